/*
 * Follows ship goods from fitting to use. One scenario writes provisions and a flag into the
 * configuration, fights a battle on the arranged server and compares the hold, the buffs and the
 * silver afterwards; the other works the consumable, provision and part panels by clicks and looks
 * for the fitting after a restart. Both compare what the page shows with ProvisionConfig and the
 * player's packages, which the properties below read afresh each time. Since Active follows the
 * ship in command, a helper that changes ships has to put the first one back.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class ShipGoodsScenarios
{
    private static PlayerDataManager Player => PlayerDataManager.sInstance;
    private static ShipData Active => Player.ShipPackage.CurrentActive!;
    private static ShipProvisionConfig Config => Player.ShipGoodsManager.ProvisionConfig;
    private static ResourcePackage Stores => Player.ResourcePackage;

    [Scenario]
    public static void Provisions_and_a_flag_fitted_in_the_harbour_are_used_at_sea_and_the_flag_pays_its_own_line(
        Player player
    )
    {
        // These are the ids under which the goods are counted in the hold and, for the fuel, found
        // as a buff. The ids handed to SetProvision below are other numbers.
        const int Rations = 511,
            Fuel = 512,
            SilverFlag = 521;
        player.SignIn(Account.Veteran);
        player.OnServer(account =>
        {
            var inventory = player.Server.Feature<Inventory>();
            foreach (var item in new[] { Rations, Fuel, SilverFlag })
            {
                // Each stock is brought to exactly three, whatever the account began with: 1 held
                // gives more = 2 and two are added, 5 held gives -2 and two are taken. A later
                // count of 2 therefore means that one was used.
                var more = 3 - inventory.Count(account, item);
                if (more > 0)
                    inventory.Add(account, item, more);
                else if (more < 0)
                    inventory.Take(account, item, -more);
            }
        });
        var (ship, grid) = (Active.ShipId, Active.GridIndex);
        // The index counts within a type, so the flag can take 0 beside the provision at 0. These
        // calls fill in the configuration, and SendSyncProvisionConfig after them sends it, so it
        // has to come last.
        Config.SetProvision(ship, grid, 0, 1101, ShipGoodsItemType.Provision);
        Config.SetProvision(ship, grid, 1, 1102, ShipGoodsItemType.Provision);
        Config.SetProvision(ship, grid, 0, 1201, ShipGoodsItemType.Flag);
        Player.ShipGoodsManager.SendSyncProvisionConfig();
        player.Step(2);

        // The battle is arranged before it is entered, with a fixed seed and without carriers.
        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamMultiFlag, HasCarriers: false));
        player.EnterBattle();
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        // Two provisions and one flag make three. The ship belongs to the server, so her goods and
        // buffs are read through Server.Call, while the hold is read on the client and may follow
        // a little later.
        player.WaitUntil(() => player.Server.Call(() => own.Goods.Count) == 3, 10, "the goods used");
        player.WaitUntil(() => Stores.GetItemNumByItemId(SilverFlag) == 2, 5, "the flag taken from the hold");
        Assert.Equal((2, 2), (Stores.GetItemNumByItemId(Rations), Stores.GetItemNumByItemId(Fuel)));
        Assert.True(player.Server.Call(() => own.Buffs.Exists(buff => buff.EffectId == Fuel)));
        Assert.True(Player.ShipGoodsManager.HasUsedProvison(ship, grid));

        // With the whole other side sunk the battle comes to its result page, which the wait below
        // recognises by its "play again" text.
        foreach (var enemy in player.Room.Ships.FindAll(other => other.Side != own.Side))
            ResultScenarios.Sink(player, enemy, own);
        player.WaitFor(Loc.Text("LOC_RESULT_PLAY_AGAIN"), 60);
        player.CloseLeagueScore();
        // The silver is asked for by its source, so the flag's share stands apart from the other
        // earnings. The same sum, with its thousands grouped, must then be among the texts of the
        // breakdown.
        var flown = BattleDataManager.sInstance.PvpResult!.Reward!.GetRewardTotalMoney(
            MONEY_TYPE.Silver,
            REWARD_FROM_TYPE.RewardFromSignalFlag
        );
        Assert.True(flown > 0, "the flag paid nothing");
        player.Click("Breakdown");
        player.WaitFor(Loc.Text("LOC_BOOST_BONUS"));
        Assert.Contains(player.Texts(), text => text.Contains(Util.ToThousand(flown)));
        player.Picture("breakdown");
    }

    [Scenario]
    public static void Goods_are_fitted_and_a_part_bought_and_sold_and_the_fitting_stays(Player player)
    {
        player.SignIn(Account.Veteran);
        if (player.Run == 1)
        {
            var home = player.WaitFor<UIShipGoodsCellGrid>();
            player.WaitUntil(() => home.Cells.Count > 0, 5, "the harbour's goods");
            player.Picture("harbour goods");
            var page = player.OpenConsumables();
            var consumables = page.ConsumablePanel!;
            player.Picture("consumables");
            // The auto-buy switch stands at the foot of a panel as tall as the page, where the other tabs keep their
            // buttons.
            var foot =
                ((RectTransform)consumables.AutoBuyToggle.Transform).ScreenRect.YMin
                - page.RectTransform.ScreenRect.YMin;
            // The foot may stand at most 12% of the page's height above its lower edge: on a page
            // 1000 high, between 0 and 120. A negative value would mean that the switch hangs out
            // below the page.
            Assert.InRange(foot, 0, page.RectTransform.ScreenRect.Height * 0.12f);

            // An entry already fitted would let the wait below pass without the click having done
            // anything.
            var other = consumables.Items.First(entry => entry.SceneObject.ActiveSelf && !entry.IsInstalled);
            var subType = other.ItemData!.SubType;
            player.Click(other);
            player.WaitUntil(
                () => Config.GetConsumableShopId(Active.ShipId, Active.GridIndex, subType) == other.ShopItemData!.ID,
                5,
                "the consumable fitted"
            );
            // The switch is read before the click and expected to differ afterwards, so its
            // starting position does not matter.
            var autoBuy = Config.IsConsumableAutoBuy(Active.ShipId, Active.GridIndex);
            player.Click(consumables.AutoBuyToggle);
            player.WaitUntil(
                () => Config.IsConsumableAutoBuy(Active.ShipId, Active.GridIndex) != autoBuy,
                5,
                "the switch"
            );

            // This has to run while the consumables are still shown, since it clicks their items.
            // It returns to the first ship, on which the steps below go on.
            OtherShipTakenUnderThePage(player, consumables);

            page.SetSubPageType(ShipGoodsItemType.Provision);
            player.WaitUntil(() => page.ProvisionPanel is { } panel && panel.SceneObject.ActiveInHierarchy, 5);
            var provisions = page.ProvisionPanel!;
            player.WaitUntil(() => provisions.InstallBtn.SceneObject.ActiveSelf, 5, "the fit button");
            // The id is noted from the entry that the panel has selected by itself, since that is
            // what the fit button fits.
            var chosen = provisions.Items.First(entry => entry.IsSelected).ShopItemData!.ID;
            player.Click(provisions.InstallBtn);
            player.WaitUntil(
                () =>
                    Config.GetProvisionCell(Active.ShipId, Active.GridIndex, chosen, ShipGoodsItemType.Provision)
                    != null,
                5,
                "the provision fitted"
            );
            player.Picture("provisions");
            player.Click(provisions.ProvisionTypeSelect.GetComponentInChildren<Button>()!);
            player.WaitUntil(() => provisions.ProvisionTypeSelect.IsExtend, 5);
            player.Picture("modes");
            player.Click(
                provisions
                    .ProvisionTypeSelect.GetComponentsInChildren<UIProvisionTypeItem>()
                    .First(mode => mode.ProvisonType == (int)ProvisionSelectType.PROVISION_AUTOPURCHASE)
                    .Toggle
            );
            // Choosing the PROVISION_AUTOPURCHASE mode must be kept as install type 1. While no
            // provision item is found, the comparison with null is false and the wait goes on.
            player.WaitUntil(
                () => Config.GetProvisionItem(Active.ShipId, Active.GridIndex)?.ProvisionInstallType == 1,
                5,
                "the mode kept"
            );

            page.SetSubPageType(ShipGoodsItemType.Parts);
            player.WaitUntil(() => page.PartPanel is { } panel && panel.SceneObject.ActiveInHierarchy, 5);
            var parts = page.PartPanel!;
            player.WaitUntil(() => parts.PartInfoDetail.Shown != null, 5, "a part shown");
            var part = parts.PartInfoDetail.Shown!;
            // Silver is noted just before the purchase and compared as soon as the part is fitted,
            // so the new balance must have arrived by then.
            var silver = Player.CurrentPlayerData.SliverNum;
            player.Click(parts.PartInfoDetail.BuyButton);
            player.WaitUntil(() => Active.GetPartIdByIndex(part.Slot) == part.Id, 5, "the part fitted");
            Assert.Equal(silver - part.Price, Player.CurrentPlayerData.SliverNum);
            player.WaitUntil(() => parts.PartInfoDetail.SellGroup.ActiveSelf, 5);
            player.Picture("part fitted");

            // The balance is read again because the purchase has lowered it. With 10,000 silver, a
            // price of 4,000 and a sale value of 2,000, the checks expect 6,000 and then 8,000.
            silver = Player.CurrentPlayerData.SliverNum;
            var sale = part.SellPriceValue;
            player.Click(parts.PartInfoDetail.SellButton);
            player.Click<UICommonMessageBox>(box => box.ConfirmButton);
            // An empty slot reads as part id 0.
            player.WaitUntil(() => Active.GetPartIdByIndex(part.Slot) == 0, 5, "the part sold");
            Assert.Equal(silver + sale, Player.CurrentPlayerData.SliverNum);
            player.Restart();
        }
        // The kept configuration may arrive some time after signing in, so it is waited for; one
        // fitted cell is enough.
        player.WaitUntil(
            () => Config.GetProvisionItem(Active.ShipId, Active.GridIndex) is { CellList.Count: > 0 },
            10,
            "the kept fitting"
        );
    }

    /// <summary>
    /// Another ship taken while the page stands gets what is chosen then, once: the veil lifts with the answer. Were the
    /// panel to write to the ship it first showed, every answer would find the choice unfitted on the active ship and
    /// send the configuration again, under the veil for as long as the page stands.
    /// </summary>
    private static void OtherShipTakenUnderThePage(Player player, UIConsumablePanel consumables)
    {
        // Active is worked out anew at each use and will soon name the other ship, so the first
        // one is held here for the way back.
        var first = Active;
        var package = Player.ShipPackage;
        var next = package
            .OwnShipList.Select(package.GetRunTimeShipData)
            .First(ship => ship != null && ship.ShipId != first.ShipId)!;
        Player.ActivateShip(next.GridIndex, next.ShipId);
        player.WaitUntil(() => Active.ShipId == next.ShipId, 5, "the other ship");
        // The choice is made after the change of ship, because what counts as installed depends on
        // the ship in command.
        var choice = consumables.Items.First(entry => entry.SceneObject.ActiveSelf && !entry.IsInstalled);
        player.Click(choice);
        player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 5, "the veil lifted");
        // The configuration is asked about the ship taken second; a choice written to the first
        // ship would not be found here.
        Assert.Equal(
            choice.ShopItemData!.ID,
            Config.GetConsumableShopId(next.ShipId, next.GridIndex, choice.ItemData!.SubType)
        );
        Player.ActivateShip(first.GridIndex, first.ShipId);
        player.WaitUntil(() => Active.ShipId == first.ShipId && !UILoading.sInstance.IsDisplay, 5, "the first ship");
    }
}
