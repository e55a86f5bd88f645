namespace Tidewake.Game.UI;

/// <summary>
/// Keeps a small row, such as a badge, as wide as its content where its neighbours are short of room: they give way,
/// while a squeezed badge would shrink its word to an ellipsis.
/// </summary>
[NoPatch]
public class Unsqueezed : UIComponent, ILayoutSource
{
    public int LayoutPriority => 1;

    public LayoutSize GetLayoutSize(Axis axis) =>
        axis == Axis.Horizontal && GetComponent<LayoutGroup>() is { Enabled: true } group
            ? new LayoutSize(group.GetLayoutSize(axis).Preferred, -1, -1)
            : new LayoutSize(-1, -1, -1);
}
