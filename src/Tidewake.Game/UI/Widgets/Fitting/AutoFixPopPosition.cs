namespace Tidewake.Game.UI;

/// <summary>Opens a pop-up at the pointer, towards the side where there is room.</summary>
public class AutoFixPopPosition : Component
{
    public RectTransform PopRangeView = null!;
    public RectTransform PopView = null!;

    public void SetPopPosition(Vector3 touchPosition)
    {
        var parent = (RectTransform)PopView.Parent!;
        parent.ScreenToLocal(touchPosition.XY, Canvas.Above(parent)?.EventCamera, out var point);
        var (size, reach) = (PopView.SizeDelta, PopRangeView.Size / 2);
        PopView.AnchoredPosition = point;
        PopView.Pivot = new Vector2(point.X + size.X > reach.X ? 1 : 0, size.Y - point.Y > reach.Y ? 0 : 1);
    }
}
