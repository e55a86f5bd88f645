using System.Globalization;
using Tidewake.Tests;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

/// <summary>A newcomer's guns against a bot under way, off her beam, and a first-tier cruiser's.</summary>
public static class NewcomerGunScenarios
{
    /// <summary>The cruiser that the server gives a new captain.</summary>
    private const int TierOneCruiser = 12001;

    /// <summary>Two and a half kilometres, in the battle's units of sixty metres.</summary>
    private const float Range = 2500 / 60f;

    private static ShipController Own => CurrentBattle.Avatar!;
    private static BattleCameraController Rig => BattleCameraController.sInstance;
    private static GunSightController Sight => GunSightController.sInstance;

    /// <summary>
    /// What a captain sees of her at a distance is mostly what stands above her hull: a sight laid on her funnels,
    /// bridge or masts, where the ray passes over the hull that shells strike, sends the salvo into her and not on to
    /// the sea far beyond her.
    /// </summary>
    [Scenario]
    public static void A_sight_laid_on_her_works_or_masts_strikes_her_as_one_on_her_hull_does(Player player)
    {
        var (bot, enemy, hits) = Board(player, NewcomersShips.Cruiser, Account.New);
        var hull = enemy.ShipCollider!.GetComponent<Collider>()!.Bounds;
        var top = enemy.ShipModel!.GetComponentsInChildren<MeshRenderer>().Max(renderer => renderer.Bounds.Max.Y);
        Assert.True(top > hull.Max.Y + 0.2f, $"Her model stands {top:F2} high, her hull {hull.Max.Y:F2}.");
        foreach (
            var (name, height) in new[] { ("hull", hull.Max.Y * 0.5f), ("works", float.Lerp(hull.Max.Y, top, 0.5f)) }
        )
        {
            var (salvos, striking) = (4, 0);
            for (var salvo = 0; salvo < salvos; salvo++)
            {
                var (fall, struck) = Fire(player, bot, enemy, hits, height);
                striking += struck > 0 ? 1 : 0;
                Console.WriteLine(
                    $"On her {name} at {height:F2}: {struck} hits; the shells' points from her middle {string.Join(" ", fall.Select(p => $"({p.X:F1}, {p.Z:F1})"))}."
                );
            }
            Assert.True(striking >= salvos / 2, $"Only {striking} of {salvos} salvos laid on her {name} struck her.");
            // The range under the sight is hers, not that of the sea far beyond her works, nor the guns' limit.
            AimAt(player, () => enemy.Trans.Position with { Y = height }, 0.5f);
            var range = Vector2.Distance(Own.Trans.Position.XZ, enemy.Trans.Position.XZ) * 0.06f;
            var read = float.Parse(Sight.SightDisText.Value.Split(' ')[0], CultureInfo.InvariantCulture);
            Assert.InRange(read, range - 0.25f, range + 0.25f);
        }
        player.Picture("struck", 0);
    }

    /// <summary>
    /// With the lock switched off, a sight laid on her funnels, bridge or masts near or far within the reach, where
    /// the sea behind her lies beyond it, is on her: the range reads hers, not the guns' limit, and the salvo strikes.
    /// </summary>
    [Scenario]
    public static void Unlocked_a_sight_on_her_works_reads_her_range_and_strikes_her(Player player)
    {
        Preferences.SetInt(UIGunAutoLockTypeItemData.GUN_AUTO_LOCK_TYPE, (int)EGunAutoLockType.CLOSE);
        var (bot, enemy, hits) = Board(player, TierOneCruiser);
        var hull = enemy.ShipCollider!.GetComponent<Collider>()!.Bounds;
        var top = enemy.ShipModel!.GetComponentsInChildren<MeshRenderer>().Max(renderer => renderer.Bounds.Max.Y);
        var height = float.Lerp(hull.Max.Y, top, 0.4f);
        var reach = Own.MountsOf(NAVAL_GUN).Cast<ShipWeapon>().Min(gun => gun.MaxRange);
        foreach (var range in new[] { 1300 / 60f, reach - 5 })
        {
            var (salvos, striking) = (3, 0);
            for (var salvo = 0; salvo < salvos; salvo++)
            {
                var (_, struck) = Fire(player, bot, enemy, hits, height, range, isLocked: false);
                striking += struck > 0 ? 1 : 0;
                Assert.Null(Sight.CurrentTarget);
            }
            Console.WriteLine($"Unlocked on her works at {range * 0.06f:F2} km: {striking} of {salvos} salvos struck.");
            Assert.True(
                striking >= 2,
                $"Only {striking} of {salvos} salvos laid on her works at {range * 0.06f:F2} km struck her."
            );
            AimAt(player, () => enemy.Trans.Position with { Y = height }, 0.5f);
            var distance = Vector2.Distance(Own.Trans.Position.XZ, enemy.Trans.Position.XZ) * 0.06f;
            var read = float.Parse(Sight.SightDisText.Value.Split(' ')[0], CultureInfo.InvariantCulture);
            Assert.InRange(read, distance - 0.25f, distance + 0.25f);
            player.Picture($"unlocked on her works at {distance:F1} km", 0);
        }
    }

    /// <summary>
    /// At a person's pace: the sight laid on her by the mouse, or the view turned onto her by a touch, then twelve
    /// seconds with the hand at rest while she sails across, then a double click: she is still locked, the view has
    /// held her under the sight, and the salvo strikes her.
    /// </summary>
    [Scenario]
    public static void A_ship_locked_and_left_under_a_still_hand_for_twelve_seconds_is_struck(Player player)
    {
        var (bot, enemy, hits) = Board(player, TierOneCruiser);
        var guns = Own.MountsOf(NAVAL_GUN).Cast<ShipNavalTurret>().ToList();
        // A key used takes the mouse for aiming; the ship is stopped again, so that she sails across the view.
        player.Press(Key.W);
        player.Press(Key.S);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for aiming.");
        foreach (var isTouched in new[] { false, true })
        {
            var how = isTouched ? "turned onto her by a touch" : "laid on her by the mouse";
            player.Server.Call(() => bot.Life = bot.MaxLife);
            ByHandScenarios.Abeam(player, enemy, Range);
            if (isTouched)
            {
                Rig.CameraAnimRoot.EulerAngles += new Vector3(0, 20, 0);
                player.Step(2);
                Rig.TurnTowards(enemy);
                player.WaitUntil(() => Sight.CurrentTarget == enemy, 10, "her locked after the touch");
            }
            else
            {
                // Laid on her waterline by the mouse, which then comes to rest.
                for (var end = Time.Now + 20; Time.Now < end && Sight.CurrentTarget != enemy; )
                    AimAt(player, () => enemy.Trans.Position, 0.3f);
            }
            Assert.Equal(enemy, Sight.CurrentTarget);
            var from = enemy.Trans.Position;
            player.Wait(12);
            var sailed = Vector3.Distance(from, enemy.Trans.Position) * 60;
            var salvo = Sight.SalvoAgainst(enemy, Sight.GetCurrBulletPointPosition());
            Console.WriteLine(
                $"{how}: after 12 s still she has sailed {sailed:0} m; locked {Sight.CurrentTarget == enemy}, "
                    + $"the salvo {salvo?.Ahead * 60:0} m ahead of her middle, finds her {salvo?.FindsHer}"
            );
            Assert.Equal(enemy, Sight.CurrentTarget);
            player.WaitUntil(() => guns.All(gun => gun.MountListener.CanTrigger()), 20, "the guns loaded");
            var before = hits();
            player.Press(Key.MouseLeft);
            player.Press(Key.MouseLeft);
            player.Wait(Vector3.Distance(Own.Trans.Position, enemy.Trans.Position) / guns[0].BulletSpeed + 1.5f);
            Console.WriteLine($"{how}: {hits() - before} hits");
            player.Picture(how, 0);
            Assert.True(hits() > before, $"Locked 12 s before, {how}, the salvo missed her.");
        }
    }

    /// <summary>
    /// At a person's pace: the sight laid off her middle, towards her bow, until she is locked; then fifteen seconds
    /// with the mouse at rest while she sails across and the own ship runs ahead with her rudder hard over; then a
    /// double click. The view has held her, she is still locked, and the salvo strikes her.
    /// </summary>
    [Scenario]
    public static void A_ship_locked_off_her_middle_and_held_while_the_own_ship_turns_is_struck(Player player)
    {
        const float AheadOfHerMiddle = -1.2f; // 72 m astern of it, near her stern, in the battle's units
        var (bot, enemy, hits) = Board(player, NewcomersShips.Cruiser, Account.New);
        var guns = Own.MountsOf(NAVAL_GUN).Cast<ShipNavalTurret>().ToList();
        player.Press(Key.W);
        player.Press(Key.S);
        Assert.True(Input.IsPointerCaptured, "The mouse was not taken for aiming.");
        player.Server.Call(() => bot.Life = bot.MaxLife);
        ByHandScenarios.Abeam(player, enemy, Range);
        Vector3 OffHerMiddle() => enemy.Trans.Position + enemy.Trans.Forward * AheadOfHerMiddle;
        for (var end = Time.Now + 20; Time.Now < end && Sight.CurrentTarget != enemy; )
            AimAt(player, OffHerMiddle, 0.3f);
        Assert.Equal(enemy, Sight.CurrentTarget);
        var (from, heading, shown) = (enemy.Trans.Position, Own.Trans.EulerAngles.Y, Sight.InLockWindow(enemy).Offset);

        player.Press(Key.W);
        player.Press(Key.W);
        player.Hold(Key.D);
        player.Wait(15);
        player.Release(Key.D);
        var (sailed, turned) = (
            Vector3.Distance(from, enemy.Trans.Position) * 60,
            Maths.DeltaAngle(heading, Own.Trans.EulerAngles.Y)
        );
        var (offset, window) = Sight.InLockWindow(enemy);
        Console.WriteLine(
            $"after 15 s still she has sailed {sailed:0} m and the own ship turned {turned:0} deg; locked "
                + $"{Sight.CurrentTarget == enemy}, she shows at ({offset.X:0},{offset.Y:0}) HUD units from the sight, "
                + $"locked at ({shown.X:0},{shown.Y:0}), window ({window.X:0},{window.Y:0})"
        );
        Assert.Equal(enemy, Sight.CurrentTarget);
        player.WaitUntil(() => guns.All(gun => gun.MountListener.CanTrigger()), 20, "the guns loaded");
        var point = Sight.GetCurrBulletPointPosition(out var aimedBy);
        var salvo = Sight.SalvoAgainst(enemy, point);
        var before = hits();
        player.Press(Key.MouseLeft);
        player.Press(Key.MouseLeft);
        player.Wait(Vector3.Distance(Own.Trans.Position, enemy.Trans.Position) / guns[0].BulletSpeed + 1.5f);
        Console.WriteLine(
            $"the salvo by {aimedBy}, {salvo?.Ahead * 60:0} m ahead of her middle, {salvo?.Abeam * 60:0} m to her "
                + $"starboard: {hits() - before} hits"
        );
        player.Picture("held off her middle", 0);
        Assert.True(
            hits() > before,
            "Locked off her middle and held 15 s while the own ship turned, the salvo missed."
        );
    }

    /// <summary>
    /// In the ship, in a battle of two a side, with the bot of the other side that has the least health. The bots are
    /// those that meet the captain's level: a new captain's, or a veteran's.
    /// </summary>
    internal static (Tidewake.Server.Battles.Warship Bot, ShipController Enemy, Func<int> Hits) Board(
        Player player,
        int shipId,
        Account account = Account.Veteran
    )
    {
        player.SignIn(account);
        player.TakeShip(shipId);
        player.Arrange(new(Seed: 3, HasCarriers: false, SideSize: 2));
        player.EnterBattle(shipId);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled && Rig.TargetCamera.Enabled, 30, "the controls");
        player.Wait(2);
        var (own, bot, enemy) = ByHandScenarios.Prey(player);
        // Her shells are not what is tried here.
        NetworkManager.sInstance.RegisterOnMessageReceived<attack_rsp>(_ =>
            player.Server.Call(() => own.Life = own.MaxLife)
        );
        var hits = 0;
        NetworkManager.sInstance.RegisterOnMessageReceived<attack_rsp>(hit =>
        {
            if (hit.SrcShipId == Own.InstanceId)
                hits++;
        });
        return (bot, enemy, () => hits);
    }

    // Off her beam, the sight on her middle at a height, a broadside once the guns have loaded; answers where the
    // shells were sent, in her frame as she is when they are down, and how many struck her.
    private static (List<Vector3> Fall, int Hits) Fire(
        Player player,
        Tidewake.Server.Battles.Warship bot,
        ShipController enemy,
        Func<int> hits,
        float height,
        float range = Range,
        bool isLocked = true
    )
    {
        var guns = Own.MountsOf(NAVAL_GUN).Cast<ShipNavalTurret>().ToList();
        List<Vector3> points = [];
        void Listen(ShipWeapon gun) => points.AddRange(((ShipNavalTurret)gun).GetBulletTargetPosArray());
        player.Server.Call(() => bot.Life = bot.MaxLife);
        ByHandScenarios.Abeam(player, enemy, range);
        bool IsReady() =>
            guns.All(gun => gun.MountListener.CanTrigger()) && (!isLocked || Sight.CurrentTarget == enemy);
        for (var end = Time.Now + 20; Time.Now < end && !IsReady(); )
            AimAt(player, () => enemy.Trans.Position with { Y = height }, 0.3f);
        AimAt(player, () => enemy.Trans.Position with { Y = height }, 0.5f);
        guns.ForEach(gun => gun.OnSpawnBullet += Listen);
        var before = hits();
        player.Press(Key.MouseLeft);
        player.Press(Key.MouseLeft);
        player.Wait(Vector3.Distance(Own.Trans.Position, enemy.Trans.Position) / guns[0].BulletSpeed);
        var fall = points.Select(point => enemy.Trans.InverseTransformPoint(point)).ToList();
        player.Wait(1.5f);
        guns.ForEach(gun => gun.OnSpawnBullet -= Listen);
        return (fall, hits() - before);
    }

    /// <summary>Moves the mouse as a steady hand does to hold the sight on the point.</summary>
    internal static void AimAt(Player player, Func<Vector3> point, float seconds)
    {
        for (var end = Time.Now + seconds; Time.Now < end; )
        {
            var error =
                Quaternion.LookRotation(point() - Rig.TargetCamTrans.Position).EulerAngles
                - Rig.TargetCamTrans.EulerAngles;
            player.MoveBy(
                new Vector2(Maths.DeltaAngle(0, error.Y), -Maths.DeltaAngle(0, error.X)) / Rig.CurrentMoveFactor * 0.4f
            );
        }
    }
}
