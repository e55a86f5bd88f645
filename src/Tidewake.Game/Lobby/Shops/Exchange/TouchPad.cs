namespace Tidewake.Game.Lobby;

/// <summary>Tells where a press on it begins and ends.</summary>
public class TouchPad : Component, IPointerDownHandler, IPointerUpHandler
{
    public Signal<Vector2> OnTouchStart { get; } = new();
    public Signal<Vector2> OnTouchEnd { get; } = new();

    public void OnPointerDown(PointerEvent pointer) => OnTouchStart.Invoke(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => OnTouchEnd.Invoke(pointer.Position);
}
