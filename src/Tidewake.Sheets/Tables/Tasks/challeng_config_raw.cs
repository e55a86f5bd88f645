namespace Tidewake.Sheets;

public sealed class challeng_config_exceldata : ExcelTable<challeng_config_raw>;

/// <summary>A cell of the challenge board.</summary>
public sealed class challeng_config_raw
{
    [Key]
    public int id;
    public int type;
    public int pool;
}
