namespace Tidewake.Game.Lobby;

/// <summary>
/// The ladder as the server tells it: the seasons, the player's record and the one it replaced, a season-end reward
/// to show and the notice of a new season. It raises no events; screens read it when built and on their own timers.
/// </summary>
public class LadderRankDataManager : RuntimeDataManager
{
    private readonly rank_battle_conv_score_req mRankBattleConvScoreReq = new();
    private LadderRankBattleData? mRankBattleData;
    private LadderRankBattleData? mLastRankBattleData;
    private LadderBattleConfig? mBattleConfig;
    private LadderBattleReward? mLadderReward;

    public LadderRankBattleData? RankBattleData => mRankBattleData;

    /// <summary>The record that the latest replaced: the score before the last change.</summary>
    public LadderRankBattleData? LastRankBattleData => mLastRankBattleData;
    public LadderBattleConfig? BattleConfig => mBattleConfig;

    /// <summary>Until the season-reward pop-up has gone.</summary>
    public LadderBattleReward? LadderReward
    {
        get => mLadderReward;
        set => mLadderReward = value;
    }

    public bool IsShowNewLadderSeasonStart { get; set; }

    public bool IsShowLadderSeasonEndReward => mLadderReward != null;

    // The season bounds carry no zone, and are compared with the server's local now.
    private static DateTime Now => PlayerDataManager.sInstance.LocalServerUTCDateTime;

    public override void Clear()
    {
        base.Clear();
        (mRankBattleData, mLastRankBattleData, mBattleConfig, mLadderReward) = (null, null, null, null);
        IsShowNewLadderSeasonStart = false;
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<rank_battle_data>(OnReceiveRankBattleData);
        Listen<rank_battle_reward_rsp>(OnReceiveBattleReward);
        Listen<rank_battle_config_rsp>(OnReceiveBattleConfig);
        Listen<rank_battle_conv_score_rsp>(OnReceiveSeasonStart);
    }

    /// <summary>The season of the record; every ladder screen's current season.</summary>
    public LadderSeasonConfig? GetCurrentData() =>
        mRankBattleData is { CurSeasonId: not 0 } record ? mBattleConfig?.GetSeasonConfig(record.CurSeasonId) : null;

    public bool IsInLadderSeasonTime() =>
        GetCurrentData() is { } season && season.BeginDateTime <= Now && Now <= season.EndDateTime;

    /// <summary>In season, and inside a daily window, both ends included.</summary>
    public bool IsInLadderTime
    {
        get
        {
            var now = Now;
            if (GetCurrentData() is not { } season || now > season.EndDateTime || now < season.BeginDateTime)
                return false;
            long second = now.Hour * 3600 + now.Minute * 60 + now.Second;
            return season.BattleTimeConfigs.Any(window => window.BeginTime <= second && second <= window.EndTime);
        }
    }

    public bool IsShowLadderLevelChange
    {
        get
        {
            if (mRankBattleData == null || GetCurrentData() is not { } season)
                return false;
            var before = season.GetDataAsScore((int)(mLastRankBattleData?.Score ?? 0));
            var after = season.GetDataAsScore((int)mRankBattleData.Score);
            return before?.LevelId != after?.LevelId;
        }
    }

    public bool IsSeasonSameAsBattleData =>
        mRankBattleData is not { CurSeasonId: not 0 } record
        || mBattleConfig == null
        || mBattleConfig.GetSeasonConfig(record.CurSeasonId) is not { } found
        || found.Id == record.CurSeasonId;

    /// <summary>The own entry of the ladder boards when the server sent none.</summary>
    public int CurrSeasonScore => mRankBattleData != null && IsSeasonSameAsBattleData ? (int)mRankBattleData.Score : 0;

    public void SendRankBattleConvScoreReq() => NetworkManager.sInstance.Send(mRankBattleConvScoreReq);

    public void OnReceiveRankBattleData(rank_battle_data message)
    {
        mLastRankBattleData = mRankBattleData;
        mRankBattleData = new LadderRankBattleData(message);
    }

    public void OnReceiveBattleReward(rank_battle_reward_rsp message) =>
        mLadderReward = new LadderBattleReward(message);

    public void OnReceiveBattleConfig(rank_battle_config_rsp message) =>
        mBattleConfig = new LadderBattleConfig(message);

    public void OnReceiveSeasonStart(rank_battle_conv_score_rsp message) => IsShowNewLadderSeasonStart = true;
}
