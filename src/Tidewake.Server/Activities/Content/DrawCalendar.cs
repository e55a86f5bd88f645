using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>
/// Draws: a box whose tokens the exchange takes, within the exchange's time; a commander draw; the roulette with
/// its own token; a draw pool and a lucky shop. Parallel lists have equal lengths.
/// </summary>
public sealed class DrawCalendar : ICalendarContent
{
    private const uint WheelToken = 6311;

    // One commander a draw, by the weights of its reward rows.
    private const uint CommanderRecruits = 72401;

    public void AddTo(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.DrawBox.Add(
            new active_config_box
            {
                BaseInfo = calendar.Header(1601, ACTIVE_TYPE.Box, -2, 12, "Tally Box"),
                Price = 60,
                MoneyType = (uint)MONEY_TYPE.Gold,
                Times = 30,
                MinItems = 1,
                MaxItems = 2,
                Rewards = { 70003, 70005, 70007 },
                Priority = { 1, 3, 2 },
                Weight = { 60, 10, 30 },
                SubType = 1,
                Price2 = 540,
                DrawTime2 = 10,
                MoneyType2 = (uint)MONEY_TYPE.Gold,
                FreeDrawTimes = 1,
                RewardId = 70005,
                MaxTime = 10,
                ShowDropRate = 1,
            }
        );
        data.DrawCaptain.Add(
            new active_config_captain
            {
                BaseInfo = calendar.Header(2401, ACTIVE_TYPE.Captain, -3, 25, "Officers' Muster"),
                Price = 200,
                MoneyType = (uint)MONEY_TYPE.Gold,
                Times = 5,
                DrawTime = 86_400,
                MinItems = 1,
                MaxItems = 1,
                Rewards = { CommanderRecruits },
                Priority = { 1 },
            }
        );
        data.Roulette.Add(
            new active_config_roulette
            {
                BaseInfo = calendar.Header(2601, ACTIVE_TYPE.Roulette, -3, 14, "Prize Wheel"),
                Price = 50,
                ResetMoneyType = (uint)MONEY_TYPE.Gold,
                MoneyType = (uint)MONEY_TYPE.Gold,
                CouponId = WheelToken,
                Reset = true,
                CostGold = { 20, 40, 80 },
                CostItem = { 1, 2, 3 },
                Rewards =
                {
                    new roulette_reward { RewardIndex = 1, Reward = Money(silver: 20_000) },
                    new roulette_reward { RewardIndex = 2, Reward = Money(gold: 50) },
                    new roulette_reward { RewardIndex = 3, Reward = Reward(70004) },
                },
                Weight = { 60, 10, 30 },
                Quality = { 1, 3, 2 },
                SubType = 0,
                ShowText = { "Silver", "Gold", "Wheel tokens" },
                ShowWeight = { "60%", "10%", "30%" },
                DevDescription = "Each spin costs more than the last until the wheel is reset.",
            }
        );
        data.GashaCfs.Add(
            new active_config_gasha
            {
                BaseInfo = calendar.Header(901, ACTIVE_TYPE.Gasha, -3, 14, "Salvage Draw"),
                Rewards = Reward(70005),
                DrawType = 1,
                MoneyType = (uint)MONEY_TYPE.Gold,
                Price = 30,
                MultiDrawPrice = 270,
                Times = 1,
                Discount = 0.8f,
                DiscountTimes = 1,
            }
        );
        data.LuckCfs.Add(
            new active_config_luck_draw
            {
                BaseInfo = calendar.Header(1001, ACTIVE_TYPE.LuckDraw, -3, 14, "Lucky Stall"),
                MoneyType = (uint)MONEY_TYPE.Silver,
                Price = 5000,
                ItemList =
                {
                    new active_config_luck_draw_item
                    {
                        GoodsId = 1,
                        RewardId = 70005,
                        LuckDrawWeight = 70,
                        LuckDrawStock = 3,
                        LuckDrawRarity = 1,
                    },
                    new active_config_luck_draw_item
                    {
                        GoodsId = 2,
                        RewardId = 70006,
                        LuckDrawWeight = 30,
                        LuckDrawStock = 1,
                        LuckDrawRarity = 3,
                    },
                },
            }
        );
    }
}
