/*
 * Shows the children of one node as pooled items inside Container. Show places and activates the
 * list, then assigns DataSource, whose setter refills it. OnPopItemClick has to be set before
 * that, since the items copy it as they are filled.
 */
namespace Tidewake.Game.UI;

/// <summary>One list of a cascading menu.</summary>
public class UIPopSelectListView<TItem, TData> : UIComponent
    where TItem : UIPopSelectItem<PopNode<TData>>
{
    public RectTransform Container = null!;
    public TItem DefaultItemComponent = null!;
    public Action<UIPopSelectItem<PopNode<TData>>>? OnPopItemClick;

    private ObjectPool<TItem>? mComponentPool;
    private List<PopNode<TData>>? mDataSource;

    /// <summary>
    /// Only assigning refreshes the items; changing the returned list in place leaves the screen as
    /// it was.
    /// </summary>
    public List<PopNode<TData>> DataSource
    {
        get => mDataSource ??= [];
        set
        {
            mDataSource = value;
            UpdatePopList();
        }
    }

    public virtual void Show(Vector2 anchorPosition, Vector2 pivot, List<PopNode<TData>> nodes)
    {
        Container.Pivot = pivot;
        Container.AnchoredPosition = anchorPosition;
        SceneObject.SetActive(true);
        DataSource = nodes;
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    /// <summary>
    /// Null before the first fill, or when no item in use holds the node.
    /// </summary>
    public TItem? GetItem(PopNode<TData> node) => mComponentPool?.AllocatedObjects.Find(item => item.Data == node);

    private void UpdatePopList()
    {
        mComponentPool ??= new(DefaultItemComponent);
        mComponentPool.FreeAll();
        foreach (var node in DataSource)
        {
            var item = mComponentPool.Allocate(Container);
            item.SetData(node);
            // Assigned rather than added, so that a reused item does not keep its earlier handler.
            item.OnClickEvent = OnPopItemClick;
        }
    }
}
