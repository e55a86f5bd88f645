namespace Tidewake.Sheets;

public sealed class ship_attrmax_exceldata : ExcelTable<ship_attrmax_raw>;

/// <summary>The top of each rating bar for a ship type.</summary>
public sealed class ship_attrmax_raw
{
    public int id;

    [Key]
    public int type;
    public int dp_max;
    public int armor_max;
    public int speed_max;
    public int artillery_max;
    public int gun1_max;
    public int gun2_max;
    public int torpedo_max;
    public int aa_max;
    public int filght_max;
    public int concealment_max;
}
