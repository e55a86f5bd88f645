/*
 * Exercises LocalizedStringCache, which replaces <LOC=id> markers in a text with strings from the
 * server and saves them for later runs. A test asks for a text with a callback, then plays the
 * server by calling Answer; mShown collects the delivered texts in order. RunFor moves time on,
 * because saving is delayed. The constructor puts a NetworkManager in the scene before it
 * initializes the cache, and xUnit builds a new instance for each test, so mShown and mCache start
 * fresh.
 */
namespace Tidewake.Game.Tests;

public class ServerTextTests : DataTest
{
    private readonly List<string> mShown = [];
    private readonly LocalizedStringCache mCache = new();

    public ServerTextTests()
    {
        new SceneObject("Network").AddComponent<NetworkManager>();
        mCache.Initialize();
    }

    private static string Language => LocalizationManager.sInstance.CurrentLanguage.ToString();

    [Fact]
    public void An_answer_fills_every_marker_and_is_there_after_a_restart()
    {
        // Spaces around an id are ignored, so one answer for "a" fills both markers.
        mCache.GetLocalizedString("<LOC= a > and <LOC=a>", mShown.Add);
        Answer(["a"], ["Fire"]);
        // Saving waits half a second after an answer; a shorter run would leave the second cache
        // nothing to load.
        RunFor(0.6f);

        var restarted = new LocalizedStringCache();
        restarted.Initialize();
        // No answer follows this call, so the text can come only from what the first cache saved.
        restarted.GetLocalizedString("<LOC=a>!", mShown.Add);

        Assert.Equal(["Fire and Fire", "Fire!"], mShown);
    }

    [Fact]
    public void Callers_that_share_a_query_each_keep_their_own_cached_texts()
    {
        mCache.GetLocalizedString("<LOC=a><LOC=b>", null);
        Answer(["a", "b"], ["A", "B"]);

        // With a and b already known, both calls lack only c and wait for the same answer. "AC"
        // and "BC" show that the known part is kept per caller and not per query.
        mCache.GetLocalizedString("<LOC=a><LOC=c>", mShown.Add);
        mCache.GetLocalizedString("<LOC=b><LOC=c>", mShown.Add);
        Answer(["c"], ["C"]);

        Assert.Equal(["AC", "BC"], mShown);
    }

    [Fact]
    public void A_short_answer_finishes_its_own_query_and_no_other()
    {
        // Joined without a separator, the ids of both calls read "123". The answer for 12 and 3
        // must still finish the second call alone and leave the first one waiting.
        mCache.GetLocalizedString("<LOC=1><LOC=23>", mShown.Add);
        mCache.GetLocalizedString("<LOC=12><LOC=3>", mShown.Add);

        Answer(["12", "3"], ["Twelve"]);

        // One text came for two ids: 12 is filled, while 3 keeps its marker and is logged.
        Assert.Equal(["Twelve<LOC=3>"], mShown);
        ExpectError("Local str does not exist! id:3");
    }

    [Fact]
    public void An_open_marker_is_reported_and_left_as_it_is()
    {
        mCache.GetLocalizedString("Ahoy <LOC=a", mShown.Add);
        Assert.Equal(["Ahoy <LOC=a"], mShown);
        ExpectError("Loc string parse error!");
    }

    [Fact]
    public void A_text_known_in_one_language_is_asked_for_again_in_another()
    {
        var chosen = LocalizationManager.sInstance.CurrentLanguage;
        mCache.GetLocalizedString("<LOC=a>", mShown.Add);
        Answer(["a"], ["Fire"]);
        try
        {
            LocalizationManager.sInstance.CurrentLanguage = E_LANGUAGE.RU;
            mCache.GetLocalizedString("<LOC=a>", mShown.Add);
            // Still one entry: the text known in the first language is not reused, and the
            // callback waits for the answer in the new one.
            Assert.Equal(["Fire"], mShown);
            Answer(["a"], ["Ogon"]);
            Assert.Equal(["Fire", "Ogon"], mShown);
        }
        finally
        {
            // The language belongs to a shared manager, so it is put back even if an assertion
            // fails; otherwise later tests would run in RU.
            LocalizationManager.sInstance.CurrentLanguage = chosen;
        }
    }

    [Fact]
    public void Answers_close_together_are_saved_once_half_a_second_after_the_last()
    {
        RunFor(0.6f);
        mCache.GetLocalizedString("<LOC=a>", null);
        Answer(["a"], ["A"]);
        RunFor(0.3f);
        mCache.GetLocalizedString("<LOC=b>", null);
        Answer(["b"], ["B"]);

        // Now 0.6 s have passed since the first answer but only 0.3 s since the second, which
        // restarted the wait. After another 0.3 s both texts are saved together.
        RunFor(0.3f);
        Assert.Empty(Saved());
        RunFor(0.3f);
        Assert.Equal(["a", "b"], Saved());

        // Reads the store and not the cache, and gives an empty list while the current language
        // has no entry.
        static List<string> Saved() =>
            SaveStore
                .Load<SerializableLocLanguageDict>(GlobalDefine.LOC_CACHE_DATA)
                .ToDictionary()
                .GetValueOrDefault(Language)
                ?.Keys.ToList()
            ?? [];
    }

    /// <summary>
    /// Calls the handler directly, as if a server message had come in. Ids and texts pair by
    /// position, and texts may be the shorter list. Each id is tagged with the language current at
    /// the time of the call, so a test that switches language must do so first.
    /// </summary>
    private void Answer(string[] ids, string[] texts) =>
        mCache.OnResponLocStr(
            new active_langue_query
            {
                Id = { ids },
                Langue = { ids.Select(_ => Language) },
                Result = { texts },
            }
        );
}
