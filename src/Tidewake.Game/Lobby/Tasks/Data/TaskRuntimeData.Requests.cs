/*
 * Builds and sends the task requests. No method waits for a result: answers arrive later as
 * messages, where a submit answer goes to the callback stored for its task and the accept, cancel,
 * renew and box answers go to shared listeners.
 */
namespace Tidewake.Game.Lobby;

public partial class TaskRuntimeData
{
    private static void Send(Google.Protobuf.IMessage message) => NetworkManager.sInstance.Send(message);

    public void SendGetTaskInfoRequest() => Send(new accept_task_req());

    /// <summary>A second claim of a task before the answer replaces the first one's callback.</summary>
    public void SendSubmitTaskRequset(int taskId, Action<ServerSubmitTaskRsp>? callback)
    {
        // Done even when no new callback is given, so the earlier caller does not receive the
        // answer to this claim.
        mTaskSubmitCache.Remove(taskId);
        if (callback != null)
            mTaskSubmitCache[taskId] = callback;
        Send(new submit_task_req { TaskId = (uint)taskId });
    }

    /// <summary>Reports what only the client sees, such as a bug report.</summary>
    public void SendFinishTask(int taskId, int cond, int data) =>
        Send(
            new cltevt_task_req
            {
                TaskId = (uint)taskId,
                Condition = (uint)cond,
                Data = (uint)data,
            }
        );

    /// <summary>
    /// The answer reaches the listener as a code without the cell, so the caller has to remember
    /// which cell it asked for.
    /// </summary>
    public void SendAcceptTask(int gridIndex) => Send(new task_accept_req { GridIndex = (uint)gridIndex });

    public void SendCanecelTask(int gridIndex) => Send(new task_cancel_req { GridIndex = (uint)gridIndex });

    public void SendFreshTask(int gridIndex) => Send(new task_fresh_req { GridIndex = (uint)gridIndex });

    public void SendGetBoxReward() => Send(new task_get_box_reward_req());

    public void SendFreshChallengeLeftTime() => Send(new fresh_challenge_task_req());

    public void SendFleetChallengeTaskRewardReq(uint fleetId) =>
        Send(new get_fleet_challenge_task_reward_req { FleetId = fleetId });
}
