using Tidewake.Art.Icons;

namespace Tidewake.Art.Tests;

public class MoneyIconTests : EngineTest
{
    // The harbour's team bonus line leads with its own icon: falling back to the gold coin, it read as a sum of gold.
    [Theory]
    [InlineData("Money/teambuff")]
    [InlineData("Money/silver")]
    [InlineData("Money/privatehonor")]
    public void An_icon_that_texts_embed_beside_gold_is_not_the_gold_coin(string name)
    {
        var gold = IconAssets.Table.Find("Money/gold")!;
        var emblem = IconAssets.Table.Find(name)!;
        Assert.NotEqual((gold.Frame, gold.Colour, gold.Glyph), (emblem.Frame, emblem.Colour, emblem.Glyph));
    }
}
