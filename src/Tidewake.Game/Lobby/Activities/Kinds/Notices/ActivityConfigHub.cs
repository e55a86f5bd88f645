namespace Tidewake.Game.Lobby;

/// <summary>An event hub: a gallery of entries, each pointing at another activity.</summary>
public class ActivityConfigHub
{
    public ActivityConfigBase BaseInfo = new();
    public int HubType;

    /// <summary>In the order sent; the gallery orders them itself.</summary>
    public List<ActivityConfigHubItem> Items = [];

    public void SetData(active_config_hub message)
    {
        BaseInfo = KindMessages.Header(message.BaseInfo);
        HubType = (int)message.HubType;
        Items = [];
        foreach (var entry in message.Items)
        {
            var item = new ActivityConfigHubItem();
            item.SetData(entry);
            Items.Add(item);
        }
    }
}
