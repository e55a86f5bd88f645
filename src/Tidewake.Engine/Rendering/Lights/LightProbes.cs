namespace Tidewake.Engine.Rendering;

/// <summary>The ambient light at some places of a scene.</summary>
public sealed class LightProbes(params (Vector3 Position, Color Light)[] probes) : Asset
{
    /// <summary>A blend of all probes in which the nearest count most.</summary>
    public Vector3 LightAt(Vector3 position)
    {
        var sum = Vector4.Zero;
        foreach (var (place, light) in probes)
            sum += new Vector4(light.R, light.G, light.B, 1) / (Vector3.DistanceSquared(place, position) + 1e-3f);
        return sum.W > 0 ? sum.AsVector3() / sum.W : Vector3.Zero;
    }
}
