/*
 * Turns an offer's reward into an ordered list of items and draws the first of them as small
 * boxes. Of copies the reward and its display positions from either offer kind, Entries gathers
 * the placed parts and sorts them, and Show fills a row from that list. Entries leaves the list
 * uncut; the limit is applied in Show.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The first items of an offer's reward in the order that its display positions give; a part whose position is 0
/// or less is not shown. Offers of every kind place their parts alike.
/// </summary>
public sealed record OfferPreview(
    ActivityConfigReward Rewards,
    int[] ItemsIndexes,
    int RewardIndex,
    int SilverIndex,
    int ExpIndex,
    int GoldIndex,
    int CouponsIndex,
    int VoucherIndex,
    int[] RewardsIndexes
)
{
    public const int MAX_PREVIEW_ITEM_NUM = 5;

    /// <summary>
    /// The offer is passed twice, for its reward and as the BundleDisplaySettings that hold its
    /// positions.
    /// </summary>
    public static OfferPreview Of(ActivityConfigLimitPurchase offer) => Of(offer.Rewards, offer);

    public static OfferPreview Of(ActivityConfigGoldBuyLimit offer) => Of(offer.Rewards, offer);

    private static OfferPreview Of(ActivityConfigReward rewards, BundleDisplaySettings placing) =>
        new(
            rewards,
            placing.ItemsIndexes,
            placing.RewardIndex,
            placing.SilverIndex,
            placing.ExpIndex,
            placing.GoldIndex,
            placing.CouponsIndex,
            placing.VoucherIndex,
            placing.RewardsIndexes
        );

    /// <summary>Every placed part, by position; equal positions keep no set order.</summary>
    public List<SortedGameItem> Entries()
    {
        var entries = new List<SortedGameItem>();
        // Items and positions are paired by index, and the shorter list ends the loop. With three
        // items and positions [2, 0], the first is placed at 2, the second is left out and the
        // third has no position.
        for (var i = 0; i < Rewards.Items.Count && i < ItemsIndexes.Length; i++)
            if (ItemsIndexes[i] > 0 && Rewards.Items[i].ToGameItem() is { } item)
                entries.Add(new SortedGameItem(ItemsIndexes[i], item));
        // One reward id may stand for several rows; all of them share its position.
        if (RewardIndex > 0)
            entries.AddRange(Rows(Rewards.RewardId).Select(item => new SortedGameItem(RewardIndex, item)));
        // Some names differ between money and position: honor is placed by ExpIndex, munitions by
        // VoucherIndex.
        AddMoney(entries, GameItemType.SLIVER, Rewards.RewardMoneySliver, SilverIndex);
        AddMoney(entries, GameItemType.HONOR, Rewards.RewardMoneyHonor, ExpIndex);
        AddMoney(entries, GameItemType.GOLD, Rewards.RewardMoneyGold, GoldIndex);
        AddMoney(entries, GameItemType.COUPONS, Rewards.RewardMoneyCoupons, CouponsIndex);
        AddMoney(entries, GameItemType.MUNITION, Rewards.RewardMoneyMunitions, VoucherIndex);
        // AddRange reads the rows at once, while j still has the value that the lambda needs.
        for (var j = 0; j < Rewards.RewardIdList.Count && j < RewardsIndexes.Length; j++)
            if (RewardsIndexes[j] > 0)
                entries.AddRange(
                    Rows(Rewards.RewardIdList[j]).Select(item => new SortedGameItem(RewardsIndexes[j], item))
                );
        // Positions are only compared, so gaps do no harm: 1, 5 and 9 become ranks 0, 1 and 2.
        entries.Sort((a, b) => a.Index.CompareTo(b.Index));
        return entries;
    }

    /// <summary>Fills the row with the first entries, each a small box at its rank.</summary>
    public static void Show(
        List<SortedGameItem> entries,
        ObjectPool<UIGameItemBox> pool,
        Transform parent,
        float itemScale,
        float shipScale
    )
    {
        // Takes back the boxes of the previous offer first; otherwise they would stay beside the
        // new ones.
        pool.FreeAll();
        for (var rank = 0; rank < entries.Count && rank < MAX_PREVIEW_ITEM_NUM; rank++)
        {
            var box = pool.Allocate(parent);
            box.SetGameItem(entries[rank].Item, false, true, true, itemScale, shipScale);
            // A reused box may still stand at an old place among its siblings, so its rank is set
            // each time.
            box.Transform.SiblingIndex = rank;
            box.CommanderRepeateGameObject?.SetActive(false);
        }
    }

    private static void AddMoney(List<SortedGameItem> entries, GameItemType money, int amount, int index)
    {
        // Money needs both an amount and a position above 0.
        if (amount > 0 && index > 0)
            entries.Add(new SortedGameItem(index, new GameItemBase(0, money, amount)));
    }

    /// <summary>
    /// An id for which the table returns null yields an empty sequence, so callers need no check.
    /// </summary>
    private static IEnumerable<GameItemBase> Rows(int rewardId) =>
        RewardDataManager.sInstance.GetData(rewardId)?.Select(row => row.CovertToResource()) ?? [];
}
