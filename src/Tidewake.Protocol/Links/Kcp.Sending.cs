/*
 * Cuts messages into segments, sends them and repeats them until the peer acknowledges them. Send
 * only fills mSendQueue; Flush writes acknowledgements and window probes, moves segments into
 * mInFlight as far as the windows allow, and writes those that are new or due again. Write packs
 * segments into one shared datagram, which SendDatagram passes to the output. Input calls the
 * acknowledging methods, whose round-trip times and skip counts decide when the next Flush repeats
 * a segment.
 */
namespace Tidewake.Protocol;

public sealed partial class Kcp
{
    private const int LongestRto = 60_000;
    private const int FirstProbeWait = 7000;
    private const int LongestProbeWait = 120_000;
    private const int FastResendLimit = 5;
    private const uint SmallestThreshold = 2;

    private readonly Queue<OutgoingSegment> mSendQueue = new();
    /// <summary>
    /// Ordered by serial, since segments are appended as they are numbered and only ever removed.
    /// The acknowledgement loops rely on this to stop early.
    /// </summary>
    private readonly List<OutgoingSegment> mInFlight = [];
    private int mDatagramLength;
    private uint mNextSerial;
    private uint mRemoteWindow = SmallestReceiveWindow;

    private int mRto = 200;
    private int mSmoothedRtt;
    private int mRttVariation;

    private uint mCongestionWindow;
    private uint mCongestionBytes;
    private uint mSlowStartThreshold = SmallestThreshold;

    private uint mProbeWait;
    private uint mNextProbe;

    private uint OldestUnacknowledged => mInFlight.Count > 0 ? mInFlight[0].Serial : mNextSerial;

    /// <summary>Queues one message. It leaves with the next flush.</summary>
    public void Send(ReadOnlySpan<byte> message)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(message.Length, LargestMessage);
        // An empty message still takes one segment. With segments of 1376 bytes, 3000 bytes become
        // 1376, 1376 and 248, marked with 2, 1 and 0 fragments following.
        var fragments = Math.Max(1, (message.Length + SegmentSize - 1) / SegmentSize);
        for (var following = fragments - 1; following >= 0; following--)
        {
            var size = Math.Min(message.Length, SegmentSize);
            mSendQueue.Enqueue(new OutgoingSegment((byte)following, message[..size].ToArray()));
            message = message[size..];
        }
    }

    /// <summary>
    /// Queues bytes that the peer reads as a stream, one message a segment: a message of more fragments
    /// than the peer's receive window can never be taken, and peers differ in their windows.
    /// </summary>
    public void SendInPieces(ReadOnlySpan<byte> bytes)
    {
        // The strict comparison leaves the last piece to the call below, so an exact multiple of
        // the segment size gets no empty segment at its end.
        for (; bytes.Length > SegmentSize; bytes = bytes[SegmentSize..])
            Send(bytes[..SegmentSize]);
        Send(bytes);
    }

    /// <summary>Sends whatever is due, without waiting for the interval. Needs one earlier update.</summary>
    public void Flush()
    {
        if (!mHasClock)
            return;

        // The template for everything in this flush, so each segment also carries the free window
        // and the next serial expected.
        var header = new KcpHeader(conversation, KcpCommand.Ack, 0, FreeReceiveWindow, 0, 0, mNextExpected, 0);
        foreach (var (serial, sentAt) in mAcks)
            Write(header = header with { Serial = serial, SentAt = sentAt });
        mAcks.Clear();

        // Must be asked before TimeProbes, which moves mNextProbe on and would hide that a probe
        // is due.
        if (IsProbeDue)
            Write(header with { Command = KcpCommand.AskWindow });
        TimeProbes();
        if (mMustTellWindow)
            Write(header with { Command = KcpCommand.TellWindow });
        mMustTellWindow = false;

        // A peer window of 0 stops new segments, but those in flight are still repeated.
        var window = Math.Min(mSendWindow, mRemoteWindow);
        if (!mIgnoresCongestion)
            window = Math.Min(window, mCongestionWindow);
        // With 10 the oldest unacknowledged and a window of 4, serials up to 13 may leave.
        while (Distance(mNextSerial, OldestUnacknowledged + window) < 0 && mSendQueue.TryDequeue(out var segment))
        {
            segment.Serial = mNextSerial++;
            mInFlight.Add(segment);
        }

        WriteDueSegments(header, window);
        SendDatagram();
    }

    /// <summary>The peer's window has stayed shut for the whole wait since it was seen shut, or since the last probe.</summary>
    private bool IsProbeDue => mRemoteWindow == 0 && mProbeWait > 0 && Distance(mNow, mNextProbe) >= 0;

    /// <summary>
    /// A window seen shut starts the first wait; each probe makes the next wait half as long again, up to the longest;
    /// an open window ends the waiting.
    /// </summary>
    private void TimeProbes()
    {
        if (mRemoteWindow > 0)
            mProbeWait = 0;
        else if (mProbeWait == 0 || Distance(mNow, mNextProbe) >= 0)
        {
            // The waits run 7000, 10500, 15750 and so on, up to 120000 milliseconds.
            mProbeWait = mProbeWait > 0 ? Math.Min(mProbeWait + mProbeWait / 2, LongestProbeWait) : FirstProbeWait;
            mNextProbe = mNow + mProbeWait;
        }
    }

    private void WriteDueSegments(KcpHeader header, uint window)
    {
        bool timedOut = false,
            resentEarly = false;
        foreach (var segment in mInFlight)
        {
            if (segment.Transmissions == 0)
            {
                // Without no-delay the first wait is an eighth longer: 225 milliseconds for a
                // time-out of 200.
                segment.Rto = (uint)mRto;
                segment.ResendAt = mNow + segment.Rto + (mIsNoDelay ? 0 : segment.Rto / 8);
            }
            else if (Distance(mNow, segment.ResendAt) >= 0)
            {
                // No-delay lengthens the wait by half, as from 80 to 120; otherwise it at least
                // doubles.
                segment.Rto += mIsNoDelay ? segment.Rto / 2 : Math.Max(segment.Rto, (uint)mRto);
                segment.ResendAt = mNow + segment.Rto;
                timedOut = true;
            }
            else if (
                mFastResendAfter > 0
                && segment.TimesSkipped >= mFastResendAfter
                && segment.Transmissions <= FastResendLimit
            )
            {
                // The segment must be skipped afresh before another early repeat, and its time-out
                // is not lengthened. After more than FastResendLimit transmissions only the
                // time-out repeats it.
                segment.TimesSkipped = 0;
                segment.ResendAt = mNow + segment.Rto;
                resentEarly = true;
            }
            else
                continue;

            segment.Transmissions++;
            segment.SentAt = mNow;
            Write(
                header with
                {
                    Command = KcpCommand.Push,
                    FragmentsFollowing = segment.FragmentsFollowing,
                    SentAt = mNow,
                    Serial = segment.Serial,
                    Length = (uint)segment.Data.Length,
                },
                segment.Data
            );
        }
        ShrinkCongestionWindow(timedOut, resentEarly, window);
    }

    private void Write(KcpHeader header, ReadOnlySpan<byte> data = default)
    {
        // Data is at most SegmentSize long, so a segment that does not fit behind the others does
        // fit in an emptied datagram.
        if (mDatagramLength + KcpHeader.Size + data.Length > Mtu)
            SendDatagram();
        header.Write(mDatagram.AsSpan(mDatagramLength));
        data.CopyTo(mDatagram.AsSpan(mDatagramLength + KcpHeader.Size));
        mDatagramLength += KcpHeader.Size + data.Length;
    }

    private void SendDatagram()
    {
        var length = mDatagramLength;
        mDatagramLength = 0;
        if (length > 0)
            output(mDatagram.AsSpan(0, length));
    }

    /// <summary>
    /// The peer has everything before this serial, so a leading run is removed. The serial itself
    /// is still awaited and stays.
    /// </summary>
    private void AcknowledgeBefore(uint serial)
    {
        var count = 0;
        while (count < mInFlight.Count && Distance(serial, mInFlight[count].Serial) > 0)
            count++;
        mInFlight.RemoveRange(0, count);
    }

    private void Acknowledge(KcpHeader ack)
    {
        // The peer echoes the time stamped on the transmission it received, so repeated segments
        // can be measured too. A time ahead of the clock is ignored.
        if (Distance(mNow, ack.SentAt) is >= 0 and var roundTrip)
            MeasureRoundTrip(Math.Min(roundTrip, LongestRto));
        for (var i = 0; i < mInFlight.Count && Distance(ack.Serial, mInFlight[i].Serial) >= 0; i++)
        {
            if (mInFlight[i].Serial == ack.Serial)
                mInFlight.RemoveAt(i);
        }
    }

    // An acknowledgement of a transmission older than a segment's last one says nothing of that segment's fate.
    private void CountSkipsBefore(uint acknowledged, uint sentAt)
    {
        // A serial that has not been sent yet says nothing about the segments in flight.
        if (Distance(acknowledged, mNextSerial) >= 0)
            return;
        for (var i = 0; i < mInFlight.Count && Distance(acknowledged, mInFlight[i].Serial) > 0; i++)
        {
            if (Distance(sentAt, mInFlight[i].SentAt) >= 0)
                mInFlight[i].TimesSkipped++;
        }
    }

    private void MeasureRoundTrip(int roundTrip)
    {
        // Zero means that nothing is measured yet, which is why the average below is kept at 1 or
        // more.
        if (mSmoothedRtt == 0)
        {
            mSmoothedRtt = roundTrip;
            mRttVariation = roundTrip / 2;
        }
        else
        {
            mRttVariation = (3 * mRttVariation + Math.Abs(roundTrip - mSmoothedRtt)) / 4;
            mSmoothedRtt = Math.Max(1, (7 * mSmoothedRtt + roundTrip) / 8);
        }
        // With an average of 100, a variation of 50 and a new time of 140, the variation becomes
        // 47, the average 105 and the time-out 105 + 188 = 293.
        mRto = Math.Clamp(mSmoothedRtt + Math.Max(mInterval, 4 * mRttVariation), MinimumRto, LongestRto);
    }

    private void GrowCongestionWindow()
    {
        if (mCongestionWindow >= mRemoteWindow)
            return;

        var size = (uint)SegmentSize;
        if (mCongestionWindow < mSlowStartThreshold)
        {
            mCongestionWindow++;
            mCongestionBytes += size;
        }
        else
        {
            // The floor of one segment keeps the division from meeting zero. At ten segments of
            // 1376 bytes a step adds 137 + 86 = 223 bytes, and the window widens once the bytes
            // cover another whole segment.
            mCongestionBytes = Math.Max(mCongestionBytes, size);
            mCongestionBytes += size * size / mCongestionBytes + size / 16;
            if ((mCongestionWindow + 1) * size <= mCongestionBytes)
                mCongestionWindow = (mCongestionBytes + size - 1) / size;
        }
        if (mCongestionWindow > mRemoteWindow)
            SetCongestionWindow(mRemoteWindow);
    }

    private void ShrinkCongestionWindow(bool timedOut, bool resentEarly, uint window)
    {
        // With 20 serials outstanding and fastResendAfter at 2, the threshold becomes 10 and the
        // window 12. A time-out in the same flush is handled afterwards and overrides both.
        if (resentEarly)
        {
            mSlowStartThreshold = Math.Max((mNextSerial - OldestUnacknowledged) / 2, SmallestThreshold);
            SetCongestionWindow(mSlowStartThreshold + (uint)mFastResendAfter);
        }
        if (timedOut)
            mSlowStartThreshold = Math.Max(window / 2, SmallestThreshold);
        // The window starts at 0, so under congestion control the first flush sends no data and
        // opens it to 1 here.
        if (timedOut || mCongestionWindow == 0)
            SetCongestionWindow(1);
    }

    private void SetCongestionWindow(uint segments)
    {
        mCongestionWindow = segments;
        mCongestionBytes = segments * (uint)SegmentSize;
    }

    /// <summary>
    /// A reference type, so what the loops over mInFlight change stays with the listed segment.
    /// </summary>
    private sealed record OutgoingSegment(byte FragmentsFollowing, byte[] Data)
    {
        public uint Serial;
        public uint Rto;
        public uint ResendAt;
        public uint SentAt;
        public int Transmissions;

        /// <summary>How many datagrams have acknowledged a later segment.</summary>
        public int TimesSkipped;
    }
}
