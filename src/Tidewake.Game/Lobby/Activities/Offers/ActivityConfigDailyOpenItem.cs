/*
 * Holds one day's packages in the order of the message.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The packages of one day.</summary>
public class ActivityConfigDailyOpenItem
{
    public List<ActivityConfigDailyOpenSubItem> Packages = [];

    public ActivityConfigDailyOpenItem SetData(active_config_daily_open_item message)
    {
        // Appends to the list, so each message needs a fresh item.
        foreach (var package in message.Subitems)
            Packages.Add(new ActivityConfigDailyOpenSubItem().SetData(package));
        return this;
    }
}
