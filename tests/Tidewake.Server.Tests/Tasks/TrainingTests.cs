/*
 * Checks how a player enters a training school and gets its task credited. Entering a school
 * records it on the account, and a later report from the client counts only if it names that
 * school. The tests send both requests as a client would and read the TrainingRecord inside the
 * server where no message shows the result.
 */
using Tidewake.Server.Tasks;

namespace Tidewake.Server.Tests;

public sealed class TrainingTests()
    : PlayerTest(typeof(TaskLists), typeof(Tidewake.Server.Battles.BattleRooms), typeof(Tidewake.Server.Teams.Teams))
{
    private const uint GunSchool = 200;
    private const uint CarrierSchool = 203;

    /// <summary>
    /// Builds the client's own report that a training raid is done, with the school's scene id in
    /// Data.
    /// </summary>
    private static cltevt_task_req Passed(uint scene) =>
        new() { Condition = (uint)TASK_COMP_COND_TYPE_E.TccteTrainingRaid, Data = scene };

    [Fact]
    public void A_school_is_entered_from_the_harbour_and_its_task_completes_once_for_the_school_last_entered()
    {
        var (client, _) = NewPlayer();
        var entry = client.Ask<role_pos_msg>(new enter_tutorial_scene_req { SceneId = GunSchool });
        Assert.Equal(GunSchool, entry.SceneId);
        Assert.NotNull(entry.Mp);
        // The squared length of the facing on the ground must be close to 1, so an unset direction
        // of (0, 0) fails.
        Assert.True(entry.Dir.X * entry.Dir.X + entry.Dir.Z * entry.Dir.Z > 0.99f);

        // Another school's report does not count, nor does the entered one twice.
        var wrong = client.Ask(Passed(CarrierSchool));
        Assert.Equal(TASK_OPT_RET_E.TorErr, wrong.OfType<cltevt_task_rsp>().Single().Ret.Ret);
        Assert.Empty(wrong.OfType<task_msg>());

        var passed = client.Ask(Passed(GunSchool));
        var answer = passed.OfType<cltevt_task_rsp>().Single();
        // School 200 completes task 300, and the same id must appear as complete in the task
        // change.
        Assert.Equal((TASK_OPT_RET_E.TorOk, 300u), (answer.Ret.Ret, answer.Ret.TaskId));
        var change = passed.OfType<task_msg>().Single().Td.Single();
        Assert.Equal((300u, TASK_COMP_STATE_E.TcseComp), (change.TaskId, change.Cs));

        Assert.Equal(TASK_OPT_RET_E.TorErr, client.Ask<cltevt_task_rsp>(Passed(GunSchool)).Ret.Ret);
    }

    [Theory]
    [InlineData(1u)]
    [InlineData(204u)]
    [InlineData(99999u)]
    public void Only_a_school_can_be_entered_this_way(uint scene)
    {
        var (client, account) = NewPlayer();
        var answer = client.Ask<request_result>(new enter_tutorial_scene_req { SceneId = scene });
        Assert.NotEqual(2000, answer.ErrorCode);
        // A refused scene must leave no trace, or a later report could be matched against it.
        Assert.Equal(0, Server.Call(() => account.Get<TrainingRecord>().Entered));
    }

    [Fact]
    public void The_last_tutorial_step_begun_is_kept()
    {
        var (client, account) = NewPlayer();
        client.Ask(new user_last_operator { Tutorial = 203 });
        // This message leaves Tutorial at its default of 0. Neither that nor entering a school may
        // overwrite the step 203 stored before.
        client.Ask(new user_last_operator { Menu = 4 });
        client.Ask<role_pos_msg>(new enter_tutorial_scene_req { SceneId = GunSchool });
        Assert.Equal(203u, Server.Call(() => account.Get<TrainingRecord>().LastStep));
    }
}
