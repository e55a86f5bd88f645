namespace Tidewake.Game.Lobby;

// A passed school completes its task on the server, whose reward would then wait on the task page behind a red point
// among many, where a newcomer never looks for it. So the school claims it as it ends and shows what it brought, as the
// task page's claim does, and the captain goes ashore when he has seen it. A school passed again, whose reward is
// already taken, or a server that does not answer in time, sends him ashore at once.
public partial class LocalGuildLevelManager
{
    private const float RewardAnswerSeconds = 3;

    private bool mIsGoingAshore;

    private void ClaimTheRewardThenGoAshore() => StartRoutine(ClaimTheReward());

    private IEnumerator ClaimTheReward()
    {
        var tasks = PlayerDataManager.sInstance?.TaskDataManager;
        var row = SchoolTask(TutorialType);
        if (tasks == null || row == null || NetworkManager.sInstance == null)
        {
            GoAshore();
            yield break;
        }
        for (var waited = 0f; !IsClaimable(tasks, row) && waited < RewardAnswerSeconds; waited += PollInterval)
            yield return GlobalDefine.WaitForSeconds(PollInterval);
        if (!IsClaimable(tasks, row))
        {
            GoAshore();
            yield break;
        }
        var answered = false;
        tasks.SendSubmitTaskRequset(row.Id, answer =>
        {
            answered = true;
            ShowTheReward(row, answer);
        });
        for (var waited = 0f; !answered && waited < RewardAnswerSeconds; waited += PollInterval)
            yield return GlobalDefine.WaitForSeconds(PollInterval);
        if (!answered)
            GoAshore();
    }

    /// <summary>The training task that a school's pass completes, or none for the first level.</summary>
    public static TaskInfoData? SchoolTask(GUILD_SCENE_TYPE type) =>
        TrainingId(type) is { } scene
            ? TaskDataManger.sInstance.GetTask(
                (int)TASK_TYPE_E.TaskTraining,
                (int)TASK_COMP_COND_TYPE_E.TccteTrainingRaid,
                scene
            )
            : null;

    private static bool IsClaimable(TaskRuntimeData tasks, TaskInfoData row) =>
        tasks.CurrTask?.GetTask(row.Id) is { IsComplete: true, IsListed: true };

    private void ShowTheReward(TaskInfoData row, ServerSubmitTaskRsp answer)
    {
        if (mIsGoingAshore || answer.Ret != (int)TASK_OPT_RET_E.TorOk)
        {
            GoAshore();
            return;
        }
        var box = UIGetRewardBox.sInstance;
        box.Show(row.RewardId, GetRewardBoxButtonType.Ok, GetRewardBoxType.GotReward, GoAshore, GoAshore);
        box.RewardContentText = string.Format(row.Title);
    }

    private void GoAshore()
    {
        if (mIsGoingAshore)
            return;
        mIsGoingAshore = true;
        BattleManager.sInstance?.ReturnToPort();
    }
}
