namespace Tidewake.Game.Account;

/// <summary>The servers that the web service offers, and the switches that come with them.</summary>
public partial class ServerList
{
    /// <summary>Seconds for which a maintenance text stays fresh.</summary>
    private const float UPDATE_INTERVAL = 30f;

    private static bool mIsDisableIndiaGoogleplay;
    private static string? sMaintenceContent;
    private static float sLastUpdateTime;

    /// <summary>Null while a request runs and after one that failed.</summary>
    public List<ServerInfo>? ServerInfoList;

    private string? mCurrentPlatformFlag;
    private bool mShowMaintenancePage;
    private bool mEnableConsent;

    public static bool IsDisableIndiaGoogleplay => mIsDisableIndiaGoogleplay;

    public static string? MaintenceContent =>
        string.IsNullOrEmpty(sMaintenceContent)
            ? sMaintenceContent = LocalizationManager.sInstance.GetLocalizedString(
                "LOC_SERVER_MAINTAINING",
                LOC_TYPE.l_error_code
            )
            : sMaintenceContent;

    public bool ShowMaintainingPage => mShowMaintenancePage;
    public bool EnableConsent => mEnableConsent;

    public IEnumerator RequestServerList(string url, string platformFlag)
    {
        ServerInfoList = null;
        mShowMaintenancePage = false;
        mCurrentPlatformFlag = platformFlag;
        string address = new WebQuery(url).With("pf", platformFlag).With("ver", NetworkManager.version);
        Log.Info("ConsentDebug - url: " + address);
        yield return NetworkManager.sInstance.HttpRequestYield(address, ParseMultiServerList);
        if (mShowMaintenancePage)
            yield return RequestMaintenanceNotice();
    }

    public void ParseMultiServerList(byte[]? bytes)
    {
        try
        {
            if (bytes is not { Length: > 0 })
                Log.Error("ServerList ParseMultiServerList bytes is null!");
            else if (WebAnswer.Parse(bytes) is { } answer)
                ReadList(answer);
            else
                Log.Error("ServerList ParseMultiServerList JsonObject jobj is null!");
        }
        catch (Exception e)
        {
            Log.Error("ServerList ParseMultiServerList catch exception: " + e.Message);
            ServerInfoList = null;
        }
        mCurrentPlatformFlag = null;
    }

    /// <summary>Reads the list format that names a single platform. Only patches ask for it.</summary>
    public void ParseServerList(byte[]? bytes)
    {
        if (bytes is { Length: > 0 } && !WebAnswer.TryRead(bytes, ReadPlatformList))
            ServerInfoList = null;
        mCurrentPlatformFlag = null;
    }

    private static ServerInfo ReadServer(WebAnswer item)
    {
        var kcpTries = item.OptionalInt("kcp") ?? 0;
        var info = new ServerInfo
        {
            GroupId = item.OptionalInt("group_id") ?? 0,
            Id = item.UInt("server_id"),
            Name = item.Text("name"),
            Status = item.Int("status"),
            ServerUrl = item.OptionalText("host"),
            MaxKcpTryTimes = kcpTries,
            UseKcp = kcpTries >= 1,
        };
        ParseHttpMethod(info, item);
        return info;
    }

    private static void ParseHttpMethod(ServerInfo info, WebAnswer item) =>
        info.UseHttps = item.OptionalText("method") switch
        {
            "https" => UseHttpsMethod.UseHttps,
            "http" => UseHttpsMethod.UseHttp,
            _ => info.UseHttps,
        };

    private static IEnumerator RequestMaintenanceNotice()
    {
        if (!string.IsNullOrEmpty(sMaintenceContent) && Time.RealSinceStartup - sLastUpdateTime <= UPDATE_INTERVAL)
        {
            yield return null;
            yield break;
        }
        sMaintenceContent = null;
        yield return NetworkManager.sInstance.HttpRequestYield(
            NetworkManager.maintenanceNoticeUrl,
            ParseMaintenanceNotice
        );
        sLastUpdateTime = Time.RealSinceStartup;
    }

    private static void ParseMaintenanceNotice(byte[]? bytes)
    {
        if (bytes is { Length: > 0 })
            WebAnswer.TryRead(bytes, ReadMaintenanceNotice);
    }

    private static void ReadMaintenanceNotice(WebAnswer answer)
    {
        // Its value is of no use, but an answer without a time is not a notice.
        _ = answer.Text("time");
        var notice = answer.Object("msg");
        if (notice.Int("status") >= 1)
            sMaintenceContent = notice.OptionalText(
                LocalizationManager.sInstance.CurrentLanguage.ToString().ToLowerInvariant()
            );
    }

    private void ReadList(WebAnswer answer)
    {
        var ret = answer.Ret;
        var isClientAhead = answer.Int("version") < NetworkManager.version;
        mShowMaintenancePage |= answer.OptionalInt("kv_show_maintenance") >= 1 && isClientAhead;
        ReadConsent(answer);
        if (answer.Has("disable_india_googleplay"))
            mIsDisableIndiaGoogleplay =
                int.TryParse(answer.OptionalText("disable_india_googleplay"), out var value) && value == 1;
        if (ret != 0)
        {
            Log.Error("ServerList ParseMultiServerList JsonObject ret is't 0!");
            return;
        }

        // A client newer than the service is offered only the server with the lowest id.
        var items = answer.Objects("server_list");
        var lowestId = items.Min(item => (int?)item.Int("server_id"));
        ServerInfoList =
        [
            .. items.Where(item => !isClientAhead || item.UInt("server_id") == lowestId).Select(ReadServer),
        ];
        if (ServerInfoList.Count == 0)
            Log.Error(
                "ServerList ParseMultiServerList JsonObject ServerInfoList is null! server_list: "
                    + answer.Text("server_list")
            );
    }

    private void ReadPlatformList(WebAnswer answer)
    {
        var (ret, platformFlag) = (answer.Ret, answer.Text("pf"));
        ReadConsent(answer);
        if (ret == 0 && platformFlag == mCurrentPlatformFlag)
            ServerInfoList = answer.Objects("server_list").ConvertAll(ReadServer);
    }

    private void ReadConsent(WebAnswer answer)
    {
        if (answer.OptionalInt("consent") is not { } consent)
            return;
        Log.Info($"ConsentDebug - parse: {consent}");
        if (consent < 1)
            return;
        Log.Info("ConsentDebug - parse result: true");
        mEnableConsent = true;
    }
}
