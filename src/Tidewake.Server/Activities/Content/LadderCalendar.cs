using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>
/// Reward ladders: recharging, spending, logging in and winning. The steps' lists run in parallel and have equal
/// lengths. The kinds of the role rule last a week from the role's creation; the series ladder counts from the
/// player's activation.
/// </summary>
public sealed class LadderCalendar : ICalendarContent
{
    private const uint RoleDays = 7;

    public void AddTo(CalendarBuilder calendar)
    {
        AddPurseLadders(calendar);
        AddLaurels(calendar);
        AddLoginRewards(calendar);
        AddOneOffRewards(calendar);
        AddEndedLadder(calendar);
    }

    // Ladders of gold recharged and spent, in all and by the day, and the series of recharging days.
    private static void AddPurseLadders(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        var rechargeTotal = calendar.Header(
            201,
            ACTIVE_TYPE.RechargeTotal,
            -3,
            25,
            "LOC_SV_QUARTERMASTERS_THANKS",
            body: "LOC_SV_TOP_UP_GOLD_IN_YOUR_FIRST"
        );
        rechargeTotal.ActiveDays = RoleDays;
        data.RechargeTotals.Add(
            new active_config_recharge_total
            {
                BaseInfo = rechargeTotal,
                NeedValue = { 200, 1250 },
                Rewards = { Reward(70005), Money(gold: 300) },
            }
        );
        var consumeTotal = calendar.Header(
            301,
            ACTIVE_TYPE.ConsumeTotal,
            -3,
            25,
            "LOC_SV_SPEND_AND_BE_THANKED",
            body: "LOC_SV_EVERY_GOLD_COIN_SPENT_COUNTS_EACH"
        );
        consumeTotal.ActiveDays = RoleDays;
        data.ConsumeTotals.Add(
            new active_config_consume_total
            {
                BaseInfo = consumeTotal,
                MoneyType = (uint)MONEY_TYPE.Gold,
                NeedValue = { 100, 500, 2000 },
                Rewards = { Money(silver: 20_000), Reward(70005), Money(gold: 200) },
                Rebate = 5,
                RebateMax = 100,
            }
        );
        var rechargeDaily = calendar.Header(
            401,
            ACTIVE_TYPE.RechargeEveryday,
            -3,
            25,
            "LOC_SV_DAILY_PROVISIONS",
            body: "LOC_SV_TOP_UP_ON_ANY_DAY_OF"
        );
        rechargeDaily.ActiveDays = RoleDays;
        rechargeDaily.ActiveCircle = 1;
        data.RechargeEverydays.Add(
            new active_config_recharge_everyday
            {
                BaseInfo = rechargeDaily,
                NeedValue = { 200 },
                Rewards = { Money(silver: 50_000) },
            }
        );
        data.ConsumeEverydays.Add(
            new active_config_consume_everyday
            {
                BaseInfo = calendar.Header(
                    501,
                    ACTIVE_TYPE.ConsumeEveryday,
                    -3,
                    25,
                    "LOC_SV_DAILY_PURSER",
                    body: "LOC_SV_SPEND_GOLD_TODAY_AND_THE_PURSER"
                ),
                MoneyType = (uint)MONEY_TYPE.Gold,
                NeedValue = { 50, 200 },
                Rewards = { Money(silver: 10_000), Money(silver: 40_000) },
            }
        );
        var series = calendar.Header(
            601,
            ACTIVE_TYPE.RechargeSeries,
            -3,
            25,
            "LOC_SV_STEADY_COURSE",
            body: "LOC_SV_TOP_UP_ON_THE_DAYS_OF"
        );
        series.EffectiveDays = 5;
        data.RechargeSeries.Add(
            new active_config_recharge_series
            {
                BaseInfo = series,
                NeedValue = { 0, 1, 200 },
                Rewards = { Money(silver: 20_000), Money(silver: 30_000), Money(gold: 100) },
                Resign = { 1, 1, 0 },
                TotalDay = { 0, 0, 3 },
            }
        );
    }

    // The ladder of battles won.
    private static void AddLaurels(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        var laurels = calendar.Header(
            701,
            ACTIVE_TYPE.WinAmount,
            -3,
            25,
            "LOC_SV_LAURELS_OF_THE_FLEET",
            body: "LOC_SV_WIN_BATTLES_IN_A_CRUISER_OF"
        );
        // A step not reached yet and the page's go-to (its second button) both open the choice of battle.
        laurels.Button =
            "{\"text\":\"LOC_SV_TO_BATTLE\",\"page\":\"1\",\"data\":\"0\","
            + "\"text2\":\"LOC_SV_TO_BATTLE\",\"page2\":\"1\",\"data2\":\"0\"}";
        data.WinAmounts.Add(
            new active_config_win_amount
            {
                BaseInfo = laurels,
                GameMode = { (uint)GAME_MODE.GmTeamMachine, (uint)GAME_MODE.GmTeamRandom },
                WinAmount = { 3, 10 },
                BoxGroups = { Boxes(20_000, 30), Boxes(60_000, 100) },
                MinShipLevel = 1,
                MaxShipLevel = 10,
                // Cruisers of every nation.
                ShipType = { 2 },
            }
        );
    }

    // The rewards of signing in day after day.
    private static void AddLoginRewards(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        var login = calendar.Header(
            1101,
            ACTIVE_TYPE.LoginEveryday,
            -2,
            12,
            "LOC_SV_MUSTER_ROLL",
            body: "LOC_SV_REPORT_FOR_DUTY_EACH_DAY_A"
        );
        login.ActiveCircle = 0;
        // It closes a second before midnight, so that its last day is one on which it runs: the day on which a
        // captain who has signed may buy the next.
        login.EndTime = calendar.At(12) - 1;
        data.LoginRewards.Add(
            new active_config_login_everyday
            {
                BaseInfo = login,
                NeedDayValue = 3,
                StepDay = { 1, 2, 3 },
                Rewards = { Money(silver: 10_000), Reward(70005), Money(gold: 50) },
                RepairSignedPrice = { 20, 40 },
            }
        );
    }

    // The first purse, the trials of the line and the team's share.
    private static void AddOneOffRewards(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        var firstPurse = calendar.Header(
            1901,
            ACTIVE_TYPE.RechargeReward,
            -10,
            40,
            "LOC_SV_FIRST_PURSE",
            body: "LOC_SV_YOUR_FIRST_TOP_UP_OF_ANY"
        );
        firstPurse.IconUrl = calendar.Picture("Notice/FirstPurse");
        data.RechargeRewards.Add(
            new active_config_recharge_reward { BaseInfo = firstPurse, Rewards = Money(silver: 100_000, gold: 100) }
        );
        data.ChallengeTaskRewards.Add(
            new active_config_challenge_task
            {
                BaseInfo = calendar.Header(2001, ACTIVE_TYPE.ChallengeTask, -3, 25, "LOC_SV_TRIALS_OF_THE_LINE"),
                Rewards =
                {
                    new challenge_reward { Index = 1, Rewards = Money(silver: 15_000) },
                    new challenge_reward { Index = 2, Rewards = Money(gold: 40) },
                },
            }
        );
        data.TeamRewards.Add(
            new active_config_team_reward
            {
                BaseInfo = calendar.Header(101, ACTIVE_TYPE.TeamReward, -3, 25, "LOC_SV_SAIL_TOGETHER"),
                TeamMoneyType = (uint)MONEY_TYPE.Silver,
                TeamMoneyType2 = (uint)MONEY_TYPE.Honor,
                // By the team strip's reading, the fourth share is the one that a team earns.
                Percent = { 0.05f, 0.1f, 0.15f, 0.2f },
            }
        );
    }

    // Ended yesterday: every lookup has let it go.
    private static void AddEndedLadder(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.RechargeTotals.Add(
            new active_config_recharge_total
            {
                BaseInfo = calendar.Header(202, ACTIVE_TYPE.RechargeTotal, -12, -1, "LOC_SV_LAST_MONTHS_THANKS"),
                NeedValue = { 200 },
                Rewards = { Money(silver: 10_000) },
            }
        );
    }

    // The ladder's boxes name their number, the first.
    private static multiple_select_box_group Boxes(uint silver, uint gold)
    {
        var box = SilverOrGold(silver, gold);
        box.BoxIndex = 0;
        return new() { Boxes = { box } };
    }
}
