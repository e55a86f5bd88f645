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

    /// <summary>The score at which a capture battle is won; 0 where there is none.</summary>
    public static uint WinningScore(GAME_MODE mode) => CaptureKeys(mode).Winning is { } key ? (uint)Value(key) : 0;

    /// <summary>The progress at which a point is taken.</summary>
    public static int CaptureMaximum(GAME_MODE mode) => Value(CaptureKeys(mode).Maximum);

    /// <summary>The highest team score that the result screen shows.</summary>
    public static int ScoreCap(GAME_MODE mode) =>
        mode switch
        {
            GmTeamKill or GmTeamKillEx or GmPveTutorial => Value(1),
            GmTower or GmPveGuide or GmRingFlag or GmGameRoomRingFlag or GmArmsRace or GmGameRoomArmsRace =>
                DefaultScoreCap,
            _ => CaptureKeys(mode).Winning is { } key ? Value(key) : DefaultScoreCap,
        };

    /// <summary>The teams race for points that come from more than kills.</summary>
    public static bool IsScoreRace(GAME_MODE mode) =>
        GameMatchManager.IsCaptureMode(mode) || mode is GmRankBattle or GmTeamMachine or GmReborn or GmPveTutorial;

    private static (int? Winning, int Maximum) CaptureKeys(GAME_MODE mode) =>
        mode switch
        {
            GmTeamFlag or GmGameRoomFlag => (5, 12),
            GmTeamMultiFlag or GmGameRoomMultiFlag or GmTower => (65, 69),
            GmTeamMachine or GmTeamBase or GmGameRoomBase or GmPveTutorial or GmPveGuide => (100, 104),
            GmRankBattle => (131, 135),
            GmBefallBase => (171, 175),
            GmBefallMultiFlag => (196, 200),
            GmRebornMultiFlag => (226, 230),
            GmRebornTeamFlag => (252, 258),
            GmRingFlag or GmGameRoomRingFlag => (311, 315),
            GmArmsRace or GmGameRoomArmsRace => (381, 386),
            GmUnbalanced => (500, 504),
            GmPvpThireTeam => (570, 574),
            GmTeamFlagRealisticMode => (602, 609),
            GmTeamMultiFlagRealisticMode => (624, 628),
            GmRingFlagRealisticMode => (648, 652),
            GmPvpGrandBattleTeamMultiFlag => (736, 740),
            GmPvpGrandBattleRingFlag => (761, 765),
            _ => (null, 12),
        };
}
