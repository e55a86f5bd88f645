/*
 * Keeps two records in SaveStore: the player's push switches, under a key joined from the user and
 * the server, and the scheduled notification ids, under one fixed key. The switches are loaded on
 * first read and then held in memory, so a change to them is stored only when
 * SaveLocalNotificationSetting is called.
 */
namespace Tidewake.Game.Platform;

public class LocalNotificationDataManager : Singleton<LocalNotificationDataManager>
{
    public const string PushIdIdentifier = "___PushIdIdentifier";

    private LocalNotificationSetting? mNotificationSetting;

    public static string LocalNotificationIdentifier =>
        PlayerDataManager.sInstance.CurrentPlayerData?.EncryptedUserId
        + NetworkManager.sInstance?.CurrentServerInfo?.Id
        + "______LocalNitificationSetting";

    public LocalNotificationSetting NotificationSetting
    {
        get
        {
            if (mNotificationSetting == null)
                LoadLocalNotificationSetting();
            // Without a stored record the load leaves the field null; an empty setting, with no
            // type switched off, is kept instead.
            return mNotificationSetting ??= new();
        }
    }

    public void LoadLocalNotificationSetting()
    {
        if (SaveStore.Exists(LocalNotificationIdentifier))
            mNotificationSetting = SaveStore.Load<LocalNotificationSetting>(LocalNotificationIdentifier);
    }

    public void SaveLocalNotificationSetting()
    {
        if (mNotificationSetting != null)
            SaveStore.Save(mNotificationSetting, LocalNotificationIdentifier);
    }

    public PushIdController GetPushedId() => SaveStore.TryLoad<PushIdController>(PushIdIdentifier) ?? new();

    public void SavePushIds(PushIdController controller) => SaveStore.Save(controller, PushIdIdentifier);

    public AnalyticsNotificationConfig GetAnalyticsNotificationConfig()
    {
        var config = new AnalyticsNotificationConfig();
        config.Init();
        // Only types that were set have an entry; the others keep the state that Init left.
        foreach (var (pushType, isOn) in NotificationSetting.Keys.Zip(NotificationSetting.Values))
            config.SetState(pushType, isOn);
        return config;
    }
}
