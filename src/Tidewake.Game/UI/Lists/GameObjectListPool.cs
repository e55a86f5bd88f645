namespace Tidewake.Game.UI;

/// <summary>Shows a list with one copy of a template for each entry, and keeps the spare copies for a longer one.</summary>
public class GameObjectListPool<TComponent, TData>(
    TComponent itemPrefab,
    Transform parent,
    GameObjectListPool<TComponent, TData>.PostSetAction? postAction = null
)
    where TComponent : Component
{
    private readonly List<TComponent> mComponentPool = [];
    private readonly List<TComponent> mComponents = [];
    private IList<TData>? mItems;

    public delegate void PostSetAction(TComponent component, TData data);

    /// <summary>The caller's own list, not a copy.</summary>
    public IList<TData>? Items
    {
        get => mItems;
        set => SetItems(value);
    }

    public List<TComponent> Components => mComponents;

    public void SetItems(IList<TData>? items)
    {
        mItems = items;
        mComponents.Clear();
        // By index, as the spares below: a page's first list of a kind then loads no enumerators of its own.
        for (var i = 0; i < (items?.Count ?? 0); i++)
        {
            var data = items![i];
            if (mComponentPool.Count == mComponents.Count)
                mComponentPool.Add(EngineObject.Instantiate(itemPrefab, parent));
            var component = mComponentPool[mComponents.Count];
            if (component is IGameObjectListItem<TData> item)
            {
                item.SetData(data);
                postAction?.Invoke(component, data);
            }
            component.SceneObject.SetActive(true);
            mComponents.Add(component);
        }
        for (var i = mComponents.Count; i < mComponentPool.Count; i++)
            mComponentPool[i].SceneObject.SetActive(false);
    }

    public TComponent? Find(Predicate<TComponent> match) => mComponents.Find(match);

    /// <summary>Call it while the entry is still in the list.</summary>
    public void Remove(TData data) => RemoveAt(mItems?.IndexOf(data) ?? -1);

    public void RemoveAt(int index)
    {
        if (index < 0 || index >= mComponents.Count)
            return;
        mComponents[index].SceneObject.SetActive(false);
        mComponents.RemoveAt(index);
    }

    public void Clear()
    {
        foreach (var component in mComponentPool)
            EngineObject.Destroy(component.SceneObject);
        mComponentPool.Clear();
        mComponents.Clear();
    }
}
