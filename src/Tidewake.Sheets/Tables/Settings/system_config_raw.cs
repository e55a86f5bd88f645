namespace Tidewake.Sheets;

public sealed class system_config_exceldata : ExcelTable<system_config_raw>;

/// <summary>A tunable value, by category and key.</summary>
public sealed class system_config_raw
{
    [Key]
    public int sys_id;

    [Key]
    public int sub_id;
    public int value;
}
