/*
 * Finds markers such as <LOC=12> in a text, looks up their ids for the current language and puts
 * the strings in their place. Ids held in mLocalizedDict are answered from memory; the rest go to
 * the server, and the callback waits for the reply. New texts are written to the save store after
 * a short delay, and Initialize reads them back. Initialize must run first, since it also
 * registers the handler for replies.
 */
namespace Tidewake.Game.Data;

/// <summary>Replaces the markers in texts that the server sends. Unknown ones are asked for, and the answers saved.</summary>
public partial class LocalizedStringCache
{
    private const string PREFIX = "<LOC=";
    private const string POSTFIX = ">";
    private const float SaveDelaySeconds = 0.5f;

    /// <summary>
    /// Keyed by language name, then by id.
    /// </summary>
    private Dictionary<string, Dictionary<string, LocalizedStringInfo>> mLocalizedDict = [];
    private Tween? mCurrentSaveCall;

    private static string CurrentLanaguage => LocalizationManager.sInstance.CurrentLanguage.ToString();

    public void Initialize()
    {
        // Unregistering first keeps a single registration however often Initialize runs.
        NetworkManager.sInstance.UnregisterOnMessageReceived<active_langue_query>(OnResponLocStr);
        NetworkManager.sInstance.RegisterOnMessageReceived<active_langue_query>(OnResponLocStr);
        LoadData();
    }

    public void Clear()
    {
        mLocalizedDict.Clear();
        SaveData();
    }

    /// <summary>Calls back at once unless the server must be asked, and never for an empty text. Unknown markers stay.</summary>
    public void GetLocalizedString(string? text, Action<string>? callback)
    {
        if (string.IsNullOrEmpty(text))
            return;
        var (marked, ids) = FindMarkers(text);
        // A text without markers has no ids, so it comes back unchanged at once. Each string found
        // replaces all occurrences of its marker.
        GetLocalizedString(CurrentLanaguage, ids, strings => callback?.Invoke(strings.Aggregate(marked, Resolve)));
    }

    /// <summary>The callback gets the cached strings first, then those that the server answered.</summary>
    public void GetLocalizedString(string? language, List<string>? idList, Action<List<LocalizedStringInfo>>? callback)
    {
        // Returns without calling back. An empty id list, by contrast, calls back with an empty
        // result.
        if (idList == null || string.IsNullOrEmpty(language))
            return;
        List<LocalizedStringInfo> found = [];
        List<string> missing = [];
        foreach (var id in idList)
        {
            if (TryGetLocalCache(language, id) is { } cached)
                found.Add(cached);
            else
                missing.Add(id);
        }
        if (missing.Count == 0)
            callback?.Invoke(found);
        else
            RequestLocStrList(language, missing, answered => callback?.Invoke([.. found, .. answered]));
    }

    /// <summary>Whether a server's text names texts of the server's to stand in for, which only it can resolve.</summary>
    public static bool HasMarkers(string text) => text.Contains(PREFIX, StringComparison.Ordinal);

    private static string Resolve(string text, LocalizedStringInfo info) =>
        text.Replace(PREFIX + info.LocId + POSTFIX, info.LocalizedStr);

    /// <summary>
    /// Collects each distinct id and strips the spaces inside markers, because Resolve searches for
    /// the exact form without them.
    /// </summary>
    private static (string Text, List<string> Ids) FindMarkers(string text)
    {
        List<string> ids = [];
        var start = 0;
        while ((start = text.IndexOf(PREFIX, start, StringComparison.Ordinal)) >= 0)
        {
            var end = text.IndexOf(POSTFIX, start, StringComparison.Ordinal);
            // An unclosed marker ends the scan, but the ids found before it still count.
            if (end < 0)
            {
                Log.Error("Loc string parse error! Str = " + text);
                break;
            }
            // In "Hi <LOC= 12 >" the marker starts at 3 and shrinks to <LOC=12>, which gives the
            // id 12. The scan goes on at 3 + 8 = 11, just past the shortened marker; moving on by
            // the written length could skip the next one.
            var written = text[start..(end + POSTFIX.Length)];
            var marker = written.Replace(" ", "");
            text = text[..start] + text[start..].Replace(written, marker);
            var id = marker[PREFIX.Length..^POSTFIX.Length];
            if (id.Length > 0 && !ids.Contains(id))
                ids.Add(id);
            start += marker.Length;
        }
        return (text, ids);
    }

    private LocalizedStringInfo? TryGetLocalCache(string language, string id)
    {
        // The empty entry made here is what lets OnResponLocStr store the reply for this language.
        if (!mLocalizedDict.TryGetValue(language, out var texts))
            mLocalizedDict[language] = texts = [];
        return texts.GetValueOrDefault(id);
    }

    private void SaveData()
    {
        // Each change restarts the delay, so changes at 0 s and 0.3 s lead to one write at 0.8 s.
        // The write takes the dictionary as it stands then.
        mCurrentSaveCall?.Kill();
        mCurrentSaveCall = Tween.DelayedCall(SaveDelaySeconds, WriteRecord);
    }

    private void WriteRecord()
    {
        var record = new SerializableLocLanguageDict();
        record.FromDictionary(mLocalizedDict);
        SaveStore.Save(record, GlobalDefine.LOC_CACHE_DATA);
    }

    private void LoadData()
    {
        try
        {
            if (SaveStore.Exists(GlobalDefine.LOC_CACHE_DATA))
            {
                mLocalizedDict = SaveStore
                    .Load<SerializableLocLanguageDict>(GlobalDefine.LOC_CACHE_DATA)
                    .ToDictionary();
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Warning($"The saved server texts are unreadable and start afresh: {exception.Message}");
        }
        // Reached when there is no record or it failed to load; this empties the dictionary and
        // schedules an empty record.
        Clear();
    }
}
