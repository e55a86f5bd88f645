namespace Tidewake.Game.Lobby;

public partial class AnnounceDataManager : Singleton<AnnounceDataManager>
{
    public List<ActivityConfigLocalPush> GetInActivityTimeLocalPushList() => [];

    public List<ActivityConfigLimitPurchase> GetAllLimitPurchaseAvtivities() => [];

    public void OnRecordNotificationInfo(string notificationId) { }

    public bool IsUseActivityWarShipData(
        int shipId,
        ref bool isOpen,
        ref bool isFirstBuy,
        ref string tips,
        ref bool isShowInTeckLine,
        ref int line
    ) => isShowInTeckLine = false;

    public ActivityConfigDefendToTheDeathBattle? GetDefendToTheDeathBattleActivity() => null;

    public ActivityLoadingThemeData? GetLoadingThemeData() => null;
}
