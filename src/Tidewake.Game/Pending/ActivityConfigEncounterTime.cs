namespace Tidewake.Game.Lobby;

public partial class ActivityConfigEncounterTime
{
    public string GetTimeString() => "";
}
