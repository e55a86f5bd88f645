namespace Tidewake.Engine.Tests;

public class MipmapTests
{
    [Theory]
    [InlineData(512, 256, true)]
    [InlineData(192, 192, true)] // ends 3 x 3, then 1 x 1
    [InlineData(8, 96, true)] // one side stops at 1 first
    [InlineData(240, 160, false)] // 15 x 10 halves to 7 x 5
    [InlineData(960, 540, false)]
    [InlineData(1, 1, true)]
    public void Levels_are_made_only_where_every_side_halves_or_ends(int width, int height, bool canMake) =>
        Assert.Equal(canMake, Mipmaps.CanMake(width, height));

    [Fact]
    public void A_level_reads_midway_rounding_up_across_then_up_and_a_side_of_three_reads_its_middle()
    {
        // Across: (0 + 1) rounds up to 1, (0 + 0) is 0; then up, (1 + 0) rounds up to 1: the four's mean would be 0.
        Color32[] square = [new(0, 10, 255, 255), new(1, 11, 254, 255), new(0, 20, 0, 0), new(0, 21, 1, 0)];
        var below = new Color32[1];
        Mipmaps.Halve(square, 2, 2, below);
        Assert.Equal(new Color32(1, 16, 128, 128), below[0]);

        Color32[] row = [new(9, 9, 9), new(50, 60, 70), new(200, 200, 200)];
        Mipmaps.Halve(row, 3, 1, below);
        Assert.Equal(new Color32(50, 60, 70), below[0]);

        Assert.Equal(
            256 * 128 + 128 * 64 + 64 * 32 + 32 * 16 + 16 * 8 + 8 * 4 + 4 * 2 + 2 + 1,
            Mipmaps.PixelsBelow(512, 256)
        );
    }

    // Wide rows are halved several texels at a time, and what is left of a row one by one: both read each texel as
    // one read on its own would.
    [Theory]
    [InlineData(192, 192)]
    [InlineData(512, 2)]
    [InlineData(34, 3)]
    [InlineData(2, 6)]
    [InlineData(48, 1)]
    public void Every_texel_of_a_level_reads_the_texels_that_it_lies_between(int width, int height)
    {
        var random = new Random(width * 1000 + height);
        var above = new Color32[width * height];
        foreach (ref var texel in above.AsSpan())
            texel = new((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
        var (across, up) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        var below = new Color32[across * up];
        Mipmaps.Halve(above, width, height, below);
        for (var y = 0; y < up; y++)
        for (var x = 0; x < across; x++)
        {
            var (left, right) = Between(x, width);
            var (lower, upper) = Between(y, height);
            var expected = Mean(
                Mean(above[lower * width + left], above[lower * width + right]),
                Mean(above[upper * width + left], above[upper * width + right])
            );
            Assert.Equal(expected, below[y * across + x]);
        }
    }

    // Halved in bands, a level reads the same texels of the one above as halved whole.
    [Theory]
    [InlineData(512, 256)] // bands of 64 rows of 256, then 128 of 128
    [InlineData(512, 512)]
    [InlineData(192, 192)]
    [InlineData(8, 96)]
    [InlineData(3, 3)]
    public void Levels_made_in_bands_are_those_halved_whole(int width, int height)
    {
        var pixels = new Color32[width * height];
        new Random(width + height).NextBytes(System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan()));
        var bands = Mipmaps.MakeAll(pixels, width, height);
        Assert.All(bands, band => Assert.InRange(band.Length, 1, Mipmaps.MostPixelsInABand));
        Assert.Equal(TextureLevelsTests.Halved(pixels, width, height), bands.SelectMany(band => band));
    }

    private static (int, int) Between(int index, int side) =>
        side switch
        {
            1 => (0, 0),
            3 => (1, 1),
            _ => (2 * index, 2 * index + 1),
        };

    private static Color32 Mean(Color32 a, Color32 b) => new(Up(a.R, b.R), Up(a.G, b.G), Up(a.B, b.B), Up(a.A, b.A));

    private static byte Up(byte a, byte b) => (byte)((a + b + 1) / 2);
}
