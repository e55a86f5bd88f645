namespace Tidewake.Game.Data;

public class PveHintDatabase() : SheetData(typeof(pve_hint_exceldata), typeof(cinematic_info_exceldata))
{
    public List<PveHintData> SerializablePveHintData;
    public ScriptableDictionary<int, SceneCinematicData> SerializableSceneCinematicData;

    protected override void Import()
    {
        SerializablePveHintData = Rows<pve_hint_raw>().ConvertAll(row => new PveHintData(row));
        SerializableSceneCinematicData = Rows<cinematic_info_raw>()
            .Where(row => row.scene_id >= 1)
            .GroupBy(row => row.scene_id, row => new CinematicData(row))
            .ToTable(scene => scene.Key, scene => new SceneCinematicData { CinematicDataLst = [.. scene] });
    }
}
