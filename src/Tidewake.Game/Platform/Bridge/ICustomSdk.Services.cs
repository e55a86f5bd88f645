/*
 * Passes requests for notifications, sharing, the clipboard and the microphone to the platform,
 * and receives the answers as messages on the component. Between request and answer the state
 * lives in static fields: the last known notification setting and the callback of the share in
 * progress. A preference remembers across runs that microphone access was once requested.
 */
namespace Tidewake.Game.Platform;

// Notifications, sharing, the clipboard and the microphone.
public partial class ICustomSdk
{
    private const string SharedCode = "1000";
    private const string MicrophoneAskedKey = "MICROPHONE_PERMISSION_ASKED";

    /// <summary>
    /// Counts as enabled until AreNotificationEnabled brings a readable state, so the property is a
    /// remembered value and not a live query.
    /// </summary>
    private static bool mIsNotificationEnabled = true;
    private static Action<bool>? onSystemShareFinish;

    public Action? onMicPermissionGranted;

    public static bool IsNotificationEnabled => mIsNotificationEnabled;

    public StartGameFromInfo? StartGameInfo { get; set; }

    public static void CheckNotificationEnabled() => PlatformLayer.CurrentActivity?.Call("checkNotificationEnable");

    public static void RequestNotificationPermission() => instance_korvath?.Call("requestNotificationPermission");

    public static void StartToShare(
        string? title,
        string? text,
        string? content,
        string? path,
        Action<bool>? onShareFinish
    )
    {
        // Without an activity the share is dropped and onShareFinish is not called.
        if (PlatformLayer.CurrentActivity is not { } activity)
            return;
        // Stored before the call so that the answer finds it. Only one is held: a second share
        // started before the first has finished replaces its callback.
        onSystemShareFinish = onShareFinish;
        activity.Call("share", title, text, content, path);
    }

    public static void CopyStringToClipboard(string? str)
    {
        if (!string.IsNullOrEmpty(str))
            Tools?.Call("CopyStringToClipboard", str);
    }

    public static bool IsMicrophonePermission() => instance_korvath?.Call<bool>("IsMicrophonePermission") ?? false;

    /// <summary>The callback learns whether the system was asked, which happens once for each installation.</summary>
    public static void RequestMicrophonePermission(Action<bool>? callback)
    {
        if (callback == null)
            return;
        // The first call with a platform gives true and later ones false. Without a platform the
        // result is false too, but the key is not written, so a later call can still ask.
        var asks = !Preferences.HasKey(MicrophoneAskedKey) && instance_korvath != null;
        if (asks)
        {
            Preferences.SetInt(MicrophoneAskedKey, 1);
            instance_korvath!.Call("RequestMicrophonePermission");
        }
        // This reports only that the request was made; the player's choice comes later, through
        // MicrophonePermissionOver.
        callback(asks);
    }

    public static void ShowMicrophonePermissionBox() =>
        UICommonMessageBox.ShowMessageBox(
            Loc.Text("LOC_AUDIO_TIPS_ANDROID"),
            CommonMessageBox.ConfirmOk,
            Loc.Text("LOC_RECORD_AUDIO_TITLE")
        );

    public void AreNotificationEnabled(string? payload)
    {
        // "1" means enabled and any other whole number disabled; null or unreadable text leaves
        // the last state as it was.
        if (int.TryParse(payload, out var state))
            mIsNotificationEnabled = state == 1;
    }

    public void StartGameFromNotification(string notificationId)
    {
        StartGameInfo = new StartGameFromInfo { IsStartGameFromNotification = true, NotificationId = notificationId };
        // Without a connection the harbour reports it, once it is entered.
        if (NetworkManager.sInstance?.IsSocketConnected == true)
            AnnounceDataManager.sInstance?.OnRecordNotificationInfo(notificationId);
    }

    public void OnSystemShareFinish(string? code)
    {
        var isShared = code == SharedCode;
        if (isShared)
            AnalyticsManager.FriendInviteSent(PlayerDataManager.sInstance.CurrentPlayerData?.EncryptedUserId);
        (var callback, onSystemShareFinish) = (onSystemShareFinish, null);
        // The field has been emptied by now, so a callback that starts another share does not have
        // its new callback wiped.
        callback?.Invoke(isShared);
    }

    public void MicrophonePermissionOver(string? payload)
    {
        ParseMsg(payload, out var values);
        // A payload of "token{1}" raises the event. An empty payload, a missing token or an
        // unlisted one passes through without effect.
        switch (values?.GetValueOrDefault("token"))
        {
            case "0":
                Log.Info("Deny");
                break;
            case "1":
                // The delegate is not cleared, so it runs again on each later grant until its
                // owner removes it.
                onMicPermissionGranted?.Invoke();
                break;
            case "2":
                Log.Info("Always deny");
                break;
        }
    }
}
