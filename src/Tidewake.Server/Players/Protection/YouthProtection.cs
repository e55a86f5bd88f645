using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tidewake.Server.Players;

/// <summary>
/// Tells each player at login whether youth protection and the chat shield are on, and keeps the guardian's
/// password, salted and hashed. An entry is checked here, never handed back; after a wrong one every entry is refused for a while.
/// </summary>
public sealed class YouthProtection(GameServer server) : Feature(server)
{
    private const string Done = "200";
    private const string NoPassword = "404";
    private const string Refused = "400";
    private const int CooldownSubId = 208;
    private const int DefaultCooldownMilliseconds = 10_000;
    private static readonly Regex sPasswordRule = new("^(?=.*[a-zA-Z])(?=.*[0-9])[A-Za-z0-9]{8,16}$");

    [AtRoleLogin]
    private void Describe(Session session)
    {
        var record = session.Account.Get<YouthRecord>();
        session.Send(new velmora_youth_protect { YouthProtectMode = record.Mode, ShieldChat = record.ShieldChat });
    }

    /// <summary>Whether a password is set; with an entry in the body, also whether it is the one.</summary>
    [Endpoint(FrontDesk.Services + "velmora_minor_protect_password_req.php")]
    private object Query(WebCall call)
    {
        var record = Use<GameAccounts>().Caller(call).Get<YouthRecord>();
        if (record.PasswordHash == "")
            return new { code = NoPassword };
        if (EntryOf(call) is not { } entry)
            return new { code = Done };
        var isRight = Server.UtcSeconds >= record.LockedUntil && IsGuardians(record, entry);
        if (!isRight)
            record.LockedUntil = Server.UtcSeconds + (uint)(Cooldown / 1000);
        return new { code = Done, verified = isRight ? "1" : "0" };
    }

    /// <summary>Sets the first password. Changing one that is set takes the guardian's own pages.</summary>
    [Endpoint(FrontDesk.Services + "velmora_minor_protect_password_set.php")]
    private object Set(WebCall call)
    {
        var record = Use<GameAccounts>().Caller(call).Get<YouthRecord>();
        if (record.PasswordHash != "" || EntryOf(call) is not { } entry || !sPasswordRule.IsMatch(entry))
            return new { code = Refused };
        (record.PasswordSalt, record.PasswordHash) = Passwords.Hash(entry);
        return new { code = Done };
    }

    private static bool IsGuardians(YouthRecord record, string entry)
    {
        if (record.PasswordSalt != "")
            return Passwords.Matches(entry, record.PasswordSalt, record.PasswordHash);
        // A bare digest of an older server gives way to a salted hash at the first right entry.
        if (!Secrets.Matches(entry, record.PasswordHash))
            return false;
        (record.PasswordSalt, record.PasswordHash) = Passwords.Hash(entry);
        return true;
    }

    private int Cooldown =>
        Setting(SYS_CONFIG_E.SysSys, (SYS_S_E)CooldownSubId) is > 0 and var value ? value : DefaultCooldownMilliseconds;

    private static string? EntryOf(WebCall call)
    {
        try
        {
            return (JsonNode.Parse(call.Body) as JsonObject)?["passwd"]?.GetValue<string>();
        }
        catch (Exception e) when (e is System.Text.Json.JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
