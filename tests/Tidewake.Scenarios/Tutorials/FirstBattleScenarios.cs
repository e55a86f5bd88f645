using System.Globalization;
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

/// <summary>A new captain's first battle, played from the first start as a new user would.</summary>
public static class FirstBattleScenarios
{
    private static InGameTutorialManager Lessons => InGameTutorialManager.sInstance;
    private static InGameHudManager Hud => InGameHudManager.sInstance;

    // Quarter seconds.
    private const int StepsBeforeComingBack = 20;
    private const float MostCountsInAFrame = 200;

    // The salvo's lesson waits for a ship in the sight. Lessons that read longer, as they do outside English, give the
    // ship time to swing off the one it had, and the telescope's narrow view may then hold none: the captain keeps
    // the nearest enemy in it until the lesson comes, turning the view as a player at that moment can: the lesson
    // before has left the mouse captured, and a captured mouse reports only how far it moved.
    private static void KeepInSight(Player player, Func<bool> done)
    {
        for (var step = 0; step < 120 && !done(); step++)
        {
            if (GunSightController.sInstance.CurrentTarget == null)
            {
                var seen = BattleManager.sInstance.GetVisibleEnemyShips();
                // Sailing on while they read, the captain may leave every enemy out of sight or out of reach: when
                // none is seen, and every few seconds that the sight holds none, he is brought back to where the
                // aiming lesson set him, behind the first enemy afloat.
                var own = player.Room.Ships.Single(ship => !ship.IsBot);
                if (
                    (seen.Count == 0 || step % StepsBeforeComingBack == StepsBeforeComingBack - 1)
                    && player.Room.Ships.FirstOrDefault(ship => ship.Side != own.Side && ship.IsAfloat) is { } enemy
                )
                    CurrentBattle.Avatar!.Trans.Position = enemy.Position with { Z = enemy.Position.Z - 60 };
                if (BattleManager.sInstance.GetVisibleEnemyShips() is { Count: > 0 } inView)
                    TurnTowards(player, inView.Select(ship => OffTheView(ship.Trans.Position)).MinBy(MathF.Abs));
            }
            player.Wait(0.25f);
        }
    }

    // A captured mouse turns the view by what it moves, and its button fires the guns: the captain only moves it, by
    // a little less than the enemy lies off the view, as a hand would in a few frames. A free pointer drags the sea.
    private static void TurnTowards(Player player, float degrees)
    {
        if (!Input.IsPointerCaptured)
        {
            var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
            player.Drag(middle, middle + new Vector2(MathF.Sign(degrees) * 20, 0), frames: 10);
            return;
        }
        const int Frames = 10;
        var counts = degrees * 0.8f / BattleCameraController.sInstance.CurrentMoveFactor.X / Frames;
        for (var frame = 0; frame < Frames; frame++)
            player.MoveBy(new Vector2(Math.Clamp(counts, -MostCountsInAFrame, MostCountsInAFrame), 0));
    }

    // Degrees from the view's heading to a point, positive to the right.
    internal static float OffTheView(Vector3 point)
    {
        var view = Camera.Main!.Transform.Forward with { Y = 0 };
        var to = (point - CurrentBattle.Avatar!.Trans.Position) with { Y = 0 };
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(view), Vector3.Normalize(to)), -1, 1));
        return (view.Z * to.X - view.X * to.Z > 0 ? 1 : -1) * angle * 180 / MathF.PI;
    }

    /// <summary>The lesson's arrow stands right over the button that its words name.</summary>
    private static void PointsAt(Player player, Component button)
    {
        var pointer = player.WaitFor<TutorialHudPointer>();
        player.Step();
        var at = pointer.Transform.Position;
        var part = (RectTransform)button.Transform;
        var centre = part.TransformPoint(new Vector3(part.Rect.Center, 0));
        Assert.InRange(at.X, centre.X - 1, centre.X + 1);
        Assert.True(at.Y > centre.Y, "The lesson's arrow is to stand over its button.");
    }

    /// <summary>The turn lesson's arrow stands right of the right arrow, clear of it and of the rudder's readout.</summary>
    internal static void PointsAtTheRightArrow(Player player, OnlyJoystickMode6 steering)
    {
        var pointer = player.WaitFor<TutorialHudPointer>();
        player.Step();
        var (arrow, button) = (
            ((RectTransform)pointer.Transform).ScreenRect,
            ((RectTransform)steering.DpadContol.RightButton.Transform).ScreenRect
        );
        Assert.InRange(arrow.Center.Y, button.Center.Y - 1, button.Center.Y + 1);
        Assert.True(arrow.Center.X > button.Center.X, "The lesson's arrow is to stand right of its button.");
        foreach (var covered in new[] { button, steering.RightRotText.RectTransform.ScreenRect })
            Assert.False(arrow.Overlaps(covered), "The lesson's arrow covers the right arrow or the rudder's readout.");
    }

    /// <summary>The lesson's arrow covers neither the control that it points at nor those around it.</summary>
    private static void LeavesInSight(Player player, params SceneObject[] parts)
    {
        var pointer = player.WaitFor<TutorialHudPointer>();
        player.Step();
        var arrow = ((RectTransform)pointer.Transform).ScreenRect;
        var shown = parts
            .Where(part => part.ActiveInHierarchy)
            .SelectMany(part => part.GetComponentsInChildren<RectTransform>())
            .Where(rect => rect.Name is "KeyCap" || rect.SceneObject.GetComponent<Plate>() != null);
        foreach (var rect in shown)
            Assert.False(arrow.Overlaps(rect.ScreenRect), $"The lesson's arrow covers {rect.Path}.");
    }

    /// <summary>The officer's box, once open, covers none of what the given HUD parts show.</summary>
    private static void LeavesClear(Player player, string what, params Transform[] parts)
    {
        var dialog = player.WaitFor<DialogController>();
        player.WaitUntil(() => dialog.DialogGroups.LocalScale.Y >= 1, 2, "the box to open");
        var box = dialog.DialogGroups.ScreenRect;
        List<Graphic> Shown() =>
            [
                .. parts
                    .SelectMany(part => part.SceneObject.GetComponentsInChildren<Graphic>())
                    .Where(graphic => graphic.SceneObject.ActiveInHierarchy && graphic.Color.A > 0)
                    // An honour that waits its turn stands shrunk to nothing.
                    .Where(graphic => graphic.RectTransform.ScreenRect is { Width: > 0, Height: > 0 }),
            ];
        player.WaitUntil(() => Shown().Count > 0, 5, what);
        foreach (var graphic in Shown())
            Assert.False(
                box.Overlaps(graphic.RectTransform.ScreenRect),
                $"The lesson's box {box} covers {what}: {graphic.RectTransform.Path}."
            );
    }

    /// <summary>
    /// The aim lesson's arrow points the way the view has to swing to the enemy nearest it, as the ship moves under it:
    /// with her brought off the view's right side and then off its left, it turns round.
    /// </summary>
    private static void PointsTheWayToSwing(Player player)
    {
        var step = player.WaitFor<TutorialAimTargetStep>();
        var enemy = BattleManager
            .sInstance.GetVisibleEnemyShips()
            .MinBy(ship => MathF.Abs(OffTheView(ship.Trans.Position)))!;
        var own = CurrentBattle.Avatar!;
        var home = own.Trans.Position;
        foreach (var side in new[] { 1, -1 })
        {
            var ahead = Camera.Main!.Transform.Forward with { Y = 0 };
            ahead = Vector3.Normalize(ahead);
            var right = new Vector3(ahead.Z, 0, -ahead.X);
            own.Trans.Position = enemy.Trans.Position - 60 * ahead - side * 50 * right;
            player.Wait(0.5f);
            var nearest = BattleManager
                .sInstance.GetVisibleEnemyShips()
                .Select(ship => OffTheView(ship.Trans.Position))
                .MinBy(MathF.Abs);
            Assert.True(step.SceneObject.ActiveSelf, "The aim lesson ended with no swing of the view.");
            Assert.Equal(nearest >= 0, step.RightHint!.ActiveSelf);
            Assert.Equal(nearest < 0, step.LeftHint!.ActiveSelf);
            player.Picture(side > 0 ? "aim lesson, enemy to the right" : "aim lesson, enemy to the left", 0);
        }
        own.Trans.Position = home;
    }

    /// <summary>The aim lesson's arrows stand clear of the message rows under the map and of the kill feed.</summary>
    private static void LeavesTheRowsClear(Player player)
    {
        var step = player.WaitFor<TutorialAimTargetStep>();
        player.WaitUntil(
            () => step.LeftHint!.ActiveInHierarchy || step.RightHint!.ActiveInHierarchy,
            5,
            "an arrow to swing the view"
        );
        var rows = ((RectTransform)SceneObject.FindFirst<VoiceButton>()!.ChatItemParent).ScreenRect;
        var kills = ((RectTransform)Hud.ShipTopTip.KillTypeParent).ScreenRect;
        foreach (var arrow in new[] { step.LeftHint!, step.RightHint! })
        {
            var place = ((RectTransform)arrow.Transform).ScreenRect;
            Assert.True(place.XMin > rows.XMax, $"The arrow {place} stands over the message rows {rows}.");
            Assert.True(place.XMax < kills.XMin, $"The arrow {place} stands over the kill feed {kills}.");
        }
    }

    /// <summary>
    /// The turn lesson's captain holds the right-turn key for a moment and lets go, as a person does: the rudder comes
    /// back amidships and the ship sails straight on at full speed.
    /// </summary>
    [Scenario]
    public static void A_captain_who_lets_go_of_the_turn_key_after_the_lesson_sails_straight_on(Player player) =>
        TurnsAndSailsStraightOn(player, Key.D, 1.5f);

    /// <summary>
    /// The turn lesson's captain reaches for the right arrow that its words name, rather than the letter, and lets go
    /// of it after a second, short of the moment the lesson asks for: the lesson still passes, and once he has let go
    /// the rudder comes back amidships and she sails straight on.
    /// </summary>
    [Scenario]
    public static void A_captain_who_holds_the_right_arrow_for_a_second_has_her_sail_straight_on(Player player) =>
        TurnsAndSailsStraightOn(player, Key.Right, 1.0f);

    /// <summary>
    /// A captain who holds the right-turn key on long after the lesson's moment, as one who looks in only now and then
    /// does, has the rudder back amidships once the lesson is learnt: she sails on the course that it left her on,
    /// where she would have swung on round into the map's edge, and the key pressed anew turns her again.
    /// </summary>
    [Scenario]
    public static void A_captain_who_holds_the_turn_key_long_after_the_lesson_sails_on_its_course(Player player)
    {
        UpToTheTurnLesson(player);
        var own = CurrentBattle.Avatar!;
        var before = own.Trans.EulerAngles.Y;
        player.Hold(Key.D);
        Learnt(player, 1013);
        player.WaitUntil(() => own.Engine.CurrentAngular == 0, 5, "the rudder amidships, the key still held");
        var heading = own.Trans.EulerAngles.Y;
        player.Wait(12);
        Assert.Equal(heading, own.Trans.EulerAngles.Y, 0.01f);
        Assert.InRange(Maths.DeltaAngle(before, heading), 10, 25);
        player.Release(Key.D);
        player.Step();
        HoldFor(player, Key.D, 1.5f);
        Assert.True(Maths.DeltaAngle(heading, own.Trans.EulerAngles.Y) > 2, "The key pressed anew did not turn her.");
    }

    /// <summary>
    /// A captain who swings the view on past the enemy as the aim lesson ends, so far that she stands outside the
    /// sight's lock window, which holds her all the same once it has taken her, finds her under the sight when the fire
    /// lesson's words say that the guns bear: the lesson turns the view onto her, and the sight locks her.
    /// </summary>
    [Scenario]
    public static void The_fire_lesson_turns_the_view_onto_the_enemy_before_it_says_the_guns_bear(Player player)
    {
        UpToTheTurnLesson(player);
        HoldFor(player, Key.D, 1.5f);
        Learnt(player, 1013);
        var own = player.Room.Ships.Single(ship => !ship.IsBot);
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        CurrentBattle.Avatar!.Trans.Position = enemy.Position with { Z = enemy.Position.Z - 60 };
        player.WaitFor(Said("LOC_GUIDE_AIM"), 30);
        var sight = GunSightController.sInstance;
        for (var move = 0; move < 80 && sight.CurrentTargetForTutorial == null; move++)
        {
            if (BattleManager.sInstance.GetVisibleEnemyShips() is { Count: > 0 } seen)
                TurnTowards(player, seen.Select(ship => OffTheView(ship.Trans.Position)).MinBy(MathF.Abs));
            player.Wait(0.25f);
        }
        var her = sight.CurrentTargetForTutorial!;
        Assert.NotNull(her);
        // The others go down, so that the sight has none but her to take as the view swings on past her and lets her
        // lie beyond the lock window's side.
        var room = player.Room;
        foreach (
            var bot in room.Ships.Where(ship =>
                ship.Side != own.Side && ship.IsAfloat && (ulong)ship.Id != her.InstanceId
            )
        )
            player.Server.Call(() =>
            {
                room.Strike(bot, (uint)bot.Life, own);
                room.Sink(bot, own);
            });
        for (var move = 0; move < 40 && !Lessons.CompletedIds.Contains(1014); move++)
        {
            TurnTowards(player, OffTheView(her.Trans.Position) + AsideDegrees);
            player.Wait(0.25f);
        }
        Learnt(player, 1014);
        var rig = BattleCameraController.sInstance;
        float Aside() => CurrentHud.PositionOf(her.Trans.Position, rig.TargetCamera, RectTransform.Middle).X;
        // Half the window's breadth, either side of the sight.
        var window = sight.AssistLockedRange.X;
        // Where she lay as the view last stood before the fire lesson came.
        var before = Aside();
        for (var move = 0; move < 8 && MathF.Abs(before) <= window && Lessons.CurrentTutorial == null; move++)
        {
            TurnTowards(player, OffTheView(her.Trans.Position) + AsideDegrees);
            if (Lessons.CurrentTutorial == null)
                before = Aside();
        }
        Assert.True(MathF.Abs(before) > window, $"The view lay with her only {before:0} HUD units aside.");
        Assert.Equal(her, sight.CurrentTargetForTutorial);
        player.WaitFor(Said("LOC_GUIDE_FIRE_GUNS"), 30);
        Console.WriteLine($"She lay {before:0} HUD units aside before the fire lesson, {Aside():0} as its words came.");
        Assert.True(
            MathF.Abs(Aside()) < window,
            $"The fire lesson says the guns bear with her {Aside():0} HUD units aside of the sight, outside its window."
        );
        player.WaitUntil(() => sight.CurrentTarget == her, 3, "the sight locking her");
        player.Picture("fire lesson, her under the sight", 0);
    }

    // Far enough aside that she stands outside the lock window, near enough that the guns' reach still holds her.
    private const float AsideDegrees = 20;

    // The guided battle on each map: a captain who does what the lessons say, full ahead and right rudder for a
    // moment, then leaves the helm alone, has open water ahead for a minute and meets the enemy within it.
    [Scenario]
    public static void The_turn_lesson_leaves_open_water_ahead_on_gull_rocks(Player player) => SailsOnClear(player, 1);

    [Scenario]
    public static void The_turn_lesson_leaves_open_water_ahead_on_coral_necklace(Player player) =>
        SailsOnClear(player, 2);

    [Scenario]
    public static void The_turn_lesson_leaves_open_water_ahead_on_cinder_sound(Player player) =>
        SailsOnClear(player, 3);

    [Scenario]
    public static void The_turn_lesson_leaves_open_water_ahead_on_hoarfrost_strait(Player player) =>
        SailsOnClear(player, 4);

    [Scenario]
    public static void The_turn_lesson_leaves_open_water_ahead_on_amber_pillars(Player player) =>
        SailsOnClear(player, 5);

    [Scenario]
    public static void The_turn_lesson_leaves_open_water_ahead_on_widows_teeth(Player player) =>
        SailsOnClear(player, 6);

    [Scenario]
    public static void The_turn_lesson_leaves_open_water_ahead_on_trade_wind_reach(Player player) =>
        SailsOnClear(player, 7);

    [Scenario]
    public static void The_turn_lesson_leaves_open_water_ahead_on_open_roads(Player player) => SailsOnClear(player, 8);

    private static void SailsOnClear(Player player, int map)
    {
        UpToTheTurnLesson(player, map);
        HoldFor(player, Key.D, 1.5f);
        Learnt(player, 1013);
        var own = CurrentBattle.Avatar!;
        var warning = Hud.ShipColliderCheck;
        var range = own.GetMountGroup(ShipMountGroupType.NAVAL_GUN)!.IngameMaxRange;
        var inRange = false;
        for (var gone = 0f; gone < 60; gone += 0.5f)
        {
            player.Wait(0.5f);
            Assert.False(
                warning.TipGroup.ActiveInHierarchy,
                $"Map {map}: a collision warning {gone:0} s after the turn."
            );
            Assert.True(
                own.Engine.CurrentSpeed > 0.5f * own.Engine.MaxSpeed,
                $"Map {map}: she lost way {gone:0} s after the turn, at {own.Trans.Position}."
            );
            inRange |= BattleManager
                .sInstance.GetVisibleEnemyShips()
                .Any(enemy => enemy.ShipProperty.DistanceToAvatar <= range);
        }
        Assert.True(inRange, $"Map {map}: no enemy came within the guns' reach in the minute after the turn.");
    }

    /// <summary>
    /// A captain who leaves the helm alone after the turn lesson runs on at full speed to the map's edge, where its
    /// walls hold her, or let her slide along them: the warning of the edge says why she goes no farther, and stays
    /// while she is held there.
    /// </summary>
    [Scenario]
    public static void A_captain_who_sails_on_to_the_map_s_edge_is_told_why_she_stops_there(Player player)
    {
        UpToTheTurnLesson(player);
        HoldFor(player, Key.D, 1.5f);
        Learnt(player, 1013);
        var own = CurrentBattle.Avatar!;
        // Where the minutes unsteered would bring her: a little short of the edge that she heads for.
        var half = SceneConfig.sInstance.SceneSize / 2;
        var (at, way) = (own.Trans.Position, Vector3.Normalize(own.Trans.Forward with { Y = 0 }));
        var toEdge = MathF.Min(
            way.X == 0 ? float.MaxValue : (MathF.Sign(way.X) * half.X - at.X) / way.X,
            way.Z == 0 ? float.MaxValue : (MathF.Sign(way.Z) * half.Z - at.Z) / way.Z
        );
        own.Trans.Position = at + way * (toEdge - 25);
        var warning = Hud.ShipColliderCheck;
        var edge = Loc.Text("LOC_BORDER_WARNING");
        bool IsHeld() =>
            MathF.Max(MathF.Abs(own.Trans.Position.X) - half.X, MathF.Abs(own.Trans.Position.Z) - half.Z) > -8;
        player.WaitUntil(IsHeld, 60, "the edge");
        for (var look = 0; look < 6 && IsHeld(); look++)
        {
            Assert.True(
                warning.TipGroup.ActiveInHierarchy && warning.TipText.Value == edge,
                $"Held at {own.Trans.Position}, nothing says why: the warning shows {warning.TipGroup.ActiveInHierarchy}."
            );
            if (look == 2)
                player.Picture("held at the edge", 0);
            player.Wait(1);
        }
    }

    /// <summary>The first battle's captain puts the fire out and rings up full speed, as the lessons say.</summary>
    private static void UpToTheTurnLesson(Player player, int map = 1)
    {
        IntoTheFirstBattle(player, map);
        player.WaitFor(Said("LOC_GUIDE_OUT_FIRE"), 20);
        player.Wait(1);
        player.Press(Key.T);
        Learnt(player, 1011);
        player.WaitFor(Said("LOC_GUIDE_SPEED_UP"), 20);
        player.Wait(1);
        HoldFor(player, Key.W, 1.5f);
        Learnt(player, 1012);
        player.WaitFor(Said("LOC_GUIDE_TURN_RIGHT"), 20);
        player.Wait(1);
    }

    /// <summary>
    /// The word under each base along the top of the first battle, "Held", reaches below the bar under which the ships'
    /// labels may stand: a label that would lie under it, or under the base's letter, is not shown, as under any control.
    /// </summary>
    [Scenario]
    public static void A_label_that_would_lie_under_a_base_s_word_at_the_top_is_not_shown(Player player)
    {
        IntoTheFirstBattle(player);
        player.WaitFor(Said("LOC_GUIDE_OUT_FIRE"), 20);
        var points = (UIPvpController)Hud.GameModeUIManger.CurrentGameMode!.gameModeUI;
        var words = points
            .SeizeGroup.GetComponentsInChildren<UISeizeItem>()
            .Select(point => point.SeizeText!)
            .Where(word => word.SceneObject.ActiveInHierarchy)
            .Select(word => word.RectTransform.ScreenRect)
            .ToArray();
        Assert.NotEmpty(words);
        var unitsPerPixel = Hud.UIResolution.Y / Screen.Height;
        Assert.All(words, word => Assert.True((Screen.Height - word.YMax) * unitsPerPixel > ShipMarker.TopBarDepth));
        Assert.DoesNotContain(words, word => !Hud.ControlsCover(new Rect(word.Center - new Vector2(2), new(4))));
    }

    /// <summary>A new captain's first start, on to the guided battle's first moment under way.</summary>
    internal static void IntoTheFirstBattle(Player player, int map = 1)
    {
        (player.SkipsFirstGuide, player.SkipsTutorials) = (false, false);
        player.Arrange(new Arrangement(Seed: 3, Map: map));
        player.AccountsToCome(Account.New);
        player.StartGame();
        player.PressStart();
        player.WaitUntil(() => InGameHudManager.sInstance?.IsBattleStarted == true, 120, "the first battle");
    }

    /// <summary>
    /// A captain who has learnt the lessons up to the telescope, and then holds no enemy under the sight, as one
    /// pinned at the map's edge with the enemy out of reach does, is still taught the repair kit once his hull is
    /// below half: the kit's lesson does not wait for the broadside's, which comes only with a ship under the sight.
    /// </summary>
    [Scenario]
    public static void A_captain_with_no_enemy_under_the_sight_after_the_telescope_is_taught_the_repair_kit(
        Player player
    )
    {
        IntoTheFirstBattle(player);
        player.WaitFor(Said("LOC_GUIDE_OUT_FIRE"), 20);
        // What this device learnt up to the telescope, as a game loaded again into the battle finds it.
        var id = PlayerDataManager.sInstance.CurrentPlayerData.UserId.ToString(CultureInfo.InvariantCulture);
        Preferences.SetString(id + GlobalDefine.TUTORIAL_FINISHED_IDLIST_KEY, "1011|1012|1013|1014|1015|1016");
        EngineObject.Destroy(Lessons.SceneObject);
        player.Step();
        Hud.LoadInGameTutorialManager();
        player.WaitUntil(() => Lessons != null && Lessons.CompletedIds.Count == 6, 10, "the lessons read back");
        var own = player.Room.Ships.Single(ship => !ship.IsBot);
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        player.Server.Call(() => player.Room.Strike(own, (uint)(own.Life - own.MaxLife * 0.4f), enemy));
        player.WaitFor(Said("LOC_GUIDE_REPAIR"), 30);
        Assert.Null(GunSightController.sInstance.CurrentTarget);
        Assert.False(Lessons.Contains(1017), "The broadside lesson was learnt with no ship under the sight.");
        player.Picture("repair lesson with none in sight");
        player.Click(Hud.PropSelect.GetPropItem(UIPropItem.RepairKind)!);
        Learnt(player, 1018);
    }

    private static void TurnsAndSailsStraightOn(Player player, Key key, float seconds)
    {
        UpToTheTurnLesson(player);
        var own = CurrentBattle.Avatar!;
        var heading = own.Trans.EulerAngles.Y;
        HoldFor(player, key, seconds);
        Learnt(player, 1013);
        Assert.True(Maths.DeltaAngle(heading, own.Trans.EulerAngles.Y) > 5, $"{key} did not turn her.");
        player.WaitUntil(() => own.Engine.CurrentAngular == 0, 3, "the rudder amidships");
        heading = own.Trans.EulerAngles.Y;
        player.Wait(10);
        Assert.Equal(heading, own.Trans.EulerAngles.Y, 0.01f);
        Assert.True(own.Engine.CurrentSpeed > 0.9f * own.Engine.MaxSpeed, "She lost way sailing straight on.");
    }

    private static void HoldFor(Player player, Key key, float seconds)
    {
        player.Hold(key);
        player.Wait(seconds);
        player.Release(key);
    }

    /// <summary>
    /// A new captain whose guided battle runs out of time with the enemy ahead on the score reads the officer's last
    /// words, which say that the enemy still holds the sea, and then names the role: the guided battle shows no result
    /// screen, so the words are the result.
    /// </summary>
    [Scenario]
    public static void A_guided_battle_lost_on_time_closes_with_words_that_say_so_then_the_naming(Player player)
    {
        IntoTheFirstBattle(player);
        player.WaitFor(Said("LOC_GUIDE_OUT_FIRE"), 20);
        player.Wait(1);
        player.Press(Key.T);
        Learnt(player, 1011);
        var room = player.Room;
        var own = room.Ships.Single(ship => !ship.IsBot);
        var friend = room.Ships.First(ship => ship.IsBot && ship.Side == own.Side);
        var enemy = room.Ships.First(ship => ship.Side != own.Side);
        player.Server.Call(() =>
        {
            room.Strike(friend, (uint)friend.Life, enemy);
            room.Sink(friend, enemy);
            // Taught the rest, as far as the clock knows: it runs out when its time is up.
            room.HasLessonsLeft = () => false;
            room.TimeLimit = (int)room.Now + 2;
        });
        var lost = Said("LOC_GUIDE_END_LOST");
        player.WaitFor(lost, 20);
        Assert.Equal(BATTLE_OVER_TYPE.TimeOut, player.Server.Call(() => room.Ending));
        Assert.False(player.Sees(Said("LOC_GUIDE_END_1")));
        player.Picture("lost on time");
        // They are the battle's result, and stand whole while a person reads them.
        player.Wait(4);
        Assert.True(player.Sees(lost), "The closing words went before they could be read.");
        player.WaitFor(Said("LOC_GUIDE_END_2"), 20);
        player.WaitFor<UISubmitRoleName>(30);
        player.Picture("naming");
    }

    // A loaded machine: two frames a second, each longer than the engine takes whole, so the game's own time falls a
    // third behind the server's.
    /// <summary>
    /// The first battle's clock, come down to a minute and a half with lessons left, stands there on the captain's
    /// screen as on the server: it neither runs out nor goes back up, and the battle waits.
    /// </summary>
    [Scenario]
    public static void The_first_battle_s_clock_stands_at_a_minute_and_a_half_while_lessons_are_left(Player player)
    {
        IntoTheFirstBattle(player);
        var room = player.Room;
        // Near the end of its time: the captain's clock takes it at the server's next word.
        player.Server.Call(() => room.TimeLimit = (int)room.Now + 125);
        player.Wait(UIBattleTime.SYNC_INTERVAL_TIME + 1);
        var shown = Hud.BattleTime.CurrentTime;
        Assert.InRange(shown, 91, 125);
        for (var second = 0; second < 90; second++)
        {
            player.Wait(1);
            Assert.InRange(Hud.BattleTime.CurrentTime, 90, shown);
            shown = Hud.BattleTime.CurrentTime;
        }
        Assert.Equal(90, shown);
        Assert.Equal(90u, player.Server.Call(() => room.Standing().LastTime));
        Assert.False(player.Server.Call(() => room.IsOver), "The battle ended with lessons left.");
        Assert.Equal("01:30", Hud.BattleTime.TimeText.Value);
        player.Picture("the clock waits for the lessons");
    }

    private const float LoadedFrameSeconds = 0.5f;

    // The captain reads each lesson's words, looks round, and only does what it asks when it is asked again: longer
    // than any lesson waits before it gives way.
    private const float SlowHandSeconds = 50;

    private static readonly int[] sLessons = [1011, 1012, 1013, 1014, 1015, 1016, 1017, 1018];

    /// <summary>
    /// A captain on a loaded machine who takes his time over every lesson is still taught each of them, the guns
    /// among them, before the battle ends, and the battle then ends as any other.
    /// </summary>
    [Scenario(IsLengthy = true)]
    public static void A_slow_captain_on_a_loaded_machine_is_taught_every_lesson_of_the_first_battle(Player player)
    {
        IntoTheFirstBattle(player);
        player.FrameSeconds = LoadedFrameSeconds;
        var room = player.Room;
        var began = player.Server.Call(() => room.Now);
        var lastSeen = 0;
        var delayed = new HashSet<int>();
        var shown = Hud.BattleTime.CurrentTime;
        while (!sLessons.All(Lessons.CompletedIds.Contains))
        {
            // The battle's clock, which the captain's own counts down between its word every half minute, is not
            // seen to run out while lessons are left, nor to go back up as a newcomer would take for a fault.
            Assert.True(Hud.BattleTime.CurrentTime > 0, "The clock reads zero with lessons untaught.");
            Assert.True(
                Hud.BattleTime.CurrentTime <= shown + 1,
                $"The clock rose from {shown} to {Hud.BattleTime.CurrentTime} s."
            );
            shown = Hud.BattleTime.CurrentTime;
            Assert.False(
                player.Server.Call(() => room.IsOver),
                $"The battle ended by {player.Server.Call(() => room.Ending)} after {player.Server.Call(() => room.Now) - began:0} s with lessons "
                    + $"{string.Join(", ", sLessons.Except(Lessons.CompletedIds))} untaught."
            );
            if (Lessons.CurrentTutorial is not { IsInProgress: true } lesson)
            {
                LookAtTheNearestEnemy(player);
                player.Wait(0.5f);
                continue;
            }
            var id = lesson.TutorialId;
            if (id != lastSeen)
                Console.WriteLine($"Lesson {id} at {player.Server.Call(() => room.Now):0} s of battle.");
            lastSeen = id;
            if (delayed.Add(id))
            {
                // He lets it go by, and the lesson comes again.
                player.Wait(SlowHandSeconds);
                continue;
            }
            player.Wait(2);
            DoAsTaught(player, id);
            for (var wait = 0; wait < 10 && Lessons.CurrentTutorial == lesson && lesson.IsInProgress; wait++)
                player.Wait(0.5f);
        }
        Console.WriteLine($"Every lesson taught by {player.Server.Call(() => room.Now):0} s of battle.");
        player.Picture("every lesson taught", 0);
        player.WaitUntil(() => Lessons.EndTutorial?.IsInProgress == true, 600, "the battle's end");
        player.FrameSeconds = 1f / 30;
        player.WaitFor<UISubmitRoleName>(60);
    }

    private static void DoAsTaught(Player player, int lesson)
    {
        switch (lesson)
        {
            case 1011:
                player.Click(Hud.PropSelect.GetPropItem(UIPropItem.DamageControlKind)!);
                break;
            case 1012:
                HoldFor(player, Key.W, 1.5f);
                break;
            case 1013:
                HoldFor(player, Key.D, 1.5f);
                break;
            case 1014:
                // The arrow says which way to swing the view: he swings it so, a little at a time, then lays the
                // sight on her hull as the words say.
                var step = player.WaitFor<TutorialAimTargetStep>();
                var swing = step.LeftHint!.ActiveInHierarchy ? -8 : 8;
                for (var move = 0; move < 6 && step.SceneObject.ActiveSelf; move++)
                {
                    TurnTowards(player, swing);
                    player.Wait(0.5f);
                }
                for (var move = 0; move < 60 && step.SceneObject.ActiveSelf; move++)
                {
                    LookAtTheNearestEnemy(player);
                    player.Wait(0.5f);
                }
                break;
            case 1015:
                player.Click(Hud.MountGroupController.TriggerButton);
                break;
            case 1016:
                player.Click(Hud.TelescopeButton);
                break;
            case 1017:
                player.Hold(Key.LeftControl);
                player.DoubleClick(Hud.MountGroupController.TriggerButton);
                player.Release(Key.LeftControl);
                break;
            case 1018:
                player.Click(Hud.PropSelect.GetPropItem(UIPropItem.RepairKind)!);
                break;
        }
    }

    // Between lessons the captain watches the enemy, as a person does: the sight follows the nearest one in view.
    internal static void LookAtTheNearestEnemy(Player player)
    {
        if (CurrentBattle.Avatar == null || BattleManager.sInstance.GetVisibleEnemyShips() is not { Count: > 0 } seen)
            return;
        // A key takes the mouse back from the pointer that a lesson freed: it then turns the view and lays the sight.
        if (!Input.IsPointerCaptured)
        {
            player.Press(Key.LeftControl);
            player.Step();
        }
        var enemy = seen.MinBy(ship => ship.ShipProperty.DistanceToAvatar)!;
        var rig = BattleCameraController.sInstance;
        var error =
            Quaternion.LookRotation(enemy.Trans.Position - rig.TargetCamTrans.Position).EulerAngles
            - rig.TargetCamTrans.EulerAngles;
        var counts = new Vector2(Maths.DeltaAngle(0, error.Y), -Maths.DeltaAngle(0, error.X)) / rig.CurrentMoveFactor;
        player.MoveBy(Vector2.Clamp(counts * 0.7f, new Vector2(-MostCountsInAFrame), new Vector2(MostCountsInAFrame)));
    }

    [Scenario(IsLengthy = true)]
    public static void A_new_captain_is_taught_in_a_guided_first_battle_then_names_the_role(Player player)
    {
        if (player.Run == 1)
        {
            // The first battle's lessons are tutorials of their own.
            (player.SkipsFirstGuide, player.SkipsTutorials) = (false, false);
            player.Arrange(new Arrangement(Seed: 3, Map: 1));
            player.AccountsToCome(Account.New);
            player.StartGame();
            player.PressStart();
            player.WaitUntil(
                () => TutorialCinematicManager.sInstance != null && CurrentBattle.Avatar != null,
                90,
                "the guided battle's opening"
            );
            Assert.Equal(GAME_MODE.GmPveGuide, player.Room.Mode);
            Assert.True(player.Room.IsBuying);
            player.Picture("enemy fleet under the count-down", 4.5f);
            player.WaitFor(Said("LOC_GUIDE_OPENING_1"), 20);
            player.Picture("conversation");
            player.WaitUntil(() => CurrentBattle.Avatar!.Attribute.Status.CriticaldpAmmo, 30, "the fire");
            player.Picture("on fire");
            player.WaitUntil(() => InGameHudManager.sInstance.IsBattleStarted, 30, "the battle");
            Assert.False(Hud.MountGroupController.TriggerButton.SceneObject.ActiveSelf);
            player.Picture("empty hud");

            player.WaitFor(Said("LOC_GUIDE_OUT_FIRE"), 20);
            player.Wait(2);
            player.Picture("fire lesson");
            player.Click(Hud.PropSelect.GetPropItem(UIPropItem.DamageControlKind)!);
            Learnt(player, 1011);
            Assert.True(Hud.PropSelect.SceneObject.ActiveSelf);

            var steering = (OnlyJoystickMode6)InputManager.sInstance.MoveControlModeList[0];
            player.WaitFor(Said("LOC_GUIDE_SPEED_UP"), 20);
            PointsAt(player, steering.LongPressUp);
            var points = ((UIPvpController)Hud.GameModeUIManger.CurrentGameMode!.gameModeUI).SeizeGroup;
            LeavesClear(player, "the capture points", points);
            player.Picture("speed lesson");
            player.Click(steering.LongPressUp);
            Learnt(player, 1012);
            player.WaitFor(Said("LOC_GUIDE_TURN_RIGHT"), 20);
            PointsAtTheRightArrow(player, steering);
            player.Hover(steering.DpadContol.RightButton);
            player.Hold(Key.MouseLeft);
            player.Wait(0.6f);
            player.Picture("turn lesson", 0);
            player.Wait(0.7f);
            player.Release(Key.MouseLeft);
            Learnt(player, 1013);

            // A client that loads the battle again finds what it learnt on this device, and its HUD parts stay.
            EngineObject.Destroy(Lessons.SceneObject);
            player.Step();
            Hud.LoadInGameTutorialManager();
            player.WaitUntil(() => Lessons != null && Lessons.CompletedIds.Count == 3, 10, "the lessons read back");
            Assert.Equal([1011, 1012, 1013], Lessons.CompletedIds);
            player.Wait(0.5f);
            Assert.True(Hud.PropSelect.SceneObject.ActiveSelf && steering.SceneObject.ActiveSelf);
            Assert.False(Hud.MountGroupController.TriggerButton.SceneObject.ActiveSelf);

            // The enemy comes into sight sooner if the captain sails towards it.
            var own = player.Room.Ships.Single(ship => !ship.IsBot);
            var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
            CurrentBattle.Avatar!.Trans.Position = enemy.Position with { Z = enemy.Position.Z - 60 };
            player.WaitFor(Said("LOC_GUIDE_AIM"), 30);
            LeavesTheRowsClear(player);
            player.Picture("aim lesson");
            PointsTheWayToSwing(player);
            // The sight laid on her hull, then the view swung on: the lesson is learnt with a ship under the sight.
            player.WaitUntil(
                () =>
                {
                    LookAtTheNearestEnemy(player);
                    return GunSightController.sInstance.CurrentTargetForTutorial != null;
                },
                20,
                "the sight on her"
            );
            TurnTowards(player, 20);
            Learnt(player, 1014);

            player.WaitFor(Said("LOC_GUIDE_FIRE_GUNS"), 30);
            player.Picture("fire lesson");
            player.Click(Hud.MountGroupController.TriggerButton);
            Learnt(player, 1015);
            // From a key on, the mouse steers the view and its button fires; a lesson that points at a button frees it.
            player.Press(Key.LeftControl);
            player.Step();
            Assert.True(Input.IsPointerCaptured, "A key does not take the mouse.");
            player.WaitFor(Said("LOC_GUIDE_TELESCOPE"), 30);
            Assert.False(Input.IsPointerCaptured, "The telescope lesson leaves the mouse to fire the guns.");
            LeavesInSight(
                player,
                Hud.TelescopeButton.SceneObject,
                Hud.Gun1BulletTypeList.SceneObject,
                Hud.Gun2BulletTypeList.SceneObject,
                Hud.GunAutoLockObj!,
                Hud.MountGroupController.TriggerButton.SceneObject
            );
            player.Picture("telescope lesson");
            player.Click(Hud.TelescopeButton);
            Learnt(player, 1016);
            LooksAwayAndIsLeftThere(player);
            var salvo = Said("LOC_GUIDE_SALVO");
            KeepInSight(player, () => player.Texts().Any(text => LanguageCheck.Plain(text) == salvo));
            player.WaitFor(salvo, 30);
            player.Hold(Key.LeftControl);
            player.Click(Hud.MountGroupController.TriggerButton);
            player.Click(Hud.MountGroupController.TriggerButton);
            player.Release(Key.LeftControl);
            Learnt(player, 1017);

            player.Server.Call(() => player.Room.Strike(own, (uint)(own.Life - own.MaxLife * 0.4f), enemy));
            player.WaitFor(Said("LOC_GUIDE_REPAIR"), 30);
            Assert.False(Input.IsPointerCaptured, "The repair lesson leaves the mouse to fire the guns.");
            LeavesClear(
                player,
                "the chat toggle and the voice panel",
                SceneObject.FindFirst<VoiceButton>()!.BattleChatMsgToggle.Transform,
                Hud.voicePanel.Transform
            );
            player.Picture("repair lesson");
            player.Click(Hud.PropSelect.GetPropItem(UIPropItem.RepairKind)!);
            Learnt(player, 1018);

            foreach (var bot in player.Room.Ships.Where(ship => ship.Side != own.Side && ship.IsAfloat))
                player.Server.Call(() =>
                {
                    player.Room.Strike(bot, (uint)bot.Life, own);
                    player.Room.Sink(bot, own);
                });
            // The closing words open with the result, and the battle's controls go two seconds after it, before
            // words typed at another language's pace are whole: the burst of honours is read while they stand. It
            // shows whole, clear of the voice panel's buttons, once each honour that the battle gave has its row, as
            // many as the corner keeps: where another language's longer lines take two, the oldest stand hidden.
            var room = player.Room;
            VoiceButton? voice = null;
            player.WaitUntil(
                () =>
                    Lessons.EndTutorial?.IsInProgress == true
                    && (voice = SceneObject.FindFirst<VoiceButton>()) != null
                    && HeldRows(voice) >= Math.Min(VoiceButton.MaxShownRows + 1, HonoursGiven(player, room)),
                10,
                "the closing words and the burst of honours"
            );
            Assert.False(Hud.IsBattleEnded, "The battle's controls went before the closing words.");
            var feed = ((RectTransform)voice!.ChatItemParent).ScreenRect;
            var buttons = ((RectTransform)Hud.voicePanel.voiceModeButton.Transform.Parent!).ScreenRect;
            Assert.True(Hud.voicePanel.voiceModeButton.ActiveInHierarchy, "The voice panel's buttons stay hidden.");
            Assert.False(feed.Overlaps(buttons), $"The honours' rows {feed} stand over the voice buttons {buttons}.");
            LeavesClear(player, "the burst of honours", Hud.HonorContainer.EffectParent);
            LeavesClear(player, "the message rows", voice.ChatItemParent, Hud.ShipTopTip.KillTypeParent);
            // The help for new captains stands clear of the count of flags beside the menu.
            var help = new[] { Hud.BattleIntroduce.Button, Hud.BattleIntroduce.NoramlButton }.Single(button =>
                button.ActiveInHierarchy
            );
            var flags = ((UIPvpController)Hud.GameModeUIManger.CurrentGameMode!.gameModeUI).FlagScoreObject;
            Assert.True(flags.ActiveInHierarchy, "The count of flags stays hidden.");
            Assert.False(
                ((RectTransform)help.Transform).ScreenRect.Overlaps(((RectTransform)flags.Transform).ScreenRect)
            );
            Assert.True(Input.IsPointerCaptured, "The mouse does not fire.");
            player.WaitFor(Said("LOC_GUIDE_END_1"), 20);
            player.Picture("won");
            // The captain goes on clicking the mouse that fired as the battle ended, and still reads how it ended.
            for (var shot = 0; shot < 6; shot++)
            {
                player.Press(Key.MouseLeft);
                player.Wait(0.25f);
            }
            player.WaitFor(Said("LOC_GUIDE_END_2"), 20);
            player.Picture("going ashore");
            var naming = player.WaitFor<UISubmitRoleName>(30);
            player.Click(Loc.Text("LOC_RANDOM_NAME"));
            player.Picture("naming");
            player.Click(Loc.Text("LOC_TAKE_COMMAND"));
            player.WaitForHarbour(60);
            player.WaitFor(Said("LOC_TUTORIAL_9_1"), 20);
            player.Picture("harbour");
            Assert.True(PlayerDataManager.sInstance.TutorialDataManger.Contains(GlobalDefine.TUTORIAL_FIRST_GUIDE_ID));
            // The modes newly open to him run across the harbour at the size of the strip's own text.
            var tip = SceneObject.FindFirst<UIAnnounce>()!.BattleModeText!;
            player.WaitUntil(() => tip.SceneObject.ActiveInHierarchy, 10, "the new modes' line");
            Assert.Equal(1, tip.Layout.Shrink);
            player.Restart();
        }
        // Named, the captain comes back to the harbour and stays there.
        player.SignIn();
        player.Wait(5);
        Assert.True(player.IsInHarbour);
        Assert.Empty(player.Server.Feature<BattleRooms>().Battles);
        player.Picture("harbour after a restart");
    }

    [Scenario(IsLengthy = true)]
    public static void A_co_op_scene_opens_with_its_cut_scene_and_subtitles_then_the_count_down_and_its_cinematic(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new Arrangement(Seed: 4, Map: 1));
        PlayerDataManager.sInstance.SendSelectMode(GAME_MODE.GmTeamMachine);
        // The harbour may greet the player with an advertisement first.
        player.Wait(1);
        if (player.Sees("AdClose"))
            player.Click("AdClose");
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitUntil(
            () => BattleManager.sInstance?.CurrentCutscene is { } cutscene && cutscene.SceneObject.ActiveSelf,
            90,
            "the cut scene"
        );
        Assert.True(player.Room.IsBuying);
        Assert.False(Hud.IsBattleStarted);
        // The subtitles and the count-down are looked for as the game's language table words them.
        player.WaitFor(Said("LOC_CUTSCENE_14001_1"), 10);
        Assert.False(Hud.IsBattleStarted);
        player.Picture("cut scene and its subtitle");
        player.WaitFor(Said("LOC_CUTSCENE_14001_2"), 10);
        player.WaitUntil(() => BattleManager.sInstance.CurrentCutscene == null, 20, "the cut scene's end");
        player.WaitFor(LanguageCheck.Plain(Loc.Text("LOC_BATTLE_BEGINS_IN")), 10);
        player.Picture("count-down");
        player.WaitUntil(() => Hud.IsBattleStarted, 40, "the battle");
        var cinematic = player.WaitFor<CinematicController>(10);
        player.WaitUntil(() => !Hud.UI2D.ActiveSelf, 5, "the cinematic to take the camera");
        player.Wait(1);
        Assert.False(InputManager.sInstance.IsEnabled);
        player.Picture("opening cinematic");
        player.WaitUntil(() => cinematic == null, 20, "the cinematic's end");
        Assert.True(Hud.UI2D.ActiveSelf);
        Assert.True(InputManager.sInstance.IsEnabled);
        Assert.True(BattleCameraController.sInstance.Enabled);
        player.Picture("battle");
    }

    [Scenario(InRealTime = true)]
    public static void A_captain_whose_game_is_killed_mid_lesson_rejoins_with_the_lessons_done_and_their_hud(
        Player player
    )
    {
        (player.SkipsFirstGuide, player.SkipsTutorials) = (false, false);
        player.Arrange(new Arrangement(Seed: 3, Map: 1));
        player.AccountsToCome(Account.New);
        var folder = Path.Combine(player.Folder, "captain");
        using var first = player.StartClient(GuidedCaptain.Name, folder);
        player.WaitUntil(
            () =>
            {
                first.MustBePlaying();
                return first.Said(GuidedCaptain.LearntWord) != null;
            },
            240,
            "three lessons"
        );
        var room = player.Server.Call(() => player.Room.RoomId);
        first.Kill();
        using var second = player.StartClient(GuidedCaptain.Name, folder, run: 2);
        second.WaitUntilDone();
        Assert.Equal(room, player.Server.Call(() => player.Room.RoomId));
        Assert.Equal(1, player.Server.Call(() => player.Server.Feature<BattleRooms>().Battles.Count));
    }

    /// <summary>
    /// Between lessons, with the broadside's still to come, the captain turns the view off the ship that the lessons keep
    /// under his sight and looks round: the view stays where his hand put it, and the lessons turn it back onto her only
    /// once his hand has rested for as long as they leave it to him.
    /// </summary>
    private static void LooksAwayAndIsLeftThere(Player player)
    {
        var rig = BattleCameraController.sInstance;
        var step = Lessons
            .GetComponentsInChildren<TutorialTurnViewStep>(includeInactive: true)
            .Single(step => step.LocksHer);
        player.Wait(1);
        if (!Input.IsPointerCaptured)
        {
            player.Press(Key.LeftControl);
            player.Step();
        }
        for (var push = 0; push < 3; push++)
            player.MoveBy(new Vector2(MostCountsInAFrame - 1, 0));
        player.Step();
        var (looked, most) = (rig.CameraAnimRoot.EulerAngles.Y, 0f);
        for (var end = Time.Now + step.HandRestSeconds - 1; Time.Now < end; player.Step())
            most = MathF.Max(most, MathF.Abs(Maths.DeltaAngle(looked, rig.CameraAnimRoot.EulerAngles.Y)));
        Console.WriteLine($"Looking away between lessons, the view turned by itself {most:F2} degrees at most.");
        Assert.True(
            most < 0.5f,
            $"Between lessons the view turned {most:F2} degrees by itself off where the hand put it."
        );
    }

    /// <summary>A line of the lessons as the game shows it in its language, the captain's name filled in, without tags.</summary>
    internal static string Said(string key) =>
        LanguageCheck.Plain(
            Loc.Text(key, LOC_TYPE.l_dialog)
                .Replace(GlobalDefine.AVATAR_NAME, PlayerDataManager.sInstance.CurrentPlayerData?.Name)
        );

    private static int HonoursGiven(Player player, Tidewake.Server.Battles.Battle room) =>
        player.Server.Call(() => room.Ships.Sum(ship => ship.Tally.Honours.Values.Sum(count => (int)count)));

    // A row that a message has taken, shown or, where long lines take two and the oldest no longer fit, hidden.
    private static int HeldRows(VoiceButton voice) =>
        voice
            .ChatItemParent.SceneObject.GetComponentsInChildren<UIChatMessageItem>(includeInactive: true)
            .Count(row => row.Chat != null);

    internal static void Learnt(Player player, int lesson) =>
        player.WaitUntil(() => Lessons.CompletedIds.Contains(lesson), 10, "lesson " + lesson);
}

/// <summary>Played, in a process of its own, by the scenario that kills it.</summary>
public static class GuidedCaptain
{
    public const string Name = $"{nameof(GuidedCaptain)}.{nameof(Learns_three_lessons_then_is_killed_and_comes_back)}";
    public const string LearntWord = "learnt";
    private const float OwnPlaySpeed = 6;

    private static InGameTutorialManager Lessons => InGameTutorialManager.sInstance;
    private static InGameHudManager Hud => InGameHudManager.sInstance;

    [Scenario(OnlyByName = true, InRealTime = true)]
    public static void Learns_three_lessons_then_is_killed_and_comes_back(Player player)
    {
        player.StartGame();
        player.PressStart();
        player.WaitUntil(
            () => Lessons != null && CurrentBattle.Avatar != null && !LoadingScreen.IsLoadingLevel,
            120,
            "the guided battle"
        );
        // The opening and the lessons are the game's own to play: they need not keep pace with the server's clock.
        player.Speed = OwnPlaySpeed;
        player.WaitUntil(() => Hud.IsBattleStarted, 90, "the battle");
        if (player.Run == 1)
        {
            player.WaitFor(FirstBattleScenarios.Said("LOC_GUIDE_OUT_FIRE"), 30);
            player.Click(Hud.PropSelect.GetPropItem(UIPropItem.DamageControlKind)!);
            FirstBattleScenarios.Learnt(player, 1011);
            var steering = (OnlyJoystickMode6)InputManager.sInstance.MoveControlModeList[0];
            player.WaitFor(FirstBattleScenarios.Said("LOC_GUIDE_SPEED_UP"), 20);
            player.Click(steering.LongPressUp);
            FirstBattleScenarios.Learnt(player, 1012);
            // This captain holds the keyboard's right arrow where the other presses the one on the screen.
            player.WaitFor(FirstBattleScenarios.Said("LOC_GUIDE_TURN_RIGHT"), 20);
            FirstBattleScenarios.PointsAtTheRightArrow(player, steering);
            player.Hold(Key.Right);
            player.Wait(1.3f);
            player.Release(Key.Right);
            FirstBattleScenarios.Learnt(player, 1013);
            player.Speed = 1;
            player.Picture("three lessons learnt");
            player.Say(LearntWord);
            player.Wait(600);
            return;
        }

        // Back in the same battle: what was learnt stays learnt, and its HUD parts stay shown.
        player.WaitUntil(() => Lessons.CompletedIds.Count == 3, 10, "the lessons learnt");
        Assert.Equal(GAME_MODE.GmPveGuide, PlayerDataManager.sInstance.MatchManager.LastMatchInfo?.GameMode);
        Assert.Equal([1011, 1012, 1013], Lessons.CompletedIds);
        Assert.DoesNotContain(Lessons.CurrentTutorial?.TutorialId ?? 0, (int[])[1011, 1012, 1013]);
        var back = (OnlyJoystickMode6)InputManager.sInstance.MoveControlModeList[0];
        Assert.True(Hud.PropSelect.SceneObject.ActiveSelf && back.SceneObject.ActiveSelf);
        Assert.False(Hud.MountGroupController.TriggerButton.SceneObject.ActiveSelf);
        Assert.False(player.Sees(FirstBattleScenarios.Said("LOC_GUIDE_OUT_FIRE")));
        // The damage control used before the restart stays used.
        Assert.Equal(2, Hud.PropSelect.GetPropItem(UIPropItem.DamageControlKind)!.Data!.Count);
        player.Picture("back with the lessons learnt");
    }
}
