/*
 * Feeds made-up SDL key events to a WindowInput and checks what KeyLog writes of them, and that it
 * allocates nothing when it has no writer. KeyLog's writer and FrameLoop are static state shared
 * with other tests, so the tests set them and put them back.
 */
using SDL;
using Tidewake.Engine.Core;
using Tidewake.Engine.Inputs;

namespace Tidewake.Desktop.Tests;

/// <summary>What the key log writes of a quick tap that the window reads: its two events, and what the frame made of them.</summary>
public unsafe class KeyLogTests
{
    [Fact]
    public void A_tap_that_the_window_reads_is_logged_as_its_events_and_as_the_frame_that_read_it()
    {
        var log = new StringWriter();
        FrameLoop.Reset();
        KeyLog.WriteTo(log);
        try
        {
            var window = new WindowInput(null) { DatesEventsBack = false };
            Assert.True(window.Handle(KeyEvent(SDL_EventType.SDL_EVENT_KEY_DOWN, isDown: true, isRepeat: false)));
            Assert.True(window.Handle(KeyEvent(SDL_EventType.SDL_EVENT_KEY_DOWN, isDown: true, isRepeat: true)));
            Assert.True(window.Handle(KeyEvent(SDL_EventType.SDL_EVENT_KEY_UP, isDown: false, isRepeat: false)));
            // Both key events arrive before the first step, so the frame reports T as pressed and
            // released but not held. Two steps yield a single frame line, so a frame without keys
            // adds none.
            FrameLoop.Step(0.25f);
            FrameLoop.Step(0.25f);
        }
        finally
        {
            KeyLog.WriteTo(null);
            FrameLoop.Reset();
        }

        var lines = log.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.TrimEnd());
        // Each line is cut after the first space that follows "frame=", which drops the part that
        // varies between runs: "frame=7 key=T up" becomes "key=T up".
        Assert.Equal(
            ["key=T down repeat=no", "key=T down repeat=yes", "key=T up repeat=no", "pressed=T held=none released=T"],
            lines.Select(line => line[(line.IndexOf(' ', line.IndexOf("frame=", StringComparison.Ordinal)) + 1)..])
        );
    }

    [Fact]
    public void Off_the_log_makes_nothing_of_a_tap()
    {
        // A run with the log set writes it, and this holds only of one without.
        if (KeyLog.FilePath is not null)
            return;
        KeyLog.WriteTo(null);
        var window = new WindowInput(null) { DatesEventsBack = false };
        var (down, up) = (
            KeyEvent(SDL_EventType.SDL_EVENT_KEY_DOWN, isDown: true, isRepeat: false),
            KeyEvent(SDL_EventType.SDL_EVENT_KEY_UP, isDown: false, isRepeat: false)
        );
        // Once for the lists that the engine keeps to grow to what a tap needs.
        LogTap(window, down, up);

        // The count is for this thread alone, so work on other threads can't disturb it, and
        // equality means not one byte was allocated.
        var before = GC.GetAllocatedBytesForCurrentThread();
        LogTap(window, down, up);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        FrameLoop.Reset();
    }

    /// <summary>
    /// Goes through the window's handling and the log's other entry points with constant strings,
    /// so the arguments themselves add no allocation to the measurement.
    /// </summary>
    private static void LogTap(WindowInput window, SDL_Event down, SDL_Event up)
    {
        window.Handle(down);
        window.Handle(up);
        KeyLog.Pressing("HOTKEY_ITEM_1", "button");
        KeyLog.Refused("the item is in its cool-down");
        KeyLog.Acted("used one item");
        KeyLog.Changed("weapon", "TORPEDO");
        KeyLog.Pressed();
    }

    /// <summary>
    /// Fields not set here stay zero. The scancode is what the log's "key=T" comes from.
    /// </summary>
    private static SDL_Event KeyEvent(SDL_EventType type, bool isDown, bool isRepeat)
    {
        var happening = new SDL_Event();
        happening.key.type = type;
        happening.key.scancode = SDL_Scancode.SDL_SCANCODE_T;
        happening.key.down = isDown;
        happening.key.repeat = isRepeat;
        return happening;
    }
}
