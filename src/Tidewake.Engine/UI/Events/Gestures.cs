/*
 * Follows pointer 0 from press to release and raises the public events from the pointer's state
 * and a few static fields. Press opens a touch, Move reports it as a swipe once it has gone far
 * enough, and Release ends it as a swipe or a tap, then as a touch. Turn needs no touch and raises
 * the pinches straight from the wheel.
 */
namespace Tidewake.Engine.UI;

/// <summary>
/// Taps and swipes of the left mouse button, wherever they happen. The wheel stands for a pinch, unless something under
/// the pointer scrolls with it.
/// </summary>
public static class Gestures
{
    public const float PinchPixelsPerNotch = 40;

    private static Vector2 sLastReported;
    private static float sStartTime;
    private static bool sIsTouching;
    private static bool sIsSwiping;
    private static bool sStartedOverUI;

    static Gestures() => EventSystem.JoinFrameLoop();

    public static event Action<Gesture>? TouchStarted;
    public static event Action<Gesture>? TouchEnded;
    public static event Action<Gesture>? Tapped;
    public static event Action<Gesture>? Swiped;
    public static event Action<Gesture>? SwipeEnded;
    public static event Action<Gesture>? PinchedIn;
    public static event Action<Gesture>? PinchedOut;

    public static bool Enabled { get; set; } = true;

    /// <summary>
    /// A touch pressed while Enabled is false stays silent to its end, even if Enabled is set
    /// before the release.
    /// </summary>
    internal static void Press(PointerEvent pointer)
    {
        if (pointer.PointerId != 0)
            return;
        (sIsTouching, sIsSwiping, sStartedOverUI) = (Enabled, false, pointer.Hovered is not null);
        (sLastReported, sStartTime) = (pointer.Position, Time.UnscaledNow);
        Report(TouchStarted, pointer, Vector2.Zero);
    }

    internal static void Move(PointerEvent pointer)
    {
        if (pointer.PointerId != 0)
            return;
        // Once far enough the touch stays a swipe, even if it returns to its start. The first
        // report covers the whole way since the press: with a threshold of 10, moves to 6 and then
        // 12 pixels report 12 at once.
        sIsSwiping |= Vector2.Distance(pointer.Position, pointer.PressPosition) >= EventSystem.DragThreshold;
        if (!sIsSwiping)
            return;
        Report(Swiped, pointer, pointer.Position - sLastReported);
        sLastReported = pointer.Position;
    }

    internal static void Release(PointerEvent pointer)
    {
        if (pointer.PointerId != 0)
            return;
        Report(sIsSwiping ? SwipeEnded : Tapped, pointer, pointer.Position - pointer.PressPosition);
        Report(TouchEnded, pointer, Vector2.Zero);
        // Cleared last, because Report drops everything once no touch is under way.
        sIsTouching = false;
    }

    internal static void Turn(PointerEvent pointer, float notches)
    {
        var pinch = new Gesture(
            pointer.Position,
            default,
            0,
            Math.Abs(notches) * PinchPixelsPerNotch,
            pointer.Hovered is not null
        );
        if (notches != 0)
            Raise(notches > 0 ? PinchedOut : PinchedIn, pinch);
    }

    internal static void Reset()
    {
        TouchStarted = TouchEnded = Tapped = Swiped = SwipeEnded = PinchedIn = PinchedOut = null;
        (Enabled, sIsTouching) = (true, false);
    }

    private static void Report(Action<Gesture>? handlers, PointerEvent pointer, Vector2 swipe)
    {
        if (sIsTouching)
            Raise(handlers, new Gesture(pointer.Position, swipe, Time.UnscaledNow - sStartTime, 0, sStartedOverUI));
    }

    /// <summary>
    /// An exception is logged here and skips the event's remaining handlers, but the pointer's own
    /// handling of the press or release goes on.
    /// </summary>
    private static void Raise(Action<Gesture>? handlers, Gesture gesture)
    {
        try
        {
            if (Enabled)
                handlers?.Invoke(gesture);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
