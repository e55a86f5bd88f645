/*
 * Describes one home port a row, keyed by id, with its price, its look and music, and the ship
 * nation, level and type that go with it; an unset text is empty, not null.
 */
namespace Tidewake.Sheets;

public sealed class port_info_exceldata : ExcelTable<port_info_raw>;

/// <summary>A home port and how it is obtained.</summary>
public sealed class port_info_raw
{
    [Key]
    public int id;

    [TextKey(LOC_TYPE.l_common)]
    public string name_loc = "";
    public string prefab = "";
    public string analytics_name = "";
    public string icon = "";
    public int type;
    public int price;
    public int compensation_silver;
    public int compensation_silver_vm;
    public int ship_nation;
    public int ship_level;
    public int ship_type;
    public int limitship_effect;
    public int order;
    public string bgm = "";
}
