namespace Tidewake.Engine.UI;

internal enum CharacterKind : byte
{
    Hidden,
    Glyph,
    Space,
    LineBreak,
    Quad,

    /// <summary>Takes no room, unless a word breaks at it: then it shows as a hyphen at the end of its line.</summary>
    SoftHyphen,
}
