/*
 * Turns the map files of a content folder into rows of the design. Expand reads each file, has
 * FaultOf check its points and looks up the text of its name; only a map that passes reaches
 * AddScenes, which adds one scene per row of scene_mode, followed by that scene's points. Berths
 * feeds both the check and the starting places, so the places that are written are those that were
 * checked.
 */
using System.Text.Json;

namespace Tidewake.Sheets;

/// <summary>Writes a scene for each map in each mode of scene_mode, with its capture points and starting places.</summary>
public sealed class SceneExpansion : IExpansion
{
    /// <summary>The point_type of a starting place. A group's come in the order in which they are filled.</summary>
    public const int SpawnPoint = 2;
    public const int CapturePoint = 1;

    private const int BattleScene = 3;
    private const float SceneHeight = 100;
    private const float RoomToTurn = 10;

    /// <summary>
    /// Mode 3 on map 12 gives 3012. Ids stay distinct only while map ids lie between 0 and 999.
    /// </summary>
    public static int SceneId(int mode, int mapId) => mode * 1000 + mapId;

    public void Expand(DesignDraft design)
    {
        foreach (string file in BattleMaps.FilesIn(design.ContentFolder))
        {
            // The try is inside the loop so that a file that does not parse is rejected alone and
            // the rest are still expanded.
            try
            {
                var map = BattleMap.Read(file);
                if (FaultOf(map) is { } fault)
                    design.RejectFile(file, fault);
                else if (!design.HasText(LOC_TYPE.l_raid, NameKey(map)))
                    design.RejectFile(file, $"The map's name has no text {NameKey(map)} in text/l_raid");
                else
                    AddScenes(design, map);
            }
            catch (JsonException error)
            {
                design.RejectFile(file, error.Message);
            }
        }
    }

    // A map's name is a text of its own, which the languages translate; the map's file keeps the English one for the
    // analytics.
    private static string NameKey(BattleMap map) => $"LOC_MAP_{map.Id}";

    /// <summary>
    /// Returns null for a sound map, otherwise the reason for its rejection, which names only the
    /// first bad point.
    /// </summary>
    private static string? FaultOf(BattleMap map)
    {
        // The counts come first because later code indexes these lists: Berth takes Spawns[0] and
        // Spawns[1], and CapturePoints takes the element at 1.
        if (map is not { Spawns.Count: 2, Bases.Count: 2, CapturePoints.Count: 3 })
            return "A map has two spawns, two bases and three capture points";
        // Each point needs 10 units to the nearest shore and to the border. On a map of size 1000
        // neither coordinate may go beyond 490 either way, and exactly 490 still passes.
        var stranded = Berths(map)
            .Select(berth => berth.Place)
            .Concat(map.Bases)
            .Concat(map.CapturePoints)
            .FirstOrDefault(point =>
                map.Clearance(point.X, point.Z) < RoomToTurn
                || MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)) > map.Size / 2 - RoomToTurn
            );
        return stranded == null
            ? null
            : FormattableString.Invariant($"The point ({stranded.X:0}, {stranded.Z:0}) is not in open water");
    }

    /// <summary>
    /// Yields group 1 from index 0 to 8, then group 2. The order matters, since starting places are
    /// written in it.
    /// </summary>
    private static IEnumerable<(int Group, MapPoint Place)> Berths(BattleMap map) =>
        from team in Enumerable.Range(1, 2)
        from index in Enumerable.Range(0, BattleMap.TeamSize)
        select (team, map.Berth(team, index));

    private static void AddScenes(DesignDraft design, BattleMap map)
    {
        string name = NameKey(map);
        // A scene_id may occur only once, because ToDictionary throws on a repeat.
        var cutscenes = design.Rows<scene_cutscene_raw>().ToDictionary(row => row.scene_id);
        foreach (var mode in design.Rows<scene_mode_raw>())
        {
            int id = SceneId(mode.mode, map.Id);
            // Null when the scene has no cutscene row; buy_item_time then comes from the mode, and
            // the cutscene fields become 0 and empty.
            var cutscene = cutscenes.GetValueOrDefault(id);
            // Two values are derived from the mode: can_relive is 1 only for a positive wait, and
            // count_down_intr is the layout's number plus one, so None gives 1 and Ring gives 5.
            design.Add(
                new scene_info_raw
                {
                    id = id,
                    map_type = BattleScene,
                    name = name,
                    analytics_name = map.Name,
                    ocean_id = (int)map.Sky,
                    terrain_id = map.Id,
                    size = new Vector3(map.Size, SceneHeight, map.Size),
                    mode = mode.mode,
                    min_role = mode.min_role,
                    max_role = mode.max_role,
                    match_level_min = map.LowestTier,
                    match_level_max = map.HighestTier,
                    limit_time = mode.limit_time,
                    can_relive = mode.relive_wait_time > 0 ? 1 : 0,
                    relive_wait_time = mode.relive_wait_time,
                    relive_money = mode.relive_money,
                    buy_item_time = cutscene?.buy_item_time ?? mode.buy_item_time,
                    cutscene = cutscene?.cutscene ?? 0,
                    cutscene_music = cutscene?.cutscene_music ?? "",
                    count_down_intr = mode.points + 1,
                }
            );
            foreach (var point in CapturePoints(map, (PointLayout)mode.points).Concat(StartingPlaces(map)))
            {
                // Row leaves scene_id unset, so it must be filled in before the point is added.
                point.scene_id = id;
                design.Add(point);
            }
        }
    }

    private static IEnumerable<trans_point_raw> CapturePoints(BattleMap map, PointLayout layout)
    {
        var middle = map.CapturePoints[1];
        // Only the bases carry a group, 1 or 2 by position; other capture points keep 0. Ring
        // widens the middle point in whole numbers: radius 25 becomes 62, with 25 as the inner
        // circle. None, or a number outside the enum, gives no points.
        return layout switch
        {
            PointLayout.Middle => [Row(CapturePoint, middle)],
            PointLayout.Bases => map.Bases.Select((point, index) => Row(CapturePoint, point, group: index + 1)),
            PointLayout.Three => map.CapturePoints.Select(point => Row(CapturePoint, point)),
            PointLayout.Ring =>
            [
                Row(CapturePoint, middle with { Radius = middle.Radius * 5 / 2 }, innerRadius: middle.Radius),
            ],
            _ => [],
        };
    }

    private static IEnumerable<trans_point_raw> StartingPlaces(BattleMap map) =>
        Berths(map).Select(berth => Row(SpawnPoint, berth.Place, berth.Group));

    private static trans_point_raw Row(int type, MapPoint point, int group = 0, int innerRadius = 0) =>
        new()
        {
            point_type = type,
            group = group,
            pos = point.Position,
            dir = point.Direction,
            seize_range = point.Radius,
            seize_range_inner = innerRadius,
        };
}
