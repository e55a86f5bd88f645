namespace Tidewake.Game.Platform;

/// <summary>Schedules notifications with the system. Dates are in the device's local time.</summary>
public abstract class LocalBaseNotification
{
    public abstract void SendNotification(int id, string channelId, string title, string content, DateTime fireDate);

    public abstract void SendRepeatNotification(
        int id,
        string channelId,
        string title,
        string content,
        DateTime fireDate,
        bool isTest
    );

    public abstract void CancelNotifications(int id);

    public abstract void ClearAllNotification();
}
