namespace Tidewake.Game.UI;

/// <summary>What the scroll view beside it asks of a layout: all spare room, but across a sideways one just its content's height.</summary>
public class ScrollSize : UIComponent, ILayoutSource
{
    /// <summary>Kept small where the room is given, since neighbours are squeezed for what it asks beyond that.</summary>
    public float PreferredLength = 2 * Theme.ControlHeight;

    private float mHeight = Cell.Item.Y;

    private ScrollView View => field ??= GetComponent<ScrollView>()!;

    public LayoutSize GetLayoutSize(Axis axis) =>
        axis == Axis.Vertical && !View.Vertical
            ? new LayoutSize(mHeight, mHeight, -1)
            : new LayoutSize(Theme.ControlHeight, PreferredLength, 1);

    protected override void OnEnable() => Canvases.AfterLayout += FollowContent;

    protected override void OnDisable() => Canvases.AfterLayout -= FollowContent;

    private void FollowContent()
    {
        if (View.Vertical)
            return;
        var height = GetComponent<ListView>()?.NaturalItemSize.Y
            ?? Layouts.SizeOf(View.Content, Axis.Vertical).Preferred;
        if (height > 0 && Change(ref mHeight, height))
            Layouts.MarkDirty(RectTransform);
    }
}
