/*
 * Draws the small deck structures of a ship as rods, boxes and stacked outlines written into the
 * Modeller it is handed. The methods keep no state and draw about the modeller's current origin,
 * so the caller sets the place first, as Model.Add does with At. Several ask the modeller for its
 * detail and leave out or simplify parts in coarser meshes. Director and Radar open a further
 * placement of their own and close it on return.
 */
namespace Tidewake.Art.Ships;

/// <summary>What stands about on deck, each in storeys from its foot.</summary>
internal static class Fittings
{
    /// <summary>
    /// Measured up from the gallery's y. In the fine mesh the rim stands at 0.38, so the floor lies
    /// 0.26 below it; in coarser meshes the gallery is a plain block up to 0.3, which covers this
    /// height.
    /// </summary>
    public const float TubFloor = 0.12f;

    /// <summary>A platform with a breastwork round it, on a bracket.</summary>
    public static void Gallery(Modeller m, ShipStyle style, Vector2[] outline, float y)
    {
        // The order of the courses makes the hollow: the wall climbs to 0.38, then the last course
        // drops back to TubFloor at 0.9 of the outline. Sorted by height, they would lose the
        // inner wall.
        if (m.IsFine)
            m.Stack(
                outline,
                new(y - 0.25f, style.Upper.Toned(0.8f), 0.6f),
                new(y, style.Upper.Toned(1.08f)),
                new(y + 0.38f, style.Roof),
                new(y + TubFloor, style.Roof, 0.9f)
            );
        else
            m.Block(outline, y, y + 0.3f, style.Upper, style.Roof);
    }

    public static void Tub(Modeller m, ShipStyle style, float radius, float stilts)
    {
        Gallery(m, style, m.Circle(radius, 8), 0);
        // The origin is at the platform, so the leg hangs below it: stilts of 1 start at y = -1.
        // The fine bracket already reaches 0.25 down, so a shorter leg than this would barely
        // show.
        if (stilts > 0.3f)
            m.Rod(Vector3.Down * stilts, default, radius * 0.45f, style.Upper, 1.2f, 6);
    }

    /// <summary>A fire-control hood with its rangefinder across it.</summary>
    public static void Director(Modeller m, ShipStyle style, float size, bool hasRadar)
    {
        if (m.IsCoarse)
            return;
        // Holds until the method returns, so the numbers below are for a size of 1 and scale
        // together, the radar included.
        using var placing = m.At(default, size: size);
        if (m.IsFine)
            m.Rod(default, Vector3.Up * 0.3f, 0.42f, style.Upper.Toned(0.8f), 1, 6);
        // Without the fine pedestal the hood has to start at 0, or it would float. With it, the
        // hood starts at 0.25 and overlaps the pedestal's top at 0.3, leaving no gap.
        m.Block(
            m.Rounded(1.15f, 1.25f, 0.35f, 0.3f, isBevelled: true),
            m.IsFine ? 0.25f : 0,
            0.95f,
            style.Upper,
            style.Upper,
            0.8f
        );
        // Spans 2.4 across a hood 1.15 wide, so about 0.6 shows on either side.
        m.Rod(new(-1.2f, 0.65f, -0.1f), new(1.2f, 0.65f, -0.1f), 0.14f, style.Upper, 1, 6, Surface.Iron);
        if (hasRadar && m.IsFine)
            using (m.At(new(0, 0.95f, 0.1f), pitch: -12))
                m.Box(default, new(1.2f, 0.45f, 0.07f), Surface.Iron);
    }

    public static void Searchlight(Modeller m, ShipStyle style)
    {
        m.Rod(default, Vector3.Up * 0.45f, 0.07f, Surface.Iron, 1, 3);
        // The lamp lies fore and aft. With its centre at 0.55 and a radius of 0.2 its underside is
        // at 0.35, so the post's top at 0.45 ends inside it.
        m.Rod(new(0, 0.55f, -0.17f), new(0, 0.55f, 0.17f), 0.2f, style.Upper, 1, 6, Surface.Glass);
    }

    public static void Boat(Modeller m, float length, bool hasCabin)
    {
        // Plan sizes are shares of the length, so a boat of 4 is 1.2 wide, but the heights below
        // are fixed and do not grow with it.
        var outline = m.Rounded(length * 0.3f, length, length * 0.42f, length * 0.12f);
        m.Stack(
            outline,
            new(0.1f, Surface.White, 0.72f),
            new(0.55f, hasCabin ? Surface.Varnish : Surface.Canvas.Toned(0.85f))
        );
        // Placed at 0.55, the height of the hull's top course; the two must change together.
        if (hasCabin)
            m.Box(new(0, 0.55f, -0.1f * length), new(length * 0.2f, 0.28f, length * 0.36f), Surface.White, 0.85f);
    }

    public static void Crane(Modeller m, ShipStyle style, float height)
    {
        // A height of 2 puts the tip 1.9 up and 2.2 towards +z. The jib, the stay and the hook's
        // line all meet there.
        var (head, tip) = (Vector3.Up * height, new Vector3(0, height * 0.95f, height * 1.1f));
        m.Rod(default, head, 0.17f, style.Upper, 0.7f, 6);
        m.Rod(Vector3.Up * 0.6f, tip, 0.1f, style.Upper, 0.6f);
        m.Rod(head, tip, 0.03f, Surface.Iron, 1, 3);
        m.Rod(tip, tip + Vector3.Down * 0.7f, 0.03f, Surface.Iron, 1, 3);
    }

    public static void Ventilator(Modeller m, ShipStyle style)
    {
        m.Rod(default, Vector3.Up * 0.8f, 0.14f, style.Upper);
        m.Rod(new(0, 0.8f, -0.15f), new(0, 0.85f, 0.25f), 0.15f, style.Upper, 1.7f, 6, style.Accent.Toned(0.6f));
    }

    public static void Raft(Modeller m) => m.Box(default, new(0.45f, 0.18f, 0.9f), new(Color.Hex(0xD9843A)), 0.85f);

    /// <summary>An aerial that sweeps the sky.</summary>
    public static void Radar(Modeller m, float width)
    {
        using var placing = m.At(default, yaw: 35, pitch: -10);
        var (side, up) = (Vector3.Right * width / 2, Vector3.Up * width * 0.42f);
        // Level rods first, then uprights over the same width and height, which together make an
        // open lattice.
        foreach (var point in Modeller.Between(default, up, 2))
            m.Rod(point - side, point + side, 0.045f, Surface.Iron, 1, 3);
        foreach (var point in Modeller.Between(-side, side, 3))
            m.Rod(point, point + up, 0.04f, Surface.Iron, 1, 3);
    }

    /// <summary>A pole with yards; with a stance, also the two legs that brace it from aft.</summary>
    public static void Mast(Modeller m, ShipStyle style, float height, float stance, float rake)
    {
        // A point on the leaning pole: with a height of 10 and a rake of 0.1, a share of 0.7 gives
        // y = 7 and z = -0.7. Whatever is fixed to the mast goes through this, so that it stays on
        // the pole at any rake.
        Vector3 Up(float share) => new(0, height * share, -rake * height * share);
        var paint = style.Upper.Toned(0.8f);
        m.Rod(default, Up(1), m.IsFine ? 0.16f : 0.2f, paint, 0.3f);
        if (m.IsCoarse)
            return;
        // The legs join the pole at 0.62 of its height, where it has leaned aft by 0.62 of the
        // full rake. Moving their feet by 0.6 of it keeps them about one stance behind the joint.
        // A stance of 0 draws no legs.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            if (stance > 0)
                m.Rod(new(side * stance * 0.7f, 0, -stance - rake * height * 0.6f), Up(0.62f), 0.1f, paint);
        // The span is a share of the mast's height to each side, so 0.2 on a mast of 10 gives a
        // yard 4 wide.
        foreach (var (share, span) in (ReadOnlySpan<(float, float)>)[(0.7f, 0.2f), (0.86f, 0.12f)])
            m.Rod(
                Up(share) - Vector3.Right * span * height,
                Up(share) + Vector3.Right * span * height,
                0.055f,
                paint,
                1,
                3
            );
        if (m.IsFine)
            m.Box(Up(0.6f) + Vector3.Forward * 0.15f, new(0.65f, 0.32f, 0.85f), style.Upper, 1.15f);
    }

    /// <param name="m">Where it is drawn.</param>
    /// <param name="style">Gives its band and its rake.</param>
    /// <param name="size">Width, height and length.</param>
    /// <param name="isCapped">A cowl rises towards its front edge.</param>
    public static void Funnel(Modeller m, ShipStyle style, Vector3 size, bool isCapped)
    {
        var (h, tilt) = (size.Y, style.Rake * 0.6f);
        var outline = m.IsFine ? m.Oval(size.X, size.Z, 14) : m.Oval(size.X, size.Z);
        // Shifts a course aft in proportion to its height, so the funnel leans in a straight line.
        // The foot gets no tilt and stays level on the deck whatever the rake.
        Course At(float share, Surface surface, float spread, float more = 0) =>
            new(h * share, surface, spread, -style.Rake * h * share, share == 0 ? 0 : tilt + more);
        // The cowl is extra tilt for the topmost courses only. Uncapped, it is 0 and the taper is
        // 1, so the same lists give a plain pipe.
        var (cowl, taper) = isCapped ? (0.2f, 0.86f) : (0, 1f);
        // The last fine course goes back down from 1 to 0.93 and narrows to 0.8 of the taper,
        // which sinks a dark mouth inside the rim. It must stay last.
        Course[] courses = m.Detail switch
        {
            Detail.Fine =>
            [
                At(0, style.Upper.Toned(0.9f), isCapped ? 1.25f : 1.15f),
                At(0.22f, style.Upper, 1.02f),
                At(0.66f, style.Accent, Maths.Lerp(1, taper, 0.5f)),
                At(0.79f, style.Upper, Maths.Lerp(1, taper, 0.7f)),
                At(0.87f, Surface.Soot, taper + 0.04f),
                At(1, Surface.Soot, taper, cowl),
                At(0.93f, Surface.Soot.Toned(0.4f), taper * 0.8f, cowl),
            ],
            Detail.Medium =>
            [
                At(0, style.Upper, 1.1f),
                At(0.66f, style.Accent, 1),
                At(0.83f, Surface.Soot, taper),
                At(1, Surface.Soot, taper, cowl),
            ],
            _ => [At(0, style.Upper, 1.05f), At(1, Surface.Soot, taper)],
        };
        m.Stack(outline, courses);
        if (m.IsFine)
            m.Rod(
                new(0, 0, size.Z * 0.6f),
                new(0, h * 0.95f, size.Z * 0.55f - style.Rake * h),
                0.06f,
                style.Upper.Toned(0.75f),
                1,
                3
            );
    }
}
