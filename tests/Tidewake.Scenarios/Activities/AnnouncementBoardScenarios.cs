namespace Tidewake.Scenarios;

public static class AnnouncementBoardScenarios
{
    private static UIAnnouncement Board => UIAnnouncement.sInstance;

    [Scenario]
    public static void The_board_shows_the_servers_notices_by_page_and_tag(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Wait(2);
        if (!Board.AnnouncePrefab.ActiveSelf)
            player.Click("UITopBar.AnnounceUnlockHelper");
        player.WaitUntil(() => Board.AnnouncePrefab.ActiveInHierarchy, 5, "the board");
        player.Picture("board opened", 1);
        player.Click("Notices");
        player.Click("Harbour Office");
        player.WaitFor("The yards are open all week.");
        player.Picture("text notice", 1);
        player.Click("Fleet Review");
        player.WaitFor("Order of sailing");
        player.Picture("picture notice", 1.5f);
        player.Click("Order of sailing");
        Assert.Contains(new Uri("https://tidewake.example/fleet-review"), player.OpenedAddresses);
        player.Click("News");
        player.Click("Sailing Orders");
        player.WaitFor("Read the orders of the week.");
        player.Picture("full picture notice", 1.5f);
        player.Click("CloseAnnouncement");
        player.WaitUntil(() => !Board.AnnouncePrefab.ActiveInHierarchy, 5, "the board closed");
    }
}
