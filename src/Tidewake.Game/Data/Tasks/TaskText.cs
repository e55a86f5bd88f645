/*
 * Keeps one task text row and looks up its wording through LocId anew on each read of LocString.
 */
namespace Tidewake.Game.Data;

/// <summary>The text of a task line's condition.</summary>
public class TaskText(task_text_raw row)
{
    public int Id = row.id;
    public int Type = row.type;
    public int Value = row.value;
    public int BattleTimesLimit = row.battle_times_limit;
    public string LocId = row.loc_id;

    public string LocString => Loc.Text(LocId, LOC_TYPE.l_task);
}
