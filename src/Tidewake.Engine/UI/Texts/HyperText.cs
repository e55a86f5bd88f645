namespace Tidewake.Engine.UI;

/// <summary>A label whose links can be clicked. Everywhere else the pointer passes through it.</summary>
public class HyperText : Text, IPointerClickHandler, IHitFilter
{
    public readonly Signal<TextLink> LinkClicked = new();

    public HyperText() => RaycastTarget = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (LinkAt(pointer.Position, pointer.Camera) is { } link)
            LinkClicked.Invoke(link);
    }

    bool IHitFilter.IsHit(Vector2 screenPoint, Camera? camera) => LinkAt(screenPoint, camera) is not null;

    private TextLink? LinkAt(Vector2 screenPoint, Camera? camera) =>
        RectTransform.ScreenToLocal(screenPoint, camera, out var point) ? Layout.LinkAt(point) : null;
}
