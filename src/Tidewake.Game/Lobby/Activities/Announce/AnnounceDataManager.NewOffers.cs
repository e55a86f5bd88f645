/*
 * Answers whether the shop has something new to mark, and stores the configuration version behind
 * two tips. HasNewActivity joins the shop checks, which look for the tracker's ids, read through
 * NewIds, among the offers on show, so an id left over from a vanished offer marks nothing.
 * Reading LocalConfigData may load and apply the cache, whereas the methods that test
 * mLocalConfigData first answer without loading it.
 */
namespace Tidewake.Game.Lobby;

// The shop's new-offer marks: an id that the shops' tracker still holds as new counts only while it stands for an
// offer that the player can see.
public partial class AnnounceDataManager
{
    private static ShopNewData NewIds => ShopNewController.sInstance.Data;

    /// <summary>
    /// Stops at the first shop with something new, so the later checks may not run.
    /// </summary>
    public bool HasNewActivity() =>
        HasNewLimitPurchase()
        || HasNewIapEveryDay()
        || HasNewGoldLimit()
        || HasNewCouponsShip()
        || HasNewTaskShip()
        || HasNewDrawBox()
        || AnnNewDockDataManager.sInstance.HasNew_NewDock();

    public bool HasNewLimitPurchase()
    {
        // Offers flagged IsShowInPort are dropped before the lookup, and IsValid judges an offer
        // against this same reduced list.
        var shopOffers = LocalConfigData.LimitPurchase.FindAll(offer => !offer.IsShowInPort);
        foreach (var id in NewIds.LimitPurchases)
        {
            // Only the first offer with the id is judged; if it is not valid, the search goes on
            // with the next id.
            if (shopOffers.Find(offer => offer.BaseConfig.ActivityId == id) is { } offer && offer.IsValid(shopOffers))
                return true;
        }
        return false;
    }

    public bool HasNewIapEveryDay()
    {
        // Only the first list counts; a missing or empty one means nothing is new.
        if (LocalConfigData.IAPEveryDayList.FirstOrDefault() is not { IAPEveryDayItems.Count: > 0 } offers)
            return false;
        // The tracker's id packs activity and item into one number: activity 105 with item index 3
        // gives 1050003. Indexes must stay below 10,000 or two activities could share an id.
        return NewIds.IapEveryDays.Exists(id =>
            offers.IAPEveryDayItems.Exists(item => item.BaseConfig.ActivityId * 10_000 + item.Index == id)
        );
    }

    /// <summary>
    /// Reading the property first gives the cache its chance to load;
    /// GetValidActivityConfigGoldBuyLimits tests only the field and would return an empty list
    /// before that.
    /// </summary>
    public bool HasNewGoldLimit() =>
        LocalConfigData.GoldBuyLimitList.Count > 0
        && GetValidActivityConfigGoldBuyLimits()
            .Exists(offer => NewIds.GoldLimits.Contains(offer.BaseConfig.ActivityId));

    public bool HasNewCouponsShip()
    {
        if (LocalConfigData.CouponsShop.FirstOrDefault() is not { ShopItemList.Count: > 0 } shop)
            return false;
        // A ship is tracked by the ShipID of its first level entry, so an item without ship info
        // or levels cannot match.
        return shop.ShopItemList.Exists(item =>
            !item.IsContains()
            && item.GetShipInfo()?.LevelInfoList.FirstOrDefault() is { } first
            && NewIds.CouponsShips.Contains(first.ShipID)
        );
    }

    public bool HasNewTaskShip()
    {
        if (LocalConfigData.ShipTaskShopInfos.FirstOrDefault() is not { Items.Count: > 0 } shop)
            return false;
        return shop.Items.Exists(item =>
            !item.IsContains()
            && item.GetShipInfo()?.LevelInfoList.FirstOrDefault() is { } first
            && NewIds.TaskShips.Contains(first.ShipID)
        );
    }

    public bool HasNewDrawBox()
    {
        // Without unlock data the required level is 0.
        var commanderLevel = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Commander)?.Level ?? 0;
        // A commander box that fails here does not settle the answer; the boxes in use are still
        // searched below.
        if (
            PlayerDataManager.sInstance.CurrentPlayerData.Level >= commanderLevel
            && GetCommanderActivity() is { } commander
            && NewIds.DrawBoxes.Contains(commander.BaseConfig.ActivityId)
        )
            return true;
        return GetAllInUseDrawBoxs().Exists(box => NewIds.DrawBoxes.Contains(box.BaseInfo.ActivityId));
    }

    /// <summary>
    /// The gold offers in time or previewed, less those bought out for good, those whose ship the player owns (when
    /// owned ships are hidden) and pass tokens of an advanced pass. A daily offer stays after its day's count is used.
    /// </summary>
    public List<ActivityConfigGoldBuyLimit> GetValidActivityConfigGoldBuyLimits() =>
        mLocalConfigData == null
            ? []
            : LocalConfigData
                .GetValidGoldBuyLimitList()
                .FindAll(offer =>
                    !(
                        offer.GetLeftLimitCount() == 0
                        && offer.LimitCount >= 1
                        && offer.LimitType == GoldBuyLimitType.Total
                    )
                    && !(UIMiscSetting.sHideOwnedShip && offer.Rewards.HasExistShip)
                    && !offer.Rewards.HasActivatedBattlePassToken
                );

    /// <summary>A free daily gold offer not yet taken.</summary>
    public bool NeedShowTodayGoldLimitTip() =>
        mLocalConfigData != null
        && LocalConfigData
            .GetValidGoldBuyLimitList()
            .Exists(offer =>
                offer.LimitType == GoldBuyLimitType.EveryDay && offer.CostGold == 0 && offer.GetLeftLimitCount() > 0
            );

    /// <summary>
    /// Looks at the first free item only, and reports it while some of its count is left.
    /// </summary>
    public bool NeedShowIAPEveryDayTip() =>
        mLocalConfigData != null
        && LocalConfigData.IAPEveryDayList.FirstOrDefault()?.IAPEveryDayItems.Find(item => item.IsFreeIAP()) is { } free
        && free.GetLeftLimitCount() > 0;

    public void UpdateTodayGoldLimitTip() =>
        UpdateTip(GlobalDefine.SHOP_GOLD_LIMIT, PlayerDataManager.sInstance.AnnounceData.IsHasNewShopGoldLimitItem);

    public void UpdateIAPEveryDayTip() =>
        UpdateTip(GlobalDefine.IAP_EVERYDAY_LIMIT, PlayerDataManager.sInstance.AnnounceData.IsHasNewIAPLimitItem);

    /// <summary>
    /// Writes when something is new or the key does not exist yet; otherwise the version stored
    /// earlier stays.
    /// </summary>
    private static void UpdateTip(string suffix, bool hasNew)
    {
        // The user id leads the key, so accounts on one device keep separate entries.
        var key = PlayerDataManager.sInstance.CurrentPlayerData.UserId + suffix;
        if (!hasNew && Preferences.HasKey(key))
            return;
        Preferences.SetInt(key, PlayerDataManager.sInstance.AnnounceData.GetConfigVersion());
        Preferences.Save();
    }
}
