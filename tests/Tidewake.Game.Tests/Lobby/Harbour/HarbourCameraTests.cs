/*
 * Drives a StationCameraManager on a small scene, a root with a pivot and a camera under it, and
 * checks how swipes and the room between panels move it. The constructor wires the rig and resets
 * it, so the pitch tests start from the same framing. Pitch tests read the two angles back through
 * Pitches. Room tests feed the manager a hull outline and a pixel rectangle through ShowInRoom,
 * advance the engine, then project the hull's corners to see where the ship stands on screen.
 */
namespace Tidewake.Game.Tests;

public class HarbourCameraTests : EngineTest
{
    private readonly StationCameraManager mRig;

    public HarbourCameraTests()
    {
        var root = new SceneObject("Station");
        // The root stays inactive while the hierarchy and components are put together and is
        // switched on only when the manager has its references; ResetCamera then sets the starting
        // pose.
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

    /// <summary>
    /// Euler angles may read back in the 0 to 360 range, so DeltaAngle from 0 turns them into
    /// signed ones: a tilt stored as 343 compares as -17.
    /// </summary>
    private (float Orbit, float Tilt) Pitches =>
        (
            Maths.DeltaAngle(0, mRig.CameraRotationPoint.LocalEulerAngles.X),
            Maths.DeltaAngle(0, mRig.CameraControl.Transform.LocalEulerAngles.X)
        );

    [Fact]
    public void A_swipe_lowers_the_orbit_to_its_floor_before_it_tilts_the_camera_and_undoes_the_tilt_before_raising_it()
    {
        // The orbit starts at 15 and has its floor at 2. Of the 30 degrees, 13 lower the orbit and
        // the other 17 tilt the camera.
        mRig.UpdatePitch(30);
        AssertPitches(2, -17);
        // Another 10 would make the tilt -27, but it stops at -20, and the excess is dropped: the
        // way back needs just 20 to level the camera.
        mRig.UpdatePitch(10);
        AssertPitches(2, -20);
        // Going back, 20 of the 25 degrees level the camera and the last 5 raise the orbit from 2
        // to 7.
        mRig.UpdatePitch(-25);
        AssertPitches(7, 0);
    }

    [Fact]
    public void A_tilt_kept_over_a_reset_orbit_stays_while_the_orbit_is_lowered_and_is_undone_first_when_raised()
    {
        mRig.UpdatePitch(40);
        // The reset returns the orbit to 15 but leaves the tilt at -20, a pairing that swipes
        // alone do not reach. Lowering by 1 therefore moves the orbit to 14, and of the later 18
        // upwards 15 finish the tilt and 3 raise the orbit to 17.
        mRig.ResetCamera();
        mRig.UpdatePitch(1);
        AssertPitches(14, -20);
        mRig.UpdatePitch(-5);
        AssertPitches(14, -15);
        mRig.UpdatePitch(-18);
        AssertPitches(17, 0);
    }

    // A long low hull turned a little away from the camera, as the harbour's orbit shows her.
    private static readonly (Vector3[], Matrix4x4) Hull = (
        Enumerable.Range(0, 8).Select(new Bounds(new Vector3(0, 0.4f, 0), new Vector3(6, 1.6f, 0.9f)).Corner).ToArray(),
        Matrix4x4.CreateRotationY(0.3f)
    );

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
        mRig.TargetCamera.Aspect = aspect;
        var room = Rect.FromCorners(new(left, bottom), new(right, top));
        ShowInRoom(room);
        // A single step is enough here because the first room is taken up at once; only a later
        // change of room is eased.
        Step();
        AssertStandsIn(room);
    }

    [Fact]
    public void A_new_room_is_eased_into_and_the_camera_then_stands_still_so_that_the_harbour_can_be_kept_as_drawn()
    {
        mRig.UpdateZoom();
        mRig.TargetCamera.Aspect = 16f / 9;
        var room = Rect.FromCorners(new(0.05f, 0.05f), new(0.95f, 0.95f));
        // The lambda captures the variable, not its value, so assigning room below changes what
        // the manager reads on its next step.
        ShowInRoom(() => room);
        Step();
        var (pivot, lens) = (mRig.CameraRotationPoint, mRig.CameraControl.Transform);
        var wide = (pivot.LocalScale, lens.LocalPosition);

        room = Rect.FromCorners(new(0.32f, 0.35f), new(0.8f, 0.6f));
        Step();
        var first = (pivot.LocalScale, lens.LocalPosition);
        Assert.NotEqual(wide, first);
        RunFor(0.5f);
        Assert.NotEqual(first, (pivot.LocalScale, lens.LocalPosition));

        // Followed to the last share of the way, the lens still crept by a float's least step two seconds on.
        RunFor(1.5f);
        var settled = (pivot.LocalScale, lens.LocalPosition);
        // Exact equality over ten more steps is intended: a tiny remaining drift would count as
        // movement, and the picture could not be kept.
        Step(10);
        Assert.Equal(settled, (pivot.LocalScale, lens.LocalPosition));
        AssertStandsIn(room);
    }

    private void ShowInRoom(Rect room) => ShowInRoom(() => room);

    // The room as the window's shares, given in its pixels as a page gives it.
    private void ShowInRoom(Func<Rect> room)
    {
        var camera = mRig.TargetCamera;
        mRig.ShipOutline = () => Hull;
        mRig.Room = () =>
        {
            // The pixel size is read at each call, so the rectangle follows the camera's current
            // size and aspect.
            var (share, width, height) = (room(), camera.PixelWidth, camera.PixelHeight);
            return new Rect(share.X * width, share.Y * height, share.Width * width, share.Height * height);
        };
    }

    private void AssertStandsIn(Rect room)
    {
        var camera = mRig.TargetCamera;
        // The bounds start inverted, so the first projected corner replaces both.
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var corner in Hull.Item1)
        {
            var seen = camera.WorldToViewportPoint(Vector3.Transform(corner, Hull.Item2)).AsVector2();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        var shown = Rect.FromCorners(min, max);
        Assert.True(shown.XMin > room.XMin && shown.XMax < room.XMax, $"{shown} across {room}");
        Assert.True(shown.YMin > room.YMin && shown.YMax < room.YMax, $"{shown} across {room}");
        // One decimal is a loose check of the middle: both centres are rounded to tenths before
        // they are compared.
        Assert.Equal(room.Center.X, shown.Center.X, 1);
        Assert.Equal(room.Center.Y, shown.Center.Y, 1);
        var stand = mRig.CameraRotationPoint.LocalScale.X;
        // The larger share counts, since a long hull can fill the room's width while leaving much
        // of its height free.
        var fills = MathF.Max(shown.Width / room.Width, shown.Height / room.Height);
        Assert.True(stand >= 1, "The camera never stands nearer than the framing puts it.");
        // At a scale of exactly 1 the ship may look small in a large room, because the camera may
        // not come closer. Once it has stood back, she must fill over 85% of the tighter
        // direction, so it has not backed off too far.
        Assert.True(stand == 1 || fills > 0.85f, $"She fills {fills} of the room at a stand-back of {stand}.");
    }

    private void AssertPitches(float orbit, float tilt)
    {
        var (actualOrbit, actualTilt) = Pitches;
        Assert.Equal(orbit, actualOrbit, 3);
        Assert.Equal(tilt, actualTilt, 3);
    }
}
