namespace Tidewake.Game.Lobby;

public partial class ActivityConfigReturnBack
{
    public void SetData(active_config_return_back record) { }
}
