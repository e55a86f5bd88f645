/*
 * Checks how an exchange row derives its remaining uses from the configured daily limit and the
 * player's pushed record, which counts only when it bears today's date.
 */
using System.Globalization;

namespace Tidewake.Game.Tests;

public class ExchangeDailyTests : PlayerTest
{
    private const int Exchange = 1401;
    private const int Token = 6310;

    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    /// <summary>
    /// Writes a server day as one number, so 5 March 2024 is 20240305. The invariant culture keeps
    /// the calendar and digits the same on every machine.
    /// </summary>
    private static int Day(int fromToday) =>
        int.Parse(
            Player.LocalServerUTCDateTime.AddDays(fromToday).ToString("yyyyMMdd", CultureInfo.InvariantCulture),
            CultureInfo.InvariantCulture
        );

    /// <summary>
    /// The limit is 3. One use leaves 2, and five uses leave 0 rather than -2. Three uses recorded
    /// yesterday no longer count, so all 3 are back.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 2, false)]
    [InlineData(3, 0, 0, true)]
    [InlineData(5, 0, 0, true)]
    [InlineData(3, -1, 3, false)]
    public void A_row_counts_today_s_exchanges_to_its_limit_and_never_below_none(
        int used,
        int days,
        int left,
        bool isInert
    )
    {
        var exchange = new ActivityConfigExchangeDaily
        {
            Config = new ActivityConfigBase { ActivityId = Exchange, ActivityType = (int)ACTIVE_TYPE.ExchangeEveryday },
            CostGoodId = Token,
            CostNeedCount = [5],
            Rewards = [new ActivityConfigReward { RewardMoneySliver = 25_000 }],
            Times = [3],
        };
        // CircleValue holds the day that the uses belong to, and RewardRecord holds the uses of
        // each row, here only row 0.
        var record = new active_user_info
        {
            ActiveId = Exchange,
            ActiveType = (uint)ACTIVE_TYPE.ExchangeEveryday,
            CircleValue = (uint)Day(days),
            RewardRecord = { (uint)used },
        };
        Push(new active_user_data { Datas = { record } });
        Play();
        var row = UIRoot.Create<UIExchangeItem>();
        row.InitItemData(exchange, 0);
        Assert.Equal((left, isInert), (row.LimitTimes, row.IsInert));
        Assert.Equal(Loc.Format("LOC_BUY_EVERYDAY", left), row.Limit.Value);
        // An exchange costs five tokens and the test grants none.
        Assert.False(row.IsEnough);
    }
}
