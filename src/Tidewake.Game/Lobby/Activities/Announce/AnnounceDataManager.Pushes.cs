namespace Tidewake.Game.Lobby;

// A push's notification id is the activity id followed by the push's index, without separator: activity 105's
// third push is 1052.
public partial class AnnounceDataManager
{
    public List<ActivityConfigLocalPush> GetInActivityTimeLocalPushList() =>
        Data.PushLocalMessages.FindAll(e => e.BaseConfig.IsInActivityTimeNow);

    public List<ActivityConfigLocalPush> GetAllLocalPushs() => Data.PushLocalMessages;

    /// <summary>Reports every running push whose id matches, so two that build the same id are both reported.</summary>
    public void OnRecordNotificationInfo(string notificationId)
    {
        foreach (var activity in GetInActivityTimeLocalPushList())
        {
            for (var i = 0; i < activity.Pushs.Count; i++)
            {
                var push = activity.Pushs[i];
                if (activity.BaseConfig.ActivityId.ToString() + i == notificationId)
                    AnalyticsManager.LocalNotificationOpened(
                        notificationId,
                        push.PushType.ToString(),
                        push.Title,
                        push.Content
                    );
            }
        }
    }
}
