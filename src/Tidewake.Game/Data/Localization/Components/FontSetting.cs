namespace Tidewake.Game.Data;

/// <summary>A font style. What it leaves unset, or at 0, the text keeps.</summary>
public class FontSetting
{
    public FontManager.FONT_TYPE Type;
    public Font? FontFile;
    public int Size;
    public float LineSpacing = 1;

    public void ApplySetting(Text? text)
    {
        if (text == null)
            return;
        if (FontFile != null)
            text.Font = FontFile;
        if (Size > 0)
            text.FontSize = Size;
        if (LineSpacing > 0)
            text.LineSpacing = LineSpacing;
        text.ShrinkToFit = false;
    }
}
