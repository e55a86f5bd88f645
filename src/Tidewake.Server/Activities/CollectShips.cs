using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The collect-ship stages: each counts the ships the player owns of its type and of at least its tier, and is
/// paid once when the count reaches its number. The count is kept up to date at login and whenever the fleet
/// gains or loses a ship, so that a stage becomes claimable on the board as soon as it is reached.
/// </summary>
public sealed class CollectShips(GameServer server)
    : Feature(server),
        IActivityClaims,
        IProgressAtLogin,
        IShipGainListener,
        IShipLossListener
{
    private const uint Claimed = 1;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.CollectShip;

    public reward_detailed Claim(ActivityClaim claim)
    {
        var collect = claim.ActivityAs<active_config_collect_ship>();
        var stage = (int)claim.Request.Index;
        ActivityClaim.RequireThat(stage < collect.Needs.Count && stage < collect.Rewards.Count, ERROR_CODE.Notexists);
        var record = claim.Record;
        Count(claim.Account, record, collect);
        ActivityClaim.RequireThat(
            stage >= record.RewardRecord.Count || record.RewardRecord[stage] != Claimed,
            ERROR_CODE.RewardExists
        );
        ActivityClaim.RequireThat(record.Progress[stage] >= collect.Needs[stage].Num, ERROR_CODE.StatusErr);
        while (record.RewardRecord.Count <= stage)
            record.RewardRecord.Add(0);
        record.RewardRecord[stage] = Claimed;
        return Use<ActivityRewards>().Grant(claim.Account, collect.Rewards[stage]);
    }

    void IProgressAtLogin.BringUpToDate(Account account, uint now)
    {
        var progress = Use<Activities>().ProgressOf(account);
        foreach (var (record, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
            if (record is active_config_collect_ship collect && Activities.IsRunning(header, now))
                Count(account, progress.Get(header.ActiveType, header.ActiveId), collect);
    }

    void IShipGainListener.OnShipGained(Account account, int shipId) => Recount(account);

    void IShipLossListener.OnShipLost(Account account, int shipId) => Recount(account);

    private void Recount(Account account)
    {
        var now = Server.UtcSeconds;
        var progress = Use<Activities>().ProgressOf(account);
        var changed = false;
        foreach (var (record, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
        {
            if (record is not active_config_collect_ship collect || !Activities.IsRunning(header, now))
                continue;
            var mine = progress.Get(header.ActiveType, header.ActiveId);
            var before = mine.Progress.ToArray();
            Count(account, mine, collect);
            changed |= !before.SequenceEqual(mine.Progress);
        }
        if (changed)
            Use<Activities>().PushUserData(account);
    }

    // A ship's id says its class and tier.
    private static void Count(Account account, active_user_info record, active_config_collect_ship collect)
    {
        var ships = account.Get<Shipyard>().Ships;
        record.Progress.Clear();
        foreach (var need in collect.Needs)
            record.Progress.Add(
                (uint)
                    ships.Count(ship =>
                        ShipDesign.ClassOf((uint)ship.Id) == need.Type && ShipDesign.TierOf((uint)ship.Id) >= need.Level
                    )
            );
    }
}
