namespace Tidewake.Game.Data;

public class ShipTechDatabase() : SheetData(typeof(ship_tech_exceldata))
{
    public ScriptableDictionary<int, ShipTechLevelData> SerilizableShipTechLevelDic;

    protected override void Import() =>
        SerilizableShipTechLevelDic = Rows<ship_tech_raw>()
            .GroupBy(row => row.id)
            .ToTable(rows => rows.Key, rows => new ShipTechLevelData(rows.Last()));
}
