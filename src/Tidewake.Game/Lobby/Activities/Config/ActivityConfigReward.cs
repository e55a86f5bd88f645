namespace Tidewake.Game.Lobby;

/// <summary>What one step of an activity grants: items, design reward rows and money.</summary>
public class ActivityConfigReward
{
    public int RewardId;
    public int RewardMoneyGold;
    public int RewardMoneySliver;
    public int RewardMoneyHonor;
    public int RewardMoneyCoupons;
    public int RewardMoneyMunitions;
    public List<ConfigRewardItem> Items = [];

    /// <summary>The <c>Id</c> of each entry of <c>Items</c>.</summary>
    public List<int> ItemIds = [];
    public List<int> RewardIdList = [];

    public void SetData(active_config_reward message)
    {
        RewardMoneyGold = (int)message.RewardMoneyGold;
        RewardMoneySliver = (int)message.RewardMoneySilver;
        RewardMoneyHonor = (int)message.RewardMoneyHonor;
        RewardMoneyCoupons = (int)message.RewardMoneyCoupons;
        RewardMoneyMunitions = (int)message.RewardMoneyArmAssets;
        RewardId = (int)message.RewardId;
        Items = [];
        ItemIds = [];
        foreach (var entry in message.Items)
        {
            var item = new ConfigRewardItem();
            item.SetData(entry);
            Items.Add(item);
            ItemIds.Add(item.Id);
        }
        RewardIdList = [.. message.RewardIdList.Select(id => (int)id)];
    }

    /// <summary>Items, the rows of <c>RewardId</c>, money, then the rows of <c>RewardIdList</c>; new each call.</summary>
    public GameItemBase[] ToGameItemArray()
    {
        var items = new List<GameItemBase>();
        foreach (var entry in Items)
        {
            if (entry.ToGameItem() is { } item)
                items.Add(item);
        }
        AddRows(items, RewardId);
        foreach (var (type, amount) in Money)
        {
            if (amount > 0)
                items.Add(new GameItemBase(0, type, amount));
        }
        foreach (var id in RewardIdList)
            AddRows(items, id);
        return [.. items];
    }

    /// <summary>The parts that the layout places, in the order of their positions; the rest is left out.</summary>
    public GameItemBase[] ToGameItemArrayWithIndex(BundleControlDisplayData? layout)
    {
        if (layout == null)
            return [];
        var placed = new List<SortedGameItem>();
        var itemIndexes = layout.GetItemIndexes;
        for (var i = 0; i < Items.Count && i < itemIndexes.Length; i++)
        {
            if (itemIndexes[i] > 0 && Items[i].ToGameItem() is { } item)
                placed.Add(new SortedGameItem(itemIndexes[i], item));
        }
        if (layout.reward_index > 0)
            placed.AddRange(RowItems(RewardId).Select(item => new SortedGameItem(layout.reward_index, item)));
        int[] moneyIndexes =
        [
            layout.silver_index,
            layout.exp_index,
            layout.gold_index,
            layout.coupons_index,
            layout.voucher_index,
        ];
        var money = Money;
        for (var i = 0; i < money.Length; i++)
        {
            if (money[i].Amount > 0 && moneyIndexes[i] > 0)
                placed.Add(new SortedGameItem(moneyIndexes[i], new GameItemBase(0, money[i].Type, money[i].Amount)));
        }
        var rewardIndexes = layout.GetRewardIndexes;
        for (var j = 0; j < RewardIdList.Count && j < rewardIndexes.Length; j++)
        {
            if (rewardIndexes[j] > 0)
                placed.AddRange(RowItems(RewardIdList[j]).Select(item => new SortedGameItem(rewardIndexes[j], item)));
        }
        return [.. placed.OrderBy(pair => pair.Index).Select(pair => pair.Item)];
    }

    /// <summary>A ship of the reward that the player already owns for good, unless the reward lends it for a time.</summary>
    public bool HasExistShip =>
        ToGameItemArray()
            .Any(item =>
                item.ItemType == GameItemType.SHIP
                && item.UseableLimitTime == 0
                && PlayerDataManager.sInstance.ShipPackage.GetOwnShipData(item.GameItemId, 0) != null
            );

    /// <summary>A pass token, worth nothing once the player's pass is the advanced one.</summary>
    public bool HasActivatedBattlePassToken =>
        PlayerDataManager.sInstance.BattlePassRuntimeData?.CurrentWarOrderInfo is { Advanced: true }
        && ToGameItemArray().Any(item => item.ItemType == GameItemType.BP_TOKEN);

    // Silver, honour, gold, coupons and munitions: the order in which they are listed.
    private (GameItemType Type, int Amount)[] Money =>
        [
            (GameItemType.SLIVER, RewardMoneySliver),
            (GameItemType.HONOR, RewardMoneyHonor),
            (GameItemType.GOLD, RewardMoneyGold),
            (GameItemType.COUPONS, RewardMoneyCoupons),
            (GameItemType.MUNITION, RewardMoneyMunitions),
        ];

    private static IEnumerable<GameItemBase> RowItems(int rewardId) =>
        RewardDataManager.sInstance.GetData(rewardId)?.Select(row => row.CovertToResource()) ?? [];

    private static void AddRows(List<GameItemBase> items, int rewardId) => items.AddRange(RowItems(rewardId));
}
