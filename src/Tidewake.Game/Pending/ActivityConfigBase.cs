namespace Tidewake.Game.Lobby;

public partial class ActivityConfigBase
{
    public int ActivityId;
    public string Alias = "";
}
