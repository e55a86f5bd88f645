using System.Globalization;
using System.Text.Json.Nodes;

namespace Tidewake.Server.Players;

/// <summary>
/// During the transfer window, players of the transfer server choose the region that their account moves to.
/// The services act on the account that the request proves to be its caller's, whatever player id it names.
/// </summary>
public sealed class Transfers(GameServer server) : Feature(server)
{
    public const string TransferText = "EastEurope_Severdata_transfer_ingame_message";
    private const string DatePattern = "yyyy/MM/dd HH:mm:ss";
    private const uint ChangeCooldownSeconds = 300;
    private static readonly string[] sTargets = ["SG", "NA", "EU"];

    /// <summary>Only these bindings let an account move: each can find it again in its new region.</summary>
    private static readonly string[] sMovablePlatforms = ["ios_gamecenter", "google", "apple", "huawei"];

    /// <summary>When the window is open, in the server's zone. By default it has just opened for two weeks.</summary>
    public (DateTimeOffset Begin, DateTimeOffset End) Window { get; set; }

    protected internal override void OnStart()
    {
        var today = Server.Now.ToOffset(Server.UtcOffset).Date;
        Window = (new DateTimeOffset(today, Server.UtcOffset), new DateTimeOffset(today.AddDays(14), Server.UtcOffset));
    }

    [Endpoint(FrontDesk.Services + "get_migrate_status.php")]
    private object Status(WebCall call)
    {
        var account = Use<GameAccounts>().Caller(call, Region.Transfer);
        return new
        {
            status = IsOpen ? "open" : "closed",
            begin_time = Text(Window.Begin),
            end_time = Text(Window.End),
            target_server = account.Get<MigrateRecord>().Target,
        };
    }

    [Endpoint(FrontDesk.Services + "put_migrate_record.php")]
    private object Choose(WebCall call)
    {
        Require(call.Request.Method == "PUT");
        var account = Use<GameAccounts>().Caller(call, Region.Transfer);
        var target = TargetOf(call);
        var record = account.Get<MigrateRecord>();
        Require(
            IsOpen
                && Array.IndexOf(sTargets, target) >= 0
                && Use<Identities>().Of(account).Exists(identity => sMovablePlatforms.Contains(identity.Platform))
                && Server.UtcSeconds >= record.SavedAt + ChangeCooldownSeconds
        );
        (record.Target, record.SavedAt) = (target!, Server.UtcSeconds);
        return new { ret = 0 };
    }

    private static string? TargetOf(WebCall call)
    {
        try
        {
            return (JsonNode.Parse(call.Body) as JsonObject)?["target_server"]?.GetValue<string>();
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private bool IsOpen => Window.Begin < Server.Now && Server.Now < Window.End;

    private string Text(DateTimeOffset time) =>
        time.ToOffset(Server.UtcOffset).ToString(DatePattern, CultureInfo.InvariantCulture);
}
