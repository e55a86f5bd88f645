using Tidewake.Server.Activities;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class ReferralScenarios
{
    private static InviteDataManager Invites => PlayerDataManager.sInstance.InviteManager;

    private static EmailDataManager Mail => PlayerDataManager.sInstance.EmailDataManager;

    [Scenario]
    public static void A_newcomer_names_his_inviter_on_the_newcomer_track_once_and_is_paid_by_mail(Player player)
    {
        player.SignIn();
        uint inviter = 0;
        player.OnServer(_ =>
        {
            var account = player.Server.Store.CreateAccount();
            player.Server.Feature<Roles>().Create(account, "Lanternfish");
            inviter = account.Id;
        });
        player.WaitUntil(() => Invites.InviteInfo != null, 20, "the invitation record");
        Assert.Equal(EncryptionUtils.GetEncryptedUserId(player.UserId), Invites.GetInviteCode());

        ActivityFriendReferDataManager.sInstance.GetActiveActivity();
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.FRIENDSREFERPANEL);
        var page = player.WaitFor<UIFriendReferPanel>();
        player.WaitUntil(() => page.state0.ActiveInHierarchy, 20, "the code entry of the newcomer track");
        player.WaitFor(EncryptionUtils.GetEncryptedUserId(player.UserId));
        player.Picture("newcomer track");

        player.Type("InputText", "AAAAAAA");
        player.Click(Loc.Text("LOC_FRIENDINVITE_ENTER"));
        player.WaitFor(Loc.Text("LOC_FRIENDINVITE_RESULT_TIPS3"));
        player.Picture("wrong code");
        player.Click(Loc.Text("LOC_OK"));
        player.Type("InputText", EncryptionUtils.GetEncryptedUserId(player.UserId));
        player.Click(Loc.Text("LOC_FRIENDINVITE_ENTER"));
        player.WaitFor(Loc.Text("LOC_FRIENDINVITE_RESULT_TIPS2"));
        player.Click(Loc.Text("LOC_OK"));

        var mails = Mail.EmailHeadList.Count;
        player.Type("InputText", EncryptionUtils.GetEncryptedUserId(inviter));
        player.Click(Loc.Text("LOC_FRIENDINVITE_ENTER"));
        player.WaitUntil(() => Invites.IsSelfInvited, 20, "the bond");
        player.WaitUntil(() => Mail.EmailHeadList.Count == mails + 1, 20, "the invited player's mail");
        player.WaitUntil(() => page.state1.ActiveInHierarchy, 20, "the newcomer's stages");
        player.Picture("newcomer stages");

        player.Click("LevelUpToggle");
        player.WaitUntil(() => page.LevelUpGo.ActiveInHierarchy, 20, "the points track");
        player.Picture("points track");
        player.Click("InviteeCountToggle");
        player.WaitUntil(() => page.InviteeCountGo.ActiveInHierarchy, 20, "the invitee track");
        player.Picture("invitee track");

        var invitees = player.Server.Call(() =>
        {
            var progress = player.Server.Feature<Activities>().ProgressOf(player.Server.Store.FindAccount(inviter)!);
            return progress.Get((uint)ACTIVE_TYPE.FriendInvite, ReferralCalendar.Referral).Fid.InviteeUsers.ToList();
        });
        Assert.Contains(invitees, invitee => invitee.UserId == player.UserId && invitee.UserLevel >= 1);
    }
}
