/*
 * Joins three sheets into one table of scenes, giving each scene its marked points and its
 * cut-scene lines by scene id.
 */
namespace Tidewake.Game.Data;

public class SceneDatabase()
    : SheetData(typeof(scene_info_exceldata), typeof(trans_point_exceldata), typeof(cutscene_dialog_exceldata))
{
    public class SceneDataDict : ScriptableDictionary<int, SceneInfoData>;

    public SceneDataDict SerializableSceneData;

    protected override void Import()
    {
        // ToLookup builds the points once, so the objects numbered below are the ones the scenes
        // receive. A scene without rows gets an empty array.
        var points = Rows<trans_point_raw>().ToLookup(row => row.scene_id, row => new InSceneTransitionInfo(row));
        var lines = Rows<cutscene_dialog_raw>().ToLookup(row => row.scene_id, row => new CutsceneDialog(row));
        // Numbering restarts in each scene and skips other points: rows of other, capture, capture
        // get -1, 0, 1. Row order thus decides which point is A.
        foreach (var (index, point) in points.SelectMany(scene => scene.Where(point => point.IsSeizePoint).Index()))
            point.SeizeIndex = index;
        SerializableSceneData = Rows<scene_info_raw>()
            .ToTable(
                new SceneDataDict(),
                row => row.id,
                row => new SceneInfoData(row)
                {
                    TransitionInfoList = [.. points[row.id]],
                    CutSceneDialogs = [.. lines[row.id].Order()],
                }
            );
    }
}
