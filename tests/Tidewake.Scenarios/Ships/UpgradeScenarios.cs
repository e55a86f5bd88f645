using Tidewake.Server.Players;
using Tidewake.Server.Ships;

namespace Tidewake.Scenarios;

public static class UpgradeScenarios
{
    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;
    private static PlayerData Role => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void Armory_reforms_the_active_ship_for_silver_and_blueprints(Player player)
    {
        player.SignIn(Account.Veteran);
        var ship = Ships.CurrentActive!;
        var tier = ship.CurrentLevelInfo.DescLevel;
        if (player.Run == 1)
        {
            player.OnServer(account =>
            {
                player.Server.Feature<Wallet>().Grant(account, MONEY_TYPE.Silver, 100_000);
                player.Server.Feature<Inventory>().Add(account, 600 + tier, 20);
            });
            var page = OpenArmory(player);
            var first = page.TypeButtonPanel.TypeButtonList[0];
            Assert.True(first.ButtonToggle.IsOn);
            Assert.True(first.RedPoint.ActiveSelf);
            Assert.StartsWith("0/", first.WeaponLevel.Value);
            player.Picture("upgrade");

            var reform = page.InfoPanel.ItemPanel;
            var (silver, type) = (Role.SliverNum, first.Type);
            var price = first.NextReformInfo!.Cost;
            player.Click(reform.PriceText.GetComponentInParent<Button>()!);
            player.WaitUntil(
                () => Ships.GetShipReformData(ship.ShipId)?.GetCurrentReformLevel(type) == 1,
                5,
                "the reform"
            );
            player.WaitUntil(() => first.WeaponLevel.Value.StartsWith("1/", StringComparison.Ordinal), 5);
            Assert.Equal(silver - price, Role.SliverNum);
            player.Picture("reformed");
            player.Restart();
        }
        var again = OpenArmory(player);
        Assert.StartsWith("1/", again.TypeButtonPanel.TypeButtonList[0].WeaponLevel.Value);
    }

    private static ShipAndWeaponUpgradePanel OpenArmory(Player player)
    {
        player.Click("Armoury");
        var page = player.WaitFor<ShipAndWeaponUpgradePanel>();
        player.WaitUntil(() => page.FadedIn && page.TypeButtonPanel.TypeButtonList.Count > 0, 10, "the upgrade page");
        player.Wait(1);
        return page;
    }
}
