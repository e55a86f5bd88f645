/*
 * Asks the web service about versions and applies the switches that come with the reply.
 * RequestVersion clears the two result flags, sends a description of the device and passes the
 * answer to ParseVersion. A Ret of 0 leads to ReadVersions and ApplySwitches, while Moved only
 * stores a new base address. Both branches end with RequestSuccess set, so check DomainChanged
 * too: after a move the version fields have not been filled.
 */
namespace Tidewake.Game.Account;

/// <summary>The version check: whether this client may play, which content is current, and a few live switches.</summary>
public partial class VersionInfo
{
    private const int Moved = -1000;

    public uint CurrVersion;
    public uint CurrDesignDataVersion;
    public uint CurrLuaVersion;

    /// <summary>The lowest client version that may play.</summary>
    public uint ClientVersion;

    /// <summary>The content hosts, separated by "[URL]".</summary>
    public string? VersionPath;

    /// <summary>Where a newer client is to be had.</summary>
    public string? VersionURL;
    public int URLType;

    /// <summary>The web service has moved, and the server list must be fetched again.</summary>
    public bool DomainChanged;
    public bool RequestSuccess;

    private string mLastReqUrl = "";

    /// <summary>
    /// Works one way: a number above 0 turns water reflection off, and anything else leaves it as
    /// it is.
    /// </summary>
    public static void ParseOptArgs(string? arg)
    {
        if (AsNumber(arg) > 0)
            QualityManager.sInstance.DisableWaterReflection = true;
    }

    public IEnumerator RequestVersion(string url, string platformFlag)
    {
        AppEventManager.on_event_login_analysis("05_request_version");
        // ParseVersion only ever sets these to true, so without this an old success would outlast
        // a failed retry.
        DomainChanged = RequestSuccess = false;
        mLastReqUrl = new WebQuery(url)
            .With("pf", platformFlag)
            .With("dev_info", SystemFacts.DeviceModel)
            .With("dev_data", DescribeDevice())
            .With("ver", NetworkManager.version);
        yield return NetworkManager.sInstance.HttpRequestYield(mLastReqUrl, ParseVersion);
    }

    public void ParseVersion(byte[]? bytes)
    {
        if (bytes is null)
            return;
        try
        {
            var answer = WebAnswer.Parse(bytes);
            // Set whatever Ret says; only a Ret of 0 goes on to ApplySwitches, which can turn it
            // off again.
            UIMiscSetting.sHideOwnedShip = true;
            if (answer?.Ret == 0)
                ReadVersions(answer);
            else if (answer?.Ret == Moved)
            {
                NetworkManager.httpBaseDomainUrl = answer.Text("new_url");
                DomainChanged = RequestSuccess = true;
            }
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
        }
    }

    /// <summary>
    /// Null stands for missing or unreadable text, which lets callers tell it from 0. Comparing
    /// null with &gt; or &gt;= gives false.
    /// </summary>
    private static int? AsNumber(string? text) => int.TryParse(text, out var number) ? number : null;

    private static string DescribeDevice()
    {
        var quality = QualityManager.sInstance;
        // Invariant formatting keeps the decimal separator a point in every locale, so a level of
        // 0.756 is sent as 0.76.
        return FormattableString.Invariant(
            $"{SystemFacts.GraphicsVendor}#{DeviceInfo.SystemMemoryMegabytes}#{DeviceInfo.Dpi}#{quality.LocalResolution.Width}x{quality.LocalResolution.Height}#{quality.ResolutionLevel:F2}#{quality.CurrentQuality}"
        );
    }

    private static void ApplySwitches(WebAnswer answer)
    {
        bool IsOn(string key) => AsNumber(answer.OptionalText(key)) >= 1;

        ParseOptArgs(answer.OptionalText("opt_arg"));
        if (AsNumber(answer.OptionalText("analytics")) is { } analytics)
            AnalyticsManager.sInstance?.Enabled = analytics >= 1;
        if (answer.OptionalText("analytics_key") is { Length: > 0 } key)
            AnalyticsManager.SetEnvKey(key);
        if (answer.OptionalText("analytics_url") is { Length: > 0 } url)
            AnalyticsManager.SetEventURL(url);
        // A missing key leaves the switch alone, but a key whose text is not a number of at least
        // 1 turns it off.
        if (answer.Has("disable_world_chat"))
            UIChat.DisableWorldChat = IsOn("disable_world_chat");
        if (answer.Has("enable_gm_code"))
            ChatDataManger.EnableGmCode = IsOn("enable_gm_code");
        // These three can only be turned on here: a later reply with 0 or without the key keeps an
        // earlier true.
        UIMiscSetting.sShowiOSRedeem |= IsOn("ios_card_code");
        UIMiscSetting.sShowUDPRedeem |= IsOn("udp_card_code");
        UIMiscSetting.sShowAndroidRedeem |= IsOn("android_card_code");
        // Missing, unreadable and 0 all hide the ship; any other number, even a negative one,
        // shows it.
        UIMiscSetting.sHideOwnedShip = AsNumber(answer.OptionalText("bundle_hidden_ship")) is null or 0;
    }

    private void ReadVersions(WebAnswer answer)
    {
        CurrVersion = answer.UInt("cur_version");
        CurrDesignDataVersion = answer.UInt("min_version");
        // Without this key the earlier value stays.
        if (answer.Has("lua_version"))
            CurrLuaVersion = answer.UInt("lua_version");
        ClientVersion = answer.UInt("client_version");
        VersionPath = answer.Text("version_path");
        VersionURL = answer.Text("client_url");
        URLType = answer.Int("client_url_type");
        var (score1, score2) = (answer.Int("score1"), answer.Int("score2"));
        ApplySwitches(answer);
        QualityManager.sInstance.OnGotGraphicLevel(score1, score2);
        // Must stay last, so that an exception above leaves it false. Fields and switches already
        // set by then keep their new values.
        RequestSuccess = true;
    }
}
