/*
 * Imports star conditions, folding rows that name several ships for one condition into a single
 * entry.
 */
namespace Tidewake.Game.Data;

public class StageStarDatabase() : SheetData(typeof(raid_star_exceldata))
{
    // Rows of this kind that share a group make one condition about all their ships.
    private const int GroupedKind = 4;

    public List<StageStarData> SerializableStageStarData = [];

    protected override void Import()
    {
        foreach (var row in Rows<raid_star_raw>())
        {
            // For kind 4, id 10, group 2, rows with ships 101 and 102 yield one condition with
            // NpcIds [101, 102]. Its other fields come from the first row.
            var condition = FindGroupOf(row);
            if (condition == null)
                SerializableStageStarData.Add(condition = new StageStarData(row));
            if (row.npc_id >= 1)
                condition.NpcIds.Add(row.npc_id);
        }
    }

    /// <summary>
    /// Null tells Import to start a new condition, as for rows of other kinds, without a ship or
    /// without a group.
    /// </summary>
    private StageStarData? FindGroupOf(raid_star_raw row) =>
        row is { star_type: GroupedKind, npc_id: >= 1, group: > 0 }
            ? SerializableStageStarData.Find(star =>
                (star.Id, star.StarType, star.Group) == (row.id, row.star_type, row.group)
            )
            : null;
}
