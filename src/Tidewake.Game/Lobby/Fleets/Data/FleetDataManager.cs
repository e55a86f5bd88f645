using Google.Protobuf;

namespace Tidewake.Game.Lobby;

/// <summary>
/// The player's way to the fleets: it sends every fleet request, keeps the fleets it has seen for an hour and the
/// list pages for ten minutes, remembers the fleet of the last operation, and tells the screens.
/// </summary>
public partial class FleetDataManager : RuntimeDataManager
{
    public const float CACHE_FRESH_TIME = 600.0f;
    public const float MIN_REFRESH_RECOMMAND_INTERVAL = 10.0f;
    public const int RECOMMAND_PAGE_INDEX = -1;

    // A query answers with the whole record only for this info type; 1 asks for the base alone.
    private const uint WholeRecord = 0;
    private const uint BaseOnly = 1;
    private const uint NoRefreshDelay = 86400;

    public Action? OnFreshChallageTaskListener;
    public Action<int, int, FleetsListPage>? OnRequestPageDataListener;
    public Action<FleetsListPage>? OnRecommandFleetsListListener;
    public FleetCreateRspEvent OnFleetCreateListener = new();
    public FleetRspEvent OnFleetRspListener = new();
    public FleetRspEvent OnFleetJoinRspListener = new();
    public FleetRspEvent OnAgreeFleetJoinRspListener = new();
    public FleetRspEvent OnFleetKickRspListener = new();
    public FleetCodeEvent OnFleetExitListener = new();
    public FleetRspEvent OnFleetJobRspListener = new();
    public FleetRspEvent OnFleetModifyRspListener = new();
    public FleetsRspEvent OnFleetSearchRspListener = new();
    public FleetRspEvent OnFleetRenameRspListener = new();
    public Action<FleetInfo?>? OnFleetInfoGot;
    public FleetUpdateEvent OnFleetUpdateListener = new();

    /// <summary>Made once and sent again for every page.</summary>
    public readonly fleet_list_req FLEET_LSIT_REQ = new();

    private int mTotalFleetPagesCount;
    private Dictionary<int, FleetInfo> mLocalCacheFleetInfo = [];
    private Dictionary<int, FleetInfo> mLocalCacheFleetBaseInfo = [];
    private readonly Dictionary<int, Action<FleetRsp>?> mGetFleetByIdCallbackCache = [];
    private readonly Dictionary<int, FleetsListPage> mFleetsPageList = [];
    private readonly Dictionary<E_LANGUAGE, FleetsListPage> mFleetLanguageList = [];

    /// <summary>Real seconds since start-up at which the challenge tasks are to be asked about again.</summary>
    public uint ChallengeTaskFreshTime { get; set; }

    /// <summary>The fleet that the last operation produced; none before the first and after leaving.</summary>
    public FleetInfo? CurrentTempFleet { get; set; }

    public int TotalFleetPagesCount => mTotalFleetPagesCount;

    public override void Initialize()
    {
        base.Initialize();
        mLocalCacheFleetInfo = [];
        mLocalCacheFleetBaseInfo = [];
        OnRequestPageDataListener = null;
        ChallengeTaskFreshTime = 0;
        InitializeFleetBattleTime();
        SendGetFixedRewardState();
    }

    public override void Clear()
    {
        base.Clear();
        ClearPassRewards();
        ClearEvents();
        mLocalCacheFleetInfo.Clear();
        mLocalCacheFleetBaseInfo.Clear();
        mFleetsPageList.Clear();
        mFleetLanguageList.Clear();
        CurrentTempFleet = null;
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<fleet_create_rsp>(OnReceiveFleetCreateRsp);
        Listen<fleet_recv_rsp>(OnReceiveFleetRsp);
        Listen<fleet_list_rsp>(OnReceiveFleetsRsp);
        Listen<fleet_join_rsp>(OnReceiveFleetJoinRsp);
        Listen<fleet_agree_rsp>(OnReceiveAgreeFleetJoinRsp);
        Listen<fleet_kick_rsp>(OnReceiveFleetKickRsp);
        Listen<fleet_job_operate_rsp>(OnReceiveFleetJobRsp);
        Listen<fleet_exit_rsp>(OnReceiveFleetExitRsp);
        Listen<fleet_modify_rsp>(OnRecevieFleetModifyRsp);
        Listen<fleet_search_rsp>(OnReceiveSearchFleetRsp);
        Listen<fleet_recommond_list_rsp>(OnReceiveRecommandFleetsRsp);
        Listen<fleet_rename_rsp>(OnReceiveFleetRenameRsp);
        Listen<fleet_sync_data>(OnFleetSyncData);
        Listen<fresh_fleet_challenge_task_rsp>(OnFreshFleetChallengeTaskRsp);
        Listen<fleet_provide_oil_rsp>(OnReceiveProvideOilRsp);
        RegisterPassRewardMessages();
        Listen<fleet_fixed_reward_state>(OnReceiveFixedRewardStateRsp);
    }

    public override void ClearOnLoadLevel()
    {
        base.ClearOnLoadLevel();
        ClearEvents();
    }

    /// <summary>Waiting callbacks are dropped uncalled; rename and update listeners remove themselves.</summary>
    public void ClearEvents()
    {
        OnFleetCreateListener.RemoveAll();
        OnFleetRspListener.RemoveAll();
        OnFleetJoinRspListener.RemoveAll();
        OnAgreeFleetJoinRspListener.RemoveAll();
        OnFleetKickRspListener.RemoveAll();
        OnFleetExitListener.RemoveAll();
        OnFleetJobRspListener.RemoveAll();
        OnFleetModifyRspListener.RemoveAll();
        OnFleetSearchRspListener.RemoveAll();
        mGetFleetByIdCallbackCache.Clear();
    }

    /// <summary>The one way out to the server; a test may listen in.</summary>
    protected virtual void Send(IMessage message) => NetworkManager.sInstance.Send(message);

    public sealed class FleetCreateRspEvent : FleetEvent<FleetCreateRspEvent, Action<FleetCreateRsp>>
    {
        public void Invoke(FleetCreateRsp answer) => Handlers?.Invoke(answer);
    }

    public sealed class FleetRspEvent : FleetEvent<FleetRspEvent, Action<FleetRsp>>
    {
        public void Invoke(FleetRsp answer) => Handlers?.Invoke(answer);
    }

    public sealed class FleetsRspEvent : FleetEvent<FleetsRspEvent, Action<FleetsRsp>>
    {
        public void Invoke(FleetsRsp answer) => Handlers?.Invoke(answer);
    }

    public sealed class FleetCodeEvent : FleetEvent<FleetCodeEvent, Action<int>>
    {
        public void Invoke(int code) => Handlers?.Invoke(code);
    }

    public sealed class FleetUpdateEvent : FleetEvent<FleetUpdateEvent, Action<uint, FleetInfo?>>
    {
        public void Invoke(uint infoType, FleetInfo? fleet) => Handlers?.Invoke(infoType, fleet);
    }
}
