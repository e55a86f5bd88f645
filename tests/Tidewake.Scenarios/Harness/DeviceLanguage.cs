namespace Tidewake.Scenarios;

/// <summary>The device's own name of each of the game's languages, as a first start reads it.</summary>
internal static class DeviceLanguage
{
    // No device speaks HX: the game knows it, but nothing on a first start leads to it.
    private static readonly Dictionary<E_LANGUAGE, string> sTags = new()
    {
        [E_LANGUAGE.EN] = "en",
        [E_LANGUAGE.CHS] = "zh-Hans-CN",
        [E_LANGUAGE.CHT] = "zh-Hant-TW",
        [E_LANGUAGE.KOR] = "ko-KR",
        [E_LANGUAGE.JP] = "ja-JP",
        [E_LANGUAGE.RU] = "ru-RU",
        [E_LANGUAGE.DE] = "de-DE",
        [E_LANGUAGE.ES] = "es-ES",
        [E_LANGUAGE.FR] = "fr-FR",
        [E_LANGUAGE.IT] = "it-IT",
        [E_LANGUAGE.PTBR] = "pt-BR",
        [E_LANGUAGE.TR] = "tr-TR",
    };

    public static bool IsOne(string name) =>
        Enum.TryParse<E_LANGUAGE>(name, ignoreCase: true, out var language)
        && !int.TryParse(name, out _)
        && sTags.ContainsKey(language);

    public static E_LANGUAGE Parse(string name) => Enum.Parse<E_LANGUAGE>(name, ignoreCase: true);

    public static string TagOf(E_LANGUAGE? language) => sTags[language ?? E_LANGUAGE.EN];
}
