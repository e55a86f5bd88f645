/*
 * Checks that entries for one item are merged: 5001 comes as 3 and 2 for 300 and 200, giving 5 for
 * 500 under its first money type, 0.
 */
namespace Tidewake.Game.Tests;

public class TokenCheckTests
{
    [Fact]
    public void A_notice_is_summed_by_item_in_the_order_of_its_first_entry_keeping_the_first_money()
    {
        var summary = CheckExchangeToken.Summarise([(5001, 3, 0, 300), (5002, 1, 1, 50), (5001, 2, 1, 200)]);
        Assert.Equal([5001u, 5002u], summary.Keys);
        Assert.Equal((5, 0, 500), (summary[5001].Num, summary[5001].MoneyType, summary[5001].Price));
        Assert.Equal((1, 50), (summary[5002].Num, summary[5002].Price));
        Assert.Equal(550, summary.Values.Sum(token => token.Price));
    }
}
