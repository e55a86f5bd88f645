namespace Tidewake.Game.Data;

/// <summary>A box that task points open.</summary>
public class TaskRewardBox(task_reward_box_raw row)
{
    public int Id = row.id;
    public int BoxType = row.box_type;
    public int Reward = row.reward;
    public int TaskPoint = row.task_point;
}
