namespace Tidewake.Engine.Rendering;

public enum RenderTextureFormat
{
    Rgba32,
    RgbaHalf,

    /// <summary>Depth alone, read by a shader as a sampler2DShadow.</summary>
    ShadowMap,

    /// <summary>
    /// Eight bits a channel, with the screen's own kind of depth, drawn as the screen is: what is drawn into it is what
    /// drawing on the screen gives, pixel for pixel. A device may hold its rows from the top down, which a copy of it
    /// onto the screen turns back; read back, they come as it holds them.
    /// </summary>
    Screen,
}
