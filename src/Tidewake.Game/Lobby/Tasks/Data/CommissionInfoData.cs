namespace Tidewake.Game.Lobby;

/// <summary>The commissions offered and under way, and whether the player has seen their latest renewal.</summary>
public class CommissionInfoData
{
    public const string COMMISSION_TASK_KEY = "Commission_Cycle_Key";

    // A renewal that moved by more than this counts as a new cycle.
    private const int CycleTolerance = 3600;

    public bool IsCanRefresh;
    public List<CommissionTaskInfo> CommissionTaskList = [];

    private int mLocalSeverUTCDate;
    private int mAutoRefreshLeftTime;
    private readonly List<uint> mCommissionShips = [];
    private bool mIsNewTaskCycle;

    private static int Now => (int)NetworkManager.sInstance.ServerUTCTime;

    public bool IsNewTaskCycle => mIsNewTaskCycle;

    /// <summary>Below 0 once the renewal is past.</summary>
    public int AutoRefreshLeftTime => mAutoRefreshLeftTime + mLocalSeverUTCDate - Now;

    public bool IsShowRedPoint =>
        mIsNewTaskCycle || CommissionTaskList.Any(task => task.IsAccept && task.TaskLeftTime == 0);

    public bool IsCommissionShip(uint shipId) => mCommissionShips.Contains(shipId);

    public void SetData(commission_info_rsp message)
    {
        CommissionTaskList.Clear();
        mCommissionShips.Clear();
        foreach (var accepted in message.Info)
        {
            CommissionTaskList.Add(new CommissionTaskInfo(accepted));
            mCommissionShips.AddRange(accepted.Ships);
        }
        CommissionTaskList.AddRange(message.Unaccept.Select(id => new CommissionTaskInfo(id)));
        CommissionTaskList.Sort();
        IsCanRefresh = message.Unaccept.Count > 0;
        (mAutoRefreshLeftTime, mLocalSeverUTCDate) = ((int)message.RefreshTime, Now);
        CheckTaskCycle();
    }

    /// <summary>The player has seen this cycle. The key is shared by every account of the device.</summary>
    public void SetTaskKey()
    {
        Preferences.SetInt(COMMISSION_TASK_KEY, Now + mAutoRefreshLeftTime);
        mIsNewTaskCycle = false;
    }

    internal void CheckTaskCycle()
    {
        if (Math.Abs((long)Now + mAutoRefreshLeftTime - Preferences.GetInt(COMMISSION_TASK_KEY)) > CycleTolerance)
            mIsNewTaskCycle = true;
    }
}
