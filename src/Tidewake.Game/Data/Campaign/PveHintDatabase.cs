/*
 * Imports battle hints as a flat list, and cinematics grouped under their scene id, for
 * PveHintDataManager.
 */
namespace Tidewake.Game.Data;

public class PveHintDatabase() : SheetData(typeof(pve_hint_exceldata), typeof(cinematic_info_exceldata))
{
    public class SceneCinematicDict : ScriptableDictionary<int, SceneCinematicData>;

    public List<PveHintData> SerializablePveHintData;
    public SceneCinematicDict SerializableSceneCinematicData;

    protected override void Import()
    {
        SerializablePveHintData = Rows<pve_hint_raw>().ConvertAll(row => new PveHintData(row));
        // Rows without a positive scene id are left out here; RaidDatabase reads the same sheet by
        // raid_id to attach cinematics to stages.
        SerializableSceneCinematicData = Rows<cinematic_info_raw>()
            .Where(row => row.scene_id >= 1)
            .GroupBy(row => row.scene_id, row => new CinematicData(row))
            .ToTable(
                new SceneCinematicDict(),
                scene => scene.Key,
                scene => new SceneCinematicData { CinematicDataLst = [.. scene] }
            );
    }
}
