namespace Tidewake.Engine.UI;

/// <summary>A list or grid that makes items only for the entries in view, so that its length costs nothing.</summary>
public abstract class ListView : UIComponent
{
    public ScrollView Scroll = null!;

    /// <summary>The inactive item that the others are copied from.</summary>
    public ListItem Template = null!;

    /// <summary>Shown while there are no entries.</summary>
    public SceneObject? EmptyState;
    public Vector2 Spacing;
    public Padding Margin;

    /// <summary>Items side by side across the scroll direction, sharing the room; 0 for as many as fit at their own size.</summary>
    public int Lanes = 1;

    /// <summary>Whether the chosen entry's item takes the selected look. Off where items show that themselves.</summary>
    public bool MarksSelection;

    /// <summary>Whether entries too few to fill one line of a grid stand together in its middle, not in its first lanes.</summary>
    public bool CentresShortLine;

    private readonly List<ListItem> mVisible = [];
    private readonly Stack<ListItem> mSpare = [];

    // Where each line starts, and then where one more would. Filled only when entries differ in length.
    private readonly List<float> mStarts = [];
    private Vector2 mItemSize;
    private Vector2 mViewportSize;
    private int mLanes = 1;
    private bool mIsStale = true;
    private bool mIsUpdating;
    private int? mWantedIndex;

    /// <summary>Carries the index of the entry that was clicked or chosen from code.</summary>
    public Signal<int> OnSelect { get; } = new();

    public abstract int Count { get; }
    public int SelectedIndex { get; private protected set; } = -1;
    public Axis Axis => Scroll.Horizontal ? Axis.Horizontal : Axis.Vertical;

    /// <summary>How many entries the viewport has room for.</summary>
    public int VisibleItemCount => mLanes * (int)MathF.Ceiling(Scroll.Viewport.Size[Along] / Pitch);

    /// <summary>The size of an item, as last laid out.</summary>
    public Vector2 ItemSize => mItemSize;

    /// <summary>The size that the template asks for.</summary>
    public Vector2 NaturalItemSize { get; private set; }

    internal event Action? Picked;

    /// <summary>Whether entries differ in length; each is then measured whenever the data changes.</summary>
    protected virtual bool HasVariableLength => false;

    private int Along => (int)Axis;
    private int Across => 1 - Along;
    private int Lines => (Count + mLanes - 1) / mLanes;
    private float Pitch => Math.Max(1, mItemSize[Along] + Spacing[Along]);
    private float Room => mViewportSize[Across] - Margin.Along((Axis)Across);

    /// <summary>Chooses an entry and raises <see cref="OnSelect"/>. An index that the list lacks chooses none, silently.</summary>
    public void Select(int index)
    {
        SelectedIndex = index >= 0 && index < Count ? index : -1;
        foreach (var item in mVisible)
            item.ShowSelection();
        if (SelectedIndex >= 0)
            OnSelect.Invoke(index);
    }

    /// <summary>Scrolls no further than it takes to show the whole entry; a hidden list does so when it is next shown.</summary>
    public void ScrollTo(int index)
    {
        mWantedIndex = index;
        if (IsActiveAndEnabled)
            Canvases.UpdateLayout();
        Sync();
    }

    /// <summary>Lays the list out and fills the visible items again, now.</summary>
    public void UpdateView()
    {
        MarkStale();
        if (IsActiveAndEnabled)
            Canvases.UpdateLayout();
        Sync();
    }

    internal void Pick(int index)
    {
        Select(index);
        Picked?.Invoke();
    }

    protected override void OnEnable() => Canvases.AfterLayout += Sync;

    protected override void OnDisable() => Canvases.AfterLayout -= Sync;

    private protected void MarkStale() => mIsStale = true;

    private protected List<ListItem> SyncedItems()
    {
        Sync();
        return mVisible;
    }

    private protected abstract void Fill(ListItem item);

    private protected abstract float Measure(int index);

    /// <summary>The size that the template asks for, once <paramref name="fill"/> has written in a copy of it.</summary>
    private protected Vector2 Probe(Action<ListItem>? fill)
    {
        var item = Take();
        fill?.Invoke(item);
        var rect = item.RectTransform;
        if (Lanes > 0)
            rect.SetSize((Axis)Across, LaneWidth(Lanes));
        Layouts.RebuildNow(rect);
        var size = new Vector2(
            Layouts.SizeOf(rect, Axis.Horizontal).Preferred,
            Layouts.SizeOf(rect, Axis.Vertical).Preferred
        );
        mSpare.Push(item);
        return size;
    }

    private void Sync()
    {
        if (mIsUpdating || !IsActiveAndEnabled)
            return;
        mIsUpdating = true;
        try
        {
            var refills = mIsStale | Change(ref mViewportSize, Scroll.Viewport.Size);
            mIsStale = false;
            if (refills)
                Remeasure();
            if (mWantedIndex is { } wanted && Count > 0)
                Reveal(wanted);
            mWantedIndex = null;
            ShowWindow(refills);
        }
        finally
        {
            mIsUpdating = false;
        }
    }

    private void Reveal(int index)
    {
        var line = Math.Clamp(index, 0, Count - 1) / mLanes;
        var least = StartOf(line + 1) - Spacing[Along] + Margin.Along(Axis) - mViewportSize[Along];
        var offset = Scroll.Offset;
        offset[Along] = Math.Min(Math.Max(offset[Along], least), StartOf(line));
        Scroll.StopMovement();
        Scroll.Offset = offset;
    }

    private void Remeasure()
    {
        if (SelectedIndex >= Count)
            SelectedIndex = -1;
        EmptyState?.SetActive(Count == 0);
        mItemSize = NaturalItemSize = Probe(null);
        mLanes = Lanes > 0 ? Lanes : Math.Max(1, (int)((Room + Spacing[Across]) / (mItemSize + Spacing)[Across]));
        if (Lanes > 0)
            mItemSize[Across] = LaneWidth(Lanes);

        mStarts.Clear();
        if (HasVariableLength)
        {
            mStarts.Add(0);
            for (var line = 0; line < Lines; line++)
                mStarts.Add(mStarts[line] + Measure(line * mLanes) + Spacing[Along]);
        }
        Scroll.Content.SetSize(Axis, Math.Max(0, StartOf(Lines) - Spacing[Along]) + Margin.Along(Axis));
        if (!Scroll.IsDragging)
            Scroll.Offset = Vector2.Clamp(Scroll.Offset, Vector2.Zero, Scroll.Range);
    }

    private void ShowWindow(bool refills)
    {
        var top = Scroll.Offset[Along] - Margin.Before(Axis);
        var first = LineAt(top) * mLanes;
        var end = Math.Min(Count, (LineAt(top + mViewportSize[Along]) + 1) * mLanes);
        for (var i = mVisible.Count - 1; i >= 0; i--)
        {
            if (mVisible[i].Index >= first && mVisible[i].Index < end)
                continue;
            mVisible[i].Index = -1;
            mSpare.Push(mVisible[i]);
            mVisible.RemoveAt(i);
        }
        // An item's own code may change the data, so the count is asked anew.
        for (int index = first, slot = 0; index < Math.Min(end, Count); index++, slot++)
        {
            var isNew = slot == mVisible.Count || mVisible[slot].Index != index;
            if (isNew)
                mVisible.Insert(slot, Take());
            if (isNew || refills)
                Show(mVisible[slot], index);
        }
        foreach (var item in mSpare)
            item.SceneObject.SetActive(false);
    }

    private void Show(ListItem item, int index)
    {
        var (line, lane) = Math.DivRem(index, mLanes);
        Vector2 corner = new(Margin.Left, Margin.Top),
            size = mItemSize;
        var shown = CentresShortLine && Count < mLanes ? Count : mLanes;
        var spare = Math.Max(0, Room + Spacing[Across] - shown * (size + Spacing)[Across]);
        corner[Along] += StartOf(line);
        // The lanes stand together in the middle of the room they leave, as a grid's columns do.
        corner[Across] += spare / 2 + lane * (size + Spacing)[Across];
        size[Along] = StartOf(line + 1) - StartOf(line) - Spacing[Along];

        var rect = item.RectTransform;
        var position = new Vector2(corner.X + size.X * rect.Pivot.X, -corner.Y - size.Y * (1 - rect.Pivot.Y));
        rect.Place(Vector2.UnitY, Vector2.UnitY, position, size);
        item.Index = index;
        item.ShowSelection();
        Fill(item);
    }

    private ListItem Take()
    {
        var item = mSpare.Count > 0 ? mSpare.Pop() : Instantiate(Template, Scroll.Content);
        item.Owner = this;
        item.SceneObject.SetActive(true);
        return item;
    }

    private float LaneWidth(int lanes) => Math.Max(0, (Room + Spacing[Across]) / lanes - Spacing[Across]);

    private float StartOf(int line) => mStarts.Count > 0 ? mStarts[Math.Min(line, mStarts.Count - 1)] : line * Pitch;

    private int LineAt(float distance)
    {
        if (mStarts.Count == 0)
            return Math.Max(0, (int)(distance / Pitch));
        var found = mStarts.BinarySearch(distance);
        return Math.Max(0, found >= 0 ? found : ~found - 1);
    }
}
