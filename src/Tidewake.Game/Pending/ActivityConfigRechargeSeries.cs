namespace Tidewake.Game.Lobby;

public partial class ActivityConfigRechargeSeries
{
    public void SetData(active_config_recharge_series record) { }

    public ActivityConfigBase Config = new();
    public List<uint> NeedValue = [];
    public List<uint> Resign = [];
    public List<uint> TotalDays = [];
}
