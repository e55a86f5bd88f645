/*
 * Decides whether a red dot shows, by asking for each page in PageTypes whether the active ship
 * has something to do there. OnEnable subscribes Refresh to the events that can change the answer,
 * and OnDisable takes it off again. PageTypes must be set before the object is enabled, because it
 * selects those events.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Shows that something can be done for the active ship on one of the armory's pages.</summary>
public class ArmoryButtonRedPoint : ButtonHintBase
{
    public ArmoryPageType[] PageTypes = [];

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>
    /// No active ship, or one with IsLimitUseable set, gives no dot. One page with something to do
    /// is enough, and DETAIL gives none.
    /// </summary>
    public override bool IsDisplay() =>
        Player.ShipPackage.CurrentActive is { IsLimitUseable: false } ship
        && PageTypes.Any(page =>
            page switch
            {
                ArmoryPageType.UPGRADE => CanUpgrade(ship),
                ArmoryPageType.SHIPTASK => Player.TaskDataManager.ShipTask?.CanGetReward(ship.ShipId) == true,
                ArmoryPageType.PAINT => ItemInfoDataManager.sInstance.GetShipPaintRedInfo(ship.ShipId).Count > 0,
                _ => false,
            }
        );

    protected override void OnEnable()
    {
        base.OnEnable();
        Player.ShipPackage.OnCurrentAcitveShipChanged += Refresh;
        if (PageTypes.Contains(ArmoryPageType.UPGRADE))
        {
            // Money and resources matter only to the upgrade check, so other tabs do not refresh
            // on them.
            Player.OnPlayerMoneyChangedListener += Refresh;
            Player.ResourcePackage.OnResourcePackageChange += Refresh;
        }
        if (PageTypes.Contains(ArmoryPageType.SHIPTASK))
            Player.TaskDataManager.OnUpdateShipTask += Refresh;
        Refresh();
    }

    /// <summary>
    /// Removes every handler whatever PageTypes holds now; removing one that was not added does
    /// nothing.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Player.ShipPackage.OnCurrentAcitveShipChanged -= Refresh;
        Player.OnPlayerMoneyChangedListener -= Refresh;
        Player.ResourcePackage.OnResourcePackageChange -= Refresh;
        Player.TaskDataManager.OnUpdateShipTask -= Refresh;
    }

    /// <summary>
    /// A ship at its full level asks only for a trait not yet chosen (id 0). Another must be
    /// non-premium with at least one affordable reform, and a missing ReformConfig counts as none.
    /// </summary>
    private static bool CanUpgrade(ShipData ship) =>
        ship.IsAllMaxLevelShip
            ? ship.ReformTraitId == 0
            : !ship.IsPremium && (ship.BaseInfo?.ReformConfig ?? []).Any(type => CanAffordReform(ship, type));

    /// <summary>
    /// Looks at the step after the current one: at level 2 it needs data for level 3 and a MaxLevel
    /// of at least 3. A missing constraint makes the comparison with null false, so the answer is
    /// no. Both the silver and the resource must cover the cost.
    /// </summary>
    private static bool CanAffordReform(ShipData ship, int type)
    {
        var level = ship.ReformRunTimeData.GetCurrentReformLevel(type);
        return ShipDataManager.sInstance.GetShipReformInfo(type, ship.CurrentLevelInfo.DescLevel, level + 1) is { } next
            && level < ShipDataManager.sInstance.GetUpgradeConstraintTypeProp(ship.BaseInfo, type)?.MaxLevel
            && Player.CurrentPlayerData.SliverNum >= next.Cost
            && Util.GetResourceCount(next.ResourceCostItemCode) >= next.ResourceCost;
    }
}
