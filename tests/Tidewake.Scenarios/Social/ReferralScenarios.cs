/*
 * Follows a referral from both sides over two runs. In the first, a newcomer enters two codes that
 * are refused and then the ID of an inviter made on the server, and the check ends at the
 * inviter's own record. The second run plays the inviter: the clock moves five days, and the
 * points his invitees brought are collected. `Run` picks the part, and the restart that ends the
 * first part leads into the second. Expected IDs come from `EncryptionUtils`, the form in which
 * the page shows and accepts them.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class ReferralScenarios
{
    private static InviteDataManager Invites => PlayerDataManager.sInstance.InviteManager;

    private static EmailDataManager Mail => PlayerDataManager.sInstance.EmailDataManager;

    [Scenario]
    public static void A_newcomer_names_his_inviter_on_the_newcomer_track_once_and_is_paid_by_mail_then_collects_what_his_own_invitees_bring(
        Player player
    )
    {
        // Checked before anything else, because the second part must move the clock before it
        // signs in.
        if (player.Run == 2)
        {
            CollectTheInviteesPoints(player);
            return;
        }
        player.SignIn();
        uint inviter = 0;
        // The inviter is an account and a role made on the server, with no client of his own; his
        // ID leaves the callback through the captured `inviter`, which is 0 until then.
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
        player.Click(page.BtnCopy);
        player.WaitUntil(
            () => Clipboard.Text == EncryptionUtils.GetEncryptedUserId(player.UserId),
            5,
            "the own ID on the clipboard"
        );

        // Both refusals come before the good code, as the bond moves the page on to the newcomer's
        // stages. A made-up code gives TIPS3 and the player's own ID gives TIPS2, and each message
        // is shut before the next entry.
        player.Type("InputText", "AAAAAAA");
        player.Click(Loc.Text("LOC_FRIENDINVITE_ENTER"));
        player.WaitFor(Loc.Text("LOC_FRIENDINVITE_RESULT_TIPS3"));
        player.Picture("wrong code");
        player.Click(Loc.Text("LOC_OK"));
        player.Type("InputText", EncryptionUtils.GetEncryptedUserId(player.UserId));
        player.Click(Loc.Text("LOC_FRIENDINVITE_ENTER"));
        player.WaitFor(Loc.Text("LOC_FRIENDINVITE_RESULT_TIPS2"));
        player.Click(Loc.Text("LOC_OK"));

        // Counted before the bond, so that the invited player's mail is exactly one more, whatever
        // the box held.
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

        // The record read is the inviter's, not the player's: the bond must have put the newcomer
        // among his `InviteeUsers`. `ToList` copies the list while still inside the server call.
        var invitees = player.Server.Call(() =>
        {
            var progress = player.Server.Feature<Activities>().ProgressOf(player.Server.Store.FindAccount(inviter)!);
            return progress.Get((uint)ACTIVE_TYPE.FriendInvite, ReferralCalendar.Referral).Fid.InviteeUsers.ToList();
        });
        Assert.Contains(invitees, invitee => invitee.UserId == player.UserId && invitee.UserLevel >= 1);

        player.Restart();
    }

    private static void CollectTheInviteesPoints(Player player)
    {
        // Five days on, the captains he invited stand at levels 11, 9 and 7, with 250 points to collect.
        player.JumpClock(TimeSpan.FromDays(5));
        player.SignIn();
        // The days passed have turned the ranked season.
        player.WaitFor(Loc.Text("LOC_LADDER_INHERIT_TITLE"));
        player.Click(Loc.Text("LOC_OK"));
        ActivityFriendReferDataManager.sInstance.GetActiveActivity();
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.FRIENDSREFERPANEL);
        var page = player.WaitFor<UIFriendReferPanel>();
        player.Click("LevelUpToggle");
        player.WaitUntil(() => page.PointTxt.Value == "250", 20, "the invitees' points ready to collect");
        player.Picture("points to collect");

        player.Click(Loc.Text("LOC_CLAIM"));
        player.WaitFor(Loc.Text("LOC_FRIEND_LEVELUP_TRACK_NOTIFICATION"));
        player.WaitUntil(() => page.TypeProcessTxtLevel.Value == "250", 20, "the collected points");
        player.WaitUntil(() => page.ClaimBtnGray.ActiveInHierarchy, 20, "nothing more to collect");
        player.Picture("points collected");
        // The page's texts show the client's view; this reads the same 250 from the player's
        // record on the server, so a change in the display alone would not pass.
        var collected = player.Server.Call(() =>
            player
                .Server.Feature<Activities>()
                .ProgressOf(player.Server.Store.FindAccount(player.UserId)!)
                .Get((uint)ACTIVE_TYPE.FriendInvite, ReferralCalendar.Referral)
                .Fid.ReferralPoints
        );
        Assert.Equal(250u, collected);
    }
}
