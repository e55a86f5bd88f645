namespace Tidewake.Game.Tests;

public class CameraTests : ShipTest
{
    private readonly BattleCameraController mRig;

    public CameraTests()
    {
        mRig = BattleCameraController.CreateRig();
        mRig.SetCameraPos((int)SHIPTYPE.RodazeRiro);
        mRig.Init();
    }

    [Fact]
    public void Telescope_that_is_reversed_midway_never_jumps_and_ends_where_it_began()
    {
        foreach (
            var (view, seconds) in new[]
            {
                (HAWKEYE_TYPE.NG_MODE, 0.2f),
                (HAWKEYE_TYPE.NONE, 0.1f),
                (HAWKEYE_TYPE.NG_MODE, 1),
                (HAWKEYE_TYPE.NONE, 1),
            }
        )
        {
            mRig.SetHawKeye(view);
            for (var end = Time.Now + seconds; Time.Now < end; )
            {
                var before = mRig.TargetCamTrans.Position;
                Step();
                Assert.InRange(Vector3.Distance(before, mRig.TargetCamTrans.Position) / Time.Delta, 0, 65);
            }
        }
        Assert.Equal(
            (Vector3.Zero, mRig.DefaultFov),
            (mRig.TargetCamTrans.LocalPosition, mRig.TargetCamera.FieldOfView)
        );
    }

    [Theory]
    [InlineData(1.5f), InlineData(3), InlineData(5)]
    public void Telescope_opens_and_closes_on_the_water_that_the_sight_was_on(float pitch)
    {
        mRig.CameraAnim.Transform.LocalEulerAngles = new(pitch, 0, 0);
        Step();
        var aimed = SeaUnderSight();
        foreach (var view in new[] { HAWKEYE_TYPE.NG_MODE, HAWKEYE_TYPE.NONE })
        {
            mRig.SetHawKeye(view);
            for (var end = Time.Now + 1.5f; Time.Now < end; )
            {
                Step();
                Assert.InRange(Vector3.Distance(aimed, SeaUnderSight()), 0, 0.05f);
            }
        }
        Assert.Equal(Vector3.Zero, mRig.TargetCamTrans.LocalPosition);
    }

    // The nearest, a middle and the farthest key of the telescope's curve, for the battleship's rig: coming back to the
    // guns from the air strike, the telescope pitches by the curve for the sight's distance and looks there.
    [Theory]
    [InlineData(16.51f), InlineData(100.45f), InlineData(261.38f)]
    public void Telescope_pitched_by_its_curve_looks_at_the_distance_of_the_key(float distance)
    {
        var sight = new SceneObject("Sight").AddComponent(new GunSightController { SightRays = [] });
        mRig.SetShipMountGroupType(ShipMountGroupType.NAVAL_GUN);
        mRig.SetHawKeye(HAWKEYE_TYPE.NG_MODE);
        RunFor(1);
        mRig.SetShipMountGroupType(ShipMountGroupType.AIR_STRIKE);
        RunFor(1);
        sight.CurrentSightPosition = new(0, 0, distance);
        mRig.SetShipMountGroupType(ShipMountGroupType.NAVAL_GUN);
        RunFor(1);
        Assert.InRange(SeaUnderSight().Z, distance - 1, distance + 1);
    }

    [Theory]
    [InlineData(HAWKEYE_TYPE.NONE), InlineData(HAWKEYE_TYPE.NG_MODE)]
    public void A_drag_carries_the_water_at_the_sight_as_far_as_the_pointer_went(HAWKEYE_TYPE view)
    {
        // A hundred HUD units: a hundred pixels of a window 1080 lines high. The lens ahead of the pivot in the telescope
        // sweeps the water a little faster than the pointer.
        const float Drag = 100;
        mRig.CameraAnim.Transform.LocalEulerAngles = new(4, 0, 0);
        mRig.SetHawKeye(view);
        RunFor(1.5f);
        var lens = mRig.TargetCamera;
        var aimed = SeaUnderSight();
        mRig.OnMoveCamera(new(Drag, 0));
        var moved = (lens.WorldToScreenPoint(SeaUnderSight()) - lens.WorldToScreenPoint(aimed)).X;
        Assert.InRange(moved * 1080 / Screen.Height, Drag * 0.9f, Drag * 1.35f);
    }

    // Up and down the telescope carries the water under the sight as far as the pointer went, as it does across: its
    // lens rises as the view flattens, and with it the pitch's slow rate brings the water the pointer went to under
    // the sight, near or far.
    [Theory]
    [InlineData(9f), InlineData(4f)]
    public void In_the_telescope_a_drag_up_carries_the_water_at_the_sight_as_far_as_the_pointer_went(float pitch)
    {
        const float Drag = 60;
        mRig.CameraAnim.Transform.LocalEulerAngles = new(pitch, 0, 0);
        mRig.SetHawKeye(HAWKEYE_TYPE.NG_MODE);
        RunFor(1.5f);
        var lens = mRig.TargetCamera;
        var aimed = SeaUnderSight();
        mRig.OnMoveCamera(new(0, Drag));
        var moved = Screen.Height / 2f - lens.WorldToScreenPoint(aimed).Y;
        Assert.InRange(moved * 1080 / Screen.Height, Drag * 0.8f, Drag * 1.35f);
    }

    // She has slipped a little from where she is held since the last frame. A drag moves her hold by what it moved her,
    // not to where she has slipped, so tracking brings the slip back with a drag as without one: on slow frames a place
    // read afresh would keep that slip each time, and a push of the hand would turn the view the farther.
    [Theory]
    [InlineData(40f)]
    [InlineData(0f)]
    public void A_tracked_target_that_slipped_is_brought_back_with_a_drag_as_without(float drag)
    {
        var sight = new SceneObject("Sight").AddComponent(new GunSightController { SightRays = [] });
        var target = Launch(at: new(0, 0, 60));
        Step();
        sight.CurrentTarget = target;
        mRig.OnGunSightPositionUpdated();
        target.Transform.Position = new(2, 0, 60);
        mRig.OnMoveCamera(new(drag, 0));
        var yaw = mRig.CameraAnimRoot.EulerAngles.Y;
        RunFor(0.5f);
        var (turn, slip) = (
            Maths.DeltaAngle(yaw, mRig.CameraAnimRoot.EulerAngles.Y),
            MathF.Atan2(2, 60) * Maths.RadToDeg
        );
        Assert.InRange(turn, slip / 2, slip * 2);
    }

    // The hand's turns are timed, for whoever else would turn the view to leave it to him: a drag that turns or pitches
    // it, and not one of no length, nor one ignored while the telescope glides, nor a pan of the carrier's view from above.
    [Theory]
    [InlineData(HAWKEYE_TYPE.NONE, 40f, 0f, 0f, true)]
    [InlineData(HAWKEYE_TYPE.NONE, 0f, 30f, 0f, true)]
    [InlineData(HAWKEYE_TYPE.NONE, 0f, 0f, 0f, false)]
    [InlineData(HAWKEYE_TYPE.NG_MODE, 40f, 0f, 0f, false)]
    [InlineData(HAWKEYE_TYPE.NG_MODE, 40f, 0f, 1.5f, true)]
    [InlineData(HAWKEYE_TYPE.AC_MODE, 40f, 0f, 1.5f, false)]
    public void The_hand_s_turn_of_the_view_is_timed_and_nothing_else(
        HAWKEYE_TYPE view,
        float across,
        float up,
        float settled,
        bool isTimed
    )
    {
        mRig.SetHawKeye(view);
        if (view == HAWKEYE_TYPE.AC_MODE)
            mRig.OnAnimaCompleted();
        RunFor(settled);
        var (before, yaw) = (mRig.TurnedByHandAt, mRig.CameraAnimRoot.EulerAngles.Y);
        mRig.OnMoveCamera(new(across, up));
        Assert.Equal(float.NegativeInfinity, before);
        Assert.Equal(isTimed ? Time.Now : float.NegativeInfinity, mRig.TurnedByHandAt);
        // A turn that is not timed is one that the hand did not make: the yaw stands.
        if (!isTimed)
            Assert.Equal(yaw, mRig.CameraAnimRoot.EulerAngles.Y, 0.001f);
    }

    // A locked ship is held where she was locked while she sails across: after a finger lifted off the pad, and with the
    // taken mouse at rest, whether the lock came while the hand moved it or after it had stopped. The view's own turn
    // is counted for the fire log.
    [Theory]
    [InlineData(false, false), InlineData(true, true), InlineData(true, false)]
    public void A_locked_ship_sailing_across_turns_the_view_with_the_hand_at_rest(bool isMouseHeld, bool isLockedInDrag)
    {
        var sight = new SceneObject("Sight").AddComponent(new GunSightController { SightRays = [] });
        var target = Launch(at: new(0, 0, 40));
        Step();
        Input.IsPointerCaptured = isMouseHeld;
        mRig.IsOnMoveCamera = isLockedInDrag;
        sight.CurrentTarget = target;
        mRig.OnGunSightPositionUpdated();
        mRig.IsOnMoveCamera = false;
        float Yaw() => mRig.CameraAnimRoot.EulerAngles.Y;
        var before = Yaw();
        for (var step = 1; step <= 30; step++)
        {
            target.Transform.Position = new(step * 0.5f, 0, 40);
            Step();
        }
        Input.IsPointerCaptured = false;
        var (turned, bearing) = (Maths.DeltaAngle(before, Yaw()), MathF.Atan2(15, 40) * Maths.RadToDeg);
        Assert.InRange(turned, bearing - 3, bearing + 1);
        // What the fire log reads: the ship held, and the turn that the view made by itself, once.
        Assert.Equal(target, mRig.TrackedShip);
        Assert.Equal(turned, mRig.TakeSelfTurn(), 0.01f);
        Assert.Equal(0, mRig.TakeSelfTurn());
    }

    // The view turns and pitches to hold her where she was locked, so a sight put on her hull stays on it, though the
    // line of sight climbs a little over her keel as she draws off: her place on the screen is held, not her height.
    [Theory]
    [InlineData(26f, 41f)]
    [InlineData(40f, 70f)]
    [InlineData(70f, 40f)]
    public void A_ship_locked_under_the_sight_stays_under_it_as_her_range_changes(float from, float to)
    {
        const float OverKeel = 0.2f;
        var sight = new SceneObject("Sight").AddComponent(new GunSightController { SightRays = [] });
        var target = Launch(at: new(0, 0, from));
        target.Transform.Forward = Vector3.Right;
        var lens = mRig.DummyCamera.Transform.Position;
        mRig.CameraAnim.Transform.LocalEulerAngles = new(
            MathF.Atan2(lens.Y - OverKeel, from - lens.Z) * Maths.RadToDeg,
            0,
            0
        );
        Step();
        sight.CurrentTarget = target;
        mRig.OnGunSightPositionUpdated();
        for (var step = 1; step <= 60; step++)
        {
            target.Transform.Position = new(0, 0, Maths.Lerp(from, to, step / 60f));
            Step();
            var ray = mRig.TargetCamera.ViewportPointToRay(new(0.5f, 0.5f));
            var height = ray.GetPoint((target.Transform.Position.Z - ray.Origin.Z) / ray.Direction.Z).Y;
            // The hull stands half a unit over her keel.
            Assert.InRange(height, OverKeel * 0.6f, 0.5f);
        }
    }

    // Her hull is a box 1 wide and 4 long, heading along z from the world's middle, the battle's observed ship.
    private ShipController Observed()
    {
        new SceneObject("Network").AddComponent<NetworkManager>();
        var battle = new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false });
        var ship = battle.ObservingShip = Launch();
        Dress(ship);
        mRig.CameraLookAtTarget = ship.Trans;
        return ship;
    }

    private Vector3 SeaUnderSight()
    {
        var ray = mRig.DummyCamera.ViewportPointToRay(new(0.5f, 0.5f));
        Assert.True(ray.HitsPlane(Vector3.Up, Vector3.Zero, out var distance) && distance > 0);
        return ray.GetPoint(distance);
    }

    // Into the telescope and out of it, a drag waits for the field of view to arrive; so for the closing telescope's
    // third of a second right after it, the view cannot be turned.
    [Fact]
    public void Drags_wait_for_the_zoom_and_keep_to_the_pitch_range()
    {
        mRig.SetHawKeye(HAWKEYE_TYPE.NG_MODE);
        mRig.OnMoveCamera(new(500, 0));
        Assert.Equal(0, mRig.CameraAnimRoot.EulerAngles.Y);
        RunFor(1);
        mRig.OnMoveCamera(new(500, -9000));
        var turned = 500 * mRig.TeleMoveFactor.X;
        Assert.Equal(turned, mRig.CameraAnimRoot.EulerAngles.Y, 0.01f);
        Assert.Equal(mRig.TelePitchRange.X, mRig.TargetCamTrans.EulerAngles.X, 0.01f);
        Assert.Equal(mRig.CameraTelePosY.X, mRig.TargetCamTrans.LocalPosition.Y, 0.01f);

        mRig.SetHawKeye(HAWKEYE_TYPE.NONE);
        Step();
        mRig.OnMoveCamera(new(100, 0));
        Assert.Equal(turned, mRig.CameraAnimRoot.EulerAngles.Y, 0.01f);
        RunFor(mRig.TeleTime + 0.05f);
        Assert.Equal(mRig.DefaultFov, mRig.TargetCamera.FieldOfView);
        mRig.OnMoveCamera(new(100, 0));
        Assert.Equal(turned + 100 * mRig.CameraMoveFactor.X, mRig.CameraAnimRoot.EulerAngles.Y, 0.01f);
    }

    // A push of the hand turns the view by the rate of the view that it is in, the telescope's zoomed in on a far
    // target as on a near one, with a ship locked or none, on quick frames or slow, and the own ship still or under way:
    // a ship locked where she stands is held where the push has left her.
    [Theory]
    [InlineData(HAWKEYE_TYPE.NONE, false, 60, 0)]
    [InlineData(HAWKEYE_TYPE.NONE, false, 4, 0)]
    [InlineData(HAWKEYE_TYPE.NONE, false, 30, 6)]
    [InlineData(HAWKEYE_TYPE.NONE, true, 60, 0)]
    [InlineData(HAWKEYE_TYPE.NONE, true, 4, 0)]
    [InlineData(HAWKEYE_TYPE.NG_MODE, false, 30, 0)]
    [InlineData(HAWKEYE_TYPE.NG_MODE, true, 30, 0)]
    [InlineData(HAWKEYE_TYPE.NG_MODE, true, 4, 0)]
    public void A_push_turns_the_view_by_its_own_rate_whatever_the_zoom_lock_frames_or_speed(
        HAWKEYE_TYPE view,
        bool isLocked,
        int framesPerSecond,
        float speed
    )
    {
        const float Push = 48;
        var ship = mRig.CameraLookAtTarget = new SceneObject("Ship").Transform;
        var sight = new SceneObject("Sight").AddComponent(new GunSightController { SightRays = [] });
        mRig.CameraAnim.Transform.LocalEulerAngles = new(3, 0, 0);
        if (isLocked)
        {
            // Far off she brings the telescope's zoom in all the way.
            var target = Launch(at: new(0, 0, 250));
            target.ShipProperty.DistanceToCamera = 250;
            Step();
            (Input.IsPointerCaptured, mRig.IsOnMoveCamera) = (true, true);
            sight.CurrentTarget = target;
            mRig.OnGunSightPositionUpdated();
        }
        mRig.SetHawKeye(view);
        RunFor(1.5f);
        if (view == HAWKEYE_TYPE.NG_MODE)
            Assert.Equal(isLocked ? mRig.MiniTeleFov : mRig.TeleFOV, mRig.TargetCamera.FieldOfView, 0.01f);

        var frame = 1f / framesPerSecond;
        var before = mRig.CameraAnimRoot.EulerAngles.Y;
        for (var i = 0; i < 4; i++)
        {
            ship.Position += Vector3.UnitZ * speed * frame;
            mRig.OnMoveCamera(new(Push / 4, 0));
            Step(seconds: frame);
        }
        for (var i = 0; i < framesPerSecond / 2; i++)
            Step(seconds: frame);
        var rate = view == HAWKEYE_TYPE.NG_MODE ? mRig.TeleMoveFactor.X : mRig.CameraMoveFactor.X;
        Assert.Equal(Push * rate, Maths.DeltaAngle(before, mRig.CameraAnimRoot.EulerAngles.Y), 0.02f);
    }

    [Theory]
    [InlineData(HAWKEYE_TYPE.NONE), InlineData(HAWKEYE_TYPE.NG_MODE)]
    public void Going_overhead_from_a_turned_telescope_leaves_the_lens_straight(HAWKEYE_TYPE back)
    {
        foreach (var view in new[] { HAWKEYE_TYPE.NG_MODE, HAWKEYE_TYPE.AC_MODE, back })
        {
            mRig.SetHawKeye(view);
            RunFor(1.5f);
            mRig.OnMoveCamera(new(3000, -200));
        }
        Assert.InRange(Vector3.Distance(mRig.CameraAnim.Transform.Forward, mRig.TargetCamTrans.Forward), 0, 0.001f);
    }

    // The sea under the middle of the view from above, a pan, and whether it is made, in an area 300 across.
    [Theory]
    [InlineData(0, 0, 5, 5, true)]
    [InlineData(148, 0, 5, 0, false)]
    [InlineData(-148, 0, -5, 0, false)]
    [InlineData(0, 153, 0, -2, true)]
    [InlineData(0, 153, 3, 0, true)]
    [InlineData(0, 153, 0, 1, false)]
    [InlineData(0, -153, 0, 2, true)]
    [InlineData(149, 152, 2, -1, false)]
    public void A_pan_overhead_never_leaves_the_area_and_always_may_come_back_to_it(
        float x,
        float z,
        float stepX,
        float stepZ,
        bool isMade
    ) => Assert.Equal(isMade, BattleCameraController.MayPan(new(x, z), new(stepX, stepZ), new(150, 150)));

    [Fact]
    public void Overhead_view_zooms_within_limits_and_comes_down_on_the_ship_where_it_now_is()
    {
        var ship = mRig.CameraLookAtTarget = new SceneObject("Ship").Transform;
        mRig.SetHawKeye(HAWKEYE_TYPE.AC_MODE);
        mRig.SetHawKeye(HAWKEYE_TYPE.NONE);
        RunFor(1.2f);
        Assert.Equal(mRig.CVCameraDefaultHeight, mRig.TargetCamTrans.Position.Y, 0.01f);
        mRig.OnZoomCamera(1000);
        Assert.Equal(mRig.CVCameraHeightRange.X, mRig.TargetCamTrans.Position.Y, 0.01f);

        ship.Position = new(80, 0, 0);
        mRig.SetHawKeye(HAWKEYE_TYPE.NONE);
        RunFor(0.95f);
        Assert.InRange(mRig.CameraAnimRoot.Position.X, 78, 80);
        RunFor(0.5f);
        Assert.InRange(Vector3.Distance(ship.Position + mRig.BB, mRig.TargetCamTrans.Position), 0, 0.01f);
    }

    [Fact]
    public void Lens_over_land_rises_clear_of_it_without_sinking_in_and_comes_back_down_to_the_rig()
    {
        Step();
        var lens = mRig.TargetCamera.Transform;
        var placed = lens.Parent!.Parent!;
        var top = placed.Position.Y + 4;
        var hill = new SceneObject("Hill") { Layer = Layer.TERRAIN_REFLECTION };
        hill.AddComponent(new BoxCollider { Center = placed.Position with { Y = top - 50 }, Size = new(100) });
        var before = lens.Position.Y;
        for (var end = Time.Now + 1; Time.Now < end; before = lens.Position.Y)
        {
            Step();
            Assert.InRange(lens.Position.Y, top - 0.001f, top + CameraLift.Clearance + 0.001f);
            // Only the first frame may jump, and only as far as the ground's top.
            if (before >= top - 0.001f)
                Assert.InRange(lens.Position.Y - before, 0, CameraLift.Speed * Time.Delta + 0.001f);
        }
        Assert.Equal(top + CameraLift.Clearance, lens.Position.Y, 0.01f);

        EngineObject.DestroyImmediate(hill);
        RunFor(1);
        Assert.InRange(Vector3.Distance(placed.Position, lens.Position), 0, 0.0001f);
        Assert.Equal(Quaternion.Identity, lens.Parent.LocalRotation);
    }

    // Stern on to a hill that stands all round the camera behind her: the lens rises over it, and looking up as far as
    // the view goes it keeps the rig's pitch, so that the sight reaches as far as it does over the sea.
    [Fact]
    public void Lens_raised_over_a_hill_behind_the_ship_looking_up_keeps_the_pitch_that_aims()
    {
        Observed();
        Island(new(0, -44, -52.5f), 100);
        mRig.CameraAnim.Transform.LocalEulerAngles = new(-1, 0, 0);
        RunFor(1.5f);
        var lens = mRig.TargetCamera.Transform;
        Assert.True(lens.Position.Y >= 6 + CameraLift.Clearance - 0.01f, $"the lens stood at {lens.Position}");
        Assert.InRange(Vector3.Angle(lens.Forward, mRig.TargetCamTrans.Forward), 0, 0.01f);
        Assert.True(Vector3.Dot(lens.Forward, Vector3.Up) > 0, "the sight no longer reaches the horizon");
    }

    // Bow on to a hill that reaches back past her: the telescope's lens comes back along its view only as far as keeps
    // it clear of her hull, and rises there over the hill, never into her.
    [Fact]
    public void Telescope_brought_back_out_of_a_hill_stops_short_of_the_own_hull()
    {
        var ship = Observed();
        Island(new(0, -47, 52.5f), 100);
        mRig.CameraAnim.Transform.LocalEulerAngles = new(3, 0, 0);
        mRig.SetHawKeye(HAWKEYE_TYPE.NG_MODE);
        RunFor(2);
        var lens = mRig.TargetCamera.Transform.Position;
        var hull = ship.ShipCollider!.GetComponent<Collider>()!.Bounds;
        var room = new Vector2(hull.Size.X, hull.Size.Z).Length() / 2;
        Assert.True(lens.Z > room, $"the lens stood at {lens}, in her {hull}");
        Assert.True(lens.Y >= 3 + CameraLift.Clearance - 0.01f, $"the lens stood at {lens}, in the hill");
        Assert.InRange(Vector3.Angle(mRig.TargetCamera.Transform.Forward, mRig.TargetCamTrans.Forward), 0, 0.01f);
    }

    [Theory]
    // Level, as behind a ship on the sea.
    [InlineData(0, -4.2f, 7.3f, 0, true)]
    // Her middle already just below the lowest place allowed: a rise over the shore would sink her lower.
    [InlineData(0, -4.2f, 7.3f, 0.2f, false)]
    // High in the picture, raised a little: she stays above the lowest place.
    [InlineData(0, -1, 20, 1, true)]
    // Raised so far that she sinks past it.
    [InlineData(0, -1, 20, 12, false)]
    // Behind the lens, as in the telescope, which comes back toward her instead.
    [InlineData(0, -4, -10, 5, true)]
    public void A_raised_lens_keeps_the_ship_no_lower_than_she_was_or_than_the_lowest_place_allowed(
        float x,
        float y,
        float z,
        float raised,
        bool isKept
    ) => Assert.Equal(isKept, CameraLift.KeepsInView(new(x, y, z), new(0, raised, 0), 70));

    // The move-in fades out as the view looks up to its flattest pitch, where the lift alone holds the lens.
    [Theory]
    [InlineData(16, 1), InlineData(3, 1), InlineData(1, 0.5f), InlineData(-1, 0), InlineData(-3, 0)]
    public void Move_in_is_given_in_full_but_near_the_flattest_pitch_and_not_at_all_there(float pitch, float given) =>
        Assert.Equal(given, CameraLift.MoveInGiven(pitch, new(16, -1)), 0.001f);

    [Theory]
    // Clear where it stands.
    [InlineData(2, 20, 40, 0)]
    // In the hill: back to the first place, a reach at a time, where the ball round it is out, and a reach more.
    [InlineData(2, 20, 10, 9.75f)]
    // In a hill that reaches past where it may come, 15 back: so far and no farther.
    [InlineData(-10, 25, 10, 15)]
    public void Lens_ahead_of_the_ship_comes_back_along_its_view_out_of_a_hill(
        float hillStart,
        float hillEnd,
        float lensZ,
        float pulledBack
    )
    {
        var hill = new SceneObject("Hill") { Layer = Layer.TERRAIN_REFLECTION };
        var (middle, length) = ((hillStart + hillEnd) / 2, hillEnd - hillStart);
        hill.AddComponent(new BoxCollider { Center = new(0, 5, middle), Size = new(40, 10, length) });
        Step();
        Assert.Equal(pulledBack, CameraLift.PullBack(new(0, 5, lensZ), -Vector3.UnitZ, 15), 0.001f);
    }
}
