namespace Tidewake.Sheets;

public sealed class buff_info_exceldata : ExcelTable<buff_info_raw>;

/// <summary>A buff that a ship applies once, as three parallel lists.</summary>
public sealed class buff_info_raw
{
    [Key]
    public int id;
    public string des = "";
    public int type;

    [Integers]
    public string attr_id = "";
    public string effect_num = "";
    public string num_type = "";
}
