/*
 * Resolves a shader property by taking the first answer that is not null, so a draw's own value
 * hides the material's, and null means that the globals have none either.
 */
namespace Tidewake.Desktop.OpenGL;

/// <summary>Where a draw looks for its values, in order. The globals come last.</summary>
internal readonly record struct UniformSources(PropertyBlock? Own, PropertyBlock Material, PropertyBlock Defaults)
{
    public Vector4? Vector(ShaderProperty property) =>
        Own?.FindVector(property)
        ?? Material.FindVector(property)
        ?? Defaults.FindVector(property)
        ?? Shader.Globals.FindVector(property);

    /// <summary>
    /// Arrays skip the defaults: one missing from both blocks goes straight to the globals.
    /// </summary>
    public Vector4[]? Vectors(ShaderProperty property) =>
        Own?.FindVectors(property) ?? Material.FindVectors(property) ?? Shader.Globals.FindVectors(property);

    public Texture? Texture(ShaderProperty property) =>
        Own?.FindTexture(property)
        ?? Material.FindTexture(property)
        ?? Defaults.FindTexture(property)
        ?? Shader.Globals.FindTexture(property);
}
