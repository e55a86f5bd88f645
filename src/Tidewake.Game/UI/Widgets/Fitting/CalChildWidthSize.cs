namespace Tidewake.Game.UI;

/// <summary>Makes a column as high as its active children.</summary>
public class CalChildWidthSize : UIComponent
{
    /// <summary>The sum of the children's heights, as last worked out.</summary>
    public float Height;

    /// <summary>The column that this one lies in; the outermost gets a gap above and below.</summary>
    public CalChildWidthSize? parent;

    private Vector2? size;

    public void RefreshHeight(bool refreshParent)
    {
        var childs = Transform
            .Children.OfType<RectTransform>()
            .Where(child => child.SceneObject.ActiveInHierarchy)
            .ToList();
        Height = childs.Sum(child => child.SizeDelta.Y);
        var gaps = childs.Count - 1 + (parent == null ? 2 : 0);
        size = (size ?? RectTransform.SizeDelta) with
        {
            Y = Height + GetComponent<VerticalLayoutGroup>()!.Spacing * gaps,
        };
        RectTransform.SizeDelta = size.Value;
        if (refreshParent && parent != null)
            parent.RefreshHeight(true);
    }

    protected override void Awake() => size = RectTransform.SizeDelta;
}
