/*
 * Covers rewards that a player's own doings open: topping up, sharing and racing ships. The tests
 * drive the wallet and the battle tallies directly on the server, or send a share request, and
 * then claim through Claim, where StatusErr means not yet earned and RewardExists already paid.
 * Balances are read around each step, so that a refused claim is seen to move no money. The race
 * differs from the rest in that it pays by itself.
 */
using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Tests;

public sealed class RechargeAndShareTests() : PlayerTest(typeof(ActivityCalendar))
{
    private const uint SteadyCourse = 601;
    private const uint FirstPurse = 1901;
    private const uint ShareTheHarbour = 3601;
    private const uint ShareOnce = 3602;

    [Fact]
    public void A_missed_series_day_is_made_up_for_its_price_and_a_day_count_step_waits_for_its_days()
    {
        var (client, account) = NewPlayer();
        Wait(TimeSpan.FromMinutes(1));
        Do<Wallet>(wallet => wallet.AddRecharge(account, 250));
        var record = client
            .Receive()
            .OfType<active_user_data>()
            .Last()
            .Datas.Single(info => info.ActiveId == SteadyCourse);
        Assert.Equal(250u, record.Amount);
        // The top-up marks the last day of the series. Day 0 passed without one, so the plain
        // claim below is refused.
        Assert.Equal(1u, record.RechargeSeriesDay[^1]);

        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, 0).Result);
        var gold = Balance(account, MONEY_TYPE.Gold);
        // With no gold left the price cannot be met, and the refusal must leave the balance at 0
        // and the day still open to be made up later.
        Do<Wallet>(wallet => wallet.Charge(account, MONEY_TYPE.Gold, gold));
        var refused = Claim(client, 0, resign: 1);
        Assert.Equal(ERROR_CODE.MoneyErr, refused.Result);
        Assert.Equal(0, Balance(account, MONEY_TYPE.Gold));

        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 10));
        // Making up the day costs 1 of the 10 gold. The second attempt is refused without charging
        // again, so 9 remain.
        Assert.Equal(ERROR_CODE.Ok, Claim(client, 0, resign: 1).Result);
        Assert.Equal(9, Balance(account, MONEY_TYPE.Gold));
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, 0, resign: 1).Result);
        Assert.Equal(9, Balance(account, MONEY_TYPE.Gold));
        // Step 2 counts days of recharge, and the days so far are too few for it.
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, 2).Result);
    }

    [Fact]
    public void The_first_recharge_reward_waits_for_a_top_up_and_is_paid_once()
    {
        var (client, account) = NewPlayer();
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, 0, ACTIVE_TYPE.RechargeReward, FirstPurse).Result);
        Do<Wallet>(wallet => wallet.AddRecharge(account, 60));
        var silver = Balance(account, MONEY_TYPE.Silver);
        Assert.Equal(ERROR_CODE.Ok, Claim(client, 0, ACTIVE_TYPE.RechargeReward, FirstPurse).Result);
        Assert.Equal(silver + 100_000, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, 0, ACTIVE_TYPE.RechargeReward, FirstPurse).Result);
        // The payment must be kept with the account, so it is read from the records sent at a new
        // login.
        Assert.NotEqual(0u, LoggedInRecords(account).Single(info => info.ActiveId == FirstPurse).LastLoginRecvTime);
    }

    [Fact]
    public void A_share_opens_its_reward_once_a_day_or_once_for_good_as_the_activity_says()
    {
        var (client, account) = NewPlayer();
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, 0, ACTIVE_TYPE.SnsShare, ShareTheHarbour).Result);
        // On the first day both activities behave alike; only the next day tells the daily one
        // from the one that pays once for good.
        foreach (var id in (uint[])[ShareTheHarbour, ShareOnce])
        {
            var pushed = client.Ask<active_user_data>(
                new sns_share_req { ActiveId = id, ShareType = SNS_SHARE_TYPE.ShareTypeOnce }
            );
            Assert.NotEqual(0u, pushed.Datas.Single(info => info.ActiveId == id).LastShareTime);
            Assert.Equal(ERROR_CODE.Ok, Claim(client, 0, ACTIVE_TYPE.SnsShare, id).Result);
            Assert.Equal(ERROR_CODE.RewardExists, Claim(client, 0, ACTIVE_TYPE.SnsShare, id).Result);
        }

        // After a day the daily reward is back to StatusErr, not to Ok: yesterday's share no
        // longer counts and a new one is needed. The other activity still answers RewardExists.
        Wait(TimeSpan.FromDays(1));
        client = LoggedIn(account);
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, 0, ACTIVE_TYPE.SnsShare, ShareTheHarbour).Result);
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, 0, ACTIVE_TYPE.SnsShare, ShareOnce).Result);
        client.Ask<active_user_data>(
            new sns_share_req { ActiveId = ShareTheHarbour, ShareType = SNS_SHARE_TYPE.ShareTypeOnce }
        );
        Assert.Equal(ERROR_CODE.Ok, Claim(client, 0, ACTIVE_TYPE.SnsShare, ShareTheHarbour).Result);
    }

    [Fact]
    public void A_race_score_pays_once_when_the_raced_ships_reach_it_and_is_not_claimed()
    {
        var (client, account) = NewPlayer();
        var silver = Balance(account, MONEY_TYPE.Silver);
        var battle = new BattleFeat(2001, ShipClass.Cruiser, HasWon: false, Damage: 10_000, Kills: 0, WasSunk: false)
        {
            Mode = GAME_MODE.GmTeamRandom,
        };
        // The feat is handed to the tallies through their listener interface, so no battle has to
        // be played. Three battles in ship 2001 alone pay nothing.
        for (var count = 0; count < 3; count++)
            Do<BattleTallies>(tallies => ((IBattleFeatListener)tallies).OnBattle(account, battle));
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));
        for (var count = 0; count < 3; count++)
            Do<BattleTallies>(tallies =>
                ((IBattleFeatListener)tallies).OnBattle(account, battle with { ShipId = 2002 })
            );
        // The silver arrives with the battles of the second ship, before any claim is sent. The
        // claim below therefore finds the reward already taken and adds nothing.
        Assert.Equal(silver + 30_000, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, 0, ACTIVE_TYPE.DamageRace, 4701).Result);
        Assert.Equal(silver + 30_000, Balance(account, MONEY_TYPE.Silver));
        var record = LoggedInRecords(account).Single(info => info.ActiveId == 4701);
        Assert.Equal([1u], record.RewardRecord);
    }

    /// <summary>
    /// The defaults aim at the recharge series; the other kinds pass their own kind and id. A
    /// resign of 1 asks to make up a missed day at its price.
    /// </summary>
    private static active_reward_rsp Claim(
        TestClient client,
        uint index,
        ACTIVE_TYPE kind = ACTIVE_TYPE.RechargeSeries,
        uint id = SteadyCourse,
        uint resign = 0
    ) =>
        client.Ask<active_reward_rsp>(
            new active_reward_req
            {
                ActiveId = id,
                ActiveType = (uint)kind,
                Index = index,
                Resign = resign,
            }
        );

    private IEnumerable<active_user_info> LoggedInRecords(Account account) =>
        LogInAgain(account).OfType<active_user_data>().Single().Datas;
}
