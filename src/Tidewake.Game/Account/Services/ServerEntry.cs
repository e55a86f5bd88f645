namespace Tidewake.Game.Account;

/// <summary>A request to enter a server, and its answer: the way to the login server, or the reason for a refusal.</summary>
public partial class ServerEntry
{
    private const int Attempts = 2;
    private const float PauseBeforeAttempt = 0.1f;

    public string? Message;

    /// <summary>A copy of the chosen server, which an admission fills with its login data.</summary>
    public ServerInfo SelectedServer;
    public bool DomainChanged;
    public bool VersionTooLow;
    public bool IsMaintaining;
    public bool IsNotExistSave;
    public bool IsWhiteListBlocked;

    /// <summary>The account is banned, for the reason in <see cref="assBanMsg"/>.</summary>
    public bool IsAssban;
    public string? assBanMsg;
    public bool IsDevicedBlocked;
    public int ExpireTime;
    public bool IsAutoLogin = true;
    public bool IsWaitDelete;

    private string? mCurrentPlatformFlag;

    private enum Outcome
    {
        Admitted = 0,
        NoSave = -1,
        NotOnWhiteList = -108,
        Moved = -1000,
        ClientTooOld = -1001,
        Closed = -1002,
        DeviceBlocked = -1010,
    }

    public IEnumerator RequestEnterServer(
        string url,
        string platformFlag,
        ServerInfo selectedServer,
        string id,
        string key,
        int ver,
        string? additionalInfo
    )
    {
        AnalyticsManager.LoginAttempt();
        DomainChanged = VersionTooLow = IsMaintaining = IsNotExistSave = IsWhiteListBlocked = false;
        mCurrentPlatformFlag = platformFlag;
        SelectedServer = new ServerInfo
        {
            GroupId = selectedServer.GroupId,
            Id = selectedServer.Id,
            Status = selectedServer.Status,
            Name = selectedServer.Name,
            UseKcp = selectedServer.UseKcp,
            MaxKcpTryTimes = selectedServer.MaxKcpTryTimes,
        };
        var query = new WebQuery(url)
            .With("pf", platformFlag)
            .With("os", "android")
            .With("server_id", selectedServer.Id)
            .With("openid", id)
            .With("openkey", key)
            .With("ver", ver);

        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            yield return Wait.Seconds(PauseBeforeAttempt);
            byte[]? body = null;
            yield return NetworkManager.sInstance.HttpRequestYield($"{query}{additionalInfo}", bytes => body = bytes);
            var isAnswered = body is { Length: > 0 };
            if (isAnswered && WebAnswer.TryRead(body, ParseEntryResponse))
                break;
            if (!isAnswered && attempt == Attempts)
                AnalyticsManager.LoginFailure("408", "Login timeout!");
        }
        mCurrentPlatformFlag = null;
    }

    private void ParseEntryResponse(WebAnswer answer)
    {
        var outcome = (Outcome)answer.Ret;
        Message = answer.OptionalText("msg") ?? Message;
        switch (outcome)
        {
            case Outcome.Admitted
                when answer.Text("pf") == mCurrentPlatformFlag && answer.Int("server_id") == SelectedServer.Id:
                ReadAdmission(answer, SelectedServer);
                break;
            case Outcome.DeviceBlocked:
                IsDevicedBlocked = true;
                ExpireTime = answer.OptionalInt("expire_time") ?? ExpireTime;
                break;
            case Outcome.Closed when answer.Has("msg"):
                IsAssban = true;
                assBanMsg = Message;
                break;
            case Outcome.Closed:
                IsMaintaining = true;
                AnalyticsManager.LoginFailure("-1002", "Server is maintaining");
                break;
            case Outcome.ClientTooOld:
                VersionTooLow = true;
                AnalyticsManager.LoginFailure("-1001", "Client version is too Low");
                break;
            case Outcome.Moved:
                NetworkManager.httpBaseDomainUrl = answer.Text("new_url");
                DomainChanged = true;
                break;
            case Outcome.NotOnWhiteList:
                IsWhiteListBlocked = true;
                break;
            case Outcome.NoSave:
                IsNotExistSave = true;
                break;
        }
    }

    private void ReadAdmission(WebAnswer answer, ServerInfo server)
    {
        server.Host = answer.Text("login_ip");
        server.Port = answer.Int("login_port");
        server.UserName = answer.Text("login");
        server.Password = answer.Text("passwd");
        server.LoginTime = answer.UInt("cur_time");
        server.PlatformId = answer.UInt("pf_id");
        server.CurrVersion = answer.UInt("version");
        server.PfLoginUID = answer.Text("pf_login");
        server.PlatformFlag = mCurrentPlatformFlag;

        // These two are switched by their presence, whatever their values.
        server.EnableRedeem = !answer.Has("redeem");
        server.EnableFestival = answer.Has("festival");

        server.DeviceLoginTime = answer.OptionalText("device_reg_time");
        server.ExpiresIn = answer.OptionalText("expires_in");
        server.RefreshToken = answer.OptionalText("refresh_token");
        server.AccessToken = answer.OptionalText("access_token");
        server.SelfIpAddress = answer.OptionalText("ip");
        server.RoleId = answer.OptionalInt("account_id") ?? 0;
        IsWaitDelete = answer.Has("wait_remove") && answer.UInt("wait_remove") != 0;
    }
}
