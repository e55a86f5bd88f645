namespace Tidewake.Game.Lobby;

// The two checks whose steps are days: the recharge series and the daily login.
public partial class AnnounceRuntimeData
{
    /// <summary>
    /// A step with a day count asks for recharges on that many days and a total; a step without one asks for a
    /// recharge on its day of the cycle, counted from 0, and a missed day can be made up where it has a price.
    /// </summary>
    public ActivityAchieveInfo CheckRechargeSeriesRewardCanAchieved(
        active_user_info? userInfo,
        ActivityConfigRechargeSeries configData,
        out bool isAchieve
    )
    {
        isAchieve = false;
        var record = userInfo ?? new active_user_info();
        var info = new ActivityAchieveInfo { ActivityId = (int)record.ActiveId };
        var rechargedDays = record.RechargeSeriesDay.Count(day => day != 0);
        SetActivityTime(configData.Config, out var begin, out var cycle);
        if (cycle == 0)
            cycle = (int)record.CircleValue;
        var isThisCycle = cycle == record.CircleValue;
        var today = (
            Util.SecondsToDateTime(NetworkManager.sInstance.ServerUTCTime) - Util.SecondsToDateTime(begin)
        ).Days;
        var rewardRecord = record.RewardRecord.ToList();
        var seriesDays = record.RechargeSeriesDay.ToList();
        for (var step = 0; step < configData.TotalDays.Count; step++)
        {
            var days = configData.TotalDays[step];
            var value = At(configData.NeedValue, step);
            AchieveState state;
            if (days != 0)
            {
                if (!isThisCycle)
                    state = AchieveState.UNDOING;
                else if (IsAchieveRewardInThatDay(rewardRecord, step))
                    state = AchieveState.HAD_ACHIEVED;
                else if (rechargedDays >= days && record.Amount >= value)
                    state = MarkClaimable(ref isAchieve);
                else
                    state = AchieveState.UNDOING;
            }
            else if (!isThisCycle)
                state =
                    value == today ? AchieveState.UNACHIEVE
                    : value < today ? AchieveState.RESIGN
                    : AchieveState.UNDOING;
            else if (IsAchieveRewardInThatDay(rewardRecord, step))
                state = AchieveState.HAD_ACHIEVED;
            else if (IsRechargeInThatDay(seriesDays, configData.NeedValue, step))
                state = MarkClaimable(ref isAchieve);
            else if (today < 0 || value > today)
                state = AchieveState.UNDOING;
            else if (value == today)
                state = AchieveState.UNACHIEVE;
            else
                state = At(configData.Resign, step) != 0 ? AchieveState.RESIGN : AchieveState.UNACHIEVE;
            info.AchieveState.Add(state);
        }
        return info;
    }

    /// <summary>
    /// Days already taken are the ones signed plus the ones bought. The next day can be claimed once a day,
    /// and bought instead where the player has bought before, or on the activity's last day.
    /// </summary>
    public void CheckLoginDaily(active_user_info? userInfo, ActivityConfigLoginDaily? configData)
    {
        if (configData == null || !configData.ConfigBase.IsInActivityTimeNow)
            return;
        var header = configData.ConfigBase;
        var bought = (int)(userInfo?.ShareCount ?? 0);
        var taken = bought + (int)(userInfo?.Amount ?? 0);
        var info = new ActivityAchieveInfo { ActivityId = header.ActivityId, ActivityType = header.ActivityType };
        var isAchieve = false;
        var today = Util.DateTimeToYMD(Util.SecondsToDateTime(NetworkManager.sInstance.ServerUTCTime));
        for (var day = 0; day < configData.StepDay.Count; day++)
        {
            AchieveState state;
            if (day < taken)
                state = AchieveState.HAD_ACHIEVED;
            else if (day > taken)
                state = AchieveState.UNDOING;
            else if (userInfo == null)
                state = Claimable(ref isAchieve);
            else if (bought >= 1)
            {
                state = AchieveState.CAN_BUY;
                if (bought < configData.ResignPrices.Count)
                    LoginDailyResignPrice = (int)configData.ResignPrices[bought];
            }
            else if (Util.DateTimeToYMD(Util.SecondsToDateTime(userInfo.LastLoginRecvTime)) != today)
                state = Claimable(ref isAchieve);
            else if (Util.DateTimeToYMD(Util.SecondsToDateTime(header.EndTime)) == today)
            {
                state = AchieveState.CAN_BUY;
                if (configData.ResignPrices.Count > 0)
                    LoginDailyResignPrice = (int)configData.ResignPrices[0];
            }
            else
                state = AchieveState.UNDOING;
            info.AchieveState.Add(state);
        }
        // A check finding nothing leaves the flag as the earlier checks of the pass set it.
        if (isAchieve)
        {
            mIsHaveRewardToAchieved = true;
            AddToAchievedRewardList(header.ActivityId, header.ActivityType, header.TitleLabel);
        }
        LoginDailyAchievedList.Add(info);

        static AchieveState Claimable(ref bool isAchieve)
        {
            isAchieve = true;
            return AchieveState.CAN_ACHIEVE;
        }
    }

    private static uint At(List<uint> values, int index) => index < values.Count ? values[index] : 0;
}
