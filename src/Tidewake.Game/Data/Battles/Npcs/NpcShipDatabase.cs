/*
 * Converts the ship sheet into a dictionary by row id, from which NpcShipManager takes its ships
 * on loading.
 */
namespace Tidewake.Game.Data;

public class NpcShipDatabase() : SheetData(typeof(npc_ship_exceldata))
{
    public class NpcShipDataDict : ScriptableDictionary<int, NpcShipData>;

    public NpcShipDataDict SerializableNpcShipData;

    protected override void Import() =>
        SerializableNpcShipData = Rows<npc_ship_raw>()
            .ToTable(new NpcShipDataDict(), row => row.id, row => new NpcShipData(row));
}
