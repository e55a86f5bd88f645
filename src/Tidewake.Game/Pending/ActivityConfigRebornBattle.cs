namespace Tidewake.Game.Lobby;

public partial class ActivityConfigRebornBattle : ITieredBattleEvent
{
    public int ShipMinLevel { get; set; }
    public int ShipMaxLevel { get; set; }
    public bool IsInTime => false;

    public DateTime GetEndDateTime() => default;

    public void SetData(active_config_reborn_battle record) { }
}
