namespace Tidewake.Game.Lobby;

public partial class ActivityConfigShopInfo
{
    public void SetData(active_config_shop_info record) { }
}
