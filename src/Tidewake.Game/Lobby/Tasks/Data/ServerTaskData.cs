using System.Globalization;

namespace Tidewake.Game.Lobby;

/// <summary>One task of the player's list, as the server last told it.</summary>
public class ServerTaskData(task_data data) : IComparable<ServerTaskData>
{
    public int Id = (int)data.TaskId;

    /// <summary>A <see cref="task_data.Types.DISPLAY_METHOD"/>: readers leave out the deleted and removed ones themselves.</summary>
    public int DisPlayMethod = (int)data.Method;

    /// <summary>A <see cref="TASK_COMP_STATE_E"/>.</summary>
    public int CompState = (int)data.Cs;

    public ServerTaskProcState[] ProcList = [.. data.ProcList.Select(process => new ServerTaskProcState(process))];

    public bool IsComplete => CompState == (int)TASK_COMP_STATE_E.TcseComp;

    public bool IsListed =>
        DisPlayMethod is not ((int)task_data.Types.DISPLAY_METHOD.Del or (int)task_data.Types.DISPLAY_METHOD.Rem);

    /// <summary>Only the first process counts. A goal to be met within some battles counts only as met or not.</summary>
    public void GetProgressValue(TaskInfoData row, out int progress, out int finish)
    {
        (progress, finish) = (0, 0);
        if (ProcList is not [var first, ..])
            return;
        (progress, finish) = (first.ProcValue, first.FinishVal);
        if (row.BattleTimesLimit >= 1)
            (progress, finish) = (IsComplete ? 1 : 0, 1);
        progress = Math.Min(progress, finish);
    }

    public string GetProgress(TaskInfoData row)
    {
        GetProgressValue(row, out var progress, out var finish);
        return $"{Util.ToThousand(progress)}/{Util.ToThousand(finish)}";
    }

    /// <summary>Not a number for a task without processes, which therefore never reaches 1.</summary>
    public float GetProgressFillAmount(TaskInfoData row)
    {
        GetProgressValue(row, out var progress, out var finish);
        return (float)progress / finish;
    }

    /// <summary>Completed tasks first, then by id.</summary>
    public int CompareTo(ServerTaskData? other)
    {
        if (other is null)
            return -1;
        if (IsComplete != other.IsComplete)
            return IsComplete ? -1 : 1;
        return Id.CompareTo(other.Id);
    }
}
