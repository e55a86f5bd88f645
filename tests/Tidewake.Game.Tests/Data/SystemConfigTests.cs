/*
 * Checks the getters of SystemConfigDataManager, which look up numbers by a system id and a sub
 * id. Config builds a manager that holds just the rows a test names, so a result can be traced to
 * its row and an absent row shows its default. Two tests also involve state beyond the table: the
 * running survival event and the player's current match.
 */
namespace Tidewake.Game.Tests;

public class SystemConfigTests : DataTest
{
    [Fact]
    public void An_empty_configuration_reads_as_zero_everywhere()
    {
        var config = Config();

        Assert.Null(config.GetSystemConfigData(1, 116));
        Assert.Empty(config.GetSystemValues(3));
        Assert.Equal(
            (0, 0f, 0f, 0, 0),
            (
                config.GetWorldChatUnlockLevel(),
                config.GetTorpedoSafeRange(),
                config.GetAirTorpedoSafeRange(),
                config.GetFastJoinTeamMatchTime(),
                config.GetBattleTeamMaxNum(GAME_MODE.GmPvpThireTeam)
            )
        );
        // Tuple parts are evaluated from left to right, so the call sets money before the second
        // part reads it. Price below relies on the same order.
        Assert.Equal((0, MONEY_TYPE.Gold), (config.GetExtraCreateFleetPrice(out var money), money));
    }

    /// <summary>
    /// The cases share one table, so a mode that read the wrong row would mostly give a wrong size.
    /// The 20 of GmGameRoom stands in no row; it is the sum of 16 and 4. GmPvpThireTeam finds
    /// nothing here and gets 0.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.GmFleetBattle, 7)]
    [InlineData(GAME_MODE.GmGameRoom, 20)]
    [InlineData(GAME_MODE.GmRankBattle, 5)]
    [InlineData(GAME_MODE.GmBefall, 4)]
    [InlineData(GAME_MODE.GmPvpThireTeam, 0)]
    [InlineData(GAME_MODE.GmRealisticMode, 6)]
    [InlineData(GAME_MODE.GmTeamFlag, 9)]
    public void A_team_has_the_size_that_its_mode_reads(GAME_MODE mode, int size)
    {
        var config = Config((1, 71, 7), (3, 299, 16), (3, 300, 4), (1, 69, 5), (1, 81, 4), (1, 166, 6), (1, 70, 9));
        Assert.Equal(size, config.GetBattleTeamMaxNum(mode));
    }

    [Fact]
    public void A_survival_team_is_as_large_as_the_running_survival_event_says_whatever_the_table_holds()
    {
        var survival = Loaded(PveSurviveDataManager.sInstance).PveSurviveData!.TeamMemberNum;
        // Five more than the event's own number, so the table value cannot pass for the right
        // answer by chance.
        var config = Config((1, 70, survival + 5));

        Assert.Equal(survival, config.GetBattleTeamMaxNum(GAME_MODE.GmPveTeamExistence));
        Assert.Equal(survival, config.GetBattleTeamMaxNum(GAME_MODE.GmPveTeamExistenceGuard));
    }

    [Fact]
    public void The_second_way_to_found_a_fleet_costs_gold_unless_it_names_its_money()
    {
        // Row (4, 30) holds the price and (4, 29) the kind of money. Gold is the default, and a
        // kind of money without a price is ignored, which gives 0 gold in the third case.
        Assert.Equal((300, MONEY_TYPE.Gold), Price(Config((4, 30, 300))));
        Assert.Equal((300, MONEY_TYPE.Silver), Price(Config((4, 30, 300), (4, 29, (int)MONEY_TYPE.Silver))));
        Assert.Equal((0, MONEY_TYPE.Gold), Price(Config((4, 29, (int)MONEY_TYPE.Silver))));

        static (int, MONEY_TYPE) Price(SystemConfigDataManager config) =>
            (config.GetExtraCreateFleetPrice(out var money), money);
    }

    [Fact]
    public void Torpedoes_have_no_safe_range_in_a_world_cup_match()
    {
        var config = Config((1, 74, 120), (1, 75, 80));
        Assert.Equal((120f, 80f), (config.GetTorpedoSafeRange(), config.GetAirTorpedoSafeRange()));

        var matches = PlayerDataManager.sInstance.MatchManager;
        // The getter looks at the match held by the shared player data. Only the first range falls
        // to 0 during the match; the one for air torpedoes stays at 80.
        matches.OnMatchGame(new() { Result = 1, GameMode = GAME_MODE.GmWorldCup });
        try
        {
            Assert.Equal((0f, 80f), (config.GetTorpedoSafeRange(), config.GetAirTorpedoSafeRange()));
        }
        finally
        {
            // The match is shared state; left in place it would turn the torpedo range to 0 for
            // later tests.
            matches.ClearLastMatchInfo();
        }
    }

    /// <summary>
    /// Runs the rows through the real import, so the tests cover the database as well as the
    /// getters.
    /// </summary>
    private static SystemConfigDataManager Config(params (int System, int Sub, int Value)[] rows) =>
        Serve<SystemConfigDataManager>(
            Import<SystemConfigDatabase>([
                .. rows.Select(row => new system_config_raw
                {
                    sys_id = row.System,
                    sub_id = row.Sub,
                    value = row.Value,
                }),
            ])
        );
}
