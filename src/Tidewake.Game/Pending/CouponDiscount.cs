/*
 * Describes one discount coupon: its ids, currency, ship tier range and discount.
 */
namespace Tidewake.Game.Lobby;

public partial class CouponDiscount
{
    public ulong CouponId;
    public uint ConfigId;
    public COUPON_DISCOUNT_MONEY_TYPE MoneyType;
    public int ShipTierMin;
    public int ShipTierMax;
    public int DiscountType;
    public float DiscountValue;
    /// <summary>
    /// Starts true while LeftTime reads 0, so test this before treating 0 as expired.
    /// </summary>
    public bool IsAlways = true;

    public int LeftTime => 0;
}
