namespace Tidewake.Game.Assets;

/// <summary>Receives the TXT record of HTTP-DNS servers, and keeps the content host's address fresh from then on.</summary>
public class DNSTXT : Component
{
    /// <summary>An answer that lives fewer seconds is refreshed only when an address is asked for.</summary>
    private const int MINIMUM_DNS_AUTO_UPDATE_TIME = 100;
    private const float RetrySeconds = 10;
    private const float RefreshAtShareOfLife = 0.8f;

    /// <summary>Reads items of the form key{value}, separated by "&amp;".</summary>
    public static Dictionary<string, string> ParseMsg(string message)
    {
        var values = new Dictionary<string, string>();
        foreach (var item in message.Split('&'))
        {
            if (item.Split('{', '}') is [var key, var value, ..])
                values[key] = value;
        }
        return values;
    }

    public void OnGetDnsTxtSuccess(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return;
        DNSCache.OnParseDnsSuccess(ParseMsg(message).GetValueOrDefault("DnsTxtStr"));
        AutoUpdateCDN();
    }

    public IEnumerator UpdateCDN()
    {
        var started = Time.RealSinceStartup;
        yield return DNSCache.UpdateCDNIp();
        Log.Info(
            " DNS TXT : "
                + DNSCache.sParsedIpAddress
                + " | "
                + DNSCache.LeftLifeTime
                + " | "
                + (Time.RealSinceStartup - started)
        );

        var delay = DNSCache.CurrentTTL switch
        {
            >= MINIMUM_DNS_AUTO_UPDATE_TIME => DNSCache.LeftLifeTime * RefreshAtShareOfLife,
            >= 1 => 0,
            _ => RetrySeconds,
        };
        CancelInvoke(AutoUpdateCDN);
        if (delay <= 0)
            yield break;
        Log.Info("_______UpdateCDN:" + delay);
        Invoke(AutoUpdateCDN, delay);
    }

    public void AutoUpdateCDN() => StartRoutine(UpdateCDN());
}
