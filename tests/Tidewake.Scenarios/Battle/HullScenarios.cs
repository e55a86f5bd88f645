using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class HullScenarios
{
    private const int Destroyer = 11007;
    private const int Battleship = 13007;
    private const int Submarine = 15007;
    private const uint FirstMainGun = 1;

    // A part's code is its kind times 32, plus its index, plus one.
    private const uint MainGunPart = 1;
    private const uint RudderPart = 3 * 32 + 1;
    private const uint EnginePart = 4 * 32 + 1;

    private static ShipController Own => CurrentBattle.Avatar!;
    private static Vector3 Place => Own.Trans.Position;

    [Scenario]
    public static void Own_ship_heels_is_shoved_and_is_stopped_by_land_and_border(Player player)
    {
        Enter(player, Destroyer);
        var map = player.Room.Map;
        var heavy = BattleManager
            .sInstance.AllShipDic.Values.Where(ship => ship != Own)
            .MaxBy(ship => ship.ShipRigidbody.Mass)!;
        Own.Trans.SetPose(heavy.Trans.Position + heavy.Trans.Forward * 4, Quaternion.LookRotation(heavy.Trans.Right));
        Own.Engine.OnHostRevive();
        var berth = Place;
        player.WaitUntil(() => Own.Animator.SideForce != 0, 10, "the ramming");
        player.Wait(1.5f);
        player.Picture("shoved", 0);
        Assert.InRange(Vector3.Distance(berth, Place), 0.5f, 8);
        Assert.InRange(MathF.Abs(RollOf(Own.Animator.ScriptedAnimTrans!)), 5, 15.1f);

        var centre = map
            .Islands.Select(island => new Vector3(island.X, 0, island.Z))
            .Where(point => map.IsLand(point.X, point.Z))
            .MinBy(point => Vector3.Distance(point, Vector3.Zero));
        var shore = Enumerable
            .Range(0, 200)
            .Select(step => centre - Vector3.Forward * step)
            .First(point => map.Clearance(point.X, point.Z) > 10);
        SetSail(player, shore, centre - shore);
        var warning = (RectTransform)InGameHudManager.sInstance.ShipColliderCheck.TipGroup.Transform;
        player.WaitUntil(() => warning.SceneObject.ActiveInHierarchy, 10, "the collision warning");
        player.Picture("collision warning", 0);
        var tips = SceneObject.FindFirst<UITipController>()!;
        var neighbours = new[]
        {
            SceneObject.FindFirst<UIAimedHint>()!.RectTransform,
            tips.GameTipText.RectTransform,
            tips.TipText.RectTransform,
        };
        Assert.DoesNotContain(neighbours, label => label.ScreenRect.Overlaps(warning.ScreenRect));
        for (var second = 0; second < 12; second++)
        {
            player.Wait(1);
            Assert.False(map.IsLand(Place.X, Place.Z));
        }
        player.Picture("ashore", 0);
        Assert.InRange(map.Clearance(Place.X, Place.Z), 0, 5);

        var edge = map.Size / 2;
        SetSail(player, new(edge - 12, 0, 0), Vector3.Right);
        player.Wait(10);
        player.Picture("border", 0);
        Assert.InRange(Place.X, edge - 6, edge);

        SetSail(player, berth, Vector3.Forward);
        player.Wait(6);
        player.Hold(Key.D);
        player.Wait(4);
        player.Picture("heeling", 0);
        Assert.InRange(RollOf(Own.Animator.Animator!.Transform), 2, 9);
    }

    /// <summary>
    /// Sailed full ahead into a corner of the battle area, where the walls hold her, she is told that it is the edge;
    /// doing what it says, a held rudder, brings her round and away from the corner within a few seconds.
    /// </summary>
    [Scenario]
    public static void Sailed_into_a_corner_of_the_battle_area_she_is_told_and_turns_out_under_a_held_rudder(
        Player player
    )
    {
        Enter(player, Battleship);
        var corner = new Vector3(player.Room.Map.Size / 2, 0, -player.Room.Map.Size / 2);
        var warning = InGameHudManager.sInstance.ShipColliderCheck;
        RunsFullAheadUntilHeld(
            player,
            corner + new Vector3(-20, 0, 20),
            new Vector3(1, 0, -1),
            () => Vector3.Distance(Place, corner) < 6,
            30,
            "her to be held in the corner"
        );
        Assert.True(warning.TipGroup.ActiveInHierarchy, "Nothing says why she is held.");
        Assert.Equal("Edge of the battle area: turn away", warning.TipText.Value);
        player.Picture("held in the corner", 0);

        player.Hold(Key.D);
        var isClear = false;
        for (var second = 0; second < 20 && !isClear; second++)
        {
            player.Wait(1);
            isClear = Vector3.Distance(Place, corner) > 10 && !warning.TipGroup.ActiveInHierarchy;
        }
        player.Picture("turned out of the corner", 0);
        Assert.True(isClear, $"Under a held rudder she is still at {Place}, by the corner at {corner}.");
    }

    /// <summary>
    /// A newcomer's battleship, the slowest to turn, run full ahead bow-on into the edge of the battle area, is held
    /// there with her engines going, and her readout says she makes no way; he turns away as a newcomer does, the
    /// rudder held for a couple of seconds, and then only full speed ahead: she is turned off the edge and clear of it
    /// within seconds, and the warning goes.
    /// </summary>
    [Scenario]
    public static void A_newcomer_held_bow_on_at_the_edge_who_turns_away_briefly_is_clear_of_it_in_seconds(
        Player player
    ) => TurnsOffTheEdge(player, 2);

    /// <summary>As a newcomer who holds the rudder on for eight seconds before he rings up full speed.</summary>
    [Scenario]
    public static void A_newcomer_held_bow_on_at_the_edge_who_turns_away_for_long_is_clear_of_it_in_seconds(
        Player player
    ) => TurnsOffTheEdge(player, 8);

    /// <summary>
    /// A newcomer's battleship backed full astern into the edge of the battle area lies there, the view looking back over
    /// the map: she reads no way, is told that the edge lies astern and to go ahead, and rung ahead she is clear of it
    /// within seconds.
    /// </summary>
    [Scenario]
    public static void A_newcomer_backed_into_the_edge_is_told_to_go_ahead_and_is_clear_of_it_in_seconds(Player player)
    {
        player.SignIn(Account.New);
        Enter(player, NewcomersShip(player, ShipType.Battleship), signIn: false);
        var edge = player.Room.Map.Size / 2;
        var warning = InGameHudManager.sInstance.ShipColliderCheck;
        Own.Trans.SetPose(new Vector3(edge - 15, 0, 0), Quaternion.LookRotation(Vector3.Left));
        Own.Engine.OnHostRevive();
        BattleCameraController.sInstance.InitCameraStartDir();
        while (Own.Engine.PlayerSpeedGears >= 0)
            player.Press(Key.S);
        var last = Place;
        player.WaitUntil(
            () =>
            {
                var moved = Vector3.Distance(last, Place);
                last = Place;
                return Place.X > edge - 8 && moved < 0.01f;
            },
            60,
            "her to be held astern at the edge"
        );
        HeldReadout(player);
        Assert.True(warning.TipGroup.ActiveInHierarchy, "Nothing says why she is held.");
        Assert.Equal(Loc.Text("LOC_BORDER_ASTERN_WARNING"), warning.TipText.Value);
        player.Picture("backed into the edge", 0);

        while (Own.Engine.PlayerSpeedGears < 1)
            player.Press(Key.W);
        var clearIn = float.NaN;
        for (var gone = 0f; gone < 15 && float.IsNaN(clearIn); gone += 0.5f)
        {
            player.Wait(0.5f);
            if (Own.Engine.CurrentSpeedNauticalMile > 0 && !warning.TipGroup.ActiveInHierarchy)
                clearIn = gone + 0.5f;
        }
        player.Picture("ahead off the edge", 0);
        Console.WriteLine(
            $"Backed into the edge, rung full ahead she makes way off it and is not warned in {clearIn} s."
        );
        Assert.InRange(clearIn, 0, 3);
    }

    private static void TurnsOffTheEdge(Player player, float rudderSeconds)
    {
        player.SignIn(Account.New);
        Enter(player, NewcomersShip(player, ShipType.Battleship), signIn: false);
        var edge = player.Room.Map.Size / 2;
        var warning = InGameHudManager.sInstance.ShipColliderCheck;
        RunsFullAheadUntilHeld(
            player,
            new Vector3(edge - 25, 0, 0),
            Vector3.Right,
            () => Place.X > edge - 6,
            40,
            "her to be held at the edge"
        );
        Assert.True(warning.TipGroup.ActiveInHierarchy, "Nothing says why she is held.");
        HeldReadout(player);
        player.Picture("held bow-on at the edge", 0);

        player.Hold(Key.D);
        player.Wait(rudderSeconds);
        player.Release(Key.D);
        for (var gear = 0; gear < 4; gear++)
            player.Press(Key.W);
        var clearIn = float.NaN;
        for (var gone = 0f; gone < 15 && float.IsNaN(clearIn); gone += 0.5f)
        {
            player.Wait(0.5f);
            // Heading off the edge, no longer against it, nor warned of it.
            var isOff = Own.Trans.Forward.X < -0.4f && Own.Engine.EdgeInward == Vector3.Zero;
            if (isOff && !warning.TipGroup.ActiveInHierarchy)
                clearIn = gone;
        }
        player.Picture("turned off the edge", 0);
        Console.WriteLine(
            $"Clear of the edge {clearIn} s after the rudder's {rudderSeconds} s, heading {Own.Trans.EulerAngles.Y:0}."
        );
        Assert.False(float.IsNaN(clearIn), $"She is still at the edge, at {Place}, heading {Own.Trans.Forward}.");
        player.Wait(10);
        Assert.True(Place.X < edge - 10, $"She is still by the edge, at {Place}.");
        // Full ahead, the walls turn her off the edge as fast as her rudder at its hardest: a newcomer's battleship
        // comes round by some 120 degrees in twelve and a half seconds. Astern, she is clear of it in three.
        Assert.InRange(clearIn, 0, 13);
    }

    /// <summary>
    /// Each ship that the server gives a new captain, run full ahead bow-on into the edge of the battle area and then
    /// onto a shore: held there, her readout says she makes no way, and the warning says why; full rudder and full
    /// astern, as a newcomer does, take her off within seconds.
    /// </summary>
    [Scenario]
    public static void A_newcomers_destroyer_held_at_the_edge_or_aground_reads_no_way_and_backs_off_in_seconds(
        Player player
    ) => BacksOffTheEdgeAndTheShore(player, ShipType.Destroyer);

    /// <summary>As the destroyer, in the newcomer's cruiser.</summary>
    [Scenario]
    public static void A_newcomers_cruiser_held_at_the_edge_or_aground_reads_no_way_and_backs_off_in_seconds(
        Player player
    ) => BacksOffTheEdgeAndTheShore(player, ShipType.Cruiser);

    /// <summary>As the destroyer, in the newcomer's battleship, the slowest of his ships to turn.</summary>
    [Scenario]
    public static void A_newcomers_battleship_held_at_the_edge_or_aground_reads_no_way_and_backs_off_in_seconds(
        Player player
    ) => BacksOffTheEdgeAndTheShore(player, ShipType.Battleship);

    /// <summary>As the destroyer, in the newcomer's carrier.</summary>
    [Scenario]
    public static void A_newcomers_carrier_held_at_the_edge_or_aground_reads_no_way_and_backs_off_in_seconds(
        Player player
    ) => BacksOffTheEdgeAndTheShore(player, ShipType.Carrier);

    [Scenario]
    public static void Camera_behind_a_hill_moves_in_and_keeps_the_own_ship_in_view(Player player)
    {
        Enter(player, Battleship);
        var (map, rig) = (player.Room.Map, BattleCameraController.sInstance);
        var (arm, lensHeight) = (-rig.CameraAnim.Transform.LocalPosition.Z, rig.CameraAnim.Transform.LocalPosition.Y);
        // A berth with room to float, within the border, whose camera, an arm's length astern, stands in a hillside.
        var (berth, heading) = map
            .Islands.Where(island => island.Height > 6)
            .SelectMany(island =>
                Enumerable
                    .Range(0, 24)
                    .Select(step => Quaternion.Euler(0, step * 15, 0) * Vector3.Forward)
                    .Select(away =>
                        (
                            Berth: Enumerable
                                .Range(0, 60)
                                .Select(out_ => new Vector3(island.X, 0, island.Z) + away * out_)
                                .FirstOrDefault(point => map.Clearance(point.X, point.Z) > 4, Vector3.Zero),
                            Heading: away
                        )
                    )
            )
            .First(spot =>
                spot.Berth != Vector3.Zero
                && MathF.Max(MathF.Abs(spot.Berth.X), MathF.Abs(spot.Berth.Z)) < map.Size / 2 - 3 * arm
                && map.Height(spot.Berth.X - spot.Heading.X * arm, spot.Berth.Z - spot.Heading.Z * arm) > lensHeight + 1
            );
        // Backed in from open water, so that the camera crosses the hillside on its way and skims its woods.
        var hasSkimmed = false;
        for (var out_ = 2 * arm; out_ >= 0; out_ -= 0.5f)
        {
            Own.Trans.SetPose(berth + heading * out_, Quaternion.LookRotation(heading));
            rig.InitCameraStartDir();
            player.Wait(0.02f);
            var lens = rig.TargetCamera.Transform.Position;
            if (hasSkimmed || map.Height(lens.X, lens.Z) < lens.Y - 0.4f)
                continue;
            hasSkimmed = true;
            player.Picture("skimming", 0);
        }
        Own.Engine.OnHostRevive();
        // It moves in by as much as its reach allows, which keeps it clear of her hull and her in the picture.
        var slide = rig.TargetCamera.Transform.Parent!.Parent!;
        var reach = slide.Parent!.SceneObject.GetComponent<ObstacleCameraController>()!.CameraAnimTrans;
        player.WaitUntil(
            () => reach.LocalPosition.Z < -0.1f && slide.LocalPosition.Z >= -reach.LocalPosition.Z - 0.01f,
            5,
            "the camera moving in"
        );
        player.Wait(2);
        player.Picture("past-the-hill", 0);
        var hull = Own.ShipCollider!.GetComponent<Collider>()!.Bounds;
        var camera = rig.TargetCamera.Transform.Position;
        Assert.InRange(
            Vector2.Distance(new(camera.X, camera.Z), new(hull.Center.X, hull.Center.Z)),
            new Vector2(hull.Size.X, hull.Size.Z).Length() / 2,
            arm
        );
        var seen = rig.TargetCamera.WorldToViewportPoint(Own.Trans.Position);
        Assert.True(
            seen is { X: > 0.2f and < 0.8f, Y: > 0 and < 0.5f, Z: > 0 },
            $"the own ship is out of the picture at {seen}"
        );

        // Turned about, she looks at the woods on the hillside from close by.
        Own.Trans.SetPose(berth - heading * 2, Quaternion.LookRotation(-heading));
        rig.InitCameraStartDir();
        player.Wait(1.5f);
        player.Picture("facing-the-woods", 0);
    }

    [Scenario]
    public static void Enemy_fades_in_burns_fades_out_and_her_wreck_makes_way(Player player)
    {
        Enter(player, Battleship);
        QualityManager.sInstance.CurrentConfig.QualityLevel = 5;
        QualityManager.sInstance.SetQualitySettings();
        var enemy = BattleManager.sInstance.EnemyShipList[0];
        var (own, hers) = (player.Room.Seats[0].Ship, player.Room.Find(enemy.InstanceId)!);
        var hull = enemy.Animator.Animator!.GetComponentInChildren<MeshRenderer>()!;
        float Fade() => hull.SharedMaterial!.GetFloat("_Fade");
        bool Burns(ShipController ship) =>
            ship
                .EffectController.StatusEffects[ROLE_STATUS_E.RseStatusCriticaldpAmmo]
                .effectParent!.GetComponentsInChildren<ParticleSystem>()
                .Any(flames => flames.IsActiveAndEnabled);
        var home = Place;

        Assert.False(hull.Enabled);
        player.Locate(enemy);
        Own.Trans.Position = enemy.Trans.Position - enemy.Trans.Right * 14;
        player.WaitUntil(() => hull.Enabled, 5, "the sighting");
        Assert.True(Fade() > 0);
        player.Wait(1.2f);
        Assert.True(Fade() < -1);

        player.Server.Call(() =>
        {
            foreach (var (shooter, target) in new[] { (own, hers), (hers, own) })
            foreach (var harm in new[] { Buff.Fire, Buff.Flooding })
                player.Room.TryAfflict(new(shooter, target, Weapon.MainGuns, BULLET_TYPE.He, HIT_ZONE.Deck), harm);
        });
        player.WaitUntil(() => Burns(enemy) && Burns(Own), 2, "the fires");
        player.Picture("burning", 1.5f);

        Own.Trans.Position = home;
        player.WaitUntil(() => !enemy.Materials.Visible, 30, "her loss from sight");
        Assert.True(hull.Enabled);
        Assert.False(Burns(enemy));
        player.Wait(1.2f);
        Assert.False(hull.Enabled);

        player.Server.Call(() => player.Room.Sink(hers, killer: null));
        player.Wait(2.5f);
        var (wreck, across) = (enemy.Trans.Position, enemy.Trans.Right);
        SetSail(player, wreck - across * 6, across);
        player.Picture("wreck", 3);
        player.WaitUntil(() => Vector3.Dot(Place - wreck, across) > 4, 30, "the way over the wreck");
    }

    [Scenario]
    public static void Enemy_fades_out_in_smoke_and_back_in_when_it_clears(Player player)
    {
        Enter(player, Battleship);
        var enemy = BattleManager.sInstance.EnemyShipList[0];
        var concealment = enemy.Attribute.Attribute.Concealment;
        player.Locate(enemy);
        var across = enemy.Trans.Right;
        Own.Trans.SetPose(enemy.Trans.Position - across * (concealment * 0.6f), Quaternion.LookRotation(across));
        Own.Engine.OnHostRevive();
        player.WaitUntil(() => enemy.Materials.Visible, 5, "the sighting");

        // She lays her smoke as the battle lays it for a ship, wide enough that she does not soon sail out of it.
        var hers = player.Room.Find(enemy.InstanceId)!;
        player.Server.Call(() =>
        {
            hers.Attributes[ROLE_ATTR_E.AttrSmokeRadius] = 15;
            hers.Skills.Add(new SkillSlot(new ship_skill_raw { fog_time_b = 20 }, 1, default) { CloudsLeft = 1 });
            player.Room.LaySmoke(hers, new scene_object_fog_req(), player.Server.UtcSeconds);
        });
        player.WaitUntil(() => !enemy.Materials.Visible, 15, "her loss in the smoke");
        player.Picture("smoke");
        Assert.InRange(Vector3.Distance(Place, enemy.Trans.Position), concealment * 0.4f, concealment);
        player.WaitUntil(() => enemy.Materials.Visible, 30, "her sighting once it cleared");
    }

    [Scenario]
    public static void An_enemy_out_of_sight_is_not_drawn_where_she_was_last_heard_of(Player player)
    {
        Enter(player, Battleship);
        var enemy = BattleManager.sInstance.EnemyShipList[0];
        var concealment = enemy.Attribute.Attribute.Concealment;
        var home = Place;
        player.Locate(enemy);
        var across = enemy.Trans.Right;
        Own.Trans.SetPose(enemy.Trans.Position - across * (concealment * 0.6f), Quaternion.LookRotation(across));
        player.WaitUntil(() => enemy.Materials.Visible, 5, "the sighting");

        Own.Trans.Position = home;
        player.WaitUntil(() => !enemy.Materials.VisibleInSight, 30, "her loss from sight");
        // This client hears no more of her moves. Had it last heard of her close ahead of the own ship, where the
        // server has her not, it would not draw her there: she is held there on this client alone.
        player.Wait(2.5f);
        enemy.AIController.Enabled = enemy.AIController.AIEnabled = false;
        var ahead = Place + Own.Trans.Forward * (concealment * 0.3f);
        for (var step = 0; step < 30; step++)
        {
            enemy.Trans.Position = ahead;
            player.Wait(0.1f);
        }
        Assert.False(enemy.Materials.VisibleInSight, "She was drawn where she was last heard of.");
    }

    [Scenario]
    public static void Shells_knock_out_gear_and_strike_the_citadel(Player player)
    {
        Enter(player, Battleship);
        var own = player.Room.Seats[0].Ship;
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        (string Tip, uint Part, ROLE_ATTR_E Status)[] breakages =
        [
            ("Rudder jammed!", RudderPart, ROLE_ATTR_E.AttrRudderStatus),
            ("Engine damaged!", EnginePart, ROLE_ATTR_E.AttrEngineStatus),
            ("Main battery knocked out!", MainGunPart, ROLE_ATTR_E.AttrGun1Status),
        ];
        foreach (var (tip, part, status) in breakages)
        {
            var broke = player.Server.Call(() =>
                player.Room.TryBreak(
                    new(enemy, own, Weapon.MainGuns, BULLET_TYPE.Ap, HIT_ZONE.Mainbelt) { Part = new(part) },
                    damage: 1_000_000
                )
            );
            Assert.True(broke, tip);
            player.WaitFor(tip, 3);
            Assert.True(Own.ShipProperty.GetProperty(status) > 0, tip);
        }
        player.Picture("broken");
        player.Hold(Key.W);
        player.Wait(4);
        player.Release(Key.W);
        Assert.InRange(Own.Engine.CurrentSpeed, 0, 0.01f);

        var citadels = BattleDataManager.sInstance.RodazeRiroCount;
        for (var shell = 0u; shell < 200 && citadels.GetBattleEventAmount(BattleEventType.ribbon_citadel) == 0; shell++)
        {
            var hit = new Hit(own, enemy, Weapon.MainGuns, BULLET_TYPE.Ap, HIT_ZONE.Mainbelt)
            {
                MountId = FirstMainGun,
                BulletIndex = shell,
            };
            player.Server.Call(() => player.Room.Land(hit));
            player.Step();
        }
        Assert.True(citadels.GetBattleEventAmount(BattleEventType.ribbon_citadel) > 0);
        player.Picture("citadel");
    }

    [Scenario]
    public static void Submarine_dives_surfaces_and_stays_down_across_a_new_sign_in(Player player)
    {
        Enter(player, Submarine);
        var boat = player.Room.Seats[0].Ship;
        Dive(player, boat);
        var (depth, speed) = (Own.ShipModel!.LocalPosition.Y, Own.DiveEngine!.SinkSpeedReduceFactor);
        Assert.True(depth < 0 && speed < 1);
        player.Picture("submerged");

        Dive(player, boat);
        player.Wait(3);
        Assert.Equal((0, 1), (Own.ShipModel!.LocalPosition.Y, Own.DiveEngine!.SinkSpeedReduceFactor));
        player.Picture("surfaced");

        Dive(player, boat);
        ICustomSdk.Logout();
        player.WaitFor<MainMenu>();
        player.PressStart();
        player.WaitUntil(() => CurrentBattle.Avatar?.ShipModel != null, 40, "the battle");
        player.Picture("back");
        Assert.Equal(depth, Own.ShipModel!.LocalPosition.Y, 0.01f);
        Assert.Equal(speed, Own.DiveEngine!.SinkSpeedReduceFactor, 0.01f);
        var button = InGameHudManager.sInstance.SubmarineController.SnorkButton;
        player.WaitUntil(() => button.IsActiveAndEnabled, 20, "the dive button");
        Dive(player, boat);
    }

    /// <summary>Presses the dive key once both the button and the server have let the last change cool down.</summary>
    private static void Dive(Player player, Warship boat)
    {
        var (isDown, pie) = (Own.DiveEngine!.SinkState, InGameHudManager.sInstance.SubmarineController.ImgRadial);
        player.WaitUntil(
            () => player.Room.Now >= boat.MayDiveAt && !pie.SceneObject.ActiveSelf,
            60,
            "the end of the cool-down"
        );
        player.Press(Key.G);
        player.WaitUntil(() => Own.DiveEngine!.SinkState != isDown, 10, isDown ? "the surfacing" : "the dive");
        Assert.Equal(Own.DiveEngine!.SinkState, boat.IsSubmerged);
    }

    /// <summary>The design's ship type, as the ship's level row holds it.</summary>
    private enum ShipType
    {
        Destroyer = 1,
        Cruiser = 2,
        Battleship = 3,
        Carrier = 4,
    }

    /// <summary>The ship of the type among those that the server gives a new captain.</summary>
    private static int NewcomersShip(Player player, ShipType type) =>
        player
            .Server.Options.Design.Rows<role_init_item_raw>()
            .Where(row => row.item_type == (int)GOODS_TYPE.GtShip)
            .Select(row => row.item_id)
            .First(id => ShipDataManager.sInstance.GetShipInfo(id)!.FirstLevel!.Type == (int)type);

    private static void BacksOffTheEdgeAndTheShore(Player player, ShipType type)
    {
        player.SignIn(Account.New);
        var shipId = NewcomersShip(player, type);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 3));
        player.EnterBattle(shipId);
        player.Wait(6);
        var map = player.Room.Map;
        var edge = map.Size / 2;
        var warning = InGameHudManager.sInstance.ShipColliderCheck;

        RunsFullAheadUntilHeld(
            player,
            new Vector3(edge - 25, 0, 0),
            Vector3.Right,
            () => Place.X > edge - 6,
            40,
            "her to be held at the edge"
        );
        var atEdge = HeldReadout(player);
        Assert.True(warning.TipGroup.ActiveInHierarchy, "Nothing says why she is held at the edge.");
        Assert.Equal(Loc.Text("LOC_BORDER_WARNING"), warning.TipText.Value);
        player.Picture($"{type} held at the edge", 0);
        var (offEdge, clearOfEdge) = BacksOff(player, atEdge, () => Own.Engine.EdgeInward == Vector3.Zero);
        Console.WriteLine(
            $"{type} {shipId}: held at the edge, moves {offEdge:0.0} s and is clear "
                + $"{clearOfEdge:0.0} s after full rudder and astern."
        );
        Assert.InRange(offEdge, 0, 3);
        Assert.InRange(clearOfEdge, 0, 5);

        var centre = map
            .Islands.Select(island => new Vector3(island.X, 0, island.Z))
            .Where(point => map.IsLand(point.X, point.Z))
            .MinBy(point => Vector3.Distance(point, Vector3.Zero));
        var shore = Enumerable
            .Range(0, 200)
            .Select(step => centre - Vector3.Forward * step)
            .First(point => map.Clearance(point.X, point.Z) > 15);
        // Down the slope of the sea room, to the nearest land, she runs at the shore square on and does not glance off.
        var landward = new Vector3(
            map.Clearance(shore.X - 1, shore.Z) - map.Clearance(shore.X + 1, shore.Z),
            0,
            map.Clearance(shore.X, shore.Z - 1) - map.Clearance(shore.X, shore.Z + 1)
        );
        RunsFullAheadUntilHeld(player, shore, landward, () => Own.Engine.IsAground, 40, "her to run aground");
        player.Wait(1);
        var aground = HeldReadout(player, mayCreep: true);
        Assert.True(warning.TipGroup.ActiveInHierarchy, "Nothing says why she is held on the shore.");
        Assert.Equal(Loc.Text("LOC_AGROUND_WARNING"), warning.TipText.Value);
        player.Picture($"{type} aground", 0);
        var (offShore, clearOfShore) = BacksOff(player, aground, () => !Own.Engine.IsCollideForward);

        Console.WriteLine(
            $"{type} {shipId}: aground, moves {offShore:0.0} s and is clear "
                + $"{clearOfShore:0.0} s after full rudder and astern."
        );
        Assert.InRange(offShore, 0, 3);
        Assert.InRange(clearOfShore, 0, 5);
    }

    /// <summary>
    /// Where she lies after two seconds with her engines full ahead against what holds her, her speed readout reading
    /// 0.0 all the while. A ship that glances along a shore may creep along it: then the readout, on the whole, says the
    /// way that she makes.
    /// </summary>
    private static Vector3 HeldReadout(Player player, bool mayCreep = false)
    {
        const int Steps = 8;
        const float StepSeconds = 0.25f;
        var (held, heading) = (Place, Own.Trans.Forward);
        var (most, mean) = (0f, 0f);
        for (var step = 0; step < Steps; step++)
        {
            player.Wait(StepSeconds);
            most = MathF.Max(most, MathF.Abs(Own.Engine.CurrentSpeedNauticalMile));
            mean += Own.Engine.CurrentSpeedNauticalMile / Steps;
        }
        var made = Vector3.Dot(Place - held, heading) / (Steps * StepSeconds) * GlobalDefine.HACKED_GAME_SPEED_2_KNOT;
        var isStill = Vector3.Distance(held, Place) < 0.1f;
        Console.WriteLine(
            $"Over two seconds {(isStill ? "she lay still and" : "she crept:")} made {made:0.00} kn along her "
                + $"heading, the readout {mean:0.00} kn on the whole and {most:0.00} kn at most."
        );
        Assert.True(isStill || mayCreep, $"She was not held: {held} and then {Place}.");
        // The readout shows one decimal: a ship that lies still reads 0.0.
        Assert.InRange(isStill ? most : mean, isStill ? 0 : made - 1, isStill ? 0.05f : made + 1);
        return Place;
    }

    /// <summary>
    /// Puts the rudder hard over and rings up full astern, and times from then until she has moved off where she was
    /// held, and until she is also clear of what held her.
    /// </summary>
    private static (float Moves, float Clear) BacksOff(Player player, Vector3 held, Func<bool> isFree)
    {
        player.Hold(Key.D);
        while (Own.Engine.PlayerSpeedGears >= 0)
            player.Press(Key.S);
        var (moves, clear) = (float.NaN, float.NaN);
        for (var gone = 0f; gone < 15 && float.IsNaN(clear); gone += 0.25f)
        {
            player.Wait(0.25f);
            var off = Vector3.Distance(held, Place);
            if (float.IsNaN(moves) && off > 0.5f)
                moves = gone + 0.25f;
            if (!float.IsNaN(moves) && off > 1 && isFree())
                clear = gone + 0.25f;
        }
        player.Release(Key.D);
        player.Picture("backed off", 0);
        Assert.False(float.IsNaN(clear), $"Fifteen seconds of full rudder and astern left her held at {Place}.");
        while (Own.Engine.PlayerSpeedGears < 0)
            player.Press(Key.W);
        return (moves, clear);
    }

    private static void Enter(Player player, int shipId, bool signIn = true)
    {
        if (signIn)
            player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 3));
        player.EnterBattle(shipId);
        player.Wait(6);
    }

    /// <summary>Rings up full speed from a place on a heading, until she lies still where she is held.</summary>
    private static void RunsFullAheadUntilHeld(
        Player player,
        Vector3 from,
        Vector3 heading,
        Func<bool> isThere,
        float seconds,
        string what
    )
    {
        Own.Trans.SetPose(from, Quaternion.LookRotation(heading));
        Own.Engine.OnHostRevive();
        BattleCameraController.sInstance.InitCameraStartDir();
        for (var gear = 0; gear < 4; gear++)
            player.Press(Key.W);
        var held = Place;
        player.WaitUntil(
            () =>
            {
                var moved = Vector3.Distance(held, Place);
                held = Place;
                return isThere() && moved < 0.01f;
            },
            seconds,
            what
        );
    }

    private static float RollOf(Transform node) => Maths.DeltaAngle(0, node.LocalEulerAngles.Z);

    private static void SetSail(Player player, Vector3 from, Vector3 heading)
    {
        Own.Trans.SetPose(from, Quaternion.LookRotation(heading));
        Own.Engine.OnHostRevive();
        player.Hold(Key.W);
        player.Wait(1.2f);
        player.Release(Key.W);
    }
}
