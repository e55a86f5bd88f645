/*
 * Follows the tutorials a role has finished, from the client's report to the stored list. A report
 * is answered with whether the tutorial counts as finished, which depends on the role's level or,
 * for the first battle, on its having been named. The list is then read back by request, at login
 * after a restart, or for roles that start with tutorials already done.
 */
namespace Tidewake.Server.Tests;

public sealed class GuideTests : PlayerTest
{
    /// <summary>
    /// Can be finished from level 2 on; a new role is still below that.
    /// </summary>
    private const uint HarbourFirstLesson = 9;
    private const int HarbourFirstLessonSilver = 3000;

    private static report_user_guide_rsp Finish(TestClient client, uint id) =>
        client.Ask<report_user_guide_rsp>(new report_user_guide_req { Id = id });

    private void SetLevel(Account account, int level) => Server.Call(() => Roles.Of(account).Level = level);

    [Fact]
    public void A_new_role_has_done_no_tutorial_and_a_reported_start_counts_nothing()
    {
        var (client, _) = NewPlayer();
        Assert.Empty(client.Ask<user_guide_list>(new get_guide_list_req()).Gi);
        // A start gets no answer at all, not even a refusal.
        Assert.Empty(client.Ask(new report_user_guide_req { Id = HarbourFirstLesson, IsStart = true }));
        Assert.Empty(client.Ask<user_guide_list>(new get_guide_list_req()).Gi);
    }

    [Fact]
    public void A_finish_counts_from_its_level_pays_once_and_is_listed_after_a_restart()
    {
        var (client, account) = NewPlayer();
        var silver = Balance(account, MONEY_TYPE.Silver);
        // Reported too early, the finish is answered with false and pays nothing, but it can be
        // reported again later.
        Assert.False(Finish(client, HarbourFirstLesson).Finish);
        Assert.Equal(silver, Balance(account, MONEY_TYPE.Silver));

        SetLevel(account, 2);
        // Takes all the messages, since the payment also brings a user_role_msg besides the
        // answer.
        var paid = client.Ask(new report_user_guide_req { Id = HarbourFirstLesson });
        Assert.True(paid.OfType<report_user_guide_rsp>().Single() is { Id: HarbourFirstLesson, Finish: true });
        Assert.NotEmpty(paid.OfType<user_role_msg>());
        // A repeat is still answered as finished; the silver below shows that it was paid only
        // once.
        Assert.True(Finish(client, HarbourFirstLesson).Finish);
        Assert.Equal(silver + HarbourFirstLessonSilver, Balance(account, MONEY_TYPE.Silver));

        // An id without a row of the table is never kept.
        Assert.True(Finish(client, 404) is { Id: 404, Finish: false });
        // The list must outlive the running server. After the restart it comes with the login
        // messages, unasked, and holds lesson 9 without the unknown 404.
        Server.Stop();
        Server.Start();
        Assert.Equal(
            [HarbourFirstLesson],
            LogInAgain(account).OfType<user_guide_list>().Single().Gi.Select(guide => guide.Id)
        );
    }

    [Fact]
    public void The_guided_first_battle_is_finished_only_once_the_role_is_named()
    {
        var (client, _) = NewPlayer();
        Assert.False(Finish(client, Guides.FirstGuide).Finish);
        // The name has to be given with the FirstGuide type, which is the step that the finish
        // waits for.
        var naming = new modify_role_base_info_req
        {
            Type = (uint)MODIFY_ROLE_TYPE.FirstGuide,
            RoleName = "Harbourmaster",
        };
        Assert.Equal(MODIFY_ROLE_RESULT_E.ModifyRoleSuccess, client.Ask<modify_role_base_info_rsp>(naming).Result);
        Assert.True(Finish(client, Guides.FirstGuide).Finish);
    }

    [Fact]
    public void Tests_may_have_new_roles_past_the_first_battle_or_every_tutorial_and_veterans_are_past_them_all()
    {
        // The switch is set before NewPlayer because it concerns roles as they are created.
        Do<Guides>(guides => guides.FirstGuideDoneForNewRoles = true);
        var (past, _) = NewPlayer();
        Assert.Equal(
            [Guides.FirstGuide],
            past.Ask<user_guide_list>(new get_guide_list_req()).Gi.Select(guide => guide.Id)
        );

        Do<Guides>(guides => guides.TutorialsDoneForNewRoles = true);
        var (pastAll, account) = NewPlayer();
        var done = pastAll.Ask<user_guide_list>(new get_guide_list_req()).Gi.Select(guide => guide.Id).ToList();
        Assert.Contains(HarbourFirstLesson, done);
        Assert.Contains(Guides.FirstGuide, done);
        Do<Roles>(roles => roles.MakeVeteran(account));
        // A veteran is past every row of the table, so comparing the counts is enough, whatever
        // the number of tutorials.
        Assert.Equal(
            Tidewake.Tests.TestDesign.Shared.Rows<tutorial_raw>().Count,
            pastAll.Ask<user_guide_list>(new get_guide_list_req()).Gi.Count
        );
    }
}
