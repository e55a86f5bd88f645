/*
 * Plays cinematics against a main camera and checks the shots, the camera's return, the border
 * bars and that the end is announced once. Cinematic makes the controller asleep, so a test can
 * set its fields and subscribe before SetActive starts it. RunFor then moves time on, and the
 * assertions sit just before and just after the moments when something should happen. Those
 * moments count from about 0.15 s, when the controller is ready, except for the timed controller,
 * which has only its own delay.
 */
namespace Tidewake.Game.Tests;

public class CinematicTests : TutorialTest
{
    private readonly Camera mLens;

    public CinematicTests()
    {
        // The controllers are never handed a camera, so the main tag is what leads them to this
        // one. A field of view of 40 differs from the shots' targets, which makes a change or a
        // failed return visible.
        mLens = new SceneObject("MainCamera").AddComponent<Camera>();
        mLens.SceneObject.Tag = Camera.MainTag;
        mLens.FieldOfView = 40;
    }

    /// <summary>
    /// The object stays inactive until the test activates it. A negative restore duration leaves
    /// out the flight back, so only tests that set their own duration have one.
    /// </summary>
    private static CinematicController Cinematic(params CameraAnimation[] shots)
    {
        var cinematic = Asleep<CinematicController>("Cinematic");
        cinematic.Animations = shots;
        cinematic.RestoreCameraDuration = -1;
        return cinematic;
    }

    [Theory]
    [InlineData(12, "Prefab/Cinematic/012"), InlineData(7, "Prefab/Cinematic/007")]
    [InlineData(1234, "Prefab/Cinematic/1234")]
    public void A_cinematic_is_loaded_by_its_id_in_three_digits_at_least(int id, string path) =>
        Assert.Equal(path, CinematicController.ResourcePathOf(id));

    [Fact]
    public void A_shot_at_a_target_stands_off_along_the_line_from_the_camera_and_above_it()
    {
        // The offset's X runs along the line from camera to target: -30 from a target at 100 gives
        // 70. Its Y lifts the camera by 20, and its third part, 5, leaves no trace in this result.
        var (position, lookAt) = CameraAnimation.Aim(Vector3.Zero, new(0, 0, 100), new(-30, 20, 5));
        Assert.Equal(new Vector3(0, 20, 70), position);
        Assert.Equal(new Vector3(0, 0, 100), lookAt);
    }

    [Fact]
    public void A_held_shot_ends_after_its_wait_without_moving_the_camera_or_its_field_of_view()
    {
        // A negative AnimTime means no flight, so the target field of view of 15 must be ignored
        // along with the position.
        var cinematic = Cinematic(
            new CameraAnimation
            {
                AnimTime = -1,
                WaitTime = 2,
                TargetFov = 15,
            }
        );
        var ends = 0;
        cinematic.OnEndCinematic += () => ends++;
        mLens.Transform.Position = new(1, 2, 3);
        cinematic.SceneObject.SetActive(true);

        // Ready at 0.15 s plus a wait of 2 s puts the end at 2.15 s, between the checks at 2.1 and
        // 2.3.
        RunFor(2.1f);
        Assert.Equal(0, ends);
        RunFor(0.2f);
        Assert.Equal(1, ends);
        Assert.Equal(new Vector3(1, 2, 3), mLens.Transform.Position);
        Assert.Equal(40, mLens.FieldOfView);
    }

    [Fact]
    public void A_shot_flies_the_camera_and_its_field_of_view_and_the_camera_comes_back()
    {
        var cinematic = Cinematic(
            new CameraAnimation
            {
                Position = new(0, 10, 0),
                LookAt = new(0, 0, 50),
                AnimTime = 1,
                TargetFov = 15.5f,
            }
        );
        cinematic.RestoreCameraDuration = 0.5f;
        cinematic.SceneObject.SetActive(true);

        // The flight started at 0.15 s, so after 1 s it is about 0.85 of the way through in time.
        // The ranges accept a camera that is close to the shot but not quite there.
        RunFor(1);
        Assert.InRange(mLens.Transform.Position.Y, 7, 10);
        Assert.InRange(mLens.FieldOfView, 15.5f, 22);
        // The shot ends at about 1.15 s and the half-second return at 1.65 s, so by 1.9 s the
        // camera must be back.
        RunFor(0.9f);
        Assert.Equal(Vector3.Zero, mLens.Transform.LocalPosition);
        Assert.Equal(40, mLens.FieldOfView, 2);
    }

    [Fact]
    public void With_borders_the_bars_slide_in_first_and_out_after_the_camera_returns()
    {
        var cinematic = Cinematic(new CameraAnimation { AnimTime = -1 });
        var canvas = new SceneObject("Bars");
        var top = (RectTransform)SceneObject.Under(canvas.Transform, "Top", new RectTransform()).Transform;
        var bottom = (RectTransform)SceneObject.Under(canvas.Transform, "Bottom", new RectTransform()).Transform;
        (top.AnchoredPosition, bottom.AnchoredPosition) = (new(0, 75), new(0, -75));
        (cinematic.TopBorder, cinematic.BottomBorder, cinematic.IsShowBorder) = (top, bottom, true);
        cinematic.RestoreCameraDuration = 0.5f;
        var ends = 0;
        cinematic.OnEndCinematic += () => ends++;
        cinematic.SceneObject.SetActive(true);

        // Ready at 0.15 s, bars in at 0.65, the shot over at once, the camera back at 1.15, the bars out at 1.65.
        RunFor(1);
        // An anchored position of zero is fully in; the 75 units up or down set above are where
        // the bars start and where they must return.
        Assert.Equal(Vector2.Zero, top.AnchoredPosition);
        // At 1.55 s the bars are still sliding out, so the end has not come; at 1.75 s they are
        // out and it has.
        RunFor(0.55f);
        Assert.Equal(0, ends);
        RunFor(0.2f);
        Assert.Equal(1, ends);
        Assert.Equal(new Vector2(0, -75), bottom.AnchoredPosition);
    }

    [Fact]
    public void Forcing_the_end_during_the_second_of_three_shots_skips_the_third()
    {
        var cinematic = Cinematic(
            new CameraAnimation { AnimTime = -1, WaitTime = 1 },
            new CameraAnimation { AnimTime = -1, WaitTime = 1 },
            new CameraAnimation { AnimTime = -1, WaitTime = 1 }
        );
        var ends = 0;
        cinematic.OnEndCinematic += () => ends++;
        cinematic.SceneObject.SetActive(true);

        // The first shot is over at 1.15 s and the second at 2.15 s, so 1.6 s falls inside the
        // second.
        RunFor(1.6f);
        cinematic.ForceEnd();
        // ForceEnd raises the event before it returns. The three seconds that follow would be
        // enough for the remaining shots to end and raise it again, and a second ForceEnd must
        // stay silent.
        Assert.Equal(1, ends);
        RunFor(3);
        Assert.Equal(1, ends);
        cinematic.ForceEnd();
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Overlapping_cinematics_give_back_the_states_from_before_the_first()
    {
        var rig = BattleCameraController.CreateRig();
        rig.SceneObject.SetActive(true);
        Step();
        // Read before any cinematic starts, because this is the value that must come back at the
        // very end.
        var teleTime = rig.TeleTime;
        Assert.True(rig.Enabled);
        var first = Cinematic(new CameraAnimation { AnimTime = -1, WaitTime = 1 });
        var second = Cinematic(new CameraAnimation { AnimTime = -1, WaitTime = 2 });
        first.SceneObject.SetActive(true);
        RunFor(0.5f);
        Assert.False(rig.Enabled);
        // The second starts at 0.5 s, while the first has the rig switched off. If it took that as
        // the state to restore, the rig would stay off for good.
        second.SceneObject.SetActive(true);
        // At 1.5 s the first is over and the second runs until about 2.65 s, so the rig must still
        // be off. By 3.5 s both are done.
        RunFor(1);
        Assert.False(rig.Enabled);
        RunFor(2);
        Assert.True(rig.Enabled);
        Assert.Equal(teleTime, rig.TeleTime);
    }

    [Fact]
    public void A_timed_cinematic_ends_after_its_delay_and_duration_and_can_destroy_itself()
    {
        var timed = Asleep<NoneCameraAnimCinematicController>("Timed");
        // Kept separately because the controller is destroyed together with its object.
        var holder = timed.SceneObject;
        (timed.DelayTime, timed.Duration, timed.AutoDestroy) = (1, 2, true);
        var ends = 0;
        timed.OnEndCinematic += () => ends++;
        holder.SetActive(true);
        // A delay of 1 s and a duration of 2 s end at 3 s, between the checks at 2.9 and 3.1.
        RunFor(2.9f);
        Assert.Equal(0, ends);
        RunFor(0.2f);
        Assert.Equal(1, ends);
        Step();
        // The variable still holds a reference; comparing it with null asks the engine whether the
        // object has been destroyed.
        Assert.True(holder == null);
    }

    // With bars: ready at 0.15 s, bars in at 0.65, the hold over at 2.65, the camera back at 3.65, the bars out at 4.15.
    [Theory]
    [InlineData(1.5f), InlineData(2.65f), InlineData(3)]
    [InlineData(3.9f)]
    public void A_cinematic_whose_scene_goes_mid_play_never_ends_nor_moves_the_camera_after(float goneAt)
    {
        // The four times fall in different phases: 1.5 in the hold, 2.65 as the hold ends, 3
        // during the camera's return and 3.9 while the bars slide out.
        var cinematic = Cinematic(new CameraAnimation { AnimTime = -1, WaitTime = 2 });
        var canvas = new SceneObject("Bars");
        var top = (RectTransform)SceneObject.Under(canvas.Transform, "Top", new RectTransform()).Transform;
        var bottom = (RectTransform)SceneObject.Under(canvas.Transform, "Bottom", new RectTransform()).Transform;
        (cinematic.TopBorder, cinematic.BottomBorder, cinematic.IsShowBorder) = (top, bottom, true);
        cinematic.RestoreCameraDuration = 1;
        var ends = 0;
        cinematic.OnEndCinematic += () => ends++;
        mLens.Transform.LocalPosition = new(1, 2, 3);
        cinematic.SceneObject.SetActive(true);

        RunFor(goneAt);
        EngineObject.Destroy(cinematic.SceneObject);
        Step();
        // Read after the destruction, since the cinematic may rightly have moved the camera and
        // bars before it. Only movement from here on is an error.
        var lens = mLens.Transform.LocalPosition;
        var bar = bottom.AnchoredPosition;
        // Four more seconds pass the planned end at 4.15 s in all four cases, so any leftover step
        // would have run.
        RunFor(4);
        Assert.Equal(0, ends);
        Assert.Equal(lens, mLens.Transform.LocalPosition);
        Assert.Equal(bar, bottom.AnchoredPosition);
    }
}
