namespace Tidewake.Game.Render;

/// <summary>Chooses who speaks a line, and in which language, for every sound that is played by name.</summary>
public static class Voices
{
    public const string SHIPAUDIO_FOLDER = "Commander";

    /// <summary>Holds one folder of lines a language.</summary>
    public const string LanguagesFolder = "Voices/";

    private static readonly string[] sCommanderLines = ["dialog_", "LOC_PRE_CHAT_", "LOC_SEIZE_", "LOC_STRATEGY_"];

    public static SystemLanguage Language { get; set; } = SystemLanguage.English;

    /// <summary>0 when no commander speaks.</summary>
    public static int CaptainId { get; private set; }
    public static AudioCaptainHave? audioCaptainHave { get; private set; }

    private static string CaptainPath => $"{SHIPAUDIO_FOLDER}/{CaptainId}";

    public static void SetCaptainVoiceID(int id)
    {
        if (CaptainId != 0)
            BuiltInAssets.Unload(CaptainPath);
        CaptainId = id;
        audioCaptainHave = id == 0 ? null : LocalResources.Load(CaptainPath) as AudioCaptainHave;
    }

    /// <summary>Null for a line that the commander has not recorded.</summary>
    public static AudioClip? ChooseClip(SoundGroup group)
    {
        var name = group.Name;
        if (CaptainId != 0 && Array.Exists(sCommanderLines, name.Contains))
            return CaptainHas(name) ? BuiltInAssets.Load<AudioClip>($"{CaptainPath}/{name}") : null;
        var localized = group.IsLocalized ? BuiltInAssets.Load<AudioClip>($"{LanguagesFolder}{Language}/{name}") : null;
        return localized ?? group.NextVariation();
    }

    private static bool CaptainHas(string name) =>
        audioCaptainHave?.audioNames is not { } lines || Array.Exists(lines, line => line.Contains(name));
}
