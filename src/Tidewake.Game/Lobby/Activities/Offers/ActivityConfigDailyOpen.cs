namespace Tidewake.Game.Lobby;

/// <summary>Packages offered day by day, counted from the activity's begin or, for new players, from the role's creation.</summary>
public class ActivityConfigDailyOpen
{
    public ActivityConfigBase ConfigBase = new();
    public bool IsNewPlayerActivity;

    /// <summary>One entry a day.</summary>
    public List<ActivityConfigDailyOpenItem> Items = [];

    public ActivityConfigDailyOpen SetData(active_config_daily_open message)
    {
        ConfigBase = new ActivityConfigBase();
        ConfigBase.SetData(message.BaseInfo ?? new active_config_base());
        IsNewPlayerActivity = message.Subtype == 0;
        Items = [.. message.Items.Select(day => new ActivityConfigDailyOpenItem().SetData(day))];
        return this;
    }
}
