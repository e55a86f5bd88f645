namespace Tidewake.Sheets;

public sealed class result_addup_exceldata : ExcelTable<result_addup_raw>;

/// <summary>An extra reward of a battle mode.</summary>
public sealed class result_addup_raw
{
    public int battle_mode;
    public int function_reward;
}
