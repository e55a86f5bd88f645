namespace Tidewake.Game.UI;

/// <summary>What the scroll view beside it asks of a layout: all spare room, but across a sideways one just its content's height.</summary>
[NoPatch]
public class ScrollSize : UIComponent, ILayoutSource
{
    /// <summary>Kept small where the room is given, since neighbours are squeezed for what it asks beyond that.</summary>
    public float PreferredLength = 2 * Theme.ControlHeight;

    /// <summary>Above 0: an upright view too is as tall as its content, or an upright list as its lines, up to this.</summary>
    public float MaxHeight;

    private float mHeight = Cell.Item.Y;

    private ScrollView View => field ??= GetComponent<ScrollView>()!;

    private bool HugsContent => !View.Vertical || MaxHeight > 0;

    public LayoutSize GetLayoutSize(Axis axis) =>
        axis == Axis.Vertical && HugsContent
            ? new LayoutSize(mHeight, mHeight, -1)
            : new LayoutSize(Theme.ControlHeight, PreferredLength, 1);

    protected override void OnEnable() => Canvases.AfterLayout += FollowContent;

    protected override void OnDisable() => Canvases.AfterLayout -= FollowContent;

    private void FollowContent()
    {
        if (!HugsContent)
            return;
        // An upright list sets its content as long as all its lines; across a sideways one it is one item high.
        var height = GetComponent<ListView>() is { } list
            ? View.Vertical
                ? View.Content.Size.Y
                : list.NaturalItemSize.Y
            : Layouts.SizeOf(View.Content, Axis.Vertical).Preferred;
        if (MaxHeight > 0)
            height = Math.Min(height, MaxHeight);
        if (height > 0 && Change(ref mHeight, height))
            Layouts.MarkDirty(RectTransform);
    }
}
