namespace Tidewake.Sheets;

public sealed class equipLevel_exceldata : ExcelTable<equipLevel_raw>;

/// <summary>The total experience at which equipment on a curve reaches a level.</summary>
public sealed class equipLevel_raw
{
    [Key]
    public int exp_curve_id;

    [Key, CountsFromOne(nameof(exp_curve_id))]
    public int level;
    public int exp;
}
