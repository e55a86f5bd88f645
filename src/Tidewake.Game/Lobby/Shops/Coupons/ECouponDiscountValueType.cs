namespace Tidewake.Game.Lobby;

/// <summary>How a coupon's value applies: a fraction of the price, or an amount off it.</summary>
public enum ECouponDiscountValueType
{
    PERCENTAGE = 1,
    DIRECT = 2,
}
