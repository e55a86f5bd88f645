namespace Tidewake.Scenarios;

public static class InvitationScenarios
{
    [Scenario]
    public static void An_invitation_hint_leaves_the_pages_after_its_while_and_the_invitation_waits_in_the_harbour(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        TeamScenarios.Befriend(player);
        player.WaitFor<TeamController>();
        Invite(player);
        player.WaitFor(Loc.Text("LOC_BATTLE_INVTE"), 5);

        UIManager.sInstance.OpenPage(UIPAGE_TYPE.FRIENDSPANEL);
        player.WaitFor<FriendsPanel>();
        player.Picture("friends page");
        player.Wait(20);
        player.Picture("friends page later");
        // The friend made a moment before the page opened is listed, under the titles that sort the list.
        var page = SceneObject.FindFirst<FriendsPanel>()!;
        Assert.NotEqual(FLEET_TITLE_TYPE.NONE, page.TitleType);
        Assert.Contains(page.FriendListView.VisibleItems, item => item.UserInf?.IsAvatar == false);
        Assert.False(player.Sees(Loc.Text("LOC_BATTLE_INVTE")));

        // The harbour loads again while a fresh hint shows, as after a battle: the hint still goes in its while. The
        // captain's first invitation lapses first, and his team with it.
        player.JumpClock(TimeSpan.FromMinutes(2.5));
        Invite(player);
        player.Wait(2);
        SceneManager.LoadLevel(GlobalDefine.INDOOR_SCENE_NAME);
        player.WaitForHarbour();
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.TASK);
        player.Wait(20);
        player.Picture("task page later");
        Assert.False(player.Sees(Loc.Text("LOC_BATTLE_INVTE")));
    }

    private static void Invite(Player player) =>
        Assert.True(
            player.Server.Call(() =>
            {
                var account = player.Server.Store.FindAccount(player.UserId)!;
                var teams = player.Server.Feature<Tidewake.Server.Teams.Teams>();
                return teams.InviteFromFriend(account);
            })
        );
}
