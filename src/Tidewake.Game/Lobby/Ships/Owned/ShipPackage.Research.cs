/*
 * Keeps the player's unlocked ships, the honour each ship has gathered and the run-time reform
 * data, as server messages bring them. The id list alone decides whether a ship is unlocked; the
 * dictionary beside it holds ship objects and may contain one whose id is not in the list yet. An
 * unlock message updates ids and honour first, then works out which honour can be exchanged.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPackage
{
    private readonly List<int> mUnlockShip = [];
    private readonly Dictionary<int, ShipData> mUnlockShipList = [];
    private readonly List<ship_private_honor> mPrivateHonorList = [];
    private readonly List<ship_private_honor> mCanExchangePrivateHonorList = [];
    private readonly Dictionary<int, ShipReformRunTimeData> mShipReformDataList = [];

    public event Action? OnUnlockShipChanged;
    public event Action? OnPrivateHonorChanged;
    public event Action<ship_reform>? OnShipReformDataChangedListener;

    public void UpdateUnlockShipList(ship_unlock_state state)
    {
        // The filter runs lazily, so an id repeated in one message is already known the second
        // time. The event fires once per new id, before the honour below is updated.
        foreach (var id in state.Ids.Select(id => (int)id).Where(id => !IsShipUnclockContain(id)))
        {
            mUnlockShip.Add(id);
            // An object already made from a ship's record holds more than the id could supply, so
            // it is kept.
            if (!mUnlockShipList.ContainsKey(id))
                mUnlockShipList[id] = new ShipData(id);
            OnUnlockShipChanged?.Invoke();
        }
        var isFirstList = mPrivateHonorList.Count == 0;
        foreach (var entry in state.Honor)
        {
            if (!isFirstList && mPrivateHonorList.Find(held => held.Id == entry.Id) is { } known)
                known.Honor = entry.Honor;
            else
                mPrivateHonorList.Add(entry);
        }
        // Must precede the event, so that listeners read the new selection.
        SelectExchangePrivateHonor();
        OnPrivateHonorChanged?.Invoke();
    }

    /// <summary>
    /// Replaces the whole entry of each ship named and leaves other ships alone. An empty message
    /// raises no event.
    /// </summary>
    public void UpdateReformData(ship_reform? message)
    {
        if (message is not { Data.Count: > 0 })
            return;
        foreach (var ship in message.Data)
            mShipReformDataList[(int)ship.ShipId] = new(ship);
        OnShipReformDataChangedListener?.Invoke(message);
    }

    public bool IsShipUnclockContain(int id) => mUnlockShip.Contains(id);

    /// <summary>
    /// Gives null for a locked ship even when an object for it is held.
    /// </summary>
    public ShipData? GetUnlockShipData(int id) =>
        IsShipUnclockContain(id) ? mUnlockShipList.GetValueOrDefault(id) : null;

    public int GetPrivateHonor(int shipId) => (int)(mPrivateHonorList.Find(entry => entry.Id == shipId)?.Honor ?? 0);

    public List<ship_private_honor> GetAvailableShipPrivateHonorList() => mCanExchangePrivateHonorList;

    /// <summary>
    /// Added up as long to give the running total room; only the end result is cast to int.
    /// </summary>
    public int GetTotalPrivateHonor() => (int)mCanExchangePrivateHonorList.Sum(entry => (long)entry.Honor);

    /// <summary>A ship's honour may be exchanged once there is nothing left to spend it on.</summary>
    public void SelectExchangePrivateHonor()
    {
        mCanExchangePrivateHonorList.Clear();
        var designs = ShipDataManager.sInstance.GetShipDic();
        // Without designs the successor check would pass for any ship, so the selection stays
        // empty until they are loaded.
        if (designs.Count > 0)
            mCanExchangePrivateHonorList.AddRange(
                mPrivateHonorList.Where(entry => entry is { Honor: not 0, Id: not 0 } && IsFinished((int)entry.Id))
            );

        bool IsFinished(int id) =>
            IsShipUnclockContain(id) && GetShipData(id).IsAllMaxLevelShip && IsAllChildNodeUnlock(id, designs);
    }

    /// <summary>
    /// Looks for designs that name this ship as PreShipId1. If ship 10 leads to 11 and 12, both
    /// must be unlocked; a ship that leads nowhere passes.
    /// </summary>
    public bool IsAllChildNodeUnlock(int shipId, Dictionary<int, ShipInfo> designs) =>
        designs.Values.All(ship =>
            ship.TechTree is not { } place || place.PreShipId1 != shipId || IsShipUnclockContain(place.ShipId)
        );

    public ShipReformRunTimeData? GetShipReformData(int id) => mShipReformDataList.GetValueOrDefault(id);

    /// <summary>
    /// Null if the package has no run-time ship with this id.
    /// </summary>
    public ShipReformState? GetShipReformState(int ShipID) => GetRunTimeShipData(ShipID)?.ReformState;

    // Asked by each reform button of the armory as it opens: read without the framework's generic extension, whose
    // first call there looked its code up.
    public int GetShipReformStateTypeLevel(int ShipID, int Type) =>
        GetShipReformState(ShipID) is { } state && state.ReformData.TryGetValue(Type, out var reform)
            ? reform.ReformLevel
            : 0;

    /// <summary>
    /// Updates a known ship in place, so references to it stay valid. Adding a new one here does
    /// not mark it as unlocked.
    /// </summary>
    private void UpdateResearchedShip(ship_data entry)
    {
        if (mUnlockShipList.TryGetValue((int)entry.Id, out var ship))
            ship.UpdateData(entry);
        else
            mUnlockShipList[(int)entry.Id] = new ShipData(entry);
    }
}
