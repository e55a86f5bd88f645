namespace Tidewake.Game.Lobby;

/// <summary>
/// Owns the activity configuration of the signed-in account: it applies each configuration, caches it per account
/// and game server, throws the caches away when the client build changes, starts the activity sub-managers, and keeps
/// every activity header met while the game runs.
/// </summary>
public partial class AnnounceDataManager : Singleton<AnnounceDataManager>
{
    private const string mActivityIdentifier = "A__Activities";
    private const string DATA_VERSION_KEY = "ActivityDataVersion";
    private const string TagOrderSuffix = "___TagOrder";
    private const string AllAnnouncementIdKey = "ALL_ANNOUCMENT_ID";

    private List<ActivityConfigBase>? mActivityConfigBases;
    private ActivityConfigData? mLocalConfigData;
    private ActivityHubTagOderContainer? mTagOrderContainer;
    private readonly List<IAnnInitialize> mAnnInitializeList = [];

    /// <summary>The account's encrypted id and the selected server's id, read afresh each time.</summary>
    public string LOCAL_SAVE_PREFIX =>
        (PlayerDataManager.sInstance.CurrentPlayerData?.EncryptedUserId ?? "")
        + (NetworkManager.sInstance?.CurrentServerInfo?.Id ?? 0);

    public string LocalIdentifier => mActivityIdentifier + LOCAL_SAVE_PREFIX;
    public string LocalIdOrderIdentifier => mActivityIdentifier + LOCAL_SAVE_PREFIX + TagOrderSuffix;
    public string ANNOUCMENT_All_ID_LOCAL_SAVE_KEY => AllAnnouncementIdKey + LOCAL_SAVE_PREFIX;
    public string ANNOUCMENT_CLICKED_LOCAL_SAVE_KEY => GlobalDefine.ANNOUNCE_CLICKED_KEY + LOCAL_SAVE_PREFIX;

    /// <summary>Never null: the cache on first use, else an empty configuration that is not tried again.</summary>
    public ActivityConfigData LocalConfigData
    {
        get
        {
            if (mLocalConfigData != null)
                return mLocalConfigData;
            LoadData();
            return mLocalConfigData ??= new ActivityConfigData();
        }
    }

    /// <summary>The cache of this account and server, applied; a cache of another client build is deleted first.</summary>
    public ActivityConfigData? LoadData()
    {
        var version = NetworkManager.sInstance?.ClientVersion ?? 0;
        if (!Preferences.HasKey(DATA_VERSION_KEY) || Preferences.GetInt(DATA_VERSION_KEY) != version)
        {
            Preferences.SetInt(DATA_VERSION_KEY, version);
            DeleteLocalAnnouceData();
        }
        return ReadCache(apply: true);
    }

    /// <summary>The cache as it was saved, neither checked against the build nor applied.</summary>
    public ActivityConfigData? LoadDataStraight() => ReadCache(apply: false);

    public void SaveData(ActivityConfigData data)
    {
        var key = LocalIdentifier;
        SetData(data);
        SaveStore.Save(data, key);
    }

    public void SetData(ActivityConfigData data)
    {
        mLocalConfigData = data;
        GashaponDataManager.sInstance.ConverToGashaData(data.Gashapons);
        FreshShopDataManager.sInstance.ConverToFleetData(data.FreshShops);
        InitDataManager(data);
    }

    public void InitDataManager(ActivityConfigData data)
    {
        foreach (var manager in SubManagers)
        {
            if (!mAnnInitializeList.Contains(manager))
                mAnnInitializeList.Add(manager);
        }
        foreach (var manager in mAnnInitializeList)
            manager.Initialize(data);
    }

    /// <summary>The configuration in memory and the tag order stay; the cache file and the registry go.</summary>
    public void DeleteLocalAnnouceData()
    {
        TryToClearAnnouncementClickCacheData();
        if (mAnnInitializeList.Count > 0)
        {
            foreach (var manager in mAnnInitializeList)
                manager.Release();
            mAnnInitializeList.Clear();
        }
        mActivityConfigBases?.Clear();
        if (SaveStore.Exists(LocalIdentifier))
            SaveStore.Delete(LocalIdentifier);
    }

    /// <summary>A hook that a patch may fill.</summary>
    public void TryToClearAnnouncementClickCacheData() { }

    /// <summary>Whether the configuration counts as empty, which only a patch makes it.</summary>
    public bool IsEmptyAnnounce => LocalConfigData.IsEmptyAnnounceData();

    // In the order in which they are started.
    private static IAnnInitialize[] SubManagers =>
        [
            AnnCollectShipDataManager.sInstance,
            AnnDailyOpenDataManager.sInstance,
            AnnRebornBattleDataManager.sInstance,
            ActivityPreviewDataManager.sInstance,
            ActivityCollectionTokenManager.sInstance,
            AnnPosterDataManager.sInstance,
            AnnKorvathAdDataManager.sInstance,
            AnnCofferDataManager.sInstance,
            AnnNewDockDataManager.sInstance,
            ActivityPersonalChallengeManager.sInstance,
            ActivityShipCollectionManager.sInstance,
        ];

    // A cache that cannot be read, or fails to apply, is passed over in silence.
    private ActivityConfigData? ReadCache(bool apply)
    {
        var key = LocalIdentifier;
        if (!SaveStore.Exists(key))
            return null;
        try
        {
            var data = SaveStore.Load<ActivityConfigData>(key);
            if (apply)
                SetData(data);
            return data;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
