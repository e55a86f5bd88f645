namespace Tidewake.Sheets;

public sealed class country_ship_type_status_exceldata : ExcelTable<country_ship_type_status_raw>;

/// <summary>Whether a nation has ships of a type. The id is nation * 100 + type.</summary>
public sealed class country_ship_type_status_raw
{
    [Key]
    public int id;
    public int have;
}
