/*
 * Adds the chests, gold offers, daily offers and triggered offers to three lists of calendar.Data:
 * LimitPurchase, GoldBuyLimits and IapEveryday. Each method builds a header, lets Pictured attach
 * a named picture, and puts the result in a config entry as BaseInfo. Offers sold for money name a
 * gold amount in RechargeNeedValue, while those sold for gold carry a money type and a price
 * instead. ControlDisplay is JSON written by hand, so its prices and reward positions must be kept
 * in step with the fields beside it.
 */
using static Tidewake.Server.Activities.Contents;

namespace Tidewake.Server.Activities;

// The offers for money and for gold.
public sealed partial class ShopCalendar
{
    // Chests sold for money, the last revealed after the player signed in.
    private static void AddBundles(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // The positions in ControlDisplay jump from reward_index 3 to exp_index 5 because reward
        // row 70005 unfolds into two parts, kits at 3 and silver at 4, which pushes honour to 5.
        // If the row is exchanged for one with another number of parts, exp_index has to move with
        // it. IapIdList names StandInGold, the same value that the Captain's Chest below uses as
        // its RechargeNeedValue, so changing that constant touches both chests.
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
        // Runs from 20 to 27, after the Admiral's Chest has ended at 12, so the two are not on
        // sale together. It may be bought twice, and its ControlDisplay gives no reward positions.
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
        // Takes the same id and day constants as the header above, so the reveal and the start of
        // the sale move together when LateBundleDay is changed. Written as separate numbers they
        // could drift apart, and the chest would be revealed before or after its sale begins.
        calendar.RevealAt(LateBundle, LateBundleDay);
    }

    // Offers bought for gold a few times.
    private static void AddGoldLimits(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // A cost of 0 is what makes this ration free, and LimitCount 1 holds it to a single claim.
        // MoneyType is still set to gold although nothing is charged.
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
        // Nothing here is computed: the cost of 150, the original price of 210 and the discount of
        // 30 are separate literals. Taking 60 off 210 is a little under 29 per cent, so 30 is a
        // rounded figure. When the cost changes, the other two have to be worked out again by
        // hand.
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
    }

    // The rows share their activity's header: the record counts them by their place in it.
    private static void AddDailyOffers(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Held in a local because the same header serves the activity and each of its rows; it
        // must therefore be finished, picture included, before the first Daily call.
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
        // Since purchases are counted by a row's place, a new offer belongs at the end. Putting
        // one between the 1 and the 990 row would shift the later rows, and counts already
        // recorded would then refer to other goods.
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
    }

    // Triggered offers: shown by the harbour's button while they last, one for gold and one in the store.
    private static void AddTriggeredOffers(CalendarBuilder calendar)
    {
        var data = calendar.Data;
        // Sold for gold, so it has MoneyType and Price and no RechargeNeedValue. The figures
        // agree: 300 against an original 500 is 200 less, which is the 40 per cent in PriceOff.
        // With no gold in the reward, silver takes position 1 and honour position 2; absent parts
        // leave no gap.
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
        // Sold for money through TriggeredGold, so no Price is given. It ends at 6, three later
        // than the Convoy Escort, and can be bought once. ShowPort is 1 on these two entries and
        // unset on the chests above; it is what sets the harbour's offers apart within the one
        // LimitPurchase list.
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
    }
}
