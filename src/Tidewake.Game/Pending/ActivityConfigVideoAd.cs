namespace Tidewake.Game.Lobby;

public partial class ActivityConfigVideoAd
{
    public void SetData(active_config_vedioad record) { }
}
