/*
 * Plays the upgrade page as a veteran account: one scenario reforms the first type listed for the
 * active ship, the other gives an elite ship a trait and a star. Changes and price checks happen
 * only while Run is 1, and that part ends with Restart. The checks after the guard read the
 * results back, so they show what outlasts a restart. Both scenarios reach the page through
 * OpenArmory, and Ratings takes the snapshots compared around the new star.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Ships;

namespace Tidewake.Scenarios;

public static class UpgradeScenarios
{
    /// <summary>
    /// Both properties go through the singleton at each use, so no reference is held across a
    /// restart.
    /// </summary>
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
                // The item id moves with the tier: a tier 6 ship needs item 606.
                player.Server.Feature<Inventory>().Add(account, 600 + tier, 20);
            });
            var page = OpenArmory(player);
            var first = page.TypeButtonPanel.TypeButtonList[0];
            Assert.True(first.ButtonToggle.IsOn);
            Assert.True(first.RedPoint.ActiveSelf);
            Assert.StartsWith("0/", first.WeaponLevel.Value);
            player.Picture("upgrade");

            var reform = page.InfoPanel.ItemPanel;
            // Purse, type and price are read before the click, because after the reform
            // NextReformInfo describes the following step and its cost is no longer the one paid.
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

    [Scenario(IsLengthy = true)]
    public static void Elite_ship_takes_its_first_trait_free_and_changes_it_for_its_tiers_price(Player player)
    {
        player.SignIn(Account.Veteran);
        // Picked again on the later run, so the filter must land on the same ship after its trait
        // and star have changed. Two traits are the minimum, since the scenario takes traits[0]
        // and then changes to traits[1].
        var elite = Ships
            .GetNormalShipList()
            .Values.Where(ship => ship is { IsAllMaxLevelShip: true, BaseInfo.TechTree.PremiumShip: 0 })
            .First(ship => ship.CurrentLevelInfo.TraitsConfig.Length >= 2);
        var traits = elite.CurrentLevelInfo.TraitsConfig;
        if (player.Run == 1)
        {
            PlayerDataManager.sInstance.ActivateShip(elite.GridIndex, elite.ShipId);
            player.WaitUntil(() => Ships.CurrentActive?.ShipId == elite.ShipId, 5);
            var page = OpenArmory(player);
            Assert.True(page.MaxLevel.TraitHintEffect.ActiveSelf);
            player.Click(page.MaxLevel.ChooseButton);
            var panel = player.WaitFor<ShipReformTraitPanelManager>();
            player.Wait(1);
            Assert.True(panel.ChoseBtn.ActiveSelf);
            player.Picture("traits");
            // The one baseline for all that follows: the balance must be equal after the first
            // trait, lower by one price after the change, and no lower after the free star.
            var silver = Role.SliverNum;
            player.Click(panel.ChoseBtn.GetComponent<Button>()!);
            player.Click<UICommonMessageBox>(box => box.ConfirmButton);
            player.WaitUntil(
                () => Ships.GetOwnShipData(elite.ShipId)?.ReformTraitId == traits[0],
                5,
                "the first trait"
            );
            Assert.Equal(silver, Role.SliverNum);
            player.Picture("first trait");

            var other = SceneObject
                .FindAll<ShipReformTraitChoseBtn>()
                .First(button => button.IsActiveAndEnabled && button.ReformTraitData?.TraitID == traits[1]);
            player.Click(other);
            Assert.True(panel.ChoseBtn.ActiveSelf);
            player.Click(panel.ChoseBtn.GetComponent<Button>()!);
            player.Click<UICommonMessageBox>(box => box.ConfirmButton);
            player.WaitUntil(() => Ships.GetOwnShipData(elite.ShipId)?.ReformTraitId == traits[1], 5, "the change");
            var price = SystemConfigDataManager.sInstance.GetValue(
                SYS_CONFIG_E.SysTraitsPrice,
                elite.CurrentLevelInfo.DescLevel
            );
            Assert.Equal(silver - price, Role.SliverNum);
            panel.ClickClosePanel();

            page.ShowStars();
            var stars = page.InfoPanel.ShipPanel;
            player.WaitUntil(() => stars.IsActiveAndEnabled && stars.FirstFreeText.ActiveSelf, 5, "the stars");
            // Stars count from 1: with a LevelMax of 5 the label goes from 1/5 to 2/5. A maximum
            // of 1 would leave no star to add.
            var most = elite.CurrentLevelInfo.LevelMax;
            Assert.True(most > 1);
            Assert.Equal($"1/{most}", stars.LevelText.Value);
            player.Picture("stars");

            // The first star is free; the next is priced by the row of the second, and every rating rises.
            var ratings = Ratings(elite.ShipId);
            player.Click("Add a star");
            player.WaitUntil(() => Ships.GetShipReformState(elite.ShipId)?.StarLevel == 2, 5, "the star");
            player.Wait(1);
            Assert.False(page.InfoPanel.IsWeaponOrShip);
            // Zip pairs each rating with its earlier value. Equal values pass here, so the next
            // check demands a strict rise of DP_MAX.
            Assert.All(ratings.Zip(Ratings(elite.ShipId)), pair => Assert.True(pair.Second >= pair.First));
            Assert.True(
                Ratings(elite.ShipId)[(int)SHIP_SHOW_ATTR_TYPE.DP_MAX] > ratings[(int)SHIP_SHOW_ATTR_TYPE.DP_MAX]
            );
            player.WaitUntil(
                () => stars.IsActiveAndEnabled && stars.LevelText.Value == $"2/{most}",
                5,
                "the star label"
            );
            Assert.Equal(silver - price, Role.SliverNum);
            var next = ShipDataManager.sInstance.GetShipLevelInfo(elite.ShipId, 2)!;
            Assert.True(next.Up_cost > 0 && next.Item_cost > 0);
            Assert.False(stars.FirstFreeText.ActiveSelf);
            Assert.Contains(Util.ToThousand(next.Up_cost), stars.ResoureSilver.Value);
            player.Picture("priced star");
            player.Restart();
        }
        Assert.Equal(traits[1], Ships.GetOwnShipData(elite.ShipId)!.ReformTraitId);
        Assert.Equal(2, Ships.GetShipReformState(elite.ShipId)!.StarLevel);
    }

    /// <summary>
    /// Gives one value per enum member, in ascending order of the enum's values. Indexing the
    /// result by a cast member, as the DP_MAX check does, holds only while those values run from 0
    /// without gaps.
    /// </summary>
    private static float[] Ratings(int shipId) =>
        [
            .. Enum.GetValues<SHIP_SHOW_ATTR_TYPE>()
                .Select(rating => Ships.GetOwnShipData(shipId)!.CurrentLevelInfo.GetShowAttr(rating)),
        ];

    private static ShipAndWeaponUpgradePanel OpenArmory(Player player)
    {
        player.Click("Armoury");
        var page = player.WaitFor<ShipAndWeaponUpgradePanel>();
        // Callers index the type list at once, so an entry must exist as well as the fade be over.
        player.WaitUntil(() => page.FadedIn && page.TypeButtonPanel.TypeButtonList.Count > 0, 10, "the upgrade page");
        player.Wait(1);
        return page;
    }
}
