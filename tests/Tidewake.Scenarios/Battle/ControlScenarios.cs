using System.Globalization;
using Tidewake.Tests;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

public static class ControlScenarios
{
    private const int Destroyer = 11007;
    private const int Carrier = 14007;
    private const int Battleship = 13007;
    private const uint RudderPart = 3 * 32 + 1;

    // The rig turns each frame by the target's offset as a share of the screen's width times the vertical field, so it
    // trails a turning ship by a little, and by more the wider the window: a quarter of a degree at 16:9, a third at 21:9.
    // A drag holds her where it leaves her, trailing included, which the telescope then magnifies: a bot that sails on
    // at her best speed as she is locked, rather than turning to meet the ship, is trailed by up to half a degree.
    private const float TrackingLag = 0.5f;

    private static ShipController Own => CurrentBattle.Avatar!;
    private static BattleCameraController Rig => BattleCameraController.sInstance;
    private static GunSightController Sight => GunSightController.sInstance;
    private static float Heading => Rig.CameraAnimRoot.EulerAngles.Y;

    [Scenario(IsLengthy = true)]
    public static void Keys_and_mouse_sail_look_round_aim_and_fire(Player player)
    {
        Preferences.SetInt(GlobalDefine.FREEDOMCAMERASTATE, 1);
        Enter(player);
        player.Picture("start");
        Assert.False(Input.IsPointerCaptured);

        player.Hold(Key.W);
        player.Wait(1.2f);
        player.Release(Key.W);
        Assert.Equal(1, Own.Engine.PlayerSpeedGears);
        Assert.True(Input.IsPointerCaptured);
        player.Hold(Key.D);
        player.Wait(3);
        player.Picture("turning", 0);
        player.Release(Key.D);
        Assert.True(Own.Engine is { CurrentSpeed: > 0, CurrentAngular: > 0 });

        player.Hold(Key.LeftControl);
        Assert.False(Input.IsPointerCaptured);
        player.Release(Key.LeftControl);
        player.Wait(3);

        var (heading, bearing) = (Heading, Own.Trans.InverseTransformPoint(Sight.CurrentSightPosition));
        player.Hold(Key.MouseRight);
        // Counts of the mouse are pixels, which the view takes in HUD units: 1200 of them whatever the window.
        player.MoveBy(new Vector2(1200, -120) * Screen.Size / CurrentHud.Resolution);
        player.Picture("looking round", 0.2f);
        Assert.InRange(Maths.DeltaAngle(heading, Heading), 100, 115);
        Assert.InRange(Vector3.Distance(bearing, Own.Trans.InverseTransformPoint(Sight.CurrentSightPosition)), 0, 1);
        player.Release(Key.MouseRight);
        player.Wait(0.4f);
        Assert.InRange(Maths.DeltaAngle(heading, Heading), -1, 1);

        var enemy = MeetEnemy(player, 50);
        AimAt(player, () => enemy.Trans.Position, 1);
        Assert.Equal(enemy, Sight.CurrentTarget);
        var place = OnScreen(enemy);
        player.Wait(2);
        Assert.InRange(Vector2.Distance(place, OnScreen(enemy)), 0, 4);
        player.Picture("locked", 0);

        player.Press(Key.LeftShift);
        player.Picture("telescope opening", 0.15f);
        player.Picture("telescope");
        Assert.InRange(Rig.TargetCamera.FieldOfView, Rig.MiniTeleFov, Rig.TeleFOV);
        var magnified =
            Screen.Size / 2 + (place - Screen.Size / 2) * Zoom(Rig.DefaultFov, Rig.TargetCamera.FieldOfView);
        Assert.InRange(DegreesOfView(Vector2.Distance(magnified, OnScreen(enemy))), 0, TrackingLag);

        List<attack_rsp> hits = [];
        NetworkManager.sInstance.RegisterOnMessageReceived<attack_rsp>(hits.Add);
        for (var salvo = 0; salvo < 5 && !hits.Exists(hit => hit.SrcShipId == Own.InstanceId); salvo++)
        {
            AimAt(player, () => Lead(enemy), 5);
            player.Press(Key.MouseLeft);
            if (salvo == 0)
                player.WaitUntil(
                    () => Quaternion.Angle(Quaternion.Identity, Rig.TargetCamera.Transform.LocalRotation) > 0.05f,
                    2,
                    "the salvo to shake the view"
                );
            if (salvo == 0)
            {
                var reload = Reload();
                player.Wait(1);
                Assert.InRange(reload - Reload(), 0.7f, 1.3f);
            }
            player.Picture($"salvo {salvo}", 0.8f);
            player.Wait(3);
        }
        Assert.Contains(hits, hit => hit.SrcShipId == Own.InstanceId);

        AimAt(player, () => enemy.Trans.Position, 0.5f);
        Rig.CameraSkillType = CAMERA_SKILL_TYPE.SEA_SCOUT;
        player.Picture("scout");
        Assert.True(Rig.TargetCamTrans.Position.Y >= Rig.CameraScoutPosY.X - 0.01f);
        Assert.InRange(Vector3.Distance(enemy.Trans.Position, Sight.CurrentSightPosition), 0, 6);

        player.Press(Key.LeftShift);
        player.Wait(0.6f);
        Assert.Equal(Vector3.Zero, Rig.TargetCamTrans.LocalPosition);
        for (var press = 0; press < 3 && CurrentHud.MountGroup!.MountGroupType != ShipMountGroupType.TORPEDO; press++)
            player.Press(Key.F);
        MeetEnemy(player, 28);
        AimAt(player, () => enemy.Trans.Position, 4);
        player.Picture("torpedoes", 0);
        player.Press(Key.Digit1);
        Assert.True(((ShipTorpedoTurret)Own.MountsOf(ShipMountGroupType.TORPEDO)[0]).IsMinFace);
        player.Press(Key.MouseLeft);
        player.Picture("torpedoes away", 1.5f);

        player.Press(Key.Escape);
        player.Step(2);
        Assert.False(Input.IsPointerCaptured);
    }

    [Scenario]
    public static void Keys_and_mouse_sink_a_crippled_bot(Player player)
    {
        Preferences.SetInt(GlobalDefine.FREEDOMCAMERASTATE, 1);
        Enter(player);
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        var bot = player.Room.Ships.First(ship =>
            ship.Side != own.Side && ship.IsBot && ship.Class != ShipClass.Carrier
        );
        var enemy = BattleManager.sInstance.EnemyShipList.First(ship => player.Room.Find(ship.InstanceId) == bot);
        player.Server.Call(() => bot.Life = bot.MaxLife * 0.02f);
        MeetEnemy(player, 50, enemy);

        player.Hold(Key.W);
        AimAt(player, () => Lead(enemy), 2);
        player.Picture("aim", 0);
        player.Release(Key.W);

        List<attack_rsp> hits = [];
        NetworkManager.sInstance.RegisterOnMessageReceived<attack_rsp>(hits.Add);
        var (captain, end) = (new Autopilot(player), Time.Now + 60);
        captain.PlayUntil(() => hits.Exists(hit => hit.SrcShipId == Own.InstanceId) || Time.Now > end);
        Assert.Contains(hits, hit => hit.SrcShipId == Own.InstanceId);
        player.Picture("hit", 0);
        captain.PlayUntil(() => !bot.IsAfloat || Time.Now > end);
        Assert.False(bot.IsAfloat, "The bot is still afloat.");
        Assert.Equal(own, bot.SunkBy);
        player.WaitUntil(() => !enemy.IsAlive(), 3, "the bot to go down");
        var tally = InGameHudManager.sInstance.HitTargetInfoController;
        player.WaitUntil(() => tally.CurrentKill == 1, 3, "the kill to count");
        Assert.Equal("1", tally.AvatarKill.Value);
        player.Picture("sinking", 1.5f);
    }

    [Scenario]
    public static void Pointer_alone_steers_and_aims_in_every_mode(Player player)
    {
        Enter(player);
        var input = InputManager.sInstance;
        var gears = (OnlyJoystickMode6)input.CurrentMoveControlMode;
        player.Click(gears.LongPressUp);
        Assert.Equal(0.5f, Own.Engine.PlayerSpeedGears);
        player.Hover(gears.DpadContol.LeftButton);
        player.Hold(Key.MouseLeft);
        player.Wait(2);
        Assert.True(Own.Engine.CurrentAngular < 0);
        player.Release(Key.MouseLeft);
        player.WaitUntil(() => Own.Engine.CurrentAngular == 0, 10, "the rudder to come back");

        var heading = Heading;
        // The view turns by the share of the window's height that the pointer travels, whatever its width.
        player.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(Screen.Height * 2 / 9f, 0));
        Assert.InRange(Maths.DeltaAngle(heading, Heading), 18, 23);
        Assert.False(Input.IsPointerCaptured);

        input.SwitchControlMode((int)MoveControlType.Plate);
        player.Step(2);
        var plate = ((OnlyJoystickMode2)input.CurrentMoveControlMode).TouchPad.RectTransform.ScreenRect;
        player.Click(plate.Center + new Vector2(plate.Width * 0.4f, 0));
        player.Picture("plate", 3);
        player.WaitUntil(
            () => Math.Abs(Maths.DeltaAngle(Heading + 90, Own.Trans.EulerAngles.Y)) < 15,
            40,
            "the course"
        );
        player.Click(plate.Center);
        player.Step(2);
        Assert.Equal(0, Own.Engine.CurrentSpeedGears);

        for (var mode = 2; mode < input.MoveControlModeList.Length; mode++)
        {
            input.SwitchControlMode(mode);
            player.Picture(input.CurrentMoveControlMode.Name, 0.2f);
        }
        input.SwitchControlMode(Array.FindIndex(input.MoveControlModeList, mode => mode is OnlyJoystickMode7));
        player.Press(Key.W);
        Assert.Equal(0.5f, Own.Engine.PlayerSpeedGears);
    }

    [Scenario]
    public static void A_click_on_the_sea_fires_as_the_fire_button_says_and_takes_the_mouse(Player player)
    {
        var salvos = EnterCountingSalvos(player, new Vector2(Screen.Height / 9f, 0));
        Assert.Equal((0, false), (salvos(), Input.IsPointerCaptured));
        player.Click(Screen.Size / 2);
        player.Step(2);
        Assert.Equal((1, true), (salvos(), Input.IsPointerCaptured));
        player.Press(Key.MouseLeft);
        Assert.Equal(2, salvos());
    }

    /// <summary>
    /// A double click of the free pointer on the sea fires a broadside with both clicks in one slow frame, or with the
    /// second in the frame after the first's: none of it is lost between frames, and its clicks count from when they
    /// were made.
    /// </summary>
    [Scenario]
    public static void A_double_click_on_the_sea_in_one_slow_frame_fires_a_broadside(Player player) =>
        DoubleClickOnTheSea(player, isOneFrame: true);

    [Scenario]
    public static void A_double_click_on_the_sea_across_two_frames_fires_a_broadside(Player player) =>
        DoubleClickOnTheSea(player, isOneFrame: false);

    private static void DoubleClickOnTheSea(Player player, bool isOneFrame)
    {
        // Off her bow, where her guns bear.
        EnterCountingSalvos(player, new Vector2(Screen.Height / 4f, 0));
        var broadsides = 0;
        InGameHudManager.sInstance.MountGroupController.OnTriggerAllListener += () => broadsides++;
        var guns = CurrentHud.MountGroup!.Mounts;
        player.WaitUntil(() => guns.Count(gun => gun.MountListener.CanTrigger()) > 1, 30, "two guns to bear");
        Assert.False(Input.IsPointerCaptured);
        player.MoveTo(new Vector2(Screen.Width / 2f, Screen.Height * 0.62f));
        var now = Time.RealSinceStartup;
        Input.Feed(InputEvent.Down(Key.MouseLeft) with { At = now - 0.15f });
        Input.Feed(InputEvent.Up(Key.MouseLeft) with { At = now - 0.1f });
        if (!isOneFrame)
            player.Step();
        now = Time.RealSinceStartup;
        Input.Feed(InputEvent.Down(Key.MouseLeft) with { At = now - 0.05f });
        Input.Feed(InputEvent.Up(Key.MouseLeft) with { At = now });
        player.Step(4);
        player.Picture("broadside", 0);
        Assert.Equal(1, broadsides);
    }

    /// <summary>
    /// The sight lets a ship go at the end of a pass of its rays, which on a slow machine comes between the press that
    /// the player made with her framed and the frame that fires. A click of the free pointer on the sea, which is made
    /// once the button is let go and known to be no drag, and a hold of the taken mouse, which fires a second later,
    /// both go with the ship framed as the button went down.
    /// </summary>
    [Scenario]
    public static void A_click_on_the_sea_and_a_hold_fire_with_the_lock_framed_as_the_button_went_down(Player player)
    {
        Enter(player);
        var enemy = MeetEnemy(player, 60);
        var locks = new List<ShipController?>();
        CurrentHud.MountGroup!.OnTrigger += _ => locks.Add(Sight.CurrentTarget);
        var guns = CurrentHud.MountGroup.Mounts;
        var sea = new Vector2(Screen.Width / 2f, Screen.Height * 0.62f);
        foreach (var isHold in new[] { false, true })
        {
            FrameAside(player, enemy);
            player.WaitUntil(() => guns.Any(gun => gun.MountListener.CanTrigger()), 20, "a gun to bear");
            Assert.Equal((isHold, enemy), (isHold, CurrentHud.Framed));
            Assert.Equal(isHold, Input.IsPointerCaptured);
            // The taken mouse turns the view as it moves: it is pressed where it stands.
            if (!isHold)
                player.MoveTo(sea);
            player.Hold(Key.MouseLeft);
            var shots = locks.Count;
            for (var frame = 0; frame < 60 && locks.Count == shots; frame++)
            {
                // Let go of by the sight in every frame, she is framed no more; nor do its rays, which pass her by, take
                // her again.
                Sight.CurrentTarget = null;
                if (frame == 3 && !isHold)
                    player.Release(Key.MouseLeft);
                player.Step();
            }
            player.Release(Key.MouseLeft);
            Assert.Equal((isHold, shots + 1, enemy), (isHold, locks.Count, locks[^1]));
            player.Picture(isHold ? "held with her framed" : "clicked with her framed", 0);
            // The taken mouse holds next.
            player.Press(Key.W);
        }
    }

    /// <summary>
    /// The taken mouse stands still where it went in, here over the corner where a sunk captain's way back to port
    /// lies. When a menu or a sinking takes the aim away it comes out in the middle of the screen, so the clicks of a
    /// hand still firing press nothing; freed by its key it comes out where it went in.
    /// </summary>
    [Scenario]
    public static void The_taken_mouse_comes_out_where_no_button_lies_when_the_aim_is_taken_away(Player player)
    {
        Enter(player);
        var corner = new Vector2(Screen.Width * 0.97f, Screen.Height * 0.06f);
        player.MoveTo(corner);
        player.Press(Key.W);
        Assert.True(Input.IsPointerCaptured);
        player.MoveBy(new Vector2(40, 0));
        player.Hold(Key.LeftControl);
        Assert.Equal((false, corner), (Input.IsPointerCaptured, Input.PointerPosition));
        player.Release(Key.LeftControl);
        player.Step(2);
        Assert.True(Input.IsPointerCaptured);

        player.Press(Key.Escape);
        player.WaitFor<UIInGameGameSet>();
        player.Step(2);
        Assert.Equal((false, Screen.Size / 2), (Input.IsPointerCaptured, Input.PointerPosition));
        player.Picture("menu", 0);
        player.Press(Key.Escape);
        player.WaitUntilGone<UIInGameGameSet>(menu => menu);
        player.Hold(Key.LeftControl);
        player.MoveTo(corner);
        player.Release(Key.LeftControl);
        player.Step(2);
        Assert.True(Input.IsPointerCaptured);

        var own = player.Room.Seats[0].Ship;
        ResultScenarios.Sink(player, own, player.Room.Ships.First(ship => ship.Side != own.Side));
        player.WaitFor("Your ship has been sunk");
        Assert.Equal((false, Screen.Size / 2), (Input.IsPointerCaptured, Input.PointerPosition));
        for (var i = 0; i < 5; i++)
        {
            player.Press(Key.MouseLeft);
            player.Wait(0.3f);
        }
        player.Picture("sunk and still clicking", 0);
        Assert.Null(SceneObject.FindFirst<UICommonMessageBox>());
    }

    /// <summary>
    /// With the mouse taken, Escape frees it for the menu; the click on the menu's close cross shuts the menu and
    /// must fire nothing, whether the button comes up a frame after it went down or in the same frame.
    /// </summary>
    [Scenario]
    public static void A_click_that_shuts_the_menu_fires_nothing(Player player)
    {
        Enter(player);
        var salvos = 0;
        CurrentHud.MountGroup!.OnTrigger += _ => salvos++;
        player.Press(Key.W);
        Assert.True(Input.IsPointerCaptured);
        foreach (var isOneFrame in new[] { false, true })
        {
            player.Press(Key.Escape);
            var menu = player.WaitFor<UIInGameGameSet>();
            player.Step(2);
            var cross = player.PointOf(
                menu.GetComponentsInChildren<Button>().First(button => button.SceneObject.Name == "Close")
            );
            player.MoveTo(cross);
            if (isOneFrame)
            {
                Input.Feed(InputEvent.Down(Key.MouseLeft));
                Input.Feed(InputEvent.Up(Key.MouseLeft));
                player.Step();
            }
            else
                player.Press(Key.MouseLeft);
            player.WaitUntilGone<UIInGameGameSet>(shown => shown);
            player.Step(10);
            Assert.Equal((isOneFrame, 0), (isOneFrame, salvos));
            player.Press(Key.W);
        }
        player.Picture("menu shut, nothing fired", 0);
        Assert.True(Input.IsPointerCaptured);
        player.Press(Key.MouseLeft);
        Assert.Equal(1, salvos);
    }

    /// <summary>
    /// A ship run at a shore at full speed, bow on or at a slant, is held at half, with the warning shown; her full
    /// rudder away from the land alone then swings her bow off and frees her, as a ship that touched rock at half speed
    /// still answers her helm.
    /// </summary>
    [Scenario]
    public static void A_ship_run_at_a_shore_swings_off_it_by_her_rudder(Player player)
    {
        Enter(player);
        var shore = NearestShore(player);
        foreach (var slant in new[] { 0, 35 })
        {
            LieOff(shore, slant);
            player.Hold(Key.W);
            player.Wait(1.2f);
            player.Release(Key.W);
            player.WaitUntil(() => Own.Engine.IsCollideForward, 30, "the shore");
            player.Wait(1);
            player.Picture($"on the shore at {slant}", 0);
            Assert.Equal(0.5f, Own.Engine.CurrentSpeedGears);

            // The land lies ahead or to port: the rudder goes to starboard. She is free once nothing has held her bow
            // for a second.
            var heading = Own.Trans.EulerAngles.Y;
            player.Hold(Key.D);
            var (freed, clear) = (float.NaN, 0);
            for (var start = Time.Now; Time.Now < start + 8 && float.IsNaN(freed); )
            {
                player.Wait(0.25f);
                clear = Own.Engine.IsCollideForward ? 0 : clear + 1;
                if (clear == 4)
                    freed = Time.Now - start;
            }
            var turned = Maths.DeltaAngle(heading, Own.Trans.EulerAngles.Y);
            player.Picture($"after the rudder at {slant}", 0);
            player.Release(Key.D);
            Assert.False(float.IsNaN(freed), $"eight seconds of full rudder turned her {turned:0}° and left her held");
            Console.WriteLine(
                $"Run at the shore at {slant}°, full rudder freed her in {freed:F1} s, {turned:0}° round."
            );
            player.Press(Key.S);
            player.Press(Key.S);
            player.Wait(3);
        }
    }

    /// <summary>
    /// A ship run bow on at a shore at full speed backs off it astern: with her engines reversed she gathers sternway
    /// and her bow comes clear, and while she lies against the land the speed readout says she is not making the way
    /// her engines ask for.
    /// </summary>
    [Scenario]
    public static void A_ship_run_at_a_shore_backs_off_it_astern(Player player)
    {
        Enter(player);
        var shore = NearestShore(player);
        foreach (var slant in new[] { 0, 35 })
        {
            LieOff(shore, slant);
            while (Own.Engine.PlayerSpeedGears < 1)
            {
                player.Press(Key.W);
                player.Wait(0.2f);
            }
            player.WaitUntil(() => Own.Engine.IsCollideForward, 30, "the shore");
            player.Wait(3);
            var held = Own.Trans.Position;
            player.Wait(1);
            var made = Vector3.Distance(held, Own.Trans.Position);
            var readout = Own.Engine.CurrentSpeedNauticalMile;
            player.Picture($"held on the shore at {slant}", 0);
            Console.WriteLine(
                $"Held on the shore at {slant}°: {made:0.00} made good in a second, the readout {readout:0.0} kn."
            );
            Assert.InRange(readout, -1, 1);
            // The warning says why she lies still, and what takes her off.
            var warning = InGameHudManager.sInstance.ShipColliderCheck;
            Assert.True(warning.TipGroup.ActiveInHierarchy, "Held on the shore, she is not warned of it.");
            Assert.Equal(Loc.Text("LOC_AGROUND_WARNING"), warning.TipText.Value);

            while (Own.Engine.PlayerSpeedGears >= 0)
            {
                player.Press(Key.S);
                player.Wait(0.2f);
            }
            var (freed, clear) = (float.NaN, 0);
            for (var start = Time.Now; Time.Now < start + 20 && float.IsNaN(freed); )
            {
                player.Wait(0.25f);
                clear = Own.Engine.IsCollideForward ? 0 : clear + 1;
                if (clear == 8 && Own.Engine.CurrentSpeed < 0)
                    freed = Time.Now - start;
            }
            player.Picture($"backing off at {slant}", 0);
            var off = Vector3.Distance(held, Own.Trans.Position);
            Console.WriteLine($"Astern at {slant}°: freed in {freed:F1} s, {off:0.0} off where she lay.");
            Assert.False(float.IsNaN(freed), $"twenty seconds astern left her held, {off:0.0} off where she lay");
            Assert.True(off > 1, $"astern she moved {off:0.00} off the shore");
            while (Own.Engine.PlayerSpeedGears < 0)
            {
                player.Press(Key.W);
                player.Wait(0.2f);
            }
            player.Wait(3);
        }
    }

    /// <summary>
    /// A ship at full speed bow on to a shore, or at a slant, whose captain puts the rudder over as long after the
    /// collision warning shows as a person takes to read it, swings clear of the land without touching it.
    /// </summary>
    [Scenario]
    public static void Warned_of_a_shore_at_a_person_s_pace_she_turns_clear_of_it(Player player) =>
        TurnsClearWhenWarned(player, Destroyer);

    /// <summary>The battleship, whose turn is the widest, is warned as far out as she needs to turn clear at that pace.</summary>
    [Scenario]
    public static void Warned_of_a_shore_at_a_person_s_pace_a_battleship_turns_clear_of_it(Player player) =>
        TurnsClearWhenWarned(player, Battleship);

    private static void TurnsClearWhenWarned(Player player, int ship)
    {
        Enter(player, ship);
        var warning = InGameHudManager.sInstance.ShipColliderCheck;
        var shore = NearestShore(player);
        var map = player.Room.Map;
        foreach (var slant in new[] { 0, 25 })
        {
            // Her bow on the offing, from forty-five units out on a line at the slant to the one out from the island.
            var line = Quaternion.Euler(0, slant, 0) * shore.Away;
            LieOff((shore.Offing + line * 45, line), 0);
            while (Own.Engine.PlayerSpeedGears < 1)
            {
                player.Press(Key.W);
                player.Wait(0.2f);
            }
            player.WaitUntil(() => warning.TipGroup.ActiveInHierarchy, 60, "the collision warning");
            var (warnedAt, speed) = (
                map.Clearance(Own.Trans.Position.X, Own.Trans.Position.Z),
                Own.Engine.CurrentSpeed
            );
            player.Picture($"warned at {slant}", 0);
            player.Wait(UIColliderCheck.ReadingSeconds);
            player.Hold(Key.D);
            var (closest, touched) = (float.MaxValue, false);
            for (var end = Time.Now + 20; Time.Now < end && Vector3.Dot(Own.Trans.Forward, line) < 0.2f; )
            {
                player.Step();
                closest = MathF.Min(closest, map.Clearance(Own.Trans.Position.X, Own.Trans.Position.Z));
                touched |= Own.Engine.IsCollideForward;
            }
            player.Release(Key.D);
            Console.WriteLine(
                $"At {slant}°, {speed:F2} a second: warned {warnedAt:F1} off the land, the rudder "
                    + $"{UIColliderCheck.ReadingSeconds} s later "
                    + $"left her {closest:F1} off it{(touched ? ", aground" : "")}."
            );
            Assert.False(touched, $"Warned {warnedAt:F1} off the shore at {slant}°, she ran aground.");
            player.Press(Key.S);
            player.Press(Key.S);
            player.Wait(2);
        }
    }

    /// <summary>
    /// A school's step puts the steering and the camera's pad away to keep the sight on its mark, and leaves the fire
    /// button to be tapped: a click on the sea still presses it.
    /// </summary>
    [Scenario]
    public static void With_the_steering_put_away_a_click_on_the_sea_still_fires(Player player)
    {
        Enter(player);
        var salvos = 0;
        CurrentHud.MountGroup!.OnTrigger += _ => salvos++;
        InputManager.sInstance.DisableInput();
        player.Step();
        player.Click(Screen.Size / 2);
        player.Step(2);
        Assert.Equal((1, false), (salvos, Input.IsPointerCaptured));
        InputManager.sInstance.EnableInput();
    }

    // A stranger's first act in a battle may be a click of the free pointer on the fire button, before a key or a click
    // on the sea has taken the mouse: it fires once the guns bear, and takes the mouse for nothing.
    [Scenario]
    public static void The_free_pointers_first_click_on_the_fire_button_fires(Player player)
    {
        // Off her bow, where her guns bear.
        var salvos = EnterCountingSalvos(player, new Vector2(Screen.Height / 4f, 0));
        var guns = CurrentHud.MountGroup!.Mounts;
        player.WaitUntil(() => guns.Any(gun => gun.MountListener.CanTrigger()), 20, "a gun to bear");
        Assert.False(Input.IsPointerCaptured);
        player.Click(InGameHudManager.sInstance.MountGroupController.TriggerButton);
        player.Step(2);
        player.Picture("fired", 0);
        Assert.Equal((1, false), (salvos(), Input.IsPointerCaptured));
    }

    [Scenario(IsLengthy = true)]
    public static void A_weapon_bar_built_again_fires_one_mount_for_one_press(Player player)
    {
        Enter(player);
        var bar = InGameHudManager.sInstance.MountGroupController;
        bar.InitializeMountGroup();
        bar.InitializeMountGroup();
        player.Hold(Key.W);
        player.Wait(1.2f);
        player.Release(Key.W);
        var enemy = MeetEnemy(player, 50);
        AimAt(player, () => enemy.Trans.Position, 5);
        var guns = CurrentHud.MountGroup!.Mounts;
        player.WaitUntil(() => guns.All(gun => gun.MountListener.CanTrigger()), 20, "the guns to be loaded");
        player.Press(Key.MouseLeft);
        Assert.Equal(1, guns.Count(gun => !gun.MountListener.CanTrigger()));
    }

    [Scenario]
    public static void Carrier_goes_overhead_pans_zooms_launches_turns_the_run_and_recalls(Player player)
    {
        GoOverhead(player);
        Assert.True(Input.IsPointerCaptured);
        player.Hold(Key.LeftControl);
        Assert.False(Input.IsPointerCaptured);
        player.Picture("overhead", 0);

        var (middle, eye) = (Screen.Size / 2, Rig.TargetCamTrans);
        var (place, height) = (eye.Position, eye.Position.Y);
        player.Drag(middle, middle - new Vector2(Screen.Width / 5, 0));
        Assert.True(Vector3.Dot(eye.Position - place, eye.Right) > 5, "The view did not pan.");
        player.TurnWheel(3);
        player.Wait(1);
        Assert.True(eye.Position.Y < height - 1, "The view did not come closer.");

        var circle = InGameHudManager.sInstance.AcRange.CurrentSightCircle!;
        var centre = Sight.CurrentSightPosition;
        var run = Quaternion.Euler(0, 90, 0) * circle.DiveAttackDir;
        Vector2 Handle(Vector3 facing) => Camera.Main!.WorldToScreenPoint(centre - facing * 10).XY;
        player.Drag(Handle(circle.DiveAttackDir), Handle(run));
        Assert.InRange(Vector3.Angle(circle.DiveAttackDir, run), 0, 10);
        player.Picture("run turned", 0.5f);

        var decks = CurrentHud.MountGroup!.Mounts.Cast<ShipPlane>().ToArray();
        PlaneController? Squadron() => Array.Find(decks, deck => deck.PlaneHost != null)?.PlaneHost;
        player.WaitUntil(() => decks.Any(deck => deck.MountListener.CanTrigger()), 60, "the deck");
        var launch = HotKeyControl.Shown.FindLast(control => control.Action == HotKey.HOTKEY_FIRE)!;
        player.Click(launch.RectTransform.ScreenRect.Center);
        player.WaitUntil(() => Squadron() is { State: PlaneState.BATTLING }, 20, "the squadron");
        player.Picture("launched", 1);
        var squadron = Squadron()!;
        player.Press(Key.G);
        player.WaitUntil(() => squadron.State == PlaneState.LANDFALL, 5, "the recall");
        player.Picture("recalled", 1);
    }

    /// <summary>
    /// From above, the captured mouse carries the sight over the sea at about two pixels a count, as fast as a count swings
    /// the view at sea level, where it went little more than one (1.3).
    /// </summary>
    [Scenario]
    public static void The_mouse_carries_the_view_from_above_as_fast_as_it_swings_the_view_at_sea(Player player)
    {
        GoOverhead(player);
        Assert.True(Input.IsPointerCaptured);
        var lens = Rig.TargetCamera;
        var spot = GunSightController.sInstance.CurrentCenterRayPosition;
        var start = lens.WorldToScreenPoint(spot).XY;
        const int Counts = 200;
        for (var push = 0; push < 10; push++)
            player.MoveBy(new Vector2(Counts / 10, 0));
        player.Wait(0.5f);
        var rate = Vector2.Distance(lens.WorldToScreenPoint(spot).XY, start) / Counts;
        Assert.InRange(rate, 1.5f, 3);
    }

    [Scenario]
    public static void A_squadrons_key_brings_the_view_from_above_back_up_on_her_slot(Player player)
    {
        GoOverhead(player);
        var slots =
            InGameHudManager.sInstance.MountGroupController.PlaneMountInfoGroups.GetComponentsInChildren<UIPlaneMountInfo>(
                includeInactive: true
            );
        var bombers = Array.Find(slots, slot => slot.ShipPlaneMount?.ShipMountType == PLANE_BOMBER)!;
        var key = bombers.GetComponent<HotKeyControl>()!.Action;
        Assert.NotEqual(HotKey.HOTKEY_PLANE_1, key);

        player.Press(Key.LeftShift);
        player.WaitUntil(
            () => Rig is { CurrentHawkeyType: HAWKEYE_TYPE.NONE, PlayCameraAnim: false },
            5,
            "the view down"
        );
        player.Wait(2);
        player.Press(Key.Keypad1 + (key - HotKey.HOTKEY_PLANE_1));
        player.WaitUntil(
            () => Rig is { CurrentHawkeyType: HAWKEYE_TYPE.AC_MODE, PlayCameraAnim: false },
            5,
            "the view up again"
        );
        var deck = InGameHudManager.sInstance.MountGroupController.CurrentShipPlane!;
        Assert.Equal(PLANE_BOMBER, deck.ShipMountType);
        var chosen = InGameHudManager
            .sInstance.MountGroupController.PlaneMountInfoGroups.GetComponentsInChildren<UIPlaneMountInfo>()
            .Where(slot => slot.PlaneCellToggle.IsOn);
        Assert.Same(deck, Assert.Single(chosen).ShipPlaneMount);
        player.Picture("up on the bombers", 0);
    }

    [Scenario]
    public static void Carrier_redirects_its_squadron_in_flight_to_a_new_point(Player player)
    {
        GoOverhead(player);
        player.Hold(Key.LeftControl);

        var decks = CurrentHud.MountGroup!.Mounts.Cast<ShipPlane>().ToArray();
        player.WaitUntil(() => decks.Any(deck => deck.MountListener.CanTrigger()), 60, "the deck");
        var launch = HotKeyControl.Shown.FindLast(control => control.Action == HotKey.HOTKEY_FIRE)!;
        player.Click(launch.RectTransform.ScreenRect.Center);
        player.WaitUntil(
            () => Array.Find(decks, deck => deck.PlaneHost != null)?.PlaneHost is { State: PlaneState.BATTLING },
            20,
            "the squadron"
        );
        var squadron = Array.Find(decks, deck => deck.PlaneHost != null)!.PlaneHost!;
        var first = squadron.AIController.DesiredTargetPosition;

        // Panning the view moves the sight's centre off to one side of the squadron's course.
        var middle = Screen.Size / 2;
        player.Drag(middle, middle + new Vector2(Screen.Width / 2.5f, 0));
        player.Wait(0.5f);
        var point = Sight.CurrentCenterRayPosition;
        float Bearing() => Vector3.Angle(squadron.Trans.Forward.Flat, (point - squadron.Trans.Position).Flat);
        Assert.True(Vector3.Distance(point.Flat, first.Flat) > 10, "The sight did not move off the first point.");
        Assert.True(Bearing() > 15, $"The new point lies only {Bearing():0} degrees off the squadron's course.");
        player.Picture("new point", 0);

        player.Click(launch.RectTransform.ScreenRect.Center);
        Assert.InRange(Vector3.Distance(squadron.AIController.DesiredTargetPosition.Flat, point.Flat), 0, 1);
        Assert.Equal(PlaneState.BATTLING, squadron.State);
        player.WaitUntil(() => Bearing() < 4, 20, "the squadron to turn toward the new point");
        player.Picture("redirected", 0.5f);
    }

    /// <summary>
    /// A ship under way is not asked to get under way: the free pointer is offered a click on the sea, which takes the
    /// mouse also while the fire button is hidden, as in the first battle before its gunnery lesson.
    /// </summary>
    [Scenario]
    public static void Under_way_the_pointer_is_offered_a_click_on_the_sea_which_takes_the_mouse(Player player)
    {
        Enter(player);
        var desktop = player.WaitFor<DesktopControls>();
        Assert.True(desktop.TakeHint.ActiveInHierarchy, "A ship at a standstill is not asked to get under way.");
        var gears = (OnlyJoystickMode6)InputManager.sInstance.CurrentMoveControlMode;
        player.Click(gears.LongPressUp);
        player.Step(2);
        Assert.False(Input.IsPointerCaptured);
        Assert.False(desktop.TakeHint.ActiveInHierarchy, "A ship under way is asked to get under way.");
        Assert.True(desktop.FireHint.ActiveInHierarchy, "The pointer is not offered the fire button's click.");

        var salvos = 0;
        CurrentHud.MountGroup!.OnTrigger += _ => salvos++;
        InGameHudManager.sInstance.MountGroupController.TriggerButton.SceneObject.SetActive(false);
        player.Step(2);
        Assert.True(desktop.ClickHint.ActiveInHierarchy, "With no fire button the pointer is offered no click.");
        player.Picture("offered a click", 0);
        player.Click(Screen.Size / 2);
        player.Step(2);
        Assert.Equal((0, true), (salvos, Input.IsPointerCaptured));
        Assert.False(desktop.ClickHint.ActiveInHierarchy);
    }

    /// <summary>
    /// A push of the hand turns the view by as much on a machine that draws ten frames a second as on one that draws
    /// thirty, and by as much off a locked ship, which the view follows besides, as with none. The push is a lead of four
    /// degrees, which leaves the salvo on her and so the lock.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void A_push_of_the_mouse_turns_the_view_by_as_much_whatever_the_frame_rate(Player player)
    {
        Enter(player);
        player.Press(Key.W);
        player.Press(Key.W);
        var enemy = MeetEnemy(player, 40);
        Dictionary<(float Frame, bool Locked), float> turns = [];
        foreach (var frame in new[] { 1 / 30f, 1 / 10f })
        {
            player.FrameSeconds = frame;
            foreach (var isLocked in new[] { true, false })
            {
                for (var look = 0; look < 6 && Sight.CurrentTarget != enemy; look++)
                    AimAt(player, () => enemy.Trans.Position, 0.5f);
                if (!isLocked)
                    for (var move = 0; move < 20 && Sight.CurrentTarget != null; move++)
                        player.MoveBy(new Vector2(60, 0));
                player.Wait(0.5f);
                Assert.Equal(isLocked, Sight.CurrentTarget == enemy);
                // The view's heading against her bearing: what the hand did, whatever she and the ship sailed.
                float Off() => Maths.DeltaAngle(Bearing(enemy), Heading);
                var before = isLocked ? Off() : Heading;
                // Two hundredths of a second a move of the hand, whatever the frame: several moves come in one slow one.
                var moves = 8;
                for (var done = 0; done < moves; )
                {
                    var inFrame = Math.Max(1, (int)MathF.Round(frame / 0.02f));
                    var now = Math.Min(inFrame, moves - done);
                    player.MoveBy(new Vector2(4 * now, 0));
                    done += now;
                }
                player.Wait(0.5f);
                Assert.Equal(isLocked, Sight.CurrentTarget == enemy);
                var turned = isLocked ? Maths.DeltaAngle(before, Off()) : Maths.DeltaAngle(before, Heading);
                turns[(frame, isLocked)] = turned;
                Console.WriteLine(
                    $"At {1 / frame:F0} frames a second, {(isLocked ? "locked" : "free")}: {turned:F2} degrees."
                );
            }
        }
        player.FrameSeconds = 1 / 30f;
        var free = turns[(1 / 30f, false)];
        Assert.True(free > 1.5f, $"A push turned the view by {free:F2} degrees only.");
        Assert.All(turns.Values, turned => Assert.InRange(turned / free, 0.95f, 1.05f));
    }

    /// <summary>
    /// Strokes of the hand a second apart, each of thirty-six counts in one jump as the display's pointer sends it, turn the
    /// view by as much each at sixty frames a second as at eight, off a locked ship as with none: five degrees,
    /// which leave the salvo on her and so the lock.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void Strokes_a_second_apart_turn_the_view_alike_at_sixty_and_eight_frames_a_second(Player player)
    {
        Enter(player);
        player.Press(Key.W);
        player.Press(Key.W);
        var enemy = BattleManager.sInstance.EnemyShipList.MaxBy(ship => ship.ShipProperty.Hp)!;
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        Dictionary<(float Frame, bool Locked), List<float>> turns = [];
        foreach (var frame in new[] { 1 / 60f, 1 / 8f })
        {
            player.FrameSeconds = frame;
            foreach (var isLocked in new[] { false, true })
            {
                var strokes = turns[(frame, isLocked)] = [];
                MeetEnemy(player, 40, enemy);
                for (var stroke = 0; stroke < 10; stroke++)
                {
                    // She shoots back at this range: the own ship is kept afloat for the whole of the hand's play.
                    player.Server.Call(() => own.Life = own.MaxLife);
                    if (isLocked)
                        for (var look = 0; look < 6 && Sight.CurrentTarget != enemy; look++)
                            AimAt(player, () => enemy.Trans.Position, 0.5f);
                    else
                    {
                        // The lock goes as soon as the sight leaves her for the sea beyond her: the view is turned on
                        // well clear of her, so that the strokes back and forth keep off her.
                        for (var move = 0; move < 20 && Sight.CurrentTarget != null; move++)
                            player.MoveBy(new Vector2(60, 0));
                        for (var move = 0; move < 3 && stroke == 0; move++)
                            player.MoveBy(new Vector2(60, 0));
                    }
                    player.Wait(0.5f);
                    Assert.Equal(isLocked, Sight.CurrentTarget == enemy);
                    // The view's heading against her bearing while she is locked: what the hand did, whatever she and
                    // the ship sailed.
                    float Off() => isLocked ? Maths.DeltaAngle(Bearing(enemy), Heading) : Heading;
                    var before = Off();
                    // Back and forth, so that she stays in view.
                    player.MoveBy(new Vector2(stroke % 2 == 0 ? 36 : -36, 0));
                    player.Wait(0.5f);
                    strokes.Add(MathF.Abs(Maths.DeltaAngle(before, Off())));
                }
                Console.WriteLine(
                    $"At {1 / frame:F0} frames a second, {(isLocked ? "locked" : "free")}, degrees a stroke: "
                        + string.Join(
                            " ",
                            strokes.Select(turned => turned.ToString("F2", CultureInfo.InvariantCulture))
                        )
                );
            }
        }
        player.FrameSeconds = 1 / 30f;
        var free = turns[(1 / 60f, false)].Average();
        Assert.True(free > 1.5f, $"A stroke turned the view by {free:F2} degrees only.");
        Assert.All(turns.Values.SelectMany(list => list), turned => Assert.InRange(turned / free, 0.95f, 1.05f));
    }

    /// <summary>
    /// A person's pace on a loaded machine, eight frames a second: a look, a stroke of the mouse that lays the sight on
    /// the enemy in one jump, as the display's pointer sends it, a smaller stroke half a second later to mend it, and the
    /// hand at rest for three seconds while he looks and fires, at 2.4 to 4.2 km. The sight stays on her as she and the
    /// ship sail on, the view holding her where the strokes left her, though the sight's rays, one a frame, find her only
    /// after the hand has come to rest; and a stroke off her onto open water leaves the view looking there, however long
    /// the sight takes to let her go.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void At_a_person_s_pace_on_slow_frames_the_sight_stays_where_the_mouse_put_it(Player player)
    {
        Enter(player);
        player.Press(Key.W);
        player.Press(Key.W);
        player.FrameSeconds = 1 / 8f;
        var enemy = BattleManager.sInstance.EnemyShipList.MaxBy(ship => ship.ShipProperty.Hp)!;
        // Her place on the screen, and her distance from the middle of it, in HUD units, as the lock window counts.
        Vector2 Place() => OnScreen(enemy) * CurrentHud.Resolution.Y / Screen.Height;
        float Off() => Vector2.Distance(OnScreen(enemy), Screen.Size / 2f) * CurrentHud.Resolution.Y / Screen.Height;
        var (worst, swung) = (0f, 0f);
        for (var look = 1; look <= 6 && enemy.IsAlive(); look++)
        {
            MeetEnemy(player, 25 + 15 * (look % 3 + 1), enemy);
            Stroke(player, enemy.Trans.Position);
            player.Wait(0.5f);
            Stroke(player, enemy.Trans.Position);
            var (most, end, put) = (0f, Time.Now + 3, Place());
            var locks = "";
            var wasLocked = Sight.CurrentTarget == enemy;
            for (var shot = false; Time.Now < end; player.Step())
            {
                most = MathF.Max(most, Vector2.Distance(Place(), put));
                if ((Sight.CurrentTarget == enemy) != wasLocked)
                {
                    wasLocked = !wasLocked;
                    locks += $" {(wasLocked ? "Locked" : "Dropped")} {3 - (end - Time.Now):F2} s on, {Off():F0} off.";
                }
                if (shot || Time.Now < end - 1.5f)
                    continue;
                shot = true;
                player.Picture($"look {look}, the hand at rest", 0);
            }
            worst = MathF.Max(worst, most);
            Console.WriteLine(
                $"Look {look}: put {Vector2.Distance(put, Screen.Size / 2f * CurrentHud.Resolution.Y / Screen.Height):F0} HUD units off the sight, she slid {most:F0} in three seconds at rest, "
                    + $"{(Sight.CurrentTarget == enemy ? "locked" : "not locked")}.{locks}"
            );

            // Open water thirty degrees off her bearing, away from her bow: nothing there to follow, and the view stays.
            var bearing = Own.Trans.Position - enemy.Trans.Position;
            var side = Vector3.Dot(Vector3.Cross(bearing, enemy.Trans.Forward), Vector3.Up) > 0 ? 30 : -30;
            Stroke(player, Own.Trans.Position - Quaternion.Euler(0, side, 0) * bearing);
            player.Step();
            var heading = Heading;
            player.Wait(3);
            var turned = MathF.Abs(Maths.DeltaAngle(heading, Heading));
            swung = MathF.Max(swung, turned);
            Console.WriteLine(
                $"   Off her onto open water the view turned {turned:F2} degrees at rest, "
                    + $"{(Sight.CurrentTarget == enemy ? "still locked" : "let go")}."
            );
        }
        player.FrameSeconds = 1 / 30f;
        Assert.True(worst < 30, $"She slid {worst:F0} HUD units off the sight while the hand lay still.");
        Assert.True(swung < 0.5f, $"Put on open water, the view turned {swung:F2} degrees by itself.");
    }

    /// <summary>
    /// A person's pace, one look and one stroke of the mouse a second, at thirty frames a second and at eight: the view
    /// turns in the frame of the stroke, and at rest it keeps its bearing on the sea as the ship sails and turns under
    /// it, unless a ship that the hand put the sight on is locked, when it turns only by as much as her bearing moves. A
    /// stroke off her, or the weapon key, leaves it where it was.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void At_a_person_s_pace_the_view_turns_only_with_the_mouse_or_after_a_locked_ship(Player player)
    {
        Enter(player);
        player.Press(Key.W);
        player.Press(Key.W);
        var enemy = BattleManager.sInstance.EnemyShipList.MaxBy(ship => ship.ShipProperty.Hp)!;
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        var (drift, trail) = (0f, 0f);
        foreach (var frame in new[] { 1 / 30f, 1 / 8f })
        {
            player.FrameSeconds = frame;
            var fps = $"{1 / frame:F0} frames a second";
            MeetEnemy(player, 40, enemy);
            player.Server.Call(() => own.Life = own.MaxLife);

            Looked(player, OffHer(enemy, 40));
            drift = MathF.Max(drift, AtRest(player, $"{fps}, on open water, the rudder over", Key.D));
            Looked(player, OffHer(enemy, -40));
            drift = MathF.Max(drift, AtRest(player, $"{fps}, on open water, the rudder amidships"));

            for (var look = 0; look < 4 && Sight.CurrentTarget != enemy; look++)
            {
                Stroke(player, enemy.Trans.Position);
                player.Wait(1);
            }
            Assert.Equal(enemy, Sight.CurrentTarget);
            trail = MathF.Max(trail, AtRest(player, $"{fps}, locked on her", follow: enemy));

            Looked(player, OffHer(enemy, 30));
            drift = MathF.Max(drift, AtRest(player, $"{fps}, stroked off her"));
            player.Press(Key.F);
            drift = MathF.Max(drift, AtRest(player, $"{fps}, the weapon key pressed"));
            for (
                var press = 0;
                press < 3 && CurrentHud.MountGroup!.MountGroupType != ShipMountGroupType.NAVAL_GUN;
                press++
            )
                player.Press(Key.F);
            player.Wait(1);
        }
        player.FrameSeconds = 1 / 30f;
        Assert.True(drift < 0.05f, $"At rest the view turned {drift:F2} degrees by itself.");
        Assert.True(trail < TrackingLag, $"Locked, the view turned {trail:F2} degrees more than her bearing.");
    }

    // A stroke onto a point, and how far it asked the view to turn against how far it turned.
    private static void Looked(Player player, Vector3 point)
    {
        var way = point - Rig.TargetCamTrans.Position;
        var asked = Maths.DeltaAngle(Heading, float.RadiansToDegrees(MathF.Atan2(way.X, way.Z)));
        var before = Heading;
        Stroke(player, point);
        Console.WriteLine(
            $"A stroke asked {asked:F2} degrees and turned the view {Maths.DeltaAngle(before, Heading):F2}."
        );
    }

    // Open water so many degrees off her bearing from the ship.
    private static Vector3 OffHer(ShipController enemy, float degrees) =>
        Own.Trans.Position + Quaternion.Euler(0, degrees, 0) * (enemy.Trans.Position - Own.Trans.Position);

    /// <summary>
    /// Two seconds with the hand at rest, a key held or none: the view's heading frame by frame, against her bearing when
    /// a ship is followed. Returns the most that it turned, beyond her bearing's change, over the two seconds.
    /// </summary>
    private static float AtRest(Player player, string what, Key? held = null, ShipController? follow = null)
    {
        float View() => follow != null ? Maths.DeltaAngle(Bearing(follow), Heading) : Heading;
        if (held is { } key)
            player.Hold(key);
        var (start, last, most, frames) = (View(), View(), 0f, new List<float>());
        var (course, end) = (Own.Trans.EulerAngles.Y, Time.Now + 2);
        for (; Time.Now < end; player.Step())
        {
            frames.Add(Maths.DeltaAngle(last, View()));
            last = View();
            most = MathF.Max(most, MathF.Abs(Maths.DeltaAngle(start, last)));
        }
        if (held is { } let)
            player.Release(let);
        Console.WriteLine(
            $"{what}: she turned {Maths.DeltaAngle(course, Own.Trans.EulerAngles.Y):F1}, the view {most:F2} at most, "
                + "by frame: "
                + string.Join(" ", frames.Take(12).Select(turn => turn.ToString("F2", CultureInfo.InvariantCulture)))
        );
        return most;
    }

    // One jump of the mouse that turns the view onto a point, as a hand that has judged it from the screen.
    private static void Stroke(Player player, Vector3 point)
    {
        var error = Quaternion.LookRotation(point - Lens.Position).EulerAngles - Lens.EulerAngles;
        var degrees = new Vector2(Maths.DeltaAngle(0, error.Y), -Maths.DeltaAngle(0, error.X));
        // Counts of the mouse become HUD units of the pad's drag, which the rig turns by its factors.
        player.MoveBy(degrees / Rig.CurrentMoveFactor * Screen.Size / CurrentHud.Resolution);
        player.Step();
    }

    private static float Bearing(ShipController ship)
    {
        var way = ship.Trans.Position - Rig.CameraAnimRoot.Position;
        return float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
    }

    /// <summary>
    /// A rudder jammed while it is over holds her turning after the key is let go, and says so: the rudder's readout
    /// stands in the colour of damage with the tip, and damage control frees it, when it comes back amidships.
    /// </summary>
    [Scenario]
    public static void A_rudder_jammed_over_keeps_her_turning_shows_it_and_damage_control_frees_it(Player player)
    {
        Enter(player);
        var steering = (OnlyJoystickMode6)InputManager.sInstance.CurrentMoveControlMode;
        player.Press(Key.W);
        player.Press(Key.W);
        player.Wait(4);
        var own = player.Room.Seats[0].Ship;
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        player.Hold(Key.D);
        player.Wait(1.5f);
        var broke = player.Server.Call(() =>
            player.Room.TryBreak(
                new(enemy, own, Tidewake.Server.Battles.Weapon.MainGuns, BULLET_TYPE.Ap, HIT_ZONE.Mainbelt)
                {
                    Part = new(RudderPart),
                },
                damage: 1_000_000
            )
        );
        Assert.True(broke);
        player.WaitFor("Rudder jammed!", 3);
        player.Release(Key.D);
        player.Wait(3);
        Assert.True(Own.Engine.CurrentAngular > 0, "The jammed rudder came back amidships.");
        Assert.True(steering.LeftAndRightObj.ActiveInHierarchy, "The rudder's readout is hidden.");
        Assert.Equal(GlobalDefine.COLOR_JOYSTICK_DAMAGE_TEXT_NORMAL, steering.RightRotText.Color);
        player.Picture("rudder jammed", 0);

        player.Press(Key.T);
        player.WaitUntil(() => Own.ShipProperty.GetProperty(ROLE_ATTR_E.AttrRudderStatus) == 0, 5, "the rudder freed");
        player.WaitUntil(() => Own.Engine.CurrentAngular == 0, 5, "the rudder amidships");
    }

    /// <summary>
    /// The rudder is over only while its key is held: a tap of a second or so turns a cruiser at her best speed a few
    /// degrees, and once it is let go her turn dies away within a second or two and she holds her new course.
    /// </summary>
    [Scenario]
    public static void A_tap_of_the_rudder_key_turns_her_a_little_and_she_comes_steady(Player player)
    {
        player.SignIn(Account.New);
        player.TakeShip(NewcomersShips.Cruiser);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 2));
        player.EnterBattle(NewcomersShips.Cruiser);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled && Rig.TargetCamera.Enabled, 30, "the controls");
        player.Press(Key.W);
        player.Press(Key.W);
        player.WaitUntil(() => Own.Engine.CurrentSpeed >= Own.Engine.MaxSpeed * 0.95f, 20, "her best speed");

        var start = Own.Trans.EulerAngles.Y;
        player.Hold(Key.D);
        player.Wait(1.2f);
        player.Release(Key.D);
        Assert.True(Own.Engine.CurrentAngular > 0, "The tap did not put the rudder over.");
        player.WaitUntil(() => Own.Engine.CurrentAngular == 0, 2, "her turn to die away");
        var turned = Maths.DeltaAngle(start, Own.Trans.EulerAngles.Y);
        player.Wait(5);
        Console.WriteLine($"A tap of 1.2 s turned her {turned:F1} degrees.");
        Assert.InRange(turned, 3, 25);
        Assert.Equal(turned, Maths.DeltaAngle(start, Own.Trans.EulerAngles.Y), 0.01f);
    }

    /// <summary>
    /// The range under the sight is where the guns are laid. On a locked ship it reads her range, and so it does with the
    /// sight laid over her masts, most of the way up to her label, where the sea under it lies far beyond her, at 1 km
    /// beyond the guns' reach: she is taken and held, and the salvo goes down onto her keel's line.
    /// </summary>
    [Scenario]
    public static void The_range_on_a_ship_under_the_sight_up_to_her_label_reads_hers(Player player)
    {
        Enter(player);
        player.Press(Key.D);
        var enemy = MeetEnemy(player, 1000 / 60f);
        foreach (var (share, within) in new[] { (0f, true), (0.8f, true), (0f, false), (0.8f, false) })
        {
            if (!within)
                MeetEnemy(player, 1800 / 60f, enemy);
            AimAt(player, () => enemy.Trans.Position + Vector3.Up * (share * CurrentHud.LabelHeightOver(enemy)), 1.5f);
            var over = share * CurrentHud.LabelHeightOver(enemy);
            player.Wait(0.3f);
            Assert.Equal(enemy, Sight.CurrentTarget);
            var (reads, range) = (Range(), enemy.ShipProperty.DistanceToAvatar * KilometresPerUnit);
            var salvo = Vector3.Distance(Sight.GetCurrBulletPointPosition().Flat, Own.Trans.Position.Flat);
            Console.WriteLine(
                $"{over:F1} units over her, {share} of her label's height, at {range:F2} km: the range reads {reads} km, the salvo falls at {salvo * KilometresPerUnit:F2} km."
            );
            player.Picture($"{share} of her label's height over her at {range:F1} km", 0);
            Assert.InRange(reads, salvo * KilometresPerUnit - 0.15f, salvo * KilometresPerUnit + 0.15f);
            Assert.InRange(reads, range - 0.15f, range + 0.15f);
        }
    }

    /// <summary>
    /// Laid on a ship within the guns' reach, the range reads hers in its own colour. Laid on the sea or a ship beyond
    /// the reach, the sight stands at the reach short of it, and the range reads the reach greyed, as the marks of guns
    /// that cannot reach are: it is where the salvo will fall, not how far off she is.
    /// </summary>
    [Scenario]
    public static void Beyond_the_guns_reach_the_range_is_greyed(Player player)
    {
        Enter(player);
        player.Press(Key.D);
        var reach = CurrentHud.MountGroup!.IngameMaxRange;
        var enemy = MeetEnemy(player, 1800 / 60f);
        var grey = ColorThemeManager.sInstance.SightOutRangeColor;
        AimAt(player, () => enemy.Trans.Position with { Y = 0 }, 1.5f);
        player.Wait(0.3f);
        player.Picture("a ship within the reach", 0);
        Assert.InRange(Range(), 1.5f, 2.1f);
        Assert.NotEqual(grey, Sight.SightDisText.Color);

        // The sea twice the reach off, on her other side.
        var far = Own.Trans.Position - (enemy.Trans.Position - Own.Trans.Position).Flat.Normalized * reach * 2;
        AimAt(player, () => far with { Y = 0 }, 3);
        AimAt(player, () => far with { Y = 0 }, 1.5f);
        player.Wait(0.3f);
        player.Picture("the sea beyond the reach", 0);
        Assert.Equal(reach * KilometresPerUnit, Range(), 0.05f);
        Assert.Equal(grey, Sight.SightDisText.Color);
    }

    /// <summary>
    /// Through the telescope looking farther and farther past the guns' reach, the sight comes down to the reload bars
    /// and then to the model of the ship below it: the bars give way beneath the range, and then stand just above the
    /// sight, on its line throughout, never off beside the model where a glance at the sight misses them. The hand no
    /// longer raises the view past the reach, so the view is raised as a telescope opened over far water leaves it.
    /// </summary>
    [Scenario]
    public static void Through_the_raised_telescope_the_reload_bars_stay_on_the_sight_s_line(Player player)
    {
        Enter(player);
        player.Press(Key.D);
        var enemy = MeetEnemy(player, 3000 / 60f);
        AimAt(player, () => enemy.Trans.Position with { Y = 0 }, 1.5f);
        player.Press(KeyboardMapManager.sInstance.GetKeyCodeForHotKey(HotKey.HOTKEY_TELESCOPE));
        player.Wait(1.5f);
        var weapons = InGameHudManager.sInstance.MountGroupController;
        var strips = (RectTransform)weapons.MountCDGroup;
        var view = SceneObject.FindFirst<UIGightViewController>()!.GightViewTrans;
        var lens = Rig.MiniShipCamera!;
        var wasAbove = false;
        for (var push = 0; push < 16 && !wasAbove; push++)
        {
            LookFarther(30 * Rig.TeleMoveFactor.Y);
            player.Wait(0.3f);
            var (bars, sight) = (strips.ScreenRect, view.ScreenRect);
            Assert.Equal(sight.Center.X, bars.Center.X, 1f);
            Assert.False(bars.Overlaps(sight), $"The bars {bars} lie on the sight {sight}.");
            if (lens.IsActiveAndEnabled)
                Assert.False(
                    bars.Overlaps(new Rect(lens.Viewport.Min * Screen.Size, lens.Viewport.Size * Screen.Size))
                );
            wasAbove = bars.YMin > sight.YMax;
        }
        player.Picture("the bars above the sight", 0);
        Assert.True(wasAbove, "The sight never came down to the bars.");
    }

    // Raises the view through the telescope by so many degrees, as far as it goes, holding a locked ship where she now
    // shows.
    internal static void LookFarther(float degrees)
    {
        var pitch = Rig.CameraAnim.Transform;
        var farther = Maths.DeltaAngle(0, pitch.LocalEulerAngles.X) - degrees;
        pitch.LocalEulerAngles = pitch.LocalEulerAngles with { X = MathF.Max(farther, Rig.TelePitchRange.Y) };
        Rig.SetTeleCameraPos();
        Rig.GetTShipScreenPos();
    }

    [Scenario]
    public static void Control_settings_are_kept(Player player)
    {
        player.SignIn(Account.Veteran);
        UIRoot.Create(() => Kit.WideDialog("LOC_SETTINGS_TITLE", null, Kit.Embed<UIControlSetting>().Width(1080)));
        player.Click("Course plate");
        player.Click(player.WaitFor<UIControlSetting>().FreeCameraSwitch);
        player.Click("Always");
        var lockTypes = player.WaitFor<UISelectGunAutoLockType>();
        Assert.Same(UIManager.sInstance.UICamera, lockTypes.GetComponent<Canvas>()!.Camera);
        player.Picture("lock types");
        player.Click("By a switch in battle");
        player.Picture("settings");
        Assert.Equal(
            [1, 1, 2, 1],
            new[] { "MOVE_CONTROL_MODE", "FREEDOMCAMERA_STATE", "GUN_AUTO_LOCK_TYPE", "IS_GUN_AUTO_LOCK" }.Select(key =>
                Preferences.GetInt(key)
            )
        );
        player.Click("Help");
        player.WaitFor("Next weapon");
        player.Picture("keys");
    }

    // A carrier's bombers are chosen, and the view goes up above the sea.
    private static void GoOverhead(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 2));
        player.EnterBattle(Carrier);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled && Rig.TargetCamera.Enabled, 30, "the controls");
        player.Wait(2);
        for (var key = Key.Keypad1; key <= Key.Keypad9 && CurrentHud.MountGroup?.MountGroupType != PLANE_DIVE; key++)
            player.Press(key);
        player.WaitUntil(
            () => Rig is { CurrentHawkeyType: HAWKEYE_TYPE.AC_MODE, PlayCameraAnim: false },
            5,
            "the overhead view"
        );
    }

    // She is entered and her salvos are counted; the view is dragged round by so much before anything is pressed.
    private static Func<int> EnterCountingSalvos(Player player, Vector2 drag)
    {
        Enter(player);
        var salvos = 0;
        CurrentHud.MountGroup!.OnTrigger += _ => salvos++;
        player.Drag(Screen.Size / 2, Screen.Size / 2 + drag);
        return () => salvos;
    }

    // The view turns onto her, locks her and then looks past her, up to eight degrees but no more than half as far as
    // where the salvo would miss her, for which the sight lets her go: she stays framed, where few rays of the sight
    // meet her, while she and the ship sail on. The turn faces her from the rig's pivot and leaves the sight short of her, where the salvo would fall and
    // no lock comes: the line is then laid on her waterline, as the first battle's does.
    private static void FrameAside(Player player, ShipController enemy)
    {
        Rig.TurnTowards(enemy);
        player.Wait(Rig.DurationTime + 0.1f);
        player.WaitUntil(
            () =>
            {
                if (Sight.CurrentTarget != enemy)
                    Rig.LaySightOn(enemy);
                return Sight.CurrentTarget == enemy && CurrentHud.Framed == enemy;
            },
            10,
            "her locked"
        );
        var (pivot, her) = (Own.Trans.Position, enemy.Trans.Position);
        var past = 8f;
        while (
            past > 0
            && Sight.SalvoAgainst(enemy, pivot + Quaternion.Euler(0, 2 * past, 0) * (her - pivot), isHeld: true)
                is not { FindsHer: true }
        )
            past -= 0.5f;
        Rig.CameraAnimRoot.EulerAngles += new Vector3(0, past, 0);
        Rig.GetTShipScreenPos();
        player.Step(3);
    }

    private static void Enter(Player player, int ship = Destroyer)
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 2));
        player.EnterBattle(ship);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled && Rig.TargetCamera.Enabled, 30, "the controls");
        player.Wait(4);
    }

    // The open water off the island nearest her, six units clear of its shore on the line out from its middle through
    // her, and the way out from the island there.
    private static (Vector3 Offing, Vector3 Away) NearestShore(Player player)
    {
        var map = player.Room.Map;
        var island = map.Islands.MinBy(island => Vector3.Distance(new(island.X, 0, island.Z), Own.Trans.Position))!;
        var centre = new Vector3(island.X, 0, island.Z);
        var away = (Own.Trans.Position - centre).Flat.Normalized;
        var offing = Enumerable
            .Range(0, 4000)
            .Select(out_ => centre + away * (out_ * 0.25f))
            .First(point => map.Clearance(point.X, point.Z) > 6);
        return (offing, away);
    }

    // She lies stopped in the offing with her bow on the shore, or turned from it by the slant, and the view on her bow.
    private static void LieOff((Vector3 Offing, Vector3 Away) shore, float slant)
    {
        Own.Trans.SetPose(shore.Offing, Quaternion.Euler(0, slant, 0) * Quaternion.LookRotation(-shore.Away));
        Own.Engine.OnHostRevive();
        Rig.InitCameraStartDir();
    }

    private static ShipController MeetEnemy(Player player, float range, ShipController? enemy = null)
    {
        enemy ??= BattleManager.sInstance.EnemyShipList.MaxBy(ship => ship.ShipProperty.Hp)!;
        player.Locate(enemy);
        var abeam = Physics.Raycast(
            new Ray(enemy.Trans.Position + Vector3.Up, Own.Trans.Right),
            range + 15,
            Layer.TERRAIN_MASK
        )
            ? -1
            : 1;
        Own.Trans.Position = enemy.Trans.Position + Own.Trans.Right * abeam * range;
        player.WaitUntil(() => enemy.Materials.VisibleInSight, 20, "the enemy to be sighted");
        return enemy;
    }

    private static Vector3 Lead(ShipController enemy) =>
        enemy.Trans.Position
        + enemy.Trans.Forward
            * enemy.Engine.CurrentSpeed
            * enemy.ShipProperty.DistanceToAvatar
            / CurrentHud.MountGroup!.BulletSpeed;

    // The longest of the mounts' count-downs, read back with the number format that the strips below the sight
    // write them with.
    private static float Reload() =>
        InGameHudManager
            .sInstance.MountGroupController.MountCDGroup.GetComponentsInChildren<UIMountCdController>()
            .Select(strip => float.TryParse(strip.CdTimeText.Value, Loc.Numbers, out var seconds) ? seconds : 0)
            .DefaultIfEmpty(0)
            .Max();

    private const float KilometresPerUnit = 0.06f;

    private static float Range() =>
        float.Parse(Sight.SightDisText.Value.Split(' ')[0], NumberStyles.Float, CultureInfo.InvariantCulture);

    private static Vector2 OnScreen(ShipController ship) => Rig.DummyCamera.WorldToScreenPoint(ship.Trans.Position).XY;

    // How much farther from the middle of the screen a point lies when the view narrows from one field to another.
    private static float Zoom(float from, float to) =>
        MathF.Tan(float.DegreesToRadians(from) / 2) / MathF.Tan(float.DegreesToRadians(to) / 2);

    // Pixels near the middle of the screen as degrees of the view, which has the same field at any window size.
    private static float DegreesOfView(float pixels) => pixels * Rig.DummyCamera.FieldOfView / Screen.Size.Y;

    // What the screen shows is drawn by the rig's lens, which stands off its pivot and is lifted over the waves: a hand
    // that lays the middle of the screen on a point lays the lens's line of sight on it, as the gun sight's is.
    private static Transform Lens => Rig.TargetCamera.Transform;

    private static void AimAt(Player player, Func<Vector3> point, float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; )
        {
            var error = Quaternion.LookRotation(point() - Lens.Position).EulerAngles - Lens.EulerAngles;
            player.MoveBy(
                new Vector2(Maths.DeltaAngle(0, error.Y), -Maths.DeltaAngle(0, error.X)) / Rig.CurrentMoveFactor * 0.4f
            );
        }
    }
}
