namespace Tidewake.Game.Lobby;

public partial class ActivityConfigLuckdraw
{
    public void SetData(active_config_luck_draw record) { }
}
