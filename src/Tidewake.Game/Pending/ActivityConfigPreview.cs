namespace Tidewake.Game.Lobby;

public partial class ActivityConfigPreview
{
    public void SetData(active_config_activity_preview record) { }
}
