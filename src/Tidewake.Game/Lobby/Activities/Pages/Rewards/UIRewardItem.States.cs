/*
 * Chooses the one button or mark a reward row shows for the player's progress. SetAchieved first
 * hides them all, then reads the achieve list of the activity type; the state stored at the row's
 * index becomes a button in ApplyState. With no usable record the choice falls to SetJumpToButton,
 * or to CheckRechargeSeries when the recharge-series list is empty. Series, login and win-amount
 * rows then get their day label or box marks refreshed. The code reads mIndex, mResign and the
 * stored param, so Fill must have set them before.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

public partial class UIRewardItem
{
    private const char DaySeparator = '|';

    /// <summary>
    /// Runs at the end of each fill and again from UpdateAchieveState. Hiding first is what lets it
    /// be repeated: the button of the previous state goes before the new one is shown. An activity
    /// type with no case here leaves the row without a button.
    /// </summary>
    public void SetAchieved(RewardRequetParam param)
    {
        DisableAllButtonObject();
        switch (param.ActivityType)
        {
            case (int)ACTIVE_TYPE.RechargeTotal:
                SetRewardAchieveInfo(Runtime.RechargeTotalAchieveList, param);
                break;
            case (int)ACTIVE_TYPE.ConsumeTotal:
                SetRewardAchieveInfo(Runtime.ConsumeTotalAchieveList, param);
                break;
            case (int)ACTIVE_TYPE.RechargeEveryday:
                SetRewardAchieveInfo(Runtime.RechargeDailyAchieveList, param);
                break;
            case (int)ACTIVE_TYPE.ConsumeEveryday:
                SetRewardAchieveInfo(Runtime.ConsumeDailyAchieveList, param);
                break;
            case (int)ACTIVE_TYPE.RechargeSeries:
                SetRewardAchieveInfo(Runtime.RechargeSeriesAchievedList, param);
                SetRechargeSeriesAchievedInfo();
                break;
            case (int)ACTIVE_TYPE.WinAmount:
                SetRewardAchieveInfo(Runtime.WinAmountAchieveList, param);
                SetWinAmountAchievedInfo();
                break;
            case (int)ACTIVE_TYPE.LoginEveryday:
                SetRewardAchieveInfo(Runtime.LoginDailyAchievedList, param);
                SetLoginAchivedInfo();
                break;
            case TrainingPlanType:
                SetTrainingPlanAchiveInfo();
                break;
        }
    }

    private void DisableAllButtonObject()
    {
        // BuyButton is optional, so the array can hold a null, which is skipped.
        foreach (var button in (Button?[])[Accept, Resign, Charge, GrayAccept, JumptTo, UnOpened, BuyButton])
            button?.SceneObject.SetActive(false);
        Achieved.SetActive(false);
    }

    private void SetRewardAchieveInfo(List<ActivityAchieveInfo>? list, RewardRequetParam param)
    {
        if (list == null || list.Count == 0)
        {
            if (param.ActivityType == (int)ACTIVE_TYPE.RechargeSeries)
                CheckRechargeSeries();
            else
                SetJumpToButton(param);
            return;
        }
        // An entry of the right activity whose list is too short is passed over.
        var entry = list.Find(info => info.ActivityId == param.ActivityId && info.AchieveState.Count > mIndex);
        // A negative index needs its own test, because the search lets it through: with mIndex -1,
        // even an empty list passes Count > mIndex, and AchieveState[-1] would throw.
        if (entry == null || mIndex < 0)
        {
            SetJumpToButton(param);
            return;
        }
        var state = entry.AchieveState[mIndex];
        ApplyState(state, param);
        mCurButtonState = state;
    }

    /// <summary>
    /// Expects that DisableAllButtonObject has already run, as it only switches things on.
    /// </summary>
    private void ApplyState(AchieveState state, RewardRequetParam param)
    {
        switch (state)
        {
            case AchieveState.CAN_ACHIEVE:
                Accept.SceneObject.SetActive(true);
                break;
            case AchieveState.UNACHIEVE:
                SetJumpToButton(param);
                break;
            case AchieveState.HAD_ACHIEVED:
                Achieved.SetActive(true);
                break;
            case AchieveState.RESIGN:
                // A make-up price of 0 or less shows no button at all for this state.
                if (mResign > 0)
                    ShowResign();
                break;
            case AchieveState.CAN_BUY:
                // The price is taken from the runtime data each time the state is applied, and
                // BuyPrice hands out that same number.
                mBuyPrice = Runtime.LoginDailyResignPrice;
                BuyButton?.SceneObject.SetActive(true);
                if (BuyPriceText != null)
                    BuyPriceText.Value = mBuyPrice.ToString(CultureInfo.InvariantCulture) + GoldTag;
                break;
            case AchieveState.UNDOING:
                var series = AnnounceDataManager.sInstance.GetRechargeSeries(ActivityId);
                // In a recharge series a TotalDays of 0 marks a step tied to one day, which shows
                // UnOpened; a step that counts paid days shows the grey claim, as do all other
                // activities.
                var isDayStep =
                    Kind == (int)ACTIVE_TYPE.RechargeSeries && series != null && At(series.TotalDays, mIndex) == 0;
                (isDayStep ? UnOpened : GrayAccept).SceneObject.SetActive(true);
                break;
        }
    }

    private void ShowResign()
    {
        Resign.SceneObject.SetActive(true);
        ResignCharge.Value =
            Loc.Text("LOC_SIGN_AGAIN") + mResign.ToString(CultureInfo.InvariantCulture) + " " + GoldTag;
    }

    /// <summary>The button of a step that is not reached yet.</summary>
    private void SetJumpToButton(RewardRequetParam param)
    {
        switch (param.ActivityType)
        {
            case (int)ACTIVE_TYPE.ConsumeTotal:
                (mJumpToPage, mJumptToUrl, mJumpToData) = (ShopJumpPage, null, null);
                // The key is stored as well as shown, so JumpTarget reports the same label that
                // the button carries.
                mJumpToLocId = "LOC_JUMPTO_SHOP";
                JumptTo.SceneObject.SetActive(true);
                JumptToText.Value = Loc.Text("LOC_JUMPTO_SHOP");
                break;
            case (int)ACTIVE_TYPE.WinAmount:
                SetWinAmountButtonInfo();
                break;
            // With no record, or a state of UNACHIEVE, only the first step can be claimed: mIndex
            // 0 shows Accept, mIndex 3 shows GrayAccept.
            case (int)ACTIVE_TYPE.LoginEveryday:
                // The row's own step, not the parameter that every row of the list shares.
                (mIndex == 0 ? Accept : GrayAccept).SceneObject.SetActive(true);
                break;
            case (int)ACTIVE_TYPE.ConsumeEveryday:
                GrayAccept.SceneObject.SetActive(true);
                break;
            // The recharge activities end here, where the way forward is to pay.
            default:
                Charge.SceneObject.SetActive(true);
                break;
        }
    }

    /// <summary>
    /// Clears the old target before reading the new one, so a missing or unreadable button text
    /// leaves neither a stale jump nor a visible button.
    /// </summary>
    public void SetWinAmountButtonInfo()
    {
        mJumptoState = JumptoBtnState.JumpTo;
        (mJumpToLocId, mJumptToUrl, mJumpToPage, mJumpToData) = (null, null, null, null);
        var header = AnnounceDataManager.sInstance.GetWinAmount(ActivityId)?.Config;
        if (header == null || !header.TryParseButtonTextJson(out var text, out var url, out var page, out var data))
            return;
        (mJumpToLocId, mJumptToUrl, mJumpToPage, mJumpToData) = (text, url, page, data);
        JumptTo.SceneObject.SetActive(true);
        // The label arrives through a callback, so it is tested for null when the text comes, not
        // when it is asked for.
        LocalCacheManager.sInstance.GetLocalizedString(mJumpToLocId, shown =>
        {
            if (JumptToText != null)
                JumptToText.Value = shown;
        });
    }

    /// <summary>Without records, a series step is judged by the day of the activity's cycle.</summary>
    private void CheckRechargeSeries()
    {
        var series = AnnounceDataManager.sInstance.GetRechargeSeries(ActivityId);
        if (series == null)
            return;
        var days = SeriesDay(series.Config, NetworkManager.sInstance.ServerUTCTime);
        // A step that counts paid days cannot be judged by the calendar, so it stays grey whatever
        // the day is.
        if (At(series.TotalDays, mIndex) != 0)
        {
            GrayAccept.SceneObject.SetActive(true);
            return;
        }
        // NeedValue is the step's day, counted from 0 like the cycle's days. On day 3, a step for
        // day 2 offers the make-up, the step for day 3 the recharge, and the step for day 5 is not
        // open yet.
        var need = At(series.NeedValue, mIndex);
        if (need < days)
            ShowResign();
        else if (need == days)
            Charge.SceneObject.SetActive(true);
        else
            UnOpened.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The whole days since the start of the series' current cycle; a cycle of no length counts none, where
    /// dividing by it would fail.
    /// </summary>
    public static long SeriesDay(ActivityConfigBase header, long now)
    {
        // The cast makes the subtraction run in long, so an end before the start comes out
        // negative and is caught by the next test.
        long length = (long)header.EndTime - header.BegainTime;
        if (length <= 0)
            return 0;
        // Integer division drops the unfinished cycle. With a start of 1000 and a length of 604800
        // (7 days), a now of 782200 gives 1 cycle, a cycle start of 605800 and 176400 seconds
        // since, which is day 2.
        var cycles = (now - header.BegainTime) / length;
        var cycleStart = header.BegainTime + length * cycles;
        return (long)(Util.SecondsToDateTime(now) - Util.SecondsToDateTime(cycleStart)).TotalDays;
    }

    /// <summary>
    /// Day takes the place of Title here. The background stays on until the next fill or Close
    /// switches it off.
    /// </summary>
    private void SetRechargeSeriesAchievedInfo()
    {
        ChargeSeiesBg.SetActive(true);
        Title.SceneObject.SetActive(false);
        if (AnnounceDataManager.sInstance.GetRechargeSeries(ActivityId) is not { } series)
            return;
        var totalDays = At(series.TotalDays, mIndex);
        // A day step needs only its day's name, so the amount line goes; a counting step keeps
        // that line as SetLeftTitle left it.
        if (totalDays == 0)
        {
            Day.Value = DayLabel((int)At(series.NeedValue, mIndex));
            ChargeSeries.SceneObject.SetActive(false);
        }
        else
            Day.Value = Loc.Format("LOC_PAY_TOTAL_DES_DAY", Loc.Format("LOC_D", totalDays));
    }

    private void SetLoginAchivedInfo()
    {
        ChargeSeiesBg.SetActive(true);
        Title.SceneObject.SetActive(false);
        if (AnnounceDataManager.sInstance.GetLoginDaily(ActivityId) != null)
            Day.Value = DayLabel(mIndex);
    }

    private void SetWinAmountAchievedInfo()
    {
        // Updates the cells already on show instead of rebuilding them, looking up the chosen
        // reward by each cell's MarkId.
        foreach (var cell in mRewardItem_MultiBoxPool?.AllocatedObjects ?? [])
            cell.RefreshGetedState(GetMultBoxRewardAchieveIndex(cell.MarkId));
    }

    private void SetTrainingPlanAchiveInfo()
    {
        var levels = TrainingPlanDataManager.sInstance.GetAllLevel();
        var info = PlayerDataManager.sInstance.TrainingPlanRuntimeData.FundInfo;
        // An index outside the list becomes a level no player can reach, so the row falls through
        // to the grey claim.
        var level = mIndex >= 0 && mIndex < levels.Count ? levels[mIndex] : uint.MaxValue;
        // A claim needs both the bought plan and the level; Alread holds the levels already
        // claimed.
        if (info is { Buy: true } && PlayerDataManager.sInstance.CurrentPlayerData.Level >= level)
            (info.Alread.Contains(level) ? Achieved : Accept.SceneObject).SetActive(true);
        else
            GrayAccept.SceneObject.SetActive(true);
    }

    /// <summary>The label of a day, counted from 0; a day past the list has none.</summary>
    public static string DayLabel(int day)
    {
        // One localized text holds all the labels in day order. With "A|B|C", day 1 gives "B" and
        // day 3 gives an empty label.
        var labels = Loc.Text("LOC_LOGIN_DAYS").Split(DaySeparator);
        return day >= 0 && day < labels.Length ? labels[day] : "";
    }

    /// <summary>
    /// Reads 0 outside the list, so a step past the end of TotalDays is treated as a day step.
    /// </summary>
    private static uint At(List<uint> values, int index) => index >= 0 && index < values.Count ? values[index] : 0;
}
