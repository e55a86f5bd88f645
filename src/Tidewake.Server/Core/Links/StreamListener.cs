using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tidewake.Server.Core;

/// <summary>Accepts TCP links on a loopback port.</summary>
internal sealed class StreamListener : IDisposable
{
    private readonly TcpListener mListener;
    private readonly ConcurrentDictionary<StreamLink, bool> mLinks = new();
    private readonly Task mAccepting;
    private volatile bool mIsStopped;

    public StreamListener(int port, Func<Link, Session> admit)
    {
        mListener = new TcpListener(IPAddress.Loopback, port);
        // A server started again on its ports binds them while links it closed still wait out their last packets.
        mListener.Server.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        mListener.Start();
        Port = ((IPEndPoint)mListener.LocalEndpoint).Port;
        mAccepting = Task.Run(() => Accept(admit));
    }

    public int Port { get; }

    public void Dispose()
    {
        mIsStopped = true;
        mListener.Stop();
        mAccepting.Wait();
        foreach (var link in mLinks.Keys)
            link.Abort();
        SpinWait.SpinUntil(() => mLinks.IsEmpty);
    }

    private async Task Accept(Func<Link, Session> admit)
    {
        while (!mIsStopped)
        {
            try
            {
                var socket = await mListener.AcceptSocketAsync();
                socket.NoDelay = true;
                var link = new StreamLink(socket)
                {
                    Id = new LinkId(((IPEndPoint)socket.RemoteEndPoint!).Port, Port, 0),
                };
                mLinks[link] = true;
                var session = admit(link);
                _ = Task.Run(() => Serve(link, session));
            }
            catch (Exception e) when (e is SocketException or InvalidOperationException)
            {
                // A client gave up while it waited, the process is out of sockets, or the listener has stopped.
                await Task.Delay(mIsStopped ? 0 : 10);
            }
        }
    }

    private async Task Serve(StreamLink link, Session session)
    {
        await link.Feed(session);
        mLinks.TryRemove(link, out _);
    }
}
