/*
 * Holds the research tree as rows that point at one another: up to three prerequisites name other
 * ships of this same table, beside the prices to unlock, buy and sell the ship.
 */
namespace Tidewake.Sheets;

public sealed class ship_rnd_exceldata : ExcelTable<ship_rnd_raw>;

/// <summary>A ship's place in the research tree, and its prices. A later row replaces an earlier one.</summary>
public sealed class ship_rnd_raw
{
    public int ship_id;
    public int Nation_id;
    public int the_line;
    public int tech_level;
    public int info_id;

    /// <summary>
    /// Names the column to match because this row type has no id column: a prerequisite holds the
    /// ship_id of another row.
    /// </summary>
    [RefersTo<ship_rnd_raw>(nameof(ship_rnd_raw.ship_id))]
    public int prerequisite1;

    [RefersTo<ship_rnd_raw>(nameof(ship_rnd_raw.ship_id))]
    public int prerequisite2;

    [RefersTo<ship_rnd_raw>(nameof(ship_rnd_raw.ship_id))]
    public int prerequisite3;
    public int unlock_price;
    public int premium_ship;
    public int buy_price_kind;
    public int buy_price;
    public int sell_price_kind;
    public int sell_price;
    public int compensation_silver;
    public int compensation_gold;
    public int open;
    public int order;
    public int firstbuy;
    public int techline_display;
    public string tips = "";
    public int addtype;
    public float addnum;
    public int addtype2;
    public float addnum2;
}
