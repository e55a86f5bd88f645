namespace Tidewake.Sheets;

public sealed class commander_level_exceldata : ExcelTable<commander_level_raw>;

/// <summary>The cost of a commander's level, retraining and skill reset.</summary>
public sealed class commander_level_raw
{
    public int commander_level;
    public int commander_exp;
    public int retraining_exp;
    public int undistribute_gold;
    public int undistribute_exp;
    public int levelup_gold;
}
