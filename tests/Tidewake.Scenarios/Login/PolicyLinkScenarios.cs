/*
 * Checks what the game does when a policy link can't be opened in a browser: it shows a box with
 * the address, which can be copied or closed. The scenario points PATH at a folder of its own,
 * where a script named xdg-open first fails and is later deleted, so both kinds of failure go
 * through SystemBrowser.Open. WaitForBox bridges the real time that the opener takes and the
 * scenario's faster clock.
 */
using Tidewake.Desktop;

namespace Tidewake.Scenarios;

public static class PolicyLinkScenarios
{
    [Scenario]
    public static void A_policy_link_that_no_browser_opens_gives_its_address_to_copy(Player player)
    {
        // The system's own opener of pages, on a machine where it finds no browser, and then on one without it.
        var programs = Directory.CreateDirectory(Path.Combine(player.Folder, "programs")).FullName;
        var opener = Path.Combine(programs, "xdg-open");
        File.WriteAllText(opener, "#!/bin/sh\necho 'xdg-open: no method available for opening' >&2\nexit 3\n");
        // Without the execute right the script could not be started, and the first half would test
        // a missing opener instead of a failing one.
        File.SetUnixFileMode(opener, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var path = Environment.GetEnvironmentVariable("PATH");
        // PATH belongs to the whole process, so the finally block must put the old value back even
        // when an assertion fails.
        Environment.SetEnvironmentVariable("PATH", programs);
        WebAddress.Opener = SystemBrowser.Open;
        try
        {
            player.StartGame();
            player.WaitFor("UIUserRules.AgreedButton");
            var terms = player.ClickLink("/terms");
            var box = WaitForBox(player);
            Assert.Contains(UnopenedPageBox.Breakable(terms), box.Message);
            player.Picture("rules link unopened");
            player.Click(Loc.Text("LOC_COPY"));
            Assert.Equal(terms, Clipboard.Text);
            player.WaitFor(Loc.Text("LOC_WEB_ADDRESS_COPIED"));

            player.AcceptRules();
            player.WaitFor("KorvathLogin.startPage");
            File.Delete(opener);
            var privacy = player.ClickLink("/privacy");
            box = WaitForBox(player);
            Assert.Contains(UnopenedPageBox.Breakable(privacy), box.Message);
            player.Picture("title link unopened");
            player.Click(Loc.Text("LOC_SHARE_BOX_CLOSE"));
            player.WaitUntil(() => UnopenedPageBox.Shown == null, what: "the box to close");
            // Closing the box copies nothing, so the clipboard still holds the first link's
            // address.
            Assert.Equal(terms, Clipboard.Text);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
    }

    // The opener runs in real time, while the scenario's clock runs as fast as it can.
    private static UICommonMessageBox WaitForBox(Player player)
    {
        player.WaitUntil(
            () =>
            {
                Thread.Sleep(5);
                return UnopenedPageBox.Shown != null;
            },
            what: "the box that gives the address"
        );
        player.Step(2);
        return UnopenedPageBox.Shown!;
    }
}
