namespace Tidewake.Game.Lobby;

public partial class ActivityConfigEncounterTime
{
    public string GetTimeString() => "";

    public string BeginTime = "";
    public string EndTime = "";

    public void SetData(active_config_befall_time message) { }

    public bool IsInTime(DateTime dt) => false;
}
