namespace Tidewake.Sheets;

public sealed class country_config_exceldata : ExcelTable<country_config_raw>;

/// <summary>Whether a nation's tech tree and filter entry are open.</summary>
public sealed class country_config_raw
{
    [Key]
    public int country_id;
    public int techtree_open;
    public int filter_open;
}
