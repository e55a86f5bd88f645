/*
 * Exercises the web pages that handle accounts outside the game: creation, linking, login, the
 * transfer choice, the guardian password and removal. Create returns a Caller with the credentials
 * that later calls present, in the query string through Ask or in a Basic header through Send.
 * Small wrappers turn a page's JSON answer into the code a test compares. Waiting times are passed
 * by moving TestClock, and later steps build on the state left by earlier ones, so their order
 * matters.
 */
using System.Net.Http.Headers;
using System.Text;
using System.Text.Json.Nodes;
using Tidewake.Server.SignIn;

namespace Tidewake.Server.Tests;

public class SideServiceTests : ServerTest
{
    [Fact]
    public async Task The_transfer_choice_needs_its_own_account_a_linked_profile_and_a_rest_between_changes()
    {
        var (mine, other) = (await Create(6), await Create(6));
        var stranger = await Create(1);
        // The same choice succeeds further down, once the profile has been linked.
        Assert.Equal(-1, await Choose(mine, "SG"));
        await Ask("KVAccountBind.php?" + Query(mine) + "&pf=google&openid=token-1");

        Assert.Equal(-1, await Choose(mine with { Password = other.Password }, "SG"));
        Assert.Equal(-1, await Choose(stranger, "SG"));
        Assert.Equal(-1, await Choose(mine, "Atlantis"));
        Assert.Equal(-1, await Choose(mine, 7));
        // The refused choices above did not start the rest period, since this one is accepted
        // without moving the clock. The next is refused at once and accepted 301 seconds later.
        Assert.Equal(0, await Choose(mine, "SG"));
        Assert.Equal(-1, await Choose(mine, "EU"));
        TestClock.Advance(TimeSpan.FromSeconds(301));
        Assert.Equal(0, await Choose(mine, "EU"));

        var status = await Send(HttpMethod.Get, "get_migrate_status.php?player_id=X", mine, null);
        Assert.Equal(("open", "EU"), ((string)status["status"]!, (string)status["target_server"]!));
        // Both callers send the same player_id, so the differing answers show that the credentials
        // select the record.
        Assert.Equal(
            "",
            (string)(await Send(HttpMethod.Get, "get_migrate_status.php?player_id=X", other, null))["target_server"]!
        );
    }

    [Fact]
    public async Task The_guardian_password_is_set_once_checked_here_and_locked_after_a_wrong_entry()
    {
        var (mine, other) = (await Create(1), await Create(1));
        Assert.Equal("404", await Code(mine, "req", null));
        // A refused password is not stored: the next call can still set one, and after that even a
        // well-formed one is refused.
        Assert.Equal("400", await Code(mine, "set", "harbourmaster"));
        Assert.Equal("200", await Code(mine, "set", "Harbour42"));
        Assert.Equal("400", await Code(mine, "set", "Harbour43"));
        Assert.Equal("404", await Code(other, "req", null));

        var answer = await Password(mine, "req", null);
        // Asking without an entry tells that a password exists but must not hand it out.
        Assert.Null(answer["passwd"]);
        Assert.Equal("0", (string)(await Password(mine, "req", "Harbour41"))["verified"]!);
        // The right password fails here because the wrong entry just before it started the lock;
        // 31 seconds later it passes.
        Assert.Equal("0", (string)(await Password(mine, "req", "Harbour42"))["verified"]!);
        TestClock.Advance(TimeSpan.FromSeconds(31));
        Assert.Equal("1", (string)(await Password(mine, "req", "Harbour42"))["verified"]!);
    }

    [Fact]
    public async Task The_guardian_password_is_kept_salted_and_a_bare_digest_of_old_is_salted_at_its_first_right_entry()
    {
        var (mine, old) = (await Create(1), await Create(1));
        Assert.Equal("200", await Code(mine, "set", "Harbour42"));
        var kept = Youth(mine);
        Assert.NotEqual("", kept.PasswordSalt);
        // The stored hash must be neither the password itself nor its unsalted digest.
        Assert.DoesNotContain(kept.PasswordHash, new[] { "Harbour42", Secrets.Hash("Harbour42") });

        await Code(old, "req", null);
        // Writes a record in the older form: the bare digest, with the salt left empty.
        Server.Call(() =>
            Server.Feature<GameAccounts>().Named(old.Name)!.Get<YouthRecord>().PasswordHash = Secrets.Hash("Harbour42")
        );
        Assert.Equal("0", (string)(await Password(old, "req", "Harbour41"))["verified"]!);
        // A wrong entry must not convert the record; the salt appears only after the right one
        // below.
        Assert.Equal("", Youth(old).PasswordSalt);
        TestClock.Advance(TimeSpan.FromSeconds(31));
        Assert.Equal("1", (string)(await Password(old, "req", "Harbour42"))["verified"]!);
        Assert.NotEqual("", Youth(old).PasswordSalt);
        // Checks the password against the newly salted hash, which shows that the conversion kept
        // it usable.
        Assert.Equal("1", (string)(await Password(old, "req", "Harbour42"))["verified"]!);
    }

    [Fact]
    public async Task Only_the_proven_owner_removes_an_account_which_waits_a_week_for_it_and_then_signs_in_nowhere()
    {
        var (mine, other) = (await Create(1), await Create(1));
        var (myId, otherId) = (WithRole(mine), WithRole(other));
        await Ask("KVAccountBind.php?" + Query(mine) + "&pf=google&openid=token-1");
        var nobody = new Caller("", "", 1);

        // Wrong or empty credentials give -1. With valid credentials, a player id or server that
        // does not belong to the caller gives -2.
        Assert.Equal(-1, await Remove(nobody, myId, 1));
        Assert.Equal(-1, await Remove(mine with { Password = other.Password }, myId, 1));
        Assert.Equal(-2, await Remove(other, myId, 1));
        Assert.Equal(-2, await Remove(mine, myId, 2));
        Assert.Equal(-2, await Remove(await Create(1), myId + 100, 1));
        Assert.Null((await Entry(mine))["wait_remove"]);
        // This key is issued before the removal request, which must make it useless at the
        // gateway.
        var key = SignIn(await Entry(mine));

        Assert.Equal(0, await Remove(mine, myId, 1));
        Assert.Equal(AGENT_LOGIN_RET_E.AlreKeyErr, AtGateway(key));
        var waiting = await Entry(mine);
        Assert.Equal((0, 1), ((int)waiting["ret"]!, (int)waiting["wait_remove"]!));
        // Entering the game with a fresh key calls the removal off, as the missing wait_remove on
        // the next line shows.
        Assert.Equal(AGENT_LOGIN_RET_E.AlreSuccess, AtGateway(SignIn(waiting)));
        Assert.Null((await Entry(mine))["wait_remove"]);

        Assert.Equal(0, await Remove(mine, myId, 1));
        TestClock.Advance(TimeSpan.FromDays(6));
        // Asking again on day 6 must not restart the week. If it did, the account would still be
        // waiting on day 7, where 100 is expected.
        Assert.Equal(0, await Remove(mine, myId, 1));
        // Neither this page nor the lookup by token below cancels the wait, as the account is gone
        // a day later.
        Assert.Equal(1, (int)(await Entry(mine))["wait_remove"]!);
        Assert.Equal(0, (int)(await Ask("KVAccountGet.php?sid=1&pf=google&openid=token-1"))["ret"]!);
        TestClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(100, await Remove(mine, myId, 1));
        Assert.Equal(100, (int)(await Entry(mine))["ret"]!);
        Assert.Equal(100, (int)(await Ask("KVAccountBindInfo.php?" + Query(mine)))["ret"]!);
        // The link goes with the account: its token now finds nobody and can be bound to the other
        // account.
        Assert.Equal(-2, (int)(await Ask("KVAccountGet.php?sid=1&pf=google&openid=token-1"))["ret"]!);
        Assert.Equal(0, (int)(await Ask("KVAccountBind.php?" + Query(other) + "&pf=google&openid=token-1"))["ret"]!);
        Assert.Null((await Entry(other))["wait_remove"]);
        Assert.Equal(otherId, Server.Feature<GameAccounts>().Named(other.Name)!.Id);
    }

    /// <summary>
    /// Trades the login and password from a web entry for the user id and key that AtGateway
    /// presents.
    /// </summary>
    private (uint UserId, string Key) SignIn(JsonNode entry)
    {
        var admitted = Connect(Door.LoginServer)
            .Ask<auth_rsp>(
                new auth_req
                {
                    Login = (string)entry["login"]!,
                    Passwd = (string)entry["passwd"]!,
                    SvrId = (uint)entry["server_id"]!,
                }
            );
        return (admitted.UserId, admitted.LoginKey);
    }

    private AGENT_LOGIN_RET_E AtGateway((uint UserId, string Key) admitted) =>
        Connect().Ask<agent_login_rsp>(new agent_login_req { UserId = admitted.UserId, LoginKey = admitted.Key }).Ret;

    private YouthRecord Youth(Caller caller) =>
        Server.Call(() => Server.Feature<GameAccounts>().Named(caller.Name)!.Get<YouthRecord>());

    /// <summary>
    /// Creates the role directly in the feature, with no game client, and returns the id that the
    /// removal page expects as player_id.
    /// </summary>
    private uint WithRole(Caller caller)
    {
        var account = Server.Feature<GameAccounts>().Named(caller.Name)!;
        Server.Call(() => Server.Feature<Roles>().Create(account, "RookieCommander"));
        return account.Id;
    }

    private async Task<int> Remove(Caller caller, uint playerId, int serverId) =>
        (int)
            (await Send(HttpMethod.Get, $"account_remove.php?player_id={playerId}&server_id={serverId}", caller, null))[
                "ret"
            ]!;

    private Task<JsonNode> Entry(Caller caller) =>
        Ask(
            $"account_login.php?pf=device&server_id={caller.ServerId}&ver={FrontDesk.ClientVersion}"
                + $"&openid={caller.Name}&openkey={caller.Password}"
        );

    /// <summary>
    /// A record, so that a test can swap in a wrong password using "with" and keep the rest.
    /// </summary>
    private sealed record Caller(string Name, string Password, int ServerId);

    private async Task<Caller> Create(int serverId)
    {
        var account = await Ask($"KVAccountCreate.php?sid={serverId}");
        return new((string)account["account"]!, (string)account["passwd"]!, serverId);
    }

    private static string Query(Caller caller) =>
        $"sid={caller.ServerId}&account={caller.Name}&passwd={caller.Password}";

    /// <summary>
    /// The target is a JsonNode so that a test can send a number as well as a text.
    /// </summary>
    private async Task<int> Choose(Caller caller, JsonNode target) =>
        (int)
            (
                await Send(
                    HttpMethod.Put,
                    "put_migrate_record.php?player_id=X",
                    caller,
                    new JsonObject { ["player_id"] = "X", ["target_server"] = target }
                )
            )["ret"]!;

    private async Task<string> Code(Caller caller, string page, string? password) =>
        (string)(await Password(caller, page, password))["code"]!;

    /// <summary>
    /// Without a password the key is left out of the body altogether, not sent as null.
    /// </summary>
    private Task<JsonNode> Password(Caller caller, string page, string? password) =>
        Send(
            HttpMethod.Post,
            $"velmora_minor_protect_password_{page}.php?player_id=X",
            caller,
            password is null
                ? new JsonObject { ["player_id"] = "X" }
                : new JsonObject { ["player_id"] = "X", ["passwd"] = password }
        );

    /// <summary>
    /// The account is identified by the Basic header. The HTTP status is not checked, so the body
    /// of a refusal is returned like any other answer.
    /// </summary>
    private async Task<JsonNode> Send(HttpMethod method, string page, Caller caller, JsonObject? body)
    {
        using var request = new HttpRequestMessage(method, FrontDesk.Services + page);
        request.Headers.Authorization = new(
            "Basic",
            Convert.ToBase64String(Encoding.UTF8.GetBytes($"{caller.Name}:{caller.Password}"))
        );
        if (body is not null)
            request.Content = new StringContent(body.ToJsonString(), Encoding.UTF8, "application/json");
        using var answer = await Web.SendAsync(request);
        return JsonNode.Parse(await answer.Content.ReadAsStringAsync())!;
    }

    /// <summary>
    /// GetStringAsync throws on an unsuccessful HTTP status, so a refusal can be read here only if
    /// the page reports it in its JSON.
    /// </summary>
    private async Task<JsonNode> Ask(string call) =>
        JsonNode.Parse(await Web.GetStringAsync(FrontDesk.Services + call))!;
}
