/*
 * Holds the state of one ship, built either from a server record or from an id alone for a ship
 * that is only shown. Later records go through UpdateData, which overwrites the same object. The
 * level row is held twice: a base row for the star level, and a current row that is cloned from it
 * and carries the bonuses. Modules, reforms, equipment and parts are therefore taken in first, and
 * the attributes are worked out from them at the end.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One ship as the player has it, or as it would be if he had it.</summary>
public partial class ShipData : PackageData
{
    /// <summary>
    /// Must stay above the highest SHIP_UPGRADE_TYPE value used, since those values index the
    /// array.
    /// </summary>
    private const int UpgradeTypeCount = 10;

    // A module counts only on a ship that has its weapon.
    private static readonly Dictionary<SHIP_UPGRADE_TYPE, ROLE_ATTR_E> ModuleWeapons = new()
    {
        [SHIP_UPGRADE_TYPE.ShipUpgradeGun1] = ROLE_ATTR_E.AttrGun1Amount,
        [SHIP_UPGRADE_TYPE.ShipUpgradeTorpedo] = ROLE_ATTR_E.AttrTorpedoAmount,
        [SHIP_UPGRADE_TYPE.ShipUpgradeFighter] = ROLE_ATTR_E.AttrFighterAmount,
        [SHIP_UPGRADE_TYPE.ShipUpgradeBomber] = ROLE_ATTR_E.AttrBomberAmount,
        [SHIP_UPGRADE_TYPE.ShipUpgradeGun2] = ROLE_ATTR_E.AttrGun2Amount,
        [SHIP_UPGRADE_TYPE.ShipUpgradeAirDefense] = ROLE_ATTR_E.AttrAaDamage,
    };

    public int ShipId;
    public int ShipExp;
    public int PaintId;
    public int Durable;
    public int LeftMaintainTime;

    /// <summary>Module levels, indexed by <see cref="SHIP_UPGRADE_TYPE"/>.</summary>
    public int[] UpdateTypeList = new int[UpgradeTypeCount];
    public ShipInfo? BaseInfo;
    /// <summary>
    /// While this is null, CurrentLevelInfo returns the base row itself, and a change made through
    /// it would land in the base row.
    /// </summary>
    private ShipLevelInfo? mCurrentLevelInfo;
    private ShipLevelInfo? mCurrentBaseLevelInfo;
    public bool Activity;
    public int BuyTime;
    public int FrequentTime;
    public bool IsShipFirstWinGet;

    /// <summary>The ship's last first win, in server UTC seconds, as its record last gave it; 0 for none.</summary>
    public uint LastFirstWin;
    public int LimitUseableTime;
    public int LimitShipLeftUseableTime;
    public bool IsAllMaxLevelShip;
    public ShipReformState ReformState = new();
    public bool ReformFull;
    public int ReformTraitId;
    public int ShipPowerScore;
    public int ShipPowerItemReformScore;
    public int ShipTechSKillScore;
    public bool IsFavorite;
    public List<ShipEquipmentInfoData> ShipEquipmentList = [];
    private readonly List<ShipPartInfo> mShipParts = [];

    public ShipData() { }

    /// <summary>A ship that the player need not own.</summary>
    public ShipData(int shipID, bool isReformMax = false)
    {
        ShipId = shipID;
        BaseInfo = ShipDataManager.sInstance.GetShipInfo(shipID);
        // Hull and engine depend on no weapon, so they start at level 1 without a check.
        UpdateTypeList[(int)SHIP_UPGRADE_TYPE.ShipUpgradeBody] = UpdateTypeList[
            (int)SHIP_UPGRADE_TYPE.ShipUpgradeEngine
        ] = 1;
        // Each of these modules gets level 1 only if the design has its weapon; air defence stays
        // at 0.
        foreach (var module in ModuleWeapons.Keys.Where(module => module != SHIP_UPGRADE_TYPE.ShipUpgradeAirDefense))
            IsOwnAttr(module, 1);
        // The reform state has to be set before SetCurrentInfo, which picks the row by star level.
        // Premium ships are shown complete even when the caller does not ask for it.
        if (isReformMax || IsPremium)
            SetGoldShipReformMaxState();
        else
            SetReformState(null);
        SetCurrentInfo();
        CurrentLevelInfo = BaseLevelInfo.Clone();
        // Paint and trait are 0, meaning none, and there is no equipment or part yet. The player's
        // own tech skills and title still count, so the values shown depend on the player.
        RefreshShipAttrChangeValue(CurrentLevelInfo, null, 0, 0, isReformMax);
    }

    public ShipData(ship_data data)
    {
        // The design must be in place before UpdateData, which does not set it but needs it to
        // check the modules and the reform limits.
        BaseInfo = ShipDataManager.sInstance.GetShipInfo((int)data.Id);
        UpdateData(data);
    }

    public bool IsLimitUseable => LimitUseableTime > 0;

    /// <summary>A gold or a limited ship of the tech tree.</summary>
    public bool IsPremium => BaseInfo?.TechTree is { IsGoldShip: true } or { IsLimitedShip: true };
    public List<ShipPartInfo> ShipParts => mShipParts;

    /// <summary>The level row with every bonus applied.</summary>
    public ShipLevelInfo CurrentLevelInfo
    {
        get => mCurrentLevelInfo ?? BaseLevelInfo;
        set => mCurrentLevelInfo = value;
    }

    /// <summary>The row of the star level as designed; a blank one for a ship that the tables lack.</summary>
    public ShipLevelInfo BaseLevelInfo => mCurrentBaseLevelInfo ??= new() { ShipID = ShipId };

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// Safe to repeat on a live ship only in this order: the refresh at the end reads the paint,
    /// trait, star level, equipment and parts stored above it.
    /// </summary>
    public void UpdateData(ship_data data)
    {
        ShipId = (int)data.Id;
        PaintId = (int)data.PaintId;
        GridIndex = (int)data.GridIndex;
        Durable = (int)data.Durable;
        ReformFull = data.ReformFull;
        ReformTraitId = (int)data.ReformTraitId;
        IsFavorite = data.Signed;
        ShipExp = (int)data.Exp;
        Activity = data.Activate;
        UpdateTimes(data);
        UpdateModules(data);
        SetReformState(data.ReformState);
        SetShipEquipmentData(data.InstEquipmentList);
        SetShipPartInfo(data.PartInfoList);
        RefreshShipAttrDataTotally();
    }

    /// <summary>
    /// The clone keeps later changes away from the row that the data manager returned. If there is
    /// no row for the star level, the field becomes null and BaseLevelInfo makes a blank one when
    /// next read.
    /// </summary>
    public void SetCurrentInfo() =>
        mCurrentBaseLevelInfo = ShipDataManager.sInstance.GetShipLevelInfo(ShipId, ReformState.StarLevel)?.Clone();

    /// <summary>
    /// Refills the same list object, so whoever holds it sees the new equipment.
    /// </summary>
    public void SetShipEquipmentData(IEnumerable<equipment_info_data> equipment)
    {
        ShipEquipmentList.Clear();
        ShipEquipmentList.AddRange(equipment.Select(item => new ShipEquipmentInfoData(item)));
    }

    public void SetShipPartInfo(IEnumerable<part_info_data> parts)
    {
        mShipParts.Clear();
        mShipParts.AddRange(parts.Select(part => new ShipPartInfo(part)));
    }

    /// <summary>
    /// Gives 0 when no part sits at that index.
    /// </summary>
    public int GetPartIdByIndex(int index) => mShipParts.Find(part => part.PartIndex == index)?.PartId ?? 0;

    /// <summary>Reads again whether the ship's first win of the window is taken, from its last first win.</summary>
    public void RenewFirstWin() => IsShipFirstWinGet = !FirstWinTimeManager.sInstance.IsAvailableFirstWin(LastFirstWin);

    /// <summary>
    /// Stores a module level, although the name reads like a question. Types without an entry in
    /// ModuleWeapons, such as hull and engine, are ignored here and must be written directly.
    /// </summary>
    public void IsOwnAttr(SHIP_UPGRADE_TYPE type, int data)
    {
        if (ModuleWeapons.TryGetValue(type, out var weapon))
            SwitchAttr(type, weapon, data);
    }

    /// <summary>
    /// A record may give a torpedo level of 3, but a design without torpedoes still gets 0. A
    /// missing design also gives 0, since a comparison with null is false.
    /// </summary>
    public void SwitchAttr(SHIP_UPGRADE_TYPE Attr, ROLE_ATTR_E type, int data) =>
        UpdateTypeList[(int)Attr] = BaseInfo?.FirstLevel?.GetProperty(type) > 0 ? data : 0;

    private void UpdateTimes(ship_data data)
    {
        // Compared before the field is overwritten. A new ship starts from 0, so any maintenance
        // time in its first record counts as a change.
        if (LeftMaintainTime != (int)data.LeftMaintainTime)
            Player.ShipPackage.IsDurableChange = true;
        LeftMaintainTime = (int)data.LeftMaintainTime;
        LastFirstWin = data.LastFirstWinExp;
        RenewFirstWin();
        // A record without this field leaves the earlier time as it was; the same holds for the
        // frequent time.
        if (data.HasBuyTime)
            BuyTime = (int)data.BuyTime;
        if (data.HasFrequentTime)
            FrequentTime = (int)data.FrequentTime;
        LimitUseableTime = (int)data.UsableTime;
        // A usable time of 0 means no limit, so no countdown is started.
        if (!IsLimitUseable)
            return;
        LimitShipLeftUseableTime = (int)data.LeftUsableTime;
        Player.TimerDataManager.StartLimitShipLeftUseTime(ShipId, LimitShipLeftUseableTime);
    }

    private void UpdateModules(ship_data data)
    {
        UpdateTypeList[(int)SHIP_UPGRADE_TYPE.ShipUpgradeBody] = (int)data.Body;
        UpdateTypeList[(int)SHIP_UPGRADE_TYPE.ShipUpgradeEngine] = (int)data.Engine;
        IsOwnAttr(SHIP_UPGRADE_TYPE.ShipUpgradeGun1, (int)data.Gun1);
        IsOwnAttr(SHIP_UPGRADE_TYPE.ShipUpgradeTorpedo, (int)data.Torpedo);
        IsOwnAttr(SHIP_UPGRADE_TYPE.ShipUpgradeFighter, (int)data.Fighter);
        IsOwnAttr(SHIP_UPGRADE_TYPE.ShipUpgradeBomber, (int)data.Bomber);
        IsOwnAttr(SHIP_UPGRADE_TYPE.ShipUpgradeGun2, (int)data.Gun2);
        IsOwnAttr(SHIP_UPGRADE_TYPE.ShipUpgradeAirDefense, (int)data.AirDefense);
    }
}
