namespace Tidewake.Game.Lobby;

/// <summary>One discount coupon of the player: which prices it lowers, for which tiers, by how much, until when.</summary>
public class CouponDiscount(coupon_info info)
{
    public const int PERCENTAGE = (int)ECouponDiscountValueType.PERCENTAGE;
    public const int DIRECT = (int)ECouponDiscountValueType.DIRECT;

    public ulong CouponId = info.CouponId;
    public uint ConfigId = info.ConfigId;

    /// <summary>Server UTC seconds at which it expires; 0 for none.</summary>
    public uint LimitTime = info.LimitTime;
    public COUPON_DISCOUNT_MONEY_TYPE MoneyType = info.MoneyType;
    public int DiscountType = (int)info.DiscountType;

    /// <summary>The fraction taken off, or the amount.</summary>
    public float DiscountValue = info.DiscountValue;
    public int ShipTierMin = (int)info.ShipTierMin;
    public int ShipTierMax = (int)info.ShipTierMax;

    public bool IsAlways => LimitTime == 0;

    /// <summary>At or below 0 once it has expired.</summary>
    public int LeftTime => NetworkManager.sInstance is { } network ? (int)(LimitTime - network.ServerUTCTime) : 0;

    public bool IsValid => IsAlways || LeftTime > 0;

    public bool Matches(COUPON_DISCOUNT_MONEY_TYPE moneyType, int shipLevel) =>
        MoneyType == moneyType && ShipTierMin <= (long)shipLevel && shipLevel <= (long)ShipTierMax;

    /// <summary>The price left after the coupon, rounded half to even and never below 0.</summary>
    public int PriceAfter(int price)
    {
        float left = DiscountType switch
        {
            PERCENTAGE => (1 - DiscountValue) * price,
            DIRECT => price - DiscountValue,
            _ => price,
        };
        return Math.Max(0, (int)MathF.Round(left, MidpointRounding.ToEven));
    }
}
