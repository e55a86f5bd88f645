/*
 * Describes each collection by its type, category and display strings; the item and reward rows
 * point here through their collection_id.
 */
namespace Tidewake.Sheets;

public sealed class ship_collection_base_exceldata : ExcelTable<ship_collection_base_raw>;

/// <summary>A collection.</summary>
public sealed class ship_collection_base_raw
{
    [Key]
    public int id;
    public int collection_type;
    public int collection_category;
    public string analytics_name = "";
    public string tab_name = "";
    public string name = "";
    public string desc = "";
}
