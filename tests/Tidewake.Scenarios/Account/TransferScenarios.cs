/*
 * Moves a captain of the transfer server to Asia through the settings, then checks on screen and
 * in the server's record that the choice is kept while the five-minute rest runs.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class TransferScenarios
{
    [Scenario]
    public static void A_captain_of_the_transfer_server_chooses_a_region_that_then_rests_for_five_minutes(Player player)
    {
        player.StartIn("Northern Eurasia");
        player.Click("Setting");
        player.Click("Other");
        player.Click("Transfer");
        player.WaitFor("Captains of this server may move");
        player.Picture("window");
        var box = player.WaitFor<UIServerTransferBox>();
        Assert.False(box.SelectedText1.IsActiveAndEnabled || box.SelectedText2.IsActiveAndEnabled);

        player.Click("Asia");
        player.Click("Save");
        player.WaitFor("Your captain will move to Asia.");
        // Matches 4:50 to 4:59, so the countdown must have only just begun.
        player.WaitFor("00:04:5");
        player.Picture("saved");
        Assert.Equal("SG", player.Server.Call(() => TargetOf(player)));

        // Europe is clicked without a save; the reopened window must still name Asia.
        player.Click("Europe");
        player.Press(Key.Escape);
        player.Click("Transfer");
        player.WaitFor("Your captain will move to Asia.");
        Assert.True(player.Sees("00:04:"));
        player.Picture("resting");
    }

    /// <summary>
    /// Reads the server's store, so it is run through Server.Call; the player must have an account
    /// there.
    /// </summary>
    private static string TargetOf(Player player) =>
        player.Server.Store.FindAccount(player.UserId)!.Get<MigrateRecord>().Target;
}
