namespace Tidewake.Game.Lobby;

/// <summary>The server's answer to a claim.</summary>
public class ServerSubmitTaskRsp(task_opt_ret? ret)
{
    public int Id = (int)(ret?.TaskId ?? 0);

    /// <summary>A <see cref="TASK_OPT_RET_E"/>.</summary>
    public int Ret = (int)(ret?.Ret ?? TASK_OPT_RET_E.TorErr);
}
