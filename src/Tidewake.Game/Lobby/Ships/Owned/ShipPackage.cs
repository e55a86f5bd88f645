/*
 * Keeps the player's ships in memory and answers questions about them. Normal and limited ships
 * live in separate maps keyed by ship id, so one id can be in both, and OwnShipList decides
 * whether an id counts as owned. A third map leads from harbour slot to ship id, and two lists
 * tell which ships are in battle. CurrentActive is the one place that moves the Activity mark from
 * ship to ship. The change flags are shared state: update code raises them, and the refresh that
 * reports the change lowers them.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's ships: those in a harbour slot, the time-limited ones, and the active one.</summary>
public partial class ShipPackage : RuntimeDataManager
{
    /// <summary>
    /// Keyed by ship id, so there is at most one normal ship of an id.
    /// </summary>
    private readonly Dictionary<int, ShipData> mNormalShipDataList = [];
    private readonly Dictionary<int, ShipData> mLimitRewardShipList = [];
    /// <summary>
    /// Harbour slot to ship id. During an update it still names the former ship until the entry has
    /// been dealt with.
    /// </summary>
    private readonly Dictionary<int, int> mIndexToShipID = [];
    /// <summary>
    /// Normal ships in battle, known by harbour slot.
    /// </summary>
    private readonly List<int> mInRodazeRiroGridIndexList = [];
    /// <summary>
    /// Limited ships in battle, known by ship id.
    /// </summary>
    private readonly List<int> mInBattleLimitShipIdList = [];
    private ShipData? mCurrentActive;

    /// <summary>In order of arrival. An id shared by a normal and a limited ship may appear twice.</summary>
    public readonly List<int> OwnShipList = [];

    /// <summary>The owned set has changed since the last refresh.</summary>
    public bool IsDicChange;
    /// <summary>
    /// The order may have changed but not the owned set. The list is then sorted without
    /// OnShipPackageChanged.
    /// </summary>
    public bool IsSortChange;
    /// <summary>
    /// Lets the next ShipStarLevelChange start an upgrade timer, and is lowered by it.
    /// </summary>
    public bool IsReformChange;
    /// <summary>
    /// Lets the next ShipDuralbeTimeChange start the timer and raise its event, and is lowered by
    /// it.
    /// </summary>
    public bool IsDurableChange;

    public event Action? OnShipPackageChanged;
    public event Action? OnCurrentAcitveShipChanged;
    public event Action? OnShipDataRefresh;
    public event Action<int>? OnShipDurableStateChange;
    public event Action<int>? OnShipUpgradeStarChange;
    public event Action? OnInRodazeRiroListChangedListener;

    public ShipData? CurrentActive
    {
        get => mCurrentActive;
        set
        {
            // The old mark is cleared before the new one is set. When the same ship is assigned
            // again she therefore ends with Activity true; in the other order she would end with
            // false.
            mCurrentActive?.Activity = false;
            mCurrentActive = value;
            // Setting null raises no event. Listeners hear of it once another ship is set.
            if (value == null)
                return;
            value.Activity = true;
            OnCurrentAcitveShipChanged?.Invoke();
        }
    }

    /// <summary>The ship to take into battle: the active one, unless the player's team has another on its list.</summary>
    public ShipData? RodazeRiroData
    {
        get
        {
            // Without an active ship the result is null, even in a team. Outside a team, or with
            // nothing on the team's list, it is the active ship.
            if (
                mCurrentActive is not { } active
                || Player.TeamDataMangaer is not { IsInTeam: true, SelfInfo.ShipInfo: [var listed, ..] }
            )
                return mCurrentActive;
            // Id and slot must both match, since a normal and a limited ship can share an id.
            var isActive = listed.ShipId == active.CurrentLevelInfo.ShipID && listed.ShipIdx == active.GridIndex;
            return isActive ? active : GetOwnShipDataByIdAndIndex((int)listed.ShipId, (int)listed.ShipIdx);
        }
    }

    /// <summary>
    /// Limited ships take up no slot. Before the player's data has arrived the size counts as 0,
    /// and a size of 10 with 12 ships gives 0 rather than -2.
    /// </summary>
    public int FreeSlots => Math.Max(0, (Player.CurrentPlayerData?.ShipsSize ?? 0) - mNormalShipDataList.Count);

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public override void Initialize()
    {
        base.Initialize();
        Forget();
        mFilterConfig = new();
    }

    public override void Clear()
    {
        base.Clear();
        Forget();
        mFilterConfig = null;
        // Sets the field and not the property, so the ship's own Activity mark is left as it is.
        mCurrentActive = null;
    }

    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        // Drops all subscribers of these events, so whoever still needs them must subscribe again
        // after a level load.
        OnShipPackageChanged =
            OnCurrentAcitveShipChanged =
            OnUnlockShipChanged =
            OnShipDataRefresh =
            OnSortListChange =
            OnFirstWinsRenewed =
                null;
        OnShipUpgradeStarChange = null;
    }

    /// <summary>The limited ship for a usable time of 1 or more, else the normal one.</summary>
    public ShipData? GetOwnShipData(int id, int useableTime = 0) =>
        IsContainShipType(id)
            ? (useableTime >= 1 ? mLimitRewardShipList : mNormalShipDataList).GetValueOrDefault(id)
            : null;

    /// <summary>The owned ship, else the researched one, else a new record of the design.</summary>
    public ShipData GetShipData(int id, int useableTime = 0) =>
        GetOwnShipData(id, useableTime) ?? GetUnlockShipData(id) ?? new ShipData(id);

    /// <summary>
    /// Passes 1, the smallest usable time that selects the limited map.
    /// </summary>
    public ShipData? GetLimitShipData(int id) => GetOwnShipData(id, 1);

    /// <summary>
    /// A slot that differs from the normal ship's is taken to mean the limited ship of the same id.
    /// With the normal ship in slot 3, asking for slot 0 gives the limited record. The result is
    /// null when no normal ship of the id is owned.
    /// </summary>
    public ShipData? GetOwnShipDataByIdAndIndex(int id, int index) =>
        GetOwnShipData(id) is not { } normal ? null
        : normal.GridIndex == index ? normal
        : GetLimitShipData(id);

    /// <summary>
    /// Normal ships only, and without the check against OwnShipList that GetOwnShipData makes.
    /// </summary>
    public ShipData? GetRunTimeShipData(int shipId) => mNormalShipDataList.GetValueOrDefault(shipId);

    public bool IsContainsShip(int gridIndex) => mIndexToShipID.ContainsKey(gridIndex);

    public bool IsContainShipType(int shipId) => OwnShipList.Contains(shipId);

    public bool IsContainNormalShipType(int shipId) => mNormalShipDataList.ContainsKey(shipId);

    public bool IsGoldShip(int ShipId) => ShipDataManager.sInstance.GetShipTechTreeInfo(ShipId) is { IsGoldShip: true };

    public bool IsLastOneShip() => mNormalShipDataList.Count == 1;

    public bool IsEmpty() => mNormalShipDataList.Count == 0;

    /// <summary>
    /// Hands out the live list and not a copy, so a caller that changes it changes what is owned.
    /// </summary>
    public List<int> GetOwnList() => OwnShipList;

    public Dictionary<int, ShipData> GetNormalShipList() => mNormalShipDataList;

    /// <summary>
    /// A DescLevel below 1 counts as 1, so a design with 0 matches level 1. Ships without a first
    /// level match nothing.
    /// </summary>
    public bool IsOwnLevelShip(int level) =>
        mNormalShipDataList.Values.Any(ship =>
            ship.BaseInfo?.FirstLevel is { } design && Math.Max(design.DescLevel, 1) == level
        );

    public bool IsShipInBattle(int gridIndex) => mInRodazeRiroGridIndexList.Contains(gridIndex);

    public bool IsLimitShipInBattle(int limitShipId) => mInBattleLimitShipIdList.Contains(limitShipId);

    /// <summary>
    /// The two kinds are tracked by different keys: a limited ship by id, a normal one by slot.
    /// </summary>
    public bool IsShipInBattle(ShipData ship) =>
        ship.IsLimitUseable ? IsLimitShipInBattle(ship.ShipId) : IsShipInBattle(ship.GridIndex);

    public bool IsCurrentActiveShipInBattle() => mCurrentActive != null && IsShipInBattle(mCurrentActive);

    public float GetShipAttrLevelValue(int ShipId, int attrType, int level = 0)
    {
        // Level 0, the default, means level 1.
        level = level == 0 ? 1 : level;
        // Without a normal record the base value of the design is used. An owned ship can answer
        // only for the level she is at now, and another level logs an error and gives 0.
        if (GetRunTimeShipData(ShipId) is not { } ship)
            return ShipDataManager.sInstance.GetShipAttrLevelBaseValue(ShipId, attrType, level);
        if (ship.CurrentLevelInfo.Level == level)
            return ship.CurrentLevelInfo.GetProperty(attrType);
        Log.Error("Wrong reform level!");
        return 0;
    }

    /// <summary>What the ship's installed parts fetch in one currency, priced at her own tier, as the server pays.</summary>
    public int GetShipPartSellPrice(int shipId, int moneyType)
    {
        if (GetOwnShipData(shipId) is not { } ship)
            return 0;
        var tier = ship.CurrentLevelInfo?.DescLevel ?? 1;
        // OfType drops installed parts whose id has no data. An exclusive part is matched by
        // SaleType and the others by PriceType, so a part in another currency adds nothing.
        return ship
            .ShipParts.Select(installed => PartDataManager.sInstance.GetDataById(installed.PartId))
            .OfType<PartData>()
            .Where(part => (part.ExclusiveEquipment ? part.SaleType : part.PriceType) == moneyType)
            .Sum(part => part.SellPriceValueAt(tier));
    }

    public void UpdateInRodazeRiroList(user_battle_ship_list? list)
    {
        // Each list replaces the last one completely, and null means that nothing is in battle.
        mInRodazeRiroGridIndexList.Clear();
        mInBattleLimitShipIdList.Clear();
        foreach (var room in list?.Infos ?? [])
        {
            // Zeros are left out, so that a ship with slot 0 is not reported as being in battle.
            mInRodazeRiroGridIndexList.AddRange(room.ShipGridIndex.Where(slot => slot != 0).Select(slot => (int)slot));
            mInBattleLimitShipIdList.AddRange(room.LimitShipId.Where(id => id != 0).Select(id => (int)id));
        }
        OnInRodazeRiroListChangedListener?.Invoke();
    }

    /// <summary>Derives the attributes anew, as after a change of title.</summary>
    public void LocalRefreshShipPackage()
    {
        foreach (var ship in mNormalShipDataList.Values)
            ship.RefreshShipAttrDataTotally();
        OnShipDataRefresh?.Invoke();
    }

    /// <summary>
    /// Empties the collections in place, so a holder of the list from GetOwnList sees it emptied
    /// too. The active ship and the filter are left to the callers, which treat them differently.
    /// </summary>
    private void Forget()
    {
        mFirstWinsHoldUntil = default;
        foreach (
            var map in (IDictionary[])
                [mNormalShipDataList, mLimitRewardShipList, mUnlockShipList, mIndexToShipID, mShipReformDataList]
        )
            map.Clear();
        // Some of these lists may still be null, hence the null-conditional call below.
        foreach (
            var list in (IList?[])
                [
                    OwnShipList,
                    OwnAllSortShips,
                    OwnShipSortList,
                    OwnShipSortChoseLeftList,
                    mUnlockShip,
                    mPrivateHonorList,
                    mCanExchangePrivateHonorList,
                    mInRodazeRiroGridIndexList,
                    mInBattleLimitShipIdList,
                ]
        )
            list?.Clear();
    }
}
