namespace Tidewake.Engine.UI;

/// <summary>
/// Gives a rectangle the size that its content asks for, but only along an axis that nothing else decides: no group
/// or list above, no stretched anchors, no fixed size.
/// </summary>
public class LooseSizeFitter : LayoutController
{
    public override void Arrange(Axis axis)
    {
        var rect = RectTransform;
        var isPlaced = !rect.IgnoresLayout && rect.Parent is RectTransform { LayoutGroup: not null };
        if (isPlaced || rect.AnchorMin[(int)axis] != rect.AnchorMax[(int)axis] || rect.Canvas is { IsRoot: true })
            return;
        if (GetComponent<ListItem>() is { Owner: not null } || GetComponent<LayoutElement>()?.IsFixed(axis) == true)
            return;
        if (Layouts.SizeOf(rect, axis).Preferred is > 0 and var length)
            rect.SetSize(axis, length);
    }
}
