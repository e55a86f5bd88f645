namespace Tidewake.Game.Data;

public class PveSurviveDatabase() : SheetData(typeof(pve_survive_event_exceldata))
{
    public ScriptableDictionary<int, PveSurviveData> SerializablePveSurviveData;

    protected override void Import() =>
        SerializablePveSurviveData = Rows<pve_survive_event_raw>()
            .ToTable(row => row.id, row => new PveSurviveData(row));
}
