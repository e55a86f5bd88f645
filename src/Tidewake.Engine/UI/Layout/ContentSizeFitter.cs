namespace Tidewake.Engine.UI;

/// <summary>Gives a rectangle the size that its text, picture or layout group asks for.</summary>
public class ContentSizeFitter : LayoutController
{
    [field: Copied]
    public FitMode HorizontalFit
    {
        get;
        set => Set(ref field, value);
    }

    [field: Copied]
    public FitMode VerticalFit
    {
        get;
        set => Set(ref field, value);
    }

    public override void Arrange(Axis axis)
    {
        var mode = axis == Axis.Horizontal ? HorizontalFit : VerticalFit;
        if (mode == FitMode.Unconstrained)
            return;
        var size = Layouts.SizeOf(RectTransform, axis);
        RectTransform.SetSize(axis, mode == FitMode.MinSize ? size.Min : size.Preferred);
    }
}
