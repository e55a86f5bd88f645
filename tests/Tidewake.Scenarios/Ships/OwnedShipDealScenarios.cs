/*
 * Follows an owned ship from the tech tree through its deal page to the refits, and checks that
 * this also makes it the active ship. On the way it drags the tree to see that the tier labels
 * keep to it sideways. Steps wait for a page to fade in before using it, since pages and the
 * active ship change some time after the click.
 */
using TechTreePageType = Tidewake.Game.Lobby.TechTreePageType;

namespace Tidewake.Scenarios;

public static class OwnedShipDealScenarios
{
    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;

    [Scenario]
    public static void An_owned_node_keeps_its_way_to_the_refits_and_makes_the_ship_active(Player player)
    {
        player.SignIn(Account.Veteran);
        var active = Ships.CurrentActive!;
        var nation = active.BaseInfo!.TechTree!.NationId;
        var tree = player.OpenTechTree();
        Assert.Equal(nation, tree.CurrentNation);

        // The tier labels follow the tree sideways, and only sideways.
        var panel = tree.CurrentTree!;
        var middle = new Vector2(Screen.Width * 0.6f, Screen.Height * 0.6f);
        // Dragged along both axes on purpose: the labels must match the tree's X and keep their
        // own Y at 0.
        player.Drag(middle, middle + new Vector2(-500, -200));
        player.Wait(1);
        Assert.True(panel.ScrollPanel.AnchoredPosition.X < -100);
        Assert.Equal(panel.ScrollPanel.AnchoredPosition.X, panel.Title.AnchoredPosition.X, 0.01f);
        Assert.Equal(0, panel.Title.AnchoredPosition.Y, 0.01f);
        player.Picture("scrolled");
        // Brings the tree back to its start, so that the nodes looked for next are in view.
        panel.ScrollView.NormalizedPosition = new Vector2(0, 1);
        player.Wait(1);
        // An owned ship other than the active one; with the active ship itself the change checked
        // below would prove nothing.
        var node = tree.CurrentTree!.Buttons.First(node =>
            node.UserOwn.ActiveSelf && node.CurrentTechData!.ShipId != active.ShipId && node.IsActiveAndEnabled
        );
        var shipId = node.CurrentTechData!.ShipId;
        player.Picture("owned nodes");
        player.Click(node);

        var deal = player.WaitFor<ShipDealPanelManager>();
        player.WaitUntil(() => deal.FadedIn, 5, "the deal page");
        Assert.Equal(ShipDealPanelManager.ShipState.Own, deal.CurrentState);
        // Working out the price again must not turn an owned ship back into one for sale.
        deal.SetRefreshPrice();
        Assert.Equal(ShipDealPanelManager.ShipState.Own, deal.CurrentState);
        Assert.True(deal.GoButton.ActiveSelf);
        player.Picture("own");

        player.Click(deal.GoButton.GetComponent<Button>()!);
        var upgrades = player.WaitFor<ShipAndWeaponUpgradePanel>();
        player.WaitUntil(() => upgrades.FadedIn && upgrades.CurrentShipData?.ShipId == shipId, 5, "the refits");
        player.WaitUntil(() => Ships.CurrentActive?.ShipId == shipId, 5, "the new active ship");
        Assert.Equal(shipId, ShipWareController.sInstance.ShipID);
        var name = ShipDataManager.sInstance.GetShipInfo(shipId)!.FirstLevel!.Name;
        // The ratings panel may not exist yet when the page has faded in, hence the null-tolerant
        // lookup inside the wait.
        player.WaitUntil(
            () => upgrades.GetComponentInChildren<UIShipInformationPanel>()?.ShipName.Value == name,
            5,
            "the ship's ratings"
        );
        player.Picture("refits");
    }
}
