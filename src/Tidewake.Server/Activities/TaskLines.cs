/*
 * Each account has one progress record per task line, and the methods here read and move that
 * record. OnBattle raises the count of the current step, QuickFinish fills it for gold, and Claim
 * alone moves on to the next step, once the count has reached the target. The client learns its
 * standing from InfoOf, which is sent after a counted battle, a quick finish or a claim. Lines
 * that are not running are passed over or refused in the first two and left out of InfoOf.
 */
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Activities;

/// <summary>
/// The task line: its steps are taken in order. Battles of the step's modes and ships count towards it by the
/// step's target type; a finished step pays the rewards chosen from its boxes and opens the next one.
/// </summary>
public sealed class TaskLines(GameServer server) : Feature(server), IActivityClaims, IBattleFeatListener
{
    /// <summary>
    /// These values are matched against the target type in the activity's configuration, so they
    /// must stay equal to the numbers used there.
    /// </summary>
    private const uint Battles = 1;
    private const uint Wins = 3;
    private const uint BestOfTeam = 4;
    private const uint ShipsSunk = 5;
    private const uint AllBattles = 14;
    private const uint Damage = 67;

    public bool Settles(ACTIVE_TYPE kind) => kind == ACTIVE_TYPE.TaskLine;

    /// <summary>Where the player stands in each running task line.</summary>
    public task_line_info InfoOf(Account account, uint now)
    {
        var info = new task_line_info();
        var progress = Use<Activities>().ProgressOf(account);
        foreach (var (record, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
        {
            if (record is not active_config_task_line || !Activities.IsRunning(header, now))
                continue;
            // A player without a record yet is reported at step 0 with a count of 0.
            var mine = progress.Find(header.ActiveType, header.ActiveId);
            var step = mine?.Amount ?? 0;
            // Only a claim advances the step, so the current index is also the number of steps
            // rewarded: after two claims both fields are 2.
            info.Data.Add(
                new task_line_info_single
                {
                    ActiveId = header.ActiveId,
                    Amount = mine?.CircleValue ?? 0,
                    Index = step,
                    RewardedIndex = step,
                    BoxRewardGroup = { mine?.BoxRewardRecord ?? [] },
                }
            );
        }
        return info;
    }

    // The record keeps the current step in amount and the count on it in circle_value.
    public reward_detailed Claim(ActivityClaim claim)
    {
        var line = claim.ActivityAs<active_config_task_line>();
        var record = claim.Record;
        var step = (int)claim.Request.Index;
        // The order of the checks picks the error. With step 2 current, claiming 1 gives
        // RewardExists, while claiming 3, or 2 before its count is full, gives StatusErr.
        ActivityClaim.RequireThat(step < line.Data.Count, ERROR_CODE.Notexists);
        ActivityClaim.RequireThat(step >= record.Amount, ERROR_CODE.RewardExists);
        ActivityClaim.RequireThat(
            step == record.Amount && record.CircleValue >= line.Data[step].TargetAmount,
            ERROR_CODE.StatusErr
        );
        var chosen = claim.Request.BoxRewardGroup ?? new multiple_box_reward_group();
        var rewards = BoxRewards.ChosenFrom(line.Data[step].BoxGroup?.Boxes ?? [], chosen);
        record.Amount++;
        record.CircleValue = 0;
        // One entry is added per claim, even for an empty choice, so the entries stay in step
        // order.
        record.BoxRewardRecord.Add(chosen);
        return Use<ActivityRewards>().GrantChosen(claim.Account, rewards);
    }

    void IActivityClaims.AfterClaim(ActivityClaim claim) => Push(claim.Account, InfoOf(claim.Account, claim.Now));

    void IBattleFeatListener.OnBattle(Account account, BattleFeat feat)
    {
        var now = Server.UtcSeconds;
        var progress = Use<Activities>().ProgressOf(account);
        var changed = false;
        foreach (var (record, header) in Use<ActivityCalendar>().Current.VisibleRecords(now))
        {
            if (record is not active_config_task_line line || !Activities.IsRunning(header, now))
                continue;
            var mine = progress.Get(header.ActiveType, header.ActiveId);
            // Every step has been claimed, and there is no current step to index.
            if (mine.Amount >= line.Data.Count)
                continue;
            var task = line.Data[(int)mine.Amount];
            if (!Admits(task, feat))
                continue;
            // The count stops at the target, so a surplus is not carried over: with a target of
            // 10, a count of 8 and 5 more gives 10. Battles fought before the claim add nothing to
            // the next step.
            mine.CircleValue = (uint)Math.Min(task.TargetAmount, mine.CircleValue + CountOf(task.TargetType, feat));
            // Set for any admitted battle, even one that adds 0, such as a loss on a step that
            // counts wins.
            changed = true;
        }
        if (changed)
            Push(account, InfoOf(account, now));
    }

    [Handles]
    private void QuickFinish(Session session, task_line_quick_finish_rep request)
    {
        var now = Server.UtcSeconds;
        var line = Use<ActivityCalendar>().Current.Find<active_config_task_line>(request.ActiveId, now);
        Require(line != null && Activities.IsRunning(line.BaseInfo, now));
        var mine = Use<Activities>().ProgressOf(session.Account).Get((uint)ACTIVE_TYPE.TaskLine, request.ActiveId);
        // A quick-finish price of 0 means that the step cannot be bought.
        Require(mine.Amount < line!.Data.Count && line.Data[(int)mine.Amount].QuickFinish > 0);
        var task = line.Data[(int)mine.Amount];
        // A step already counted full waits for its claim: finishing it again would only take the gold.
        Require(mine.CircleValue < task.TargetAmount);
        Use<Wallet>().Charge(session.Account, MONEY_TYPE.Gold, task.QuickFinish);
        // This only fills the count; the reward still has to be claimed.
        mine.CircleValue = task.TargetAmount;
        session.Send(InfoOf(session.Account, now));
    }

    /// <summary>
    /// An undecided battle, where HasWon is null, is no win, and an unlisted target type never
    /// advances through battles.
    /// </summary>
    private static uint CountOf(uint targetType, BattleFeat feat) =>
        targetType switch
        {
            Battles or AllBattles => 1,
            Wins => feat.HasWon == true ? 1u : 0,
            BestOfTeam => feat.WasBest ? 1u : 0,
            ShipsSunk => feat.Kills,
            Damage => feat.Damage,
            _ => 0,
        };

    /// <summary>
    /// All conditions must hold, and an empty list or a 0 sets no limit: a minimum level of 5 with
    /// a maximum of 0 admits tier 5 and above.
    /// </summary>
    private static bool Admits(active_config_task_line_info task, BattleFeat feat)
    {
        var (nation, tier) = (ShipDesign.NationOf(feat.ShipId), ShipDesign.TierOf(feat.ShipId));
        return (task.GameMode.Count == 0 || task.GameMode.Contains((uint)feat.Mode))
            && (task.ShipId == 0 || task.ShipId == feat.ShipId)
            && (task.ShipIdList.Count == 0 || task.ShipIdList.Contains(feat.ShipId))
            && (task.ShipType.Count == 0 || task.ShipType.Contains((uint)feat.Class))
            && (task.ShipNation.Count == 0 || task.ShipNation.Contains(nation))
            && (task.MinShipLevel == 0 || tier >= task.MinShipLevel)
            && (task.MaxShipLevel == 0 || tier <= task.MaxShipLevel);
    }
}
