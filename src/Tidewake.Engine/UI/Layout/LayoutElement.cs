/*
 * Offers sizes to Layouts.SizeOf and can take its rectangle out of the group above. Changed
 * properties and enabling go through Apply, which queues a layout and sets IgnoresLayout on the
 * rectangle. Disabling clears that flag again.
 */
namespace Tidewake.Engine.UI;

/// <summary>Overrules what the other components of an object ask of a layout. A negative size overrules nothing.</summary>
public class LayoutElement : UIComponent, ILayoutSource
{
    [field: Copied]
    public bool IgnoreLayout
    {
        get;
        set => Set(ref field, value);
    }

    [field: Copied]
    public float MinWidth
    {
        get;
        set => Set(ref field, value);
    } = -1;

    [field: Copied]
    public float MinHeight
    {
        get;
        set => Set(ref field, value);
    } = -1;

    [field: Copied]
    public float PreferredWidth
    {
        get;
        set => Set(ref field, value);
    } = -1;

    [field: Copied]
    public float PreferredHeight
    {
        get;
        set => Set(ref field, value);
    } = -1;

    [field: Copied]
    public float FlexibleWidth
    {
        get;
        set => Set(ref field, value);
    } = -1;

    [field: Copied]
    public float FlexibleHeight
    {
        get;
        set => Set(ref field, value);
    } = -1;

    /// <summary>
    /// Beats the interface's default of 0, so a size of zero or more set here replaces even a
    /// larger one from a component at that default.
    /// </summary>
    public int LayoutPriority => 1;

    public LayoutSize GetLayoutSize(Axis axis) =>
        axis == Axis.Horizontal
            ? new LayoutSize(MinWidth, PreferredWidth, FlexibleWidth)
            : new LayoutSize(MinHeight, PreferredHeight, FlexibleHeight);

    /// <summary>Whether it allows one size only.</summary>
    public bool IsFixed(Axis axis) =>
        GetLayoutSize(axis) is { Min: >= 0, Flexible: 0 } size && size.Min == size.Preferred;

    /// <summary>
    /// Only a flexible size of exactly 0 is rigid; the default of -1 still lets a group stretch the
    /// item.
    /// </summary>
    internal static bool IsRigid(RectTransform item, Axis axis) =>
        item.GetComponent<LayoutElement>() is { Enabled: true } element && element.GetLayoutSize(axis).Flexible == 0;

    protected override void OnEnable() => Apply(IgnoreLayout);

    protected override void OnDisable() => Apply(ignores: false);

    private void Set<T>(ref T field, T value)
    {
        // While inactive, a value is only stored; OnEnable applies it later.
        if (Change(ref field, value) && IsActiveAndEnabled)
            Apply(IgnoreLayout);
    }

    private void Apply(bool ignores)
    {
        // Marked while it still counts for the group above, which has to close the gap.
        RectTransform.IgnoresLayout = false;
        Layouts.MarkDirty(RectTransform);
        // Once true, the search for a root stops at this rectangle, so later changes inside it
        // queue it by itself.
        RectTransform.IgnoresLayout = ignores;
    }
}
