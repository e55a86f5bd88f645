namespace Tidewake.Game.Lobby;

public partial class ActivityConfigWarShip
{
    public void SetData(active_config_warship record) { }
}
