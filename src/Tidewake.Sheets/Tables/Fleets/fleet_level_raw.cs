namespace Tidewake.Sheets;

public sealed class fleet_level_exceldata : ExcelTable<fleet_level_raw>;

/// <summary>The activity at which a fleet level ends.</summary>
public sealed class fleet_level_raw
{
    [Ascending]
    public int level;
    public int live_value;
}
