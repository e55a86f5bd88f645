/*
 * Imports the wiki sheet as a list of pages in row order.
 */
namespace Tidewake.Game.Data;

public class WikiDatabase() : SheetData(typeof(Wiki_exceldata))
{
    public List<WikiCellData> SerializableWikiCellDataList;

    protected override void Import() =>
        SerializableWikiCellDataList = Rows<Wiki_raw>().ConvertAll(row => new WikiCellData(row));
}
