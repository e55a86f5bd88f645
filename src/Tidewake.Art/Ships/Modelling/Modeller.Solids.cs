/*
 * Turns outlines and measures into rings of points, which Loft skins as walls and Cap closes
 * through Patch. Rounded, Oval and Circle give outlines in plan, with y forward, and use fewer
 * points at coarser detail. Stack raises an outline through its courses; Block and Box are stacks
 * of two, while Rod and Spindle loft sections of their own. Cap joins point i to the i-th from the
 * end, so an outline must list one side from front to rear and then its mirror image back.
 */
namespace Tidewake.Art.Ships;

internal sealed partial class Modeller
{
    /// <summary>
    /// Neighbouring sides of a three-sided rod face 120 degrees apart, a cosine of -0.5, which
    /// still passes this limit and so shades as round.
    /// </summary>
    private const float AlwaysSmooth = -0.6f;

    /// <summary>Walls longer than this get corners along the way, for the contact shading to lie on.</summary>
    private const float LongestWall = 2.5f;

    /// <summary>A rectangle whose front and rear corners are rounded, or bevelled, over the given lengths.</summary>
    public Vector2[] Rounded(float width, float length, float nose, float tail, bool isBevelled = false)
    {
        var steps = ByDetail(isBevelled ? 1 : 3, 1, 0);
        List<Vector2> half = [.. CornerOf(nose)];
        Vector2[] rear = [.. CornerOf(tail).Select(point => point with { Y = -point.Y }).Reverse()];
        // The straight wall is divided only at fine detail: 8 units between the corners give 8 /
        // 2.5, cut to 3 pieces, and so two added points.
        var (from, pieces) = (half[^1], IsFine ? (int)((length - nose - tail) / LongestWall) : 0);
        for (var i = 1; i < pieces; i++)
            half.Add(Vector2.Lerp(from, rear[0], (float)i / pieces));
        half.AddRange(rear);
        // Mirroring in reverse order closes the ring and pairs each point with its opposite for
        // Cap.
        return [.. half, .. half.Select(point => point with { X = -point.X }).Reverse()];

        IEnumerable<Vector2> CornerOf(float depth)
        {
            // Staying under half the length keeps the front and rear corners from crossing.
            depth = MathF.Min(depth, length * 0.49f);
            if (steps == 0 || depth == 0 || (!IsFine && depth < 0.45f))
                return [new(width / 2, length / 2)];
            var across = MathF.Min(depth, width * (steps == 1 ? 0.28f : 0.42f));
            return Enumerable
                .Range(0, steps + 1)
                .Select(step => MathF.SinCos(step * MathF.PI / 2 / steps))
                .Select(turn => new Vector2(width / 2 - across * (1 - turn.Sin), length / 2 - depth * (1 - turn.Cos)));
        }
    }

    public Vector2[] Oval(float width, float length, int fineSides = 12) =>
        Ellipse(width / 2, length / 2, ByDetail(fineSides, fineSides > 8 ? 6 : 4, 4));

    public Vector2[] Circle(float radius, int fineSides = 10) => Oval(2 * radius, 2 * radius, fineSides);

    /// <summary>Raises an outline through its courses and roofs it.</summary>
    public void Stack(Vector2[] outline, params Course[] courses)
    {
        // Tilt works on the outline's y before Spread, so a narrower course keeps the same rise
        // from rear to front.
        var rings = Array.ConvertAll(courses, course =>
            Array.ConvertAll(outline, point =>
                (point * course.Spread).AtHeight(course.Y + point.Y * course.Tilt) + Vector3.Forward * course.Shift
            )
        );
        // Courses outnumber the walls between them by one, so Loft leaves the last surface unused
        // and Cap takes it.
        Loft(rings, Array.ConvertAll(courses, course => course.Surface));
        Cap(rings[^1], Vector3.Up, courses[^1].Surface);
    }

    public void Block(Vector2[] outline, float bottom, float top, Surface wall, Surface roof, float taper = 1) =>
        Stack(outline, new(bottom, wall), new(top, roof, taper));

    /// <summary>A box that stands on a point.</summary>
    public void Box(Vector3 foot, Vector3 size, Surface surface, float taper = 1)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        using (At(foot))
            Block([new(x, z), new(x, -z), new(-x, -z), new(-x, z)], 0, size.Y, surface, surface, taper);
    }

    /// <summary>A round bar, open at its ends unless a surface is given for them.</summary>
    public void Rod(
        Vector3 from,
        Vector3 to,
        float radius,
        Surface surface,
        float taper = 1,
        int fineSides = 4,
        Surface? ends = null
    )
    {
        var along = Vector3.Normalize(to - from);
        var right = Vector3.Normalize(Vector3.Cross(MathF.Abs(along.Y) > 0.9f ? Vector3.Forward : Vector3.Up, along));
        var up = Vector3.Cross(along, right);
        var section = Ellipse(radius, radius, IsFine ? fineSides : 3);
        Vector3[][] rings = [Ring(from, 1), Ring(to, taper)];
        Loft(rings, [surface], AlwaysSmooth);
        // Coarser rods have three sides, an odd number that Cap cannot pair off, so they stay
        // open. For the same reason fineSides must be even when ends are given.
        if (ends is not { } end || !IsFine)
            return;
        Cap(rings[0], -along, end);
        Cap(rings[1], along, end);

        Vector3[] Ring(Vector3 centre, float size) =>
            Array.ConvertAll(section, point => centre + (right * point.X + up * point.Y) * size);
    }

    /// <summary>A body of oval sections along z, each given by its centre and its two radii.</summary>
    public void Spindle(
        int fineSides,
        ReadOnlySpan<Surface> bands,
        params (Vector3 Centre, float X, float Y)[] sections
    )
    {
        var sides = ByDetail(fineSides, 4, 4);
        // A crease of 0.3 blends faces up to about 72 degrees apart: on a straight round body, six
        // sides (cosine 0.5) look curved and four (cosine 0) keep their edges.
        Loft(
            Array.ConvertAll(sections, section =>
                Array.ConvertAll(Ellipse(section.X, section.Y, sides), point => section.Centre + point.WithZ(0))
            ),
            bands,
            crease: 0.3f
        );
    }

    /// <summary>A level rectangle, for markings.</summary>
    public void Mark(Vector3 centre, float width, float length, Surface surface)
    {
        var (right, forward) = (Vector3.Right * width / 2, Vector3.Forward * length / 2);
        Patch(
            [
                [centre - right - forward, centre + right - forward],
                [centre - right + forward, centre + right + forward],
            ],
            Vector3.Up,
            surface
        );
    }

    /// <summary>Closes a convex ring with an even number of points.</summary>
    public void Cap(Vector3[] ring, Vector3 facing, Surface surface)
    {
        var rows = new Vector3[ring.Length / 2][];
        // Chords across a large roof get two inner points each, so contact shading can vary over
        // its middle and not just along its rim.
        var isLarge = IsFine && Vector3.Distance(ring[0], ring[ring.Length / 2]) > 2 * LongestWall;
        for (var i = 0; i < rows.Length; i++)
            rows[i] = Between(ring[i], ring[^(i + 1)], isLarge ? 3 : 1);
        Patch(rows, facing, surface);
    }

    public static Vector3[] Between(Vector3 from, Vector3 to, int pieces)
    {
        var points = new Vector3[pieces + 1];
        for (var i = 0; i <= pieces; i++)
            points[i] = Vector3.Lerp(from, to, (float)i / pieces);
        return points;
    }

    private static Vector2[] Ellipse(float x, float y, int sides)
    {
        // Few sides would look thinner than the curve that they stand for.
        var fullness = 2 / (1 + MathF.Cos(MathF.PI / sides));
        // With four sides the corners lie at 1.17 radii and the middles of the sides at 0.83,
        // which average 1.
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            // The half step keeps corners off the front-to-rear axis when the number of sides is
            // even, so the points pair off left to right as Cap needs.
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = new Vector2(sin * x, cos * y) * fullness;
        }
        return points;
    }
}
