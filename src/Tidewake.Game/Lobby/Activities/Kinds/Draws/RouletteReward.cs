/*
 * Holds one wheel slot, and works out its chance and the one item that represents it. SetReward
 * reads the index and the reward; ActivityConfigRoulette.SetData then sets Weight and Quality from
 * lists parallel to the rewards. GetRewardRate takes the total from its caller: a weight of 25 out
 * of 200 gives 12.5.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One slot of the roulette wheel.</summary>
public class RouletteReward
{
    /// <summary>The slot's identity in the player's spin state.</summary>
    public int RewardIndex;
    public int GoldNum;
    public int SilverNum;
    public int HonorNum;
    public int RewardId;

    /// <summary>The item rows with an item id above 0.</summary>
    public List<RouletteRewardItemData> ItemList = [];
    /// <summary>
    /// Stays 0 when the message has fewer weights than rewards.
    /// </summary>
    public int Weight;
    public int Quality;

    public void SetReward(roulette_reward message)
    {
        RewardIndex = (int)message.RewardIndex;
        var reward = message.Reward ?? new active_config_reward();
        GoldNum = (int)reward.RewardMoneyGold;
        SilverNum = (int)reward.RewardMoneySilver;
        HonorNum = (int)reward.RewardMoneyHonor;
        RewardId = (int)reward.RewardId;
        if (reward.Items.Count == 0)
            return;
        ItemList.Clear();
        foreach (var entry in reward.Items)
        {
            var item = new RouletteRewardItemData();
            item.SetItemData(entry);
            if (item.ItemId > 0)
                ItemList.Add(item);
        }
    }

    /// <summary>Percent of the total; 0 when the weights add up to nothing.</summary>
    public float GetRewardRate(int totalWeight) => totalWeight == 0 ? 0 : (float)Weight / totalWeight * 100;

    /// <summary>
    /// The first match wins, in the order gold, silver, honor, first item row, reward row. A slot
    /// with 100 gold and two items therefore yields only the gold, and an empty slot yields null.
    /// </summary>
    public GameItemBase? GetGameItemBase()
    {
        if (GoldNum >= 1)
            return new GameItemBase(0, GameItemType.GOLD, GoldNum);
        if (SilverNum >= 1)
            return new GameItemBase(0, GameItemType.SLIVER, SilverNum);
        if (HonorNum >= 1)
            return new GameItemBase(0, GameItemType.HONOR, HonorNum);
        if (ItemList.Count > 0)
            return new ResourceData(ItemList[0].ItemId, ItemList[0].ItemNum);
        return RewardId >= 1 && GetRewardData() is { } row ? row.CovertToResource() : null;
    }

    /// <summary>
    /// Only the first row stands for the reward; the result is null when the id is not positive or
    /// has no rows.
    /// </summary>
    public RewardData? GetRewardData() =>
        RewardId <= 0 ? null : RewardDataManager.sInstance.GetData(RewardId)?.FirstOrDefault();
}
