namespace Tidewake.Game.Battle;

/// <summary>What the HUD asks about the running match. A local battle has none.</summary>
public static class HudMatch
{
    public static GameMatchManager.MatchGameInfo? Info => PlayerDataManager.sInstance?.MatchManager.LastMatchInfo;
    public static GAME_MODE? Mode => Info?.GameMode;
    public static SceneInfoData? Scene => SceneManager.sInstance.CurrentSceneInfo?.SceneInfo;
    public static bool IsRealistic => Info?.IsRealisticMode == true;
    public static bool IsFootball => PlayerDataManager.sInstance?.MatchManager.IsWorldCupMode == true;
    public static bool IsGuided => Mode is GAME_MODE.GmPveTutorial or GAME_MODE.GmPveGuide;

    public static bool IsRespawnMode(GAME_MODE? mode) =>
        mode is GAME_MODE.GmReborn or GAME_MODE.GmRebornMultiFlag or GAME_MODE.GmRebornTeamFlag;

    /// <summary>A preference key of the signed-in player's own.</summary>
    public static string PlayerKey(string name) => PlayerDataManager.sInstance?.CurrentPlayerData?.UserId + name;
}
