namespace Tidewake.Game.Data;

public class ShipShowAttrLimitDatabase() : SheetData(typeof(ship_attrmax_exceldata))
{
    public ScriptableDictionary<int, UpdateLimitData> SerializableUpdateAttrLimitData;

    protected override void Import() =>
        SerializableUpdateAttrLimitData = Rows<ship_attrmax_raw>()
            .ToTable(row => row.type, row => new UpdateLimitData(row));
}
