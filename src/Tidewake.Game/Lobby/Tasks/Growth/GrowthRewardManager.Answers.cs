/*
 * Works out which growth rewards, card rewards and extended premiums are open by comparing the
 * player's figures and the configuration rows with the claimed record. Answers are computed on
 * each call, so they follow the record and the player data as they stand. Before a record arrives,
 * the card and premium checks say no, while spending rewards count as unclaimed.
 */
namespace Tidewake.Game.Lobby;

public partial class GrowthRewardManager
{
    /// <summary>
    /// The order is a priority: HasAvaGetCardReward stops at the first match, so a player with both
    /// a month card and a week card is judged by the month card.
    /// </summary>
    private static readonly RechargeDataType[] CardTypes =
    [
        RechargeDataType.MonthCard,
        RechargeDataType.LifeTimeCard,
        RechargeDataType.WeekCard,
        RechargeDataType.MonthCardSub,
        RechargeDataType.WeekCardSub,
    ];

    private static PlayerData Me => Player.CurrentPlayerData;

    /// <summary>
    /// Null does not match the list pattern either, so this is also true before a record has
    /// arrived.
    /// </summary>
    public bool CanGetKVAccountReward() =>
        mCurrentGrowthRewardRecord?.GetRewardInfoList(GROWTH_REWARD_TYPE.GrowthRewardKvAccountBind) is not [_, ..];

    public bool CanGetFirstPayReward =>
        Me.RechargeTotal != 0
        && mCurrentGrowthRewardRecord?.GetRewardInfoList(GROWTH_REWARD_TYPE.GrowthRewardFirstRecharge) is not [_, ..];

    public bool HasGotFirstPayReward =>
        mCurrentGrowthRewardRecord?.GetRewardInfoList(GROWTH_REWARD_TYPE.GrowthRewardFirstRecharge) is [_, ..]
        && Me.RechargeTotal != 0;

    /// <summary>
    /// Compares a count with a level: two claimed entries at VIP level 3 leave one to claim.
    /// </summary>
    public bool CanGetVipPermissionReward =>
        (mCurrentGrowthRewardRecord?.GetRewardInfoList(GROWTH_REWARD_TYPE.GrowthRewardVipLevel).Count ?? 0)
        < Me.VipLevel;

    public bool CanGetPayTotalReward =>
        FirstOpen(GROWTH_REWARD_TYPE.GrowthRewardRecharge, Me.RechargeTotal, today: false);

    public bool CanGetPayEveryDayReward =>
        FirstOpen(GROWTH_REWARD_TYPE.GrowthRewardRechargeEveryday, Me.RechargeEveryDay, today: true);

    public bool CanGetPayConsumeTotalReward =>
        FirstOpen(GROWTH_REWARD_TYPE.GrowthRewardGoldConsume, Me.GoldConsumeTotal, today: false);

    /// <summary>The first card that is held and has a daily reward decides alone.</summary>
    public bool HasAvaGetCardReward
    {
        get
        {
            if (mCurrentGrowthRewardRecord is not { } record)
                return false;
            foreach (var card in CardTypes)
            {
                var type = (int)card;
                if (RechargeRewardDataManager.sInstance.GetRewardDataByType(type) is not [_, ..])
                    continue;
                if (Me.GetLeftTime(RechargeRewardDataManager.ConvertSingleFuncdId(type)) <= 0)
                    continue;
                var daily = Rows.GetDataAsType((int)RechargeRewardDataManager.ConvertGrowthRewardType(type));
                if (daily.Count == 0)
                    continue;
                // One row claimed today is enough to make this false, even if the card has others.
                return daily.All(row => record.GetTodayRewardInfo(row) is null);
            }
            return false;
        }
    }

    /// <param name="growthID">0 or below: any extended premium.</param>
    public bool IsExVipExist(int growthID)
    {
        if (mCurrentGrowthRewardRecord is not { } record)
            return false;
        // An entry alone does not prove a running premium; days must be left of the row's NeedVal.
        return Rows.GetDataAsType((int)GROWTH_REWARD_TYPE.GrowthRewardExAccount)
            .Where(row => growthID < 1 || row.Id == growthID)
            .Any(row => record.GetRewardInfo(row) is { } entry && row.NeedVal - DaysPassed(entry) > 0);
    }

    public int GetSpecialAdvancedAccountDays(int growthRewardId)
    {
        if (mCurrentGrowthRewardRecord?.GetRewardInfo(growthRewardId) is not { } entry)
            return 0;
        // Bought 10 days ago with a NeedVal of 30, 20 days remain; after 35 days the result is
        // held at 0. An unknown row counts as 0 days long.
        return Math.Max(0, (Rows.GetData(growthRewardId)?.NeedVal ?? 0) - DaysPassed(entry));
    }

    public bool IsShowExAccountReminder() =>
        SaveStore.Exists(ExVipReminder) && SaveStore.Load<bool>(ExVipReminder) && !IsExVipExist(-1);

    /// <summary>
    /// Counts from midnight of the purchase day, so a purchase at 23:00 has one day passed at the
    /// next midnight.
    /// </summary>
    private static int DaysPassed(GrowthRewradInfo entry) =>
        (Player.LocalServerUTCDateTime - PlayerDataManager.GetUTCDateTime(entry.BuyDay).Date).Days;

    // A negative threshold is always reached; the first reached and unclaimed row answers.
    private bool FirstOpen(GROWTH_REWARD_TYPE type, uint figure, bool today)
    {
        foreach (var row in Rows.GetDataAsType((int)type))
        {
            // With rows at 10, 50 and 100 and a figure of 60, the first two are reached; if 10 is
            // claimed, 50 makes the answer true.
            if (row.NeedVal >= 0 && figure < row.NeedVal)
                continue;
            var entries = mCurrentGrowthRewardRecord?.GetRewardInfoList(type) ?? [];
            // For daily rewards an entry marked as yesterday's does not count as a claim, which
            // opens the row again.
            var claimed = entries.Exists(entry => entry.Id == row.Id && (!today || !entry.IsYesterdayReward));
            if (!claimed)
                return true;
        }
        return false;
    }
}
