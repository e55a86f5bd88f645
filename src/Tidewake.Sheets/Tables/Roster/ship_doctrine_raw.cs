namespace Tidewake.Sheets;

public sealed class ship_doctrine_exceldata : ExcelTable<ship_doctrine_raw>;

/// <summary>A school of shipbuilding. Its numbers are per cent above the ordinary ship unless they say otherwise.</summary>
public sealed class ship_doctrine_raw
{
    [Key]
    public int id;
    public int life;
    public int armor;
    public int speed;
    public int agility;
    public int stealth;
    public int guns;
    public int range;
    public int calibre;
    public int torpedoes;
    public int anti_air;
    public int aircraft;

    /// <summary>Barrels added to each main turret from tier 4 on.</summary>
    public int barrels;

    /// <summary>1 leaves the torpedo tubes ashore.</summary>
    public int no_tubes;

    /// <summary>A <see cref="ShipFeature"/>, and the tier that brings it.</summary>
    public int feature;
    public int feature_tier;

    /// <summary>In the order in which rising tiers gain them.</summary>
    [RefersTo<ship_skill_raw>]
    public string skills = "";
}
