namespace Tidewake.Game.Lobby;

public partial class ActivityConfigBase
{
    public int ActivityId;
    public string Alias = "";

    public bool IsInActivityTimeNow => false;

    public int EndUTCTime => 0;
}
