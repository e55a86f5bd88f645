/*
 * Checks what a player earns outside battle tasks: titles won by promotion, gift codes, timed
 * online rewards, and rewards tied to purchases or membership points. Most steps are a refused
 * claim, then a change made through Do or the test clock, then the same claim paid, so the change
 * is shown to be the cause. For growth rewards a null Reward is the refusal. Balances are read
 * just before a payment and compared after it, to catch double payment.
 */
using Tidewake.Server.Tasks;

namespace Tidewake.Server.Tests;

public sealed class TitleAndGrowthTests() : PlayerTest(typeof(TaskLists), typeof(Tidewake.Server.Ships.OwnedShips))
{
    private const uint Ensign = 1011;
    private const uint Lieutenant = 1012;

    [Fact]
    public void A_promotion_earns_a_title_that_only_its_owner_can_wear()
    {
        var (client, account) = NewPlayer();
        // A title not yet earned is refused, while id 0 is accepted from a player who owns none.
        Assert.Equal(
            ALIAS_OPT_RET_E.AoreErrAliasIdNot,
            client.Ask<select_alias_id_rsp>(new select_alias_id_req { AliasId = Ensign }).Ret
        );
        Assert.Equal(
            ALIAS_OPT_RET_E.AorOk,
            client.Ask<select_alias_id_rsp>(new select_alias_id_req { AliasId = 0 }).Ret
        );
        // 5000 points are enough for both titles used here, since Lieutenant is put on further
        // down without more experience.
        Do<Levels>(levels => levels.AddExp(account, 5000));
        var added = client.Ask(new role_alias_list_req()).OfType<role_alias_list>().ToList();
        Assert.Contains(added, list =>
            list.Method == ALIAS_LIST_METHOD.AlmAdd && list.AliasList.AliasOwner.Any(t => t.AliasId == Ensign)
        );
        Assert.Contains(added, list => list.Method == ALIAS_LIST_METHOD.AlmList && list.AliasList.AliasState.Count > 0);

        var worn = client.Ask<select_alias_id_rsp>(new select_alias_id_req { AliasId = Ensign });
        Assert.Equal((ALIAS_OPT_RET_E.AorOk, Ensign), (worn.Ret, worn.AliasId));

        // A lieutenant's title lends its ships a hundredth more hull.
        float Hull() =>
            Server.Call(() =>
                Server.Feature<Tidewake.Server.Ships.BattleShips>().Active(account)!.Attributes[
                    (int)ROLE_ATTR_E.AttrMaxLife
                ]
            );
        // Measured while Ensign is worn, so the comparison is between two titles. A hull of 1000
        // would have to become 1010.
        var plain = Hull();
        client.Ask<select_alias_id_rsp>(new select_alias_id_req { AliasId = Lieutenant });
        Assert.Equal(plain * 1.01f, Hull(), 0.01f);
        // Ensign is put back on, so the login below must report the last choice and not the
        // Lieutenant title.
        client.Ask<select_alias_id_rsp>(new select_alias_id_req { AliasId = Ensign });
        Assert.Equal(Ensign, LogInAgain(account).OfType<user_base_info_msg>().Single().BaseInfo.AliasId);
    }

    [Fact]
    public void A_gift_code_pays_once_and_an_unknown_one_pays_nothing()
    {
        var (client, account) = NewPlayer();
        var gold = Balance(account, MONEY_TYPE.Gold);

        var paid = client
            .Ask(new growth_reward_req { CardCode = "welcomeaboard" })
            .OfType<growth_reward_rsp>()
            .Single();
        Assert.NotNull(paid.Reward);
        // The code comes back in the answer exactly as it was typed.
        Assert.Equal("welcomeaboard", paid.CardCode);
        Assert.Equal(gold + 100, Balance(account, MONEY_TYPE.Gold));
        // Writing the code in capitals brings no second payment, and an unknown code gets the same
        // empty answer. The balance below confirms that neither paid.
        Assert.Null(client.Ask<growth_reward_rsp>(new growth_reward_req { CardCode = "WELCOMEABOARD" }).Reward);
        Assert.Null(client.Ask<growth_reward_rsp>(new growth_reward_req { CardCode = "NOSUCHCODE" }).Reward);
        Assert.Equal(gold + 100, Balance(account, MONEY_TYPE.Gold));
    }

    [Fact]
    public void An_online_reward_waits_for_its_time_and_pays_once_a_day()
    {
        var (client, account) = NewPlayer();
        // The same claim is empty at once and paid after eleven minutes on the test clock.
        Assert.Null(client.Ask<growth_reward_rsp>(new growth_reward_req { Id = 401 }).Reward);
        TestClock.Advance(TimeSpan.FromMinutes(11));
        var answers = client.Ask(new growth_reward_req { Id = 401 });
        Assert.NotNull(answers.OfType<growth_reward_rsp>().Single().Reward);
        var entry = answers.OfType<growth_reward_record>().Single().Rewards.Single();
        // The day is stored as one decimal number, year first, then month and day. It follows the
        // test clock, so moving the clock's starting day changes the expected value.
        Assert.Equal((401u, 20300612u), (entry.Id, entry.SubmitDay));
        Assert.Null(client.Ask<growth_reward_rsp>(new growth_reward_req { Id = 401 }).Reward);
    }

    [Fact]
    public void Purchase_and_vip_rows_wait_for_their_thresholds_and_the_daily_ones_pay_again_the_next_day()
    {
        var (client, account) = NewPlayer();
        // Sends a claim and returns its reward, or null when refused. Each call is a real claim,
        // so a successful one uses the row up.
        reward_detailed? Claim(uint id) => client.Ask<growth_reward_rsp>(new growth_reward_req { Id = id }).Reward;
        uint[] once = [501, 601, 701, 1301];
        uint[] daily = [801, 1201];
        Assert.All(once.Concat(daily), id => Assert.Null(Claim(id)));

        // A pack of 200 gold bought in the store, and the membership points that it brings.
        Do<Wallet>(wallet => wallet.AddRecharge(account, 200));
        // Together with the recharge above, this meets the threshold of all six rows at once.
        Do<Levels>(levels => levels.AddVipExp(account, 100));
        // Read after the recharge and before the claims, so the 35,000 silver checked below comes
        // from the six rows alone.
        var silver = Balance(account, MONEY_TYPE.Silver);
        Assert.All(once.Concat(daily), id => Assert.NotNull(Claim(id)));
        Assert.Equal(silver + 10_000 + 5_000 + 20_000, Balance(account, MONEY_TYPE.Silver));
        Assert.All(once.Concat(daily), id => Assert.Null(Claim(id)));

        TestClock.Advance(TimeSpan.FromDays(1));
        // Moving the clock does not stand in for the server's scheduled work, so the ticks now due
        // are run before claiming again.
        Server.RunDueTicks();
        // Row 801 needs a recharge made on the new day, while 1201 pays again on the membership
        // points already held. After another recharge 801 pays too, but the rows in once stay
        // spent.
        Assert.Null(Claim(801));
        Assert.NotNull(Claim(1201));
        Do<Wallet>(wallet => wallet.AddRecharge(account, 200));
        Assert.NotNull(Claim(801));
        Assert.All(once, id => Assert.Null(Claim(id)));
    }
}
