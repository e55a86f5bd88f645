namespace Tidewake.Sheets;

public sealed class Wiki_Jump_exceldata : ExcelTable<Wiki_Jump_raw>;

/// <summary>A number by which other screens open a wiki page.</summary>
public sealed class Wiki_Jump_raw
{
    public int page_id;
    public int type_id;
    public int sub_type_id;
}
