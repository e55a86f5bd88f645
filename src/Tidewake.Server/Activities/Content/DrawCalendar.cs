/*
 * Puts one entry into each of four draw lists of the calendar's data: boxes, commanders, the
 * salvage draw and the lucky stall. AddTo calls one method per list; each gets its header from the
 * builder, with begin and end in days counted from the calendar's first day, and appends the
 * finished entry. The methods share only the builder and write to different lists, so none relies
 * on another having run.
 */
using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>
/// Draws: a box whose tokens the exchange takes, within the exchange's time; a commander draw; a draw pool and a
/// lucky shop. Parallel lists have equal lengths.
/// </summary>
public sealed class DrawCalendar : ICalendarContent
{
    // One commander a draw, by the weights of its reward rows.
    private const uint CommanderRecruits = 72401;

    public void AddTo(CalendarBuilder calendar)
    {
        AddDrawBox(calendar);
        AddCommanderDraw(calendar);
        AddSalvageDraw(calendar);
        AddLuckyStall(calendar);
    }

    private static void AddDrawBox(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Rewards, Priority and Weight are read across by position: 70003 has priority 1 and
        // weight 60, 70005 has 3 and 10, 70007 has 2 and 30, and the weights add up to 100. Ten
        // boxes cost 540 instead of 10 x 60 = 600, the price of nine. RewardId and MaxTime are the
        // pair that the gunner's crate uses for its every fifth crate; here they are 70005 and 10.
        data.DrawBox.Add(
            new active_config_box
            {
                BaseInfo = calendar.Header(
                    1601,
                    ACTIVE_TYPE.Box,
                    -2,
                    12,
                    "LOC_SV_TALLY_BOX",
                    body: "LOC_SV_TALLY_CHITS_FOR_THE_HARBOURS_EXCHANGE"
                ),
                Url1 = calendar.Picture("Crate/TallyBox_main"),
                Url2 = calendar.Picture("Crate/TallyBox_closed"),
                Url3 = calendar.Picture("Crate/TallyBox_open"),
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
    }

    private static void AddCommanderDraw(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Kept in a variable because the picture goes on the header itself, after the builder has
        // made it; the tally box carries its pictures as fields of its own entry.
        var muster = calendar.Header(2401, ACTIVE_TYPE.Captain, -3, 25, "LOC_SV_OFFICERS_MUSTER");
        muster.IconUrl = calendar.Picture("Banner/OfficersMuster");
        data.DrawCaptain.Add(
            new active_config_captain
            {
                BaseInfo = muster,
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
    }

    private static void AddSalvageDraw(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // The multi-draw price, 270, is that of nine single draws at 30.
        data.GashaCfs.Add(
            new active_config_gasha
            {
                BaseInfo = calendar.Header(901, ACTIVE_TYPE.Gasha, -3, 14, "LOC_SV_SALVAGE_DRAW"),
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
    }

    private static void AddLuckyStall(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Each item carries its own weight and stock, so no parallel lists need keeping in step
        // here. The weights 70 and 30 add up to 100, and the less likely item also has the smaller
        // stock, 1 against 3.
        data.LuckCfs.Add(
            new active_config_luck_draw
            {
                BaseInfo = calendar.Header(1001, ACTIVE_TYPE.LuckDraw, -3, 14, "LOC_SV_LUCKY_STALL"),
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
