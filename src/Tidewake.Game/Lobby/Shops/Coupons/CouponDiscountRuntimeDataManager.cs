/*
 * Holds the player's coupons between server messages and ranks them for a purchase.
 * RegisterMessage routes each user_coupon_list to OnCouponDiscountList, which stores a new
 * UserCouponDiscountList and then raises the update event. Validity, money type and tier are
 * tested by that list; this class adds the order. Its comparers chain: selection compares the
 * price left, then falls back to expiry, then to fixed fields such as tier and id.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's coupons, replaced whole by each list that the server sends, and the orders they are offered in.</summary>
public class CouponDiscountRuntimeDataManager : RuntimeDataManager
{
    public UserCouponDiscountList CouponDiscountList = new();

    /// <summary>
    /// Raised once a server list has been stored, so handlers already read the new coupons. Clear
    /// swaps the list without raising it.
    /// </summary>
    public event Action? OnUpdateCouponDiscountList;

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<user_coupon_list>(OnCouponDiscountList);
    }

    // The next account must not find this one's coupons.
    public override void Clear()
    {
        base.Clear();
        CouponDiscountList = new();
    }

    public void OnCouponDiscountList(user_coupon_list message)
    {
        CouponDiscountList = new UserCouponDiscountList(message);
        OnUpdateCouponDiscountList?.Invoke();
    }

    public List<CouponDiscount> GetValidCouponDiscountList() => CouponDiscountList.GetValidCouponDiscountList();

    public CouponDiscount? GetCouponDiscountByCouponId(ulong couponId) =>
        CouponDiscountList.GetCouponDiscountByCouponId(couponId);

    /// <summary>
    /// Gives the first match in the server's order, which need not be the cheapest;
    /// GetBestCouponDiscount ranks by price.
    /// </summary>
    public CouponDiscount? GetCouponDiscount(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel) =>
        CouponDiscountList.GetCouponDiscount(moneyType, shipLevel);

    public bool HasCouponDiscount(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel) =>
        CouponDiscountList.HasCouponDiscount(moneyType, shipLevel);

    /// <summary>The coupons that apply, the one leaving the lowest price first.</summary>
    public List<CouponDiscount> GetMatchedCouponDiscountList(
        COUPON_DISCOUNT_MONEY_TYPE moneyType,
        int shipLevel,
        int price
    )
    {
        var matched = CouponDiscountList.GetMatchedCouponDiscountList(moneyType, shipLevel);
        // The sort fills a new list, so reordering it does not disturb CouponList. OrderBy is
        // stable: coupons that compare equal keep the server's order.
        return
        [
            .. matched.OrderBy(
                coupon => coupon,
                Comparer<CouponDiscount>.Create((a, b) => SortCouponDiscountForSelection(a, b, price))
            ),
        ];
    }

    /// <summary>
    /// Null when no valid coupon matches. At price 1000, a PERCENTAGE coupon of 0.25 leaves 750 and
    /// a DIRECT one of 200 leaves 800, so the first is returned.
    /// </summary>
    public CouponDiscount? GetBestCouponDiscount(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel, int price) =>
        GetMatchedCouponDiscountList(moneyType, shipLevel, price).FirstOrDefault();

    public List<CouponDiscount> GetUnmatchedCouponDiscountList(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel) =>
        [
            .. CouponDiscountList
                .GetUnmatchedCouponDiscountList(moneyType, shipLevel)
                .OrderBy(coupon => coupon, Comparer<CouponDiscount>.Create(SortCouponDiscount)),
        ];

    /// <summary>
    /// The first step that is not 0 decides, and Array.Find gives 0 when all are. The value step is
    /// reversed to put the larger discount first: for a = 0.3 and b = 0.1 it yields -1. The id
    /// comes last, to settle coupons alike in everything else.
    /// </summary>
    public static int SortCouponDiscountWithoutLeftTime(CouponDiscount a, CouponDiscount b)
    {
        int[] steps =
        [
            a.ShipTierMin.CompareTo(b.ShipTierMin),
            a.ShipTierMax.CompareTo(b.ShipTierMax),
            a.MoneyType.CompareTo(b.MoneyType),
            a.DiscountType.CompareTo(b.DiscountType),
            b.DiscountValue.CompareTo(a.DiscountValue),
            a.CouponId.CompareTo(b.CouponId),
        ];
        return Array.Find(steps, step => step != 0);
    }

    /// <summary>Coupons with a time limit first, the sooner expiry first.</summary>
    public static int SortCouponDiscount(CouponDiscount? a, CouponDiscount? b)
    {
        if (a == null || b == null)
            return 0;
        if (a.IsAlways != b.IsAlways)
            return a.IsAlways ? 1 : -1;
        // Both have the same IsAlways here. Coupons without a limit skip this step, because their
        // LeftTime is computed from a LimitTime of 0 and says nothing.
        if (!a.IsAlways && a.LeftTime != b.LeftTime)
            return a.LeftTime.CompareTo(b.LeftTime);
        return SortCouponDiscountWithoutLeftTime(a, b);
    }

    /// <summary>
    /// On equal prices the coupon that expires sooner wins, so a lasting one is kept for later.
    /// </summary>
    public static int SortCouponDiscountForSelection(CouponDiscount a, CouponDiscount b, int price)
    {
        var byPrice = a.PriceAfter(price).CompareTo(b.PriceAfter(price));
        return byPrice != 0 ? byPrice : SortCouponDiscount(a, b);
    }

    /// <summary>Orders coupon items of the inventory as their coupons.</summary>
    public int SortCouponDiscountItem(ResourceData a, ResourceData b) =>
        SortCouponDiscount(
            CouponDiscountList.CouponList.Find(coupon => coupon.CouponId == (ulong)a.InstanceId),
            CouponDiscountList.CouponList.Find(coupon => coupon.CouponId == (ulong)b.InstanceId)
        );
}
