namespace Tidewake.Game.UI;

/// <summary>Names a picture: a white glyph, or anything under "UI/Texture/", given with or without that folder.</summary>
public readonly record struct Symbol(string? Path)
{
    public const string GlyphFolder = "UI/Glyph/";
    public const string TextureFolder = "UI/Texture/";

    public Sprite? Sprite =>
        Path is null ? null
        : (AssetsManager.LoadReplacement(Path) ?? BuiltInAssets.Load(Path)) is var asset && asset is Texture texture
            ? Sprite.Of(texture)
        : asset as Sprite;

    public static implicit operator Symbol(Glyph glyph) => new(GlyphFolder + glyph);

    public static implicit operator Symbol(Naval glyph) => new(GlyphFolder + glyph);

    public static implicit operator Symbol(string path) => new(path.StartsWith("UI/") ? path : TextureFolder + path);
}
