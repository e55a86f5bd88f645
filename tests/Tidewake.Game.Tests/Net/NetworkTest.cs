using Microsoft.AspNetCore.Http;
using Tidewake.Server;
using Tidewake.Server.Core;

namespace Tidewake.Game.Tests;

/// <summary>A network manager and a real server, whose one feature does as the test says (beside the pages' reports).</summary>
public abstract class NetworkTest : EngineTest
{
    private static readonly Design sDesign = Design.Load();

    protected NetworkTest()
    {
        var options = new ServerOptions(Path.Combine(Application.DataPath, "server"), sDesign, TestClock)
        {
            Features = [typeof(Puppet), typeof(Tidewake.Server.Players.Telemetry)],
            LogError = Log.Error,
        };
        Server = new GameServer(options).Start();
        WebTrust.TrustOnLoopback(Server.Certificate);
        NetworkManager.UseServicesAt(Server.HttpsUrl);
        Network = new SceneObject("Network").AddComponent<NetworkManager>();
        Network.SelectServer(new ServerInfo { Id = 3 });
        Network.RegisterEvent(BuildinEvent.DISCONNECT, happened => Disconnects.Add((OnDisconnectedEvent)happened));
    }

    protected GameServer Server { get; }
    protected NetworkManager Network { get; }
    protected Puppet Script => Server.Feature<Puppet>();
    protected List<OnDisconnectedEvent> Disconnects { get; } = [];

    public override void Dispose()
    {
        Network.Disconnect();
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>Steps frames as a scenario does: each only once nothing is in flight.</summary>
    protected void Play(float seconds) => PlayUntil(() => (seconds -= FrameSeconds) < 0);

    protected void PlayUntil(Func<bool> condition)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < 10_000, "It never happened.");
            Server.Settle(() => Outstanding.Any, () => Network.LinkProgress);
            Step();
        }
    }

    /// <summary>Runs frames that take no time, for what the clock does not bring about.</summary>
    protected static void WaitWithTheClockStopped(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    FrameLoop.Step(0);
                    return condition();
                },
                TimeSpan.FromMinutes(2)
            )
        );

    protected AGENT_LOGIN_RET_E EnterGateway(int kcpTries = 0, int? port = null)
    {
        AGENT_LOGIN_RET_E? result = null;
        Network.CurrentServerInfo.MaxKcpTryTimes = kcpTries;
        var admission = new auth_rsp
        {
            Ret = AUTH_RET_E.AreSuccess,
            AgentHost = GameServer.Host,
            AgentPort = (uint)(port ?? Server.Ports.Gateway),
            LoginKey = "key",
        };
        Network.RequestAgentEntry(admission, ret => result = ret);
        PlayUntil(() => result != null);
        return result!.Value;
    }

    /// <summary>
    /// Links the game to a peer of the test's own at the port, past any login, trying KCP that many times first; and
    /// waits until the link stands, unless the peer must answer first.
    /// </summary>
    protected void LinkTo(int port, int kcpTries = 0, bool waits = true)
    {
        Network.CurrentServerInfo.MaxKcpTryTimes = kcpTries;
        Network.RequestAgentEntry(
            new auth_rsp
            {
                Ret = AUTH_RET_E.AreSuccess,
                AgentHost = "127.0.0.1",
                AgentPort = (uint)port,
            },
            null
        );
        if (waits)
            PlayUntil(() => Network.LinkProgress != null);
    }

    public sealed class Puppet(GameServer server) : Feature(server)
    {
        public int Logins { get; private set; }
        public Session? Latest { get; private set; }
        public int LoginsToDrop { get; set; }

        /// <summary>Logins answered with a result that the client does not know.</summary>
        public int OddAnswers { get; set; }
        public List<string> Queries { get; } = [];

        /// <summary>The ids of each text query that reached the server, none of them answered.</summary>
        public List<string[]> TextQueries { get; } = [];

        /// <summary>The languages that queries without ids named: the client saying which one it shows.</summary>
        public List<string> LanguagesTold { get; } = [];

        /// <summary>Each team that the client asked for, none of them made.</summary>
        public List<create_team_req> TeamRequests { get; } = [];

        /// <summary>The bodies of the next web answers. The last one is repeated.</summary>
        public List<string> Answers { get; } = [];

        [Handles(Access.Gateway)]
        private void LogIn(Session session, agent_login_req request)
        {
            (Latest, Logins) = (session, Logins + 1);
            if (LoginsToDrop-- > 0)
                session.Close();
            else if (OddAnswers-- > 0)
                session.Send(new agent_login_rsp { Ret = (AGENT_LOGIN_RET_E)7 });
            else
                session.Send(new agent_login_rsp { Ret = AGENT_LOGIN_RET_E.AlreSuccess });
        }

        [Handles(Access.Gateway)]
        private void Note(Session session, active_langue_query query)
        {
            if (query.Id.Count == 0)
                LanguagesTold.AddRange(query.Langue);
            else
                TextQueries.Add([.. query.Id]);
        }

        [Handles(Access.Gateway)]
        private void NoteTeam(Session session, create_team_req request) => TeamRequests.Add(request);

        [Handles(Access.Gateway)]
        private static void Echo(Session session, server_version message) => session.Send(message);

        [Endpoint("/client/www/*")]
        private IResult Answer(WebCall call)
        {
            Queries.Add(call.Rest + call.Request.QueryString);
            return Results.Bytes(
                System.Text.Encoding.UTF8.GetBytes(Answers[Math.Min(Queries.Count, Answers.Count) - 1]),
                enableRangeProcessing: true
            );
        }
    }
}
