/*
 * Accepts a ship, price and coupon currency without computing a discount or keeping them.
 */
namespace Tidewake.Game.Lobby;

public partial class UIPurchaseUseCouponDiscountBox : UIPopBoxBase<UIPurchaseUseCouponDiscountBox>
{
    public void Init(ShipInfo ship, int price, COUPON_DISCOUNT_MONEY_TYPE moneyType, int privateHonor) { }
}
