namespace Tidewake.Device;

// A desktop asks for no permission: each is held from the start.
public partial class AppActivity
{
    public bool NeedRequestPermission() => false;

    public bool RequestPermissionForOBB() => true;

    public bool NeedRequestForegroundPermission() => false;

    public bool RequestPermissionForegroundObb() => true;

    public bool IsMicrophonePermission() => true;

    public void RequestMicrophonePermission() => PlatformLayer.Answer("MicrophonePermissionOver", "token{1}");

    public void CheckNotificationEnable() => PlatformLayer.Answer("AreNotificationEnabled", "1");

    public void RequestNotificationPermission() => CheckNotificationEnable();
}
