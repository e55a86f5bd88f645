/*
 * Works out which steps of each activity the player has reached, and which activities have a
 * reward to claim. CheckRewardCanAchieved empties the results, sends each user record to the check
 * for its type, adds the running login activities that have no record, and then raises
 * OnUpdateAchieveState. The checks shown here have the steps graded and pass the outcome to
 * Collect, which files it in the list of that kind and, when something can be claimed, in
 * AchievedRewardActivityList too.
 */
namespace Tidewake.Game.Lobby;

// The achievement pass: the player's totals against each activity's steps, rebuilt from nothing every time.
public partial class AnnounceRuntimeData
{
    private bool mIsHaveRewardToAchieved;

    public List<ActivityAchieveInfo> RechargeTotalAchieveList { get; set; } = [];
    public List<ActivityAchieveInfo> TeamRewardAchieveList { get; set; } = [];
    public List<ActivityAchieveInfo> ConsumeTotalAchieveList { get; set; } = [];
    public List<ActivityAchieveInfo> RechargeDailyAchieveList { get; set; } = [];
    public List<ActivityAchieveInfo> ConsumeDailyAchieveList { get; set; } = [];
    public List<ActivityAchieveInfo> WinAmountAchieveList { get; set; } = [];
    public List<ActivityAchieveInfo> RechargeSeriesAchievedList { get; set; } = [];
    public List<ActivityAchieveInfo> LoginDailyAchievedList { get; set; } = [];
    public List<CanAchieveRewardActivityInfo> AchievedRewardActivityList { get; set; } = [];

    /// <summary>The price of buying the next login day; kept until a daily-login check sets another.</summary>
    public int LoginDailyResignPrice { get; set; }

    /// <summary>Behind the payment button's red point.</summary>
    public bool IsHaveRewardToAchieve =>
        mIsHaveRewardToAchieved || AnnCollectShipDataManager.sInstance.IsHaveRewardCanReceive(out _);

    public void CheckRewardCanAchieved()
    {
        // Has to come first: the checks only append, so without it a second pass would list each
        // activity twice.
        InitAchievedList();
        var announce = AnnounceDataManager.sInstance;
        // The login activities that had a record, so that the second loop does not check them
        // again without one.
        var checkedLogins = new List<int>();
        foreach (var info in mUserInfoList)
        {
            var id = (int)info.ActiveId;
            // Types without a case are passed over. A lookup may give null for an id that the
            // configuration lacks, and the checks from CheckRechargeTotal to CheckWinAmount then
            // add nothing.
            switch ((ACTIVE_TYPE)info.ActiveType)
            {
                case ACTIVE_TYPE.RechargeTotal:
                    CheckRechargeTotal(info, announce.GetRechargeTotal(id));
                    break;
                case ACTIVE_TYPE.ConsumeTotal:
                    CheckConsumeTotal(info, announce.GetConsumeTotalConfig(id));
                    break;
                case ACTIVE_TYPE.RechargeEveryday:
                    CheckRechargeDaily(info, announce.GetRechargeDaily(id));
                    break;
                case ACTIVE_TYPE.ConsumeEveryday:
                    CheckConsumeDaily(info, announce.GetConsumeDaily(id));
                    break;
                case ACTIVE_TYPE.RechargeSeries:
                    CheckRechargeSeries(info, announce.GetRechargeSeries(id));
                    break;
                case ACTIVE_TYPE.WinAmount:
                    CheckWinAmount(info, announce.GetWinAmount(id));
                    break;
                case ACTIVE_TYPE.LoginEveryday:
                    CheckLoginDaily(info, announce.GetLoginDaily(id));
                    checkedLogins.Add(id);
                    break;
            }
        }
        // A running login activity needs its steps even before the player has a record, so it is
        // checked with null. With a record for 7 and activities 7 and 9 running, only 9 is checked
        // here.
        foreach (var login in announce.GetInCurActivityTimeLoginDailyList())
            if (!IsInUserLoginDailyData(checkedLogins, login.ConfigBase.ActivityId))
                CheckLoginDaily(null, login);
        // Raised last, so that listeners find the lists complete and not half built.
        OnUpdateAchieveState?.Invoke();
    }

    /// <summary>
    /// Puts new lists in place and does not clear the old ones, so a caller that still holds a list
    /// from the last pass sees it unchanged.
    /// </summary>
    public void InitAchievedList()
    {
        RechargeTotalAchieveList = [];
        TeamRewardAchieveList = [];
        ConsumeTotalAchieveList = [];
        RechargeDailyAchieveList = [];
        ConsumeDailyAchieveList = [];
        WinAmountAchieveList = [];
        RechargeSeriesAchievedList = [];
        LoginDailyAchievedList = [];
        AchievedRewardActivityList = [];
        mIsHaveRewardToAchieved = false;
    }

    /// <summary>Runs whatever the time: a recharge total shows its steps after the activity has closed.</summary>
    public void CheckRechargeTotal(active_user_info? userInfo, ActivityConfigRechargeTotal? config)
    {
        if (config == null)
            return;
        // Arguments are evaluated from left to right: the grading call in third place sets any
        // before the fourth passes it on. The other checks depend on the same order.
        Collect(
            RechargeTotalAchieveList,
            config.Config,
            CheckAnyRewardCanAchieved(userInfo, config.NeedValue, config.Config, out var any),
            any,
            userInfo
        );
    }

    public void CheckConsumeTotal(active_user_info? userInfo, ActivityConfigConsumeTotal? config)
    {
        // Unlike a recharge total, a consume total outside its time gets no entry at all, so
        // readers of the list must expect it to be missing.
        if (config == null || !config.Config.IsInActivityTimeNow)
            return;
        Collect(
            ConsumeTotalAchieveList,
            config.Config,
            CheckAnyRewardCanAchieved(userInfo, config.NeedValue, config.Config, out var any),
            any,
            userInfo
        );
    }

    public void CheckRechargeDaily(active_user_info? userInfo, ActivityConfigRechargeDaily? config)
    {
        if (config == null || !config.Config.IsInActivityTimeNow)
            return;
        // The daily kinds hand over only the record and the needed values, while the totals hand
        // over the activity's header as well.
        Collect(
            RechargeDailyAchieveList,
            config.Config,
            CheckDailyRewardCanAchieved(userInfo, config.NeedValue, out var any),
            any,
            userInfo
        );
    }

    public void CheckConsumeDaily(active_user_info? userInfo, ActivityConfigConsumeDaily? config)
    {
        if (config == null || !config.Config.IsInActivityTimeNow)
            return;
        Collect(
            ConsumeDailyAchieveList,
            config.Config,
            CheckDailyRewardCanAchieved(userInfo, config.NeedValue, out var any),
            any,
            userInfo
        );
    }

    public void CheckRechargeSeries(active_user_info? userInfo, ActivityConfigRechargeSeries? config)
    {
        if (config == null || !config.Config.IsInActivityTimeNow)
            return;
        // The series grading takes the whole configuration, as it is not given a list of needed
        // values on its own.
        Collect(
            RechargeSeriesAchievedList,
            config.Config,
            CheckRechargeSeriesRewardCanAchieved(userInfo, config, out var any),
            any,
            userInfo
        );
    }

    public void CheckWinAmount(active_user_info? userInfo, ActivityConfigWinAmount? config)
    {
        if (config == null || !config.Config.IsInActivityTimeNow)
            return;
        // WinAmount holds the steps here, and the multi-box grading reads them in place of the one
        // that the totals use.
        Collect(
            WinAmountAchieveList,
            config.Config,
            CheckAnyRewardCanAchieved_MultiBox(userInfo, config.WinAmount, config.Config, out var any),
            any,
            userInfo
        );
    }

    /// <summary>
    /// Appends without looking for a duplicate, so the pass must reach each activity once.
    /// </summary>
    public void AddToAchievedRewardList(int id, int type, int page) =>
        AchievedRewardActivityList.Add(
            new CanAchieveRewardActivityInfo
            {
                ID = id,
                Type = type,
                Page = page,
            }
        );

    public static bool IsInUserLoginDailyData(List<int> ids, int id) => ids.Contains(id);

    private void Collect(
        List<ActivityAchieveInfo> results,
        ActivityConfigBase config,
        ActivityAchieveInfo info,
        bool isAchieve,
        active_user_info? userInfo
    )
    {
        // The id comes from the player's record but the type and page from the configuration; a
        // null record would give id 0.
        if (isAchieve)
            AddToAchievedRewardList((int)(userInfo?.ActiveId ?? 0), config.ActivityType, config.TitleLabel);
        // Added whether or not anything can be claimed, because the list holds the state of all
        // steps and not just the rewards that wait.
        results.Add(info);
    }
}
