namespace Tidewake.Game.UI;

/// <summary>Sizes a grid of one row or column to its active children, each with the gap after it.</summary>
public class GridLayoutGroupAutoSizer : UIComponent
{
    private GridLayoutGroup? mGrid;

    protected override void Update()
    {
        mGrid ??= GetComponent<GridLayoutGroup>();
        if (mGrid is null)
            return;
        var count = Transform.Children.Count(static child => child.SceneObject.ActiveSelf);
        var cells = mGrid.StartAxis == Axis.Vertical ? new Vector2(count, 1) : new Vector2(1, count);
        RectTransform.SizeDelta = (mGrid.CellSize + mGrid.Spacing) * cells;
    }
}
