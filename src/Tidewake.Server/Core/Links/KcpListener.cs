/*
 * Serves KCP clients on a single UDP socket, telling handshake datagrams from stream data. The
 * constructor binds the port, Open supplies the callback that makes sessions and starts the
 * thread, and Dispose stops it. Each pass of Work takes a batch of waiting datagrams, then updates
 * the links and drops those that have ended. The link table belongs to that thread alone and has
 * no lock, while datagrams may also be sent from the logic thread.
 */
using System.Net;
using System.Net.Sockets;

namespace Tidewake.Server.Core;

/// <summary>The gateway's UDP port: answers the handshake and runs every KCP link on one thread.</summary>
internal sealed class KcpListener : IDisposable
{
    private const int DatagramsPerPass = 256;

    private static readonly TimeSpan PassInterval = TimeSpan.FromMilliseconds(10);

    private readonly Socket mSocket = new(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
    {
        ReceiveBufferSize = 1 << 20,
    };
    /// <summary>
    /// IPEndPoint compares by address and port, so two clients may use the same conversation
    /// number, and one client may hold several links.
    /// </summary>
    private readonly Dictionary<(IPEndPoint Client, uint Conversation), (KcpLink Link, Session Session)> mLinks = [];
    private readonly int mPort;
    private readonly int mMostLinks;
    private Func<Link, Session>? mAdmit;
    private readonly Func<bool> mIsBlocked;
    private readonly Thread mThread;
    private volatile bool mIsStopped;

    /// <summary>Binds the port; a datagram that comes before <see cref="Open"/> waits in the socket's buffer.</summary>
    public KcpListener(int port, int mostLinks, Func<bool> isBlocked)
    {
        (mPort, mMostLinks, mIsBlocked) = (port, mostLinks, isBlocked);
        mSocket.Bind(new IPEndPoint(IPAddress.Loopback, port));
        mThread = new Thread(Work) { IsBackground = true, Name = "Server KCP" };
    }

    public void Open(Func<Link, Session> admit)
    {
        mAdmit = admit;
        mThread.Start();
    }

    public void Dispose()
    {
        mIsStopped = true;
        // Joining a thread that was never started throws, and mAdmit is set only just before the
        // start. The socket goes last, once the loop no longer reads it.
        if (mAdmit is not null)
            mThread.Join();
        mSocket.Dispose();
    }

    private void Work()
    {
        var buffer = new byte[ushort.MaxValue];
        while (!mIsStopped)
        {
            try
            {
                // Only the first poll waits, up to 10 ms; the rest take what is already there. The
                // cap of 256 lets the links be updated even while datagrams keep coming.
                for (
                    var i = 0;
                    i < DatagramsPerPass && mSocket.Poll(i == 0 ? PassInterval : TimeSpan.Zero, SelectMode.SelectRead);
                    i++
                )
                {
                    EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
                    var length = mSocket.ReceiveFrom(buffer, ref sender);
                    Take((IPEndPoint)sender, buffer.AsSpan(0, length));
                }
            }
            catch (SocketException)
            {
                // Some systems report here that an earlier datagram found nobody. That harms no other link.
            }
            UpdateLinks();
        }
    }

    private void Take(IPEndPoint client, ReadOnlySpan<byte> datagram)
    {
        if (UdpProtocolHandler.IsKcpData(datagram))
        {
            if (!mIsBlocked() && mLinks.TryGetValue((client, UdpProtocolHandler.FirstWord(datagram)), out var known))
                known.Link.Feed(known.Session, datagram);
            return;
        }
        if (datagram.Length != UdpProtocolHandler.ControlLength)
            return;

        var id = UdpProtocolHandler.GetConnId(datagram);
        switch (UdpProtocolHandler.CheckCmdType(datagram))
        {
            case UDP_PROTOCOL_TYPE.CONNECT when !mIsBlocked():
                Send(client, UdpProtocolHandler.Control(Open(client, id), id));
                break;
            // Heard even while blocked, so that no session outlasts the block for a client that has left.
            case UDP_PROTOCOL_TYPE.CLOSE_CONN:
                Drop((client, id));
                break;
        }
    }

    private UDP_PROTOCOL_TYPE Open(IPEndPoint client, uint id)
    {
        // A repeated handshake, as when the reply was lost, leaves the live link alone. An ended
        // one is dropped before MakeRoom counts, so it takes no place from its successor.
        if (mLinks.TryGetValue((client, id), out var known) && !known.Link.HasEnded)
            return UDP_PROTOCOL_TYPE.CONNECT_EXIST;
        Drop((client, id));
        if (id <= UdpProtocolHandler.HighestCommand || !MakeRoom())
            return UDP_PROTOCOL_TYPE.CONNECT_FAILED;

        var link = new KcpLink(id, datagram => Send(client, datagram)) { Id = new LinkId(client.Port, mPort, id) };
        mLinks[(client, id)] = (link, mAdmit!(link));
        return UDP_PROTOCOL_TYPE.CONNECT_SUCCESS;
    }

    // A flood of handshakes that lead to nothing must not lock players out.
    private bool MakeRoom() =>
        mLinks.Count < mMostLinks
        || Drop(
            mLinks
                .Where(each => !each.Value.Link.HasSpoken)
                .OrderBy(each => each.Value.Link.OpenedAt)
                .FirstOrDefault()
                .Key
        );

    /// <summary>
    /// Returns false for a key that is not held. MakeRoom relies on this: when every link has
    /// spoken, FirstOrDefault yields the key (null, 0), nothing is removed, and the newcomer is
    /// refused.
    /// </summary>
    private bool Drop((IPEndPoint, uint) key)
    {
        if (!mLinks.Remove(key, out var known))
            return false;
        known.Link.Abort();
        known.Session.OnLinkEnded();
        return true;
    }

    private void UpdateLinks()
    {
        // Dictionary allows Remove during enumeration, so Drop may be called inside the loop.
        // Links that the logic thread has aborted are cleared away here too.
        foreach (var (key, (link, _)) in mLinks)
        {
            link.Update();
            if (link.HasEnded)
                Drop(key);
        }
    }

    /// <summary>
    /// Runs on the logic thread as well, when a link flushes what it sends, so it can meet a socket
    /// that Dispose has already closed.
    /// </summary>
    private void Send(IPEndPoint client, ReadOnlySpan<byte> datagram)
    {
        try
        {
            if (!mIsBlocked())
                mSocket.SendTo(datagram, client);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // To KCP it is one more lost datagram.
        }
    }
}
