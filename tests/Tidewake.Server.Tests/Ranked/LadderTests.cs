/*
 * Checks the ranked ladder from joining a battle to the payment at a season's end. Battle results
 * go in through IBattleResultNote or are written into the record, and the tests then read both the
 * record and the messages the client gets. Message order matters in several places, because the
 * client is told the seasons before its record and the record before the reward. Season turns are
 * made by moving TestClock by a season's length and logging in again.
 */
using Tidewake.Server.Ranked;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

public sealed class LadderTests() : BattleTest(typeof(Ladders))
{
    private const int TierEight = 12008;

    /// <summary>
    /// Makes a player who meets both conditions for ranked battles: the level and a ship of an
    /// accepted tier. A lower level can be passed in to break the first one alone.
    /// </summary>
    private (TestClient Client, Account Account) Captain(int level = 30)
    {
        var (client, account) = NewPlayer();
        Do<OwnedShips>(ships =>
        {
            Roles.Of(account).Level = level;
            ships.Grant(account, TierEight);
        });
        return (client, account);
    }

    private static req_match_game Ranked(int shipId) =>
        new() { ShipId = (uint)shipId, GameMode = GAME_MODE.GmRankBattle };

    private LadderRecord Record(Account account) => Server.Call(() => Server.Feature<Ladders>().RecordOf(account));

    [Fact]
    public void The_seasons_come_before_the_record_with_their_levels_rewards_and_a_window_all_day()
    {
        var (_, account) = NewPlayer();
        var answers = LogInAgain(account);
        var seasons = answers.OfType<rank_battle_config_rsp>().Single();
        var record = answers.OfType<rank_battle_data>().Single();
        Assert.True(answers.IndexOf(seasons) < answers.IndexOf(record));
        // The seasons are listed oldest first, so the last entry is the current one.
        var current = seasons.Config[^1];
        Assert.Equal(current.Id, record.DataSeasonId);
        Assert.Equal(2, seasons.Config.Count);
        Assert.Equal(25, current.Levels.Count);
        Assert.Equal(
            [6u, 11u, 16u, 21u],
            current.Levels.Where(level => level.RewardId.Count > 0).Select(level => level.LevelId)
        );
        // The window is in seconds of the day: 86,399 is 24 * 3,600 - 1, the last second before
        // midnight.
        Assert.Equal((0u, 86_399u), (current.Times.Single().Begintime, current.Times.Single().Endtime));
        Assert.Equal(current.BeginTime, seasons.Config[0].EndTime + 1);
    }

    /// <summary>
    /// Each case breaks one condition and meets the other, so a refusal can only come from the one
    /// under test.
    /// </summary>
    [Theory]
    [InlineData(9, TierEight)]
    [InlineData(30, Starter)]
    public void Below_the_unlock_or_with_a_ship_outside_the_tiers_a_ranked_battle_is_refused(int level, int shipId)
    {
        var (client, _) = Captain(level);
        Assert.Equal((int)MATCH_RESULT.MrSysFuncDisable, client.Ask<rsp_match_game>(Ranked(shipId)).Result);
    }

    [Fact]
    public void Two_who_join_together_fight_one_ranked_battle_at_the_season_s_match_level()
    {
        var (first, second) = (Captain().Client, Captain().Client);
        first.Ask<match_game_begin>(Ranked(TierEight));
        second.Ask<match_game_begin>(Ranked(TierEight));
        RunFor(TimeSpan.FromSeconds(9));
        Assert.Equal(GAME_MODE.GmRankBattle, Room.Mode);
        Assert.Equal(2, Room.Seats.Count);
        Assert.Equal((int)LadderSeasons.MatchLevel, Room.Tier);
    }

    [Fact]
    public void The_score_moves_by_the_row_of_the_level_held_never_below_nothing_and_goes_out_before_the_result()
    {
        var (client, account) = Captain();
        var result = new pvp_battle_result { Win = 0, GameMode = (uint)GAME_MODE.GmRankBattle };
        var feat = new BattleFeat(TierEight, ShipClass.Cruiser, HasWon: false, 0, 0, false)
        {
            Mode = GAME_MODE.GmRankBattle,
        };
        // A loss at a score of 0 takes nothing off, yet it is still counted as a loss, as the last
        // assertion shows.
        Do<Ladders>(ladders => ((IBattleResultNote)ladders).Note(account, feat, result));
        Assert.Equal(0u, Record(account).Score);
        // Empties the client's messages, so that the single record found below is the one sent for
        // the win.
        client.Receive();

        // Only the result changes; the feat still says HasWon: false. The score rises all the
        // same, so the ladder goes by the result's Win.
        result.Win = 1;
        Do<Ladders>(ladders => ((IBattleResultNote)ladders).Note(account, feat, result));
        Assert.Equal(40u, Assert.Single(client.Receive().OfType<rank_battle_data>()).Score);
        var ranked = Server.Call(() => Server.Feature<Ladders>().RankResultOf(account, result));
        Assert.Equal((40, 40, -9999), (ranked.ChangeScore, ranked.CurrentScore, ranked.ChangeScoreLeague));
        Assert.Equal((1u, 1u, 40u), (Record(account).Wins, Record(account).Losses, Record(account).MaxScore));
    }

    [Fact]
    public void At_a_season_s_end_the_best_rank_type_is_paid_and_told_at_each_login_until_it_was_shown()
    {
        var (_, account) = Captain();
        Do<Ladders>(ladders =>
        {
            var record = ladders.RecordOf(account);
            (record.Score, record.MaxScore) = (1150, 1150);
        });
        var silver = Balance(account, MONEY_TYPE.Silver);
        TestClock.Advance(TimeSpan.FromSeconds(LadderSeasons.SeasonSeconds));
        var login = LogInAgain(account);
        var reward = login.OfType<rank_battle_reward_rsp>().Single();
        Assert.Equal(3u, reward.RankIndex);
        Assert.True(Balance(account, MONEY_TYPE.Silver) > silver);
        Assert.Single(login.OfType<rank_battle_conv_score_rsp>());
        Assert.True(login.IndexOf(login.OfType<rank_battle_data>().Single()) < login.IndexOf(reward));
        Assert.Equal(500u, login.OfType<rank_battle_data>().Single().Score);

        // The reward is told again because the client has not yet confirmed showing it, while the
        // score conversion is told only at the first login. The flag-clear request is that
        // confirmation, and the login after it stays silent.
        var client = Connect();
        var again = client.Ask(new agent_login_req { UserId = account.Id });
        Assert.Single(again.OfType<rank_battle_reward_rsp>());
        Assert.Empty(again.OfType<rank_battle_conv_score_rsp>());
        client.Ask(new rank_battle_flag_clear_req());
        Assert.Empty(LogInAgain(account).OfType<rank_battle_reward_rsp>());
    }

    /// <summary>
    /// The player ends the season below his best. The reward goes by MaxScore, 1,150 and rank type
    /// 3, but the new season's score goes by the score held: 800 starts again at 0, where 1,150
    /// held to the end in the test above starts at 500.
    /// </summary>
    [Fact]
    public void The_season_reward_tells_the_best_score_whose_rank_type_was_paid_not_the_last()
    {
        var (_, account) = Captain();
        Do<Ladders>(ladders =>
        {
            var record = ladders.RecordOf(account);
            (record.Score, record.MaxScore) = (800, 1150);
        });
        TestClock.Advance(TimeSpan.FromSeconds(LadderSeasons.SeasonSeconds));
        var login = LogInAgain(account);

        var reward = login.OfType<rank_battle_reward_rsp>().Single();
        Assert.Equal((1150u, 3u), (reward.Score, reward.RankIndex));
        var paid = Server.Call(() => Server.Feature<Ladders>().LevelOf(reward.Score)!.rank_type);
        Assert.Equal((int)reward.RankIndex, paid);
        Assert.Equal(0u, login.OfType<rank_battle_data>().Single().Score);
    }
}
