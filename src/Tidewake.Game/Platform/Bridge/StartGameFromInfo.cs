/*
 * Plain data that pairs a started-from-notification flag with the notification's id.
 */
namespace Tidewake.Game.Platform;

public class StartGameFromInfo
{
    public bool IsStartGameFromNotification;
    public string NotificationId = "";
}
