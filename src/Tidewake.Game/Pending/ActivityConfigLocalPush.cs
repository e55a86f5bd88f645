namespace Tidewake.Game.Lobby;

public partial class ActivityConfigLocalPush
{
    public ActivityConfigBase BaseConfig = new();
    public List<ActivityConfigLocalPushTime> Pushs = [];

    public void SetData(active_config_client_push record) { }
}
