namespace Tidewake.Sheets;

public sealed class ship_upgrade_exceldata : ExcelTable<ship_upgrade_raw>;

/// <summary>The experience and price of a ship upgrade.</summary>
public sealed class ship_upgrade_raw
{
    public int ship_id;
    public int upgrade_type;
    public int level;
    public int exp;
    public int price_type;
    public int price;
}
