using Tidewake.Art.Icons;
using Tidewake.Sheets;

namespace Tidewake.Art.Tests;

public class PortraitTests : EngineTest
{
    /// <summary>
    /// Each commander of the sheet has a face, coat and cap of his own, not only a ground of another colour: two
    /// portraits differ across the middle of the picture, where the man stands.
    /// </summary>
    [Fact]
    public void Each_commander_is_painted_as_himself()
    {
        var portraits = Design
            .Load()
            .Rows<commander_raw>()
            .Select(row => (row.portrait, Picture: Texture.Decode(IconAssets.PaintPng("Crew/" + row.portrait)!)!))
            .ToList();
        Assert.True(portraits.Count > 2);
        foreach (
            var (one, other) in portraits.SelectMany((one, i) => portraits.Skip(i + 1).Select(other => (one, other)))
        )
        {
            var share = ShareApart(one.Picture, other.Picture);
            Assert.True(share > 0.05f, $"{one.portrait} and {other.portrait} are one face ({share:P1} apart)");
        }
    }

    // Of the pixels in the middle of the picture, head and shoulders, those that differ plainly.
    private static float ShareApart(Texture one, Texture other)
    {
        var (apart, all) = (0, 0);
        for (var y = 0; y < one.Height * 85 / 100; y++)
        for (var x = one.Width * 3 / 10; x < one.Width * 7 / 10; x++)
        {
            var (a, b) = (one.Pixels[y * one.Width + x], other.Pixels[y * one.Width + x]);
            all++;
            if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 90)
                apart++;
        }
        return (float)apart / all;
    }
}
