namespace Tidewake.Engine.UI;

/// <summary>The part <paramref name="Uv"/> of a texture, laid over the pixels of <paramref name="Area"/>.</summary>
public readonly record struct MaskShape(Texture Texture, Rect Area, Rect Uv);
