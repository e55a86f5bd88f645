/*
 * Covers small parts of the battle HUD, each built alone: ship marks, the fading hint, the
 * segmented circle, number texts, the shell list, the map bake and the double click. Tests of
 * timed parts advance the engine by counted steps and read the state in between. Tests of texts
 * compare string references as well as contents, because these parts are meant not to create a new
 * string for a value that reads the same.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Tests;

public class HudPartTests : EngineTest
{
    [Fact]
    public void Ship_carries_only_its_latest_mark_and_a_new_level_starts_with_none()
    {
        var marks = new MarkDataManager();
        marks.OnReceiveMarkMessage(
            new()
            {
                Mark =
                {
                    new mark_info { MarkSourceUserId = 1, MarkTargetUserId = 9 },
                    new mark_info { MarkSourceUserId = 2, MarkTargetUserId = 9 },
                },
            }
        );
        // Both marks aim at ship 9. The earlier one stays in the collection as Invalid, so a
        // reader has to look at the state and not just at whether an entry exists.
        Assert.Equal([MarkState.Invalid, MarkState.Dirty], marks.GetTeamMarks().Values.Select(mark => mark.State));
        Assert.True(marks.IsMarked(9, out var latest) && latest.Mark_Info.MarkSourceUserId == 2);

        marks.ClearOnLoadLevel();
        Assert.Empty(marks.GetTeamMarks());
    }

    [Fact]
    public void Hint_fades_in_stays_its_time_fades_out_and_starts_over_when_shown_again()
    {
        var host = RectTransform.Create("Hint").SceneObject;
        // The host stays inactive until the text and both times are set, so the hint does not wake
        // up without them.
        host.SetActive(false);
        var hint = host.AddComponent<UIBattleHint>();
        hint.TipText = host.AddComponent<Text>();
        (hint.TweenTime, hint.StayTime) = (0.2f, 1);
        host.SetActive(true);

        // At 0.02 seconds a step, fading in ends after 10 steps, the stay after 60 and fading out
        // after 70. The checks fall at 5, 11, 56, 66 and 76 steps, clear of each boundary.
        hint.Show("Penetration");
        Step(5);
        Assert.InRange(hint.TipText.Alpha, 0.5f, 0.99f);
        Step(6);
        Assert.Equal(1, hint.TipText.Alpha);
        Step(45);
        Assert.Equal(1, hint.TipText.Alpha);
        Step(10);
        Assert.InRange(hint.TipText.Alpha, 0.01f, 0.99f);
        Step(10);
        Assert.Equal(0, hint.TipText.Alpha);

        hint.Show();
        // Showing it again starts from transparent, without waiting for a step.
        Assert.Equal(0, hint.TipText.Alpha);
        Step(11);
        Assert.Equal(1, hint.TipText.Alpha);
        EngineObject.DestroyImmediate(host);
    }

    /// <summary>
    /// The disc takes three vertices a segment and the ring four. Full is 360 segments, while half
    /// a disc comes to 179 and not 180; an empty circle draws nothing.
    /// </summary>
    [Theory]
    [InlineData(0, true, 0), InlineData(0.5f, true, 179 * 3), InlineData(1, false, 360 * 4)]
    public void Segmented_circle_is_drawn_as_far_as_it_is_filled(float share, bool isDisc, int vertices)
    {
        var circle = RectTransform.Create("Circle").SceneObject.AddComponent<DrawSquald>();
        (circle.FillAmount, circle.fill) = (share, isDisc);
        var mesh = new MeshBuilder();
        circle.BuildMesh(mesh);
        Assert.Equal(vertices, mesh.VertexCount);
    }

    [Theory]
    [InlineData(5.04f, "5.0"), InlineData(9.9f, "9.9"), InlineData(12.4f, "12"), InlineData(-0.3f, "-0.3")]
    [InlineData(1234.2f, "1234")]
    public void Countdown_shows_tenths_below_ten_seconds_and_each_text_is_made_once(float seconds, string shown)
    {
        var label = RectTransform.Create("Countdown").SceneObject.AddComponent<Text>();
        new CountdownText().Write(label, seconds);
        var first = label.Value;
        // Emptying the label first makes sure the second write really sets it. A different
        // CountdownText does that write, so an equal reference shows that the texts are shared
        // between instances.
        label.Value = "";
        new CountdownText().Write(label, seconds);
        Assert.Equal(shown, label.Value);
        // Only values from 0 to below 1000 come from the shared texts; -0.3 and 1234.2 get a new
        // string at each write.
        Assert.Equal(seconds is >= 0 and < 1000, ReferenceEquals(first, label.Value));
    }

    [Fact]
    public void A_value_shown_every_frame_makes_a_new_text_only_when_it_reads_differently()
    {
        var label = RectTransform.Create("Range").SceneObject.AddComponent<Text>();
        var format = System.Text.CompositeFormat.Parse("{0:F1} km");
        LiveText.Write(label, format, 4.26f);
        var shown = label.Value;
        // 4.26 and 4.31 both round to 4.3, so the label must keep the very same string.
        LiveText.Write(label, format, 4.31f);
        Assert.Same(shown, label.Value);
        LiveText.Write(label, 12.34f, "F1");
        Assert.Equal("12.3", label.Value);
        // A result of 201 characters must still come out whole.
        LiveText.Write(label, System.Text.CompositeFormat.Parse(new string('x', 200) + "{0}"), 1);
        Assert.Equal(new string('x', 200) + "1", label.Value);
    }

    /// <summary>
    /// The numbers are split at the bar: 0 is He, 1 is Ap and 2 is Sap. Unknown numbers such as 7
    /// and -1 are dropped, and He is the answer when nothing is left.
    /// </summary>
    [Theory]
    [InlineData("1|0", new[] { BULLET_TYPE.Ap, BULLET_TYPE.He })]
    [InlineData("2", new[] { BULLET_TYPE.Sap })]
    [InlineData("", new[] { BULLET_TYPE.He })]
    [InlineData("7|-1", new[] { BULLET_TYPE.He })]
    public void Shell_list_keeps_the_written_order_and_falls_back_to_high_explosive(
        string shellSwitch,
        BULLET_TYPE[] shells
    ) => Assert.Equal(shells, UIBulletSelectList.GetBulletTypeList(shellSwitch));

    [Fact]
    public void Map_bake_draws_into_one_square_with_depth_and_heeds_a_new_extent_but_not_a_new_size()
    {
        var baker = new SceneObject("Baker").AddComponent<MiniMapRenderer>();
        (baker.TextureSize, baker.GenerateNow) = (64, true);
        Step(1);
        var picture = baker.GenerateMiniMap();
        Assert.Equal((64, 64, true, "miniMap"), (picture.Width, picture.Height, picture.HasDepth, picture.Name));

        (baker.TextureSize, baker.MapSize) = (128, 40);
        // The picture is reused, so the new size of 128 has no effect on it and its width stays
        // 64.
        Assert.Same(picture, baker.GenerateMiniMap());
        Assert.Equal(64, picture.Width);
        // An orthographic size is half the height seen, so an extent of 40 gives 20.
        Assert.Equal(20, SceneObject.Find("minimap Camera")!.GetComponent<Camera>()!.OrthographicSize);
    }

    // The squadron's card: two clicks made a tenth of a second apart are a double click whether one slow frame holds
    // both or each comes in a frame of its own, and two made nearly half a second apart are none, however quickly the
    // frames that handle them follow one another.
    [Theory]
    [InlineData(0.1f, true, 1), InlineData(0.1f, false, 1), InlineData(0.4f, true, 0), InlineData(0.4f, false, 0)]
    public void A_double_click_on_a_squadron_is_told_by_when_its_clicks_were_made(
        float apart,
        bool isOneFrame,
        int doubleClicks
    )
    {
        var reports = 0;
        RectTransform card = null!;
        using (Dormancy.UntilBuilt())
            Area(
                    Area()
                        .Size(96, 112)
                        .Skinned(Skin.Card)
                        .At(Edge.Centre)
                        .With<DoubleClickEventTrigger>(trigger => trigger.onDoubleClick.Bind(() => reports++))
                        .Bind(out card)
                )
                .Overlay();
        // The card needs its layout before its place on the screen can be read for the pointer.
        Step(2);
        Input.Feed(InputEvent.Move(card.ScreenRect.Center, default));
        Step();

        var at = Time.RealSinceStartup;
        foreach (var click in new[] { at + 0.01f, at + 0.01f + apart })
        {
            // The stamps, not the frames, carry the time: 0.1 apart, the first button goes up at
            // 0.03 and the second down at 0.11, so the clicks never overlap.
            Input.Feed(InputEvent.Down(Key.MouseLeft) with { At = click });
            Input.Feed(InputEvent.Up(Key.MouseLeft) with { At = click + 0.02f });
            if (!isOneFrame)
                Step();
        }
        // When both clicks share a frame they are still waiting in the queue, and this step is the
        // one that handles them.
        Step(seconds: 0.5f);

        Assert.Equal(doubleClicks, reports);
    }
}
