namespace Tidewake.Game.UI;

/// <summary>Enlarges a hit area while it is held, so that a drifting pointer stays on it.</summary>
public class SelectableClickAreaExtension : Component, IPointerDownHandler, IPointerUpHandler
{
    public Vector2 ClickAreaScale = new(2);
    public RectTransform ClickArea = null!;

    private Vector2 mOriginalSize;
    private Vector2 mClickSize;

    public void OnPointerDown(PointerEvent pointer) => ClickArea.SizeDelta = mClickSize;

    public void OnPointerUp(PointerEvent pointer) => ClickArea.SizeDelta = mOriginalSize;

    protected override void Start() =>
        (mOriginalSize, mClickSize) = (ClickArea.SizeDelta, ClickArea.SizeDelta * ClickAreaScale);
}
