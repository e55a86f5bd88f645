namespace Tidewake.Sheets;

public sealed class ship_desc_exceldata : ExcelTable<ship_desc_raw>;

/// <summary>What a ship type is for and how hard it is to play.</summary>
public sealed class ship_desc_raw
{
    [Key]
    public int ship_type;
    public string description = "";
    public int difficulty;
    public int attr_1;
    public int attr_2;
    public int attr_3;
    public int attr_4;
}
