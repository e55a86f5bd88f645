/*
 * Pays a reward once to a player who has topped up while its activity was running. OnRecharged
 * marks the player's record in each running activity of this kind, and Claim later reads that same
 * record to decide whether to pay. A claim before any top-up is refused with StatusErr.
 */
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The first-recharge reward of the board's picture page: the first top-up sets the record's <c>amount</c> to 1,
/// and the one claim marks the record with its time.
/// </summary>
public sealed class FirstRechargeRewards(GameServer server) : Feature(server), IActivityClaims, IRechargeListener
{
    private const uint HasRecharged = 1;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.RechargeReward;

    public reward_detailed Claim(ActivityClaim claim)
    {
        var reward = claim.ActivityAs<active_config_recharge_reward>();
        var record = claim.Record;
        // Both checks come before the first change, as IActivityClaims requires, so a refused
        // claim leaves the record as it was.
        ActivityClaim.RequireThat(record.LastLoginRecvTime == 0, ERROR_CODE.RewardExists);
        ActivityClaim.RequireThat(record.Amount == HasRecharged, ERROR_CODE.StatusErr);
        record.LastLoginRecvTime = claim.Now;
        return Use<ActivityRewards>().Grant(claim.Account, reward.Rewards);
    }

    void IRechargeListener.OnRecharged(Account account, uint gold)
    {
        var now = Server.UtcSeconds;
        var changed = false;
        foreach (var (activity, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
        {
            if (activity is not active_config_recharge_reward || !Activities.IsRunning(header, now))
                continue;
            var record = Use<Activities>().ProgressOf(account).Get(header.ActiveType, header.ActiveId);
            if (record.Amount == HasRecharged)
                continue;
            record.Amount = HasRecharged;
            changed = true;
        }
        // A later top-up finds the records already marked and pushes nothing, and several records
        // marked at once share one push.
        if (changed)
            Use<Activities>().PushUserData(account);
    }
}
