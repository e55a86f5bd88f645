/*
 * Applies the server's ship updates to the player's package and announces the result.
 * UpdatePackage takes the entries one at a time: the record is changed first, then OwnShipList
 * through OwnList, then the slot map through IndexToId, because the earlier steps read from the
 * map who held a slot before. The steps raise IsDicChange or IsSortChange instead of announcing
 * the owned set themselves, and RefreshDicAndShow turns these flags into one sort and one event.
 * The same refresh picks a new active ship when a removal has left none, so code that drops a ship
 * must reach it before the change shows.
 */
namespace Tidewake.Game.Lobby;

public partial class ShipPackage
{
    public void UpdatePackage(role_ship_container container)
    {
        // Runs before the entries, while the active ship is still the one from before this update.
        DropActiveLimitShipIfUnlisted(container);
        foreach (var entry in container.Ships)
        {
            // An id of 0 means that the slot in GridIndex is now empty. Otherwise a usable time
            // marks a limited ship, and 0 marks a normal one.
            if (entry.Id == 0)
                EmptySlot((int)entry.GridIndex);
            else if (entry.UsableTime != 0)
                UpdateLimitShip(entry);
            else
                UpdateNormalShip(entry);
            OwnList(entry);
            // Limited ships are not entered in the slot map. This step comes last because
            // EmptySlot and OwnList look up the slot's former ship there.
            if (entry.UsableTime == 0)
                IndexToId(entry);
        }
        RefreshDicAndShow();
    }

    /// <summary>A limited ship's countdown has run out.</summary>
    public void SendLimitShipOverTimeMsg(int shipId)
    {
        // A ship still on record is only asked about, and UpdateAndRemoveLimitShip handles the
        // answer. Without a record there is nothing to ask, so the id is dropped at once.
        if (mLimitRewardShipList.ContainsKey(shipId))
            NetworkManager.sInstance.Send(new remove_limit_ship_req { ShipId = (uint)shipId });
        else
            Disown(shipId);
        // Needed for the branch that only sends a request, so that the refresh below still raises
        // OnShipPackageChanged.
        IsDicChange = true;
        RefreshDicAndShow();
    }

    public void UpdateAndRemoveLimitShip(remove_limit_ship_rsp answer)
    {
        var (shipId, secondsLeft) = ((int)answer.ShipId, (int)answer.LeftUseableTime);
        if (mLimitRewardShipList.TryGetValue(shipId, out var ship))
        {
            // The ship goes only if the server says Removed and no seconds are left. With Removed
            // and 60 seconds she stays and her time becomes 60.
            if (!answer.Removed || secondsLeft != 0)
                ship.LimitShipLeftUseableTime = secondsLeft;
            else
                RemoveLimitShip(shipId);
            Player.TimerDataManager.StartLimitShipLeftUseTime(shipId, secondsLeft);
        }
        else
            Disown(shipId);
        RefreshDicAndShow();
    }

    /// <summary>
    /// Takes away the record alone. The raised flag waits for the next RefreshDicAndShow, which is
    /// not called here.
    /// </summary>
    public void RemoveShipData(int shipid)
    {
        mNormalShipDataList.Remove(shipid);
        IsDicChange = true;
    }

    public void RemoveData(int grid_index, int num)
    {
        // Goes from slot to ship id to record, and logs if either step finds nothing.
        if (!mIndexToShipID.TryGetValue(grid_index, out var shipId) || !mNormalShipDataList.Remove(shipId))
            Log.Info("There is nothing to remove ");
    }

    // The server says that the active limited ship has expired by leaving it out of a list.
    private void DropActiveLimitShipIfUnlisted(role_ship_container container)
    {
        // An empty list is not taken as proof of expiry. RemoveLimitShip stands last because it
        // changes state, so it runs only once the other conditions hold.
        if (
            mCurrentActive is { ShipId: var id }
            && container.Ships.Count > 0
            && mLimitRewardShipList.ContainsKey(id)
            && !container.Ships.Exists(entry => entry.Id == id)
            && RemoveLimitShip(id)
        )
            RefreshDicAndShow();
    }

    /// <summary>
    /// True if the id was on OwnShipList and has been disowned. The limited record is removed in
    /// either case.
    /// </summary>
    private bool RemoveLimitShip(int shipId)
    {
        mLimitRewardShipList.Remove(shipId);
        if (!IsContainShipType(shipId))
            return false;
        Disown(shipId);
        return true;
    }

    private void Disown(int shipId)
    {
        // Remove takes out the first match only. If a normal and a limited ship share id 7, the
        // list goes from [7, 7] to [7] and the other ship stays owned.
        OwnShipList.Remove(shipId);
        if (mCurrentActive?.ShipId == shipId)
            CurrentActive = null;
        IsDicChange = true;
    }

    private void UpdateLimitShip(ship_data entry)
    {
        // A known ship keeps her record object and is updated in place, so references to it stay
        // valid.
        if (mLimitRewardShipList.TryGetValue((int)entry.Id, out var ship))
        {
            RefreshShipData(ship, entry);
            return;
        }
        mLimitRewardShipList[(int)entry.Id] = ship = new ShipData(entry);
        if (ship.Activity)
            CurrentActive = ship;
        // Adds without looking for the id, which is how a shared id comes to be listed twice.
        // OwnList runs afterwards and skips an id that is already there.
        if (ship.LimitShipLeftUseableTime > 0)
            OwnShipList.Add(ship.ShipId);
        OnShipDataRefresh?.Invoke();
        IsDicChange = true;
    }

    private void UpdateNormalShip(ship_data entry)
    {
        var id = (int)entry.Id;
        // A normal entry replaces a limited ship of the same id. The |= operator calls Remove even
        // when the flag is already true.
        IsDicChange |= mLimitRewardShipList.Remove(id);
        // Whether a record exists and whether the entry has a slot decide the case. A known ship
        // with GridIndex 0 has left the harbour, while an unknown one with GridIndex 0 was not in
        // it and is passed on as researched.
        switch (GetRunTimeShipData(id), HasSlot: entry.GridIndex != 0)
        {
            case ({ } ship, HasSlot: true):
                RefreshShipData(ship, entry);
                break;
            case ({ }, HasSlot: false):
                RemoveNormalShip(id);
                OwnShipList.Remove(id);
                break;
            case (null, HasSlot: true):
                AddNormalShip(entry);
                break;
            default:
                UpdateResearchedShip(entry);
                break;
        }
    }

    private void AddNormalShip(ship_data entry)
    {
        var ship = new ShipData(entry);
        // The record is stored before the events below, so that their listeners can look the ship
        // up by id.
        AddShipData(ship.ShipId, ship, entry);
        if (ship.ReformState.LeftUpdateTime != 0)
        {
            // ShipStarLevelChange starts the upgrade timer only when this flag is up, and lowers
            // it again.
            IsReformChange = true;
            ShipStarLevelChange(ship.ShipId);
        }
        ShipDuralbeTimeChange(ship);
        IsDicChange = true;
    }

    /// <summary>
    /// Removes the record only. OwnList then takes the id off OwnShipList, using the same slot
    /// mapping.
    /// </summary>
    private void EmptySlot(int gridIndex)
    {
        if (mIndexToShipID.TryGetValue(gridIndex, out var shipId))
            RemoveNormalShip(shipId);
    }

    private void RemoveNormalShip(int shipId)
    {
        if (!mNormalShipDataList.Remove(shipId, out var ship))
            return;
        if (mCurrentActive == ship)
            CurrentActive = null;
        IsDicChange = true;
    }

    private void RefreshShipData(ShipData ship, ship_data entry)
    {
        // Compared before UpdateData, while the ship still has her old value. A different
        // FrequentTime can change the order of the list but not the owned set.
        IsSortChange |= (int)entry.FrequentTime != ship.FrequentTime;
        ship.UpdateData(entry);
        if (ship.Activity)
            CurrentActive = ship;
        OnShipDataRefresh?.Invoke();
        ShipStarLevelChange(ship.ShipId);
    }

    private void AddShipData(int shipID, ShipData ship, ship_data entry)
    {
        mNormalShipDataList[shipID] = ship;
        if (ship.Activity)
            CurrentActive = ship;
        if (entry.GridIndex != 0)
            OwnShipList.Add(shipID);
        OnShipDataRefresh?.Invoke();
    }

    private void ShipStarLevelChange(int shipID)
    {
        if (IsReformChange)
            Player.TimerDataManager.StartRefreshShipUpgradeTime(shipID);
        // Lowered after one use, so the next ship does not start a timer on this one's account.
        // The event is raised with or without the flag.
        IsReformChange = false;
        OnShipUpgradeStarChange?.Invoke(shipID);
    }

    private void ShipDuralbeTimeChange(ShipData ship)
    {
        // Acts once for each time the flag is raised, and does nothing otherwise.
        if (!IsDurableChange)
            return;
        IsDurableChange = false;
        Player.TimerDataManager.StartShipDurableMatainTime(ship.ShipId);
        OnShipDurableStateChange?.Invoke(ship.ShipId);
    }

    private void OwnList(ship_data entry)
    {
        var id = (int)entry.Id;
        // Neither slot nor usable time: an id no longer listed needs nothing more, and one still
        // listed costs a normal ship of that id her place as the active one.
        if (entry is { GridIndex: 0, UsableTime: 0 })
        {
            if (!IsContainShipType(id))
                return;
            if (mCurrentActive is { IsLimitUseable: false } active && active.ShipId == id)
                CurrentActive = null;
        }
        else if (id != 0)
        {
            if (IsContainShipType(id))
                return;
            OwnShipList.Add(id);
        }
        else
        {
            // The entry has no id, so the former ship comes from the slot map. An unmapped slot
            // gives 0, and the method returns unless that id is listed. EmptySlot has already
            // dealt with an active normal ship, which leaves the limited one to check here.
            var formerId = mIndexToShipID.GetValueOrDefault((int)entry.GridIndex);
            if (!OwnShipList.Remove(formerId))
                return;
            if (mCurrentActive is { IsLimitUseable: true } active && active.ShipId == formerId)
                CurrentActive = null;
        }
        IsDicChange = true;
    }

    private void IndexToId(ship_data entry)
    {
        if (entry.Id != 0 || !mIndexToShipID.Remove((int)entry.GridIndex))
            mIndexToShipID[(int)entry.GridIndex] = (int)entry.Id;
    }

    private void RefreshDicAndShow()
    {
        // Takes the first owned id that has a normal record. With [5, 7], where 5 is only a
        // limited ship, ship 7 becomes active here and is passed to ActivateShip.
        if (
            mCurrentActive == null
            && OwnShipList.Select(GetRunTimeShipData).FirstOrDefault(ship => ship != null) is { } first
        )
        {
            CurrentActive = first;
            Player.ActivateShip(first.GridIndex, first.ShipId, null);
        }
        // Tested after the choice above, so a missing active ship is replaced even when neither
        // flag is up.
        if (!IsSortChange && !IsDicChange)
            return;
        var filter = mFilterConfig ?? new();
        OwnShipSort(filter.ChoseLevel, filter.ChoseType, filter.ChoseCountry, filter.IsFrequent);
        IsSortChange = false;
        // A mere change of order sorts the list again without raising OnShipPackageChanged. The
        // flag falls after the event, so listeners can still read it.
        if (IsDicChange)
            OnShipPackageChanged?.Invoke();
        IsDicChange = false;
    }
}
