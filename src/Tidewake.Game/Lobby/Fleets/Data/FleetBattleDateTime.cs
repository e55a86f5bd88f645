namespace Tidewake.Game.Lobby;

/// <summary>One fleet battle window of the running cycle, in the server's local time.</summary>
public class FleetBattleDateTime
{
    public DateTime start;
    public DateTime end;
}
