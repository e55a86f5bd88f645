/*
 * Checks what draws from shop crates cost and bring, and when the coffer offer is delivered. The
 * draw tests send requests through Draw and read the reply messages, while balances and counts are
 * read from the server before and after. The coffer test calls Deliver on the server directly,
 * with no client. Within a test the steps build on one account, so the number and order of draws
 * decide the later results.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Crates;
using Tidewake.Server.Shops;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Tests;

public sealed class ShopDrawTests() : PlayerTest(typeof(ShopDraws), typeof(Activities.Activities), typeof(StoreOffers))
{
    private const uint TallyBox = 1601;

    /// <summary>
    /// Returns the whole list of answers rather than the reward alone, since callers also look at
    /// the user data and at the order of the messages.
    /// </summary>
    private static List<IMessage> Draw(TestClient client, uint box, bool multi = false) =>
        client.Ask(
            new active_reward_req
            {
                ActiveId = box,
                ActiveType = (uint)ACTIVE_TYPE.Box,
                DrawBoxType = multi ? 1u : 0,
            }
        );

    /// <summary>
    /// Takes the last user data among the answers, then requires exactly one record for the box, so
    /// a missing or doubled record fails the test.
    /// </summary>
    private static active_user_info Record(List<IMessage> answers, uint box) =>
        answers.OfType<active_user_data>().Last().Datas.Single(record => record.ActiveId == box);

    private void Give(Account account, MONEY_TYPE money, int amount) =>
        Do<Wallet>(wallet => wallet.Grant(account, money, amount));

    [Fact]
    public void A_single_draw_is_free_then_a_key_then_gold_and_every_fifth_crate_brings_the_guarantee()
    {
        var (client, account) = NewPlayer();
        Do<Inventory>(inventory => inventory.Add(account, (int)CrateCalendar.CrateKey, 1));
        var gold = Balance(account, MONEY_TYPE.Gold);

        var free = Draw(client, CrateCalendar.GunnersCrate);
        var answer = free.OfType<active_reward_rsp>().Single();
        Assert.Equal(ERROR_CODE.Ok, answer.Result);
        // The updated record must come ahead of the reward answer. Missing user data would give
        // index -1 and pass here, but Record would then throw in the next assertion.
        Assert.True(free.FindLastIndex(message => message is active_user_data) < free.IndexOf(answer));
        Assert.True(Record(free, CrateCalendar.GunnersCrate) is { Amount: 1, ShareCount: 1, Boxamount: 1 });
        // A reward may be goods or money, so the two lists are joined and either will do.
        Assert.NotEmpty(answer.RewardRecord.Item.Concat<IMessage>(answer.RewardRecord.Money));

        var keyed = Draw(client, CrateCalendar.GunnersCrate);
        Assert.Equal(ERROR_CODE.Ok, keyed.OfType<active_reward_rsp>().Single().Result);
        // The second draw takes the one key and leaves the gold alone.
        Assert.Equal((0, gold), (Count(account, (int)CrateCalendar.CrateKey), Balance(account, MONEY_TYPE.Gold)));

        var held = Balance(account, MONEY_TYPE.Gold);
        // With the key gone and the purse emptied, the next try has nothing to pay with.
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, held));
        var refused = Draw(client, CrateCalendar.GunnersCrate);
        Assert.Equal(ERROR_CODE.MoneyErr, refused.OfType<active_reward_rsp>().Single().Result);

        Give(account, MONEY_TYPE.Gold, 1000);
        Draw(client, CrateCalendar.GunnersCrate);
        Draw(client, CrateCalendar.GunnersCrate);
        // Two draws cost 100 together. The refused one did not count, so the next draw is the
        // fifth: one free, one by key, two for gold, then this one.
        Assert.Equal(1000 - 100, Balance(account, MONEY_TYPE.Gold));
        var fifth = Draw(client, CrateCalendar.GunnersCrate);
        // Boxamount stood at 1 after the first draw and is back at 0 on the fifth, while Amount
        // keeps counting.
        Assert.True(Record(fifth, CrateCalendar.GunnersCrate) is { Amount: 5, Boxamount: 0 });
        var supply = Tidewake
            .Tests.TestDesign.Shared.Rows<reward_info_raw>()
            .Where(row => row.reward_id == 9103)
            .ToList();
        Assert.Contains(fifth.OfType<active_reward_rsp>().Single().RewardRecord.Item, item =>
            supply.Any(row => row.item_id == item.ItemId)
        );
    }

    [Fact]
    public void A_multi_draw_pays_its_own_price_for_all_its_crates_within_the_limit()
    {
        var (client, account) = NewPlayer();
        Give(account, MONEY_TYPE.Gold, 10_000);
        var gold = Balance(account, MONEY_TYPE.Gold);
        // Three multi draws at 540 come to 1620 gold and use up the limit.
        for (var i = 0; i < 3; i++)
            Assert.Equal(
                ERROR_CODE.Ok,
                Draw(client, TallyBox, multi: true).OfType<active_reward_rsp>().Single().Result
            );
        Assert.Equal(gold - 3 * 540, Balance(account, MONEY_TYPE.Gold));
        // Both kinds of draw meet the same limit: a fourth multi draw and a single one are
        // refused, and neither costs gold.
        var past = Draw(client, TallyBox, multi: true).OfType<active_reward_rsp>().Single();
        var single = Draw(client, TallyBox).OfType<active_reward_rsp>().Single();
        Assert.Equal((ERROR_CODE.TimesOut, ERROR_CODE.TimesOut), (past.Result, single.Result));
        Assert.Equal(gold - 3 * 540, Balance(account, MONEY_TYPE.Gold));
    }

    [Fact]
    public void The_coffer_is_sold_from_its_first_level_once_and_pays_its_score()
    {
        var (_, account) = NewPlayer();
        var row = Tidewake
            .Tests.TestDesign.Shared.Rows<recharge_reward_raw>()
            .Single(row => row.gold == OfferCalendar.CofferProduct);
        // Gives null when nothing is delivered, which is expected for a score too low and for a
        // second purchase.
        active_reward_rsp? Deliver() => Server.Call(() => Server.Feature<StoreOffers>().Deliver(account, row));
        void Score(uint score) => Do<Counters>(counters => counters.Set(account, ROLE_FUNCD_ID.RoleCofferScore, score));

        // A score of 99 is short of the first level and 140 is enough; the payment then equals the
        // score.
        Score(99);
        Assert.Null(Deliver());
        Score(140);
        var gold = Balance(account, MONEY_TYPE.Gold);
        var answer = Deliver();
        Assert.True(answer is { Result: ERROR_CODE.Ok, ActiveId: OfferCalendar.HarbourCoffer });
        Assert.Equal((uint)ACTIVE_TYPE.Coffer, answer!.ActiveType);
        Assert.Equal(gold + 140, Balance(account, MONEY_TYPE.Gold));
        var counters = Server.Call(() =>
            (
                Server.Feature<Counters>().Get(account, ROLE_FUNCD_ID.RoleCofferScore),
                Server.Feature<Counters>().Get(account, ROLE_FUNCD_ID.RoleCofferActiveId)
            )
        );
        // Delivery sets the score back to 0 and stores the coffer's id, so the 300 set next is
        // refused for a coffer already bought, not for want of score.
        Assert.Equal((0u, OfferCalendar.HarbourCoffer), counters);
        Score(300);
        Assert.Null(Deliver());
    }
}
