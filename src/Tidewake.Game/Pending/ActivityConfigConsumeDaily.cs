namespace Tidewake.Game.Lobby;

public partial class ActivityConfigConsumeDaily
{
    public void SetData(active_config_consume_everyday record) { }

    public ActivityConfigBase Config = new();
    public List<uint> NeedValue = [];
}
