namespace Tidewake.Game.Lobby;

/// <summary>
/// The account's side of the limited-time activities: keeps the cached configuration in step with the server's
/// version, fetches what the cache lacks, holds the player's records in every activity and works out what
/// can be claimed. The configuration itself is held and cached by <see cref="AnnounceDataManager"/>.
/// </summary>
public partial class AnnounceRuntimeData : RuntimeDataManager
{
    private ActivityConfigData? mCurrentActivityConfigData;
    private ActivityConfigData? mLastActivityConfigData;
    private bool mIsHasNewShopGoldLimitItem;
    private bool mIsHasNewIAPLimitItem;
    private bool mIsEnableAnnUnclickedShowRedPoint;
    private item_token_removed_notify? mNotify;

    public AnnounceRuntimeData()
    {
        mUserInfoList = [];
        mUserActiveInfoList = [];
    }

    /// <summary>After a full or delta configuration has been applied.</summary>
    public Action? OnActivityConfigUpdate;

    /// <summary>After each part of the player's records has been replaced.</summary>
    public Action? OnActvityUserDataChange;

    /// <summary>Every reward answer goes to every listener; each takes only the one of its own activity.</summary>
    public Action<active_reward_rsp>? OnGetRewardResponse;

    public Action? OnUpdateAchieveState;

    /// <summary>Its listeners are dropped at every login.</summary>
    public Action? OnActivityShareRewardUpdate;

    public Action? OnTaskLineUpdate;

    public Action? OnDamageRaceUpdate;

    public bool IsHasNewShopGoldLimitItem => mIsHasNewShopGoldLimitItem;
    public bool IsHasNewIAPLimitItem => mIsHasNewIAPLimitItem;
    public bool IsEnableAnnUnclickedShowRedPoint => mIsEnableAnnUnclickedShowRedPoint;

    /// <summary>The last token-removal notice, until a screen has shown it and set this back to null.</summary>
    public item_token_removed_notify? TokenNotify
    {
        get => mNotify;
        set => mNotify = value;
    }

    public override void Initialize()
    {
        base.Initialize();
        ShopNewController.sInstance.LoadData();
        OnActivityShareRewardUpdate = null;
    }

    public override void Clear()
    {
        base.Clear();
        mTaskLineInfoList = null;
        mDamageRaceInfoList = null;
    }

    public override void ClearLocalCache()
    {
        if (SaveStore.Exists(ConfigVersionKey))
            SaveStore.Delete(ConfigVersionKey);
        mCurrentActivityConfigData?.Clear();
        mCurrentActivityConfigData = null;
        AnnounceDataManager.sInstance.DeleteLocalAnnouceData();
        AnnounceDataManager.sInstance.DeleteTagOrderData();
    }

    public override void RegisterMessage()
    {
        base.RegisterMessage();
        Listen<active_config_rsp>(OnActivityConfigResponse);
        Listen<active_reward_rsp>(OnActvityRewardResponse);
        Listen<active_user_data>(OnReceiveAnnounceUserData);
        Listen<syn_version>(OnReceiveActivitySyncVersion);
        Listen<item_token_removed_notify>(OnReceiveItemTokenExchangeInfo);
        Listen<task_line_info>(OnReceiveTaskLineInfo);
        Listen<damage_race_info>(OnReceiveDamageRaceInfo);
        Listen<active_config_ids_rsp>(OnActivityConfigUpdateResponse);
        Listen<active_config_discover_rsp>(OnActivityConfigUpdateIdListResponse);
        Listen<function_module_state_list>(OnReceiveRedPointEnabledRsp);
    }

    public override void UnregisterMessage()
    {
        base.UnregisterMessage();
        mCurrentActivityConfigData?.Clear();
        mCurrentActivityConfigData = null;
    }

    private void OnReceiveRedPointEnabledRsp(function_module_state_list message)
    {
        foreach (var module in message.ModuleList)
            if (module.Module == FUNCTION_MODULE.ModuleActiveNew)
                mIsEnableAnnUnclickedShowRedPoint = module.State == 1;
    }

    private void OnReceiveItemTokenExchangeInfo(item_token_removed_notify message) => mNotify = message;

    private void OnReceiveActivitySyncVersion(syn_version message) => SetActivityVersion((int)message.Version);
}
