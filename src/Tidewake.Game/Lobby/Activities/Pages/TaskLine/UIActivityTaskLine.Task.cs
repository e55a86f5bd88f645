/*
 * Fills the detail panel for the selected node and handles its claim and gold-finish buttons.
 * SetTaskInfo is the entry point: it draws progress, lock and condition, then delegates to the
 * button, limit and reward methods. It relies on mConfigData, mTaskLineInfo and mSelectTaskItem
 * having been set by the refresh and selection steps. Update runs apart from this, ticking the
 * countdown and switching once to the ended view. Neither click handler changes progress locally;
 * the panel is redrawn when the task line is refreshed.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

public partial class UIActivityTaskLine
{
    private const string GoldQuad = "gold";

    public void SetTaskInfo()
    {
        // With nothing selected the panel keeps its previous contents.
        if (mSelectTaskItem is not { TaskConfigData: { } task } node)
            return;
        var k = node.Index;
        var text = TaskTextDataManager.sInstance.GetData(task.TargetType);
        TaskIndexText.Value = (k + 1).ToString(CultureInfo.InvariantCulture);
        var (value, target) = Progress(text, task, node);
        // Progress can overshoot: 130 of 100 is shown as 100/100. The inner Max keeps the upper
        // bound from dropping below zero, for which Clamp would throw.
        value = Math.Clamp(value, 0, Math.Max(target, 0));
        ProgressText.Value =
            value.ToString(CultureInfo.InvariantCulture) + "/" + target.ToString(CultureInfo.InvariantCulture);
        // A target of zero gives an empty bar instead of a division by zero.
        ProgressImage.FillAmount = target > 0 ? (float)value / target : 0;
        TaskConditionText.Value =
            text == null ? "" : string.Format(CultureInfo.InvariantCulture, text.LocString, task.TargetAmount);
        TaskBg.Material = node.IconImage.Material;
        TaskCompleteObj.SetActive(node.IsCompleted);
        // Must precede ShowButtons, which reads the lock's active state to decide on the buttons.
        LockObj.SetActive(!node.IsUnlock);
        ShowButtons(task, node);
        UnlockDesc.Value = mConfigData is { IsTimeLimitClose: true }
            ? Loc.Text("LOC_SHIPTASK_LOCKED_OLD")
            : Loc.Format("LOC_SHIPTASK_LOCKED_NEW", k + 1);
        List<int> modes = [];
        foreach (var mode in task.GameModes)
        {
            // Several game modes can map to one text, so duplicates are dropped after the mapping,
            // not before.
            var shown = ModeTextDataManager.sInstance.GetModeText(mode);
            if (!modes.Contains(shown))
                modes.Add(shown);
        }
        // Named ships take precedence: when a task lists any, its tier, nation and class limits
        // are not displayed.
        var isByShip = task.ShipsId.Count > 0;
        LimitedShipRoot.SetActive(isByShip);
        LimitedPropertyRoot.SetActive(!isByShip);
        if (isByShip)
        {
            SetShipLimit();
            LimitedShipModes.SetModeInfo(modes);
        }
        else
        {
            SetPropertyLimit();
            LimitedPropertyModes.SetModeInfo(modes);
        }
        ShowRewardBoxes(task, k);
    }

    /// <summary>
    /// Returns the unclamped amount and the target to display against it. CompletedAmount is a
    /// single number for the whole line, so a completed node reports its own target instead, and a
    /// locked node reports 0.
    /// </summary>
    private (int Value, int Target) Progress(TaskText? text, ActivityConfigTaskLineInfo task, UIActivityTaskItem node)
    {
        var info = mTaskLineInfo;
        // Such a task is shown as one yes-or-no step: 3 of 5 reads 0/1, and 5 of 5 reads 1/1.
        if (text?.BattleTimesLimit == 1)
        {
            var isDone =
                (info != null && info.CurrentIndex == node.Index && info.CompletedAmount >= task.TargetAmount)
                || node.IsCompleted;
            return (isDone ? 1 : 0, 1);
        }
        if (info != null && node.IsUnlock)
            return (node.IsCompleted ? task.TargetAmount : info.CompletedAmount, task.TargetAmount);
        return (0, task.TargetAmount);
    }

    private void ShowButtons(ActivityConfigTaskLineInfo task, UIActivityTaskItem node)
    {
        CompleteTaskButton.SceneObject.SetActive(false);
        GotRewardObj.SetActive(false);
        // Outside the activity time the claim button is not touched here; SetTaskLineInfo and
        // Update are what hide it.
        if (mConfigData is not { } line || !line.BaseConfig.IsInActivityTimeNow)
            return;
        if (LockObj.ActiveSelf || node.IsCompleted)
            GetRewardButton.SceneObject.SetActive(false);
        else
        {
            // Claim and finish exclude each other. With a target of 5 and a price of 200, an
            // amount of 4 offers the finish and 5 offers the claim; with a price of 0 and the
            // target unmet, neither shows.
            var isReached = mTaskLineInfo != null && mTaskLineInfo.CompletedAmount >= task.TargetAmount;
            GetRewardButton.SceneObject.SetActive(isReached);
            if (!isReached && task.CompletePrice > 0)
            {
                CompletePriceText.Value =
                    task.CompletePrice.ToString(CultureInfo.InvariantCulture)
                    + " "
                    + Util.WrapHyperQuad("", GoldQuad, false);
                CompleteTaskButton.SceneObject.SetActive(true);
            }
        }
        GotRewardObj.SetActive(node.IsCompleted);
    }

    private void ShowRewardBoxes(ActivityConfigTaskLineInfo task, int k)
    {
        mRewardItemPool ??= new ObjectPool<UIMultipleRewardItem>(RewardItemBox);
        mRewardItemPool.FreeAll();
        // Checked after FreeAll, so a task without rewards does not keep the previous task's
        // boxes.
        if (task.BoxGroup == null)
            return;
        for (var j = 0; j < task.BoxGroup.BoxList.Count; j++)
        {
            var cell = mRewardItemPool.Allocate(RewardItemParent);
            var chosen = 0;
            // The record is indexed by task, then by box, and may be shorter than the
            // configuration; a box without an entry keeps 0.
            if (
                mTaskLineInfo != null
                && k < mTaskLineInfo.RewardGroup.Count
                && j < mTaskLineInfo.RewardGroup[k].BoxIdxs.Count
            )
                chosen = (int)mTaskLineInfo.RewardGroup[k].BoxIdxs[j].RewardIndex;
            cell.CurPanel = UIAnnouncement.sInstance?.AnnouncePrefab;
            cell.HideCurPanelWhenClickMulti = true;
            cell.SetRewardMultiBox(task.BoxGroup.BoxList[j], 0, (uint)chosen, 0);
            cell.SetOnlyDisplay(true);
        }
    }

    public void SetShipLimit()
    {
        mShipItemPool ??= new ObjectPool<UIActivityTaskShipItem>(LimitedShipItemTemplate);
        mShipItemPool.FreeAll();
        // With no selection the list is empty, which simply leaves the cards cleared.
        foreach (var id in mSelectTaskItem?.TaskConfigData?.ShipsId ?? [])
            mShipItemPool.Allocate(LimitedShipItemRoot).ConstructShip(id);
    }

    public void SetPropertyLimit()
    {
        if (mSelectTaskItem?.TaskConfigData is not { } task)
            return;
        ShipLevel.Value =
            UIAnnounceWinAmountShipInfo.TierName(task.MinLevel)
            + "-"
            + UIAnnounceWinAmountShipInfo.TierName(task.MaxLevel);
        ShowListed(ShipNationRoot, ShipNationHint, task.ShipNations, 0);
        ShowListed(ShipTypeRoot, ShipTypeHint, task.ShipTypes, 1);
    }

    // Child c stands for the value c + first: nations count from 0, ship classes from 1.
    private static void ShowListed(Transform root, SceneObject anyHint, List<int> listed, int first)
    {
        // An empty list means no restriction, so the "any" label replaces the icons.
        root.SceneObject.SetActive(listed.Count > 0);
        anyHint.SetActive(listed.Count == 0);
        if (listed.Count == 0)
            return;
        var c = 0;
        // Each child is set on or off, which also clears the previous task's icons. With first =
        // 1, a list of 2 and 4 lights children 1 and 3.
        foreach (var child in root.Children)
            child.SceneObject.SetActive(listed.Contains(c++ + first));
    }

    protected override void Update()
    {
        // TimeObj doubles as the "not yet ended" flag: hiding it below makes this branch run once,
        // until SetTaskLineInfo shows it again.
        if (TimeObj.ActiveSelf && (mConfigData == null || !mConfigData.BaseConfig.IsInActivityTimeNow))
        {
            GetRewardButton.SceneObject.SetActive(false);
            CompleteTaskButton.SceneObject.SetActive(false);
            TimeObj.SetActive(false);
            EndTimeObj.SetActive(true);
            return;
        }
        mTimer += Time.Delta;
        // Limits the countdown text to one update per CountdownSeconds instead of one per frame.
        if (mTimer < CountdownSeconds)
            return;
        mTimer = 0;
        if (mConfigData != null)
            RemianingTimeText.Value = mConfigData.GetLeftEndTime();
    }

    public void OnClickGetRewardButton()
    {
        if (mSelectTaskItem?.TaskConfigData is not { } task || mConfig == null)
            return;
        ChooseTaskRewards(task, mSelectTaskItem.Index);
        AnalyticsManager.AnnouceTagAndBtnClicks("LOC_ACCEPT", "Btn", mConfig.ActivityId);
    }

    // The choose-one panel walks the task's boxes, hiding the board meanwhile, and sends the claim itself.
    private void ChooseTaskRewards(ActivityConfigTaskLineInfo task, int index) =>
        UIMultiRewardsPanel
            .Create()
            .HideBeforePanel(UIAnnouncement.sInstance?.AnnouncePrefab)
            .GetRewardsFromServer((uint)mConfig!.ActivityId, mConfig.ActivityType, index, task.BoxGroup, null);

    public void OnClickCompleteButton()
    {
        if (mSelectTaskItem?.TaskConfigData is not { } task || mConfig == null)
            return;
        // Copied before the dialog opens, so the confirmation acts on the price and activity shown
        // even if a refresh changes the selection meanwhile.
        var price = task.CompletePrice;
        var activityId = mConfig.ActivityId;
        UICommonMessageBox.ShowMessageBox(
            Loc.Format(
                "LOC_TASK_LINE_BUY_CONFIRM",
                Util.ToThousand(price) + " " + Util.WrapHyperQuad("", GoldQuad, false)
            ),
            CommonMessageBox.ConfirmOkAndCancel,
            "",
            () =>
            {
                // Checked on confirmation, as the balance may change while the dialog is open. The
                // request carries the activity id but no task index.
                if (!PlayerDataManager.sInstance.IsMoneyEnough(price, MONEY_TYPE.Gold))
                    UIManager.sInstance.LessMoneyTo(MONEY_TYPE.Gold);
                else
                    NetworkManager.sInstance.Send(new task_line_quick_finish_rep { ActiveId = (uint)activityId });
            }
        );
    }
}
