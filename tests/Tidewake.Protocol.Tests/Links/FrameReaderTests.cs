/*
 * Checks how FrameReader cuts a byte stream into frames, each handed to a callback with its 4-byte
 * head still on it. The tests feed streams in pieces of different sizes, measure what is allocated
 * on the way, and look at State to see whether the reader waits for a new head or is closed.
 */
namespace Tidewake.Protocol.Tests;

public class FrameReaderTests
{
    // The second has nothing after its head, and the third a high length byte that does not count.
    private static readonly byte[][] sFrames =
    [
        [0, 0, 0, 3, 7, 8, 9],
        [0, 0, 0, 0],
        [1, 0, 0, 2, 5, 6],
    ];

    [Fact]
    public void Frames_come_out_whole_however_the_stream_is_cut()
    {
        var stream = sFrames.SelectMany(frame => frame).ToArray();
        // Sizes 1 to 17 cut the 17 bytes inside heads as well as bodies, up to one piece that
        // holds the three frames together.
        for (var size = 1; size <= stream.Length; size++)
        {
            List<byte[]> frames = [];
            var reader = new FrameReader(frames.Add);
            foreach (var chunk in stream.Chunk(size))
                reader.Read(chunk);
            Assert.Equal(sFrames, frames);
            Assert.Equal(TransportState.readHead, reader.State);
        }
    }

    [Fact]
    public void A_long_frame_from_a_stranger_is_given_room_as_its_bytes_come_and_comes_out_at_its_own_size()
    {
        var stream = LongFrame();
        List<byte[]> frames = [];
        var reader = new FrameReader(frames.Add, growsWithBytes: true);

        var before = GC.GetAllocatedBytesForCurrentThread();
        reader.Read(stream.AsSpan(0, 24));
        // 24 bytes are the head and 20 of the body, so room for the announced 1 MiB must not be
        // taken yet.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 16 << 10);

        for (var offset = 24; offset < stream.Length; offset += 1000)
            reader.Read(stream.AsSpan(offset, Math.Min(1000, stream.Length - offset)));
        // Three times the stream leaves room for outgrown buffers, but not for a new copy with
        // each 1000 bytes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 3L * stream.Length);
        Assert.Equal(stream, Assert.Single(frames));
    }

    [Fact]
    public void The_games_reader_makes_one_buffer_of_the_size_a_head_announces()
    {
        var stream = LongFrame();
        List<byte[]> frames = [];
        var reader = new FrameReader(frames.Add);

        var before = GC.GetAllocatedBytesForCurrentThread();
        reader.Read(stream.AsSpan(0, 24));
        // Here the full buffer is there after 24 bytes; the same bounds further down show that no
        // second one follows.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, stream.Length, stream.Length + 1024);

        for (var offset = 24; offset < stream.Length; offset += 1000)
            reader.Read(stream.AsSpan(offset, Math.Min(1000, stream.Length - offset)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, stream.Length, stream.Length + 1024);
        Assert.Equal(stream, Assert.Single(frames));
    }

    private static byte[] LongFrame()
    {
        const int Body = 1 << 20;
        var stream = new byte[4 + Body];
        new Random(3).NextBytes(stream);
        stream[0] = 0;
        (stream[1], stream[2], stream[3]) = (Body >> 16, 0, 0);
        return stream;
    }

    [Fact]
    public void A_frame_above_the_limit_closes_the_reader()
    {
        var reader = new FrameReader(_ => Assert.Fail("A frame came through."), longestFrame: 2);
        // The first frame announces 3 bytes against a limit of 2. The second would fit, but must
        // not come out of a closed reader.
        reader.Read([.. sFrames[0], .. sFrames[1]]);
        Assert.Equal(TransportState.closed, reader.State);
    }

    [Fact]
    public void A_reader_closed_while_it_hands_on_a_frame_hands_on_nothing_more()
    {
        List<byte[]> frames = [];
        FrameReader? reader = null;
        reader = new FrameReader(frame =>
        {
            frames.Add(frame);
            reader!.Close();
        });
        // The second frame is already in the piece being read when the callback closes the reader;
        // the next Read comes after the close.
        reader.Read([.. sFrames[0], .. sFrames[2]]);
        reader.Read(sFrames[0]);
        Assert.Equal([sFrames[0]], frames);
        Assert.Equal(TransportState.closed, reader.State);
    }
}
