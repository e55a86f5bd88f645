/*
 * Shares a reward with a buyer's fleet mates when a battle pass is bought. Share stores an entry
 * on each mate's account and pushes a copy; SendList sends the entries still valid at login, and
 * Claim pays one out. An entry is bound to the fleet in which it was shared and to its creation
 * time, and both Live and Claim check these.
 */
using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Fleets;

/// <summary>
/// A member's battle pass shares a reward with each fleet mate, claimable for the configured time, once. A reward
/// of a fleet that the mate has left is dropped.
/// </summary>
public sealed class FleetPassRewards(GameServer server) : Feature(server), IPassPurchaseListener
{
    private const uint PassBought = 1;

    private FleetRegistry Fleets => Use<FleetRegistry>();

    /// <summary>
    /// In seconds, as it is added to CreateTime; a negative setting counts as 0.
    /// </summary>
    private uint Lifetime => (uint)Math.Max(0, Setting(SYS_CONFIG_E.SysFleet, SYS_FLEET_E.SysFleetBpRewardTime));

    void IPassPurchaseListener.OnPassBought(Account account, uint kind)
    {
        if (Fleets.FleetOf(account) is { } fleet)
            Share(fleet, Roles.IdOf(account), kind);
    }

    /// <summary>Gives each other member with an account the reward of the sender's purchase.</summary>
    public void Share(FleetRecord fleet, user_data sender, uint kind)
    {
        var rewardId = Setting(
            SYS_CONFIG_E.SysFleet,
            kind == PassBought ? SYS_FLEET_E.SysFleetBpRewardIapId1 : SYS_FLEET_E.SysFleetBpRewardIapId2
        );
        // A setting of 0 switches sharing off for this kind of pass.
        if (rewardId == 0)
            return;
        foreach (var member in fleet.Members.Where(member => member.UserId != sender.UserId))
        {
            if (Store.FindAccount(member.UserId) is not { } mate)
                continue;
            var reward = new battle_pass_reward_info
            {
                UserId = sender.UserId,
                SvrId = sender.SvrId,
                Rewardid = (uint)rewardId,
                CreateTime = Server.UtcSeconds,
            };
            mate.Get<Waiting>().Rewards.Add(new Shared { FleetId = fleet.Id, Info = reward });
            Push(mate, reward.Clone());
        }
    }

    [AtRoleLogin]
    private void SendList(Session session) =>
        session.Send(
            new battle_pass_reward_list { BpRewards = { Live(session.Account).Select(shared => shared.Info.Clone()) } }
        );

    [Handles]
    private void Claim(Session session, battle_pass_reward_req request)
    {
        var account = session.Account;
        var waiting = account.Get<Waiting>();
        var fleetId = Fleets.FleetOf(account)?.Id ?? 0;
        // The creation time tells apart several rewards from one sender. The request's Rewardid is
        // only echoed in the answer; what is granted comes from the stored entry.
        var shared = waiting.Rewards.Find(shared =>
            shared.FleetId == fleetId
            && shared.Info.UserId == request.UserId
            && shared.Info.SvrId == request.SvrId
            && shared.Info.CreateTime == request.CreateTime
        );
        var answer = new battle_pass_reward_res
        {
            UserId = request.UserId,
            SvrId = request.SvrId,
            Rewardid = request.Rewardid,
            CreateTime = request.CreateTime,
            ClaimAll = request.ClaimAll,
            Code =
                shared == null ? Err
                : IsExpired(shared) ? RewardExpire
                : Ok,
        };
        if (shared != null)
        {
            // Removed before the grant and also when expired, so a repeated claim finds nothing
            // and is answered with Err.
            waiting.Rewards.Remove(shared);
            if (answer.Code == Ok)
                answer.Reward = Use<Rewards>().Grant(account, (int)shared.Info.Rewardid);
        }
        session.Send(answer);
    }

    // The list forgets what has expired and what came from a fleet that the player has left.
    private List<Shared> Live(Account account)
    {
        var fleetId = Fleets.FleetOf(account)?.Id ?? 0;
        var waiting = account.Get<Waiting>();
        // Prunes the stored list itself and returns that same list, which is why SendList clones
        // each entry.
        waiting.Rewards.RemoveAll(shared => shared.FleetId != fleetId || IsExpired(shared));
        return waiting.Rewards;
    }

    /// <summary>
    /// The last second still counts: created at 1000 with a lifetime of 600, a reward can be
    /// claimed at 1600 but not at 1601.
    /// </summary>
    private bool IsExpired(Shared shared) => Server.UtcSeconds > shared.Info.CreateTime + Lifetime;

    [Stored("fleet pass rewards")]
    private sealed class Waiting
    {
        public List<Shared> Rewards = [];
    }

    private sealed class Shared
    {
        public uint FleetId;
        public battle_pass_reward_info Info = new();
    }
}
