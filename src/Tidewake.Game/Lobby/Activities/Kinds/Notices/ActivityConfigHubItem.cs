namespace Tidewake.Game.Lobby;

/// <summary>An entry of an event hub, pointing at another activity.</summary>
public class ActivityConfigHubItem
{
    public string? Title;
    public string? Body;
    public string? Button;
    public string? IconUrl;

    /// <summary>The activity it points at, and that activity's kind.</summary>
    public int RefIndex;
    public int RefType;

    /// <summary>Ascending.</summary>
    public int SortNum;

    public void SetData(active_config_hub_item message)
    {
        Title = message.Title;
        Body = message.Body;
        Button = message.Button;
        IconUrl = message.IconUrl;
        RefIndex = (int)message.RefId;
        RefType = (int)message.RefActiveType;
        SortNum = (int)message.Step;
    }
}
