namespace Tidewake.Engine.UI;

/// <summary>Cells of one size, filled from the top left, or from the top right.</summary>
public class GridLayoutGroup : LayoutGroup
{
    [field: Copied]
    public Vector2 CellSize
    {
        get;
        set => Set(ref field, value);
    } = new(100, 100);

    [field: Copied]
    public Vector2 Spacing
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The axis that is filled first.</summary>
    [field: Copied]
    public Axis StartAxis
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The first cell at the right: children kept last first are then read from left to right.</summary>
    [field: Copied]
    public bool RightToLeft
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>0 for as many as fit.</summary>
    [field: Copied]
    public int FixedColumns
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>0 for as many as fit. Fixed columns come first.</summary>
    [field: Copied]
    public int FixedRows
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>The fixed columns widen their cells to share the whole width of the grid.</summary>
    [field: Copied]
    public bool Widens
    {
        get;
        set => Set(ref field, value);
    }

    public override void Arrange(Axis axis)
    {
        var (columns, rows) = Shape();
        var used = Math.Min(Items.Count, axis == Axis.Horizontal ? columns : rows);
        var cell = CellOf(axis, columns);
        var start = StartOf(axis, used == 0 ? 0 : used * (cell + Spacing[(int)axis]) - Spacing[(int)axis]);
        var pitch = cell + Spacing[(int)axis];
        var perLine = StartAxis == Axis.Horizontal ? columns : rows;
        var isMirrored = RightToLeft && axis == Axis.Horizontal;
        for (var i = 0; i < Items.Count; i++)
        {
            var line = axis == StartAxis ? i % perLine : i / perLine;
            Place(Items[i], axis, start + pitch * (isMirrored ? used - 1 - line : line), cell);
        }
    }

    private float CellOf(Axis axis, int columns)
    {
        var length = CellSize[(int)axis];
        if (!Widens || axis != Axis.Horizontal || FixedColumns <= 0)
            return length;
        return Math.Max(length, (Room(axis) - Spacing.X * (columns - 1)) / columns);
    }

    protected override LayoutSize MeasureItems(Axis axis)
    {
        var (columns, rows) = Shape();
        var padding = Padding.Along(axis);
        if (axis == StartAxis && FixedColumns <= 0 && FixedRows <= 0)
        {
            var square = (int)MathF.Ceiling(MathF.Sqrt(Items.Count));
            return new LayoutSize(padding + Span(axis, 1), padding + Span(axis, square), -1);
        }
        var length = padding + Span(axis, axis == Axis.Horizontal ? columns : rows);
        return new LayoutSize(length, length, -1);
    }

    private (int Columns, int Rows) Shape()
    {
        if (FixedColumns > 0)
            return (FixedColumns, LinesOf(FixedColumns));
        if (FixedRows > 0)
            return (LinesOf(FixedRows), FixedRows);
        var pitch = Math.Max(1, (CellSize + Spacing)[(int)StartAxis]);
        var fit = Math.Max(1, (int)((Room(StartAxis) + Spacing[(int)StartAxis] + 0.01f) / pitch));
        return StartAxis == Axis.Horizontal ? (fit, LinesOf(fit)) : (LinesOf(fit), fit);
    }

    private int LinesOf(int perLine) => (Items.Count + perLine - 1) / perLine;

    private float Span(Axis axis, int cells) =>
        cells == 0 ? 0 : cells * (CellSize + Spacing)[(int)axis] - Spacing[(int)axis];
}
