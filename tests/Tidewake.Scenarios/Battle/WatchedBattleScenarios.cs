/*
 * Logs a battle played by hand as console lines that begin with WATCH, and asserts nothing about
 * how it goes. Both scenarios differ only in the ship they hand to Watch, which enters the battle
 * and then steps the game until the room is over or twenty minutes of its clock have passed. Hits
 * arrive through a message handler, while shells are followed by polling: the aim is stored when a
 * shell is first seen flying and read back when it stops. Distances are kept in world units and
 * turned into kilometres only where a line prints km.
 */
using Tidewake.Tests;
using static Tidewake.Game.Battle.ShipMountGroupType;

namespace Tidewake.Scenarios;

/// <summary>
/// A new captain's random battle that a person plays in the window with his own mouse and keys, while the game's clock
/// runs by itself: the scenario only takes him to sea and writes down, once a second and at every fall of his shells,
/// what the game knew of his aim, so that a miss can be read afterwards.
/// </summary>
public static class WatchedBattleScenarios
{
    /// <summary>
    /// Kilometres to one world unit: a distance of 150 units prints as 9.00 km.
    /// </summary>
    private const float Kilometres = 0.06f;

    private static ShipController Own => CurrentBattle.Avatar!;
    private static GunSightController Sight => GunSightController.sInstance;

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, InRealTime = true, IsLengthy = true)]
    public static void A_person_plays_a_random_battle_in_a_new_captains_first_cruiser(Player player) =>
        Watch(player, NewcomersShips.Cruiser);

    [Scenario(NeedsWindow = true, OnlyByName = true, ByHand = true, InRealTime = true, IsLengthy = true)]
    public static void A_person_plays_a_random_battle_in_a_new_captains_first_destroyer(Player player) =>
        Watch(player, NewcomersShips.Destroyer);

    private static void Watch(Player player, int shipId)
    {
        player.DrawsEveryFrame = true;
        player.SignIn(Account.New);
        player.TakeShip(shipId);
        ByHandScenarios.PressBattle(player);
        player.WaitUntil(() => InputManager.sInstance.IsEnabled, 60, "the controls");
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        // The shortest range among the guns, so BEYOND in the log means out of reach of at least
        // one of them: with guns of 150 and 170 units, a ship at 160 is marked. Min throws if the
        // ship has no naval gun.
        var reach = Own.MountsOf(NAVAL_GUN).Cast<ShipWeapon>().Min(gun => gun.MaxRange);
        Console.WriteLine($"WATCH start: reach {reach * Kilometres:F2} km");
        var (hits, damage, salvos, falls) = (0, 0L, 0, 0);
        NetworkManager.sInstance.RegisterOnMessageReceived<attack_rsp>(hit =>
        {
            if (hit.SrcShipId != Own.InstanceId)
                return;
            // One message can carry several blows; each with damage counts as a hit of its own,
            // and those of zero are left out.
            foreach (var blow in hit.Fd.Where(blow => blow.Data > 0))
            {
                (hits, damage) = (hits + 1, damage + blow.Data);
                Console.WriteLine($"WATCH {Time.Now:F1} hit {blow.Data}");
            }
        });
        var ours = Own.MountsOf(NAVAL_GUN).Cast<ShipWeapon>().ToHashSet();
        // Shells of the own guns now in the air. An entry leaves when its shell stops flying, so a
        // shell object that is used again is taken as a new shot.
        HashSet<NavalGunController> flying = [];
        Dictionary<NavalGunController, (ShipController? Target, Vector3 Aim)> aims = [];
        var nextLog = 0f;
        for (var end = Time.Now + 20 * 60; !player.Room.IsOver && Time.Now < end; )
        {
            player.Step();
            var target = Sight.CurrentTarget;
            foreach (var shell in SceneObject.FindAll<NavalGunController>())
            {
                // Add stands last because it changes the set: it runs only for the own guns'
                // shells, and is true only on the first frame that a shell is seen, so the aim is
                // recorded once.
                if (IsFlying(shell) && shell.Source is { } gun && ours.Contains(gun) && flying.Add(shell))
                {
                    // Without a lock the shot is measured against the living enemy nearest to the
                    // aim point. If there is none, the target stays null and the fall is not
                    // logged.
                    aims[shell] = (
                        target ?? Nearest(Sight.GetCurrBulletPointPosition()),
                        Sight.GetCurrBulletPointPosition()
                    );
                    // A salvo counts only when its first shell enters an empty set. Three shells
                    // fired together bring the count to 1, 2 and 3 and make one salvo; shells
                    // fired while others are still in the air add none.
                    if (flying.Count == 1)
                        salvos++;
                }
            }
            // The predicate also does the logging. It returns true for each shell that has stopped
            // flying, logged or not, so that none stays in the set.
            flying.RemoveWhere(shell =>
            {
                if (IsFlying(shell))
                    return false;
                // A destroyed shell has no position left to read, and a target that has sunk gives
                // nothing to measure by; neither counts as a fall.
                if (shell != null && aims.Remove(shell, out var aim) && aim.Target is { } her && her.IsAlive())
                {
                    falls++;
                    var fell = her.Trans.InverseTransformPoint(shell.Trans.Position);
                    var line = (her.Trans.Position - Own.Trans.Position).Flat.Normalized;
                    var miss = (shell.Trans.Position - her.Trans.Position).Flat;
                    // The line of fire turned a quarter to the right. If she lies due +Z and a
                    // shell lands 10 units beyond her and 3 towards +X, the log reads 10.0 over,
                    // 3.0 right, in units and not kilometres.
                    var across = new Vector3(line.Z, 0, -line.X);
                    // The stored aim point is set against where she is now, not where she was at
                    // the shot, so a well-judged lead comes out near zero.
                    var aimed = (aim.Aim - her.Trans.Position).Flat;
                    Console.WriteLine(
                        $"WATCH {Time.Now:F1} fell {Vector3.Dot(miss, line):F1} over, {Vector3.Dot(miss, across):F1} right of {her.InstanceId % 1000} "
                            + $"(aimed {Vector3.Dot(aimed, line):F1} over, {Vector3.Dot(aimed, across):F1} right; her frame {fell.Z:F1} ahead {fell.X:F1} aside), "
                            + $"she at {Distance(her) * Kilometres:F2} km{(Distance(her) <= reach ? "" : " BEYOND")} sailing {her.Engine.CurrentSpeed:F1}, {(her == target ? "locked" : "not locked")}"
                    );
                }
                return true;
            });
            // Shells are followed on every step; only the status line below is held to once a
            // second.
            if (Time.Now < nextLog)
                continue;
            nextLog = Time.Now + 1;
            // A ship whose Materials is null counts as seen; only an explicit false for
            // VisibleInSight hides her. With no ship left, MinBy gives null and the line says
            // none.
            var nearest = BattleManager
                .sInstance.EnemyShipList.Where(ship =>
                    ship.IsAlive() && ship.Materials is not { VisibleInSight: false }
                )
                .MinBy(Distance);
            var sightPoint = Sight.CurrentSightPosition;
            Console.WriteLine(
                $"WATCH {Time.Now:F1} at {Own.Trans.Position.X:F0},{Own.Trans.Position.Z:F0} speed {Own.Engine.CurrentSpeed:F1} "
                    + $"sight {Distance(sightPoint) * Kilometres:F2} km reads '{Sight.SightDisText?.Value}' "
                    + $"locked {(target == null ? "none" : $"{target.InstanceId % 1000} at {Distance(target) * Kilometres:F2} km{(Distance(target) <= reach ? "" : " BEYOND")}")} "
                    + $"nearest seen {(nearest == null ? "none" : $"{nearest.InstanceId % 1000} at {Distance(nearest) * Kilometres:F2} km")} "
                    + $"life {own.Life}/{own.MaxLife}"
            );
        }
        // The battle's ledger, as his screen shows it, counts the fires and floods besides the hits that he heard of.
        var counts = own.Tally.Counts;
        Console.WriteLine(
            $"WATCH end: {salvos} salvos, {falls} shells seen falling by a target, {hits} hits heard of for {damage}; "
                + $"the battle counts {counts.Damage} damage and {counts.KillAmount} sunk; "
                + $"{(own.IsAfloat ? "afloat" : "sunk")}, battle {(player.Room.IsOver ? "over" : "on")}"
        );
        player.Wait(8);
    }

    /// <summary>
    /// A shell without a BulletObject still counts as flying; one whose BulletObject is switched
    /// off does not, even while the shell itself is active.
    /// </summary>
    private static bool IsFlying(NavalGunController shell) =>
        shell != null && shell.SceneObject.ActiveInHierarchy && shell.BulletObject is not { ActiveSelf: false };

    private static float Distance(ShipController ship) => Distance(ship.Trans.Position);

    private static float Distance(Vector3 point) => (point - Own.Trans.Position).Flat.Length();

    /// <summary>
    /// Unlike the nearest ship in the status line, this one need not be in sight.
    /// </summary>
    private static ShipController? Nearest(Vector3 point) =>
        BattleManager
            .sInstance.EnemyShipList.Where(ship => ship.IsAlive())
            .MinBy(ship => (ship.Trans.Position - point).Flat.Length());
}
