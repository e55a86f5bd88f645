namespace Tidewake.Sheets;

public sealed class ship_tech_exceldata : ExcelTable<ship_tech_raw>;

/// <summary>A level of the tech research.</summary>
public sealed class ship_tech_raw
{
    public int id;
    public string tech_name = "";
    public int user_lv;
    public int line;
}
