/*
 * Remembers the chosen server and asks the web services for the server list, the version, notices,
 * voice tokens and the country. A public Request method starts a routine, which waits while a
 * record asks its service and then hands that record to the callback. The overloads for list,
 * version and notices that take no callback end in the static OnUpdate listeners. SelectServer
 * sets mSelectedServer, which an entry needs, and the base address.
 */
namespace Tidewake.Game.Net;

public partial class NetworkManager
{
    public static Action<ServerList>? OnUpdateServerList;
    public static Action<VersionInfo>? OnUpdateVersion;
    public static Action<NoticeInfo>? OnUpdateNoticeInfo;

    /// <summary>
    /// One list for the manager's whole life: repeated requests work on this same object, which is
    /// also the one that Servers hands out.
    /// </summary>
    private readonly ServerList mServerList = new();
    private ServerInfo mSelectedServer;
    private VersionInfo? mVersion;
    private NoticeInfo? mNoticeInfo;

    public ServerList Servers => mServerList;

    /// <summary>Null until a server has been selected.</summary>
    public ServerInfo CurrentServerInfo => mSelectedServer;
    /// <summary>
    /// A new record takes its place as a request starts, so until the answer comes it is an
    /// unfilled one.
    /// </summary>
    public VersionInfo? CurrentVersionInfo => mVersion;

    public void SelectServer(ServerInfo server)
    {
        mSelectedServer = server;
        // A server without an address of its own keeps the base address already in force.
        var url = string.IsNullOrEmpty(server.ServerUrl) ? serverBaseDomainUrl : server.ServerUrl;
        // Swaps the scheme where the server demands one. Under UseHttps, http: becomes https:,
        // while an address already with https: stays as it is, since the text http: with its colon
        // does not occur in that scheme.
        serverBaseDomainUrl = server.UseHttps switch
        {
            UseHttpsMethod.UseHttps => url.Replace("http:", "https:"),
            UseHttpsMethod.UseHttp => url.Replace("https:", "http:"),
            _ => url,
        };
    }

    /// <summary>A GET whose callback is given the body, or null after any failure.</summary>
    public void HttpRequest(string url, Action<byte[]?>? callback, float timeout = HTTP_REQUEST_TIMEOUT) =>
        StartRoutine(HttpRequestYield(url, callback, timeout));

    /// <summary>The steps of a GET, or of a POST when a form is given, for a routine to wait on.</summary>
    public IEnumerator HttpRequestYield(
        string url,
        Action<byte[]?>? callback,
        float timeout = HTTP_REQUEST_TIMEOUT,
        WebForm? form = null
    )
    {
        // The Net prefix is needed because HttpRequest alone would mean this class's own method.
        // Yielding on the started routine holds the caller until the request is over.
        yield return StartRoutine(Net.HttpRequest.Request(url, callback, timeout, form));
    }

    public void RequestServerList(string platform) =>
        RequestServerList(requestServerListUrl, platform, OnGotServerList);

    public void RequestServerList(string url, string platform, Action<ServerList>? callback) =>
        StartRoutine(HttpRequestServerList(url, platform, callback));

    public void RequestCheckVersion(string platform) => RequestVersion(platform, OnGotVersionInfo);

    public void RequestVersion(string platform, Action<VersionInfo>? callback) =>
        StartRoutine(HttpRequestVersion(platform, callback));

    public void RequestNoticeInfo(string platform) => RequestNoticeInfo(noticeUrl, platform, OnGotNocticeInfo);

    public void RequestNoticeInfo(string url, string platform, Action<NoticeInfo>? callback) =>
        StartRoutine(HttpRequestNoticeInfo(url, platform, callback));

    public void RequestChatStreamInfo(
        string streamID,
        int uid,
        string account,
        Action<VoiceStreamAccessToken>? callback
    ) => StartRoutine(HttpRequestChatStreamInfo(streamID, uid, account, callback));

    public void RequestVoiceServiceAccessToken(
        string act,
        string userName,
        string channelID,
        Action<VoiceServiceAccessToken>? callback
    ) => StartRoutine(RequestVoiceServiceToken(act, userName, channelID, callback));

    /// <summary>Steps for the caller to start. The callback is handed the id and the flag back unchanged.</summary>
    public IEnumerator HttpRequestGeoCountry(
        string url,
        int serverIDSelect,
        Action<GeoCountryInfo, int, bool>? callback,
        bool needSelectGeoCountry
    )
    {
        var geo = new GeoCountryInfo();
        yield return geo.RequestGeoInfo(url);
        // Runs without a check of the answer, so the callback has to judge from geo.
        callback?.Invoke(geo, serverIDSelect, needSelectGeoCountry);
    }

    /// <summary>Has a record ask its service, and hands it to the callback whether or not an answer came.</summary>
    private static IEnumerator Ask<TRecord>(
        TRecord record,
        Func<TRecord, IEnumerator> request,
        Action<TRecord>? callback
    )
    {
        yield return request(record);
        callback?.Invoke(record);
    }

    private IEnumerator HttpRequestServerList(string url, string platform, Action<ServerList>? callback) =>
        Ask(mServerList, list => list.RequestServerList(url, platform), callback);

    private IEnumerator HttpRequestVersion(string platform, Action<VersionInfo>? callback)
    {
        // The local keeps this request's own record: a second request replaces mVersion while this
        // one waits, yet each callback still gets its own answer.
        var answer = mVersion = new VersionInfo();
        yield return answer.RequestVersion(requestVersionUrl, platform);
        // After a domain change the callback is not run. The server list is requested instead, and
        // its answer goes to OnUpdateServerList.
        if (answer.DomainChanged)
            RequestServerList(PLATFORM);
        else
            callback?.Invoke(answer);
    }

    /// <summary>
    /// Not an iterator itself, so mNoticeInfo is replaced at the call, before the routine takes its
    /// first step.
    /// </summary>
    private IEnumerator HttpRequestNoticeInfo(string url, string platform, Action<NoticeInfo>? callback) =>
        Ask(mNoticeInfo = new NoticeInfo(), notice => notice.RequestNotice(url, platform), callback);

    /// <summary>
    /// Follows the same steps as Ask, with a log line before the callback.
    /// </summary>
    private static IEnumerator HttpRequestChatStreamInfo(
        string streamID,
        int uid,
        string account,
        Action<VoiceStreamAccessToken>? callback
    )
    {
        var token = new VoiceStreamAccessToken();
        yield return token.RequestAccessToken(voiceStreamAccessToeknUrl, streamID, uid.ToString(), account);
        Log.Info("The voice access answer has arrived.");
        callback?.Invoke(token);
    }

    private static IEnumerator RequestVoiceServiceToken(
        string act,
        string userName,
        string channelID,
        Action<VoiceServiceAccessToken>? callback
    ) =>
        Ask(
            new VoiceServiceAccessToken(),
            token => token.RequestAccessToken(voiceServiceLoginBaseUrl, act, userName, channelID),
            callback
        );

    /// <summary>
    /// The field and the argument are the same object, as HttpRequestServerList hands over
    /// mServerList.
    /// </summary>
    private void OnGotServerList(ServerList serverlist) => OnUpdateServerList?.Invoke(mServerList);

    private void OnGotVersionInfo(VersionInfo answer) => OnUpdateVersion?.Invoke(answer);

    private void OnGotNocticeInfo(NoticeInfo noticeInfo) => OnUpdateNoticeInfo?.Invoke(noticeInfo);
}
