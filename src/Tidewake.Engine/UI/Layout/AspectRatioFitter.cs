/*
 * Keeps a rectangle at a ratio of width to height, taking one side from the other or both from the
 * parent.
 */
namespace Tidewake.Engine.UI;

public class AspectRatioFitter : LayoutController
{
    [field: Copied]
    public AspectMode Mode
    {
        get;
        set => Set(ref field, value);
    }

    /// <summary>Width over height.</summary>
    [field: Copied]
    public float Ratio
    {
        get;
        set => Set(ref field, Math.Clamp(value, 0.001f, 1000));
    } = 1;

    public override void Arrange(Axis axis)
    {
        var rect = RectTransform;
        if (Mode == AspectMode.WidthControlsHeight)
            rect.SetSize(Axis.Vertical, rect.Size.X / Ratio);
        else if (Mode == AspectMode.HeightControlsWidth)
            rect.SetSize(Axis.Horizontal, rect.Size.Y * Ratio);
        else if (rect.Parent is RectTransform { Size: var room })
        {
            // In a 200 by 100 parent with Ratio 1, fitting gives min(100, 200) = 100 and covering
            // gives 200.
            var height =
                Mode == AspectMode.FitInParent ? Math.Min(room.Y, room.X / Ratio) : Math.Max(room.Y, room.X / Ratio);
            // The anchors span the parent, so the size is passed as a difference from it.
            rect.Place(Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(height * Ratio, height) - room);
        }
    }
}
