namespace Tidewake.Game.Lobby;

public partial class ActivityConfigEncounterBattle
{
    public int ShipLevelMin;
    public int ShipLevelMax;
    public List<ActivityConfigEncounterTime> TimeList = [];

    public bool IsInBattleTime => false;

    public DateTime GetEndDateTime() => default;

    public void SetData(active_config_befall_battle record) { }
}
