/*
 * Shows a premium ship the player cannot afford, first in a free preview and then on the deal
 * page. Closing the preview must call back and return the harbour to the ship it showed before;
 * the deal page must report the shortage, and its buy button must bring up a message box without
 * adding the ship to the fleet.
 */
namespace Tidewake.Scenarios;

public static class ShipPreviewScenarios
{
    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    [Scenario]
    public static void A_prize_ship_is_previewed_freely_and_a_premium_one_short_of_gold_leads_to_the_top_up(
        Player player
    )
    {
        player.SignIn();
        var before = ShipWareController.sInstance.ShipID;
        // The ship must be open for sale for gold and cost more than the player has, strictly:
        // with 500 gold a price of 500 does not qualify. That is what leads to the GoldLess state
        // below.
        var premium = ShipDataManager
            .sInstance.GetShipDic()
            .Values.First(ship =>
                ship.TechTree is { IsGoldBuyGoldShip: true, IsOpen: true } place
                && place.BuyPrice > PlayerDataManager.sInstance.CurrentPlayerData.Gold
            );
        var closed = false;
        // The last argument is the callback that sets the flag, so waiting on closed shows that
        // the preview reports its end.
        ShipPreviewPage.Show(premium.FirstLevel!.ShipID, null, null, () => closed = true);
        var preview = player.WaitFor<ShipPreviewPage>();
        player.WaitUntil(() => preview.FadedIn, 5, "the preview");
        Assert.False(preview.CommonShipSellBtn.SceneObject.ActiveSelf);
        Assert.False(UIManager.sInstance.TopBar.RightGroups.ActiveSelf);
        Assert.Equal(premium.FirstLevel.ShipID, ShipWareController.sInstance.ShipID);
        player.Picture("free preview");
        player.Press(Key.Escape);
        player.WaitUntil(() => closed, 5, "the preview to close");
        Assert.Equal(before, ShipWareController.sInstance.ShipID);

        Util.OpenShipDealPanel(premium.FirstLevel.ShipID);
        var deal = player.WaitFor<ShipDealPanelManager>();
        player.WaitUntil(() => deal.FadedIn, 5, "the deal page");
        Assert.Equal(ShipDealPanelManager.ShipState.GoldLess, deal.CurrentState);
        Assert.True(deal.BuyButton.ActiveSelf && deal.LackHyperText.SceneObject.ActiveSelf);
        player.Picture("short of gold");
        player.Click(deal.BuyButton.GetComponent<Button>()!);
        player.WaitFor<UICommonMessageBox>();
        Assert.Null(Ships.GetOwnShipData(premium.FirstLevel.ShipID));
    }
}
