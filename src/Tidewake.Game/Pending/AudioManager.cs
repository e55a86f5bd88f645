namespace Tidewake.Game.Render;

public partial class AudioManager : MonoSingleton<AudioManager>
{
    public static readonly string[] LOCALIZED_AUDIO_TYPE =
    [
        "en",
        "en",
        "en",
        "en",
        "ja",
        "zh",
        "ru",
        "de",
        "es",
        "fr",
        "it",
        "pt",
        "en",
    ];

    public enum ClipType
    {
        NONE = -1,
        SFX_BUTTON_CLICK,
    }

    public void PlaySfx(ClipType type) { }
}
