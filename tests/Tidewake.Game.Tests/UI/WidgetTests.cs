/*
 * Exercises separate widgets: link text, tickers, layout, drawn plates and rings, input checks,
 * presses and tweens. The constructor puts a fresh object under a canvas, and a test adds its
 * widget there, then either calls it directly or runs frames with Step and RunFor before looking
 * at the result. Where a mesh is examined, it is filled into a local MeshBuilder, for which the
 * Shapes subclasses open up FillMesh.
 */
namespace Tidewake.Game.Tests;

public class WidgetTests : EngineTest
{
    /// <summary>
    /// The class is what makes an anchor a web link; the case with a name alone gets no underline.
    /// </summary>
    private const string Link = "<a name=\"a\" class=\"url_link\">";

    private readonly SceneObject mObject;

    public WidgetTests() =>
        mObject = RectTransform
            .Create("Widget", RectTransform.Create("Canvas").SceneObject.AddComponent<Canvas>().Transform)
            .SceneObject;

    [Theory]
    [InlineData($"See {Link}rules</a> or {Link}news</a>", "^ +_+ +_+$")]
    [InlineData("<a name=\"a\">plain</a>", "^$")]
    [InlineData($"{Link}rules</a> and {Link}never closed", "^_+$")]
    [InlineData("cut <a name=\"a\" class=\"url_link\"", "^$")]
    [InlineData("<a name=\"a\" class=\"url_link\"</a>", "^$")]
    public void Web_links_are_underlined_and_broken_anchors_are_not(string text, string pattern)
    {
        var label = mObject.AddComponent(new HyperText { Value = text });
        mObject.AddComponent(new HyperLinkUnderLine { TargetText = label }).UpdateUnderLine();
        // The underline is a text of its own, with spaces up to a link and underscores beneath it.
        // It stops after the last closed link, so an unclosed one adds nothing.
        Assert.Matches(pattern, label.Transform.Find("UnderLine")!.GetComponent<Text>()!.Value);
    }

    // The strip is 400 wide and centred on the line's origin, so that the line's own space is the strip's.
    [Theory]
    [InlineData(-260, 0)]
    [InlineData(-200, 0)]
    [InlineData(-168, 0.5f)]
    [InlineData(0, 1)]
    [InlineData(136, 1)]
    [InlineData(184, 0.25f)]
    [InlineData(230, 0)]
    public void A_ticker_line_fades_out_towards_its_strips_ends_and_is_whole_between(float x, float seen)
    {
        var strip = (RectTransform)mObject.Transform;
        strip.SizeDelta = new(400, 40);
        mObject.AddComponent<Image>();
        mObject.AddComponent<Mask>();
        var line = RectTransform.Create("Line", strip);
        line.SizeDelta = new(1200, 40);
        line.SceneObject.AddComponent(new Text { Value = "Harbour news has begun" });
        var fade = line.SceneObject.AddComponent<EdgeFade>();
        var mesh = new MeshBuilder();
        // One vertex is enough, as the fade is judged by the vertex's own place. It spans 64 at
        // either end: x = 184 is 16 from the end at 200, and 16 / 64 gives 0.25, while 136 is
        // exactly 64 away and whole.
        mesh.AddVertex(new Vector2(x, 0), Color32.White);

        fade.ModifyMesh(mesh);

        // Alpha is stored as a byte, so a half can't be met exactly; the tolerance covers the
        // rounding.
        Assert.Equal(seen, ((Color)mesh.Vertices[0].Color).A, 0.01f);
    }

    [Fact]
    public void A_wrapped_link_after_markup_is_clicked_on_either_line_and_nowhere_else()
    {
        var label = mObject.AddComponent(new InlineText { LinkHexColor = "#4DB8E8" });
        label.Value = "<color=#ffffff>Go</color> <link=\"port\" tag=\"7\">to the harbour</link>";
        var clicks = new List<string>();
        label.OnHrefClick.AddListener((address, tag) => clicks.Add(address + tag));
        // A frame has to pass between setting the text and clicking, so that the links have been
        // laid out.
        Step();
        foreach (var point in new Vector2[] { new(600, 394), new(635, 394), new(620, 366) })
            label.OnPointerClick(new PointerEvent { Position = point });
        // Three points are clicked and two report, one for either line of the link. The report
        // joins the address "port" and the tag "7".
        Assert.Equal(["port7", "port7"], clicks);
    }

    [Fact]
    public void A_flowing_grid_is_measured_afresh_each_frame_and_keeps_its_size()
    {
        ((RectTransform)mObject.Transform).SizeDelta = new(300, 300);
        var grid = RectTransform.Create("Grid", mObject.Transform);
        grid.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        grid.SceneObject.AddComponent<FlowLayoutGroup>();
        for (var i = 0; i < 5; i++)
            RectTransform
                .Create("Item", grid)
                .SceneObject.AddComponent(new LayoutElement { PreferredWidth = 100, PreferredHeight = 40 });
        grid.SceneObject.AddComponent<GridAutoSizer>();
        Step();
        // Three items of 100 just fill the width of 300, so five take two rows of 40, which makes
        // 80.
        Assert.Equal(new Vector2(300, 80), grid.SizeDelta);
        // Further frames measure a grid that already has its fitted size, and that must not make
        // it creep.
        Step(3);
        Assert.Equal(new Vector2(300, 80), grid.SizeDelta);
    }

    [Fact]
    public void The_filming_aid_counts_a_negative_state_up_a_click_at_a_time()
    {
        // Used without a scene object, as a click needs only the state.
        var recorder = new UIControllerForRecorder { State = -3 };
        recorder.OnClick();
        Assert.Equal(-2, recorder.State);
        recorder.OnClick();
        Assert.Equal(-1, recorder.State);
    }

    [Fact]
    public void A_ring_that_fills_up_is_drawn_without_garbage()
    {
        var ring = mObject.AddComponent(new Arc { Thickness = 6, FillAmount = 0.01f });
        ((RectTransform)mObject.Transform).SizeDelta = new(120);
        // The canvas's buffers grow once to the full ring's triangles, whichever tests ran before.
        ring.FillAmount = 1;
        Step(2);
        ring.FillAmount = 0.01f;
        Step(2);
        // Taken after the warm-up at the full ring and back again, so that one-time growth is not
        // counted. The counter covers this thread alone, and anything that allocates inside the
        // loop below, a closure or a string included, fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var fill = 0.02f; fill <= 1; fill += 0.01f)
        {
            ring.FillAmount = fill;
            Step();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    // A halo keeps a plate in loops of triangles, and a material a ring in bands.
    [Theory]
    [InlineData("rule"), InlineData("key"), InlineData("dial"), InlineData("ring"), InlineData("pie")]
    public void Plates_and_rings_have_no_triangle_without_area(string look)
    {
        // The thickness of 6 gives a ring and 0 a filled pie. The cast to Image gives the arms of
        // the switch a common type.
        var shape = look switch
        {
            "rule" => new Shapes.PlateMesh(Skin.Rule with { Halo = Color.Black, HaloSize = 4 }),
            "key" => new Shapes.PlateMesh(Skin.Key with { Halo = Color.Black, HaloSize = 4 }),
            "dial" => new Shapes.PlateMesh(Skin.Dial.Selected!),
            "ring" => (Image)new Shapes.ArcMesh(6),
            _ => new Shapes.ArcMesh(0),
        };
        mObject.AddComponent(shape);
        ((RectTransform)mObject.Transform).SizeDelta = new(120, 40);
        var mesh = new MeshBuilder();
        ((Shapes.IFills)shape).Fill(mesh);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        // Without this an empty mesh would pass, as the loop would have nothing to look at.
        Assert.False(indices.IsEmpty);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            Assert.True(a != b && b != c && c != a, $"triangle {i / 3} of {look} has two corners on one point");
        }
    }

    [Fact]
    public void A_plate_without_a_halo_is_one_quad_grown_by_its_blended_edge_that_carries_its_colours()
    {
        var plate = new Shapes.PlateMesh(Skin.Key);
        mObject.AddComponent(plate);
        ((RectTransform)mObject.Transform).SizeDelta = new(120, 40);
        var mesh = new MeshBuilder();
        plate.Fill(mesh);
        // Two triangles, so the border and the blended edge add no geometry of their own.
        Assert.Equal(6, mesh.Indices.Length);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in mesh.Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position.AsVector2()), Vector2.Max(max, vertex.Position.AsVector2()));
        // The plate of 120 x 40 is grown by half a unit on each side.
        Assert.Equal(new Vector2(121, 41), max - min);
        // Each float of the tangent carries three bytes, lowest first, as a float holds whole
        // numbers of 24 bits exactly. Four floats make the twelve bytes of three colours, which
        // straddle them: X is the top's red, green and blue, and Y is the top's alpha followed by
        // the bottom's red and green.
        var bytes = new List<byte>();
        foreach (
            var number in new[]
            {
                mesh.Vertices[0].Tangent.X,
                mesh.Vertices[0].Tangent.Y,
                mesh.Vertices[0].Tangent.Z,
                mesh.Vertices[0].Tangent.W,
            }
        )
            bytes.AddRange([(byte)number, (byte)((int)number >> 8), (byte)((int)number >> 16)]);
        Color32 top = Skin.Key.Top,
            bottom = Skin.Key.Bottom,
            border = Skin.Key.Border;
        Assert.Equal(
            [
                top.R,
                top.G,
                top.B,
                top.A,
                bottom.R,
                bottom.G,
                bottom.B,
                bottom.A,
                border.R,
                border.G,
                border.B,
                border.A,
            ],
            bytes
        );
        Assert.Equal(new Vector3(Theme.Corner, 0.5f, 1), mesh.Vertices[0].Normal);
    }

    [Theory]
    [InlineData(3), InlineData(8), InlineData(20), InlineData(40), InlineData(80), InlineData(150), InlineData(400)]
    public void A_ring_spends_only_the_segments_that_keep_its_chords_within_a_quarter_pixel(float radius)
    {
        // Ordered from coarse to fine, because the check below takes the entry before the chosen
        // one as the next coarser. A span not listed here fails too, by an index out of range.
        float[] spans = [20, 15, 10, 7.5f, 5];
        var chosen = Arc.SegmentDegrees(radius);
        // At radius 20 a span of 20 degrees strays by 0.30 and one of 15 by 0.17, so 15 is right.
        // At 400 even 5 degrees strays by 0.38, and the finest span is accepted as it is.
        Assert.True(Error(chosen) <= 0.25f || chosen == spans[^1]);
        Assert.True(chosen == spans[0] || Error(spans[Array.IndexOf(spans, chosen) - 1]) > 0.25f);

        // The gap between the arc and the middle of its chord, where the two are furthest apart.
        float Error(float degrees) => radius * (1 - MathF.Cos(float.DegreesToRadians(degrees) / 2));
    }

    [Fact]
    public void A_wide_window_has_no_notch()
    {
        Screen.Resize(2560, 1080);
        mObject.AddComponent<NotchChecker>();
        Step(3);
        // The checker takes itself off the object once it has decided; the answer stays in the
        // static flag.
        Assert.Null(mObject.GetComponent<NotchChecker>());
        Assert.False(NotchChecker.sIsNotchPhone);
    }

    [Theory]
    [
        InlineData("ab", InputLengthController.InvalidType.TooShort),
        InlineData("ab_1", InputLengthController.InvalidType.None)
    ]
    [
        InlineData("ab c", InputLengthController.InvalidType.OnlyLatin),
        InlineData("abcdefg", InputLengthController.InvalidType.TooLong)
    ]
    public void A_name_is_checked_as_it_is_typed(string name, InputLengthController.InvalidType expected)
    {
        // With a limit of 6, seven letters are too long and two are too short. The underscore and
        // digit of "ab_1" pass, while the space in "ab c" does not.
        var field = new InputField
        {
            Label = RectTransform.Create("Label", mObject.Transform).SceneObject.AddComponent<Text>(),
            Caret = RectTransform.Create("Caret", mObject.Transform).SceneObject.AddComponent<Caret>(),
        };
        var checker = mObject.AddComponent(
            new InputLengthController { InputTextField = mObject.AddComponent(field), MaxInputLength = 6 }
        );
        field.Value = name;
        Step();
        Assert.Equal(expected, checker.CurrentInvalidType);
    }

    [Theory]
    [InlineData(0.5f, new bool[0]), InlineData(1.1f, new[] { true, false })]
    public void Only_a_held_press_is_a_long_one(float seconds, bool[] expected)
    {
        var trigger = mObject.AddComponent<LongPressEventTrigger>();
        var reports = new List<bool>();
        trigger.onLongPress.AddListener(reports.Add);
        trigger.OnPointerDown(new PointerEvent());
        RunFor(seconds);
        // Hiding the object ends the press. After 1.1 seconds the long press has been reported as
        // true, so the end follows as false; after 0.5 nothing had begun and nothing is reported.
        mObject.SetActive(false);
        Assert.Equal(expected, reports);
    }

    [Fact]
    public void A_tween_runs_in_real_time_reports_its_end_and_can_be_played_back()
    {
        var finishes = 0;
        // With game time stopped, the tween can only advance by real time.
        Time.Scale = 0;
        var tween = TweenPos.Tween(
            mObject,
            1,
            new Vector3(100, 0, 0),
            method: TweenMain.Method.EaseOut,
            onFinished: () => finishes++
        );
        RunFor(0.5f);
        // A linear tween would be at 50 halfway, so the tolerance of 5 still tells the easing
        // apart.
        Assert.Equal(70, tween.value.X, 5f);
        RunFor(0.6f);
        Assert.Equal((100, 1, false), (tween.value.X, finishes, tween.Enabled));

        tween.PlayReverse();
        RunFor(1.1f);
        // The finish callback stays attached for the way back, which is why the count reaches two.
        Assert.Equal((0, 2), (tween.value.X, finishes));
        // A duration of zero applies the end value at once, without a frame, and leaves the tween
        // disabled.
        Assert.False(TweenScale.Tween(mObject, 0, new Vector3(2)).Enabled);
        Assert.Equal(new Vector3(2), mObject.Transform.LocalScale);
    }

    [Fact]
    public void A_pointer_tween_goes_back_to_rest_when_it_is_hidden_mid_press()
    {
        var press = mObject.AddComponent(new TweenBtnOffset { pressed = new Vector3(0, -5, 0) });
        press.OnPointerDown(new PointerEvent());
        RunFor(0.3f);
        Assert.Equal(-5, mObject.Transform.LocalPosition.Y);
        mObject.SetActive(false);
        // No frame runs after the hiding, so the offset has to be undone within SetActive itself.
        Assert.Equal(0, mObject.Transform.LocalPosition.Y);
    }

    private static class Shapes
    {
        /// <summary>
        /// Lets the triangle test fill a plate or an arc through one call, though they share no
        /// public way to do it.
        /// </summary>
        public interface IFills
        {
            void Fill(MeshBuilder mesh);
        }

        public sealed class PlateMesh(Skin skin) : Plate, IFills
        {
            public void Fill(MeshBuilder mesh)
            {
                // Set when filling, not on construction, so the look is applied once the component
                // is on its object.
                Skin = skin;
                FillMesh(mesh);
            }
        }

        public sealed class ArcMesh(float thickness) : Arc, IFills
        {
            public void Fill(MeshBuilder mesh)
            {
                (Thickness, Material) = (thickness, new Material("UI/Default"));
                FillMesh(mesh);
            }
        }
    }
}
