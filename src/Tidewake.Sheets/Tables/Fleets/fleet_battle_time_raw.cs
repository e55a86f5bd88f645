namespace Tidewake.Sheets;

public sealed class fleet_battle_time_exceldata : ExcelTable<fleet_battle_time_raw>;

/// <summary>The cycle of fleet battles, or a window within it.</summary>
public sealed class fleet_battle_time_raw
{
    public int type;

    [Moment]
    public string begin_time = "";

    [Moment]
    public string end_time = "";
    public int sys_message;
}
