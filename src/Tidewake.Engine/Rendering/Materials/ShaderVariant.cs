namespace Tidewake.Engine.Rendering;

public readonly record struct ShaderVariant(KeywordSet Keywords, int Detail);
