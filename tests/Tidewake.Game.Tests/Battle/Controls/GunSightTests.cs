using System.Reflection;

namespace Tidewake.Game.Tests;

/// <summary>The sight over an own ship at the origin, bow north, with a weapon group chosen on a HUD that has nothing else.</summary>
public class GunSightTests : ShipTest
{
    private const float CameraHeight = 20;

    private static readonly FieldInfo sHudInstance = typeof(MonoSingleton<InGameHudManager>).GetField(
        "_instance",
        BindingFlags.Static | BindingFlags.NonPublic
    )!;

    private readonly ShipMountGroup mGroup = new() { MountGroupType = ShipMountGroupType.NAVAL_GUN };
    private readonly GunSightController mSight;
    private readonly ShipController mOwn;
    private readonly Camera mCamera;
    private InGameTutorialManager? mLessons;

    public GunSightTests()
    {
        mOwn = Launch();
        new SceneObject("Battle").AddComponent(new BattleManager { Enabled = false }).AvatarShip = mOwn;
        var bar = new UIMountGroupController();
        typeof(UIMountGroupController)
            .GetField("mCurrentShipMountGroup", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(bar, mGroup);
        sHudInstance.SetValue(null, new InGameHudManager { MountGroupController = bar });
        mCamera = BattleCameraController.CreateRig().TargetCamera;
        mSight = new SceneObject("Sight").AddComponent(new GunSightController { SightRays = [] });
    }

    public override void Dispose()
    {
        EngineObject.DestroyImmediate(mLessons?.SceneObject);
        sHudInstance.SetValue(null, null);
        base.Dispose();
    }

    [Theory]
    [InlineData(ShipMountGroupType.NAVAL_GUN, 80, 50)]
    [InlineData(ShipMountGroupType.TORPEDO, 80, 50)]
    [InlineData(ShipMountGroupType.PLANE_BOMBER, 80, 80)]
    [InlineData(ShipMountGroupType.AIR_STRIKE, 20, 30)]
    [InlineData(ShipMountGroupType.TORPEDO, 20, 20)]
    [InlineData(ShipMountGroupType.NAVAL_GUN, 40, 40)]
    public void Aim_is_held_to_the_groups_range_but_planes_reach_past_it(
        ShipMountGroupType type,
        float looked,
        float aimed
    )
    {
        (mGroup.MountGroupType, mGroup.IngameMinRange, mGroup.IngameMaxRange) = (type, 30, 50);
        Aim(bearing: 40, distance: looked);

        var expected = new Vector3(MathF.Sin(40 * Maths.DegToRad), 0, MathF.Cos(40 * Maths.DegToRad)) * aimed;
        Assert.InRange(Vector3.Distance(expected, mSight.CurrentSightPosition), 0, 0.01f);
        Assert.InRange(mSight.CurrentSightPosition.Y, -1e-4f, 1e-4f);
        Assert.InRange(Vector3.Distance(expected / aimed * looked, mSight.CurrentCenterRayPosition), 0, 0.01f);

        // The ray starts on the near plane, or for guns where it passes the own ship, square to the view.
        var (lens, view) = (mCamera.Transform.Position, mCamera.Transform.Forward);
        var start = mGroup.IsNavalGun ? Vector3.Dot(mOwn.Transform.Position - lens, view) : mCamera.NearClip;
        var origin = lens + view * start;
        var along = (mSight.CurrentSightPosition - origin).Normalized;
        Assert.InRange(Vector3.Distance(along, mSight.CurrentSightDir), 0, 1e-4f);
    }

    // Beyond the reach the sight stands at it, below the middle of the view, the lower the farther the view looks: a
    // push of the hand up stops where the middle of the view comes to the reach, so the sight never goes down the
    // screen as the hand goes up, and a push down brings it in again at once.
    [Fact]
    public void A_push_up_past_the_reach_stops_with_the_sight_at_the_reach_in_the_middle()
    {
        mGroup.IngameMaxRange = 50;
        var rig = BattleCameraController.sInstance;
        rig.CameraLookAtTarget = mOwn.Transform;
        // The rig stands over the own ship at the origin.
        rig.CameraAnim.Transform.LocalEulerAngles = new(10, 0, 0);
        Aim(bearing: 0, distance: 20);
        mCamera.Transform.LocalPosition = Vector3.Zero;
        mCamera.Transform.LocalRotation = Quaternion.Identity;
        float SightOnScreen()
        {
            mSight.OnUpdate();
            return mCamera.WorldToScreenPoint(mSight.CurrentSightPosition).Y;
        }
        var last = SightOnScreen();
        for (var push = 0; push < 40; push++)
        {
            rig.OnMoveCamera(new(0, 20));
            var now = SightOnScreen();
            Assert.True(now >= last - 0.01f, $"Push {push} took the sight down from {last} to {now}.");
            last = now;
        }
        Assert.InRange(mSight.CurrentSightPosition.Length(), 49.9f, 50.01f);
        Assert.InRange(last, Screen.Height / 2f - 1, Screen.Height / 2f + 1);

        rig.OnMoveCamera(new(0, -20));
        SightOnScreen();
        Assert.InRange(mSight.CurrentSightPosition.Length(), 0, 48);
    }

    [Theory]
    [InlineData(0, 360), InlineData(180, 180), InlineData(90, 90), InlineData(270, 270), InlineData(30, 30)]
    public void Bearing_runs_clockwise_from_the_bow_and_dead_ahead_is_360(float bearing, float angle)
    {
        mGroup.IngameMaxRange = 1000;
        Aim(bearing, distance: 60);
        Assert.InRange(mSight.CurrentHorizontalAngle, angle - 0.01f, angle + 0.01f);
        Assert.Equal(bearing is > 0 and < 180, mSight.RelativeAvatarShip > 0);
    }

    [Fact]
    public void Rays_lock_an_enemy_under_the_sight_within_range_and_let_it_go_beyond_it()
    {
        mGroup.IngameMaxRange = 50;
        var enemy = EnemyHull(at: new(0, 0, 40));
        mSight.SightRays = [new()];

        enemy.ShipProperty.DistanceToAvatar = 55;
        Aim(bearing: 0, distance: 40);
        Assert.Null(mSight.CurrentTarget);

        enemy.ShipProperty.DistanceToAvatar = 40;
        mSight.OnUpdate();
        Assert.Equal(enemy, mSight.CurrentTarget);
        Assert.True(mSight.CurrentSightPosition.Y > 0, "The aim is not on the hull.");

        enemy.ShipProperty.DistanceToAvatar = 55;
        mSight.OnUpdate();
        Assert.Null(mSight.CurrentTarget);
    }

    // The fan of rays round the line of sight finds a hull that the line just misses, but no more than her height.
    // Broadside on, a little over her deck the line meets the sea a few units beyond her, and the salvo drawn towards
    // her keel's line comes down within her beam of her; bow-on, it is not drawn at all, and would fall beyond her.
    [Theory]
    [InlineData(0.2f, true, true)]
    [InlineData(0.2f, false, false)]
    [InlineData(2, true, false)]
    public void The_fan_locks_a_ship_only_where_the_line_of_sight_passes_within_her_height_over_her(
        float overDeck,
        bool isBroadside,
        bool isLocked
    )
    {
        mGroup.IngameMaxRange = 50;
        var enemy = EnemyHull(at: new(0, 0, 40));
        (enemy.Transform.Forward, enemy.ShipProperty.DistanceToAvatar) = (
            isBroadside ? Vector3.Right : Vector3.Forward,
            40
        );
        mSight.SightRays = new GunSightController().SightRays;

        // The line falls to the sea from the lens; over her far side, the lowest of her, it is overDeck above her deck.
        var (lens, far, over) = (CameraHeight, isBroadside ? 40.5f : 42f, 0.5f + overDeck);
        var sea = (lens * far + 10 * over) / (lens - over);
        Aim(bearing: 0, distance: sea);
        for (var i = 0; i < 2 * mSight.SightRays.Count; i++)
            mSight.OnUpdate();

        Assert.Equal(isLocked ? enemy : null, mSight.CurrentTarget);
    }

    // Broadside on, she sails across the view, a unit in the shells' flight, or stands still, with her stern a little or
    // well beside the line of sight. The fan reaches 1.5 units aside: the view holds every ship that it takes, and draws
    // her salvo onto her hull, so one that it meets is locked and the salvo finds her; one beyond its reach is not.
    [Theory]
    [InlineData(0.3f, 1, true)]
    [InlineData(0.3f, 0, true)]
    [InlineData(2.5f, 1, false)]
    public void The_fan_locks_a_ship_that_the_line_of_sight_passes_beside_within_its_reach(
        float astern,
        float speed,
        bool isLocked
    )
    {
        (mGroup.IngameMaxRange, mGroup.BulletSpeed) = (50, 40);
        var enemy = BroadsideHull(40, aside: 2 + astern);
        (enemy.Engine.CurrentSpeed, enemy.Engine.Enabled) = (speed, false);
        mSight.SightRays = new GunSightController().SightRays;

        Aim(bearing: 0, distance: 40);
        for (var i = 0; i < 2 * mSight.SightRays.Count; i++)
            mSight.OnUpdate();

        Assert.Equal(isLocked ? enemy : null, mSight.CurrentTarget);
        if (isLocked)
            Assert.True(mSight.SalvoAgainst(enemy, mSight.GetCurrBulletPointPosition())!.Value.FindsHer);
    }

    // Two enemies, 0.75 km and 4 km off, with the window as wide as the telescope's zoom makes it: the sight turned off
    // the near one and laid on the far one lets the near one go, where the salvo would no longer find her, though she
    // stands in the window, and holds the far one, and the salvo goes to her.
    [Fact]
    public void The_sight_turned_onto_a_far_ship_lets_a_near_one_go_and_holds_the_far_one()
    {
        mGroup.IngameMaxRange = 100;
        var (near, far) = EnemyHulls(new(-6.25f, 0, 10.83f), new(22.8f, 0, 62.7f)) switch
        {
            [var first, var second] => (first, second),
            _ => throw new InvalidOperationException(),
        };
        (near.ShipProperty.DistanceToAvatar, far.ShipProperty.DistanceToAvatar) = (12.5f, 66.7f);
        (mSight.SightRays, mSight.AssistLockedRange) = ([new()], new(960, 540));

        Aim(bearing: -30, distance: 12.5f);
        Assert.Equal(near, mSight.CurrentTarget);

        Aim(bearing: 20, distance: 66.7f);
        Assert.True(mSight.IsInLockWindow(near));
        Assert.Equal(far, mSight.CurrentTarget);
        Assert.InRange(Vector3.Distance(far.Transform.Position.Flat, mSight.GetCurrBulletPointPosition().Flat), 0, 2);
    }

    // Two enemies 2.7 km off, 10 degrees apart, both in the window: one locked, then the line of sight laid on the
    // other's hull with the hand off the pad, which leaves the lock where it was. The salvo goes to the ship that the
    // sight lies on, not drawn towards the locked one's keel; laid on the sea between them, it is led at the locked one
    // as before.
    [Theory]
    [InlineData(10, true)]
    [InlineData(5, false)]
    public void A_salvo_goes_to_the_ship_that_the_sight_lies_on_before_the_one_locked(float bearing, bool isOnOther)
    {
        mGroup.IngameMaxRange = 100;
        var (locked, other) = EnemyHulls(new(0, 0, 45), new(45 * MathF.Sin(0.1745f), 0, 45 * MathF.Cos(0.1745f))) switch
        {
            [var first, var second] => (first, second),
            _ => throw new InvalidOperationException(),
        };
        (locked.ShipProperty.DistanceToAvatar, other.ShipProperty.DistanceToAvatar) = (45, 45);
        (mSight.SightRays, mSight.AssistLockedRange) = ([new(), new(), new(), new(), new()], new(960, 540));
        Aim(bearing: 0, distance: 45);
        Assert.Equal(locked, mSight.CurrentTarget);

        Aim(bearing, distance: 45);
        Assert.Equal(locked, mSight.CurrentTarget);
        var salvo = mSight.GetCurrBulletPointPosition(out var how);
        var sight = mSight.CurrentSightPosition;
        if (isOnOther)
        {
            Assert.Equal(SalvoAim.OnAnother, how);
            Assert.InRange(Vector3.Distance(salvo.Flat, sight.Flat), 0, 0.01f);
            Assert.InRange(Vector3.Distance(salvo.Flat, other.Transform.Position.Flat), 0, 2);
        }
        else
            Assert.NotEqual(SalvoAim.OnAnother, how);
    }

    // Locked at 4 km, with no labels on the screen: laid well beside her, out of the window, the sight lets her go only
    // at the end of the fan's pass. Raised over her onto the sea 2 km beyond her, with her still in the window, it keeps
    // her for the torpedoes, which the window alone holds, and lets her go for the guns, whose salvo would fall there.
    [Theory]
    [InlineData(ShipMountGroupType.NAVAL_GUN, 0, 33, true, false)]
    [InlineData(ShipMountGroupType.TORPEDO, 0, 33, true, true)]
    [InlineData(ShipMountGroupType.NAVAL_GUN, 40, 0, false, false)]
    [InlineData(ShipMountGroupType.TORPEDO, 40, 0, false, false)]
    public void A_locked_ship_is_held_while_she_stands_in_the_lock_window_and_let_go_at_the_end_of_a_pass(
        ShipMountGroupType type,
        float bearing,
        float beyond,
        bool isInWindow,
        bool isHeld
    )
    {
        (mGroup.MountGroupType, mGroup.IngameMaxRange) = (type, 110);
        (mSight.AssistLockedRange, mSight.TorpedoAssitLockedRange) = (new(230, 130), new(230, 130));
        typeof(InGameHudManager)
            .GetField("mUIResolution", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(sHudInstance.GetValue(null), new Vector2(1920, 1080));
        var enemy = EnemyHull(at: new(0, 0, 66.7f));
        enemy.ShipProperty.DistanceToAvatar = 66.7f;
        mSight.SightRays = [new(), new(), new(), new(), new()];
        Aim(bearing: 0, distance: 66.7f);
        Assert.Equal(enemy, mSight.CurrentTarget);
        for (var i = 0; i < 5; i++)
            mSight.OnUpdate();

        mCamera.Transform.Forward =
            Quaternion.Euler(0, bearing, 0) * (new Vector3(0, 0, 66.7f + beyond) - mCamera.Transform.Position);
        for (var i = 0; i < 4; i++)
            mSight.OnUpdate();
        Assert.Equal(enemy, mSight.CurrentTarget);
        // What the fire log writes of her is what the window's rule reads: under the sight raised beyond her, or
        // beside it.
        var (offset, window) = mSight.InLockWindow(enemy);
        Assert.Equal(new Vector2(230, 130), window);
        Assert.Equal(isInWindow, MathF.Abs(offset.X) <= window.X && MathF.Abs(offset.Y) <= window.Y);
        Assert.True(beyond > 0 ? offset.Y < -10 : MathF.Abs(offset.X) > window.X, $"She shows at {offset}.");
        mSight.OnUpdate();
        Assert.Equal(isHeld ? enemy : null, mSight.CurrentTarget);
    }

    // Broadside on, 40 units off, sailing a unit ahead in the shells' flight: a salvo finds her between her ends as
    // they will stand when it comes down, from a unit ahead of her stern to a unit ahead of her bow (her ends 2 units
    // off her middle), and across her keel within her beam of either side; outside that it misses her by as much as it
    // lies beyond.
    [Theory]
    [InlineData(0, 40, 0)]
    [InlineData(2.9f, 40, 0)]
    [InlineData(-0.9f, 40, 0)]
    [InlineData(-2.9f, 40, 1.9f)]
    [InlineData(3.2f, 40, 0.2f)]
    [InlineData(0, 41.4f, 0)]
    [InlineData(0, 41.6f, 0.1f)]
    [InlineData(0, 38.6f, 0)]
    [InlineData(3.4f, 38, 0.64f)]
    public void A_salvo_finds_her_where_her_hull_will_be_and_within_her_beam_of_her_sides(float x, float z, float off)
    {
        mGroup.BulletSpeed = 40;
        var enemy = BroadsideHull(40);
        (enemy.Engine.CurrentSpeed, enemy.Engine.Enabled) = (1, false);
        mSight.Initialize();

        var salvo = mSight.SalvoAgainst(enemy, new(x, 0, z))!.Value;
        Assert.Equal(off, salvo.Off, 3);
        Assert.Equal(off == 0, salvo.FindsHer);
        Assert.Equal((x, 1f), (salvo.Ahead, salvo.Sails));
    }

    // A ship that this client does not steer is drawn catching up with her place, at a pace of her own: the salvo
    // reckons with the speed that she is told to sail.
    [Fact]
    public void A_salvo_reckons_with_what_a_drawn_ship_sails_not_the_pace_at_which_she_is_drawn()
    {
        mGroup.BulletSpeed = 40;
        var enemy = BroadsideHull(40);
        enemy.Engine.RemoteSync(new(new move_info { Dir = At(1, 0), Speed = 1 }) { RemotePos = new(0, 0, 40) });
        (enemy.Engine.CurrentSpeed, enemy.Engine.Enabled) = (3, false);
        mSight.Initialize();

        Assert.Equal(1f, mSight.SalvoAgainst(enemy, new(0, 0, 40))!.Value.Sails, 3);
    }

    // The fire log's line of a gun's salvo at her says what the rule says of it, and by how much it misses.
    [Theory]
    [InlineData(0, "finds_her=yes off_her=0m salvo_ahead=0m")]
    [InlineData(6, "finds_her=no off_her=120m salvo_ahead=+360m")]
    public void The_fire_log_says_whether_the_salvo_finds_her(float ahead, string said)
    {
        mGroup.BulletSpeed = 40;
        var enemy = BroadsideHull(40);
        (enemy.Engine.CurrentSpeed, enemy.Engine.Enabled) = (1, false);
        mSight.Initialize();
        var file = Path.GetTempFileName();
        try
        {
            using (var writer = new StreamWriter(file))
            {
                FireLog.WriteTo(writer, mOwn);
                FireLog.Fired(mGroup, number: 1, mounts: 1, aim: new(ahead, 0.1f, 40), enemy);
                FireLog.WriteTo(null, null);
            }
            Assert.Contains(said + " salvo_abeam=0m she_sails=60m under_hull=0m", File.ReadAllLines(file)[1]);
        }
        finally
        {
            File.Delete(file);
        }
    }

    // Locked, she falls astern as the view turns ahead, and lies behind the camera: her place on the screen, turned
    // through its middle, stands inside the window, but she is not on the screen, and is let go.
    [Fact]
    public void A_locked_ship_behind_the_camera_is_let_go()
    {
        (mGroup.MountGroupType, mGroup.IngameMaxRange) = (ShipMountGroupType.TORPEDO, 100);
        var enemy = EnemyHull(at: new(0, 0, -30));
        enemy.ShipProperty.DistanceToAvatar = 30;
        mSight.SightRays = [new()];
        Aim(bearing: 0, distance: 40);
        mCamera.Transform.Position = new(0, 2, 0);
        mCamera.Transform.Forward = new(0, -0.03f, 1);
        mSight.CurrentTarget = enemy;

        mSight.OnUpdate();
        Assert.Null(mSight.CurrentTarget);
    }

    // Over her the sight meets the sea beyond the guns' range: it is on her, and so is the aim.
    [Fact]
    public void A_ship_under_the_sight_within_range_is_aimed_at_though_the_sea_behind_her_is_beyond_it()
    {
        mGroup.IngameMaxRange = 50;
        var enemy = EnemyHull(at: new(0, 0, 49.5f));

        Aim(bearing: 0, distance: 51);
        Assert.InRange(mSight.CurrentSightPosition.Z, 49, 50);
        Assert.Equal(0.5f, mSight.CurrentSightPosition.Y, 3);
        Assert.Equal(mSight.CurrentSightPosition, mSight.CurrentCameraSightPosition);

        enemy.Transform.Position = new(0, 0, 52);
        Step();
        Aim(bearing: 0, distance: 53);
        Assert.Equal(new Vector3(0, 0, 50), mSight.CurrentSightPosition);
    }

    // Abeam of her, near the reach, the line of sight passes over her hull, a unit high, where only her funnel stands,
    // and meets the sea beyond the reach. Over her funnel she is under the sight, held, and struck; over her masthead
    // the sight's point is on the sea at the reach.
    [Theory]
    [InlineData(1, true)]
    [InlineData(2.5f, false)]
    public void A_sight_over_her_hull_on_her_funnel_is_on_her_and_sends_the_salvo_down_into_her(
        float height,
        bool isOnHer
    )
    {
        mGroup.IngameMaxRange = 50;
        var enemy = BroadsideHull(49);
        var funnel = MeshRenderer.Create("Funnel", Primitives.Cube, new Material("Engine/Blended"), enemy.ShipModel);
        funnel.Transform.LocalPosition = new(0, 1.5f, 0);
        BattleManager.sInstance.EnemyShipList.Add(enemy);
        mSight.SightRays = [new()];

        var sea = (CameraHeight * 49 + 10 * height) / (CameraHeight - height);
        Aim(bearing: 0, distance: sea);

        var under = isOnHer ? new Vector3(0, height, 49) : new Vector3(0, 0, 50);
        Assert.InRange(Vector3.Distance(under, mSight.CurrentSightPosition), 0, 0.01f);
        if (!isOnHer)
            return;
        Assert.Equal(enemy, mSight.CurrentTarget);
        // The range reads hers.
        Assert.Equal(mSight.CurrentSightPosition, mSight.CurrentCameraSightPosition);
        var salvo = mSight.GetCurrBulletPointPosition();
        Assert.InRange(Vector3.Distance(new Vector3(0, 0.1f, 49), salvo), 0, 0.01f);
    }

    // Low over the sea, the line of sight passes over a near enemy's hull, on her funnel, and goes on to meet a far
    // enemy's hull: the aim lies on the near one, and so does the lock, or the salvo would go to one ship and the view
    // after the other.
    [Fact]
    public void The_line_of_sight_locks_the_ship_whose_works_it_crosses_before_a_hull_behind_her()
    {
        mGroup.IngameMaxRange = 100;
        var (near, far) = EnemyHulls(new(0, 0, 30), new(0, 0, 49)) switch
        {
            [var first, var second] => (first, second),
            _ => throw new InvalidOperationException(),
        };
        foreach (var (enemy, distance) in new[] { (near, 30f), (far, 49f) })
            (enemy.Transform.Forward, enemy.ShipProperty.DistanceToAvatar) = (Vector3.Right, distance);
        var funnel = MeshRenderer.Create("Funnel", Primitives.Cube, new Material("Engine/Blended"), near.ShipModel);
        funnel.Transform.LocalPosition = new(0, 1.5f, 0);
        BattleManager.sInstance.EnemyShipList.AddRange([near, far]);
        mSight.SightRays = [new()];

        // From 3 units over the sea the line comes to her keel 1.1 units high, over her hull and under her funnel's top,
        // and to the far one's side under her deck.
        mCamera.Transform.Position = new(0, 3, -10);
        mCamera.Transform.Forward = new Vector3(0, 0.25f, 48.5f) - mCamera.Transform.Position;
        for (var i = 0; i < 3; i++)
            mSight.OnUpdate();

        Assert.InRange(mSight.CurrentSightPosition.Z, 29.9f, 30.1f);
        Assert.Equal(near, mSight.CurrentTarget);
    }

    [Theory]
    [InlineData(0, 1002)]
    // Over the 2 s of the shells' flight she turns 20 degrees, and the lead is drawn less far along her keel.
    [InlineData(10, 1010 - 8 * (0.5f + 0.5f * 0.9396926f))]
    public void Salvo_at_a_turning_target_is_led_towards_the_line_she_will_be_on(float turnRate, float led)
    {
        var target = Enemy(at: new(0, 0, 1000));
        (target.Transform.Forward, target.ShipProperty.DistanceToAvatar) = (Vector3.Right, 1000);
        target.Engine.DesiredAnglarSpeedWithDir = turnRate;
        mGroup.BulletSpeed = 500;
        mSight.SightRays = [new() { SightRay = new Ray(Vector3.Zero, Vector3.Forward) }];
        (mSight.CurrentSightPosition, mSight.CurrentTarget) = (new(0, 0, 1010), target);

        var point = mSight.GetCurrBulletPointPosition();
        Assert.Equal(0, point.X, 3);
        Assert.Equal(led, point.Z, 3);
        Assert.Equal(0.1f, point.Y);
    }

    // The fan casts one ray a frame, and the view turns with her meanwhile: a salvo on the point ahead of her bow, on
    // her keel line, goes there, and is not pulled back to where the line of sight crossed her keel some frames before.
    [Fact]
    public void Salvo_is_led_from_the_line_of_sight_of_its_own_frame()
    {
        mGroup.IngameMaxRange = 1000;
        var target = Enemy(at: new(0, 0, 60));
        (target.Transform.Forward, target.ShipProperty.DistanceToAvatar) = (Vector3.Right, 60);
        mSight.SightRays = [.. Enumerable.Range(0, 5).Select(_ => new GunSightController.SightRayInfo())];
        Aim(bearing: -2, distance: 60);

        var ahead = new Vector3(4, 0, 60);
        Aim(bearing: MathF.Atan2(ahead.X, ahead.Z) * Maths.RadToDeg, distance: ahead.Length());
        mSight.CurrentTarget = target;
        var point = mSight.GetCurrBulletPointPosition();
        Assert.InRange(Vector3.Distance(ahead, point with { Y = 0 }), 0, 0.05f);
    }

    // Laid over her funnel while she turns, the salvo goes down to her keel's line and is led to the line she will be
    // on, as it would be laid at her waterline: over the 49 / 5 s of the shells' flight she turns 49 degrees.
    [Theory]
    [InlineData(0, SalvoAim.OnKeelLine)]
    [InlineData(10, SalvoAim.Pulled)]
    public void A_salvo_laid_over_a_turning_ships_hull_is_led_to_the_line_she_will_be_on(float turnRate, SalvoAim rule)
    {
        mGroup.IngameMaxRange = 50;
        mGroup.BulletSpeed = 10;
        var enemy = BroadsideHull(49);
        enemy.Engine.DesiredAnglarSpeedWithDir = turnRate;
        var funnel = MeshRenderer.Create("Funnel", Primitives.Cube, new Material("Engine/Blended"), enemy.ShipModel);
        funnel.Transform.LocalPosition = new(0, 1.5f, 0);
        BattleManager.sInstance.EnemyShipList.Add(enemy);
        mSight.SightRays = [new(), new()];
        // The sight a little to port of her middle, a unit over the sea.
        var bearing = -MathF.Atan2(0.3f, 49);
        Aim(
            bearing: bearing * Maths.RadToDeg,
            distance: (CameraHeight * 49 / MathF.Cos(bearing) + 10) / (CameraHeight - 1)
        );
        Assert.Equal(enemy, mSight.CurrentTarget);

        var salvo = mSight.GetCurrBulletPointPosition(out var how);
        Assert.Equal(rule, how);
        Assert.Equal(0.1f, salvo.Y, 3);
        var heading = Quaternion.Euler(0, 49 / 10f * turnRate, 0) * Vector3.Right;
        // Sideways of the line she will sail on, the salvo lies nearer it than the sight by 40 to 80 percent.
        var (off, sightOff) = (Across(salvo, enemy, heading), Across(mSight.CurrentSightPosition, enemy, heading));
        if (turnRate == 0)
            Assert.Equal(sightOff, off, 3);
        else
            Assert.InRange(off / sightOff, 0.2f, 0.6f);

        static float Across(Vector3 point, ShipController ship, Vector3 heading) =>
            Vector3.Dot(Vector3.Cross(Vector3.Up, heading), (point - ship.Transform.Position).Flat);
    }

    // Strangers' locked salvos, the own ship 40 units short of a ship sailing across the line of fire, the line of
    // sight from 3 units up over her: a sight on the sea astern of her is drawn to her keel's line only where that line
    // lies nearer her than the sight, which a sight far astern never does, and a sight near her, short, always does.
    [Theory]
    [InlineData(10, 5, SalvoAim.KeelLineFarther)]
    [InlineData(15, 3, SalvoAim.KeelLineFarther)]
    [InlineData(5, 12, SalvoAim.Pulled)]
    [InlineData(0, 8, SalvoAim.Pulled)]
    public void A_sight_on_the_sea_astern_of_a_locked_ship_is_drawn_to_her_keel_only_where_that_is_nearer_her(
        float astern,
        float short_,
        SalvoAim rule
    )
    {
        var target = Enemy(at: new(0, 0, 40));
        (target.Transform.Forward, target.ShipProperty.DistanceToAvatar) = (Vector3.Right, 40);
        mGroup.BulletSpeed = 50;
        var sight = new Vector3(-astern, 0, 40 - short_);
        var origin = new Vector3(0, 3, 0);
        mSight.SightRays = [new() { SightRay = new Ray(origin, sight - origin) }, new()];
        (mSight.CurrentSightPosition, mSight.CurrentTarget) = (sight, target);
        var salvo = mSight.GetCurrBulletPointPosition(out var how);
        Assert.Equal(rule, how);
        if (rule == SalvoAim.Pulled)
            Assert.True(
                Vector3.Distance(salvo.Flat, target.Transform.Position)
                    < Vector3.Distance(sight, target.Transform.Position)
            );
        else
            Assert.Equal(sight with { Y = 0.1f }, salvo);
    }

    // A sight 2.39 km beyond a ship broadside on is drawn back 0.8 of the way to her keel's line times a weight from
    // the direction of a point 100 units along the line of sight from the world's middle, not of the line: fired from
    // beside the middle straight along her beam the weight is 1, and from 4.2 km to the side of it about 0.91, which drew a
    // stranger's salvo 1.74 km back and left it 650 m long.
    [Theory]
    [InlineData(0, 0, 1.912f)]
    [InlineData(-70, 0, 1.74f)]
    public void A_far_sight_is_drawn_back_by_a_share_weighed_from_the_worlds_middle(
        float ownX,
        float ownZ,
        float kmBack
    )
    {
        var beyond = 2.39f / 0.06f;
        var own = new Vector3(ownX, 0, ownZ);
        var target = Enemy(at: own + new Vector3(0, 0, 40));
        (target.Transform.Forward, target.ShipProperty.DistanceToAvatar) = (Vector3.Right, 40);
        mGroup.BulletSpeed = 50;
        var sight = own + new Vector3(0, 0, 40 + beyond);
        var origin = own + new Vector3(0, 3, 0);
        mSight.SightRays = [new() { SightRay = new Ray(origin, sight - origin) }, new()];
        (mSight.CurrentSightPosition, mSight.CurrentTarget) = (sight, target);
        var salvo = mSight.GetCurrBulletPointPosition(out var how);
        Assert.Equal(SalvoAim.Pulled, how);
        Assert.Equal(kmBack, (sight.Z - salvo.Z) * 0.06f, 2);
    }

    // The fire button fires as it is let go, after the end of a pass that may have let go of the ship framed as it went
    // down: the salvo takes her back while the guns can hold her, and leaves a lock that has moved to another ship.
    [Theory]
    [InlineData(40, false, true)]
    [InlineData(60, false, false)]
    [InlineData(40, true, false)]
    public void A_lock_let_go_between_the_press_and_the_shot_is_taken_back_while_the_guns_can_hold_her(
        float distance,
        bool isAnotherLocked,
        bool isTakenBack
    )
    {
        mGroup.IngameMaxRange = 50;
        var (pressed, other) = (Enemy(at: new(0, 0, distance)), Enemy(at: new(5, 0, 40)));
        (pressed.ShipProperty.DistanceToAvatar, other.ShipProperty.DistanceToAvatar) = (distance, 40);
        pressed.Materials.VisibleInSight = true;
        mSight.CurrentTarget = isAnotherLocked ? other : null;

        mSight.KeepLockOfPress(pressed);
        Assert.Equal(
            isTakenBack ? pressed
                : isAnotherLocked ? other
                : null,
            mSight.CurrentTarget
        );
    }

    [Theory]
    [InlineData(false, false, 25f, 0f)]
    [InlineData(true, false, 60f, 0f)]
    [InlineData(false, true, 60f, 0f)]
    [InlineData(false, false, 60f, 2f)]
    public void Salvo_goes_where_the_sight_points_for_a_boss_a_near_target_no_rays_or_a_hull_hit(
        bool isBoss,
        bool hasNoRays,
        float distance,
        float aimHeight
    )
    {
        var target = Enemy(at: new(0, 0, 60));
        target.ShipProperty.DistanceToAvatar = distance;
        if (isBoss)
            (target.AIController.ControlType, target.AIController.NpcAI) = (ShipAIType.NPC_CONTROL, NpcAIType.Boss);
        mSight.SightRays = hasNoRays ? [] : [new() { SightRay = new Ray(Vector3.Zero, Vector3.Forward) }];
        (mSight.CurrentSightPosition, mSight.CurrentTarget) = (new(3, aimHeight, 70), target);
        Assert.Equal(mSight.CurrentSightPosition, mSight.GetCurrBulletPointPosition());
    }

    [Theory]
    [InlineData(ShipMountGroupType.TORPEDO, GunSightType.NORMAL_TORPEDO | GunSightType.TELESCOPE)]
    [InlineData(ShipMountGroupType.SUB_NAVAL_GUN, GunSightType.NORMAL_NAVAL | GunSightType.TELESCOPE)]
    [InlineData(ShipMountGroupType.AIR_STRIKE, GunSightType.TELESCOPE | GunSightType.AC_MODLE)]
    [InlineData(
        ShipMountGroupType.PLANE_BOMBER,
        GunSightType.NORMAL_NAVAL | GunSightType.TELESCOPE | GunSightType.AC_MODLE
    )]
    public void Choosing_a_group_swaps_the_sights_and_leaves_the_telescope_alone(
        ShipMountGroupType type,
        GunSightType shown
    )
    {
        mSight.CurrentGunSightType =
            GunSightType.NORMAL_NAVAL | GunSightType.NORMAL_TORPEDO | GunSightType.TELESCOPE | GunSightType.AC_MODLE;
        mSight.SetGunSightTypeWithMount(type);
        Assert.Equal(shown, mSight.CurrentGunSightType);
    }

    // In the first battle the lessons on the guns wait for a ship that the sight holds: one that the guns can reach,
    // or nearly, and that stands inside the lock window before the camera counts, though the rays pass beside her hull.
    // Elsewhere only the rays lock.
    [Theory]
    [InlineData(true, 3, 40, true)]
    [InlineData(true, 3, 58, true)]
    [InlineData(true, 3, 62, false)]
    [InlineData(true, 3, -30, false)]
    [InlineData(false, 3, 40, false)]
    public void In_the_first_battle_a_ship_inside_the_lock_window_within_reach_is_held_for_the_lessons(
        bool isGuide,
        float aside,
        float distance,
        bool isHeld
    )
    {
        mGroup.IngameMaxRange = 50;
        var enemy = EnemyHull(at: new(aside, 0, distance));
        enemy.ShipProperty.DistanceToAvatar = MathF.Abs(distance);
        BattleManager.sInstance.EnemyShipList.Add(enemy);
        Lessons();
        var battle = PlayerDataManager.sInstance.BatteData;
        battle.GameMode = isGuide ? GAME_MODE.GmPveGuide : GAME_MODE.GmPvpGrandBattle;
        try
        {
            Aim(bearing: 0, distance: 30);
            Assert.Null(mSight.CurrentTarget);
            Assert.Equal(isHeld ? enemy : null, mSight.CurrentTargetForTutorial);
        }
        finally
        {
            battle.GameMode = default;
        }
    }

    // After the telescope's lesson the view is kept on the broadside's ship until that lesson is learnt, through every
    // try of it; once the lessons have stopped for good (the own ship sunk, the battle over) it is never learnt, and
    // the view is the captain's again.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void In_the_first_battle_the_view_is_kept_for_the_broadside_only_while_the_lessons_go_on(
        bool isPaused,
        bool isOver
    )
    {
        mGroup.IngameMaxRange = 50;
        var enemy = EnemyHull(at: new(0, 0, 40));
        enemy.ShipProperty.DistanceToAvatar = 40;
        BattleManager.sInstance.EnemyShipList.Add(enemy);
        var lessons = Lessons();
        var battle = PlayerDataManager.sInstance.BatteData;
        battle.GameMode = GAME_MODE.GmPveGuide;
        // The frames run without this HUD, which lacks what the sight and the lessons draw on.
        var hud = sHudInstance.GetValue(null);
        try
        {
            Aim(bearing: 0, distance: 30);
            var keeping = new SceneObject("Keeping").AddComponent(
                new TutorialTurnViewStep { KeepsHerFor = 1017, LocksHer = true }
            );
            var ended = false;
            keeping.StartStep(_ => ended = true);
            sHudInstance.SetValue(null, null);
            RunFor(1);
            Assert.False(ended, "The view was let go before the broadside's lesson.");

            if (isPaused)
                lessons.PauseTutorial();
            RunFor(1);
            Assert.Equal(isOver, ended);
        }
        finally
        {
            sHudInstance.SetValue(null, hud);
            battle.GameMode = default;
        }
    }

    // The first battle's lessons, one set at a time: a set left by another test would take the place of this one.
    private InGameTutorialManager Lessons()
    {
        EngineObject.DestroyImmediate(InGameTutorialManager.sInstance?.SceneObject);
        return mLessons = new SceneObject("Lessons").AddComponent<InGameTutorialManager>();
    }

    /// <summary>A ship that the server has called alive.</summary>
    private ShipController Enemy(Vector3 at)
    {
        var ship = Launch(at: at);
        ship.SyncAttribute(Status(role_status.Types.alive_status.StatusAlive));
        return ship;
    }

    // The range reads where the line of sight stops, as a kilometre is sixteen and two thirds units: the sea nearer
    // than the least range where only an air strike is carried out to it, the limit beyond the reach, and an island
    // that stands before the sea under the sight. Held at the reach, the range is greyed, as the marks of guns out of
    // range are, since it no longer reads how far off the sea or the ship under the sight is; and so it is just short of
    // the reach, where the view raised past it stops.
    [Theory]
    [InlineData(ShipMountGroupType.NAVAL_GUN, 20, 0, 20, false)]
    [InlineData(ShipMountGroupType.AIR_STRIKE, 20, 0, 30, false)]
    [InlineData(ShipMountGroupType.NAVAL_GUN, 80, 0, 50, true)]
    [InlineData(ShipMountGroupType.NAVAL_GUN, 49.5f, 0, 49.5f, true)]
    [InlineData(ShipMountGroupType.NAVAL_GUN, 47, 0, 47, false)]
    [InlineData(ShipMountGroupType.TORPEDO, 80, 0, 50, true)]
    [InlineData(ShipMountGroupType.PLANE_BOMBER, 80, 0, 50, false)]
    [InlineData(ShipMountGroupType.NAVAL_GUN, 45, 25, 25, false)]
    [InlineData(ShipMountGroupType.TORPEDO, 45, 25, 25, false)]
    public void The_range_reads_where_the_line_of_sight_stops(
        ShipMountGroupType type,
        float looked,
        float island,
        float read,
        bool isHeld
    )
    {
        (mGroup.MountGroupType, mGroup.IngameMinRange, mGroup.IngameMaxRange) = (type, 30, 50);
        if (island > 0)
        {
            var land = new SceneObject("Island") { Layer = Layer.TERRAIN_NO_REFLECTION };
            land.AddComponent(new BoxCollider { Center = new(0, 0, island + 1), Size = new(10, 20, 2) });
        }
        var plain = Color.Hex(0xEAF1F7);
        mSight.SightDisText = new SceneObject("Range", new RectTransform()).AddComponent(new Text { Color = plain });
        var mark = new SceneObject("Mark", new RectTransform());
        mark.SetActive(false);
        mSight.NavalSightTemplate = mark.AddComponent(new UIMountSightController());
        // The ships start without this HUD, which lacks the panels that they tell of what they see.
        var hud = sHudInstance.GetValue(null);
        sHudInstance.SetValue(null, null);
        Step();
        sHudInstance.SetValue(null, hud);
        typeof(GunSightController)
            .GetField("mLocalizaedDisStr", BindingFlags.Instance | BindingFlags.NonPublic)!
            .SetValue(mSight, "{0:F3}");
        Aim(bearing: 0, distance: looked);
        mSight.UpdateSightUI();

        var shown = float.Parse(mSight.SightDisText.Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(read * 0.06f, shown, 0.01f);
        Assert.Equal(isHeld ? ColorThemeManager.sInstance.SightOutRangeColor : plain, mSight.SightDisText.Color);

        // Brought back within the reach, it reads as before.
        Aim(bearing: 0, distance: 20);
        mSight.UpdateSightUI();
        Assert.Equal(plain, mSight.SightDisText.Color);
    }

    /// <summary>An enemy with a hull that the sight can meet: a box a unit wide and high.</summary>
    // A hull broadside on to the own ship, her bow to starboard of him, as far off as she lies ahead.
    private ShipController BroadsideHull(float distance, float aside = 0)
    {
        var enemy = EnemyHull(at: new(aside, 0, distance));
        (enemy.Transform.Forward, enemy.ShipProperty.DistanceToAvatar) = (Vector3.Right, distance);
        return enemy;
    }

    private ShipController EnemyHull(Vector3 at) => EnemyHulls(at)[0];

    // A battle without a server knows its ships by their names: each has her own.
    private ShipController[] EnemyHulls(params Vector3[] at)
    {
        var enemies = at.Select(Enemy).ToArray();
        foreach (var (number, enemy) in enemies.Index())
            enemy.SceneObject.Name = $"Enemy {number}";
        var hulls = enemies.Select(enemy => Dress(enemy).GetComponentInChildren<ShipCollider>()!).ToArray();
        // The ships start without this HUD, which lacks the panels that they tell of what they see.
        var hud = sHudInstance.GetValue(null);
        sHudInstance.SetValue(null, null);
        Step();
        sHudInstance.SetValue(null, hud);
        foreach (var hull in hulls)
            hull.SceneObject.Layer = Layer.INGAME_ENEMY_TEAM;
        return enemies;
    }

    /// <summary>Puts the camera above and behind the own ship, looking at the sea at a bearing and distance from her.</summary>
    private void Aim(float bearing, float distance)
    {
        var (x, z) = MathF.SinCos(bearing * Maths.DegToRad);
        var ahead = new Vector3(x, 0, z);
        mCamera.Transform.Position = -ahead * 10 + Vector3.Up * CameraHeight;
        mCamera.Transform.Forward = ahead * distance - mCamera.Transform.Position;
        for (var i = 0; i < 3; i++)
            mSight.OnUpdate();
    }
}
