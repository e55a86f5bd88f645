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

    [Theory]
    // A wide screen's harbour between its cards; a narrow window's, where the ship stood across the panels; the
    // armoury's ship tasks with their wide panel on the left; a room larger than she needs.
    [InlineData(21f / 9, 0.24f, 0.79f, 0.35f, 0.65f)]
    [InlineData(16f / 9, 0.32f, 0.8f, 0.35f, 0.6f)]
    [InlineData(16f / 9, 0.35f, 0.79f, 0.15f, 0.85f)]
    [InlineData(21f / 9, 0.05f, 0.95f, 0.05f, 0.95f)]
    public void The_ship_stands_whole_in_the_middle_of_the_room_between_the_panels_and_never_nearer_than_framed(
        float aspect,
        float left,
        float right,
        float bottom,
        float top
    )
    {
        mRig.UpdateZoom();
        var camera = mRig.TargetCamera;
        camera.Aspect = aspect;
        var (width, height) = (camera.PixelWidth, camera.PixelHeight);
        var room = Rect.FromCorners(new(left, bottom), new(right, top));
        // A long low hull turned a little away from the camera, as the harbour's orbit shows her.
        var box = new Bounds(new Vector3(0, 0.4f, 0), new Vector3(6, 1.6f, 0.9f));
        var hull = (Enumerable.Range(0, 8).Select(box.Corner).ToArray(), Matrix4x4.CreateRotationY(0.3f));
        mRig.ShipOutline = () => hull;
        mRig.Room = () => new Rect(room.X * width, room.Y * height, room.Width * width, room.Height * height);
        Step();

        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var corner in hull.Item1)
        {
            var seen = camera.WorldToViewportPoint(Vector3.Transform(corner, hull.Item2)).AsVector2();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        var shown = Rect.FromCorners(min, max);
        Assert.True(shown.XMin > room.XMin && shown.XMax < room.XMax, $"{shown} across {room}");
        Assert.True(shown.YMin > room.YMin && shown.YMax < room.YMax, $"{shown} across {room}");
        Assert.Equal(room.Center.X, shown.Center.X, 1);
        Assert.Equal(room.Center.Y, shown.Center.Y, 1);
        var stand = mRig.CameraRotationPoint.LocalScale.X;
        var fills = MathF.Max(shown.Width / room.Width, shown.Height / room.Height);
        Assert.True(stand >= 1, "The camera never stands nearer than the framing puts it.");
        Assert.True(stand == 1 || fills > 0.85f, $"She fills {fills} of the room at a stand-back of {stand}.");
    }

    private void AssertPitches(float orbit, float tilt)
    {
        var (actualOrbit, actualTilt) = Pitches;
        Assert.Equal(orbit, actualOrbit, 3);
        Assert.Equal(tilt, actualTilt, 3);
    }
}
