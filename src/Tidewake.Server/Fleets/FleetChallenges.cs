/*
 * Runs timed seasons of shared tasks for each fleet. Tick finds the fleets whose season is over
 * and calls Renew, which pays the old season before it draws the new one. Battles arrive through
 * OnBattle and Count, which raise both the fleet's progress and the member's own record; TierOf
 * works the tier out from the fleet's progress whenever it is asked. A reward is first stored as
 * owed on the account, and only Claim turns it into a box. Tell passes changes on to the members'
 * task lists.
 */
using Tidewake.Server.Tasks;
using static Client.FLEET_RESPOND_CODE;

namespace Tidewake.Server.Fleets;

/// <summary>
/// Seasons of fleet challenge tasks: each fleet draws one task of each pool, its members' battles count together,
/// the purple task only once the green and the blue are done, and at the season's end those who worked on a
/// reached tier are owed its box.
/// </summary>
public sealed class FleetChallenges(GameServer server) : Feature(server), IBattleFeatListener, IFleetTasks
{
    private const int FleetChallengeTask = (int)TASK_TYPE_E.TaskFleetChallenge;
    private const int Green = 1,
        Blue = 2,
        Purple = 3;
    private const int AnyShip = 99;
    private const int AtMost = 0;
    /// <summary>
    /// Added to the tier to find the box_type of its box: tiers 1, 2 and 3 pay boxes 5, 6 and 7.
    /// </summary>
    private const int RewardBoxBase = 4;
    private const uint CheckInterval = 5;

    private uint mLastCheck;

    private FleetRegistry Fleets => Use<FleetRegistry>();
    private uint SeasonSeconds => (uint)Math.Max(1, Server.Options.Fleets.ChallengeSeason.TotalSeconds);

    protected internal override void Tick()
    {
        if (Server.UtcSeconds < mLastCheck + CheckInterval)
            return;
        mLastCheck = Server.UtcSeconds;
        foreach (var fleet in Fleets.All.Where(IsDue).ToList())
            Renew(fleet);
    }

    /// <summary>
    /// A time of 0 means that no season has been drawn yet, so such a fleet is due at once.
    /// </summary>
    private bool IsDue(FleetRecord fleet) =>
        fleet.Stat.LastFreshTaskTime == 0 || Server.UtcSeconds >= fleet.Stat.LastFreshTaskTime + SeasonSeconds;

    /// <summary>Ends the season: pays out its tier to its contributors and draws the next season's tasks.</summary>
    public void Renew(FleetRecord fleet)
    {
        // The tier and the old ids are read first, because both come from the task list that is
        // cleared below. In a fleet's first season the list is empty, so the tier is 0 and nobody
        // is paid.
        var tier = TierOf(fleet);
        var oldTasks = fleet.Stat.TaskInfo.Select(task => (int)task.TaskId).ToList();
        foreach (var member in fleet.Members)
        {
            if (Store.FindAccount(member.UserId) is not { } account)
                continue;
            // Progress on any one task is enough: a member who only worked on an unfinished blue
            // task still gets tier 1 if the green one is done. Only those in the fleet at this
            // moment are looked at.
            if (tier > 0 && member.TaskInfo.Any(task => task.CompNum > 0))
            {
                var owed = new send_fleet_challenge_task_reward
                {
                    FleetId = fleet.Id,
                    FleetTaskIndex = fleet.Stat.TaskCurrentIndex,
                    TaskRewardLevel = (uint)tier,
                };
                account.Get<Owed>().Rewards.Add(owed);
                Push(account, owed.Clone());
            }
            // Done for paid and unpaid members alike, since a pool may deal the same task id
            // again.
            Tasks?.ForgetClaims(account, oldTasks);
        }
        fleet.Stat.TaskInfo.Clear();
        // A pool without rows simply adds no task to the season.
        foreach (var pool in new[] { Green, Blue, Purple })
            if (Draw(fleet, pool) is { } row)
                fleet.Stat.TaskInfo.Add(new fleet_task_info { TaskId = (uint)row.id });
        foreach (var member in fleet.Members)
            member.TaskInfo.Clear();
        fleet.Stat.TaskCurrentIndex++;
        fleet.Stat.LastFreshTaskTime = Server.UtcSeconds;
        fleet.Stat.TaskRewardLevel = 0;
        Fleets.Publish(fleet);
        Tell(fleet, isNewSeason: true);
    }

    // A different task of the pool each season, as far as the pool allows.
    private task_info_raw? Draw(FleetRecord fleet, int pool)
    {
        var rows = Design.Rows<task_info_raw>().Where(row => row.type == FleetChallengeTask && row.task_pool == pool);
        var choices = rows.OrderBy(row => row.id).ToList();
        // The index is raised only after the draw, so + 1 stands for the coming season. Fleet 2 at
        // index 4 with five green choices gets (14 + 15 + 1) % 5 = 0, and the season after (14 +
        // 18 + 1) % 5 = 3. Sorting by id keeps the result independent of the table's order.
        return choices.Count == 0
            ? null
            : choices[(int)((fleet.Id * 7 + (fleet.Stat.TaskCurrentIndex + 1) * 3 + (uint)pool) % (uint)choices.Count)];
    }

    /// <summary>0 with nothing done, 1 with the green or the blue task done, 2 with both, 3 with the purple too.</summary>
    public int TierOf(FleetRecord fleet)
    {
        var done = fleet
            .Stat.TaskInfo.Select(task => (Row: Row((int)task.TaskId), Task: task))
            .Where(pair => pair.Row != null && pair.Task.CompNum >= Target(fleet, pair.Row))
            .Select(pair => pair.Row!.task_pool)
            .ToHashSet();
        var (green, blue) = (done.Contains(Green), done.Contains(Blue));
        // Purple counts only on top of both others: green with purple is still tier 1.
        return green && blue ? (done.Contains(Purple) ? 3 : 2)
            : green || blue ? 1
            : 0;
    }

    /// <summary>The task's target, lowered while the fleet's centre runs its buff.</summary>
    public uint Target(FleetRecord fleet, task_info_raw row)
    {
        var target = (uint)Math.Max(1, row.target_amount);
        var cut = Use<FleetPerks>().Buff(fleet, FLEET_BUILDING_ID.Center);
        // Rounded down but never below 1: a cut of 0.25 turns 10 into 7, and leaves a target of 1
        // at 1.
        return cut == 0 ? target : (uint)Math.Max(1, MathF.Floor(target * (1 - cut)));
    }

    void IBattleFeatListener.OnBattle(Account account, BattleFeat feat)
    {
        if (Fleets.FleetOf(account) is { } fleet && Count(fleet, account.Id, feat))
        {
            Fleets.Publish(fleet);
            Tell(fleet, isNewSeason: false);
        }
    }

    /// <summary>Counts a member's battle, a player's or a captain's, towards the season's tasks that it fits.</summary>
    public bool Count(FleetRecord fleet, uint userId, BattleFeat feat)
    {
        if (fleet.Member(userId) is not { } member || !MayWork(fleet, member))
            return false;
        // Read once before the loop, so the battle that completes green and blue does not itself
        // count towards purple.
        var openedPurple = TierOf(fleet) >= 2;
        var changed = false;
        foreach (var task in fleet.Stat.TaskInfo)
        {
            if (Row((int)task.TaskId) is not { } row || task.CompNum >= Target(fleet, row))
                continue;
            if (row.task_pool == Purple && !openedPurple)
                continue;
            var amount = AmountOf(row, feat);
            if (amount == 0)
                continue;
            // The fleet's count stops at the target while the member's own takes the full amount:
            // at 95 of 100, a battle worth 20 leaves the fleet at 100 and adds 20 to the member.
            // Once the target is reached, the task is skipped above for both.
            task.CompNum = Math.Min(Target(fleet, row), task.CompNum + amount);
            var own = member.TaskInfo.FirstOrDefault(mine => mine.TaskId == task.TaskId);
            if (own == null)
                member.TaskInfo.Add(own = new fleet_task_info { TaskId = task.TaskId });
            own.CompNum += amount;
            changed = true;
        }
        return changed;
    }

    // A member who joined after the season's tasks were drawn waits for the next season.
    private static bool MayWork(FleetRecord fleet, fleet_member_info member) =>
        fleet.Stat.LastFreshTaskTime != 0 && member.JoinTime <= fleet.Stat.LastFreshTaskTime;

    private static uint AmountOf(task_info_raw row, BattleFeat feat)
    {
        var tier = (int)ShipDesign.TierOf(feat.ShipId);
        // Class and tier must both fit. With shiplevel 6, a constraint of 0 admits tiers up to 6,
        // and any other constraint admits 6 and above.
        var fits =
            (row.shiptype == AnyShip || row.shiptype == (int)feat.Class)
            && (
                row.shiplevel == AnyShip
                || (row.shiplevel_constraint == AtMost ? tier <= row.shiplevel : tier >= row.shiplevel)
            );
        if (!fits)
            return 0;
        // A target type not listed here gives 0, so its task gains no progress. HasWon may be
        // null, which is not a win.
        return (TASK_COMP_COND_TYPE_E)row.target_type switch
        {
            TASK_COMP_COND_TYPE_E.TcctePvpAmount or TASK_COMP_COND_TYPE_E.TccteBattleAmount => 1,
            TASK_COMP_COND_TYPE_E.TcctePvpWinAmount => feat.HasWon == true ? 1u : 0,
            TASK_COMP_COND_TYPE_E.TcctePvpMvpAmount => feat.WasBest ? 1u : 0,
            TASK_COMP_COND_TYPE_E.TcctePvpKillUserAmount => feat.Kills,
            TASK_COMP_COND_TYPE_E.TccteAttackDamageAmount => feat.Damage,
            _ => 0,
        };
    }

    IEnumerable<(int TaskId, uint Done, uint Target)> IFleetTasks.TasksOf(Account account)
    {
        if (Fleets.FleetOf(account) is not { } fleet)
            return [];
        return fleet
            .Stat.TaskInfo.Select(task => (Task: task, Row: Row((int)task.TaskId)))
            .Where(pair => pair.Row != null)
            .Select(pair => ((int)pair.Task.TaskId, pair.Task.CompNum, Target(fleet, pair.Row!)))
            .ToList();
    }

    bool IFleetTasks.HasContributed(Account account, int taskId) =>
        Fleets.FleetOf(account)?.Member(account.Id) is { } member
        && member.TaskInfo.Any(task => task.TaskId == taskId && task.CompNum > 0);

    [Handles]
    private void SendLeftTime(Session session, fresh_fleet_challenge_task_req request)
    {
        if (Fleets.FleetOf(session.Account) is not { } fleet)
        {
            session.Send(new fresh_fleet_challenge_task_rsp { Code = None, FleetId = request.FleetId });
            return;
        }
        // Tick looks only every few seconds, so a season may have just run out. Renewing first
        // keeps the unsigned LeftTime below from wrapping round to a huge number.
        if (IsDue(fleet))
            Renew(fleet);
        session.Send(
            new fresh_fleet_challenge_task_rsp
            {
                Code = Ok,
                FleetId = fleet.Id,
                LeftTime = fleet.Stat.LastFreshTaskTime + SeasonSeconds - Server.UtcSeconds,
            }
        );
    }

    [AtRoleLogin]
    private void RemindOwed(Session session)
    {
        // Sent again at each login until Claim removes the entry.
        foreach (var owed in session.Account.Get<Owed>().Rewards)
            session.Send(owed.Clone());
    }

    /// <summary>Pays a reached tier's box once; a repeat is answered without a reward.</summary>
    [Handles]
    private void Claim(Session session, get_fleet_challenge_task_reward_req request)
    {
        var owed = session.Account.Get<Owed>();
        // Renew appends, so the oldest reward of that fleet is paid first. Membership is not asked
        // for: a player who has left can still claim.
        var found = owed.Rewards.Find(reward => reward.FleetId == request.FleetId);
        var box =
            found == null
                ? null
                : Design
                    .Rows<task_reward_box_raw>()
                    .FirstOrDefault(row => row.box_type == RewardBoxBase + (int)found.TaskRewardLevel);
        // If the box has no row, the reward stays owed.
        if (found == null || box == null)
        {
            session.Send(new get_fleet_challenge_task_reward_rsp { Code = (uint)Err });
            return;
        }
        owed.Rewards.Remove(found);
        var crate = Use<Rewards>().GrantCrate(session.Account, box);
        session.Send(new get_fleet_challenge_task_reward_rsp { Code = (uint)Ok, Reward = crate });
    }

    private TaskLists? Tasks => Server.FeaturesThatAre<TaskLists>().FirstOrDefault();

    private task_info_raw? Row(int taskId) =>
        Design.Rows<task_info_raw>().FirstOrDefault(row => row.id == taskId && row.type == FleetChallengeTask);

    /// <summary>Tells the members their task lists: the progress, or a new season's tasks.</summary>
    public void Tell(FleetRecord fleet, bool isNewSeason)
    {
        if (Tasks is not { } tasks)
            return;
        foreach (var member in fleet.Members)
            if (Store.FindAccount(member.UserId) is { } account)
                tasks.PushFleetTasks(account, isNewSeason);
    }

    [Stored("fleet challenge rewards")]
    private sealed class Owed
    {
        public List<send_fleet_challenge_task_reward> Rewards = [];
    }
}
