using System.Globalization;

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

    public static readonly string? FilePath = Environment.GetEnvironmentVariable("TIDEWAKE_FIRE_LOG")
        is { Length: > 0 } path
        ? path
        : null;

    public static readonly bool IsOn = FilePath is not null;

    private static readonly Dictionary<int, Firing> sFirings = [];
    private static readonly Dictionary<ShipBullet, Shot> sShots = [];
    private static readonly Dictionary<int, int> sLaunched = [];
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
            Invariant($"t={Time.SinceLevelLoad:0.00} salvo={number} weapon={group.MountGroupType} mounts={mounts}")
            + Invariant($" pos={Point(from)} heading={Heading(avatar.Trans.Forward):000} speed={Knots(avatar)}")
            + $" sight={Point(sight)} sight_range={Km(sight - from)} aim={Point(aim)} aim_range={Km(aim - from)}"
            + $" lead={Metres(aim - sight)}";
        Write(line + (target != null ? " " + Target(target, from) : " target=none"));
    }

    /// <summary>A projectile has left one of the player's mounts; those of a salvo that was not logged are passed by.</summary>
    public static void Launched(ShipWeapon weapon, ShipBullet bullet)
    {
        if (weapon.EnableAutoFire || !CurrentBattle.IsAvatar(weapon.Host) || weapon.TriggerIndex <= 0)
            return;
        var salvo = weapon.TriggerIndex;
        var number = sLaunched[salvo] = sLaunched.GetValueOrDefault(salvo) + 1;
        sShots[bullet] = new(salvo, number, Time.SinceLevelLoad, weapon.MountGroupId);
    }

    /// <summary>The projectile has been told of the ship it struck, which for some is before it ends.</summary>
    public static void Struck(ShipBullet bullet, GameUnitCollider collider)
    {
        if (sShots.TryGetValue(bullet, out var shot))
            sShots[bullet] = shot with { Struck = NameOf(collider.Host) };
    }

    /// <summary>The projectile has ended, on a unit or on nothing.</summary>
    public static void Fell(ShipBullet bullet, GameUnitCollider? collider, Vector3 point)
    {
        if (!sShots.Remove(bullet, out var shot) || !sFirings.TryGetValue(shot.Salvo, out var firing))
            return;
        var hit = collider != null ? NameOf(collider.Host) : shot.Struck ?? "none";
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
        Write(line + $" hit={Quote(hit)}");
    }

    /// <summary>The server has dealt damage to a ship for the player: a hit, or a fire or flood that one started.</summary>
    public static void Damaged(ShipController ship, in DamageInfo hit)
    {
        if (sAvatar == null || !CurrentBattle.IsAvatar(hit.DamageSource))
            return;
        var kind = (fight_data.Types.TYPE)hit.FightType;
        Write(
            Invariant($"t={Time.SinceLevelLoad:0.00} damage={hit.Damage} to={Quote(NameOf(ship))} kind={kind}")
                + Invariant($" weapon={hit.WeaponIndex}{(hit.HitAmount > 1 ? $" hits={hit.HitAmount}" : "")}")
                + (hit.IsCritical ? " critical" : "")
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

    /// <summary>Degrees clockwise from the world's +Z, 0 to 360.</summary>
    public static float Heading(Vector3 forward) =>
        Maths.Repeat(MathF.Atan2(forward.X, forward.Z) * Maths.RadToDeg, 360);

    private static string Target(ShipController ship, Vector3 from) =>
        $"target={Quote(NameOf(ship))} target_pos={Point(ship.Trans.Position)} target_speed={Knots(ship)}"
        + Invariant($" target_course={Heading(ship.Trans.Forward):000} target_range={Km(ship.Trans.Position - from)}");

    private static void BeginBattle(ShipController avatar)
    {
        sAvatar = avatar;
        sFirings.Clear();
        sShots.Clear();
        sLaunched.Clear();
        Write($"battle ship={Quote(NameOf(avatar))}");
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

    private static string Metres(Vector3 offset) => Invariant($"{offset.XZ.Length() * ShownMetresPerUnit:0}m");

    private static string Signed(float units) => Invariant($"{units * ShownMetresPerUnit:+0;-0;0}m");

    private static string Knots(ShipController ship) =>
        Invariant($"{ship.Engine.CurrentSpeed * GlobalDefine.HACKED_GAME_SPEED_2_KNOT:0.0}kn");

    private static string Quote(string text) => $"\"{text}\"";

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
