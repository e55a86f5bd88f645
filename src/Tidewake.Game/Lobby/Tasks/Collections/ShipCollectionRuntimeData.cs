/*
 * Keeps the ids of the player's collected items, by collection and kind, and the ids of the
 * received rewards, both filled from server replies. Initialize empties the stores and sends the
 * request; the handlers write the replies into the stores and only then raise an event, so
 * listeners that read back through the queries see the new state. The queries join these stores
 * with the reward table to tell which tiers are reached, received or still to claim.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The items of every collection that the server counts as collected, and the collection rewards received. The
/// server alone decides what is collected: nothing here is derived from what the player owns.
/// </summary>
public class ShipCollectionRuntimeData : RuntimeDataManager
{
    public Action? OnDataUpdate;
    public Action? OnDataReset;
    public Action? OnRecieveReward;

    private Dictionary<int, Dictionary<EShipCollecitonType, List<int>>> mDataDic = [];
    private List<int> mRewardIdList = [];

    public override void Initialize()
    {
        base.Initialize();
        mDataDic = [];
        mRewardIdList = [];
        SendShipCollectsReq();
    }

    public void SendShipCollectsReq() => NetworkManager.sInstance.Send(new ship_collects_req());

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<ship_collects_rsp>(OnShipCollectionDataUpdate);
        Listen<ship_collect_reward_rsp>(OnShipCollectionReceiveReward);
    }

    /// <summary>A reply with data replaces everything: collections it leaves out have nothing collected.</summary>
    public void OnShipCollectionDataUpdate(ship_collects_rsp message)
    {
        if (message.Data is { } data)
        {
            mDataDic.Clear();
            foreach (var title in data.CollectList)
                mDataDic[(int)title.CollectId] = KindsOf(title);
            mRewardIdList.Clear();
            mRewardIdList.AddRange(data.RewardList.Select(reward => (int)reward.RewardId));
        }
        // Runs for a reply without data too, after the stores are filled and before the events, so
        // that a listener redrawing its marks asks about new collections after this check.
        ActivityShipCollectionManager.sInstance.CheckAndUpdateNewData();
        // One event goes out, not both: OnDataReset makes the page rebuild its accordion and
        // contents, while OnDataUpdate has the existing marks and counts redrawn in place.
        if (message.Refresh)
            OnDataReset?.Invoke();
        else
            OnDataUpdate?.Invoke();
    }

    public void OnShipCollectionReceiveReward(ship_collect_reward_rsp message)
    {
        if (message.Code != 0)
            return;
        var id = (int)(message.RewardStatus?.RewardId ?? 0);
        // A repeated reply does not add its id twice, but the event goes out either way.
        if (!mRewardIdList.Contains(id))
            mRewardIdList.Add(id);
        OnRecieveReward?.Invoke();
    }

    public bool IsItemCollected(ShipCollectionInfoData data) =>
        mDataDic.TryGetValue(data.CollectionId, out var kinds)
        && kinds.TryGetValue(data.ItemType, out var ids)
        && ids.Contains(data.ItemId);

    public bool IsRewardReceived(int rewardId) => mRewardIdList.Contains(rewardId);

    /// <summary>
    /// False without a row in the reward table. A row with an empty tier list gives true, since
    /// TrueForAll holds when there is nothing to test.
    /// </summary>
    public bool IsAllRewardReceived(int collectionId) =>
        ShipCollectionRewardDataManager.sInstance.GetData(collectionId) is { } rewards
        && rewards.RewardList.TrueForAll(tier => mRewardIdList.Contains(tier.Id));

    public int GetTotalCollectedCount(int collectionId, EShipCollecitonType collectionType) =>
        mDataDic.TryGetValue(collectionId, out var kinds) && kinds.TryGetValue(collectionType, out var ids)
            ? ids.Count
            : 0;

    public int GetTotalCollectedCount(int collectionId) =>
        mDataDic.TryGetValue(collectionId, out var kinds) ? kinds.Values.Sum(ids => ids.Count) : 0;

    /// <summary>Whether a tier that the collected items reach is still unclaimed.</summary>
    public bool HasRewardToClaim(int collectionId)
    {
        if (ShipCollectionRewardDataManager.sInstance.GetData(collectionId) is not { } rewards)
            return false;
        var count = GetTotalCollectedCount(collectionId);
        // With 5 items collected and tiers at 3, 5 and 10, the first two are reached; if only the
        // tier at 3 has been received, the one at 5 makes this true.
        return rewards.RewardList.Exists(tier => count >= tier.RequireItemNum && !mRewardIdList.Contains(tier.Id));
    }

    public bool NeedShowRedPoint()
    {
        var activities = ActivityShipCollectionManager.sInstance;
        return activities
            .GetActiveCollectionIdList()
            .Exists(id => activities.IsNewCollection(id) || HasRewardToClaim(id));
    }

    /// <summary>
    /// The six kinds get an entry even when their list is empty, so a lookup of one of them fails
    /// only when the collection itself is absent.
    /// </summary>
    private static Dictionary<EShipCollecitonType, List<int>> KindsOf(ship_collect_title title) =>
        new()
        {
            [EShipCollecitonType.SHIP] = Ids(title.ShipIdList),
            [EShipCollecitonType.COMMANDER] = Ids(title.CaptainIdList),
            [EShipCollecitonType.PORT] = Ids(title.PortIdList),
            [EShipCollecitonType.TITLE] = Ids(title.TitleIdList),
            [EShipCollecitonType.PAINT] = Ids(title.PaintIdList),
            [EShipCollecitonType.AVATAR] = Ids(title.AvatarIdList),
        };

    private static List<int> Ids(IEnumerable<uint> ids) => [.. ids.Select(id => (int)id)];
}
