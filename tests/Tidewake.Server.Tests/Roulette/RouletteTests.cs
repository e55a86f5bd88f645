/*
 * Plays the gold wheel of the running roulette activity through client requests and checks prices,
 * slots won, refusal, reset and seeding. A request is answered with a roulette_info_message
 * followed by the result, so the tests read the last two answers from the end. The first test is
 * one chain on one account: the list of slots won during the spins is what the refusal must leave
 * alone and the reset must empty.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Server.Tests;

public sealed class RouletteTests() : PlayerTest(typeof(Roulette.Roulette), typeof(ActivityCalendar))
{
    private active_config_roulette Wheel => Server.Call(() => Server.Feature<Roulette.Roulette>().Running!);

    [Fact]
    public void A_spin_pays_the_next_price_lands_on_a_slot_not_won_and_the_reset_frees_them_again()
    {
        var (client, account) = NewPlayer();
        var wheel = Wheel;
        // The wheel turns on its tab of the event hub.
        Assert.True(wheel.SubType == 0 && wheel.Rewards.Count <= 20);
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 10_000));
        var gold = Balance(account, MONEY_TYPE.Gold);

        var won = new List<uint>();
        // One spin more than there are prices, to pass the end of the list: with three prices, the
        // spins pay entries 0, 1, 2 and 2 again.
        for (var spin = 0; spin < wheel.CostGold.Count + 1; spin++)
        {
            var answers = client.Ask(new lucky_roulette_req { Choice = 1 });
            var info = Assert.IsType<roulette_info_message>(answers[^2]);
            var result = Assert.IsType<lucky_roulette_rsp>(answers[^1]);
            Assert.Equal(ROULETTE_ERROR.Success, result.Code);
            Assert.DoesNotContain(result.RewardId, won);
            won.Add(result.RewardId);
            Assert.Equal(string.Join(",", won), string.Join(",", info.Alread));
            Assert.Equal((uint)spin + 1, info.Usenumtwo);
            gold -= (int)wheel.CostGold[Math.Min(spin, wheel.CostGold.Count - 1)];
        }
        // A one-sided check: the balance may lie up to 850 gold above what the prices alone would
        // leave.
        Assert.True(Balance(account, MONEY_TYPE.Gold) <= gold + 500 + 250 + 100);

        // Without tokens the coupon spin is refused, and nothing changes.
        Do<Inventory>(inventory =>
            inventory.Take(account, (int)wheel.CouponId, inventory.Count(account, (int)wheel.CouponId))
        );
        var refused = client.Ask(new lucky_roulette_req { Choice = 0 });
        Assert.Equal(ROULETTE_ERROR.NoResource, Assert.IsType<lucky_roulette_rsp>(refused[^1]).Code);
        Assert.Equal(won, Assert.IsType<roulette_info_message>(refused[^2]).Alread);

        var reset = client.Ask(new reset_roulette_req());
        Assert.Equal(ROULETTE_ERROR.Success, Assert.IsType<reset_roulette_rsp>(reset[^1]).Code);
        var after = Assert.IsType<roulette_info_message>(reset[^2]);
        Assert.Empty(after.Alread);
        // The reset empties the list of slots won but not the spin counter, which stays at the
        // number of spins made.
        Assert.Equal((uint)won.Count, after.Usenumtwo);
        Assert.Contains(LogInAgain(account).OfType<roulette_info_message>(), message => message.Alread.Count == 0);
    }

    [Fact]
    public void Captains_who_spin_from_one_seed_land_on_the_same_slots_and_from_another_on_others()
    {
        List<uint> Spins(int seed)
        {
            var (client, account) = NewPlayer();
            Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 100_000));
            // Reseeding comes after the account is set up, so draws made during setup cannot shift
            // the spins. A new player per call starts with no slots won.
            Server.Chance.Reseed(seed);
            return
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(_ => client.Ask(new lucky_roulette_req { Choice = 1 }))
                    .Select(answers => Assert.IsType<lucky_roulette_rsp>(answers[^1]).RewardId),
            ];
        }

        var first = Spins(seed: 3);
        Assert.Equal(first, Spins(seed: 3));
        // Two seeds may draw the same four slots by chance, so one differing run among seeds 4 to
        // 8 is enough.
        Assert.True(Enumerable.Range(4, 5).Any(seed => !Spins(seed).SequenceEqual(first)), "Every seed drew alike.");
    }
}
