/*
 * Measures the servers, selects one and moves on to a login or the start page. GetServerPing
 * starts one routine per reachable server, and ServerPingGot counts the results until the list is
 * complete. SetupStartServerByConsent then uses the saved server, or lets SelectDefaultServer and
 * the country reply choose. SelectServer is the common end, bringing network state, region name,
 * ping icon and policy text into line.
 */
using System.Net;

namespace Tidewake.Game.Account;

// Pings every server and picks one: the one entered last, else the player's region, else the fastest.
public partial class KorvathLogin
{
    /// <summary>
    /// Limit on the wait for one ping, counted in frames and not in time: 400 frames are about 6.7
    /// seconds at 60 frames per second.
    /// </summary>
    public const int WAIT_IP_PING_FRAME = 400;

    /// <summary>
    /// Stands in as the ping of a server that did not answer, so that it can still be compared and
    /// shown.
    /// </summary>
    private const uint FailedPing = 500;
    /// <summary>
    /// This server is left out of the automatic choice of the fastest; a saved ID or the player can
    /// still select it.
    /// </summary>
    private const uint TransferServerId = 6;

    private int serverPingGot;

    private static List<ServerInfo> Servers => Network.Servers.ServerInfoList ?? [];

    /// <summary>
    /// A missing or malformed URL and a failed lookup all throw inside the try and come back as
    /// null, which GetServerPing counts as a failed ping.
    /// </summary>
    public static string? GetIP(string? url)
    {
        try
        {
            return Dns.GetHostAddresses(AsAddress(url).DnsSafeHost).FirstOrDefault()?.ToString();
        }
        catch (Exception)
        {
            return null;
        }
    }

    public void GetServerPing()
    {
        pingServerLoading.SetActive(true);
        // Reset before the loop, because a server whose name does not resolve is counted at once,
        // inside it.
        serverPingGot = 0;
        foreach (var (index, server) in Servers.Index())
        {
            if (GetIP(server.ServerUrl) is { } address)
                StartRoutine(pingIP(address, index));
            else
            {
                server.Ping = FailedPing;
                ServerPingGot();
            }
        }
    }

    public IEnumerator pingIP(string address, int index)
    {
        // The port comes from the URL; one without scheme or port is read as https and gives 443.
        using var ping = new HostPing(address, AsAddress(Servers[index].ServerUrl).Port);
        for (var frames = 1; !ping.IsDone && frames <= WAIT_IP_PING_FRAME; frames++)
            yield return Wait.EndOfFrame;
        // The list is read again after the wait, so an index that no longer exists is passed over,
        // while the ping is still counted below.
        Servers.ElementAtOrDefault(index)?.Ping = ping.Milliseconds ?? FailedPing;
        ServerPingGot();
    }

    public void ServerPingGot()
    {
        var consent = ConsentManager.sInstance;
        // The last ping moves the login on only if consent is off or its SDK has finished, in
        // success or failure. Otherwise SetupStartServerByConsent has to be called when consent is
        // done.
        if (
            ++serverPingGot == Servers.Count
            && (!consent.EnableConsent || consent.SdkInitFailed || consent.SdkInitSuccess)
        )
            SetupStartServerByConsent();
    }

    /// <summary>The step after the pings, or after the consent screens where there are any.</summary>
    public void SetupStartServerByConsent()
    {
        AppEventManager.CheckAppEventsDependencies();
        AnalyticsManager.SetLoginPlatform(ACCOUNT_PLATFORM_TYPE.Local);
        pingServerLoading.SetActive(false);
        var id = GetSavedServerId();
        if (id < 0)
        {
            SelectDefaultServer();
            return;
        }

        // With a saved server the country is only recorded; it does not change the choice.
        RequestGeoInfo(id, needSelectGeoCountry: false);
        SelectServer(id);
        // A saved account is logged in without a press, unless the player has just logged out. The
        // flag is cleared afterwards, so it holds back one automatic login.
        if (!isUserLogout && Network.GetLocalAccount() is { } account)
            LocalAccountLogin(account);
        else
            ShowStartPage();
        isUserLogout = false;
    }

    public void SelectDefaultServer()
    {
        var fastest = Servers.Where(server => server.Id != TransferServerId).MinBy(server => server.Ping);
        RequestGeoInfo((int?)fastest?.Id ?? -1, needSelectGeoCountry: true);
    }

    public void RequestGeoInfo(int id, bool needSelectGeoCountry)
    {
        if (Servers.Find(server => server.Id == id)?.ServerUrl is { Length: > 0 } url)
            StartRoutine(Network.HttpRequestGeoCountry(url, id, GeoCountryGot, needSelectGeoCountry));
        else
            StartAt(id);
    }

    public void GeoCountryGot(GeoCountryInfo geo, int id, bool needSelectGeoCountry)
    {
        s_geoCountry = geo.geoCountry;
        if (!needSelectGeoCountry)
            return;
        // A known country replaces the fastest server by the one of its region. For null, RU, an
        // unlisted country or a region without a server, the given ID stays.
        if (s_geoCountry is not (null or "RU") && CountryDefine.country.TryGetValue(s_geoCountry, out var region))
            id = (int?)Servers.Find(server => server.Name == region)?.Id ?? id;
        StartAt(id);
    }

    /// <summary>An id that is not in the list selects the first server.</summary>
    public void SelectServer(int id)
    {
        if ((Servers.Find(server => server.Id == id) ?? Servers.FirstOrDefault()) is not { } chosen)
            return;
        // Comes first, because the policy text and the user rules below take their realm from the
        // selected server.
        Network.SelectServer(chosen);
        regionName.Value = Loc.Text(chosen.Name);
        SetPingImageColor(chosen.Ping);
        SetupPolicy();
        mainMenu.ShowUserRules(MainMenu.RememberUserRules, GetCurrentRealm());
    }

    public void SetPingImageColor(uint ping)
    {
        PingImage.Color = UISecletServerItem.ColorOf(ping);
        PingImage.SceneObject.SetActive(true);
    }

    public void SetupPolicy()
    {
        policyText.SceneObject.SetActive(true);
        policyText.SetupPolicy(GetCurrentRealm());
    }

    private static Uri AsAddress(string? url) => new(url?.Contains("://") == true ? url : "https://" + url);

    private void StartAt(int id)
    {
        SelectServer(id);
        ShowStartPage();
        isUserLogout = false;
    }
}
