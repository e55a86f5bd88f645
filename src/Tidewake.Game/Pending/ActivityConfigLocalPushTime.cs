namespace Tidewake.Game.Lobby;

public partial class ActivityConfigLocalPushTime
{
    public string PushTime = "";
    public int PushType;
    public string Title = "";
    public string Content = "";
    public string? LocTitle;
    public string? LocContent;
}
