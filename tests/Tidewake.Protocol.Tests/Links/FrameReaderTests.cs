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
    public void A_frame_above_the_limit_closes_the_reader()
    {
        var reader = new FrameReader(_ => Assert.Fail("A frame came through."), longestFrame: 2);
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
        reader.Read([.. sFrames[0], .. sFrames[2]]);
        reader.Read(sFrames[0]);
        Assert.Equal([sFrames[0]], frames);
        Assert.Equal(TransportState.closed, reader.State);
    }
}
