namespace Tidewake.Game.Lobby;

// Whole sets of activities: the container's own list, shared, or a new list in the container's order.
public partial class AnnounceDataManager
{
    private const int StepDrawType = 3;

    public List<ActivityConfigExchangeDaily> GetAllExchangeDailys() => Data.ExchangeDaily;

    public List<ActivityConfigLuckdraw> GetLuckdrawShopConfig() => Data.LuckdrawShops;

    public int GetLuckdrawShopCount() => Data.LuckdrawShops.Count;

    public List<ActivityConfigFreshShop> GetFreshShops() => Data.FreshShops;

    public List<ActivityConfigExchangeDaily> GetAllInTimeExchangeDailys() =>
        Data.ExchangeDaily.FindAll(e => e.Config.IsInActivityTimeNow);

    public List<ActivityConfigLoginDaily> GetInCurActivityTimeLoginDailyList() =>
        Data.LoginDaily.FindAll(e => e.ConfigBase.IsInActivityTimeNow);

    public List<ActivityConfigLimitPurchase> GetAllLimitPurchaseAvtivities() =>
        Data.LimitPurchase.FindAll(e => e.BaseConfig.IsInActivityTimeNow);

    /// <summary>The shop's offers in time, those not shown in the port.</summary>
    public List<ActivityConfigLimitPurchase> GetInActivityTimeLimitPurchaseList() =>
        Data.LimitPurchase.FindAll(e => e.BaseConfig.IsInActivityTimeNow && !e.IsShowInPort);

    public List<ActivityConfigShopInfo> GetRankShopInfoList() =>
        Data.ShopInfos.FindAll(e => e.BaseInfo.IsInActivityTimeNow);

    public List<ActivityConfigHub> GetAllInTimeActivityHub() =>
        Data.ActivityHubs.FindAll(e => e.BaseInfo.IsInActivityTimeNow);

    public List<ActivityConfigAttributionConversion> GetAttributionConversionActivity() =>
        Data.AttributionConversion.FindAll(e => e.BaseConfig.IsInActivityTimeNow);

    public List<ActivityConfigReturnBack> GetReturnBackActivity() =>
        Data.ReturnBackAct.FindAll(e => e.BaseConfig.IsInActivityTimeNow);

    /// <summary>Null rather than an empty list when no task line runs.</summary>
    public List<ActivityConfigTaskLine>? GetTaskLines() =>
        Data.TaskLine.FindAll(e => e.BaseConfig.IsInActivityTimeNow) is { Count: > 0 } running ? running : null;

    /// <summary>The offers shown in the port that the player can still buy and use.</summary>
    public List<ActivityConfigLimitPurchase> GetTriggerOfferList() =>
        Data.LimitPurchase.FindAll(e =>
            e.BaseConfig.IsInActivityTimeNow
            && e.IsShowInPort
            && e.GetRemainTimes() > 0
            && !e.Rewards.HasExistShip
            && !e.Rewards.HasActivatedBattlePassToken
        );

    /// <summary>Null rather than an empty list when nothing can be bought.</summary>
    public List<ActivityConfigAchievementStore>? GetAchievementStoreActivity() =>
        Data.AchievementStore.FindAll(e =>
            e.BaseConfig.IsInActivityTimeNow
            && !e.Reward.HasExistShip
            && (e.RemainingPurchaseTimes() >= 1 || e.IsNoPurchaseLimit)
        )
            is { Count: > 0 } items
            ? items
            : null;

    public List<ActivityConfigGasha> GetGashaponStepDataList() =>
        Data.Gashapons.FindAll(e => e.DrawType == StepDrawType);

    /// <summary>The ships of the first ship-task shop that the player lacks, by <c>sortID</c>, stably.</summary>
    public List<ActivityConfigShipTaskShopReward> GetShipTaskShopRewardList() =>
        Data.ShipTaskShopInfos.FirstOrDefault() is { } shop
            ? [.. shop.Items.Where(item => !item.IsContains()).OrderBy(item => item.sortID)]
            : [];

    public List<ShipInfo?> GetShipTaskShopRewardShipInfoList() =>
        [.. GetShipTaskShopRewardList().Select(item => item.GetShipInfo())];

    /// <summary>Whether the first daily exchange has ended, and then what it took.</summary>
    public bool IsExchangeDaillysPassedDate(out int costId_1, out int costId_2)
    {
        (costId_1, costId_2) = (-1, -1);
        if (Data.ExchangeDaily.FirstOrDefault() is not { } exchange)
            return false;
        if (exchange.Config.EndTime >= RawTimes.Now)
            return false;
        (costId_1, costId_2) = (exchange.CostGoodId, exchange.CostGoodId2);
        return true;
    }
}
