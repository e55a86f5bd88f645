namespace Tidewake.Game.UI;

/// <summary>
/// Holds the content of the scroll view beside it in the middle of the view, along the way that it scrolls, while it
/// is shorter than the view; once it is longer, the content hangs from the view's start (its top, or its left), as in
/// any view that scrolls, so that it opens at its first line or its first card rather than at its middle.
/// </summary>
[NoPatch]
public class ScrollCentring : UIComponent
{
    // Less than this off where it was put, the content is where it was put: a spring's rest is not exact.
    private const float MovedByCode = 0.5f;

    private static readonly Vector2 Middle = new(0.5f, 0.5f);
    private static readonly Vector2 Top = new(0.5f, 1);
    private static readonly Vector2 SideMiddle = new(0.5f, 1);
    private static readonly Vector2 Left = new(0, 1);

    // Where the content was last put, to tell a scroll that code made before the content outgrew the view.
    private Vector2 mPlacedAt;

    private ScrollView View => field ??= GetComponent<ScrollView>()!;

    protected override void OnEnable() => Canvases.AfterLayout += Follow;

    protected override void OnDisable() => Canvases.AfterLayout -= Follow;

    private void Follow()
    {
        var (content, isUpright) = (View.Content, View.Vertical);
        var along = isUpright ? 1 : 0;
        var isLong = content.Size[along] > View.Viewport.Size[along];
        var pivot = isUpright ? (isLong ? Top : Middle) : (isLong ? Left : SideMiddle);
        if (content.Pivot == pivot)
            return;
        // Moved only as it crosses the view's length, so that a scroll by hand stays where it was taken; a scroll that
        // code made in the frame in which the content outgrew the view is kept.
        var wasScrolled = Vector2.Distance(content.AnchoredPosition, mPlacedAt) > MovedByCode;
        var scrolled = isLong && wasScrolled ? View.Offset : Vector2.Zero;
        content.Pivot = pivot;
        var (from, to) = isUpright
            ? (pivot with { X = 0 }, pivot with { X = 1 })
            : (pivot with { Y = 0 }, pivot with { Y = 1 });
        content.Place(from, to, Vector2.Zero, content.SizeDelta);
        View.Offset = scrolled;
        mPlacedAt = content.AnchoredPosition;
        Layouts.MarkDirty(RectTransform);
    }
}
