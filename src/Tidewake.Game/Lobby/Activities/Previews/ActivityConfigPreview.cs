namespace Tidewake.Game.Lobby;

/// <summary>Rows that announce events to come or point at running ones.</summary>
public class ActivityConfigPreview
{
    public ActivityConfigBase BaseInfo = new();
    public List<ActivityConfigPreviewItem> PreviewItems = [];

    public ActivityConfigPreview SetData(active_config_activity_preview message)
    {
        BaseInfo = new ActivityConfigBase();
        BaseInfo.SetData(message.BaseInfo ?? new active_config_base());
        PreviewItems = [.. message.Items.Select(item => new ActivityConfigPreviewItem().SetData(item))];
        return this;
    }

    /// <summary>Whether one row at least is shown now.</summary>
    public bool IsAllItemCanShow() => PreviewItems.Exists(item => item.IsShowCurrentItem);
}
