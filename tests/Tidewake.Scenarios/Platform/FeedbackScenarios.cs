/*
 * Takes the feedback form through an empty report, a report the server refuses and one it accepts,
 * in a single signed-in session. The refusal is brought about by changing the role's server id on
 * the server, and the id is put back before the last send, so the text typed once serves both
 * sends.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Support;

namespace Tidewake.Scenarios;

public static class FeedbackScenarios
{
    [Scenario]
    public static void A_report_reaches_the_server_and_one_that_is_refused_keeps_the_form_and_its_text(Player player)
    {
        player.SignIn();
        UIFeedback.Show();
        player.WaitFor("Feedback");
        player.Click("Send");
        player.WaitFor("Please give your report a subject.");
        player.Type("TitleInput", "Guns jam after a reload");
        player.Type("ContentInput", "The forward turret stops firing after the second reload.");
        player.Picture("feedback form");

        uint serverId = 0;
        // Both values on the right are read before either target is written, so serverId takes the
        // role's real id and the role takes 999.
        player.OnServer(account => (serverId, account.Get<Role>().ServerId) = (account.Get<Role>().ServerId, 999));
        player.Expect("Network Debug - url:");
        player.Click("Send");
        player.WaitFor("The report could not be sent. Your text is kept, please try again.");
        Assert.NotNull(UIFeedback.sInstance);
        Assert.Equal("Guns jam after a reload", UIFeedback.sInstance!.TitleInput.Value);
        player.Picture("refused");

        player.OnServer(account => account.Get<Role>().ServerId = serverId);
        player.Click("Send");
        player.WaitFor("Thank you, your report has been sent.");
        player.Picture("sent");
        Assert.True(UIFeedback.sInstance == null);
        player.OnServer(account =>
            Assert.Equal(
                "Guns jam after a reload",
                Assert.Single(player.Server.Feature<Feedback>().ReportsOf(account)).Title
            )
        );
    }
}
