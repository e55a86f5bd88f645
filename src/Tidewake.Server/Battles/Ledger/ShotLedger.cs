namespace Tidewake.Server.Battles;

/// <summary>
/// What the battle relayed of each ship's firings and launches, and the test of every report against it. Clients fly
/// the projectiles and report what they hit, so a report's bullet index must be one that a firing issued, each bullet
/// counts once for each ship, the ship must lie within the weapon's reach of where the server knew the shooter to be,
/// and the projectile must have had the time to get there.
/// </summary>
/// <param name="clock">The battle's seconds.</param>
internal sealed class ShotLedger(Func<float> clock)
{
    /// <summary>
    /// Seconds by which a hit may seem early: the announcement of its salvo may come late over a lossy link, and the
    /// positions that the server holds are as old as their last reports.
    /// </summary>
    public const float LatencyAllowance = 1.5f;

    /// <summary>World units beyond a weapon's reach: half a long hull, the fall of shot and a ship's way between reports.</summary>
    public const float PositionAllowance = 15;

    /// <summary>The firings and launches of one shooter that reports may still name; the oldest are forgotten first.</summary>
    private const int MostRemembered = 512;

    private readonly Dictionary<Warship, List<Firing>> mFirings = [];
    private readonly Dictionary<Warship, List<Launch>> mLaunches = [];

    private float Now => clock();

    private static uint IndexOffset(uint mountId) => mountId << Math.Max(0, 15 - BitOperations.Log2(mountId));

    /// <summary>The first index of a mount that fired with the seed: its padded number, the seed and its number.</summary>
    private static uint SeededFirst(uint mountId, uint seed) => unchecked(IndexOffset(mountId) + seed + mountId);

    /// <summary>A player's mount numbers its projectiles from the salvo's seed, its own number added twice.</summary>
    /// <param name="span">How many indices the server gave each mount of the salvo.</param>
    /// <param name="projectiles">
    /// How many projectiles each mount put out, and so the indices that it issued; all that the ship's sheet gives a
    /// mount where none is said.
    /// </param>
    public void RecordSalvo(Warship shooter, attack_begin attack, int span, IReadOnlyList<int>? projectiles = null)
    {
        foreach (var (i, mount) in attack.WeaponIndex.Index())
        {
            if (Launch.LaunchesPlanes(mount))
                Remember(
                    new Launch(
                        shooter,
                        attack.BulletIndex[0],
                        span,
                        Launch.PlanesOf(mount, shooter),
                        Now,
                        shooter.Position
                    )
                    {
                        Groups = [Mounts.GroupOf(mount)],
                    }
                );
            if (Weapon.OfMount(mount) is not { } weapon)
                continue;
            var rounds = projectiles is { } put && i < put.Count ? put[i] : weapon.RoundsOf(shooter);
            Remember(
                new Firing(
                    shooter,
                    mount,
                    weapon,
                    SeededFirst(mount, attack.RandSeed),
                    rounds,
                    rounds,
                    Now,
                    shooter.Position
                )
                {
                    // Each mount names its shell; a peer that replays the salvo takes the first.
                    Ammunition =
                        i < attack.BulletType.Count ? attack.BulletType[i] : attack.BulletType.FirstOrDefault(),
                }
            );
        }
    }

    /// <summary>
    /// A bot's order numbers its projectiles, and its planes, from the index that the server gave it. Every deck of the
    /// skill's kind answers it, the second wing's too.
    /// </summary>
    /// <param name="mounts">How many of the bot's mounts the order fires.</param>
    /// <param name="span">How many indices the server gave the order.</param>
    /// <param name="aim">Where the order sends its projectiles.</param>
    /// <returns>Whether the order sends planes up.</returns>
    public bool RecordOrder(
        Warship bot,
        npc_attack_begin order,
        Weapon weapon,
        int mounts,
        bool isBoss,
        int span,
        Aim? aim
    )
    {
        Weapon[] answering =
            weapon == Weapon.Bombers ? [weapon, Weapon.TacticalBombers]
            : weapon == Weapon.TorpedoBombers ? [weapon, Weapon.TacticalTorpedoBombers]
            : [weapon];
        Remember(
            new Firing(
                bot,
                order.SkillId,
                weapon,
                order.BulletIndex,
                span,
                isBoss ? span : (int)order.GunAmount * answering.Sum(each => each.RoundsOf(bot)),
                Now,
                bot.Position
            )
            {
                SeededFirsts = [.. answering.Select(each => SeededFirst(each.FirstMount, order.RandSeed))],
                Ammunition = order.BulletType,
                Aim = aim,
            }
        );
        var decks = answering.Where(each => Launch.LaunchesPlanes(each.FirstMount)).ToList();
        var planes = decks.Sum(each => Launch.PlanesOf(each.FirstMount, bot));
        if (planes > 0)
            Remember(
                new Launch(bot, order.BulletIndex, span, mounts * planes, Now, bot.Position)
                {
                    SeededFirsts = [.. decks.Select(each => SeededFirst(each.FirstMount, order.RandSeed))],
                    Groups = [.. decks.Select(each => each.Group)],
                }
            );
        return planes > 0;
    }

    private void Remember(Firing firing) => Remember(mFirings, firing.Shooter, firing);

    private void Remember(Launch launch) => Remember(mLaunches, launch.Owner, launch);

    private static void Remember<T>(Dictionary<Warship, List<T>> book, Warship owner, T entry)
    {
        if (!book.TryGetValue(owner, out var entries))
            book[owner] = entries = [];
        if (entries.Count == MostRemembered)
            entries.RemoveAt(0);
        entries.Add(entry);
    }

    /// <summary>
    /// Counts the bullet against its firing, which it returns. A duplicate is dropped with no fault, for several
    /// clients may see one hit; a bullet that no firing bears out is dropped with the reason.
    /// </summary>
    /// <param name="shot">The mount or skill that fired, and the bullet index.</param>
    /// <param name="ship">The ship that it reached, and the ship under which it is counted (0 for a projectile that lands only once).</param>
    public Firing? Count(
        Warship shooter,
        (uint Key, uint Bullet) shot,
        (Warship Reached, ulong Counted) ship,
        bool isHit,
        out string? fault
    )
    {
        fault = null;
        if (Issuer(shooter, shot, ship.Reached, ship.Counted, isHit) is not { } firing)
        {
            if (!WasCounted(shooter, shot, ship.Counted, isHit))
                fault = Fault(shooter, shot, ship.Reached);
            return null;
        }
        firing.Counted.Add((shot.Bullet, ship.Counted, isHit));
        if (isHit)
            firing.Landed++;
        return firing;
    }

    /// <summary>The firing of the shooter's that issued the bullet and can still land it on the ship, if there is one.</summary>
    private Firing? Issuer(Warship shooter, (uint Key, uint Bullet) shot, Warship ship, ulong counted, bool isHit) =>
        mFirings
            .GetValueOrDefault(shooter)
            ?.FindLast(firing =>
                firing.Key == shot.Key
                && firing.Issued(shot.Bullet)
                && !firing.Counted.Contains((shot.Bullet, counted, isHit))
                && (isHit ? firing.Landed < firing.Rounds : firing.NearMissesOf(counted) < firing.Rounds)
                && CouldReach(firing, ship)
                && OffTheWay(firing, ship) <= PositionAllowance
            );

    private bool WasCounted(Warship shooter, (uint Key, uint Bullet) shot, ulong counted, bool isHit) =>
        mFirings
            .GetValueOrDefault(shooter)
            ?.Exists(firing =>
                firing.Key == shot.Key
                && firing.Issued(shot.Bullet)
                && firing.Counted.Contains((shot.Bullet, counted, isHit))
            ) == true;

    /// <summary>The last firing under the key, such as a bot's last order of a skill.</summary>
    public Firing? LastFiring(Warship shooter, uint key) =>
        mFirings.GetValueOrDefault(shooter)?.FindLast(firing => firing.Key == key);

    /// <summary>Whether the weapon reaches the ship from where it set out, and its projectile has had the time to.</summary>
    private bool CouldReach(Firing firing, Warship ship)
    {
        var (shooter, flight) = (firing.Shooter, firing.Weapon.Flight);
        // The shooter's own reports of where it sails come at intervals, so the later of two may be the truer.
        var distance = MathF.Max(
            0,
            MathF.Min(Vector3.Distance(firing.From, ship.Position), shooter.DistanceTo(ship)) - PositionAllowance
        );
        var elapsed = Now - firing.At + LatencyAllowance;
        var speed = flight.Speed is { } attribute ? shooter[attribute] : float.PositiveInfinity;
        var range = flight.Range is { } reach ? shooter[reach] : 0;
        if (flight.Spread is { } spread)
            range += shooter[spread];
        if (firing.Weapon.IsCarriedByPlanes)
            return distance <= speed * elapsed + range;
        return distance <= range && distance <= speed * elapsed;
    }

    /// <summary>
    /// How far a friend of the bot lay from where its order sent its projectiles (<see cref="Aim"/>): a friend there may
    /// have stopped one, one elsewhere cannot have. 0 for a ship of another side, which the weapon's reach alone
    /// measures, and for a player's projectile.
    /// </summary>
    private static float OffTheWay(Firing firing, Warship ship) =>
        firing.Aim is { } aim && ship.Side == firing.Shooter.Side ? aim.Off(ship.Position) : 0;

    private string Fault(Warship shooter, (uint Key, uint Bullet) shot, Warship ship)
    {
        var issuers = mFirings.GetValueOrDefault(shooter)?.FindAll(firing => firing.Key == shot.Key) ?? [];
        if (issuers.FindLast(firing => firing.Issued(shot.Bullet)) is not { } firing)
            return issuers.Count == 0 ? "nothing of that was fired" : "no firing issued it";
        if (firing.Landed >= firing.Rounds)
            return $"its {firing.Rounds} rounds have all landed";
        if (OffTheWay(firing, ship) is > PositionAllowance and var off)
            return float.IsPositiveInfinity(off)
                ? "it never stops on a friend"
                : $"its friend lay {off:0} units from where it went";
        var distance = Vector3.Distance(firing.From, ship.Position);
        return $"the ship lay {distance:0} units from where it fired {Now - firing.At:0.0} s before";
    }

    /// <summary>
    /// Whether the killer could have brought the plane down: a plane is no farther from where it took off than its speed
    /// takes it, and the killer's anti-aircraft guns reach it from where the killer is, or its fighters, no farther from
    /// where they took off than theirs.
    /// </summary>
    public bool CouldShootDown(Warship killer, Warship owner, uint plane)
    {
        if (
            mLaunches.GetValueOrDefault(owner)?.FindLast(launch => launch.Names(plane)) is not { } launch
            || launch.Reach(Now - launch.At + LatencyAllowance) is not { } flown
        )
            return true;
        var guns = MathF.Max(killer[AttrAaRange], killer[AttrAaInnerRange]);
        if (Vector3.Distance(launch.From, killer.Position) <= flown + guns + PositionAllowance)
            return true;
        return mLaunches
                .GetValueOrDefault(killer)
                ?.Exists(fighters =>
                    fighters.AreFighters
                    && (
                        fighters.Reach(Now - fighters.At + LatencyAllowance) is not { } far
                        || Vector3.Distance(launch.From, fighters.From) <= flown + far + PositionAllowance
                    )
                ) == true;
    }

    /// <summary>Whether any launch of the owner's named the plane.</summary>
    public bool WasLaunched(Warship owner, uint plane) =>
        mLaunches.TryGetValue(owner, out var launches) && launches.Exists(launch => launch.Names(plane));

    /// <summary>The launch of the owner's that issued the plane's kill index and has not lost it yet.</summary>
    public Launch? LaunchOf(Warship owner, uint killIndex) =>
        mLaunches.TryGetValue(owner, out var launches)
            ? launches.FindLast(launch => launch.Issued(killIndex) && !launch.Lost.Contains(killIndex))
            : null;

    /// <summary>The ship's last squadron of the deck group.</summary>
    public Launch? LastSquadron(Warship ship, int group) =>
        mLaunches.GetValueOrDefault(ship)?.FindLast(launch => launch.Groups.Contains(group));
}
