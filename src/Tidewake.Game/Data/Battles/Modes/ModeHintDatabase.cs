/*
 * Converts the mode hint sheet into a list, keeping sheet order and repeated ids.
 */
namespace Tidewake.Game.Data;

public class ModeHintDatabase() : SheetData(typeof(mode_hint_exceldata))
{
    public List<ModeHintData> SerializableModeHintData;

    protected override void Import() =>
        SerializableModeHintData = Rows<mode_hint_raw>().ConvertAll(row => new ModeHintData(row));
}
