/*
 * Checks the league: cups won by place in battle, the levels they reach, and the rewards owed at
 * the turn of a week or a season. Battles are fed in through IBattleResultNote as finished
 * results, so no room is played. Rewards are claimed in separate requests after a login, and each
 * claim must empty what it pays. Weeks and seasons pass by moving TestClock, and the next login
 * brings the record up to date.
 */
using Tidewake.Server.Ranked;

namespace Tidewake.Server.Tests;

public sealed class LeagueTests() : PlayerTest(typeof(Leagues))
{
    /// <summary>
    /// Despite the name nothing here is drawn by chance: it is the same win in the GmTeamRandom
    /// mode each time, so that cups differ only by the place given in Fight.
    /// </summary>
    private static BattleFeat Random(uint shipId = 20_108) =>
        new(shipId, ShipClass.Cruiser, HasWon: true, Damage: 50_000, Kills: 0, WasSunk: false)
        {
            Mode = GAME_MODE.GmTeamRandom,
        };

    /// <summary>
    /// Notes one battle for the account. Rank stays 1 and Win stays 1 while RankGlobal takes the
    /// given place, which shows that the cups follow the place among all ships.
    /// </summary>
    private void Fight(Account account, uint place = 1)
    {
        Do<Leagues>(leagues =>
        {
            Roles.Of(account).Level = 10;
            ((IBattleResultNote)leagues).Note(
                account,
                Random(),
                new pvp_battle_result
                {
                    Rank = 1,
                    RankGlobal = place,
                    Win = 1,
                }
            );
        });
    }

    private LeagueRecord Record(Account account) => Server.Call(() => Server.Feature<Leagues>().RecordOf(account));

    [Fact]
    public void The_seasons_come_before_the_record_and_the_record_lists_every_level_reached()
    {
        var (_, account) = NewPlayer();
        var answers = LogInAgain(account);
        var seasons = answers.OfType<league_battle_config_rsp>().Single();
        var record = answers.OfType<league_battle_data>().Single();
        Assert.True(answers.IndexOf(seasons) < answers.IndexOf(record));
        // Out of the league until its first battle.
        Assert.Equal(0u, record.DataSeasonId);
        Assert.Equal(3, seasons.Config.Count);
        Assert.All(seasons.Config, season => Assert.Equal(LeagueSeasons.LevelCount, season.Levels.Count));
        // The levels run downwards within a season: the first entry is level 30 and the last is
        // level 1.
        Assert.Equal([30u, 1u], new[] { seasons.Config[0].Levels[0].LevelId, seasons.Config[0].Levels[^1].LevelId });
        Assert.Empty(record.LevelRewards);
    }

    [Fact]
    public void Opening_the_page_is_remembered_and_sent_back_at_once()
    {
        var (client, _) = NewPlayer();
        var record = client.Ask<league_battle_data>(new legend_click_req());
        Assert.Equal(Server.UtcSeconds, record.LastClick);
    }

    [Fact]
    public void Cups_never_fall_below_nothing_and_each_level_passed_is_listed_from_one()
    {
        var (_, account) = NewPlayer();
        // Twelfth place costs cups, but the account has none, so the score stays at 0 and does not
        // wrap round as an unsigned number.
        Fight(account, place: 12);
        Assert.Equal(0u, Record(account).Score);
        for (var i = 0; i < 8; i++)
            Fight(account);
        var record = Record(account);
        Assert.Equal(record.Score, record.MaxScore);
        // The promotions must hold each level from 1 up to the one held, in order, even where a
        // single battle passes more than one.
        Assert.Equal(
            Enumerable.Range(1, LeagueSeasons.LevelOf(record.Score)).Select(level => (uint)level),
            record.Promotions.Keys
        );
    }

    // The sheet rates twelve places of a tier VIII battle, from 26 cups for the first to a loss of 10 for the last; a
    // battle of seven a side seats fourteen. The place is among all the ships: the last of a beaten side, who did the
    // enemy no harm, is near the bottom, and loses cups, where his place on his side, seventh at worst, earned them.
    [Theory]
    [InlineData(1, 26)]
    [InlineData(8, 0)]
    [InlineData(12, -10)]
    [InlineData(14, -10)]
    public void Cups_go_by_the_place_among_all_the_ships_and_a_place_below_the_sheets_last_counts_as_the_last(
        uint place,
        int cups
    )
    {
        var (_, account) = NewPlayer();
        // Earns some cups first; from a score of 0 the loss of 10 would be cut off and could not
        // be measured.
        for (var i = 0; i < 3; i++)
            Fight(account);
        // Taken as int, so that a fall comes out as -10 and not as a huge unsigned number.
        var before = (int)Record(account).Score;
        Fight(account, place);
        Assert.Equal(cups, (int)Record(account).Score - before);
    }

    [Fact]
    public void At_a_week_s_turn_the_level_held_is_owed_its_week_reward_paid_once()
    {
        var (_, account) = NewPlayer();
        Fight(account);
        TestClock.Advance(TimeSpan.FromDays(7));
        var client = Connect();
        var login = client.Ask(new agent_login_req { UserId = account.Id });
        Assert.True(login.OfType<league_battle_data>().Single().RewardFlag1);
        var silver = Balance(account, MONEY_TYPE.Silver);

        var first = client.Ask(new league_cycle_reward_req());
        var pushed = first.OfType<league_battle_data>().Single();
        var answer = first.OfType<league_cycle_reward_rsp>().Single();
        // The record goes out before the answer, already with its flag cleared, so the client does
        // not offer the reward again.
        Assert.True(first.IndexOf(pushed) < first.IndexOf(answer));
        Assert.False(pushed.RewardFlag1);
        Assert.NotEmpty(answer.Reward.Money);
        Assert.True(Balance(account, MONEY_TYPE.Silver) > silver);

        // A second claim is still answered, but with no money in it.
        Assert.Empty(client.Ask<league_cycle_reward_rsp>(new league_cycle_reward_req()).Reward.Money);
    }

    [Fact]
    public void At_a_season_s_end_its_reward_and_untaken_promotions_wait_and_half_the_cups_are_carried()
    {
        var (_, account) = NewPlayer();
        for (var i = 0; i < 4; i++)
            Fight(account);
        var before = Record(account);
        // Taken before the clock moves, because the turn of the season changes both.
        var (score, season) = (before.Score, before.SeasonId);
        TestClock.Advance(TimeSpan.FromDays(28));
        var client = Connect();
        var record = client.Ask(new agent_login_req { UserId = account.Id }).OfType<league_battle_data>().Single();
        // Until its promotions are claimed, the record is the ended season's.
        Assert.Equal(season, record.DataSeasonId);
        Assert.Equal(season, record.SeasonLastId);
        Assert.Equal(score / 2, record.Score);
        Assert.True(record.RewardFlag && record.RewardFlag3);
        Assert.Equal([(uint)LeagueSeasons.SeasonReward(LeagueSeasons.LevelOf(score))], record.SeasonReward);
        // Level 2 is the only promotion still to be claimed after four first places.
        Assert.Equal([2u], record.LevelRewards.Select(level => level.Level));
        Assert.All(record.LevelRewards, level => Assert.False(level.RewardFlag));

        var levels = record.LevelRewards.Select(level => level.Level).ToList();
        var claim = client.Ask(new league_level_reward_req { Levels = { levels } });
        // Claiming the promotions clears RewardFlag3 and moves the record on to the new season.
        // The season's own reward is claimed apart from them, and only once.
        var after = claim.OfType<league_battle_data>().Single();
        Assert.False(after.RewardFlag3);
        Assert.Equal(season + 1, after.DataSeasonId);
        Assert.Equal(levels, claim.OfType<league_level_reward_rsp>().Single().Levels);
        Assert.NotEmpty(client.Ask<league_battle_reward_rsp>(new league_battle_reward_client_req()).Reward.Money);
        Assert.Empty(client.Ask<league_battle_reward_rsp>(new league_battle_reward_client_req()).Reward.Money);
    }

    [Fact]
    public void A_ranked_battle_leaves_the_league_alone()
    {
        var (_, account) = NewPlayer();
        var result = new pvp_battle_result
        {
            Rank = 1,
            RankGlobal = 1,
            Win = 1,
        };
        Do<Leagues>(leagues =>
        {
            // The level, the win and the first place are those of Fight; only the mode differs, so
            // the mode alone must keep the cups at 0.
            Roles.Of(account).Level = 10;
            ((IBattleResultNote)leagues).Note(account, Random() with { Mode = GAME_MODE.GmRankBattle }, result);
        });
        Assert.Equal(Leagues.NoLeagueResult, result.ChangeScoreLeague);
        Assert.Equal(0u, Record(account).Score);
    }
}
