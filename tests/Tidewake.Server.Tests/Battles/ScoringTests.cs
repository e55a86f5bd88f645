/*
 * Checks that the Rulebook gives a game mode the scoring that the design's config table holds for
 * it. The theory looks up the expected figures by key through Value and compares them with what
 * ScoringOf returns, and the deathmatch test also plays a battle of bots to see a sinking reach
 * the score. The last test walks the rows of the mode table itself, so a mode added there is
 * covered without a change here.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Server.Tests;

public class ScoringTests : BattleTest
{
    private const int Map = 3;

    // One mode of each family, and the custom rooms that share the families of random battles: the keys of the
    // winning score, of the score of a held point, of the progress that takes a point and of the first of the four
    // scores for sinkings.
    [Theory]
    [InlineData(GAME_MODE.GmTeamFlag, 5, 10, 12, 89)]
    [InlineData(GAME_MODE.GmGameRoomFlag, 5, 10, 12, 89)]
    [InlineData(GAME_MODE.GmRankBattle, 131, 134, 135, 148)]
    [InlineData(GAME_MODE.GmTeamBase, 100, 103, 104, 117)]
    [InlineData(GAME_MODE.GmTeamMultiFlag, 65, 68, 69, 82)]
    [InlineData(GAME_MODE.GmGameRoomMultiFlag, 65, 68, 69, 82)]
    [InlineData(GAME_MODE.GmBefallBase, 171, 174, 175, 188)]
    [InlineData(GAME_MODE.GmBefallMultiFlag, 196, 199, 200, 213)]
    [InlineData(GAME_MODE.GmRebornMultiFlag, 226, 229, 230, 243)]
    [InlineData(GAME_MODE.GmRebornTeamFlag, 252, 254, 258, 269)]
    [InlineData(GAME_MODE.GmRingFlag, 311, 314, 315, 352)]
    [InlineData(GAME_MODE.GmArmsRace, 381, 385, 386, 403)]
    [InlineData(GAME_MODE.GmUnbalanced, 500, 503, 504, 517)]
    [InlineData(GAME_MODE.GmPvpThireTeam, 570, 573, 574, 587)]
    [InlineData(GAME_MODE.GmTeamFlagRealisticMode, 602, 605, 609, 620)]
    [InlineData(GAME_MODE.GmTeamMultiFlagRealisticMode, 624, 627, 628, 641)]
    [InlineData(GAME_MODE.GmRingFlagRealisticMode, 648, 651, 652, 689)]
    [InlineData(GAME_MODE.GmPvpGrandBattleTeamMultiFlag, 736, 739, 740, 753)]
    [InlineData(GAME_MODE.GmPvpGrandBattleRingFlag, 761, 764, 765, 802)]
    public void A_capture_battle_is_scored_by_the_keys_that_its_players_see_for_its_mode(
        GAME_MODE mode,
        int winning,
        int held,
        int progress,
        int firstSinking
    )
    {
        var scoring = new Rulebook(Design).ScoringOf(mode);

        Assert.Equal(
            (Value(winning), Value(held), Value(progress)),
            (scoring.Winning, scoring.ForHeldPoint, scoring.FullProgress)
        );
        // The four sinking scores sit under consecutive keys, in the order of the list: a first
        // key of 89 stands for 89, 90, 91 and 92.
        Assert.Equal([.. Enumerable.Range(firstSinking, 4).Select(Value)], scoring.ForSinking);
    }

    [Fact]
    public void A_team_deathmatch_counts_a_sinking_as_one_of_the_kills_that_win_it()
    {
        var battle = BattleOfBots(GAME_MODE.GmTeamKill, Map).Battle;
        battle.Advance(1);
        // No killer is named, yet the loss of a ship of side 2 must still count for side 1.
        battle.Sink(battle.Ships.First(ship => ship.Side == 2), killer: null);

        Assert.Equal(1u, battle.Standing().SideScore[1]);
        Assert.Equal(Value(1), new Rulebook(Design).ScoringOf(GAME_MODE.GmTeamKill).Winning);
    }

    [Fact]
    public void Every_mode_finds_its_scoring_and_one_fought_for_points_scores_them_as_they_are_held()
    {
        var rules = new Rulebook(Design);
        foreach (var row in Design.Rows<scene_mode_raw>())
        {
            var scoring = rules.ScoringOf((GAME_MODE)row.mode);
            // A mode without points only has to get through ScoringOf without an exception; zeros
            // in its scoring are allowed.
            if (row.points > 0)
                Assert.True(
                    scoring is { SecondsBetweenScores: > 0, ForHeldPoint: > 0, FullProgress: > 0 },
                    $"Mode {row.mode} has points but no pace for them."
                );
        }
    }

    /// <summary>
    /// Single makes a key that is missing or entered twice fail the test, rather than compare
    /// against a wrong figure.
    /// </summary>
    private int Value(int key) =>
        Design
            .Rows<system_config_raw>()
            .Single(row => row.sys_id == (int)SYS_CONFIG_E.SysGamemode && row.sub_id == key)
            .value;
}
