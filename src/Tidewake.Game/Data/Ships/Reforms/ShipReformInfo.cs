/*
 * Holds the costs, texts and bonuses of one sheet row, copied when the object is built, while the
 * description is looked up as text at each read.
 */
namespace Tidewake.Game.Data;

/// <summary>One level of one reform type at one tier.</summary>
public class ShipReformInfo(upgrade_raw row)
{
    public int Type = row.upgradeType;
    public int ShipLevel = row.ship_level;
    public int ReformLevel = row.upgradeLevel;
    public int Cost = row.cost_silver;
    public int GoldCost = row.cost_gold;
    public int ResourceCost = row.cost_num;
    public int ResourceCostItemCode = row.cost_item;
    public string Icon = row.icon;
    public string Desc = row.desc;
    /// <summary>
    /// A slot counts only with a type of at least 1 and a value above 0, so positions here are not
    /// slot numbers: with slot 1 blank, slot 2 comes first.
    /// </summary>
    public List<ShipReformPropInfo> ShipReformPropList = new List<ShipReformPropInfo>
    {
        new(row.propType1, row.propValue1, row.prop1_percentage > 0),
        new(row.propType2, row.propValue2, row.prop2_percentage > 0),
        new(row.propType3, row.propValue3, row.prop3_percentage > 0),
        new(row.propType4, row.propValue4, row.prop4_percentage > 0),
    }.FindAll(bonus => bonus.PropType >= 1 && bonus.PropValue > 0);

    // The sheet has no columns for these.
    public int Level,
        Power,
        Position;

    public string DescStr => Loc.Text(Desc, LOC_TYPE.l_ShipInfo);
}
