namespace Tidewake.Game.UI;

/// <summary>
/// Keeps a small row, such as a badge, or a label as wide as its content where its neighbours are short of room: they
/// give way, while a squeezed badge or name would shrink its word to an ellipsis.
/// </summary>
[NoPatch]
public class Unsqueezed : UIComponent, ILayoutSource
{
    public int LayoutPriority => 1;

    public LayoutSize GetLayoutSize(Axis axis) =>
        axis != Axis.Horizontal ? new LayoutSize(-1, -1, -1)
        : GetComponent<LayoutGroup>() is { Enabled: true } group
            ? new LayoutSize(group.GetLayoutSize(axis).Preferred, -1, -1)
        : GetComponent<Text>() is { Enabled: true } label ? new LayoutSize(label.PreferredWidth, -1, -1)
        : new LayoutSize(-1, -1, -1);
}
