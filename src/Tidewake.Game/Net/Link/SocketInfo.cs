using System.Net;
using System.Net.Sockets;

namespace Tidewake.Game.Net;

/// <summary>One connection: where it goes, and its socket once a connector has made one.</summary>
[NoPatch]
public sealed class SocketInfo
{
    private const int CloseRequests = 4;

    public string mHost = "";
    public int mPort;
    public bool mIsKcp;
    public Socket? mSocket;
    public IPEndPoint? mEndPoint;
    public uint mConn;
    public Kcp? mKCP;

    /// <summary>The server has ended the stream, and all that it sent is queued.</summary>
    public volatile bool IsClosedByServer;

    private readonly Lock mLock = new();
    private volatile bool mHasConnected;
    private volatile bool mIsClosed;

    /// <summary>Told of a lost link, on the worker thread that noticed.</summary>
    public Action<SocketInfo, SocketError>? OnFailure { get; init; }

    public bool Connected => mHasConnected && !mIsClosed;

    public int LocalPort { get; private set; }

    public void GenerateConnId() =>
        mConn = (uint)(Clock.Provider.GetLocalNow().DateTime - DateTime.UnixEpoch).TotalSeconds;

    /// <exception cref="ObjectDisposedException">The attempt has been given up meanwhile.</exception>
    public Socket OpenSocket(AddressFamily family)
    {
        lock (mLock)
        {
            ObjectDisposedException.ThrowIf(mIsClosed, this);
            return mSocket = mIsKcp
                ? new Socket(family, SocketType.Dgram, ProtocolType.Udp)
                : new Socket(family, SocketType.Stream, ProtocolType.Tcp);
        }
    }

    public void MarkConnected()
    {
        LocalPort = ((IPEndPoint)mSocket!.LocalEndPoint!).Port;
        mHasConnected = true;
    }

    /// <summary>The server may answer from another port, but never from another address.</summary>
    public bool IsServer(EndPoint sender) => ((IPEndPoint)sender).Address.Equals(mEndPoint?.Address);

    /// <summary>Passes a socket error on, unless it is one that says nothing about the link.</summary>
    public void Report(SocketError error)
    {
        if (
            error
            is not (SocketError.Success or SocketError.WouldBlock or SocketError.Interrupted or SocketError.IOPending)
        )
            OnFailure?.Invoke(this, error);
    }

    public void Shutdown(SocketShutdown direction)
    {
        if (mIsKcp)
        {
            var request = UdpProtocolHandler.Control(UDP_PROTOCOL_TYPE.CLOSE_CONN, mConn);
            for (var i = 0; i < CloseRequests; i++)
                mSocket?.SendTo(request, mEndPoint!);
        }
        // A datagram socket, or a stream that the server has reset, has nothing to shut down.
        if (mSocket is { Connected: true } && !mIsKcp)
            mSocket.Shutdown(direction);
    }

    public void Close()
    {
        lock (mLock)
            mIsClosed = true;
        mSocket?.Close();
        mKCP = null;
    }
}
