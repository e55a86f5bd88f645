/*
 * Fills the detail box from one card of the challenge board and sends the player's choice on it to
 * the server. Init stores the card and calls UpdateUI, which writes the texts and progress and
 * then refreshes the rewards and the buttons. Each click handler reads the stored card again and
 * does nothing without one. Accept, abandon and replace close the box without waiting for an
 * answer, while a claim normally keeps it open until OnClaimed runs. The reward list built for
 * display is also what the claim shows as received.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>
/// A challenge card up close: its goal, progress, ship conditions and rewards, with a bonus while a reward activity
/// covers its cell, and the actions that its state allows: replace, accept, claim and abandon.
/// </summary>
public partial class UINewChallengeTaskDetailBox : UIPopBoxBase<UINewChallengeTaskDetailBox>
{
    /// <summary>
    /// Stands for no restriction in both ShipNation and ShipType; the text label is then shown in
    /// place of an icon.
    /// </summary>
    private const int Any = 99;

    public Text Desc = null!;
    public Text Progress = null!;
    public Text ShipLevel = null!;
    public Text ShipNation = null!;
    public Text ShipType = null!;
    public Image ProgressSlider = null!;
    public SceneObject?[] ShipTypes = [];
    /// <summary>
    /// Indexed by the nation's number itself, unlike ShipTypes, which is shifted by one. While the
    /// array is empty, UpdateUI's loop over it does nothing.
    /// </summary>
    public SceneObject?[] ShipNations = [];
    public Transform RewardParent = null!;
    public UIGameItemBox GameItemTemplate = null!;
    public Button ReplaceButton = null!;
    public Button AcceptButton = null!;
    public Button CollectRewardButton = null!;
    public Button RemoveButton = null!;

    private ObjectPool<UIGameItemBox>? mRewardObjectPool;
    /// <summary>
    /// Holds the same items as the visible boxes, in the same order: the regular rewards, then the
    /// bonus. Each RefreshReward rebuilds it.
    /// </summary>
    private readonly List<GameItemBase> mRewardGameItemBases = [];
    private TaskGridItemInfo? mTaskGridItemInfo;

    private static TaskRuntimeData Tasks => PlayerDataManager.sInstance.TaskDataManager;

    public UINewChallengeTaskDetailBox Init(TaskGridItemInfo card)
    {
        mTaskGridItemInfo = card;
        UpdateUI();
        return this;
    }

    public void OnWatchAdFinished() => OnClose();

    public void UpdateUI()
    {
        // Also demands a BaseTask, so a card without one leaves the box as it was.
        if (mTaskGridItemInfo is not { BaseTask: { } task } card)
            return;
        Desc.Value = task.TaskDesc;
        ShipLevel.Value = task.ShipLevelDes;
        ShipType.Value = task.ShipTypeDes;
        // A task with a battle limit is shown as one goal, met or not, so its total is 1 whatever
        // TargetAmount says: a limit of 3 and a target of 50 start as 0/1.
        var target = task.BattleTimesLimit > 0 ? 1 : task.TargetAmount;
        // Zero progress is the fallback, overwritten below when the card carries progress. An
        // entry with an empty ProcList keeps it.
        Progress.Value = "0/" + Util.ToThousand(target);
        ProgressSlider.FillAmount = 0;
        ShipNation.SceneObject.SetActive(task.ShipNation == Any);
        ShipType.SceneObject.SetActive(task.ShipType == Any);
        // ShipType 2 lights index 1, the cruiser. The value 99 matches no index, so only the label
        // shows. Every icon is set on each pass, which clears the previous task's.
        for (var i = 0; i < ShipTypes.Length; i++)
            ShipTypes[i]?.SetActive(task.ShipType == i + 1);
        for (var i = 0; i < ShipNations.Length; i++)
            ShipNations[i]?.SetActive(task.ShipNation == i);
        RefreshReward();
        if (card.TaskInfo is { ProcList.Length: > 0 } entry)
        {
            // An accepted task has its own entry, and that entry works out both the text and the
            // fill. The cell's progress is consulted only when there is no entry at all.
            Progress.Value = entry.GetProgress(task);
            ProgressSlider.FillAmount = entry.GetProgressFillAmount(task);
        }
        else if (card.TaskInfo == null && card.GridInfo.Progress is [var done, ..])
        {
            if (task.BattleTimesLimit < 1)
            {
                Progress.Value = $"{Util.ToThousand(done)}/{Util.ToThousand(task.TargetAmount)}";
                // The cast gives a fraction, so 30 of 120 fills 0.25, and the check on the target
                // avoids dividing by zero.
                ProgressSlider.FillAmount = task.TargetAmount > 0 ? (float)done / task.TargetAmount : 0;
            }
            else
            {
                // The raw amount is compared with the full target but only the verdict is shown: 2
                // against a target of 3 gives 0/1 and an empty bar, 3 gives 1/1 and a full one.
                var met = done >= task.TargetAmount;
                Progress.Value = met ? "1/1" : "0/1";
                ProgressSlider.FillAmount = met ? 1 : 0;
            }
        }
        RefreshButtonStatus();
    }

    public void RefreshReward()
    {
        if (mTaskGridItemInfo is not { BaseTask: { } task } card)
            return;
        // An unknown reward id counts as no rows, so a bonus can still be listed alone.
        var rows = RewardDataManager.sInstance.GetData(task.RewardId) ?? [];
        var bonus = BonusOf(card.GridInfo);
        // Created on first use, as the template is bound only once the layout has been built.
        mRewardObjectPool ??= new ObjectPool<UIGameItemBox>(GameItemTemplate);
        // Boxes and list are emptied together before refilling; otherwise a second refresh would
        // add the rewards again, both on screen and in what a claim shows.
        mRewardObjectPool.FreeAll();
        mRewardGameItemBases.Clear();
        foreach (var row in rows)
        {
            var box = mRewardObjectPool.Allocate(RewardParent);
            box.SetReward(row);
            mRewardGameItemBases.Add(row.CovertToResource());
        }
        foreach (var item in bonus?.ToGameItemArray() ?? [])
        {
            mRewardObjectPool.Allocate(RewardParent).SetGameItem(item);
            mRewardGameItemBases.Add(item);
        }
    }

    public void RefreshButtonStatus()
    {
        if (mTaskGridItemInfo is not { } card)
            return;
        // Replace and accept go with a card not yet accepted. Claim depends on the entry being
        // complete, and abandon needs a card in progress that is not complete, so finishing a task
        // swaps abandon for claim. Without an entry isDone is false.
        var status = (TaskStatusType)card.GridInfo.TaskStatus;
        var isDone = card.TaskInfo?.CompState == (int)TASK_COMP_STATE_E.TcseComp;
        ReplaceButton.SceneObject.SetActive(status == TaskStatusType.NotAccepted);
        AcceptButton.SceneObject.SetActive(status == TaskStatusType.NotAccepted);
        CollectRewardButton.SceneObject.SetActive(card.TaskInfo != null && isDone);
        RemoveButton.SceneObject.SetActive(status == TaskStatusType.Processing && !isDone);
    }

    public void OnClickReplaceButton()
    {
        if (mTaskGridItemInfo is not { } card)
            return;
        var free = SystemConfigDataManager.sInstance.GetValue(SYS_S_E.SysSChallengeTaskFresh);
        var used = Tasks.NewChallengeTask?.FreshNum ?? 0;
        // Copied out before the box closes, so that the confirm action works from locals and not
        // from the box's current card.
        var grid = card.GridInfo.GridIndex;
        OnClose();
        string message;
        Action confirm;
        // With 3 free replacements and 1 used, the message offers the 2 left; with 3 used the
        // difference is 0 and the paid branch runs.
        if (free - used < 1)
        {
            var (cost, moneyType) = (0, 0);
            if (Tasks.NewChallengeTask is { } board)
                cost = board.GetCurrentFreshMoney(out moneyType);
            var money = (MONEY_TYPE)moneyType;
            message = Loc.Format("LOC_NEW_TASK_REPLACE_HINT_2", Util.WrapMoneyType(Util.ToThousand(cost), money));
            confirm = () =>
            {
                // The balance is checked when the player confirms, not when the message opens. Too
                // little money leads to the top-up prompt and sends nothing.
                if (PlayerDataManager.sInstance.IsMoneyEnough(cost, money))
                    Refresh(grid);
                else
                    UIManager.sInstance.LessMoneyTo(money);
            };
        }
        else
        {
            message = Loc.Format("LOC_NEW_TASK_REPLACE_HINT_1", free - used);
            confirm = () => Refresh(grid);
        }
        UICommonMessageBox.ShowMessageBox(message, CommonMessageBox.ConfirmOkAndCancel, null, confirm);
    }

    public void OnClickAcceptButton()
    {
        if (mTaskGridItemInfo is not { } card)
            return;
        // A full bar of slots only brings up the hint: nothing is sent and the box stays open.
        if (Tasks.NewChallengeTask?.IsSlotFull == true)
        {
            UITipMessageBox.ShowLocId("LOC_NEW_TASK_MAX_ACTIVATE_HINT", LOC_TYPE.l_common);
            return;
        }
        UILoading.sInstance.Show();
        Tasks.SendAcceptTask(card.GridInfo.GridIndex);
        OnClose();
    }

    public void OnClickGetRewardButton()
    {
        if (mTaskGridItemInfo is not { BaseTask: { } task })
            return;
        // Claiming is held back while the points box stands at 100% or more. Without a board the
        // comparison with null is false and the claim goes ahead.
        if (Tasks.NewChallengeTask?.GetCurrentBoxPercent() >= 1)
        {
            UITipMessageBox.ShowLocId("LOC_NEW_TASK_BOX_CLAIM_HINT", LOC_TYPE.l_common);
            OnClose();
            return;
        }
        UILoading.sInstance.Show();
        var page = UIManager.sInstance.GetPage<UITask>(UIPAGE_TYPE.TASK);
        // Switches the task page's point progress updates off for the length of the claim. Both
        // outcomes in OnClaimed must pass true again; a new exit there has to do so too.
        page?.OnNewChallengePointProgressUpdate(false);
        // A copy, because the answer comes later and RefreshReward clears the shared list in
        // place.
        var items = mRewardGameItemBases.ToArray();
        Tasks.SendSubmitTaskRequset(task.Id, answer => OnClaimed(answer, page, items));
    }

    public void OnClickRemoveButton()
    {
        if (mTaskGridItemInfo is not { } card)
            return;
        UILoading.sInstance.Show();
        Tasks.SendCanecelTask(card.GridInfo.GridIndex);
        OnClose();
    }

    protected override void Start()
    {
        // Needs the buttons already bound by the layout, which leaves them without handlers.
        ReplaceButton.OnClick.AddListener(OnClickReplaceButton);
        AcceptButton.OnClick.AddListener(OnClickAcceptButton);
        CollectRewardButton.OnClick.AddListener(OnClickGetRewardButton);
        RemoveButton.OnClick.AddListener(OnClickRemoveButton);
    }

    /// <summary>
    /// Static and given only the cell index, because it runs from the message box after this box
    /// has been closed.
    /// </summary>
    private static void Refresh(int grid)
    {
        UILoading.sInstance.Show();
        Tasks.SendFreshTask(grid);
    }

    // A bonus belongs to a cell dealt while the reward activity ran.
    private static ActivityConfigReward? BonusOf(TaskGridInfo grid)
    {
        if (AnnounceDataManager.sInstance.LocalConfigData.GetCurrentChallengeTaskReward() is not { } activity)
            return null;
        var header = activity.BaseConfig;
        // The start is included and the end is not: for an activity from 100 to 200, a cell dealt
        // at 100 earns the bonus and one dealt at 200 does not.
        return grid.FreshTime >= header.BegainTime && grid.FreshTime < header.EndTime
            ? activity.GetReward(grid.GridIndex)
            : null;
    }

    // A refused claim releases the bar at once, or it would wait for a later claim to succeed.
    private void OnClaimed(ServerSubmitTaskRsp answer, UITask? page, GameItemBase[] items)
    {
        UILoading.sInstance.Hide();
        // The box may be gone by the time the answer arrives. The check guards the close alone, as
        // the rest works from the arguments.
        if (this != null)
            OnClose();
        if (answer.Ret != (int)TASK_OPT_RET_E.TorOk)
        {
            page?.OnNewChallengePointProgressUpdate(true);
            return;
        }
        // On success the progress updates resume through the reward box's callback, not right
        // here.
        UIGetRewardBox.sInstance.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward, () =>
            page?.OnNewChallengePointProgressUpdate(true)
        );
    }
}
