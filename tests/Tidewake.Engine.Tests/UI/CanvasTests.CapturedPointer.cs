namespace Tidewake.Engine.Tests;

/// <summary>
/// The key that frees a captured pointer, pressed in a slow frame that also holds a move and a click: the host that
/// held the pointer told of them with it still held, and whoever frees it runs only after the frame's events.
/// </summary>
public partial class CanvasTests
{
    private const Key FreeingKey = Key.LeftControl;

    // Where the captured pointer stands, off the button, and where the host that holds it says that it is.
    private static Vector2 TakenAt => Centre - new Vector2(200, 0);
    private static Vector2 HeldAt => new(5, 5);

    private static InputEvent MoveOntoTheButton => InputEvent.Move(HeldAt, Centre - TakenAt);

    public static TheoryData<string, InputEvent[], string, bool, Vector2> SlowFrames =>
        new()
        {
            {
                "the key, a move onto the button and a click",
                [
                    InputEvent.Down(FreeingKey),
                    MoveOntoTheButton,
                    InputEvent.Down(Key.MouseLeft),
                    InputEvent.Up(Key.MouseLeft),
                ],
                "enter down up click",
                false,
                Centre
            },
            {
                "a move and a click without the key",
                [MoveOntoTheButton, InputEvent.Down(Key.MouseLeft), InputEvent.Up(Key.MouseLeft)],
                "",
                true,
                TakenAt
            },
            {
                "a tap of the key, then a move",
                [InputEvent.Down(FreeingKey), InputEvent.Up(FreeingKey), MoveOntoTheButton],
                "",
                true,
                TakenAt
            },
        };

    [Theory]
    [MemberData(nameof(SlowFrames))]
    public void The_key_that_frees_a_captured_pointer_frees_it_for_what_follows_it_in_the_same_frame(
        string _,
        InputEvent[] frame,
        string clicked,
        bool isCaptured,
        Vector2 pointer
    )
    {
        var button = Add<Image>().SceneObject.AddComponent<Clicker>();
        Input.Feed(InputEvent.Move(TakenAt, default));
        Step();
        (Input.PointerFreeingKey, Input.IsPointerCaptured) = (FreeingKey, true);
        Step();
        foreach (var input in frame)
            Input.Feed(input);
        Step();
        Assert.Equal(clicked, string.Join(' ', button.Events));
        Assert.Equal((isCaptured, pointer), (Input.IsPointerCaptured, Input.PointerPosition));
    }

    // A click made with the pointer still captured, before the key in the same frame, is no click on what the standing
    // pointer lies over.
    [Fact]
    public void A_click_before_the_freeing_key_in_the_same_frame_is_the_captured_pointers()
    {
        var button = Add<Image>().SceneObject.AddComponent<Clicker>();
        Input.Feed(InputEvent.Move(Centre, default));
        Step();
        button.Events.Clear();
        (Input.PointerFreeingKey, Input.IsPointerCaptured) = (FreeingKey, true);
        Step();
        Input.Feed(InputEvent.Down(Key.MouseLeft));
        Input.Feed(InputEvent.Up(Key.MouseLeft));
        Input.Feed(InputEvent.Down(FreeingKey));
        Step();
        // Freed, it lies over the button, and points at it from then on.
        Assert.Equal("enter", string.Join(' ', button.Events));
        Assert.False(Input.IsPointerCaptured);
    }
}
