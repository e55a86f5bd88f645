/*
 * Draws deck weapons at the Modeller's current origin, so a caller places the pivot with At first,
 * and leaves out small pieces below fine detail. TubeMouths, RailEnds and RackEnds give evenly
 * spaced points centred on the pivot. Tubes, Launcher and Racks build on those same points, which
 * keeps the drawn shapes in step with what the point methods report.
 */
namespace Tidewake.Art.Ships;

/// <summary>The weapons other than turrets, each in storeys from its pivot and facing +z.</summary>
internal static class Armament
{
    public const float TubeLength = 3.1f;
    public const float CatapultLength = 5;
    public const float CatapultHeight = 0.85f;
    public const float RackLength = 1.9f;
    private const float LauncherPitch = -22;

    /// <summary>
    /// Spacing is centred on the pivot: three tubes lie at x = -0.36, 0 and 0.36, two at -0.18 and
    /// 0.18.
    /// </summary>
    public static Vector3[] TubeMouths(int tubes) =>
        [.. Enumerable.Range(0, tubes).Select(i => new Vector3((i - (tubes - 1) / 2f) * 0.36f, 0.45f, TubeLength / 2))];

    public static void Tubes(Modeller m, ShipStyle style, int tubes)
    {
        var width = tubes * 0.36f;
        if (!m.IsFine)
        {
            m.Box(new(0, 0.2f, 0), new(width, 0.42f, TubeLength), style.Upper.Toned(0.85f));
            return;
        }
        m.Block(m.Circle(0.55f, 8), 0, 0.3f, Surface.Iron, Surface.Iron);
        foreach (var mouth in TubeMouths(tubes))
            m.Rod(mouth with { Z = -mouth.Z }, mouth, 0.17f, style.Upper.Toned(0.95f), 1, 6, Surface.Soot);
        m.Box(new(0, 0.25f, 0.7f), new(width + 0.06f, 0.42f, 0.14f), style.Accent);
        m.Box(new(0, 0.25f, -0.55f), new(width + 0.12f, 0.68f, 0.95f), style.Upper, 0.8f);
    }

    /// <summary>
    /// These points lie close to the raised axes that Launcher draws along: from its origin at
    /// height 1.15, a rise of 0.6 over 1.5 forward is about 21.8 degrees. They must change together
    /// with LauncherPitch and that height.
    /// </summary>
    public static Vector3[] RailEnds(int rails) =>
        [.. Enumerable.Range(0, rails).Select(i => new Vector3((i - (rails - 1) / 2f) * 1.1f, 1.75f, 1.5f))];

    public static void Launcher(Modeller m, ShipStyle style, int rails)
    {
        m.Stack(m.Circle(0.75f, 8), new(0, style.Upper), new(0.35f, style.Upper, 0.5f), new(1.35f, style.Upper, 0.42f));
        foreach (var end in RailEnds(rails))
            using (m.At(new(end.X, 1.15f, 0), pitch: LauncherPitch))
            {
                // Spindle adds no caps, so tiny end radii all but close the body. The third band
                // colours the nose from z = 1 on.
                m.Spindle(
                    6,
                    [Surface.White, Surface.White, style.Accent],
                    (new(0, 0, -1.3f), 0.02f, 0.02f),
                    (new(0, 0, -1.25f), 0.19f, 0.19f),
                    (new(0, 0, 1), 0.19f, 0.19f),
                    (new(0, 0, 1.7f), 0.01f, 0.01f)
                );
                if (!m.IsFine)
                    continue;
                // Box measures up from its foot, so half the height is taken off to centre the
                // fins on the axis.
                m.Box(new(0, -0.02f, -1), new(0.9f, 0.04f, 0.45f), style.Accent);
                m.Box(new(0, -0.45f, -1), new(0.04f, 0.9f, 0.45f), style.Accent);
            }
    }

    public static Vector3[] RackEnds(int racks) =>
        [.. Enumerable.Range(0, racks).Select(i => new Vector3((i - (racks - 1) / 2f) * 1.1f, 0.3f, -RackLength / 2))];

    public static void Racks(Modeller m, int racks)
    {
        foreach (var end in RackEnds(racks))
        {
            m.Box(new(end.X, 0, 0), new(0.56f, m.IsFine ? 0.12f : 0.4f, RackLength), Surface.Iron);
            for (var charge = 0; m.IsFine && charge < 4; charge++)
            {
                // The charges sit at z = -0.7, -0.25, 0.2 and 0.65, inside a rack that spans -0.95
                // to 0.95.
                var centre = end + Vector3.Forward * (0.25f + charge * 0.45f);
                m.Rod(
                    centre - Vector3.Right * 0.22f,
                    centre + Vector3.Right * 0.22f,
                    0.19f,
                    Surface.Soot,
                    1,
                    6,
                    Surface.Iron.Toned(1.7f)
                );
            }
        }
    }

    public static void Catapult(Modeller m, ShipStyle style)
    {
        m.Block(m.Circle(0.5f, 8), 0, CatapultHeight - 0.25f, style.Upper, style.Roof);
        // The top of the beam is level with CatapultHeight, and its underside sinks 0.05 into the
        // drum.
        m.Box(
            new(0, CatapultHeight - 0.3f, 0.4f),
            new(0.42f, 0.3f, CatapultLength),
            style.Upper.Toned(0.8f).With(Pattern.Windows)
        );
    }

    /// <summary>A quick-firing gun on a pedestal, with its barrels raised.</summary>
    public static void AntiAirGun(Modeller m, ShipStyle style, int barrels, float size)
    {
        using var placing = m.At(default, size: size);
        m.Box(default, new(0.5f, 0.55f, 0.5f), style.Upper.Toned(0.7f), 0.75f);
        for (var barrel = 0; barrel < barrels; barrel++)
        {
            var x = (barrel - (barrels - 1) / 2f) * 0.2f;
            // Cap cannot pair off three sides, so no surface is given for the ends.
            m.Rod(new(x, 0.42f, -0.25f), new(x, 1, 0.85f), 0.055f, Surface.Soot, 0.55f, 3);
        }
    }
}
