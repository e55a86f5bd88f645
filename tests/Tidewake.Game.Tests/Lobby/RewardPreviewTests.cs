using Tidewake.Server.Market;

namespace Tidewake.Game.Tests;

public class RewardPreviewTests() : PlayerTest(typeof(BlackMarket))
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    [Fact]
    public void Each_row_takes_its_own_ids_rate_and_a_row_without_one_shows_none()
    {
        // 71003 has two rows, 99999 none, 70004 one, and 71006 has no rate.
        var (items, rates) = UICheckRewardsPanel.RowsWithRates([71003, 99999, 70004, 71006], [50, 30, 20]);
        Assert.Equal(4, items.Count);
        Assert.Equal([50f, 50f, 20f], rates.Take(3));
        Assert.True(float.IsNaN(rates[3]));
        Assert.Equal("", UIDropRateItem.FormatRate(rates[3]));
    }

    [Theory]
    [InlineData(0f, "0.01%"), InlineData(0.009f, "0.01%"), InlineData(0.01f, "0.01%")]
    [InlineData(33.3333f, "33.33%"), InlineData(12.349f, "12.34%"), InlineData(100f, "100.00%")]
    public void A_rate_is_cut_to_two_decimals_and_never_shows_below_a_hundredth(float rate, string shown) =>
        Assert.Equal(shown, UIDropRateItem.FormatRate(rate));
}
