/*
 * Builds a boss from an ordinary ship's model and makes the prefabs that its weapons use. Boss
 * takes a new body from ShipBodies, adds a node for the skills and has four methods each hang one
 * weapon from it, tied to its skill by number. The weapons find their bolts, beams and strikes
 * through Asset, whose paths the methods in the lower half serve. Ray draws the beams, and the
 * constants keep the visible effects in step with the colliders and timings.
 */
using static Tidewake.Art.Effects.Sprays;

namespace Tidewake.Art.Weapons;

/// <summary>A boss is a ship's model with four uncanny weapons added, one for each of its skills.</summary>
public static class BossArmament
{
    // Rows of the skill table.
    public const int BoltSkill = 21;
    public const int BeamSkill = 22;
    public const int SkyStrikeSkill = 23;
    public const int BomberSkill = 24;

    private const string OpenClip = "Open";
    /// <summary>
    /// Shared by the beam's collider and its drawn line, so that it strikes as far as it shows.
    /// </summary>
    private const float BeamLength = 45;
    private const float BeamSeconds = 6;
    private const float StrikeRadius = 9;
    private const float StrikeWarningSeconds = 3;

    private static readonly Color sGlow = Color.Hex(0x5CFFD8);

    [BuiltIn(ShipLoader.NPC_SHIP_BASE_PATH + "*")]
    private static SceneObject? Boss(string prefab)
    {
        // Body is called directly and makes a new object each time, so the weapons added here
        // never appear on an ordinary ship of the same name.
        if (ShipBodies.PlanOf(prefab) is not { } plan || ShipBodies.Body(prefab) is not { } body)
            return null;

        // Not below the hull's node, where a shell that met the beam would count as a hit on the boss.
        var root = body.Transform.Node("Skills");
        AddBolts(root, plan);
        AddBeam(root);
        AddSkyStrikes(root, plan);
        AddBombers(root, plan);
        return body;
    }

    private static void AddBolts(Transform root, ShipPlan plan)
    {
        var node = root.Node("Bolts");
        // Two points at the top of the superstructure, 0.3 to either side of the centre line, each
        // turned to face outwards.
        var points = node.Nodes(
            "Point",
            [new(0.3f, plan.Superstructure.Max.Y, 0), new(-0.3f, plan.Superstructure.Max.Y, 0)]
        );
        (points[0].Forward, points[1].Forward) = (Vector3.Right, Vector3.Left);
        node.SceneObject.AddComponent(
            new BossNormalWeapon
            {
                SkillId = BoltSkill,
                SkillPrepareDuration = 0.5f,
                SkillEffectDuration = 0.5f,
                WeaponPosList = points,
                MaxAttackAngle = 100,
                BulletPrefab = Asset("Bolt"),
            }
        );
    }

    private static void AddBeam(Transform root)
    {
        // The box is centred half its length ahead, so it starts at this node and runs to 45, as
        // the drawn beam does.
        var node = root.Node("Beam", new(0, 0.3f, 0)).SceneObject;
        node.AddComponent(
            new BoxCollider
            {
                IsTrigger = true,
                Center = new(0, 0, BeamLength / 2),
                Size = new(1.2f, 1, BeamLength),
            }
        );
        // The turn lasts as long as the effect, and the fade begins 0.2 seconds before the end, at
        // 5.8 seconds.
        node.AddComponent(
            new BossCircleLaserBeam
            {
                SkillId = BeamSkill,
                SkillPrepareDuration = 1,
                SkillEffectDuration = BeamSeconds,
                RotateDuration = BeamSeconds,
                LaserFadeOutTime = BeamSeconds - 0.2f,
                LaserDisableTime = BeamSeconds,
                SkillEffectPrefab = Asset("Beam"),
                HitEffectPrefab = WeaponEffects.Load("Hit_L"),
            }
        );
    }

    private static void AddSkyStrikes(Transform root, ShipPlan plan)
    {
        var node = root.Node("SkyStrikes", new(0, plan.Superstructure.Max.Y + 1, 0));
        // This scale matches the first key of the opening clip, so the orb does not jump when the
        // clip starts.
        Ordnance.Glowing(node, sGlow, 1, 1).Transform.LocalScale = new(0.25f);
        // The clip takes one second, as long as the skill's preparation. The player does not start
        // it by itself, and the weapon gets the same name for it through OpenClip.
        var opening = new AnimationClip(OpenClip, 1).Scale("Body", (0, new(0.25f)), (1, new(0.9f)));
        node.SceneObject.AddComponent(
            new BossSatelliteCannon
            {
                SkillId = SkyStrikeSkill,
                AnimationName = OpenClip,
                SatelliteAnim = node
                    .SceneObject.AddComponent(new AnimationPlayer { PlayAutomatically = false })
                    .AddClip(opening),
                SkillPrepareDuration = 1,
                SkillEffectDuration = 3,
                SkillEndDuration = 1,
                SkillEffectPrefab = Asset("Summons"),
                SatelliteEffectFadeOutTime = 1,
                SatelliteFireDelay = 1,
                SatelliteCount = 14,
                SatelliteEffectPrefab = Asset("Strike"),
            }
        );
    }

    /// <summary>
    /// The node lies 80% of the way from the origin to the hull's after end, at deck height. Three
    /// planes start from that one point and spread into a triangle 4 above it, one ahead and one on
    /// either side.
    /// </summary>
    private static void AddBombers(Transform root, ShipPlan plan) =>
        root.Node("Bombers", new(0, plan.HullBox.Max.Y, plan.HullBox.Min.Z * 0.8f))
            .SceneObject.AddComponent(
                new BossBomber
                {
                    SkillId = BomberSkill,
                    SkillEffectDuration = 3,
                    PlaneResourcesName = $"{plan.Design.NationName}_Bomber",
                    PlaneCellStartPosList = [Vector3.Zero, Vector3.Zero, Vector3.Zero],
                    PlaneCellPosList = [new(0, 4, 1), new(-1, 4, 0), new(1, 4, 0)],
                    PlaneAttackRange = 12,
                    PlaneFlyHeight = GlobalDefine.PLANE_FLY_HEIGHT,
                    PlaneSpeed = 8,
                }
            );

    /// <summary>
    /// The name must match the end of a path served below: "Bolt" loads Prefab/Boss/Bolt.
    /// </summary>
    private static SceneObject Asset(string name) => BuiltInAssets.Load<SceneObject>("Prefab/Boss/" + name)!;

    [BuiltIn("Prefab/Boss/Bolt")]
    private static SceneObject Bolt()
    {
        var bolt = Ordnance.Create(
            "BossBolt",
            0.2f,
            new BossLaserBullet
            {
                Speed = 28,
                MuzzleEffect = WeaponEffects.Load("Muzzle_M"),
                HitEffect = WeaponEffects.Load("Hit_L"),
            }
        );
        Ordnance.Glowing(bolt.Transform, Color.White, 0.2f, 0.9f);
        Trails.Tracer(bolt.Transform, sGlow, 0.4f);
        return bolt.SceneObject;
    }

    /// <summary>
    /// Runs forward from its own origin, the direction in which the weapon's collider extends.
    /// </summary>
    [BuiltIn("Prefab/Boss/Beam")]
    private static SceneObject Beam() => Ray("BossBeam", Vector3.Forward * BeamLength, 0.8f);

    [BuiltIn("Prefab/Boss/Summons")]
    private static SceneObject Summons() => Ray("BossSummons", Vector3.Up * 80, 0.6f);

    /// <summary>
    /// The strike draws on two further prefabs from below, the warning and the beam from the sky,
    /// and its damage radius is the one that the warning's size is taken from.
    /// </summary>
    [BuiltIn("Prefab/Boss/Strike")]
    private static SceneObject Strike()
    {
        var strike = new SceneObject("BossStrike").AddComponent(
            new BossSatelliteEffect
            {
                WarningEffectPrefab = Asset("Warning"),
                LaserEffectPrefab = Asset("SkyBeam"),
                ExplosionEffectPrefab = WeaponEffects.Load("DepthCharge_L"),
                HitEffectPrefab = WeaponEffects.Load("Hit_L"),
                WarningDuration = StrikeWarningSeconds,
                ExplosionDelay = 0.2f,
                DamageDelay = 0.3f,
                ExplosionRadius = StrikeRadius,
            }
        );
        // Lasts 4 seconds: the 3 of the warning and one more, which leaves room for the explosion
        // and damage delays of 0.2 and 0.3.
        return Effect.EndAfter(strike.SceneObject, StrikeWarningSeconds + 1);
    }

    /// <summary>
    /// The pulse is given twice the strike's radius, 18, so that a change of StrikeRadius moves the
    /// warning along with the damage.
    /// </summary>
    [BuiltIn("Prefab/Boss/Warning")]
    private static SceneObject Warning() =>
        Effect.Lasting("BossWarning", 1, Pulse(Color.Hex(0xFF5C4D), StrikeRadius * 2, 1).Steady(3));

    /// <summary>
    /// Ends itself after 0.7 seconds, well inside the second that the strike has left after its
    /// warning.
    /// </summary>
    [BuiltIn("Prefab/Boss/SkyBeam")]
    private static SceneObject SkyBeam() => Effect.EndAfter(Ray("BossSkyBeam", Vector3.Up * 80, 2.4f), 0.7f);

    // A halo with a white core.
    private static SceneObject Ray(string name, Vector3 end, float width)
    {
        var ray = new SceneObject(name);
        // Two lines run along the same path: a width of 2.4 gives a glow of 2.4 and a core of
        // 0.84. Their points are local, so the ray follows and turns with whatever it is placed
        // under.
        foreach (var (color, share) in (ReadOnlySpan<(Color, float)>)[(sGlow, 1), (Color.White, 0.35f)])
        {
            var line = ray
                .Transform.Node("Line")
                .SceneObject.AddComponent(new LineRenderer { UsesWorldSpace = false, Positions = [Vector3.Zero, end] });
            (line.SharedMaterial, line.SortingOrder) = (Look.Beam.Material, Look.Beam.Order);
            (line.StartWidth, line.EndWidth, line.StartColor, line.EndColor) = (
                width * share,
                width * share,
                color,
                color.WithAlpha(0.6f)
            );
        }
        return ray;
    }
}
