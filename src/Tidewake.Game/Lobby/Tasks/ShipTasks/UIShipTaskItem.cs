/*
 * Shows one step of a ship's task chain as a title row that opens onto a description, rewards and
 * a claim button. SetData fills the widgets from the row's data, taking the step's state from
 * StateOf and its live progress from the player's current task entry. Whether the item is open is
 * kept in the data object's IsSelected rather than in the view, and RefreshSelect turns that flag
 * into height and visibility. A claim goes from OnReceiveReward to the server and comes back
 * through OnSubmitted, which opens the reward box.
 */
namespace Tidewake.Game.Lobby;

/// <summary>One step of a ship's task chain: a title that opens it, and its description, progress and rewards.</summary>
public class UIShipTaskItem : UIComponent, IGameObjectListItem<ShipTaskItemData>
{
    public Action<ShipTaskItemData>? OnSelectListener;
    public RectTransform TaskTitleTrans = null!;
    public RectTransform TaskItemInfoTrans = null!;
    public Text TaskIndex = null!;
    public Text TaskTitle = null!;
    public SceneObject LockIcon = null!;
    public SceneObject AcceptedInfo = null!;
    public SceneObject CompletedInfo = null!;
    public SceneObject SelectImage = null!;
    public SceneObject CompletedObj = null!;
    public Text AcceptedPorgress = null!;
    public Text CompletedPorgress = null!;
    public Text TaskName = null!;
    public Text TaskDesc = null!;
    public Transform RewardParent = null!;
    public UIGameItemBox GameItemTemplate = null!;
    public Button ReceiveRewardBtn = null!;

    /// <summary>
    /// Built by the first SetData and kept, so later calls only swap the rewards it shows.
    /// </summary>
    private GameObjectListPool<UIGameItemBox, GameItemBase>? mRewardList;
    private ShipTaskItemData? mData;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    public ShipTaskItemData? Data => mData;
    public Vector2 TaskTitleTransSize => TaskTitleTrans.Size;
    public Vector2 TaskItemInfoTransSize => TaskItemInfoTrans.Size;

    public void SetData(ShipTaskItemData data)
    {
        mData = data;
        var task = data.TaskInfo;
        // The red point is optional. It gets its task id before it is enabled, so it does not come
        // on with the id of an earlier task.
        if (GetComponent<ArmoryTaskRedPoint>() is { } redPoint)
        {
            redPoint.TaskId = task.Id;
            redPoint.Enabled = true;
        }
        TaskIndex.Value = task.ShipTask?.TaskIndex ?? "";
        TaskTitle.Value = task.Title;
        var (complete, accepted, unlocked) = StateOf(task);
        LockIcon.SetActive(!unlocked && !data.IsPreview);
        var entry = Player.TaskDataManager.CurrTask?.GetTask(task.Id);
        // A step is finished once the chain has moved past it or its entry is filled, so a filled
        // but unclaimed step already shows the completed badge. Without an entry the comparison
        // with null is false.
        var finished = complete || entry?.GetProgressFillAmount(task) >= 1;
        AcceptedInfo.SetActive(accepted && !data.IsPreview && !finished);
        CompletedInfo.SetActive(finished && !data.IsPreview);
        // A passed step shows its target twice, such as 5/5, and needs no entry. Otherwise the
        // entry supplies the text, and without one both counters are hidden.
        var progress =
            complete && !data.IsPreview ? $"{task.ShowTargetAmount}/{task.ShowTargetAmount}"
            : entry != null ? entry.GetProgress(task)
            : null;
        foreach (var text in new[] { AcceptedPorgress, CompletedPorgress })
        {
            text.Value = progress ?? "";
            text.SceneObject.SetActive(progress != null);
        }
        SetInfoData(task, complete, entry);
        mRewardList ??= new(GameItemTemplate, RewardParent, (box, _) => box.HideItemBG());
        mRewardList.SetItems(
            RewardDataManager.sInstance.GetData(task.RewardId)?.Select(row => row.CovertToResource()).ToList() ?? []
        );
        RefreshSelect();
    }

    public void Refresh()
    {
        if (mData != null)
            SetData(mData);
    }

    public void SetSelect(bool isSelected)
    {
        if (mData == null)
            return;
        // Written to the data first, because RefreshSelect reads the flag from there and a later
        // SetData must find it too.
        mData.IsSelected = isSelected;
        RefreshSelect();
    }

    public void RefreshSelect()
    {
        var isSelected = mData?.IsSelected == true;
        // With the layout's heights of 72 and 232, a closed item is 72 high and an open one 304.
        var height = TaskTitleTransSize.Y + (isSelected ? TaskItemInfoTransSize.Y : 0);
        Layouts.SetHeight(RectTransform, height);
        TaskItemInfoTrans.SceneObject.SetActive(isSelected);
        SelectImage.SetActive(isSelected);
    }

    public void OnButtonClick()
    {
        // A click on an open item does nothing, so closing it takes SetSelect(false).
        if (mData == null || mData.IsSelected)
            return;
        mData.IsSelected = true;
        RefreshSelect();
        // Called last, so the listener receives data that is already marked as selected.
        OnSelectListener?.Invoke(mData);
    }

    public void OnReceiveReward()
    {
        if (mData?.TaskInfo is not { } task)
            return;
        UILoading.sInstance.Show();
        Player.TaskDataManager.SendSubmitTaskRequset(task.Id, OnSubmitted);
    }

    protected override void Awake() => ReceiveRewardBtn.OnClick.AddListener(OnReceiveReward);

    /// <summary>
    /// Compares the step's SubId with the one the player has reached for that ship. With 3 reached,
    /// step 2 is complete, step 3 is accepted and unlocked, and step 4 is locked. A missing value
    /// on either side counts as 0.
    /// </summary>
    private static (bool Complete, bool Accepted, bool Unlocked) StateOf(TaskInfoData task)
    {
        var current = Player.TaskDataManager.ShipTask?.GetSubId(task.ShipId) ?? 0;
        var step = task.ShipTask?.SubId ?? 0;
        return (step < current, step == current, step <= current);
    }

    private void SetInfoData(TaskInfoData task, bool complete, ServerTaskData? entry)
    {
        TaskName.Value = task.Title;
        TaskDesc.Value = task.TaskDesc;
        // Starts hidden because the item may be refilled. It returns only for a step not yet
        // passed whose entry is filled, on a ship that IsOwnedForGood accepts.
        ReceiveRewardBtn.SceneObject.SetActive(false);
        var isOwned = UIShipTaskInfoPanel.IsOwnedForGood(task.ShipId);
        CompletedObj.SetActive(isOwned && complete);
        if (!complete && entry != null)
            ReceiveRewardBtn.SceneObject.SetActive(isOwned && entry.GetProgressFillAmount(task) >= 1);
    }

    private void OnSubmitted(ServerSubmitTaskRsp answer)
    {
        // Hidden before the result is checked, so a refused claim also removes the loading screen.
        // The task is found by the answer's id, since this item may hold another row by then.
        UILoading.sInstance.Hide();
        if (answer.Ret != (int)TASK_OPT_RET_E.TorOk || TaskDataManger.sInstance.GetData(answer.Id) is not { } task)
            return;
        var box = UIGetRewardBox.sInstance;
        box.Show(task.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
        box.RewardContentText = Loc.Format(LOC_TYPE.l_task, task.TitleLocId);
    }

    /// <summary>
    /// Binds the fields that Awake and SetData use without null checks, so it has to run before
    /// them. The click handler sits on the title row alone, which keeps clicks in the lower part
    /// from selecting.
    /// </summary>
    private Node Layout() =>
        Column(
                Row(
                        Label().Tint(Theme.Amber).Bold().Width(112).Bind(out TaskIndex),
                        Label().Grow().Bind(out TaskTitle),
                        Icon(Glyph.Lock, 28).Tint(Theme.Quiet).Bind(out LockIcon),
                        Row(Badge("LOC_SHIP_TASK_ACCEPTED", Theme.Sky), Number().Bind(out AcceptedPorgress))
                            .Gap(8)
                            .Bind(out AcceptedInfo),
                        Row(Badge("LOC_SHIP_TASK_COMPLETED", Theme.Ally), Number().Bind(out CompletedPorgress))
                            .Gap(8)
                            .Bind(out CompletedInfo)
                    )
                    .Gap(12)
                    .Pad(16, 0)
                    .Height(72)
                    .Skinned(Skin.Card)
                    .OnClick(OnButtonClick)
                    .Add(Highlight().Bind(out SelectImage).Hidden())
                    .Bind(out TaskTitleTrans),
                Column(
                        Label().Bold().Bind(out TaskName),
                        Paragraph().Tint(Theme.Quiet).Bind(out TaskDesc),
                        Row(
                                Row(Prototype(Embed<UIGameItemBox>(box => box.Small())).Bind(out GameItemTemplate))
                                    .Gap(8)
                                    .Grow()
                                    .Bind(out RewardParent),
                                Badge("LOC_SHIP_TASK_CLAIMED", Theme.Ally).Bind(out CompletedObj).Hidden(),
                                Button("LOC_TASK_CLAIM", null, Emphasis.Primary).Bind(out ReceiveRewardBtn).Hidden()
                            )
                            .Gap(12)
                    )
                    .Gap(8)
                    .Pad(16)
                    .Height(232)
                    .Skinned(Skin.Well)
                    .Bind(out TaskItemInfoTrans)
            )
            .Width(608);
}
