/*
 * Lists, for the activity cache's root objects, the members that go into a save. Each class hands
 * its base codec a record name and a lambda whose anonymous object picks the fields, and holds no
 * state or logic of its own. The order in the lambda is the order of writing, and the anonymous
 * object takes its field names from the members, so reordering or renaming one changes the saved
 * record. A member that is not listed is not saved.
 */
namespace Tidewake.Game.Data;

// The roots saved under the activity cache's keys.

/// <summary>Every list but the friend referral's, which a set read back holds empty.</summary>
public class SaveType_ActivityConfigData() : RecordCodec<ActivityConfigData>("ActivityConfigData", s => new
    {
        s.Notices,
        s.TeamRewards,
        s.RechargeTotals,
        s.ConsumeTotals,
        s.RechargeDailys,
        s.ConsumeDailys,
        s.RechargeSeries,
        s.WinAmounts,
        s.Advertisemends,
        s.LoginDaily,
        s.EventBanners,
        s.FirstRechargeRewards,
        s.Gashapons,
        s.LuckdrawShops,
        s.LimitPurchase,
        s.ExchangeDaily,
        s.WarShips,
        s.DrawBoxs,
        s.ShopInfos,
        s.LimitShips,
        s.ChallengeTaskReward,
        s.PushLocalMessages,
        s.FreshShops,
        s.DiscountsList,
        s.CommanderActivityList,
        s.ActivityHubs,
        s.DropDownList,
        s.WorldCupList,
        s.VideoAdList,
        s.RouletteList,
        s.EncounterBattles,
        s.VelmFirstRecharges,
        s.GoldBuyLimitList,
        s.IAPEveryDayList,
        s.AttributionConversion,
        s.ReturnBackAct,
        s.CouponsShop,
        s.CollectShip,
        s.DailyShare,
        s.DailyOpen,
        s.ShipTaskShopInfos,
        s.RebornBattles,
        s.ChijiBattles,
        s.Previews,
        s.TaskLine,
        s.CollectionToken,
        s.DamageRace,
        s.AsymmetricBattle,
        s.DefendToTheDeathBattle,
        s.SmallTeamBattle,
        s.AchievementStore,
        s.PosterDatas,
        s.RealisticMode,
        s.KorvathAds,
        s.Coffers,
        s.GrandBattles,
        s.NoticeExs,
        s.NewDocks,
        s.PersonalChallenge,
        s.ShipCollection,
        s.Surveys,
        s.LoadingThemes,
    });

/// <summary>
/// The record name repeats the type name with its spelling, Oder included; correcting one of the
/// two alone would make them differ.
/// </summary>
public class SaveType_ActivityHubTagOderContainer()
    : RecordCodec<ActivityHubTagOderContainer>("ActivityHubTagOderContainer", s => new { s.TagOrederList });

/// <summary>
/// Id and Order are stored together, so an entry's order does not have to be worked out from its
/// place in a list.
/// </summary>
public class SaveType_ActivityHubTagOrder()
    : RecordCodec<ActivityHubTagOrder>("ActivityHubTagOrder", s => new { s.Id, s.Order });

/// <summary>No key holds one.</summary>
public class SaveType_ActivityUserInfo() : RecordCodec<ActivityUserInfo>("ActivityUserInfo", s => new
    {
        s.ActivityId,
        s.ActivityType,
        s.LoopCount,
        s.Amount,
        s.RewardRecord,
        s.RechargeSeriesDay,
        s.IPAEveryDayTimes,
    });

/// <summary>
/// The click flag is saved beside the activity ids, so both come back from the same record.
/// </summary>
public class SaveType_ActivityInShop()
    : RecordCodec<ActivityInShop>("ActivityInShop", s => new { s.ShopActivityIdList, s.IsClicked });
