/*
 * Resolves a host name and connects to it on a separate thread, then reports through two
 * callbacks. With autoStart the constructor starts the thread, whose DefaultDelegate runs
 * TryResolve and then ConnectToAny, which calls ConnectTo for one address after another. ConnectTo
 * is the step that a subclass replaces to use another protocol. The socket and its endpoint live
 * in the SocketInfo, which the creation callback receives before the other callback hears of
 * success.
 */
using System.Net;
using System.Net.Sockets;

namespace Tidewake.Game.Net;

/// <summary>Makes one attempt to connect over TCP, trying each address of the host in turn.</summary>
public class ConnectorThread : WorkerThread
{
    protected readonly SocketInfo mSocketInfo;
    private readonly Action<SocketInfo>? OnSocketCreatedCallBack;
    private readonly Action<bool>? OnConnectedCallBack;
    /// <summary>
    /// Stays null when the constructor does not start the thread, so its release has to tolerate
    /// null.
    /// </summary>
    private IDisposable? mOutstanding;

    /// <remarks>Both callbacks run on the connector's thread.</remarks>
    public ConnectorThread(
        SocketInfo? socketInfo,
        Action<SocketInfo>? onCreated,
        Action<bool>? onConnected,
        bool autoStart
    )
    {
        OnSocketCreatedCallBack = onCreated;
        OnConnectedCallBack = onConnected;
        // Without socket info no thread starts, and the failure is reported before the constructor
        // returns.
        if (socketInfo is null)
        {
            onConnected?.Invoke(false);
            return;
        }

        mSocketInfo = socketInfo;
        if (!autoStart)
            return;
        mOutstanding = Outstanding.Begin();
        Start();
    }

    protected override void DefaultDelegate()
    {
        try
        {
            // TryResolve has already reported its own failure, so reporting again here would call
            // the callback twice.
            if (!TryResolve(out var addresses))
                return;
            var isConnected = ConnectToAny(addresses);
            if (isConnected)
                OnSocketCreatedCallBack?.Invoke(mSocketInfo);
            OnConnectedCallBack?.Invoke(isConnected);
        }
        finally
        {
            ExpectNoPromptResult();
        }
    }

    /// <summary>False gives the host up; an exception moves on to its next address.</summary>
    protected virtual bool ConnectTo(IPEndPoint server)
    {
        mSocketInfo.mIsKcp = false;
        var socket = mSocketInfo.OpenSocket(server.AddressFamily);
        socket.NoDelay = true;
        socket.Connect(server);
        mSocketInfo.mEndPoint = server;
        mSocketInfo.MarkConnected();
        return true;
    }

    /// <summary>
    /// A subclass may call this while it is still connecting. Clearing the field lets the finally
    /// block call it again without effect.
    /// </summary>
    protected void ExpectNoPromptResult()
    {
        mOutstanding?.Dispose();
        mOutstanding = null;
    }

    private bool TryResolve(out IPAddress[] addresses)
    {
        try
        {
            addresses = Dns.GetHostAddresses(mSocketInfo.mHost);
            return true;
        }
        catch (Exception e) when (e is SocketException or ArgumentException)
        {
            addresses = [];
            OnConnectedCallBack?.Invoke(false);
            Log.Error(e.Message);
            return false;
        }
    }

    private bool ConnectToAny(IPAddress[] addresses)
    {
        foreach (var address in addresses)
        {
            try
            {
                return ConnectTo(new IPEndPoint(address, mSocketInfo.mPort));
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or ArgumentException)
            {
                Log.Info(e.Message);
                // ConnectTo opens a new socket for the next address, perhaps of another family, so
                // the failed one is closed first.
                mSocketInfo.mSocket?.Close();
            }
        }
        return false;
    }
}
