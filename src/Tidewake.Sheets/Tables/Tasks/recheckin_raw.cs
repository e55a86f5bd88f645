namespace Tidewake.Sheets;

public sealed class recheckin_exceldata : ExcelTable<recheckin_raw>;

/// <summary>The price of the nth make-up check-in.</summary>
public sealed class recheckin_raw
{
    [Key, CountsFromOne(AnyOrder = true)]
    public int num;
    public int gold;
}
