namespace Tidewake.Game.Net;

public partial class NetworkManager
{
    /// <summary>What a gateway callback is given when no connection was made. The gateway never sends it.</summary>
    public const AGENT_LOGIN_RET_E GatewayUnreachable = 0;

    private const float ConnectPollSeconds = 0.1f;
    private const int KcpFallbackErrorLevel = 2;

    public static Action<bool, ServerInfo>? OnLoginServerConnectedListener;

    private AgentServerInfo? mCurrentAgentInfo;
    private login_role? mCurrentRoleInfo;
    private int mKcpFailedTimes;

    public login_role? CurrentRoleInfo
    {
        get => mCurrentRoleInfo;
        set => mCurrentRoleInfo = value;
    }

    public IEnumerator ConnectLoginServer(Action<bool, ServerInfo>? onConnectedCallBack)
    {
        var attempt = new ConnectAttempt();
        if (IsAddress(mSelectedServer.Host, mSelectedServer.Port))
            yield return Connect(
                attempt,
                mSelectedServer.Host!,
                mSelectedServer.Port,
                isLoginServer: true,
                isKCP: false
            );
        if (attempt.IsConnected)
            mSocketClient.InitOnConnected();
        onConnectedCallBack?.Invoke(attempt.IsConnected, mSelectedServer);
    }

    public IEnumerator RetryLoginFromQueue(float delayTime)
    {
        if (mSocketClient.IsConnected)
            Disconnect();
        yield return Wait.Seconds(delayTime);
        yield return ConnectLoginServer(OnLoginServerConnected);
    }

    /// <summary>Notes the gateway that the login server named and, if the player was admitted, logs in there.</summary>
    public void RequestAgentEntry(auth_rsp loginInfo, Action<AGENT_LOGIN_RET_E>? callback)
    {
        mCurrentAgentInfo = new AgentServerInfo(
            loginInfo.UserId,
            loginInfo.AgentHost,
            (int)loginInfo.AgentPort,
            loginInfo.LoginKey
        );
        if (loginInfo.Ret == AUTH_RET_E.AreSuccess)
            ReconnectAgent(callback);
    }

    public void ReconnectAgent(Action<AGENT_LOGIN_RET_E>? callback) => StartRoutine(AgentRequestEntry(callback));

    private static bool IsAddress(string? host, int port) => !string.IsNullOrEmpty(host) && port > 0;

    private IEnumerator Connect(ConnectAttempt attempt, string host, int port, bool isLoginServer, bool isKCP)
    {
        mSocketClient.InitClient(host, port, isLoginServer, isKCP);
        mSocketClient.Connect(attempt.Report);
        for (var waited = 0f; waited < SOCKET_CONNECT_TIMEOUT; waited += ConnectPollSeconds)
        {
            yield return Wait.Seconds(ConnectPollSeconds);
            if (attempt.HasEnded())
                break;
        }
        if (attempt.IsConnected)
            yield break;
        Log.Warning("Socket connect time out!");
        mSocketClient.CloseSocket();
    }

    private IEnumerator AgentRequestEntry(Action<AGENT_LOGIN_RET_E>? callback)
    {
        if (mSocketClient.IsConnected)
            Disconnect();
        yield return Wait.EndOfFrame;
        if (mCurrentAgentInfo is not { } gateway || !IsAddress(gateway.Host, gateway.Port))
        {
            callback?.Invoke(GatewayUnreachable);
            yield break;
        }

        var server = mSelectedServer;
        Log.Info($"Start connect, mSelectedServer.MaxKcpTryTimes = {server.MaxKcpTryTimes} | {mKcpFailedTimes}");
        server.UseKcp = mKcpFailedTimes < server.MaxKcpTryTimes;
        var attempt = new ConnectAttempt();
        yield return Connect(attempt, gateway.Host, gateway.Port, isLoginServer: false, server.UseKcp);
        if (attempt.IsConnected)
            LogInAtGateway(gateway, server, callback);
        else
        {
            CountGatewayFailure(server);
            callback?.Invoke(GatewayUnreachable);
        }
    }

    private void LogInAtGateway(AgentServerInfo gateway, ServerInfo server, Action<AGENT_LOGIN_RET_E>? callback)
    {
        if (server.UseKcp)
            mKcpFailedTimes = 0;
        Log.Info($"Socket connected = {server.UseKcp}");
        mSocketClient.InitOnConnected();
        gateway.LoginCallback = callback;

        // A link that dropped before its answer has left the handler behind.
        UnregisterOnMessageReceived<agent_login_rsp>(OnAgentLoggedIn);
        RegisterOnMessageReceived<agent_login_rsp>(OnAgentLoggedIn);

        var request = DescribeLogin(gateway, server);
        if (AnalyticsManager.sInstance != null)
            ReportLogin(request, server);
        Send(request);
        // The login names the chat's language; the server words its own texts, such as the calendar's, in the one
        // that the game shows, and would otherwise guess it from the chat's.
        Send(new active_langue_query { Langue = { LocalizationManager.sInstance.CurrentLanguage.ToString() } });
    }

    // Enough KCP failures in a row lead to TCP, and a TCP failure leads back to KCP.
    private void CountGatewayFailure(ServerInfo server)
    {
        mKcpFailedTimes = server.UseKcp ? mKcpFailedTimes + 1 : 0;
        if (server.UseKcp && mKcpFailedTimes >= server.MaxKcpTryTimes)
            AnalyticsManager.DebugLog(
                $"KCP failed {mKcpFailedTimes} , force using Tcp now!",
                "",
                KcpFallbackErrorLevel
            );
        Log.Info($"Socket connect failed mKcpFailedTimes = {mKcpFailedTimes}");
    }

    private static agent_login_req DescribeLogin(AgentServerInfo gateway, ServerInfo server)
    {
        var request = new agent_login_req
        {
            UserId = gateway.UserId,
            LoginKey = gateway.Key,
            Did = ICustomSdk.GetDeviceId() ?? "",
            Channel = MarketManager.CHANNEL_ID_STR,
            Appver = LocalizationManager.sInstance.GetVersionNumber() ?? "",
            Osver = SystemFacts.OperatingSystem,
            Model = SystemFacts.DeviceModel,
            Mrf = SystemFacts.GraphicsVendor,
            Res = $"({Screen.Width:F2}, {Screen.Height:F2})",
            PfLogin = server.PfLoginUID ?? "",
            Os = SystemFacts.Platform,
            LangueId = (uint)ChatDataManger.GetLanguage(gateway.UserId),
            VmUserName = server.UserName ?? "",
            LoginChannel = MarketManager.CHANNEL_ID_STR,
            StoreType = "googleplay",
        };
        if (!string.IsNullOrEmpty(server.SelfIpAddress))
            request.IpAddr = server.SelfIpAddress;
        return request;
    }

    private static void ReportLogin(agent_login_req request, ServerInfo server)
    {
        var analytics = AnalyticsManager.sInstance;
        if (analytics.UserId is { Length: > 0 } userId)
            request.KvLogUserid = userId;
        if (analytics.GetNewSession() is { Length: > 0 } sessionId)
            request.KvLogSessionId = sessionId;
        request.AttributionID = AttributionTrackerCallbacks.InstallationId ?? "";
        request.Platform = AnalyticsManager.sDevicePlatform ?? "";
        request.SdkVersion = SystemFacts.EngineVersion;
        request.ClientVersion = VersionManager.sInstance.ClientVersion ?? "";
        request.LoginAttempId = AnalyticsManager.sLoginAttemptId ?? "";
        request.LoginAuthenticationPlatform = AnalyticsManager.sPlatform.ToString();
        request.DeviceId = AnalyticsManager.sDeviceId ?? "";
        request.Region = server.Name ?? "";
        request.UserCountry = ICustomSdk.LocalCountry ?? "";

        AttributionTrackerCallbacks.trackRichEvent("atb_login", null);
        AppEventManager.on_event_login("undefined_method");
        AnalyticsManager.UpdateSkuDetails();
    }

    private void OnAgentLoggedIn(agent_login_rsp reply)
    {
        UnregisterOnMessageReceived<agent_login_rsp>(OnAgentLoggedIn);
        if (mCurrentAgentInfo is { LoginCallback: { } callback })
        {
            mCurrentAgentInfo.LoginCallback = null;
            callback(reply.Ret);
        }
        if (AnalyticsManager.sInstance != null && reply.Geo != "")
            AnalyticsManager.sInstance.GeoLocation = reply.Geo;
        AnalyticsManager.SessionStarted();
    }

    private void OnLoginServerConnected(bool isConnected, ServerInfo server) =>
        OnLoginServerConnectedListener?.Invoke(isConnected, server);

    private sealed class AgentServerInfo(uint userId, string host, int port, string key)
    {
        public uint UserId => userId;
        public string Host => host;
        public int Port => port;
        public string Key => key;
        public Action<AGENT_LOGIN_RET_E>? LoginCallback { get; set; }
    }

    /// <summary>The connector's thread reports; the main thread keeps what it saw at its last look.</summary>
    private sealed class ConnectAttempt
    {
        private readonly TaskCompletionSource<bool> mResult = new();

        public bool IsConnected { get; private set; }

        public void Report(bool isConnected) => mResult.TrySetResult(isConnected);

        public bool HasEnded()
        {
            if (!mResult.Task.IsCompleted)
                return false;
            IsConnected = mResult.Task.Result;
            return true;
        }
    }
}
