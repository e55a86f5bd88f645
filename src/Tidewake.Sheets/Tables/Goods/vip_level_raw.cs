namespace Tidewake.Sheets;

public sealed class vip_level_exceldata : ExcelTable<vip_level_raw>;

/// <summary>The experience at which a VIP level begins.</summary>
public sealed class vip_level_raw
{
    [Key]
    public int level;
    public int exp;
}
