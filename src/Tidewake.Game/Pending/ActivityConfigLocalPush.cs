namespace Tidewake.Game.Lobby;

public partial class ActivityConfigLocalPush
{
    public ActivityConfigBase BaseConfig = new();
    public List<ActivityConfigLocalPushTime> Pushs = [];
}
