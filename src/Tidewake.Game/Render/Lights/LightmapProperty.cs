/*
 * Carries one set of lighting settings as plain data, which LightmapConfig fills from the current
 * lighting or applies to it.
 */
namespace Tidewake.Game.Render;

/// <summary>A place's sky, ambient light, fog and baked light.</summary>
public class LightmapProperty
{
    public Material? Skybox;
    public LightmapMode Mode;
    public Texture?[] LightmapsLight = [];
    /// <summary>
    /// Pairs with LightmapsLight by index; a missing entry is applied as null.
    /// </summary>
    public Texture?[] LightmapsDir = [];
    public LightProbes? Probes;
    public Color AmbientColor = Color.Clear;
    public bool UseFog;
    public Color FogColor = Color.Clear;
    public FogMode FogMode;
    public float FogDensity;
    public float LinearFogStartDistance;
    public float LinearFogEndDistance = 300;
    public RendererInfo[] RendererInfos = [];
}
