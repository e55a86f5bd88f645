/*
 * Builds the templates for torpedoes, missiles, depth charges and anti-air bursts, each under the
 * asset path in its BuiltIn attribute. The first three start from Ordnance.Create, which makes the
 * root, its trigger and the controller; they then give the controller its sounds and effects and
 * hang a body and a trail below the root. The two anti-air builders configure different bullets
 * and share Burst, which adds no trigger. No builder needs another to have run first.
 */
namespace Tidewake.Art.Weapons;

/// <summary>What ships fire apart from shells.</summary>
public static class Projectiles
{
    /// <summary>
    /// These names have to stay const: the BuiltIn attributes join them to Folder, and attribute
    /// arguments must be known at compile time.
    /// </summary>
    public const string Torpedo = "Torpedo";
    public const string Missile = "Missile";
    public const string DepthCharge = "DepthCharge";
    public const string AntiAir = "AntiAir";
    public const string InnerAntiAir = "InnerAntiAir";

    private const string Folder = GlobalDefine.BULLET_PREFAB_PATH;

    // The pool goes by names, which the effects of these names already have.
    private const string Suffix = "Round";

    /// <summary>An arrowhead that lies on the water and points along +z.</summary>
    public static Mesh Marker { get; } =
        new()
        {
            Name = "TorpedoMarker",
            Positions = [new(0, 0, 0.5f), new(0.26f, 0, -0.15f), Vector3.Zero, new(-0.26f, 0, -0.15f), new(0, 0.2f, 0)],
            Indices = [0, 1, 4, 1, 2, 4, 2, 3, 4, 3, 0, 4],
        };

    [BuiltIn(Folder + Torpedo)]
    private static SceneObject BuildTorpedo()
    {
        var torpedo = Ordnance.Create(Torpedo + Suffix, 0.12f, new TorpedoController());
        (torpedo.MuzzleEffectSfx, torpedo.HitEffectSfx) = ("torpedo_launch", "torpedo_hit");
        (torpedo.MuzzleEffect, torpedo.ScreenSplashEffect) = (
            WeaponEffects.Load("TorpedoLaunch"),
            WeaponEffects.Load("ScreenSplash")
        );
        torpedo.HitEffect = torpedo.HitLandEffect = WeaponEffects.Load("TorpedoHit");
        // Each side gets a material of its own, so recolouring one side's arrow leaves the other's
        // alone.
        torpedo.SameSideArrowColor.HintMat = new("Engine/Blended");
        torpedo.RivalSideArrowColor.HintMat = new("Engine/Blended");

        // Body, track and arrow hang below this one node, which the controller holds as
        // DisplayObjects. A visible part added straight to the root would fall outside it.
        var display = (torpedo.DisplayObjects = SceneObject.Under(torpedo.Transform, "Display")).Transform;
        Ordnance.Metal(display, Color.Hex(0x2C3942), 0.1f, 0.6f);
        Trails.TorpedoTrack(display);
        // The arrow starts out in the same-side material. Moved 0.4 forward, the marker reaches
        // from z 0.25 to 0.9, well past the body's nose at 0.3.
        var arrow = MeshRenderer.Create("Arrow", Marker, torpedo.SameSideArrowColor.HintMat, display);
        (arrow.CastsShadows, arrow.Transform.LocalPosition) = (false, new(0, 0.12f, 0.4f));
        torpedo.TorpedoArrowMeshRenderers = [arrow];
        torpedo.TrailController = torpedo.SceneObject.AddComponent(
            new TorpedoTrailController { TrailEffect = WeaponEffects.Load("TorpedoBubbles") }
        );
        // The template is handed over with this component off, so a copy leaves no bubbles through
        // it until something enables it.
        torpedo.TrailController.Enabled = false;
        return torpedo.SceneObject;
    }

    [BuiltIn(Folder + Missile)]
    private static SceneObject BuildMissile()
    {
        // Enough points that it never rests on one for two frames.
        var missile = Ordnance.Create(Missile + Suffix, 0.1f, new MissileController { SegmentNum = 400 });
        (missile.MuzzleEffectSfx, missile.HitEffectSfx, missile.HitWaterEffectSfx) = (
            "missile_launch",
            "Explosion_Large",
            "Water_Hit1"
        );
        (missile.CaliberSize, missile.MuzzleEffect) = (CaliberSizeType.Caliber200, WeaponEffects.Load("Muzzle_S"));
        missile.HitEffect = missile.HitLandEffect = WeaponEffects.Load("Hit_L");
        (missile.HitWaterEffect, missile.BulletHitWaveEffect) = (
            WeaponEffects.Load("Splash_M"),
            WeaponEffects.Load("Ripple_M")
        );
        // The spindle is centred on its origin, so 0.45 of length spans z -0.225 to 0.225. The
        // shift of 0.2 puts the tail at -0.025, close to the root from which the exhaust is hung.
        Ordnance.Metal(missile.Transform, Color.Hex(0xE8ECEF), 0.08f, 0.45f).Transform.LocalPosition = new(0, 0, 0.2f);
        Trails.Exhaust(missile.Transform);
        return missile.SceneObject;
    }

    [BuiltIn(Folder + DepthCharge)]
    private static SceneObject BuildDepthCharge()
    {
        var charge = Ordnance.Create(DepthCharge + Suffix, 0.08f, new SubmarineBombGunController());
        (charge.MuzzleEffectSfx, charge.HitWaterEffectSfx) = ("torpedo_launch", "Water_Hit2");
        (charge.HitWaterEffect, charge.BulletHitWaveEffect) = (
            WeaponEffects.Load("DepthCharge"),
            WeaponEffects.Load("Ripple_L")
        );
        charge.BulletObject = Ordnance.Metal(charge.Transform, Color.Hex(0x30363B), 0.14f, 0.2f);
        // Hung from the root and not from BulletObject, so that what is done to the body alone
        // does not reach the trail.
        Trails.Contrail(charge.Transform);
        return charge.SceneObject;
    }

    [BuiltIn(Folder + AntiAir)]
    private static SceneObject BuildAntiAir() => Burst(AntiAir, new AntiGunBullet());

    [BuiltIn(Folder + InnerAntiAir)]
    private static SceneObject BuildInnerAntiAir() =>
        Burst(
            InnerAntiAir,
            new InnerAntiGunBullet
            {
                StartSize = 0.04f,
                BulletCount = 3,
                InnerBulletInterval = 0.05f,
            }
        );

    /// <summary>
    /// Takes the base type, so InnerAntiGunBullet must stay derived from AntiGunBullet. The root
    /// keeps the bare name without Suffix, and gets neither the collider nor the DespawnThisTimed
    /// that Ordnance.Create would add.
    /// </summary>
    private static SceneObject Burst(string name, AntiGunBullet burst)
    {
        (burst.MuzzleEffectSfx, burst.BulletParticleObj) = ("AntiAir_Shoot", new SceneObject(name + "Tracers"));
        // The tracers' object is given no parent here: the burst reaches it through
        // BulletParticleObj, not among its children.
        Trails.Rounds(burst.BulletParticleObj.Transform, Trails.HighExplosive, 0.06f);
        return new SceneObject(name).AddComponent(burst).SceneObject;
    }
}
