using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The recharge series: a day step pays for a recharge on its day of the series, counted from 0, and a missed
/// day can be made up for its <c>resign</c> gold; a step with a day count pays once the player has recharged on
/// that many days and the amount in all. <c>recharge_series_day</c> marks the days recharged.
/// </summary>
public sealed class Series(GameServer server) : Feature(server), IActivityClaims, IRechargeListener
{
    private const uint Claimed = 1;
    private const uint Recharged = 1;
    private const uint MakesUp = 1;
    private const uint SecondsADay = 86_400;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.RechargeSeries;

    public reward_detailed Claim(ActivityClaim claim)
    {
        var series = claim.ActivityAs<active_config_recharge_series>();
        var step = (int)claim.Request.Index;
        ActivityClaim.RequireThat(step < series.NeedValue.Count && step < series.Rewards.Count, ERROR_CODE.Notexists);
        ActivityClaim.RequireThat(PlayerWindow.IsOpenTo(claim.Account, claim.Header, claim.Now), ERROR_CODE.StatusErr);
        var record = claim.Record;
        Refresh(record, claim.Header, claim.Now);
        ActivityClaim.RequireThat(
            step >= record.RewardRecord.Count || record.RewardRecord[step] != Claimed,
            ERROR_CODE.RewardExists
        );
        var need = series.NeedValue[step];
        var days = At(series.TotalDay, step);
        if (days != 0)
            ActivityClaim.RequireThat(
                record.RechargeSeriesDay.Count(day => day == Recharged) >= days && record.Amount >= need,
                ERROR_CODE.StatusErr
            );
        else if (!IsRecharged(record, need))
        {
            // Only a day gone by can be made up, and only where the step has a price.
            var price = At(series.Resign, step);
            ActivityClaim.RequireThat(
                claim.Request.Resign == MakesUp && price > 0 && need < DayOf(claim.Header, claim.Now),
                ERROR_CODE.StatusErr
            );
            ActivityClaim.RequireThat(
                Use<Wallet>().Balance(claim.Account, MONEY_TYPE.Gold) >= price,
                ERROR_CODE.MoneyErr
            );
            Use<Wallet>().Charge(claim.Account, MONEY_TYPE.Gold, price);
        }
        while (record.RewardRecord.Count <= step)
            record.RewardRecord.Add(0);
        record.RewardRecord[step] = Claimed;
        return Use<ActivityRewards>().Grant(claim.Account, series.Rewards[step]);
    }

    void IRechargeListener.OnRecharged(Account account, uint gold)
    {
        var now = Server.UtcSeconds;
        var changed = false;
        foreach (var (activity, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
        {
            if (activity is not active_config_recharge_series || !PlayerWindow.IsOpenTo(account, header, now))
                continue;
            var record = Use<Activities>().ProgressOf(account).Get(header.ActiveType, header.ActiveId);
            Refresh(record, header, now);
            var day = (int)DayOf(header, now);
            while (record.RechargeSeriesDay.Count <= day)
                record.RechargeSeriesDay.Add(0);
            record.RechargeSeriesDay[day] = Recharged;
            record.Amount = (uint)Math.Min(uint.MaxValue, (long)record.Amount + gold);
            changed = true;
        }
        if (changed)
            Use<Activities>().PushUserData(account);
    }

    /// <summary>The day of the series' current cycle, counted from 0, as the client counts it.</summary>
    public static uint DayOf(active_config_base header, uint now)
    {
        long begin = header.BeginTime;
        var length = (long)header.EndTime - header.BeginTime;
        if (header.ActiveCircle != 0 && length > 0 && now >= begin)
            begin += (now - begin) / length * length;
        return now <= begin ? 0 : (uint)((now - begin) / SecondsADay);
    }

    private static bool IsRecharged(active_user_info record, uint day) =>
        day < record.RechargeSeriesDay.Count && record.RechargeSeriesDay[(int)day] == Recharged;

    // A record of another cycle holds nothing for this one.
    private static void Refresh(active_user_info record, active_config_base header, uint now)
    {
        var cycle = PlayerWindow.CycleOf(header, now);
        if (record.CircleValue == cycle)
            return;
        record.CircleValue = cycle;
        record.Amount = 0;
        record.RewardRecord.Clear();
        record.RechargeSeriesDay.Clear();
    }

    private static uint At(IList<uint> values, int index) => index < values.Count ? values[index] : 0;
}
