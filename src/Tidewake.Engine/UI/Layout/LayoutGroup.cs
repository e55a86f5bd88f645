namespace Tidewake.Engine.UI;

/// <summary>Places the active children that do not ask to be ignored.</summary>
public abstract class LayoutGroup : LayoutController, ILayoutSource
{
    private readonly List<RectTransform> mItems = [];
    private LayoutSize mWidth;
    private LayoutSize mHeight;

    [field: Copied]
    public Padding Padding
    {
        get;
        set => Set(ref field, value);
    }

    [field: Copied]
    public Alignment ChildAlignment
    {
        get;
        set => Set(ref field, value);
    }

    protected List<RectTransform> Items => mItems;

    public LayoutSize GetLayoutSize(Axis axis) => axis == Axis.Horizontal ? mWidth : mHeight;

    /// <summary>Works out what the group asks for; its children have been measured already.</summary>
    public void Measure(Axis axis)
    {
        if (axis == Axis.Vertical)
        {
            mHeight = MeasureItems(axis);
            return;
        }
        mItems.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i) is RectTransform child && child.SceneObject.ActiveSelf && !child.IgnoresLayout)
                mItems.Add(child);
        mWidth = MeasureItems(axis);
    }

    protected abstract LayoutSize MeasureItems(Axis axis);

    /// <summary>The room inside the padding.</summary>
    protected float Room(Axis axis) => RectTransform.Size[(int)axis] - Padding.Along(axis);

    /// <summary>Where content of this length starts, from the left or the top edge.</summary>
    protected float StartOf(Axis axis, float length) =>
        Padding.Before(axis) + (Room(axis) - length) * ChildAlignment.Share(axis);

    /// <summary>Puts an item at a distance from the left or the top edge.</summary>
    protected static void Place(RectTransform item, Axis axis, float offset, float length)
    {
        var (position, size) = (item.AnchoredPosition, item.SizeDelta);
        size[(int)axis] = length;
        position[(int)axis] =
            axis == Axis.Horizontal ? offset + length * item.Pivot.X : -offset - length * (1 - item.Pivot.Y);
        item.Place(Vector2.UnitY, Vector2.UnitY, position, size);
    }

    protected override void OnEnable()
    {
        RectTransform.LayoutGroup = this;
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(RectTransform.LayoutGroup, this))
            RectTransform.LayoutGroup = null;
        base.OnDisable();
    }

    protected override void OnChildrenChanged() => SetLayoutDirty();
}
