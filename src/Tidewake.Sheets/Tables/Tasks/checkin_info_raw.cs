/*
 * Gives a check-in calendar its type and its period, both times kept as text.
 */
namespace Tidewake.Sheets;

public sealed class checkin_info_exceldata : ExcelTable<checkin_info_raw>;

/// <summary>When a check-in calendar runs.</summary>
public sealed class checkin_info_raw
{
    public int id;
    public int type;

    [Moment]
    public string start_time = "";
    public string end_time = "";
}
