/*
 * Raises Changed after edits so that a view can refresh. Single edits reach Announce through the
 * overridden Collection hooks, while bulk ones work on the backing list directly and announce once
 * for the whole batch. Announce stays silent while the count of open updates is above zero.
 */
using System.Collections.ObjectModel;

namespace Tidewake.Engine.UI;

/// <summary>A list that tells its views when it changes.</summary>
public class ObservableList<T> : Collection<T>
{
    private int openUpdates;

    public ObservableList() { }

    public ObservableList(int capacity)
        : base(new List<T>(capacity)) { }

    public ObservableList(IEnumerable<T> items)
        : base([.. items]) { }

    public event Action? Changed;

    /// <summary>
    /// The cast holds because each constructor backs the collection with a List&lt;T&gt;.
    /// </summary>
    private List<T> Store => (List<T>)Items;

    /// <summary>Holds <see cref="Changed"/> back until the matching <see cref="EndUpdate"/>.</summary>
    public void BeginUpdate() => openUpdates++;

    public void EndUpdate()
    {
        // Updates nest: after two BeginUpdate calls only the second EndUpdate raises Changed, and
        // it does so even if nothing was edited.
        openUpdates = Math.Max(0, openUpdates - 1);
        Announce();
    }

    public void AddRange(IEnumerable<T> items)
    {
        Store.AddRange(items);
        Announce();
    }

    public int RemoveAll(Predicate<T> match)
    {
        var removed = Store.RemoveAll(match);
        if (removed > 0)
            Announce();
        return removed;
    }

    /// <summary>Equal items keep their order.</summary>
    public void Sort(Comparison<T> comparison)
    {
        // Order is stable, unlike List.Sort, and lazy, so the array must be filled before Store is
        // cleared.
        var sorted = Store.Order(Comparer<T>.Create(comparison)).ToArray();
        Store.Clear();
        AddRange(sorted);
    }

    public T? Find(Predicate<T> match) => Store.Find(match);

    public int FindIndex(Predicate<T> match) => Store.FindIndex(match);

    protected override void InsertItem(int index, T item)
    {
        base.InsertItem(index, item);
        Announce();
    }

    protected override void SetItem(int index, T item)
    {
        base.SetItem(index, item);
        Announce();
    }

    protected override void RemoveItem(int index)
    {
        base.RemoveItem(index);
        Announce();
    }

    protected override void ClearItems()
    {
        base.ClearItems();
        Announce();
    }

    private void Announce()
    {
        if (openUpdates == 0)
            Changed?.Invoke();
    }
}
