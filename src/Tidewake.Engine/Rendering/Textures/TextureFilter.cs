namespace Tidewake.Engine.Rendering;

public enum TextureFilter
{
    Bilinear,
    Point,

    /// <summary>Also blends between mipmaps, at twice the cost.</summary>
    Trilinear,
}
