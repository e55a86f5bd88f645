/*
 * Covers login, logout and account transfer between the game and the platform. Requests go out as
 * static calls on the app's activity, and answers come back as messages to the instance methods,
 * which turn them into the static events and callbacks that the game listens to. Until
 * PlatformSdk_Init has found the activity, requests do nothing and queries answer false or null.
 * Messages with several fields pass through ParseMsg first.
 */
namespace Tidewake.Game.Platform;

public partial class ICustomSdk
{
    public static string PlatformSdk_Token = "";
    public static string PlatformSdk_OpenUID = "";
    public static string PlatformSdk_LoginUserAccount = "";
    public static string PlatformSdk_AdditionInfo = "";
    /// <summary>
    /// Serves for one answer: OnPlatformSdk_XYIsLogined clears it after the call, so it must be set
    /// again before each question.
    /// </summary>
    public static Action<bool>? onIsLoginedCallback;
    /// <summary>
    /// The last identity received, failed ones included; null until a first one has arrived.
    /// </summary>
    public static GameCenter? CurrGameCenter;

    public static event Action<bool>? onUserLogin;
    public static Action? onUserLogout;
    public static event Action? onGuestRegister;
    public static event Action<GameCenter?>? onGameCenterAuthenticated;
    public static event Action? OnGooglePlayLogin;
    public static event Action? OnHuaweiLogin;

    /// <summary>Raised with the user id, the transfer id and the time until which it holds.</summary>
    public static event Action<string, string, string>? onGotAccountTranslateCode;

    /// <summary>Raised with the new user id, the transfer id and the old user id.</summary>
    public static event Action<string, string, string>? onAccountTranslateResult;

    public static void TryConnectGoolePlay() => instance_korvath?.Call("TryConnectGoolePlay");

    public static void ConnectGooglePlayAccount() => instance_korvath?.Call("ConnectGooglePlayAccount");

    public static bool IsGoogleAutoSignInFinish() => instance_korvath?.Call<bool>("IsGoogleAuthFinish") ?? false;

    public static bool IsSignInGoogle() => instance_korvath?.Call<bool>("IsSignInGoogle") ?? false;

    public static string? GetLoginToken() => instance_korvath?.Call<string?>("GetLoginToken");

    public static void TryConnectHuawei() => instance_korvath?.Call("TryConnectHuawei");

    public static bool IsWaitingHuaweiLogin() => instance_korvath?.Call<bool>("IsWaitingHuaweiLogin") ?? false;

    public static bool IsHuaweiLoginSuccess() => instance_korvath?.Call<bool>("IsHuaweiLoginSuccess") ?? false;

    public static string? GetHuaweiAuthCode() => instance_korvath?.Call<string?>("GetHuaweiAuthCode");

    /// <summary>Logs out at the player's own wish.</summary>
    public static void Logout()
    {
        // This flag and the unbinding set a logout chosen by the player apart from a direct call
        // to PlatformSdk_UserLogout, which only ends the network and voice sessions.
        KorvathLogin.isUserLogout = true;
        AccountBindManager.sInstance.ClearBind();
        PlatformSdk_UserLogout();
    }

    public static void PlatformSdk_UserLogout()
    {
        NetworkManager.sInstance.Logout();
        voiceChat?.Logout();
    }

    public void OnPlatformSdk_UserLogin(string? payload)
    {
        Log.Info("OnPlatformSdk_UserLogin");
        // Listeners get false whatever the payload holds.
        onUserLogin?.Invoke(false);
    }

    public void OnPlatformSdk_UserLogout(string? payload) => onUserLogout?.Invoke();

    public void OnPlatformSdk_GuestTurnOfficial(string? payload) => onGuestRegister?.Invoke();

    public void OnPlatformSdk_XYIsLogined(string payload)
    {
        // The payload must be "true" or "false" in any casing; other text throws and leaves the
        // callback in place. With no callback set, the payload is not parsed at all.
        onIsLoginedCallback?.Invoke(bool.Parse(payload));
        onIsLoginedCallback = null;
    }

    public void OnPlatformSdk_GotAccountTranslateCode(string? payload) =>
        RaiseWithValues(onGotAccountTranslateCode, payload, "uid", "transid", "lasttime");

    public void OnPlatformSdk_AccountTranslateResult(string? payload) =>
        RaiseWithValues(onAccountTranslateResult, payload, "newuid", "transid", "olduid");

    public void OnGameCenterAuthenticated(string? payload)
    {
        ParseMsg(payload, out var values);
        // An empty payload gives no map, so the previous identity stays and is raised again, or
        // null if there was none.
        if (values != null)
            CurrGameCenter = new GameCenter(values);
        onGameCenterAuthenticated?.Invoke(CurrGameCenter);
    }

    public void GooglePlayLoginOver() => OnGooglePlayLogin?.Invoke();

    public void HuaweiLoginOver() => OnHuaweiLogin?.Invoke();

    /// <summary>
    /// Exactly three keys are expected, in the order of the event's arguments. A missing field
    /// becomes empty text: "uid{7}&amp;transid{ab}" raises ("7", "ab", "").
    /// </summary>
    private static void RaiseWithValues(
        Action<string, string, string>? listeners,
        string? payload,
        params string[] keys
    )
    {
        ParseMsg(payload, out var map);
        var values = Array.ConvertAll(keys, key => map?.GetValueOrDefault(key) ?? "");
        listeners?.Invoke(values[0], values[1], values[2]);
    }
}
