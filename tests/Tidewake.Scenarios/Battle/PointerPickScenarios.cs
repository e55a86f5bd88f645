using System.Globalization;
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

/// <summary>Which enemy a click of the shown pointer turns the view onto, and the keys that a person taps.</summary>
public static class PointerPickScenarios
{
    private const int Destroyer = 11007;
    private const float WorldUnitMetres = 60;

    private static ShipController Own => CurrentBattle.Avatar!;
    private static BattleCameraController Rig => BattleCameraController.sInstance;
    private static GunSightController Sight => GunSightController.sInstance;
    private static InGameHudManager Hud => InGameHudManager.sInstance;

    /// <summary>
    /// With Left Control held, the pointer shown, a click on an enemy's works, above the hull that takes the rays, with
    /// nothing locked, turns the view onto her and the sight locks her, at 1.5, 2.5 and 4 km; and a click on the sea
    /// beside her turns nothing and fires nothing.
    /// </summary>
    [Scenario]
    public static void With_the_pointer_shown_a_click_on_an_enemy_turns_the_view_onto_her_and_locks_her(Player player)
    {
        var (own, enemy) = Enter(player);
        player.Press(Key.W);
        player.Press(Key.S);
        Assert.True(Input.IsPointerCaptured, "A key used did not take the mouse.");
        var salvos = 0;
        CurrentHud.MountGroup!.OnTrigger += _ => salvos++;
        foreach (var km in new[] { 1.5f, 2.5f, 4f })
        {
            player.Server.Call(() => own.Life = own.MaxLife);
            ByHandScenarios.Abeam(player, enemy, km * 1000 / WorldUnitMetres);
            // Far enough aside that the sight's rays, which reach 90 m beside the line, do not take her by themselves
            // before the click: a ship locked before it is left where the view holds her.
            LookAside(player, enemy, 12);
            player.Hold(Key.LeftControl);
            player.Step(2);
            Assert.False(Input.IsPointerCaptured, "Left Control did not free the pointer.");

            // The sea well clear of her: the view stays, and nothing fires.
            var yaw = Heading;
            var sea = Rig.TargetCamera.WorldToScreenPoint(enemy.Trans.Position - Rig.CameraAnimRoot.Right * 10).XY;
            player.MoveTo(sea);
            player.Press(Key.MouseLeft);
            player.Wait(0.5f);
            Console.WriteLine(
                $"At {km} km a click on the sea at {sea} turned the view {Maths.DeltaAngle(yaw, Heading):F2} degrees"
            );
            Assert.InRange(Maths.DeltaAngle(yaw, Heading), -0.5f, 0.5f);
            Assert.Equal(0, salvos);

            Assert.Null(Sight.CurrentTarget);
            var works = OnHerWorks(enemy);
            player.MoveTo(works);
            player.Press(Key.MouseLeft);
            float Off() => Maths.DeltaAngle(Bearing(enemy), Heading);
            player.WaitUntil(
                () => Sight.CurrentTarget == enemy && MathF.Abs(Off()) < 1.5f,
                5,
                $"the view turned onto her at {km} km and her locked"
            );
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"At {km} km a click on her works {works} turned the view onto her, {Off():F2} degrees off her middle, and the sight locked her."
                )
            );
            Assert.Equal(0, salvos);
            player.Picture($"clicked on her at {km} km", 0);
            player.Release(Key.LeftControl);
            player.Step(2);
        }
    }

    /// <summary>
    /// An enemy that the sight holds, the view a few degrees beside her where it holds her: with Left Control held, a
    /// click on her works leaves the view where it is and her locked, at 1.5 and 2.5 km.
    /// </summary>
    [Scenario]
    public static void A_click_on_an_enemy_already_locked_leaves_the_view_where_it_holds_her(Player player)
    {
        var (own, enemy) = Enter(player);
        player.Press(Key.W);
        player.Press(Key.S);
        foreach (var km in new[] { 1.5f, 2.5f })
        {
            player.Server.Call(() => own.Life = own.MaxLife);
            ByHandScenarios.Abeam(player, enemy, km * 1000 / WorldUnitMetres);
            Rig.TurnTowards(enemy);
            player.WaitUntil(
                () =>
                    Sight.CurrentTarget == enemy
                    && !Rig.IsLayingLine
                    && MathF.Abs(Maths.DeltaAngle(Bearing(enemy), Heading)) < 1,
                5,
                $"the view turned onto her at {km} km and her locked"
            );
            player.Step(5);
            // Beside her by a few degrees, where the view holds her from now on.
            Rig.CameraAnimRoot.EulerAngles = Rig.CameraAnimRoot.EulerAngles with { Y = Bearing(enemy) + 3 };
            Rig.GetTShipScreenPos();
            player.Step(2);
            player.Hold(Key.LeftControl);
            player.Step(2);
            var off = Maths.DeltaAngle(Bearing(enemy), Heading);
            player.MoveTo(OnHerWorks(enemy));
            player.Press(Key.MouseLeft);
            player.Wait(0.5f);
            var after = Maths.DeltaAngle(Bearing(enemy), Heading);
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"At {km} km, locked, the view {off:F2} degrees off her middle before the click and {after:F2} after it"
                )
            );
            Assert.Equal(enemy, Sight.CurrentTarget);
            Assert.InRange(MathF.Abs(after - off), 0, 0.5f);
            player.Release(Key.LeftControl);
            player.Step(2);
        }
    }

    /// <summary>
    /// Two enemies on one line of sight, the near one at 1.5 km before the far one: the click that takes the mouse, made
    /// on the near one's works where they stand over the far one's hull, turns the view onto the near one and locks her.
    /// </summary>
    [Scenario]
    public static void A_click_on_the_near_of_two_enemies_in_line_locks_the_near_one(Player player)
    {
        var (own, _) = Enter(player);
        // The far one comes first in the list of enemies, which the scan along the line of sight goes through in order.
        var enemies = BattleManager.sInstance.EnemyShipList.FindAll(ship => ship.IsAlive());
        var (far, near) = (enemies[0], enemies[^1]);
        player.Locate(near);
        player.Locate(far);
        var line = (near.Trans.Position - far.Trans.Position).Flat.Normalized;
        Own.Trans.Position = near.Trans.Position + line * (1500 / WorldUnitMetres);
        player.WaitUntil(() => near.Materials.VisibleInSight, 20, "the near one to be sighted");
        LookAside(player, near, 6);
        Assert.False(Input.IsPointerCaptured, "The mouse was taken before the first click.");

        var works = OnHerWorks(near);
        var ray = Rig.TargetCamera.ScreenPointToRay(works);
        Assert.False(
            Physics.Raycast(ray, out var hull, 10000, Layer.INGAME_ENEMY_TEAM_MASK)
                && hull.SceneObject.GetComponentInParent<ShipController>() == near,
            "The click meant for her works met her hull."
        );
        player.MoveTo(works);
        player.Press(Key.MouseLeft);
        player.WaitUntil(() => Sight.CurrentTarget != null, 5, "a ship locked");
        Console.WriteLine(
            $"Near {Vector3.Distance(Own.Trans.Position, near.Trans.Position) * WorldUnitMetres:0} m, far "
                + $"{Vector3.Distance(Own.Trans.Position, far.Trans.Position) * WorldUnitMetres:0} m: the click locked "
                + (Sight.CurrentTarget == near ? "the near one" : "the far one")
        );
        player.Picture("the near one locked", 0);
        Assert.Equal(near, Sight.CurrentTarget);
        Assert.True(Input.IsPointerCaptured, "The first click did not take the mouse.");
        player.Server.Call(() => own.Life = own.MaxLife);
    }

    /// <summary>
    /// A person's tap of a consumable's key, pressed and let go within one frame, uses it once, at thirty frames a second
    /// and at three: the repair kit on R, damage control on T.
    /// </summary>
    [Scenario]
    public static void A_tap_of_a_consumables_key_within_one_frame_uses_it_once(Player player)
    {
        var (own, enemy) = Enter(player);
        var target = player.Room.Find(enemy.InstanceId)!;
        foreach (var frame in new[] { 1 / 30f, 1 / 3f })
        {
            player.FrameSeconds = frame;
            var repair = Hud.PropSelect.GetPropItem(UIPropItem.RepairKind)!;
            var control = Hud.PropSelect.GetPropItem(UIPropItem.DamageControlKind)!;
            player.Server.Call(() =>
            {
                own.Life = own.MaxLife / 2;
                own.ItemsUsed.Clear();
                own.ItemReadyAt.Clear();
            });
            // Each round starts with two of each kit, neither of them running.
            foreach (var kit in new[] { repair, control })
            {
                kit.OnRevive(Own);
                kit.Data!.Count = 2;
                kit.UpdateUI();
            }
            player.WaitUntil(() => Own.Property.CurrentHp < Own.Property.Hp, 5, "the hurt");
            Tap(player, Key.R);
            player.WaitUntil(() => repair.CurrentDuration > 0, 5, $"the repair at {1 / frame:F0} frames a second");
            player.Server.Call(() =>
                player.Room.TryAfflict(new(target, own, Weapon.MainGuns, BULLET_TYPE.He, HIT_ZONE.Deck), Buff.Fire)
            );
            player.WaitUntil(() => Hud.ShipStatus.GetComponentsInChildren<UIBufferItem>().Length > 0, 5, "a fire");
            Tap(player, Key.T);
            player.WaitUntil(() => control.CurrentDuration > 0, 5, $"damage control at {1 / frame:F0} frames a second");
            player.Wait(1);
            var used = player.Server.Call(() =>
                (
                    own.ItemsUsed.GetValueOrDefault(UIPropItem.RepairKind),
                    own.ItemsUsed.GetValueOrDefault(UIPropItem.DamageControlKind)
                )
            );
            Console.WriteLine(
                $"At {1 / frame:F0} frames a second one tap each: the server counted {used.Item1} repair and {used.Item2} damage control"
            );
            Assert.Equal((1, 1), used);
        }
        player.FrameSeconds = 1 / 30f;
    }

    // Down and up a few milliseconds apart, both held by the next frame.
    private static void Tap(Player player, Key key)
    {
        var now = Time.RealSinceStartup;
        Input.Feed(InputEvent.Down(key) with { At = now - 0.012f });
        Input.Feed(InputEvent.Up(key) with { At = now });
        player.Step();
    }

    private static (Warship Own, ShipController Enemy) Enter(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 3));
        player.EnterBattle(Destroyer);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled && Rig.TargetCamera.Enabled, 30, "the controls");
        player.Wait(2);
        var (own, _, enemy) = ByHandScenarios.Prey(player);
        return (own, enemy);
    }

    /// <summary>
    /// The view faces off her by so many degrees, laid on her range, with no ship locked; then so many frames go by, in
    /// which she sails on under the view: few at a slow pace, where each frame carries her far.
    /// </summary>
    internal static void LookAside(Player player, ShipController enemy, float degrees, int settleFrames = 2)
    {
        Rig.CameraAnimRoot.EulerAngles = Rig.CameraAnimRoot.EulerAngles with { Y = Bearing(enemy) + degrees };
        Rig.LaySightOn(enemy);
        Rig.CameraAnimRoot.EulerAngles = Rig.CameraAnimRoot.EulerAngles with { Y = Bearing(enemy) + degrees };
        Rig.GetTShipScreenPos();
        player.WaitUntil(() => Sight.CurrentTarget == null, 10, "no ship locked");
        player.Step(settleFrames);
    }

    /// <summary>On the screen, her middle between the top of the hull that takes the rays and the top of her masts.</summary>
    internal static Vector2 OnHerWorks(ShipController ship)
    {
        var hull = ship.ShipCollider!.GetComponent<Collider>()!.Bounds;
        var top = ship.ShipModel!.GetComponentsInChildren<MeshRenderer>().Max(renderer => renderer.Bounds.Max.Y);
        return Rig
            .TargetCamera.WorldToScreenPoint(ship.Trans.Position with { Y = float.Lerp(hull.Max.Y, top, 0.3f) })
            .XY;
    }

    /// <summary>Where the view faces, in degrees clockwise from the map's north.</summary>
    internal static float Heading => Rig.CameraAnimRoot.EulerAngles.Y;

    /// <summary>Where she lies from the view, in degrees clockwise from the map's north.</summary>
    internal static float Bearing(ShipController ship)
    {
        var way = ship.Trans.Position - Rig.CameraAnimRoot.Position;
        return float.RadiansToDegrees(MathF.Atan2(way.X, way.Z));
    }
}
