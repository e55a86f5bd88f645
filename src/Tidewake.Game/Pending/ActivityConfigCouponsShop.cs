namespace Tidewake.Game.Lobby;

public partial class ActivityConfigCouponsShop
{
    public void SetData(active_config_coupons_shop record) { }
}
