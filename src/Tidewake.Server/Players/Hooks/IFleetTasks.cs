namespace Tidewake.Server.Players;

/// <summary>The fleet challenge tasks that a player works on with his fleet this season.</summary>
public interface IFleetTasks
{
    /// <summary>The season's tasks of the player's fleet, with what the fleet has done and the target it has to reach.</summary>
    IEnumerable<(int TaskId, uint Done, uint Target)> TasksOf(Account account);

    /// <summary>Whether the player has counted towards the task this season.</summary>
    bool HasContributed(Account account, int taskId);
}
