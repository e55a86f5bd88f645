using System.Net.Sockets;

namespace Tidewake.Game.Net;

/// <summary>
/// The client end of the game-server connection, first to the login server and then to the gateway.
/// Worker threads fill its queues; the main thread empties them once a frame.
/// </summary>
[NoPatch]
public sealed partial class SocketClient : IDisposable
{
    // The message queue's lock also guards these: a connection and its messages come and go together.
    private SocketInfo? mSocketInfo;
    private volatile Protocol? mProtocol;
    private ConnectorThread? mConnectThread;
    private SocketInfo? mAttempted;
    private Action<bool>? OnConnectedCallBack;
    private volatile bool mIsConnected;
    private bool mIsLoginServer;
    private bool mDisposed;

    private HeartBeatService? mHeartBeatService;

    public bool IsConnected => mIsConnected;
    public int Ping => mHeartBeatService?.Ping ?? 0;
    public uint ServerTime => mHeartBeatService?.CurrentServerTime ?? 0;
    public uint ServerUTCTime => mHeartBeatService?.CurrentServerUTCTime ?? 0;
    public int ServerTimeZone => mHeartBeatService?.ServerTimeZone ?? 0;
    public List<HeartBeatInfo> HeartBeatLogList => mHeartBeatService?.HeartBeatInfoList ?? [];

    /// <summary>The traffic of the latest connection, also once that has closed.</summary>
    public LinkProgress? Progress => mProtocol?.Progress;

    /// <summary>Drops what is left of the last connection and prepares the next.</summary>
    public void InitClient(string host, int port, bool isLoginServer, bool isKCP)
    {
        lock (mReceivedMessageQueue)
        {
            mIsLoginServer = isLoginServer;
            Prepare(host, port, isKCP);
            mHeartBeatService?.StopService();
            mHeartBeatService ??= new HeartBeatService(this);
        }
    }

    /// <param name="onConnected">Runs on the connector's thread, so it should only note the result.</param>
    public void Connect(Action<bool>? onConnected)
    {
        lock (mReceivedMessageQueue)
        {
            mReceivedMessageQueue.Clear();
            OnConnectedCallBack = onConnected;
            mIsConnected = false;

            // A second attempt on the same connection replaces the first, whose socket closes with it.
            if (mSocketInfo is { } previous && previous == mAttempted)
                Prepare(previous.mHost, previous.mPort, previous.mIsKcp);
            var info = mAttempted = mSocketInfo;
            Action<bool> report = isConnected => OnConnectCallback(info, isConnected);
            mConnectThread = info is { mIsKcp: true }
                ? new KcpConnectorThread(info, null, report, autoStart: true)
                : new ConnectorThread(info, null, report, autoStart: true);
        }
    }

    /// <summary>Starts the traffic and the heartbeat, after a successful connect.</summary>
    public void InitOnConnected()
    {
        lock (mReceivedMessageQueue)
        {
            if (mSocketInfo is null)
                return;
            mDisposed = false;
            mProtocol!.Start(mSocketInfo);
            mHeartBeatService!.StartService();
        }
    }

    /// <summary>Closes the connection. However many threads ask, one disconnect event results.</summary>
    public void Disconnect(bool isManually, float timeout, SocketError errorCode)
    {
        lock (mReceivedMessageQueue)
        {
            if (mHeartBeatService is null || mDisposed)
                return;
            Dispose();
            TriggerDisconnectedEvent(isManually, mIsLoginServer, errorCode.ToString(), errorCode.ToString());
        }
    }

    /// <summary>Closes the connection without an event.</summary>
    public void Dispose()
    {
        lock (mReceivedMessageQueue)
        {
            if (!mDisposed)
                CloseSocket();
            mDisposed = true;
        }
    }

    /// <summary>Ends the connection or the attempt at one, and drops the messages not yet handled.</summary>
    public void CloseSocket()
    {
        lock (mReceivedMessageQueue)
        {
            mIsConnected = false;
            mConnectThread?.Kill();
            mHeartBeatService?.StopService();
            mReceivedMessageQueue.Clear();
            ReleaseConnection();
        }
    }

    public void CheckHeartBeat()
    {
        if (mHeartBeatService is { IsStarted: true, IsBroken: true })
            Disconnect(isManually: false, mHeartBeatService.Timeout, SocketError.TimedOut);
    }

    public void SetHeartBeatPause(bool pause)
    {
        if (mHeartBeatService is not { IsStarted: true })
            return;
        if (pause)
            mHeartBeatService.PauseService();
        else
            mHeartBeatService.ResumeService();
    }

    public void StartRecordHeartBeatLog() => mHeartBeatService?.StartRecordHeartBeatInfo();

    public void StopRecordHeartBeatLog() => mHeartBeatService?.StopRecordHeartBeatInfo();

    private void OnConnectCallback(SocketInfo? attempt, bool isConnected)
    {
        lock (mReceivedMessageQueue)
        {
            // An attempt that was given up or replaced has had its socket closed already.
            if (attempt != mSocketInfo)
                return;
            mIsConnected = isConnected;
            OnConnectedCallBack?.Invoke(isConnected);
        }
    }

    private void OnLinkFailed(SocketInfo link, SocketError error)
    {
        lock (mReceivedMessageQueue)
        {
            if (link == mSocketInfo)
                Disconnect(isManually: false, 0, error);
        }
    }

    private void Prepare(string host, int port, bool isKcp)
    {
        ReleaseConnection();
        var info = mSocketInfo = new SocketInfo
        {
            mHost = host,
            mPort = port,
            mIsKcp = isKcp,
            OnFailure = OnLinkFailed,
        };
        mProtocol = new Protocol(info) { OnProcessMessage = message => OnReceiveMessage(info, message) };
    }

    private void ReleaseConnection()
    {
        mProtocol?.Close();
        try
        {
            if (mSocketInfo is { Connected: true })
                mSocketInfo.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException e)
        {
            Log.Error(e.Message);
        }
        mSocketInfo?.Close();
        mSocketInfo = null;
    }
}
