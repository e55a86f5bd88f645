namespace Tidewake.Game.Lobby;

public partial class CouponDiscountRuntimeDataManager : RuntimeDataManager
{
    public List<CouponDiscount> GetValidCouponDiscountList() => [];
}
