/*
 * Answers the client's questions that need no account, each endpoint building its reply from the
 * current admission rules. The region list and the notice endpoint both take their maintenance
 * state from the notice text. Versions adds the content host's release versions.
 */
namespace Tidewake.Server.SignIn;

/// <summary>What a client asks before it has an account: the regions, the notices, its country and the versions.</summary>
public sealed class FrontDesk(GameServer server) : Feature(server)
{
    public const string Services = "/client/www/";
    /// <summary>
    /// Also the default for LowestClientVersion. An admission file already written keeps its own
    /// number, so raising this does not raise the minimum there.
    /// </summary>
    public const uint ClientVersion = 24051511;

    private AdmissionRules Rules => Use<Admission>().Rules;

    /// <summary>
    /// Converts to UTC first, because the "s" format writes no offset: 15:00 at +02:00 ends in
    /// T13:00:00.
    /// </summary>
    private static string TimeText(DateTimeOffset time) => time.UtcDateTime.ToString("s");

    [Endpoint(Services + "KVServerList.php")]
    private object ListRegions(WebCall call)
    {
        var rules = Rules;
        // Only the notice text counts here. With IsUnderMaintenance alone the regions stay listed,
        // and Entrance turns the player away.
        var isClosed = rules.MaintenanceNotice != "";
        return new
        {
            ret = 0,
            // A client heeds the maintenance flag only from a service that is older than itself.
            version = isClosed ? 0 : ClientVersion,
            kv_show_maintenance = isClosed ? 1 : 0,
            consent = rules.AsksConsent ? 1 : 0,
            server_list = Region
                .All.Where(_ => !rules.ListsNoRegions)
                .Select(region => new
                {
                    server_id = region.Id,
                    name = region.NameKey,
                    status = 1,
                    host = Server.HttpsUrl,
                    kcp = region.KcpTries,
                })
                .ToList(),
        };
    }

    [Endpoint(Services + "get_maintenance_notice.php")]
    private object MaintenanceNotice(WebCall call)
    {
        var text = Rules.MaintenanceNotice;
        return new { time = TimeText(Server.Now), msg = new { status = text == "" ? 0 : 1, en = text } };
    }

    /// <summary>
    /// Notices are not filtered by time: each goes out with its start and end.
    /// </summary>
    [Endpoint(Services + "get_notice.php")]
    private object Notices(WebCall call) =>
        new
        {
            time = TimeText(Server.Now),
            msg = Rules.Notices.ConvertAll(notice => new
            {
                title = notice.In(call["langue"]).Title,
                msg = notice.In(call["langue"]).Text,
                start_time = TimeText(notice.From),
                end_time = TimeText(notice.Until),
            }),
        };

    [Endpoint("/en_mgr/area.php")]
    private object Country(WebCall call) => new { code = Rules.Country };

    [Endpoint(Services + "check_version.php")]
    private object Versions(WebCall call)
    {
        // The lowest client version allowed goes out as client_version; min_version carries the
        // design data's version instead.
        var (rules, content) = (Rules, Use<Content.ContentHost>().Releases.Versions);
        return new
        {
            ret = 0,
            cur_version = content.Resources,
            min_version = content.DesignData,
            lua_version = content.Scripts,
            client_version = rules.LowestClientVersion,
            version_path = Server.HttpsUrl,
            client_url = rules.ClientUrl,
            client_url_type = 0,
            score1 = 0,
            score2 = 0,
        };
    }
}
