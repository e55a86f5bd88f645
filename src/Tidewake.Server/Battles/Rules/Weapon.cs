namespace Tidewake.Server.Battles;

/// <summary>The attributes that say what one kind of weapon does when it hits.</summary>
/// <param name="Group">The mount group. A mount's id is its group x 100 + its index + 1.</param>
/// <param name="Mishap">The chance of a fire or, under water, of a leak.</param>
internal sealed record Weapon(
    int Group,
    ROLE_ATTR_E Damage,
    ROLE_ATTR_E Critical,
    ROLE_ATTR_E CriticalFactor,
    ROLE_ATTR_E Mishap,
    ROLE_ATTR_E Demolition
)
{
    /// <summary>The group of the fighters' decks, whose planes fight planes and carry nothing that strikes a ship.</summary>
    public const int Fighters = 4;

    public static readonly Weapon MainGuns = new(
        0,
        AttrGun1Damage,
        AttrGun1Crit,
        AttrGun1Critdamage,
        AttrGun1Ignite,
        AttrGunHeModuleDemolish
    )
    {
        Hardness = AttrGun1HeHardness,
        Shells = new(
            AttrGun1ApDamage,
            AttrGun1ApHardness,
            AttrGun1ApHardnessMin,
            AttrGun1SapDamage,
            AttrGun1SapHardness,
            AttrGun1Range
        ),
        Flight = new(AttrGun1Range, AttrGun1Speed),
        Rounds = [AttrGun1AmmoAmount],
        Reload = [AttrGun1Reload, AttrAfmGun1Reload],
    };

    public static readonly Weapon Secondaries = new(
        2,
        AttrGun2Damage,
        AttrGun2Crit,
        AttrGun2Critdamage,
        AttrGun2Ignite,
        AttrGunHeModuleDemolish
    )
    {
        Hardness = AttrGun2HeHardness,
        Shells = new(
            AttrGun2ApDamage,
            AttrGun2ApHardness,
            AttrGun2ApHardnessMin,
            AttrGun2SapDamage,
            AttrGun2SapHardness,
            AttrGun2Range
        ),
        Flight = new(AttrGun2Range, AttrGun2Speed),
        Rounds = [AttrGun2AmmoAmount],
        Reload = [AttrGun2Reload],
    };

    public static readonly Weapon LightGuns = new(
        8,
        AttrGun3Damage,
        AttrGun3Crit,
        AttrGun3Critdamage,
        AttrGun3Ignite,
        AttrGunHeModuleDemolish
    )
    {
        Hardness = AttrGun3HeHardness,
        Shells = new(
            AttrGun3ApDamage,
            AttrGun3ApHardness,
            AttrGun3ApHardnessMin,
            AttrGun3SapDamage,
            AttrGun3SapHardness,
            AttrGun3Range
        ),
        Flight = new(AttrGun3Range, AttrGun3Speed),
        Rounds = [AttrGun3AmmoAmount],
        Reload = [AttrGun3Reload],
    };

    public static readonly Weapon Torpedoes = new(
        1,
        AttrTorpedoDamage,
        AttrTorpedoCrit,
        AttrTorpedoCritdamage,
        AttrTorpedoIgnite,
        AttrTorpedoModuleDemolish
    )
    {
        Flight = new(AttrTorpedoRange, AttrTorpedoSpeed),
        Rounds = [AttrTorpedoAmmoAmount],
        Reload = [AttrTorpedoReload],
    };
    public static readonly Weapon Bombers = new(
        3,
        AttrBomberDamage,
        AttrBomberCrit,
        AttrBomberCritdamage,
        AttrBomberIgnite,
        AttrBombModuleDemolish
    )
    {
        Hardness = AttrBombMaxHardness,
        Flight = new(null, AttrBomberSpeed),
        Rounds = [AttrBomberAmmo, AttrBomberAmmoValue],
    };
    public static readonly Weapon TorpedoBombers = new(
        5,
        AttrDiveDamage,
        AttrDiveCrit,
        AttrDiveCritdamage,
        AttrDiveIgnite,
        AttrTorpedoModuleDemolish
    )
    {
        Flight = new(AttrDiveTorpedoRange, AttrDiveSpeed, IsFlown: true),
        Rounds = [AttrDiveAmmo, AttrDiveAmmoValue],
    };
    public static readonly Weapon DepthCharges = new(
        9,
        AttrDcDamage,
        AttrDcCrit,
        AttrDcCritdamage,
        AttrDcIgnite,
        AttrTorpedoModuleDemolish
    )
    {
        Flight = new(AttrDcRange, AttrDcSpeed, Spread: AttrDcDamageRadius),
        Rounds = [AttrDcAmmoAmount],
        Reload = [AttrDcReload],
    };
    public static readonly Weapon Missiles = new(
        10,
        AttrMissileDamage,
        AttrMissileCrit,
        AttrMissileCritdamage,
        AttrMissileIgnite,
        AttrBombModuleDemolish
    )
    {
        Hardness = AttrMissileMaxHardness,
        Flight = new(AttrMissileRange, AttrMissileSpeed),
        Rounds = [AttrMissileAmmo],
    };
    public static readonly Weapon AirStrike = new(
        12,
        AttrAsDamage,
        AttrBomberCrit,
        AttrBomberCritdamage,
        AttrAsIgnite,
        AttrBombModuleDemolish
    )
    {
        Hardness = AttrAsMaxHardness,
        Flight = new(AttrAsRangeMax, null),
        Rounds = [AttrAsLimit, AttrAsAmmoValue],
    };
    public static readonly Weapon TacticalBombers = new(
        13,
        AttrTasBomberDamage,
        AttrTasBomberCrit,
        AttrTasBomberCritdamage,
        AttrTasBomberIgnite,
        AttrBombModuleDemolish
    )
    {
        Hardness = AttrTasBomberMaxHardness,
        Flight = new(null, AttrTasBomberSpeed),
        Rounds = [AttrTasBomberAmmo, AttrTasBomberAmmoValue],
    };
    public static readonly Weapon TacticalTorpedoBombers = new(
        14,
        AttrTasDiverDamage,
        AttrTasDiverCrit,
        AttrTasDiverCritdamage,
        AttrTasDiverIgnite,
        AttrTorpedoModuleDemolish
    )
    {
        Flight = new(AttrTasDiverTorpedoRange, AttrTasDiverSpeed, IsFlown: true),
        Rounds = [AttrTasDiverAmmo, AttrTasDiverAmmoValue],
    };

    private static readonly Weapon[] sAll =
    [
        MainGuns,
        Secondaries,
        LightGuns,
        Torpedoes,
        Bombers,
        TorpedoBombers,
        DepthCharges,
        Missiles,
        AirStrike,
        TacticalBombers,
        TacticalTorpedoBombers,
    ];

    /// <summary>The armour that its blast defeats; null for a weapon that strikes under water.</summary>
    public ROLE_ATTR_E? Hardness { get; private init; }

    /// <summary>A gun's other kinds of shell.</summary>
    public PiercingShells? Shells { get; private init; }

    /// <summary>How far and how fast its projectiles go, or the planes that carry them.</summary>
    public Reach Flight { get; private init; } = new(null, null);

    /// <summary>The attributes whose product is the most projectiles that one mount puts out at one firing.</summary>
    public ROLE_ATTR_E[] Rounds { get; private init; } = [];

    /// <summary>The seconds that a mount takes to fire again, by each way of firing it; none where planes fly.</summary>
    public ROLE_ATTR_E[] Reload { get; private init; } = [];

    /// <summary>The shortest time that the ship's mount of this weapon takes to fire again; 0 for none.</summary>
    public float ReloadOf(Warship ship) =>
        Reload.Select(attribute => ship[attribute]).Where(seconds => seconds > 0).DefaultIfEmpty(0).Min();

    public bool IsCarriedByPlanes => Flight is { Speed: not null, Range: null } or { IsFlown: true };

    /// <summary>None for a weapon that the ship does not carry.</summary>
    public int RoundsOf(Warship ship) => (int)Rounds.Aggregate(1f, (product, attribute) => product * ship[attribute]);

    public bool StrikesUnderWater => Hardness == null;
    public uint FirstMount => Mounts.FirstOf(Group);

    public static Weapon? OfMount(uint mountId) => Array.Find(sAll, weapon => weapon.Group == Mounts.GroupOf(mountId));

    /// <summary>A boss's bolts, beam, strikes and bombs each hit as one of its heavy shells does.</summary>
    public static bool IsBossSkill(int type) => type is >= 21 and <= 24;

    /// <summary>The weapon that a bot fires with a skill of this type.</summary>
    public static Weapon? OfSkillType(int type) =>
        type switch
        {
            11 => MainGuns,
            12 => Secondaries,
            13 => Torpedoes,
            14 => Bombers,
            15 => TorpedoBombers,
            16 => LightGuns,
            17 => Missiles,
            18 => AirStrike,
            _ when IsBossSkill(type) => MainGuns,
            _ => null,
        };

    /// <param name="Range">How far the projectile goes from where it set out; null where planes carry it.</param>
    /// <param name="Speed">The fastest that the projectile or its plane goes; null for one whose time is not known.</param>
    /// <param name="IsFlown">Planes carry it within range of its target before it runs its range.</param>
    /// <param name="Spread">How far beyond its landing point it does harm.</param>
    internal sealed record Reach(
        ROLE_ATTR_E? Range,
        ROLE_ATTR_E? Speed,
        bool IsFlown = false,
        ROLE_ATTR_E? Spread = null
    );

    internal sealed record PiercingShells(
        ROLE_ATTR_E Damage,
        ROLE_ATTR_E AtMuzzle,
        ROLE_ATTR_E AtFullRange,
        ROLE_ATTR_E SemiDamage,
        ROLE_ATTR_E SemiHardness,
        ROLE_ATTR_E Range
    );
}
