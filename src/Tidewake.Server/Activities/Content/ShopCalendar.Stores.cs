/*
 * Adds the activities that trade in tokens, ships, discounts and special currencies, each to a
 * list of calendar.Data. AddStores gathers six of the methods, while the token exchange, the
 * visiting ship and the discounts stand apart from it. Several configs describe one item by
 * parallel lists, where the same position in each list belongs to the same item, so a new item
 * needs an entry in all of them. Reward row 70005 is sold by several of these stores, and a change
 * to that row reaches each of them.
 */
using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

// The exchanges, discounts, ships and stores that run as activities.
public sealed partial class ShopCalendar
{
    private static void AddTokenExchange(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Three lists are read across: 5 tokens give 25,000 silver with a Times of 0, and 20
        // tokens give 60 gold with a Times of 3. Leaving one list shorter would pair a cost with
        // the wrong reward or with none.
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
    }

    // A limited ship, which no first purchase buys, stands in the tree while it visits, marked with where it is won.
    private static void AddVisitingShip(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.Warships.Add(
            new active_config_warship
            {
                BaseInfo = calendar.Header(1501, ACTIVE_TYPE.Warship, -2, 12, "LOC_SV_VISITING_SHIPS"),
                Ships =
                {
                    new active_config_warship_data
                    {
                        // Open and TechlineDisplay put the ship in the tree, Firstbuy 0 keeps it
                        // from being bought there, and Tips is the text that tells where it is
                        // won.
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
    }

    private static void AddDiscounts(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // With DiscountType 1 the ships are chosen by filters: levels 2 to 6, one nation, one type
        // and one way of buying. Nation and type are strings, so "0" for the first nation stays
        // distinct from a field left unset.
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
        // Names its ship by id instead of by level, nation and type. ShipBuyType is 1 here and 2
        // in the yard sale, so the two sales cover different ships although their days overlap.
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
        // DiscountType 2 gives the same number fields another meaning: they are no longer
        // reductions but the amounts received for one gold. All three are a fifth above the
        // configured rates, 30 for 25, 240 for 200 and 30 for 25. A value below the configured one
        // would make the event worse than an ordinary day.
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
    }

    // The stores of the activities: ladder, loans, coupons, tasks, editions and the dockside market.
    private static void AddStores(CalendarBuilder calendar)
    {
        // These six calls fill six different lists, so their order does not decide the order of
        // goods in any store.
        AddLadderStores(calendar);
        AddShipsOnLoan(calendar);
        AddCouponYard(calendar);
        AddTaskYard(calendar);
        AddEditionStores(calendar);
        AddDocksideMarket(calendar);
    }

    private static void AddLadderStores(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // MoneyType is set once for the whole store, so the price of 200 is in ladder money.
        data.Shops.Add(
            new active_config_shop_info
            {
                BaseInfo = calendar.Header(1801, ACTIVE_TYPE.Shop, -3, 25, "LOC_SV_LADDER_STORES"),
                MoneyType = (uint)MONEY_TYPE.Ladder,
                ItemList =
                {
                    new active_config_shop_info_item
                    {
                        // Goods are numbered from 1 within their own store; the dockside market
                        // has a GoodsId 1 as well, so the number alone does not identify an item.
                        GoodsId = 1,
                        RewardId = 70005,
                        Name = "LOC_SV_REPAIR_KITS",
                        Description = "LOC_SV_TEN_REPAIR_KITS_AND_SILVER",
                        Price = 200,
                    },
                },
            }
        );
    }

    private static void AddShipsOnLoan(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // One ship described by four parallel lists: ship 12503, lent for 3 * 86,400 = 259,200
        // seconds, which is three days, at 300 gold and with a reform value of 0.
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
    }

    private static void AddCouponYard(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        data.CouponsShop.Add(
            new active_config_coupons_shop
            {
                BaseInfo = calendar.Header(3401, ACTIVE_TYPE.CouponsShop, -3, 14, "LOC_SV_COUPON_YARD"),
                Items =
                {
                    new active_config_coupons_shop_item
                    {
                        // Unlike the ladder stores, this store's entry names no money type, so the
                        // price of 1200 is a bare number here.
                        RewardId = 70001,
                        Price = 1200,
                        Sort = 1,
                    },
                },
            }
        );
    }

    private static void AddTaskYard(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // ShowMoney is a set of bits: 1 | 2 gives 3, with both bits on. An added currency would be
        // joined with another | and not by counting up.
        data.ShopShipTask.Add(
            new active_config_ship_task_shop_info
            {
                BaseInfo = calendar.Header(4101, ACTIVE_TYPE.ShipTaskShop, -3, 14, "LOC_SV_TASK_YARD"),
                ShowMoney = 1 | 2,
                Items =
                {
                    new active_config_ship_task_shop_reward
                    {
                        // The item costs 400 of Task1 and also 100 of Task2. Despite their names,
                        // CostGold and AttachCostGold hold amounts of the money types beside them
                        // and not gold. The attached types and costs pair by position. Index
                        // starts at 0 here, where the GoodsId of other stores starts at 1.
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
    }

    private static void AddEditionStores(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Carries two prices, 80 gold and 20,000 silver, each with its own money type, and a limit
        // of two purchases.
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
    }

    private static void AddDocksideMarket(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // FreshInterval is in seconds: 6 * 3600 = 21,600, six hours, so the stock turns over four
        // times a day. GridCount is 2 and the list holds two goods, so look at both when adding a
        // third.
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
                        // The Prob values of the two goods, 60 and 40, add up to 100; the likelier
                        // one costs more silver and has the smaller stock.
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
}
