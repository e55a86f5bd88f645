/*
 * Builds the technology table from its sheet. Rows are grouped by id before they are keyed, so an
 * id with several rows is described by the last.
 */
namespace Tidewake.Game.Data;

public class ShipTechDatabase() : SheetData(typeof(ship_tech_exceldata))
{
    public class ShipTechLevelDic : ScriptableDictionary<int, ShipTechLevelData>;

    public ShipTechLevelDic SerilizableShipTechLevelDic;

    protected override void Import() =>
        SerilizableShipTechLevelDic = Rows<ship_tech_raw>()
            .GroupBy(row => row.id)
            .ToTable(new ShipTechLevelDic(), rows => rows.Key, rows => new ShipTechLevelData(rows.Last()));
}
