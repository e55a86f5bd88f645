/*
 * Queues a layout when a setting, the enabled state or the rectangle changes; Layouts later calls
 * Arrange for width, then height.
 */
namespace Tidewake.Engine.UI;

/// <summary>A component that sizes its own rectangle or places its children.</summary>
public abstract class LayoutController : UIComponent
{
    public abstract void Arrange(Axis axis);

    public void SetLayoutDirty()
    {
        if (IsActiveAndEnabled)
            Layouts.MarkDirty(RectTransform);
    }

    protected void Set<T>(ref T field, T value)
    {
        if (Change(ref field, value))
            SetLayoutDirty();
    }

    protected override void OnEnable() => SetLayoutDirty();

    /// <summary>
    /// Skips the IsActiveAndEnabled check, so that switching off still queues a layout.
    /// </summary>
    protected override void OnDisable() => Layouts.MarkDirty(RectTransform);

    protected internal override void OnRectChanged() => SetLayoutDirty();
}
