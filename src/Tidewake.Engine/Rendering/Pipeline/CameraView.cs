namespace Tidewake.Engine.Rendering;

/// <summary>A camera's pose and lens for one rendering.</summary>
internal readonly struct CameraView
{
    private static readonly ShaderProperty sViewProjection = "_ViewProjection",
        sView = "_View",
        sProjection = "_Projection",
        sPosition = "_CameraPosition";
    private static int sCullCount;

    // What a triangle's corners may move by on their way to the grid.
    private const float Slack = 1 / 16f;

    // A triangle whose corners span more middles than this is not tested at each.
    private const int MiddlesTested = 16;

    // The corners of the mesh last tested triangle by triangle, where they stand on the grid.
    [ThreadStatic]
    private static Vector2[]? sOnGrid;

    // Which test placed each of them there last, and the number of the latest test.
    [ThreadStatic]
    private static int[]? sPlaced;

    [ThreadStatic]
    private static int sTests;

    /// <summary>Where a corner behind the eye stands on the grid: nowhere that a corner in front of it can.</summary>
    internal static readonly Vector2 Behind = new(float.MaxValue);

    /// <summary>How far in front of the eye a corner must lie, in clip space, to be placed on the grid.</summary>
    internal const float NearestOnGrid = 1e-4f;
    private readonly Matrix4x4 mView;
    private readonly Matrix4x4 mProjection;

    public CameraView(in Matrix4x4 view, in Matrix4x4 projection)
    {
        (mView, mProjection, ViewProjection) = (view, projection, view * projection);
        Matrix4x4.Invert(view, out var toWorld);
        (Position, Right, Up, Forward) = (
            toWorld.Translation,
            toWorld.X.AsVector3(),
            toWorld.Y.AsVector3(),
            -toWorld.Z.AsVector3()
        );
        CullId = ++sCullCount;
    }

    public Matrix4x4 ViewProjection { get; }
    public Vector3 Position { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }

    /// <summary>Tells this rendering from every other, for what is worked out once in each.</summary>
    public int CullId { get; }

    /// <summary>Whether what is farther looks smaller.</summary>
    public bool IsPerspective => mProjection.M44 == 0;

    /// <summary>How much of the world the view spans from bottom to top, as far away as a point.</summary>
    public float HeightAt(Vector3 point) =>
        2 / mProjection.M22 * (mProjection.M44 == 0 ? Vector3.Distance(point, Position) : 1);

    /// <summary>
    /// Whether a box, seen on a grid of pixels this wide and high, covers the middle of none of them: a triangle fills
    /// only the pixels whose middles it covers, so nothing inside the box would be drawn. A box that reaches behind the
    /// eye is taken to cover some.
    /// </summary>
    public bool MissesEveryPixel(in Bounds box, int width, int height) =>
        MissesEveryPixel(box, Matrix4x4.Identity, width, height);

    /// <summary>The same of a box placed in the world by a matrix: a mesh's own box, turned with it.</summary>
    public bool MissesEveryPixel(in Bounds box, in Matrix4x4 toWorld, int width, int height)
    {
        var toClip = toWorld * ViewProjection;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = box.Corner(corner);
            var clip = Vector4.Transform(new Vector4(point, 1), toClip);
            if (!(clip.W > 1e-4f))
                return false;
            var onGrid = (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * 0.5f * new Vector2(width, height);
            (low, high) = (Vector2.Min(low, onGrid), Vector2.Max(high, onGrid));
        }
        var (first, last) = MiddlesWithin(low, high, width, height);
        return first.X > last.X || first.Y > last.Y;
    }

    /// <summary>
    /// Whether no triangle of a mesh placed in the world by a matrix covers the middle of a pixel on a grid this wide
    /// and high, so that drawing it fills none, for a mesh whose shader puts its corners where the mesh has them. A
    /// triangle wholly behind the eye covers none; one that reaches behind it is taken to cover one, and so is one
    /// whose corners span more than a few middles unless they all lie outside one of its edges.
    /// </summary>
    /// <param name="first">
    /// The triangle to test first, which the one that covers a middle then replaces: from frame to frame it mostly
    /// covers one again.
    /// </param>
    public bool TrianglesMissEveryPixel(Mesh mesh, in Matrix4x4 toWorld, int width, int height, ref int first)
    {
        var (positions, indices) = (mesh.Positions, mesh.Indices);
        if (sOnGrid is null || sOnGrid.Length < positions.Length)
            (sOnGrid, sPlaced) = (
                new Vector2[Math.Max(positions.Length, 1024)],
                new int[Math.Max(positions.Length, 1024)]
            );
        // A corner is placed on the grid when a triangle first needs it: most meshes tested cover a middle early.
        var (toClip, size, onGrid, placed, test) = (
            toWorld * ViewProjection,
            new Vector2(width, height),
            sOnGrid,
            sPlaced!,
            ++sTests
        );
        Span<Vector2> corners = stackalloc Vector2[3];
        var triangles = indices.Length / 3;
        first = Math.Clamp(first, 0, Math.Max(triangles - 1, 0));
        for (var turn = 0; turn < triangles; turn++)
        {
            var i = (first + turn) % triangles * 3;
            for (var k = 0; k < 3; k++)
            {
                var corner = indices[i + k];
                if (placed[corner] != test)
                {
                    var clip = Vector4.Transform(new Vector4(positions[corner], 1), toClip);
                    (onGrid[corner], placed[corner]) = (
                        clip.W > NearestOnGrid
                            ? (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * 0.5f * size
                            : Behind,
                        test
                    );
                }
                corners[k] = onGrid[corner];
            }
            // Wholly behind the eye, nearer than the near plane, it is clipped away; partly, it may cover anything.
            var behind =
                (corners[0] == Behind ? 1 : 0) + (corners[1] == Behind ? 1 : 0) + (corners[2] == Behind ? 1 : 0);
            if (behind == 3)
                continue;
            if (behind > 0 || MayCoverAMiddle(corners[0], corners[1], corners[2], width, height))
            {
                first = i / 3;
                return false;
            }
        }
        return true;
    }

    /// <summary>
    /// Whether a triangle on the grid may cover the middle of a pixel: one that lies within the slack of each of its
    /// edges, on the side of the triangle, or any at all where its corners span many or it has no area to turn by.
    /// </summary>
    internal static bool MayCoverAMiddle(Vector2 a, Vector2 b, Vector2 c, int width, int height) =>
        MayCoverAMiddle(a, b, c, Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)), width, height);

    /// <summary>The same, of a triangle whose corners' lowest and highest on the grid are known.</summary>
    internal static bool MayCoverAMiddle(
        Vector2 a,
        Vector2 b,
        Vector2 c,
        Vector2 low,
        Vector2 high,
        int width,
        int height
    )
    {
        var (first, last) = MiddlesWithin(low, high, width, height);
        if (first.X > last.X || first.Y > last.Y)
            return false;
        var area = Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-6f)
            return true;
        // The middle nearest the triangle's own middle, within the rectangle of them, mostly lies within it, which
        // the edges tell without their slack.
        var (side, nearest) = (
            area > 0 ? 1f : -1f,
            Vector2.Clamp(Floor((a + b + c) / 3), first, last) + new Vector2(0.5f)
        );
        if (
            side * Cross(b - a, nearest - a) >= 0
            && side * Cross(c - b, nearest - b) >= 0
            && side * Cross(a - c, nearest - c) >= 0
        )
            return true;
        var (ab, bc, ca) = (new Edge(a, b, side), new Edge(b, c, side), new Edge(c, a, side));
        if ((last.X - first.X + 1) * (last.Y - first.Y + 1) > MiddlesTested)
        {
            // Too many to test one by one: it covers none only where the rectangle of them lies wholly outside an
            // edge, as where it reaches onto the grid by its box alone.
            var (lowest, highest) = (first + new Vector2(0.5f), last + new Vector2(0.5f));
            return !(ab.Excludes(lowest, highest) || bc.Excludes(lowest, highest) || ca.Excludes(lowest, highest));
        }
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                var middle = new Vector2(x + 0.5f, y + 0.5f);
                if (ab.Holds(middle) && bc.Holds(middle) && ca.Holds(middle))
                    return true;
            }
        }
        return false;
    }

    // An edge of a triangle, turned so that the triangle lies on its side, with its slack measured square to it.
    private readonly struct Edge(Vector2 from, Vector2 to, float side)
    {
        private readonly Vector2 mAlong = (to - from) * side;
        private readonly float mReach = -Slack * Vector2.Distance(from, to);

        // Whether a point lies on the triangle's side of the edge, or outside it by no more than the slack.
        public bool Holds(Vector2 point) => Cross(mAlong, point - from) >= mReach;

        // Whether every corner of a rectangle, and so all of it, lies outside the edge by more than the slack.
        public bool Excludes(Vector2 low, Vector2 high) =>
            !Holds(low) && !Holds(high) && !Holds(new Vector2(low.X, high.Y)) && !Holds(new Vector2(high.X, low.Y));
    }

    // The middles are at half a pixel and more: the first and last within reach of a rectangle, held to the grid.
    private static (Vector2 First, Vector2 Last) MiddlesWithin(Vector2 low, Vector2 high, int width, int height) =>
        (
            Vector2.Max(Ceiling(low - new Vector2(0.5f + Slack)), Vector2.Zero),
            Vector2.Min(Floor(high + new Vector2(Slack - 0.5f)), new Vector2(width - 1, height - 1))
        );

    private static Vector2 Ceiling(Vector2 value) => new(MathF.Ceiling(value.X), MathF.Ceiling(value.Y));

    private static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));

    private static float Cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;

    public void Publish()
    {
        Shader.Globals.SetMatrix(sViewProjection, ViewProjection);
        Shader.Globals.SetMatrix(sView, mView);
        Shader.Globals.SetMatrix(sProjection, mProjection);
        Shader.Globals.SetVector(sPosition, Position);
    }
}
