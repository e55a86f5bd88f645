namespace Tidewake.Game.Platform;

/// <summary>
/// The one door to the platform. Its operations are static and work without the component, which is there to
/// receive the platform's answers: those arrive as messages to its object, by method name.
/// </summary>
public partial class ICustomSdk : MonoSingleton<ICustomSdk>
{
    private const string ToolsClass = "com.customsdk.tools.Tools";
    private const string RestartClass = "com.example.customtool.CustomTool";

    public static PlatformObject? instance_tools;

    /// <summary>The app's activity; null until <see cref="PlatformSdk_Init"/> has found it.</summary>
    public static PlatformObject? instance_korvath;

    public static PLATFORM_SDK_TYPE CurrentPlatformSdkType = PLATFORM_SDK_TYPE.NONE;

    /// <summary>Only a patch sets it.</summary>
    public static VoiceChatBase? voiceChat;

    private static bool mPlatformSdkInited;

    public static event Action? onPlatformSdkInit;

    public static bool PlatformSdkInited => mPlatformSdkInited;

    private static PlatformObject? Tools => instance_tools ??= PlatformLayer.FindClass(ToolsClass);

    public static void PlatformSdk_Init()
    {
        if (mPlatformSdkInited)
        {
            onPlatformSdkInit?.Invoke();
            return;
        }
        Log.Info("PlatformSdk_Init start");
        CurrentPlatformSdkType = PLATFORM_SDK_TYPE.KorvathAndroid;
        instance_korvath = PlatformLayer.CurrentActivity;
        mPlatformSdkInited = instance_korvath != null;
        onPlatformSdkInit?.Invoke();
        Log.Info("PlatformSdk_Init end");
    }

    public static void PlatformSdk_Destroy() =>
        (onPlatformSdkInit, onUserLogout, onUserLogin, onGuestRegister) = (null, null, null, null);

    public static void ReStartApplication(float delayTime) =>
        PlatformLayer.FindClass(RestartClass)?.Call("restart", delayTime);

    /// <summary>
    /// Reads "key{value}&amp;key{value}"; an empty message gives no map. A part without braces has an empty value,
    /// and of two parts with one key the later counts.
    /// </summary>
    public static void ParseMsg(string? msg, out Dictionary<string, string>? dictionary)
    {
        dictionary = null;
        if (string.IsNullOrEmpty(msg))
            return;
        dictionary = [];
        foreach (var pieces in msg.Split('&').Select(part => part.Split('{', '}')))
            dictionary[pieces[0]] = pieces.ElementAtOrDefault(1) ?? "";
    }

    public void OnPlatformSdk_Init(string? payload)
    {
        mPlatformSdkInited = true;
        onPlatformSdkInit?.Invoke();
    }

    public void OnTestReceiveAndroidMsg(string? payload) => Log.Info(payload ?? "");

    protected override void InitOnAwake()
    {
        Name = PlatformLayer.BridgeObject;
        KeepAcrossScenes(SceneObject);
        QualityManager.sInstance.Init();
        instance_tools = PlatformLayer.FindClass(ToolsClass);
        voiceChat = null;
    }

    protected override void OnApplicationQuit()
    {
        PlayerDataManager.sInstance.OnApplicationQuit();
        voiceChat?.Logout();
    }

    protected override void ReleaseOnDestroy()
    {
        if (mPlatformSdkInited)
            PlatformSdk_Destroy();
    }
}
