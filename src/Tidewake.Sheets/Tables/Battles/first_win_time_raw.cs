namespace Tidewake.Sheets;

public sealed class first_win_time_exceldata : ExcelTable<first_win_time_raw>;

/// <summary>A time of day at which the first-win bonus returns.</summary>
public sealed class first_win_time_raw
{
    public int id;

    [Moment]
    public string fresh_time = "";
}
