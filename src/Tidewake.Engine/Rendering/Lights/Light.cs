namespace Tidewake.Engine.Rendering;

/// <summary>The brightest directional light is the sun, and shines along its forward axis. Point lights are lamps.</summary>
public sealed class Light : Component
{
    public LightType Type;
    public Color Color = Color.White;
    public float Intensity = 1f;

    /// <summary>How far a lamp reaches.</summary>
    public float Range = 10f;

    /// <summary>How dark the sun's shadows are, from 0 for none to 1. See <see cref="Graphics.ShadowDistance"/>.</summary>
    public float ShadowStrength;

    internal static List<Light> Active { get; } = [];
    internal Vector3 Radiance => new Vector3(Color.R, Color.G, Color.B) * Intensity;

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
