namespace Tidewake.Game.Lobby;

public partial class ActivityConfigTaskLine
{
    public void SetData(active_config_task_line record) { }
}
