using System.Text.Json;

namespace Tidewake.Game.Lobby;

// The map: where each node stands, the arrows into it from its predecessors, and the scroll to the node last
// chosen, which is kept from one visit to the next.
public partial class UICollectionTokenPanel
{
    /// <summary>Rows and columns count from 1; a row beyond the board's rows stands on its last one.</summary>
    public Vector2 GetPosition(int row, int col) =>
        new(StartX + NodeDistance * (col - 1), PositionY[Math.Clamp(row - 1, 0, PositionY.Length - 1)]);

    public void RefreshArrowLine()
    {
        if (mActivity == null)
            return;
        foreach (var task in mActivity.Nodes)
        {
            if (task.prev_token_task_id == 0 || !mItemsDic.TryGetValue(task.token_task_id, out var into))
                continue;
            // An arrow from a task that is not on the board is not drawn.
            if (!mItemsDic.TryGetValue(task.prev_token_task_id, out var from))
                continue;
            var isAcquired = IsAcquired(from.Task.token_task_id);
            if (mArrowDic.TryGetValue(task.token_task_id, out var arrow))
            {
                arrow.SetIsAcquired(isAcquired);
                continue;
            }
            if (mItemArowLine == null)
                continue;
            arrow = Instantiate(mItemArowLine, ScrollView.Content);
            arrow.RectTransform.AnchorMin = arrow.RectTransform.AnchorMax = new Vector2(0, 0.5f);
            var start = from.Node.RectTransform.AnchoredPosition;
            var direction =
                task.row == from.Task.row ? UICustomArrowLine.EArrowDirection.Horizontal
                : task.row > from.Task.row ? UICustomArrowLine.EArrowDirection.Down
                : UICustomArrowLine.EArrowDirection.Up;
            arrow.Init(
                start with
                {
                    X = start.X + from.Node.RectTransform.Size.X * 0.5f,
                },
                into.Node.RectTransform.AnchoredPosition,
                direction,
                isAcquired
            );
            arrow.Transform.SetAsFirstSibling();
            mArrowDic[task.token_task_id] = arrow;
        }
    }

    public void AutoScroll()
    {
        if (mActivity is not { } activity)
            return;
        var stored = ReadLastId();
        if (
            stored is { } last
            && last.ActivityID == activity.BaseConfig.ActivityId
            && mItemsDic.ContainsKey(last.TaskID)
        )
            mLastID = last;
        else
        {
            ActivityCollectionTokenTask? leftmost = null;
            var column = NoColumnYet;
            foreach (var task in activity.Nodes)
                if (task.col < column)
                    (leftmost, column) = (task, task.col);
            if (leftmost == null)
                return;
            SaveLastID(leftmost.token_task_id);
        }
        if (!mItemsDic.TryGetValue(mLastID.TaskID, out var entry))
            return;
        OnSelect(entry.Node);
        var viewport = ScrollView.Viewport.Size.X;
        var a = viewport * 0.5f - entry.Node.RectTransform.AnchoredPosition.X;
        var room = ScrollView.Content.SizeDelta.X - viewport;
        if (a < 0 && room > 0)
            ScrollView.HorizontalNormalizedPosition = Math.Min(1, -a / room);
    }

    public void SaveLastID(uint taskId)
    {
        mLastID = new LastIdStruct { ActivityID = mActivity?.BaseConfig.ActivityId ?? 0, TaskID = taskId };
        Preferences.SetString(LastIdKey, JsonSerializer.Serialize(mLastID));
    }

    // A stored value that does not read is as good as none.
    private static LastIdStruct? ReadLastId()
    {
        if (!Preferences.HasKey(LastIdKey))
            return null;
        try
        {
            return JsonSerializer.Deserialize<LastIdStruct>(Preferences.GetString(LastIdKey));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
