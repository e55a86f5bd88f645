/*
 * Shows one challenge card and opens the detail box when it is clicked. SetData does the whole
 * refresh: it switches the groups by status, writes the points and description, and ends with
 * SetBackground, which hides some of what was just shown. IsInSlot changes the title, the veil and
 * the background, so it has to be set before SetData. The claim line and the claimed line are
 * created on first need, which is why their fields may be null and are checked wherever they are
 * used.
 */
using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One card of the new challenge, on the board or in a slot: its task, points, progress and state.</summary>
public partial class UINewChallengeTaskItem : UIComponent, IGameObjectListItem<TaskGridItemInfo>
{
    private const string ClaimableColor = "#B9FF33";
    /// <summary>
    /// Weekly and Daily index both Bgs and each pair of background paths, so the two must keep the
    /// same order.
    /// </summary>
    private const int Weekly = 0;
    private const int Daily = 1;

    public bool IsInSlot;
    public Text TaskName = null!;
    public Text TaskPoint = null!;
    public Text? TaskPoint1;
    public Text? BpPoint;
    public Text? BpPoint1;
    public SceneObject ProgressGroup = null!;
    public Text Progress = null!;
    public Image ProgressSlider = null!;
    public Text? TaskNotAcceptedProgress;

    /// <summary>Made, with <see cref="TaskPoint1"/> and <see cref="BpPoint1"/>, as the card is first claimable.</summary>
    public SceneObject? RewardBoxGroup;

    /// <summary>Made as the card is first claimed.</summary>
    public SceneObject? FinishedGroup;
    public SceneObject PointGroup = null!;

    /// <summary>On the board, says that the card is taken into a slot, where its words are.</summary>
    public SceneObject AcceptedGroup = null!;

    /// <summary>The emblem of what the card asks for: battles, wins, sinkings, damage.</summary>
    public Image KindIcon = null!;
    /// <summary>
    /// Sized in advance because the layout binds each image straight into its element.
    /// </summary>
    public RawImage[] Bgs = new RawImage[2];
    public string[] DefaultBgs = [];
    public string[] AcceptedBgs = [];
    public string[] AvaSubmitBgs = [];
    public string[] CompletedBgs = [];

    /// <summary>
    /// Null until the first SetData; until then a click does nothing and the amount done reads as
    /// 0.
    /// </summary>
    private TaskGridItemInfo? mTaskGridItemInfo;

    /// <summary>
    /// The card's column, kept so that the lines created later can be added to it.
    /// </summary>
    [Copied]
    private RectTransform mBody = null!;

    public void SetData(TaskGridItemInfo data)
    {
        mTaskGridItemInfo = data;
        var status = (TaskStatusType)data.GridInfo.TaskStatus;
        var task = data.BaseTask;
        PointGroup.SetActive(true);
        ProgressGroup.SetActive(status == TaskStatusType.Processing);
        // The claimed line takes the place of the points. For any other status it is hidden only
        // if it exists, so that a card given new data drops the old line without creating one.
        if (status == TaskStatusType.Completed)
        {
            MakeFinishedGroup().SetActive(true);
            PointGroup.SetActive(false);
        }
        else
            FinishedGroup?.SetActive(false);
        // Hidden first and shown again only by the claimable branch, or a card given new data
        // could keep an earlier claim line.
        RewardBoxGroup?.SetActive(false);

        var claimable = false;
        // Claimable needs all of this: the card in progress, an entry, a known task and a
        // completed state.
        if (status == TaskStatusType.Processing && data.TaskInfo is { } entry && task != null)
        {
            ProgressSlider.FillAmount = entry.GetProgressFillAmount(task);
            Progress.Value = entry.GetProgress(task);
            if (entry.CompState == (int)TASK_COMP_STATE_E.TcseComp)
            {
                // Creating the line binds TaskPoint1 and BpPoint1, so it has to happen before the
                // points are written further down; later, they would stay blank on the first
                // claimable refresh.
                MakeRewardBoxGroup().SetActive(true);
                PointGroup.SetActive(false);
                ProgressGroup.SetActive(false);
                claimable = true;
            }
        }
        if (TaskNotAcceptedProgress != null)
        {
            // The var pattern always matches and merely names the result, so the line appears only
            // for a card not accepted with an amount above 0.
            var shown = status == TaskStatusType.NotAccepted && GetCurrentAmountOfNotAccepted() is var done && done > 0;
            TaskNotAcceptedProgress.SceneObject.SetActive(shown);
            if (shown)
                TaskNotAcceptedProgress.Value =
                    $"{Util.ToThousand(GetCurrentAmountOfNotAccepted())}/{Util.ToThousand(task?.TargetAmount ?? 0)}";
        }

        var points = (task?.TaskPoint ?? 0).ToString(CultureInfo.InvariantCulture);
        TaskPoint.Value = points;
        // Shown for now; SetBackground may hide it again at the end.
        ShowArea(TaskPoint, true);
        if (TaskPoint1 != null)
        {
            TaskPoint1.Value = points;
            ShowArea(TaskPoint1, true);
        }

        var description = task?.TaskDesc ?? "";
        // In a slot the description is always visible, coloured once claimable. On the board it
        // shows only until the card is accepted.
        if (IsInSlot)
        {
            TaskName.SceneObject.SetActive(true);
            TaskName.Value = claimable ? Util.WrapColor(description, ClaimableColor) : description;
        }
        else
        {
            TaskName.Value = description;
            TaskName.SceneObject.SetActive(status == TaskStatusType.NotAccepted);
        }
        // The veil is for board cards in progress; once claimable, the claim line speaks for the
        // card instead.
        AcceptedGroup.SetActive(!IsInSlot && status == TaskStatusType.Processing && !claimable);

        KindIcon.Sprite = EmblemOf(task?.TargetType ?? 0).Sprite;

        var k = data.GridInfo.IsWeekly ? Weekly : Daily;
        Bgs[Weekly].SceneObject.SetActive(k == Weekly);
        Bgs[Daily].SceneObject.SetActive(k == Daily);
        // Has to precede SetBackground, since it may show the BpPoint areas that SetBackground
        // then hides for accepted and claimed cards.
        SetBpPoint(task?.BpPoint ?? 0);
        SetBackground(status, claimable, k);
    }

    public void SetBpPoint(int points)
    {
        if (BpPoint == null)
            return;
        // The points are visible only while a battle pass of the Challenge type is in effect. A
        // missing config fails the pattern and hides them.
        var shows =
            PlayerDataManager.sInstance.BattlePassRuntimeData.WarOrderBoxConfig is
            { IsInEffectiveTime: true, OrderType: WarOrderType.Challenge };
        // The claim's line has its own copy of the points once it is made.
        foreach (var text in new[] { BpPoint, BpPoint1 })
        {
            if (text == null)
                continue;
            ShowArea(text, shows);
            if (shows)
                text.Value = points.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>What a card not yet accepted has already done; a one-shot card has done it or not.</summary>
    public int GetCurrentAmountOfNotAccepted()
    {
        if (mTaskGridItemInfo is not { } card)
            return 0;
        // An entry takes precedence over the cell's own progress. With an empty ProcList or no
        // task row it counts as 0, without falling back to the cell.
        if (card.TaskInfo is { } entry)
        {
            if (entry.ProcList.Length == 0 || card.BaseTask is not { } row)
                return 0;
            entry.GetProgressValue(row, out var progress, out _);
            return progress;
        }
        if (card.GridInfo.Progress is not [var first, ..])
            return 0;
        var target = card.BaseTask?.TargetAmount ?? 0;
        // With a battle limit the result is 1 or 0: for a target of 5, an amount of 5 gives 1 and
        // an amount of 4 gives 0.
        if (card.BaseTask?.BattleTimesLimit > 0)
            return first >= target ? 1 : 0;
        return (int)first;
    }

    public void OnTaskItemClick()
    {
        // A claimed card has nothing left to act on, so its click is ignored.
        if (mTaskGridItemInfo is not { } card || card.GridInfo.TaskStatus == (int)TaskStatusType.Completed)
            return;
        UINewChallengeTaskDetailBox.Show()?.Init(card);
    }

    // A point's visibility is its container's.
    private static void ShowArea(Text text, bool shown) =>
        (text.Transform.Parent?.SceneObject ?? text.SceneObject).SetActive(shown);

    /// <summary>
    /// Picks the background by status and place, and hides the points that the state does not show.
    /// A card in a slot that is neither claimable nor claimed matches no case, so no texture is
    /// loaded and the image stays as it is.
    /// </summary>
    private void SetBackground(TaskStatusType status, bool claimable, int k)
    {
        string? texture = null;
        switch (status)
        {
            case TaskStatusType.Completed:
                texture = CompletedBgs.ElementAtOrDefault(k);
                foreach (var text in new[] { BpPoint, BpPoint1, TaskPoint, TaskPoint1 })
                    if (text != null)
                        ShowArea(text, false);
                break;
            // Stands before the claimable case, so a claimable card on the board still takes the
            // accepted background; the claimable one is reached only in a slot.
            case TaskStatusType.Processing when !IsInSlot:
                texture = AcceptedBgs.ElementAtOrDefault(k);
                if (BpPoint != null)
                    ShowArea(BpPoint, false);
                ShowArea(TaskPoint, false);
                // A claimable card keeps the copies of the points, as they sit in its claim line.
                if (!claimable)
                {
                    if (BpPoint1 != null)
                        ShowArea(BpPoint1, false);
                    if (TaskPoint1 != null)
                        ShowArea(TaskPoint1, false);
                }
                break;
            case TaskStatusType.Processing when claimable:
                texture = AvaSubmitBgs.ElementAtOrDefault(k);
                break;
            case TaskStatusType.NotAccepted when !IsInSlot:
                texture = DefaultBgs.ElementAtOrDefault(k);
                break;
        }
        // Null when no case matched or the path list has no element k; the load is then skipped.
        if (texture != null)
            ResourceLoadHelper.LoadTexture(texture, Bgs[k]);
    }
}
