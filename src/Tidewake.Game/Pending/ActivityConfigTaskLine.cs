namespace Tidewake.Game.Lobby;

public partial class ActivityConfigTaskLine
{
    public void SetData(active_config_task_line record) { }

    public ActivityConfigBase BaseConfig = new();
    public List<ActivityConfigTaskLineInfo> TaskInfoList = [];
    public bool IsTimeLimitClose;
}
