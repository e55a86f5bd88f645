using static Client.GAME_MODE;
using static Client.SYS_GM_E;

namespace Tidewake.Server.Battles;

/// <summary>
/// Where the configuration keeps the scoring of a family of modes: the same keys that the client's score bar, capture
/// widgets and score hints read for those modes, so that a battle ends at the score its players see. A family fought
/// without points has no keys for them.
/// </summary>
/// <param name="FirstSinking">The first of four, for sinking a destroyer, a cruiser, a battleship and a carrier.</param>
internal sealed record ScoringKeys(
    SYS_GM_E Winning,
    SYS_GM_E? SecondsBetweenScores,
    SYS_GM_E? ForHeldPoint,
    SYS_GM_E? FullProgress,
    SYS_GM_E FirstSinking
)
{
    private static readonly ScoringKeys sTeamKill = new(SysGmTeamKillWinScore, null, null, null, SysGmTeamKillScore1);

    private static readonly ScoringKeys sTeamFlag = new(
        SysGmTeamFlagWinScore,
        SysGmTeamFlagHoldTime,
        SysGmTeamFlagHoldScore,
        SysGmTeamFlagProgressAmount,
        SysGmTeamFlagKillScore1
    );

    // The ranked battle's keys have no names on the wire.
    private static readonly ScoringKeys sRanked = new(
        (SYS_GM_E)131,
        (SYS_GM_E)133,
        (SYS_GM_E)134,
        (SYS_GM_E)135,
        (SYS_GM_E)148
    );

    private static readonly ScoringKeys sTeamBaseFlag = new(
        SysGmTeamBaseFlagWinScore,
        SysGmTeamBaseFlagHoldTime,
        SysGmTeamBaseFlagHoldScore,
        SysGmTeamBaseFlagProgressAmount,
        SysGmTeamBaseFlagKillScore1
    );

    private static readonly ScoringKeys sTeamMultiFlag = new(
        SysGmTeamMultiFlagWinScore,
        SysGmTeamMultiFlagHoldTime,
        SysGmTeamMultiFlagHoldScore,
        SysGmTeamMultiFlagProgressAmount,
        SysGmTeamMultiFlagKillScore1
    );

    private static readonly ScoringKeys sTeamBefallFlag = new(
        SysGmTeamBefallFlagWinScore,
        SysGmTeamBefallFlagHoldTime,
        SysGmTeamBefallFlagHoldScore,
        SysGmTeamBefallFlagProgressAmount,
        SysGmTeamBefallFlagKillScore1
    );

    private static readonly ScoringKeys sTeamBefallMultiFlag = new(
        SysGmTeamBefallMultiFlagWinScore,
        SysGmTeamBefallMultiFlagHoldTime,
        SysGmTeamBefallMultiFlagHoldScore,
        SysGmTeamBefallMultiFlagProgressAmount,
        SysGmTeamBefallMultiFlagKillScore1
    );

    private static readonly ScoringKeys sTeamRebornMultiFlag = new(
        SysGmTeamRebornMultiFlagWinScore,
        SysGmTeamRebornMultiFlagHoldTime,
        SysGmTeamRebornMultiFlagHoldScore,
        SysGmTeamRebornMultiFlagProgressAmount,
        SysGmTeamRebornMultiFlagKillScore1
    );

    private static readonly ScoringKeys sTeamFlagReborn = new(
        SysGmTeamFlagWinScoreReborn,
        SysGmTeamFlagRebornHoldTime,
        SysGmTeamFlagRebornHoldScore,
        SysGmTeamFlagRebornProgressAmount,
        SysGmTeamFlagRebornKillScore1
    );

    private static readonly ScoringKeys sRingFlag = new(
        SysGmRingFlagWinScore,
        SysGmRingFlagHoldTime,
        SysGmRingFlagHoldScore0,
        SysGmRingFlagProgressAmount,
        SysGmRingFlagKillScore1
    );

    private static readonly ScoringKeys sArmsRace = new(
        SysGmArmsRaceWinScore,
        SysGmArmsRaceHoldTime,
        SysGmArmsRaceHoldScore,
        SysGmArmsRaceProgressAmount,
        SysGmArmsRaceKillScore1
    );

    private static readonly ScoringKeys sUnbalancedFlag = new(
        SysGmUnbalancedFlagWinScore,
        SysGmUnbalancedFlagHoldTime,
        SysGmUnbalancedFlagHoldScore,
        SysGmUnbalancedFlagProgressAmount,
        SysGmUnbalancedFlagKillScore1
    );

    private static readonly ScoringKeys sThireTeamMultiFlag = new(
        SysGmThireTeamMultiFlagWinScore,
        SysGmThireTeamMultiFlagHoldTime,
        SysGmThireTeamMultiFlagHoldScore,
        SysGmThireTeamMultiFlagProgressAmount,
        SysGmThireTeamMultiFlagKillScore1
    );

    private static readonly ScoringKeys sRealisticFlag = new(
        SysGmRealisticFlagWinScore,
        SysGmRealisticFlagHoldTime,
        SysGmRealisticFlagHoldScore,
        SysGmRealisticFlagProgressAmount,
        SysGmRealisticFlagKillScore1
    );

    private static readonly ScoringKeys sRealisticMultiFlag = new(
        SysGmRealisticMultiFlagWinScore,
        SysGmRealisticMultiFlagHoldTime,
        SysGmRealisticMultiFlagHoldScore,
        SysGmRealisticMultiFlagProgressAmount,
        SysGmRealisticMultiFlagKillScore1
    );

    private static readonly ScoringKeys sRealisticRingFlag = new(
        SysGmRealisticRingFlagWinScore,
        SysGmRealisticRingFlagHoldTime,
        SysGmRealisticRingFlagHoldScore0,
        SysGmRealisticRingFlagProgressAmount,
        SysGmRealisticRingFlagKillScore1
    );

    private static readonly ScoringKeys sGrandTeamMultiFlag = new(
        SysGmGrandTeamMultiFlagWinScore,
        SysGmGrandTeamMultiFlagHoldTime,
        SysGmGrandTeamMultiFlagHoldScore,
        SysGmGrandTeamMultiFlagProgressAmount,
        SysGmGrandTeamMultiFlagKillScore1
    );

    private static readonly ScoringKeys sGrandRingFlag = new(
        SysGmGrandRingFlagWinScore,
        SysGmGrandRingFlagHoldTime,
        SysGmGrandRingFlagHoldScore0,
        SysGmGrandRingFlagProgressAmount,
        SysGmGrandRingFlagKillScore1
    );

    /// <summary>The keys of the family that a mode belongs to.</summary>
    public static ScoringKeys Of(GAME_MODE mode) =>
        mode switch
        {
            GmTeamKill or GmTeamKillEx => sTeamKill,
            GmTeamFlag or GmGameRoomFlag => sTeamFlag,
            GmRankBattle => sRanked,
            GmTeamMachine or GmTeamBase or GmGameRoomBase or GmPveTutorial or GmPveGuide => sTeamBaseFlag,
            GmTeamMultiFlag or GmGameRoomMultiFlag or GmTower => sTeamMultiFlag,
            GmBefallBase => sTeamBefallFlag,
            GmBefallMultiFlag => sTeamBefallMultiFlag,
            GmRebornMultiFlag => sTeamRebornMultiFlag,
            GmRebornTeamFlag => sTeamFlagReborn,
            GmRingFlag or GmGameRoomRingFlag => sRingFlag,
            GmArmsRace or GmGameRoomArmsRace => sArmsRace,
            GmUnbalanced => sUnbalancedFlag,
            GmPvpThireTeam => sThireTeamMultiFlag,
            GmTeamFlagRealisticMode => sRealisticFlag,
            GmTeamMultiFlagRealisticMode => sRealisticMultiFlag,
            GmRingFlagRealisticMode => sRealisticRingFlag,
            GmPvpGrandBattleTeamMultiFlag => sGrandTeamMultiFlag,
            GmPvpGrandBattleRingFlag => sGrandRingFlag,
            // No client shows a winning score in the modes of no family, whose sinkings score as in a battle of bases.
            _ => sTeamBaseFlag,
        };
}
