namespace Tidewake.Game.Data;

public class NameListDatabase() : SheetData(typeof(name_list_exceldata))
{
    public ScriptableDictionary<int, NameData> SerializableNameData;

    protected override void Import() =>
        SerializableNameData = Rows<name_list_raw>().ToTable(row => row.id, row => new NameData(row));
}
