namespace Tidewake.Game.Render;

public partial class AudioManager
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
}
