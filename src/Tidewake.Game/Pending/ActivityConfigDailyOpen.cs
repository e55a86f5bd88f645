namespace Tidewake.Game.Lobby;

public partial class ActivityConfigDailyOpen
{
    public void SetData(active_config_daily_open record) { }
}
