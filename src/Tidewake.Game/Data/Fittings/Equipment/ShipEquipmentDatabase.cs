/*
 * Builds three tables from two sheets: designs by id, design ids by shared code, and level curves
 * by curve id. The equipment sheet is read twice, once for the designs and once for the codes.
 * ShipEquipmentDataManager copies the tables when the asset is loaded.
 */
namespace Tidewake.Game.Data;

public class ShipEquipmentDatabase() : SheetData(typeof(equipment_exceldata), typeof(equipLevel_exceldata))
{
    public class ShipEquipmentDict : ScriptableDictionary<int, ShipEquipmentData>;

    public class EquipLevelCurveDic : ScriptableDictionary<int, EquipLevelCurve>;

    public class EquipmentCodeListData : ScriptableDictionary<int, EquipCodeListStruct>;

    public ShipEquipmentDict SerializablEquipmentInfo;
    public EquipLevelCurveDic EquipLevelExpCurveDataDic;
    public EquipmentCodeListData EquipCodeListLocDic;

    protected override void Import()
    {
        SerializablEquipmentInfo = Rows<equipment_raw>()
            .ToTable(new ShipEquipmentDict(), row => row.id, row => new ShipEquipmentData(row));
        // A code used by a single design still gets a list, with that one id in it.
        EquipCodeListLocDic = Rows<equipment_raw>()
            .GroupBy(row => row.equip_code, row => row.id)
            .ToTable(new EquipmentCodeListData(), ids => ids.Key, ids => new EquipCodeListStruct { mList = [.. ids] });
        // Grouping keeps the sheet order and nothing sorts the levels, so each curve's rows must
        // stand in ascending order from level 1, as GetEquipLevelCurveFromLevel indexes by place.
        EquipLevelExpCurveDataDic = Rows<equipLevel_raw>()
            .GroupBy(row => row.exp_curve_id, row => new EquipLevelExp(row))
            .ToTable(
                new EquipLevelCurveDic(),
                curve => curve.Key,
                curve => new EquipLevelCurve { CurveID = curve.Key, LevelExpList = [.. curve] }
            );
    }
}
