namespace Tidewake.Game.Lobby;

/// <summary>One local notification of a push activity; its texts are resolved into the current language.</summary>
public class ActivityConfigLocalPushTime
{
    public string? PushTime;

    /// <summary>The category, which the player can switch off in the settings.</summary>
    public int PushType;
    public string? Title;
    public string? Content;
    public string? LocTitle;
    public string? LocContent;

    public void SetData(active_config_client_push_time message)
    {
        PushType = (int)message.PushType;
        Content = message.Content;
        Title = message.Title;
        // At once for plain text; once the server answers for text that names strings it must send.
        LocalCacheManager.sInstance.GetLocalizedString(Title, text => LocTitle = text);
        LocalCacheManager.sInstance.GetLocalizedString(Content, text => LocContent = text);
        PushTime = message.PushTime;
    }
}
