/*
 * Decides at each scene load which commander speaks and in which language. OnStartLoadSceneLevel
 * works out whether an outdoor battle begins, and UpdateCurrentLocalizedType passes the choice to
 * Voices. Outdoors the choice comes from the player's settings or, failing that, from the active
 * ship; elsewhere it is commander 0 and the game's own language.
 */
namespace Tidewake.Game.Render;

public partial class AudioManager
{
    /// <summary>Followed by the player's encrypted id: the commander whose voice was picked in the settings.</summary>
    public const string CommanderPreference = "UIAudioSettingSelCommanderID";
    /// <summary>
    /// A value of the audio language setting, not an index: the crew's language then follows the
    /// ship's nation.
    /// </summary>
    private const int LanguageOfShip = -1;

    /// <summary>The language of the spoken lines for each <see cref="E_LANGUAGE"/>.</summary>
    public static readonly SystemLanguage[] LOCALIZED_AUDIO_TYPE =
    [
        SystemLanguage.English,
        SystemLanguage.English,
        SystemLanguage.English,
        SystemLanguage.English,
        SystemLanguage.Japanese,
        SystemLanguage.ChineseSimplified,
        SystemLanguage.Russian,
        SystemLanguage.German,
        SystemLanguage.Spanish,
        SystemLanguage.French,
        SystemLanguage.Italian,
        SystemLanguage.Portuguese,
        SystemLanguage.English,
    ];

    /// <summary>By nation id. The crews of all further nations speak English.</summary>
    public static readonly E_LANGUAGE[] ShipNationToLanguage =
    [
        E_LANGUAGE.JP,
        E_LANGUAGE.EN,
        E_LANGUAGE.EN,
        E_LANGUAGE.DE,
        E_LANGUAGE.RU,
        E_LANGUAGE.CHS,
        E_LANGUAGE.FR,
        E_LANGUAGE.IT,
        .. Enumerable.Repeat(E_LANGUAGE.EN, 18),
    ];

    /// <summary>
    /// The index last asked for. It is stored even if it has no entry, so the same missing language
    /// is not logged at every scene load.
    /// </summary>
    private int mCurrentLanguage;

    private static ShipData? ActiveShip => PlayerDataManager.sInstance.ShipPackage.CurrentActive;

    /// <summary>
    /// A PvE raid counts as not outdoor even in the outdoor scene. With no last match the
    /// comparison holds, so the scene name alone decides.
    /// </summary>
    public void OnStartLoadSceneLevel(string sceneName) =>
        UpdateCurrentLocalizedType(
            sceneName == GlobalDefine.OUTDOOR_SCENE_NAME
                && PlayerDataManager.sInstance.MatchManager.LastMatchInfo?.GameMode != GAME_MODE.GmPveRaid
        );

    public void UpdateCurrentLocalizedType(bool isOutDoorScene)
    {
        // Set before the early return below, since the commander can change while the language
        // stays the same.
        Voices.SetCaptainVoiceID(isOutDoorScene ? SpeakingCommander() : 0);
        var language = isOutDoorScene ? CrewLanguage() : (int)LocalizationManager.sInstance.CurrentLanguage;
        if (language == mCurrentLanguage)
            return;
        mCurrentLanguage = language;
        // The table has 13 entries, so 0 to 12 are valid. Any other index keeps the previous voice
        // language and logs an error.
        if (language >= 0 && language < LOCALIZED_AUDIO_TYPE.Length)
            Voices.Language = LOCALIZED_AUDIO_TYPE[language];
        else
            Log.Error($"Miss localized audio config for language {language}");
    }

    private static int CrewLanguage()
    {
        var language = LocalizationManager.sInstance.CurrentAudioLanguage;
        if (language != LanguageOfShip)
            return language;
        var row = ActiveShip is { } ship
            ? ShipDataManager.sInstance.GetCurrentShipBaseLevelInfo(ship.ShipId, false)
            : null;
        // Nation id 3 gives DE. An id beyond the table's 26 entries gives the enum's zero value,
        // and index 0 of LOCALIZED_AUDIO_TYPE is English.
        return (int)(row == null ? E_LANGUAGE.EN : ShipNationToLanguage.ElementAtOrDefault((int)row.NationId));
    }

    /// <summary>
    /// The player's own pick wins, with 0 meaning none. Next comes the commander aboard the active
    /// ship, provided he has a voice; otherwise the result is 0.
    /// </summary>
    private static int SpeakingCommander()
    {
        var player = PlayerDataManager.sInstance;
        var picked = Preferences.GetInt(CommanderPreference + player.CurrentPlayerData?.EncryptedUserId);
        if (picked != 0 || ActiveShip is not { } ship)
            return picked;
        return
            player.CommanderManager.GetCommanderInfo(ship.ShipId) is { } aboard
            && CommanderDataManager.sInstance.GetData(aboard.CommanderId) is { HaveVoice: true }
            ? aboard.CommanderId
            : 0;
    }
}
