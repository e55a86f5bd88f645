namespace Tidewake.Game.Lobby;

public abstract partial class ActivityConfigDailyBattle : ITieredBattleEvent
{
    public List<ActivityConfigEncounterTime> Times = [];

    public int ShipMinLevel { get; set; }
    public int ShipMaxLevel { get; set; }
    public bool IsInTime => false;

    public DateTime GetEndDateTime() => default;
}
