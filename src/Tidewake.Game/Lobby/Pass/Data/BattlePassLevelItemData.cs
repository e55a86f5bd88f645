namespace Tidewake.Game.Lobby;

/// <summary>One column of the level strip: a level row and what the player has taken of it.</summary>
public class BattlePassLevelItemData
{
    public WarOrderRewardLevel BaseData = new();
    public WarOrderRewardFlag? Flag;

    /// <summary>Only the pinned endless box, whose row is empty.</summary>
    public bool IsInfinite;

    public bool IsLocked() => (BattlePassDataManager.Current?.CurrentWarOrderInfo?.Level ?? 0) < BaseData.Level;

    public bool IsItemGot(bool IsFree) =>
        IsFree
            ? BaseData.IsHaveFreeReward && Flag is { Free: true }
            : BaseData.IsHaveAdvancedReward && Flag is { Advanced: true };
}
