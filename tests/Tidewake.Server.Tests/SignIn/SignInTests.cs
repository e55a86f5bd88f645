/*
 * Drives sign-in from outside: web calls create, bind, look up and enter accounts, then the login
 * door and the gateway take over. Ask and Ret send a web call and read its JSON, while Enter turns
 * a fresh account into the auth_req that the login door takes. The door answers with a user id and
 * a key, and AtGateway presents such a pair on a link of its own. Bans and notices are set
 * directly in the running server through Admission.
 */
using System.Text.Json.Nodes;
using Tidewake.Server.SignIn;

namespace Tidewake.Server.Tests;

public class SignInTests : ServerTest
{
    [Fact]
    public async Task An_identity_finds_its_one_account_in_its_own_region_only()
    {
        var (mine, other) = (await Ask("KVAccountCreate.php?sid=1"), await Ask("KVAccountCreate.php?sid=1"));
        const string identity = "pf=google&openid=token-1";
        Assert.Equal(Identities.NotBound, await Ret($"KVAccountGet.php?sid=1&{identity}"));
        // The name is right but the password belongs to the other account, so the bind must fail
        // and leave the identity free for the next call.
        Assert.Equal(
            -1,
            await Ret($"KVAccountBind.php?sid=1&{identity}&account={mine["account"]}&passwd={other["passwd"]}")
        );
        Assert.Equal(0, await Ret($"KVAccountBind.php?{Proof(mine)}&{identity}"));
        Assert.Equal(Identities.AlreadyBound, await Ret($"KVAccountBind.php?{Proof(other)}&{identity}"));
        Assert.Equal(Identities.NotBound, await Ret($"KVAccountGet.php?sid=2&{identity}"));

        // A restart between bind and lookup shows that the binding outlives the running server.
        // The lookup must then answer with the very JSON that creation gave, account and password
        // included.
        Server.Stop();
        Server.Start();
        Assert.Equal(mine.ToJsonString(), (await Ask($"KVAccountGet.php?sid=1&{identity}")).ToJsonString());
        // The listed value is not the openid that was bound: looking it up as one finds nothing.
        // It serves as a handle for unbinding, where the raw "token-1" is refused in turn.
        var listed = (await Ask($"KVAccountBindInfo.php?{Proof(mine)}"))["openid_list"]![0];
        Assert.Equal(Identities.NotBound, await Ret($"KVAccountGet.php?sid=1&pf=google&openid={listed}"));

        Assert.Equal(Identities.NotBound, await Ret($"KVAccountUnBind.php?{Proof(mine)}&pf=google"));
        Assert.Equal(Identities.NotBound, await Ret($"KVAccountUnBind.php?{Proof(mine)}&pf=google&openid=token-1"));
        Assert.Equal(0, await Ret($"KVAccountUnBind.php?{Proof(mine)}&pf=google&openid={listed}"));
        Assert.Equal(Identities.NotBound, await Ret($"KVAccountGet.php?sid=1&{identity}"));
    }

    [Fact]
    public async Task A_device_id_is_bound_at_creation_unless_it_is_empty()
    {
        // An account made with an empty did comes first, so that the lookup at the end would find
        // it if the empty id had been bound.
        await Ask("KVAccountCreate.php?sid=1&did=");
        var created = await Ask("KVAccountCreate.php?sid=1&did=abc");
        Assert.Equal(created.ToJsonString(), (await Ask("KVAccountGet.php?sid=1&pf=device&did=abc")).ToJsonString());
        Assert.NotEqual(0, await Ret("KVAccountGet.php?sid=1&pf=device&did="));
    }

    [Fact]
    public async Task Tickets_and_keys_open_only_their_own_account()
    {
        var (mine, other) = (await Enter(), await Enter());
        var door = Connect(Door.LoginServer);
        // The request is copied before its password is swapped, so other itself stays intact.
        Assert.Equal(AUTH_RET_E.AreNopass, door.Ask<auth_rsp>(new auth_req(other) { Passwd = mine.Passwd }).Ret);
        var admitted = door.Ask<auth_rsp>(mine);
        Assert.Equal(AGENT_LOGIN_RET_E.AlreKeyErr, AtGateway(admitted.UserId + 1, admitted.LoginKey));
        Assert.Equal(AGENT_LOGIN_RET_E.AlreKeyErr, AtGateway(admitted.UserId + 1, ""));
        // The same key still works here, so the refused tries with a wrong user id have not used
        // it up.
        Assert.Equal(AGENT_LOGIN_RET_E.AlreSuccess, AtGateway(admitted.UserId, admitted.LoginKey));

        var again = door.Ask<auth_rsp>(mine);
        Assert.Equal(AGENT_LOGIN_RET_E.AlreKeyErr, AtGateway(admitted.UserId, admitted.LoginKey));
        // The ban lands after the key was issued, so the gateway must look at the bans itself. It
        // refuses with the same code as for a wrong key.
        Server.Call(() => Server.Feature<Admission>().Change(rules => rules.Bans[again.UserId] = "Ramming."));
        Assert.Equal(AGENT_LOGIN_RET_E.AlreKeyErr, AtGateway(again.UserId, again.LoginKey));
    }

    // The client asks for the login notice in its language: one that the notice gives reads its words, any other the
    // operator's own.
    [Theory]
    [InlineData("JP", "艦隊週間")]
    [InlineData("DE", "Fleet week")]
    [InlineData("", "Fleet week")]
    public async Task A_notice_is_given_in_the_language_asked_for_where_the_operator_wrote_it(
        string language,
        string title
    )
    {
        // The notice runs from a day before to a day after the server's own time, which makes it
        // current when it is asked for.
        var now = Server.Now;
        var notice = new LoginNotice("Fleet week", "Battles earn more.", now.AddDays(-1), now.AddDays(1))
        {
            Languages = { ["JP"] = new("艦隊週間", "戦闘の報酬が増えます。") },
        };
        Server.Call(() => Server.Feature<Admission>().Change(rules => rules.Notices = [notice]));
        var shown = (await Ask($"get_notice.php?pf=korvath_android&langue={language}&ver=1"))["msg"]![0]!;
        Assert.Equal(title, (string)shown["title"]!);
    }

    /// <summary>
    /// Names region 1, so it fits only accounts created with sid=1. Callers append further
    /// parameters with "&amp;".
    /// </summary>
    private static string Proof(JsonNode account) => $"sid=1&account={account["account"]}&passwd={account["passwd"]}";

    /// <summary>
    /// GetStringAsync throws on a failed HTTP status, so a refusal that a test reads through Ret
    /// has to arrive as a successful response with its code in the JSON.
    /// </summary>
    private async Task<JsonNode> Ask(string call) =>
        JsonNode.Parse(await Web.GetStringAsync(FrontDesk.Services + call))!;

    private async Task<int> Ret(string call) => (int)(await Ask(call))["ret"]!;

    /// <summary>
    /// Creates a new account on each call and trades its account and passwd for the login and
    /// passwd of the game's own door, which are what auth_req carries.
    /// </summary>
    private async Task<auth_req> Enter()
    {
        var account = await Ask("KVAccountCreate.php?sid=1");
        var entry = await Ask(
            $"account_login.php?server_id=1&ver={FrontDesk.ClientVersion}&openid={account["account"]}&openkey={account["passwd"]}"
        );
        return new auth_req
        {
            Login = (string)entry["login"]!,
            Passwd = (string)entry["passwd"]!,
            SvrId = 1,
        };
    }

    private AGENT_LOGIN_RET_E AtGateway(uint userId, string key) =>
        Connect().Ask<agent_login_rsp>(new agent_login_req { UserId = userId, LoginKey = key }).Ret;
}
