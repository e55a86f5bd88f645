namespace Tidewake.Game.UI;

/// <summary>Makes a grid that fills downwards as high as one column of all its children.</summary>
public class LayoutSizerListener : UIComponent
{
    public bool includeInactive;

    private Vector2 deltaSize;

    public void UpdateLayoutSize()
    {
        if (GetComponent<GridLayoutGroup>() is { StartAxis: Axis.Vertical } grid)
        {
            var count = Transform.Children.Count(child => includeInactive || child.SceneObject.ActiveInHierarchy);
            var height = grid.Padding.Vertical + (grid.CellSize.Y + grid.Spacing.Y) * count - grid.Spacing.Y;
            deltaSize = RectTransform.SizeDelta with { Y = height };
        }
        RectTransform.SizeDelta = deltaSize;
    }

    protected override void Awake() => UpdateLayoutSize();
}
