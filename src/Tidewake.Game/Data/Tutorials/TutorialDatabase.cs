/*
 * Imports the tutorial sheet into a dictionary keyed by row id, which TutorialDataManager copies
 * into its own when it loads.
 */
namespace Tidewake.Game.Data;

public class TutorialDatabase() : SheetData(typeof(tutorial_exceldata))
{
    public class TutorialDataDictionary : ScriptableDictionary<int, TutorialData>;

    public TutorialDataDictionary SerializableTutorialData;

    protected override void Import() =>
        SerializableTutorialData = Rows<tutorial_raw>()
            .ToTable(new TutorialDataDictionary(), row => row.id, row => new TutorialData(row));
}
