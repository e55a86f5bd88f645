namespace Tidewake.Game.Net;

public partial class NetworkManager
{
    public const string httpUrlPostfixUrl = "/client/www/";
    private const string DefaultServices = "https://localhost";

    /// <summary>The base of the server list's address, which an answer may move.</summary>
    public static string httpBaseDomainUrl = DefaultServices;
    public static string originalBaseDomainUrl = DefaultServices;
    public static string OldHttpBaseDomainUrl = DefaultServices;

    /// <summary>The base of every other service: the selected server's own, once there is one.</summary>
    public static string serverBaseDomainUrl = DefaultServices;
    public static string DownloadObbBaseUrl = DefaultServices + "/res/obb/1/";

    /// <summary>The page that offers a newer client; empty when the deployment has none.</summary>
    public static string NEW_VERSION_URL = "";

    public static string httpBaseUrl => serverBaseDomainUrl + httpUrlPostfixUrl;
    public static string platformBaseUrl => httpBaseUrl;
    public static string serverListBaseUrl => httpBaseDomainUrl + httpUrlPostfixUrl;
    public static string platformPayNotifyBaseUrl => httpBaseDomainUrl + ":6603" + httpUrlPostfixUrl;

    public static string requestServerListUrl => serverListBaseUrl + "KVServerList.php";
    public static string requestVersionUrl => httpBaseUrl + "check_version.php";
    public static string noticeUrl => GetNoticeUrl(serverBaseDomainUrl);
    public static string maintenanceNoticeUrl => httpBaseUrl + "get_maintenance_notice.php";
    public static string accountLoginUrl => httpBaseUrl + "account_login.php";
    public static string accountGetUrl => httpBaseUrl + "KVAccountGet.php";
    public static string accountGenerateUrl => httpBaseUrl + "KVAccountCreate.php";
    public static string accountBindUrl => httpBaseUrl + "KVAccountBind.php";
    public static string unbindAccountUrl => httpBaseUrl + "KVAccountUnBind.php";
    public static string accountBindInfoUrl => httpBaseUrl + "KVAccountBindInfo.php";
    public static string fbAccountQueryUrl => httpBaseUrl + "KVAccountQuery.php";
    public static string translateAccountUrl => httpBaseUrl + "account_sorvel.php";
    public static string accountRemoveUrl => httpBaseUrl + "account_remove.php";
    public static string getMigrateStatusUrl => httpBaseUrl + "get_migrate_status.php";
    public static string putMigrateRecordUrl => httpBaseUrl + "put_migrate_record.php";
    public static string velmoraSetProtectPasswordUrl => httpBaseUrl + "velmora_minor_protect_password_set.php";
    public static string velmoraReqProtectPasswordUrl => httpBaseUrl + "velmora_minor_protect_password_req.php";
    public static string feedBackUrl => httpBaseUrl + "bug_report.php";
    public static string voiceServiceLoginBaseUrl => httpBaseUrl + "VoiceServiceAccessToken.php";
    public static string voiceStreamAccessToeknUrl => httpBaseUrl + "velmora_voice.php";

    /// <summary>
    /// An address that the server writes from its own root, such as an activity's picture, resolved against the
    /// selected server; any other is left as it is.
    /// </summary>
    public static string ResolveServerAddress(string address) =>
        address.StartsWith('/') && !address.StartsWith("//", StringComparison.Ordinal)
            ? serverBaseDomainUrl.TrimEnd('/') + address
            : address;

    public static string GetNoticeUrl(string baseUrl) => baseUrl + httpUrlPostfixUrl + "get_notice.php";

    /// <summary>Points every base at one deployment. The host calls it before the first scene.</summary>
    public static void UseServicesAt(string baseUrl)
    {
        baseUrl = baseUrl.TrimEnd('/');
        httpBaseDomainUrl = originalBaseDomainUrl = OldHttpBaseDomainUrl = serverBaseDomainUrl = baseUrl;
        DownloadObbBaseUrl = baseUrl + "/res/obb/1/";
        TidewakeBadWordsFilter.BAD_WORD_BASE_URL = baseUrl + "/res/";
        UIActivityInvite.InviteSharePage = baseUrl + "/m/share";
        UIFriendReferPanel.WebSharePage = baseUrl;
        KorvathOauth.UseIdentityServicesAt(baseUrl);
    }

    public void ChangeDomain(string url) => httpBaseDomainUrl = url;

    public void RevertBaseDomain() => httpBaseDomainUrl = originalBaseDomainUrl;
}
