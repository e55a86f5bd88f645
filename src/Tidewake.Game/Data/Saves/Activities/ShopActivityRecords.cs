/*
 * Fixes the saved layout of the shop, purchase, draw and collection activities and of the entries
 * in their lists. Each class only passes its base a saved name and one expression that picks the
 * fields, so a change to that list changes the file's layout. Where a record has an activity
 * header, it comes first, whether the member is called BaseConfig, BaseInfo, Config or ConfigBase.
 * Most classes derive from RecordCodec; the limited ship and the gasha derive from
 * CreatingRecordCodec, and so can be loaded only as new objects.
 */
namespace Tidewake.Game.Data;

// The records of the activities that sell or hand out goods.

public class SaveType_ActivityConfigAchievementStore()
    : RecordCodec<ActivityConfigAchievementStore>("ActivityConfigAchievementStore", s => new
    {
        s.BaseConfig,
        s.Title,
        s.ImgUrl,
        s.Content,
        s.MoneyType1,
        s.MoneyNum1,
        s.MoneyType2,
        s.MoneyNum2,
        s.Reward,
        s.PurchaseLimit,
        s.IsShowRemainTime,
    });

public class SaveType_ActivityConfigCouponsShop()
    : RecordCodec<ActivityConfigCouponsShop>("ActivityConfigCouponsShop", s => new { s.BaseConfig, s.ShopItemList });

/// <summary>
/// The saved name is a literal that repeats the class's spelling, so renaming the class in code
/// does not change it. Index and Sort are saved as fields of their own, not worked out from the
/// entry's place in the list.
/// </summary>
public class SaveType_ActvityConfigCoupontsShopItem()
    : RecordCodec<ActvityConfigCoupontsShopItem>("ActvityConfigCoupontsShopItem", s => new
    {
        s.RewardId,
        s.Price,
        s.Index,
        s.Sort,
    });

/// <summary>Named after the fleet shop that it once was; it saves the fresh shop.</summary>
public class SaveType_ActivityConfigFleetShop()
    : RecordCodec<ActivityConfigFreshShop>("ActivityConfigFreshShop", s => new
    {
        s.BaseConfig,
        s.MoneyType,
        s.ShopType,
        s.GridCount,
        s.RefreshInterval,
        s.ShopItemList,
    });

/// <summary>
/// The anonymous type takes its member names from the class, so spellings such as Probility have to
/// match the property there.
/// </summary>
public class SaveType_ActivityConfigRefrashShopItem()
    : RecordCodec<ActivityConfigRefrashShopItem>("ActivityConfigRefrashShopItem", s => new
    {
        s.GoodId,
        s.RewardId,
        s.Price,
        s.Probility,
        s.Stock,
        s.Rarity,
    });

/// <summary>
/// The run from AppraisedPrice to RewardsIndexes has the same order as in
/// SaveType_ActivityConfigLimitPurchase, but the fields around it differ, so neither list can stand
/// in for the other.
/// </summary>
public class SaveType_ActivityConfigGoldBuyLimit()
    : RecordCodec<ActivityConfigGoldBuyLimit>("ActivityConfigGoldBuyLimit", s => new
    {
        s.BaseConfig,
        s.LimitType,
        s.LimitCount,
        s.MoneyType,
        s.CostGold,
        s.Discount,
        s.ShowTime,
        s.IsPreviewShowPrice,
        s.IsPreviewShowLimit,
        s.IsShowPreivew,
        s.Rewards,
        s.IsShowTime,
        s.OriginalCost,
        s.AppraisedPrice,
        s.GoldIndex,
        s.SilverIndex,
        s.ExpIndex,
        s.CouponsIndex,
        s.VoucherIndex,
        s.RewardIndex,
        s.ItemsIndexes,
        s.RewardsIndexes,
        s.IsMoreShowFive,
    });

public class SaveType_ActivityConfigIAPEveryDay()
    : RecordCodec<ActivityConfigIAPEveryDay>("ActivityConfigIAPEveryDay", s => new
    {
        s.BaseConfig,
        s.IAPEveryDayItems,
    });

/// <summary>
/// An entry carries a BaseConfig of its own, besides the one that
/// SaveType_ActivityConfigIAPEveryDay saves for the whole activity.
/// </summary>
public class SaveType_ActivityConfigIAPEveryDataItem()
    : RecordCodec<ActivityConfigIAPEveryDataItem>("ActivityConfigIAPEveryDataItem", s => new
    {
        s.BaseConfig,
        s.Rewards,
        s.RechargeId,
        s.TimesEveryDay,
        s.Index,
    });

/// <summary>
/// MoneyType and Price stand near the end, after IAPIds, far from RechargeNeedValue, which directly
/// follows the header.
/// </summary>
public class SaveType_ActivityConfigLimitPurchase()
    : RecordCodec<ActivityConfigLimitPurchase>("ActivityConfigLimitPurchase", s => new
    {
        s.BaseConfig,
        s.RechargeNeedValue,
        s.Rewards,
        s.LimitTimes,
        s.Discount,
        s.IsShowPrice,
        s.IsShowLimit,
        s.IsPreview,
        s.IsShowTime,
        s.OriginalRechargeNeedValue,
        s.AppraisedPrice,
        s.GoldIndex,
        s.SilverIndex,
        s.ExpIndex,
        s.CouponsIndex,
        s.VoucherIndex,
        s.RewardIndex,
        s.ItemsIndexes,
        s.RewardsIndexes,
        s.IAPIds,
        s.MoneyType,
        s.Price,
        s.IsShowInPort,
        s.IsPremium,
        s.IsMoreShowFive,
    });

/// <summary>
/// Has to be loaded through the Read that returns a new object. The Read that fills an existing one
/// only logs an error and takes nothing from the reader, which stays at the start of this record.
/// </summary>
public class SaveType_ActivityConfigLimitShip()
    : CreatingRecordCodec<ActivityConfigLimitShip>("ActivityConfigLimitShip", s => new
    {
        s.Config,
        s.ShipId,
        s.LimitShipTime,
        s.LimitShipBuyGold,
        s.LimitShipReform,
    });

/// <summary>
/// The second price is not next to the first: MoneyType and Price follow the header, while
/// MoneyType2 and Price2 close the record.
/// </summary>
public class SaveType_ActivityConfigNewDock() : RecordCodec<ActivityConfigNewDock>("ActivityConfigNewDock", s => new
    {
        s.BaseInfo,
        s.MoneyType,
        s.Price,
        s.PurchaseLimit,
        s.Rewards,
        s.ControlDisplay,
        s.IsMoreShowFive,
        s.MoneyType2,
        s.Price2,
    });

public class SaveType_ActivityConfigShopInfo() : RecordCodec<ActivityConfigShopInfo>("ActivityConfigShopInfo", s => new
    {
        s.BaseInfo,
        s.MoneyType,
        s.ItemList,
    });

public class SaveType_ActivityConfigShopInfoItem()
    : RecordCodec<ActivityConfigShopInfoItem>("ActivityConfigShopInfoItem", s => new
    {
        s.GoodsId,
        s.RewardId,
        s.Name,
        s.Price,
        s.Desc,
    });

public class SaveType_ActivityConfigShipTaskShopInfo()
    : RecordCodec<ActivityConfigShipTaskShopInfo>("ActivityConfigShipTaskShopInfo", s => new
    {
        s.Config,
        s.ShowMoney,
        s.Items,
    });

/// <summary>
/// The two costs are laid out in opposite ways: MoneyType precedes CostGold, but additionalGold
/// precedes additionalMoneyType.
/// </summary>
public class SaveType_ActivityConfigShipTaskShopReward()
    : RecordCodec<ActivityConfigShipTaskShopReward>("ActivityConfigShipTaskShopReward", s => new
    {
        s.MoneyType,
        s.CostGold,
        s.Reward,
        s.Index,
        s.additionalGold,
        s.additionalMoneyType,
        s.sortID,
    });

/// <summary>
/// The five DisCount values are separate fields, not a list, so all five are part of the layout
/// whatever DisCountType says, and a sixth would change it.
/// </summary>
public class SaveType_ActivityConfigDiscount() : RecordCodec<ActivityConfigDiscount>("ActivityConfigDiscount", s => new
    {
        s.BaseConfig,
        s.DisCountType,
        s.DisCount_1,
        s.DisCount_2,
        s.DisCount_3,
        s.DisCount_4,
        s.DisCount_5,
        s.ShipIds,
        s.ShipLevelMin,
        s.ShipLevelMax,
        s.ShipNation,
        s.ShipType,
        s.ShipBuyType,
    });

public class SaveType_ActivityConfigWarShip()
    : RecordCodec<ActivityConfigWarShip>("ActivityConfigWarShip", s => new { s.BaseInfo, s.Ships });

/// <summary>
/// These flags and texts are saved for each ship entry, while the activity's header is saved once,
/// by SaveType_ActivityConfigWarShip.
/// </summary>
public class SaveType_ActivityConfigWarshipData()
    : RecordCodec<ActivityConfigWarshipData>("ActivityConfigWarshipData", s => new
    {
        s.ShipId,
        s.IsOpen,
        s.IsFirstBuy,
        s.Tips,
        s.ShowInTeckLine,
        s.Line,
    });

/// <summary>
/// Loaded only as a new object, like the limited ship. The order of paired fields is irregular and
/// must be kept: MoneyType2 comes before MoneyType, yet Price before Price2, and the
/// GuaranteeRarity1 pair before the GuaranteeRarity0 pair.
/// </summary>
public class SaveType_ActivityConfigGasha() : CreatingRecordCodec<ActivityConfigGasha>("ActivityConfigGasha", s => new
    {
        s.BaseConfig,
        s.Rewards,
        s.Step,
        s.FxAnimation,
        s.IsActivity,
        s.DrawType,
        s.SubType,
        s.Order,
        s.MaxTimes,
        s.MoneyType2,
        s.MoneyType,
        s.Price,
        s.Price2,
        s.MaxTimes2,
        s.RestoreTime2,
        s.Times,
        s.PriceRate,
        s.Library,
        s.ActiveRate,
        s.Score,
        s.MaxScore,
        s.ScoreLevelReward,
        s.Discount,
        s.DiscountTimes,
        s.UsePaper,
        s.GuaranteeRarity1,
        s.GuaranteeRarity1Value,
        s.GuaranteeRarity0,
        s.GuaranteeRarity0Value,
        s.FirstDraw,
        s.MutiDrawPrice,
        s.DrawTime2,
        s.MailId,
    });

/// <summary>
/// After the header, the nine fields from Price to Priority run parallel to those that open
/// SaveType_ActivityConfigDrawBox, where DrawTime is called DrawTimes.
/// </summary>
public class SaveType_ActivityConfigCaptain() : RecordCodec<ActivityConfigCaptain>("ActivityConfigCaptain", s => new
    {
        s.BaseConfig,
        s.Price,
        s.Library,
        s.Times,
        s.MoneyType,
        s.DrawTime,
        s.MinItems,
        s.MaxItems,
        s.Rewards,
        s.Priority,
    });

/// <summary>
/// Goes on for twenty fields after Priority, where SaveType_ActivityConfigCaptain ends, so the two
/// records differ in length despite their like beginnings.
/// </summary>
public class SaveType_ActivityConfigDrawBox() : RecordCodec<ActivityConfigDrawBox>("ActivityConfigDrawBox", s => new
    {
        s.BaseInfo,
        s.Price,
        s.Library,
        s.Times,
        s.MoneyType,
        s.DrawTimes,
        s.MinItems,
        s.MaxItems,
        s.Rewards,
        s.Priority,
        s.RewardRates,
        s.MainUrl,
        s.BoxClosedUrl,
        s.BoxOpenUrl,
        s.CouponId,
        s.SubType,
        s.Data,
        s.MultiPrice,
        s.MultiDrawTimes,
        s.MultiDrawMoneyType,
        s.FreeDrawTimes,
        s.TokenId,
        s.TokenPrice,
        s.OriginalPrice,
        s.OriginalTokenPrice,
        s.Discount,
        s.GuaranteedRewardId,
        s.GuaranteedMaxTime,
        s.GuaranteedSliver,
        s.ShowNewDropRate,
    });

/// <summary>
/// Here moneyType comes before price; SaveType_ActivityConfigRoulette saves ResetPrice before
/// ResetMoneyType.
/// </summary>
public class SaveType_ActivityConfigLuckdraw() : RecordCodec<ActivityConfigLuckdraw>("ActivityConfigLuckdraw", s => new
    {
        s.Config,
        s.moneyType,
        s.price,
        s.itemList,
    });

public class SaveType_ActivityConfigLuckdrawItem()
    : RecordCodec<ActivityConfigLuckdrawItem>("ActivityConfigLuckdrawItem", s => new
    {
        s.GoodsID,
        s.RewardID,
        s.LuckDrawWeight,
        s.LuckDrawStock,
        s.LuckDrawRarity,
    });

public class SaveType_ActivityConfigRoulette() : RecordCodec<ActivityConfigRoulette>("ActivityConfigRoulette", s => new
    {
        s.BaseConfig,
        s.ResetPrice,
        s.ResetMoneyType,
        s.Library,
        s.SpecialNum,
        s.MoneyType,
        s.CouponId,
        s.IsManualReset,
        s.IsInEvntHubPage,
        s.IsInShopPage,
        s.CostMoneyList,
        s.CostCouponList,
        s.RewardList,
        s.ShowTextList,
        s.ShowWeightList,
        s.DevDescription,
    });

/// <summary>
/// Saves the score earned per battle and the two level scores; a player's running score is not
/// among the fields.
/// </summary>
public class SaveType_ActivityConfigCoffer() : RecordCodec<ActivityConfigCoffer>("ActivityConfigCoffer", s => new
    {
        s.ConfigBase,
        s.ScorePerBattle,
        s.FirstLevelScore,
        s.SecondLevelScore,
        s.MoneyType,
        s.IAP_ID,
    });

/// <summary>
/// Each token id is followed directly by its own cost, so the order is id1, cost1, id2, cost2, and
/// not both ids and then both costs.
/// </summary>
public class SaveType_ActivityCollectionToken()
    : RecordCodec<ActivityCollectionToken>("ActivityCollectionToken", s => new
    {
        s.BaseConfig,
        s.Nodes,
        s.token_id1,
        s.cost_gold1,
        s.token_id2,
        s.cost_gold2,
        s.skin_name,
    });

/// <summary>
/// The preceding task is saved as an id in prev_token_task_id, not as a nested record, so a chain
/// of tasks has to be followed by looking ids up.
/// </summary>
public class SaveType_ActivityCollectionTokenTask()
    : RecordCodec<ActivityCollectionTokenTask>("ActivityCollectionTokenTask", s => new
    {
        s.token_task_id,
        s.token_task_type,
        s.prev_token_task_id,
        s.need_token_id1,
        s.need_token_num1,
        s.need_token_id2,
        s.need_token_num2,
        s.row,
        s.col,
        s.reward,
    });
