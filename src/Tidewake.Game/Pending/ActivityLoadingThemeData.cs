namespace Tidewake.Game.Lobby;

public partial class ActivityLoadingThemeData
{
    public List<string>? UrlList;

    public void SetData(active_config_loading_theme record) { }
}
