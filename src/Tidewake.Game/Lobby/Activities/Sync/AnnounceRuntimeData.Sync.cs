using System.Globalization;

namespace Tidewake.Game.Lobby;

// The configuration is fetched whole when the server's version differs from the one saved with the cache,
// and activity by activity when the server names ones that the cache lacks.
public partial class AnnounceRuntimeData
{
    private const float OverlayFadeIn = 0.5f;

    /// <summary>Per account and server, as the cache of the announcement manager is.</summary>
    private static string ConfigVersionKey =>
        "A__"
        + PlayerDataManager.sInstance.CurrentPlayerData.EncryptedUserId
        + NetworkManager.sInstance.CurrentServerInfo.Id.ToString(CultureInfo.InvariantCulture)
        + "_ConfigVersion";

    /// <summary>The version of the last full configuration, or 0.</summary>
    public int GetConfigVersion() => TryLoadConfigVersion() ?? 0;

    /// <summary>Reuses the cache when its version is the server's and it can be read; asks for everything otherwise.</summary>
    public void SetActivityVersion(int configVersion)
    {
        mLastActivityConfigData = AnnounceDataManager.sInstance.LoadData();
        if (TryLoadConfigVersion() == configVersion)
        {
            AnnounceDataManager.sInstance.LoadTagOrderData();
            if (mLastActivityConfigData != null)
            {
                CheckRewardCanAchieved();
                return;
            }
        }
        OnActivityConfigReqest(0);
    }

    public void OnActivityConfigReqest(uint version)
    {
        ClearLocalCache();
        NetworkManager.sInstance.Send(new active_config_req { Version = version });
        if (version == 0)
            LocalCacheManager.sInstance.ClearLocCache();
    }

    public void SendActivityConfigRequest() => OnActivityConfigReqest(0);

    /// <summary>Asks which activities run, so that the ones the cache lacks can be fetched.</summary>
    public void SentActivityConfigDiscoverReq() => NetworkManager.sInstance.Send(new active_config_discover_req());

    public void CheckOnActivityUpdate()
    {
        CheckCurrentGameModeIsActive();
        CheckRewardCanAchieved();
        CheckHasNewGoldLimitItem();
        CheckHasNewIAPLimitItem();
    }

    private void OnActivityConfigResponse(active_config_rsp message)
    {
        if (message.Data == null)
            return;
        ClearLocalCache();
        SaveStore.Save((int)message.Version, ConfigVersionKey);
        mCurrentActivityConfigData = new ActivityConfigData();
        mCurrentActivityConfigData.InitActivityData(message.Data);
        AnnounceDataManager.sInstance.SaveData(mCurrentActivityConfigData);
        ActivityFriendReferDataManager.sInstance.Initialize(mCurrentActivityConfigData);
        ShopNewController.sInstance.CompareAndUpdate();
        var tagOrder = new ActivityHubTagOderContainer();
        tagOrder.SetData(message);
        AnnounceDataManager.sInstance.SaveIdOrderData(tagOrder);
        CheckOnActivityUpdate();
        OnActivityConfigUpdate?.Invoke();
    }

    private void OnActivityConfigUpdateIdListResponse(active_config_discover_rsp message)
    {
        var missing = AnnounceDataManager.sInstance.CheckNeedUpdateActivityId([.. message.ActiveIdList]);
        if (missing.Count == 0)
            return;
        NetworkManager.sInstance.Send(new active_config_ids_req { ActiveIdList = { missing } });
        UILoading.sInstance.Show(OverlayFadeIn);
    }

    // The saved version stays that of the last full answer, so the next start reuses the extended cache.
    private void OnActivityConfigUpdateResponse(active_config_ids_rsp message)
    {
        mCurrentActivityConfigData ??= AnnounceDataManager.sInstance.LoadData();
        if (mCurrentActivityConfigData == null || message.Data == null)
        {
            UILoading.sInstance.Hide();
            return;
        }
        mCurrentActivityConfigData.UpdateData(message.Data);
        AnnounceDataManager.sInstance.DeleteLocalAnnouceData();
        AnnounceDataManager.sInstance.SaveData(mCurrentActivityConfigData);
        ActivityFriendReferDataManager.sInstance.Initialize(mCurrentActivityConfigData);
        AnnounceDataManager.sInstance.LoadData();
        ShopNewController.sInstance.CompareAndUpdate();
        UILoading.sInstance.Hide();
        CheckOnActivityUpdate();
        OnActivityConfigUpdate?.Invoke();
    }

    private static int? TryLoadConfigVersion()
    {
        if (!SaveStore.Exists(ConfigVersionKey))
            return null;
        try
        {
            return SaveStore.Load<int>(ConfigVersionKey);
        }
        catch (SaveException exception)
        {
            Log.Warning($"The saved activity version is ignored: {exception.Message}");
            return null;
        }
    }
}
