/*
 * Builds planes, their weapons and their rounds when an asset path is loaded, each method
 * answering the path in its BuiltIn attribute. Plane turns a name into an airframe with colliders,
 * contrails and an attach loader, and asks WeaponsOf for the role's weapon. That load runs
 * Weapons, which in turn loads a round through Round, so one plane's name sets off the whole
 * chain.
 */
namespace Tidewake.Art.Aircraft;

/// <summary>The planes that fly in battle, and what they drop.</summary>
public static class Warplanes
{
    /// <summary>
    /// Both the attributes and the loads start with this prefix, which keeps the paths offered and
    /// the paths asked for in step.
    /// </summary>
    private const string Ordnances = GlobalDefine.BULLET_PREFAB_PATH + "Plane/";
    private const float BombSpeed = 14;

    /// <param name="name">A nation and a role, as in "Calder_Bomber".</param>
    [BuiltIn(PlaneLoader.PLANE_CELL_BASE_PATH + "*")]
    private static SceneObject? Plane(string name)
    {
        // Exactly two parts are needed: "Calder_Bomber" gives the nation Calder and the role
        // Bomber, while a name with a second underscore has three parts and yields null.
        if (name.Split('_') is not [var nation, var roleName] || !Enum.TryParse(roleName, out PlaneRole role))
            return null;
        // Any ship of the nation will do, since only its nation number is used. A nation with no
        // ship in the roster has no planes.
        if (ShipRoster.Shipped.All.FirstOrDefault(ship => ship.NationName == nation) is not { } design)
            return null;
        var airframe = AircraftModels.ModelOf(AirframeOf(role), design.Nation);
        var finest = MeshRenderer.Create(name, airframe.Mesh(), ShipMaterials.Aircraft);
        // A squadron far off is a few pixels on the screen, where a coarser plane looks the same.
        DetailLevels.ApplyTo(finest, airframe);
        var model = finest.SceneObject;
        // The tips are taken from the common Span, not from the airframe's own: 0.48 of 0.45 puts
        // a trail 0.216 to either side for every role.
        foreach (var side in (ReadOnlySpan<float>)[-0.48f, 0.48f])
            Trails.Contrail(model.Transform.Node("WingTip", new(side * AircraftModels.Span, 0.06f, 0)), 0.02f);
        model.AddComponent(new SphereCollider { IsTrigger = true, Radius = AircraftModels.Span / 2 });
        model.AddComponent<PlaneCellCollider>();
        model.AddComponent(
            new PlaneCellAttachLoader
            {
                DeadEffectPrefabName = "Effect_Plane_Fire",
                DeadBombEffectName = "Effect_Plane_Boom",
                WeaponCollector = WeaponsOf(role),
            }
        );
        return model;
    }

    /// <summary>
    /// Roles outnumber airframes: both sea roles fly the float plane, and AirStrike falls through
    /// to the bomber.
    /// </summary>
    private static AircraftKind AirframeOf(PlaneRole role) =>
        role switch
        {
            PlaneRole.Fighter => AircraftKind.Fighter,
            PlaneRole.TorpedoBomber => AircraftKind.TorpedoBomber,
            PlaneRole.SeaFighter or PlaneRole.SeaScout => AircraftKind.FloatPlane,
            _ => AircraftKind.Bomber,
        };

    /// <summary>
    /// The holder has to load, but a SeaScout's carries no PlaneWeaponCollector, hence the nullable
    /// result.
    /// </summary>
    private static PlaneWeaponCollector? WeaponsOf(PlaneRole role) =>
        BuiltInAssets.Load<SceneObject>($"{Ordnances}Weapons/{role}")!.GetComponent<PlaneWeaponCollector>();

    [BuiltIn(Ordnances + "Weapons/*")]
    private static SceneObject Weapons(string role)
    {
        // Parse throws on an unknown role, where Plane returns null for one. Bomber and AirStrike
        // drop the same "Bomb" round in different weapons, and BombSpeed goes to the first alone.
        PlaneWeapon? weapon = Enum.Parse<PlaneRole>(role) switch
        {
            PlaneRole.Fighter => new FighterWeapon { BulletTemplate = Round("Burst") },
            PlaneRole.SeaFighter => new SeaFighterWeapon { BulletTemplate = Round("SeaBurst") },
            PlaneRole.Bomber => new BomberWeapon { BulletTemplate = Round("Bomb"), Speed = BombSpeed },
            PlaneRole.AirStrike => new AirStrikeWeapon { BulletTemplate = Round("Bomb") },
            PlaneRole.TorpedoBomber => new DiveWeapon { BulletTemplate = Round("Torpedo") },
            _ => null,
        };
        // Made even for a role without a weapon, so that WeaponsOf still gets an object to search.
        var holder = new SceneObject("Weapons");
        if (weapon is not null)
            holder.AddComponent<PlaneWeaponCollector>().Mounts =
            [
                holder.Transform.Node("Muzzle", new(0, 0.05f, 0.2f)).SceneObject.AddComponent(weapon),
            ];
        return holder;
    }

    /// <summary>
    /// A name passed here needs a BuiltIn method for Ordnances plus that name, as "Burst" has
    /// below.
    /// </summary>
    private static SceneObject Round(string name) => BuiltInAssets.Load<SceneObject>(Ordnances + name)!;

    [BuiltIn(Ordnances + "Burst")]
    private static SceneObject Burst() => Guns(new FighterBullet());

    [BuiltIn(Ordnances + "SeaBurst")]
    private static SceneObject SeaBurst() => Guns(new SeaFighterBullet());

    /// <summary>
    /// Both kinds of burst share one sound and one pair of effects; the bullet's class is what sets
    /// them apart.
    /// </summary>
    private static SceneObject Guns(FighterBullet burst)
    {
        (burst.MuzzleEffectSfx, burst.MuzzleEffect, burst.HitEffect) = (
            "Plane_Shoot",
            WeaponEffects.Load("Strafe"),
            WeaponEffects.Load("Flak")
        );
        return new SceneObject("PlaneBurst").AddComponent(burst).SceneObject;
    }

    [BuiltIn(Ordnances + "Bomb")]
    private static SceneObject Bomb()
    {
        var bomb = Ordnance.Create("PlaneBomb", 0.1f, new BomberBullet());
        (bomb.HitEffectSfx, bomb.HitWaterEffectSfx) = ("Explosion_Large", "Water_Hit1");
        (bomb.HitEffect, bomb.HitLandEffect, bomb.HitWaterEffect) = (
            WeaponEffects.Load("Hit_L"),
            WeaponEffects.Load("HitLand_M"),
            WeaponEffects.Load("Splash_L")
        );
        Ordnance.Metal(bomb.Transform, Color.Hex(0x2B3128), 0.07f, 0.2f);
        return bomb.SceneObject;
    }

    [BuiltIn(Ordnances + "Torpedo")]
    private static SceneObject Torpedo()
    {
        // The torpedo gets two bodies: a pale one as UpWaterObject, and a darker one under
        // DownWaterObject together with the track and the arrow.
        var torpedo = Ordnance.Create("PlaneTorpedo", 0.12f, new DiveBullet { HitEffectSfx = "torpedo_hit" });
        torpedo.HitEffect = torpedo.HitLandEffect = WeaponEffects.Load("TorpedoHit");
        (torpedo.HitWaterEffect, torpedo.DiveHitLandUpWaterEffect) = (
            WeaponEffects.Load("Splash_S"),
            WeaponEffects.Load("HitLand_M")
        );
        (torpedo.FriendTropedoMat, torpedo.EnemyTropedoMat) = (new("Engine/Blended"), new("Engine/Blended"));
        // By now the friend and enemy materials exist as two separate instances, so a change to
        // one leaves the other alone.
        torpedo.UpWaterObject = Ordnance.Metal(torpedo.Transform, Color.Hex(0x8D989F), 0.07f, 0.4f);
        torpedo.DownWaterObject = SceneObject.Under(torpedo.Transform, "InWater");

        // Body, track and arrow all hang from this one node, so DisplayObjects reaches the three
        // together.
        var display = (
            torpedo.DisplayObjects = SceneObject.Under(torpedo.DownWaterObject.Transform, "Display")
        ).Transform;
        Ordnance.Metal(display, Color.Hex(0x2C3942), 0.08f, 0.45f);
        Trails.TorpedoTrack(display);
        // Starts with the friend's material, which therefore has to be assigned before this line.
        var arrow = MeshRenderer.Create("Arrow", Projectiles.Marker, torpedo.FriendTropedoMat, display);
        (arrow.CastsShadows, arrow.Transform.LocalPosition) = (false, new(0, 0.12f, 0.4f));
        torpedo.ArrowMeshRenderer = arrow;
        torpedo.TrailController = torpedo.SceneObject.AddComponent(
            new TorpedoTrailController { TrailEffect = WeaponEffects.Load("TorpedoBubbles") }
        );
        // The bubbles' controller starts disabled and has to be enabled before it can work.
        torpedo.TrailController.Enabled = false;
        return torpedo.SceneObject;
    }
}
