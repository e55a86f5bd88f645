/*
 * Takes in the peer's datagrams and hands the caller whole messages in order. Input walks the
 * segments of a datagram, applies their acknowledgements and window to the sending half, and gives
 * pushed data to TakeSegment. That data waits in mOutOfOrder until mNextExpected reaches it, then
 * moves to mReceiveQueue, from which Receive joins the fragments of one message. Acknowledgements
 * and window notices are only noted here and leave with the next Flush.
 */
namespace Tidewake.Protocol;

public sealed partial class Kcp
{
    private readonly Dictionary<uint, IncomingSegment> mOutOfOrder = [];
    private readonly Queue<IncomingSegment> mReceiveQueue = new();
    private readonly List<(uint Serial, uint SentAt)> mAcks = [];
    private uint mNextExpected;
    private bool mMustTellWindow;

    /// <summary>
    /// Goes out in each segment's header as the room left. Only queued segments count against it,
    /// not those in mOutOfOrder.
    /// </summary>
    private ushort FreeReceiveWindow => (ushort)Math.Max(0, (int)mReceiveWindow - mReceiveQueue.Count);

    /// <summary>Takes in a datagram. False when it is malformed or of another conversation.</summary>
    public bool Input(ReadOnlySpan<byte> datagram)
    {
        if (datagram.Length < KcpHeader.Size)
            return false;

        var oldestBefore = OldestUnacknowledged;
        (uint Serial, uint SentAt)? latestAck = null;
        while (datagram.Length >= KcpHeader.Size)
        {
            var header = KcpHeader.Read(datagram);
            datagram = datagram[KcpHeader.Size..];
            // Segments ahead of a bad one have already taken effect when this returns false. The
            // length check also makes the later casts to int and the slices valid.
            if (
                header.Conversation != conversation
                || header.Length > datagram.Length
                || header.Command is < KcpCommand.Push or > KcpCommand.TellWindow
            )
                return false;

            mRemoteWindow = header.Window;
            AcknowledgeBefore(header.NextExpected);
            switch (header.Command)
            {
                case KcpCommand.Push:
                    TakeSegment(header, datagram[..(int)header.Length]);
                    break;
                case KcpCommand.Ack:
                    Acknowledge(header);
                    if (
                        latestAck is not { } latest
                        || Distance(header.Serial, latest.Serial) > 0 && Distance(header.SentAt, latest.SentAt) > 0
                    )
                        latestAck = (header.Serial, header.SentAt);
                    break;
                case KcpCommand.AskWindow:
                    mMustTellWindow = true;
                    break;
            }
            datagram = datagram[(int)header.Length..];
        }

        // Runs once per datagram, after its acknowledgements have removed their segments, so a
        // datagram with ten of them adds at most one skip to a segment.
        if (latestAck is { } acknowledged)
            CountSkipsBefore(acknowledged.Serial, acknowledged.SentAt);
        if (Distance(OldestUnacknowledged, oldestBefore) > 0)
            GrowCongestionWindow();
        return true;
    }

    /// <summary>The length of the next message, or -1 while it is incomplete.</summary>
    public int PeekSize()
    {
        // Queued segments with 2, 1 and 0 fragments following form one message; with only the
        // first two queued the result is -1.
        var size = 0;
        foreach (var segment in mReceiveQueue)
        {
            size += segment.Data.Length;
            if (segment.FragmentsFollowing == 0)
                return size;
        }
        return -1;
    }

    /// <summary>Takes the next message and gives its length, or -1 when there is none that fits.</summary>
    public int Receive(Span<byte> buffer)
    {
        var size = PeekSize();
        if (size < 0 || size > buffer.Length)
            return -1;

        var wasFull = FreeReceiveWindow == 0;
        IncomingSegment segment;
        do
        {
            segment = mReceiveQueue.Dequeue();
            segment.Data.CopyTo(buffer);
            buffer = buffer[segment.Data.Length..];
        } while (segment.FragmentsFollowing > 0);

        // The room just freed may let in segments held back by a full queue. Only if room remains
        // after that is the peer told that the window is open again.
        QueueSegmentsInOrder();
        mMustTellWindow |= wasFull && FreeReceiveWindow > 0;
        return size;
    }

    private void TakeSegment(KcpHeader header, ReadOnlySpan<byte> data)
    {
        // Dropped without an acknowledgement, so the peer keeps it for resending. With 10 expected
        // and a window of 128, serial 137 is taken and 138 is not.
        if (Distance(header.Serial, mNextExpected + mReceiveWindow) >= 0)
            return;

        // A repeat is acknowledged again, since the first acknowledgement may have been lost.
        mAcks.Add((header.Serial, header.SentAt));
        if (Distance(header.Serial, mNextExpected) < 0 || mOutOfOrder.ContainsKey(header.Serial))
            return;
        mOutOfOrder[header.Serial] = new IncomingSegment(header.FragmentsFollowing, data.ToArray());
        QueueSegmentsInOrder();
    }

    private void QueueSegmentsInOrder()
    {
        // If 6 and 7 are held while 5 is expected, the arrival of 5 queues all three, room
        // permitting.
        while (FreeReceiveWindow > 0 && mOutOfOrder.Remove(mNextExpected, out var segment))
        {
            mReceiveQueue.Enqueue(segment);
            mNextExpected++;
        }
    }

    private readonly record struct IncomingSegment(byte FragmentsFollowing, byte[] Data);
}
