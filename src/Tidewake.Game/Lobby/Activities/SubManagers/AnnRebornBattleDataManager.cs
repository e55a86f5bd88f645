/*
 * Holds the same DailyOpen list of a set that AnnDailyOpenDataManager holds, and answers through
 * the same DailyOpens helpers, so a change to those helpers changes the answers of both.
 */
namespace Tidewake.Game.Lobby;

/// <summary>Serves the day-by-day package list too, as the daily-open sub-manager does.</summary>
public class AnnRebornBattleDataManager : IAnnounceDataInitializer<AnnRebornBattleDataManager>
{
    private List<ActivityConfigDailyOpen> mDailyOpens = [];

    public override void Initialize(ActivityConfigData data) => mDailyOpens = data.DailyOpen;

    public ActivityConfigDailyOpen? GetDailyOpen(int activityId) => DailyOpens.GetDailyOpen(mDailyOpens, activityId);

    public List<ActivityConfigDailyOpen> GetNowInActivityTimeDailyOpenList() => DailyOpens.InTime(mDailyOpens);

    public int GetCurDoingDay(ActivityConfigDailyOpen activity) => DailyOpens.CurrentDay(activity);
}
