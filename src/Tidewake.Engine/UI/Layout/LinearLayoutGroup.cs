/*
 * Lays items out one after another along the direction and aligns each separately across it.
 * MeasureItems adds sizes up along the direction and takes the largest across it. ArrangeAlong
 * reads those totals back through GetLayoutSize, so the axis must be measured before it is
 * arranged. Both steps use the private SizeOf, which keeps the totals in line with the single
 * items.
 */
namespace Tidewake.Engine.UI;

/// <summary>
/// A row or a column. Items get their minimum, then what they prefer as far as the room goes, and the flexible
/// ones share the rest.
/// </summary>
public abstract class LinearLayoutGroup(Axis direction) : LayoutGroup
{
    [field: Copied]
    public float Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>When off, items keep the width that they have.</summary>
    [field: Copied]
    public bool ControlsWidth
    {
        get;
        set => Set(ref field, value);
    } = true;

    [field: Copied]
    public bool ControlsHeight
    {
        get;
        set => Set(ref field, value);
    } = true;

    /// <summary>Treats every item as flexible in width.</summary>
    [field: Copied]
    public bool ExpandsWidth
    {
        get;
        set => Set(ref field, value);
    }

    [field: Copied]
    public bool ExpandsHeight
    {
        get;
        set => Set(ref field, value);
    }

    [field: Copied]
    public bool IsReversed
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Items span the group across its direction, unless their layout element says that they do not flex.</summary>
    [field: Copied]
    public bool Stretches
    {
        get;
        set => Set(ref field, value);
    }

    private float Gaps => Spacing * Math.Max(0, Items.Count - 1);

    public override void Arrange(Axis axis)
    {
        if (axis == direction)
            ArrangeAlong(axis);
        else
            ArrangeAcross(axis);
    }

    protected override LayoutSize MeasureItems(Axis axis)
    {
        float min = 0,
            preferred = 0,
            flexible = 0;
        foreach (var item in Items)
        {
            var size = SizeOf(item, axis);
            min = Combine(min, size.Min);
            preferred = Combine(preferred, size.Preferred);
            flexible = Combine(flexible, size.Flexible);
        }
        // Gaps lie only along the direction; the flexible weight takes no extra, being a share and
        // not a length.
        var extra = Padding.Along(axis) + (axis == direction ? Gaps : 0);
        return new LayoutSize(min + extra, preferred + extra, flexible);

        float Combine(float total, float size) => axis == direction ? total + size : Math.Max(total, size);
    }

    private void ArrangeAlong(Axis axis)
    {
        var total = GetLayoutSize(axis);
        var available = RectTransform.Size[(int)axis];
        var spare = available - total.Preferred;
        // How far items get from minimum to preferred. With 100 available, a minimum of 40 and 140
        // preferred, reach is 60 / 100 = 0.6. The tiny addend avoids dividing by zero when both
        // totals are equal.
        var reach = spare >= 0 ? 1 : Math.Clamp((available - total.Min) / (total.Preferred - total.Min + 1e-6f), 0, 1);
        // A spare 60 over a total weight of 3 gives 20 per unit of weight.
        var perWeight = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        // Alignment moves the whole run only when no flexible item takes up the spare room.
        var offset = Padding.Before(axis) + (spare > 0 && perWeight == 0 ? spare * ChildAlignment.Share(axis) : 0);
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[IsReversed ? Items.Count - 1 - i : i];
            var size = SizeOf(item, axis);
            var cell = float.Lerp(size.Min, size.Preferred, reach) + size.Flexible * perWeight;
            // An item whose size is not controlled keeps it and is aligned inside its cell, which
            // may be larger when the group expands.
            var length = Controls(axis) ? cell : size.Preferred;
            Place(item, axis, offset + (cell - length) * ChildAlignment.Share(axis), length);
            offset += cell + Spacing;
        }
    }

    private void ArrangeAcross(Axis axis)
    {
        foreach (var item in Items)
        {
            var size = SizeOf(item, axis);
            // An item with flexible weight spans even when Stretches is off.
            var spans = size.Flexible > 0 || (Stretches && !LayoutElement.IsRigid(item, axis));
            var wanted = spans ? Room(axis) : Math.Min(size.Preferred, Room(axis));
            // The minimum wins over the room, so an item may stick out of a group that is too
            // small.
            var length = Controls(axis) ? Math.Max(size.Min, wanted) : size.Preferred;
            Place(item, axis, StartOf(axis, length), length);
        }
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlsWidth : ControlsHeight;

    private LayoutSize SizeOf(RectTransform item, Axis axis)
    {
        // An uncontrolled item reports its present size as both minimum and preferred, so a lack
        // of room does not shrink its cell.
        var own = item.SizeDelta[(int)axis];
        var size = Controls(axis) ? Layouts.SizeOf(item, axis) : new LayoutSize(own, own, 0);
        var expands = axis == Axis.Horizontal ? ExpandsWidth : ExpandsHeight;
        // Expanding raises the weight to at least 1 and keeps a larger one.
        return expands ? size with { Flexible = Math.Max(1, size.Flexible) } : size;
    }
}
