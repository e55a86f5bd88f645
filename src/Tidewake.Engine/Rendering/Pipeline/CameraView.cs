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

    public void Publish()
    {
        Shader.Globals.SetMatrix(sViewProjection, ViewProjection);
        Shader.Globals.SetMatrix(sView, mView);
        Shader.Globals.SetMatrix(sProjection, mProjection);
        Shader.Globals.SetVector(sPosition, Position);
    }
}
