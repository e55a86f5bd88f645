namespace Tidewake.Sheets;

public sealed class common_blueprint_exceldata : ExcelTable<common_blueprint_raw>;

/// <summary>The blueprint that may make up a shortfall of a reform resource.</summary>
public sealed class common_blueprint_raw
{
    public int id;

    [RefersTo<item_info_raw>]
    public int limit_id;

    [RefersTo<item_info_raw>]
    public int common_id;
}
