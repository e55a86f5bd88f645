namespace Tidewake.Game.Lobby;

public partial class CouponDiscount
{
    public ulong CouponId;
    public int DiscountType;
    public float DiscountValue;
    public bool IsAlways = true;

    public int LeftTime => 0;
}
