namespace Tidewake.Game.Data;

/// <summary>A cell of the challenge board.</summary>
public class TaskChallengeConfig(challeng_config_raw row)
{
    public int Id = row.id;
    public TaskChallengeType Type = (TaskChallengeType)row.type;
    public int Pool = row.pool;
}
