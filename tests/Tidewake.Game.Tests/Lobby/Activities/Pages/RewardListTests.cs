/*
 * Checks the reward list page, UIActivityAnnounce, and the state each of its rows shows. Open
 * builds the page from a calendar header, and ShownName gives the name of the control a row has in
 * view, which is how the tests tell claimable, gray, achieved and shop rows apart. States come
 * from the records in the player's announce data, so tests clear or push records and have them
 * applied again. Rebates and series days are also checked as plain arithmetic.
 */
using System.Globalization;
using Tidewake.Server.Activities;
using ERROR_CODE = Client.active_reward_rsp.Types.ERROR_CODE;

namespace Tidewake.Game.Tests;

public class RewardListTests() : PlayerTest(typeof(ActivityCalendar))
{
    private const int SpendAndBeThanked = 301;
    private const int DailyProvisions = 401;
    private const int SteadyCourse = 601;
    private const int MusterRoll = 1101;

    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance, ModeTextDataManager.sInstance];

    private static AnnounceRuntimeData Announce => Player.AnnounceData;

    private static ActivityConfigData Calendar => AnnounceDataManager.sInstance.LocalConfigData;

    /// <summary>
    /// The kinds keep their entries in separate lists, so both kind and id are needed. A kind not
    /// listed here throws, and so does an id the calendar lacks.
    /// </summary>
    private static ActivityConfigBase Header(ACTIVE_TYPE kind, int id) =>
        kind switch
        {
            ACTIVE_TYPE.LoginEveryday => Calendar.LoginDaily.Find(e => e.ConfigBase.ActivityId == id)!.ConfigBase,
            ACTIVE_TYPE.ConsumeTotal => Calendar.ConsumeTotals.Find(e => e.Config.ActivityId == id)!.Config,
            ACTIVE_TYPE.RechargeEveryday => Calendar.RechargeDailys.Find(e => e.Config.ActivityId == id)!.Config,
            ACTIVE_TYPE.RechargeSeries => Calendar.RechargeSeries.Find(e => e.Config.ActivityId == id)!.Config,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

    private static UIActivityAnnounce Open(ACTIVE_TYPE kind, int id)
    {
        var page = UIRoot.Create<UIActivityAnnounce>();
        page.RefrashPage(Calendar, Header(kind, id));
        return page;
    }

    private static string? ShownName(UIRewardItem row) => row.Shown?.Name;

    [Fact]
    public void A_login_day_is_claimed_once_and_the_first_day_keeps_its_claim_button_when_states_are_reapplied()
    {
        Play(60);
        Announce.CheckRewardCanAchieved();
        var page = Open(ACTIVE_TYPE.LoginEveryday, MusterRoll);
        Play();
        Assert.Equal(3, page.Rows.Count);
        // One login so far: the first day can be claimed and the later ones are gray.
        Assert.Equal(["Accept", "GrayAccept", "GrayAccept"], page.Rows.Select(ShownName));
        Assert.Equal(UIRewardItem.DayLabel(1), page.Rows[1].Day.Value);

        var answers = new List<active_reward_rsp>();
        Announce.OnGetRewardResponse += answers.Add;
        // Both presses come before the server has answered, so two claims go out. The refusal that
        // follows the good answer must not take the row out of its achieved state.
        page.Rows[0].Accept.Press();
        page.Rows[0].Accept.Press();
        Play();
        Assert.Equal([ERROR_CODE.Ok, ERROR_CODE.RewardExists], answers.Select(answer => answer.Result));
        Assert.Equal("Achieved", ShownName(page.Rows[0]));
        Assert.True(UIGetRewardBox.sInstance.IsOpen);

        // Without records every login row falls back to its own default: only the first day is open.
        Announce.LoginDailyAchievedList.Clear();
        // Clearing the list changes nothing on screen by itself; this event makes the open page
        // apply its states again. The first row then goes from achieved back to claimable.
        Announce.OnUpdateAchieveState?.Invoke();
        Assert.Equal(["Accept", "GrayAccept", "GrayAccept"], page.Rows.Select(ShownName));
    }

    [Fact]
    public void Spending_rows_lead_to_the_shop_with_the_rebate_capped_and_a_kind_without_rows_clears_the_list()
    {
        Announce.CheckRewardCanAchieved();
        var page = Open(ACTIVE_TYPE.ConsumeTotal, SpendAndBeThanked);
        Assert.Equal(3, page.Rows.Count);
        Assert.All(page.Rows, row =>
            Assert.Equal(
                ("23", null, "LOC_JUMPTO_SHOP"),
                (row.JumpTarget.Page, row.JumpTarget.Url, row.JumpTarget.LocId)
            )
        );
        Assert.Equal(["JumptTo", "JumptTo", "JumptTo"], page.Rows.Select(ShownName));
        Assert.True(page.RebateObject.ActiveSelf);
        Assert.Equal("5%", page.RebatePercent.Value);
        Assert.StartsWith("0", page.CurRebate.Value);

        // A notice has no reward rows. Using the same page shows that the three spending rows and
        // the jump target are cleared and not carried over.
        var notice = AnnounceDataManager.sInstance.LocalConfigData.Notices[0].Config;
        page.RefrashPage(AnnounceDataManager.sInstance.LocalConfigData, notice);
        Assert.Empty(page.Rows);
        Assert.Equal((0, 0), page.WinAmountJump);
    }

    /// <summary>
    /// 1005 at 10 percent is 100.5 and gives 100; 455 gives 45 from 45.5. Fractions are dropped,
    /// not rounded.
    /// </summary>
    [Theory]
    [InlineData(1005, 10, 100)]
    [InlineData(455, 10, 45)]
    [InlineData(0, 5, 0)]
    public void The_rebate_is_a_truncated_share_of_the_amount(int amount, int percent, int rebate) =>
        Assert.Equal(rebate, UIActivityAnnounce.RebateOf(amount, percent));

    [Fact]
    public void A_daily_record_of_an_earlier_day_shows_nothing_topped_up()
    {
        // The day is written as a yyyyMMdd number, the form CircleValue holds. It is taken from
        // the player's server clock so that it lies one day before the page's own today.
        var yesterday = Player.LocalServerUTCDateTime.AddDays(-1).ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        Push(
            new active_user_data
            {
                Datas =
                {
                    new active_user_info
                    {
                        // 500 were topped up, but on the day before, so the page must show 0 for
                        // today.
                        ActiveId = DailyProvisions,
                        ActiveType = (uint)ACTIVE_TYPE.RechargeEveryday,
                        Amount = 500,
                        CircleValue = uint.Parse(yesterday, CultureInfo.InvariantCulture),
                    },
                },
            }
        );
        var page = Open(ACTIVE_TYPE.RechargeEveryday, DailyProvisions);
        Assert.Equal(
            Loc.Format(
                "LOC_PAY_EVERYDAY_TITLE",
                Util.WrapColor(Loc.Format("LOC_RMB_SYMBOL", "0"), GlobalDefine.COLOR_T05)
            ),
            page.Charge.Value
        );
        Assert.True(page.ChargeObject.ActiveSelf);
    }

    [Fact]
    public void A_series_without_records_is_judged_by_the_day_of_its_cycle()
    {
        // The start lies 8 days and an hour back and the activity lasts 7 days, so the count wraps
        // round to day 1. The extra hour keeps the result away from the change of day.
        var begin = (int)NetworkManager.sInstance.ServerUTCTime - 8 * 86_400 - 3600;
        var header = new ActivityConfigBase { BegainTime = begin, EndTime = begin + 7 * 86_400 };
        Assert.Equal(1, UIRewardItem.SeriesDay(header, NetworkManager.sInstance.ServerUTCTime));
        // An activity that ends as it begins has no length to wrap by, and its day must come out
        // as 0.
        Assert.Equal(
            0,
            UIRewardItem.SeriesDay(new ActivityConfigBase { BegainTime = begin, EndTime = begin }, begin + 10)
        );

        Announce.RechargeSeriesAchievedList.Clear();
        var page = Open(ACTIVE_TYPE.RechargeSeries, SteadyCourse);
        var series = AnnounceDataManager.sInstance.GetRechargeSeries(SteadyCourse)!;
        var days = UIRewardItem.SeriesDay(series.Config, NetworkManager.sInstance.ServerUTCTime);
        // Steps with a total of days are gray whatever the date. The others compare their day with
        // today: on day 1, a step for day 0 can be made up, day 1 asks for a top-up, and day 2 is
        // not open yet.
        string Expected(int step) =>
            series.TotalDays[step] != 0 ? "GrayAccept"
            : series.NeedValue[step] < days ? "Resign"
            : series.NeedValue[step] == days ? "Charge"
            : "UnOpened";
        Assert.Equal([Expected(0), Expected(1), "GrayAccept"], page.Rows.Select(ShownName));
        Assert.True(page.Days.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_claim_answer_marks_only_the_row_of_its_step()
    {
        Play(60);
        Announce.CheckRewardCanAchieved();
        var page = Open(ACTIVE_TYPE.LoginEveryday, MusterRoll);
        var paidSecondStep = new active_reward_rsp
        {
            Result = ERROR_CODE.Ok,
            ActiveId = MusterRoll,
            ActiveType = (uint)ACTIVE_TYPE.LoginEveryday,
            Index = 2,
            RewardRecord = new reward_detailed(),
        };
        // The answer is handed to the rows directly, without the page. Index counts from 0, so 2
        // means the third row, and the second must not take it for its own.
        page.Rows[1].OnActvityRewardResponse(paidSecondStep);
        Assert.NotEqual("Achieved", ShownName(page.Rows[1]));
        page.Rows[2].OnActvityRewardResponse(paidSecondStep);
        Assert.Equal("Achieved", ShownName(page.Rows[2]));
    }
}
