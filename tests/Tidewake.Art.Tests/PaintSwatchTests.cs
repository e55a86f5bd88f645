using Tidewake.Art.Icons;

namespace Tidewake.Art.Tests;

public class PaintSwatchTests : EngineTest
{
    private const string Swatches = "PaintTexture/UIPaint/";
    private const string NoPaint = "ship_paint_000";

    /// <summary>
    /// The swatch of each paint of the table is its own pattern, set apart from the bare hull's and from every other
    /// paint's: a stand-in pattern drawn for every name once made all of them, "No paint" too, one look.
    /// </summary>
    [Fact]
    public void Each_paint_has_a_swatch_of_its_own_and_no_paint_shows_the_bare_hull()
    {
        var paints = File.ReadLines(Path.Combine(Tidewake.Tests.SourceContent.Folder(), "design", "paint_info.csv"))
            .Skip(1)
            .Select(line => line.Split(',')[2])
            .ToList();
        var swatches = paints.Append(NoPaint).ToDictionary(name => name, name => Swatch(Swatches + name));
        foreach (
            var (one, other) in swatches.Keys.SelectMany(
                (one, i) => swatches.Keys.Skip(i + 1).Select(other => (one, other))
            )
        )
        {
            var difference = Difference(swatches[one], swatches[other]);
            Assert.True(difference > 12, $"The swatches of {one} and {other} look alike ({difference:F1})");
        }
        var bare = swatches[NoPaint];
        Assert.True(
            bare.Average(pixel =>
                Math.Max(pixel.R, Math.Max(pixel.G, pixel.B)) - Math.Min(pixel.R, Math.Min(pixel.G, pixel.B))
            ) < 24,
            "no paint is the hull's greys"
        );
    }

    private static Color32[] Swatch(string name) => Texture.Decode(IconAssets.PaintPng(name)!)!.Pixels;

    // The mean of the channels' differences, pixel by pixel.
    private static float Difference(Color32[] one, Color32[] other) =>
        (float)
            one.Zip(other, (a, b) => (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B)) / 3.0).Average();
}
