namespace Tidewake.Engine.Inputs;

public enum InputEventKind
{
    KeyDown,
    KeyRepeat,
    KeyUp,
    PointerMove,
    Wheel,
    Text,
}

/// <summary>One thing that the player did. Mouse buttons are keys.</summary>
/// <param name="Position">The pointer, in pixels from the bottom left. <see cref="Input"/> fills it in for every kind.</param>
/// <param name="Delta">Pixels moved (y up), or the wheel's notches (y away from the player).</param>
/// <param name="At">
/// When the player did it, in real seconds since start-up (<see cref="Time.RealSinceStartup"/>). A host that knows when
/// its events happened says so; <see cref="Input"/> stamps the others with the time at which they were fed.
/// </param>
/// <param name="IsPointerCaptured">Whether the pointer was captured as it happened. <see cref="Input"/> fills it in.</param>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.None,
    Vector2 Position = default,
    Vector2 Delta = default,
    string Text = "",
    float At = float.NaN,
    bool IsPointerCaptured = false
)
{
    public static InputEvent Down(Key key) => new(InputEventKind.KeyDown, key);

    public static InputEvent Repeat(Key key) => new(InputEventKind.KeyRepeat, key);

    public static InputEvent Up(Key key) => new(InputEventKind.KeyUp, key);

    public static InputEvent Move(Vector2 position, Vector2 delta) =>
        new(InputEventKind.PointerMove, Position: position, Delta: delta);

    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel, Delta: notches);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);
}
