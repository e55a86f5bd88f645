namespace Tidewake.Sheets;

public sealed class ribbon_type_exceldata : ExcelTable<ribbon_type_raw>;

/// <summary>A ribbon that battle commands count.</summary>
public sealed class ribbon_type_raw
{
    [Key]
    public int id;
    public string name = "";
    public string event_type = "";
}
