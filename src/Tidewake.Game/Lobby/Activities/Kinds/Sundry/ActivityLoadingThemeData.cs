namespace Tidewake.Game.Lobby;

/// <summary>The pictures that the loading screen shows while the theme runs.</summary>
public class ActivityLoadingThemeData
{
    /// <summary>None when the theme lists no picture.</summary>
    public List<string>? UrlList;
    public ActivityConfigBase BaseConfig = new();

    public void SetData(active_config_loading_theme message)
    {
        if (message.Data is { Urls.Count: > 0 } data)
            UrlList = [.. data.Urls];
        BaseConfig = KindMessages.Header(message.BaseInfo);
    }
}
