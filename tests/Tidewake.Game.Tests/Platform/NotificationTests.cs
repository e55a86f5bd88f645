/*
 * Checks that a paused game schedules an activity's reminders to repeat every 24 hours, and that
 * resuming clears both the scheduler and the saved ids.
 */
namespace Tidewake.Game.Tests.Platform;

public class NotificationTests : PlatformTest
{
    [Fact]
    public void Reminders_are_scheduled_daily_at_their_next_time_and_cancelled_on_return()
    {
        var saved = LocalNotificationDataManager.sInstance;
        saved.NotificationSetting.SetSettingValue(2, false);
        var activity = new ActivityConfigLocalPush
        {
            BaseConfig = new() { ActivityId = 1203 },
            Pushs = [Push(TimeIn(1.5), 1), Push(TimeIn(2), 2), Push(TimeIn(-1), 3), Push("dusk", 1)],
        };
        Application.SetPaused(true);
        LocalNotificationManager.sInstance.AddNotification([activity]);
        // An id is the activity id times ten plus the position in the list. Position 1 has the
        // type switched off, position 2 was an hour ago and so waits 23, and position 3 has no
        // readable time.
        Assert.Equal(
            [(12030, 1.5, 24.0), (12032, 23.0, 24.0)],
            NotificationScheduler.Scheduled.Select(n => (n.Id, n.Delay.TotalHours, n.Interval.TotalHours))
        );
        // The unreadable time is not scheduled, yet its id 12033 is recorded.
        Assert.Equal([12030, 12032, 12033], saved.GetPushedId().AllPushNotificationsIds);

        Application.SetPaused(false);
        Assert.Empty(NotificationScheduler.Scheduled);
        Assert.Empty(saved.GetPushedId().AllPushNotificationsIds);
    }

    private static string TimeIn(double hours) => Clock.Now.AddHours(hours).ToString("HH:mm");

    private static ActivityConfigLocalPushTime Push(string time, int type) =>
        new() { PushTime = time, PushType = type };
}
