namespace Tidewake.Game.Lobby;

/// <summary>A reward cell that only shows: the level purchase and the milestone notice preview with it.</summary>
public partial class BattlePassLevelRewardItem : UIComponent
{
    public UIBattlePassRewardItem RewardItem = null!;

    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    /// <summary>The level has at least one reward on the chosen track.</summary>
    public void SetData(WarOrderRewardLevel data, bool isAdvancedReward)
    {
        var flag = Pass.CurrentWarOrderInfo?.GetWarOrderRewardFlag(data.Level);
        if (isAdvancedReward)
        {
            RewardItem.SetGameItem(data.Level, false, data.AdvancedList[0], data.AdvancedBoxType);
            RewardItem.SetLock(data.IsLocked || Pass.CurrentWarOrderInfo is not { Advanced: true });
            RewardItem.SetItemGot(flag is { Advanced: true });
        }
        else
        {
            RewardItem.SetGameItem(data.Level, true, data.FreeList[0], data.FreeBoxType);
            RewardItem.SetLock(data.IsLocked);
            RewardItem.SetItemGot(flag is { Free: true });
        }
        RewardItem.ClaimEffect.SetActive(false);
        RewardItem.LockMark.SetActive(false);
    }

    private Node Layout() => Stack(Embed<UIBattlePassRewardItem>().Bind(out RewardItem));
}
