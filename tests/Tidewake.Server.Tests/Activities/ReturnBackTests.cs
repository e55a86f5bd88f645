/*
 * Follows the welcome for a captain who returns after a long absence. A new player must find it
 * neither in the calendar nor in the discover list; the clock is then moved on and the same
 * account signs in from a new connection, which is sent the welcome and can claim it once. Claim
 * gives only the reward answer, while Request is sent by itself where the order of the messages
 * matters.
 */
using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Tests;

public sealed class ReturnBackTests() : PlayerTest(typeof(ActivityCalendar))
{
    private const uint Welcome = 4401;

    [Fact]
    public void Only_a_captain_back_after_a_long_absence_sees_the_welcome_and_takes_it_once()
    {
        var (client, account) = NewPlayer();
        Assert.Empty(client.Ask<active_config_rsp>(new active_config_req()).Data.Returnback);
        Assert.Equal(ERROR_CODE.Notexists, Claim(client).Result);
        Assert.DoesNotContain(
            Welcome,
            client.Ask<active_config_discover_rsp>(new active_config_discover_req()).ActiveIdList
        );

        // One day more than AbsenceDays, so the absence is long enough whether or not the limit
        // itself counts.
        TestClock.Advance(TimeSpan.FromDays(ReturnBacks.AbsenceDays + 1));
        var back = Connect();
        // A client that keeps its copy of the calendar's version is sent the welcome on its own.
        var atLogin = back.Ask(new agent_login_req { UserId = account.Id });
        var sent = Assert.Single(atLogin.OfType<active_config_ids_rsp>());
        Assert.Equal(Welcome, Assert.Single(sent.Data.Returnback).BaseInfo.ActiveId);
        Assert.Single(back.Ask<active_config_rsp>(new active_config_req()).Data.Returnback);
        var silver = Balance(account, MONEY_TYPE.Silver);
        var answers = back.Ask(Request());
        var answer = Assert.Single(answers.OfType<active_reward_rsp>());
        Assert.Equal(ERROR_CODE.Ok, answer.Result);
        // Compares with the last records, since others may come before the answer; at least one
        // must follow it.
        Assert.True(answers.IndexOf(answer) < answers.FindLastIndex(message => message is active_user_data));
        Assert.Equal(silver + 50_000, Balance(account, MONEY_TYPE.Silver));
        Assert.Equal(ERROR_CODE.RewardExists, Claim(back).Result);
        Assert.Equal(silver + 50_000, Balance(account, MONEY_TYPE.Silver));
        // Once taken, the welcome is no longer sent at login.
        Assert.Empty(LogInAgain(account).OfType<active_config_ids_rsp>());
    }

    private static active_reward_rsp Claim(TestClient client) => client.Ask<active_reward_rsp>(Request());

    private static active_reward_req Request() =>
        new() { ActiveId = Welcome, ActiveType = (uint)ACTIVE_TYPE.ReturnBack };
}
