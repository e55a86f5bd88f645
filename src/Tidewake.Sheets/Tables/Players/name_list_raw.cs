namespace Tidewake.Sheets;

public sealed class name_list_exceldata : ExcelTable<name_list_raw>;

/// <summary>A part of a proposed role name.</summary>
public sealed class name_list_raw
{
    [Key]
    public int id;
    public int Type;
    public string name = "";
    public string Ename = "";
}
