namespace Tidewake.Game.Lobby;

/// <summary>One process of a task: how far it has come towards its goal.</summary>
public class ServerTaskProcState(task_proc_status process)
{
    public int Id = (int)process.ProcId;
    public int ProcState = (int)process.ProcStatus;
    public int ProcValue = (int)process.ProcValue;
    public int FinishVal = (int)process.FinishVal;
}
