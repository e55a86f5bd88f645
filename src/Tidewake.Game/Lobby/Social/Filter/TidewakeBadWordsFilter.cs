/*
 * Turns a region's word file into one regular expression in BadWordMasker.Patterns and answers
 * masking and lookup calls through it. InitRegionBadWordsList starts a routine that requests the
 * version file and then polls two static flags. The answers come in through OnVersion, which
 * either takes the saved list or goes on to request the words for OnWords. Words from either
 * source go into sCurrentFilter and are registered by UpdateBadWordFilter. The folder name in
 * sCurrentRegionPostFix also names the saved list, the stored version and the pattern, so it has
 * to be set before any of these is used.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tidewake.Game.Lobby;

/// <summary>
/// Masks offensive words in what players type. After each connection to a login server the word list of the
/// server's region is fetched from the content server, or taken from the saved copy while its version holds,
/// and registered with the masker as one pattern.
/// </summary>
public static partial class TidewakeBadWordsFilter
{
    public enum FilterType
    {
        Name = 0,
        Chat = 1,
    }

    /// <summary>
    /// The lookbehind consumes nothing, so the character before a word is neither matched nor
    /// masked.
    /// </summary>
    private const string exactRegexStart = @"(?<![\w\d])(";
    /// <summary>
    /// The optional "s" is part of the match, so a plural is masked whole: with "cat" listed,
    /// "cats" becomes four mask characters, while "catalog" is left alone.
    /// </summary>
    private const string exactRegexEnd = @")s?(?![\w\d])";
    private const int Attempts = 3;
    private const float TimeOutSeconds = 30;
    private const float PollSeconds = 0.1f;
    private const float PauseSeconds = 0.5f;

    private static readonly DateTime sMinutesOrigin = new(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The words as split or loaded, before UpdateBadWordFilter trims and checks them; a change
    /// here has no effect on masking until that method runs.
    /// </summary>
    public static List<string> sCurrentFilter = [];

    /// <summary>The folders of the region lists: an address whose path ends in "/res/".</summary>
    public static string BAD_WORD_BASE_URL = "https://localhost/res/";

    public static string BAD_WORD_PREF_BASE = "BAD_WORD_VERSION_";
    public static string BAD_WORD_FILE_BASE = "FILTER_";
    public static bool sInitialized;
    /// <summary>
    /// The region's folder name, or empty for a server without one. With "keywords_eu" the list is
    /// saved as "FILTER_keywords_eu" and its pattern registered as "FILTER_keywords_eu_Name".
    /// </summary>
    public static string sCurrentRegionPostFix = "";

    private static Routine? sRoutine;
    /// <summary>
    /// True while the routine waits for an answer; cleared by the callbacks on success and by the
    /// routine itself on timeout.
    /// </summary>
    private static bool sInitializing;

    public static string sCurrentFilterName => BAD_WORD_FILE_BASE + sCurrentRegionPostFix;
    public static string sCurrentNameFilterName => sCurrentFilterName + "_Name";
    private static string VersionKey => BAD_WORD_PREF_BASE + sCurrentRegionPostFix;

    /// <summary>
    /// Keys are matched case-sensitively. Servers that map to the same folder also share its saved
    /// list and stored version.
    /// </summary>
    private static readonly Dictionary<string, string> sRegionFolders = new(StringComparer.Ordinal)
    {
        ["LOC_KV_REGION_EU"] = "keywords_eu",
        ["LOC_KV_REGION_RU"] = "keywords_ru",
        ["LOC_KV_REGION_US"] = "keywords_na",
        ["LOC_KV_REGION_LA"] = "keywords_na",
        ["LOC_KV_REGION_ASIA"] = "keywords_aisa",
        ["LOC_KV_REGION_AR"] = "keywords_aisa",
        ["KV_QA"] = "keywords_qa",
        ["KV_004"] = "keywords_qa",
        ["QA_TEST"] = "keywords_qa",
    };

    public static void InitRegionBadWordsList()
    {
        if (NetworkManager.sInstance is not { } host)
            return;
        // The old routine has to stop first, because both would drive the same static flags.
        // Requests it has already started run as routines of their own and are not stopped here;
        // the callbacks sort those out by folder.
        host.StopRoutine(sRoutine);
        sRoutine = host.StartRoutine(WaitInitRegionBadWordsList());
    }

    public static string ReplaceAll(string text, FilterType type) =>
        BadWordMasker.ReplaceAll(text, BadWordMasker.Mask, SourcesOf(type));

    public static List<string> GetAll(string text, FilterType type) => BadWordMasker.GetAll(text, SourcesOf(type));

    /// <summary>
    /// Empty when there is no network manager, when the server has no name, or when its name is not
    /// in the table.
    /// </summary>
    public static string GetCurrentBadWordBasePath() =>
        NetworkManager.sInstance?.CurrentServerInfo.Name is { } name ? FolderOf(name) : "";

    public static string FolderOf(string serverName) => sRegionFolders.GetValueOrDefault(serverName, "");

    /// <summary>
    /// A failed save is only logged; the list in memory stays in use.
    /// </summary>
    public static void SaveData(List<string> list)
    {
        try
        {
            SaveStore.Save(new BadWordsFilterList(list), sCurrentFilterName);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>
    /// Gives an empty list, never null, when nothing is saved, the load yields nothing or it
    /// throws.
    /// </summary>
    public static List<string> LoadData()
    {
        if (!ExistFilterData())
            return [];
        try
        {
            return SaveStore.Load<BadWordsFilterList>(sCurrentFilterName)?.FilterList ?? [];
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            return [];
        }
    }

    public static bool ExistFilterData() => SaveStore.Exists(sCurrentFilterName);

    /// <summary>Registers the current list as one pattern, leaving out what is empty or does not compile alone.</summary>
    public static void UpdateBadWordFilter()
    {
        var patterns = BadWordMasker.Patterns;
        // Removed before the words are counted, so that a list without a usable word does not
        // leave the previous pattern in force.
        patterns.Remove(sCurrentNameFilterName);
        // A file with Windows line ends leaves '\r' on its words after the split at '\n', and no
        // typed word would match with it.
        var words = sCurrentFilter.Select(word => word.TrimEnd('\r')).Where(IsUsable).ToList();
        if (words.Count == 0)
            return;
        // Words are joined unescaped, so each one is itself a regular expression: "ab" and "c+d"
        // give the group (ab|c+d). One that does not compile would make this constructor throw for
        // the whole list, which is why IsUsable tries each beforehand.
        patterns[sCurrentNameFilterName] = new Regex(
            exactRegexStart + string.Join('|', words) + exactRegexEnd,
            RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
        );
    }

    /// <summary>The word file of a version: the version is one path segment, whatever it holds.</summary>
    public static string WordsAddress(string folder, string version) =>
        BAD_WORD_BASE_URL + folder + "/words_" + Uri.EscapeDataString(version.Trim()) + ".txt";

    /// <summary>
    /// Names are checked against the current region's pattern alone. The empty collection for chat
    /// means every registered pattern to the masker, not none. A name source that is not registered
    /// is skipped there, and the text comes back unchanged.
    /// </summary>
    private static List<string> SourcesOf(FilterType type) => type == FilterType.Name ? [sCurrentNameFilterName] : [];

    private static bool IsUsable(string word)
    {
        if (word.Length == 0)
            return false;
        try
        {
            _ = new Regex(
                exactRegexStart + word + exactRegexEnd,
                RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
            );
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static IEnumerator WaitInitRegionBadWordsList()
    {
        sInitialized = false;
        sInitializing = true;
        sCurrentRegionPostFix = "";
        sCurrentRegionPostFix = GetCurrentBadWordBasePath();
        if (sCurrentRegionPostFix == "")
            yield break;
        var folder = sCurrentRegionPostFix;
        for (var left = Attempts; left >= 1; )
        {
            // Changes the address once a minute: 01:30 on the origin's day gives 90, and requests
            // within the same minute share one address.
            var minutes = (int)(Clock.UtcNow - sMinutesOrigin).TotalMinutes;
            NetworkManager.sInstance.StartRoutine(
                HttpRequest.Request(
                    BAD_WORD_BASE_URL + folder + "/version.txt?" + minutes,
                    body => OnVersion(folder, body),
                    TimeOutSeconds
                )
            );
            // One limit covers both the version request and the words request that may follow it.
            // It is tested after each poll, so a wait can overrun by about one poll interval.
            var startedAt = Time.RealSinceStartup;
            while (sInitializing)
            {
                yield return Wait.RealSeconds(PollSeconds);
                if (Time.RealSinceStartup - startedAt > TimeOutSeconds)
                    sInitializing = false;
            }
            if (sInitialized)
                yield break;
            sInitializing = true;
            left--;
            // With three attempts of 30 seconds and a pause of half a second after each, a server
            // that does not answer keeps the routine busy for about a minute and a half.
            yield return Wait.RealSeconds(PauseSeconds);
        }
    }

    private static void OnVersion(string folder, byte[]? body)
    {
        // Drops a failed request, and an answer for a region the player has since left, which
        // would otherwise be stored under the new region's names.
        if (body == null || folder != sCurrentRegionPostFix)
            return;
        var version = Encoding.UTF8.GetString(body);
        if (version == "")
            return;
        // The version is compared exactly as received, and OnWords stores it the same way; only
        // WordsAddress trims it. The file must exist too, since the preference alone does not
        // prove that a list was saved.
        if (Preferences.HasKey(VersionKey) && Preferences.GetString(VersionKey) == version && ExistFilterData())
        {
            sCurrentFilter = LoadData();
            sInitialized = true;
            UpdateBadWordFilter();
            sInitializing = false;
            return;
        }
        NetworkManager.sInstance.StartRoutine(
            HttpRequest.Request(WordsAddress(folder, version), words => OnWords(folder, version, words), TimeOutSeconds)
        );
    }

    private static void OnWords(string folder, string version, byte[]? body)
    {
        if (body == null || folder != sCurrentRegionPostFix)
            return;
        sInitialized = true;
        Preferences.SetString(VersionKey, version);
        sCurrentFilter = [];
        var text = Encoding.UTF8.GetString(body);
        if (text == "")
            return;
        // The raw pieces are saved, with any '\r' and the empty piece after a final line break.
        // UpdateBadWordFilter cleans them, so fetched and loaded lists pass through the same step.
        sCurrentFilter = [.. text.Split('\n')];
        SaveData(sCurrentFilter);
        UpdateBadWordFilter();
        sInitializing = false;
    }
}
