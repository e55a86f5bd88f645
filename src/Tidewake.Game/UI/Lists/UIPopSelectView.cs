/*
 * Runs a cascading menu in which each open node has one pooled list, recorded in
 * mVisiblePopListView. Show with a root node starts afresh; a click on an entry then comes to
 * OnPopItemClick, which closes the sibling branch, opens the entry's own list through Show and
 * raises OnPopSelectedEvent. An end node has no list to open and closes the whole menu instead.
 */
namespace Tidewake.Game.UI;

/// <summary>A menu whose entries open further lists beside themselves, towards the middle of the screen.</summary>
public class UIPopSelectView<TItem, TData> : UIComponent
    where TItem : UIPopSelectItem<PopNode<TData>>
{
    public UIPopSelectListView<TItem, TData> DefaultListView = null!;
    public RectTransform ViewContainer = null!;

    private readonly Dictionary<PopNode<TData>, UIPopSelectListView<TItem, TData>> mVisiblePopListView = [];
    private ObjectPool<UIPopSelectListView<TItem, TData>>? mPopListViewPool;
    private Vector2 mPivot;
    private PopNode<TData>? mRootNode;

    public Signal<PopNode<TData>> OnPopSelectedEvent { get; } = new();

    /// <summary>
    /// Null once the lists are closed, even though mRootNode is still remembered.
    /// </summary>
    public virtual UIPopSelectListView<TItem, TData>? GetRootListView() =>
        mRootNode is null ? null : mVisiblePopListView.GetValueOrDefault(mRootNode);

    /// <param name="rect">The world position and the size of what was clicked.</param>
    public virtual void Show(Rect rect, PopNode<TData> node)
    {
        mPopListViewPool ??= new(DefaultListView);
        GetComponent<Canvas>()?.Mode = CanvasMode.Camera;
        if (node.IsEnd)
        {
            Hide();
            return;
        }
        SceneObject.SetActive(true);
        var anchor = CalAnchorPosition(new Vector3(rect.Min, 0));
        if (node.IsRoot)
        {
            // The pivot is chosen from the root's position alone and kept for the deeper lists, so
            // that the cascade keeps opening in one direction.
            CloseLists();
            (mRootNode, mPivot) = (node, PivotType.GetPivot(anchor));
        }
        if (!mVisiblePopListView.TryGetValue(node, out var list))
            mVisiblePopListView[node] = list = mPopListViewPool.Allocate(ViewContainer);
        // Set before Show, which fills the items and hands them this handler.
        list.OnPopItemClick = OnPopItemClick;
        // Shifts by half the clicked size towards the side the list opens to: a pivot of (0, 1)
        // and a size of 200 by 60 move it by (100, 30).
        list.Show(anchor + new Vector2(0.5f - mPivot.X, mPivot.Y - 0.5f) * rect.Size, mPivot, node.Children);
    }

    public virtual void Hide()
    {
        CloseLists();
        SceneObject.SetActive(false);
    }

    /// <summary>Closes a node's list and the branch that was opened from it.</summary>
    public void Hide(PopNode<TData> node)
    {
        // The node leaves the map before its child is looked up, and the recursion ends at a node
        // with no open child. A node that is not open is ignored.
        if (!mVisiblePopListView.Remove(node, out var list))
            return;
        mPopListViewPool!.Free(list);
        if (OpenChildOf(node) is { } child)
            Hide(child);
    }

    public Vector2 CalAnchorPosition(Vector3 worldPosition)
    {
        var camera = Canvas.Above(Transform)?.EventCamera;
        ViewContainer.ScreenToLocal(RectTransform.WorldToScreen(worldPosition, camera), camera, out var local);
        return local;
    }

    private void OnPopItemClick(UIPopSelectItem<PopNode<TData>> item)
    {
        var node = item.Data;
        // Clicking an entry whose list is already open changes nothing and raises no event.
        if (mVisiblePopListView.ContainsKey(node))
            return;
        if (OpenChildOf(node.Parent) is { } sibling)
        {
            // Deselected while the parent's list still holds the sibling's item; its branch closes
            // before the new one opens.
            mVisiblePopListView.GetValueOrDefault(node.Parent!)?.GetItem(sibling)?.OnSelect(false);
            Hide(sibling);
        }
        item.OnSelect(true);
        Show(new Rect(item.Transform.Position.AsVector2(), item.RectTransform.Size), node);
        // Raised for end nodes too, by which time Show has already hidden the menu.
        OnPopSelectedEvent.Invoke(node);
    }

    private PopNode<TData>? OpenChildOf(PopNode<TData>? parent) =>
        mVisiblePopListView.Keys.FirstOrDefault(node => node.Parent == parent);

    /// <summary>
    /// Pool and map are emptied together, so that no node stays mapped to a list that has gone back
    /// to the pool.
    /// </summary>
    private void CloseLists()
    {
        mPopListViewPool?.FreeAll();
        mVisiblePopListView.Clear();
    }
}
