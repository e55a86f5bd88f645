/*
 * Shows one activity at a time and keeps its progress current while the page is enabled.
 * RefrashPage is the entry: it stores the two configs, clears what the last activity left, sets
 * the dates, then lets SetActivityData pick the reward list and progress by activity type. Rows
 * come from a pool that is emptied before each build. Later record changes arrive through
 * UpdateUsrData, which redraws the progress but leaves the rows in place.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The board's general activity page: title, text and period of any activity, and for the reward ladders
/// (recharge, spend, consecutive recharge, wins, daily login, the training plan) one row a step with the
/// player's progress.
/// </summary>
public partial class UIActivityAnnounce : UIComponent
{
    /// <summary>
    /// Beyond this many whole days the remaining-time display is hidden for dated activities.
    /// </summary>
    private const int MaxDaysCountedDown = 60;
    private const int TrainingPlanConfig = 1;
    private const int TrainingPlanMoneyType = 90;
    private const int TrainingPlanPrice = 91;
    /// <summary>
    /// The jump page whose sub id is read, and whose button is checked, in SetWinAmountData.
    /// </summary>
    private const int LimitedPurchasePage = 8;
    /// <summary>
    /// Starts with a space so that it can be appended straight after a number.
    /// </summary>
    public const string hyper = " <quad class=\"gold\">";

    public Text Title = null!;
    public Text Content = null!;
    public Text ActivityDate = null!;
    public Text Charge = null!;
    public Text Days = null!;
    public UIRewardItem RewardPrefab = null!;
    public Transform RewardParent = null!;
    public Button GreenBtn = null!;
    public Text GreenBtnText = null!;
    public Button WinAmountBtn = null!;
    public Text WinAmountText = null!;
    public Text CurRebate = null!;
    public Text MaxRebate = null!;
    public Text RebatePercent = null!;
    public SceneObject RebateObject = null!;
    public SceneObject TotalWinObject = null!;
    public Text TotalWinText = null!;
    public SceneObject ConsumeObject = null!;
    public SceneObject ChargeObject = null!;
    public RawImage VictoryObject = null!;
    public SceneObject FundObject = null!;
    public UIAnnounceWinAmountShipInfo WinAmountShipInfo = null!;
    public SceneObject WinAmountLimit = null!;
    public UIShipSelect ShipSelectPrefab = null!;
    public Transform ShipSelectParent = null!;
    public SceneObject RemainTimeObject = null!;
    public Text RemainTime = null!;
    public Text RemainTimeLoc = null!;
    public UIModesShow Modes = null!;

    /// <summary>
    /// Set together by RefrashPage. This one may be null, in which case the kinds that look up
    /// their entry in it get no rows.
    /// </summary>
    private ActivityConfigData? mUserConfig;
    private ActivityConfigBase? mConfig;
    /// <summary>
    /// Created on the first clear, because RewardPrefab has to be bound by then.
    /// </summary>
    private ObjectPool<UIRewardItem>? mRewardPool;
    private UIShipSelect? mShipSelect;
    /// <summary>
    /// Page and sub id behind the win-amount button. RefrashPage resets both, so a target never
    /// carries over to the next activity.
    /// </summary>
    private int mJumpId;
    private int mSubJumpId;

    public ActivityConfigBase? Config => mConfig;
    /// <summary>
    /// Empty until the pool exists, so callers need no null check.
    /// </summary>
    public IReadOnlyList<UIRewardItem> Rows => mRewardPool?.AllocatedObjects ?? [];
    public (int Page, int Sub) WinAmountJump => (mJumpId, mSubJumpId);

    private static AnnounceRuntimeData Runtime => PlayerDataManager.sInstance.AnnounceData;
    private static DateTime Now => PlayerDataManager.sInstance.LocalServerUTCDateTime;

    /// <summary>
    /// Pairs with OnDisable: each handler added here is removed there, so being enabled repeatedly
    /// does not make one event or click run twice.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        Runtime.OnUpdateAchieveState += UpdateUsrData;
        GreenBtn.OnClick.AddListener(OnGreenBtnClick);
        WinAmountBtn.OnClick.AddListener(OnWinAmountClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Checks for null where OnEnable does not, as the manager or its data may be gone when the
        // page is disabled.
        if (PlayerDataManager.sInstance?.AnnounceData is { } runtime)
            runtime.OnUpdateAchieveState -= UpdateUsrData;
        GreenBtn.OnClick.RemoveListener(OnGreenBtnClick);
        WinAmountBtn.OnClick.RemoveListener(OnWinAmountClick);
    }

    /// <summary>
    /// Switches the page to another activity. The order matters: configs first because each later
    /// step reads them, clearing before filling because the filling steps mostly turn things on.
    /// </summary>
    public void RefrashPage(ActivityConfigData? userConfig, ActivityConfigBase? config)
    {
        // A null config leaves the activity already on show untouched.
        if (config == null)
            return;
        // The localized strings arrive through callbacks, so the old texts are blanked first and
        // cannot stand under the new activity meanwhile.
        Title.Value = "";
        Content.Value = "";
        Modes.SceneObject.SetActive(false);
        LocalCacheManager.sInstance.GetLocalizedString(config.Title, text => Title.Value = text);
        LocalCacheManager.sInstance.GetLocalizedString(config.Content, text => Content.Value = text);
        (mUserConfig, mConfig) = (userConfig, config);
        // Another kind must not keep the last one's rows, live buttons or go-to target.
        DisableRewardItemList();
        (mJumpId, mSubJumpId) = (0, 0);
        // Must run before SetActivityData: it turns the Charge line on, and SetChargeMoney has the
        // last word on whether that line stays.
        SetDate();
        DisableAllButtonObjects();
        SetActivityData();
    }

    /// <summary>
    /// Called on each record update. The event can fire before any activity has been opened, hence
    /// the null check. Rows subscribe to the same event themselves, so they are not rebuilt here.
    /// </summary>
    public void UpdateUsrData()
    {
        if (mConfig == null)
            return;
        if (mConfig.ActivityType == (int)ACTIVE_TYPE.RechargeSeries)
            SetRechargeSeriesMoneyAndDays();
        SetChargeMoney();
    }

    /// <summary>
    /// Puts the optional parts back to hidden. An object that SetActivityData can turn on for one
    /// kind must be hidden here, or it would remain when another kind is opened.
    /// </summary>
    private void DisableAllButtonObjects()
    {
        Days.SceneObject.SetActive(false);
        foreach (var shown in (SceneObject[])[RebateObject, TotalWinObject, ConsumeObject, ChargeObject, FundObject])
            shown.SetActive(false);
        VictoryObject.SceneObject.SetActive(false);
        WinAmountShipInfo.SceneObject.SetActive(false);
        GreenBtn.SceneObject.SetActive(false);
        WinAmountLimit.SetActive(false);
        WinAmountBtn.SceneObject.SetActive(false);
    }

    /// <summary>
    /// Sets the period and the remaining time from the activity's config, except for the training
    /// plan, which has an end time of its own.
    /// </summary>
    private void SetDate()
    {
        var config = mConfig!;
        if (config.ActivityType == UIRewardItem.TrainingPlanType)
        {
            SetTrainingPlanDate();
            return;
        }
        var begin = Util.SecondsToDateTime(config.BegainTime);
        var end = Util.SecondsToDateTime(config.EndTime);
        Charge.SceneObject.SetActive(true);
        // Days drops the part-day, so 60 days and 23 hours left still gives 60 and shows the
        // countdown.
        var daysLeft = (config.GetEndDateTime() - Now).Days;
        RemainTimeObject.SetActive(daysLeft <= MaxDaysCountedDown);
        if (daysLeft <= MaxDaysCountedDown)
        {
            RemainTime.Value = AnnounceDataManager.sInstance.GetleftTimeDayAndHourString(config.EndUTCTime);
            RemainTimeLoc.Value = Loc.Text("LOC_BULLETIN_EVENT_LIST_CD_TITLE_1");
        }
        // For these kinds a positive ActiveDays replaces the configured period with one that
        // starts when the player's role was created: with 7, it ends seven days after creation.
        // The remaining time above still follows the configured end.
        if (
            config.ActivityType
                is (int)ACTIVE_TYPE.RechargeTotal
                    or (int)ACTIVE_TYPE.ConsumeTotal
                    or (int)ACTIVE_TYPE.RechargeEveryday
            && config.ActiveDays >= 1
        )
        {
            begin = Util.SecondsToDateTime(PlayerDataManager.sInstance.CurrentPlayerData.CreateRoleTime);
            end = begin.AddDays(config.ActiveDays);
        }
        // A positive EffectiveDays shows a count of days in place of the period. Adding 1 counts
        // the day in progress, so 2 days and 5 hours left is shown as 3.
        ActivityDate.Value =
            config.EffectiveDays >= 1
                ? Loc.Text("LOC_EVENT_LEFT_TIME") + Loc.Format("LOC_D", (config.GetEndDateTime() - Now).Days + 1)
                : Loc.Format("LOC_NEW_EVENTBOARD_EVENT_TIME", UIActivityTemplate.PeriodText(begin, end));
        ActivityDate.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Takes the end from the training plan's runtime data and shows the remaining time however
    /// many days are left, without the limit that SetDate applies.
    /// </summary>
    private void SetTrainingPlanDate()
    {
        var plan = TrainingPlanDataManager.sInstance;
        var end = PlayerDataManager.sInstance.TrainingPlanRuntimeData.GetKVActivityEndTime;
        if (plan.IsShowLeftTime())
        {
            Charge.SceneObject.SetActive(false);
            ActivityDate.Value = AnnounceDataManager.sInstance.GetleftTimeString(end, "LOC_TRAINING_PLAN_TIME");
        }
        else
            ActivityDate.Value = "";
        RemainTimeObject.SetActive(true);
        RemainTime.Value = AnnounceDataManager.sInstance.GetleftTimeDayAndHourString(end);
        RemainTimeLoc.Value = Util.WrapColor(Loc.Text("LOC_BULLETIN_EVENT_LIST_CD_TITLE_3"), new Color(1, 0, 0, 1));
    }

    /// <summary>
    /// Each case both picks the kind and finds its entry, so a null user config or an unknown id
    /// matches nothing and the page keeps just its title, text and dates.
    /// </summary>
    private void SetActivityData()
    {
        var config = mConfig!;
        var id = config.ActivityId;
        var data = mUserConfig;
        switch (config.ActivityType)
        {
            // If an id occurs more than once in the list, the last entry wins. The other kinds
            // that search the user config do the same.
            case (int)ACTIVE_TYPE.RechargeTotal
                when data?.RechargeTotals.FindLast(e => e.Config.ActivityId == id) is { } entry:
                InitRewardItemList(entry.NeedValue, entry.Rewards);
                SetChargeMoney();
                break;
            case (int)ACTIVE_TYPE.ConsumeTotal
                when data?.ConsumeTotals.FindLast(e => e.Config.ActivityId == id) is { } entry:
                InitRewardItemList(entry.NeedValue, entry.Rewards);
                SetChargeMoney();
                break;
            case (int)ACTIVE_TYPE.RechargeEveryday
                when data?.RechargeDailys.FindLast(e => e.Config.ActivityId == id) is { } entry:
                InitRewardItemList(entry.NeedValue, entry.Rewards);
                SetChargeMoney();
                break;
            case (int)ACTIVE_TYPE.ConsumeEveryday
                when data?.ConsumeDailys.FindLast(e => e.Config.ActivityId == id) is { } entry:
                InitRewardItemList(entry.NeedValue, entry.Rewards);
                SetChargeMoney();
                break;
            case (int)ACTIVE_TYPE.RechargeSeries
                when data?.RechargeSeries.FindLast(e => e.Config.ActivityId == id) is { } entry:
                InitRechargeSeriesRewardItemList(entry);
                SetRechargeSeriesMoneyAndDays();
                SetChargeMoney();
                break;
            case (int)ACTIVE_TYPE.WinAmount when data?.WinAmounts.FindLast(e => e.Config.ActivityId == id) is { } entry:
                InitMultiBoxRewardItemList(entry.WinAmount, entry.BoxGroupList);
                SetChargeMoney();
                SetWinAmountData(entry);
                break;
            // Login steps are looked up in the manager, not in the user config, so they show even
            // when mUserConfig is null.
            case (int)ACTIVE_TYPE.LoginEveryday when AnnounceDataManager.sInstance.GetLoginDaily(id) is { } entry:
                InitRewardItemList(entry.StepDay, entry.Rewards);
                SetRechargeSeriesMoneyAndDays();
                SetChargeMoney();
                break;
            // Needs no entry lookup: levels act as the thresholds, and the plan's rewards are
            // converted to the common reward type so that the ordinary row builder can be used.
            case UIRewardItem.TrainingPlanType:
                var plan = TrainingPlanDataManager.sInstance;
                InitRewardItemList(plan.GetAllLevel(), plan.ConverToActivityConfigReward());
                SetChargeMoney();
                UpdateBuyBtnInfo();
                break;
        }
    }

    /// <summary>
    /// Index is left for NextRow to fill in. Resign starts at 0, and the consecutive-recharge
    /// builder alone changes it.
    /// </summary>
    private RewardRequetParam NewParam() =>
        new()
        {
            ActivityId = mConfig!.ActivityId,
            ActivityType = mConfig.ActivityType,
            Resign = 0,
        };

    /// <summary>
    /// Each builder calls this first, both to drop the old rows and because NextRow relies on the
    /// pool already existing.
    /// </summary>
    private void DisableRewardItemList()
    {
        mRewardPool ??= new ObjectPool<UIRewardItem>(RewardPrefab);
        mRewardPool.FreeAll();
    }

    /// <summary>Frees every row; nothing refills them.</summary>
    public void InitLoginDailyRewardItemList() => DisableRewardItemList();

    /// <summary>
    /// Takes a row from the pool and writes its index into param. Callers chain the refresh onto
    /// this call, so the index is set before param is handed to the row.
    /// </summary>
    private UIRewardItem NextRow(RewardRequetParam param, int index)
    {
        var row = mRewardPool!.Allocate(RewardParent);
        param.Index = index;
        // Pooled rows may come back in another order, so the position is set explicitly to keep
        // the steps in sequence.
        row.Transform.SiblingIndex = index;
        row.SceneObject.Name = row.Transform.SiblingIndex.ToString(CultureInfo.InvariantCulture);
        return row;
    }

    /// <summary>
    /// The number of rows follows the rewards. With three rewards and two thresholds, the third row
    /// gets a threshold of 0.
    /// </summary>
    private void InitRewardItemList(List<uint> thresholds, List<ActivityConfigReward> rewards)
    {
        DisableRewardItemList();
        var param = NewParam();
        for (var i = 0; i < rewards.Count; i++)
            NextRow(param, i).Refrash(At(thresholds, i), rewards[i], param);
    }

    private void InitRechargeSeriesRewardItemList(ActivityConfigRechargeSeries series)
    {
        DisableRewardItemList();
        var param = NewParam();
        for (var i = 0; i < series.Rewards.Count; i++)
        {
            // An empty list leaves Resign at 0 for every row; a list that is merely too short
            // gives 0 for the rows past its end.
            if (series.Resign.Count > 0)
                param.Resign = (int)At(series.Resign, i);
            NextRow(param, i).Refrash(At(series.NeedValue, i), series.Rewards[i], param, At(series.TotalDays, i));
        }
    }

    /// <summary>
    /// Same scheme as InitRewardItemList, but each step offers a group of selectable boxes in place
    /// of one fixed reward.
    /// </summary>
    private void InitMultiBoxRewardItemList(List<uint> thresholds, List<ActivityConfigMultipleSelectBoxGroup> groups)
    {
        DisableRewardItemList();
        var param = NewParam();
        for (var i = 0; i < groups.Count; i++)
            NextRow(param, i).Refrash_MultiBox(At(thresholds, i), groups[i], param);
    }

    /// <summary>The sum of the values, wrapping as the wire's unsigned numbers do.</summary>
    public static uint GetTotalValue(List<uint> values)
    {
        uint total = 0;
        // An empty list gives 0. Past the top the sum starts again from zero: 4294967295 plus 2
        // gives 1.
        foreach (var value in values)
            total = unchecked(total + value);
        return total;
    }

    /// <summary>
    /// Lets the config lists differ in length: an index outside the list reads as 0 instead of
    /// throwing.
    /// </summary>
    private static uint At(List<uint> values, int index) => index >= 0 && index < values.Count ? values[index] : 0;
}
