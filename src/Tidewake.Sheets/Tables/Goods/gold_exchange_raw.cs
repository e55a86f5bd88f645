namespace Tidewake.Sheets;

public sealed class gold_exchange_exceldata : ExcelTable<gold_exchange_raw>;

/// <summary>The price and yield of the day's nth exchange of gold.</summary>
public sealed class gold_exchange_raw
{
    [Key]
    public int num;
    public int gold;
    public int honor;
    public int silver;
}
