/*
 * Checks how three data holders read market replies: the preview slides' time spans, the stock
 * left of a lot, and the state of a roulette slot. Each test fills the holder directly and reads
 * the derived value back.
 */
namespace Tidewake.Game.Tests;

public class MarketDataTests
{
    [Fact]
    public void Preview_slides_tile_the_market_from_its_beginning()
    {
        var market = new ActivityConfigBlackMarket().SetData(
            new active_config_black_market_rsp
            {
                BeginTime = 1000,
                PreheatEndTime = 2000,
                EndTime = 9000,
                RushPreheat =
                {
                    new black_market_rush_preheat { BeginTime = 1500, Text = "a" },
                    new black_market_rush_preheat { BeginTime = 1200, Text = "b" },
                    new black_market_rush_preheat { BeginTime = 1700, Text = "c" },
                },
            }
        );
        // Slides keep the order they were sent in and are not sorted. The first begins with the
        // market at 1000 instead of its own 1500, each ends where the next begins, and the last
        // runs to EndTime 9000; PreheatEndTime sets no bound.
        Assert.Equal(
            [(1000, 1200), (1200, 1700), (1700, 9000)],
            market.PreviewList.Select(slide => (slide.BeginTime, slide.EndTime))
        );
        Assert.Empty(new ActivityConfigBlackMarket().SetData(new active_config_black_market_rsp()).PreviewList);
    }

    [Theory]
    [InlineData(1, 4), InlineData(2, 0), InlineData(3, 0)]
    public void The_stock_left_is_never_negative_and_nothing_for_an_unknown_lot(int rewardIndex, int left)
    {
        // Lot 2 holds -3 and is raised to 0, and lot 3 has no entry and also gives 0.
        var purchase = new ActivePurchaseData { ItemLeftAmount = { [1] = 4, [2] = -3 } };
        Assert.Equal(left, purchase.GetLeftAmountOfReward(rewardIndex));
    }

    [Theory]
    [InlineData(-1, ROULETTE_AWARD_STATE.NONE)]
    [InlineData(3, ROULETTE_AWARD_STATE.ALREAD_HAVE)]
    [InlineData(4, ROULETTE_AWARD_STATE.ALREAD_LUCKY)]
    [InlineData(5, ROULETTE_AWARD_STATE.NONE)]
    public void A_slot_owned_and_won_reads_as_owned(int rewardIndex, ROULETTE_AWARD_STATE state)
    {
        var roulette = new RouletteRuntimeDataManager();
        roulette.OnReceiveRouletteInfo(
            new roulette_info_message
            {
                Alread = { 3, 4 },
                Have = { 3 },
                Usenumtwo = 2,
            }
        );
        Assert.Equal(state, roulette.GetAwardState(rewardIndex));
        // A new message replaces the earlier one: its empty list clears the slots won before
        // instead of adding to them.
        roulette.OnReceiveRouletteInfo(new roulette_info_message { Usenumtwo = 1 });
        Assert.Empty(roulette.AlreadLuckyList);
        Assert.Equal(1u, roulette.MoneyLuckyNum);
    }
}
