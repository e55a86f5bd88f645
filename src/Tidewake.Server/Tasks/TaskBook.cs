namespace Tidewake.Server.Tasks;

/// <summary>What a role has done towards its tasks, and which of them it has claimed.</summary>
[Stored("tasks")]
public sealed class TaskBook
{
    /// <summary>The amount counted so far, by task id.</summary>
    public Dictionary<int, uint> Progress = [];

    public HashSet<int> Claimed = [];

    /// <summary>Steps of its chain that each ship has finished, by ship id.</summary>
    public Dictionary<int, uint> ShipSteps = [];

    public ChallengeBoard Board = new();
}

/// <summary>The cards of the new challenge and the point box they fill.</summary>
public sealed class ChallengeBoard
{
    public List<BoardCell> Cells = [];
    public uint FreshNum;
    public int BoxId;
    public uint Points;

    /// <summary>Server UTC seconds of the next daily and weekly renewal.</summary>
    public uint DailyRenewal;
    public uint WeeklyRenewal;
}

public sealed class BoardCell
{
    public int Grid;
    public int TaskId;

    /// <summary>0 offered, 1 under way, 2 claimed.</summary>
    public uint Status;
    public uint FreshTime;
}
