/*
 * Checks how FleetChallengeTaskMember.Rank orders a fleet's contributors to one task, given the
 * members' progress and the user records at hand.
 */
namespace Tidewake.Game.Tests;

public class FleetChallengeRankTests : DataTest
{
    private static FleetMemberInfo Member(uint userId, int progress) =>
        new(
            new fleet_member_info
            {
                UserId = userId,
                TaskInfo =
                {
                    new fleet_task_info { TaskId = 601, CompNum = (uint)progress },
                },
            }
        );

    private static UserInfo Record(uint userId) =>
        new(new user_data { UserId = userId }, new role_smy_info { RoleName = "Captain" + userId });

    [Fact]
    public void Contributors_rank_by_progress_then_user_id_leaving_out_those_without_progress_or_a_record()
    {
        var fleet = new FleetInfo
        {
            Members = [Member(9, 5), Member(4, 0), Member(7, 12), Member(3, 5), Member(8, 2), Member(5, 2)],
        };
        // Member 4 has no progress and member 8 has no record, so both drop out. Members 9 and 3
        // tie at 5 and the lower id goes first; ranks count from 1 without a gap, which puts
        // member 5 fourth.
        var ranked = FleetChallengeTaskMember.Rank(fleet, 601, [Record(9), Record(4), Record(7), Record(3), Record(5)]);
        Assert.Equal([7, 3, 9, 5], ranked.Select(entry => entry.Member.UserId));
        Assert.Equal([1, 2, 3, 4], ranked.Select(entry => entry.Index));
        Assert.Equal("Captain3", ranked[1].Member.UserInfo?.Name);
    }
}
