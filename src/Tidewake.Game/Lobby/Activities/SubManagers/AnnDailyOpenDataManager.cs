/*
 * Keeps the daily-open list of the last set given and leaves the rules to DailyOpens, which
 * searches the list and counts the days. Until Initialize has run the list is empty and lookups
 * find nothing.
 */
namespace Tidewake.Game.Lobby;

/// <summary>The day-by-day package activities.</summary>
public class AnnDailyOpenDataManager : IAnnounceDataInitializer<AnnDailyOpenDataManager>
{
    private List<ActivityConfigDailyOpen> mDailyOpens = [];

    public override void Initialize(ActivityConfigData data) => mDailyOpens = data.DailyOpen;

    public ActivityConfigDailyOpen? GetDailyOpen(int activityId) => DailyOpens.GetDailyOpen(mDailyOpens, activityId);

    public List<ActivityConfigDailyOpen> GetNowInActivityTimeDailyOpenList() => DailyOpens.InTime(mDailyOpens);

    /// <summary>
    /// Null for an unknown id and also for an activity outside its time.
    /// </summary>
    public ActivityConfigBase? GetBaseconfig(int activityId) =>
        GetDailyOpen(activityId) is { } activity && IsInTime(activity.ConfigBase) ? activity.ConfigBase : null;

    public int GetCurDoingDay(ActivityConfigDailyOpen activity) => DailyOpens.CurrentDay(activity);
}
