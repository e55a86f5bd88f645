using static Client.GAME_MODE;

namespace Tidewake.Game.Battle;

/// <summary>The modes' limits, which the system configuration keeps under a key for each family of modes.</summary>
public static class ModeRules
{
    private const int ModeSystem = 3;
    private const int DefaultScoreCap = 1000;

    /// <exception cref="KeyNotFoundException">The configuration has no such key.</exception>
    public static int Value(int key) =>
        SystemConfigDataManager.sInstance.GetSystemConfigData(ModeSystem, key)?.Value
        ?? throw new KeyNotFoundException($"The mode rules have no key {key}.");

    public static int Value(SYS_GM_E key) => Value((int)key);

    /// <summary>The score at which a capture battle is won; 0 where there is none.</summary>
    public static uint WinningScore(GAME_MODE mode) => PointsOf(mode) is { } keys ? (uint)Value(keys.Winning) : 0;

    /// <summary>The progress at which a point is taken.</summary>
    public static int CaptureMaximum(GAME_MODE mode) =>
        Value(PointsOf(mode)?.FullProgress ?? SYS_GM_E.SysGmTeamFlagProgressAmount);

    /// <summary>The highest team score that the result screen shows.</summary>
    public static int ScoreCap(GAME_MODE mode) =>
        mode switch
        {
            GmTeamKill or GmTeamKillEx or GmPveTutorial => Value(SYS_GM_E.SysGmTeamKillWinScore),
            GmTower or GmPveGuide or GmRingFlag or GmGameRoomRingFlag or GmArmsRace or GmGameRoomArmsRace =>
                DefaultScoreCap,
            _ => PointsOf(mode) is { } keys ? Value(keys.Winning) : DefaultScoreCap,
        };

    /// <summary>The teams race for points that come from more than kills.</summary>
    public static bool IsScoreRace(GAME_MODE mode) =>
        GameMatchManager.IsCaptureMode(mode) || mode is GmRankBattle or GmTeamMachine or GmReborn or GmPveTutorial;

    // The keys of a mode fought for points, which the server scores by too.
    private static ScoringKeys? PointsOf(GAME_MODE mode) =>
        ScoringKeys.Of(mode) is { HasPoints: true } keys ? keys : null;
}
