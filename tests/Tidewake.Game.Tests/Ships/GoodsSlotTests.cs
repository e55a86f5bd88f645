/*
 * Checks the estimate of money left for a slot's goods once the automatic purchases of earlier
 * slots have been paid.
 */
namespace Tidewake.Game.Tests;

public class GoodsSlotTests
{
    private const int Silver = 0;
    private const int Gold = 1;

    /// <summary>
    /// An earlier slot counts only if its kind matches, its flag is false and the money still
    /// covers it: 500 skips 600, pays 300, then 100, leaving 100. The slot's own price is taken
    /// regardless, so the result can be negative.
    /// </summary>
    public static TheoryData<long, int, int, (int, int, bool)[], long> Estimates =>
        new()
        {
            { 1000, Silver, 400, [], 600 },
            { 1000, Silver, 400, [(Silver, 400, false)], 200 },
            { 1000, Silver, 400, [(Silver, 400, false), (Silver, 400, false)], -200 },
            { 50, Gold, 30, [(Silver, 400, false), (Silver, 400, false)], 20 },
            { 500, Silver, 100, [(Silver, 600, false), (Silver, 300, false)], 100 },
            { 500, Silver, 100, [(Silver, 300, true)], 400 },
        };

    [Theory]
    [MemberData(nameof(Estimates))]
    public void Automatic_purchases_of_earlier_slots_are_paid_first_from_the_same_money(
        long money,
        int kind,
        int price,
        (int, int, bool)[] earlier,
        long left
    ) => Assert.Equal(left, UIProvisionCellItem.MoneyLeftAtBattle(money, kind, price, earlier));
}
