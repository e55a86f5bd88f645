namespace Tidewake.Game.Lobby;

public partial class ActivityConfigDailyShare
{
    public void SetData(active_config_sns_share record) { }
}
