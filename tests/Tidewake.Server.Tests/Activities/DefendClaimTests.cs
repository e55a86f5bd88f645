/*
 * Claims the score boxes of one activity by their index. The score is written straight into the
 * account's progress instead of being won in battles, and the result codes then tell a paid box
 * from one out of reach or one that does not exist. A new login shows what the account keeps.
 */
using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Server.Tests;

public sealed class DefendClaimTests() : PlayerTest(typeof(ActivityCalendar))
{
    private const uint Lighthouse = 5001;

    [Fact]
    public void A_reached_score_box_pays_once_and_stays_collected_after_a_new_login()
    {
        var (client, account) = NewPlayer();
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, 0).Result);
        Do<Activities.Activities>(activities =>
            activities.ProgressOf(account).Get((uint)ACTIVE_TYPE.TeamExistence, Lighthouse).Amount = 2600
        );

        // Box 1 is paid though box 0 was not collected first. A score of 2600 falls short of box
        // 2, and there is no box 3.
        var paid = Claim(client, 1);
        Assert.Equal(ERROR_CODE.Ok, paid.Result);
        Assert.NotEmpty(paid.RewardRecord.Money);
        Assert.Equal(ERROR_CODE.RewardExists, Claim(client, 1).Result);
        Assert.Equal(ERROR_CODE.StatusErr, Claim(client, 2).Result);
        Assert.Equal(ERROR_CODE.Notexists, Claim(client, 3).Result);

        var record = LogInAgain(account)
            .OfType<active_user_data>()
            .Single()
            .Datas.Single(info => info.ActiveId == Lighthouse);
        // The record holds the index of the box as it was claimed, not a count of boxes.
        Assert.Equal([1u], record.RewardRecord);
        Assert.Equal(2600u, record.Amount);
    }

    private static active_reward_rsp Claim(TestClient client, uint index) =>
        client.Ask<active_reward_rsp>(
            new active_reward_req
            {
                ActiveId = Lighthouse,
                ActiveType = (uint)ACTIVE_TYPE.TeamExistence,
                Index = index,
            }
        );
}
