/*
 * Drives one Kcp end by hand, with a clock that the tests move and a list in place of a network;
 * the lossy link joins two ends by a queue. Send or Hear puts something in, Update or Flush makes
 * the end write datagrams into mSent, and TakeSent or TakeSegments reads their headers and empties
 * the list. Because of that emptying, each look shows just what was sent since the one before.
 */
namespace Tidewake.Protocol.Tests;

/// <summary>The expected bytes are written out by hand, since any standard peer must understand them.</summary>
public class KcpTests
{
    private const uint Conversation = 0x11223344;

    private readonly List<byte[]> mSent = [];
    private readonly Kcp mKcp;
    private uint mNow = 1000;

    public KcpTests()
    {
        mKcp = Kcp.ForGameLink(Conversation, datagram => mSent.Add(datagram.ToArray()));
        // Sets the end's clock to 1000, the time from which the waits in the tests are counted.
        mKcp.Update(1000);
    }

    [Fact]
    public void Data_and_acknowledgements_have_the_standard_layout_and_share_a_datagram()
    {
        // Fields are little-endian: conversation, command, fragments following, window, time,
        // serial, next expected serial and length. The acknowledgement echoes the time 7 of the
        // segment it answers, while the new data carries 1010, or F203, and both now expect serial
        // 1.
        Assert.True(mKcp.Input(Hex("44332211 51 00 8000 07000000 00000000 00000000 01000000 AA")));
        mKcp.Send([1, 2, 3]);
        mKcp.Update(1010);

        Assert.Equal(
            Hex(
                "44332211 52 00 FF00 07000000 00000000 01000000 00000000"
                    + "44332211 51 00 FF00 F2030000 00000000 01000000 03000000 010203"
            ),
            Assert.Single(mSent)
        );
    }

    [Fact]
    public void Fragments_fill_the_mtu_and_count_down()
    {
        mKcp.Send(new byte[3000]);
        mKcp.Flush();
        // 1376 bytes and a 24-byte header make 1400; 3000 bytes are two such pieces and one of
        // 248.
        Assert.Equal(
            [(2, 0u, 1376u), (1, 1u, 1376u), (0, 2u, 248u)],
            TakeSent().Select(each => ((int)each.FragmentsFollowing, each.Serial, each.Length))
        );
    }

    [Fact]
    public void An_unanswered_segment_is_repeated_after_waits_that_grow_by_half()
    {
        mKcp.Send([1]);
        mKcp.Flush();
        RunUntil(2000);
        // The waits are 200, 300 and 450; the next, of 675, would end at 2625.
        Assert.Equal([1000u, 1200u, 1500u, 1950u], TakeSent().Select(each => each.SentAt));
    }

    [Fact]
    public void A_segment_is_repeated_early_once_two_later_ones_are_acknowledged()
    {
        for (var i = 0; i < 3; i++)
            mKcp.Send([0]);
        mKcp.Flush();
        TakeSent();

        // Serial 0 is passed over once here and a second time below, which is what repeats it.
        // nextExpected stays 0, so neither acknowledgement covers it.
        Hear(KcpCommand.Ack, serial: 1);
        Assert.Empty(TakeSent());
        Hear(KcpCommand.Ack, serial: 2);
        Assert.Equal(0u, Assert.Single(TakeSent()).Serial);
        Hear(KcpCommand.TellWindow, nextExpected: 3);
        Assert.True(mKcp.IsIdle);
    }

    [Theory]
    [InlineData(1000u, false), InlineData(1200u, true)]
    public void Only_acknowledgements_as_recent_as_a_segments_last_sending_repeat_it_early(
        uint ackedAt,
        bool isRepeated
    )
    {
        for (var i = 0; i < 3; i++)
            mKcp.Send([0]);
        mKcp.Flush();
        RunUntil(1200);
        Assert.Equal([0u, 1, 2, 0, 1, 2], TakeSegments().Select(each => each.Serial));

        // The three segments went out again at 1200, so an echoed 1000 speaks of the first sending
        // and says nothing about whether the repeat was lost.
        Hear(KcpCommand.Ack, serial: 1, sentAt: ackedAt);
        Hear(KcpCommand.Ack, serial: 2, sentAt: ackedAt);
        Assert.Equal(isRepeated ? [0u] : [], TakeSegments().Select(each => each.Serial));
    }

    [Fact]
    public void Bytes_sent_in_pieces_are_messages_of_one_segment_that_any_window_takes()
    {
        mKcp.SendInPieces(new byte[100_000]);
        mKcp.Flush();
        var sent = TakeSegments();
        // 72 pieces of 1376 bytes and one of 928. Each is a whole message, so a receiver can take
        // it without first holding the others.
        Assert.Equal(73, sent.Count);
        Assert.All(sent, each => Assert.Equal(0, each.FragmentsFollowing));
        Assert.Equal(100_000, sent.Sum(each => (int)each.Length));
    }

    [Fact]
    public void A_closed_window_holds_data_back_and_is_probed_after_seven_seconds()
    {
        Hear(KcpCommand.AskWindow, window: 0);
        Assert.Equal(KcpCommand.TellWindow, Assert.Single(TakeSent()).Command);

        mKcp.Send([1]);
        // The window closed at 1000, so the probe is due 7000 later; this call leaves mNow at 8000
        // for the next one.
        RunUntil(7990);
        Assert.Empty(TakeSent());
        RunUntil(8000);
        Assert.Equal(KcpCommand.AskWindow, Assert.Single(TakeSent()).Command);

        Hear(KcpCommand.TellWindow);
        Assert.Equal(KcpCommand.Push, Assert.Single(TakeSent()).Command);
    }

    [Fact]
    public void A_window_that_stays_closed_is_probed_again_after_waits_that_grow_by_half()
    {
        Hear(KcpCommand.AskWindow, window: 0);
        TakeSent();
        var probes = new List<uint>();
        for (; mNow <= 40_000; mNow += 10)
        {
            mKcp.Update(mNow);
            if (TakeSent().Exists(each => each.Command == KcpCommand.AskWindow))
                probes.Add(mNow);
        }
        // The waits are 7000, 10,500 and 15,750, and they run although no data is waiting.
        Assert.Equal([8000u, 18_500u, 34_250u], probes);
    }

    /// <summary>
    /// In turn: a header of 23 bytes instead of 24, another conversation, the unknown command 55,
    /// and a length far beyond the one byte that follows.
    /// </summary>
    [Theory]
    [InlineData("44332211 51 00 8000 00000000 00000000 00000000 000000")]
    [InlineData("55332211 51 00 8000 00000000 00000000 00000000 00000000")]
    [InlineData("44332211 55 00 8000 00000000 00000000 00000000 00000000")]
    [InlineData("44332211 51 00 8000 00000000 00000000 00000000 FFFFFFFF 00")]
    public void Short_foreign_unknown_and_overlong_segments_are_refused(string datagram)
    {
        Assert.False(mKcp.Input(Hex(datagram)));
        Assert.Equal(-1, mKcp.PeekSize());
    }

    /// <summary>
    /// The last start lets the 32-bit clock wrap round to 0 about 300 ms into the run.
    /// </summary>
    [Theory]
    [InlineData(true, 0u), InlineData(false, 0u), InlineData(true, uint.MaxValue - 300)]
    public void Messages_cross_a_lossy_link_once_and_in_order(bool withGameSettings, uint start)
    {
        var (random, now) = (new Random(3), 0u);
        var wire = new PriorityQueue<(int To, byte[] Datagram), uint>();
        Kcp End(int peer)
        {
            void Carry(ReadOnlySpan<byte> datagram)
            {
                // On average one datagram in five is lost and one in five doubled, and delays of 0
                // to 79 ms let later ones overtake.
                for (
                    var copies = random.Next(5) switch
                    {
                        0 => 0,
                        1 => 2,
                        _ => 1,
                    };
                    copies > 0;
                    copies--
                )
                    wire.Enqueue((peer, datagram.ToArray()), now + (uint)random.Next(80));
            }
            return withGameSettings ? Kcp.ForGameLink(Conversation, Carry) : new Kcp(Conversation, Carry);
        }

        Kcp[] ends = [End(1), End(0)];
        var sent = Enumerable
            .Range(0, 400)
            .Select(i => random.GetItems<byte>([1, 2, 3], i == 7 ? 100_000 : random.Next(3000)))
            .ToList();
        sent.ForEach(message => ends[0].Send(message));
        List<byte[]> received = [];
        // Time is simulated, so the hour is just a bound: a link that stalls ends the loop and
        // fails the comparison below.
        for (; now < 3_600_000 && ends[0].Unacknowledged > 0; now += 10)
        {
            Array.ForEach(ends, end => end.Update(start + now));
            while (wire.TryPeek(out var next, out var due) && due <= now)
                Assert.True(ends[wire.Dequeue().To].Input(next.Datagram));
            // The reader pauses at first, so that its window fills and has to reopen.
            while (now > 3000 && ends[1].PeekSize() is >= 0 and var size)
            {
                received.Add(new byte[size]);
                ends[1].Receive(received[^1]);
            }
        }
        Assert.Equal(sent, received);
    }

    private static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    private void RunUntil(uint end)
    {
        // mNow ends one step past the end, so a following call does not repeat a tick.
        for (; mNow <= end; mNow += 10)
            mKcp.Update(mNow);
    }

    private void Hear(
        KcpCommand command,
        uint serial = 0,
        uint nextExpected = 0,
        ushort window = 128,
        uint sentAt = 1000
    )
    {
        var datagram = new byte[KcpHeader.Size];
        new KcpHeader(Conversation, command, 0, window, sentAt, serial, nextExpected, 0).Write(datagram);
        mKcp.Input(datagram);
        mKcp.Flush();
    }

    /// <summary>Every header sent since the last call, acknowledgements left out.</summary>
    private List<KcpHeader> TakeSegments()
    {
        List<KcpHeader> headers = [];
        foreach (var datagram in mSent)
        {
            // A datagram can hold several segments, each a header and its data; the step uses the
            // length in the header just read.
            for (var at = 0; at < datagram.Length; at += KcpHeader.Size + (int)headers[^1].Length)
                headers.Add(KcpHeader.Read(datagram.AsSpan(at)));
        }
        mSent.Clear();
        return headers.FindAll(each => each.Command != KcpCommand.Ack);
    }

    /// <summary>The first header of each datagram sent since the last call.</summary>
    private List<KcpHeader> TakeSent()
    {
        var headers = mSent.ConvertAll(datagram => KcpHeader.Read(datagram));
        mSent.Clear();
        return headers;
    }
}
