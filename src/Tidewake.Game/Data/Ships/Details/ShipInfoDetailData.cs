namespace Tidewake.Game.Data;

/// <summary>A line of the ship detail panel.</summary>
public class ShipInfoDetailData(ship_info_detail_raw row)
{
    public int TypeId = row.type_id;
    public int SubType = row.subtype;
    public string TypeName = row.type_name;
    public string AttrName = row.attr;
    public string Unit = row.unit;
    public int AttrId = row.attr_id;

    /// <summary>Which of two ships' values stands out: 0 neither, 1 the higher, 2 the lower.</summary>
    public int Compare = row.compare;
}
