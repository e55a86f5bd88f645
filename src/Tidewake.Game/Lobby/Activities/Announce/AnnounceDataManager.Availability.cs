/*
 * Tells whether an activity of a given kind is running, and hands back its header. Most checks
 * pass a list from Data and a header selector to WithId, which wants a matching id, or to
 * AnyRunning, which takes the first entry within its time. The first-recharge checks go through
 * FirstRecharge, which also weighs the player's record. CheckNoticeIsJumpToLimitPurchase works
 * from a notice's buttons instead, with PageAndNeed reading where each one leads.
 */
namespace Tidewake.Game.Lobby;

// Yes-or-no answers for page jumps and red points. The out header is the one found, or the last one looked at.
public partial class AnnounceDataManager
{
    /// <summary>
    /// PageAndNeed reads a button's data as a need value for this page alone.
    /// </summary>
    private const int LimitPurchasePage = 8;
    /// <summary>
    /// This page and the two below have conditions of their own in IsBannerUsable.
    /// </summary>
    private const int FirstPaymentPage = 21;
    private const int ExtendedAccountPage = 33;
    private const int FirstRechargePage = 34;

    public bool CheckIsHaveWinAmountsActivity(int activityId, out ActivityConfigBase? baseConfig) =>
        WithId(Data.WinAmounts, e => e.Config, activityId, out baseConfig);

    public bool CheckIsHaveDailyShareActivity(int activityId, out ActivityConfigBase? baseConfig) =>
        WithId(Data.DailyShare, e => e.BaseConfig, activityId, out baseConfig);

    public bool CheckIsHaveNewPlayerActivity(int activityId, out ActivityConfigBase? baseConfig) =>
        WithId(Data.DailyShare, e => e.BaseConfig, activityId, out baseConfig);

    // The kinds below ignore the id: the first running activity of the kind answers whatever the jump carries.
    public bool CheckIsHaveRechargeDailyActivity(int activityId, out ActivityConfigBase? baseConfig) =>
        AnyRunning(Data.RechargeDailys, e => e.Config, out baseConfig);

    public bool CheckIsHaveRechargeTotalActivity(int activityId, out ActivityConfigBase? baseConfig) =>
        AnyRunning(Data.RechargeTotals, e => e.Config, out baseConfig);

    public bool CheckIsHaveConsumeDailyActivity(int activityId, out ActivityConfigBase? baseConfig) =>
        AnyRunning(Data.ConsumeDailys, e => e.Config, out baseConfig);

    public bool CheckIsHaveConsumeTotalActivity(int activityId, out ActivityConfigBase? baseConfig) =>
        AnyRunning(Data.ConsumeTotals, e => e.Config, out baseConfig);

    public bool CheckIsHaveDamageRaceActivity(int activityId, out ActivityConfigBase? baseConfig) =>
        AnyRunning(Data.DamageRace, e => e.BaseConfig, out baseConfig);

    public bool CheckIsHaveRechargeSeriesActivity(int activityId, out ActivityConfigBase? baseConfig) =>
        AnyRunning(Data.RechargeSeries, e => e.Config, out baseConfig);

    public bool CheckIsHaveCollectShipActivity(out ActivityConfigBase? baseConfig) =>
        AnyRunning(Data.CollectShip, e => e.ConfigBase, out baseConfig);

    /// <summary>A running first-recharge activity whose reward the player has not received.</summary>
    public bool CheckIsHaveFirstRechargeRewardActivity(out ActivityConfigBase? baseConfig) =>
        FirstRecharge(record => record == null || IsFirstRechargeWaiting(record), out baseConfig);

    /// <summary>A running first-recharge activity whose reward waits to be claimed.</summary>
    public bool CheckIsHaveFirstRechargeRewardToGet(out ActivityConfigBase? baseConfig) =>
        FirstRecharge(record => record != null && IsFirstRechargeWaiting(record), out baseConfig);

    /// <summary>Whether a notice may show: not when its buttons only lead to a limited offer that cannot be reached.</summary>
    public bool CheckNoticeIsJumpToLimitPurchase(ActivityConfigBase configBase)
    {
        // Without button text there is no button to judge, so the notice may show.
        if (string.IsNullOrEmpty(configBase.ButtonText))
            return true;
        var first = configBase.TryParseButtonTextJson(out _, out _, out var page1, out var data1);
        // A need of -1 means that there is none: the button is not valid or leads to another page.
        var (firstPage, firstNeed) = first ? PageAndNeed(page1, data1) : (0, -1);
        var second = configBase.TryPaseSecondButtonTextJson(out _, out _, out var page2, out var data2);
        var (secondPage, secondNeed) = second ? PageAndNeed(page2, data2) : (0, -1);
        if (!first)
            return true;
        if (!second)
            return firstPage != LimitPurchasePage || IsCanJumpToLimitPurchaseItemByNeedValue(firstNeed);
        // One button that leads elsewhere is enough: pages 8 and 21 pass without a look at the
        // offer, while 8 and 8 need at least one of the two offers within reach.
        if (firstPage != LimitPurchasePage || secondPage != LimitPurchasePage)
            return true;
        return IsCanJumpToLimitPurchaseItemByNeedValue(firstNeed)
            || IsCanJumpToLimitPurchaseItemByNeedValue(secondNeed);
    }

    /// <summary>
    /// Without a daily share to ask, the hint stays off.
    /// </summary>
    public bool IsShowDailyShareHint() => GetDailyShare()?.IsAvaiableGetReward() ?? false;

    public bool IsShowOnceShareHint() => GetOnceShare()?.IsAvaiableGetReward() ?? false;

    private static (int Page, int Need) PageAndNeed(string? page, string? data)
    {
        // Page "8" with data "120" gives (8, 120); page "21" gives (21, -1) whatever its data.
        var number = ToInt(page);
        return (number, number == LimitPurchasePage ? ToInt(data) : -1);
    }

    /// <summary>
    /// Null, text that is no whole number and numbers beyond the range of int count as 0.
    /// </summary>
    private static int ToInt(string? text) => int.TryParse(text, out var value) ? value : 0;

    /// <summary>
    /// The reward waits while Amount is exactly 1 and no time of receipt is recorded.
    /// </summary>
    private static bool IsFirstRechargeWaiting(active_user_info record) =>
        record.Amount == 1 && record.LastLoginRecvTime == 0;

    /// <summary>
    /// The caller's test receives the player's record, which may be null.
    /// CheckIsHaveFirstRechargeRewardActivity accepts null as not yet received, while
    /// CheckIsHaveFirstRechargeRewardToGet refuses it, as there is nothing to claim.
    /// </summary>
    private bool FirstRecharge(Func<active_user_info?, bool> counts, out ActivityConfigBase? baseConfig)
    {
        baseConfig = null;
        foreach (var activity in Data.FirstRechargeRewards)
        {
            baseConfig = activity.BaseConfig;
            // The time is tested before the record is fetched, so an activity out of its time
            // cannot count, whatever the player's record says.
            if (!baseConfig.IsInActivityTimeNow)
                continue;
            var record = PlayerDataManager.sInstance.AnnounceData.GetActiveUsrInfo(
                baseConfig.ActivityId,
                baseConfig.ActivityType
            );
            if (counts(record))
                return true;
        }
        return false;
    }

    /// <summary>
    /// An id that is not in the list gives false and a null header; a match out of its time gives
    /// false with that header. The search goes on after such a match, since a later entry with the
    /// same id may be running.
    /// </summary>
    private static bool WithId<T>(
        List<T> list,
        Func<T, ActivityConfigBase> header,
        int activityId,
        out ActivityConfigBase? baseConfig
    )
    {
        baseConfig = null;
        foreach (var entry in list)
        {
            var candidate = header(entry);
            if (candidate.ActivityId != activityId)
                continue;
            baseConfig = candidate;
            if (candidate.IsInActivityTimeNow)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Callers must go by the returned value, not by the header: when nothing runs, a list with
    /// entries still gives a header that is not null, and only an empty list gives null.
    /// </summary>
    private static bool AnyRunning<T>(
        List<T> list,
        Func<T, ActivityConfigBase> header,
        out ActivityConfigBase? baseConfig
    )
    {
        baseConfig = null;
        foreach (var entry in list)
        {
            baseConfig = header(entry);
            if (baseConfig.IsInActivityTimeNow)
                return true;
        }
        return false;
    }
}
