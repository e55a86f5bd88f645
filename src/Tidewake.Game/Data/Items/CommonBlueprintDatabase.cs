/*
 * Turns the raw sheet rows into CommonBlueprintData one for one, keeping the order of the sheet.
 */
namespace Tidewake.Game.Data;

public class CommonBlueprintDatabase() : SheetData(typeof(common_blueprint_exceldata))
{
    public List<CommonBlueprintData> CommonBlueprintDataList;

    protected override void Import() =>
        CommonBlueprintDataList = Rows<common_blueprint_raw>().ConvertAll(row => new CommonBlueprintData(row));
}
