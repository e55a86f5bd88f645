namespace Tidewake.Engine.UI;

/// <summary>One 16-bit unit of a text as it is laid out. Those of tags are there too, and take no room.</summary>
public struct TextCharacter
{
    /// <summary>Its left edge at the top of its line.</summary>
    public Vector2 Cursor;
    public float Advance;
    public int Line;

    internal CharacterKind Kind;
    internal Glyph Glyph;
    internal QuadStyle? Quad;

    /// <summary>Null for the text's own.</summary>
    internal Color32? Color;
    internal bool IsInLink;

    /// <summary>Before any shrinking to fit.</summary>
    internal float Size;

    /// <summary>Whether a line may start with it although no space comes before.</summary>
    internal bool MayStartLine;

    /// <summary>Whether it is a glyph or a picture, and was not cut off.</summary>
    public readonly bool IsDrawn =>
        (Kind is CharacterKind.Glyph or CharacterKind.Quad || (Kind == CharacterKind.SoftHyphen && Advance > 0))
        && Line >= 0;
}
