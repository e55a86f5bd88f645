using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class PointerControlTests : EngineTest
{
    [Fact]
    public void Rudder_is_let_go_when_the_button_is_released_over_it()
    {
        CustomDPad dpad = null!;
        Show(Embed<CustomDPad>().At(Edge.Centre).Bind(out dpad));
        var rudder = new List<float>();
        dpad.OnDpadInputListener += axis => rudder.Add(axis.X);

        Feed(InputEvent.Move(((RectTransform)dpad.LeftButton.Transform).ScreenRect.Center, default));
        Feed(InputEvent.Down(Key.MouseLeft));
        Assert.Equal(-1, rudder[^1]);
        Feed(InputEvent.Up(Key.MouseLeft));
        Assert.Equal(0, rudder[^1]);
    }

    [Theory]
    [InlineData(Key.D, 1), InlineData(Key.Right, 1), InlineData(Key.A, -1), InlineData(Key.Left, -1)]
    public void The_arrow_keys_steer_as_the_letters_do(Key key, float turn)
    {
        CustomDPad dpad = null!;
        Show(Area(Embed<CustomDPad>().At(Edge.Centre).Bind(out dpad), Embed<DesktopControls>()));
        var rudder = new List<float>();
        dpad.OnDpadInputListener += axis => rudder.Add(axis.X);

        Feed(InputEvent.Down(key));
        Step();
        Assert.Equal(turn, rudder[^1]);
        Feed(InputEvent.Up(key));
        Step();
        Assert.Equal(0, rudder[^1]);
    }

    [Fact]
    public void An_arrow_that_the_key_table_binds_does_only_what_the_table_says()
    {
        CustomDPad dpad = null!;
        Show(Area(Embed<CustomDPad>().At(Edge.Centre).Bind(out dpad), Embed<DesktopControls>()));
        var rudder = new List<float>();
        dpad.OnDpadInputListener += axis => rudder.Add(axis.X);
        var keys = KeyboardMapManager.sInstance;
        keys.SetHotKey(HotKey.HOTKEY_LEFT_TURN, Key.J);
        keys.SetHotKey(HotKey.HOTKEY_RIGHT_TURN, Key.Left);
        try
        {
            Feed(InputEvent.Down(Key.Left));
            Step();
            Assert.Equal(1, rudder[^1]);
            Feed(InputEvent.Up(Key.Left));
            Step();
            Assert.Equal(0, rudder[^1]);
        }
        finally
        {
            keys.SetHotKey(HotKey.HOTKEY_RIGHT_TURN, Key.D);
            keys.SetHotKey(HotKey.HOTKEY_LEFT_TURN, Key.A);
        }
    }

    [Fact]
    public void Two_presses_that_one_slow_frame_holds_are_two_taps_each_at_the_time_that_it_was_made()
    {
        var taps = new List<float>();
        Show(
            Area(
                Button("A", () => taps.Add(Input.HappenedAt)).OnHotKey(HotKey.HOTKEY_TELESCOPE),
                Embed<DesktopControls>()
            )
        );
        var key = KeyboardMapManager.sInstance.GetKeyCodeForHotKey(HotKey.HOTKEY_TELESCOPE);
        var at = Time.RealSinceStartup;
        // A frame of half a second holds a double tap of a tenth of a second apart, and the next frame a lone tap.
        FeedDoubleTap(key, at);
        Step(seconds: 0.5f);
        Input.Feed(InputEvent.Down(key));
        Step(seconds: 0.5f);
        Input.Feed(InputEvent.Up(key));
        Step();

        Assert.Equal([at + 0.1f, at + 0.2f, at + 0.5f], taps);
    }

    // The fire button's key: a press goes down at once and clicks only as it is let go, at the time it was let go, so a
    // long press that fires again and again ends with no shot of its own, and two quick taps in a slow frame stay quick.
    [Fact]
    public void A_control_that_clicks_as_its_key_is_let_go_clicks_when_the_key_was_let_go()
    {
        var (downs, clicks) = (new List<float>(), new List<float>());
        Show(
            Area(
                Button("A", () => clicks.Add(Input.HappenedAt))
                    .With<HoldButton>(button => button.OnDown.Bind(() => downs.Add(Input.HappenedAt)))
                    .OnHotKey(HotKey.HOTKEY_TELESCOPE, clicksOnRelease: true),
                Embed<DesktopControls>()
            )
        );
        var key = KeyboardMapManager.sInstance.GetKeyCodeForHotKey(HotKey.HOTKEY_TELESCOPE);
        var at = Time.RealSinceStartup;
        FeedDoubleTap(key, at);
        Step(seconds: 0.5f);
        Input.Feed(InputEvent.Down(key) with { At = at + 0.55f });
        Step(seconds: 0.5f);
        Step(seconds: 0.5f);
        Assert.Equal([at + 0.15f, at + 0.25f], clicks);
        Input.Feed(InputEvent.Up(key) with { At = at + 1.6f });
        Step();

        Assert.Equal([at + 0.1f, at + 0.2f, at + 0.55f], downs);
        Assert.Equal([at + 0.15f, at + 0.25f, at + 1.6f], clicks);
    }

    // A double tap a tenth of a second apart, from a tenth of a second after the given time, that one frame holds.
    private static void FeedDoubleTap(Key key, float at)
    {
        Input.Feed(InputEvent.Down(key) with { At = at + 0.1f });
        Input.Feed(InputEvent.Up(key) with { At = at + 0.15f });
        Input.Feed(InputEvent.Down(key) with { At = at + 0.2f });
        Input.Feed(InputEvent.Up(key) with { At = at + 0.25f });
    }

    [Fact]
    public void A_double_click_is_counted_by_when_its_clicks_were_made_not_by_the_frames_that_handle_them()
    {
        var counter = new PressCounter();
        Button button = null!;
        Show(Button("A", () => { }).At(Edge.Centre).Attach(counter).Bind(out button));
        Feed(InputEvent.Move(((RectTransform)button.Transform).ScreenRect.Center, default));
        var at = Time.RealSinceStartup;
        // One slow frame holds two clicks made too far apart for a double click; the next, a click a tenth of a second
        // after the last, though half a second of frame lies between them.
        Input.Feed(InputEvent.Down(Key.MouseLeft) with { At = at + 0.05f });
        Input.Feed(InputEvent.Up(Key.MouseLeft) with { At = at + 0.1f });
        Input.Feed(InputEvent.Down(Key.MouseLeft) with { At = at + 0.45f });
        Input.Feed(InputEvent.Up(Key.MouseLeft) with { At = at + 0.5f });
        Step(seconds: 0.5f);
        Input.Feed(InputEvent.Down(Key.MouseLeft) with { At = at + 0.55f });
        Input.Feed(InputEvent.Up(Key.MouseLeft) with { At = at + 0.6f });
        Step(seconds: 0.5f);

        Assert.Equal([1, 1, 2], counter.Counts);
    }

    public sealed class PressCounter : UIComponent, IPointerDownHandler
    {
        public readonly List<int> Counts = [];

        public void OnPointerDown(PointerEvent pointer) => Counts.Add(pointer.ClickCount);
    }

    [Fact]
    public void First_frame_of_a_drag_measures_from_where_the_mouse_went_down()
    {
        CustomTouchPad pad = null!;
        Show(Embed<CustomTouchPad>().Bind(out pad));
        var moves = new List<Vector2>();
        pad.OnTouchMoveListener += moves.Add;

        Feed(InputEvent.Move(new(400, 300), default));
        Feed(InputEvent.Down(Key.MouseLeft));
        Feed(InputEvent.Move(new(430, 290), new(30, -10)));
        Feed(InputEvent.Move(new(700, 290), new(270, 0)));
        Feed(InputEvent.Move(new(710, 290), new(10, 0)));
        Feed(InputEvent.Up(Key.MouseLeft));

        // 1280 pixels are 1920 HUD units across; the jump of 270 is dropped.
        Assert.Equal([new Vector2(45, -15), new Vector2(15, 0)], moves);
        Assert.False(pad.IsTouched);
    }

    [Fact]
    public void A_drag_of_the_sea_holds_the_pointer_so_that_it_turns_on_past_the_windows_edge_and_comes_back_where_it_began()
    {
        CustomTouchPad pad = null!;
        Show(Area(Embed<CustomTouchPad>().Bind(out pad), Embed<DesktopControls>()));
        var moves = new List<Vector2>();
        pad.OnTouchMoveListener += moves.Add;

        Feed(InputEvent.Move(new(1100, 300), default));
        Feed(InputEvent.Down(Key.MouseLeft));
        Feed(InputEvent.Move(new(1104, 300), new(4, 0)));
        Assert.False(Input.IsPointerCaptured, "A press that has not yet moved the length of a drag is taken.");
        Feed(InputEvent.Move(new(1120, 300), new(16, 0)));
        Assert.True(Input.IsPointerCaptured, "The drag did not take the pointer.");
        // The hand sweeps on by a thousand pixels, far past the window's right edge at 1280; one frame's jump of 250,
        // as a stutter makes, is no drag, held or not.
        for (var i = 1; i <= 10; i++)
            Feed(InputEvent.Move(new(1120 + 100 * i, 300), new(100, 0)));
        Feed(InputEvent.Move(new(2470, 300), new(250, 0)));
        Feed(InputEvent.Move(new(2470, 100), new(0, -200)));
        Assert.Equal(new Vector2(1120, 300), Input.PointerPosition);
        Feed(InputEvent.Up(Key.MouseLeft));
        Step();

        // 1280 pixels are 1920 HUD units across.
        Assert.Equal(1020 * 1.5f, moves.Sum(move => move.X), 0.01f);
        Assert.All(moves, move => Assert.Equal(0, move.Y));
        Assert.False(Input.IsPointerCaptured);
        Assert.Equal(new Vector2(1100, 300), Input.PointerPosition);
        Assert.False(pad.IsTouched);
    }

    [Fact]
    public void A_pinch_zooms_only_where_zoom_is_on_and_takes_the_place_of_that_frames_turn()
    {
        CustomTouchPad pad = null!;
        Show(Embed<CustomTouchPad>().Bind(out pad));
        var (moves, zooms, ends) = (new List<Vector2>(), new List<float>(), 0);
        (pad.OnTouchMoveListener, pad.OnZoomListener, pad.OnTouchEndListener) = (moves.Add, zooms.Add, () => ends++);

        Feed(InputEvent.Move(new(400, 300), default));
        Feed(InputEvent.Down(Key.MouseLeft));
        Feed(InputEvent.Wheel(new(0, 1)));
        Feed(InputEvent.Move(new(410, 300), new(10, 0)));
        pad.EnableZoom = true;
        Feed(InputEvent.Wheel(new(0, -1)));
        Feed(InputEvent.Move(new(420, 300), new(10, 0)));
        Feed(InputEvent.Move(new(430, 300), new(10, 0)));
        pad.PitchEnabled = false;
        Feed(InputEvent.Move(new(430, 260), new(0, -40)));
        Feed(InputEvent.Move(new(430, 260), default));
        pad.StopTouch();
        Feed(InputEvent.Move(new(440, 260), new(10, 0)));
        Feed(InputEvent.Up(Key.MouseLeft));

        // A notch of the wheel is a pinch of 40 pixels; 1280 pixels are 1920 HUD units across.
        Assert.Equal([-40 * pad.ZoomSpeed], zooms);
        Assert.Equal([new Vector2(15, 0), new Vector2(15, 0), Vector2.Zero], moves);
        Assert.Equal(1, ends);
    }

    private void Show(Node node)
    {
        using (Dormancy.UntilBuilt())
            Area(node).Overlay();
        Step(2);
    }

    private void Feed(InputEvent input)
    {
        Input.Feed(input);
        Step();
    }
}
