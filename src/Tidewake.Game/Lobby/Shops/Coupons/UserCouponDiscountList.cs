/*
 * Turns one server message into CouponDiscount objects and answers lookups over them. The list is
 * filled once, in the server's order, and validity is tested at each query, so a coupon drops out
 * of the answers as it expires while staying in CouponList.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The player's coupons as the server last listed them. Every query sees the valid ones alone.</summary>
public class UserCouponDiscountList(user_coupon_list? message = null)
{
    /// <summary>
    /// A null message gives an empty list, so queries work before the server has sent anything.
    /// </summary>
    public List<CouponDiscount> CouponList = [.. message?.CouponList.Select(info => new CouponDiscount(info)) ?? []];

    public List<CouponDiscount> GetValidCouponDiscountList() => CouponList.FindAll(coupon => coupon.IsValid);

    /// <summary>Requests carry a coupon's id in 32 bits.</summary>
    public CouponDiscount? GetCouponDiscountByCouponId(ulong couponId) =>
        CouponList.Find(coupon => coupon.IsValid && (uint)coupon.CouponId == (uint)couponId);

    public CouponDiscount? GetCouponDiscount(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel) =>
        CouponList.Find(coupon => coupon.IsValid && coupon.Matches(moneyType, shipLevel));

    public List<CouponDiscount> GetMatchedCouponDiscountList(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel) =>
        CouponList.FindAll(coupon => coupon.IsValid && coupon.Matches(moneyType, shipLevel));

    /// <summary>
    /// Together with the matched list this covers each valid coupon once.
    /// </summary>
    public List<CouponDiscount> GetUnmatchedCouponDiscountList(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel) =>
        CouponList.FindAll(coupon => coupon.IsValid && !coupon.Matches(moneyType, shipLevel));

    public bool HasCouponDiscount(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel) =>
        GetCouponDiscount(moneyType, shipLevel) != null;
}
