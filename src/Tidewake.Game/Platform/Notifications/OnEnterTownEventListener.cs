/*
 * On Start, requests the reminder texts if the socket is connected, passes on the id of the
 * notification that started the game, and registers with the attribution tracker. Destroying the
 * component clears the start info.
 */
namespace Tidewake.Game.Platform;

/// <summary>Does the notification and attribution bookkeeping that has to wait for the harbour.</summary>
public class OnEnterTownEventListener : Component
{
    public void OnLoadNotificationCache()
    {
        if (NetworkManager.sInstance?.IsSocketConnected == true)
            LocalNotificationManager.sInstance?.RequestLocalData();
    }

    public void OnRecordNotificationInfo()
    {
        if (ICustomSdk.sInstance?.StartGameInfo is { IsStartGameFromNotification: true } start)
            AnnounceDataManager.sInstance.OnRecordNotificationInfo(start.NotificationId);
    }

    /// <summary>
    /// Once the info is null, the pattern in OnRecordNotificationInfo fails, so a later Start does
    /// not record the same notification again.
    /// </summary>
    public void ResetRecordNotificationInfo() => ICustomSdk.sInstance?.StartGameInfo = null;

    protected override void Start()
    {
        OnLoadNotificationCache();
        OnRecordNotificationInfo();
        AttributionTrackerCallbacks.sInstance?.RegisterMessage();
    }

    protected override void OnDestroy() => ResetRecordNotificationInfo();

    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void AddToHarbour() =>
        new SceneObject(nameof(OnEnterTownEventListener)).AddComponent<OnEnterTownEventListener>();
}
