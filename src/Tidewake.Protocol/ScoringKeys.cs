using Client;
using static Client.GAME_MODE;
using static Client.SYS_GM_E;

namespace Tidewake.Protocol;

/// <summary>How the score hint of a mode tells what a held point earns.</summary>
public enum HeldPointHint
{
    /// <summary>As so many points each so many seconds, from the two hold keys.</summary>
    Told,

    /// <summary>The hint's line keeps what its layout has.</summary>
    LeftAsLaidOut,

    /// <summary>The hint's line is blank.</summary>
    Emptied,
}

/// <summary>
/// Where the battle configuration keeps the scoring of a family of modes. The server ends a battle by these keys, and
/// the client's score bar, capture widgets and score hint read the same ones, so that a battle ends at the score its
/// players see. A family fought without points has no keys for them.
/// </summary>
/// <param name="FirstSinking">The first of four, for sinking a destroyer, a cruiser, a battleship and a carrier.</param>
/// <param name="ForHeldPoint">Where the hint tells it, the key after <paramref name="SecondsBetweenScores"/>.</param>
public sealed record ScoringKeys(
    SYS_GM_E Winning,
    SYS_GM_E? SecondsBetweenScores,
    SYS_GM_E? ForHeldPoint,
    SYS_GM_E? FullProgress,
    SYS_GM_E FirstSinking,
    HeldPointHint HeldPoint = HeldPointHint.Told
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

    // A tower's points score as the multi-point battle's, but its hint says nothing of holding them.
    private static readonly ScoringKeys sTower = sTeamMultiFlag with { HeldPoint = HeldPointHint.LeftAsLaidOut };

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
        SysGmRingFlagKillScore1,
        HeldPointHint.LeftAsLaidOut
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
        SysGmRealisticRingFlagKillScore1,
        HeldPointHint.Emptied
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
        SysGmGrandRingFlagKillScore1,
        HeldPointHint.Emptied
    );

    /// <summary>The family's battles are fought for points, which the capture widgets and the score hint show.</summary>
    public bool HasPoints => FullProgress != null;

    /// <summary>
    /// What a mode scores by: its family's keys, or for a mode of no family the battle of bases' sinkings, with a
    /// winning score that no client shows.
    /// </summary>
    public static ScoringKeys ScoredAs(GAME_MODE mode) => Of(mode) ?? sTeamBaseFlag;

    /// <summary>The keys of the family that a mode belongs to; none for a mode of no family.</summary>
    public static ScoringKeys? Of(GAME_MODE mode) =>
        mode switch
        {
            GmTeamKill or GmTeamKillEx => sTeamKill,
            GmTeamFlag or GmGameRoomFlag => sTeamFlag,
            GmRankBattle => sRanked,
            GmTeamMachine or GmTeamBase or GmGameRoomBase or GmPveTutorial or GmPveGuide => sTeamBaseFlag,
            GmTeamMultiFlag or GmGameRoomMultiFlag => sTeamMultiFlag,
            GmTower => sTower,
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
            _ => null,
        };
}
