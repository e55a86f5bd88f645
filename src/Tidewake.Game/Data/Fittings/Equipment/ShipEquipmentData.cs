/*
 * Copies one equipment row and unpacks its list cells into ship types, attribute bonuses and the
 * material and equipment that the next rarity takes. Parsing happens once, during construction, so
 * later reads work on ready lists. ShipEquipmentDatabase creates these objects, and
 * ShipEquipmentDataManager finds them by id.
 */
namespace Tidewake.Game.Data;

/// <summary>A piece of ship equipment.</summary>
public class ShipEquipmentData(equipment_raw row)
{
    public int ID = row.id;
    public string Name = row.name;
    public int Rarity = row.rarity;
    public int RaritySub = row.rarity_sub;
    public string IconName = row.icon;
    public int LevelMax = row.level_max;
    public int ExpCurve = row.exp_curve;
    /// <summary>
    /// Can be null, in which case ContainShipType answers false for each type.
    /// </summary>
    public int[]? ShipType = CellText.Integers(row.ship_type);
    public int SlotType = row.slot_type;
    /// <summary>
    /// The row has three fixed bonus places; those with attribute id 0 are unused and dropped, so a
    /// list index need not match the column number.
    /// </summary>
    public List<AtrrValueStruct> AttrValueList = new List<AtrrValueStruct>
    {
        new(row.value1_id, row.value1_data, row.value1_levelup),
        new(row.value2_id, row.value2_data, row.value2_levelup),
        new(row.value3_id, row.value3_data, row.value3_levelup),
    }.FindAll(bonus => bonus.ValueID != 0);
    public int NextRarityId = row.next_rarity_id;
    public List<RequireResourceData> MaterialList = RequireResourceData.Parse(row.material1);
    public List<RequireResourceData> EquipmentList1 = RequireResourceData.Parse(row.equipment_1);
    public List<RequireResourceData> Equipment2 = RequireResourceData.Parse(row.equipment_2);
    public List<RequireResourceData> Equipment3List = RequireResourceData.Parse(row.equipment_3);
    public int MoneyType = row.money_type;
    public int NextRarityPrice = row.money_value;
    public int SellBasicPrice = row.price;
    public int EquipCode = row.equip_code;

    public bool ContainShipType(int mShipType) => ShipType?.Contains(mShipType) == true;
}
