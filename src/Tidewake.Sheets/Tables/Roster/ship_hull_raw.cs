namespace Tidewake.Sheets;

public sealed class ship_hull_exceldata : ExcelTable<ship_hull_raw>;

/// <summary>The ordinary ship of a class and tier, which a doctrine then bends.</summary>
public sealed class ship_hull_raw
{
    [Key, RefersTo<ship_class_raw>(nameof(ship_class_raw.type))]
    public int type;

    [Key, RefersTo<ship_tier_raw>(nameof(ship_tier_raw.tier))]
    public int tier;
    public int metres;
    public int life;
    public float knots;
    public float concealment;

    /// <summary>Millimetres.</summary>
    public int belt;
    public int plating;
    public int turrets;
    public int barrels;
    public int calibre;
    public float range;
    public int secondaries;
    public int secondary_barrels;
    public int secondary_calibre;
    public int light_guns;
    public int torpedo_mounts;
    public int tubes;
    public int anti_air;

    /// <summary>Planes in a squadron.</summary>
    public int planes;
}
