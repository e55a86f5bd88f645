namespace Tidewake.Engine.Rendering;

public enum RenderTextureFormat
{
    Rgba32,
    RgbaHalf,

    /// <summary>Depth alone, read by a shader as a sampler2DShadow.</summary>
    ShadowMap,
}
