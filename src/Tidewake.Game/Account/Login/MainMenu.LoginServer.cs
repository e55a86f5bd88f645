/*
 * Carries the login from the login server's connection to the gateway's answer.
 * OnLoginServerConnected sends the credentials, OnLoginRequest sorts the reply into entry, queue,
 * lock or error, and OnAgentLoggedIn registers the role handlers once the gateway accepts the
 * account. A lost link leads to a box whose button retries. The handlers here are live between
 * RegisterLoginMessage and UnregisterLoginMessage, which must list the same ones.
 */
namespace Tidewake.Game.Account;

// From the connection to the login server until the gateway has let the account in.
public partial class MainMenu
{
    private const float ReconnectDelaySeconds = 1;

    /// <summary>
    /// Does not look for earlier registrations, so ResetPage calls UnregisterLoginMessage first.
    /// Without that, a handler added twice with += would run twice for one event.
    /// </summary>
    public void RegisterLoginMessage()
    {
        Network.RegisterOnMessageReceived<auth_rsp>(OnLoginRequest);
        Network.RegisterOnMessageReceived<login_ban_reason_rsp>(OnLoginBanReason);
        Network.RegisterEvent(BuildinEvent.DISCONNECT, OnServerDisconnected);
        NetworkManager.OnLoginServerConnectedListener += OnLoginServerConnected;
        NetworkManager.OnLoginSaveNotExistListener += OnLoginSaveNotExist;

        // While the login scene is open, it alone answers a sign-out.
        ICustomSdk.onUserLogout = OnUserLogout;
    }

    /// <summary>
    /// The static events come off before the null test because they need no NetworkManager
    /// instance. The remaining three are held by the instance, so they are skipped when it is gone.
    /// </summary>
    public void UnregisterLoginMessage()
    {
        ICustomSdk.onUserLogout -= OnUserLogout;
        NetworkManager.OnLoginServerConnectedListener -= OnLoginServerConnected;
        NetworkManager.OnLoginSaveNotExistListener -= OnLoginSaveNotExist;
        if (Network == null)
            return;
        Network.UnregisterOnMessageReceived<auth_rsp>(OnLoginRequest);
        Network.UnregisterOnMessageReceived<login_ban_reason_rsp>(OnLoginBanReason);
        Network.UnregisterEvent(BuildinEvent.DISCONNECT, OnServerDisconnected);
    }

    /// <summary>
    /// Does nothing if the socket is already back when the player confirms, so no second reconnect
    /// starts. Otherwise OnAgentReconnectResult takes the overlay down.
    /// </summary>
    public void OnConfirmedReconnect()
    {
        if (Network.IsSocketConnected)
            return;
        UILoading.sInstance.Show(OverlayFadeSeconds);
        Network.ReconnectAgent(OnAgentReconnectResult);
    }

    private void OnLoginServerConnected(bool connected, ServerInfo server)
    {
        if (!connected)
        {
            UILoading.sInstance.Hide();
            LoginBoxes.ShowNoResponse(EnterAgain, onCancel: BackToStart);
            return;
        }
        AppEventManager.on_event_login_analysis("28_loginserver_connected");
        // A null name, password or platform flag is sent as an empty string, so these fields never
        // carry null.
        Network.Send(
            new auth_req
            {
                Login = server.UserName ?? "",
                Passwd = server.Password ?? "",
                SvrId = server.Id,
                EffectTime = server.LoginTime,
                Pf = server.PlatformFlag ?? "",
                PlatformId = server.PlatformId,
            }
        );
        TidewakeBadWordsFilter.InitRegionBadWordsList();
    }

    /// <summary>
    /// The overlay goes up for each answer, and success leaves it up to cover the gateway login; a
    /// failure in OnAgentLoggedIn or the arrival of the role in OnRoleLogin hides it. The other
    /// cases take it down themselves, the default one through ResetPage.
    /// </summary>
    private void OnLoginRequest(auth_rsp answer)
    {
        UILoading.sInstance.Show(OverlayFadeSeconds);
        switch (answer.Ret)
        {
            case AUTH_RET_E.AreSuccess:
                AppEventManager.on_event_login_analysis("29_login_success");
                Network.RequestAgentEntry(answer, OnAgentLoggedIn);
                QueuePageControl.Hide();
                // Server and user id together form the voice name: server 3 and user 1001 give
                // "3_1001", so equal user ids on two servers stay apart.
                ICustomSdk.voiceChat?.Login($"{Network.CurrentServerInfo.Id}_{answer.UserId}");
                break;
            case AUTH_RET_E.AreLoginQueue:
                AppEventManager.on_event_login_analysis("29_login_queue");
                WaitInQueue((int)answer.LoginQueueUserAmount, (int)answer.ReconnectTime);
                UILoading.sInstance.Hide();
                break;
            case AUTH_RET_E.AreLocked:
                AppEventManager.on_event_login_analysis("29_login_locked");
                UILoading.sInstance.Hide();
                Network.Disconnect();
                LoginBoxes.ShowError("LOC_SVRCODE_130", BackToStart);
                break;
            default:
                AppEventManager.on_event_login_analysis("29_login_error");
                Log.Error("Client.auth_rsp error : " + GameMatchManager.WireName(answer.Ret));
                ResetPage(startup: false);
                ICustomSdk.PlatformSdk_UserLogout();
                break;
        }
    }

    /// <summary>
    /// With secondsToRetry at 0 the socket is kept, and QueuePage watches it and calls
    /// RetryLogin(0) if it drops. With 30, a retry is started at once with a delay of 30, and the
    /// page does not watch the socket.
    /// </summary>
    private void WaitInQueue(int place, int secondsToRetry)
    {
        var keepsLink = secondsToRetry < 1;
        if (!keepsLink)
            RetryLogin(secondsToRetry);
        QueuePageControl.Show(place, keepsLink, () => RetryLogin(0));
    }

    private void RetryLogin(float delay) => StartRoutine(Network.RetryLoginFromQueue(delay));

    private void OnLoginBanReason(login_ban_reason_rsp reason) => UILoading.sInstance.Hide();

    private void OnAgentLoggedIn(AGENT_LOGIN_RET_E result)
    {
        if (result == AGENT_LOGIN_RET_E.AlreSuccess)
        {
            AppEventManager.on_event_login_analysis("30_agent_login_success");
            RenewAgentMessage();
            return;
        }
        AppEventManager.on_event_login_analysis("30_agent_login_fail");
        UILoading.sInstance.Hide();
        LoginBoxes.ShowNoResponse(EnterAgain);
    }

    /// <summary>
    /// Only an unplanned loss gets past the test; a manual disconnect shows no box. A lost login
    /// server is retried through the queue routine after one second, a lost gateway through
    /// ReconnectAgent.
    /// </summary>
    private void OnServerDisconnected(EventObj happened)
    {
        if (happened is not OnDisconnectedEvent { IsManuallyDisconnect: false } loss)
            return;
        if (loss.IsLoginServer)
            LoginBoxes.ShowNoResponse(() => RetryLogin(ReconnectDelaySeconds));
        else
            AgentDisconnectedConfirm();
    }

    private void AgentDisconnectedConfirm() => LoginBoxes.ShowNoResponse(OnConfirmedReconnect);

    /// <summary>
    /// A key error signs the player out instead of offering another try. An unreachable gateway
    /// brings the box back, so the player can keep trying, and success renews the role handlers.
    /// </summary>
    private void OnAgentReconnectResult(AGENT_LOGIN_RET_E result)
    {
        UILoading.sInstance.Hide();
        if (result == AGENT_LOGIN_RET_E.AlreKeyErr)
            OnConfirmedLogout();
        else if (result == AGENT_LOGIN_RET_E.AlreSuccess)
            RenewAgentMessage();
        else if (result == NetworkManager.GatewayUnreachable)
            AgentDisconnectedConfirm();
    }

    private void OnLoginSaveNotExist()
    {
        UILoading.sInstance.Hide();
        // The stored account is removed only when the player confirms, after the start page is
        // back.
        LoginBoxes.ShowError("LOC_ACCOUNT_LOGIN_CODE_-1", () =>
        {
            BackToStart();
            Network.RemoveLocalAccount();
        });
    }

    /// <summary>
    /// Repeats the entry request with the stored account, so the player types nothing again.
    /// ResetPage then renews the login handlers and brings the server page back.
    /// </summary>
    private void EnterAgain()
    {
        Network.RequestEntry(Network.GetLocalAccount());
        ResetPage(startup: false);
    }

    private void BackToStart()
    {
        ShowStartPage();
        ResetPage(startup: false);
    }
}
