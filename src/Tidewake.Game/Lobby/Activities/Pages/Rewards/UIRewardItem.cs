/*
 * Fills a row with one step's rewards and title, then lets SetAchieved pick its button. Refrash
 * and Refrash_MultiBox both go through Fill, which stores the param, frees the old boxes, adds the
 * new ones, writes the title and sets the state, in that order. Boxes come from two pools that
 * belong to the row, so one row can be filled again for another step. Kind and ActivityId read the
 * stored param, and nearly every choice here rests on them. Training-plan rows ignore the caller's
 * rewards and take theirs from the plan's own data.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// One step of a reward ladder on the board's reward list: its condition, its rewards, and the one action or mark
/// that the player's progress allows (claim, make-up, buy, recharge, jump, grey claim, not yet open, claimed).
/// </summary>
public partial class UIRewardItem : UIComponent
{
    public enum JumptoBtnState
    {
        JumpTo = 0,
        SelectShip = 1,
    }

    /// <summary>
    /// A const, so that it can stand as a case label beside the ACTIVE_TYPE values.
    /// </summary>
    public const int TrainingPlanType = TrainingPlanDataManager.ActivityType;
    private const string GoldTag = "<quad class=\"gold\">";
    private const string ShopJumpPage = "23";

    public Button Accept = null!;
    public Button Resign = null!;
    public Button Charge = null!;
    public Button GrayAccept = null!;
    public Button JumptTo = null!;
    public Button UnOpened = null!;
    public Button? BuyButton;
    public Text ResignCharge = null!;
    public Text Title = null!;
    public Text ChargeSeries = null!;
    public Text JumptToText = null!;
    public Text? BuyPriceText;
    public UIGameItemBox ItemBox = null!;
    public UIMultipleRewardItem MultiRewardBox = null!;
    public Transform ItemParent = null!;
    public SceneObject Achieved = null!;
    public SceneObject ChargeSeiesBg = null!;
    public Text Day = null!;
    public Image PlusPicture = null!;
    public Action<Action>? OnSelectShip;

    private ObjectPool<UIGameItemBox>? mRewardItemPool;
    private ObjectPool<UIMultipleRewardItem>? mRewardItem_MultiBoxPool;
    /// <summary>
    /// Kept after the fill so that UpdateAchieveState can judge the row again without its caller.
    /// </summary>
    private RewardRequetParam? mParam;
    private Transform? mGridParent;
    private readonly List<GameItemBase> mGameItems = [];
    /// <summary>
    /// Copied at fill time, because the rows of a list share one param object whose Index need not
    /// stay this row's.
    /// </summary>
    private int mIndex;
    private int mResign;
    /// <summary>
    /// What follows the amount in the title. GetLocalString sets it as a side effect and
    /// SetLeftTitle reads it.
    /// </summary>
    private string mHyper = "";
    private int mBuyPrice;
    private AchieveState mCurButtonState = AchieveState.UNACHIEVE;
    private string? mJumpToPage;
    private string? mJumptToUrl;
    private string? mJumpToData;
    private string? mJumpToLocId;
    private JumptoBtnState mJumptoState;
    private ActivityConfigMultipleSelectBoxGroup? multiBoxGroup;

    public int StepIndex => mIndex;
    public int ResignPrice => mResign;
    public int BuyPrice => mBuyPrice;
    public AchieveState CurButtonState => mCurButtonState;
    public IReadOnlyList<GameItemBase> GameItems => mGameItems;
    public (string? Page, string? Url, string? Data, string? LocId) JumpTarget =>
        (mJumpToPage, mJumptToUrl, mJumpToData, mJumpToLocId);

    /// <summary>The one button or mark on show, or null.</summary>
    public SceneObject? Shown =>
        new[]
        {
            Accept.SceneObject,
            Resign.SceneObject,
            Charge.SceneObject,
            GrayAccept.SceneObject,
            JumptTo.SceneObject,
            UnOpened.SceneObject,
            BuyButton?.SceneObject,
            Achieved,
        }.FirstOrDefault(shown => shown != null && shown.ActiveSelf);

    /// <summary>
    /// Reads 0 until the first fill, as does ActivityId.
    /// </summary>
    private int Kind => mParam?.ActivityType ?? 0;
    private int ActivityId => mParam?.ActivityId ?? 0;
    private static AnnounceRuntimeData Runtime => PlayerDataManager.sInstance.AnnounceData;

    /// <summary>
    /// The rewards are passed as an action because Fill must free the old boxes and store the param
    /// before any are added, and because it may not run the action at all.
    /// </summary>
    public void Refrash(uint charge, ActivityConfigReward? config, RewardRequetParam param) =>
        Fill(charge, param, () => AddRewards(config));

    /// <param name="day">Not used: the consecutive-recharge page passes the step's total days.</param>
    public void Refrash(uint charge, ActivityConfigReward? config, RewardRequetParam param, uint day) =>
        Refrash(charge, config, param);

    public void Refrash_MultiBox(uint charge, ActivityConfigMultipleSelectBoxGroup? config, RewardRequetParam param) =>
        Fill(charge, param, () => AddMultiBoxes(config));

    /// <summary>
    /// Gives the boxes back to their pools; the param, title and button stay as they were.
    /// </summary>
    public void Close() => DisableRewardInfoItemList();

    /// <summary>
    /// Adds one more box to what the row holds. It has to come after the fill, which would free the
    /// box and clear the item list.
    /// </summary>
    public void InitMoneyTypeItem(int money, int type)
    {
        var item = new GameItemBase(0, (GameItemType)type, money, -1, 0);
        // Before the first fill there is no grid parent yet, so the bound ItemParent is used.
        var box = BoxPool.Allocate(mGridParent ?? ItemParent);
        box.SetGameItem(item);
        box.HideItemBG();
        mGameItems.Add(item);
    }

    /// <summary>
    /// Changes only the state, leaving boxes and title alone; a row that was never filled does
    /// nothing.
    /// </summary>
    public void UpdateAchieveState()
    {
        if (mParam != null)
            SetAchieved(mParam);
    }

    /// <summary>
    /// Made on first use, since the ItemBox it copies is assigned only after the row is
    /// constructed.
    /// </summary>
    private ObjectPool<UIGameItemBox> BoxPool => mRewardItemPool ??= new ObjectPool<UIGameItemBox>(ItemBox);

    private ObjectPool<UIMultipleRewardItem> MultiBoxPool =>
        mRewardItem_MultiBoxPool ??= new ObjectPool<UIMultipleRewardItem>(MultiRewardBox);

    private void Fill(uint charge, RewardRequetParam param, Action addRewards)
    {
        mGridParent = ItemParent;
        mParam = param;
        mJumptoState = JumptoBtnState.JumpTo;
        (mIndex, mResign) = (param.Index, param.Resign);
        // The old boxes must go before the new ones are allocated, or a refilled row would show
        // the rewards of both steps.
        DisableRewardInfoItemList();
        mGameItems.Clear();
        // An earlier step may have hidden these two through an empty amount or a day label, so
        // each fill starts with both on. The plus sign starts off, as only a training-plan reward
        // turns it on.
        Title.SceneObject.SetActive(true);
        ChargeSeries.SceneObject.SetActive(true);
        PlusPicture.SceneObject.SetActive(false);
        if (Kind == TrainingPlanType)
            AddTrainingPlanRewards();
        else
            addRewards();
        SetLeftTitle(charge);
        // Comes last because series and login rows hide the Title that was just written and show
        // Day instead.
        SetAchieved(param);
    }

    private void DisableRewardInfoItemList()
    {
        BoxPool.FreeAll();
        MultiBoxPool.FreeAll();
        ChargeSeiesBg.SetActive(false);
    }

    private void AddRewards(ActivityConfigReward? config)
    {
        // A missing config gives a row without boxes.
        foreach (var item in config?.ToGameItemArray() ?? [])
        {
            var box = BoxPool.Allocate(mGridParent);
            box.SetGameItem(item);
            box.HideItemBG();
            mGameItems.Add(item);
            if (box.IsOwnTheItem)
                box.SetMiddleString(Loc.Text("LOC_STORE_CRATE_OWNED"));
        }
    }

    private void AddMultiBoxes(ActivityConfigMultipleSelectBoxGroup? config)
    {
        multiBoxGroup = config;
        foreach (var box in config?.BoxList ?? [])
        {
            var cell = MultiBoxPool.Allocate(mGridParent);
            // A win-amount cell is given the board's panel and told to hide it when clicked; with
            // no board open the panel is null.
            if (Kind == (int)ACTIVE_TYPE.WinAmount)
            {
                cell.CurPanel = UIAnnouncement.sInstance?.AnnouncePrefab;
                cell.HideCurPanelWhenClickMulti = true;
            }
            // The chosen index is 0 for any kind but WinAmount, so other activities show no choice
            // made.
            cell.SetRewardMultiBox(box, box.BoxIndex, GetMultBoxRewardAchieveIndex(box.BoxIndex), (uint)box.BoxType);
            cell.SetOnlyDisplay(true);
        }
    }

    // The choose-one panel walks the step's boxes, hiding the board meanwhile, and sends the claim itself.
    private void ChooseWinAmountRewards()
    {
        if (multiBoxGroup == null)
            return;
        UIMultiRewardsPanel
            .Create()
            .HideBeforePanel(UIAnnouncement.sInstance?.AnnouncePrefab)
            .GetRewardsFromServer((uint)ActivityId, Kind, mIndex, multiBoxGroup, null);
    }

    private void AddTrainingPlanRewards()
    {
        var levels = TrainingPlanDataManager.sInstance.GetAllLevel();
        // Past the last level nothing is added, and the state code shows the grey claim for the
        // same index.
        if (mIndex < 0 || mIndex >= levels.Count)
            return;
        var plan = TrainingPlanDataManager.sInstance.GetTrainingPlanData((int)levels[mIndex]);
        SetTrainingPlanDataReward(plan.BaseRewardId, plan.BaseRewardIcon);
        SetTrainingPlanDataReward(plan.ExtraRewardID, plan.ExtraRewardIcon);
    }

    // Base box, plus sign, extra box: a reward with a badge goes after the plus sign.
    private void SetTrainingPlanDataReward(int rewardId, string? iconPath)
    {
        // Only the first entry of a reward is shown. An id with no entries adds no box and leaves
        // the plus sign as it was.
        if (RewardDataManager.sInstance.GetData(rewardId) is not [var first, ..])
            return;
        var box = BoxPool.Allocate(mGridParent);
        box.SetGameItem(first.CovertToResource());
        if (string.IsNullOrEmpty(iconPath))
            box.Transform.SetAsFirstSibling();
        else
        {
            PlusPicture.SceneObject.SetActive(true);
            PlusPicture.Transform.SetParent(mGridParent, keepWorldPose: false);
            // The order of these two moves matters: the plus sign goes last, then the box goes
            // last behind it. With a base box already there, the row reads base, plus, extra.
            PlusPicture.Transform.SetAsLastSibling();
            box.Transform.SetAsLastSibling();
        }
        box.HideItemBG();
        box.SetUpRightExRewardInfo(iconPath);
    }

    /// <summary>The reward chosen in a win-amount step's box, counted from 1; 0 while none is.</summary>
    public uint GetMultBoxRewardAchieveIndex(int boxIndex)
    {
        if (Kind != (int)ACTIVE_TYPE.WinAmount)
            return 0;
        var entry = Runtime.WinAmountAchieveList.Find(info => info.ActivityId == ActivityId);
        // The list has one entry per step, and a step the server has sent nothing for counts as no
        // choice.
        if (entry == null || mIndex < 0 || mIndex >= entry.multBoxReceiveList.Count)
            return 0;
        return entry.multBoxReceiveList[mIndex].BoxIdxs.FirstOrDefault(box => box.BoxIndex == boxIndex)?.RewardIndex
            ?? 0;
    }

    /// <summary>
    /// Writes the same text to Title and ChargeSeries, because the state code decides later which
    /// of them stays visible.
    /// </summary>
    private void SetLeftTitle(uint num)
    {
        // An amount of 0 means the step has no condition to print, so both lines are hidden.
        if (num == 0)
        {
            Title.SceneObject.SetActive(false);
            ChargeSeries.SceneObject.SetActive(false);
            return;
        }
        // Must run before mHyper is read below, since it sets that field for this kind.
        var key = GetLocalString(Kind, ActivityId);
        var amount = Util.ToThousand(num);
        // Recharge amounts are money: the currency format wraps the number and no icon follows it.
        // A consume step instead gets the coloured number followed by its money type's tag.
        if (Kind is (int)ACTIVE_TYPE.RechargeTotal or (int)ACTIVE_TYPE.RechargeEveryday)
        {
            amount = Loc.Format("LOC_RMB_SYMBOL", amount);
            mHyper = "";
        }
        if (Kind == TrainingPlanType)
            mHyper = "";
        var text = Loc.Format(key, Util.WrapColor(amount, GlobalDefine.COLOR_T05) + mHyper);
        ChargeSeries.Value = text;
        Title.Value = text;
    }

    /// <summary>
    /// Returns the title's text key and leaves the matching suffix in mHyper. The gold tag set
    /// first holds only for the cases that do not replace it, such as RechargeSeries.
    /// </summary>
    private string GetLocalString(int kind, int activityId)
    {
        mHyper = " " + GoldTag;
        switch (kind)
        {
            case (int)ACTIVE_TYPE.RechargeTotal:
                mHyper = "";
                return "LOC_PAY_TOTAL_DES";
            case (int)ACTIVE_TYPE.ConsumeTotal:
                // A missing config asks for the tag of money type 0.
                mHyper = AnnounceDataManager.sInstance.GetHyperByMoneyType(
                    AnnounceDataManager.sInstance.GetConsumeTotalConfig(activityId)?.MoneyType ?? 0
                );
                return "LOC_CONSUME_TOTAL_DES";
            case (int)ACTIVE_TYPE.RechargeEveryday:
                mHyper = "";
                return "LOC_PAY_EVERYDAY_DES";
            case (int)ACTIVE_TYPE.ConsumeEveryday:
                mHyper = AnnounceDataManager.sInstance.GetHyperByMoneyType(
                    AnnounceDataManager.sInstance.GetConsumeDaily(activityId)?.MoneyType ?? 0
                );
                return "LOC_CONSUME_EVERYDAY_DES";
            case (int)ACTIVE_TYPE.RechargeSeries:
                return "LOC_PAY_TOTAL_DES";
            case (int)ACTIVE_TYPE.WinAmount:
                mHyper = "";
                return "LOC_WIN_EVENT_TOTAL_DES";
            case TrainingPlanType:
                mHyper = "";
                return "LOC_TRAINING_PLAN_CONDITON";
            default:
                return "";
        }
    }
}
