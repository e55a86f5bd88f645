namespace Tidewake.Sheets;

public sealed class vip_permission_exceldata : ExcelTable<vip_permission_raw>;

/// <summary>The value of a permission from a VIP level on.</summary>
public sealed class vip_permission_raw
{
    public int level;
    public int id;
    public float value;
}
