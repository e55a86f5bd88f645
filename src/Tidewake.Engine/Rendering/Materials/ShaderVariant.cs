namespace Tidewake.Engine.Rendering;

/// <param name="IsPlain">Its fragment stage fills every pixel with one grey (<see cref="Shader.IsPlain"/>).</param>
public readonly record struct ShaderVariant(KeywordSet Keywords, int Detail, bool IsPlain = false);
