namespace Tidewake.Game.Battle;

/// <summary>
/// What the server reports of the wave battles and the campaign: entries and best waves, each stage's stars by
/// difficulty, the chapter rewards claimed, and the results and star progress of the battle being played.
/// </summary>
public partial class PveRuntimeData : RuntimeDataManager
{
    public event Action? OnUpdateChapterReward;
    public event Action? OnReceivePveResult;
    public event Action? OnReceiveStageResult;
    public event Action? OnStageStarStatusUpdate;

    private readonly Dictionary<int, PveInfo> mPveInfoDic = [];
    private readonly Dictionary<int, StageRecord> mStageRecordDic = [];
    private readonly Dictionary<int, ChapterRewardRecord> mChapterRewardRecordDic = [];
    private PveBattleResult? mCurrentPveResult;
    private StageBattleResult? mCurrentStageResult;
    private StageData? mLastBattleStage;
    private StageStarUpdate? mCurrStageStarStatus;

    public PveBattleResult? CurrentPveBattleResult
    {
        get => mCurrentPveResult;
        set => mCurrentPveResult = value;
    }

    public StageBattleResult? CurrentStageBattleResult => mCurrentStageResult;

    /// <summary>The stage being played, or the one last started from the stage page.</summary>
    public StageData? LastStage
    {
        get => mLastBattleStage;
        set => mLastBattleStage = value;
    }

    public StageStarUpdate? CurrStageStarStatus => mCurrStageStarStatus;

    /// <summary>Silver dropped so far in the running wave battle; its panel keeps it.</summary>
    public int PveActivitySilver { get; set; }

    public int PveActivityHonor { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        ClearData();
    }

    public override void Clear()
    {
        base.Clear();
        ClearData();
    }

    public override void RegisterMessage()
    {
        Listen<pve_info_list>(OnReceivePveInfos);
        Listen<raid_star_update>(OnReceiveStarStatusUpdate);
    }

    public override void UnregisterMessage() => base.UnregisterMessage();

    public override void ClearOnLoadLevel()
    {
        OnUpdateChapterReward = null;
        OnReceivePveResult = null;
        OnReceiveStageResult = null;
        OnStageStarStatusUpdate = null;
    }

    public PveInfo? GetPveInfo(int pveId) => mPveInfoDic.GetValueOrDefault(pveId);

    public StageRecord? GetStageRecord(int stageId) => mStageRecordDic.GetValueOrDefault(stageId);

    public ChapterRewardRecord? GetChapterReward(int chapterId) => mChapterRewardRecordDic.GetValueOrDefault(chapterId);

    public void SendStartPve(int pveId, int difficulty) =>
        NetworkManager.sInstance.Send(new pve_select_enter { PveId = (uint)pveId, Difficulty = (uint)difficulty });

    public void SendStartStage(int stageId, int difficulty) =>
        NetworkManager.sInstance.Send(new raid_select_enter { RaidId = (uint)stageId, Difficulty = (uint)difficulty });

    public void SendGetChapterReward(int chapterId, int star) =>
        NetworkManager.sInstance.Send(new raid_type_reward_req { TypeId = (uint)chapterId, Star = (uint)star });

    public void OnReceivePveInfos(pve_info_list message)
    {
        var today = Util.DateTimeToYMD(PlayerDataManager.sInstance.LocalServerUTCDateTime);
        foreach (var entry in message.Infos)
        {
            var info = Refill(mPveInfoDic, (int)entry.PveId).InitFromProto(entry);
            // The count restarts on a new server day, even while the server still reports the old one.
            if (info.EnterData < today)
                info.EnterNum = 0;
        }
        foreach (var entry in message.Raids)
            Refill(mStageRecordDic, (int)entry.RaidId).InitFromProto(entry);
        foreach (var entry in message.RaidRewards)
            Refill(mChapterRewardRecordDic, (int)entry.TypeId).InitFromProto(entry);
        if (message.RaidRewards.Count > 0)
            OnUpdateChapterReward?.Invoke();
    }

    public void OnReceiveStarStatusUpdate(raid_star_update message)
    {
        mCurrStageStarStatus = new StageStarUpdate().InitFromProto(message);
        OnStageStarStatusUpdate?.Invoke();
    }

    /// <summary>Called by the result push once it has matched the battle's room.</summary>
    public void OnRaidBasttleResult(raid_battle_result result)
    {
        mCurrentStageResult = new StageBattleResult().InitFromProto(result);
        OnReceiveStageResult?.Invoke();
    }

    public void OnPveBattleResult(pve_battle_result result)
    {
        mCurrentPveResult = new PveBattleResult().InitFromProto(result);
        OnReceivePveResult?.Invoke();
    }

    public void ClearData()
    {
        mPveInfoDic.Clear();
        mStageRecordDic.Clear();
        mChapterRewardRecordDic.Clear();
        (mLastBattleStage, mCurrentPveResult, mCurrentStageResult) = (null, null, null);
    }

    private static T Refill<T>(Dictionary<int, T> records, int id)
        where T : new()
    {
        if (!records.TryGetValue(id, out var record))
            records[id] = record = new T();
        return record;
    }
}
