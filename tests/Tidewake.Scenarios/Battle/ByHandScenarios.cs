using Tidewake.Tests;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

/// <summary>
/// Battles played through the display server's own keyboard and mouse into the real window, as a stranger plays
/// them: nothing is pressed inside the engine. Only the meeting with a bot is arranged, so that it comes soon.
/// </summary>
public static class ByHandScenarios
{
    private const int Cruiser = 22008;
    private const int Carrier = 14007;

    /// <summary>Seconds of fire in which a newcomer's first cruiser or destroyer sinks a cruiser of her tier.</summary>
    private const float FightSeconds = 180;

    /// <summary>The share of his guns' reach at which a newcomer fights: well within it, as the bots come.</summary>
    private const float NewcomersRange = 0.7f;

    /// <summary>Five kilometres, in the battle's units of sixty metres.</summary>
    private const float Broadside = 5000 / 60f;

    private static ShipController Own => CurrentBattle.Avatar!;
    private static BattleCameraController Rig => BattleCameraController.sInstance;
    private static GunSightController Sight => GunSightController.sInstance;

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_sails_aims_and_sinks_a_bot_with_guns(Player player)
    {
        var hands = Board(player, Cruiser);

        hands.Press(Key.W);
        hands.Press(Key.W);
        player.Wait(4);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for aiming.");
        Assert.True(Own.Engine.CurrentSpeed > 0, "The ship did not get under way.");
        var (course, view) = (Own.Trans.EulerAngles.Y, Rig.CameraAnimRoot.EulerAngles.Y);
        hands.Hold(Key.D);
        player.Wait(3);
        hands.Release(Key.D);
        Assert.True(Maths.DeltaAngle(course, Own.Trans.EulerAngles.Y) > 2, "The ship did not turn to starboard.");
        // With nothing locked the view keeps its own heading while she turns under it.
        if (Sight.CurrentTarget == null)
            Assert.InRange(Maths.DeltaAngle(view, Rig.CameraAnimRoot.EulerAngles.Y), -0.1f, 0.1f);
        player.Picture("under way", 0);
        hands.Press(Key.S);
        hands.Press(Key.S);
        LooksThroughTheTelescopeWhereTheSightWas(player, hands);
        var turrets = Own.MountsOf(NAVAL_GUN).Cast<ShipNavalTurret>().ToArray();
        // The keys of the shells load the guns with armour-piercing and then high explosive again.
        hands.Press(Key.Digit1);
        Assert.All(turrets, turret => Assert.Equal(BULLET_TYPE.Ap, turret.NavalBulletType));
        hands.Press(Key.Digit2);
        Assert.All(turrets, turret => Assert.Equal(BULLET_TYPE.He, turret.NavalBulletType));

        var (own, bot, enemy) = Prey(player);
        player.Server.Call(() => bot.Life = bot.MaxLife * 0.3f);
        Abeam(player, enemy, Broadside);
        FiresUntilSunk(player, hands, own, bot, enemy, 150);
    }

    /// <summary>
    /// A new captain's first cruiser and destroyer, as his account gives them, against an unhurt cruiser of their tier
    /// under way, within their guns' reach: he leads her by the shells' flight and fires each time a gun is loaded and
    /// the sight holds her, and she goes down within three minutes of it.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_newcomer_sinks_a_moving_cruiser_with_his_first_cruiser_s_guns(Player player) =>
        SinksAnUnhurtCruiser(player, NewcomersShips.Cruiser);

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_newcomer_sinks_a_moving_cruiser_with_his_first_destroyer_s_guns(Player player) =>
        SinksAnUnhurtCruiser(player, NewcomersShips.Destroyer);

    private static void SinksAnUnhurtCruiser(Player player, int shipId)
    {
        var hands = Board(player, shipId, Account.New);
        hands.Press(Key.W);
        hands.Press(Key.W);
        var (own, bot, enemy) = Prey(player, ShipClass.Cruiser);
        Abeam(player, enemy, own[ROLE_ATTR_E.AttrGun1Range] * NewcomersRange);
        FiresUntilSunk(player, hands, own, bot, enemy, FightSeconds);
    }

    // Fires on the bot as a captain does who lays the sight ahead of her, until she sinks or the time is up.
    private static void FiresUntilSunk(
        Player player,
        Hands hands,
        Tidewake.Server.Battles.Warship own,
        Tidewake.Server.Battles.Warship bot,
        ShipController enemy,
        float seconds
    )
    {
        List<attack_rsp> hits = [];
        NetworkManager.sInstance.RegisterOnMessageReceived<attack_rsp>(hits.Add);
        var guns = Own.MountsOf(NAVAL_GUN);
        var (salvos, start) = (0, Time.Now);
        for (var end = start + seconds; bot.IsAfloat && Time.Now < end; )
        {
            Aim(player, hands, () => Lead(enemy), 1);
            player.Step();
            // A captain fires once the sight has locked on to the bot ahead of which it is held.
            if (!guns.Any(gun => gun.MountListener.CanTrigger()) || Sight.CurrentTarget != enemy)
                continue;
            hands.Press(Key.MouseLeft);
            if (salvos++ < 2)
                player.Picture("salvo", 0.5f);
        }
        var ownHits = hits.Where(hit => hit.SrcShipId == Own.InstanceId).SelectMany(hit => hit.Fd).ToList();
        Console.WriteLine(
            $"{salvos} salvos, {ownHits.Count} hits for {ownHits.Sum(hit => (long)hit.Data)} damage of her {bot.MaxLife}; "
                + $"{(bot.IsAfloat ? "still afloat" : "sunk")} after {Time.Now - start:F0} s."
        );
        Assert.Contains(hits, hit => hit.SrcShipId == Own.InstanceId);
        Assert.False(bot.IsAfloat, "The bot is still afloat.");
        Assert.Equal(own, bot.SunkBy);
        player.WaitUntil(() => !enemy.IsAlive(), 3, "the bot to go down");
        player.Picture("sunk", 1);
    }

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_launches_steers_and_lands_a_squadron(Player player)
    {
        var hands = Board(player, Carrier);
        hands.Press(Key.W);
        var (_, _, enemy) = Prey(player);
        player.Locate(enemy);

        hands.Press(Key.Keypad1);
        player.WaitUntil(
            () => Rig is { CurrentHawkeyType: HAWKEYE_TYPE.AC_MODE, PlayCameraAnim: false },
            5,
            "the view from above"
        );
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for the view from above.");
        var bombers = HotKeyControl.Shown.Find(control =>
            control.GetComponent<UIPlaneMountInfo>() is { ShipPlaneMount.ShipMountType: PLANE_BOMBER }
        )!;
        hands.Press(
            bombers.Action switch
            {
                HotKey.HOTKEY_PLANE_1 => Key.Keypad1,
                HotKey.HOTKEY_PLANE_2 => Key.Keypad2,
                _ => Key.Keypad3,
            }
        );
        var deck = InGameHudManager.sInstance.MountGroupController.CurrentShipPlane!;
        Assert.Equal(PLANE_BOMBER, deck.ShipMountType);

        var first = Sight.CurrentCenterRayPosition;
        var point = first + (enemy.Trans.Position - first).Flat.Normalized * 40;
        Steer(player, hands, point);
        player.Picture("aimed from above", 0);
        player.WaitUntil(deck.MountListener.CanTrigger, 60, "the deck");
        hands.Press(Key.MouseLeft);
        player.WaitUntil(() => deck.PlaneHost is { State: PlaneState.BATTLING }, 20, "the squadron");
        var (squadron, hangar) = (deck.PlaneHost!, deck.MountGroup.PlaneLimitAmount);
        Assert.InRange(Vector3.Distance(squadron.AIController.DesiredTargetPosition.Flat, point.Flat), 0, 3);
        player.Picture("launched", 1);
        HoldsStill(player, 2, "the squadron's flight");
        // A single click on her slot, with the pointer freed, selects it and leaves the view where it is.
        hands.Hold(Key.LeftControl);
        player.Step(2);
        hands.Click(((RectTransform)bombers.Transform).ScreenRect.Center);
        HoldsStill(player, 1, "a click on the squadron's slot");
        hands.Release(Key.LeftControl);
        player.Step(2);

        var elsewhere = point + Quaternion.Euler(0, 90, 0) * (point - Own.Trans.Position).Flat.Normalized * 30;
        Steer(player, hands, elsewhere);
        hands.Press(Key.MouseLeft);
        Assert.InRange(Vector3.Distance(squadron.AIController.DesiredTargetPosition.Flat, elsewhere.Flat), 0, 3);
        player.Picture("steered", 2);

        hands.Press(Key.G);
        player.WaitUntil(() => squadron.State is PlaneState.GO_BACK or PlaneState.LANDFALL, 5, "the recall");
        var survivors = squadron.AliveAmount;
        HoldsStill(player, 90, "the landing", () => deck.PlaneHost == null);
        Assert.Equal(hangar + survivors, deck.MountGroup.PlaneLimitAmount);
        player.Picture("landed", 0);
    }

    /// <summary>
    /// Left Control, a stroke of the mouse and a click, all within one slow frame while the mouse is taken: the click
    /// presses what lies under the pointer that the key freed, moved by the stroke from where the mouse took it, and
    /// fires nothing.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void Control_a_stroke_and_a_click_within_one_slow_frame_press_what_the_freed_pointer_lies_over(
        Player player
    )
    {
        var hands = Board(player, Cruiser);
        var slower = player.PointOf(((OnlyJoystickMode6)InputManager.sInstance.CurrentMoveControlMode).LongPressDown);
        hands.Press(Key.W);
        player.Wait(1);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for aiming.");
        Assert.Equal(0.5f, Own.Engine.PlayerSpeedGears);
        var salvos = 0;
        CurrentHud.MountGroup!.OnTrigger += _ => salvos++;
        var stroke = slower - Input.PointerPosition;
        stroke = new Vector2(MathF.Round(stroke.X), MathF.Round(stroke.Y));
        // Nothing steps the game between the key, the stroke and the click: the window hands them on in one frame.
        hands.Hold(Key.LeftControl);
        for (var done = Vector2.Zero; done != stroke; )
        {
            var step = Vector2.Clamp(stroke - done, new Vector2(-20), new Vector2(20));
            hands.Push(step);
            done += step;
        }
        hands.Hold(Key.MouseLeft);
        hands.Release(Key.MouseLeft);
        player.Step(3);
        Console.WriteLine(
            $"The freed pointer came out at {Input.PointerPosition} for the button at {slower}, the window's at {hands.Pointer()}."
        );
        Assert.False(Input.IsPointerCaptured, "Left Control did not free the mouse.");
        player.Picture("clicked", 0);
        player.WaitUntil(() => Own.Engine.PlayerSpeedGears == 0, 3, "the engines stopped by the button");
        Assert.Equal(0, salvos);
        hands.Release(Key.LeftControl);
        player.Step(2);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken back.");
    }

    /// <summary>
    /// A long sweep of the hand goes on turning the view however far it goes. A drag of the sea by the free pointer holds
    /// the pointer, hidden, past where it would have left the window and met the screen's edge, and lets it go where the
    /// drag began; the mouse taken by the keys is kept inside the window and turns the view on at its edge, whether the
    /// window reads the mouse's own motion or, as on a display without raw input, holds the pointer by putting it back.
    /// A pointer that says only where it is to be, as a remote desktop's, a virtual machine's or a pen's does, with no
    /// motion of its own for the window to read, turns the view too, and from then on the window holds it by putting it
    /// back.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_long_sweep_of_the_mouse_keeps_turning_the_view(Player player)
    {
        var hands = Board(player, Cruiser);
        Assert.False(Input.IsPointerCaptured);
        var sea = Screen.Size / 2 + new Vector2(100, -50);
        hands.Move(sea);
        hands.Hold(Key.MouseLeft);
        player.Step(2);
        Sweep(player, hands, "dragged past the edge");
        Assert.True(Input.IsPointerCaptured, "The drag let the pointer go while the button was held.");
        hands.Release(Key.MouseLeft);
        player.Step(2);
        Assert.False(Input.IsPointerCaptured, "The pointer is still held after the drag.");
        Assert.InRange(Vector2.Distance(sea, hands.Pointer()), 0, 2);

        hands.Press(Key.W);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for aiming.");
        Sweep(player, hands, "the taken mouse at the edge");
        Assert.InRange(hands.Pointer().X, 0, Screen.Width);
        // Back from the edge, to port, by where the pointer is to stand each time, 60 pixels on from where it stands.
        Sweep(
            player,
            hands,
            "the pointer put where it is to be",
            push => hands.Move(Vector2.Max(hands.Pointer() + push, Vector2.Zero)),
            -1
        );
        var put = hands.Pointer();
        Assert.True(
            put.X > Screen.Width / 8f && put.X < Screen.Width * 7 / 8f,
            $"The pointer that says where it is strayed to {put.X} of {Screen.Width}."
        );

        hands.Hold(Key.LeftControl);
        player.Step(2);
        Assert.False(Input.IsPointerCaptured, "Left Control did not free the mouse.");
        player.HoldsPointerByHand = true;
        hands.Release(Key.LeftControl);
        player.Step(2);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken back.");
        Sweep(player, hands, "the mouse held by putting it back");
        var pointer = hands.Pointer();
        Assert.True(
            pointer.X > Screen.Width / 8f && pointer.X < Screen.Width * 7 / 8f,
            $"The pointer held by putting it back strayed to {pointer.X} of {Screen.Width}."
        );
    }

    /// <summary>
    /// The display's own mouse at a person's pace, at thirty frames a second and at eight, read as the window reads the
    /// mouse's own motion and as it holds the pointer by putting it back: a stroke, five pushes of the hand one way, turns
    /// the view that way by as much each time, and once the hand is still the view keeps its bearing on the sea, also
    /// while the ship turns under it.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void The_display_s_mouse_turns_the_view_as_it_moves_and_no_more(Player player)
    {
        var hands = Board(player, Cruiser);
        hands.Press(Key.W);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for aiming.");
        var (rates, most) = (new List<float>(), 0f);
        foreach (var isPutBack in new[] { false, true })
        {
            if (isPutBack)
            {
                hands.Hold(Key.LeftControl);
                player.Step(2);
                player.HoldsPointerByHand = true;
                hands.Release(Key.LeftControl);
                player.Step(2);
                Assert.True(Input.IsPointerCaptured, "The mouse was not taken back.");
            }
            foreach (var frame in new[] { 1 / 30f, 1 / 8f })
            {
                player.FrameSeconds = frame;
                var how = $"{1 / frame:F0} frames a second, {(isPutBack ? "put back" : "its own motion")}";
                for (var stroke = 0; stroke < 4; stroke++)
                {
                    var way = stroke % 2 == 0 ? 1 : -1;
                    if (stroke == 2)
                        hands.Hold(Key.D);
                    var heading = Rig.CameraAnimRoot.EulerAngles.Y;
                    for (var push = 0; push < 5; push++)
                    {
                        hands.Push(new Vector2(40 * way, 0));
                        player.Step();
                    }
                    var turned = way * Maths.DeltaAngle(heading, Rig.CameraAnimRoot.EulerAngles.Y);
                    var (still, frames) = (Rig.CameraAnimRoot.EulerAngles.Y, new List<float>());
                    var course = Own.Trans.EulerAngles.Y;
                    for (var end = Time.Now + 1; Time.Now < end; player.Step())
                        frames.Add(Maths.DeltaAngle(still, Rig.CameraAnimRoot.EulerAngles.Y));
                    if (stroke == 2)
                        hands.Release(Key.D);
                    var rest = frames.Max(MathF.Abs);
                    (most, rates) = (MathF.Max(most, rest), [.. rates, turned]);
                    Console.WriteLine(
                        $"{how}: 200 counts turned the view {turned:F2} degrees; in the second at rest, as she turned "
                            + $"{Maths.DeltaAngle(course, Own.Trans.EulerAngles.Y):F1}, it turned {rest:F2} at most."
                    );
                }
            }
        }
        player.FrameSeconds = 1 / 30f;
        Assert.True(most < 0.05f, $"With the hand still the view turned {most:F2} degrees.");
        Assert.All(rates, turned => Assert.InRange(turned / rates[0], 0.95f, 1.05f));
    }

    /// <summary>
    /// A box over the battle frees the taken mouse, and the hand goes on moving it while it reads the box: once the box
    /// is shut and the mouse taken again, what the free pointer did turns nothing, and the hand's next stroke turns the
    /// view whole, whether the window reads the mouse's own motion or holds the pointer by putting it back.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void What_the_free_pointer_did_under_a_box_turns_nothing_once_the_mouse_is_taken_again(Player player)
    {
        var hands = Board(player, Cruiser);
        hands.Press(Key.W);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for aiming.");
        var strokes = new List<float>();
        foreach (var isPutBack in new[] { false, true })
        {
            player.HoldsPointerByHand = isPutBack;
            var how = isPutBack ? "put back" : "its own motion";
            strokes.Add(Stroke(player, hands, -40));
            // The menu comes up in the middle of a stroke, at a person's pace.
            for (var push = 0; push < 2; push++)
            {
                hands.Push(new Vector2(-40, 0));
                player.Wait(0.3f);
            }
            hands.Press(Key.Escape);
            player.WaitFor<UIInGameGameSet>();
            Assert.False(Input.IsPointerCaptured, "The menu did not free the mouse.");
            for (var push = 0; push < 3; push++)
            {
                hands.Push(new Vector2(-40, 0));
                player.Wait(0.3f);
            }
            player.Wait(0.5f);
            var before = Rig.CameraAnimRoot.EulerAngles.Y;
            hands.Press(Key.Escape);
            player.WaitUntilGone<UIInGameGameSet>(menu => menu);
            player.WaitUntil(() => Input.IsPointerCaptured, 3, "the mouse taken again");
            player.Wait(1.5f);
            var turned = Maths.DeltaAngle(before, Rig.CameraAnimRoot.EulerAngles.Y);
            Console.WriteLine($"{how}: once the menu shut, the still hand turned the view {turned:F2} degrees.");
            Assert.True(
                MathF.Abs(turned) < 0.1f,
                $"{how}: the free pointer's motion turned the view {turned:F2} degrees."
            );
            strokes.Add(Stroke(player, hands, -40));
            Console.WriteLine(
                $"{how}: 200 counts turned the view {strokes[^2]:F2} degrees before, {strokes[^1]:F2} after."
            );
        }
        Assert.All(strokes, turned => Assert.InRange(turned / strokes[0], 0.95f, 1.05f));
    }

    // Five pushes of the hand, a frame apart: how far they turned the view, once it has come to rest.
    private static float Stroke(Player player, Hands hands, int counts)
    {
        var heading = Rig.CameraAnimRoot.EulerAngles.Y;
        for (var push = 0; push < 5; push++)
        {
            hands.Push(new Vector2(counts, 0));
            player.Step();
        }
        player.Wait(0.5f);
        return Maths.DeltaAngle(heading, Rig.CameraAnimRoot.EulerAngles.Y);
    }

    // Twenty-four pushes of sixty pixels to starboard, or to port, more than the window's width: the last ten, made where
    // the pointer would be out of the window, turn the view by as much as the first ten.
    private static void Sweep(Player player, Hands hands, string picture, Action<Vector2>? pushes = null, int way = 1)
    {
        pushes ??= hands.Push;
        var turns = new List<float>();
        for (var push = 0; push < 24; push++)
        {
            var heading = Rig.CameraAnimRoot.EulerAngles.Y;
            pushes(new Vector2(60 * way, 0));
            player.Step();
            turns.Add(way * Maths.DeltaAngle(heading, Rig.CameraAnimRoot.EulerAngles.Y));
        }
        player.Picture(picture, 0);
        var (first, last) = (turns.Take(10).Sum(), turns.TakeLast(10).Sum());
        Console.WriteLine(
            $"{picture}: the first ten pushes turned the view {first:F1} degrees, the last ten {last:F1}."
        );
        Assert.True(first > 20, $"The first pushes turned the view only {first:F1} degrees.");
        Assert.InRange(last, first * 0.8f, first * 1.2f);
    }

    // Left Shift opens the telescope on the water that the sight was on, and closes it there again.
    private static void LooksThroughTheTelescopeWhereTheSightWas(Player player, Hands hands)
    {
        foreach (var view in new[] { HAWKEYE_TYPE.NG_MODE, HAWKEYE_TYPE.NONE })
        {
            var aimed = Sight.CurrentSightPosition - Own.Trans.Position;
            hands.Press(Key.LeftShift);
            player.WaitUntil(
                () => Rig is { CurrentHawkeyType: var now, IsTeleOpening: false, IsClosIng: false } && now == view,
                3,
                "the telescope"
            );
            player.Step();
            if (Sight.CurrentTarget == null)
                Assert.InRange(
                    Vector3.Distance(aimed.Flat, (Sight.CurrentSightPosition - Own.Trans.Position).Flat),
                    0,
                    1
                );
        }
    }

    /// <summary>
    /// At a person's pace on three frames a second, by the display's own keys and mouse: a tap of R, down and up a few
    /// milliseconds apart, repairs once; then, Left Control held, a click on a bot's works at 2.5 km turns the view onto
    /// her and the sight locks her.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true)]
    public static void A_stranger_taps_the_repair_key_and_clicks_a_bot_with_the_pointer_shown(Player player)
    {
        var hands = Board(player, Cruiser);
        hands.Press(Key.W);
        hands.Press(Key.S);
        var (own, _, enemy) = Prey(player);
        player.FrameSeconds = 1 / 3f;
        player.Server.Call(() => own.Life = own.MaxLife / 2);
        player.WaitUntil(() => Own.Property.CurrentHp < Own.Property.Hp, 5, "the hurt");
        hands.Tap(Key.R);
        player.Wait(1);
        var repairs = player.Server.Call(() => own.ItemsUsed.GetValueOrDefault(UIPropItem.RepairKind));
        Console.WriteLine($"A tap of R at 3 frames a second: the server counted {repairs} repair");
        Assert.Equal(1, repairs);

        player.Server.Call(() => own.Life = own.MaxLife);
        Abeam(player, enemy, 2500 / 60f);
        // The view laid on her range and far enough aside that the sight's rays do not take her by themselves before
        // the click: a click on a ship locked before it leaves the view where it holds her. A turn onto her would lay
        // the line on her again for two passes of the rays, ten seconds at this pace. No frame goes by before Left
        // Control: at this pace each carries her a third of a second on.
        PointerPickScenarios.LookAside(player, enemy, 12, settleFrames: 0);
        hands.Hold(Key.LeftControl);
        player.Step(2);
        Assert.Null(Sight.CurrentTarget);
        hands.Click(PointerPickScenarios.OnHerWorks(enemy));
        player.WaitUntil(() => Sight.CurrentTarget == enemy, 5, "her locked after the click");
        var off = Maths.DeltaAngle(PointerPickScenarios.Bearing(enemy), PointerPickScenarios.Heading);
        Console.WriteLine(
            $"Left Control held, a click on her works at 2.5 km: locked, the view {off:F2} degrees off her"
        );
        player.Picture("clicked with the pointer shown", 0);
        hands.Release(Key.LeftControl);
        player.FrameSeconds = 1 / 30f;
        Assert.InRange(off, -1.5f, 1.5f);
    }

    // Signs in, takes the ship and presses Battle with the real mouse.
    internal static Hands Board(Player player, int shipId, Account account = Account.Veteran)
    {
        player.SignIn(account);
        player.TakeShip(shipId);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 2));
        var hands = PressBattle(player);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled && Rig.TargetCamera.Enabled, 30, "the controls");
        player.Wait(2);
        return hands;
    }

    // Chooses the random battle and presses Battle with the real mouse, then waits for the battle to load.
    internal static Hands PressBattle(Player player)
    {
        PlayerDataManager.sInstance.SendSelectMode(GAME_MODE.GmTeamRandom);
        var hands = player.Hands;
        var battle = player.WaitFor<UIQuickMatchButtons>().BattleButton;
        player.Wait(0.6f);
        hands.Click(((RectTransform)battle.Transform).ScreenRect.Center);
        player.WaitForBattle();
        return hands;
    }

    // The bot with the least health that is no carrier, or of the class, on the server and in the game.
    internal static (
        Tidewake.Server.Battles.Warship Own,
        Tidewake.Server.Battles.Warship Bot,
        ShipController Enemy
    ) Prey(Player player, ShipClass? shipClass = null)
    {
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        var bot = player
            .Room.Ships.Where(ship =>
                ship.Side != own.Side
                && ship.IsBot
                && (shipClass == null ? ship.Class != ShipClass.Carrier : ship.Class == shipClass)
            )
            .MinBy(ship => ship.MaxLife)!;
        var enemy = BattleManager.sInstance.EnemyShipList.First(ship => player.Room.Find(ship.InstanceId) == bot);
        return (own, bot, enemy);
    }

    // The own ship is put off the bot's beam, where open water lies, and waits until the bot is seen.
    internal static void Abeam(Player player, ShipController enemy, float range)
    {
        player.Locate(enemy);
        var side = Physics.Raycast(
            new Ray(enemy.Trans.Position + Vector3.Up, enemy.Trans.Right),
            range + 15,
            Layer.TERRAIN_MASK
        )
            ? -1
            : 1;
        Own.Trans.Position = enemy.Trans.Position + enemy.Trans.Right * side * range;
        Own.Trans.Forward = enemy.Trans.Forward;
        player.WaitUntil(() => enemy.Materials.VisibleInSight, 20, "the bot to be sighted");
    }

    // Where the bot will be when the shells come down, as a captain reckons it: its speed by the shells' flight.
    private static Vector3 Lead(ShipController enemy) =>
        enemy.Trans.Position
        + enemy.Trans.Forward
            * enemy.Engine.CurrentSpeed
            * enemy.ShipProperty.DistanceToAvatar
            / CurrentHud.MountGroup!.BulletSpeed;

    // Moves the mouse until the sight lies on the point, as a person follows a ship with the sight.
    private static void Aim(Player player, Hands hands, Func<Vector3> point, float seconds)
    {
        for (
            var end = Time.Now + seconds;
            Time.Now < end && Vector3.Distance(Sight.CurrentSightPosition.Flat, point().Flat) > 0.4f;

        )
        {
            var error =
                Quaternion.LookRotation(point() - Rig.TargetCamTrans.Position).EulerAngles
                - Rig.TargetCamTrans.EulerAngles;
            var counts =
                new Vector2(Maths.DeltaAngle(0, error.Y), -Maths.DeltaAngle(0, error.X)) / Rig.CurrentMoveFactor;
            hands.Push(Vector2.Clamp(counts * 0.7f, new Vector2(-200), new Vector2(200)));
            player.Step();
        }
    }

    // With no hand on the mouse, the view from above stays on the sea it was left on, for the time or until what is
    // awaited comes: a strike is aimed at the water on screen, and a view that followed the squadron would throw the
    // next one elsewhere.
    private static void HoldsStill(Player player, float seconds, string what, Func<bool>? until = null)
    {
        var left = Sight.CurrentCenterRayPosition;
        for (var end = Time.Now + seconds; until?.Invoke() != true; player.Step())
        {
            if (Time.Now >= end && until == null)
                return;
            if (Time.Now >= end)
                throw new ScenarioFailure($"Waited {seconds} s for {what}.");
            var moved = Vector3.Distance(left.Flat, Sight.CurrentCenterRayPosition.Flat);
            Assert.True(moved < 0.5f, $"The view from above moved {moved:F1} by itself during {what}.");
        }
    }

    // From above, the mouse carries the sight over the sea to the point.
    private static void Steer(Player player, Hands hands, Vector3 point)
    {
        for (var step = 0; step < 200; step++)
        {
            var error = (point - Sight.CurrentCenterRayPosition).Flat;
            if (error.Length() < 1)
                return;
            var counts = new Vector2(error.X, error.Z) / -Rig.CVCameraMoveFactor;
            hands.Push(Vector2.Clamp(counts * 0.6f, new Vector2(-200), new Vector2(200)));
            player.Step();
        }
        throw new ScenarioFailure("The sight never came to the point.");
    }
}
