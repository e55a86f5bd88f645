/*
 * Tracks which shop offers count as new, with a list of marked ids for each category in _newData.
 * The Update methods compare two configurations and mark ids that have just appeared, the Check
 * methods remove a mark, and the IsNew methods only read. Changes go through AddNew and Clear,
 * which raise ShopNewState so that listeners can follow. Category and list are passed side by side
 * and nothing else ties them, so a new kind of offer must pair them the same way in its methods.
 */
namespace Tidewake.Game.Lobby;

public partial class ShopNewController
{
    /// <summary>
    /// True when at least one id was newly marked; a configuration that only loses offers gives
    /// false and leaves the marks alone.
    /// </summary>
    public bool UpdateNewLimitPurchase(ActivityConfigData previous, ActivityConfigData current) =>
        AddNew(
            ShopNewCatogery.LimitPurchase,
            _newData.LimitPurchases,
            LimitPurchaseIds(previous),
            LimitPurchaseIds(current)
        );

    public bool UpdateNewIapEveryDay(ActivityConfigData previous, ActivityConfigData current) =>
        AddNew(ShopNewCatogery.IapEveryDay, _newData.IapEveryDays, IapEveryDayIds(previous), IapEveryDayIds(current));

    public bool UpdateNewGoldLimit(ActivityConfigData previous, ActivityConfigData current) =>
        AddNew(ShopNewCatogery.GoldLimit, _newData.GoldLimits, GoldLimitIds(previous), GoldLimitIds(current));

    public bool UpdateNewCouponsShip(ActivityConfigData previous, ActivityConfigData current) =>
        AddNew(ShopNewCatogery.CouponsShip, _newData.CouponsShips, CouponsShipIds(previous), CouponsShipIds(current));

    public bool UpdateNewTaskShip(ActivityConfigData previous, ActivityConfigData current) =>
        AddNew(ShopNewCatogery.TaskShip, _newData.TaskShips, TaskShipIds(previous), TaskShipIds(current));

    public bool UpdateNewDrawBox(ActivityConfigData previous, ActivityConfigData current) =>
        AddNew(ShopNewCatogery.DrawBox, _newData.DrawBoxes, DrawBoxIds(previous), DrawBoxIds(current));

    public bool UpdateNewDock(ActivityConfigData previous, ActivityConfigData current) =>
        AddNew(ShopNewCatogery.NewDock, _newData.NewDocks, NewDockIds(previous), NewDockIds(current));

    public bool CheckLimitPurchase(int activityId) =>
        Clear(ShopNewCatogery.LimitPurchase, _newData.LimitPurchases, activityId);

    /// <summary>
    /// The id is computed by the same function that IapEveryDayIds uses to collect them; a
    /// different id here would find no mark.
    /// </summary>
    public bool CheckIapEveryDay(ActivityConfigIAPEveryDataItem item) =>
        Clear(ShopNewCatogery.IapEveryDay, _newData.IapEveryDays, GetIapEveryDayUniqueId(item));

    public bool CheckGoldLimit(int activityId) => Clear(ShopNewCatogery.GoldLimit, _newData.GoldLimits, activityId);

    /// <summary>
    /// Expects the ship's first-level id, as collected by ShipIds, and not the activity's id.
    /// </summary>
    public bool CheckCouponsShip(int shipId) => Clear(ShopNewCatogery.CouponsShip, _newData.CouponsShips, shipId);

    public bool CheckTaskShip(int shipId) => Clear(ShopNewCatogery.TaskShip, _newData.TaskShips, shipId);

    public bool CheckDrawBox(int activityId) => Clear(ShopNewCatogery.DrawBox, _newData.DrawBoxes, activityId);

    public bool CheckNewDock(int activityId) => Clear(ShopNewCatogery.NewDock, _newData.NewDocks, activityId);

    public bool IsNewLimitPurchase(int activityId) => _newData.LimitPurchases.Contains(activityId);

    public bool IsNewIapEveryDay(ActivityConfigIAPEveryDataItem item) =>
        _newData.IapEveryDays.Contains(GetIapEveryDayUniqueId(item));

    public bool IsNewGoldLimit(int activityId) => _newData.GoldLimits.Contains(activityId);

    public bool IsNewCouponsShip(int shipId) => _newData.CouponsShips.Contains(shipId);

    public bool IsNewTaskShip(int shipId) => _newData.TaskShips.Contains(shipId);

    public bool IsNewDrawBox(int activityId) => _newData.DrawBoxes.Contains(activityId);

    public bool IsNewDockItem(int activityId) => _newData.NewDocks.Contains(activityId);

    private static IEnumerable<int> LimitPurchaseIds(ActivityConfigData data) =>
        data.LimitPurchase.Select(offer => offer.BaseConfig.ActivityId);

    /// <summary>
    /// Only the first list is read, and having none yields no ids rather than an error.
    /// </summary>
    private static IEnumerable<int> IapEveryDayIds(ActivityConfigData data) =>
        data.IAPEveryDayList.FirstOrDefault()?.IAPEveryDayItems.Select(GetIapEveryDayUniqueId) ?? [];

    private static IEnumerable<int> GoldLimitIds(ActivityConfigData data) =>
        data.GoldBuyLimitList.Select(offer => offer.BaseConfig.ActivityId);

    /// <summary>
    /// Ships are marked one by one from the first coupons shop, so a ship added to a running shop
    /// counts as new.
    /// </summary>
    private static IEnumerable<int> CouponsShipIds(ActivityConfigData data) =>
        ShipIds(data.CouponsShop.FirstOrDefault()?.ShopItemList.Select(item => item.GetShipInfo()));

    private static IEnumerable<int> TaskShipIds(ActivityConfigData data) =>
        ShipIds(data.ShipTaskShopInfos.FirstOrDefault()?.Items.Select(reward => reward.GetShipInfo()));

    // The commander draw comes after all the draw boxes.
    private static IEnumerable<int> DrawBoxIds(ActivityConfigData data) =>
        data
            .DrawBoxs.Select(box => box.BaseInfo.ActivityId)
            .Concat(data.CommanderActivityList.Take(1).Select(draw => draw.BaseConfig.ActivityId));

    private static IEnumerable<int> NewDockIds(ActivityConfigData data) =>
        data.NewDocks.Select(dock => dock.BaseInfo.ActivityId);

    /// <summary>
    /// OfType drops the null entries of items that have no ship, and ships without a first level
    /// are skipped before its id is read. A null sequence, from a missing shop, gives no ids.
    /// </summary>
    private static IEnumerable<int> ShipIds(IEnumerable<ShipInfo?>? ships) =>
        ships?.OfType<ShipInfo>().Where(ship => ship.FirstLevel != null).Select(ship => ship.FirstLevel!.ShipID) ?? [];

    // An id marks new when the previous configuration lacked it and it is not marked yet.
    private bool AddNew(ShopNewCatogery category, List<int> marks, IEnumerable<int> before, IEnumerable<int> now)
    {
        // With 3 and 5 before, 5 and 8 now, and no marks yet, 5 is skipped as known and 8 is
        // marked. Had 8 been marked earlier, nothing would be added and the result would be false.
        // An id listed twice is marked once, because the first pass has already put it in the
        // list.
        var known = before.ToHashSet();
        var added = false;
        foreach (var id in now)
        {
            if (known.Contains(id) || marks.Contains(id))
                continue;
            marks.Add(id);
            added = true;
        }
        // One event covers the whole batch, so three added ids raise it once, with -1 in place of
        // a single id.
        if (added)
            ShopNewState?.Invoke(category, -1);
        return added;
    }

    /// <summary>
    /// Returns whether the mark existed. Clearing 8 from 5 and 8 leaves 5, raises the event with 8
    /// and sets the dirty flag; clearing 8 again does none of this and returns false.
    /// </summary>
    private bool Clear(ShopNewCatogery category, List<int> marks, int id)
    {
        if (!marks.Remove(id))
            return false;
        ShopNewState?.Invoke(category, id);
        _isDirty = true;
        return true;
    }
}
