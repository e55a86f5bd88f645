namespace Tidewake.Game.Account;

/// <summary>Asks a server's web front which country the device's address lies in.</summary>
public partial class GeoCountryInfo
{
    /// <summary>A code such as "DE". Empty without one, null after an unreadable answer.</summary>
    public string? geoCountry = "";

    public IEnumerator RequestGeoInfo(string url)
    {
        geoCountry = "";
        url += "/en_mgr/area.php";
        if (!url.Contains("https", StringComparison.OrdinalIgnoreCase))
            url = url.Replace("http", "https");
        Log.Info("geo request: " + url);
        return NetworkManager.sInstance.HttpRequestYield(url, ParseGeoCountry);
    }

    public void ParseGeoCountry(byte[]? bytes)
    {
        if (!WebAnswer.TryRead(bytes, answer => geoCountry = answer.Has("code") ? answer.Text("code") : ""))
            geoCountry = null;
    }
}
