namespace Tidewake.Game.Lobby;

public partial class ActivityConfigShipTaskShopInfo
{
    public void SetData(active_config_ship_task_shop_info record) { }
}
