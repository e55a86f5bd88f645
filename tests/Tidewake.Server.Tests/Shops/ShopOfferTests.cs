/*
 * Checks the offers of the activity calendar, the products paid for in the store, and the training
 * plan. Claim sends an offer's request through the client, while Pay delivers a store payment
 * straight to the server, so the messages it causes wait until client.Receive. Record and Balance
 * then show what was stored and paid. Tests of daily limits move the clock a day and log in again
 * before they claim. Refusals are placed so that a single cause is left for each, such as an empty
 * purse or a used-up limit.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Pass;
using Tidewake.Server.Shops;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Tests;

public sealed class ShopOfferTests()
    : PlayerTest(typeof(ActivityCalendar), typeof(ShopOfferClaims), typeof(BattlePass), typeof(Tasks.GrowthRewards))
{
    /// <summary>
    /// Bought by the store product of 4990, once for each account.
    /// </summary>
    private const uint Bundle = 1201;
    /// <summary>
    /// Index 0 is claimed by request, while index 1 is bought by the store product of 990.
    /// </summary>
    private const uint Daily = 3301;
    /// <summary>
    /// Can be claimed once a day.
    /// </summary>
    private const uint FreeRation = 3201;
    /// <summary>
    /// Costs 150 gold and is limited to three in all, not per day.
    /// </summary>
    private const uint GunnersCrate = 3202;
    /// <summary>
    /// Row 0 takes 5 tokens and row 1 takes 20, the latter three times a day.
    /// </summary>
    private const uint Exchange = 1401;
    private const uint FirstPurchase = 3101;
    /// <summary>
    /// Costs 300 gold and can be bought twice.
    /// </summary>
    private const uint ConvoyEscort = 1203;
    /// <summary>
    /// Sold in the store only, so a claim for it is refused.
    /// </summary>
    private const uint HarbourMaster = 1204;
    private const int Token = 6310;
    private static readonly TimeSpan ADay = TimeSpan.FromDays(1);

    [Fact]
    public void A_store_payment_buys_its_bundle_while_purchases_are_left_and_readies_the_first_purchase_reward()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        // Nothing has been paid yet, so the reward is not ready.
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.FirstRecharge, FirstPurchase).Result);
        var silver = Balance(account, MONEY_TYPE.Silver);

        Assert.True(Pay(account, "order-1", 4990));
        // Takes all that the payment pushed, in order, as the positions of the messages matter
        // below.
        var pushed = client.Receive();
        var data = pushed.FindIndex(message => message is active_user_data);
        var answer = pushed.FindIndex(message =>
            message is active_reward_rsp { ActiveId: Bundle, Result: ERROR_CODE.Ok }
        );
        // The offer's new state must come before the answer. The range also fails when either
        // message is missing, since its index is then -1.
        Assert.InRange(data, 0, answer - 1);
        // A payment that buys the bundle must not also be paid out as a plain recharge.
        Assert.DoesNotContain(pushed, message => message is recharge_reward_rsp);
        Assert.Equal(silver + 320_000, Balance(account, MONEY_TYPE.Silver));
        // An order counts once, so delivering the same id again returns false and pays nothing.
        Assert.False(Pay(account, "order-1", 4990));

        // Sold out, the product pays nothing more as a bundle.
        Assert.True(Pay(account, "order-2", 4990));
        Assert.Contains(client.Receive(), message => message is recharge_reward_rsp { RechargeId: 4990 });
        Assert.Equal(silver + 320_000, Balance(account, MONEY_TYPE.Silver));

        // The first payment readied this reward, and it can be taken once.
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.FirstRecharge, FirstPurchase).Result);
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, ACTIVE_TYPE.FirstRecharge, FirstPurchase).Result);
        Assert.Equal(2u, Record(account, FirstPurchase).FirstRechargeStat);
    }

    [Fact]
    public void Daily_offers_count_today_and_start_again_the_next_day()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.IapEveryday, Daily, 0).Result);
        Assert.Equal(ERROR_CODE.TimesOut, Claim(client, ACTIVE_TYPE.IapEveryday, Daily, 0).Result);
        // The paid row cannot be had by asking for it; only the store payment below buys it.
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.IapEveryday, Daily, 1).Result);
        Assert.True(Pay(account, "daily-1", 990));
        Assert.Contains(client.Receive(), message => message is active_reward_rsp { ActiveId: Daily, Index: 1 });
        // One count for each index: the claim at 0 and the purchase at 1.
        Assert.Equal([1u, 1u], Record(account, Daily).IapEverydayTimes);

        Wait(ADay);
        // A new login after the day has passed, so the claims below go through the new client.
        client = LoggedIn(account);
        // The counts are gone before anything is claimed on the new day, though the record itself
        // remains.
        Assert.Empty(Record(account, Daily).IapEverydayTimes);
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.IapEveryday, Daily, 0).Result);
    }

    [Fact]
    public void Gold_offers_keep_their_limits_a_day_or_in_all_and_a_refusal_changes_nothing()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.GoldBuyLimit, FreeRation).Result);
        Assert.Equal(ERROR_CODE.TimesOut, Claim(client, ACTIVE_TYPE.GoldBuyLimit, FreeRation).Result);

        Spend(account);
        // The empty purse is the only obstacle, as no crate has been bought yet.
        Assert.Equal(ERROR_CODE.MoneyErr, Claim(client, ACTIVE_TYPE.GoldBuyLimit, GunnersCrate).Result);
        // A refused claim must not even create a progress record.
        Assert.Null(
            Server.Call(() => Server.Feature<Activities.Activities>().ProgressOf(account).Find(32, GunnersCrate))
        );
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        for (var bought = 0; bought < 3; bought++)
            Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.GoldBuyLimit, GunnersCrate).Result);
        // Leaves 550 gold, enough for a fourth crate, so the refusal on the next day can only come
        // from the limit.
        Assert.Equal(1000 - 3 * 150, Balance(account, MONEY_TYPE.Gold));

        Wait(ADay);
        client = LoggedIn(account);
        // The daily offer is open again, while the limit in all still holds for the crate.
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.GoldBuyLimit, FreeRation).Result);
        Assert.Equal(ERROR_CODE.TimesOut, Claim(client, ACTIVE_TYPE.GoldBuyLimit, GunnersCrate).Result);
    }

    [Fact]
    public void The_token_exchange_takes_its_tokens_and_keeps_a_row_to_its_daily_limit()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        // Missing tokens are reported with the same code as missing money.
        Assert.Equal(ERROR_CODE.MoneyErr, Claim(client, ACTIVE_TYPE.ExchangeEveryday, Exchange, 0).Result);
        Do<Inventory>(inventory => inventory.Add(account, Token, 100));
        // The message about the new tokens also names the exchanges that accept them.
        var tagged = client.Receive().OfType<role_goods_msg>().Last().Resources.Resources.Single();
        Assert.Equal([Exchange], tagged.ExchangeActiveIdList);

        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.ExchangeEveryday, Exchange, 0).Result);
        for (var done = 0; done < 3; done++)
            Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.ExchangeEveryday, Exchange, 1).Result);
        Assert.Equal(ERROR_CODE.TimesOut, Claim(client, ACTIVE_TYPE.ExchangeEveryday, Exchange, 1).Result);
        // 35 tokens are left, enough for one more exchange at 20, so the refusal above came from
        // the limit and took nothing.
        Assert.Equal(100 - 5 - 3 * 20, Count(account, Token));
        var record = Record(account, Exchange);
        // One count for each row, in row order.
        Assert.Equal([1u, 3u], record.RewardRecord);
        // Holds the day that the counts belong to.
        Assert.Equal(Server.Today, record.CircleValue);
    }

    [Fact]
    public void A_bundle_for_gold_is_bought_here_and_a_store_bundle_is_not()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        var gold = Balance(account, MONEY_TYPE.Gold);
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.LimitPurchase, ConvoyEscort).Result);
        Assert.Equal(ERROR_CODE.Ok, Claim(client, ACTIVE_TYPE.LimitPurchase, ConvoyEscort).Result);
        Assert.Equal(ERROR_CODE.TimesOut, Claim(client, ACTIVE_TYPE.LimitPurchase, ConvoyEscort).Result);
        // Two purchases at 300 each; the refused third cost nothing.
        Assert.Equal(gold - 600, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, ACTIVE_TYPE.LimitPurchase, HarbourMaster).Result);
    }

    [Fact]
    public void A_card_brings_its_gold_and_days_and_a_subscription_runs_in_the_store_too()
    {
        var (client, account) = NewPlayer();
        var gold = Balance(account, MONEY_TYPE.Gold);
        // The number passed to Pay only picks the row of the product. The gold that reaches the
        // purse is checked below: 600 for the two payments together.
        Assert.True(Pay(account, "card", 300));
        Assert.True(Pay(account, "sub", 95001));
        Assert.Equal(gold + 600, Balance(account, MONEY_TYPE.Gold));
        var until = Server.Call(() => Server.Feature<Counters>().Get(account, ROLE_SINGLE_FUNCD_ID.Monthcard));
        // The counter holds the end time in seconds. The days of the two products add up to 60
        // instead of running side by side.
        Assert.Equal(Server.UtcSeconds + 60 * 86_400u, until);
        var status = client.Receive().OfType<role_subscription_status>().Last();
        // Only the monthly subscription is reported as running.
        Assert.Equal((1u, 0u), (status.GoogleRawMonth, status.GoogleRawWeekly));
    }

    [Fact]
    public void The_pass_products_open_the_pass_and_no_card()
    {
        var (_, account) = NewPlayer();
        Assert.True(Pay(account, "pass", 50001));
        Assert.True(Server.Call(() => Server.Feature<BattlePass>().Progress(account)).Advanced);
        // Zero means that no card has ever been started.
        Assert.Equal(0u, Server.Call(() => Server.Feature<Counters>().Get(account, ROLE_SINGLE_FUNCD_ID.Monthcard)));
    }

    [Fact]
    public void The_training_plan_sells_once_and_pays_each_reached_level_once()
    {
        var (client, account) = NewPlayer();
        // The login itself must tell the client that the plan is on offer and not yet bought.
        var login = LogInAgain(account).OfType<fund_info>().Single();
        Assert.Equal((true, false), (login.Before, login.Buy));
        client = LoggedIn(account);
        // Without the plan no level can be claimed, whether it is reached or not.
        Assert.Equal(FUND_ERROR.Invalid, client.Ask<fund_get_rsp>(new fund_get_req { Level = 2 }).Code);
        Spend(account);
        Assert.Equal(FUND_ERROR.NoGold, client.Ask<fund_buy_rsp>(new fund_buy_req()).Code);
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        // The new state comes before each answer, which the client's handlers read it by.
        var bought = client.Ask(new fund_buy_req());
        Assert.Equal(FUND_ERROR.Success, bought.OfType<fund_buy_rsp>().Single().Code);
        Assert.True(bought.OfType<fund_info>().Single().Buy);
        Assert.True(Before<fund_info, fund_buy_rsp>(bought));
        // The plan costs exactly the 1000 granted above.
        Assert.Equal(0, Balance(account, MONEY_TYPE.Gold));
        // The purse is empty, yet the answer is not NoGold, so owning the plan is checked before
        // the price.
        Assert.Equal(FUND_ERROR.Invalid, client.Ask<fund_buy_rsp>(new fund_buy_req()).Code);

        // Level 2 has a reward but is not reached yet, while level 3 has no reward at all. The two
        // must be told apart.
        Assert.Equal(FUND_ERROR.NoLevel, client.Ask<fund_get_rsp>(new fund_get_req { Level = 2 }).Code);
        Assert.Equal(FUND_ERROR.NoFind, client.Ask<fund_get_rsp>(new fund_get_req { Level = 3 }).Code);
        // Enough experience to pass level 2, whatever level that ends on.
        Do<Levels>(levels => levels.AddExp(account, 1_000_000));
        var claimed = client.Ask(new fund_get_req { Level = 2 });
        Assert.Equal(FUND_ERROR.Success, claimed.OfType<fund_get_rsp>().Single().Code);
        Assert.Equal([2u], claimed.OfType<fund_info>().Single().Alread);
        Assert.True(Before<fund_info, fund_get_rsp>(claimed));
        // The purse was empty after the purchase, so this is just the reward of level 2.
        Assert.Equal(100, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(FUND_ERROR.Invalid, client.Ask<fund_get_rsp>(new fund_get_req { Level = 2 }).Code);
    }

    /// <summary>
    /// Compares the first message of each kind. Both must be present, as a missing one has index
    /// -1; the callers make sure of that with Single first.
    /// </summary>
    private static bool Before<TFirst, TThen>(List<IMessage> pushed) =>
        pushed.FindIndex(message => message is TFirst) < pushed.FindIndex(message => message is TThen);

    /// <summary>
    /// Empties the purse of gold, so that the next refusal is due to money and later balances count
    /// from zero.
    /// </summary>
    private void Spend(Account account)
    {
        var gold = Balance(account, MONEY_TYPE.Gold);
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, gold));
    }

    [Fact]
    public void Gold_bought_in_the_store_is_told_apart_from_its_bonus()
    {
        var (client, account) = NewPlayer();
        Assert.True(Pay(account, "order-1", 200));
        Assert.True(Pay(account, "order-2", 200));
        var money = client.Receive().OfType<user_role_msg>().Last();
        // Two purchases of 200 count as 400, without whatever bonus came on top.
        Assert.Equal(400u, money.MoneyExtraInfo.GoldRechargeNum);
        Assert.Equal(0u, money.MoneyExtraInfo.SilverRechargeNum);
        Assert.Equal(money.BaseAttr.RechargeTotal, money.MoneyExtraInfo.GoldRechargeNum);
    }

    /// <summary>
    /// Finds the product by its gold column, which must hold that number in exactly one row.
    /// Returns what Deliver reports: true for a new order, false for one already delivered.
    /// </summary>
    private bool Pay(Account account, string order, int gold) =>
        Server.Call(() =>
            Server
                .Feature<StorePayments>()
                .Deliver(
                    account,
                    order,
                    Server.Options.Design.Rows<recharge_reward_raw>().Single(row => row.gold == gold)
                )
        );

    /// <summary>
    /// Reads the record in the server's state, not what the client was told. It throws when the
    /// account has no record for the offer, or more than one.
    /// </summary>
    private active_user_info Record(Account account, uint id) =>
        Server.Call(() =>
            Server
                .Feature<Activities.Activities>()
                .ProgressOf(account)
                .Records.Values.Single(record => record.ActiveId == id)
        );

    /// <summary>
    /// The index picks the row of an offer that has several; offers with a single row leave it at
    /// 0.
    /// </summary>
    private static active_reward_rsp Claim(TestClient client, ACTIVE_TYPE kind, uint id, uint index = 0) =>
        client.Ask<active_reward_rsp>(
            new active_reward_req
            {
                ActiveId = id,
                ActiveType = (uint)kind,
                Index = index,
            }
        );
}
