namespace Tidewake.Game.Data;

public class NpcShipDatabase() : SheetData(typeof(npc_ship_exceldata))
{
    public ScriptableDictionary<int, NpcShipData> SerializableNpcShipData;

    protected override void Import() =>
        SerializableNpcShipData = Rows<npc_ship_raw>().ToTable(row => row.id, row => new NpcShipData(row));
}
