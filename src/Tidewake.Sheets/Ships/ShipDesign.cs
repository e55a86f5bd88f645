namespace Tidewake.Sheets;

/// <summary>A ship as built. Its sheet rows, its model and its mounts are all made from this, so they agree.</summary>
public sealed class ShipDesign
{
    /// <summary>Hulls are drawn twice as large as distances are reckoned (60 m a unit), so that they can be seen and hit.</summary>
    public const float MetresPerUnit = 30;

    private const int FirstTierWithMoreBarrels = 4;
    private const int FirstTierWithDepthCharges = 5;
    private const int SeaFighterSkill = 109;
    private const int SeaScoutSkill = 110;
    private static readonly int[] sSkillTiers = [1, 4, 7, 10];

    internal ShipDesign() { }

    // A ship's id is read by these places: nation, class, the digit of a premium ship, then two of the tier.
    private const int NationPlace = 10000;
    private const int ClassPlace = 1000;
    private const int TierPlace = 100;

    /// <summary>Nation, class, a digit for premium ships, then the tier: 12001 is nation 1's first cruiser.</summary>
    public int Id =>
        Nation * NationPlace + (int)Class * ClassPlace + (IsPremium ? 400 + TierPlace * Line.premium : 0) + Tier;

    /// <summary>The nation that a ship's id begins with.</summary>
    public static uint NationOf(uint id) => id / NationPlace;

    /// <summary>The class that a ship's id names, as <see cref="ShipClass"/> numbers it.</summary>
    public static uint ClassOf(uint id) => id / ClassPlace % 10;

    /// <summary>The tier that a ship's id ends in, after the digit of a premium ship.</summary>
    public static uint TierOf(uint id) => id % TierPlace;

    public required string Name { get; init; }

    /// <summary>The name of the model and of the icon, such as "Calder_12001".</summary>
    public string Prefab => $"{NationName}_{Id}";
    public int Nation => Line.nation;

    /// <summary>Also the name of the flag.</summary>
    public string NationName => Builder.name;
    public ShipClass Class => (ShipClass)Line.type;
    public int Tier => Hull.tier;
    public bool IsPremium => Line.premium > 0;
    public ShipFeature Feature => Tier >= Doctrine.feature_tier ? (ShipFeature)Doctrine.feature : ShipFeature.None;

    public int Metres => (int)MathF.Round(Hull.metres * (1 + (Doctrine.life + Doctrine.speed) / 400f));

    /// <summary>In world units.</summary>
    public float Length => Metres / MetresPerUnit;

    /// <summary>In world units.</summary>
    public float Beam => Length / Kind.slenderness * (1 + (Doctrine.armor - Doctrine.speed) / 200f);

    /// <summary>0 from 220 m on, 1 from 150 m, 2 from 100 m, otherwise 3.</summary>
    public int SizeClass =>
        Metres switch
        {
            >= 220 => 0,
            >= 150 => 1,
            >= 100 => 2,
            _ => 3,
        };

    /// <summary>Turrets on the centre line.</summary>
    public Battery MainGuns =>
        Hull.turrets == 0
            ? default
            : new(
                Feature == ShipFeature.Missiles ? Hull.turrets - 1 : Hull.turrets,
                Math.Clamp(Hull.barrels + (Tier >= FirstTierWithMoreBarrels ? Doctrine.barrels : 0), 1, 4),
                (int)MathF.Round(Hull.calibre * (100 + Doctrine.calibre) / 500f) * 5
            );

    public Battery Secondaries => new(Hull.secondaries, Hull.secondary_barrels, Hull.secondary_calibre, IsSided: true);

    /// <summary>The third battery, which picks its own targets.</summary>
    public Battery LightGuns => Hull.light_guns == 0 ? default : new(Hull.light_guns, 2, 90, IsSided: true);

    /// <summary>A destroyer's stand on the centre line, a cruiser's at the sides, a submarine's in the bow and stern.</summary>
    public Battery Torpedoes =>
        Hull.torpedo_mounts == 0 || Doctrine.no_tubes > 0
            ? default
            : new(Hull.torpedo_mounts, Hull.tubes, 440 + 15 * Tier, IsSided: Class == ShipClass.Cruiser);

    /// <summary>The guns to be seen on deck. In battle they fire as one mount.</summary>
    public int AntiAirGuns => Hull.anti_air;
    public Battery Missiles =>
        Feature == ShipFeature.Missiles ? new(Class == ShipClass.Destroyer ? 1 : 2, 2, 500) : default;
    public Battery DepthCharges =>
        Class == ShipClass.Destroyer && Tier >= FirstTierWithDepthCharges ? new(1, 2, 450) : default;

    public AirGroup Fighters => Squadrons(1);
    public AirGroup Bombers => Squadrons(1);
    public AirGroup TorpedoBombers => Squadrons(Tier >= 8 && Feature != ShipFeature.SecondWing ? 2 : 1);
    public AirGroup SecondWingBombers => Feature == ShipFeature.SecondWing ? new(1, 3) : default;
    public AirGroup SecondWingTorpedoBombers => Tier >= 9 ? SecondWingBombers : default;
    public AirGroup AirStrike => Feature == ShipFeature.AirStrike ? new(1, 2 + Tier / 4) : default;

    /// <summary>Whether it has a catapult with such a plane.</summary>
    public bool HasSeaFighter => Skills.Contains(SeaFighterSkill);
    public bool HasSeaScout => Skills.Contains(SeaScoutSkill);

    /// <summary>Ids of the ship skill table.</summary>
    public int[] Skills =>
        [
            .. Doctrine
                .skills.Split('|', StringSplitOptions.RemoveEmptyEntries)
                .Take(sSkillTiers.Count(tier => tier <= Tier))
                .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out int id) ? id : 0),
        ];

    public required ship_nation_raw Builder { get; init; }
    public required ship_line_raw Line { get; init; }
    public required ship_class_raw Kind { get; init; }
    public required ship_hull_raw Hull { get; init; }
    public required ship_doctrine_raw Doctrine { get; init; }

    public override string ToString() => Prefab;

    private AirGroup Squadrons(int count) => Hull.planes == 0 ? default : new(count, Hull.planes);
}
