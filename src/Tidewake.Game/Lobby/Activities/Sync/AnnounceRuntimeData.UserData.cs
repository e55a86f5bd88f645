/*
 * Keeps the records that the server sends about the player and answers lookups on them. Each
 * handler stores its message first and then raises its event, so listeners can read the new data
 * through the getters. The challenge, task line and damage race data are null until a message
 * brings them, and until then the queries answer null, 0 or false. The handler for the general
 * records also passes on the configuration version, which starts the reward check or a new
 * download.
 */
namespace Tidewake.Game.Lobby;

// The player's own state in the activities, replaced whole by each message that carries it.
public partial class AnnounceRuntimeData
{
    private List<active_user_info> mUserInfoList;
    private List<active_user_activation_info> mUserActiveInfoList;
    /// <summary>
    /// Kept from the earlier message when a new one carries no challenge part.
    /// </summary>
    private ActivityPersonalChallengeInfo? mPersonalChallengeInfo;
    /// <summary>
    /// Null before the first message and again after Clear; between those, the same list is emptied
    /// and refilled.
    /// </summary>
    private List<TaskLineInfo>? mTaskLineInfoList;
    private List<DamageRaceInfo>? mDamageRaceInfoList;

    /// <summary>
    /// Id and type must both match; the result is null when the player has no record for the
    /// activity.
    /// </summary>
    public active_user_info? GetActiveUsrInfo(int activeId, int type) =>
        mUserInfoList.Find(info => info.ActiveType == type && info.ActiveId == activeId);

    /// <summary>
    /// The same lookup with the arguments the other way round; both are int, so a swapped call
    /// still compiles.
    /// </summary>
    public active_user_info? GetActivityUserInfo(int type, int id) => GetActiveUsrInfo(id, type);

    /// <summary>Replaces the matching record in place; does nothing without one.</summary>
    public void SetActiveUsrInfo(int activeId, int type, active_user_info userinfo)
    {
        var index = mUserInfoList.FindIndex(info => info.ActiveType == type && info.ActiveId == activeId);
        if (index >= 0)
            mUserInfoList[index] = userinfo;
    }

    /// <summary>When the activity became active for the player, in UTC seconds; 0 when it has not.</summary>
    public uint GetActivityActivationDate(int activeId, int type) =>
        mUserActiveInfoList.Find(info => info.ActiveType == type && info.ActiveId == activeId)?.ActivationDate ?? 0;

    public int GetPersonalChallengeTaskLevel(int gridId) =>
        mPersonalChallengeInfo?.TaskDataList.Find(task => task.GridId == gridId)?.GridLevel ?? 0;

    public bool IsPersonalChallengeRewardClaimed(int levelPoint) =>
        mPersonalChallengeInfo?.RewardDataList.Find(reward => reward.LevelPoint == levelPoint) is { RewardRecord: > 0 };

    public int GetPersonalChallengeTotalPoint() => mPersonalChallengeInfo?.TotalPoint ?? 0;

    /// <summary>
    /// Looks at the claim record alone and not at the points: any listed reward whose record is 0
    /// counts.
    /// </summary>
    public bool HasPersonalChallengeRewardNotClaimed() =>
        mPersonalChallengeInfo?.RewardDataList.Exists(reward => reward.RewardRecord == 0) ?? false;

    public TaskLineInfo? GetTaskLineInfo(int activityId) =>
        mTaskLineInfoList?.Find(info => info.ActivityId == activityId);

    /// <summary>A positive id asks about that task line, any other about all of them.</summary>
    public bool IsShowTaskLineHint(int activityId)
    {
        if (mTaskLineInfoList == null)
            return false;
        if (activityId >= 1)
            return GetTaskLineInfo(activityId)?.IsAvailableReward ?? false;
        return mTaskLineInfoList.Exists(info => info.IsAvailableReward);
    }

    /// <summary>
    /// A task line without a configuration matches no page.
    /// </summary>
    public bool IsShowTaskLineHint(AnnouncePage page) =>
        mTaskLineInfoList?.Exists(info =>
            info.IsAvailableReward && info.TaskLineConfig?.BaseConfig.AnnouncePageType == page
        ) ?? false;

    public DamageRaceInfo? GetDamageRaceInfo(int shipId) => mDamageRaceInfoList?.Find(info => info.ShipId == shipId);

    /// <summary>
    /// Hands out the live list, whose contents change with the next damage race message.
    /// </summary>
    public List<DamageRaceInfo>? GetDamageRaceInfoList() => mDamageRaceInfoList;

    /// <summary>
    /// Adds up the damage of all ships; Sum throws instead of wrapping when the total exceeds the
    /// int range.
    /// </summary>
    public int GetTotalDamage() => mDamageRaceInfoList?.Sum(info => info.DamageValue) ?? 0;

    /// <summary>Whether a score reward of the running damage race has been reached and not taken.</summary>
    public bool IsShowDamageRaceHint(int activityId)
    {
        // The first row can speak for the whole list because all rows get their activity id from
        // one message. The pattern also turns away a null or empty list.
        if (mDamageRaceInfoList is not [var first, ..] || (activityId >= 1 && activityId != first.ActiveId))
            return false;
        if (AnnounceDataManager.sInstance.GetDamageRaceActivity() is not { } race)
            return false;
        var record = GetActiveUsrInfo(race.BaseConfig.ActivityId, race.BaseConfig.ActivityType);
        // Each reward is tested, so their order does not matter. With scores 100 and 300 and a
        // total of 250, the hint shows until reward 0 is taken, and again once the total reaches
        // 300.
        var total = GetTotalDamage();
        for (var i = 0; i < race.ScoreRewards.Count; i++)
            if (race.ScoreRewards[i].Score <= total && !IsTaken(record, i))
                return true;
        return false;
    }

    /// <summary>
    /// A missing record, or one too short to reach the step, means not taken. The step builders and
    /// the damage race hint both rely on this.
    /// </summary>
    private static bool IsTaken(active_user_info? record, int step) =>
        record != null && step < record.RewardRecord.Count && record.RewardRecord[step] == 1;

    private void OnReceiveAnnounceUserData(active_user_data message)
    {
        mUserInfoList = [.. message.Datas];
        // Raised after each part, so at this point listeners still read the previous activations
        // and challenge data.
        OnActvityUserDataChange?.Invoke();
        mUserActiveInfoList = [.. message.Activations];
        OnActvityUserDataChange?.Invoke();
        if (message.PersonalChallenges is { } challenges)
        {
            mPersonalChallengeInfo = new ActivityPersonalChallengeInfo
            {
                TaskDataList =
                [
                    .. challenges.TaskDatas.Select(task => new ActivityPersonalChallengeTaskData
                    {
                        GridId = (int)task.TaskGridId,
                        GridLevel = (int)task.Level,
                    }),
                ],
                RewardDataList =
                [
                    .. challenges.RewardDatas.Select(reward => new ActivityPersonalChallengeRewardData
                    {
                        LevelPoint = (int)reward.LevelPt,
                        RewardRecord = (int)reward.RewardRecord,
                    }),
                ],
                TotalPoint = (int)challenges.PtTotal,
            };
            OnActvityUserDataChange?.Invoke();
        }
        // Comes last because a cache of the same version leads straight to the reward check, which
        // must find the new records in place.
        SetActivityVersion((int)message.ConfigVersion);
    }

    private void OnReceiveTaskLineInfo(task_line_info message)
    {
        mTaskLineInfoList ??= [];
        mTaskLineInfoList.Clear();
        foreach (var single in message.Data)
            mTaskLineInfoList.Add(TaskLineInfo.From(single));
        OnTaskLineUpdate?.Invoke();
    }

    /// <summary>
    /// Empties and refills the list, so a ship absent from the message disappears. Each row takes
    /// the activity id of the message, on which IsShowDamageRaceHint depends.
    /// </summary>
    private void OnReceiveDamageRaceInfo(damage_race_info message)
    {
        mDamageRaceInfoList ??= [];
        mDamageRaceInfoList.Clear();
        foreach (var single in message.Data)
            mDamageRaceInfoList.Add(
                new DamageRaceInfo
                {
                    ActiveId = (int)message.ActiveId,
                    ShipId = (int)single.ShipId,
                    BattleCount = (int)single.BattleCount,
                    DamageValue = (int)single.DamageValue,
                }
            );
        OnDamageRaceUpdate?.Invoke();
    }
}
