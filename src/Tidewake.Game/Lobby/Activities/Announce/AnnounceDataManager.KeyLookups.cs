namespace Tidewake.Game.Lobby;

// An activity found by its key, whatever its time: an ended one is still found.
public partial class AnnounceDataManager
{
    private const int UnlistedTagOrder = 99;

    public ActivityConfigNotice? GetNoticeById(int id) => Data.Notices.Find(e => e.Config.ActivityId == id);

    public ActivityConfigNotice? GetNoticeConfig(int id) => GetNoticeById(id);

    public ActivityConfigNotice? GetNoticeExsConfig(int id) => Data.NoticeExs.Find(e => e.Config.ActivityId == id);

    public ActivityConfigNotice? GetAdvertiseById(int id) => Data.Advertisemends.Find(e => e.Config.ActivityId == id);

    public ActivityConfigTeamReward? GetTeamRewardConfig(int id) =>
        Data.TeamRewards.Find(e => e.Config.ActivityId == id);

    public ActivityConfigTeamReward? GetTeamRewardConfigByType(int type) =>
        Data.TeamRewards.Find(e => e.Config.ActivityType == type);

    public ActivityConfigRechargeTotal? GetRechargeTotal(int id) =>
        Data.RechargeTotals.Find(e => e.Config.ActivityId == id);

    public ActivityConfigConsumeTotal? GetConsumeTotalConfig(int id) =>
        Data.ConsumeTotals.Find(e => e.Config.ActivityId == id);

    public ActivityConfigRechargeDaily? GetRechargeDaily(int id) =>
        Data.RechargeDailys.Find(e => e.Config.ActivityId == id);

    public ActivityConfigConsumeDaily? GetConsumeDaily(int id) =>
        Data.ConsumeDailys.Find(e => e.Config.ActivityId == id);

    public ActivityConfigRechargeSeries? GetRechargeSeries(int id) =>
        Data.RechargeSeries.Find(e => e.Config.ActivityId == id);

    public ActivityConfigWinAmount? GetWinAmount(int id) => Data.WinAmounts.Find(e => e.Config.ActivityId == id);

    public ActivityConfigLoginDaily? GetLoginDaily(int id) => Data.LoginDaily.Find(e => e.ConfigBase.ActivityId == id);

    public ActivityConfigLuckdraw? GetLuckdrawShopByID(int shopID) =>
        Data.LuckdrawShops.Find(e => e.Config.ActivityId == shopID);

    public ActivityConfigDailyShare? GetShareActivity(int activityId, int activityType) =>
        Data.DailyShare.Find(e => e.BaseConfig.ActivityId == activityId && e.BaseConfig.ActivityType == activityType);

    /// <summary>The offer whose recharge value is the gold of the store product's row, whatever its time or count.</summary>
    public ActivityConfigLimitPurchase? GetLimitPurchaseActiveByProductId(string productId) =>
        RechargeRewardDataManager.sInstance.GetData(productId) is { } row
            ? Data.LimitPurchase.Find(e => e.RechargeNeedValue == row.Gold)
            : null;

    public ActivityConfigDropDown? GetDropDownActivityByIndexId(int index) =>
        Data.DropDownList.FindLast(e => e.BaseConfig.RefIndex == index);

    /// <summary>The last slot of that type over every video-ad activity.</summary>
    public ActivityConfigVideoAdItem? GetVideoAdInfoByType(int type) =>
        Data.VideoAdList.SelectMany(e => e.Items).LastOrDefault(item => (int)item.AD_TYPE == type);

    /// <summary>Never null: an unconfigured shop type gives an empty shop.</summary>
    public ActivityConfigFreshShop GetFreshShopByShopType(int shopType) =>
        Data.FreshShops.FindLast(e => e.ShopType == shopType) ?? new ActivityConfigFreshShop();

    public ActivityConfigRefrashShopItem? GetFreshShopItemByGoodId(ActivityConfigFreshShop? shop, int goodId) =>
        shop?.ShopItemList?.FindLast(item => item.GoodId == goodId);

    /// <summary>The order of a hub tag; 99 for one the saved order does not list.</summary>
    public int GetActiviyHubTagOrder(int constID) =>
        TagOrderContainer?.TagOrederList.FindLast(entry => entry.Id == constID)?.Order ?? UnlistedTagOrder;
}
