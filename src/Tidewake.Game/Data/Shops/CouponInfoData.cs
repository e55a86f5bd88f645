/*
 * Describes a coupon and words its tier range and discount for display. DiscountType decides
 * whether the value is a fraction or an amount of money.
 */
namespace Tidewake.Game.Data;

/// <summary>A kind of coupon that lowers the price of a ship.</summary>
public class CouponInfoData(coupon_info_raw row)
{
    private const int Percentage = 1;

    public int Id = row.id;

    /// <summary>A <see cref="COUPON_DISCOUNT_MONEY_TYPE"/>.</summary>
    public int MoneyType = row.money_type;
    public int DiscountType = row.discount_type;
    public float DiscountValue = row.discount_value;
    public int ShipTierMin = row.ship_tier_min;
    public int ShipTierMax = row.ship_tier_max;

    /// <summary>
    /// Equal bounds are merged, so tiers 5 to 5 give one numeral and 5 to 8 give "V-VIII".
    /// </summary>
    internal string TierText =>
        string.Join('-', new[] { ShipTierMin, ShipTierMax }.Distinct().Select(Util.ConvertShipLevelToRomanNumStr));

    /// <summary>
    /// A fraction of 0.15 gives "15%"; an amount gets thousands marks and its currency's style.
    /// Rounding comes before the cast, which would otherwise cut a product just under a whole
    /// number down by one.
    /// </summary>
    internal string DiscountText =>
        DiscountType == Percentage
            ? $"{(int)MathF.Round(DiscountValue * 100)}%"
            : Util.WrapHyperQuad(
                Util.ToThousand((int)MathF.Round(DiscountValue)),
                Util.GetMoneyTypeStyle((COUPON_DISCOUNT_MONEY_TYPE)MoneyType)
            );
}
