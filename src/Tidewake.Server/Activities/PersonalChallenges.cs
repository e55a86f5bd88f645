/*
 * Counts battles by grid and derives everything else from those counts. OnBattle adds one to the
 * grid's count for a battle that Admitting accepts; DataOf and Claim work out levels and points
 * from the counts each time they are asked. Only the counts and the claimed point levels are
 * stored, in the player's progress under the activity's id, so a new id starts from nothing. Note
 * only reads the count, so a battle shows in its own result only if OnBattle has run for it first.
 */
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The personal challenge: every battle of an admitted mode and tier counts for the grid of its ship's nation
/// and class; each task level reached there adds its points, and a point level pays its reward once.
/// </summary>
public sealed class PersonalChallenges(GameServer server)
    : Feature(server),
        IActivityClaims,
        IBattleFeatListener,
        IBattleResultNote
{
    /// <summary>
    /// Spaces the nations apart in the grid id, which holds only while class numbers stay below
    /// 100: nation 2 with class 3 gives 203.
    /// </summary>
    private const uint GridsANation = 100;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.PersonalChallenges;

    /// <summary>The player's state in the challenge that runs now, or null.</summary>
    public active_personal_challenges_data? DataOf(Account account, uint now)
    {
        if (Running(now) is not { } running)
            return null;
        var (challenge, header) = running;
        var progress = Use<Activities>().ProgressOf(account);
        // A player with no entry for this activity gets an empty collection that is not stored, so
        // asking for the data changes nothing.
        var counts = progress.ChallengeCounts.GetValueOrDefault(header.ActiveId) ?? [];
        var claimed = progress.ChallengeClaims.GetValueOrDefault(header.ActiveId) ?? [];
        // PtTotal is set here because the reward filter further down compares against it.
        var data = new active_personal_challenges_data
        {
            ActiveId = header.ActiveId,
            PtTotal = PointsOf(challenge, counts),
        };
        // A dictionary promises no order, so the grids are sorted by id to give the same list each
        // time.
        foreach (var (grid, count) in counts.OrderBy(entry => entry.Key))
            data.TaskDatas.Add(
                new active_personal_challenges_task_data { TaskGridId = grid, Level = LevelOf(challenge, count) }
            );
        // Only the rewards that the points have reached: one unclaimed among them lights the harbour's entry.
        foreach (var reward in (challenge.Cfg?.Rewards ?? []).Where(reward => reward.LevelPt <= data.PtTotal))
            data.RewardDatas.Add(
                new active_personal_challenges_reward_data
                {
                    LevelPt = reward.LevelPt,
                    RewardRecord = claimed.Contains(reward.LevelPt) ? 1u : 0,
                }
            );
        return data;
    }

    public reward_detailed Claim(ActivityClaim claim)
    {
        var challenge = claim.ActivityAs<active_config_personal_challenges>();
        // The index carries the point level itself, not a position in the reward list, and is
        // matched against LevelPt.
        var level = claim.Request.Index;
        var reward = challenge.Cfg?.Rewards.FirstOrDefault(entry => entry.LevelPt == level);
        ActivityClaim.RequireThat(reward != null, ERROR_CODE.Notexists);
        var progress = Use<Activities>().ProgressOf(claim.Account);
        var claimed = progress.ChallengeClaims.GetValueOrDefault(claim.Header.ActiveId) ?? [];
        ActivityClaim.RequireThat(!claimed.Contains(level), ERROR_CODE.RewardExists);
        var counts = progress.ChallengeCounts.GetValueOrDefault(claim.Header.ActiveId) ?? [];
        // Points are not used up by a claim, so one total can pay every level it has reached, in
        // any order.
        ActivityClaim.RequireThat(PointsOf(challenge, counts) >= level, ERROR_CODE.StatusErr);
        // A new collection with this level added replaces the stored one, which also creates the
        // entry on the first claim.
        progress.ChallengeClaims[claim.Header.ActiveId] = [.. claimed, level];
        return Use<ActivityRewards>().Grant(claim.Account, new active_config_reward { RewardId = reward!.RewardId });
    }

    void IBattleFeatListener.OnBattle(Account account, BattleFeat feat)
    {
        if (Admitting(feat, Server.UtcSeconds) is not { } running)
            return;
        var progress = Use<Activities>().ProgressOf(account);
        var id = running.Header.ActiveId;
        // On the first battle the new dictionary is stored as well as returned, so that the
        // increment below lands in the player's progress.
        var counts = progress.ChallengeCounts.TryGetValue(id, out var held) ? held : progress.ChallengeCounts[id] = [];
        var grid = GridOf(feat);
        counts[grid] = counts.GetValueOrDefault(grid) + 1;
        Use<Activities>().PushUserData(account);
    }

    // The result shows the task that the battle worked at: the first whose target its count has not passed, or the
    // last once every target is reached.
    void IBattleResultNote.Note(Account account, BattleFeat feat, pvp_battle_result result)
    {
        if (Admitting(feat, Server.UtcSeconds) is not { } running || running.Challenge.Cfg is not { } config)
            return;
        var grid = GridOf(feat);
        // The count is null when the player has no entry for this challenge, but 0 when the entry
        // exists without this grid; only null leaves the result untouched.
        var count = Use<Activities>()
            .ProgressOf(account)
            .ChallengeCounts.GetValueOrDefault(running.Header.ActiveId)
            ?.GetValueOrDefault(grid);
        // Both the search for the first open task and the fallback to the last rely on ascending
        // levels.
        var tasks = config.Tasks.OrderBy(task => task.Level).ToList();
        if (count is null || tasks.Count == 0)
            return;
        result.TaskGridId = grid;
        // With targets 5, 10 and 20, a count of 5 still shows the first task, which this number
        // just completes; 6 shows the second, and 21 falls back to the third.
        result.TaskLevel = (tasks.Find(task => task.Target >= count) ?? tasks[^1]).Level;
    }

    private static uint GridOf(BattleFeat feat) => ShipDesign.NationOf(feat.ShipId) * GridsANation + (uint)feat.Class;

    /// <summary>The challenge that runs now, if it takes the battle's mode and tier.</summary>
    private (active_config_personal_challenges Challenge, active_config_base Header)? Admitting(
        BattleFeat feat,
        uint now
    )
    {
        if (Running(now) is not { } running || running.Challenge.Cfg is not { } config)
            return null;
        var tier = ShipDesign.TierOf(feat.ShipId);
        // An empty mode list admits every mode.
        if (config.GameMode.Count > 0 && !config.GameMode.Contains((uint)feat.Mode))
            return null;
        // Both bounds are inclusive, and a maximum of 0 means no upper limit.
        if (tier < config.MinShipLevel || (config.MaxShipLevel != 0 && tier > config.MaxShipLevel))
            return null;
        return running;
    }

    /// <summary>
    /// The cast to a nullable tuple lets FirstOrDefault return null when nothing runs; a plain
    /// tuple would come back with null members and pass the callers' checks.
    /// </summary>
    private (active_config_personal_challenges Challenge, active_config_base Header)? Running(uint now) =>
        Use<ActivityCalendar>()
            .Current.VisibleRecords(now)
            .Where(entry =>
                entry.Record is active_config_personal_challenges && Activities.IsRunning(entry.Header, now)
            )
            .Select(entry => ((active_config_personal_challenges)entry.Record, entry.Header))
            .Cast<(active_config_personal_challenges, active_config_base)?>()
            .FirstOrDefault();

    /// <summary>
    /// Max throws on an empty sequence of plain numbers, so DefaultIfEmpty supplies level 0 for a
    /// count that has reached no target.
    /// </summary>
    private static uint LevelOf(active_config_personal_challenges challenge, uint count) =>
        challenge.Cfg?.Tasks.Where(task => task.Target <= count).Select(task => task.Level).DefaultIfEmpty(0u).Max()
        ?? 0;

    /// <summary>
    /// Each grid adds the points of all the tasks it has reached, not just the highest. With
    /// targets 5 and 10 worth 1 and 2 points, grids at 12 and 5 battles give 3 + 1 = 4.
    /// </summary>
    private static uint PointsOf(active_config_personal_challenges challenge, Dictionary<uint, uint> counts) =>
        (uint)
            counts.Values.Sum(count =>
                challenge.Cfg?.Tasks.Where(task => task.Target <= count).Sum(task => task.Pt) ?? 0
            );
}
