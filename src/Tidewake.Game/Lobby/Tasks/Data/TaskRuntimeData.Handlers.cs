/*
 * Turns task messages from the server into stored state and then raises the matching callback, so
 * a listener that reads the data back finds the new values. Task updates and the full completed
 * list both feed mCompleteTaskList, which the unlock and claim queries read. Answers to accept,
 * cancel, renew and box-reward requests store nothing and only pass on their code, with the reward
 * where there is one.
 */
namespace Tidewake.Game.Lobby;

public partial class TaskRuntimeData
{
    private const int ChallengeTask = 5;
    private const int FleetChallengeTask = 6;
    private const int CollegeTask = 7;

    private static TaskDataManger Rows => TaskDataManger.sInstance;

    private void OnReceiveTaskMsg(task_msg message)
    {
        var incoming = new ServerTask(message);
        if (mCurrentTask is null)
            mCurrentTask = incoming;
        else
            mCurrentTask.UpdateTask(incoming);
        // Runs before the two callbacks below, so their listeners already find newly claimed tasks
        // in the completed list.
        RefreshCompleteList();
        OnUpdateTask?.Invoke();
        // Whether a ship task can be claimed also depends on its entry in mCurrentTask, so ship
        // screens are told of task messages too.
        OnUpdateShipTask?.Invoke();
    }

    // Challenge, fleet-challenge and college tasks leave the list as deleted once claimed, and count as completed.
    private void RefreshCompleteList()
    {
        if (mCurrentTask is null)
            return;
        // Walks a copy, so that a listener called inside the loop may change the task list without
        // breaking the enumeration.
        foreach (var task in mCurrentTask.Tasks.ToList())
        {
            if (Rows.GetData(task.Id)?.Type is not (ChallengeTask or FleetChallengeTask or CollegeTask))
                continue;
            var id = (uint)task.Id;
            // The Contains test keeps an id from being listed twice and a repeated deletion from
            // being announced again.
            if (task.DisPlayMethod == (int)task_data.Types.DISPLAY_METHOD.Del && !mCompleteTaskList.Contains(id))
            {
                mCompleteTaskList.Add(id);
                CheckTaskTutorialIsFinish();
                OnTaskCompletedListener?.Invoke();
            }
            else if (task.DisPlayMethod == (int)task_data.Types.DISPLAY_METHOD.Rem)
            {
                mCompleteTaskList.Remove(id);
                OnTaskCompletedListener?.Invoke();
            }
        }
    }

    private void OnReceiveTaskSubmitRsp(submit_task_rsp message)
    {
        var answer = new ServerSubmitTaskRsp(message.Ret);
        // The entry is removed before the call, so a callback may submit the same id again without
        // losing its new entry.
        if (mTaskSubmitCache.Remove(answer.Id, out var callback))
            callback(answer);
    }

    private void OnReceiveCompleteTaskList(task_complete_list message)
    {
        // The message replaces the list whole: an id it leaves out no longer counts as submitted.
        mCompleteTaskList.Clear();
        mCompleteTaskList.AddRange(message.TaskId);
        CheckTaskTutorialIsFinish();
        OnTaskCompletedListener?.Invoke();
    }

    /// <summary>
    /// Needs the task in the completed list, so both paths that add to that list call it
    /// afterwards.
    /// </summary>
    public void CheckTaskTutorialIsFinish()
    {
        var tutorials = PlayerDataManager.sInstance.TutorialDataManger;
        if (
            tutorials.CheckCanTrigger(GlobalDefine.TUTORIAL_TASK_TUTOIRAL_ID)
            && mCompleteTaskList.Contains((uint)GlobalDefine.TUTORIAL_TASK_ID)
        )
            tutorials.SendFinishTutorial(GlobalDefine.TUTORIAL_TASK_TUTOIRAL_ID, null);
    }

    private void OnReceiveChallengeLeftTime(challenge_task_expire_time message)
    {
        // The message gives a span, not a moment: 100 seconds after start-up, 3600 seconds left
        // are stored as 3700.
        ChallengeEndTime = (uint)(Time.RealSinceStartup + message.LeftTime);
        OnUpdateChallengeLeftTime?.Invoke();
    }

    private void OnTaskFreshRsp(task_fresh_rsp message) => OnTaskFreshListener?.Invoke(message.Code);

    private void OnTaskGetBoxRewardRsp(task_get_box_reward_rsp message) =>
        OnTaskGetBoxRewardListener?.Invoke(
            message.Code,
            message.Code == task_get_box_reward_rsp.Types.ERR_CODE.Succ ? new RewardDetailed(message.Reward) : null
        );

    private void OnReceiveNewTaskMsg(task_new_msg message)
    {
        (NewChallengeTask ??= new TaskNewMsg()).Init(message);
        OnUpdateNewChallengeTask?.Invoke();
    }

    private void OnTaskAcceptRsp(task_accept_rsp message) => OnTaskAcceptListener?.Invoke(message.Code);

    private void OnTaskCancelRsp(task_cancel_rsp message) => OnTaskCancelListener?.Invoke(message.Code);

    private void OnBoxTaskRsp(box_task_rsp message)
    {
        // Boxes missing from the message are dropped, and if an id occurs twice the later entry
        // wins.
        mNewChallengeBoxList.Clear();
        foreach (var box in message.Info)
            mNewChallengeBoxList[(int)box.BoxId] = new BoxInfo(box);
    }

    private void OnShipTaskInfo(ship_task_info message)
    {
        // Replaced rather than merged, so a ship that the message leaves out counts as not
        // started.
        ShipTask = new ShipTaskInfo().Init(message);
        OnUpdateShipTask?.Invoke();
    }

    // A refused claim pays nothing, so it shows nothing either.
    private void OnReceiveFleetChallengeTaskReward(get_fleet_challenge_task_reward_rsp message)
    {
        var items = new RewardDetailed(message.Reward).ToItemBaseArray();
        if (items.Length > 0)
            UIGetRewardBox.sInstance.Show(items, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward);
    }

    private void OnHaveFleetChallengeTaskReward(send_fleet_challenge_task_reward message)
    {
        // Both values stay until FinishShowFleetReward zeroes them or a newer announcement
        // overwrites them.
        FleetChanllengeRewardLevel = (int)message.TaskRewardLevel;
        FleetChanllengeRewardFleetId = message.FleetId;
    }

    private void OnReceiveCommissionRsp(commission_info_rsp message)
    {
        (mCommissionData ??= new CommissionInfoData()).SetData(message);
        OnUpdateCommissionTask?.Invoke();
    }
}
