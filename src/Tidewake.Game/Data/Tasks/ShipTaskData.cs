namespace Tidewake.Game.Data;

/// <summary>A task's place among the tasks of a ship.</summary>
public class ShipTaskData(ship_task_raw row)
{
    public int Id = row.id;
    public int ShipId = row.ship_id;
    public int SubId = row.sub_id;

    public string TaskIndex => $"{Loc.Text("LOC_TASK")} {Util.ToRoman(SubId)}";
}
