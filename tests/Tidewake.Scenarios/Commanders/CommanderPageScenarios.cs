namespace Tidewake.Scenarios;

public static class CommanderPageScenarios
{
    [Scenario]
    public static void The_harbours_commanders_button_opens_the_page_of_the_current_ship(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("Commanders");
        var page = player.WaitFor<UICommanderPage>();
        player.WaitUntil(() => page.FadedIn, 5);
        Assert.Equal(UICommanderPage.CommanderListViewType.Barrack, page.CurrentListViewType);
        player.Picture("commanders");
    }
}
