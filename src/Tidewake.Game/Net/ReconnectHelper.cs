/*
 * Drives reconnection from the DISCONNECT event. A loss that was not manual starts a round,
 * Reconnect counts the attempts, and OnReconnectResult ends the round, logs out or tries again;
 * once the automatic attempts are spent, a box's confirmation starts each further one.
 * RegisterEvent must run before a loss can be noticed, and UnregisterEvent must undo it on the
 * same object.
 */
namespace Tidewake.Game.Net;

/// <summary>
/// Restores a lost gateway link, silently at first and then by asking, and ends the login when the
/// server throws the player out. Whoever is on screen owns one, and only one is registered at a time.
/// </summary>
public partial class ReconnectHelper
{
    public const int MAX_AUTO_RECONNECT_TIMES = 3;

    private const float SpinnerDelaySeconds = 0.5f;
    private const float SpinnerSeconds = 30f;

    public Action? OnReconnectSuccessListener;

    private int mAutoReconnectTimes;
    private bool mIsWaitingReconnecting;
    private bool mIsForceLoggedOut;
    /// <summary>
    /// Tells a loss during an attempt, which counts as that attempt failing, from a loss while the
    /// box waits, which is ignored.
    /// </summary>
    private bool mIsAwaitingResult;

    public bool IsReconnecting => mIsWaitingReconnecting;

    /// <summary>
    /// Pair each call with one UnregisterEvent, since a message handler that is added twice runs
    /// twice.
    /// </summary>
    public void RegisterEvent()
    {
        NetworkManager.sInstance?.RegisterEvent(BuildinEvent.DISCONNECT, OnDisconnected);
        NetworkManager.sInstance?.RegisterOnMessageReceived<logout_user>(OnForceDisconnected);
        ICustomSdk.onUserLogout += OnUserLogout;
    }

    public void UnregisterEvent()
    {
        NetworkManager.sInstance?.UnregisterEvent(BuildinEvent.DISCONNECT, OnDisconnected);
        NetworkManager.sInstance?.UnregisterOnMessageReceived<logout_user>(OnForceDisconnected);
        ICustomSdk.onUserLogout -= OnUserLogout;
    }

    private void OnUserLogout() => NetworkManager.sInstance?.Logout();

    private void OnDisconnected(EventObj happened)
    {
        if (happened is not OnDisconnectedEvent { IsManuallyDisconnect: false } || mIsForceLoggedOut)
            return;
        if (mIsAwaitingResult)
            OnReconnectResult(NetworkManager.GatewayUnreachable);
        else if (!mIsWaitingReconnecting)
        {
            mIsWaitingReconnecting = true;
            mAutoReconnectTimes = 0;
            Reconnect();
        }
    }

    private void Reconnect()
    {
        // The counter goes from 0 to 3 over three attempts, and the fourth call shows the box. It
        // is reset only when a new round starts, so a failed attempt from the box leads back to
        // the box.
        if (mAutoReconnectTimes < MAX_AUTO_RECONNECT_TIMES)
        {
            mAutoReconnectTimes++;
            OnConfirmedReconnect();
            return;
        }
        ShowBox("LOC_NETWORK_DISCONNECTED", OnConfirmedReconnect, ANALYTICS_ERROR_LOCATION.RECONNECTING)
            ?.SetConfirmButtonText(
                LocalizationManager.sInstance.GetLocalizedString("LOC_QUIT_GAME", LOC_TYPE.l_error_code)
            );
    }

    private void OnConfirmedReconnect()
    {
        if (NetworkManager.sInstance.IsSocketConnected)
            return;
        mIsAwaitingResult = true;
        UILoading.sInstance?.Show(SpinnerDelaySeconds, SpinnerSeconds);
        NetworkManager.sInstance.ReconnectAgent(OnReconnectResult);
    }

    private void OnReconnectResult(AGENT_LOGIN_RET_E result)
    {
        // Cleared first: Reconnect below may set it again for the next attempt, and clearing it
        // afterwards would wipe that out.
        mIsAwaitingResult = false;
        UILoading.sInstance?.Hide();
        switch (result)
        {
            case AGENT_LOGIN_RET_E.AlreSuccess:
                mIsWaitingReconnecting = false;
                OnReconnectSuccessListener?.Invoke();
                break;
            case AGENT_LOGIN_RET_E.AlreKeyErr:
                OnConfirmedLogout();
                break;
            default:
                // The link can be up although the login on it failed. It is closed first, because
                // OnConfirmedReconnect does nothing while the socket is connected.
                if (NetworkManager.sInstance.IsSocketConnected)
                    NetworkManager.sInstance.Disconnect();
                Reconnect();
                break;
        }
    }

    private void OnForceDisconnected(logout_user message)
    {
        var textKey = message.Type == LOGOUT_TYPE_E.LogoutTypeRepeatLogin ? "LOC_REPEAT_LOGIN" : "LOC_FORCE_KICK";
        ShowBox(textKey, OnConfirmedLogout, ANALYTICS_ERROR_LOCATION.FORCE_DISCONNECTED);
        // Keeps a loss that follows the kick from starting a reconnection.
        mIsForceLoggedOut = true;
    }

    /// <summary>
    /// Only asks the platform to log out; NetworkManager.Logout runs when onUserLogout is raised.
    /// </summary>
    private void OnConfirmedLogout() => ICustomSdk.PlatformSdk_UserLogout();

    private static UICommonMessageBox? ShowBox(string textKey, Action onConfirm, ANALYTICS_ERROR_LOCATION location) =>
        UICommonMessageBox
            .ShowMessageBoxLocId(LOC_TYPE.l_error_code, textKey, CommonMessageBox.ConfirmOk, "", onConfirm)
            ?.SetAnalyticsErrorLocation(location);
}
