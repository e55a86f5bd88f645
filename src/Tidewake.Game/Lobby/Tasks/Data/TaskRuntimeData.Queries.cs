/*
 * Decides which tasks are unlocked or claimable by joining the configuration rows with the
 * completed list, the current tasks and the ship progress. It changes none of them, so an answer
 * holds only until the next server message.
 */
namespace Tidewake.Game.Lobby;

public partial class TaskRuntimeData
{
    /// <summary>Pools open one after another, as a task of the pool before is completed.</summary>
    public bool IsChallengeTaskUnlock(int id)
    {
        if (IsTaskSubmit(id))
            return true;
        if (Rows.GetData(id) is not { Type: ChallengeTask } row)
            return false;
        // One completed task is enough: a task of pool 3 opens with any completed challenge task
        // of pool 2, and pool 1 needs none.
        return row.TaskPool == 1
            || mCompleteTaskList.Any(done =>
                Rows.GetData((int)done) is { Type: ChallengeTask } other && other.TaskPool == row.TaskPool - 1
            );
    }

    /// <summary>
    /// Steps already passed count as unlocked too: a ship on step 2 unlocks steps 0, 1 and 2.
    /// </summary>
    public bool IsShipTaskUnlock(TaskInfoData shipTaskRow) =>
        ShipTask is { } ships && shipTaskRow.ShipTask is { } step && ships.GetSubId(shipTaskRow.ShipId) >= step.SubId;

    public bool IsFleetChallengeTaskCanGet(FleetInfo? fleet)
    {
        if (fleet is null || mCurrentTask is null)
            return false;
        var me = (int)PlayerDataManager.sInstance.CurrentPlayerData.UserId;
        foreach (var task in mCurrentTask.Tasks)
        {
            if (Rows.GetData(task.Id) is not { } row || !task.IsListed)
                continue;
            if (IsTaskSubmit(task.Id) || row.Type != FleetChallengeTask || !task.IsComplete)
                continue;
            // A completed task is not enough; the player's own progress must be above 0. For a
            // non-member the comparison with null is false.
            if (fleet.GetMember(me)?.GetFleetChallegenTaskProgress(task.Id) > 0)
                return true;
        }
        return false;
    }

    /// <summary>The naval college's level rewards that the player's level has reached and that are not yet claimed.</summary>
    public List<TaskInfoData> GetAvaGetRerwardNavalCollegeTask()
    {
        var level = PlayerDataManager.sInstance.CurrentPlayerData.Level;
        // For college rows TargetAmount is a player level, so at level 10 the rows for 5 and 10
        // qualify.
        return Rows.GetNavalCollegeTaskInfoList().FindAll(row => row.TargetAmount <= level && !IsTaskSubmit(row.Id));
    }

    public bool GetAvaGetRewardNavalCollegeLevel(TaskInfoData taskRow) =>
        GetAvaGetRerwardNavalCollegeTask().Any(row => row.Id == taskRow.Id);

    public bool GetAvaGetRewardNavalCollegeLevel(int level) =>
        GetAvaGetRerwardNavalCollegeTask().Any(row => row.TargetAmount == level);

    public bool IsExistRewardNavalCollegeLevel(int level) =>
        Rows.GetNavalCollegeTaskInfoList().Any(row => row.TargetAmount == level);
}
