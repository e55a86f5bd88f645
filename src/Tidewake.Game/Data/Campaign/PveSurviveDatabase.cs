/*
 * Imports each survival event row as a PveSurviveData under its id, which PveSurviveDataManager
 * matches with the activity's event id.
 */
namespace Tidewake.Game.Data;

public class PveSurviveDatabase() : SheetData(typeof(pve_survive_event_exceldata))
{
    public class PveSurviveDataDict : ScriptableDictionary<int, PveSurviveData>;

    public PveSurviveDataDict SerializablePveSurviveData;

    protected override void Import() =>
        SerializablePveSurviveData = Rows<pve_survive_event_raw>()
            .ToTable(new PveSurviveDataDict(), row => row.id, row => new PveSurviveData(row));
}
