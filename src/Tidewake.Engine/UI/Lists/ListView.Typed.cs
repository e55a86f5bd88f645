namespace Tidewake.Engine.UI;

/// <summary>A <see cref="ListView"/> that shows each <typeparamref name="TData"/> in a <typeparamref name="TItem"/>.</summary>
public class ListView<TItem, TData> : ListView
    where TItem : ListItem
{
    private ObservableList<TData> mData = [];

    public ListView() => mData.Changed += MarkStale;

    /// <summary>Setting it forgets the selection and shows the entries at once; changes to it show by the end of the frame.</summary>
    public ObservableList<TData> DataSource
    {
        get => mData;
        set
        {
            mData.Changed -= MarkStale;
            mData = value;
            mData.Changed += MarkStale;
            SelectedIndex = -1;
            UpdateView();
        }
    }

    public sealed override int Count => mData.Count;
    public TItem DefaultItem => (TItem)Template;
    public TData? SelectedData => SelectedIndex >= 0 && SelectedIndex < Count ? mData[SelectedIndex] : default;
    public TItem[] VisibleItems
    {
        get
        {
            var shown = SyncedItems();
            var items = new TItem[shown.Count];
            for (var i = 0; i < items.Length; i++)
                items[i] = (TItem)shown[i];
            return items;
        }
    }

    public void SetItems(IEnumerable<TData> entries) => DataSource = new ObservableList<TData>(entries);

    /// <summary>The item that shows an entry; null while it is out of view.</summary>
    /// <remarks>A loop rather than a search by a closure, whose types each kind of list loaded at its first call.</remarks>
    public TItem? GetItem(int index)
    {
        foreach (var item in SyncedItems())
            if (item.Index == index)
                return (TItem)item;
        return null;
    }

    protected virtual void SetData(TItem item, TData data) => (item as IListItem<TData>)?.SetData(data);

    /// <summary>An entry's length along the list; unless overridden, what an item filled with it asks for.</summary>
    protected virtual float LengthOf(TData data) => Probe(item => SetData((TItem)item, data))[(int)Axis];

    protected override void OnDestroy() => mData.Changed -= MarkStale;

    private protected sealed override void Fill(ListItem item) => SetData((TItem)item, mData[item.Index]);

    private protected sealed override float Measure(int index) => LengthOf(mData[index]);
}
