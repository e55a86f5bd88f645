namespace Tidewake.Protocol;

/// <summary>
/// One end of a KCP conversation: reliable, ordered messages over datagrams. It owns no socket and
/// no clock, and belongs to one thread at a time.
/// </summary>
public sealed partial class Kcp(uint conversation, Kcp.DatagramSender output)
{
    /// <summary>The datagram is valid only during the call.</summary>
    public delegate void DatagramSender(ReadOnlySpan<byte> datagram);

    /// <summary>The least receive window of this end; a message has fewer fragments, as a standard peer requires.</summary>
    private const int SmallestReceiveWindow = 128;
    private const int DefaultMtu = 1400;
    private const int ClockJump = 10_000;

    private byte[] mDatagram = new byte[DefaultMtu];
    private uint mSendWindow = 32;
    private uint mReceiveWindow = SmallestReceiveWindow;
    private int mInterval = 100;
    private int mFastResendAfter;
    private bool mIsNoDelay;
    private bool mIgnoresCongestion;

    private bool mHasClock;
    private uint mNow;
    private uint mNextFlush;

    public uint Conversation => conversation;

    /// <summary>The least retransmission time-out, in milliseconds. <see cref="SetNoDelay"/> resets it.</summary>
    public int MinimumRto { get; set; } = 100;

    public int Mtu
    {
        get => mDatagram.Length;
        set
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(value, 50);
            mDatagram = new byte[value];
        }
    }

    public int LargestMessage => (SmallestReceiveWindow - 1) * SegmentSize;

    /// <summary>Segments that the peer has not acknowledged yet, whether sent or still queued.</summary>
    public int Unacknowledged => mSendQueue.Count + mInFlight.Count;

    /// <summary>Nothing is to be sent, repeated or asked until the next message or datagram.</summary>
    public bool IsIdle => Unacknowledged == 0 && mAcks.Count == 0 && !mMustTellWindow && mRemoteWindow > 0;

    private int SegmentSize => Mtu - KcpHeader.Size;

    /// <summary>A conversation with the settings that the game and its gateway share.</summary>
    public static Kcp ForGameLink(uint conversation, DatagramSender output)
    {
        var kcp = new Kcp(conversation, output);
        kcp.SetNoDelay(noDelay: true, interval: 10, fastResendAfter: 2, ignoreCongestion: true);
        kcp.SetWindows(send: 256, receive: 256);
        kcp.MinimumRto = 80;
        kcp.Mtu = 1400;
        return kcp;
    }

    /// <param name="fastResendAfter">Later acknowledgements that repeat a segment early; 0 for never.</param>
    public void SetNoDelay(bool noDelay, int interval, int fastResendAfter, bool ignoreCongestion)
    {
        mIsNoDelay = noDelay;
        MinimumRto = noDelay ? 30 : 100;
        mInterval = Math.Clamp(interval, 10, 5000);
        mFastResendAfter = fastResendAfter;
        mIgnoresCongestion = ignoreCongestion;
    }

    public void SetWindows(uint send, uint receive)
    {
        mSendWindow = send;
        mReceiveWindow = Math.Max(receive, SmallestReceiveWindow);
    }

    /// <summary>Moves the clock, and flushes when the interval has passed.</summary>
    public void Update(uint milliseconds)
    {
        mNow = milliseconds;
        if (!mHasClock || Math.Abs((long)Distance(mNow, mNextFlush)) >= ClockJump)
            mNextFlush = mNow;
        mHasClock = true;
        if (Distance(mNow, mNextFlush) < 0)
            return;

        mNextFlush += (uint)mInterval;
        if (Distance(mNow, mNextFlush) >= 0)
            mNextFlush = mNow + (uint)mInterval;
        Flush();
    }

    // Serial numbers and times wrap, so they are only ever compared by their difference.
    private static int Distance(uint later, uint earlier) => (int)(later - earlier);
}
