namespace Tidewake.Game.Data;

public class ShipEquipmentDatabase() : SheetData(typeof(equipment_exceldata), typeof(equipLevel_exceldata))
{
    public ScriptableDictionary<int, ShipEquipmentData> SerializablEquipmentInfo;
    public ScriptableDictionary<int, EquipLevelCurve> EquipLevelExpCurveDataDic;
    public ScriptableDictionary<int, EquipCodeListStruct> EquipCodeListLocDic;

    protected override void Import()
    {
        SerializablEquipmentInfo = Rows<equipment_raw>().ToTable(row => row.id, row => new ShipEquipmentData(row));
        EquipCodeListLocDic = Rows<equipment_raw>()
            .GroupBy(row => row.equip_code, row => row.id)
            .ToTable(ids => ids.Key, ids => new EquipCodeListStruct { mList = [.. ids] });
        EquipLevelExpCurveDataDic = Rows<equipLevel_raw>()
            .GroupBy(row => row.exp_curve_id, row => new EquipLevelExp(row))
            .ToTable(
                curve => curve.Key,
                curve => new EquipLevelCurve { CurveID = curve.Key, LevelExpList = [.. curve] }
            );
    }
}
