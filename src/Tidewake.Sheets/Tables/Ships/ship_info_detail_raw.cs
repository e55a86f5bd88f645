namespace Tidewake.Sheets;

public sealed class ship_info_detail_exceldata : ExcelTable<ship_info_detail_raw>;

/// <summary>A line of the ship details screen, within its group.</summary>
public sealed class ship_info_detail_raw
{
    public int type_id;
    public string type_name = "";
    public int subtype;
    public string attr = "";
    public int attr_id;
    public string unit = "";
    public int compare;
}
