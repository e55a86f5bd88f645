/*
 * Works out the red points for paints and coupons that the player holds but has not yet seen. What
 * has been seen is kept in saved records, and paints have two, so a paint seen in the warehouse
 * can still be new on the ship page. The queries first bring the record up to date, which may
 * write it, and then list what is held but not recorded. The Setup methods mark things as seen.
 */
namespace Tidewake.Game.Data;

// What the player holds when a record is first made, or found unreadable, counts as seen.
public partial class ItemInfoDataManager
{
    private const int AllShips = -1;

    /// <summary>
    /// Built at each read, so it follows the current server and player.
    /// </summary>
    private static string WarehouseSaveName => SaveName(GlobalDefine.WAREHOUSE_PAINT_GAIN_INFO);
    private static string ShipPageSaveName => SaveName(GlobalDefine.SHIP_PAINT_GAIN_INFO);

    public bool IsWarehouseRedPoint() => GetWarehousePaintRedInfo().Count > 0 || GetCouponDiscountRedInfo().Count > 0;

    /// <summary>
    /// Asking can write: when no record can be loaded, one with all held paints is saved, and the
    /// result is then empty.
    /// </summary>
    public List<uint> GetWarehousePaintRedInfo()
    {
        var seen = GetRealGainInfo(WarehouseSaveName);
        return [.. HeldPaints().Keys.Where(id => !seen.Contains(id))];
    }

    public void SetupWarehousePaintGainInfo() => SeeAllPaints(WarehouseSaveName);

    /// <summary>
    /// Only paints specific to the ship are reported, and only while they are held.
    /// </summary>
    public List<uint> GetShipPaintRedInfo(int shipID)
    {
        var seen = GetRealGainInfo(ShipPageSaveName);
        var held = HeldPaints();
        return [.. SpecificPaints(shipID).Where(id => held.ContainsKey(id) && !seen.Contains(id))];
    }

    /// <summary>Marks the ship's own paints as seen, or with a negative id those of all ships.</summary>
    public void SetupShipPaintGainInfo(int shipID = AllShips)
    {
        if (shipID < 0)
        {
            SeeAllPaints(ShipPageSaveName);
            return;
        }
        // Adds to the existing record, so paints already seen on other ships stay seen.
        var seen = GetRealGainInfo(ShipPageSaveName);
        foreach (var (id, isAlways) in HeldPaints().IntersectBy(SpecificPaints(shipID), paint => paint.Key))
            seen.Add(id, isAlways);
        SaveStore.Save(seen, ShipPageSaveName);
    }

    public List<uint> GetCouponDiscountRedInfo() =>
        [.. ValidCoupons().Except(GetCouponDiscountRealGainInfo().CouponIdList)];

    /// <summary>
    /// Replaces the whole record, so coupons that are no longer valid drop out of it.
    /// </summary>
    public CouponDiscountGainInfo SetupCouponDiscountGainInfo()
    {
        var seen = new CouponDiscountGainInfo { CouponIdList = ValidCoupons() };
        SaveStore.Save(seen, GetCouponDiscountSaveName());
        return seen;
    }

    /// <summary>
    /// Server 3 and user 42 give "3_42" before the suffix, which keeps accounts apart. A missing
    /// server or player leaves its part empty.
    /// </summary>
    private static string SaveName(string suffix) =>
        $"{NetworkManager.sInstance?.CurrentServerInfo?.Id}_{PlayerDataManager.sInstance.CurrentPlayerData?.UserId}{suffix}";

    private static string GetCouponDiscountSaveName() => SaveName(GlobalDefine.COUPON_DISCOUNT_GAIN_INFO);

    private static IEnumerable<uint> SpecificPaints(int shipID) =>
        PaintInfoDataManager.sInstance.GetShipAvailableSpecificPaintIdList(shipID).Select(id => (uint)id);

    private static List<uint> ValidCoupons() =>
        PlayerDataManager
            .sInstance.CouponDiscountDataManager.GetValidCouponDiscountList()
            .ConvertAll(coupon => (uint)coupon.CouponId);

    /// <summary>For each paint that the player holds, whether it is for good.</summary>
    private Dictionary<uint, bool> HeldPaints()
    {
        Dictionary<uint, bool> held = [];
        foreach (var item in this.Where(item => item.IsPaint))
        {
            // SubType is the paint's id. A timed paint counts as held only while it has time left.
            if (
                PlayerDataManager.sInstance.ShipPaintRunDataManger.GetPaint(item.SubType) is { } paint
                && (paint.IsAlways || paint.LeftTime > 0)
            )
                held[(uint)item.SubType] = paint.IsAlways;
        }
        return held;
    }

    /// <summary>
    /// Starts from an empty record rather than the saved one, so paints no longer held are dropped,
    /// those once held for good included.
    /// </summary>
    private PaintGainInfo SeeAllPaints(string saveName)
    {
        var seen = new PaintGainInfo();
        foreach (var (id, isAlways) in HeldPaints())
            seen.Add(id, isAlways);
        SaveStore.Save(seen, saveName);
        return seen;
    }

    // A timed paint that has run out is forgotten, so that it counts as new when it comes again.
    private PaintGainInfo GetRealGainInfo(string saveName)
    {
        if (SaveStore.TryLoad<PaintGainInfo>(saveName) is not { } seen)
            return SeeAllPaints(saveName);
        var held = HeldPaints();
        // Also drops a timed entry whose paint is now held for good. If paint 7 was seen as timed
        // and then becomes permanent, it leaves paintsTemp and shows as new once more until it is
        // marked again. The record is saved only if something was removed.
        if (seen.paintsTemp.RemoveAll(id => !held.TryGetValue(id, out var isAlways) || isAlways) > 0)
            SaveStore.Save(seen, saveName);
        return seen;
    }

    private CouponDiscountGainInfo GetCouponDiscountRealGainInfo()
    {
        if (SaveStore.TryLoad<CouponDiscountGainInfo>(GetCouponDiscountSaveName()) is not { } seen)
            return SetupCouponDiscountGainInfo();
        var valid = ValidCoupons();
        // A coupon that is no longer valid is forgotten, so it counts as new if it becomes valid
        // again.
        if (seen.CouponIdList.RemoveAll(id => !valid.Contains(id)) > 0)
            SaveStore.Save(seen, GetCouponDiscountSaveName());
        return seen;
    }
}
