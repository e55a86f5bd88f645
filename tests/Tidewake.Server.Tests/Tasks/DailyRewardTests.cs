/*
 * Checks two daily rewards through the messages that a client sends: the check-in calendar with
 * its paid make-ups, and the reward for days logged in. Requests carry the state that the server
 * gave earlier, and the answers are compared with the balances held on the server. A refused claim
 * must leave the balance as it was.
 */
using Tidewake.Server.Tasks;
using static Client.CHECKIN_DAY_RESULT_CODE;

namespace Tidewake.Server.Tests;

public sealed class DailyRewardTests() : PlayerTest(typeof(TaskLists))
{
    private static checkin_day_req Request(checkin_status state, CHECKIN_DAY_TYPE type, uint index) =>
        new()
        {
            Id = state.Id,
            Type = type,
            CheckIndex = index,
        };

    [Fact]
    public void A_day_checks_in_once_and_missed_days_are_made_up_at_a_rising_price()
    {
        var (_, account) = NewPlayer();
        var status = LogInAgain(account).OfType<role_checkin_status>().Single();
        Assert.True(status.State is { Id: > 0, LastIndex: 0 } && status.Days.Count == 0);
        // The check-in requests need a logged-in link of the test's own, so the account enters
        // once more here.
        var client = Connect();
        client.Ask(new agent_login_req { UserId = account.Id });

        // Day 2 is refused while day 1 is open. After day 1 is taken the same request gets Exist
        // instead, because today's check-in is spent.
        Assert.Equal(Err, client.Ask<checkin_day_rsp>(Request(status.State, CHECKIN_DAY_TYPE.Normal, 2)).Code);
        var first = client.Ask<checkin_day_rsp>(Request(status.State, CHECKIN_DAY_TYPE.Normal, 1));
        Assert.True(first is { Code: Ok, State.LastIndex: 1, Day.Index: 1 });
        Assert.Equal(Exist, client.Ask<checkin_day_rsp>(Request(status.State, CHECKIN_DAY_TYPE.Normal, 2)).Code);

        // 12 June: eleven days of the period lie before today.
        Do<Wallet>(wallet => wallet.Grant(account, MONEY_TYPE.Gold, 1000));
        var gold = Balance(account, MONEY_TYPE.Gold);
        // For gold the index counts the make-ups, 1 to 3, and not the day. ToList sends the three
        // requests once and in order; a lazy query would send them again at every reading.
        var makeUps = Enumerable
            .Range(1, 3)
            .Select(made => client.Ask<checkin_day_rsp>(Request(status.State, CHECKIN_DAY_TYPE.Gold, (uint)made)))
            .ToList();
        Assert.All(makeUps, answer => Assert.Equal(Ok, answer.Code));
        Assert.Equal(gold - 10 - 20 - 30, Balance(account, MONEY_TYPE.Gold));
        // One normal check-in and three make-ups give index 4. AmountCheckinGold is the number of
        // make-ups, not the 60 gold paid.
        Assert.Equal((4u, 3u), (makeUps[^1].State.LastIndex, makeUps[^1].State.AmountCheckinGold));
        // Make-ups leave the day of the last normal check-in alone.
        Assert.Equal(first.State.LastDay, makeUps[^1].State.LastDay);
    }

    [Fact]
    public void A_login_day_pays_once()
    {
        var (client, account) = NewPlayer();
        var state = client.Ask<login_reward_state>(new login_reward_state_req());
        var day = Assert.Single(state.AccumulateAlltimeLrs);
        Assert.False(day.Recved);
        var silver = Balance(account, MONEY_TYPE.Silver);

        var answers = client.Ask(new recv_login_reward_req { Accumulate = 2, AccumulateLoginTime = day.LoginTime });
        Assert.Equal(
            recv_login_reward_rsp.Types.RECV_REWARD_ERR.RreOk,
            answers.OfType<recv_login_reward_rsp>().Single().Err
        );
        Assert.True(answers.OfType<login_reward_state>().Single().AccumulateAlltimeLrs.Single().Recved);
        Assert.Equal(silver + 5000, Balance(account, MONEY_TYPE.Silver));

        // Login day 1 is the one just paid, so it answers as received, while day 2 has not been
        // reached and fails.
        Assert.Equal(
            recv_login_reward_rsp.Types.RECV_REWARD_ERR.RreRecved,
            client.Ask<recv_login_reward_rsp>(new recv_login_reward_req { Accumulate = 2, AccumulateLoginTime = 1 }).Err
        );
        Assert.Equal(
            recv_login_reward_rsp.Types.RECV_REWARD_ERR.RreFailed,
            client.Ask<recv_login_reward_rsp>(new recv_login_reward_req { Accumulate = 2, AccumulateLoginTime = 2 }).Err
        );
        Assert.Equal(silver + 5000, Balance(account, MONEY_TYPE.Silver));
    }
}
