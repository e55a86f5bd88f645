/*
 * Imports the wiki jump sheet as a list with one entry for each row.
 */
namespace Tidewake.Game.Data;

public class WikiJumpDatabase() : SheetData(typeof(Wiki_Jump_exceldata))
{
    public List<WikiJumpData> SerializableWikiJumpDataList;

    protected override void Import() =>
        SerializableWikiJumpDataList = Rows<Wiki_Jump_raw>().ConvertAll(row => new WikiJumpData(row));
}
