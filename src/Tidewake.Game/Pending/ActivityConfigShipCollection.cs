namespace Tidewake.Game.Lobby;

public partial class ActivityConfigShipCollection
{
    public void SetData(active_config_ship_collect record) { }
}
