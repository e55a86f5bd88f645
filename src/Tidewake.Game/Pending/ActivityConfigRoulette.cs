namespace Tidewake.Game.Lobby;

public partial class ActivityConfigRoulette
{
    public void SetData(active_config_roulette record) { }
}
