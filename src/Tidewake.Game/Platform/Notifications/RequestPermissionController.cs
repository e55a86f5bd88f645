/*
 * Awake reads a Preferences flag whose key ends in the client version and asks only while it is 0.
 */
namespace Tidewake.Game.Platform;

/// <summary>Asks for the permission to post notifications, once for each client version.</summary>
public class RequestPermissionController : Component
{
    public const string NOTIFICATION_SETTING = "CHECK_NOTIFICATION_SETTING";

    public void RequestPersmission()
    {
        var key = NOTIFICATION_SETTING + NetworkManager.version;
        if (Preferences.GetInt(key) != 0)
            return;
        // Set before the request, so it records that the player was asked, not what the answer
        // was.
        Preferences.SetInt(key, 1);
        ICustomSdk.RequestNotificationPermission();
    }

    protected override void Awake() => RequestPersmission();

    [Scene(GlobalDefine.INDOOR_SCENE_NAME)]
    private static void AddToHarbour() =>
        new SceneObject(nameof(RequestPermissionController)).AddComponent<RequestPermissionController>();
}
