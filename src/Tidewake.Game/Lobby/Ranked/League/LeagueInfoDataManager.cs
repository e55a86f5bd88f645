namespace Tidewake.Game.Lobby;

/// <summary>
/// The league seasons that the server announces and the player's league record: levels by score, the changes that
/// the league pop-up tells of, and the rewards that wait.
/// </summary>
public partial class LeagueInfoDataManager : RuntimeDataManager
{
    private const string SeasonKeyPrefix = "LEAGUE_";

    /// <summary>The season that the server announces as current; 0 before the league starts.</summary>
    public int SeasonId;

    /// <summary>The season of the player's record.</summary>
    public int SelfSeasonId;
    public int SelfLastSeasonId;
    public int Score;
    public int MaxScore;
    public int CycleBattleNum;

    /// <summary>League battles counted toward the season's <see cref="LeagueConfigData.SeasonNeed"/>.</summary>
    public int SeasonBattleNum;

    /// <summary>The score carried into a new season, fixed when the change is seen.</summary>
    public int InheritScore;

    /// <summary>After every player record.</summary>
    public event Action? OnLeagueScoreChange;

    private List<LeagueConfigData>? mConfigDataList;
    private LeagueLevelReward? mCurrentLevel;
    private LeagueLevelReward? mMaxLevel;
    private LeagueRewardRsp? mLeagueRewardRsp;
    private bool mIsLevelChange;
    private bool mIsUpgrade;
    private bool mIsSeasonChange;

    /// <summary>Server UTC seconds of the player's last opening of the league page.</summary>
    private uint mLastOpenPageTime;

    public bool IsNotStart => SeasonId == 0;

    /// <summary>The player's record belongs to the announced season.</summary>
    public bool IsAvailableSeason => SeasonId == SelfSeasonId;

    public bool IsLevelChange
    {
        get => mIsLevelChange;
        set => mIsLevelChange = value;
    }

    public bool IsSeasonChange
    {
        get => mIsSeasonChange;
        set => mIsSeasonChange = value;
    }

    public bool IsUpgrade => mIsUpgrade;

    public bool IsShowLeaguePopup => mLeagueRewardRsp?.IsShowReward == true || mIsLevelChange || mIsSeasonChange;

    /// <summary>Null before the first player record.</summary>
    public LeagueRewardRsp? LeagueReward => mLeagueRewardRsp;

    /// <summary>Between seasons, the level reached in the last one.</summary>
    public LeagueLevelReward? CurrentLevel
    {
        get
        {
            if (mCurrentLevel == null)
                SetSelfLeagueLevel(LastSeasonConfig);
            return mCurrentLevel;
        }
    }

    public LeagueLevelReward? MaxLevel => mMaxLevel;

    public override void Clear()
    {
        base.Clear();
        mCurrentLevel = null;
        mMaxLevel = null;
        mLeagueRewardRsp = null;
        mIsLevelChange = false;
        mIsSeasonChange = false;
        mIsUpgrade = false;
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<league_battle_config_rsp>(ReceiveLeagueConfig);
        Listen<league_battle_data>(ReceiveLeagueInfoData);
    }

    /// <summary>The server keeps the moment, which comes back as the record's last click.</summary>
    public void SendForOpenPage() => NetworkManager.sInstance.Send(new legend_click_req());

    public void ReceiveLeagueConfig(league_battle_config_rsp message)
    {
        SeasonId = (int)message.CurrentLeagueId;
        if (mConfigDataList == null)
            mConfigDataList = [];
        else
            mConfigDataList.Clear();
        foreach (var config in message.Config)
        {
            var season = new LeagueConfigData();
            season.SetData(config);
            mConfigDataList.Add(season);
        }
    }

    public void ReceiveLeagueInfoData(league_battle_data record)
    {
        SelfSeasonId = (int)record.DataSeasonId;
        SelfLastSeasonId = (int)record.SeasonLastId;
        Score = (int)record.Score;
        MaxScore = (int)record.MaxScore;
        CycleBattleNum = (int)record.CycleTarget;
        SeasonBattleNum = (int)record.SeasonTarget;
        mLastOpenPageTime = record.LastClick;
        CheckSeasonChange(SelfSeasonId);
        SetSelfLeagueLevel(CurretnSeasonConfig);
        mLeagueRewardRsp ??= new LeagueRewardRsp();
        mLeagueRewardRsp.SetData(record, this);
        OnLeagueScoreChange?.Invoke();
    }

    // The first record that a device sees for a user tells of no change.
    private void CheckSeasonChange(int seasonId)
    {
        var key = SeasonKeyPrefix + PlayerDataManager.sInstance.CurrentPlayerData.UserId;
        var stored = Preferences.GetInt(key);
        if (seasonId != stored && seasonId != 0 && stored != 0)
        {
            mIsSeasonChange = true;
            InheritScore = Score;
        }
        Preferences.SetInt(key, seasonId);
    }

    private void SetSelfLeagueLevel(LeagueConfigData? config)
    {
        if (config == null)
            return;
        foreach (var level in config.LevelRewards)
        {
            if (level.IsLegend)
            {
                if (Score >= level.StartScore)
                    SetLevel(level);
                if (MaxScore >= level.StartScore)
                    mMaxLevel = level;
            }
            else
            {
                if (level.StartScore <= Score && Score <= level.EndScore)
                    SetLevel(level);
                if (level.StartScore <= MaxScore && MaxScore <= level.EndScore)
                    mMaxLevel = level;
            }
        }
    }

    private void SetLevel(LeagueLevelReward level)
    {
        if (mCurrentLevel != null && mCurrentLevel.LevelId != level.LevelId && CurretnSeasonConfig != null)
        {
            mIsLevelChange = true;
            mIsUpgrade = mCurrentLevel.LevelId < level.LevelId;
        }
        mCurrentLevel = level;
    }
}
