using Tidewake.Art.Icons;

namespace Tidewake.Art.Tests;

public class BannerTests : EngineTest
{
    /// <summary>
    /// The banners that the server hands out, painted without a device: events, notices, the hub, offers and the
    /// pass, set beside one another.
    /// </summary>
    private static readonly string[] sServed =
    [
        "Activity/Banner/EventHub",
        "Activity/Banner/AdmiralsChest",
        "Activity/Notice/FleetReview",
        "Activity/Notice/BroadsideTally",
        "Activity/Offer/CaptainsChest",
        "Activity/Preview/LastFlag",
        "Scenery/co-op",
    ];

    [Fact]
    public void A_painted_banner_differs_from_another_in_more_than_its_tint()
    {
        var shades = sServed.ToDictionary(name => name, name => Shading(Painted(name)));
        var first = Painted(sServed[0]);
        var retinted = new Texture(first.Width, first.Height, [.. first.Pixels.Select(Retint)]);
        Assert.True(Likeness(shades[sServed[0]], Shading(retinted)) > 0.97f, "a retinted banner reads as itself");
        foreach (var (one, other) in sServed.SelectMany((one, i) => sServed.Skip(i + 1).Select(other => (one, other))))
        {
            var likeness = Likeness(shades[one], shades[other]);
            Assert.True(likeness < 0.8f, $"{one} and {other} differ in little but their tint ({likeness:F3})");
        }
    }

    [Fact]
    public void A_banner_is_painted_the_same_each_time()
    {
        var name = sServed[1];
        Assert.Equal(IconAssets.PaintPng(name), IconAssets.PaintPng(name));
    }

    private static Texture Painted(string name) => Texture.Decode(IconAssets.PaintPng(name)!)!;

    private static Color32 Retint(Color32 pixel) =>
        new((byte)(pixel.R * 0.55f), (byte)Math.Min(255, pixel.G * 1.1f + 20), (byte)(pixel.B * 0.8f + 40), pixel.A);

    /// <summary>
    /// The light of each cell of a coarse grid over the picture, less the mean of its row, as far above or below the
    /// mean of all as it lies: every seascape is lighter in the sky than in the sea, and so is no likeness.
    /// </summary>
    private static float[] Shading(Texture picture)
    {
        const int Cells = 48;
        var light = new float[Cells * Cells];
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var pixel = picture.Pixels[y * picture.Width + x];
            light[y * Cells / picture.Height * Cells + x * Cells / picture.Width] +=
                0.3f * pixel.R + 0.59f * pixel.G + 0.11f * pixel.B;
        }
        for (var row = 0; row < Cells; row++)
        {
            var cells = light.AsSpan(row * Cells, Cells);
            var level = 0f;
            foreach (var cell in cells)
                level += cell / Cells;
            foreach (ref var cell in cells)
                cell -= level;
        }
        var mean = light.Average();
        var spread = MathF.Sqrt(light.Select(cell => (cell - mean) * (cell - mean)).Average());
        return [.. light.Select(cell => (cell - mean) / spread)];
    }

    // The correlation of two shadings: 1 for the same light and shade, whatever the tint.
    private static float Likeness(float[] one, float[] other) => one.Zip(other, (a, b) => a * b).Sum() / one.Length;
}
