namespace Tidewake.Game.Lobby;

public partial class ActivityConfigFreshShop
{
    public void SetData(active_config_fresh_shop record) { }
}
