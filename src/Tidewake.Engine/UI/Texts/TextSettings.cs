namespace Tidewake.Engine.UI;

/// <summary>Everything but the words and the box that decides how a text is laid out.</summary>
public readonly record struct TextSettings(
    Font Font,
    float FontSize,
    FontStyle Style = FontStyle.Normal,
    bool RichText = true,
    TextStyles? Styles = null,
    Alignment Alignment = Alignment.UpperLeft,
    bool Wraps = true,
    TextOverflow Overflow = TextOverflow.Spill,
    float LineSpacing = 1,
    float? MinFontSize = null,
    PictureCode? PictureCodes = null,
    bool BreaksInsideWords = false,
    bool Balances = false
);
