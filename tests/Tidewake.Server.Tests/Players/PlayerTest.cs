namespace Tidewake.Server.Tests;

/// <summary>A server with the player's own features, and a gate that lets any account in.</summary>
/// <param name="neighbours">A feature of each further area that the server should run.</param>
public abstract class PlayerTest(params Type[] neighbours)
    : ServerTest([
        .. ServerOptions
            .FeaturesIn(typeof(Roles).Assembly)
            .Where(type => neighbours.Append(typeof(Roles)).Any(known => known.Namespace == type.Namespace)),
        typeof(OpenGate),
    ])
{
    protected const int RepairKit = 501;

    protected (TestClient Client, Account Account) NewPlayer(string name = Names.Provisional)
    {
        var account = Server.Call(Server.Store.CreateAccount);
        var client = Connect();
        Assert.Empty(client.Ask<role_list>(new agent_login_req { UserId = account.Id }).RoleInfo);
        client.Ask<login_role>(new create_role_req { Name = name, AvatarId = 2 });
        return (client, account);
    }

    protected List<IMessage> LogInAgain(Account account) => Connect().Ask(new agent_login_req { UserId = account.Id });

    /// <summary>A new link of the account, past its login.</summary>
    protected TestClient LoggedIn(Account account)
    {
        var client = Connect();
        client.Ask(new agent_login_req { UserId = account.Id });
        return client;
    }

    /// <summary>Moves the clock on at once, and runs the ticks that fell due meanwhile once each.</summary>
    protected void Wait(TimeSpan span)
    {
        TestClock.Advance(span);
        Server.RunDueTicks();
    }

    protected void Do<T>(Action<T> work)
        where T : Feature => Server.Call(() => work(Server.Feature<T>()));

    protected int Balance(Account account, MONEY_TYPE money) =>
        Server.Call(() => Server.Feature<Wallet>().Balance(account, money));

    protected int Count(Account account, int itemId) =>
        Server.Call(() => Server.Feature<Inventory>().Count(account, itemId));

    private sealed class OpenGate(GameServer server) : Feature(server)
    {
        [Handles(Access.Gateway)]
        private void Admit(Session session, agent_login_req request)
        {
            Server.SignIn(session, Store.FindAccount(request.UserId)!);
            Use<Roles>().Greet(session);
        }
    }
}
