using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

/// <summary>Offers, shops, exchanges, discounts and the ships shown in the tech tree while their activity runs.</summary>
public sealed class ShopCalendar : ICalendarContent
{
    /// <summary>The limited destroyer of the twenty-fifth navy.</summary>
    public const uint VisitingShip = 251610;
    private const uint TallyToken = 6310;
    private const uint BundleGold = 4990;
    private const uint StandInGold = 2990;
    private const uint TriggeredGold = 1490;
    private const uint LateGold = 3490;

    /// <summary>A bundle that the calendar gains at half past one on its first day, after the player signed in.</summary>
    public const uint LateBundle = 1205;

    // Half a day and an hour and a half.
    private const double LateBundleDay = 0.5625;

    public void AddTo(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.LimitPurchase.Add(
            new active_config_limit_purchase
            {
                BaseInfo = Pictured(
                    calendar,
                    calendar.Header(
                        1201,
                        ACTIVE_TYPE.LimitPurchase,
                        -2,
                        12,
                        "LOC_SV_ADMIRALS_CHEST",
                        body: "LOC_SV_GOLD_SILVER_REPAIR_KITS_AND_HONOUR"
                    ),
                    "AdmiralsChest"
                ),
                RechargeNeedValue = BundleGold,
                // Five parts shown in the order of their positions: gold, silver, the kits and silver of the reward row, honour.
                Rewards = new active_config_reward
                {
                    RewardMoneySilver = 300_000,
                    RewardMoneyGold = 500,
                    RewardMoneyHonor = 5_000,
                    RewardId = 70005,
                },
                Times = 1,
                PriceOff = 40,
                ControlDisplay =
                    "{\"is_show\":1,\"show_price\":1,\"show_limit\":1,\"show_time\":1,\"original_price\":8990,\"appraised_price\":9000,\"gold_index\":1,\"silver_index\":2,\"reward_index\":3,\"exp_index\":5}",
                IapIdList = { StandInGold },
            }
        );
        data.LimitPurchase.Add(
            new active_config_limit_purchase
            {
                BaseInfo = Pictured(
                    calendar,
                    calendar.Header(
                        1202,
                        ACTIVE_TYPE.LimitPurchase,
                        20,
                        27,
                        "LOC_SV_CAPTAINS_CHEST",
                        body: "LOC_SV_SILVER_FOR_THE_YARDS_SOLD_FOR"
                    ),
                    "CaptainsChest"
                ),
                RechargeNeedValue = StandInGold,
                Rewards = Money(silver: 150_000),
                Times = 2,
                ControlDisplay = "{\"is_show\":1,\"show_price\":1}",
            }
        );
        // Premium, so it stands first and is the one chosen when the tab opens.
        data.LimitPurchase.Add(
            new active_config_limit_purchase
            {
                BaseInfo = Pictured(
                    calendar,
                    calendar.Header(
                        LateBundle,
                        ACTIVE_TYPE.LimitPurchase,
                        LateBundleDay,
                        12,
                        "LOC_SV_QUARTERMASTERS_HOARD",
                        body: "LOC_SV_GOLD_AND_SILVER_THAT_THE_QUARTERMASTER"
                    ),
                    "QuartermastersHoard"
                ),
                RechargeNeedValue = LateGold,
                Rewards = Money(silver: 250_000, gold: 400),
                Times = 1,
                Type = 1,
                ControlDisplay = "{\"show_time\":1,\"gold_index\":1,\"silver_index\":2}",
            }
        );
        calendar.RevealAt(LateBundle, LateBundleDay);
        data.GoldBuyLimits.Add(
            new active_config_gold_buy_limit
            {
                BaseInfo = Pictured(
                    calendar,
                    calendar.Header(
                        3201,
                        ACTIVE_TYPE.GoldBuyLimit,
                        -2,
                        12,
                        "LOC_SV_MORNING_RATION",
                        body: "LOC_SV_REPAIR_KITS_AND_SILVER_FREE_ONCE"
                    ),
                    "MorningRation"
                ),
                LimitType = 0,
                LimitCount = 1,
                MoneyType = (uint)MONEY_TYPE.Gold,
                CostGold = 0,
                Rewards = Reward(70005),
                ControlDisplay = "{\"show_time\":1,\"reward_index\":1}",
            }
        );
        data.GoldBuyLimits.Add(
            new active_config_gold_buy_limit
            {
                BaseInfo = Pictured(
                    calendar,
                    calendar.Header(
                        3202,
                        ACTIVE_TYPE.GoldBuyLimit,
                        -2,
                        12,
                        "LOC_SV_GUNNERS_CRATE",
                        body: "LOC_SV_SILVER_FOR_THE_GUNNERY_SCHOOL_THREE"
                    ),
                    "GunnersCrate"
                ),
                LimitType = 1,
                LimitCount = 3,
                MoneyType = (uint)MONEY_TYPE.Gold,
                CostGold = 150,
                Discount = 30,
                Rewards = Money(silver: 80_000),
                ControlDisplay = "{\"original_price\":210,\"appraised_price\":400,\"silver_index\":1}",
            }
        );
        // The rows share their activity's header: the record counts them by their place in it.
        var daily = Pictured(
            calendar,
            calendar.Header(
                3301,
                ACTIVE_TYPE.IapEveryday,
                -2,
                12,
                "LOC_SV_DAILY_OFFERS",
                body: "LOC_SV_AN_OFFER_A_DAY"
            ),
            "DailyOffers"
        );
        data.IapEveryday.Add(
            new active_config_iap_everyday
            {
                BaseInfo = daily,
                IapEverydayItems =
                {
                    Daily(daily, "LOC_SV_A_GIFT_OF_THE_DAY", 1, Money(gold: 10)),
                    Daily(daily, "LOC_SV_SILVER_FOR_THE_DAY", 990, Money(silver: 100_000)),
                    Daily(daily, "LOC_SV_GOLD_FOR_THE_DAY", 1990, Money(gold: 250)),
                },
            }
        );
        // Triggered offers: shown by the harbour's button while they last, one for gold and one in the store.
        data.LimitPurchase.Add(
            new active_config_limit_purchase
            {
                BaseInfo = Pictured(
                    calendar,
                    calendar.Header(
                        1203,
                        ACTIVE_TYPE.LimitPurchase,
                        -1,
                        3,
                        "LOC_SV_CONVOY_ESCORT",
                        body: "LOC_SV_SILVER_AND_HONOUR_FOR_THE_CAPTAIN"
                    ),
                    "ConvoyEscort"
                ),
                MoneyType = (uint)MONEY_TYPE.Gold,
                Price = 300,
                Rewards = Money(silver: 120_000, honor: 2_000),
                Times = 2,
                PriceOff = 40,
                ShowPort = 1,
                ControlDisplay = "{\"original_price\":500,\"appraised_price\":900,\"silver_index\":1,\"exp_index\":2}",
            }
        );
        data.LimitPurchase.Add(
            new active_config_limit_purchase
            {
                BaseInfo = Pictured(
                    calendar,
                    calendar.Header(
                        1204,
                        ACTIVE_TYPE.LimitPurchase,
                        -1,
                        6,
                        "LOC_SV_HARBOUR_MASTERS_PACK",
                        body: "LOC_SV_GOLD_AND_SILVER_ONCE_WHILE_THE"
                    ),
                    "HarbourMaster"
                ),
                RechargeNeedValue = TriggeredGold,
                Rewards = Money(silver: 200_000, gold: 300),
                Times = 1,
                PriceOff = 25,
                ShowPort = 1,
                ControlDisplay = "{\"appraised_price\":1500,\"gold_index\":1,\"silver_index\":2}",
            }
        );
        data.ExchangeEverydays.Add(
            new active_config_exchange_everyday
            {
                BaseInfo = calendar.Header(1401, ACTIVE_TYPE.ExchangeEveryday, -3, 14, "LOC_SV_TOKEN_EXCHANGE"),
                CostGoodsId = TallyToken,
                CostGoodsNum = { 5, 20 },
                Rewards = { Money(silver: 25_000), Money(gold: 60) },
                Times = { 0, 3 },
            }
        );
        // A limited ship, which no first purchase buys, stands in the tree while it visits, marked with where
        // it is won.
        data.Warships.Add(
            new active_config_warship
            {
                BaseInfo = calendar.Header(1501, ACTIVE_TYPE.Warship, -2, 12, "LOC_SV_VISITING_SHIPS"),
                Ships =
                {
                    new active_config_warship_data
                    {
                        ShipId = VisitingShip,
                        Open = 1,
                        Firstbuy = 0,
                        Tips = "LOC_WARSHIP_VISIT_TIPS",
                        TechlineDisplay = 1,
                        TheLine = 1,
                    },
                },
            }
        );
        data.Discounts.Add(
            new active_config_discount
            {
                BaseInfo = calendar.Header(2301, ACTIVE_TYPE.Discount, -2, 12, "LOC_SV_YARD_SALE"),
                DiscountType = 1,
                Discount2 = 20,
                Discount3 = 10,
                ShipLevelMin = 2,
                ShipLevelMax = 6,
                // Cruisers of the first nation that are not sold for gold.
                ShipNation = "0",
                ShipType = "2",
                ShipBuyType = 2,
            }
        );
        data.Discounts.Add(
            new active_config_discount
            {
                BaseInfo = calendar.Header(2303, ACTIVE_TYPE.Discount, -1, 5, "LOC_SV_PENNIWORTH_DAYS"),
                DiscountType = 1,
                Discount3 = 15,
                // The tier 6 battleship sold for gold.
                ShipIdList = "13506",
                ShipBuyType = 1,
            }
        );
        data.Discounts.Add(
            new active_config_discount
            {
                BaseInfo = calendar.Header(2302, ACTIVE_TYPE.Discount, -2, 12, "LOC_SV_EXCHANGE_WEEK"),
                DiscountType = 2,
                // Better than the configured 25 private honour, 200 silver and 25 elite EXP for a gold.
                Discount1 = 30,
                Discount2 = 240,
                Discount3 = 30,
            }
        );
        data.Shops.Add(
            new active_config_shop_info
            {
                BaseInfo = calendar.Header(1801, ACTIVE_TYPE.Shop, -3, 25, "LOC_SV_LADDER_STORES"),
                MoneyType = (uint)MONEY_TYPE.Ladder,
                ItemList =
                {
                    new active_config_shop_info_item
                    {
                        GoodsId = 1,
                        RewardId = 70005,
                        Name = "LOC_SV_REPAIR_KITS",
                        Description = "LOC_SV_TEN_REPAIR_KITS_AND_SILVER",
                        Price = 200,
                    },
                },
            }
        );
        data.LimitShips.Add(
            new active_config_limit_ship
            {
                BaseInfo = calendar.Header(801, ACTIVE_TYPE.LimitShip, -2, 12, "LOC_SV_SHIPS_ON_LOAN"),
                ShipId = { 12503 },
                LimitShipTime = { 3 * 86_400 },
                LimitShipBuyGold = { 300 },
                LimitShipReform = { 0 },
            }
        );
        data.CouponsShop.Add(
            new active_config_coupons_shop
            {
                BaseInfo = calendar.Header(3401, ACTIVE_TYPE.CouponsShop, -3, 14, "LOC_SV_COUPON_YARD"),
                Items =
                {
                    new active_config_coupons_shop_item
                    {
                        RewardId = 70001,
                        Price = 1200,
                        Sort = 1,
                    },
                },
            }
        );
        data.ShopShipTask.Add(
            new active_config_ship_task_shop_info
            {
                BaseInfo = calendar.Header(4101, ACTIVE_TYPE.ShipTaskShop, -3, 14, "LOC_SV_TASK_YARD"),
                ShowMoney = 1 | 2,
                Items =
                {
                    new active_config_ship_task_shop_reward
                    {
                        Index = 0,
                        MoneyType = (uint)MONEY_TYPE.Task1,
                        CostGold = 400,
                        Reward = Reward(70002),
                        AttachMoneyType = { (uint)MONEY_TYPE.Task2 },
                        AttachCostGold = { 100 },
                        SortById = 1,
                    },
                },
            }
        );
        data.VelmoraShops.Add(
            new active_config_velmora_shop
            {
                BaseInfo = Pictured(
                    calendar,
                    calendar.Header(5201, ACTIVE_TYPE.VelmoraShop, -3, 14, "LOC_SV_EDITION_STORES"),
                    "EditionStores"
                ),
                Title = "LOC_SV_SIGNAL_FLAGS",
                Content = "LOC_SV_A_CHEST_OF_REPAIR_KITS",
                MoneyType1 = (uint)MONEY_TYPE.Gold,
                MoneyNum1 = 80,
                MoneyType2 = (uint)MONEY_TYPE.Silver,
                MoneyNum2 = 20_000,
                Rewards = Reward(70005),
                PurchaseLimit = 2,
                ShowRemainTime = 1,
            }
        );
        data.FreshShops.Add(
            new active_config_fresh_shop
            {
                BaseInfo = calendar.Header(2101, ACTIVE_TYPE.FreshShop, -3, 25, "LOC_SV_DOCKSIDE_MARKET"),
                MoneyType = (uint)MONEY_TYPE.Silver,
                ShopType = 1,
                GridCount = 2,
                FreshInterval = 6 * 3600,
                ItemList =
                {
                    new active_config_fresh_shop_item
                    {
                        GoodsId = 1,
                        RewardId = 70005,
                        Price = 30_000,
                        Prob = 60,
                        Stock = 1,
                        Rarity = 1,
                    },
                    new active_config_fresh_shop_item
                    {
                        GoodsId = 2,
                        RewardId = 70007,
                        Price = 20_000,
                        Prob = 40,
                        Stock = 2,
                        Rarity = 2,
                    },
                },
            }
        );
    }

    private static active_config_iap_everyday_item Daily(
        active_config_base activity,
        string title,
        uint rechargeGold,
        active_config_reward reward
    ) =>
        new()
        {
            BaseInfo = Titled(activity, title),
            Reward = reward,
            RechargeId = rechargeGold,
            TimesEveryday = 1,
        };

    /// <summary>The header with a picture of the shop's offers.</summary>
    public static active_config_base Pictured(CalendarBuilder calendar, active_config_base header, string picture)
    {
        header.IconUrl = calendar.Picture("Offer/" + picture);
        return header;
    }

    private static active_config_base Titled(active_config_base activity, string title)
    {
        var header = activity.Clone();
        (header.Title, header.Body) = (title, title);
        return header;
    }
}
