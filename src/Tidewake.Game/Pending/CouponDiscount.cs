namespace Tidewake.Game.Lobby;

public partial class CouponDiscount
{
    public ulong CouponId;
}
