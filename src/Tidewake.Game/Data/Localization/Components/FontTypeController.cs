namespace Tidewake.Game.Data;

/// <summary>Gives the text of its object a font style, once.</summary>
public class FontTypeController : Component
{
    public FontManager.FONT_TYPE FontType;

    public void UpdateFontSetting() => FontManager.sInstance?.GetFont(FontType)?.ApplySetting(GetComponent<Text>());

    protected override void Awake()
    {
        UpdateFontSetting();
        DestroyImmediate(this);
    }
}
