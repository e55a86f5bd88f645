namespace Tidewake.Game.Data;

public class TitleDataBase() : SheetData(typeof(title_exceldata))
{
    public ScriptableDictionary<int, TitleData> SerializeableTitleData;

    protected override void Import() =>
        SerializeableTitleData = Rows<title_raw>().ToTable(row => row.id, row => new TitleData(row));
}
