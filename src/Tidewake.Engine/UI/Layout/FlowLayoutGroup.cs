/*
 * Breaks items into rows by width and stacks the rows. MeasureItems stores BlockSize, which
 * Arrange needs to align the block vertically, so measuring has to come first. Both walk the items
 * through RowFrom and so break rows alike while the width stays the same.
 */
namespace Tidewake.Engine.UI;

/// <summary>Items at their preferred sizes, side by side, going on in a new row where one would not fit.</summary>
public class FlowLayoutGroup : LayoutGroup
{
    [field: Copied]
    public Vector2 Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The width at which rows break; 0 for the group's own.</summary>
    [field: Copied]
    public float MaxRowWidth
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The size of all rows together with the padding, as last measured.</summary>
    public Vector2 BlockSize { get; private set; }

    public override void Arrange(Axis axis)
    {
        // BlockSize includes the padding, which StartOf adds itself, so it is taken off here.
        var top = StartOf(Axis.Vertical, BlockSize.Y - Padding.Vertical);
        for (var first = 0; first < Items.Count; )
        {
            var (end, row) = RowFrom(first);
            var left = StartOf(Axis.Horizontal, row.X);
            for (; first < end; first++)
            {
                var size = PreferredSize(Items[first]);
                // Down the page, an item shorter than its row is shifted by its share of the
                // leftover height.
                var offset = axis == Axis.Horizontal ? left : top + (row.Y - size.Y) * ChildAlignment.Share(axis);
                Place(Items[first], axis, offset, size[(int)axis]);
                left += size.X + Spacing.X;
            }
            top += row.Y + Spacing.Y;
        }
    }

    protected override LayoutSize MeasureItems(Axis axis)
    {
        var block = Vector2.Zero;
        for (var first = 0; first < Items.Count; )
        {
            var (end, row) = RowFrom(first);
            block = new Vector2(Math.Max(block.X, row.X), block.Y + row.Y + (first > 0 ? Spacing.Y : 0));
            first = end;
        }
        BlockSize = block + new Vector2(Padding.Horizontal, Padding.Vertical);
        // Height follows from the rows at the width already given out, and a set MaxRowWidth fixes
        // the rows in advance, so the block is the answer.
        if (axis == Axis.Vertical || MaxRowWidth > 0)
            return new LayoutSize(BlockSize[(int)axis], BlockSize[(int)axis], -1);

        // The final width is still unknown here: the widest item is the minimum, and all items in
        // one row are preferred.
        float widest = 0,
            oneRow = Spacing.X * Math.Max(0, Items.Count - 1);
        foreach (var item in Items)
        {
            var width = PreferredSize(item).X;
            (widest, oneRow) = (Math.Max(widest, width), oneRow + width);
        }
        return new LayoutSize(widest + Padding.Horizontal, oneRow + Padding.Horizontal, -1);
    }

    private (int End, Vector2 Size) RowFrom(int first)
    {
        // The small allowance keeps rounding from breaking a row that fits exactly.
        var limit = (MaxRowWidth > 0 ? MaxRowWidth : Room(Axis.Horizontal)) + 0.01f;
        // The first item is taken even when too wide, so the callers' loops move on. With limit
        // 100, spacing 10 and widths of 40, the row grows to 40, then 90, and stops before 140.
        var row = PreferredSize(Items[first]);
        var end = first + 1;
        for (; end < Items.Count; end++)
        {
            var size = PreferredSize(Items[end]);
            if (row.X + Spacing.X + size.X > limit)
                break;
            row = new Vector2(row.X + Spacing.X + size.X, Math.Max(row.Y, size.Y));
        }
        return (end, row);
    }

    private static Vector2 PreferredSize(RectTransform item) =>
        new(Layouts.SizeOf(item, Axis.Horizontal).Preferred, Layouts.SizeOf(item, Axis.Vertical).Preferred);
}
