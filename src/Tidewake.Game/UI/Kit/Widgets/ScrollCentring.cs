namespace Tidewake.Game.UI;

/// <summary>
/// Holds the content of the upright scroll view beside it in the middle of its height while it is shorter than the
/// view; once it is taller, the content hangs from the view's top, as in any view that scrolls, so that it opens at its
/// first line rather than at its middle.
/// </summary>
[NoPatch]
public class ScrollCentring : UIComponent
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1);

    private ScrollView View => field ??= GetComponent<ScrollView>()!;

    protected override void OnEnable() => Canvases.AfterLayout += Follow;

    protected override void OnDisable() => Canvases.AfterLayout -= Follow;

    private void Follow()
    {
        var content = View.Content;
        var pivot = content.Size.Y > View.Viewport.Size.Y ? Top : Middle;
        if (content.Pivot == pivot)
            return;
        // Moved only as it crosses the view's height, so that a scroll by hand stays where it was taken.
        content.Pivot = pivot;
        content.Place(pivot with { X = 0 }, pivot with { X = 1 }, Vector2.Zero, content.SizeDelta);
        Layouts.MarkDirty(RectTransform);
    }
}
