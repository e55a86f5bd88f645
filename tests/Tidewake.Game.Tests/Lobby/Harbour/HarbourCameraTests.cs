namespace Tidewake.Game.Tests;

public class HarbourCameraTests : EngineTest
{
    private readonly StationCameraManager mRig;

    public HarbourCameraTests()
    {
        var root = new SceneObject("Station");
        root.SetActive(false);
        var pivot = SceneObject.Under(root.Transform, "Pivot");
        var lens = SceneObject.Under(pivot.Transform, "Camera");
        root.AddComponent(new AnimationPlayer { Clip = new AnimationClip("Orbit", 360, WrapMode.Loop) });
        mRig = root.AddComponent(
            new StationCameraManager
            {
                StationGameObject = root.Transform,
                CameraControl = lens,
                CameraRotationPoint = pivot.Transform,
                TargetCamera = lens.AddComponent<Camera>(),
            }
        );
        root.SetActive(true);
        mRig.ResetCamera();
    }

    private (float Orbit, float Tilt) Pitches =>
        (
            Maths.DeltaAngle(0, mRig.CameraRotationPoint.LocalEulerAngles.X),
            Maths.DeltaAngle(0, mRig.CameraControl.Transform.LocalEulerAngles.X)
        );

    [Fact]
    public void A_swipe_lowers_the_orbit_to_its_floor_before_it_tilts_the_camera_and_undoes_the_tilt_before_raising_it()
    {
        mRig.UpdatePitch(30);
        AssertPitches(2, -17);
        mRig.UpdatePitch(10);
        AssertPitches(2, -20);
        mRig.UpdatePitch(-25);
        AssertPitches(7, 0);
    }

    [Fact]
    public void A_tilt_kept_over_a_reset_orbit_stays_while_the_orbit_is_lowered_and_is_undone_first_when_raised()
    {
        mRig.UpdatePitch(40);
        mRig.ResetCamera();
        mRig.UpdatePitch(1);
        AssertPitches(14, -20);
        mRig.UpdatePitch(-5);
        AssertPitches(14, -15);
        mRig.UpdatePitch(-18);
        AssertPitches(17, 0);
    }

    [Fact]
    public void A_narrow_window_shows_the_ship_as_wide_a_share_of_it_as_a_wide_screen_does_and_lower_in_it()
    {
        mRig.UpdateZoom();
        (float Share, float Middle) Framed(float aspect)
        {
            mRig.TargetCamera.Aspect = aspect;
            Step();
            var (bow, stern) = (new Vector3(3, 0, 0), new Vector3(-3, 0, 0));
            var (ahead, astern) = (
                mRig.TargetCamera.WorldToViewportPoint(bow),
                mRig.TargetCamera.WorldToViewportPoint(stern)
            );
            return (MathF.Abs(ahead.X - astern.X), (ahead.Y + astern.Y) / 2);
        }

        var wide = Framed(21f / 9);
        var wider = Framed(32f / 9);
        var narrow = Framed(16f / 9);
        Assert.Equal(wide.Middle, wider.Middle, 3);
        Assert.True(wider.Share < wide.Share, "A window wider than a wide screen's is framed as one.");
        Assert.Equal(wide.Share, narrow.Share, 2);
        Assert.True(narrow.Middle < wide.Middle - 0.02f, "In a narrow window the ship is to lie lower.");
    }

    private void AssertPitches(float orbit, float tilt)
    {
        var (actualOrbit, actualTilt) = Pitches;
        Assert.Equal(orbit, actualOrbit, 3);
        Assert.Equal(tilt, actualTilt, 3);
    }
}
