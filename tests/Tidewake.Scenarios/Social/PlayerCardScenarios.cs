namespace Tidewake.Scenarios;

public static class PlayerCardScenarios
{
    /// <summary>At sea, where a chat line opens it too or it stands on from the harbour, there is no page stack.</summary>
    [Scenario]
    public static void A_card_at_sea_opens_no_details_page(Player player)
    {
        player.SignIn(Account.Veteran);
        player.EnterBattle();
        var own = new UserInfo(PlayerDataManager.sInstance.CurrentPlayerData.UserData, new role_smy_info());
        var card = ShowPlayerInfoBox.ShowInfoBox(own, SHOWPLAYERINFOTYPE.CHAT)!;
        player.WaitUntil(() => card.RootPanel.ActiveInHierarchy, 20, "the card");
        player.Click(card.PlayerDetailBtn);
        player.Wait(1);
        Assert.True(card.RootPanel.ActiveInHierarchy, "The card stands with nothing opened behind it.");
    }
}
