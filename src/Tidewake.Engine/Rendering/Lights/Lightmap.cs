namespace Tidewake.Engine.Rendering;

/// <summary>Baked light, and optionally the direction that it comes from.</summary>
public readonly record struct Lightmap(Texture? Color, Texture? Direction = null);
