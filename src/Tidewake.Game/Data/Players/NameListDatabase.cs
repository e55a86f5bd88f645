/*
 * Builds the table of name parts by row id at import; NameListDataManager later groups them by
 * type.
 */
namespace Tidewake.Game.Data;

public class NameListDatabase() : SheetData(typeof(name_list_exceldata))
{
    public class NameDataDict : ScriptableDictionary<int, NameData>;

    public NameDataDict SerializableNameData;

    protected override void Import() =>
        SerializableNameData = Rows<name_list_raw>()
            .ToTable(new NameDataDict(), row => row.id, row => new NameData(row));
}
