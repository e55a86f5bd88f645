/*
 * Checks the arithmetic of the stores: the rows of the item grid, and the amount a player may
 * craft from the stock.
 */
namespace Tidewake.Game.Tests;

public class StoresTests
{
    /// <summary>
    /// Above twenty entries the rows are entries / 5 + 1 in whole numbers, so a full 25 already has
    /// a sixth row.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(20, 4)]
    [InlineData(21, 5)]
    [InlineData(25, 6)]
    [InlineData(26, 6)]
    public void The_grid_has_rows_of_five_and_at_least_four(int entries, int rows) =>
        Assert.Equal(rows, ItemPanelManager.GridRows(entries));

    // Three ingredients make one result, with ten in store; one ingredient makes four, with two in store.
    [Theory]
    [InlineData(10, 3, 1, 5, 3)]
    [InlineData(10, 3, 1, 0, 1)]
    [InlineData(2, 1, 4, 5, 8)]
    [InlineData(2, 1, 4, 3, 4)]
    [InlineData(2, 1, 4, 0, 4)]
    [InlineData(0, 3, 1, 5, 1)]
    public void A_chosen_amount_is_whole_batches_between_one_and_the_most_the_stock_allows(
        int stock,
        int perBatch,
        int madePerBatch,
        int typed,
        int amount
    )
    {
        var most = ItemCraftPanel.MaxTargets(stock, perBatch, madePerBatch);
        // A typed amount is rounded up to whole batches and then held to the most: with four per
        // batch, 3 becomes 4 and 5 becomes 8.
        Assert.Equal(amount, ItemCraftPanel.ClampToBatches(typed, most, madePerBatch));
    }

    [Fact]
    public void The_most_is_the_whole_batches_of_the_stock_and_never_less_than_one_batch()
    {
        Assert.Equal(3, ItemCraftPanel.MaxTargets(10, 3, 1));
        Assert.Equal(8, ItemCraftPanel.MaxTargets(2, 1, 4));
        // With an empty stock the most is still one batch of four.
        Assert.Equal(4, ItemCraftPanel.MaxTargets(0, 1, 4));
        Assert.Equal(1, ItemCraftPanel.MaxTargets(2, 3, 1));
    }
}
