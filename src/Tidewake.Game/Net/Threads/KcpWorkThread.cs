/*
 * Drives a KCP session over an already opened UDP socket. Each pass of DefaultDelegate updates the
 * protocol clock, feeds waiting datagrams in, moves queued frames out, and then sleeps in a poll
 * on the socket. Other threads reach the loop through Send, which fills a locked queue and calls
 * Wake to cut that sleep short. Complete messages go to the listener on this thread, and Output
 * sends what the control block produces.
 */
using System.Buffers;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Tidewake.Game.Net;

/// <summary>Runs a KCP link: the only thread that touches its control block.</summary>
public class KcpWorkThread : WorkerThread
{
    private const int IdleSleepMilliseconds = 250;

    private readonly SocketInfo mSocketInfo;
    private readonly Socket mSocket;
    private readonly Action<byte[], int, int> mOnReceiveBytesListener;
    private readonly Queue<(byte[] Buffer, int Length)> mMsgQueue = new();
    private readonly long KcpStartTime = Stopwatch.GetTimestamp();
    private readonly int mBufferSize;
    /// <summary>
    /// Grows to the largest message seen and does not shrink, so one buffer serves all later
    /// messages.
    /// </summary>
    private int mKcpBufferSize = 65535;
    private byte[] mMessageBuffer = [];

    // The loop sleeps on its socket, so a byte sent to that socket is what wakes it.
    private readonly IPEndPoint mOwnEndPoint;
    /// <summary>
    /// True from the first wake-up until HandleSend clears it, so a burst of Send calls puts one
    /// wake-up datagram on the socket instead of one for each frame.
    /// </summary>
    private bool mIsWaking;

    /// <summary>
    /// The socket must be open and bound by now, since its local port becomes the address for
    /// wake-ups.
    /// </summary>
    public KcpWorkThread(SocketInfo socketInfo, int bufferSize, Action<byte[], int, int> listener, bool autoStart)
    {
        mSocketInfo = socketInfo;
        mSocket = socketInfo.mSocket!;
        mBufferSize = bufferSize;
        mOnReceiveBytesListener = listener;
        var loopback =
            mSocket.AddressFamily == AddressFamily.InterNetworkV6 ? IPAddress.IPv6Loopback : IPAddress.Loopback;
        mOwnEndPoint = new IPEndPoint(loopback, socketInfo.LocalPort);
        // Set before Start, because the loop ends at once when it finds no control block.
        socketInfo.mKCP = Kcp.ForGameLink(socketInfo.mConn, Output);
        if (autoStart)
            Start();
    }

    /// <summary>Queues a copy of the frame, in a lent buffer that goes back once the frame is sent. Any thread may call it.</summary>
    public void Send(ReadOnlySpan<byte> frame)
    {
        var copy = ArrayPool<byte>.Shared.Rent(frame.Length);
        frame.CopyTo(copy);
        lock (mMsgQueue)
            mMsgQueue.Enqueue((copy, frame.Length));
        Wake();
    }

    /// <summary>The longest rest between passes while segments wait for their acknowledgement.</summary>
    public static int SleepMillisecondsOn(string? networkType) =>
        networkType switch
        {
            "WIFI" or "4G" => 5,
            "3G" or "Unknown cellular\t" => 10,
            "2G" => 20,
            _ => 1,
        };

    protected override void Wake()
    {
        if (Interlocked.Exchange(ref mIsWaking, true))
            return;
        try
        {
            mSocket.SendTo([0], mOwnEndPoint);
        }
        catch (Exception e) when (e is SocketException or ObjectDisposedException)
        {
            // The loop then wakes when its sleep runs out.
        }
    }

    protected override void DefaultDelegate()
    {
        var datagram = new byte[mBufferSize];
        mMessageBuffer = new byte[mKcpBufferSize];
        while (!EndLoop && mSocketInfo.mKCP is { } kcp)
        {
            try
            {
                KcpUpdate(kcp);
                // The single bar runs both calls even when the first returns true. A
                // short-circuiting one would leave queued frames and the wake-up flag untouched
                // whenever data had arrived.
                if (HandleReceive(kcp, datagram) | HandleSend(kcp))
                    kcp.Flush();
                // An idle link has nothing to resend and can rest for 250 ms; otherwise the rest
                // is 1 to 20 ms, depending on the network. A datagram or a wake-up ends either one
                // early.
                var sleep = kcp.IsIdle
                    ? IdleSleepMilliseconds
                    : SleepMillisecondsOn(NetworkManager.sInstance?.NetworkType);
                mSocket.Poll(TimeSpan.FromMilliseconds(sleep), SelectMode.SelectRead);
            }
            catch (SocketException e)
            {
                mSocketInfo.Report(e.SocketErrorCode);
                // The loop goes on after a socket error, and this pause keeps a repeating error
                // from spinning the processor.
                Thread.Sleep(1);
            }
            catch (ObjectDisposedException)
            {
                return;
            }
        }
    }

    /// <summary>
    /// KCP counts time in 32 bits. The step through long makes the value wrap after about 49.7
    /// days, so that 4294967297 ms becomes 1; a double beyond the range of uint has no such
    /// dependable conversion.
    /// </summary>
    private void KcpUpdate(Kcp kcp) => kcp.Update((uint)(long)Stopwatch.GetElapsedTime(KcpStartTime).TotalMilliseconds);

    private bool HandleSend(Kcp kcp)
    {
        // Cleared after the socket was drained and before the queue is, so that no wake-up is lost.
        Interlocked.Exchange(ref mIsWaking, false);
        lock (mMsgQueue)
        {
            var hasFrames = mMsgQueue.Count > 0;
            while (mMsgQueue.TryDequeue(out var frame))
            {
                // A rented array may be longer than was asked for, so the stored length marks
                // where the frame ends.
                kcp.SendInPieces(frame.Buffer.AsSpan(0, frame.Length));
                ArrayPool<byte>.Shared.Return(frame.Buffer);
            }
            return hasFrames;
        }
    }

    private bool HandleReceive(Kcp kcp, byte[] buffer)
    {
        var hasData = false;
        // A poll of zero never blocks, so this empties the socket, wake-up bytes included, and
        // returns when nothing is left.
        while (!EndLoop && mSocket.Poll(0, SelectMode.SelectRead))
        {
            EndPoint sender = mSocketInfo.mEndPoint!;
            var datagram = buffer.AsSpan(0, mSocket.ReceiveFrom(buffer, ref sender));
            if (!mSocketInfo.IsServer(sender) || !UdpProtocolHandler.IsKcpData(datagram))
                continue;
            // The endpoint follows the sender only once the control block accepts the datagram,
            // and Output then replies to that address.
            if (kcp.Input(datagram))
                mSocketInfo.mEndPoint = (IPEndPoint)sender;
            KcpReceive(kcp);
            hasData = true;
        }
        return hasData;
    }

    /// <summary>
    /// One datagram can complete several messages or none, so this reads until PeekSize turns
    /// negative. The next message overwrites the same buffer, so the listener must use or copy the
    /// bytes before it returns.
    /// </summary>
    private void KcpReceive(Kcp kcp)
    {
        while (kcp.PeekSize() is >= 0 and var size)
        {
            if (size > mKcpBufferSize)
                mMessageBuffer = new byte[mKcpBufferSize = size];
            mOnReceiveBytesListener(mMessageBuffer, 0, kcp.Receive(mMessageBuffer));
        }
    }

    private void Output(ReadOnlySpan<byte> datagram) => mSocket.SendTo(datagram, mSocketInfo.mEndPoint!);
}
