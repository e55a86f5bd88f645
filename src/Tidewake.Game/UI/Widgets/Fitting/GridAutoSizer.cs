namespace Tidewake.Game.UI;

/// <summary>Keeps a flowing grid as large as its items, and lets it scroll only when they overflow the view.</summary>
public class GridAutoSizer : UIComponent
{
    public ScrollView? Scroller;

    private FlowLayoutGroup? mLayoutController;

    protected override void Start() => mLayoutController = GetComponent<FlowLayoutGroup>();

    protected override void Update()
    {
        if (mLayoutController != null)
        {
            // Measured at the size of its anchors alone, so that what it grew to last frame does not widen its rows.
            RectTransform.SizeDelta = Vector2.Zero;
            mLayoutController.Measure(Axis.Horizontal);
            RectTransform.SizeDelta = mLayoutController.BlockSize;
        }
        if (Scroller == null)
            return;
        var excess = RectTransform.Size - Scroller.RectTransform.Size;
        Scroller.Enabled = (Scroller.Horizontal && excess.X > 0) || (Scroller.Vertical && excess.Y > 0);
    }
}
