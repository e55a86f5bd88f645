namespace Tidewake.Scenarios;

public static class ConversionScenarios
{
    [Scenario]
    public static void An_install_from_a_listed_channel_claims_its_welcome_reward_once(Player player)
    {
        AttributionService.Install = ("harbourlink", "spring_fleet");
        player.SignIn();
        player.WaitUntil(
            () => AttributionTrackerCallbacks.sInstance!.GetConversionData() == "harbourlink",
            5,
            "the install's channel on the server"
        );
        var activity = AnnounceDataManager.sInstance.GetAttributionConversionActivity().Single();
        var gold = PlayerDataManager.sInstance.CurrentPlayerData.Gold;

        AttributionConversionRewardPanel.Open()!.ShowPanel(activity);
        player.WaitFor("A gift from the harbour");
        player.Picture("welcome reward");
        player.Click("Claim");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the reward box");
        player.Picture("claimed");
        Assert.Equal(gold + 50, PlayerDataManager.sInstance.CurrentPlayerData.Gold);
        player.Click("OK");
        player.WaitUntilGone("A gift from the harbour");

        // Asked again, the server refuses and the panel goes without paying.
        AttributionConversionRewardPanel.Open()!.ShowPanel(activity);
        player.Click("Claim");
        player.WaitUntilGone("A gift from the harbour");
        Assert.Equal(gold + 50, PlayerDataManager.sInstance.CurrentPlayerData.Gold);
    }
}
