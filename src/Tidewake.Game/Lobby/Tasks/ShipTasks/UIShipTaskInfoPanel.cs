/*
 * Turns a ship's tasks into rows sorted by step and keeps track of which one is open. SetShip
 * builds the rows and, if a step is accepted, selects, refreshes and scrolls to it; later clicks
 * come through OnShipTaskItemSelect. The list height and scroll position are computed from the
 * template's sizes and the step's SubId, so row order and SubId must agree.
 */
namespace Tidewake.Game.Lobby;

/// <summary>
/// The task chain of one ship as rows that open one at a time: the step being worked on is opened and scrolled
/// into view, and a progress message refreshes it and the step after it.
/// </summary>
public partial class UIShipTaskInfoPanel : UIComponent
{
    public RectTransform ShipTaskListGrid = null!;
    public UIShipTaskItem ShipTaskItemTemplate = null!;
    public ScrollView ShipTaskItemScrollRect = null!;

    private TaskInfoData? mSelectedTaskInfo;
    /// <summary>
    /// Made once and refilled for each ship.
    /// </summary>
    private GameObjectListPool<UIShipTaskItem, ShipTaskItemData>? mShipTasks;
    private bool mIsOwned;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>Set, the first row opens when no step is current. Nothing sets it yet.</summary>
    public bool IsPreview { get; set; }

    /// <summary>Owned, and not for a limited use.</summary>
    public static bool IsOwnedForGood(int shipId) =>
        Player.ShipPackage.GetOwnShipData(shipId) is { IsLimitUseable: false };

    public void SetShip(int shipId)
    {
        mIsOwned = IsOwnedForGood(shipId);
        mSelectedTaskInfo = null;
        // ScrollToSelectedItem takes SubId as the row's place counted from 1, which this order
        // provides. Tasks without step data sort as 0, to the front.
        var tasks = TaskDataManger.sInstance.GetShipTasks(shipId).OrderBy(task => task.ShipTask?.SubId ?? 0).ToList();
        mShipTasks ??= new(ShipTaskItemTemplate, ShipTaskListGrid);
        var shipTasks = Player.TaskDataManager.ShipTask;
        ShipTaskItemData? toOpen = null;
        List<ShipTaskItemData> rows = [];
        foreach (var task in tasks)
        {
            var row = new ShipTaskItemData
            {
                TaskInfo = task,
                IsSelected = task.ShipTask is { } step && shipTasks?.IsAccepted(step) == true,
                IsPreview = !mIsOwned,
            };
            // If several steps are accepted, the last one is selected.
            if (row.IsSelected)
                toOpen = row;
            rows.Add(row);
        }
        // With no accepted step, the first row opens only for a completed chain or in preview. It
        // is not passed to the select handler, so nothing scrolls.
        if (toOpen == null && (shipTasks?.IsAllComplete(shipId) == true || IsPreview) && rows.Count > 0)
            rows[0].IsSelected = true;
        mShipTasks.SetItems(rows);
        if (toOpen != null)
        {
            OnShipTaskItemSelect(toOpen);
            UpdateCurrentTask();
            ScrollToSelectedItem();
        }
        // Attached after SetItems, which supplies the row components.
        foreach (var item in mShipTasks.Components)
            item.OnSelectListener = OnShipTaskItemSelect;
    }

    /// <summary>
    /// Closes the row opened before, then resizes and scrolls. It does not open the given row: that
    /// one must already be marked as selected, because the height depends on it.
    /// </summary>
    public void OnShipTaskItemSelect(ShipTaskItemData data)
    {
        if (mSelectedTaskInfo != null && mSelectedTaskInfo.Id != data.TaskInfo.Id)
            RowOf(mSelectedTaskInfo.Id)?.SetSelect(false);
        mSelectedTaskInfo = data.TaskInfo;
        Layouts.SetHeight(
            ShipTaskListGrid,
            GetTaskGridTotalHeight(ShipTaskListGrid.GetComponent<VerticalLayoutGroup>())
        );
        Layouts.RebuildNow(ShipTaskListGrid);
        ScrollToSelectedItem();
    }

    public void OnUpdateShipTask() => UpdateCurrentTask();

    public float GetTaskGridTotalHeight(VerticalLayoutGroup? layout)
    {
        var rows = mShipTasks?.Items ?? [];
        var spacing = layout?.Spacing ?? 0;
        // Four rows with titles of 60 and spacing 8 give 272; an open row with details of 200
        // makes it 472.
        var height = (ShipTaskItemTemplate.TaskTitleTransSize.Y + spacing) * rows.Count;
        return rows.Any(row => row.IsSelected) ? height + ShipTaskItemTemplate.TaskItemInfoTransSize.Y : height;
    }

    public void ScrollToSelectedItem()
    {
        if (mSelectedTaskInfo?.ShipTask is not { } step || mShipTasks?.Items is not { Count: > 1 } rows)
            return;
        Canvases.UpdateLayout();
        // The last step goes straight to the bottom, where 0 is the end of the list and 1 its top.
        if (step.SubId == rows.Count)
        {
            ShipTaskItemScrollRect.VerticalNormalizedPosition = 0;
            return;
        }
        var layout = ShipTaskListGrid.GetComponent<VerticalLayoutGroup>();
        var pitch = ShipTaskItemTemplate.TaskTitleTransSize.Y + (layout?.Spacing ?? 0);
        // The share of the list above the row, taken from 1. With a pitch of 68 and a height of
        // 472, step 3 gives 1 - 136 / 472, about 0.71.
        ShipTaskItemScrollRect.VerticalNormalizedPosition =
            1 - pitch * (step.SubId - 1) / GetTaskGridTotalHeight(layout);
    }

    private void UpdateCurrentTask()
    {
        if (mSelectedTaskInfo is not { } task || mShipTasks == null)
            return;
        // Progress can change the following step too, so both rows are redrawn; at the end of the
        // chain there is no next one.
        RowOf(task.Id)?.Refresh();
        if (
            task.ShipTask is { } step
            && TaskDataManger.sInstance.GetShipTaskBySubId(task.ShipId, step.SubId + 1) is { } next
        )
            RowOf(next.Id)?.Refresh();
    }

    private UIShipTaskItem? RowOf(int taskId) => mShipTasks?.Find(item => item.Data?.TaskInfo.Id == taskId);
}
