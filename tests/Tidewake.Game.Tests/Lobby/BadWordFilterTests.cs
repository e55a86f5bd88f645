/*
 * Checks how the word list of a region becomes a mask over typed text, and how the folder and
 * address of that list are formed. The filter keeps its list and patterns in static members, so
 * each test sets sCurrentFilter, calls UpdateBadWordFilter and then reads the result through
 * ReplaceAll. Dispose takes the pattern and list away again.
 */
namespace Tidewake.Game.Tests;

public class BadWordFilterTests : IDisposable
{
    public BadWordFilterTests() => TidewakeBadWordsFilter.sCurrentRegionPostFix = "keywords_test";

    /// <summary>
    /// The pattern and the list are static and would otherwise still mask text in later tests.
    /// </summary>
    public void Dispose()
    {
        BadWordMasker.Patterns.Remove(TidewakeBadWordsFilter.sCurrentNameFilterName);
        TidewakeBadWordsFilter.sCurrentFilter = [];
    }

    private static string Masked(string text) =>
        TidewakeBadWordsFilter.ReplaceAll(text, TidewakeBadWordsFilter.FilterType.Name);

    /// <summary>
    /// Splitting at the line feed leaves carriage returns and an empty last entry, which must not
    /// spoil the pattern. A plural s is masked with its word, so "morons" gives six stars. An entry
    /// is a regular expression: "bilge ?rat" also finds "bilgerat", while "(unclosed" does not
    /// compile and is left out without harming the others.
    /// </summary>
    [Theory]
    [InlineData("idiot\r\nmoron\r\n", "an idiot and two morons", "an ***** and two ******")]
    [InlineData("idiot\n(unclosed\n\nbilge ?rat", "s, idiots! bilgerat", "s, ******! ********")]
    [InlineData("Moron", "MORON idiotic", "***** idiotic")]
    public void A_list_masks_whole_words_and_leaves_out_line_ends_empty_lines_and_fragments_that_do_not_compile(
        string file,
        string typed,
        string shown
    )
    {
        TidewakeBadWordsFilter.sCurrentFilter = [.. file.Split('\n')];
        TidewakeBadWordsFilter.UpdateBadWordFilter();
        Assert.Equal(shown, Masked(typed));
    }

    [Fact]
    public void An_empty_list_masks_nothing_and_a_chat_text_meets_every_source()
    {
        // Both entries are empty once the line end is gone. As a plural s is matched too, an empty
        // entry let into the pattern could mask the lone "s" in the text.
        TidewakeBadWordsFilter.sCurrentFilter = ["", "\r"];
        TidewakeBadWordsFilter.UpdateBadWordFilter();
        Assert.Equal("s idiot", Masked("s idiot"));
        TidewakeBadWordsFilter.sCurrentFilter = ["idiot"];
        TidewakeBadWordsFilter.UpdateBadWordFilter();
        Assert.Equal("*****", TidewakeBadWordsFilter.ReplaceAll("idiot", TidewakeBadWordsFilter.FilterType.Chat));
    }

    /// <summary>
    /// Names are compared with regard to case, so the lower-case one finds no folder and gives an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("LOC_KV_REGION_LA", "keywords_na")]
    [InlineData("LOC_KV_REGION_AR", "keywords_aisa")]
    [InlineData("LOC_KV_REGION_RU", "keywords_ru")]
    [InlineData("loc_kv_region_eu", "")]
    public void A_server_name_chooses_its_region_folder(string server, string folder) =>
        Assert.Equal(folder, TidewakeBadWordsFilter.FolderOf(server));

    /// <summary>
    /// Escaping keeps a slash from starting a new path segment and a question mark from starting a
    /// query.
    /// </summary>
    [Theory]
    [InlineData("3f2a\n", "words_3f2a.txt")]
    [InlineData(" 7 ", "words_7.txt")]
    [InlineData("a/b?c", "words_a%2Fb%3Fc.txt")]
    public void The_version_is_trimmed_and_escaped_as_one_segment_of_the_words_address(string version, string file) =>
        Assert.EndsWith("/keywords_eu/" + file, TidewakeBadWordsFilter.WordsAddress("keywords_eu", version));
}
