namespace Tidewake.Game.Lobby;

public partial class ActivityConfigAsymmetricBattle
{
    public int MinShipLevel;
    public int MaxShipLevel;
    public List<ActivityConfigEncounterTime> TimeList = [];

    public bool IsInBattleTime => false;

    public DateTime GetEndDateTime() => default;

    public void SetData(active_config_unbalance record) { }
}
