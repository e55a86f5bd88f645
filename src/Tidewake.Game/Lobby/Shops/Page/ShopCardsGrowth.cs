namespace Tidewake.Game.Lobby;

/// <summary>
/// Widens a shop tab's cards together on a wide screen, up to <see cref="Most"/> times their size, while one
/// row of them still fits the view, so that a few cards fill their pane rather than stand small at its top. Their
/// pictures take the room; their texts keep their sizes. Cards that miss one row by a little narrow to
/// <see cref="LeastGrowth"/> of theirs rather than leave the last of them alone on a second row.
/// </summary>
[NoPatch]
public class ShopCardsGrowth : UIComponent
{
    public const float MostGrowth = 1.5f;
    public const float LeastGrowth = 0.95f;

    public Vector2 Cell;

    /// <summary>The most that the cards grow; a tab of a few goods lets them grow further, to fill their pane.</summary>
    public float Most = MostGrowth;

    protected override void OnEnable() => Canvases.AfterLayout += Follow;

    protected override void OnDisable() => Canvases.AfterLayout -= Follow;

    private void Follow()
    {
        if (RectTransform.Parent is not RectTransform view || GetComponent<GridLayoutGroup>() is not { } grid)
            return;
        var cards = 0;
        foreach (var child in RectTransform.Children)
            if (child.SceneObject.ActiveSelf)
                cards++;
        var cell = Cell * GrowthOf(view.Size, cards, Cell, grid.Spacing.X, Most);
        if (Vector2.DistanceSquared(cell, grid.CellSize) > 0.25f)
            grid.CellSize = cell;
    }

    /// <summary>
    /// How much <paramref name="cards"/> in one row may grow to fit <paramref name="view"/>, from 1 to the most; or
    /// narrow, down to the least, when that is all that one row of them lacks.
    /// </summary>
    public static float GrowthOf(Vector2 view, int cards, Vector2 cell, float gap, float most = MostGrowth)
    {
        if (cards == 0 || view.X <= 0 || view.Y <= 0)
            return 1;
        var row = cards * cell.X + (cards - 1) * gap;
        // The gaps keep their size, and the row ends a unit short of the view so that the grid counts it whole.
        var narrowed = (view.X - (cards - 1) * gap - 1) / (cards * cell.X);
        if (view.X < row)
            return narrowed >= LeastGrowth ? narrowed : 1;
        return Growth.ToFill(view, new Vector2(row, cell.Y), most);
    }
}
