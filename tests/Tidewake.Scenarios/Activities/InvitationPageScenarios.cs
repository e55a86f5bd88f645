namespace Tidewake.Scenarios;

public static class InvitationPageScenarios
{
    private const int InvitationJump = 59;

    [Scenario]
    public static void The_invitation_page_offers_a_share_for_each_step_and_takes_an_inviters_code(Player player)
    {
        player.SignIn();
        // The board lists no tag for the invitation, so its page is shown as its tag would show it.
        UIManager.sInstance.JumpToPageById(InvitationJump);
        player.WaitUntil(() => UIAnnouncement.sInstance.AnnouncePrefab.ActiveInHierarchy, 10, "the board");
        UIAnnouncement.sInstance.OnClickTag(true, PlayerDataManager.sInstance.InviteManager.ConvertToActivityConfig()!);
        var page = player.WaitFor<UIActivityInvite>();
        player.WaitUntil(() => page.Rows.Count > 0, 10, "the invitation's steps");

        // Five steps are configured and none is reached yet, so every row offers to share the link.
        Assert.Equal([0, 1, 2, 3, 4], page.Rows.Select(row => row.Index));
        Assert.All(page.Rows, row => Assert.True(row.OrangeBtn.SceneObject.ActiveSelf));
        Assert.True(player.Sees("Friends invited: 0 of 8"));
        Assert.True(player.Sees("Friends to invite: 8"));
        Assert.True(page.selfInviteButton.SceneObject.ActiveSelf);
        player.Picture("invitation", 1);

        player.Click(page.Rows[0].OrangeBtn);
        var share = player.WaitFor<UIInviteShareBox>();
        player.Picture("invitation link", 1);
        share.OnClose();

        player.Click(page.selfInviteButton);
        var box = player.WaitFor<UIInviteFriendsMessageBox>();
        player.WaitUntil(() => box.DisplayObject.ActiveInHierarchy, 5, "the code box");
        player.Picture("inviter's code", 1);
        player.Click("Submit");
        player.Step(10);
        Assert.False(page.noInviteBar.ActiveInHierarchy);
        box.OnCloseClick();
        Assert.False(box.DisplayObject.ActiveSelf);
    }
}
