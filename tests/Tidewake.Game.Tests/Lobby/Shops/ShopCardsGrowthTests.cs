namespace Tidewake.Game.Tests;

public class ShopCardsGrowthTests
{
    private static readonly Vector2 Card = new(324, 300);

    [Theory]
    // Three cards in a wide pane grow to the most; in a narrow one, or too many for one row, they keep their size.
    [InlineData(1520, 900, 3, 1.5f)]
    [InlineData(920, 900, 3, 1)]
    [InlineData(1520, 900, 6, 1)]
    // Four cards grow only as far as one row of them fits, and a low pane holds them to its height.
    [InlineData(1520, 900, 4, 1520f / (4 * 324 + 3 * 16))]
    [InlineData(1520, 360, 3, 1.2f)]
    [InlineData(1520, 900, 0, 1)]
    // Three that miss one row by a little narrow to fit it; by more, they keep their size and wrap.
    [InlineData(980, 900, 3, (980f - 2 * 16 - 1) / (3 * 324))]
    [InlineData(940, 900, 3, 1)]
    public void Shop_cards_grow_to_fill_one_row_of_the_pane_up_to_half_again_their_size(
        float width,
        float height,
        int cards,
        float growth
    ) => Assert.Equal(growth, ShopCardsGrowth.GrowthOf(new Vector2(width, height), cards, Card, 16), 3);

    [Theory]
    // A tab that lets its few cards grow twice their size fills a wide pane's width, or its height where that is less.
    [InlineData(1600, 900, 1600f / (3 * 324 + 2 * 16))]
    [InlineData(2400, 900, 2)]
    [InlineData(2400, 450, 1.5f)]
    public void Few_cards_may_grow_further_to_fill_their_row(float width, float height, float growth) =>
        Assert.Equal(growth, ShopCardsGrowth.GrowthOf(new Vector2(width, height), 3, Card, 16, most: 2), 3);
}
