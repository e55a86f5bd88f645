/*
 * Holds the starting level, experience, currencies and storage capacities of a new role; the items
 * and ships that it starts with are rows of role_init_item_raw instead.
 */
namespace Tidewake.Sheets;

public sealed class role_init_exceldata : ExcelTable<role_init_raw>;

/// <summary>What a new role starts with.</summary>
public sealed class role_init_raw
{
    public int id;
    public string name = "";
    public string description = "";
    public int level;
    public int exp;
    public int honor;
    public int gold;
    public int silver;
    public string icon_path = "";
    public string appe_path = "";
    public int shipyard_cap;
    public int itembag_cap;
    public int equipment_cap;
    public int seaman_cap;
}
