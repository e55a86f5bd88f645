namespace Tidewake.Engine.Rendering;

/// <summary>A camera's pose and lens for one rendering.</summary>
internal readonly struct CameraView
{
    private static readonly ShaderProperty sViewProjection = "_ViewProjection",
        sView = "_View",
        sProjection = "_Projection",
        sPosition = "_CameraPosition";
    private static int sCullCount;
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

    /// <summary>How much of the world the view spans from bottom to top, as far away as a point.</summary>
    /// <summary>Whether what is farther looks smaller.</summary>
    public bool IsPerspective => mProjection.M44 == 0;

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
        // What a triangle's corners may move by on their way to the grid.
        const float Slack = 1 / 16f;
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
        // The middles are at half a pixel and more: the first and last within reach, held to the grid.
        var first = Vector2.Max(Ceiling(low - new Vector2(0.5f + Slack)), Vector2.Zero);
        var last = Vector2.Min(Floor(high + new Vector2(Slack - 0.5f)), new Vector2(width - 1, height - 1));
        return first.X > last.X || first.Y > last.Y;

        static Vector2 Ceiling(Vector2 value) => new(MathF.Ceiling(value.X), MathF.Ceiling(value.Y));
        static Vector2 Floor(Vector2 value) => new(MathF.Floor(value.X), MathF.Floor(value.Y));
    }

    public void Publish()
    {
        Shader.Globals.SetMatrix(sViewProjection, ViewProjection);
        Shader.Globals.SetMatrix(sView, mView);
        Shader.Globals.SetMatrix(sProjection, mProjection);
        Shader.Globals.SetVector(sPosition, Position);
    }
}
