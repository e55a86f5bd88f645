using Tidewake.Server.Market;

namespace Tidewake.Game.Tests;

public class RewardPreviewTests() : PlayerTest(typeof(BlackMarket))
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    [Fact]
    public void Each_row_takes_its_own_ids_rate_and_a_row_without_one_shows_none()
    {
        // 71003 has two rows, 99999 none, 70004 one, and 71006 has no rate.
        var (items, rates, shares) = UICheckRewardsPanel.RowsWithRates([71003, 99999, 70004, 71006], [50, 30, 20]);
        Assert.Equal(4, items.Count);
        Assert.Equal([50f, 50f, 20f], rates.Take(3));
        Assert.Equal([0, 0, 2, 3], shares);
        Assert.True(float.IsNaN(rates[3]));
        Assert.Equal("", UIDropRateItem.FormatRate(rates[3]));
    }

    [Fact]
    public void The_rows_of_one_reward_come_in_one_draw_and_stand_on_one_line_so_the_chances_add_to_a_hundred()
    {
        // 9102 gives two items, 9101 three and 70007 one: a draw brings one reward's items all together.
        var (items, rates, shares) = UICheckRewardsPanel.RowsWithRates([9102, 9101, 70007], [10, 60, 30]);
        var panel = UIDropRatePanel.Instance!;
        panel.ShowRates(items, rates, shares);
        Assert.Equal(["10.00%", "60.00%", "30.00%"], panel.Rows.Select(row => row.Rate.Value));
        Assert.Equal([2, 3, 1], panel.Rows.Select(row => row.Name.Value.Split('\n').Length));
        Assert.Equal(items[2].Name + "*" + items[2].Count, panel.Rows[1].Name.Value.Split('\n')[0]);

        // Without shares, as the prize wheel lists its slots, every item has a line of its own.
        panel.Show(false, items, rates, true);
        Assert.Equal(6, panel.Rows.Count);
        Assert.All(panel.Rows, row => Assert.DoesNotContain("\n", row.Name.Value));
    }

    [Theory]
    [InlineData(0f, "0.01%"), InlineData(0.009f, "0.01%"), InlineData(0.01f, "0.01%")]
    [InlineData(33.3333f, "33.33%"), InlineData(12.349f, "12.34%"), InlineData(100f, "100.00%")]
    public void A_rate_is_cut_to_two_decimals_and_never_shows_below_a_hundredth(float rate, string shown) =>
        Assert.Equal(shown, UIDropRateItem.FormatRate(rate));
}
