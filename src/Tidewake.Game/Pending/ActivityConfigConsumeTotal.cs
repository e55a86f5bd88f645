namespace Tidewake.Game.Lobby;

public partial class ActivityConfigConsumeTotal
{
    public void SetData(active_config_consume_total record) { }

    public ActivityConfigBase Config = new();
    public List<uint> NeedValue = [];
}
