/*
 * Checks the client's leaderboard pages against the game server and against answers made by hand.
 * A request goes through the rank manager, which calls back at once from its cache or later, when
 * the server's answer has been played through. The version in an answer decides whether the cached
 * page is kept or replaced. Further tests cover the player's own row, the damage season's times
 * and the grouping of rank types.
 */
using Tidewake.Server.Ranked;

namespace Tidewake.Game.Tests;

/// <summary>
/// Inside typeof the name Boards means a type; in the methods below it means the property that
/// gives the player's rank manager.
/// </summary>
public class LeaderboardDataTests() : PlayerTest(typeof(Boards))
{
    protected override INeedInitialize[] MoreTables => [SeasonTimeDataManager.sInstance];

    private static RankDataManager Boards => Player.RankManager;

    /// <summary>
    /// The list is filled by the callback, possibly after this method has returned: empty means the
    /// request still waits, and one entry means the cache answered at once.
    /// </summary>
    private List<RankPageInfo> Ask(RANK_TYPE type, uint page = 1)
    {
        var answers = new List<RankPageInfo>();
        Boards.SendGetRankAsPage(type, page, 0, answers.Add);
        return answers;
    }

    [Fact]
    public void A_page_asked_again_within_a_minute_comes_at_once_and_an_unchanged_answer_serves_the_same_page()
    {
        LogInToNewRole();
        var first = Ask(RANK_TYPE.RankRankBattleScore);
        Assert.Empty(first);
        Play();
        var page = Assert.Single(first);
        Assert.Equal((1u, 20), (page.CurrPage, page.Ranks.Length));

        Play(50);
        Assert.Same(page, Assert.Single(Ask(RANK_TYPE.RankRankBattleScore)));

        // This takes the page past its minute, so the next request has to wait for the server
        // again.
        TestClock.Advance(TimeSpan.FromSeconds(11));
        // Both requests are made before any answer arrives, and each must get its callback. The
        // version has not changed, so they receive the very same page object, and the answer
        // renews its minute: the request after them is served at once.
        var (again, alongside) = (Ask(RANK_TYPE.RankRankBattleScore), Ask(RANK_TYPE.RankRankBattleScore));
        Assert.Empty(again);
        Play();
        Assert.Same(page, Assert.Single(again));
        Assert.Same(page, Assert.Single(alongside));
        Assert.Same(page, Assert.Single(Ask(RANK_TYPE.RankRankBattleScore)));
    }

    [Fact]
    public void A_new_version_replaces_the_cached_page_and_an_answer_nobody_waits_for_only_fills_the_cache()
    {
        var answer = new rank_info_rsp_page
        {
            Type = RANK_TYPE.RankKillCount,
            CurPage = 2,
            SumPage = 3,
            Version = 5,
            Ri =
            {
                new rank_info { Ranking = 21, Score = 9 },
            },
        };
        // Nobody asked for this page, so there is no callback to run; the answer must only be
        // stored for the request that follows.
        Boards.OnReceiveRankPage(answer);
        var cached = Assert.Single(Ask(RANK_TYPE.RankKillCount, 2));
        Assert.Equal((2u, 3u, 9L), (cached.CurrPage, cached.SumPage, cached.Ranks[0].Score));

        // The higher version is what makes the new score count: the cached 9 gives way to 12
        // although the page is still fresh.
        answer.Version = 6;
        answer.Ri[0].Score = 12;
        Boards.OnReceiveRankPage(answer);
        Assert.Equal(12, Assert.Single(Ask(RANK_TYPE.RankKillCount, 2)).Ranks[0].Score);
    }

    /// <summary>
    /// The answer carries the own ranking, 4, but no own row. The ladder boards of this season take
    /// the ladder score and the last league board the league score, while the board of the last
    /// ladder season gets 0.
    /// </summary>
    [Theory]
    [InlineData(RANK_TYPE.RankRankBattleScore, 321)]
    [InlineData(RANK_TYPE.RankRankBattleScore2, 321)]
    [InlineData(RANK_TYPE.RankRankBattleScoreLast, 0)]
    [InlineData(RANK_TYPE.RankLeagueBattleLast, 77)]
    public void The_own_row_of_a_page_falls_back_on_the_ladder_or_league_score_where_the_server_sent_none(
        RANK_TYPE type,
        long expected
    )
    {
        LogInToNewRole();
        // The new record keeps the season id that the login brought, so that only the score
        // changes.
        var season = Player.LadderRankManager.RankBattleData!.CurSeasonId;
        Player.LadderRankManager.OnReceiveRankBattleData(
            new rank_battle_data { DataSeasonId = (uint)season, Score = 321 }
        );
        Player.LeagueDataManager.Score = 77;
        var page = new RankPageInfo(new rank_info_rsp_page { Type = type, SelfRanking = 4 });

        var own = page.GetSelfRankInfo();

        Assert.Equal((4, expected), (own.Ranking, own.Score));
        Assert.Equal(Player.CurrentPlayerData.UserId, own.userData.UserId);
    }

    [Fact]
    public void The_current_damage_season_holds_now_and_the_last_is_the_one_before()
    {
        LogInToNewRole();
        var current = Boards.GetCurrSeasonRankTime()!;
        var last = Boards.GetLastSeasonRankTime()!;
        Assert.Equal(current.Id - 1, last.Id);
        // Both spans are counted from now: a start below zero has passed, and an end above zero is
        // still to come. An unknown id such as -3 gives zero for both.
        Boards.CalSeasonLeftTime(current.Id, out var start, out var end);
        Assert.True(start < TimeSpan.Zero && end > TimeSpan.Zero);
        Boards.CalSeasonLeftTime(-3, out start, out end);
        Assert.Equal((TimeSpan.Zero, TimeSpan.Zero), (start, end));
    }

    [Theory]
    [InlineData(RANK_TYPE.RankLeagueBattle, true, false)]
    [InlineData(RANK_TYPE.RankBefallFleetLast, false, true)]
    [InlineData(RANK_TYPE.RankThireTeamShip, false, false)]
    public void Board_families_are_told_by_rank_type(RANK_TYPE type, bool isPlayerLeague, bool isEncounterFleet)
    {
        // Both tests must hold for a true case, so a league board has to belong to the narrower
        // and the wider family at once.
        Assert.Equal(isPlayerLeague, RankInfo.IsPlayerLeagueSeasonRank(type) && RankInfo.IsLeagueSeasonRank(type));
        Assert.Equal(isEncounterFleet, RankInfo.IsBefallFleetRank(type) && RankInfo.IsLastBefallRank(type));
        Assert.Equal(type == RANK_TYPE.RankThireTeamShip, RankInfo.IsThireTeamShipRank(type));
        // One step in the second argument weighs the same as 256 in the third.
        Assert.Equal(RankPageInfo.CalSession((int)type, 0, 256), RankPageInfo.CalSession((int)type, 1, 0));
    }
}
