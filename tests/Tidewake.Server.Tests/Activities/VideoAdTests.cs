/*
 * Checks what a watched video pays an account and how many views it leaves, by speaking the
 * client's messages to the server. A test notes the balances, opens a view with stage 0, asks for
 * its pay with stage 1, and compares the balances and the Remain of the answer. Stage 2 closes a
 * view and may come before the pay is asked for. Battles are not played here: Fought hands a
 * finished result straight to VideoAds, and TestClock is moved by hand to pass a cool-down or a
 * day.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Ships;

namespace Tidewake.Server.Tests;

public sealed class VideoAdTests() : PlayerTest(typeof(ActivityCalendar), typeof(FirstWins), typeof(Tasks.CheckIns))
{
    [Fact]
    public void A_view_after_a_battle_pays_its_share_of_the_money_once_and_counts_until_the_next_day()
    {
        var (client, account) = NewPlayer();
        var before = Ask(client, AD_TYPE.BattleResult);
        Assert.Equal((3u, VideoAds.BattleBonusPercent), (before.Remain, before.Present));
        // The odd amounts show the rounding: a share of one half makes 150 of 301 silver and 20 of
        // 41 honour, both rounded down.
        Fought(account, GAME_MODE.GmTeamRandom, silver: 301, honour: 41);
        // Read after the battle is noted, so that the later differences are the video's pay alone.
        var silver = Balance(account, MONEY_TYPE.Silver);
        var honour = Balance(account, MONEY_TYPE.Honor);

        // A stage 1 with no view opened is answered and pays nothing.
        Assert.Equal(3u, Play(client, AD_TYPE.BattleResult, 1).Remain);
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));

        // The order of a finished video: opened, closed at its end, paid, closed.
        Assert.Empty(client.Ask(new play_ad_req { AdType = AD_TYPE.BattleResult, Stage = 0 }));
        Assert.Empty(client.Ask(new play_ad_req { AdType = AD_TYPE.BattleResult, Stage = 2 }));
        // Remain falls from 3 to 2 here, at the payment, although stage 2 came just before:
        // closing the video must not throw away its pay.
        Assert.Equal(2u, Play(client, AD_TYPE.BattleResult, 1).Remain);
        Assert.Empty(client.Ask(new play_ad_req { AdType = AD_TYPE.BattleResult, Stage = 2 }));
        Assert.Equal(silver + 150, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(honour + 20, Balance(account, MONEY_TYPE.Honor));

        // Sent again after a reconnection, or a second view of the same battle: nothing more.
        Assert.Equal(2u, Play(client, AD_TYPE.BattleResult, 1).Remain);
        // This view does open, but the battle's share is already paid, so stage 1 leaves both the
        // count and the money as they were.
        client.Ask(new play_ad_req { AdType = AD_TYPE.BattleResult, Stage = 0 });
        Assert.Equal(2u, Play(client, AD_TYPE.BattleResult, 1).Remain);
        Assert.Equal(silver + 150, Balance(account, MONEY_TYPE.Silver));

        TestClock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(3u, Ask(Connect(account), AD_TYPE.BattleResult).Remain);
    }

    [Fact]
    public void A_mode_without_the_offer_pays_nothing_after_its_battle()
    {
        var (client, account) = NewPlayer();
        Fought(account, GAME_MODE.GmRankBattle, silver: 1000, honour: 100);
        var silver = Balance(account, MONEY_TYPE.Silver);
        client.Ask(new play_ad_req { AdType = AD_TYPE.BattleResult, Stage = 0 });
        // A view that finds nothing to pay is not counted: Remain is still 3 after the full
        // sequence.
        Assert.Equal(3u, Play(client, AD_TYPE.BattleResult, 1).Remain);
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));
    }

    [Fact]
    public void Gold_coins_are_paid_once_a_view_and_then_cool_down()
    {
        var (client, account) = NewPlayer();
        var gold = Balance(account, MONEY_TYPE.Gold);
        Assert.Equal(0u, Ask(client, AD_TYPE.Gold).NextTime);
        client.Ask(new play_ad_req { AdType = AD_TYPE.Gold, Stage = 0 });
        var paid = Play(client, AD_TYPE.Gold, 1);
        Assert.Equal(30, Assert.Single(paid.RewardRecord.Money).MoneyValue);
        Assert.Equal(gold + 30, Balance(account, MONEY_TYPE.Gold));
        // NextTime is a moment and not a duration: the server's present second plus 600.
        Assert.Equal((4u, Server.UtcSeconds + 600), (paid.Remain, paid.NextTime));

        // Before the cool-down is over no view opens.
        client.Ask(new play_ad_req { AdType = AD_TYPE.Gold, Stage = 0 });
        // A refused payment is still answered; the missing RewardRecord is what tells it from a
        // paid one.
        Assert.Null(Play(client, AD_TYPE.Gold, 1).RewardRecord);
        Assert.Equal(gold + 30, Balance(account, MONEY_TYPE.Gold));

        // Ten minutes are exactly the 600 seconds of NextTime, so the last second of the cool-down
        // already lets a view open.
        TestClock.Advance(TimeSpan.FromMinutes(10));
        client.Ask(new play_ad_req { AdType = AD_TYPE.Gold, Stage = 0 });
        Assert.NotNull(Play(client, AD_TYPE.Gold, 1).RewardRecord);
        Assert.Equal(gold + 60, Balance(account, MONEY_TYPE.Gold));
    }

    [Fact]
    public void The_first_win_is_offered_again_only_once_it_is_taken()
    {
        var (client, account) = NewPlayer();
        var shipId = Server.Call(() => account.Get<Shipyard>().ActiveShipId);
        client.Ask(new play_ad_req { AdType = AD_TYPE.Firstwin, Stage = 0 });
        // No first win has been taken yet, so there is nothing to give back and the view is not
        // spent.
        Assert.Equal(2u, Play(client, AD_TYPE.Firstwin, 1).Remain);

        Do<FirstWins>(wins => wins.TryTake(account, shipId));
        client.Ask(new play_ad_req { AdType = AD_TYPE.Firstwin, Stage = 0 });
        // Payment sends role_goods_msg as well as the count, so the whole list of answers is kept
        // rather than the one query_ad_rsp that Play returns.
        var answer = client.Ask(new play_ad_req { AdType = AD_TYPE.Firstwin, Stage = 1 });
        Assert.Contains(answer, message => message is role_goods_msg);
        Assert.Equal(1u, answer.OfType<query_ad_rsp>().Single().Remain);
        Assert.False(Server.Call(() => Server.Feature<FirstWins>().IsTaken(account, shipId)));
    }

    [Fact]
    public void The_crate_board_pays_its_reward_and_a_check_in_video_makes_up_a_missed_day_only_after_today()
    {
        var (client, account) = NewPlayer();
        var silver = Balance(account, MONEY_TYPE.Silver);
        client.Ask(new play_ad_req { AdType = AD_TYPE.Box, Stage = 0 });
        Assert.Equal(1u, Play(client, AD_TYPE.Box, 1).Remain);
        Assert.Equal(silver + 3000, Balance(account, MONEY_TYPE.Silver));

        // Before today's check-in a video makes up nothing, and its view is not spent.
        var status = LogInAgain(account).OfType<role_checkin_status>().Single().State;
        client = Connect(account);
        client.Ask(new play_ad_req { AdType = AD_TYPE.Replenish, Stage = 0 });
        Assert.Equal(1u, Play(client, AD_TYPE.Replenish, 1).Remain);
        client.Ask(
            new checkin_day_req
            {
                Id = status.Id,
                Type = CHECKIN_DAY_TYPE.Normal,
                CheckIndex = 1,
            }
        );
        // Noted after the check-in, so that gold from the check-in itself could not hide a charge
        // for the made-up day.
        var gold = Balance(account, MONEY_TYPE.Gold);
        client.Ask(new play_ad_req { AdType = AD_TYPE.Replenish, Stage = 0 });
        var paid = client.Ask(new play_ad_req { AdType = AD_TYPE.Replenish, Stage = 1 });
        Assert.Equal(0u, paid.OfType<query_ad_rsp>().Single().Remain);
        var made = paid.OfType<role_checkin_status>().Single();
        // The check-in set index 1 and the video moves it to 2, while the count of days made up
        // with gold stays 0.
        Assert.Equal((2u, 0u), (made.State.LastIndex, made.State.AmountCheckinGold));
        Assert.False(made.Days[^1].CheckinGold);
        Assert.Equal(gold, Balance(account, MONEY_TYPE.Gold));
    }

    /// <summary>
    /// Logs an existing account in over a new connection, where NewPlayer would make another
    /// account. The answers to the login are dropped.
    /// </summary>
    private TestClient Connect(Account account)
    {
        var client = Connect();
        client.Ask(new agent_login_req { UserId = account.Id });
        return client;
    }

    private static query_ad_rsp Ask(TestClient client, AD_TYPE type) =>
        client.Ask<query_ad_rsp>(new query_ad_req { AdType = type });

    /// <summary>
    /// Fits stage 1, which brings a query_ad_rsp. Stages 0 and 2 bring no answer, so the tests send
    /// those with the plain Ask.
    /// </summary>
    private static query_ad_rsp Play(TestClient client, AD_TYPE type, uint stage) =>
        client.Ask<query_ad_rsp>(new play_ad_req { AdType = type, Stage = stage });

    /// <summary>
    /// The second argument of Note is null, so a Note that came to read it would fail in these
    /// tests. The cast reaches the method through its interface.
    /// </summary>
    private void Fought(Account account, GAME_MODE mode, int silver, int honour) =>
        Do<VideoAds>(ads =>
            ((IBattleResultNote)ads).Note(
                account,
                null!,
                new pvp_battle_result
                {
                    GameMode = (uint)mode,
                    Reward = new reward_detailed
                    {
                        Money =
                        {
                            new reward_money_info { MoneyType = (uint)MONEY_TYPE.Silver, MoneyValue = silver },
                            new reward_money_info { MoneyType = (uint)MONEY_TYPE.Honor, MoneyValue = honour },
                        },
                    },
                }
            )
        );
}
