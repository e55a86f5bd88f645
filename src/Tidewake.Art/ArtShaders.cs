namespace Tidewake.Art;

/// <summary>Offers every shader file of this project by its name.</summary>
internal static class ArtShaders
{
    private static readonly ShaderLibrary sLibrary = new(typeof(ArtShaders).Assembly);

    [BuiltIn("Shaders/*")]
    private static Shader? Find(string name) => sLibrary.Find(name);
}
