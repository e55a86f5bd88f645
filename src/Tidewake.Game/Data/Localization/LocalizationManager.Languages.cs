/*
 * Keeps the chosen text and voice languages and the lists of those on offer. LoadLocation fetches
 * the location data, whose callback fills both lists, restores or picks the languages and only
 * then runs the base initialization. Choices are saved through the property setters.
 * ReLoadLocation refreshes the lists alone and leaves the current choices as they are.
 */
namespace Tidewake.Game.Data;

public partial class LocalizationManager
{
    /// <summary>The voice language with which each crew speaks its own nation's tongue.</summary>
    public const int VoiceOfShipNation = -1;

    private readonly List<int> mLanguageList = [];
    /// <summary>
    /// Starts with VoiceOfShipNation once loaded, followed by language numbers.
    /// </summary>
    private readonly List<int> mAudioLanguageList = [];
    private E_LANGUAGE mCurrentLanguage;
    private string mCurrentNumSeparator = " ";
    private int mCurrentAudioLanguage;
    /// <summary>
    /// Set once the location data is in, after which Initialize goes straight to the base instead
    /// of loading it again.
    /// </summary>
    private bool isInit;

    /// <summary>Setting it saves the choice. The sheets change with <see cref="ReloadResource"/>.</summary>
    public E_LANGUAGE CurrentLanguage
    {
        get => mCurrentLanguage;
        set
        {
            mCurrentLanguage = value;
            SaveStore.Save(value, GlobalDefine.LANGUAGE_SETTING);
            if (IsLanguage(value))
                mCurrentNumSeparator = " ";
        }
    }

    public int CurrentAudioLanguage
    {
        get => mCurrentAudioLanguage;
        set
        {
            mCurrentAudioLanguage = value;
            SaveStore.Save(value, GlobalDefine.AUDIO_LANGUAGE_SETTING);
        }
    }

    public E_LANGUAGE GetCurrentLanguage() => mCurrentLanguage;

    public List<int> GetLanguageList() => mLanguageList;

    public List<int> GetAudioLanguageList() => mAudioLanguageList;

    /// <summary>False when this edition does not offer the language.</summary>
    public bool ChangeLanguage(E_LANGUAGE lan)
    {
        // The list is empty until the location data has loaded, so each change is refused before
        // then.
        if (!mLanguageList.Contains((int)lan))
            return false;
        CurrentLanguage = lan;
        // The server words its own texts, such as the activities', in the language that it was last asked in.
        if (NetworkManager.sInstance != null && NetworkManager.sInstance.IsSocketConnected)
            NetworkManager.sInstance.Send(new active_langue_query { Langue = { lan.ToString() } });
        return true;
    }

    public string GetLanguageString(E_LANGUAGE language) =>
        Loc.Text(language == E_LANGUAGE.LANGUAGE_ALL ? "LOC_ALL" : "LOC_LANGUAGE_NAME_" + (int)language);

    /// <summary>Only the languages up to German have assets of their own.</summary>
    public string GetLanguageSuffix() =>
        mCurrentLanguage is >= E_LANGUAGE.EN and <= E_LANGUAGE.DE ? "_" + mCurrentLanguage : "";

    public void ReLoadLocation()
    {
        Log.Info("start Location Re-Load ");
        LoadLocationInto(OnLocationReLoad);
    }

    private static bool IsLanguage(E_LANGUAGE language) => language is >= E_LANGUAGE.EN and < E_LANGUAGE.LANGUAGE_NUM;

    /// <summary>
    /// The tag is lower-cased and split, and the arms are tried in order, so the traditional
    /// Chinese arm must precede the general one. "zh-Hant-TW" becomes zh, hant, tw and gives CHT,
    /// while "zh-CN" gives CHS. Regions of other languages are ignored, so "pt-PT" gives PTBR, and
    /// an unknown tag gives EN.
    /// </summary>
    private static E_LANGUAGE LanguageOfTag(string tag) =>
        tag.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => E_LANGUAGE.CHT,
            ["zh", ..] => E_LANGUAGE.CHS,
            ["ko", ..] => E_LANGUAGE.KOR,
            ["ja", ..] => E_LANGUAGE.JP,
            ["ru", ..] => E_LANGUAGE.RU,
            ["de", ..] => E_LANGUAGE.DE,
            ["es", ..] => E_LANGUAGE.ES,
            ["fr", ..] => E_LANGUAGE.FR,
            ["it", ..] => E_LANGUAGE.IT,
            ["pt", ..] => E_LANGUAGE.PTBR,
            ["tr", ..] => E_LANGUAGE.TR,
            _ => E_LANGUAGE.EN,
        };

    /// <summary>The language's tag, by which the system's fonts are chosen for the characters that the game's lack.</summary>
    public static string TagOf(E_LANGUAGE language) =>
        language switch
        {
            E_LANGUAGE.CHS or E_LANGUAGE.HX => "zh-Hans",
            E_LANGUAGE.CHT => "zh-Hant",
            E_LANGUAGE.KOR => "ko",
            E_LANGUAGE.JP => "ja",
            E_LANGUAGE.RU => "ru",
            E_LANGUAGE.DE => "de",
            E_LANGUAGE.ES => "es",
            E_LANGUAGE.FR => "fr",
            E_LANGUAGE.IT => "it",
            E_LANGUAGE.PTBR => "pt-BR",
            E_LANGUAGE.TR => "tr",
            _ => "en",
        };

    private static void LoadLocationInto(Action<LocationDatabase> take) =>
        ScriptableDataLoader.LoadFromResource<LocationDatabase>(
            loaded => DesignDataFailure.TryTake(loaded, take),
            ScriptableDataLoader.DesignPack
        );

    /// <summary>
    /// A missing and an unreadable record both give null, so the caller needs a single fallback.
    /// </summary>
    private static T? ReadSaved<T>(string key)
        where T : struct
    {
        try
        {
            return SaveStore.Exists(key) ? SaveStore.Load<T>(key) : null;
        }
        catch (SaveException exception)
        {
            Log.Warning($"{key} is unreadable and is chosen afresh: {exception.Message}");
            return null;
        }
    }

    private void LoadLocation()
    {
        Log.Info("start Location Load ");
        LoadLocationInto(OnLocationLoad);
    }

    private void OnLocationLoad(LocationDatabase asset)
    {
        // The lists must be filled first, because the choice at a first start looks in them. The
        // language must be set before the base runs, because LoadRescource reads it.
        OnLocationReLoad(asset);
        LoadLanguageSettingData();
        base.Initialize();
        isInit = true;
    }

    private void OnLocationReLoad(LocationDatabase asset)
    {
        // Only the first row counts, and an empty table throws. Both id lists are parsed before
        // the old ones are cleared, so a malformed number throws with the lists still intact.
        var location = asset.LocationData.First();
        Log.Info("OnLocation Load " + location.LanguageId);
        var languages = Array.ConvertAll(location.LanguageId.Split(','), int.Parse);
        var voices = Array.ConvertAll(location.AudioLanguageId.Split(','), int.Parse);
        var tongues = AudioManager.LOCALIZED_AUDIO_TYPE;

        mLanguageList.Clear();
        mLanguageList.AddRange(languages);
        mAudioLanguageList.Clear();
        mAudioLanguageList.Add(VoiceOfShipNation);
        // Languages that share a spoken tongue are offered once, under the first id listed. An id
        // past the end of the table counts as English, so it drops out if English or another such
        // id came earlier.
        mAudioLanguageList.AddRange(voices.DistinctBy(id => tongues[id < tongues.Length ? id : (int)E_LANGUAGE.EN]));
    }

    private void LoadLanguageSettingData()
    {
        // A number outside the enum's languages is treated like no saved choice. The setter writes
        // the result back, so a language picked at a first start is saved too.
        CurrentLanguage =
            ReadSaved<E_LANGUAGE>(GlobalDefine.LANGUAGE_SETTING) is { } saved && IsLanguage(saved)
                ? saved
                : LanguageOfFirstStart();
        // A saved voice goes to the field, since it needs no saving again; the default goes
        // through the property and is saved.
        if (ReadSaved<int>(GlobalDefine.AUDIO_LANGUAGE_SETTING) is { } voice)
            mCurrentAudioLanguage = voice;
        else
            CurrentAudioLanguage = (int)(
                mAudioLanguageList.Contains((int)mCurrentLanguage) ? mCurrentLanguage : E_LANGUAGE.EN
            );
    }

    private E_LANGUAGE LanguageOfFirstStart()
    {
        // With no list to check against, the choice is CHS. Otherwise the system's language wins
        // if it is on offer, and else the first listed one.
        if (mLanguageList.Count == 0)
            return E_LANGUAGE.CHS;
        var language = LanguageOfTag(Application.SystemLanguage);
        return mLanguageList.Contains((int)language) ? language : (E_LANGUAGE)mLanguageList[0];
    }
}
