/*
 * Turns one announcement message into typed configuration lists, one for each wire field it keeps.
 * SetData passes nearly every field to Append, which creates an object per record, has that kind's
 * own SetData fill it and then adds it to the list. Nothing is cleared beforehand, so a second
 * message given to the same instance adds to what the first one left. List names often differ from
 * the wire names, so the pairing in each call is the only record of which field feeds which list.
 */
using Google.Protobuf.Collections;

namespace Tidewake.Game.Lobby;

public partial class ActivityConfigData
{
    /// <summary>
    /// Appends every record of the message to the list of its wire field. The fields are taken in a fixed order,
    /// which is the order in which the activity headers register themselves with the announcement manager.
    /// Records of <c>ports</c> and <c>ab_test</c> are not kept.
    /// </summary>
    public void SetData(active_config_data data)
    {
        // Append asks of a kind only a parameterless constructor, so each call supplies the lambda
        // that reaches the kind's own SetData. A field without records leaves its list as it was.
        Append(Notices, data.Notices, (kind, record) => kind.SetData(record));
        Append(TeamRewards, data.TeamRewards, (kind, record) => kind.SetData(record));
        Append(RechargeTotals, data.RechargeTotals, (kind, record) => kind.SetData(record));
        Append(ConsumeTotals, data.ConsumeTotals, (kind, record) => kind.SetData(record));
        Append(RechargeDailys, data.RechargeEverydays, (kind, record) => kind.SetData(record));
        Append(ConsumeDailys, data.ConsumeEverydays, (kind, record) => kind.SetData(record));
        Append(RechargeSeries, data.RechargeSeries, (kind, record) => kind.SetData(record));
        Append(WinAmounts, data.WinAmounts, (kind, record) => kind.SetData(record));
        Append(LimitShips, data.LimitShips, (kind, record) => kind.SetData(record));
        Append(Advertisemends, data.Advertisement, (kind, record) => kind.SetData(record));
        // The two advertisement fields feed separate lists: Advertisement goes to Advertisemends
        // and AdvertisementEx to EventBanners.
        Append(EventBanners, data.AdvertisementEx, (kind, record) => kind.SetData(record));
        Append(Gashapons, data.GashaCfs, (kind, record) => kind.SetData(record));
        Append(LuckdrawShops, data.LuckCfs, (kind, record) => kind.SetData(record));
        Append(LoginDaily, data.LoginRewards, (kind, record) => kind.SetData(record));
        Append(LimitPurchase, data.LimitPurchase, (kind, record) => kind.SetData(record));
        Append(ExchangeDaily, data.ExchangeEverydays, (kind, record) => kind.SetData(record));
        Append(WarShips, data.Warships, (kind, record) => kind.SetData(record));
        Append(DrawBoxs, data.DrawBox, (kind, record) => kind.SetData(record));
        Append(ShopInfos, data.Shops, (kind, record) => kind.SetData(record));
        // Easily confused with FirstRecharge further down: RechargeRewards fills this list, while
        // FirstRecharge fills VelmFirstRecharges.
        Append(FirstRechargeRewards, data.RechargeRewards, (kind, record) => kind.SetData(record));
        // This kind takes its record in the constructor, which does not fit Append's way of
        // creating first and filling afterwards. The loop stands at this place in the sequence so
        // that its records keep their turn.
        foreach (var record in data.ChallengeTaskRewards)
            ChallengeTaskReward.Add(new ActivityConfigChallengeTaskReward(record));
        Append(PushLocalMessages, data.ClientPushs, (kind, record) => kind.SetData(record));
        Append(FreshShops, data.FreshShops, (kind, record) => kind.SetData(record));
        Append(DiscountsList, data.Discounts, (kind, record) => kind.SetData(record));
        Append(CommanderActivityList, data.DrawCaptain, (kind, record) => kind.SetData(record));
        Append(ActivityHubs, data.Hub, (kind, record) => kind.SetData(record));
        Append(DropDownList, data.DropdownItems, (kind, record) => kind.SetData(record));
        Append(WorldCupList, data.Worldcup, (kind, record) => kind.SetData(record));
        Append(VideoAdList, data.VedioAds, (kind, record) => kind.SetData(record));
        Append(RouletteList, data.Roulette, (kind, record) => kind.SetData(record));
        Append(EncounterBattles, data.Befall, (kind, record) => kind.SetData(record));
        Append(VelmFirstRecharges, data.FirstRecharge, (kind, record) => kind.SetData(record));
        Append(GoldBuyLimitList, data.GoldBuyLimits, (kind, record) => kind.SetData(record));
        Append(IAPEveryDayList, data.IapEveryday, (kind, record) => kind.SetData(record));
        Append(AttributionConversion, data.ChannelReward, (kind, record) => kind.SetData(record));
        Append(CouponsShop, data.CouponsShop, (kind, record) => kind.SetData(record));
        Append(DailyShare, data.SnsShare, (kind, record) => kind.SetData(record));
        Append(ReturnBackAct, data.Returnback, (kind, record) => kind.SetData(record));
        // For a header of type TeamExistence that arrives with no second end,
        // ActivityConfigBase.SetData uses EndTime as ActiveEndTime.
        Append(DefendToTheDeathBattle, data.Existences, (kind, record) => kind.SetData(record));
        Append(SmallTeamBattle, data.ThireTeams, (kind, record) => kind.SetData(record));
        Append(RealisticMode, data.Realistics, (kind, record) => kind.SetData(record));
        Append(NoticeExs, data.NoticesEx, (kind, record) => kind.SetData(record));
        // Three fields have similar names: CollectRewards feeds CollectShip, CollectionTokens
        // feeds CollectionToken, and ShipCollects feeds ShipCollection.
        Append(CollectShip, data.CollectRewards, (kind, record) => kind.SetData(record));
        Append(DailyOpen, data.DailyOpen, (kind, record) => kind.SetData(record));
        Append(ShipTaskShopInfos, data.ShopShipTask, (kind, record) => kind.SetData(record));
        Append(RebornBattles, data.Reborn, (kind, record) => kind.SetData(record));
        Append(ChijiBattles, data.Chiji, (kind, record) => kind.SetData(record));
        Append(Previews, data.Preview, (kind, record) => kind.SetData(record));
        Append(TaskLine, data.TaskLine, (kind, record) => kind.SetData(record));
        Append(CollectionToken, data.CollectionTokens, (kind, record) => kind.SetData(record));
        Append(DamageRace, data.DamageRace, (kind, record) => kind.SetData(record));
        Append(AsymmetricBattle, data.Unbalances, (kind, record) => kind.SetData(record));
        Append(AchievementStore, data.VelmoraShops, (kind, record) => kind.SetData(record));
        Append(PosterDatas, data.PosterList, (kind, record) => kind.SetData(record));
        Append(KorvathAds, data.KorvathAdvertisement, (kind, record) => kind.SetData(record));
        Append(Coffers, data.Coffers, (kind, record) => kind.SetData(record));
        Append(GrandBattles, data.Grand, (kind, record) => kind.SetData(record));
        Append(NewDocks, data.NewDock, (kind, record) => kind.SetData(record));
        Append(PersonalChallenge, data.PersonalChallenges, (kind, record) => kind.SetData(record));
        // ActivityShipCollectionManager takes this list in its Initialize and filters it by
        // running time on each query, so records that are not running belong here too.
        Append(ShipCollection, data.ShipCollects, (kind, record) => kind.SetData(record));
        Append(FriendReferConfigList, data.FriendInvite, (kind, record) => kind.SetData(record));
        Append(Surveys, data.Survey, (kind, record) => kind.SetData(record));
        Append(LoadingThemes, data.LoadingTheme, (kind, record) => kind.SetData(record));
    }

    /// <summary>
    /// Adds one filled object per record, in wire order, after whatever the list already holds: a
    /// list of two and a message with three records give five entries.
    /// </summary>
    private static void Append<TKind, TRecord>(
        List<TKind> list,
        RepeatedField<TRecord> records,
        Action<TKind, TRecord> fill
    )
        where TKind : new()
    {
        foreach (var record in records)
        {
            // Each record needs its own object, because the list keeps the reference; a shared one
            // would make every entry show the last record.
            var kind = new TKind();
            // Filling comes before adding, so if it throws, the half-filled object never enters
            // the list, though the records before it stay. It also means that a header registered
            // during the fill is known to the announcement manager before its kind is in this
            // list.
            fill(kind, record);
            list.Add(kind);
        }
    }
}
