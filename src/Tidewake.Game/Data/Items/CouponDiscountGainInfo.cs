namespace Tidewake.Game.Data;

/// <summary>The coupons that the player has seen.</summary>
public class CouponDiscountGainInfo
{
    public List<uint> CouponIdList = [];
}

public class SaveType_CouponDiscountGainInfo()
    : RecordCodec<CouponDiscountGainInfo>("CouponDiscountGainInfo", s => new { s.CouponIdList });
