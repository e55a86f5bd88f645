using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Tidewake.Server.Core;

/// <summary>Accepts TCP links on a loopback port, as many at once as it is given to hold.</summary>
internal sealed class StreamListener : IDisposable
{
    private readonly TcpListener mListener;
    private readonly int mMostLinks;
    private readonly ConcurrentDictionary<StreamLink, bool> mLinks = new();
    private Task? mAccepting;
    private volatile bool mIsStopped;

    /// <summary>Binds the port and listens; a client that knocks before <see cref="Open"/> waits to be taken.</summary>
    public StreamListener(int port, int mostLinks)
    {
        mMostLinks = mostLinks;
        mListener = new TcpListener(IPAddress.Loopback, port);
        AllowBindingOverClosedLinks(mListener.Server);
        mListener.Start();
        Port = ((IPEndPoint)mListener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public void Open(Func<Link, Session> admit) => mAccepting = Task.Run(() => Accept(admit));

    public void Dispose()
    {
        mIsStopped = true;
        mListener.Stop();
        mAccepting?.Wait();
        foreach (var link in mLinks.Keys)
            link.Abort();
        SpinWait.SpinUntil(() => mLinks.IsEmpty);
    }

    // A server started again on its ports binds them while links it closed still wait out their last packets. The
    // runtime's own reuse option also lets any other socket that asks for it listen on the same port, and the system
    // then shares the connections out between the two: a client would reach another server, which knows neither its
    // ticket nor its key. Only the address is asked for, where the system has the option; Windows binds over closed
    // links without it, and its reuse would give the port away all the same.
    private static void AllowBindingOverClosedLinks(Socket socket)
    {
        const int LinuxSocketLevel = 1,
            LinuxReuseAddress = 2,
            BsdSocketLevel = 0xFFFF,
            BsdReuseAddress = 4;
        if (OperatingSystem.IsWindows())
            return;
        var (level, option) = OperatingSystem.IsLinux()
            ? (LinuxSocketLevel, LinuxReuseAddress)
            : (BsdSocketLevel, BsdReuseAddress);
        socket.SetRawSocketOption(level, option, BitConverter.GetBytes(1));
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
                if (!MakeRoom())
                {
                    link.Abort();
                    continue;
                }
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

    // Each link is read by a thread of its own, so links that lead to nothing must not pile up; nor must a flood of
    // them lock players out, whose first frame comes at once.
    private bool MakeRoom()
    {
        if (mLinks.Count < mMostLinks)
            return true;
        var idle = mLinks.Keys.Where(link => !link.HasSentWholeFrame).MinBy(link => link.OpenedAt);
        if (idle is null || !mLinks.TryRemove(idle, out _))
            return false;
        idle.Abort();
        return true;
    }

    private async Task Serve(StreamLink link, Session session)
    {
        await link.Feed(session);
        mLinks.TryRemove(link, out _);
    }
}
