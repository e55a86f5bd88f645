/*
 * Converts the mode text sheet into the list that ModeTextDataManager searches.
 */
namespace Tidewake.Game.Data;

public class ModeTextDatabase() : SheetData(typeof(mode_text_exceldata))
{
    public List<ModeTextData> SerializableModeTextData;

    protected override void Import() =>
        SerializableModeTextData = Rows<mode_text_raw>().ConvertAll(row => new ModeTextData(row));
}
