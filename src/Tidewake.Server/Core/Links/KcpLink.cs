/*
 * Carries one client's byte stream over KCP, with one lock around the protocol state that two
 * threads use. Feed passes complete messages to the session, Send queues bytes for the client, and
 * Update drives the protocol's clock. Once ended, a link stays ended, and its owner sees this
 * through HasEnded.
 */
using System.Diagnostics;

namespace Tidewake.Server.Core;

internal sealed class KcpLink(uint conversation, Kcp.DatagramSender output) : Link
{
    // The logic thread sends while the listener's thread feeds and updates.
    private readonly Lock mLock = new();
    private readonly Kcp mKcp = Kcp.ForGameLink(conversation, output);
    private TimeSpan? mClosedAt;
    private volatile bool mHasEnded;

    public long OpenedAt { get; } = Stopwatch.GetTimestamp();
    public bool HasSpoken { get; private set; }
    public bool HasEnded => mHasEnded;

    private TimeSpan Age => Stopwatch.GetElapsedTime(OpenedAt);

    public void Feed(Session session, ReadOnlySpan<byte> datagram)
    {
        lock (mLock)
        {
            if (!TryUpdate())
                return;
            var isAccepted = mKcp.Input(datagram);
            HasSpoken |= isAccepted;
            while (mKcp.PeekSize() is >= 0 and var size)
            {
                var message = new byte[size];
                mKcp.Receive(message);
                session.OnBytes(message);
            }
            mKcp.Flush();
        }
    }

    public override void Send(byte[] bytes)
    {
        lock (mLock)
        {
            // The byte limit is turned into a count of packets: with an MTU of 1400, 16 MiB allows
            // 11983 unacknowledged.
            mHasEnded |= mKcp.Unacknowledged > LargestBacklog / mKcp.Mtu;
            if (!TryUpdate())
                return;
            mKcp.SendInPieces(bytes);
            mKcp.Flush();
        }
    }

    public void Update()
    {
        lock (mLock)
        {
            if (TryUpdate() && mClosedAt is { } closedAt && (mKcp.Unacknowledged == 0 || Age - closedAt > Linger))
                mHasEnded = true;
        }
    }

    public override void Close()
    {
        // Only the first call starts the linger, so closing again does not prolong it; Update ends
        // the link.
        lock (mLock)
            mClosedAt ??= Age;
    }

    public override void Abort()
    {
        lock (mLock)
            mHasEnded = true;
    }

    private bool TryUpdate()
    {
        // Callers hold mLock. Casting through long lets the milliseconds wrap past 32 bits, after
        // about 49.7 days.
        if (!mHasEnded)
            mKcp.Update((uint)(long)Age.TotalMilliseconds);
        return !mHasEnded;
    }
}
