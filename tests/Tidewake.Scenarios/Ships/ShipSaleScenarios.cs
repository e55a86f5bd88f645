/*
 * Sells two ships by different ways: the active one with a fitted part through the deal page, and
 * a premium one through the armoury's details. The first sale is checked against the silver and
 * the number of ships, the second against its two confirmations in a row. Both take place under
 * player.Run == 1, which ends in Restart, and the closing check counts the fleet that is left.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Ships;

namespace Tidewake.Scenarios;

public static class ShipSaleScenarios
{
    private const int Part = 101;

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;
    private static PlayerData Role => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void Hull_and_parts_are_sold_and_a_premium_ship_asks_twice(Player player)
    {
        player.SignIn(Account.Veteran);
        if (player.Run == 1)
        {
            var active = Ships.CurrentActive!;
            // The part is written straight into the server's shipyard, and the ship is pushed to
            // the client afterwards; pushed before the write, she would still lack it.
            player.OnServer(account => account.Get<Shipyard>().Active!.Parts[0] = Part);
            player.OnServer(account =>
                player.Server.Feature<OwnedShips>().Push(account, [account.Get<Shipyard>().Active!])
            );
            player.WaitUntil(
                () => Ships.GetShipPartSellPrice(active.ShipId, (int)MONEY_TYPE.Silver) > 0,
                5,
                "the part"
            );
            // Both prices are noted before the sale, while the ship is still there to be asked. At
            // 5,000 for the hull and 300 for the parts, the balance must rise by 5,300.
            var (hull, parts) = (active.BaseInfo!.TechTree!.SellPrice, Ships.GetShipPartSellPrice(active.ShipId, 0));

            Util.OpenShipDealPanel(active.ShipId);
            var deal = player.WaitFor<ShipDealPanelManager>();
            player.WaitUntil(() => deal.FadedIn, 5);
            Assert.Equal(ShipDealPanelManager.ShipState.Sell, deal.CurrentState);
            Assert.True(deal.SellPartItem.ActiveSelf);
            player.Picture("deal sale");
            var silver = Role.SliverNum;
            var berths = Ships.GetNormalShipList().Count;
            player.Click(deal.SellButton.GetComponent<Button>()!);
            player.Click<UICommonMessageBox>(box => box.ConfirmButton);
            player.WaitUntil(() => Ships.GetOwnShipData(active.ShipId) == null, 5, "the sale");
            Assert.Equal(silver + hull + parts, Role.SliverNum);
            Assert.Equal(berths - 1, Ships.GetNormalShipList().Count);
            // Selling the active ship must not leave the player without one: another has to take
            // command.
            player.WaitUntil(
                () => Ships.CurrentActive is { } next && next.ShipId != active.ShipId,
                5,
                "another active ship"
            );

            var premium = Ships
                .GetNormalShipList()
                .Values.First(ship => ship.BaseInfo?.TechTree is { IsGoldShip: true });
            PlayerDataManager.sInstance.ActivateShip(premium.GridIndex, premium.ShipId);
            // The objects themselves are compared, so the ship found in the list must become
            // CurrentActive and not merely one with her id.
            player.WaitUntil(() => Ships.CurrentActive == premium, 5);
            player.Click("Armoury");
            var upgrades = player.WaitFor<ShipAndWeaponUpgradePanel>();
            player.WaitUntil(() => upgrades.FadedIn, 5);
            player.Click(SceneObject.FindAll<ArmoryBarButton>().First(tab => tab.PageType == ArmoryPageType.DETAIL));
            var preview = player.WaitFor<ShipPreviewPage>();
            // The page must show the premium ship before the sell button is clicked, as the sale
            // goes by the ship it shows.
            player.WaitUntil(() => preview.FadedIn && preview.ShipId == premium.ShipId, 5, "the details");
            player.Picture("details");
            player.Click(preview.CommonShipSellBtn.ShipSellBtn);
            player.WaitFor<UICommonMessageBox>();
            player.Picture("first box");
            player.Click<UICommonMessageBox>(box => box.ConfirmButton);
            // Both boxes are of one type, so waiting for the type alone could be met by the first.
            // The red button tells the second apart.
            player.WaitUntil(() => player.Sees<UICommonMessageBox>(box => box.RedConfirmButton), 5, "the second box");
            player.Picture("second box");
            player.Click<UICommonMessageBox>(box => box.RedConfirmButton);
            player.WaitUntil(() => Ships.GetOwnShipData(premium.ShipId) == null, 5, "the premium sale");
            player.WaitUntil(() => UIManager.sInstance.CurrentPage is UIShipWarehouse, 5, "the harbour");
            player.Restart();
        }
        // Two ships were sold, so 98 answers to a fleet of 100: 99 after the first sale and 98
        // after the second.
        Assert.Equal(98, Ships.GetNormalShipList().Count);
    }
}
