using System.Diagnostics;
using System.Net.Sockets;
using Google.Protobuf;

namespace Tidewake.Game.Net;

/// <summary>The game's one way to its servers: messages, connection events, the server's clock and the web services.</summary>
[NoPatch]
public partial class NetworkManager : MonoSingleton<NetworkManager>
{
    public const int version = 24051511;
    public const string PLATFORM = "korvath_android";
    public const SERVER_TYPE CURRENT_SERVER_TYPE = SERVER_TYPE.KORVATH;
    public const float SOCKET_CONNECT_TIMEOUT = 20f;
    public const float HTTP_REQUEST_TIMEOUT = 30f;

    private const float FirstNetworkCheckSeconds = 5f;
    private const float NetworkCheckSeconds = 30f;

    /// <summary>
    /// How long a frame's drain waits at most for a server in this process to answer what the frame's click sent. The
    /// wait ends as the server has answered: a quiet machine's answers to a page's first questions take it 0.3-1.5 ms,
    /// and what a page first shows is built from them in the frame of its click rather than a frame or two later.
    /// The limit is for a server held up by a busy machine, whose answers then come in a later frame. A wait that runs
    /// out is all lost to the click's frame: at 4 ms a mail's click, 1.6-3.7 ms of its own work, took 5-8 ms of the
    /// game's thread whenever its answer missed it, and the ranks' 8-10.
    /// </summary>
    private static readonly TimeSpan LongestLocalAnswer = TimeSpan.FromMilliseconds(1.5);

    private const int SpinsBetweenLooks = 64;

    /// <summary>As the platform names it, such as "WIFI". The KCP thread reads it.</summary>
    public volatile string? NetworkType;

    private readonly SocketClient mSocketClient = new();
    private long mSentByLastDrain;
    private bool mHasSentAwaited;
    private uint mServerTime;
    private uint mServerUTCTime;
    private int mServerTimeZone;

    public int ClientVersion => version;
    public bool IsSocketConnected => mSocketClient.IsConnected;

    /// <summary>The round trip of the last heartbeat, in milliseconds.</summary>
    public int Ping => mSocketClient.Ping;

    /// <summary>The server's clock in milliseconds. Like the two below, it stands still without a link.</summary>
    public uint ServerTime => mServerTime;
    public uint ServerUTCTime => mServerUTCTime;

    /// <summary>Seconds east of UTC.</summary>
    public int ServerTimeZone => mServerTimeZone;

    /// <summary>For a server in this process, to tell whether anything is still on the way.</summary>
    public LinkProgress? LinkProgress => mSocketClient.Progress;

    /// <summary>
    /// Set where the server runs in this process: whether it has handled all that a link sent and the link has taken
    /// in all that came of it.
    /// </summary>
    public static Func<LinkProgress, bool>? HasLocalServerAnswered { get; set; }

    /// <summary>Without a link the message is dropped.</summary>
    public void Send(IMessage message)
    {
        mHasSentAwaited |= !IsUnanswered(message);
        mSocketClient.Send(message);
    }

    // What the server takes without a word back: the page that a click opens reports itself so, and a frame that sent
    // nothing else has no answer to wait for.
    private static bool IsUnanswered(IMessage message) => message is user_last_operator { HasTutorial: false };

    /// <summary>Handlers outlast connections. One that is added twice runs twice.</summary>
    public void RegisterOnMessageReceived<T>(Action<T> handler)
        where T : IMessage => mSocketClient.RegisterOnMessageReceived(handler);

    public void UnregisterOnMessageReceived<T>(Action<T> handler)
        where T : IMessage => mSocketClient.UnregisterOnMessageReceived(handler);

    public void RegisterEvent(string eventName, Action<EventObj> listener) =>
        mSocketClient.RegisterEvent(eventName, listener);

    public void UnregisterEvent(string eventName, Action<EventObj> listener) =>
        mSocketClient.UnregisterEvent(eventName, listener);

    public void RegisterEvent(BuildinEvent buildinEvent, Action<EventObj> listener) =>
        mSocketClient.RegisterEvent(buildinEvent, listener);

    public void UnregisterEvent(BuildinEvent buildinEvent, Action<EventObj> listener) =>
        mSocketClient.UnregisterEvent(buildinEvent, listener);

    public void Disconnect(bool isManually, float timeout, SocketError errorCode) =>
        mSocketClient.Disconnect(isManually, timeout, errorCode);

    /// <summary>Closes the link on purpose, so that nobody tries to restore it.</summary>
    public void Disconnect() => Disconnect(isManually: true, 0, SocketError.Shutdown);

    public void Logout()
    {
        Disconnect();
        mSocketClient.RaiseBuildinEvent(BuildinEvent.LOGOUT);
        SceneManager.LoadLevel(GlobalDefine.LOGIN_MENU_SCENE_NAME);
        ICustomSdk.AccountingOnExit(PlayerDataManager.sInstance.CurrentPlayerData);
    }

    public void StartRecordHeartBeatLog() => mSocketClient.StartRecordHeartBeatLog();

    public void StopRecordHeartBeatLog(Action<List<HeartBeatInfo>>? onGetHeartBeatLogs)
    {
        mSocketClient.StopRecordHeartBeatLog();
        StartRoutine(GetHeartBeatLogs(onGetHeartBeatLogs));
    }

    protected override void InitOnAwake()
    {
        KeepAcrossScenes(SceneObject);
        InvokeRepeating(UpdateNetworkType, FirstNetworkCheckSeconds, NetworkCheckSeconds);
    }

    protected override void ReleaseOnDestroy() => mSocketClient.CloseSocket();

    protected override void Update()
    {
        // What the answers' handlers ask in turn (the ranks ask for the players of the board's first page) is
        // answered in a frame after: waited for too, the ranks' rows were built in the frame of the click, beside the
        // page and its tab bars, and took it past twice the game thread's work of any other click.
        AwaitLocalAnswers();
        mSocketClient.UpdateMessageQueue();
        mSocketClient.UpdateEventQueue();
        mSocketClient.CheckHeartBeat();
        if (!mSocketClient.IsConnected)
            return;
        mServerTime = mSocketClient.ServerTime;
        mServerUTCTime = mSocketClient.ServerUTCTime;
        mServerTimeZone = mSocketClient.ServerTimeZone;
    }

    protected override void OnApplicationPause(bool isPaused) => mSocketClient.SetHeartBeatPause(isPaused);

    protected override void OnApplicationQuit()
    {
        Disconnect();
        LocalCacheManager.sInstance.Release();
    }

    private void UpdateNetworkType() => NetworkType = ICustomSdk.NetworkType;

    // Out of battle, what a click or a key of this frame sent to a server in this process (its request, the first
    // queries of the page that it opened) is answered in the same frame: the drain waits a little for the answers, so
    // that a page built from them stands in the frame of its click. A battle, which sends every frame, waits for
    // nothing.
    private void AwaitLocalAnswers()
    {
        if (HasLocalServerAnswered is not { } hasAnswered || mSocketClient.Progress is not { } link)
            return;
        var isPlayersDoing = Input.AnyPressed || Input.WasReleased(Key.MouseLeft);
        if (link.Sent == mSentByLastDrain || !mHasSentAwaited || !isPlayersDoing || BattleManager.sInstance != null)
        {
            (mSentByLastDrain, mHasSentAwaited) = (link.Sent, false);
            return;
        }
        var start = Stopwatch.GetTimestamp();
        while (!hasAnswered(link) && Stopwatch.GetElapsedTime(start) < LongestLocalAnswer)
        {
            // Busy, rather than yielding: a busy machine would hand the core to another thread for a whole slice.
            Thread.SpinWait(SpinsBetweenLooks);
            link = mSocketClient.Progress ?? link;
        }
        (mSentByLastDrain, mHasSentAwaited) = (link.Sent, false);
        if (FrameLog.IsOn)
            FrameLog.Note(
                $"waited {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0} ms for the server's answers"
            );
    }

    // The wait lets a heartbeat that is under way finish its record.
    private IEnumerator GetHeartBeatLogs(Action<List<HeartBeatInfo>>? onGetHeartBeatLogs)
    {
        yield return Wait.Seconds(0.5f);
        onGetHeartBeatLogs?.Invoke(mSocketClient.HeartBeatLogList);
    }
}
