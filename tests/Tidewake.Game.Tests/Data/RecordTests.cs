/*
 * Checks the rules by which records read their raw rows: chat filter words, age bands, task tiers
 * and task links. Most tests build a single record by hand; the chat test loads the filter through
 * its manager, and the link test uses Import because the rows of two tables have to be joined.
 */
namespace Tidewake.Game.Tests;

public class RecordTests : DataTest
{
    [Theory]
    [
        InlineData("Well played", true),
        InlineData("cheap gold for sale", true),
        InlineData("cheap gold sale www.x", false)
    ]
    [InlineData("BUY cheap gold on sale", false), InlineData("Gold  Seller", false)]
    public void Chat_is_refused_by_a_key_word_or_by_enough_suspicious_ones(string text, bool canSend) =>
        Assert.Equal(canSend, Loaded(new ChatFilterDataManager()).CanSendChat(text));

    /// <summary>
    /// Splitting at the bars gives A, an empty word, b and another empty word; the empty ones are
    /// dropped and A is lowered to a.
    /// </summary>
    [Fact]
    public void A_stray_bar_adds_no_word_to_the_chat_filter() =>
        Assert.Equal(["a", "b"], new ChatFilterData(new() { key_words = "A||b|" }).Keywords);

    /// <summary>
    /// A lone number, an empty text and a band with an unreadable end admit no age at all, so "18"
    /// does not even hold 18.
    /// </summary>
    [Theory]
    [InlineData("12-17", 12, true), InlineData("12-17", 17, true), InlineData("12-17", 18, false)]
    [InlineData("18", 18, false), InlineData("", 0, false), InlineData("x-9", 5, false)]
    public void An_age_band_includes_both_ends(string years, int age, bool holds) =>
        Assert.Equal(holds, new AgeLimitInfo(new() { Years = years }).IsLimitAge(age));

    /// <summary>
    /// Constraint 0 admits tiers up to the given one, 1 admits it and those above up to Ⅹ, and 2
    /// admits it alone. In the last row the range from Ⅹ to Ⅹ shrinks to a single numeral.
    /// </summary>
    [Theory]
    [
        InlineData(0, 4, "Ⅰ - Ⅳ", false),
        InlineData(1, 4, "Ⅳ - Ⅹ", true),
        InlineData(2, 6, "Ⅵ", true),
        InlineData(1, 10, "Ⅹ", false)
    ]
    public void A_task_shows_the_tiers_that_it_admits(int constraint, int tier, string shown, bool admitsTierSix)
    {
        var task = new TaskInfoData(new() { shiplevel = tier, shiplevel_constraint = constraint });
        Assert.Equal((shown, admitsTierSix), (task.ShipLevelDes, task.IsAvailableShipLevel(6)));
    }

    [Fact]
    public void A_task_takes_its_first_ship_link_and_only_a_web_address()
    {
        var tasks = Import<TaskDatabase>(
            new task_info_raw
            {
                id = 1,
                ship_id = 7,
                web_address = "https://example.org/a",
            },
            new task_info_raw
            {
                id = 2,
                ship_id = 8,
                web_address = "file:///bin/sh",
            },
            new ship_task_raw
            {
                ship_id = 7,
                task_id = 2,
                sub_id = 1,
            },
            new ship_task_raw
            {
                ship_id = 7,
                task_id = 1,
                sub_id = 2,
            },
            new ship_task_raw
            {
                ship_id = 7,
                task_id = 1,
                sub_id = 3,
            }
        ).SerializableTaskInfoData.Values;

        // Task 1 has links 2 and 3 for its ship 7 and keeps the first. The link to task 2 names
        // ship 7 while the task names ship 8, so it gets none, and its file address becomes an
        // empty text.
        Assert.Equal(
            [(2, "https://example.org/a"), (null, "")],
            tasks.Select(task => (task.ShipTask?.SubId, task.WebUrl))
        );
    }
}
