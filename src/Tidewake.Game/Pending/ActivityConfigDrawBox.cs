namespace Tidewake.Game.Lobby;

public partial class ActivityConfigDrawBox
{
    public void SetData(active_config_box record) { }
}
