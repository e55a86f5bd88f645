namespace Tidewake.Game.Lobby;

/// <summary>The new-dock ship offers that the player may still buy, in their sort order.</summary>
public class AnnNewDockDataManager : IAnnounceDataInitializer<AnnNewDockDataManager>
{
    private List<ActivityConfigNewDock>? mNewDockList;
    private List<ActivityConfigNewDock>? mShowDockList;

    public override void Initialize(ActivityConfigData data)
    {
        mNewDockList = data.NewDocks;
        mShowDockList = [];
    }

    /// <summary>In time, its ship not owned for good, and not bought up.</summary>
    public bool IsShowItem(ActivityConfigNewDock offer)
    {
        if (!IsInTime(offer.BaseInfo) || offer.Rewards.HasExistShip)
            return false;
        var header = offer.BaseInfo;
        var record = PlayerDataManager.sInstance.AnnounceData.GetActiveUsrInfo(header.ActivityId, header.ActivityType);
        return record == null || record.CircleValue < (long)offer.PurchaseLimit;
    }

    public bool IsShowNewDockPanel() => Rebuild().Count > 0;

    public List<ActivityConfigNewDock> ShowDockList
    {
        get
        {
            var shown = mShowDockList is { Count: > 0 } ? mShowDockList : Rebuild();
            shown.Sort((a, b) => a.BaseInfo.SortValue.CompareTo(b.BaseInfo.SortValue));
            return shown.FindAll(IsShowItem);
        }
    }

    public bool HasNew_NewDock()
    {
        if (mShowDockList == null)
            return false;
        var marked = ShopNewController.sInstance.NewDocks;
        return Rebuild().Exists(offer => marked.Contains(offer.BaseInfo.ActivityId));
    }

    // Before the first set there is no list, and nothing to show.
    private List<ActivityConfigNewDock> Rebuild()
    {
        mShowDockList ??= [];
        mShowDockList.Clear();
        if (mNewDockList != null)
            mShowDockList.AddRange(mNewDockList.FindAll(IsShowItem));
        return mShowDockList;
    }
}
