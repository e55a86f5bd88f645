namespace Tidewake.Game.Lobby;

public partial class AnnounceDataManager : Singleton<AnnounceDataManager>
{
    public List<ActivityConfigLocalPush> GetInActivityTimeLocalPushList() => [];

    public List<ActivityConfigLimitPurchase> GetAllLimitPurchaseAvtivities() => [];

    public void OnRecordNotificationInfo(string notificationId) { }
}
