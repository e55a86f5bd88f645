namespace Tidewake.Game.Lobby;

/// <summary>
/// One <c>active_config_data</c> turned into activity objects, one list for each wire field. It filters, sorts and
/// merges nothing: time rules belong to the kinds and to the lookups that read the lists. The lists are handed out
/// by reference, so what a delta appends is seen at once by every sub-manager that holds one.
/// </summary>
public partial class ActivityConfigData
{
    // Declared in the order of the saved record; every list but FriendReferConfigList is saved.
    public List<ActivityConfigNotice> Notices = [];
    public List<ActivityConfigTeamReward> TeamRewards = [];
    public List<ActivityConfigRechargeTotal> RechargeTotals = [];
    public List<ActivityConfigConsumeTotal> ConsumeTotals = [];
    public List<ActivityConfigRechargeDaily> RechargeDailys = [];
    public List<ActivityConfigConsumeDaily> ConsumeDailys = [];
    public List<ActivityConfigRechargeSeries> RechargeSeries = [];
    public List<ActivityConfigWinAmount> WinAmounts = [];
    public List<ActivityConfigNotice> Advertisemends = [];
    public List<ActivityConfigLoginDaily> LoginDaily = [];
    public List<ActivityConfigNotice> EventBanners = [];
    public List<ActivityConfigFirstRechargeReward> FirstRechargeRewards = [];
    public List<ActivityConfigGasha> Gashapons = [];
    public List<ActivityConfigLuckdraw> LuckdrawShops = [];
    public List<ActivityConfigLimitPurchase> LimitPurchase = [];
    public List<ActivityConfigExchangeDaily> ExchangeDaily = [];
    public List<ActivityConfigWarShip> WarShips = [];
    public List<ActivityConfigDrawBox> DrawBoxs = [];
    public List<ActivityConfigShopInfo> ShopInfos = [];
    public List<ActivityConfigLimitShip> LimitShips = [];
    public List<ActivityConfigChallengeTaskReward> ChallengeTaskReward = [];
    public List<ActivityConfigLocalPush> PushLocalMessages = [];
    public List<ActivityConfigFreshShop> FreshShops = [];
    public List<ActivityConfigDiscount> DiscountsList = [];
    public List<ActivityConfigCaptain> CommanderActivityList = [];
    public List<ActivityConfigHub> ActivityHubs = [];
    public List<ActivityConfigDropDown> DropDownList = [];
    public List<ActivityConfigWorldCup> WorldCupList = [];
    public List<ActivityConfigVideoAd> VideoAdList = [];
    public List<ActivityConfigRoulette> RouletteList = [];
    public List<ActivityConfigEncounterBattle> EncounterBattles = [];
    public List<ActivityConfigVelmFirstRecharge> VelmFirstRecharges = [];
    public List<ActivityConfigGoldBuyLimit> GoldBuyLimitList = [];
    public List<ActivityConfigIAPEveryDay> IAPEveryDayList = [];
    public List<ActivityConfigAttributionConversion> AttributionConversion = [];
    public List<ActivityConfigReturnBack> ReturnBackAct = [];
    public List<ActivityConfigCouponsShop> CouponsShop = [];
    public List<ActivityConfigCollectShip> CollectShip = [];
    public List<ActivityConfigDailyShare> DailyShare = [];
    public List<ActivityConfigDailyOpen> DailyOpen = [];
    public List<ActivityConfigShipTaskShopInfo> ShipTaskShopInfos = [];
    public List<ActivityConfigRebornBattle> RebornBattles = [];
    public List<ActivityConfigChijiBattle> ChijiBattles = [];
    public List<ActivityConfigPreview> Previews = [];
    public List<ActivityConfigTaskLine> TaskLine = [];
    public List<ActivityCollectionToken> CollectionToken = [];
    public List<ActivityConfigDamageRace> DamageRace = [];
    public List<ActivityConfigAsymmetricBattle> AsymmetricBattle = [];
    public List<ActivityConfigDefendToTheDeathBattle> DefendToTheDeathBattle = [];
    public List<ActivityConfigEncounterBattle> SmallTeamBattle = [];
    public List<ActivityConfigAchievementStore> AchievementStore = [];
    public List<ActivityPosterData> PosterDatas = [];
    public List<ActivityConfigEncounterBattle> RealisticMode = [];
    public List<ActivityConfigNotice> KorvathAds = [];
    public List<ActivityConfigCoffer> Coffers = [];
    public List<ActivityConfigGrandBattle> GrandBattles = [];
    public List<ActivityConfigNotice> NoticeExs = [];
    public List<ActivityConfigNewDock> NewDocks = [];
    public List<ActivityConfigPersonalChallenge> PersonalChallenge = [];
    public List<ActivityConfigShipCollection> ShipCollection = [];
    public List<ActivityFriendReferData> FriendReferConfigList = [];
    public List<ActivityConfigSurvey> Surveys = [];
    public List<ActivityLoadingThemeData> LoadingThemes = [];

    /// <summary>For a full answer: what the set held before is gone.</summary>
    public void InitActivityData(active_config_data data)
    {
        Clear();
        SetData(data);
    }

    /// <summary>
    /// For a delta answer: appends, so an activity already held gets a second entry, except a referral activity,
    /// which takes the place of the one held under its id. The cache leaves the referral activities out, so the
    /// registry read back from it lacks them and every discover exchange fetches them again.
    /// </summary>
    public void UpdateData(active_config_data data)
    {
        var heldReferrals = FriendReferConfigList.Count;
        SetData(data);
        ReplaceHeld(FriendReferConfigList, heldReferrals, referral => referral.BaseConfig.ActivityId);
    }

    // Entries appended from position held on that share an id with an earlier entry move into its place.
    private static void ReplaceHeld<T>(List<T> list, int held, Func<T, int> id)
    {
        for (var added = held; added < list.Count; )
        {
            var same = list.FindIndex(0, held, entry => id(entry) == id(list[added]));
            if (same < 0)
            {
                added++;
                continue;
            }
            list[same] = list[added];
            list.RemoveAt(added);
        }
    }

    public void Clear()
    {
        foreach (var list in AllLists)
            list.Clear();
    }

    /// <summary>A patch may make the set count as empty.</summary>
    public bool IsEmptyAnnounceData() => false;

    public ActivityConfigChallengeTaskReward? GetCurrentChallengeTaskReward() =>
        ChallengeTaskReward.FirstOrDefault(reward => reward.BaseConfig.IsInActivityTimeNow);

    /// <summary>The offers in time, and those ahead that show a preview until they end.</summary>
    public List<ActivityConfigGoldBuyLimit> GetValidGoldBuyLimitList()
    {
        var now = (long)NetworkManager.sInstance.ServerUTCTime;
        var valid = new List<ActivityConfigGoldBuyLimit>();
        foreach (var offer in GoldBuyLimitList)
        {
            if (offer.BaseConfig.IsInActivityTimeNow)
                valid.Add(offer);
            else if (offer.IsCanShowPreview && now < offer.BaseConfig.EndUTCTime)
                valid.Add(offer);
        }
        return valid;
    }

    private IList[] AllLists =>
        [
            Notices,
            TeamRewards,
            RechargeTotals,
            ConsumeTotals,
            RechargeDailys,
            ConsumeDailys,
            RechargeSeries,
            WinAmounts,
            Advertisemends,
            LoginDaily,
            EventBanners,
            FirstRechargeRewards,
            Gashapons,
            LuckdrawShops,
            LimitPurchase,
            ExchangeDaily,
            WarShips,
            DrawBoxs,
            ShopInfos,
            LimitShips,
            ChallengeTaskReward,
            PushLocalMessages,
            FreshShops,
            DiscountsList,
            CommanderActivityList,
            ActivityHubs,
            DropDownList,
            WorldCupList,
            VideoAdList,
            RouletteList,
            EncounterBattles,
            VelmFirstRecharges,
            GoldBuyLimitList,
            IAPEveryDayList,
            AttributionConversion,
            ReturnBackAct,
            CouponsShop,
            CollectShip,
            DailyShare,
            DailyOpen,
            ShipTaskShopInfos,
            RebornBattles,
            ChijiBattles,
            Previews,
            TaskLine,
            CollectionToken,
            DamageRace,
            AsymmetricBattle,
            DefendToTheDeathBattle,
            SmallTeamBattle,
            AchievementStore,
            PosterDatas,
            RealisticMode,
            KorvathAds,
            Coffers,
            GrandBattles,
            NoticeExs,
            NewDocks,
            PersonalChallenge,
            ShipCollection,
            FriendReferConfigList,
            Surveys,
            LoadingThemes,
        ];
}
