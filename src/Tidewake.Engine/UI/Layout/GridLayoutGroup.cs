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

    /// <summary>Widened cells grow as tall in the same measure, so that square ones stay square.</summary>
    [field: Copied]
    public bool KeepsShape
    {
        get;
        set => Set(ref field, value);
    }

    public override void Arrange(Axis axis)
    {
        var (columns, rows) = Shape();
        var used = Math.Min(Items.Count, axis == Axis.Horizontal ? columns : rows);
        var cell = CellOf(columns)[(int)axis];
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

    private Vector2 CellOf(int columns)
    {
        if (!Widens || FixedColumns <= 0)
            return CellSize;
        var width = Math.Max(CellSize.X, (Room(Axis.Horizontal) - Spacing.X * (columns - 1)) / columns);
        var height = KeepsShape && CellSize.X > 0 ? CellSize.Y * width / CellSize.X : CellSize.Y;
        return new Vector2(width, height);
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
        // The lines of widened cells that keep their shape are as tall as the cells have grown.
        if (axis == Axis.Vertical && KeepsShape && rows > 0)
            length = padding + rows * (CellOf(columns).Y + Spacing.Y) - Spacing.Y;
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
