namespace Tidewake.Scenarios;

public static class ConversionScenarios
{
    private const string Welcome = "A gift from the harbour";

    [Scenario]
    public static void An_install_from_a_listed_channel_claims_its_welcome_reward_once(Player player)
    {
        AttributionService.Install = ("harbourlink", "spring_fleet");
        if (player.Run == 2)
        {
            ComesNoMore(player);
            return;
        }
        // The welcome opens from level 5, where the chain's check of it is unlocked.
        player.SignIn(Account.Veteran);
        player.WaitUntil(
            () => AttributionTrackerCallbacks.sInstance!.GetConversionData() == "harbourlink",
            5,
            "the install's channel on the server"
        );
        var gold = PlayerDataManager.sInstance.CurrentPlayerData.Gold;

        // The harbour's pop-up chain opens the channel's welcome by itself.
        player.WaitFor(Welcome);
        player.Picture("welcome reward");
        player.Click("Claim");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the reward box");
        player.Picture("claimed");
        Assert.Equal(gold + 50, PlayerDataManager.sInstance.CurrentPlayerData.Gold);
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntilGone(Welcome);
        player.Restart();
    }

    // Claimed, it does not come back; asked again, the server refuses and the panel goes without paying.
    private static void ComesNoMore(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Wait(3);
        Assert.False(player.Sees(Welcome));
        var activity = AnnounceDataManager.sInstance.GetAttributionConversionActivity().Single();
        var gold = PlayerDataManager.sInstance.CurrentPlayerData.Gold;
        AttributionConversionRewardPanel.Open()!.ShowPanel(activity);
        player.Click("Claim");
        player.WaitUntilGone(Welcome);
        Assert.Equal(gold, PlayerDataManager.sInstance.CurrentPlayerData.Gold);
    }
}
