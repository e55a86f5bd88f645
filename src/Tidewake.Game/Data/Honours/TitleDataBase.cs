/*
 * Turns the title sheet into a table of TitleData keyed by title id; titleState is left at its
 * default.
 */
namespace Tidewake.Game.Data;

public class TitleDataBase() : SheetData(typeof(title_exceldata))
{
    public class TitleDataDic : ScriptableDictionary<int, TitleData>;

    public TitleDataDic SerializeableTitleData;

    protected override void Import() =>
        SerializeableTitleData = Rows<title_raw>()
            .ToTable(new TitleDataDic(), row => row.id, row => new TitleData(row));
}
