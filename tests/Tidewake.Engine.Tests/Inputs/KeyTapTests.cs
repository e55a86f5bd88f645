namespace Tidewake.Engine.Tests;

/// <summary>
/// What a key's events make of it frame by frame. A slow frame gathers all that came since the last one: a quick tap,
/// down and up a few milliseconds apart, then lies wholly inside one frame, and must still be one press to whoever asks.
/// </summary>
public class KeyTapTests : EngineTest
{
    // Each frame's events for the key T, and what the frame then reads of it: Pressed, Held, Released, or "-" for none,
    // with the number of its presses that the frame's events hold.
    public static TheoryData<string, string[], string[]> Frames =>
        new()
        {
            { "a tap inside one frame", ["down up", ""], ["Pressed Released 1", "- 0"] },
            { "a tap across two frames", ["down", "up", ""], ["Pressed Held 1", "Released 0", "- 0"] },
            {
                "a hold that the keyboard repeats",
                ["down", "repeat repeat", "repeat", "up"],
                ["Pressed Held 1", "Held 0", "Held 0", "Released 0"]
            },
            { "two taps inside one frame", ["down up down up"], ["Pressed Released 2"] },
            { "a release that never came", ["down", "down", "up"], ["Pressed Held 1", "Held 0", "Released 0"] },
            { "a release with no press", ["up", "down up"], ["- 0", "Pressed Released 1"] },
        };

    [Theory]
    [MemberData(nameof(Frames))]
    public void A_key_reads_as_its_events_made_it_whatever_the_frame_holds(string _, string[] frames, string[] read)
    {
        var seen = new List<string>();
        foreach (var frame in frames)
        {
            foreach (var kind in frame.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                Input.Feed(
                    kind switch
                    {
                        "down" => InputEvent.Down(Key.T),
                        "repeat" => InputEvent.Repeat(Key.T),
                        _ => InputEvent.Up(Key.T),
                    }
                );
            Step(seconds: 0.3f);
            seen.Add(Read());
        }
        Assert.Equal(read, seen);
    }

    private static string Read()
    {
        string[] states =
        [
            Input.WasPressed(Key.T) ? "Pressed" : "",
            Input.IsHeld(Key.T) ? "Held" : "",
            Input.WasReleased(Key.T) ? "Released" : "",
        ];
        var presses = 0;
        foreach (var input in Input.Events)
            if (input is { Kind: InputEventKind.KeyDown, Key: Key.T })
                presses++;
        var words = string.Join(' ', states.Where(state => state.Length > 0));
        return $"{(words.Length > 0 ? words : "-")} {presses}";
    }
}
