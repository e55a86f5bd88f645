/*
 * Gives patch scripts four entry points for the start and end of battles. The multiplayer ones
 * gather a record and send it through BattleAnalytics, and the single-player ones pass straight on
 * to AnalyticsManager.
 */
namespace Tidewake.Game.Battle;

// Patch scripts call these; the game does not.
public partial class BattleDataManager
{
    public void OnMutiplayerBattleStarted()
    {
        var account = PlayerDataManager.sInstance;
        // If anything is missing, no record is made. AvatarShip is tested but not read; the
        // figures come from AvatarBattleData and the active ship.
        if (
            !AnalyticsManager.IsRunning
            || SceneManager.sInstance.CurrentSceneInfo?.SceneInfo is not { } scene
            || account.ShipPackage.CurrentActive is not { } ship
            || account.MatchManager.LastMatchInfo is not { } match
            || BattleManager.sInstance?.AvatarShip == null
            || AvatarBattleData is not { } user
        )
            return;
        // Sets the fields that Describe leaves to its caller.
        var data = new AnalyticsManager.AnalyticsMultiplayerBattleStartData
        {
            mapId = match.MapId.ToString(),
            multiplayerBattleId = match.GameId.ToString(),
            multiplayerBattleType = match.GameMode.ToString(),
            shipElite = user.IsEliteShip,
        };
        BattleAnalytics.Describe(data, scene, user, ship);
        // The hook runs from the fleet lookup's callback, with this same record.
        BattleAnalytics.AddFleet(data, () => AnalyticsManager.MultiplayerMatchStarted(data));
    }

    public void OnMutiplayerBattleEnded(battle_result_record_info record) =>
        new AnalyticsMultiplayerBattleEndedSender().Notification(record);

    public void OnSinglePlayerBattleStarted()
    {
        // Tested here as well, so a stopped service is not called at all.
        if (AnalyticsManager.IsRunning)
            AnalyticsManager.SingleplayerBattleStarted();
    }

    public void OnSinglePlayerBattleEnded()
    {
        if (AnalyticsManager.IsRunning)
            AnalyticsManager.SingleplayerBattleEnded();
    }
}
