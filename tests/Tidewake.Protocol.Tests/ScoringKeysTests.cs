/*
 * Pins the SYS_GM_E keys that ScoringKeys.Of gives for game modes fought for points, and what it
 * gives for two modes that are not. Modes that score alike share their numbers, such as the five
 * at 117 and 102. HeldPointHint says whether the line about a held point has keys, and those keys
 * are compared only when it is Told.
 */
using Client;

namespace Tidewake.Protocol.Tests;

public class ScoringKeysTests
{
    /// <summary>
    /// Fills the place of a key where the hint is not Told; it is not compared with anything.
    /// </summary>
    private const int NotTold = 0;

    // The score hint of each mode fought for points: the first of its four keys for sinkings, and the first of its two
    // for a held point, or how its line is left where it tells none.
    [Theory]
    [InlineData(GAME_MODE.GmTeamFlag, 89, 9, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmGameRoomFlag, 89, 9, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmRankBattle, 148, 133, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmTeamMachine, 117, 102, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmTeamBase, 117, 102, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmGameRoomBase, 117, 102, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmPveTutorial, 117, 102, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmPveGuide, 117, 102, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmTeamMultiFlag, 82, 67, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmGameRoomMultiFlag, 82, 67, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmTower, 82, NotTold, HeldPointHint.LeftAsLaidOut)]
    [InlineData(GAME_MODE.GmBefallMultiFlag, 213, 198, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmBefallBase, 188, 173, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmRebornMultiFlag, 243, 228, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmRebornTeamFlag, 269, 253, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmRingFlag, 352, NotTold, HeldPointHint.LeftAsLaidOut)]
    [InlineData(GAME_MODE.GmGameRoomRingFlag, 352, NotTold, HeldPointHint.LeftAsLaidOut)]
    [InlineData(GAME_MODE.GmUnbalanced, 517, 502, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmArmsRace, 403, 384, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmGameRoomArmsRace, 403, 384, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmPvpGrandBattleTeamMultiFlag, 753, 738, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmPvpGrandBattleRingFlag, 802, NotTold, HeldPointHint.Emptied)]
    [InlineData(GAME_MODE.GmPvpThireTeam, 587, 572, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmTeamFlagRealisticMode, 620, 604, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmTeamMultiFlagRealisticMode, 641, 626, HeldPointHint.Told)]
    [InlineData(GAME_MODE.GmRingFlagRealisticMode, 689, NotTold, HeldPointHint.Emptied)]
    public void A_mode_fought_for_points_hints_at_the_keys_that_score_it(
        GAME_MODE mode,
        int firstSinking,
        int holdSeconds,
        HeldPointHint hint
    )
    {
        // Of gives null for a mode without a family, so a listed mode that lost its family fails
        // on the next statement.
        var keys = ScoringKeys.Of(mode)!;

        Assert.True(keys.HasPoints);
        Assert.Equal(((SYS_GM_E)firstSinking, hint), (keys.FirstSinking, keys.HeldPoint));
        // ForHeldPoint is the number after SecondsBetweenScores, as 10 follows 9. The distance to
        // the sinking key is not fixed and has to be listed: 117 and 102 are 15 apart, 403 and 384
        // are 19.
        if (hint == HeldPointHint.Told)
            Assert.Equal(
                ((SYS_GM_E)holdSeconds, (SYS_GM_E)(holdSeconds + 1)),
                (keys.SecondsBetweenScores, keys.ForHeldPoint)
            );
    }

    [Fact]
    public void A_mode_of_no_family_has_no_hint_and_scores_its_sinkings_as_a_battle_of_bases()
    {
        // GmChiji has no keys at all, while GmTeamKill has keys without points. ScoredAs does not
        // give null for the first but falls back on the keys of GmTeamBase.
        Assert.Null(ScoringKeys.Of(GAME_MODE.GmChiji));
        Assert.False(ScoringKeys.Of(GAME_MODE.GmTeamKill)!.HasPoints);
        Assert.Equal(ScoringKeys.Of(GAME_MODE.GmTeamBase), ScoringKeys.ScoredAs(GAME_MODE.GmChiji));
    }
}
