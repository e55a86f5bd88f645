namespace Tidewake.Game.Lobby;

public partial class FleetDataManager
{
    /// <summary>
    /// A whole record that has not expired. With id 0, the first that counts the user among its members (0 being the
    /// player himself).
    /// </summary>
    public FleetInfo? GetLocalCacheFleetInfo(int id, int desUserId)
    {
        if (id != 0)
            return mLocalCacheFleetInfo.TryGetValue(id, out var fleet) && !fleet.IsExpire ? fleet : null;
        var userId = desUserId != 0 ? desUserId : (int)(PlayerDataManager.sInstance.CurrentPlayerData?.UserId ?? 0);
        return mLocalCacheFleetInfo.Values.FirstOrDefault(fleet => !fleet.IsExpire && fleet.GetMember(userId) != null);
    }

    public FleetInfo? GetLocalCacheFleetBaseInfo(int id) =>
        id != 0 && mLocalCacheFleetBaseInfo.TryGetValue(id, out var fleet) && !fleet.IsExpire ? fleet : null;

    /// <summary>Looks through the cached list pages, not the recommendations.</summary>
    public FleetBaseInfo? GetPageFleetBase(int id) =>
        mFleetsPageList
            .Values.Select(page => page.FleetList.GetBase(id)?.Base)
            .FirstOrDefault(fleetBase => fleetBase != null);

    public void RemoveFleetCache(int fleetId)
    {
        mLocalCacheFleetInfo.Remove(fleetId);
        mLocalCacheFleetBaseInfo.Remove(fleetId);
    }

    /// <summary>
    /// Stores what an answer brought. A base-only answer (info type 1) never enters the whole-record cache: it refreshes
    /// the cached record's base and leaves its members, log and expiry as they were. Any other answer enters or
    /// replaces the cached record.
    /// </summary>
    public void UpdateFleet(FleetInfo? fleet, uint infoType)
    {
        if (fleet?.Base is { } fleetBase)
        {
            var id = fleetBase.Id;
            if (infoType != BaseOnly)
                mLocalCacheFleetInfo[id] = fleet;
            else if (mLocalCacheFleetInfo.TryGetValue(id, out var cached))
                cached.Base = fleetBase.Clone();
            UpdateFleetBaseInfo(fleet);
            foreach (var page in mFleetsPageList.Values)
                if (page.FleetList.GetBase(id) is { } entry)
                {
                    entry.Base = fleetBase.Clone();
                    break;
                }
        }
        CurrentTempFleet = fleet;
        OnFleetUpdateListener.Invoke(infoType, fleet);
    }

    public void UpdateFleetBaseInfo(FleetInfo fleet)
    {
        if (fleet.Base != null)
            mLocalCacheFleetBaseInfo[fleet.Base.Id] = fleet;
    }
}
