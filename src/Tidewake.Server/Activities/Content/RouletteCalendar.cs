using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>
/// The shop's roulette: twenty units of slots around its ring, the ship taking two, spun for wheel tokens or gold at
/// a rising price, and reset for gold. Weights and qualities follow the slots.
/// </summary>
public sealed class RouletteCalendar : ICalendarContent
{
    public const uint WheelToken = 6311;
    public const uint ShipSlotReward = 71008;

    private static readonly (active_config_reward Reward, uint Weight, uint Quality)[] sSlots =
    [
        (Reward(ShipSlotReward), 10, 4),
        (Money(gold: 500), 20, 4),
        (Money(silver: 200_000), 50, 3),
        (Item(WheelToken, 5), 60, 2),
        (Item(501, 10), 80, 1),
        (Money(gold: 100), 40, 3),
        (Item(511, 10), 80, 1),
        (Money(silver: 50_000), 90, 2),
        (Item(521, 5), 70, 2),
        (Money(honor: 5_000), 60, 2),
        (Item(WheelToken, 2), 80, 1),
        (Money(silver: 100_000), 60, 2),
        (Item(502, 10), 80, 1),
        (Money(gold: 250), 30, 3),
        (Item(512, 10), 70, 1),
        (Money(honor: 20_000), 30, 3),
        (Item(521, 10), 50, 2),
        (Money(silver: 20_000), 90, 1),
        (Reward(70004), 50, 2),
    ];

    public void AddTo(CalendarBuilder calendar)
    {
        var wheel = new active_config_roulette
        {
            BaseInfo = calendar.Header(2601, ACTIVE_TYPE.Roulette, -3, 14, "LOC_SV_PRIZE_WHEEL", "LOC_SV_PRIZE_WHEEL"),
            Price = 100,
            ResetMoneyType = (uint)MONEY_TYPE.Gold,
            MoneyType = (uint)MONEY_TYPE.Gold,
            CouponId = WheelToken,
            Reset = true,
            CostGold = { 50, 80, 120, 180, 250 },
            CostItem = { 1, 1, 2, 2, 3 },
            // Spun on its tab of the event hub, which the harbour's wheel entry opens.
            SubType = 0,
            DevDescription = "LOC_SV_EACH_SPIN_LANDS_ON_A_PRIZE",
        };
        for (var i = 0; i < sSlots.Length; i++)
        {
            wheel.Rewards.Add(new roulette_reward { RewardIndex = (uint)i + 1, Reward = sSlots[i].Reward });
            wheel.Weight.Add(sSlots[i].Weight);
            wheel.Quality.Add(sSlots[i].Quality);
        }
        calendar.Data.Roulette.Add(wheel);
    }
}
