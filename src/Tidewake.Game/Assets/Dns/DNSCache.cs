using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Tidewake.Game.Assets;

/// <summary>
/// Resolves the content host through an HTTP-DNS service, whose own servers are listed in a TXT record.
/// Nothing in the game starts it: it is there for patch scripts, for networks whose DNS cannot be trusted.
/// </summary>
public static class DNSCache
{
    public delegate void QueryCallBack(bool success, string[]? addresses, int ttl);

    private const float PollSeconds = 0.1f;
    private const float QueryTimeOut = 30;

    private static string[]? sCurrentIpList;
    private static int sCurrentIPIndex;
    private static int sCurrentIPFallBackIndex;
    private static bool sIsUpdating;
    private static int _CurrentTTL;
    private static float _LastUpdateTime;
    private static string _ParsedIpAddress = "";

    static DNSCache() =>
        FrameLoop.Resetting += () =>
        {
            OnParseDnsSuccess("");
            (sIsUpdating, _CurrentTTL, _LastUpdateTime, _ParsedIpAddress) = (false, 0, 0, "");
        };

    // Settings of the deployment.
    public static string VM_PROJ_NAME { get; set; } = "tdwk";
    public static string VM_PROJ_TOKEN { get; set; } =
        Environment.GetEnvironmentVariable("TIDEWAKE_HTTPDNS_TOKEN") ?? "";
    public static string VM_DNS_TXT_DOMAIN { get; set; } = "httpdns.tidewake.invalid";
    public static string VM_CDN_DOMAIN { get; set; } = "content.tidewake.invalid";
    public static string[] VM_DNS_IP_FALLBACKS { get; set; } = ["127.0.0.1"];

    public static int CurrentTTL => _CurrentTTL;
    public static string sParsedIpAddress => _ParsedIpAddress;

    /// <summary>In seconds; negative once the answer has expired.</summary>
    public static int LeftLifeTime => _CurrentTTL - (int)(Time.RealSinceStartup - _LastUpdateTime);

    private static bool NeedUpdateIp => _CurrentTTL == 0 || Time.RealSinceStartup - _LastUpdateTime > _CurrentTTL;
    private static bool HasValidIps => sCurrentIpList is { Length: > 0 };

    /// <summary>The answer goes to every <see cref="DNSTXT"/>.</summary>
    public static void LookupDnsTxt() =>
        Device.DnsHelper.LookupDnsTxtAsync(VM_DNS_TXT_DOMAIN, message => MainThread.Post(() =>
            {
                foreach (var receiver in SceneObject.FindAll<DNSTXT>())
                    receiver.OnGetDnsTxtSuccess(message);
            }));

    /// <param name="record">Server addresses as decimal numbers, then their check, separated by commas.</param>
    public static void OnParseDnsSuccess(string? record)
    {
        (sCurrentIpList, sCurrentIPIndex, sCurrentIPFallBackIndex) = (null, 0, 0);
        if (string.IsNullOrEmpty(record) || !CheckDnsTxtMD5(record))
            return;
        var servers = new List<string>();
        foreach (var item in record.Split(',')[..^1])
        {
            if (long.TryParse(item, CultureInfo.InvariantCulture, out var address))
                servers.Add(IntToIpStr(address));
        }
        sCurrentIpList = [.. servers];
    }

    /// <param name="callback">Given the address to use, and the host name that it stands for when it was rewritten.</param>
    public static IEnumerator ParseUrl(string url, Action<string, string?> callback)
    {
        var isContent = url.Contains(VM_CDN_DOMAIN);
        if (isContent && NeedUpdateIp)
            yield return UpdateCDNIp();
        if (isContent && _ParsedIpAddress != "")
            callback(
                url.Replace(VM_CDN_DOMAIN, _ParsedIpAddress.Contains(':') ? $"[{_ParsedIpAddress}]" : _ParsedIpAddress),
                VM_CDN_DOMAIN
            );
        else
            callback(url, null);
    }

    /// <summary>Asks one server after another until one answers, or waits for the resolution that is running.</summary>
    public static IEnumerator UpdateCDNIp()
    {
        // On a lasting component, so that a caller who goes away does not leave the others waiting.
        if (!sIsUpdating)
            AssetsManager.sInstance.StartRoutine(Resolve());
        while (sIsUpdating)
            yield return Wait.Seconds(PollSeconds);
    }

    private static IEnumerator Resolve()
    {
        sIsUpdating = true;
        while (true)
        {
            var hasAnswer = false;
            yield return StartQueryHttpDns(GetValidIps(), (success, addresses, ttl) =>
            {
                if (hasAnswer = success)
                    (_ParsedIpAddress, _CurrentTTL, _LastUpdateTime) = (addresses![0], ttl, Time.RealSinceStartup);
            });
            if (hasAnswer || !MoveToNextServer())
                break;
            yield return Wait.Seconds(PollSeconds);
        }
        sIsUpdating = false;
    }

    private static bool MoveToNextServer()
    {
        if (HasValidIps)
        {
            if (++sCurrentIPIndex == sCurrentIpList!.Length)
                (sCurrentIpList, sCurrentIPIndex) = (null, 0);
            return true;
        }
        sCurrentIPFallBackIndex = (sCurrentIPFallBackIndex + 1) % VM_DNS_IP_FALLBACKS.Length;
        return sCurrentIPFallBackIndex != 0;
    }

    private static string GetValidIps() =>
        HasValidIps ? sCurrentIpList![sCurrentIPIndex] : VM_DNS_IP_FALLBACKS[sCurrentIPFallBackIndex];

    private static bool CheckDnsTxtMD5(string record) =>
        record.LastIndexOf(',') is var comma and >= 0
        && record[(comma + 1)..] == Util.md5(VM_PROJ_TOKEN + "," + record[..comma]);

    private static string IntToIpStr(long value) =>
        $"{(value >> 24) & 255}.{(value >> 16) & 255}.{(value >> 8) & 255}.{value & 255}";

    private static IEnumerator StartQueryHttpDns(string server, QueryCallBack callback)
    {
        var answer = new TaskCompletionSource<(string[]? Addresses, int Ttl)>();
        QueryHttpDns(server, (_, addresses, ttl) => answer.TrySetResult((addresses, ttl)));
        yield return Wait.Until(() => answer.Task.IsCompleted);
        var (addresses, ttl) = answer.Task.Result;
        if (addresses == null)
            Log.Info("_____StartQueryHttpDnsError:" + server + " gave no address");
        callback(addresses != null, addresses, ttl);
    }

    /// <summary>Calls back on the request's thread.</summary>
    private static void QueryHttpDns(string server, QueryCallBack callback) =>
        _ = new HttpRequestThread(
            "http://" + server + "/v2/?domain=" + VM_CDN_DOMAIN,
            (_, body) =>
            {
                var (addresses, ttl) = ReadAnswer(body);
                callback(addresses != null, addresses, ttl);
            },
            QueryTimeOut,
            new() { ["AUTH-TOKEN"] = VM_PROJ_TOKEN, ["AUTH-PROJECT"] = VM_PROJ_NAME }
        );

    private static (string[]? Addresses, int Ttl) ReadAnswer(byte[]? body)
    {
        try
        {
            var answer = JsonSerializer.Deserialize<Answer>(body ?? []);
            return answer is { addrs.Length: > 0 } && answer.addrs.All(IsAddress)
                ? (answer.addrs, answer.ttl)
                : (null, 0);
        }
        catch (JsonException)
        {
            return (null, 0);
        }
    }

    // The parser also takes brackets, ports, scopes and bare numbers, none of which may reach an address.
    private static bool IsAddress(string? text) =>
        IPAddress.TryParse(text, out var address)
        && (
            address.AddressFamily == AddressFamily.InterNetwork
                ? address.ToString() == text
                : text.All(letter => char.IsAsciiHexDigit(letter) || letter is ':' or '.')
        );

    private sealed record Answer(int ttl, string[]? addrs);
}
