namespace Tidewake.Game.Lobby;

/// <summary>
/// The player's tasks as the server last told them, the completed ones, the boxes and board of the new challenge,
/// the ship-task chains and the commissions. It sends every task request and saves nothing.
/// </summary>
public partial class TaskRuntimeData : RuntimeDataManager
{
    private ServerTask? mCurrentTask;
    private readonly List<uint> mCompleteTaskList = [];
    private readonly Dictionary<int, Action<ServerSubmitTaskRsp>> mTaskSubmitCache = [];
    private readonly Dictionary<int, BoxInfo> mNewChallengeBoxList = [];
    private CommissionInfoData? mCommissionData;

    public Action? OnUpdateTask;
    public Action? OnUpdateShipTask;
    public Action? OnUpdateNewChallengeTask;
    public Action? OnUpdateChallengeLeftTime;
    public Action? OnTaskCompletedListener;
    public Action? OnUpdateCommissionTask;
    public Action<task_fresh_rsp.Types.ERR_CODE>? OnTaskFreshListener;
    public Action<task_cancel_rsp.Types.ERR_CODE>? OnTaskCancelListener;
    public Action<task_accept_rsp.Types.ERR_CODE>? OnTaskAcceptListener;
    public Action<task_get_box_reward_rsp.Types.ERR_CODE, RewardDetailed?>? OnTaskGetBoxRewardListener;

    /// <summary>The fleet-challenge reward that the server announced and no screen has shown yet; 0 for none.</summary>
    public uint FleetChanllengeRewardFleetId;
    public int FleetChanllengeRewardLevel;

    /// <summary>Whether the naval college has been offered since login.</summary>
    public bool IsNavalCollegeLoginShow;

    /// <summary>Whole seconds of the real-time clock since start-up, not server time.</summary>
    public uint ChallengeEndTime;

    public TaskNewMsg? NewChallengeTask;
    public ShipTaskInfo? ShipTask;

    public ServerTask? CurrTask => mCurrentTask;
    public List<uint> CompleteTaskList => mCompleteTaskList;
    public CommissionInfoData? CommissionData => mCommissionData;

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<task_msg>(OnReceiveTaskMsg);
        Listen<submit_task_rsp>(OnReceiveTaskSubmitRsp);
        Listen<task_complete_list>(OnReceiveCompleteTaskList);
        Listen<challenge_task_expire_time>(OnReceiveChallengeLeftTime);
        Listen<task_fresh_rsp>(OnTaskFreshRsp);
        Listen<task_get_box_reward_rsp>(OnTaskGetBoxRewardRsp);
        Listen<task_new_msg>(OnReceiveNewTaskMsg);
        Listen<task_accept_rsp>(OnTaskAcceptRsp);
        Listen<task_cancel_rsp>(OnTaskCancelRsp);
        Listen<box_task_rsp>(OnBoxTaskRsp);
        Listen<ship_task_info>(OnShipTaskInfo);
        Listen<get_fleet_challenge_task_reward_rsp>(OnReceiveFleetChallengeTaskReward);
        Listen<send_fleet_challenge_task_reward>(OnHaveFleetChallengeTaskReward);
        Listen<commission_info_rsp>(OnReceiveCommissionRsp);
    }

    // What one account was sent must not reach the next: its boxes, commissions and fleet reward go too.
    public override void Clear()
    {
        base.Clear();
        IsNavalCollegeLoginShow = false;
        (mCurrentTask, ShipTask, NewChallengeTask, ChallengeEndTime) = (null, null, null, 0);
        mCompleteTaskList.Clear();
        mTaskSubmitCache.Clear();
        mNewChallengeBoxList.Clear();
        mCommissionData = null;
        FinishShowFleetReward();
        (OnTaskCompletedListener, OnUpdateNewChallengeTask) = (null, null);
        (OnTaskFreshListener, OnTaskCancelListener, OnTaskAcceptListener) = (null, null, null);
    }

    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        (OnUpdateTask, OnTaskCompletedListener) = (null, null);
    }

    public void FinishShowFleetReward() => (FleetChanllengeRewardFleetId, FleetChanllengeRewardLevel) = (0, 0);

    public BoxInfo? GetNewChallengeRewardBox(int boxId) => mNewChallengeBoxList.GetValueOrDefault(boxId);

    /// <summary>The fleet challenge's boxes, in the order the server listed them.</summary>
    public List<BoxInfo> GetFinalRewardBoxList() =>
        [
            .. mNewChallengeBoxList.Values.Where(box =>
                box.BoxType
                    is BOX_TYPE.Jianduitiaozhanxiangzi1
                        or BOX_TYPE.Jianduitiaozhanxiangzi2
                        or BOX_TYPE.Jianduitiaozhanxiangzi3
            ),
        ];

    public bool IsTaskSubmit(int id) => mCompleteTaskList.Contains((uint)id);
}
