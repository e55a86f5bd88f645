/*
 * Runs the client's league data against the server's Leagues service. Tests reach into the server
 * through Serve to note a battle or change a record, then let messages flow with Play and compare
 * what the client holds. Requests go out through Network.Send, and their answers are gathered by
 * handlers that the test registers.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Ranked;

namespace Tidewake.Game.Tests;

public class LeagueServerTests() : PlayerTest(typeof(Leagues))
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    private static LeagueInfoDataManager League => Player.LeagueDataManager;

    [Fact]
    public void The_server_announces_thirty_levels_and_a_random_battle_moves_the_cups_before_its_result()
    {
        Assert.False(League.IsNotStart);
        Assert.False(League.IsAvailableSeason);
        Assert.True(League.IsNewVersionLeague);
        var season = League.CurretnSeasonConfig!;
        Assert.Equal(30, season.LevelRewards.Count);
        // Only the top one of these two neighbours is a legend, so the announced levels must be
        // more than a point apart at level 29.
        Assert.True(League.IsLegendLevel(30) && !League.IsLegendLevel(29));
        Assert.Equal([(int)GAME_MODE.GmTeamRandom], season.GmaeModels);
        Assert.Equal(1, League.CurrentLevel!.LevelId);

        // Kept outside the call because Note writes the league scores into this same object, which
        // the assertions then read.
        var result = new pvp_battle_result
        {
            Rank = 1,
            RankGlobal = 1,
            Win = 1,
        };
        Serve<Leagues>(
            (leagues, account) =>
            {
                Roles.Of(account).Level = 10;
                ((IBattleResultNote)leagues).Note(
                    account,
                    new BattleFeat(20_108, ShipClass.Cruiser, true, 0, 0, false) { Mode = GAME_MODE.GmTeamRandom },
                    result
                );
            }
        );
        // The player starts from 0 cups, so the change is the whole new score and also the highest
        // one reached.
        Assert.Equal(0u, result.SourceScoreLeague);
        Assert.True(result.ChangeScoreLeague > 0);
        Assert.Equal(result.ChangeScoreLeague, League.Score);
        Assert.Equal(League.Score, League.MaxScore);
    }

    [Fact]
    public void A_promotion_is_paid_once_and_a_claim_with_nothing_owed_is_answered_empty()
    {
        var answers = new List<league_level_reward_rsp>();
        Network.RegisterOnMessageReceived<league_level_reward_rsp>(answers.Add);
        var flagsAtAnswer = new List<bool>();
        // Reads the flag inside the handler, to catch the client's state at the very moment the
        // answer is told and not after Play has ended.
        Network.RegisterOnMessageReceived<league_level_reward_rsp>(_ =>
            flagsAtAnswer.Add(League.HasLevelRewardToOpen())
        );
        Assert.False(League.HasLevelRewardToOpen());
        Serve<Leagues>(
            (leagues, account) =>
            {
                // Promotions maps a level to whether it was paid, so false leaves level 2 owed.
                // The record is also put in the season of the server's present second.
                var record = leagues.RecordOf(account);
                (record.Score, record.MaxScore, record.Promotions[2]) = (150, 150, false);
                record.SeasonId = LeagueSeasons.SeasonAt(Server.UtcSeconds);
            }
        );
        // The record changed on the server alone; the client's flag is checked after this request
        // has been answered.
        Network.Send(new legend_click_req());
        Play();
        Assert.True(League.HasLevelRewardToOpen());

        // Level 1 is not owed, so the answer names only level 2. Asking for level 2 again brings
        // an empty answer, not silence.
        Network.Send(new league_level_reward_req { Levels = { 1, 2 } });
        Play();
        Network.Send(new league_level_reward_req { Levels = { 2 } });
        Play();
        Assert.Equal([2u], answers[0].Levels);
        Assert.NotEmpty(answers[0].Reward.Money);
        Assert.Empty(answers[1].Levels);
        Assert.Empty(answers[1].Reward.Money);
        Assert.Equal([false, false], flagsAtAnswer);

        Network.Send(new league_cycle_reward_req());
        var cycle = new List<league_cycle_reward_rsp>();
        // Registering after the send is early enough, because the answer is delivered during Play.
        Network.RegisterOnMessageReceived<league_cycle_reward_rsp>(cycle.Add);
        Play();
        Assert.Empty(cycle.Single().Reward.Money);
    }
}
