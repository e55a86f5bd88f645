/*
 * Holds one filtered word a row, with no other column.
 */
namespace Tidewake.Sheets;

public sealed class keyword_filter_exceldata : ExcelTable<keyword_filter_raw>;

/// <summary>A filtered word.</summary>
public sealed class keyword_filter_raw
{
    public string keyword = "";
}
