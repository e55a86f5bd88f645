namespace Tidewake.Game.Lobby;

/// <summary>How the event mode pages write tiers, dates and daily windows.</summary>
public static class ModeTexts
{
    /// <summary>"Ⅴ - Ⅷ"; a range of one tier is that tier alone.</summary>
    public static string TierRange(int min, int max) =>
        min == max
            ? UIAnnounceWinAmountShipInfo.TierName(max)
            : UIAnnounceWinAmountShipInfo.TierName(min) + " - " + UIAnnounceWinAmountShipInfo.TierName(max);

    /// <summary>
    /// Whether the board's entry is this activity. The entry may be a header read before the calendar was fetched
    /// again, so the activity's kind and id decide, not the header object.
    /// </summary>
    public static bool IsSame(ActivityConfigBase activity, ActivityConfigBase? entry) =>
        entry != null && activity.ActivityType == entry.ActivityType && activity.ActivityId == entry.ActivityId;

    /// <summary>The date in the pattern of the game's text language, which the device's own culture need not share.</summary>
    public static string ShortDate(DateTime date) => LocalizationManager.sInstance.GetDateTimeByLanguage(date);

    /// <summary>
    /// One text of the template's a window, placed after the ones before it. A mode without windows is open all day
    /// long, and its page then shows no empty "daily windows" row.
    /// </summary>
    public static void ShowWindows(ref ObjectPool<Text>? pool, Text template, IEnumerable<string> windows)
    {
        pool ??= new ObjectPool<Text>(template);
        pool.FreeAll();
        foreach (var window in windows)
        {
            var text = pool.Allocate(template.Transform.Parent);
            text.Value = window;
        }
        template.Transform.Parent?.Parent?.SceneObject.SetActive(pool.AllocatedObjects.Count > 0);
    }
}
