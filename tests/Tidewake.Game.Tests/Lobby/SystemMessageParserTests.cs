/*
 * Checks how a message template is filled from arguments parted by a bar. The number in a
 * placeholder is the place of its argument, counted from zero, and each kind has its own fallback
 * when that argument is missing or unreadable.
 */
namespace Tidewake.Game.Tests;

public class SystemMessageParserTests : DataTest
{
    /// <summary>
    /// Words such as None and Hard come from the localization table, so it must be loaded before a
    /// template is parsed.
    /// </summary>
    public SystemMessageParserTests() => Loaded(LocalizationManager.sInstance);

    /// <summary>
    /// An unreadable level becomes 0, whereas an unreadable difficulty leaves its placeholder
    /// standing.
    /// </summary>
    [Theory]
    [InlineData("No placeholders here.", "x", "No placeholders here.")]
    [InlineData("Kept {Number:12} and {Other:0}", "5", "Kept {Number:12} and {Other:0}")]
    [InlineData("Level {Level:0}", "high", "Level <color=#ffee7a>0</color>")]
    [InlineData("{Number:1}-{String:0}", "a|b", "b-a")]
    [InlineData("Fleet {Fleet:0}", "0", "Fleet None")]
    [InlineData("{Difficulty:0} {Difficulty:1}", "hard|1", "{Difficulty:0} Hard")]
    [InlineData("Rank {RankType:0}", "4", "Rank LOC_SEASON_RANK_KILL_COUNT")]
    public void Each_placeholder_becomes_the_text_of_its_argument(string template, string args, string expected) =>
        Assert.Equal([expected], Parse(template, args));

    // Another client's notice may name any template; its arguments need not fit it.
    [Theory]
    [InlineData("Got {Number:4}!", "a|b", "Got !")]
    [InlineData("Season {Season:0}", "spring", "Season <seasonId=0>")]
    [InlineData("Season {Season:2}", "", "Season <seasonId=0>")]
    [InlineData("Rank {RankType:0}", "first", "Rank LOC_SEASON_0")]
    [InlineData("Rank {RankType:3}", "1", "Rank LOC_SEASON_0")]
    [InlineData("Fleet {Fleet:0}", "ours", "Fleet None")]
    [InlineData("Fleet {Fleet:5}", "1", "Fleet None")]
    [InlineData("By {UserId:1}", "x|Bob|7", "By <a name=\"user_id=7|server_id=0\" class=\"name_link\">Bob</a>")]
    public void Arguments_that_are_missing_or_no_numbers_leave_the_text_whole(
        string template,
        string args,
        string expected
    ) => Assert.Equal([expected], Parse(template, args));

    /// <summary>
    /// The constructor itself hands over the text, so the parser object is not needed afterwards.
    /// Gathering into a list also shows that the text is handed over exactly once.
    /// </summary>
    private static List<string> Parse(string template, string args)
    {
        var handed = new List<string>();
        _ = new SystemMessageParser(template, args, handed.Add);
        return handed;
    }
}
