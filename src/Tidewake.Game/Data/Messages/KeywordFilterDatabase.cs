/*
 * Turns the keyword sheet into a plain list with one entry per row.
 */
namespace Tidewake.Game.Data;

public class KeywordFilterDatabase() : SheetData(typeof(keyword_filter_exceldata))
{
    public List<string> KeywordList = [];

    protected override void Import() => KeywordList = Rows<keyword_filter_raw>().ConvertAll(row => row.keyword);
}
