using System.Net;
using System.Security.Cryptography.X509Certificates;

namespace Tidewake.Server;

/// <summary>
/// The local server: web services, login server and gateway. Its features, sessions and store belong
/// to one logic thread; any other thread reaches them through <see cref="Call{T}"/>.
/// </summary>
public sealed partial class GameServer : IDisposable
{
    public static readonly string Host = IPAddress.Loopback.ToString();

    /// <summary>What <see cref="Start"/> opened, the latest on top.</summary>
    private readonly Stack<IDisposable> mRunning = new();

    /// <summary>The listeners and the web front, which a stop closes first.</summary>
    private readonly Stack<IDisposable> mDoors = new();
    private LogicThread mLogic = null!;
    private FeatureSet mFeatures = null!;
    private Ticker mTicker = null!;

    /// <summary>Done once the features have started, and the doors take their clients; cancelled by a stop.</summary>
    private TaskCompletionSource mOpened = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public GameServer(ServerOptions options)
    {
        Options = options;
        Chance = new Chance(options.ChanceSeed);
        Ports = options.Ports;
        mCreatedAt = Now;
        Directory.CreateDirectory(options.DataFolder);
        Certificate = LoopbackCertificate.LoadOrCreate(options.DataFolder);
    }

    public ServerOptions Options { get; }

    /// <summary>Where every draw of the server comes from, seeded by <see cref="ServerOptions.ChanceSeed"/>.</summary>
    public Chance Chance { get; }
    public ServerPorts Ports { get; private set; }
    public string HttpUrl => $"http://{Host}:{Ports.Http}";
    public string HttpsUrl => $"https://{Host}:{Ports.Https}";

    /// <summary>What a client must trust to reach <see cref="HttpsUrl"/>.</summary>
    public X509Certificate2 Certificate { get; }
    public bool IsRunning => mRunning.Count > 0 || mDoors.Count > 0;
    public Store Store { get; private set; } = null!;

    /// <summary>Opens the store and the ports. After a stop it takes the same ports, and knows only what was stored.</summary>
    public GameServer Start()
    {
        if (IsRunning)
            return this;
        try
        {
            mOpened = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            mFeatures = new FeatureSet(this);
            // The ports are bound first, as opening the store and starting the features may take a while: a restart
            // asks for the numbers it had, and another server that drew one of them meanwhile would take it. Clients
            // that come early wait until the features have started.
            var doors = OpenPorts();
            PrepareRecordsAside();
            Store = Keep(new Store(Path.Combine(Options.DataFolder, "accounts.db")));
            mLogic = Keep(new LogicThread(Options.LogError));
            mTicker = Keep(new Ticker(Options.Time, mLogic, Tick));
            Call(mFeatures.Start);
            doors.Open();
            mOpened.SetResult();
            mTicker.Start();
            return this;
        }
        catch
        {
            Stop();
            throw;
        }
    }

    // While the first players sign in and the harbour loads, rather than at the first request that keeps each kind.
    private void PrepareRecordsAside() =>
        new Thread(() =>
        {
            try
            {
                RecordFormat.Prepare(typeof(GameServer).Assembly);
            }
            catch (Exception exception)
            {
                Options.LogError($"The stored records could not be prepared: {exception}");
            }
        })
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Server records",
        }.Start();

    /// <summary>Drops every link without a word, as a server that went down would.</summary>
    public void Stop()
    {
        mOpened.TrySetCanceled();
        while (mDoors.TryPop(out var door))
            door.Dispose();
        // Null before a first start.
        mFeatures?.Stop();
        while (mRunning.TryPop(out var part))
            part.Dispose();
        mSessions.Clear();
        mPlayers.Clear();
        mScheduled.Clear();
    }

    public void Dispose()
    {
        Stop();
        Certificate.Dispose();
    }

    public T Feature<T>()
        where T : Feature => mFeatures.Get<T>();

    /// <summary>The features that implement an interface, in the order of their names.</summary>
    public IEnumerable<T> FeaturesThatAre<T>() => mFeatures.ThatAre<T>();

    // A port that is asked as 0 is drawn below the range the system hands to outgoing links, so that no link
    // of another program takes it while the server is stopped, and a restart finds it free again.
    private const int FirstDrawnPort = 20000;
    private const int EndOfDrawnPorts = 32000;
    private const int DrawsOfPorts = 20;

    /// <summary>A request of the web front waits for this before it is served.</summary>
    internal Task Opened => mOpened.Task;

    private Doors OpenPorts()
    {
        var asked = Ports;
        for (var attemptsLeft = DrawsOfPorts; ; attemptsLeft--)
        {
            var opened = mDoors.Count;
            Ports = new ServerPorts(Drawn(asked.Http), Drawn(asked.Https), Drawn(asked.Login), Drawn(asked.Gateway));
            try
            {
                var login = Taking(asked.Login, "the login server's", () =>
                    new StreamListener(Ports.Login, Options.MostLinks)
                );
                var (gateway, datagrams) = OpenGateway(asked.Gateway);
                var web = Taking(asked.Http, asked.Https, () => new WebFront(this, mFeatures));
                Ports = new ServerPorts(web.HttpPort, web.HttpsPort, login.Port, gateway.Port);
                return new Doors(this, login, gateway, datagrams);
            }
            catch (Exception problem)
                when (problem is System.Net.Sockets.SocketException or IOException
                    && problem is not PortTakenException
                    && attemptsLeft > 1
                    && Ports != asked
                )
            {
                // A drawn number was taken: give back what was opened and draw again.
                while (mDoors.Count > opened)
                    mDoors.Pop().Dispose();
            }
        }
    }

    // Ports are drawn apart from the game's chance: servers seeded alike, as tests start side by side, would otherwise
    // all ask for the same numbers.
    private static int Drawn(int port) => port != 0 ? port : Random.Shared.Next(FirstDrawnPort, EndOfDrawnPorts);

    // The gateway has its number on both TCP and UDP; a number free on TCP only is drawn again by the caller.
    private (StreamListener, KcpListener) OpenGateway(int asked)
    {
        var streams = Taking(asked, "the gateway's, TCP", () => new StreamListener(Ports.Gateway, Options.MostLinks));
        return (
            streams,
            Taking(asked, "the gateway's, UDP", () =>
                new KcpListener(streams.Port, Options.MostLinks, () =>
                    BlocksUdp || (DatagramLoss > 0 && Chance.NextSingle() < DatagramLoss)
                )
            )
        );
    }

    // A number that was asked for, rather than drawn, is named when it cannot be had: nothing else will do.
    private T Taking<T>(int asked, string use, Func<T> open)
        where T : IDisposable
    {
        try
        {
            return KeepDoor(open());
        }
        catch (Exception problem) when (problem is System.Net.Sockets.SocketException or IOException && asked != 0)
        {
            throw new PortTakenException(asked, use, problem);
        }
    }

    // The web front binds both of its numbers at once; the one that was taken is found by trying it alone.
    private WebFront Taking(int askedHttp, int askedHttps, Func<WebFront> open)
    {
        try
        {
            return KeepDoor(open());
        }
        catch (IOException problem) when (askedHttp != 0 || askedHttps != 0)
        {
            var (port, use) =
                askedHttp != 0 && !IsFree(askedHttp) ? (askedHttp, "the web's") : (askedHttps, "the secure web's");
            if (port == 0)
                throw;
            throw new PortTakenException(port, use, problem);
        }
    }

    private static bool IsFree(int port)
    {
        try
        {
            var listener = new System.Net.Sockets.TcpListener(IPAddress.Loopback, port);
            listener.Start();
            listener.Stop();
            return true;
        }
        catch (System.Net.Sockets.SocketException)
        {
            return false;
        }
    }

    private sealed record Doors(GameServer Server, StreamListener Login, StreamListener Gateway, KcpListener Datagrams)
    {
        public void Open()
        {
            Login.Open(link => Server.Admit(link, Door.LoginServer));
            Gateway.Open(link => Server.Admit(link, Door.Gateway));
            Datagrams.Open(link => Server.Admit(link, Door.Gateway));
        }
    }

    private T Keep<T>(T part)
        where T : IDisposable
    {
        mRunning.Push(part);
        return part;
    }

    private T KeepDoor<T>(T door)
        where T : IDisposable
    {
        mDoors.Push(door);
        return door;
    }
}
