/*
 * Plays a mailbox from the welcome mails to an empty box, on one account over two runs. The first
 * run takes the newest mail alone and ends in a restart, after which the method starts again from
 * its top with `Run` no longer 1. The second run must find two mails, which shows that the taken
 * one stayed gone, then gets a third from the server and takes all of them at once. Rewards are
 * measured against balances read just before each take.
 */
namespace Tidewake.Scenarios;

public static class MailScenarios
{
    private static EmailDataManager Mail => PlayerDataManager.sInstance.EmailDataManager;

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void A_new_captain_takes_his_welcome_mail_then_all_the_rest_and_nothing_comes_back(Player player)
    {
        player.SignIn();
        if (player.Run == 1)
        {
            player.WaitUntil(() => Mail.EmailHeadList.Count == 3, 20, "the welcome mails");
            player.WaitFor("Email");
            player.WaitUntil(() => Mail.IsOperableEmail, 10, "the mail button's red point");
            player.Picture("harbour with mail");

            player.Click("Email");
            var page = player.WaitFor<EmailPanel>();
            player.WaitUntil(() => page.EmailContent.TitleText.Value != "", 10, "the newest mail's title");
            // The panel has to choose the mail with the latest `SendTime` unprompted, so the
            // expected one is worked out here from the list.
            var newest = Mail.EmailHeadList.MaxBy(head => head.SendTime)!;
            player.WaitUntil(() => Mail.CurrentSelectedMail?.MailId == newest.MailId, 10, "the newest mail chosen");
            player.Picture("mailbox");
            Assert.True(player.Sees("Welcome aboard, Captain"));
            // The open mail's Take is the page's one amber action; taking them all stands beside it plainly.
            Assert.Equal(
                [page.EmailContent.GetAttachmentBtn],
                page.SceneObject.GetComponentsInChildren<Plate>()
                    .Where(plate => plate.Skin == Skin.Primary && plate.SceneObject.ActiveInHierarchy)
                    .Select(plate => plate.SceneObject)
            );

            var honour = Me.Honor;
            player.Click("GetAttachmentBtn");
            player.WaitUntil(() => Mail.EmailHeadList.Count == 2, 10, "the taken mail to go");
            player.WaitUntil(() => Me.Honor == honour + 300, 10, "the honour");
            player.Picture("one taken");
            player.Press(Key.Escape);
            player.Wait(1);
            player.Restart();
        }
        player.WaitUntil(() => Mail.EmailHeadList.Count == 2, 20, "the two mails left");
        // Sending one of the welcome mails again brings the box from two to three, the number that
        // the notice after the take must name.
        player.OnServer(account =>
            player
                .Server.Feature<Tidewake.Server.Players.Mailbox>()
                .SendSystemMail(account, Tidewake.Server.Players.Mailbox.WelcomeMails[2])
        );
        player.WaitUntil(() => Mail.EmailHeadList.Count == 3, 10, "a third mail with goods");
        player.Click("Email");
        player.WaitFor<EmailPanel>();
        var (silver, gold, honor) = (Me.SliverNum, Me.Gold, Me.Honor);
        player.Click("GetAllEmailBtn");
        player.WaitUntil(() => Mail.EmailHeadList.Count == 0, 10, "the box to empty");
        player.WaitFor(Loc.Format("LOC_MAIL_GET_TIPS", 3));
        player.WaitUntil(() => Me.SliverNum == silver + 20000 && Me.Gold == gold + 50, 10, "the money");
        player.WaitFor("NoEmailPrompt");
        Assert.False(Mail.IsOperableEmail);
        player.Picture("empty box");
        // The two seconds leave room for a second payment to show up; honour is checked here
        // alone, as the wait above covers silver and gold.
        player.Wait(2);
        Assert.Equal((silver + 20000, gold + 50, honor + 300), (Me.SliverNum, Me.Gold, Me.Honor));
    }
}
