namespace Tidewake.Game.Account;

/// <summary>What came of using one item.</summary>
public class ResultRewardData
{
    public ItemInfoData? itemData;
    public int count;
    public List<RewardDetailed> detailList;

    public ResultRewardData(use_item_result.Types.use_item_info result)
    {
        itemData = ItemInfoDataManager.sInstance.GetItemInfoData((int)result.ItemId);
        count = (int)result.Count;
        detailList = [.. result.Reward.Select(reward => new RewardDetailed(reward))];
        detailList.Sort(RewardDetailed.SortByPriority);
    }

    public void ShowRewardPanel()
    {
        GameItemBase[] items = [.. detailList.SelectMany(reward => reward.ToItemBaseArray())];
        // A consumable spent in battle brings nothing, and an empty pop-up there would hold the controls.
        if (items.Length == 0)
            return;
        if (itemData is { IsBox: true })
            UIBoxRewardBoard.Show(itemData.ID, items);
        else
            UIGetRewardBox.sInstance?.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
    }
}
