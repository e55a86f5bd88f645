/*
 * Turns a player's record and the configured thresholds into one AchieveState per step, in step
 * order. The two checks on totals share BuildTotalSteps and differ only in how they tell a taken
 * step, while the daily check goes by the calendar day. For a looping activity the record's cycle
 * must equal the one worked out from server time. The builders raise the shared
 * mIsHaveRewardToAchieved but do not lower it, so it gathers the result of several checks.
 */
namespace Tidewake.Game.Lobby;

// The step-state builders of the achievement pass.
public partial class AnnounceRuntimeData
{
    /// <summary>
    /// Marks a taken reward as well as a day with a recharge; the helpers here treat any other
    /// value as not set.
    /// </summary>
    private const int Claimed = 1;

    public ActivityAchieveInfo CheckAnyRewardCanAchieved(
        active_user_info? userInfo,
        List<uint> needValue,
        ActivityConfigBase config,
        out bool isAchieve
    ) => BuildTotalSteps(userInfo, needValue, config, step => IsTaken(userInfo, step), out isAchieve);

    /// <summary>A step counts as taken once any of its boxes has been chosen from.</summary>
    public ActivityAchieveInfo CheckAnyRewardCanAchieved_MultiBox(
        active_user_info? userInfo,
        List<uint> needValue,
        ActivityConfigBase config,
        out bool isAchieve
    )
    {
        var info = BuildTotalSteps(
            userInfo,
            needValue,
            config,
            step =>
                userInfo != null
                && step < userInfo.BoxRewardRecord.Count
                && userInfo.BoxRewardRecord[step].BoxIdxs.Count > 0,
            out isAchieve
        );
        // Added whatever the cycle, so the list can hold choices for steps that are reported as
        // UNACHIEVE.
        if (userInfo != null)
            info.multBoxReceiveList.AddRange(userInfo.BoxRewardRecord);
        return info;
    }

    /// <summary>Only a record of today counts: the server keeps its day in <c>circle_value</c> as yyyymmdd.</summary>
    public ActivityAchieveInfo CheckDailyRewardCanAchieved(
        active_user_info? userInfo,
        List<uint> NeedValue,
        out bool isAchieve
    )
    {
        isAchieve = false;
        var info = new ActivityAchieveInfo { ActivityId = (int)(userInfo?.ActiveId ?? 0) };
        var today = Util.DateTimeToYMD(PlayerDataManager.sInstance.LocalServerUTCDateTime);
        // Without a record of today neither claims nor amount count, so each step stays UNACHIEVE,
        // even one that needs 0.
        var isToday = userInfo != null && today == userInfo.CircleValue;
        for (var step = 0; step < NeedValue.Count; step++)
        {
            var state = AchieveState.UNACHIEVE;
            if (isToday && IsTaken(userInfo, step))
                state = AchieveState.HAD_ACHIEVED;
            else if (isToday && userInfo!.Amount >= NeedValue[step])
                state = MarkClaimable(ref isAchieve);
            info.AchieveState.Add(state);
        }
        return info;
    }

    /// <summary>Whether a record of that cycle belongs to the cycle running now.</summary>
    public bool IsInCurActivityLoop(ActivityConfigBase config, int serverCircle) =>
        !IsLooping(config) || serverCircle == CurrentCycle(config) + 1;

    /// <summary>The start of the current cycle and its number from 1; the configured begin and 0 when it does not loop.</summary>
    public void SetActivityTime(ActivityConfigBase config, out int begainTime, out int circleValue)
    {
        if (!IsLooping(config))
        {
            (begainTime, circleValue) = (config.BegainTime, 0);
            return;
        }
        var cycle = CurrentCycle(config);
        circleValue = cycle + 1;
        // With begin 1000, end 1600 and server time 2300, two periods of 600 have passed: the
        // cycle number is 3 and its start is 2200.
        begainTime = config.BegainTime + (config.EndTime - config.BegainTime) * cycle;
    }

    public static bool IsAchieveRewardInThatDay(List<uint> rewardRecord, int day) =>
        day >= 0 && day < rewardRecord.Count && rewardRecord[day] == Claimed;

    /// <summary>
    /// The step's needed value is itself a position in the recharge days: with needs 0, 2 and days
    /// 1, 0, 1, step 1 looks at position 2 and finds a recharge.
    /// </summary>
    public static bool IsRechargeInThatDay(List<uint> rechargeSeriesDay, List<uint> needValue, int day)
    {
        if (day < 0 || rechargeSeriesDay.Count <= day || day >= needValue.Count)
            return false;
        var position = needValue[day];
        return position < rechargeSeriesDay.Count && rechargeSeriesDay[(int)position] == Claimed;
    }

    /// <summary>
    /// Taken is tested before the amount, because the amount still reaches a step after its claim.
    /// With needs 10, 50, 100, amount 60 and only step 0 taken, the states are HAD_ACHIEVED,
    /// CAN_ACHIEVE, UNACHIEVE.
    /// </summary>
    private ActivityAchieveInfo BuildTotalSteps(
        active_user_info? userInfo,
        List<uint> needValue,
        ActivityConfigBase config,
        Func<int, bool> isTaken,
        out bool isAchieve
    )
    {
        isAchieve = false;
        var info = new ActivityAchieveInfo { ActivityId = (int)(userInfo?.ActiveId ?? 0) };
        // A missing record reads as cycle 0, which does not match a looping activity that has
        // begun, as its cycles count from 1.
        var isThisCycle = IsInCurActivityLoop(config, (int)(userInfo?.CircleValue ?? 0));
        for (var step = 0; step < needValue.Count; step++)
        {
            var state = AchieveState.UNACHIEVE;
            if (!isThisCycle)
                state = AchieveState.UNACHIEVE;
            else if (isTaken(step))
                state = AchieveState.HAD_ACHIEVED;
            else if ((userInfo?.Amount ?? 0) >= needValue[step])
                state = MarkClaimable(ref isAchieve);
            info.AchieveState.Add(state);
        }
        return info;
    }

    private AchieveState MarkClaimable(ref bool isAchieve)
    {
        isAchieve = true;
        mIsHaveRewardToAchieved = true;
        return AchieveState.CAN_ACHIEVE;
    }

    // A cycle that is not positive has no cycles to count, so such an activity counts as not looping.
    private static bool IsLooping(ActivityConfigBase config) =>
        config.IsActivityLoop && config.EndTime > config.BegainTime;

    /// <summary>
    /// Counts from 0, one below the server's number. Call it only when IsLooping holds, since equal
    /// begin and end times would divide by zero.
    /// </summary>
    private static int CurrentCycle(ActivityConfigBase config) =>
        ((int)NetworkManager.sInstance.ServerUTCTime - config.BegainTime) / (config.EndTime - config.BegainTime);
}
