/*
 * Makes the foam round a moving ship, with every size taken from her beam, length or waterline.
 * The methods marked BuiltIn answer to a path of folder, prefix and model name, and wire the foam
 * to the controllers that drive it in play; an unknown model gives null. BuildSkirt, BuildArm and
 * DressAsWake hold the shapes, which Squadron also uses for ships that are only scenery. Sheet
 * bends a flat grid into each foam mesh, and Show puts it in the scene.
 */
using Tidewake.Art.Effects;
using Tidewake.Art.Ships;

namespace Tidewake.Art.World;

/// <summary>The white water of each ship, cut to its own waterline. A name is one of these prefixes and the ship's model.</summary>
internal static class Wakes
{
    public const string Skirt = "Wave_Bottom_";
    public const string Bow = "Wave_Front_";
    public const string Spray = "Wave_Spray_";
    public const string Stern = "Wave_Wake_";
    /// <summary>
    /// The arms are built at this angle, and BowOf gives it to the controller as the open end of
    /// its range, so the two agree.
    /// </summary>
    public const float OpenAngle = 15;
    private const float ClosedAngle = 8;
    private const float WakeSeconds = 12;
    private const string Folder = GlobalDefine.EFFECT_PREFAB_PATH;

    public static Material Foam() => new("World/Foam") { MainTexture = WorldTextures.CrispWaves };

    /// <summary>The foam and the shade along the hull.</summary>
    public static MeshRenderer BuildSkirt(ShipPlan plan, Transform? parent = null)
    {
        var (beam, bow, stern) = (plan.Design.Beam, plan.BowWave.Z, plan.SternWave.Z);
        // Takes the starboard half of the hull's points near the water; the port side mirrors it.
        // BreadthAt tries each pair of points on either side of z for every corner of the sheet,
        // up to 10,000 pairs for 200 points, so the coarse mesh and Distinct keep that work down.
        // Where no pair spans z, the breadth is 0 and the ring closes.
        var waterline = plan
            .Body.Mesh(Detail.Coarse)
            .Positions.Where(point => point.X >= 0 && MathF.Abs(point.Y) < plan.Storey * 0.4f)
            .Distinct()
            .ToArray();
        var mesh = Sheet(48, 3, (round, outward) =>
        {
            // One turn goes from the bow at 0 down the starboard side to the stern at 0.5 and back
            // along the port side.
            var (sin, cos) = MathF.SinCos(round * MathF.Tau);
            var z = float.Lerp(stern, bow, 0.5f + cos / 2);
            // The sheet starts inside the hull, so that no gap shows at the waterline: for a beam
            // of 2 it runs from 0.3 within to 0.8 outside.
            var reach = beam * (outward * 0.55f - 0.15f);
            var place = new Vector3(
                MathF.Sign(sin) * BreadthAt(waterline, z) + reach * float.Cbrt(sin),
                0,
                z + reach * cos * MathF.Abs(cos)
            );
            // The texture follows the distance from the keel line, not the signed X, so both sides
            // match where they meet at bow and stern. Alpha falls from 0.78 at the inner edge to 0
            // at the outer.
            return (
                place,
                new Vector2(MathF.Abs(place.X) * 0.9f, -place.Z * 0.5f),
                new Color(0.45f + 0.55f * outward, 0, 0, 0.78f * (1 - outward))
            );
        });
        // Seen from afar, a skirt lies almost edge on and most of its triangles cover no pixel's middle.
        mesh.IsSentSeenOnly = true;
        return Show("Skirt", mesh, Foam(), parent);
    }

    /// <summary>One arm of the bow wave, streaming aft from the stem: -1 to port, 1 to starboard.</summary>
    public static MeshRenderer BuildArm(ShipDesign ship, int side, Material foam, Transform parent)
    {
        var mesh = Sheet(14, 4, (aft, outward) =>
        {
            // The crest is 0 at both edges of the arm and 1 along its middle, so the sheet rises
            // from the water and returns to it.
            var crest = MathF.Sin(outward * MathF.PI);
            var width = ship.Beam * (0.4f + aft * 1.3f);
            // The wave is flat at the stem and at the tail, and highest a ninth of the way aft, at
            // about 0.09 of the beam.
            var height = ship.Beam * 0.42f * crest * MathF.Sqrt(aft) * MathF.Pow(1 - aft, 4);
            var place = new Vector3(
                side * (outward - 0.45f) * width,
                height,
                ship.Beam * 0.05f - aft * ship.Length * 0.8f
            );
            // Rounding makes the sine slightly negative at the outer edge. Max is needed there, as
            // it would otherwise give a negative alpha.
            return (
                place,
                new Vector2(-place.Z * 0.4f, place.X * 0.9f),
                Color.White.WithAlpha(MathF.Max(crest, 0) * MathF.Pow(1 - aft, 0.7f))
            );
        });
        mesh.IsSentSeenOnly = true;
        var arm = Show("Arm", mesh, foam, parent);
        // The minus swings the aft end outward: the starboard arm turns by -15 degrees, which
        // carries its tail to starboard.
        arm.Transform.LocalEulerAngles = new Vector3(0, -side * OpenAngle, 0);
        return arm;
    }

    /// <summary>
    /// Dresses a trail that grows behind a moving ship and a line laid out once alike. For a beam
    /// of 2 the ribbon widens from 2.4 to 12 while it fades out. The start colour is left as the
    /// caller has it.
    /// </summary>
    public static void DressAsWake(RibbonRenderer ribbon, ShipDesign ship)
    {
        (ribbon.IsFlat, ribbon.StartWidth, ribbon.EndWidth, ribbon.EndColor) = (
            true,
            ship.Beam * 1.2f,
            ship.Beam * 6,
            Color.White.WithAlpha(0)
        );
        ribbon.SharedMaterial = new Material("World/Wake") { MainTexture = WorldTextures.CrispWaves };
    }

    /// <summary>
    /// The plan comes from ShipBodies rather than from the roster, since the skirt needs the hull's
    /// mesh. Without a parent the skirt stands as an object of its own.
    /// </summary>
    [BuiltIn(Folder + Skirt + "*")]
    private static SceneObject? SkirtOf(string prefab) =>
        ShipBodies.PlanOf(prefab) is { } plan ? BuildSkirt(plan).SceneObject : null;

    [BuiltIn(Folder + Bow + "*")]
    private static SceneObject? BowOf(string prefab)
    {
        if (ShipRoster.Shipped.Find(prefab) is not { } ship)
            return null;
        // Both arms share one foam material, so its _Power, which starts at 0, holds for the two
        // together.
        var (wave, foam) = (new SceneObject(Bow + prefab).AddComponent<ShipWakesController>(), Foam());
        foam.SetFloat("_Power", 0);
        (wave.LeftWakes, wave.RightWakes) = (
            BuildArm(ship, -1, foam, wave.Transform).Transform,
            BuildArm(ship, 1, foam, wave.Transform).Transform
        );
        (wave.LeftAngleRange, wave.MaxPower, wave.MaxRot) = (new Vector2(ClosedAngle, OpenAngle), 1.1f, -3);
        // The right arm is turned the other way, so its range is the left one negated: -8 to -15
        // degrees.
        wave.RightAngleRange = -wave.LeftAngleRange;
        return wave.SceneObject;
    }

    [BuiltIn(Folder + Spray + "*")]
    private static SceneObject? SprayOf(string prefab)
    {
        if (ShipRoster.Shipped.Find(prefab) is not { } ship)
            return null;
        var spray = new SceneObject(Spray + prefab).AddComponent<ShipParticleWakesController>();
        (spray.LeftController, spray.RightController) = (Side(-1), Side(1));
        (spray.GravityRange, spray.RotationOffset) = (new Vector2(0.14f, 0.09f), 300);
        spray.SceneObject.AddComponent<ShipDistanceLODGroup>().lods =
        [
            new()
            {
                maxDistance = 50,
                renderers = [spray.LeftController.SceneObject, spray.RightController.SceneObject],
            },
        ];
        return spray.SceneObject;

        // Reads spray and ship from the enclosing method, so it can be called only once spray has
        // been assigned.
        ParticleEmitController Side(int side)
        {
            var drops = Particles(spray.Transform, Look.Spume, rate: 16, opacity: 0.6f);
            // The offset is in beams, so a broader ship throws her spray from farther out. The
            // angles below tilt it 42 degrees up and turn it 55 degrees to its own side.
            drops.Transform.LocalPosition = new Vector3(side * 0.06f, 0.04f, -0.2f) * ship.Beam;
            drops.Transform.LocalEulerAngles = new Vector3(-42, side * 55, 0);
            (drops.StartLifetime, drops.StartSpeed, drops.Shape) = (0.7f, (0.3f, 0.55f), EmitterShape.Cone(14));
            drops.StartSize = (ship.Beam * 0.14f, ship.Beam * 0.26f);
            return drops.SceneObject.AddComponent<ParticleEmitController>();
        }
    }

    [BuiltIn(Folder + Stern + "*")]
    private static SceneObject? SternOf(string prefab)
    {
        if (ShipRoster.Shipped.Find(prefab) is not { } ship)
            return null;
        var wake = new SceneObject(Stern + prefab).AddComponent<ShipSpeedWaveParticle>();
        Trail(Layer.INGAME_EFFECT);

        // The pale water that the screws stir up, which the ocean lays on its own waves where it can.
        var stirred = Trail(Layer.WAVE_REFLECTION);
        // Trail has already dressed the ribbon as a white wake, so the material and colours must
        // be replaced after that call. Both colours have the same hue, so the band fades without
        // changing tint.
        stirred.SharedMaterial = new Material("Engine/Additive") { MainTexture = WorldTextures.SoftBand };
        (stirred.StartColor, stirred.EndColor) = (new Color(0.1f, 0.3f, 0.28f, 0.45f), new Color(0.1f, 0.3f, 0.28f, 0));

        var boil = Particles(wake.Transform, Look.Spume, rate: 7, opacity: 0.5f);
        boil.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        (boil.StartLifetime, boil.StartSpeed, boil.StartSize) = (
            (1.2f, 2),
            -0.15f,
            (ship.Beam * 0.6f, ship.Beam * 0.9f)
        );
        boil.Renderer.Alignment = ParticleAlignment.Horizontal;
        // Both levels hold the same array with the one emitter, so a change to either list would
        // show in the other.
        wake.Lod0 = wake.Lod1 = [boil.SceneObject.AddComponent<WorldRotateParticleEmittor>()];
        return wake.SceneObject;

        TrailRenderer Trail(int layer)
        {
            var trail = SceneObject.Under(wake.Transform, "Trail").AddComponent<TrailRenderer>();
            (trail.SceneObject.Layer, trail.Duration, trail.MinimumSpacing) = (layer, WakeSeconds, 0.6f);
            // Lies just above the water, and the boil above lies a little higher still, so the
            // layers do not fight for the same depth.
            trail.Transform.LocalPosition = new Vector3(0, 0.01f, 0);
            DressAsWake(trail, ship);
            return trail;
        }
    }

    /// <summary>
    /// Sets up what spray and boil have in common; the callers add lifetime, speed and size. Drops
    /// live in world space, so they stay where they fell as the ship moves on. The limit of 24
    /// leaves room at the rates given: 16 a second for 0.7 seconds is about 11 alive, and 7 a
    /// second for 2 seconds is 14. A higher rate or a longer life may reach it.
    /// </summary>
    private static ParticleSystem Particles(Transform parent, Look look, float rate, float opacity)
    {
        var system = SceneObject.Under(parent, "Foam").AddComponent<ParticleSystem>();
        (system.SceneObject.Layer, system.Space, system.MaxParticles) = (
            Layer.INGAME_EFFECT,
            SimulationSpace.World,
            24
        );
        (system.RateOverTime, system.SizeOverLifetime) = (rate, Curve.Linear(0, 0.7f, 1, 1.7f));
        system.ColorOverLifetime = new Gradient(Color.White.WithAlpha(opacity), Color.White.WithAlpha(0));
        var drawn = system.Renderer;
        (drawn.SharedMaterial, drawn.SheetColumns, drawn.SheetRows, drawn.SheetProgress) = (
            look.Material,
            2,
            2,
            (0, 1)
        );
        return system;
    }

    // The hull is convex, so its breadth is the widest of all chords between points of its waterline.
    private static float BreadthAt(Vector3[] waterline, float z) =>
        (
            from aft in waterline
            where aft.Z <= z
            from fore in waterline
            where fore.Z > z
            select float.Lerp(aft.X, fore.X, (z - aft.Z) / (fore.Z - aft.Z))
        )
            .DefaultIfEmpty()
            .Max();

    private static Mesh Sheet(
        int columns,
        int rows,
        Func<float, float, (Vector3 Place, Vector2 Uv, Color Colour)> corner
    )
    {
        // The grid is made only for its triangles and its texture coordinates, which run from 0 to
        // 1 and tell each corner its place in the sheet. All corners are worked out before the
        // coordinates are overwritten, because they are read from them.
        var mesh = Primitives.Surface("Foam", columns, rows, (_, _) => (Vector3.Zero, Vector3.UnitY));
        var corners = Array.ConvertAll(mesh.Uvs, uv => corner(uv.X, uv.Y));
        mesh.Positions = Array.ConvertAll(corners, made => made.Place);
        mesh.Uvs = Array.ConvertAll(corners, made => made.Uv);
        mesh.Colors = Array.ConvertAll(corners, made => (Color32)made.Colour);
        return mesh;
    }

    private static MeshRenderer Show(string name, Mesh mesh, Material foam, Transform? parent)
    {
        // Outdoors leaves this layer out of the sea's mirror image, so the foam is not reflected
        // in the water it lies on.
        var shown = MeshRenderer.Create(name, mesh, foam, parent);
        (shown.SceneObject.Layer, shown.CastsShadows) = (Layer.INGAME_EFFECT, false);
        return shown;
    }
}
