using Tidewake.Art.Icons;
using Tidewake.Tests;

namespace Tidewake.Art.Tests;

public class HonourMedalTests : EngineTest
{
    // The profile's honours stand side by side by the dozen: two medals with one glyph read as one honour twice.
    [Fact]
    public void Each_battle_honour_has_a_medal_of_its_own()
    {
        var icons = File.ReadLines(Path.Combine(SourceContent.Folder(), "design", "battle_honor.csv"))
            .Skip(1)
            .Select(line => line.Split(',')[^1])
            .ToList();
        var medals = icons.Select(icon => IconAssets.Table.Find("HonorIcon/" + icon)!).ToList();

        Assert.Equal(29, icons.Count);
        Assert.All(medals, medal => Assert.Equal(Frame.Medal, medal.Frame));
        Assert.Equal(icons.Count, medals.Select(medal => medal.Glyph).Distinct().Count());
    }
}
