namespace Tidewake.Game.Data;

/// <summary>Has a font ready the common characters ahead of their first use.</summary>
public class FixFontBroken : MonoSingleton<FixFontBroken>
{
    public TextScriptable? Text;
    public Font? font;

    public void FixBrokenFont()
    {
        if (font != null && Text != null)
            font.Prepare(Text.text);
    }

    protected override void InitOnAwake()
    {
        base.InitOnAwake();
        FixBrokenFont();
    }
}
