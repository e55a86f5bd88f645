namespace Tidewake.Game.Data;

public class TutorialDatabase() : SheetData(typeof(tutorial_exceldata))
{
    public ScriptableDictionary<int, TutorialData> SerializableTutorialData;

    protected override void Import() =>
        SerializableTutorialData = Rows<tutorial_raw>().ToTable(row => row.id, row => new TutorialData(row));
}
