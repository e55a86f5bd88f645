/*
 * Checks the two exchanges that cost gold: gold for honour or silver, and the private honour of
 * ships for common honour. Each test makes a new player, reads the balances before it acts and
 * compares later balances with those, so nothing rests on what a new player starts with. Requests
 * go through the client as messages, while Do and Server.Call reach into the server's state to
 * prepare or inspect it. The result is the last message of an answer, since updates may come ahead
 * of it.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Ships;
using Tidewake.Server.Shops;
using static Client.GOLD_EXCHANGE_RESULT;

namespace Tidewake.Server.Tests;

public class ExchangeTests() : PlayerTest(typeof(GoldExchanges), typeof(OwnedShips), typeof(ActivityCalendar))
{
    // While the calendar's exchange discount runs.
    private const int SilverRate = 240;
    private const int PrivateHonorRate = 30;

    [Fact]
    public void Honour_offers_follow_the_days_count_until_the_membership_limit()
    {
        var (client, account) = NewPlayer();
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        // The rows are read in table order, and the nth exchange of the day uses row n - 1
        // whichever currency it asks for.
        var rows = Server.Call(() => Server.Options.Design.Rows<gold_exchange_raw>().ToList());
        var (gold, honour, silver) = (
            Balance(account, MONEY_TYPE.Gold),
            Balance(account, MONEY_TYPE.Honor),
            Balance(account, MONEY_TYPE.Silver)
        );

        Assert.Equal(Ok, Exchange(client, new gold_exchange_req { DestMoney = MONEY_TYPE.Honor }));
        // The offer's silver in place of its honour counts as the second exchange.
        Assert.Equal(Ok, Exchange(client, new gold_exchange_req { DestMoney = MONEY_TYPE.Silver }));
        Assert.Equal(Ok, Exchange(client, new gold_exchange_req { DestMoney = MONEY_TYPE.Honor }));
        Assert.Equal(TimeFull, Exchange(client, new gold_exchange_req { DestMoney = MONEY_TYPE.Honor }));

        // The second exchange costs the gold of rows[1] though it paid silver, so all three rows
        // are charged and the refused fourth adds nothing.
        Assert.Equal(gold - rows[0].gold - rows[1].gold - rows[2].gold, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(honour + rows[0].honor + rows[2].honor, Balance(account, MONEY_TYPE.Honor));
        Assert.Equal(silver + rows[1].silver, Balance(account, MONEY_TYPE.Silver));
        // Honour and silver offers share this one counter, and the refusal left it at three.
        Assert.Equal(3u, Server.Call(() => Server.Feature<Counters>().GetToday(account, ROLE_FUNCD_ID.GoldHonorNum)));
    }

    [Fact]
    public void Gold_buys_silver_at_the_discounted_rate_and_a_short_purse_changes_nothing()
    {
        var (client, account) = NewPlayer();
        var (gold, silver) = (Balance(account, MONEY_TYPE.Gold), Balance(account, MONEY_TYPE.Silver));
        // An amount in UseGoldNum makes this a purchase by rate: 7 gold at 240 gives 1680 silver.
        // Without it, the same currency is paid from the day's offer.
        var request = new gold_exchange_req { DestMoney = MONEY_TYPE.Silver, UseGoldNum = 7 };
        var answers = client.Ask(request);
        Assert.Equal(Ok, ((gold_exchange_rsq)answers[^1]).Result);
        Assert.Equal(7u * SilverRate, answers.OfType<user_role_msg>().Last().MoneyExtraInfo.SilverRechargeNum);
        Assert.Equal(gold - 7, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(silver + 7 * SilverRate, Balance(account, MONEY_TYPE.Silver));

        // This is the balance from before the first purchase, so the purse is now exactly 7 gold
        // short of it.
        request.UseGoldNum = (uint)gold;
        Assert.Equal(Notenough, Exchange(client, request));
        Assert.Equal(gold - 7, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(silver + 7 * SilverRate, Balance(account, MONEY_TYPE.Silver));
    }

    [Fact]
    public void Private_honour_of_finished_ships_alone_is_exchanged_in_whole_rates_and_reported_before_the_answer()
    {
        var (client, account) = NewPlayer();
        // The starting cruiser still has her line ahead of her.
        const int other = 12001;
        var finished = Server.Call(() => Server.Feature<ShipTables>().Roster.All.First(ship => ship.IsPremium).Id);
        // Both ships hold the same 100, so a refusal that involves the second ship comes from her
        // unfinished research and not from a lack of honour.
        Do<OwnedShips>(ships =>
        {
            var yard = account.Get<Shipyard>();
            ships.Grant(account, finished);
            yard.Researched.Add(finished);
            yard.PrivateHonour[finished] = 100;
            yard.PrivateHonour[other] = 100;
        });
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 10));
        var (gold, honour) = (Balance(account, MONEY_TYPE.Gold), Balance(account, MONEY_TYPE.Honor));

        // 60 is two whole rates of 30 and within what the ships hold, which leaves the unfinished
        // ship as the cause. One such ship refuses the whole request.
        Assert.Equal(Ship, Spend(client, 60, finished, other).Result);
        // 50 is no multiple of 30.
        Assert.Equal(Err, Spend(client, 50, finished).Result);
        // 120 is four whole rates, but the ship holds only 100.
        Assert.Equal(Notenough, Spend(client, 120, finished).Result);
        // Naming the ship twice must not count her honour twice. 90 is three rates, so it costs 3
        // gold and leaves 100 - 90 = 10 on her.
        var answers = client.Ask(
            new honor_exchange_req { PrivateHonor = 90, ShipIdList = { (uint)finished, (uint)finished } }
        );
        Assert.Equal(Ok, ((honor_exchange_rsp)answers[^1]).Result);
        // Some goods messages may carry no ship research, so the last one that does is taken.
        var research = answers.OfType<role_goods_msg>().Last(goods => goods.ShipsUnlock != null).ShipsUnlock;
        Assert.Contains(research.Honor, entry => entry.Id == finished && entry.Honor == 10);
        Assert.Equal(gold - 3, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(honour + 90, Balance(account, MONEY_TYPE.Honor));
        Assert.Equal(100u, Server.Call(() => account.Get<Shipyard>().PrivateHonour[other]));
    }

    /// <summary>
    /// Returns the last message of the answer, and fails on the cast if that is of another kind.
    /// </summary>
    private honor_exchange_rsp Spend(TestClient client, uint amount, params int[] ships) =>
        (honor_exchange_rsp)
            client.Ask(new honor_exchange_req { PrivateHonor = amount, ShipIdList = { ships.Select(id => (uint)id) } })[
                ^1
            ];

    private static GOLD_EXCHANGE_RESULT Exchange(TestClient client, gold_exchange_req request) =>
        ((gold_exchange_rsq)client.Ask(request)[^1]).Result;
}
