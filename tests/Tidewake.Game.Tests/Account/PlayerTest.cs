/*
 * Runs a real client session against a GameServer started for the test. The constructor starts the
 * server, loads the design tables, creates the timers and the network, registers the login
 * handlers and only then logs in, since each step needs those before it. Tests then change the
 * server's state with Serve or Push and let the client catch up with Play. The client's managers
 * are singletons, so Dispose clears them for the next test.
 */
using System.Diagnostics;
using Google.Protobuf;
using Tidewake.Server;
using Tidewake.Server.Core;
using Tidewake.Server.Players;
using ServerAccount = Tidewake.Server.Core.Account;

namespace Tidewake.Game.Tests;

/// <summary>The player data, logged in to a new role on a server that runs the player's own features.</summary>
public abstract class PlayerTest : DataTest
{
    /// <param name="neighbours">A feature of each further area that the server should run.</param>
    protected PlayerTest(params Type[] neighbours)
    {
        // A feature is taken when its namespace equals that of a listed type, so one type brings
        // in its whole area.
        var features = ServerOptions
            .FeaturesIn(typeof(Roles).Assembly)
            .Where(type => neighbours.Concat(LoginAreas).Any(known => known.Namespace == type.Namespace));
        Server = new GameServer(
            new(Path.Combine(Application.DataPath, "server"), Tidewake.Tests.TestDesign.Shared, TestClock)
            {
                Features = [.. features, typeof(OpenGate)],
                LogError = Log.Error,
            }
        ).Start();
        INeedInitialize[] tables =
        [
            LocalizationManager.sInstance,
            SystemConfigDataManager.sInstance,
            SystemUnlockDataManager.sInstance,
            PlayerDatabaseManager.sInstance,
            ItemInfoDataManager.sInstance,
            .. MoreTables,
        ];
        Array.ForEach(tables, table => Loaded(table));
        new SceneObject("Timers").AddComponent<TimeManager>();
        Network = new SceneObject("Network").AddComponent<NetworkManager>();
        Network.SelectServer(new ServerInfo { Id = 1 });
        // An offered role list is answered by creating a role, and the login_role that follows
        // initializes the player data. Both handlers must be in place before the login starts.
        Network.RegisterOnMessageReceived<role_list>(_ =>
            Network.Send(new create_role_req { Name = Names.Provisional })
        );
        Network.RegisterOnMessageReceived<login_role>(role =>
        {
            Network.CurrentRoleInfo = role;
            Player.InitializeOnLogin();
        });
        LogInToNewRole();
    }

    // A role login asks these areas for the player's records, so every player test runs them.
    private static readonly Type[] LoginAreas =
    [
        typeof(Roles),
        typeof(Tidewake.Server.Tasks.LoginRewards),
        typeof(Tidewake.Server.Activities.Activities),
        typeof(Tidewake.Server.Commanders.Commanders),
        typeof(Tidewake.Server.Market.BlackMarket),
        typeof(Tidewake.Server.Fleets.FleetFixedRewards),
    ];

    protected static PlayerDataManager Player => PlayerDataManager.sInstance;
    /// <summary>
    /// The base constructor reads this before a derived constructor's body has run, so an override
    /// must not depend on anything set there.
    /// </summary>
    protected virtual INeedInitialize[] MoreTables => [];
    protected GameServer Server { get; }
    protected NetworkManager Network { get; }
    /// <summary>
    /// The newest account in the store, so after a second login it means the new role. It fails
    /// while the store is empty.
    /// </summary>
    protected ServerAccount Account => Server.Call(() => Server.Store.Accounts[^1]);

    public override void Dispose()
    {
        Player.ClearOnLogout(null);
        Player.ClearOnLoadLevel();
        SignIn(null);
        Network.Disconnect();
        Server.Dispose();
        base.Dispose();
    }

    protected void LogInToNewRole()
    {
        var gateway = new auth_rsp { AgentHost = GameServer.Host, AgentPort = (uint)Server.Ports.Gateway };
        Network.RequestAgentEntry(gateway, null);
        Play(1);
        // On a loaded machine the role may come after that second of frames: wait for it, within a bound.
        var until = Stopwatch.GetTimestamp() + Stopwatch.Frequency * 30;
        // The wait ends on the role or after 30 seconds; the assertion below then reports a login
        // that never came.
        while (!HasRole() && Stopwatch.GetTimestamp() < until)
            Play(0.1f);
        Assert.Equal(Account.Id, Player.CurrentPlayerData.UserId);
    }

    /// <summary>
    /// The count is tested first because Account indexes the last entry.
    /// </summary>
    private bool HasRole() =>
        Server.Call(() => Server.Store.Accounts.Count) > 0 && Player.CurrentPlayerData?.UserId == Account.Id;

    /// <summary>
    /// A remainder shorter than a frame still plays a whole one. The server settles before each
    /// step, so its answers keep pace with the frames.
    /// </summary>
    protected void Play(float seconds = 0.3f)
    {
        for (; seconds > 0; seconds -= FrameSeconds)
        {
            Server.Settle(() => Outstanding.Any, () => Network.LinkProgress);
            Step();
        }
    }

    protected void Serve<T>(Action<T, ServerAccount> work)
        where T : Feature
    {
        // Account makes a Server.Call of its own, so it is read before the work's call rather than
        // nested inside it.
        var account = Account;
        Server.Call(() => work(Server.Feature<T>(), account));
        Play();
    }

    /// <summary>
    /// The account must have a live session. Roles serves only as a feature that is sure to run.
    /// </summary>
    protected void Push(IMessage message) => Serve<Roles>((_, account) => Server.SessionOf(account.Id)!.Send(message));

    /// <summary>
    /// Each login request gets a new account, which is what makes every LogInToNewRole a fresh
    /// role. The session is signed in before Greet uses it.
    /// </summary>
    private sealed class OpenGate(GameServer server) : Feature(server)
    {
        [Handles(Access.Gateway)]
        private void Admit(Session session, agent_login_req request)
        {
            Server.SignIn(session, Store.CreateAccount());
            session.Send(new agent_login_rsp());
            Use<Roles>().Greet(session);
        }
    }
}
