/*
 * Tells which ship collections the running activities offer, in what order, and which the player
 * has yet to open. Initialize keeps the announced list and then loads the saved record, in that
 * order, because loading at once checks the offered collections against the rewards received.
 * Queries about the offer start from CurrentConfigList, so an activity that begins or ends changes
 * the answers without a reload. Opening a collection changes only memory; SaveNewData writes it,
 * and only while the dirty flag is set.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The ship collections that the running activities offer, grouped by type and category in their orders, and
/// which of them are still new: a collection stops being new once it is opened or any of its rewards is received.
/// </summary>
public class ActivityShipCollectionManager : IAnnounceDataInitializer<ActivityShipCollectionManager>
{
    private List<ActivityConfigShipCollection>? mConfigList;
    /// <summary>
    /// Built in LoadNewData and reused by SaveNewData, so a record goes back under the key it was
    /// loaded with even if the current player or server has changed since.
    /// </summary>
    private string mEsId = "";
    /// <summary>
    /// Its list holds the ids that are no longer new, so a missing id means new. Null until the
    /// first load, and until then no collection counts as new.
    /// </summary>
    private ShipCollectionNewData? mNewData;
    private bool mIsNewDataDirty;

    public override void Initialize(ActivityConfigData data)
    {
        mConfigList = data.ShipCollection;
        LoadNewData();
    }

    public List<ActivityConfigShipCollection> CurrentConfigList =>
        mConfigList?.FindAll(activity => IsRunningAsConfigured(activity.BaseConfig)) ?? [];

    /// <summary>A selection not yet saved is dropped by the reload.</summary>
    public void LoadNewData()
    {
        mIsNewDataDirty = false;
        mEsId =
            "_____ShipCollectionNewData__"
            + PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId
            + NetworkManager.sInstance.CurrentServerInfo.Id.ToString(CultureInfo.InvariantCulture);
        mNewData = SaveStore.TryLoad<ShipCollectionNewData>(mEsId) ?? new ShipCollectionNewData();
        CheckAndUpdateNewData();
    }

    /// <summary>
    /// Marks as no longer new each offered collection with a received reward. Ids are only added
    /// here, so one stays listed after its activity ends.
    /// </summary>
    public void CheckAndUpdateNewData()
    {
        if (mNewData == null)
            return;
        foreach (var id in GetActiveCollectionIdList())
        {
            // An id offered by two activities comes up twice; this check keeps it from being
            // stored twice.
            if (mNewData.NewCollectionIdList.Contains(id))
                continue;
            if (ShipCollectionRewardDataManager.sInstance.GetData(id) is not { } rewards)
                continue;
            // One received reward is enough here, while IsOpen waits until all are received.
            if (
                rewards.RewardList.Exists(reward =>
                    PlayerDataManager.sInstance.ShipCollectionData.IsRewardReceived(reward.Id)
                )
            )
            {
                mNewData.NewCollectionIdList.Add(id);
                mIsNewDataDirty = true;
            }
        }
        // This also writes a selection still pending from OnNewCollectionSelected, since both
        // share the dirty flag.
        SaveNewData();
    }

    public void SaveNewData()
    {
        if (mIsNewDataDirty && mNewData != null)
            SaveStore.Save(mNewData, mEsId);
        mIsNewDataDirty = false;
    }

    /// <summary>A collection offered by two activities is listed twice.</summary>
    public List<int> GetActiveCollectionIdList() =>
        [.. CurrentConfigList.SelectMany(activity => activity.CollectionIdList)];

    /// <summary>
    /// Types appear once each, in the order in which the offered ids first reach them; ids without
    /// a base row are skipped.
    /// </summary>
    public List<int> GetActiveCollectionTypeList()
    {
        List<int> types = [];
        foreach (var id in GetActiveCollectionIdList())
            if (ShipCollectionBaseDataManager.sInstance.GetData(id) is { } row && !types.Contains(row.CollectionType))
                types.Add(row.CollectionType);
        return types;
    }

    /// <summary>
    /// Fills the type's categories in their order and each category's collections in theirs; true when every
    /// category found has an order. Where a key repeats, its first order counts.
    /// </summary>
    public bool GetActiveCollectionsByType(
        int collectionType,
        List<int> categories,
        Dictionary<int, List<int>> collections
    )
    {
        categories.Clear();
        collections.Clear();
        // Keyed by type and category as KeyOf joins them: type 2 with category 5 is "2_5". The
        // configured category strings must have this form to be found.
        var categoryOrders = new Dictionary<string, int>();
        var collectionOrders = new Dictionary<int, int>();
        foreach (var activity in CurrentConfigList)
        {
            // The two lists pair up by index, and a tail without a partner is ignored: three
            // categories with two orders register only the first two.
            for (
                var i = 0;
                i < Math.Min(activity.CollectionCategoryList.Count, activity.CollectionCategoryOrderList.Count);
                i++
            )
                categoryOrders.TryAdd(activity.CollectionCategoryList[i], activity.CollectionCategoryOrderList[i]);
            for (var i = 0; i < Math.Min(activity.CollectionIdList.Count, activity.CollectionOrderList.Count); i++)
                collectionOrders.TryAdd(activity.CollectionIdList[i], activity.CollectionOrderList[i]);
        }
        foreach (var id in GetActiveCollectionIdList())
        {
            var row = ShipCollectionBaseDataManager.sInstance.GetData(id);
            // A collection without an order is left out, because the sort below looks up the order
            // of each listed id and would throw on a missing one.
            if (row == null || row.CollectionType != collectionType || !collectionOrders.ContainsKey(id))
                continue;
            // A category without an order stays out of the list, yet its collections are still
            // added below. That difference in counts is what the return value detects.
            if (
                !categories.Contains(row.CollectionCategory)
                && categoryOrders.ContainsKey(KeyOf(collectionType, row.CollectionCategory))
            )
                categories.Add(row.CollectionCategory);
            if (!collections.TryGetValue(row.CollectionCategory, out var list))
                collections[row.CollectionCategory] = list = [];
            if (!list.Contains(id))
                list.Add(id);
        }
        categories.Sort(
            (a, b) => categoryOrders[KeyOf(collectionType, a)].CompareTo(categoryOrders[KeyOf(collectionType, b)])
        );
        foreach (var list in collections.Values)
            list.Sort((a, b) => collectionOrders[a].CompareTo(collectionOrders[b]));
        // With collections in categories 5 and 6 and an order only for 5, the counts are 1 and 2
        // and the result is false. It is also false when nothing matches the type.
        return categories.Count > 0 && categories.Count == collections.Count;
    }

    /// <summary>Open collections first, those new or with rewards still to receive; then by order.</summary>
    public List<ShipCollectionOrderData> GetOrderDataList()
    {
        var entries = new List<ShipCollectionOrderData>();
        foreach (var activity in CurrentConfigList)
            for (var i = 0; i < Math.Min(activity.CollectionIdList.Count, activity.CollectionOrderList.Count); i++)
                entries.Add(new ShipCollectionOrderData(activity.CollectionIdList[i], activity.CollectionOrderList[i]));
        // OrderBy is stable, so entries with equal orders keep their configured sequence. An id
        // offered by two activities appears twice.
        return [.. entries.OrderBy(entry => IsOpen(entry.CollectionId) ? 0 : 1).ThenBy(entry => entry.OrderId)];
    }

    /// <summary>
    /// Does nothing for an id already listed. The change reaches storage only with the next
    /// SaveNewData, called directly or through CheckAndUpdateNewData.
    /// </summary>
    public void OnNewCollectionSelected(int collectionId)
    {
        if (!IsNewCollection(collectionId))
            return;
        mNewData!.NewCollectionIdList.Add(collectionId);
        mIsNewDataDirty = true;
    }

    public bool IsNewCollection(int collectionId) =>
        mNewData != null && !mNewData.NewCollectionIdList.Contains(collectionId);

    private bool IsOpen(int collectionId) =>
        IsNewCollection(collectionId)
        || !PlayerDataManager.sInstance.ShipCollectionData.IsAllRewardReceived(collectionId);

    private static string KeyOf(int collectionType, int category) =>
        collectionType.ToString(CultureInfo.InvariantCulture) + "_" + category.ToString(CultureInfo.InvariantCulture);
}
