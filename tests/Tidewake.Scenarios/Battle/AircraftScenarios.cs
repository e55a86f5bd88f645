/*
 * Plays aircraft in real battles through a simulated player: carrier bombers, torpedo planes and
 * fighters, a bot carrier's raids, catapult scouts and air strikes. A scenario first calls Enter,
 * which arranges the battle and boards a ship that fits a condition; the rest reads the live
 * battle through Battle and Own. Carrier scenarios then send a squadron out with Launch, which
 * relies on Select for the sight and on TurnFan for a drop heading, and may first hold an enemy
 * still with Moor. Progress is followed by waiting, with a time limit, on plane states, plane
 * hosts and hit or kill events, so handlers are attached before the event they count. Watch takes
 * close pictures along the way.
 */
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

public static class AircraftScenarios
{
    private static BattleManager Battle => BattleManager.sInstance;
    /// <summary>
    /// Read anew at each use, so it has a ship to give only once Enter has brought the player into
    /// a battle.
    /// </summary>
    private static ShipController Own => Battle.AvatarShip!;

    [Scenario]
    public static void Carrier_bombs_and_torpedoes_a_ship_and_lands_its_planes(Player player)
    {
        Enter(player, ship => ship.Bombers.Squadrons > 0 && ship.Tier == 7);
        var target = Moor(player, 70);
        var (deck, bombers) = Launch(player, PLANE_BOMBER, target.Trans.Position);
        // Read after the launch, so the planes now in the air are already out of this count. The
        // check after the landing adds the survivors back to it.
        var hangar = deck.MountGroup.PlaneLimitAmount;
        Watch(player, "take-off", bombers.PlaneCells[0].Trans, 0.9f);
        player.WaitUntil(() => bombers.State == PlaneState.BATTLING, 10, "the formation");
        player.Picture("carrier view");

        // A kill's row stands below the plane's view and above the squadrons' cards where they show, clear of both.
        var room = player.Room;
        var own = room.Seats[0].Ship;
        // The ship to be sunk must not be the moored target, which the bombers still have to hit.
        var other = room.Ships.First(ship => ship.Side != own.Side && (ulong)ship.Id != target.InstanceId);
        // The kill is made on the server: a strike for the whole of the ship's life, then the
        // sinking credited to the player's ship, which is what brings up the kill's row.
        player.Server.Call(() =>
        {
            room.Strike(other, (uint)other.Life, own);
            room.Sink(other, own);
        });
        var hud = InGameHudManager.sInstance;
        UIShipKillTypeItem[] Kills() => hud.ShipTopTip.KillTypeParent.GetComponentsInChildren<UIShipKillTypeItem>();
        player.WaitUntil(() => Kills().Length > 0, 10, "the kill's row");
        player.Wait(0.5f);
        var view = hud.PlaneCameraViewDummyTrans.ScreenRect;
        var cards = hud
            .MountGroupController.PlaneMountInfoGroups.GetComponentsInChildren<UIPlaneMountGroup>()
            .Where(card => card.SceneObject.ActiveInHierarchy);
        var row = Kills()[0].RectTransform.ScreenRect;
        Assert.False(row.Overlaps(view), $"The kill's row {row} lies over the plane's view {view}.");
        Assert.DoesNotContain(cards, card => card.RectTransform.ScreenRect.Overlaps(row));
        player.Picture("a kill beside the plane's view", 0);
        Watch(player, "formation", bombers.Trans);
        // Taken before the drop, so that any later fall in hit points shows the bombs' work.
        var health = target.Property.CurrentHp;
        player.WaitUntil(() => bombers.IsAttacked, 30, "the drop");
        Watch(player, "bombs", target.Trans, 0.9f, 4);
        player.WaitUntil(() => target.Property.CurrentHp < health, 5, "a bomb's hit");
        player.WaitUntil(() => bombers.State == PlaneState.LANDFALL, 40, "the approach");
        // Planes lost on the way do not come back to the hangar. If it held 10 after the launch
        // and 4 planes are alive on the approach, it must hold 14 once the deck has let go of the
        // squadron.
        var survivors = bombers.AliveAmount;
        Watch(player, "landing", bombers.Trans, 0.7f);
        player.WaitUntil(() => deck.PlaneHost == null, 10, "the landing");
        Assert.Equal(hangar + survivors, deck.MountGroup.PlaneLimitAmount);
        Assert.False(deck.MountListener.CanTrigger());

        // The drop runs along the target's right-hand axis, so the torpedoes meet her side rather
        // than her bow. The aim point lies 12 units short of her on that line.
        var across = target.Trans.Right;
        var (torpedoDeck, torpedoPlanes) = Launch(player, PLANE_DIVE, target.Trans.Position - across * 12, across);
        // Coming back into the battle, the deck still waits for the planes that are out.
        var ready = (ShipPlaneListener)torpedoDeck.MountListener;
        // Zeroed first, so that a value near the full flight time can only have come from the
        // restore. The check allows 3 less than that time.
        ready.CurrentReadyCD = 0;
        WeaponTriggerTime.Restore(Own, isReconnect: true);
        Assert.InRange(ready.CurrentReadyCD, ShipMountGroup.PLANE_FLY_TIME - 3, ShipMountGroup.PLANE_FLY_TIME);
        var hits = 0;
        // Attached before the drop so that no hit is missed. Hits by other kinds of bullet add 0.
        Own.OnPlaneHitTargetListener += (bullet, _) => hits += bullet is DiveBullet ? 1 : 0;
        player.Picture("drop fan", 5);
        player.WaitUntil(() => torpedoPlanes.IsAttacked, 40, "the torpedoes");
        // Shows that turning the drop fan took effect: the planes' level course at the drop may
        // differ from the heading asked for by 6 degrees at most.
        Assert.InRange(Vector3.Angle(torpedoPlanes.Trans.Forward.Flat, across), 0, 6);
        Watch(player, "torpedoes", target.Trans, 1.5f, 6);
        player.WaitUntil(() => hits > 0, 15, "a torpedo's hit");
    }

    [Scenario]
    public static void Fighters_shoot_down_a_bots_bombers_and_come_home_when_recalled(Player player)
    {
        Enter(player, ship => ship.Fighters.Squadrons > 0 && ship.Tier == 7);
        // The fighters are launched only once there is something for them to shoot down.
        player.WaitUntil(() => Battle.EnemyPlanes.Exists(squadron => squadron.CanBeAttacked), 180, "a bot's squadron");
        var (deck, fighters) = Launch(player, PLANE_FIGHTER, Vector3.Zero);
        var kills = 0;
        Own.OnKillPlaneListerner += _ => kills++;
        // The condition also steers. Each time it is tested while the fighters have no plane as a
        // target, they are sent to where an attackable enemy squadron is now; once they have a
        // target they are left to it.
        player.WaitUntil(
            () =>
            {
                if (
                    fighters.AIController.DesiredPlaneTarget == null
                    && Battle.EnemyPlanes.Find(rival => rival.CanBeAttacked) is { } prey
                )
                    fighters.AIController.DesiredTargetPosition = prey.Trans.Position;
                return kills > 0;
            },
            90,
            "a kill"
        );
        Watch(player, "dogfight", fighters.Trans, 0.5f, 3);
        fighters.NotifyPlaneGoBack();
        player.WaitUntil(() => deck.PlaneHost == null, 90, "the fighters' return");
        // The deck no longer holds the squadron, so its last state is read through the reference
        // kept from the launch. It tells a landing from a squadron lost on the way.
        Assert.Equal(PlaneState.LANDFALL, fighters.State);
    }

    [Scenario]
    public static void Bot_carriers_planes_hit_the_player_and_fly_home(Player player)
    {
        Enter(player, ship => ship.Bombers.Squadrons > 0);
        // Throws unless the enemy side has exactly one carrier, which depends on the battle that
        // Enter arranges.
        var carrier = Battle.EnemyShipList.Single(ship => ship.ShipType == WARSHIP_TYPE.Carrier);
        PlaneController? raiders = null;
        // Keeps the squadron of the first hit on the player's ship. A hit on another ship assigns
        // null, so the next hit is still considered, and later squadrons do not replace the one
        // kept.
        carrier.OnPlaneHitTargetListener += (bullet, target) =>
            raiders ??= target == Own ? bullet.Source!.HostParent : null;
        // With no anti-air range, the player's ship does not shoot the raiders down before they
        // can hit and fly home.
        Own.ShipAntiCircle!.SetAntiRange(0);
        player.Locate(carrier);
        Own.Trans.Position = carrier.Trans.Position + carrier.Trans.Forward * 30;
        player.WaitUntil(() => raiders is not null, 180, "a hit from the air");
        player.WaitUntil(() => raiders!.State == PlaneState.LANDFALL, 60, "their landing");
    }

    [Scenario]
    public static void Anti_air_fire_brings_a_bots_planes_down_trailing_smoke(Player player)
    {
        Enter(player, ship => ship is { Class: ShipClass.Cruiser, Tier: 7, AntiAirGuns: > 0 });
        var carrier = Battle.EnemyShipList.Single(ship => ship.ShipType == WARSHIP_TYPE.Carrier);
        var kills = 0;
        // Only planes lost by the bot's carrier count, since the event hands over the ship that
        // the plane belonged to.
        Own.OnKillPlaneListerner += victim => kills += victim == carrier ? 1 : 0;
        player.Locate(carrier);
        Own.Trans.Position = carrier.Trans.Position + carrier.Trans.Forward * 30;
        player.WaitUntil(() => Battle.EnemyPlanes.Exists(squadron => squadron.CanBeAttacked), 180, "a bot's squadron");
        var squadron = Battle.EnemyPlanes.First(squadron => squadron.CanBeAttacked);
        // The player's ship keeps beneath the raid, wherever it flies.
        void Shadow()
        {
            // A squadron that is gone leaves the ship where it was last put, instead of failing in
            // the middle of a wait.
            if (squadron != null)
                Own.Trans.Position = squadron.Trans.Position.Flat + squadron.Trans.Right.Flat * 8;
        }
        Shadow();
        Watch(player, "tracers", Own.Trans, 1.5f, 6);

        // A plane that is dead but whose object is still active, which is one seen on its way
        // down. Null when there is none, including after a fallen plane has been hidden.
        PlaneCellController? Falling() =>
            squadron.PlaneCells.FirstOrDefault(plane => !plane.IsAlive() && plane.SceneObject.ActiveSelf);
        player.WaitUntil(
            () =>
            {
                Shadow();
                return Falling() is not null;
            },
            90,
            "a plane shot down"
        );
        var plane = Falling()!;
        var model = plane.PlaneCellModel ?? plane.Trans;
        // Measured before the picture, whose wait of 0.6 seconds gives the plane time to drop.
        var height = model.Position.Y;
        Watch(player, "falling", model, 0.6f, 2);
        Assert.True(model.Position.Y < height);
        Assert.NotEmpty(
            model
                .GetComponentsInChildren<ParticleSystem>()
                .Where(smoke => smoke.EmissionEnabled && smoke.ParticleCount > 0)
        );
        player.WaitUntil(() => kills > 0, 10, "the kill to be counted");
    }

    [Scenario]
    public static void Catapult_scout_circles_its_ship(Player player)
    {
        Enter(player, ship => ship.HasSeaScout);
        var catapult = (ShipSeaScout)Own.MountsOf(PLANE_SEA_SCOUT)[0];
        Own.Trigger(PLANE_SEA_SCOUT, false);
        player.WaitUntil(() => catapult.PlaneHost != null, 3, "the launch");
        Watch(player, "catapult", catapult.Trans, 1);
        player.WaitUntil(() => catapult.PlaneHost!.State == PlaneState.BATTLING, 8, "the climb");
        // Gives the scout time to fly from its climb out to its circle before the distance is
        // measured.
        player.Wait(15);
        var range = catapult.CellProperty!.SeaScoutGuardRange;
        // Height is left out of the distance. With a guard range of 10, the scout must be between
        // 7 and 12 from its ship.
        Assert.InRange(
            (catapult.PlaneHost!.Trans.Position - Own.Trans.Position).Flat.Length(),
            range * 0.7f,
            range * 1.2f
        );
        // By now the catapult must have swung back to its initial angle, within 0.1 of a degree.
        Assert.Equal(0, Maths.DeltaAngle(catapult.Catapult.LocalEulerAngles.Y, catapult.CatapultInitAngle), 0.1f);
    }

    [Scenario]
    public static void Catapult_scout_reveals_an_enemy_beyond_its_ships_sight(Player player)
    {
        Enter(player, ship => ship.HasSeaScout);
        var catapult = (ShipSeaScout)Own.MountsOf(PLANE_SEA_SCOUT)[0];
        Own.Trigger(PLANE_SEA_SCOUT, false);
        player.WaitUntil(() => catapult.PlaneHost is { State: PlaneState.BATTLING }, 10, "the scout");
        var scout = catapult.PlaneHost!;
        var range = catapult.CellProperty!.SeaScoutGuardRange;
        // The enemy is placed along the line from the ship to the scout, so the scout must first
        // be well out on it.
        player.WaitUntil(
            () => (scout.Trans.Position - Own.Trans.Position).Flat.Length() > range * 0.75f,
            20,
            "the scout's orbit"
        );

        // An enemy held beyond the ship's own sight, on the far side of the scout.
        var enemy = Battle.EnemyShipList.MaxBy(ship => ship.ShipProperty.Hp)!;
        // Her own steering would otherwise work against the positions that Hold gives her.
        enemy.AIController.Enabled = enemy.AIController.AIEnabled = false;
        // The smaller of the two ranges limits the ship's own sight. With a concealment of 120 and
        // a detection of 200 it is 120, and the enemy is held at 140.
        var sight = MathF.Min(
            enemy.ShipProperty.GetProperty(ROLE_ATTR_E.AttrConcealment),
            Own.ShipProperty.GetProperty(ROLE_ATTR_E.AttrDetection)
        );
        // Called at every test of the wait, because the scout keeps circling and the enemy has to
        // stay on its side of the ship.
        void Hold()
        {
            var outward = Vector3.Normalize((scout.Trans.Position - Own.Trans.Position).Flat);
            enemy.Trans.Position = Own.Trans.Position.Flat + outward * (sight + 20);
        }
        Hold();
        // The flag must equal Warplane exactly. A sighting that carries any other flag as well
        // does not pass, so the scout alone has to account for it.
        var seen = () =>
            ShipRadar.sDetectionDict.TryGetValue(enemy, out var record)
            && record is { Detected: true, Info.ObservedFlag: (uint)OBSERVED_FLAG.Warplane };
        player.WaitUntil(
            () =>
            {
                Hold();
                return seen() && enemy.Materials.VisibleInSight;
            },
            15,
            "the scout's sighting"
        );
        Assert.InRange((scout.Trans.Position - enemy.Trans.Position).Flat.Length(), 0, PlaneRadar.FLIGHT_DETECTION);
        Watch(player, "sighted", scout.Trans, 0.1f, 6);
    }

    [Scenario]
    public static void Air_strike_bombs_its_marked_area(Player player)
    {
        Enter(player, ship => ship.AirStrike.Squadrons > 0);
        // Setting the mount's cooldown to 0 lets the strike be called at once.
        var mount = (ShipAirStrikeMount)Own.MountsOf(AIR_STRIKE)[0];
        ((ShipAirStrikeListener)mount.MountListener).SetCurrentTotalCd(0);
        Select(player, AIR_STRIKE);
        Watch(player, "sight", player.WaitFor<AirStrikeSightController>().Transform, distance: 9);
        Own.Trigger(AIR_STRIKE, false);
        player.WaitUntil(() => mount.PlaneHost != null, 3, "the strike");
        var strike = mount.PlaneHost!;
        // The aimed point, kept as the middle of the area against which each bomb's target is
        // measured.
        var centre = strike.AIController.DesiredTargetPosition;
        Watch(player, "area", player.WaitFor<AirStrikeAreaController>(1).Transform, 2, 9);
        player.WaitUntil(() => strike.IsAttacked, 20, "the bombs");
        player.Wait(0.5f);
        var bombs = IngameEffectPool.Trans!.GetComponentsInChildren<BomberBullet>();
        Assert.NotEmpty(bombs);
        Assert.All(bombs, bomb =>
        {
            // Turned into the squadron's own axes, so that X runs across the area and Z along it
            // whatever the heading. With a width of 10, X may reach 5 to either side; the extra
            // 0.01 absorbs rounding.
            var offset = strike.Trans.InverseTransformDirection(bomb.TargetPos - centre);
            Assert.True(
                MathF.Abs(offset.X) <= mount.AirStrikeAttackWidth / 2 + 0.01f
                    && MathF.Abs(offset.Z) <= mount.AirStrikeAttackHeight / 2 + 0.01f
            );
        });
        Watch(
            player,
            "bombs",
            player.WaitFor<AirStrikeSightController>().Transform,
            mount.CellProperty!.AsBombfallTime - 0.3f,
            9
        );
        // The variable is not assigned again, so the comparison turns true only when the engine
        // has destroyed the squadron.
        player.WaitUntil(() => strike == null, 20, "the planes to leave");
    }

    [Scenario]
    public static void Slow_catapult_keeps_its_launch_and_a_repeated_seed_replaces_the_older_squadron(Player player)
    {
        Enter(player, ship => ship.Bombers.Squadrons > 0);
        var model = (ShipPlane)Own.MountsOf(PLANE_BOMBER)[0];
        // Builds a catapult deck on the bomber mount's own object from that mount's settings, with
        // two catapults, so a second launch can use the deck like the first.
        var deck = model.SceneObject.AddComponent(
            new ShipPlaneCatapultTakeOff
            {
                Host = Own,
                MountGroupId = PLANE_BOMBER,
                MountGroup = model.MountGroup,
                PlaneCellName = model.PlaneCellName,
                PlaneCellAnchorPos = model.PlaneCellAnchorPos,
                CatapultList = [Catapult(), Catapult()],
            }
        );
        deck.InitProperty();
        player.Step();
        // The squadrons fly off one after the other, and both must carry the same seed. The deck
        // then knows the later one under it, and destroying the earlier must not take that entry
        // away.
        var (first, second) = (FlyOff(), FlyOff());
        Assert.Equal(first.IntanceSeedId, second.IntanceSeedId);
        EngineObject.DestroyImmediate(first.SceneObject);
        Assert.Same(second, deck.GetPlane(second.IntanceSeedId));

        ShipPlaneCatapult Catapult()
        {
            var arm = SceneObject.Under(model.Trans, "Catapult");
            return arm.AddComponent(new ShipPlaneCatapult { CatapultTakeOffPoint = arm.Transform });
        }

        // Launches one squadron and returns it once formed. After 1.5 seconds exactly one catapult
        // must still be busy, which shows that the launch was not cut short, and none may be busy
        // once the squadron has formed up.
        PlaneController FlyOff()
        {
            deck.RemoteTrigger(new() { DstPos = new() });
            player.Wait(1.5f);
            Assert.Single(deck.CatapultList, catapult => catapult.IsInTakeOff);
            player.WaitUntil(() => deck.PlaneHost!.State == PlaneState.BATTLING, 10, "the formation");
            Assert.DoesNotContain(deck.CatapultList, catapult => catapult.IsInTakeOff);
            return deck.PlaneHost!;
        }
    }

    /// <summary>
    /// Takes the first ship in the roster that fits the condition and throws if none does. The
    /// seed, map and side size are fixed, and carriers are asked for, because several scenarios
    /// need an enemy one.
    /// </summary>
    private static void Enter(Player player, Func<ShipDesign, bool> isWanted)
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 3, Map: 1, HasCarriers: true, SideSize: 3));
        player.EnterBattle(ShipRoster.Shipped.All.First(isWanted).Id);
        player.Wait(8);
    }

    /// <summary>
    /// Holds an enemy still on this client, and brings the player's ship to face it from the distance. The enemy stays
    /// where the server has it, which judges the hits by where it knows the ships to be.
    /// </summary>
    private static ShipController Moor(Player player, float distance)
    {
        // The enemy with the most hit points can take the most hits before she sinks.
        var ship = Battle.EnemyShipList.MaxBy(enemy => enemy.ShipProperty.Hp)!;
        // She lies still on the server too, which takes a hit only where she lies.
        player.Steer(player.Room.Find(ship.InstanceId)!, knots: 0);
        player.Locate(ship);
        ship.AIController.Enabled = ship.AIController.AIEnabled = false;
        // Height is dropped so that the player's ship faces her on the level. With the enemy at X
        // 100, the player at X 0 and a distance of 70, the player's ship is put at X 30.
        var towards = Vector3.Normalize((ship.Trans.Position - Own.Trans.Position) with { Y = 0 });
        Own.Trans.SetPose(ship.Trans.Position - towards * distance, Quaternion.LookRotation(towards));
        // She keeps her place but is turned 60 degrees from the player's heading, so she lies at
        // an angle to the line of approach.
        ship.Trans.SetPose(ship.Trans.Position, Own.Trans.Rotation * Quaternion.Euler(0, 60, 0));
        player.Wait(3);
        return ship;
    }

    private static void Select(Player player, ShipMountGroupType type)
    {
        var sight = GunSightController.sInstance;
        sight.SetGunSightTypeWithMount(type);
        sight.CreateMountSight(type);
        player.Wait(2);
        // An air strike keeps the ordinary camera and sight; deck planes are aimed from the raised
        // carrier view.
        if (type != AIR_STRIKE)
        {
            BattleCameraController.sInstance.SetHawKeye(HAWKEYE_TYPE.AC_MODE);
            sight.CurrentGunSightType = GunSightType.AC_MODLE;
        }
        player.Wait(2);
        LookAtSea();
    }

    /// <summary>
    /// Selects the group's first deck, aims it at the point, waits until it may launch and returns
    /// it with its squadron. The deck has to be selected and handed to the range display before the
    /// fan can be turned or the group triggered. A zero heading, the default, leaves the drop fan
    /// as it is.
    /// </summary>
    private static (ShipPlane Deck, PlaneController Squadron) Launch(
        Player player,
        ShipMountGroupType type,
        Vector3 point,
        Vector3 heading = default
    )
    {
        Select(player, type);
        var group = Own.GetMountGroup(type)!;
        var deck = (ShipPlane)group.Mounts[0];
        group.CurrentSelectPlaneMount = deck;
        deck.SelectPlane(true);
        InGameHudManager.sInstance.AcRange.SetCurrentPlane(deck);
        BattleCameraController.sInstance.CVMoveCameraView(point, 0.2f);
        player.Wait(0.5f);
        LookAtSea();
        if (heading != default)
            TurnFan(player, point, heading);
        player.WaitUntil(deck.MountListener.CanTrigger, 60, "the deck");
        group.Trigger(triggerAll: false);
        player.WaitUntil(() => deck.PlaneHost != null, 3, "the launch");
        return (deck, deck.PlaneHost!);
    }

    /// <summary>
    /// Turns the fan as a player would, by dragging its handle on the screen. The handle lies 10
    /// units behind the centre, opposite to the facing, so the drag goes from its place for the
    /// present direction to its place for the wanted one.
    /// </summary>
    private static void TurnFan(Player player, Vector3 centre, Vector3 heading)
    {
        var circle = InGameHudManager.sInstance.AcRange.CurrentSightCircle!;
        Vector2 Handle(Vector3 facing) => Camera.Main!.WorldToScreenPoint(centre - facing * 10).XY;
        player.Drag(Handle(circle.DiveAttackDir), Handle(heading));
        LookAtSea();
    }

    /// <summary>
    /// Makes the gun sight work out its aim again and tells its listeners, if there are any. Called
    /// after the camera or the fan has moved.
    /// </summary>
    private static void LookAtSea()
    {
        GunSightController.sInstance.UpdateOnDead();
        GunSightController.sInstance.OnUpdateGunSightPostion?.Invoke();
    }

    /// <summary>Takes a picture from close by.</summary>
    internal static void Watch(Player player, string name, Transform subject, float seconds = 0.1f, float distance = 1)
    {
        player.Wait(seconds);
        var camera = new SceneObject("Onlooker").AddComponent(
            new Camera
            {
                Depth = 5,
                FieldOfView = 50,
                NearClip = 0.1f,
                CullingMask = Camera.Main!.CullingMask,
            }
        );
        // Only the subject's yaw turns the offset. At a distance of 2 the camera stands 4 to the
        // left, 2.6 above and 4 ahead.
        var yaw = Quaternion.Euler(0, subject.EulerAngles.Y, 0);
        // Placed by hand once, so that the camera is already beside the subject before its first
        // late update.
        camera.SceneObject.AddComponent(new Onlooker(subject, yaw * new Vector3(-2, 1.3f, 2) * distance)).Follow();
        player.Picture(name, 0.05f);
        // Removed at once, so that this camera does not show up in later pictures.
        EngineObject.DestroyImmediate(camera.SceneObject);
    }

    // Keeps beside its subject without taking up its roll, so that a tumbling plane is seen over a level sea.
    private sealed class Onlooker(Transform subject, Vector3 offset) : Component
    {
        /// <summary>
        /// Late in the frame, after ordinary updates have moved the subject, so the camera does not
        /// trail behind it.
        /// </summary>
        protected override void LateUpdate() => Follow();

        public void Follow()
        {
            // A subject destroyed while the picture is taken leaves the camera at its last place.
            if (subject.IsDestroyed)
                return;
            Transform.Position = subject.Position + offset;
            Transform.LookAt(subject.Position);
        }
    }
}
