namespace Tidewake.Device;

/// <summary>The platform's side of the app: its activity, its classes, and the channel that carries its answers.</summary>
public static class PlatformLayer
{
    /// <summary>The scene object that receives the answers meant for the game's bridge.</summary>
    public const string BridgeObject = "ICustomSdk";

    public static PlatformObject? CurrentActivity { get; set; } = new AppActivity();

    public static PlatformObject? FindClass(string name) =>
        name switch
        {
            "com.customsdk.tools.Tools" => new DeviceTools(),
            "com.example.customtool.CustomTool" or "com.example.customtool.DummyActivity" => new AppRestarter(),
            "android.os.Environment" => new ExternalStorage(),
            NotificationScheduler.ClassName => new NotificationScheduler(),
            _ => null,
        };

    /// <summary>Calls a method of the named object's components at the start of the next frame.</summary>
    public static void SendMessage(string objectName, string method, string? payload = null) =>
        MainThread.Post(() =>
        {
            if (SceneObject.Find(objectName)?.SendMessage(method, payload) != true)
                Log.Warning($"The platform's answer {method} found no receiver on {objectName}.");
        });

    internal static void Answer(string method, string? payload = null) => SendMessage(BridgeObject, method, payload);
}
