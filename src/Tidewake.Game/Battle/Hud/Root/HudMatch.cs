namespace Tidewake.Game.Battle;

/// <summary>What the HUD asks about the running match. A local battle has none.</summary>
public static class HudMatch
{
    /// <summary>
    /// The record of the match that the server made, while a battle of it runs or in port after it. A local battle (a
    /// school) was made by no match: the record then is an older battle's, and the school is not that battle.
    /// </summary>
    public static GameMatchManager.MatchGameInfo? Info =>
        CurrentBattle.IsLocal ? null : PlayerDataManager.sInstance?.MatchManager.LastMatchInfo;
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
