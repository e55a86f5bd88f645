/*
 * Gives each ranked season its begin and end, both kept as text.
 */
namespace Tidewake.Sheets;

public sealed class season_time_exceldata : ExcelTable<season_time_raw>;

/// <summary>When a ranked season runs.</summary>
public sealed class season_time_raw
{
    [Key]
    public int id;
    public string begin_time = "";
    public string end_time = "";
}
