/*
 * Moves the thumb with the touch and reports its place as a share of Reach. The first touch and
 * later drags both go through Push, so the stick jumps to the finger at once.
 */
namespace Tidewake.Game.Battle;

/// <summary>A stick that springs back to its centre. Each axis runs from -1 to 1.</summary>
public class VirtualJoystick : TouchArea
{
    private const float Reach = 84;

    public RectTransform Thumb = null!;

    public event Action<Vector2>? Moved;
    public event Action? MoveEnded;

    protected override void Awake()
    {
        TouchStarted += Push;
        Dragged += Push;
        TouchEnded += LetGo;
    }

    private void Push(Vector2 offset)
    {
        // The length is clamped, not each axis: (168, 0) gives (1, 0), while a full diagonal gives
        // about 0.71 on both.
        Thumb.AnchoredPosition = Vector2.ClampLength(offset, Reach);
        Moved?.Invoke(Thumb.AnchoredPosition / Reach);
    }

    private void LetGo(Vector2 offset)
    {
        // No zero is sent through Moved, so listeners must take MoveEnded as the return to centre.
        Thumb.AnchoredPosition = Vector2.Zero;
        MoveEnded?.Invoke();
    }

    private Node Layout() => Area(Disc(Theme.Bright, 72).At(Edge.Centre).Bind(out Thumb)).Skinned(Skin.Dial).Size(240);
}
