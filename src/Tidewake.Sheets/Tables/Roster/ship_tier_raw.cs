namespace Tidewake.Sheets;

public sealed class ship_tier_exceldata : ExcelTable<ship_tier_raw>;

/// <summary>What ships of a tier cost and earn.</summary>
public sealed class ship_tier_raw
{
    [Key, CountsFromOne]
    public int tier;
    public int research;
    public int silver;
    public int gold;

    /// <summary>What a middling battle pays.</summary>
    public int battle_xp;
    public int battle_silver;
    public int reform_steps;

    /// <summary>Silver for the first step of a reform.</summary>
    public int reform_silver;

    [RefersTo<item_info_raw>]
    public int blueprint;

    /// <summary>How many stars a ship of the tier can wear, and what the first star after the one it comes with costs:
    /// silver, blueprints of the tier and, in place of both, gold. Each further star costs that again once more.</summary>
    public int star_levels;
    public int star_silver;
    public int star_blueprints;
    public int star_gold;

    /// <summary>The percentage by which each star above the first raises the ship's hull and the blows of her weapons;
    /// her speed and turning gain a quarter of it, and she is seen from half of it nearer.</summary>
    public int star_rating;
}
