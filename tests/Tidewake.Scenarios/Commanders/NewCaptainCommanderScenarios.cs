/*
 * Takes a fresh account from having no Commanders entry to having its first commander aboard. The
 * first pass checks that the entry is missing, raises the level to 4 on the server and restarts;
 * the second pass skips that block and uses the page.
 */
namespace Tidewake.Scenarios;

public static class NewCaptainCommanderScenarios
{
    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;
    private static ShipData Ship => PlayerDataManager.sInstance.ShipPackage.CurrentActive!;

    [Scenario]
    public static void A_new_captain_finds_the_commanders_at_level_4_with_one_of_his_ships_nation_to_put_aboard(
        Player player
    )
    {
        player.SignIn();
        if (player.Run == 1)
        {
            // An absence is checked next, so the entry is first given time to appear.
            player.Wait(1);
            Assert.False(player.Sees("Commanders"));
            // Nothing is pushed here: the login after the restart brings the new level to the
            // client.
            player.OnServer(account => account.Get<Tidewake.Server.Players.Role>().Level = 4);
            player.Restart();
        }
        // The harbour offers the first purchase at this login; the captain puts it away.
        player.Wait(2);
        if (player.Sees("Go to the store"))
        {
            player.Press(Key.Escape);
            player.WaitUntilGone("Go to the store", 5);
        }
        player.Picture("level 4");
        var page = CommanderPageScenarios.OpenPage(player);
        player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 5);
        Assert.True(page.NoCommanderObject.ActiveInHierarchy);
        Assert.NotEmpty(page.CommanderListView.DataSource);
        player.Picture("a new captain's barracks");
        // InvalidStatus 0 marks a commander who may board the active ship.
        var fit = page.CommanderListView.DataSource.First(entry => entry is { InvalidStatus: 0 });
        var id = fit.CommanderInfo!.CommanderId;
        player.Click(CommanderPageScenarios.Choose(player, page, id).FightButton!.GetComponent<Button>()!);
        player.WaitUntil(() => Commanders.GetCommanderInfo(Ship.ShipId)?.CommanderId == id, 5, "the commander aboard");
        player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 5);
        player.Picture("his first commander aboard");
    }
}
