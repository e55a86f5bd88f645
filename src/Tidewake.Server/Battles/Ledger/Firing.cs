namespace Tidewake.Server.Battles;

/// <summary>
/// One firing of one mount, or one order to a bot, as the server relayed it: the bullet indices that its projectiles
/// may carry, and where and when they set out.
/// </summary>
/// <param name="Key">The mount of a player's ship; the skill of a bot's order.</param>
/// <param name="First">The bullet index of its first projectile.</param>
/// <param name="Span">How many indices from the first its projectiles may carry.</param>
/// <param name="Rounds">The most hits that it can land.</param>
/// <param name="From">Where the server knew the shooter to be.</param>
internal sealed record Firing(
    Warship Shooter,
    uint Key,
    Weapon Weapon,
    uint First,
    int Span,
    int Rounds,
    float At,
    Vector3 From
)
{
    /// <summary>
    /// Further runs that its projectiles may be numbered in, each from a seed: the planes of a bot's order that outnumber
    /// the rounds it names count up from the order's seed and their deck's number, as a player's do.
    /// </summary>
    public uint[] SeededFirsts { get; init; } = [];

    /// <summary>Where a bot's order sent its projectiles, and so where they may have stopped on a friend of the bot.</summary>
    public Aim? Aim { get; init; }

    /// <summary>The kind of shell that the firing announced; a gun's hit strikes as this kind, whatever its report names.</summary>
    public BULLET_TYPE Ammunition { get; init; }

    /// <summary>What has been counted of it: hits and near misses, each once for each bullet and ship.</summary>
    public HashSet<(uint Bullet, ulong Ship, bool IsHit)> Counted { get; } = [];

    public int Landed { get; set; }

    /// <summary>How many of its projectiles have passed close by the ship: no more than it fired.</summary>
    public int NearMissesOf(ulong ship) => Counted.Count(entry => !entry.IsHit && entry.Ship == ship);

    public bool Issued(uint bullet) =>
        unchecked(bullet - First) < (uint)Span
        || Array.Exists(SeededFirsts, first => unchecked(bullet - first) < (uint)Span);
}
