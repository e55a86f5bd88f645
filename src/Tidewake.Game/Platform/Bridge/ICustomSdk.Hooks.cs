/*
 * Gives callers one set of platform operations that they can use without checking the channel.
 * Actions do nothing or only log their name, yes-or-no questions answer false, and text queries
 * answer with an empty string. No request here leads to an answer, so code that waits for an event
 * or callback after one of them will not be woken by it.
 */
namespace Tidewake.Game.Platform;

// What other distribution channels need and this one does not. A patch may give any of these a body.
public partial class ICustomSdk
{
    public static void InitFacebook() { }

    public static void CreateSdk() { }

    public static void PlatformSdk_UserRegister() { }

    public static void PlatformSdk_GusetRegister() { }

    public static void PlatformSdk_UserCenter() { }

    public static void PlatformSdk_PlayerTrack(int tutorialID) { }

    public static void PlatformSdk_Share(Dictionary<string, string>? values) { }

    public static void PlatformSdk_ExitGame() { }

    public static void DisplayUpdateOverlay() { }

    /// <summary>
    /// Accounting on role login is different: AccountingOnRoleLogin has a real body, which starts
    /// finishing open store purchases.
    /// </summary>
    public static void AccountingOnCreateRole(string? roleName, string? roleId) { }

    public static void AccountingOnLevelUp(PlayerData? player) { }

    public static void AccountingOnExit(PlayerData? player) { }

    public static void HelpDeskAuthenticateAnonymousIdentity(PlayerData? player) { }

    public static void BindPhoneNumber() { }

    public static void PostGiftCode(string? code) { }

    /// <summary>
    /// The callback is not invoked, so a caller must not wait for it.
    /// </summary>
    public static void StartBroadCast(bool isCamera, bool isMicrophone, Action<bool>? callback) { }

    public static void StopBroadCast() { }

    public static void PauseBroadCast() { }

    public static void ResumeBroadCast() { }

    public static void BroadCastMicrophone(bool isOn) { }

    public static void BroadCastCamera(bool isOn) { }

    public static void SetBroadcastCameraPos(float posX, float posY) { }

    /// <summary>
    /// Stays false even after OnPlatformSdk_UserLogin has raised its event, so it cannot be used to
    /// follow the login state.
    /// </summary>
    public static bool PlatformSdk_IsLogined() => false;

    public static bool PlatformSdk_IsGuestLogined() => false;

    public static bool IsBroadCastMicrophoneOn() => false;

    public static bool IsBroadCastCameraOn() => false;

    public static bool IsBroadCastingPlay() => false;

    public static bool IsBroadCastPaused() => false;

    public static bool ShowIosRating() => false;

    /// <summary>
    /// These text queries return empty rather than null, so callers can join or measure the result
    /// without a check.
    /// </summary>
    public static string GetAndroidMac() => "";

    public static string GetAndroidLocalIP() => "";

    public static string GetVersion() => "";

    public static string GetModel() => "";

    public static string GetImei() => "";

    /// <summary>
    /// The NetworkType property is the one that really asks the device.
    /// </summary>
    public static string GetNetworkType() => "";

    public static string GetCarrier() => "";

    public static string GetIosIDFA() => "";

    public static string GetIosIDFV() => "";

    public static string GetIosVersion() => "";

    /// <summary>
    /// No login starts and onUserLogin is not raised from here; the log line is the only trace of
    /// the call.
    /// </summary>
    public static void PlatformSdk_UserLogin() => Log.Info(nameof(PlatformSdk_UserLogin));

    public static void PlatformSdk_GetAccountTranslateCode() => Log.Info(nameof(PlatformSdk_GetAccountTranslateCode));

    public static void FBAdSettingsBridgeSetAdvertiserTrackingEnabled() =>
        Log.Info(nameof(FBAdSettingsBridgeSetAdvertiserTrackingEnabled));

    public static void TestCrash() => Log.Info(nameof(TestCrash));

    /// <summary>
    /// The platform number is dropped, so each value behaves like the overload without one.
    /// </summary>
    public static void PlatformSdk_UserLogin(int platform) => PlatformSdk_UserLogin();

    public static void PlatformSdk_AccountTranslate(string code) => Log.Info(nameof(PlatformSdk_AccountTranslate));

    /// <summary>
    /// The platform addresses its messages by method name, so these empty receivers must keep their
    /// names and their single text parameter.
    /// </summary>
    public void OnPlatformSdk_Destroy(string? payload) { }

    public void OnHelpDeskCallback(string? payload) { }

    public void OnPayFinished(string? payload) { }
}
