/*
 * Checks what a leaderboard row shows and how rows are ordered, from the score text up to the
 * built row. Row data is made either from a server entry or from a captain's own record, and the
 * row object turns it into texts, captions and a fleet name. Number formats depend on the culture,
 * so each test runs under the invariant one and puts the former back afterwards. The last class
 * covers the own fleet's entry on the encounter board.
 */
using System.Globalization;

namespace Tidewake.Game.Tests;

public class LeaderboardRowTests : DataTest
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the culture from before
    /// the change.
    /// </summary>
    private readonly CultureInfo mCulture = CultureInfo.CurrentCulture;

    public LeaderboardRowTests()
    {
        Loaded(LocalizationManager.sInstance);
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
    }

    /// <summary>
    /// The current culture outlives the test object, so it has to be put back or later tests on the
    /// same thread could format differently.
    /// </summary>
    public override void Dispose()
    {
        CultureInfo.CurrentCulture = mCulture;
        base.Dispose();
    }

    private static UserInfo Captain(int battles, int wins, int kills = 0, int losses = 0) =>
        new(new user_data { UserId = 7 }, new role_smy_info { Level = 12 })
        {
            BattleRank = new()
            {
                BattleAmount = battles,
                WinAmount = wins,
                KillAmount = kills,
                DeadAmount = losses,
            },
        };

    /// <summary>
    /// Rates arrive as whole numbers, ten thousand standing for one: 5234 reads as 52.34% and 12500
    /// as a ratio of 1.25. The encounter board takes its text from the second score, so 4285 is
    /// shown and the 3 wins are not.
    /// </summary>
    [Theory]
    [InlineData(RANK_TYPE.RankPvpWinRate, 5234, 0, "52.34%")]
    [InlineData(RANK_TYPE.RankLossRation, 12500, 0, "1.25")]
    [InlineData(RANK_TYPE.RankDamageTotal, 1234567, 0, "1,234,567")]
    [InlineData(RANK_TYPE.RankBefallUser, 3, 4285, "42.85%")]
    public void The_score_text_follows_the_board(RANK_TYPE type, long score, long score2, string expected)
    {
        var row = new RankItemData(type, new RankInfo { Score = score, Score2 = score2 }, null);
        // The thousands separator follows the game's language and may be a plain or a non-breaking
        // space; both are turned into a comma before comparing.
        Assert.Equal(expected, row.ScoreStr.Replace('\u00A0', ',').Replace(' ', ','));
    }

    /// <summary>
    /// 100 wins in 200 battles are 0.5 and score 5000. Three kills without a loss score 30000, so
    /// zero losses divide as one.
    /// </summary>
    [Fact]
    public void A_level_row_reads_through_the_level_format_and_a_record_scores_its_rate_ten_thousand_fold()
    {
        Assert.Equal(Loc.Format("LOC_LV", 12), new RankItemData(RANK_TYPE.RankUserLevel, Captain(1, 1)).ScoreStr);
        Assert.Equal(5000, new RankItemData(RANK_TYPE.RankPvpWinRate, Captain(200, 100)).Score);
        Assert.Equal(30000, new RankItemData(RANK_TYPE.RankLossRation, Captain(200, 0, kills: 3)).Score);
    }

    /// <summary>
    /// The limit of 100 battles is inclusive. The league board refuses even 500, as its type is not
    /// one that the client ranks from records.
    /// </summary>
    [Theory]
    [InlineData(RANK_TYPE.RankPvpWinRate, 99, false)]
    [InlineData(RANK_TYPE.RankPvpWinRate, 100, true)]
    [InlineData(RANK_TYPE.RankLossRation, 100, true)]
    [InlineData(RANK_TYPE.RankLeagueBattle, 500, false)]
    public void Client_ranked_lists_admit_records_of_enough_battles(RANK_TYPE type, int battles, bool admitted) =>
        Assert.Equal(admitted, RankItemData.IsValidRankBattle(type, Captain(battles, battles / 2)));

    [Fact]
    public void Rows_are_ordered_by_ranking_then_score_then_second_score_even_far_apart()
    {
        RankItemData Row(int ranking, long score, long score2 = 0) =>
            new(
                RANK_TYPE.RankDamageTotal,
                new RankInfo
                {
                    Ranking = ranking,
                    Score = score,
                    Score2 = score2,
                },
                null
            );
        // All rankings are 0, so the scores decide, highest first, and the second score settles
        // the two fives. The outer scores lie six billion apart, more than an int holds; a
        // comparer that cut the difference to an int could turn the order round.
        List<RankItemData> rows = [Row(0, 5), Row(0, 3_000_000_000), Row(0, 5, 9), Row(0, -3_000_000_000)];
        rows.Sort(RankItemData.SortSocreByDesc);
        Assert.Equal([3_000_000_000, 5, 5, -3_000_000_000], rows.Select(row => row.Score));
        Assert.Equal(9, rows[1].Score2);
        // Where rankings differ they come first and ascend, whatever the score: the row with 9
        // points stays second.
        List<RankItemData> server = [Row(3, 1), Row(1, 1), Row(2, 9)];
        server.Sort(RankItemData.SortSocreByDesc);
        Assert.Equal([1, 2, 3], server.Select(row => row.Ranking));
    }

    /// <summary>
    /// Part of a row at the edge counts as a whole one, and one more covers scrolling: a view of
    /// 500 with rows of 120 would need 5 + 1 = 6.
    /// </summary>
    [Fact]
    public void A_board_counts_the_rows_that_fill_its_view_by_the_row_s_height_and_one_more()
    {
        var board = UIRoot.Create<UILadderRank>();
        RunFor(0.1f);
        var list = board.RankList;
        var (view, row) = (list.Scroll.RectTransform.Size.Y, list.DefaultItem.RectTransform.Size.Y);
        Assert.True(view > 0 && row > 0, $"view {view}, row {row}");
        Assert.Equal((int)MathF.Ceiling(view / row) + 1, list.VisibleItemCount);
    }

    // Rows are reused as the list scrolls: an answer asked for the captain that the row showed before comes late, and
    // must not put "No fleet" over the fleet of the captain that it shows now.
    [Fact]
    public void A_late_answer_for_the_fleet_of_the_row_before_leaves_the_row_as_it_is()
    {
        var fleets = PlayerDataManager.sInstance.FleetManager;
        // Both fleets are known to the client beforehand, so a row can show the name as soon as it
        // gets its data, without waiting for an answer.
        fleets.UpdateFleetBaseInfo(Fleet(40, "Gulls"));
        fleets.UpdateFleetBaseInfo(Fleet(41, "Terns"));
        var row = UIRoot.Create<UIRankItem>();
        RunFor(0.1f);

        row.SetData(Member(40));
        Assert.Equal(Loc.Text("LOC_LEADBOARD_IN_FLEET") + "Gulls", row.Fleet.Value);
        row.SetData(Member(41));
        // The first answer names fleet 40, which the row no longer shows. The second reports
        // success with a fleet but sets no id of the one asked for. Neither may touch the row,
        // which now belongs to fleet 41.
        row.OnFleet(Answer(40, Fleet(40, "Gulls")));
        row.OnFleet(new FleetRsp { Code_ = (int)FLEET_RESPOND_CODE.Ok, Fleet = Fleet(40, "Gulls") });
        Assert.Equal(Loc.Text("LOC_LEADBOARD_IN_FLEET") + "Terns", row.Fleet.Value);

        // The row's own answer without a fleet still says so.
        row.OnFleet(Answer(41, null));
        Assert.Equal(Loc.Text("LOC_LEADBOARD_NO_FLEET"), row.Fleet.Value);

        static FleetInfo Fleet(uint id, string name) =>
            new(
                new fleet_info
                {
                    Info = new fleet_base_info { Id = id, Name = name },
                }
            );
        static FleetRecvRsp Answer(uint id, FleetInfo? fleet) =>
            new()
            {
                FleetId = id,
                Code_ = (int)FLEET_RESPOND_CODE.Ok,
                Fleet = fleet,
            };
        static RankItemData Member(int fleetId) =>
            new(
                RANK_TYPE.RankDamageTotal,
                new RankInfo { userData = new user_data { UserId = 7 } },
                new(new user_data { UserId = 7 }, new role_smy_info()) { FleetId = fleetId, League = new() }
            );
    }

    // An event row hides the board's value; its two counts carry captions of their own, so that the wins and their rate
    // read as what they are.
    [Theory]
    [InlineData(RANK_TYPE.RankThireTeamUser)]
    [InlineData(RANK_TYPE.RankRealisticModeShip)]
    [InlineData(RANK_TYPE.RankBefallUserLast)]
    public void An_event_row_says_which_count_is_the_wins_and_which_their_rate(RANK_TYPE type)
    {
        var row = UIRoot.Create<UIRankItem>();
        row.SetData(
            new RankItemData(
                type,
                new RankInfo
                {
                    userData = new user_data { UserId = 5 },
                    Score = 16,
                    Score2 = 6666,
                },
                null
            )
        );
        RunFor(0.1f);
        // Only texts whose parents are active too are taken, so hidden parts of the shared row do
        // not count. The second score of 6666 reads as 66.66%.
        var shown = row.BefallGroup!.GetComponentsInChildren<Text>()
            .Where(text => text.SceneObject.ActiveInHierarchy)
            .Select(text => text.Value)
            .ToList();
        Assert.Equal(["Wins", "16", "Win rate", "66.66%"], shown);
        Assert.False(row.Value.SceneObject.ActiveInHierarchy);
    }
}

public class EventRankOwnRowTests
{
    private static FleetInfo Fleet(uint wins, uint battles) =>
        new(
            new fleet_info
            {
                Info = new fleet_base_info { Id = 40 },
                Stat = new fleet_stat_info { CurrentBefallWinCount = wins, CurrentBefallCount = battles },
            }
        );

    /// <summary>
    /// The rate is cut, not rounded: 3 / 7 = 0.42857 becomes 4285. Without battles it is 0, so
    /// nothing is divided by zero.
    /// </summary>
    [Theory]
    [InlineData(3u, 7u, 3L, 4285L)]
    [InlineData(0u, 0u, 0L, 0L)]
    public void The_own_fleet_row_takes_its_encounter_wins_and_their_rate(
        uint wins,
        uint battles,
        long score,
        long rate
    )
    {
        var entry = EventRankList.FleetOwnEntry(Fleet(wins, battles), 12)!;
        // The entry reuses the user id field for the fleet's id, 40, and the ranking passes
        // through unchanged.
        Assert.Equal((40u, 12, score, rate), (entry.userData.UserId, entry.Ranking, entry.Score, entry.Score2));
    }

    /// <summary>
    /// The ranking of 3 does not matter here: without a fleet there is no entry, and callers have
    /// to expect null.
    /// </summary>
    [Fact]
    public void A_player_without_a_fleet_has_no_own_fleet_row() => Assert.Null(EventRankList.FleetOwnEntry(null, 3));
}
