namespace Tidewake.Game.Battle;

/// <summary>What is known of the current battle, for everything that is not one of the battle scene's own objects.</summary>
public partial class BattleDataManager : RuntimeDataManager
{
    public static BattleDataManager sInstance = null!;

    public Action? OnUpdateBattleTime;
    public Action? OnUpdateBattleData;
    public Action? OnUpdateBattleResult;
    public Action? OnUpdateSeizeData;
    public Action? OnUpdateCurrRank;
    public Action? OnUpdatePvpBattleResult;
    public Action? OnUpdateShipSkillInfo;
    public Action? OnInitBattleEventData;
    public Action? OnInitBattleCoopListener;
    public Action<BattleEventType, int>? onUpdateBattleTypeListener;
    public Action? onUpdateBattleDamage;
    public Action<team_play_score_update>? onUpdateBattleTeamplayScore;

    /// <summary>By in-game user id, the real time before which that user cannot be reported again.</summary>
    public readonly Dictionary<int, float> ReportTimeoutCache = new(10);

    private RodazeRiroDataCount? mRodazeRiroCount;

    public BattleDataManager() => sInstance = this;

    public BattleInfo CurrentBattleData { get; } = new();
    public PvpSeizeData? CurrentSeizeData { get; private set; }
    public ShipSkillInfoRsp? CurrShipSkillInfo { get; private set; }
    public GAME_MODE GameMode { get; set; }
    public int RoomId { get; set; }

    /// <summary>True also while no battle runs: the HUD lowers it when one starts.</summary>
    public bool BattleEnd { get; set; }
    public bool IsExitInGame { get; set; }
    public bool IsPlayerLevelUpInBattle { get; set; }

    /// <summary>
    /// The lowest level reached at sea whose promotion the harbour has not yet told, or 0. Unlike the flag above it
    /// outlives the battle's clearing, so that a promotion earned in a battle left by Play again is told at the next
    /// homecoming.
    /// </summary>
    public int UntoldPromotionLevel { get; set; }
    public int AvataDeadNum { get; set; }
    public bool NeedShowShare { get; set; }
    public int BuyGoodsCostGold { get; set; }
    public int BuyGoodsCostSilver { get; set; }
    public int TeamMemberNum { get; set; }

    /// <summary>In milliseconds.</summary>
    public int InvisibleAirportSkillInterval { get; set; }

    /// <summary>The own ship's statistics.</summary>
    public RodazeRiroDataCount RodazeRiroCount =>
        mRodazeRiroCount ??= new()
        {
            onUpdateBattleTypeListener = OnRibbonEarned,
            onUpdateBattleDamage = OnDamageCounted,
        };

    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static MatchGameInfo? Match => Player.MatchManager.LastMatchInfo;

    public override void Initialize()
    {
        BattleClear();
        base.Initialize();
    }

    public override void Clear()
    {
        base.Clear();
        BattleClear();
        UntoldPromotionLevel = 0;
    }

    public override void RegisterMessage()
    {
        Listen<battle_ship_data_count>(OnShipDataCount);
        Listen<ship_skill_info_rsp>(OnShipSkillInfo);
        Listen<team_play_score_update>(OnTeamplayScore);
    }

    public override void ClearOnLoadLevel()
    {
        OnUpdateBattleData = OnUpdateBattleResult = OnUpdateSeizeData = OnUpdateCurrRank = null;
        OnUpdatePvpBattleResult = OnUpdateShipSkillInfo = onUpdateBattleDamage = null;
        onUpdateBattleTypeListener = null;
        mSerialKiller.Clear();
        CurrShipSkillInfo = null;
        ReleaseShip();
    }

    public void OnBattleInitAwake()
    {
        BattleClear();
        SetFleetRewardAdd();
        if (Match is { } match)
            (GameMode, RoomId) = (match.GameMode, match.RoomId);
        if (GameMode == GAME_MODE.GmPveCoop)
            RefreshPveCoopMembers();
    }

    public void BattleClear()
    {
        FriendsOrderList.Clear();
        EnemyOrderList.Clear();
        CurrentBattleData.Clear();
        ReportTimeoutCache.Clear();
        IsShowPvpResult = IsPlayerLevelUpInBattle = NeedShowShare = mInitShipInfo = false;
        AvataDeadNum = OwnFleetId = TeamMemberNum = RoomId = 0;
        FleetRewardSilverBuf = FleetRewardHonorBuf = 0;
        (BattleEnd, Result, GameMode) = (true, -1, GAME_MODE.GmTestNormal);
        (mRodazeRiroCount, PveCoopMemberList, PvpResult) = (null, null, null);
        OnInitBattleEventData = OnUpdateShipSkillInfo = null;
    }

    public void UpdateCurrentBattleData(battle_info? info)
    {
        var leftTime = CurrentBattleData.LeftTime;
        CurrentBattleData.InitFromProto(info);
        OrderUserDataList();
        OnUpdateBattleData?.Invoke();
        if (!BattleEnd && CurrentBattleData.LeftTime != leftTime)
            OnUpdateBattleTime?.Invoke();
    }

    public void UpdateCurrentSeizeData(PvpSeizeData points)
    {
        CurrentSeizeData = points;
        OnUpdateSeizeData?.Invoke();
    }

    public void SendExitGame()
    {
        BattleEnd = true;
        NetworkManager.sInstance?.Send(new exit_game_req());
        if (BattleManager.sInstance is not { IsLocalMode: false })
            return;
        NetworkManager.sInstance?.StopRecordHeartBeatLog(AnalyticsManager.HeartBeatLog);
        if (Match?.GameMode is GAME_MODE.GmPveTutorial or GAME_MODE.GmPveGuide || ICustomSdk.voiceChat is not { } voice)
            return;
        voice.SetOnLogout(null);
        voice.Logout();
        voice.Uninitialize();
    }

    private void OnShipDataCount(battle_ship_data_count count)
    {
        mRodazeRiroCount = new(count)
        {
            onUpdateBattleTypeListener = OnRibbonEarned,
            onUpdateBattleDamage = OnDamageCounted,
        };
        OnInitBattleEventData?.Invoke();
    }

    private void OnShipSkillInfo(ship_skill_info_rsp skills)
    {
        CurrShipSkillInfo = new();
        CurrShipSkillInfo.Init(skills);
        OnUpdateShipSkillInfo?.Invoke();
    }

    private void OnTeamplayScore(team_play_score_update update)
    {
        // The counts keep the running total, which the display writes again at the next hit: the one that came with a
        // return to the battle would put back a score that has grown since.
        mRodazeRiroCount?.TeamplayScore = update.Score;
        onUpdateBattleTeamplayScore?.Invoke(update);
        if (RodazeRiroDataCount.RibbonOf(update.TeamplayType) is { } ribbon)
            mRodazeRiroCount?.UpdateEvent(ribbon, 1);
    }

    // The display may start listening after the count was made: its listeners are looked up at each hit.
    private void OnDamageCounted() => onUpdateBattleDamage?.Invoke();

    private void OnRibbonEarned(BattleEventType ribbon, int total) => onUpdateBattleTypeListener?.Invoke(ribbon, total);
}
