namespace Tidewake.Engine.UI;

/// <param name="Advance">As a share of the font size.</param>
internal readonly record struct Glyph(Typeface Face, ushort Id, float Advance);
