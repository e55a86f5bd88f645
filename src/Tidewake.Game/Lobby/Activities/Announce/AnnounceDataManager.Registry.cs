namespace Tidewake.Game.Lobby;

// Every header built from a message or read back from the cache registers here, so one activity may have several
// header objects; lookups take the first.
public partial class AnnounceDataManager
{
    public void AddToActivityConfigBaseList(ActivityConfigBase header)
    {
        mActivityConfigBases ??= [];
        if (!mActivityConfigBases.Exists(known => ReferenceEquals(known, header)))
            mActivityConfigBases.Add(header);
    }

    public ActivityConfigBase? GetActivityConfigBase(int activityType, int index) =>
        mActivityConfigBases?.Find(header => header.ActivityType == activityType && header.RefIndex == index);

    /// <summary>The server's ids that no registered header has, in its order; nothing while none is registered.</summary>
    public List<uint> CheckNeedUpdateActivityId(List<uint> serverActivityIdList)
    {
        var known = mActivityConfigBases?.Select(header => (uint)header.ActivityId).ToHashSet() ?? [];
        if (known.Count == 0)
            return [];
        return serverActivityIdList.FindAll(id => !known.Contains(id));
    }

    public ActivityHubTagOderContainer? TagOrderContainer => mTagOrderContainer ?? LoadTagOrderData();

    public ActivityHubTagOderContainer? LoadTagOrderData()
    {
        if (!SaveStore.Exists(LocalIdOrderIdentifier))
            return null;
        try
        {
            var container = SaveStore.Load<ActivityHubTagOderContainer>(LocalIdOrderIdentifier);
            SetTagOrderData(container);
            return container;
        }
        catch (Exception)
        {
            return null;
        }
    }

    public void SetTagOrderData(ActivityHubTagOderContainer container) => mTagOrderContainer = container;

    public void SaveIdOrderData(ActivityHubTagOderContainer container)
    {
        DeleteTagOrderData();
        SetTagOrderData(container);
        SaveStore.Save(container, LocalIdOrderIdentifier);
    }

    /// <summary>The order in memory stays until another is saved.</summary>
    public void DeleteTagOrderData()
    {
        if (SaveStore.Exists(LocalIdOrderIdentifier))
            SaveStore.Delete(LocalIdOrderIdentifier);
    }
}
