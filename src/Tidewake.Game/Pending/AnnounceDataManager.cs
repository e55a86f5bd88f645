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

    public bool CheckIsHaveWinAmountsActivity(int activityId, out ActivityConfigBase? config) =>
        (config = null) != null;

    public bool CheckIsHaveRechargeDailyActivity(int activityId, out ActivityConfigBase? config) =>
        (config = null) != null;

    public bool CheckIsHaveDailyShareActivity(int activityId, out ActivityConfigBase? config) =>
        (config = null) != null;

    public bool CheckIsHaveRechargeTotalActivity(int activityId, out ActivityConfigBase? config) =>
        (config = null) != null;

    public bool CheckIsHaveConsumeDailyActivity(int activityId, out ActivityConfigBase? config) =>
        (config = null) != null;

    public bool CheckIsHaveConsumeTotalActivity(int activityId, out ActivityConfigBase? config) =>
        (config = null) != null;

    public bool CheckIsHaveDamageRaceActivity(int activityId, out ActivityConfigBase? config) =>
        (config = null) != null;

    public bool CheckIsHaveFirstRechargeRewardActivity(out ActivityConfigBase? config) => (config = null) != null;

    public bool CheckIsHaveCollectShipActivity(out ActivityConfigBase? config) => (config = null) != null;

    public ActivityConfigBase? GetDailyLoginActivityBaseconfig() => null;

    public List<ActivityConfigLimitPurchase> GetTriggerOfferList() => [];

    public ActivityConfigAsymmetricBattle? GetAsymmetricBattleActivity() => null;

    public ActivityConfigEncounterBattle? GetSmallTeamBattleActivity() => null;

    public ActivityConfigEncounterBattle? GetEncounterBattleActivity() => null;

    public ActivityConfigEncounterBattle? GetRealisticModeActivity() => null;

    public ActivityConfigRebornBattle? GetRebornBattleActivity() => null;

    public ActivityConfigChijiBattle? GetChijiBattleActivity() => null;

    public ActivityConfigGrandBattle? GetGrandBattleActivity() => null;

    public ActivityConfigBase? GetJoinBattleNextPreviewActivity() => null;

    public string GetStartTime(List<ActivityConfigEncounterTime> windows) => "";

    public bool IsEmptyAnnounce => true;

    public bool IsDamageRaceShip(ShipData ship) => false;

    public ActivityConfigDamageRace? GetDamageRaceActivity() => null;

    public ActivityConfigData LocalConfigData { get; } = new();

    public ActivityConfigData? LoadData() => null;

    public void SaveData(ActivityConfigData data) { }

    public void DeleteLocalAnnouceData() { }

    public void DeleteTagOrderData() { }

    public ActivityHubTagOderContainer? LoadTagOrderData() => null;

    public void SaveIdOrderData(ActivityHubTagOderContainer order) { }

    public List<uint> CheckNeedUpdateActivityId(List<uint> serverActivityIdList) => [];

    public ActivityConfigRechargeTotal? GetRechargeTotal(int activityId) => null;

    public ActivityConfigConsumeTotal? GetConsumeTotalConfig(int activityId) => null;

    public ActivityConfigRechargeDaily? GetRechargeDaily(int activityId) => null;

    public ActivityConfigConsumeDaily? GetConsumeDaily(int activityId) => null;

    public ActivityConfigRechargeSeries? GetRechargeSeries(int activityId) => null;

    public ActivityConfigWinAmount? GetWinAmount(int activityId) => null;

    public ActivityConfigLoginDaily? GetLoginDaily(int activityId) => null;

    public List<ActivityConfigLoginDaily> GetInCurActivityTimeLoginDailyList() => [];

    public ActivityConfigTaskLine? GetTaskLineActivity(int activityId) => null;

    public List<ActivityConfigLimitPurchase> GetInActivityTimeLimitPurchaseList() => [];
}
