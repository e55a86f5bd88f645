namespace Tidewake.Game.Lobby;

public partial class ActivityLoadingThemeData
{
    public List<string>? UrlList;
}
