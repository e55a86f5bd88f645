namespace Tidewake.Game.Account;

/// <summary>Owns everything that the client holds about the signed-in player, and drives its life cycle.</summary>
public partial class PlayerDataManager : Singleton<PlayerDataManager>
{
    /// <summary>This login has saved the account from deletion, and the player has not been told yet.</summary>
    public bool IsPlayerRecover;

    /// <summary>Features opened by level-ups that the player has not clicked on yet.</summary>
    public readonly List<int> NewUnlockSystem = [];

    private readonly PlayerDataMsgHandle mMsgHandler = new();
    private PlayerData? mPlayerData;

    public event Action? OnUpdatePlayerData;
    public event Action? OnPlayerLevelUp;

    /// <summary>Gold, silver or honour has changed.</summary>
    public event Action? OnPlayerMoneyChangedListener;
    public event Action? OnUpdateSelectedMode;

    public PlayerDataMsgHandle MessageHandler => mMsgHandler;

    /// <summary>Null before the first login, so code of the start and login screens must test it. It outlasts a logout.</summary>
    public PlayerData CurrentPlayerData => mPlayerData!;

    public InAppPurchaseManager PaymentManager => InAppPurchaseManager.sInstance;

    public void InitializeOnLogin()
    {
        var network = NetworkManager.sInstance;
        LocalCacheManager.sInstance.ClearDataOnLogin();
        mMsgHandler.UnRegisterHandler();
        mMsgHandler.RegisterHandler();
        mPlayerData = new PlayerData(network.CurrentRoleInfo!);
        network.UnregisterEvent(BuildinEvent.LOGOUT, ClearOnLogout);
        network.RegisterEvent(BuildinEvent.LOGOUT, ClearOnLogout);
        InitializeRuntimeDataManager();
    }

    public void ClearOnLogout(EventObj? payload)
    {
        mRuntimeDataManagerList.ForEach(manager => manager.Clear());
        AvatarManager.sInstance.ClearUnlocked();
        NewUnlockSystem.Clear();
        PaymentManager?.Clear();
    }

    public void ClearOnLoadLevel()
    {
        mRuntimeDataManagerList.ForEach(manager => manager.ClearOnLoadLevel());
        AccountBindManager.sInstance.ClearOnLoadLevel();
    }

    public void ClearLocalCache() => mRuntimeDataManagerList.ForEach(manager => manager.ClearLocalCache());

    public void OnApplicationQuit() => mRuntimeDataManagerList.ForEach(manager => manager.OnApplicationQuit());

    private void InitializeRuntimeDataManager()
    {
        mRuntimeDataManagerList.ForEach(manager => manager.Initialize());
        PaymentManager?.Initialize();
    }
}
