using System.Globalization;

namespace Tidewake.Game.Platform;

/// <summary>Schedules the daily reminders when the app goes to the background, and cancels them when it returns.</summary>
public class LocalNotificationManager : MonoSingleton<LocalNotificationManager>
{
    private LocalBaseNotification? notification;

    private static LocalNotificationDataManager Saved => LocalNotificationDataManager.sInstance;
    private static DateTime ServerNow => PlayerDataManager.sInstance.LocalServerUTCDateTime;

    private LocalBaseNotification mNotification => notification ??= new LocalAndroidNotification();

    public void AddNotification()
    {
        if (PlayerDataManager.sInstance.CurrentPlayerData != null)
            AddNotification(AnnounceDataManager.sInstance.GetInActivityTimeLocalPushList());
    }

    public void CancelNotification()
    {
        Saved.GetPushedId().AllPushNotificationsIds.ForEach(mNotification.CancelNotifications);
        Saved.SavePushIds(new PushIdController());
    }

    public void ClearNotification() => mNotification.ClearAllNotification();

    /// <summary>Fetches the reminders' texts ahead of time: there is none left once the app is leaving.</summary>
    public void RequestLocalData()
    {
        foreach (var (_, push) in EnabledPushes(AnnounceDataManager.sInstance.GetInActivityTimeLocalPushList()))
        {
            LocalCacheManager.sInstance.GetLocalizedString(push.Title, text => push.LocTitle = text);
            LocalCacheManager.sInstance.GetLocalizedString(push.Content, text => push.LocContent = text);
        }
    }

    /// <summary>That time of day on the server's today; the smallest date when the text is no time.</summary>
    public DateTime GetPushTime(string? pushTime)
    {
        if (
            DateTime.TryParse(
                $"{ServerNow.ToString("yyyy/MM/dd", CultureInfo.InvariantCulture)} {pushTime}",
                out var time
            )
        )
            return time;
        Log.Info("_____" + DateTime.MinValue);
        return DateTime.MinValue;
    }

    internal void AddNotification(List<ActivityConfigLocalPush> activities)
    {
        var scheduled = Saved.GetPushedId();
        foreach (var (id, push) in EnabledPushes(activities))
        {
            if (!scheduled.AllPushNotificationsIds.Contains(id))
                scheduled.AllPushNotificationsIds.Add(id);
            Schedule(id, push);
        }
        Saved.SavePushIds(scheduled);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        ClearNotification();
        CancelNotification();
        if (isPaused)
            AddNotification();
    }

    // An id is the digits of the activity's followed by those of the push's place. One too long for that is left out.
    private static IEnumerable<(int Id, ActivityConfigLocalPushTime Push)> EnabledPushes(
        List<ActivityConfigLocalPush> activities
    )
    {
        foreach (var activity in activities)
        foreach (var (index, push) in activity.Pushs.Index())
        {
            if (
                Saved.NotificationSetting.GetSettingValue(push.PushType)
                && int.TryParse($"{activity.BaseConfig.ActivityId}{index}", out var id)
            )
                yield return (id, push);
        }
    }

    private void Schedule(int id, ActivityConfigLocalPushTime push)
    {
        var pushTime = GetPushTime(push.PushTime);
        if (pushTime == DateTime.MinValue)
            return;
        try
        {
            var fireDate = Clock.Now + (pushTime - ServerNow);
            mNotification.SendRepeatNotification(
                id,
                push.PushType.ToString(),
                push.LocTitle ?? "",
                push.LocContent ?? "",
                fireDate,
                isTest: false
            );
        }
        catch (ArgumentOutOfRangeException exception)
        {
            Log.Info("_____" + exception.Message);
        }
    }
}
