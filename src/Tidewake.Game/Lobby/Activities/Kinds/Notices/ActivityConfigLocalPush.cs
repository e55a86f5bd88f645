namespace Tidewake.Game.Lobby;

/// <summary>Reminders that the device shows as local notifications while the activity runs.</summary>
public class ActivityConfigLocalPush
{
    public ActivityConfigBase BaseConfig = new();
    public List<ActivityConfigLocalPushTime> Pushs = [];

    public void SetData(active_config_client_push message)
    {
        BaseConfig = KindMessages.Header(message.BaseInfo);
        Pushs = [];
        foreach (var entry in message.Pushs)
        {
            var push = new ActivityConfigLocalPushTime();
            push.SetData(entry);
            Pushs.Add(push);
        }
    }
}
