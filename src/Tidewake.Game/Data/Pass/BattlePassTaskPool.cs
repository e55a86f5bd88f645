namespace Tidewake.Game.Data;

/// <summary>A task's membership of a pool.</summary>
public class BattlePassTaskPool(battlepass_task_pool_raw row)
{
    public int Id = row.id;
    public int BattlePassTaskPoolId = row.battlepass_task_pool_id;
    public int TaskId = row.task_id;
}
