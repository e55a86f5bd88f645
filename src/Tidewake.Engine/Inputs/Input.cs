using System.Runtime.InteropServices;

namespace Tidewake.Engine.Inputs;

/// <summary>The keyboard and the mouse as they are in this frame. The host feeds events; they count from the next frame.</summary>
public static class Input
{
    private static readonly List<InputEvent> sFed = [];
    private static readonly List<InputEvent> sEvents = [];
    private static readonly HashSet<Key> sHeld = [];
    private static readonly HashSet<Key> sPressed = [];
    private static readonly HashSet<Key> sReleased = [];

    /// <summary>This frame's events, in order.</summary>
    public static ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(sEvents);

    /// <summary>In pixels from the bottom left. It stands still while the pointer is captured.</summary>
    public static Vector2 PointerPosition { get; private set; }
    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 WheelDelta { get; private set; }

    /// <summary>Asks the host to hide the pointer and report only its motion.</summary>
    public static bool IsPointerCaptured { get; set; }

    /// <summary>
    /// The key that frees a captured pointer as it goes down, and takes it again as it comes up within the same frame.
    /// A slow frame may hold the key, a move and a click: they are the free pointer's, as the player made them, though
    /// whoever frees the pointer for the key runs only after the frame's events have been handled.
    /// </summary>
    public static Key PointerFreeingKey { get; set; }

    // Whether the host held the pointer while it gathered this frame's events, and whether the freeing key has freed it
    // among them.
    private static bool sIsHeldByHost;
    private static bool sIsFreedByKey;

    /// <summary>Whether the host has yet to move the pointer to where <see cref="PlacePointer"/> put it.</summary>
    public static bool IsPointerPlaced { get; private set; }

    /// <summary>Set while a text box has the keyboard: the host then sends text, and hot keys keep quiet.</summary>
    public static bool IsTyping { get; set; }

    public static bool AnyHeld => sHeld.Count > 0;
    public static bool AnyPressed => sPressed.Count > 0;
    public static bool AnyReleased => sReleased.Count > 0;
    public static bool Shift => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);
    public static bool Alt => IsHeld(Key.LeftAlt) || IsHeld(Key.RightAlt);

    /// <summary>Control, or a Mac's command key.</summary>
    public static bool Control =>
        IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftCommand) || IsHeld(Key.RightCommand);

    public static bool IsHeld(Key key) => sHeld.Contains(key);

    public static bool WasPressed(Key key) => sPressed.Contains(key);

    public static bool WasReleased(Key key) => sReleased.Contains(key);

    /// <summary>Keeps whoever asks later in this frame from acting on the same press.</summary>
    public static void Consume(Key key) => sPressed.Remove(key);

    public static void Feed(InputEvent input) =>
        sFed.Add(float.IsNaN(input.At) ? input with { At = Time.RealSinceStartup } : input);

    /// <summary>
    /// When the event now being handled happened, in real seconds since start-up; between events, the time now. Whoever
    /// tells two presses apart by the time between them reads it: a frame holds all that came since the last, so the
    /// time at which a handler runs says nothing of when the player pressed.
    /// </summary>
    public static float HappenedAt => float.IsNaN(sHappenedAt) ? Time.RealSinceStartup : sHappenedAt;

    private static float sHappenedAt = float.NaN;

    /// <summary>Handles an event at the time at which it happened: <see cref="HappenedAt"/> reads it until the scope ends.</summary>
    public static Happening Handling(in InputEvent input) => new(input.At);

    public readonly struct Happening : IDisposable
    {
        private readonly float mBefore;

        internal Happening(float at) => (mBefore, sHappenedAt) = (sHappenedAt, at);

        public void Dispose() => sHappenedAt = mBefore;
    }

    /// <summary>Moves the pointer; a captured one comes out there when it is freed.</summary>
    public static void PlacePointer(Vector2 position) => (PointerPosition, IsPointerPlaced) = (position, true);

    /// <summary>For the host, once it has moved the pointer.</summary>
    public static void OnPointerPlaced() => IsPointerPlaced = false;

    internal static void ReleaseAll() => sFed.AddRange(sHeld.Select(InputEvent.Up));

    internal static void BeginFrame()
    {
        sEvents.Clear();
        sPressed.Clear();
        sReleased.Clear();
        PointerDelta = WheelDelta = Vector2.Zero;
        (sIsHeldByHost, sIsFreedByKey) = (IsPointerCaptured, false);
        foreach (var input in sFed)
        {
            if (Apply(input))
                sEvents.Add(input with { Position = PointerPosition, IsPointerCaptured = IsPointerCaptured });
        }
        sFed.Clear();
        KeyLog.Frame(sPressed, sHeld, sReleased);
    }

    internal static void Reset()
    {
        sFed.Clear();
        sHeld.Clear();
        (PointerPosition, IsPointerCaptured, IsTyping, IsPointerPlaced) = (Vector2.Zero, false, false, false);
        PointerFreeingKey = Key.None;
        sHappenedAt = float.NaN;
        BeginFrame();
    }

    private static bool Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.KeyDown:
                if (!sHeld.Add(input.Key))
                    return false;
                sPressed.Add(input.Key);
                if (input.Key == PointerFreeingKey && IsPointerCaptured)
                    (IsPointerCaptured, sIsFreedByKey) = (false, true);
                break;
            case InputEventKind.KeyUp:
                if (!sHeld.Remove(input.Key))
                    return false;
                sReleased.Add(input.Key);
                if (input.Key == PointerFreeingKey && sIsFreedByKey)
                    (IsPointerCaptured, sIsFreedByKey) = (true, false);
                break;
            case InputEventKind.PointerMove:
                PointerDelta += input.Delta;
                // The host still held the pointer as it told of this move, so where it says the pointer is means
                // nothing: the pointer goes from where it stood by as far as the move went.
                if (!IsPointerCaptured)
                    PointerPosition = sIsHeldByHost
                        ? Vector2.Clamp(PointerPosition + input.Delta, Vector2.Zero, Screen.Size)
                        : input.Position;
                break;
            case InputEventKind.Wheel:
                WheelDelta += input.Delta;
                break;
        }
        return true;
    }
}
