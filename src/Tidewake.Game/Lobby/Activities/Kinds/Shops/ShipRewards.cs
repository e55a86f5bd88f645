namespace Tidewake.Game.Lobby;

/// <summary>A ship sold as a reward row: the row's first entry is the ship.</summary>
internal static class ShipRewards
{
    public static RewardData? GetRewardData(int rewardId) =>
        RewardDataManager.sInstance.GetData(rewardId)?.FirstOrDefault();

    public static ShipInfo? GetShipInfo(int rewardId) =>
        GetRewardData(rewardId) is { } row ? ShipDataManager.sInstance.GetShipInfo(row.ItemId) : null;

    /// <summary>Whether the player holds the ship in its normal form; false for a row that names no ship.</summary>
    public static bool IsContains(int rewardId) =>
        GetShipInfo(rewardId)?.LevelInfoList.FirstOrDefault() is { } level
        && PlayerDataManager.sInstance.ShipPackage.IsContainNormalShipType(level.ShipID);
}
