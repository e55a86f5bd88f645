namespace Tidewake.Engine.UI;

/// <summary>A part of a texture.</summary>
public readonly record struct AtlasPlace(Texture Texture, Rect Uv)
{
    /// <summary>The uv of a point given as a share of the part.</summary>
    public Vector2 At(Vector2 share) => Uv.Min + Uv.Size * share;
}
