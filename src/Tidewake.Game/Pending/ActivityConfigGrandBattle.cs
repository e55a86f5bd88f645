namespace Tidewake.Game.Lobby;

public partial class ActivityConfigGrandBattle : ActivityConfigDailyBattle
{
    public void SetData(active_config_grand_battle record) { }
}
