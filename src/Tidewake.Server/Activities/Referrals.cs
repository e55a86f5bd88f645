using static Client.ACTIVE_FRIEND_INVITE_REQ_TYPE;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The friend referral. Its invitees are the players who entered the player's code, and simulated captains who
/// join one a day from the player's activation and gain two levels a day; the points they bring are those of the
/// level stages they have reached, and count for the points track once collected. A claim names its stage by the threshold and the chosen reward of the stage's box.
/// </summary>
public sealed class Referrals(GameServer server) : Feature(server), IActivityClaims, IProgressAtLogin
{
    private const int Invitees = 3;
    private const int LevelsADay = 2;
    private const int TopLevel = 30;
    private const uint SecondsADay = 86_400;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.FriendInvite;

    public reward_detailed? Claim(ActivityClaim claim)
    {
        var referral = claim.ActivityAs<active_config_friend_invite>();
        var config = referral.Fic ?? new friend_invite_config();
        var record = claim.Record;
        Refresh(claim.Account, record, referral, claim.Now);
        var data = record.Fid;
        var stage = claim.Request.Index;
        if (claim.Request.FriendInviteReqType == FriendInviteReqTypePointsGet)
            return Collect(config, data);
        var (box, reached, taken) = claim.Request.FriendInviteReqType switch
        {
            FriendInviteReqTypePointsReward => (
                config.Rpr.FirstOrDefault(step => step.ReferralPoints == stage)?.Box,
                data.ReferralPoints >= stage,
                data.ReferralPointsRewards
            ),
            FriendInviteReqTypeInviteeCountReward => (
                config.Icr.FirstOrDefault(step => step.InviteeCount == stage)?.Box,
                data.InviteeUsers.Count >= stage,
                data.InviteeCountRewards
            ),
            FriendInviteReqTypeSelfLevelUpReward => (
                config.Ulrp.FirstOrDefault(step => step.UserLevel == stage)?.Box,
                claim.Account.Get<Role>().Level >= stage,
                data.SelfLevelUpRewards
            ),
            _ => (null, false, null),
        };
        var choice = box?.Rewards.FirstOrDefault(reward => reward.Index == claim.Request.Resign);
        ActivityClaim.RequireThat(choice != null && taken != null, ERROR_CODE.Notexists);
        ActivityClaim.RequireThat(!IsTaken(taken!, stage), ERROR_CODE.RewardExists);
        ActivityClaim.RequireThat(reached, ERROR_CODE.StatusErr);
        taken!.Add(new friend_stage_reward_data { Stage = stage, RewardIndex = claim.Request.Resign });
        return Grant(claim.Account, choice!);
    }

    /// <summary>
    /// Collects the points the invitees have brought: each level stage an invitee has reached beyond those already
    /// collected from it adds its points to the player's and is recorded on the invitee, in stage order, as the
    /// panel counts them.
    /// </summary>
    private static reward_detailed? Collect(friend_invite_config config, friend_invite_data data)
    {
        uint collected = 0;
        foreach (var invitee in data.InviteeUsers)
        {
            var reached = config.Ulrp.TakeWhile(step => invitee.Level >= step.UserLevel).ToList();
            foreach (var step in reached.Skip(invitee.StageRewards.Count))
            {
                invitee.StageRewards.Add(new friend_stage_reward_data { Stage = step.UserLevel, RewardIndex = 1 });
                collected += step.ReferralPoints;
            }
        }
        ActivityClaim.RequireThat(collected > 0, ERROR_CODE.StatusErr);
        data.ReferralPoints += collected;
        return null;
    }

    void IProgressAtLogin.BringUpToDate(Account account, uint now)
    {
        var progress = Use<Activities>().ProgressOf(account);
        foreach (var (record, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
            if (record is active_config_friend_invite referral && Activities.IsRunning(header, now))
            {
                // The invitees are counted from the first login that finds the referral running.
                progress.ActivatedAt.TryAdd(ActivityProgress.KeyOf(header.ActiveType, header.ActiveId), now);
                Refresh(account, progress.Get(header.ActiveType, header.ActiveId), referral, now);
            }
    }

    /// <summary>
    /// Counts a player who entered the inviter's code among the invitees of the running referral, if one runs.
    /// </summary>
    /// <returns>The referral's id, or 0.</returns>
    public uint AddInvitee(Account inviter, Account invitee)
    {
        var now = Server.UtcSeconds;
        var progress = Use<Activities>().ProgressOf(inviter);
        foreach (var (record, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
            if (record is active_config_friend_invite referral && Activities.IsRunning(header, now))
            {
                progress.ActivatedAt.TryAdd(ActivityProgress.KeyOf(header.ActiveType, header.ActiveId), now);
                var info = progress.Get(header.ActiveType, header.ActiveId);
                (info.Fid ??= new friend_invite_data()).InviteeUsers.Add(
                    new invitee_user_info_data { UserId = invitee.Id }
                );
                Refresh(inviter, info, referral, now);
                return header.ActiveId;
            }
        return 0;
    }

    /// <summary>
    /// Brings the invitees up to now, keeping the stages they have been paid for: a player who entered the code
    /// at his own level, a simulated one by the days since the referral began for the inviter.
    /// </summary>
    public void Refresh(Account account, active_user_info record, active_config_friend_invite referral, uint now)
    {
        var data = record.Fid ??= new friend_invite_data();
        var since = Use<Activities>()
            .ProgressOf(account)
            .ActivatedAt.GetValueOrDefault(ActivityProgress.KeyOf(record.ActiveType, record.ActiveId), now);
        var days = (int)((now - Math.Min(since, now)) / SecondsADay);
        var simulated = data.InviteeUsers.Count(invitee => SimulatedIndex(account, invitee) != null);
        for (var i = simulated; i < Math.Min(Invitees, days + 1); i++)
            data.InviteeUsers.Add(new invitee_user_info_data { UserId = SimulatedInvitee(account, i).Id });
        var stages = referral.Fic?.Ulrp ?? [];
        foreach (var invitee in data.InviteeUsers)
        {
            invitee.UserLevel = SimulatedIndex(account, invitee) is { } i
                ? (uint)Math.Min(TopLevel, 1 + LevelsADay * Math.Max(0, days - i))
                : (uint)(Store.FindAccount(invitee.UserId)?.Find<Role>()?.Level ?? 1);
            invitee.ReferralPoints = (uint)
                stages.Where(step => step.UserLevel <= invitee.UserLevel).Sum(step => step.ReferralPoints);
        }
    }

    private int? SimulatedIndex(Account account, invitee_user_info_data invitee)
    {
        for (var i = 0; i < Invitees; i++)
            if (SimulatedInvitee(account, i).Id == invitee.UserId)
                return i;
        return null;
    }

    // Simulated captains, so that the panel and the card show who they are; each player has his own three.
    private Captain SimulatedInvitee(Account account, int index)
    {
        var captains = Use<Captains>().All;
        return captains[(int)((account.Id * 37 + (uint)index * 101) % (uint)captains.Count)];
    }

    private static bool IsTaken(IEnumerable<friend_stage_reward_data> taken, uint stage) =>
        taken.Any(record => record.Stage == stage && record.RewardIndex != 0);

    private reward_detailed Grant(Account account, multiple_select_box_reward choice) =>
        Use<ActivityRewards>().Grant(account, BoxRewards.AsReward(choice));
}
