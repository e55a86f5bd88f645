/*
 * Turns a reward row of either of two types into the single game item that stands for it. Money
 * goes before goods, and a row with neither falls back to the first entry listed under its reward
 * id, so the result can be null.
 */
namespace Tidewake.Game.UI;

public static partial class UICommonFunc
{
    public static GameItemBase? ChangeToGameItemBase(multiple_select_box_reward reward) =>
        reward.MoneyValue != 0 ? MoneyItem((int)reward.MoneyType, (int)reward.MoneyValue)
        : reward.ItemAmount != 0 ? GoodsItem((int)reward.ItemType, (int)reward.ItemId, (int)reward.ItemAmount)
        : FirstItemOf((int)reward.RewardId);

    /// <summary>
    /// Only amounts above 0 count here: a MoneyValue of -1 with an ItemAmount of 3 gives the goods.
    /// </summary>
    public static GameItemBase? MultiBoxChangeToGameItemBase(ActivityConfigMultipleSelectBoxReward reward) =>
        reward.MoneyValue > 0 ? MoneyItem(reward.MoneyType, reward.MoneyValue)
        : reward.ItemAmount > 0 ? GoodsItem(reward.ItemType, reward.ItemId, reward.ItemAmount)
        : FirstItemOf(reward.RewardId);

    private static GameItemBase? MoneyItem(int type, int amount) =>
        new RewardMoney { MoneyType = type, MoneyValue = amount }.ToGameItem();

    private static GameItemBase? GoodsItem(int type, int id, int count) =>
        new RewardItem
        {
            ItemType = type,
            ItemId = id,
            ItemCount = count,
        }.ToGameItem();

    /// <summary>
    /// An unknown id is logged and gives null; a known id with no rows gives null without a log.
    /// </summary>
    private static GameItemBase? FirstItemOf(int rewardId)
    {
        var rows = RewardDataManager.sInstance.GetData(rewardId);
        if (rows is null)
            Log.Error("Error : rewardid invalid id =  " + rewardId);
        return rows?.FirstOrDefault()?.CovertToResource();
    }
}
