/*
 * Copies the alignment of the first entry for the current language to mText on Awake, then removes
 * itself; without a text or a matching entry the alignment stays.
 */
namespace Tidewake.Game.Data;

/// <summary>Aligns a text as the current language needs, once.</summary>
public class TextConfigController : Component
{
    public UITextConfig[]? UITextConfigs;
    public Text? mText;

    public void UpdateConfig() => mText ??= GetComponent<Text>();

    protected override void Awake()
    {
        var language = LocalizationManager.sInstance.CurrentLanguage;
        if (mText != null && UITextConfigs?.FirstOrDefault(entry => entry.Language == language) is { } config)
            mText.Alignment = config.Alignment;
        Destroy(this);
    }
}
