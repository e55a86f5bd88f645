/*
 * Checks the address that InviteLink builds and the reward row of the daily share page as it goes
 * from gray to green to taken. The page test fills the page from the calendar's own activity and
 * lets Play run after each step, before it reads the row.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Game.Tests;

public class SharePageTests() : PlayerTest(typeof(ActivityCalendar))
{
    protected override INeedInitialize[] MoreTables => [RewardDataManager.sInstance];

    [Fact]
    public void The_invitation_link_escapes_the_name_and_ends_with_an_empty_channel() =>
        Assert.Equal(
            UIActivityInvite.InviteSharePage + "?name=Old%20Salt%26Co&code=K7Q2&channel=",
            UIActivityInvite.InviteLink("Old Salt&Co", "K7Q2")
        );

    [Fact]
    public void A_share_is_reported_as_a_single_one_and_its_reward_is_taken_once()
    {
        // Find gives null when the calendar has no activity 3601, and the test then stops here.
        var header = AnnounceDataManager
            .sInstance.LocalConfigData.DailyShare.Find(e => e.BaseConfig.ActivityId == 3601)!
            .BaseConfig;
        var page = UIRoot.Create<UIActivityDailyShare>();
        page.InitActivity(header);
        Play();
        Assert.True(page.RewardRow!.GrayBtn.SceneObject.ActiveSelf);

        // A share that failed must leave the row gray, since success alone earns the reward.
        page.OnShareCompleted(false);
        Play();
        Assert.True(page.RewardRow.GrayBtn.SceneObject.ActiveSelf);
        page.OnShareCompleted(true);
        Play();
        Assert.True(page.RewardRow.GreenBtn.SceneObject.ActiveSelf);
        Assert.EndsWith(" 1", page.Condition!.Value);

        page.RewardRow.GreenBtn.Press();
        Play();
        Assert.True(page.RewardRow.CommonText!.SceneObject.ActiveSelf);
        Assert.True(UIGetRewardBox.sInstance.IsOpen);
    }
}
