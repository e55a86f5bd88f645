namespace Tidewake.Game.Platform;

/// <summary>The ids of the notifications that are scheduled.</summary>
public class PushIdController
{
    public List<int> AllPushNotificationsIds = [];
}

public class SaveType_PushId()
    : RecordCodec<PushIdController>("PushIdController", p => new { p.AllPushNotificationsIds });
