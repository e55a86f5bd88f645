namespace Tidewake.Game.Lobby;

/// <summary>The questions that two sub-managers answer alike about day-by-day packages.</summary>
internal static class DailyOpens
{
    public static ActivityConfigDailyOpen? GetDailyOpen(List<ActivityConfigDailyOpen> list, int activityId) =>
        list.Find(activity => activity.ConfigBase.ActivityId == activityId);

    public static List<ActivityConfigDailyOpen> InTime(List<ActivityConfigDailyOpen> list) =>
        list.FindAll(activity => activity.ConfigBase.IsInActivityTimeNow);

    /// <summary>Calendar days from the start to today, 0 on the start's own date; the times of day play no part.</summary>
    public static int CurrentDay(ActivityConfigDailyOpen activity)
    {
        var start = activity.IsNewPlayerActivity
            ? PlayerDataManager.sInstance.CurrentPlayerData.CreateRoleTime
            : (uint)activity.ConfigBase.BegainTime;
        var from = Util.SecondsToDateTime(start).Date;
        var today = Util.SecondsToDateTime(NetworkManager.sInstance.ServerUTCTime).Date;
        return (today - from).Days;
    }
}
