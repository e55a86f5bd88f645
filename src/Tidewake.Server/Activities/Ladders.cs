/*
 * Pays the recharge and spending ladders from a running amount kept for each player. Recharge and
 * spending events reach Count, which adds to the progress of every visible activity that matches
 * the event and is open to the player. Claim later compares that amount with the need of one step,
 * marks the step and grants its reward. Both paths call Refresh before they use the amount or the
 * marks, since the record may still hold those of an earlier day or cycle.
 */
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The reward ladders whose steps are amounts: the player's amount climbs the steps of <c>need_value</c>, and each
/// step is claimed once. The daily kinds count the day in <c>circle_value</c> as yyyymmdd and start afresh on a
/// new one; looping kinds count their cycle from 1 and start afresh on a new cycle.
/// </summary>
public sealed class Ladders(GameServer server) : Feature(server), IActivityClaims, ISpendingListener, IRechargeListener
{
    private const uint Claimed = 1;

    public bool Settles(ACTIVE_TYPE kind) =>
        kind
            is ACTIVE_TYPE.RechargeTotal
                or ACTIVE_TYPE.ConsumeTotal
                or ACTIVE_TYPE.RechargeEveryday
                or ACTIVE_TYPE.ConsumeEveryday;

    public reward_detailed Claim(ActivityClaim claim)
    {
        // A record of another type yields two empty lists, so the bounds check below refuses it
        // with Notexists.
        var (needs, rewards) = StepsOf(claim.Activity);
        var step = (int)claim.Request.Index;
        ActivityClaim.RequireThat(step < needs.Count && step < rewards.Count, ERROR_CODE.Notexists);
        var record = claim.Record;
        ActivityClaim.RequireThat(PlayerWindow.IsOpenTo(claim.Account, claim.Header, claim.Now), ERROR_CODE.StatusErr);
        Refresh(record, claim.Header, claim.Now);
        // The list reaches only as far as the highest step claimed, so a step beyond its end is
        // unclaimed.
        ActivityClaim.RequireThat(
            step >= record.RewardRecord.Count || record.RewardRecord[step] != Claimed,
            ERROR_CODE.RewardExists
        );
        // The amount is compared, not spent: with needs of 50 and 100, an amount of 100 pays both
        // steps.
        ActivityClaim.RequireThat(record.Amount >= needs[step], ERROR_CODE.StatusErr);
        // Steps may be claimed out of order, so the gap is filled with zeros: claiming step 2
        // first leaves 0, 0, 1.
        while (record.RewardRecord.Count <= step)
            record.RewardRecord.Add(0);
        record.RewardRecord[step] = Claimed;
        return Use<ActivityRewards>().Grant(claim.Account, rewards[step]);
    }

    void ISpendingListener.OnSpent(Account account, MONEY_TYPE money, long amount) =>
        Count(account, amount, record => record switch
            {
                active_config_consume_total total => (MONEY_TYPE)total.MoneyType == money,
                active_config_consume_everyday daily => (MONEY_TYPE)daily.MoneyType == money,
                _ => false,
            });

    void IRechargeListener.OnRecharged(Account account, uint gold) =>
        Count(account, gold, record => record is active_config_recharge_total or active_config_recharge_everyday);

    private void Count(Account account, long amount, Func<IMessage, bool> counts)
    {
        var now = Server.UtcSeconds;
        var calendar = Use<ActivityCalendar>().Current;
        var changed = false;
        foreach (var (record, header) in calendar.VisibleRecords(now))
        {
            if (!counts(record) || !PlayerWindow.IsOpenTo(account, header, now))
                continue;
            var progress = Use<Activities>().ProgressOf(account).Get(header.ActiveType, header.ActiveId);
            Refresh(progress, header, now);
            // The sum is worked out as a long and capped at 4294967295, so a huge total stays at
            // the top instead of wrapping to a small one.
            progress.Amount = (uint)Math.Min(uint.MaxValue, progress.Amount + amount);
            changed = true;
        }
        // One push after the loop covers all the activities changed by the event.
        if (changed)
            Use<Activities>().PushUserData(account);
    }

    /// <summary>A record of another day or cycle holds nothing for this one.</summary>
    private void Refresh(active_user_info record, active_config_base header, uint now)
    {
        var kind = (ACTIVE_TYPE)header.ActiveType;
        // For a total that does not loop, CycleOf gives 0 at all times, so its amount and marks
        // are kept for the whole activity.
        var period = kind is ACTIVE_TYPE.RechargeEveryday or ACTIVE_TYPE.ConsumeEveryday
            ? Server.Today
            : PlayerWindow.CycleOf(header, now);
        if (record.CircleValue == period)
            return;
        record.CircleValue = period;
        record.Amount = 0;
        record.RewardRecord.Clear();
    }

    private static (IList<uint> Needs, IList<active_config_reward> Rewards) StepsOf(IMessage activity) =>
        activity switch
        {
            active_config_recharge_total total => (total.NeedValue, total.Rewards),
            active_config_consume_total total => (total.NeedValue, total.Rewards),
            active_config_recharge_everyday daily => (daily.NeedValue, daily.Rewards),
            active_config_consume_everyday daily => (daily.NeedValue, daily.Rewards),
            _ => ([], []),
        };
}
