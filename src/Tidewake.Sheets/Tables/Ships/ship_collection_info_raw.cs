/*
 * Lists what belongs to each collection: a row ties an item, given by a type and an id, to the
 * collection that collection_id names.
 */
namespace Tidewake.Sheets;

public sealed class ship_collection_info_exceldata : ExcelTable<ship_collection_info_raw>;

/// <summary>An item of a collection.</summary>
public sealed class ship_collection_info_raw
{
    public int id;

    [RefersTo<ship_collection_base_raw>]
    public int collection_id;
    public int collection_item_type;
    public int collection_item_id;
    public string long_desc = "";
    public string get_desc = "";
    public int jump_to;
    public int jump_para;
}
