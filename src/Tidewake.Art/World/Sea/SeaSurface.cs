namespace Tidewake.Art.World;

/// <summary>
/// Gives the sea its fine mesh only while a swell moves it. Seen from a ship the fine rings are slivers, and along
/// every edge a renderer shades the pixels twice.
/// </summary>
internal sealed class SeaSurface : Component, IWillRender
{
    private const float Reach = 6000;
    private static readonly ShaderProperty sDisplacement = "_Displacement";

    /// <summary>Just enough rings for the haze, which is reckoned at their corners.</summary>
    public static Mesh Flat =>
        field ??= Disc(24, 10, outward => outward == 0 ? 0 : Reach * MathF.Pow(1000, outward - 1));

    private static Mesh Rolling => field ??= Disc(48, 56, outward => outward * 50 + Reach * MathF.Pow(outward, 11));

    public void OnWillRender(Camera camera)
    {
        var surface = GetComponent<MeshRenderer>()!;
        surface.Mesh = surface.SharedMaterial?.GetFloat(sDisplacement) > 0 ? Rolling : Flat;
    }

    private static Mesh Disc(int spokes, int rings, Func<float, float> radius) =>
        Primitives.Surface("Sea", spokes, rings, (u, v) =>
            (Quaternion.Euler(0, 360 * u, 0) * Vector3.UnitZ * radius(v), Vector3.UnitY)
        );
}
