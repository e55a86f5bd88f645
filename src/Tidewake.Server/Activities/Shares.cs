using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// Shares: battle results counted by server day, and the share activities, whose reward is paid once for any
/// share, or once a day for that day's share, as their <c>subtype</c> says. The client reports every activity's
/// share as a single one, so the activity decides.
/// </summary>
public sealed class Shares(GameServer server) : Feature(server), IActivityClaims
{
    private const uint OnceEver = 0;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.SnsShare;

    public int BattleSharesToday(Account account) =>
        account.Find<Shared>() is { } shared && shared.Day == Server.Today ? shared.Battles : 0;

    public reward_detailed Claim(ActivityClaim claim)
    {
        var share = claim.ActivityAs<active_config_sns_share>();
        var record = claim.Record;
        var isDaily = share.Subtype != OnceEver;
        ActivityClaim.RequireThat(
            isDaily ? !IsToday(record.LastRewardTime) : record.LastRewardTime == 0,
            ERROR_CODE.RewardExists
        );
        ActivityClaim.RequireThat(
            isDaily ? IsToday(record.LastShareTime) : record.LastShareTime != 0,
            ERROR_CODE.StatusErr
        );
        record.LastRewardTime = claim.Now;
        return Use<ActivityRewards>().Grant(claim.Account, share.Reward);
    }

    /// <summary>The platform has confirmed the share; an activity's share is told back in the records.</summary>
    [Handles]
    private void Share(Session session, sns_share_req request)
    {
        if (request.ActiveId != 0)
        {
            ShareFor(session.Account, request.ActiveId);
            return;
        }
        if (request.ShareType != SNS_SHARE_TYPE.ShareTypeBattle)
            return;
        var shared = session.Account.Get<Shared>();
        if (shared.Day != Server.Today)
            (shared.Day, shared.Battles) = (Server.Today, 0);
        shared.Battles++;
    }

    private void ShareFor(Account account, uint activityId)
    {
        var now = Server.UtcSeconds;
        var running = Use<ActivityCalendar>()
            .Current.VisibleRecords(now)
            .Any(entry =>
                entry.Record is active_config_sns_share
                && entry.Header.ActiveId == activityId
                && Activities.IsRunning(entry.Header, now)
            );
        if (!running)
            return;
        var record = Use<Activities>().ProgressOf(account).Get((uint)ACTIVE_TYPE.SnsShare, activityId);
        record.LastShareTime = now;
        record.ShareCount++;
        Use<Activities>().PushUserData(account);
    }

    private bool IsToday(uint utcSeconds) => utcSeconds != 0 && Server.DayOf(utcSeconds) == Server.Today;

    [Stored("shares")]
    private sealed class Shared
    {
        public uint Day;
        public int Battles;
    }
}
