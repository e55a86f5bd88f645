namespace Tidewake.Engine.UI;

internal enum CharacterKind : byte
{
    Hidden,
    Glyph,
    Space,
    LineBreak,
    Quad,
}
