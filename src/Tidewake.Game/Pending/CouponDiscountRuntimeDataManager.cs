/*
 * Answers coupon queries with no match: list queries give a new empty list, single lookups give
 * null.
 */
namespace Tidewake.Game.Lobby;

public partial class CouponDiscountRuntimeDataManager : RuntimeDataManager
{
    public List<CouponDiscount> GetValidCouponDiscountList() => [];

    public CouponDiscount? GetCouponDiscountByCouponId(ulong couponId) => null;

    /// <summary>
    /// Sort comparison, ascending by InstanceId: ids 3 and 7 compare negative, so 3 comes first.
    /// Neither argument may be null.
    /// </summary>
    public int SortCouponDiscountItem(ResourceData a, ResourceData b) => a.InstanceId.CompareTo(b.InstanceId);

    public CouponDiscount? GetCouponDiscount(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel) => null;

    public bool HasCouponDiscount(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel) => false;

    public List<CouponDiscount?> GetMatchedCouponDiscountList(
        COUPON_DISCOUNT_MONEY_TYPE moneyType,
        int shipLevel,
        int price
    ) => [];
}
