namespace Tidewake.Game.Lobby;

/// <summary>
/// The red dot of a button that leads to tasks: lit by a claimable task of its kinds, the new challenge or a login reward,
/// and by a school that waits there to be sailed into (an offer answered "Not now", or a school left unfinished) until he
/// has seen the Achievements tab with it there, so that a captain who declined it finds where it went without being
/// asked again, and a school he does not want leaves no standing point.
/// </summary>
public class UITaskButtonHint : ButtonHintBase
{
    public bool DisDailyTask = true;
    public bool DisArchivementTask = true;
    public bool DisFleetTask;
    public bool DisTraningTask = true;
    public bool DisChallengeTask = true;
    public bool DisFleetChallengeTask = true;
    public bool DisNewChallengeTask = true;
    public bool SupportLoginReward;

    private bool mShowLoginRewardHint;
    private bool mIsFleetNormalMember;

    private static PlayerDataManager Player => PlayerDataManager.sInstance;

    /// <summary>Bit n stands for task type n; other bits are ignored.</summary>
    public void SetHintType(int hintType)
    {
        bool Has(TASK_TYPE_E type) => (hintType & (1 << (int)type)) != 0;
        DisDailyTask = Has(TASK_TYPE_E.TaskEveryday);
        DisArchivementTask = Has(TASK_TYPE_E.TaskMaster);
        DisFleetTask = Has(TASK_TYPE_E.TaskFleet);
        DisTraningTask = Has(TASK_TYPE_E.TaskTraining);
        DisChallengeTask = Has(TASK_TYPE_E.TaskChallenge);
        DisFleetChallengeTask = Has(TASK_TYPE_E.TaskFleetChallenge);
        DisNewChallengeTask = Has(TASK_TYPE_E.TaskNewChallenge);
    }

    public void RefreshContinuesLoginReward()
    {
        if (SupportLoginReward)
            Player.LoginRewarData.IsOperablePrompt(OnLoginRewardAnswer);
    }

    // Daily and challenge tasks have no tab, so they never light it.
    public override bool IsDisplay()
    {
        (DisChallengeTask, DisDailyTask) = (false, false);
        var level = Player.CurrentPlayerData.Level;
        if (
            SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Task) is { } taskUnlock
            && level < taskUnlock.Level
        )
            return false;
        var challengeOpen = IsOpen(SystemUnlockType.ChallengeTask, level);
        var fleetChallengeOpen = IsOpen(SystemUnlockType.Fleet, level);
        var tasks = Player.TaskDataManager;
        if (tasks.CurrTask is { } list)
        {
            var newChallengeOpen =
                level >= (SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.NewTaskChallenge)?.Level ?? 0);
            var board = tasks.NewChallengeTask;
            var anyDone = list.Tasks.Any(task =>
                task.IsListed
                && TaskDataManger.sInstance.GetData(task.Id) is { } row
                && (task.IsComplete || IsSchoolWaiting(task, row))
                && Counts(row.Type, challengeOpen, fleetChallengeOpen, newChallengeOpen)
            );
            if (anyDone)
                return true;
            if (
                newChallengeOpen
                && DisNewChallengeTask
                && (board?.CanAcceptNewTask() == true || board?.IsCurrentBoxCanGetReward() == true)
            )
                return true;
        }
        return mShowLoginRewardHint;
    }

    protected override void Start()
    {
        var tasks = Player.TaskDataManager;
        tasks.OnUpdateTask += Refresh;
        tasks.OnUpdateNewChallengeTask += Refresh;
        RefreshContinuesLoginReward();
        Refresh();
        if (DisFleetChallengeTask)
            Player.FleetManager.IsCurrentPlayerNormalFleetMember(false, OnFleetAnswer);
    }

    protected override void OnDestroy()
    {
        var tasks = Player.TaskDataManager;
        tasks.OnUpdateTask -= Refresh;
        tasks.OnUpdateNewChallengeTask -= Refresh;
    }

    // A training that the task page lists with its Train button: not yet done, its school already offered or entered,
    // and not yet seen there.
    private static bool IsSchoolWaiting(ServerTaskData task, TaskInfoData row) =>
        row.Type == (int)TASK_TYPE_E.TaskTraining
        && task.CompState == (int)TASK_COMP_STATE_E.TcseUncomp
        && UITask.TrainingTutorialOf(task.Id) is { } tutorial
        && Player.TutorialDataManger.Contains(tutorial)
        && !Player.TaskDataManager.HasSeenWaitingSchool(tutorial);

    private static bool IsOpen(SystemUnlockType system, int level) =>
        SystemUnlockDataManager.sInstance.GetData(system) is { } row && level >= row.Level;

    private bool Counts(int type, bool challengeOpen, bool fleetChallengeOpen, bool newChallengeOpen) =>
        (TASK_TYPE_E)type switch
        {
            TASK_TYPE_E.TaskEveryday => DisDailyTask,
            TASK_TYPE_E.TaskMaster => DisArchivementTask,
            TASK_TYPE_E.TaskFleet => DisFleetTask,
            TASK_TYPE_E.TaskTraining => DisTraningTask,
            TASK_TYPE_E.TaskChallenge => DisChallengeTask && challengeOpen,
            TASK_TYPE_E.TaskFleetChallenge => DisFleetChallengeTask && fleetChallengeOpen && mIsFleetNormalMember,
            TASK_TYPE_E.TaskNewChallenge => DisNewChallengeTask && newChallengeOpen,
            _ => false,
        };

    private void OnLoginRewardAnswer(bool canClaim)
    {
        mShowLoginRewardHint = canClaim;
        Refresh();
    }

    private void OnFleetAnswer(bool isNormalMember)
    {
        mIsFleetNormalMember = isNormalMember;
        Refresh();
    }
}
