using System.Globalization;
using HIT_TYPE = Client.fight_data.Types.HIT_TYPE;

namespace Tidewake.Game.Battle;

/// <summary>
/// Writes a line for each salvo and torpedo spread that the player fires, and one for each of its projectiles as it
/// ends, when the environment variable <c>TIDEWAKE_FIRE_LOG</c> names a file to append them to: where she was and
/// where she aimed, what she had locked, and where each shell fell against the nearest enemy and against the aim.
/// Positions are in world units, ranges and misses as the screens show them (a world unit is 60 m). Off, every site
/// is one test of a read-only field. Written from the game's thread only.
/// </summary>
public static class FireLog
{
    private const float ShownMetresPerUnit = GlobalDefine.HACKED_TEN_METER_2_KELOMETER * 1000;

    // Above the highest hill of any battle's islands.
    private const float LandProbeHeight = 100;

    public static readonly string? FilePath = Environment.GetEnvironmentVariable("TIDEWAKE_FIRE_LOG")
        is { Length: > 0 } path
        ? path
        : null;

    public static readonly bool IsOn = FilePath is not null;

    private static readonly Dictionary<int, Firing> sFirings = [];
    private static readonly Dictionary<ShipBullet, Shot> sShots = [];
    private static readonly Dictionary<int, int> sLaunched = [];

    // The salvo of each projectile by the index that the server's hits name it by, and the salvo that last set a fire or
    // a flood on a ship, to which the damage that it does is put.
    private static readonly Dictionary<int, int> sSalvoOfBullet = [];
    private static readonly Dictionary<(ulong Ship, uint Effect), int> sSetBy = [];
    private static readonly (HIT_TYPE Bit, uint Effect, string Name)[] sMishaps =
    [
        (HIT_TYPE.Fire, BuffIcons.Fire, "fire"),
        (HIT_TYPE.Watering, BuffIcons.Flooding, "flood"),
    ];

    // The locked ship's positions in the last frames, one a frame, from which the speed she makes good is read.
    private const int TrackedFrames = 32;
    private const float TrackedSeconds = 1;
    private static readonly (Vector3 Position, float Time)[] sTrack = new (Vector3, float)[TrackedFrames];
    private static ShipController? sTracked;
    private static int sTrackedCount;

    private static StreamWriter? sWriter;
    private static ShipController? sAvatar;

    /// <summary>The player has fired the mounts of a group as salvo <paramref name="number"/>.</summary>
    public static void Fired(ShipMountGroup group, int number, int mounts, Vector3 aim, ShipController? target)
    {
        if (
            group.MountGroupType
                is not (
                    ShipMountGroupType.NAVAL_GUN
                    or ShipMountGroupType.SUB_NAVAL_GUN
                    or ShipMountGroupType.MISSILE
                    or ShipMountGroupType.TORPEDO
                )
            || CurrentBattle.Avatar is not { } avatar
        )
            return;
        if (avatar != sAvatar)
            BeginBattle(avatar);
        var from = avatar.Trans.Position;
        var sight = PlayerAim.SightPoint ?? aim;
        sFirings[number] = new(group.MountGroupType, from, aim);
        var line =
            Invariant($"t={Time.SinceLevelLoad:0.00} frame={Time.FrameCount} salvo={number}")
            + Invariant($" weapon={group.MountGroupType} mounts={mounts}")
            + Invariant($" pos={Point(from)} heading={Heading(avatar.Trans.Forward):000} speed={Knots(avatar)}")
            + $" sight={Point(sight)} sight_range={Km(sight - from)} aim={Point(aim)} aim_range={Km(aim - from)}"
            + $" lead={Metres(aim - sight)} aim_by={PlayerAim.ShellRule?.ToString() ?? "none"}"
            + ViewLine();
        Write(
            line
                + (
                    target != null
                        ? " " + Target(target, from) + OnSight(target) + (group.IsNavalGun ? Finding(target, aim) : "")
                        : " target=none"
                )
        );
    }

    // The ship that the view holds under the sight, and how far it has turned since the last firing: by itself, by
    // each owner that turned it, and by the hand's drags.
    private static string ViewLine()
    {
        if (BattleCameraController.sInstance is not { } rig || rig == null)
            return "";
        var tracked = rig.TrackedShip is { } ship && ship != null ? Quote(NameOf(ship)) : "none";
        return Invariant($" tracked={tracked}") + Turns(rig.TakeTurns());
    }

    /// <summary>The view's turns in the words of the log, degrees to the right.</summary>
    internal static string Turns(ViewTurns turns)
    {
        var by = string.Join(
            ',',
            ViewTurns
                .Turners.Where(turner => turner != ViewTurner.Hand && turns.HasTurned(turner))
                .Select(turner => Invariant($"{turner.ToString().ToLowerInvariant()}:{Degrees(turns.By(turner))}"))
        );
        return Invariant($" view_self_turn={turns.Self:+0.0;-0.0;0.0}deg")
            + $" view_turn_by={(by.Length > 0 ? by : "none")}"
            + Invariant($" view_hand_turn={turns.By(ViewTurner.Hand):+0.0;-0.0;0.0}deg");
    }

    private static string Degrees(float degrees) => degrees.ToString("+0.0;-0.0;0", CultureInfo.InvariantCulture);

    /// <summary>The sight holds this ship locked in this frame, or none.</summary>
    public static void Watch(ShipController? target)
    {
        if (target != sTracked)
            (sTracked, sTrackedCount) = (target, 0);
        if (target != null)
            sTrack[sTrackedCount++ % TrackedFrames] = (target.Trans.Position, Time.SinceLevelLoad);
    }

    /// <summary>
    /// The speed, in world units a second, that her positions in the last second of frames give, over the sea; null
    /// before the sight has held her for two frames.
    /// </summary>
    internal static float? MadeGood(ShipController ship)
    {
        if (ship != sTracked || sTrackedCount < 2)
            return null;
        var newest = sTrack[(sTrackedCount - 1) % TrackedFrames];
        var kept = Math.Min(sTrackedCount, TrackedFrames);
        var oldest = newest;
        for (var back = 1; back < kept && newest.Time - oldest.Time < TrackedSeconds; back++)
            oldest = sTrack[(sTrackedCount - 1 - back) % TrackedFrames];
        var seconds = newest.Time - oldest.Time;
        return seconds > 0 ? (newest.Position - oldest.Position).XZ.Length() / seconds : null;
    }

    /// <summary>A projectile has left one of the player's mounts; those of a salvo that was not logged are passed by.</summary>
    public static void Launched(ShipWeapon weapon, ShipBullet bullet)
    {
        if (weapon.EnableAutoFire || !CurrentBattle.IsAvatar(weapon.Host) || weapon.TriggerIndex <= 0)
            return;
        // The first salvo of a battle leaves its mounts before it is logged: the battle begins with its shells.
        if (weapon.Host != sAvatar)
            BeginBattle(weapon.Host);
        var salvo = weapon.TriggerIndex;
        var number = sLaunched[salvo] = sLaunched.GetValueOrDefault(salvo) + 1;
        sShots[bullet] = new(salvo, number, Time.SinceLevelLoad, weapon.MountGroupId);
        NoteSalvo(bullet.BulletIndex, salvo);
    }

    /// <summary>The server will name a projectile of the salvo by this index in its hits.</summary>
    internal static void NoteSalvo(int bulletIndex, int salvo) => sSalvoOfBullet[bulletIndex] = salvo;

    /// <summary>The projectile has been told of the ship it struck, which for some is before it ends.</summary>
    public static void Struck(ShipBullet bullet, GameUnitCollider collider)
    {
        if (sShots.TryGetValue(bullet, out var shot))
            sShots[bullet] = shot with { Struck = Hit(collider.Host) };
    }

    /// <summary>The projectile has ended, on a unit or on nothing.</summary>
    public static void Fell(ShipBullet bullet, GameUnitCollider? collider, Vector3 point)
    {
        if (!sShots.Remove(bullet, out var shot) || !sFirings.TryGetValue(shot.Salvo, out var firing))
            return;
        var hit = collider != null ? WhatStruck(collider) : shot.Struck ?? Quote(IsOnLand(point) ? "land" : "none");
        var line =
            Invariant($"t={Time.SinceLevelLoad:0.00} shot={shot.Salvo}.{shot.Number} weapon={shot.Weapon}")
            + Invariant($" flight={Time.SinceLevelLoad - shot.Launched:0.00}s fell={Point(point)}")
            + $" from_aim={Metres(point - firing.Aim)}";
        if (Nearest(point) is { } enemy)
        {
            var (ahead, beyond, right) = Miss(point, enemy.Trans.Position, enemy.Trans.Forward, firing.From);
            line +=
                $" nearest={Quote(NameOf(enemy))} nearest_distance={Metres(point - enemy.Trans.Position)}"
                + $" ahead={Signed(ahead)} long={Signed(beyond)} right={Signed(right)}";
        }
        Write(line + $" hit={hit}");
    }

    /// <summary>
    /// The server has answered a hit of the player's as one that does nothing: on a ship already sunk, on a friend, or a
    /// torpedo that had not yet armed. A hit that the server refuses gets no answer at all.
    /// </summary>
    public static void Harmless(ShipController ship, in DamageInfo hit)
    {
        if (sAvatar == null || !CurrentBattle.IsAvatar(hit.DamageSource))
            return;
        int? salvo = sSalvoOfBullet.TryGetValue(hit.BulletIndex, out var known) ? known : null;
        Write(
            Invariant($"t={Time.SinceLevelLoad:0.00} harmless to={Quote(NameOf(ship))} weapon={hit.WeaponIndex}")
                + $" salvo={Salvo(salvo)}"
        );
    }

    /// <summary>
    /// What a ship struck by the player's projectile stands as, where the server will not take the hit as a hit on
    /// her: one sunk already, a friend, or one that his side does not see, which this client shows where it last heard of
    /// her, however far she has sailed since. Null for an enemy afloat in sight.
    /// </summary>
    internal static string? StandingOf(ShipController ship, ShipController? avatar) =>
        !ship.IsAlive() ? "sunk"
        : avatar != null && ship != avatar && avatar.AIController.IsInSameSide(ship) ? "friend"
        : ship.Materials is { VisibleInSight: false } ? "unseen"
        : null;

    /// <summary>What a projectile that ended on a collider struck: a ship, or an island's ground, whose collider stands for no unit.</summary>
    internal static string WhatStruck(GameUnitCollider collider) =>
        collider.Host == null ? Quote("land") : Hit(collider.Host);

    private static string Hit(GameUnit? unit) =>
        Quote(NameOf(unit))
        + (unit is ShipController ship && StandingOf(ship, sAvatar) is { } standing ? $" standing={standing}" : "");

    /// <summary>The server has dealt the damage of a hit to a ship for the player, which may have set her on fire or flooded her.</summary>
    public static void Damaged(ShipController ship, in DamageInfo hit)
    {
        if (sAvatar == null || !CurrentBattle.IsAvatar(hit.DamageSource))
            return;
        var kind = (fight_data.Types.TYPE)hit.FightType;
        int? salvo = sSalvoOfBullet.TryGetValue(hit.BulletIndex, out var known) ? known : null;
        var sets = "";
        foreach (var (bit, effect, name) in sMishaps)
        {
            if (!hit.ContainsHintType(bit))
                continue;
            sets += $" sets={name}";
            if (salvo is { } setter)
                sSetBy[(ship.InstanceId, effect)] = setter;
        }
        Write(
            Invariant($"t={Time.SinceLevelLoad:0.00} damage={hit.Damage} to={Quote(NameOf(ship))} kind={kind}")
                + Invariant($" weapon={hit.WeaponIndex}{(hit.HitAmount > 1 ? $" hits={hit.HitAmount}" : "")}")
                + (hit.IsCritical ? " critical" : "")
                + sets
                + $" salvo={Salvo(salvo)}"
        );
    }

    /// <summary>
    /// A fire or a flood that the player set has done damage to a ship; it is put to the salvo that last set one of its
    /// kind on her.
    /// </summary>
    public static void Burned(ShipController ship, uint effect, uint damage)
    {
        if (sAvatar == null || sMishaps.FirstOrDefault(mishap => mishap.Effect == effect).Name is not { } name)
            return;
        int? salvo = sSetBy.TryGetValue((ship.InstanceId, effect), out var setter) ? setter : null;
        Write(
            Invariant($"t={Time.SinceLevelLoad:0.00} damage={damage} to={Quote(NameOf(ship))} kind={name}")
                + $" salvo={Salvo(salvo)}"
        );
    }

    /// <summary>
    /// How far a point lies ahead of a ship along her heading (astern when negative), beyond her along the line from
    /// where the shot was fired (short when negative), and to the right of that line as the shooter sees it (left when
    /// negative), in world units on the sea. The last two are square to each other; a ship that sails along the line
    /// has her ahead and her long alike, and only the right tells how far the fall lay to her side.
    /// </summary>
    public static (float Ahead, float Long, float Right) Miss(
        Vector3 point,
        Vector3 ship,
        Vector3 heading,
        Vector3 firedFrom
    )
    {
        var (offset, line) = ((point - ship).Flat, (ship - firedFrom).Flat.Normalized);
        var right = Vector3.Cross(Vector3.Up, line);
        return (Vector3.Dot(offset, heading.Flat.Normalized), Vector3.Dot(offset, line), Vector3.Dot(offset, right));
    }

    /// <summary>Whether ground stands above the sea at a point: a shell that ends there has fallen on land.</summary>
    internal static bool IsOnLand(Vector3 point) =>
        Physics.Raycast(
            new Ray(point.Flat + Vector3.Up * LandProbeHeight, Vector3.Down),
            LandProbeHeight,
            Layer.TERRAIN_MASK
        );

    /// <summary>Degrees clockwise from the world's +Z, 0 to 360.</summary>
    public static float Heading(Vector3 forward) =>
        Maths.Repeat(MathF.Atan2(forward.X, forward.Z) * Maths.RadToDeg, 360);

    private static string Target(ShipController ship, Vector3 from) =>
        $"target={Quote(NameOf(ship))} target_pos={Point(ship.Trans.Position)} target_speed={Knots(ship)}"
        + $" target_made_good={(MadeGood(ship) is { } speed ? Knots(speed) : "unknown")}"
        + Invariant($" target_course={Heading(ship.Trans.Forward):000} target_range={Km(ship.Trans.Position - from)}");

    // Where the locked ship showed from the sight, and the window she had to stay in to be kept.
    private static string OnSight(ShipController ship) =>
        GunSightController.sInstance is { } sight && sight != null && sight.InLockWindow(ship) is var (offset, window)
            ? Invariant($" target_hud=({offset.X:0},{offset.Y:0}) window=({window.X:0},{window.Y:0})")
            : "";

    // Whether the salvo's point lies on her, as the sight's rule for holding her reads it, and how far off her it lies:
    // her middle to the point along her heading and to her starboard, how far she sails in the shells' flight and how
    // far short of the point a shell still comes under her hull's top.
    private static string Finding(ShipController ship, Vector3 aim) =>
        GunSightController.sInstance is { } sight
        && sight != null
        && sight.SalvoAgainst(ship, aim, isHeld: true) is { } on
            ? $" finds_her={(on.FindsHer ? "yes" : "no")} off_her={Metres(on.Off)} salvo_ahead={Signed(on.Ahead)}"
                + $" salvo_abeam={Signed(on.Abeam)} she_sails={Metres(on.Sails)} under_hull={Metres(on.Over)}"
            : " finds_her=unknown";

    private static void BeginBattle(ShipController avatar)
    {
        sAvatar = avatar;
        sFirings.Clear();
        sShots.Clear();
        sLaunched.Clear();
        sSalvoOfBullet.Clear();
        sSetBy.Clear();
        Write($"battle ship={Quote(NameOf(avatar))}");
    }

    /// <summary>Writes the lines that follow to a writer of its own, as of a battle in the given ship, or to none.</summary>
    internal static void WriteTo(StreamWriter? writer, ShipController? avatar)
    {
        sWriter = writer;
        if (avatar != null)
            BeginBattle(avatar);
        else
            sAvatar = null;
    }

    private static ShipController? Nearest(Vector3 point)
    {
        if (!CurrentBattle.Exists)
            return null;
        ShipController? nearest = null;
        var best = float.PositiveInfinity;
        foreach (var ship in BattleManager.sInstance.EnemyShipList)
        {
            if (ship == null || !ship.IsAlive())
                continue;
            var distance = (ship.Trans.Position - point).XZ.LengthSquared();
            if (distance < best)
                (nearest, best) = (ship, distance);
        }
        return nearest;
    }

    private static string NameOf(GameUnit? unit) =>
        unit switch
        {
            ShipController ship => ship.ShipProperty.ShipName ?? ship.Name,
            null => "none",
            _ => unit.Name,
        };

    private static string Point(Vector3 point) => Invariant($"({point.X:0.0},{point.Z:0.0})");

    private static string Km(Vector3 offset) =>
        Invariant($"{offset.XZ.Length() * GlobalDefine.HACKED_TEN_METER_2_KELOMETER:0.00}km");

    private static string Metres(Vector3 offset) => Metres(offset.XZ.Length());

    private static string Metres(float units) => Invariant($"{units * ShownMetresPerUnit:0}m");

    private static string Signed(float units) => Invariant($"{units * ShownMetresPerUnit:+0;-0;0}m");

    private static string Knots(ShipController ship) => Knots(ship.Engine.SailingSpeed);

    private static string Knots(float unitsPerSecond) =>
        Invariant($"{unitsPerSecond * GlobalDefine.HACKED_GAME_SPEED_2_KNOT:0.0}kn");

    private static string Quote(string text) => $"\"{text}\"";

    private static string Salvo(int? salvo) => salvo is { } number ? Invariant($"{number}") : "unknown";

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    private static void Write(string line) => Append(ref sWriter, FilePath!, line);

    /// <summary>
    /// Appends a line to the log, opening it at the first. A log that cannot be opened or written, as a folder's name or
    /// a file the player may not write, loses the line and the battle goes on: the sites that log end shells and deal
    /// damage after it.
    /// </summary>
    internal static void Append(ref StreamWriter? writer, string path, string line)
    {
        try
        {
            writer ??= new StreamWriter(path, append: true) { AutoFlush = true };
            writer.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException) { }
    }

    private readonly record struct Firing(ShipMountGroupType Weapon, Vector3 From, Vector3 Aim);

    private readonly record struct Shot(int Salvo, int Number, float Launched, ShipMountGroupType Weapon)
    {
        public string? Struck { get; init; }
    }
}
