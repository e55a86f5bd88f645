namespace Tidewake.Engine.Rendering;

/// <summary>
/// For a measurement of memory: every mesh made while <see cref="IsCounted"/> is set is listed, with the code that made
/// it, so that what the game holds of vertices can be told by kind.
/// </summary>
public sealed partial class Mesh
{
    /// <summary>Whether the meshes made from now on are listed; slows their making, so only for a measurement.</summary>
    public static bool IsCounted
    {
        get => CountedAssets<Mesh>.IsOn;
        set => CountedAssets<Mesh>.IsOn = value;
    }

    /// <summary>The game's methods that made it, innermost first, while meshes were counted.</summary>
    public string? Origin { get; private set; }

    /// <summary>The bytes of its vertex arrays, indices and triangles' planes on the managed heap.</summary>
    public long HeldBytes =>
        (long)(Positions.Length + mNormals.Length) * 12
        + mColors.Length * 4L
        + mUvs.Length * 8L
        + mExtras.Length * 16L
        + Indices.Length * 4L
        + (mFaces?.Planes.Length ?? 0) * 16L;

    /// <summary>The meshes listed and alive.</summary>
    public static List<Mesh> Census() => CountedAssets<Mesh>.Alive();

    private void BeCounted() => Origin = CountedAssets<Mesh>.Enlist(this);
}
