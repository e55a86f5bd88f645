/*
 * Takes a player through sign-in in three steps, each giving the proof that the next one checks.
 * Enter verifies the account and issues a ticket, Authenticate checks it and passes the session to
 * Queue, which issues a login key after any simulated wait, and LogIn checks that key before it
 * signs the session in. Credentials carries the state between the steps, holding hashes of the
 * ticket and key. The admission rules are consulted at each step, so a later change can still stop
 * a player.
 */
namespace Tidewake.Server.SignIn;

/// <summary>
/// The three doors in their order: the web entry trades the password for a ticket, the login server the ticket
/// for a key, and the gateway takes the key.
/// </summary>
public sealed class Entrance(GameServer server) : Feature(server)
{
    private const int NotOnWhiteList = -108;
    private const int ClientTooOld = -1001;
    /// <summary>
    /// Answers both maintenance and a ban; GameAccounts.Closed is a different code, for removed
    /// accounts.
    /// </summary>
    private const int Closed = -1002;
    private const uint TicketSeconds = 3600;

    private static readonly TimeSpan QueueStep = TimeSpan.FromSeconds(1);

    private AdmissionRules Rules => Use<Admission>().Rules;

    [Endpoint(FrontDesk.Services + "account_login.php")]
    private object Enter(WebCall call)
    {
        // Every use of Rules reads the file anew, so one copy keeps all the checks of this call on
        // the same rules.
        var rules = Rules;
        Require(!rules.IsUnderMaintenance && rules.MaintenanceNotice == "", Closed);
        Require(call.Number("ver") >= rules.LowestClientVersion, ClientTooOld);
        var account = Use<GameAccounts>().Verify(call.Number("server_id"), call["openid"], call["openkey"]);
        // The ban is looked up only after Verify, so its reason goes only to someone who has
        // proven the account.
        if (rules.Bans.TryGetValue(account.Id, out var reason))
            return new { ret = Closed, msg = reason };
        // Without a white list the comparison is null != false, which lets everyone pass; an empty
        // list gives false and turns everyone away.
        Require(rules.WhiteList?.Contains(account.Id) != false, NotOnWhiteList);

        // The ticket itself goes only into the answer. A new entry overwrites the hash, which ends
        // the account's earlier ticket.
        var (credentials, ticket) = (account.Get<Credentials>(), Secrets.New());
        (credentials.TicketHash, credentials.TicketIssuedAt) = (Secrets.Hash(ticket), Server.UtcSeconds);
        var answer = new Dictionary<string, object>
        {
            ["ret"] = 0,
            ["pf"] = call["pf"],
            ["server_id"] = credentials.ServerId,
            ["login_ip"] = GameServer.Host,
            ["login_port"] = Server.Ports.Login,
            ["login"] = credentials.Name,
            ["passwd"] = ticket,
            ["cur_time"] = credentials.TicketIssuedAt,
            ["pf_id"] = 1,
            ["version"] = FrontDesk.ClientVersion,
            ["pf_login"] = credentials.Name,
            ["account_id"] = account.Id,
        };
        if (Use<GameAccounts>().IsWaitingForRemoval(account))
            answer["wait_remove"] = 1;
        foreach (var feature in Server.FeaturesThatAre<IEntryDetails>())
            feature.Describe(account, answer);
        return answer;
    }

    [Handles(Access.LoginServer)]
    private void Authenticate(Session session, auth_req request)
    {
        var (rules, account) = (Rules, Use<GameAccounts>().Named(request.Login));
        // An unknown name, a closed account and a bad ticket get the same answer. A lock is told
        // only to a caller whose ticket holds.
        if (
            account is null
            || Use<GameAccounts>().IsClosed(account)
            || !HoldsTicket(account.Get<Credentials>(), request)
        )
            session.Send(new auth_rsp { Ret = AUTH_RET_E.AreNopass });
        else if (rules.LockedAccounts.Contains(account.Id))
            session.Send(new auth_rsp { Ret = AUTH_RET_E.AreLocked });
        else
            Queue(session, account, rules.QueueLength);
    }

    [Handles(Access.Gateway)]
    private void LogIn(Session session, agent_login_req request)
    {
        if (
            Store.FindAccount(request.UserId) is not { } account
            || account.Find<Credentials>() is not { } credentials
            || !Secrets.Matches(request.LoginKey, credentials.LoginKeyHash)
            || IsBarred(account)
        )
        {
            session.Send(new agent_login_rsp { Ret = AGENT_LOGIN_RET_E.AlreKeyErr });
            return;
        }
        // This must follow the checks above: IsBarred has already refused an account whose wait is
        // over, so only one still waiting is kept.
        Use<GameAccounts>().KeepIfWaiting(account);
        // Until the client asks for a text in its own language, the chat language that it signs in with is the best guess.
        session.Language = ServerTexts.LanguageNumbered(request.LangueId) ?? E_LANGUAGE.EN;
        // The client keeps its chat's language and names it here; a change later comes as its own request.
        account.Get<ChatRecord>().Language = request.LangueId;
        Server.SignIn(session, account);
        session.Send(
            new agent_login_rsp
            {
                Ret = AGENT_LOGIN_RET_E.AlreSuccess,
                UserId = account.Id,
                SvrId = credentials.ServerId,
                Svrtime = Server.UtcSeconds,
                Geo = Rules.Country,
            }
        );
        session.Send(new server_version { Version = typeof(Entrance).Assembly.GetName().Version!.ToString(3) });
        Use<Roles>().Greet(session, credentials.ServerId);
    }

    /// <summary>
    /// The last second counts: a ticket issued at 1,000 holds up to and including 4,600.
    /// </summary>
    private bool HoldsTicket(Credentials credentials, auth_req request) =>
        Secrets.Matches(request.Passwd, credentials.TicketHash)
        && request.SvrId == credentials.ServerId
        && Server.UtcSeconds <= credentials.TicketIssuedAt + TicketSeconds;

    // A key outlives its session, so it must not get round a ban that came later.
    private bool IsBarred(Account account) =>
        Use<GameAccounts>().IsClosed(account)
        || Rules is var rules && (rules.Bans.ContainsKey(account.Id) || rules.LockedAccounts.Contains(account.Id));

    /// <summary>
    /// Calls itself once a second with one place less: a place of 3 sends 3, 2 and 1, and the key
    /// follows after about three seconds.
    /// </summary>
    private void Queue(Session session, Account account, uint place)
    {
        // A client that leaves while waiting ends the chain here, before a new key could replace
        // the one its account already has.
        if (!session.IsOpen)
            return;
        if (place > 0)
        {
            session.Send(new auth_rsp { Ret = AUTH_RET_E.AreLoginQueue, LoginQueueUserAmount = place });
            Server.After(QueueStep, () => Queue(session, account, place - 1));
            return;
        }
        var key = Secrets.New();
        account.Get<Credentials>().LoginKeyHash = Secrets.Hash(key);
        session.Send(
            new auth_rsp
            {
                Ret = AUTH_RET_E.AreSuccess,
                UserId = account.Id,
                Svrtime = Server.UtcSeconds,
                AgentHost = GameServer.Host,
                AgentPort = (uint)Server.Ports.Gateway,
                LoginKey = key,
            }
        );
    }
}
