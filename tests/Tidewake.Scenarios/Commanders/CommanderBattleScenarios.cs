/*
 * Follows one commander from the start of a free retraining, through a won battle, to the grown
 * bar on his card. The commander page and the retraining box are worked through the helpers of the
 * other commander scenarios, and the enemies are sunk on the server. The commander's id, taken
 * before the retraining, finds him again afterwards.
 */
using Tidewake.Server.Battles;

namespace Tidewake.Scenarios;

public static class CommanderBattleScenarios
{
    private static CommanderRuntimeDataManager Mine => PlayerDataManager.sInstance.CommanderManager;
    private static ShipData Ship => PlayerDataManager.sInstance.ShipPackage.CurrentActive!;

    [Scenario]
    public static void A_commander_who_retrains_in_battles_fills_his_retraining_bar_in_one(Player player)
    {
        player.SignIn(Account.Veteran);
        var page = CommanderPageScenarios.OpenPage(player);
        // Empties the slot first, so that the commander found aboard later is the one chosen here.
        if (page.CurrentShipCommanderItem != null)
            CommanderPageScenarios.Disembark(player, page);
        // Takes the first commander with nothing against him. Entries without a CommanderInfo are
        // passed over, since they have no id to give.
        var id = page
            .CommanderListView.DataSource.First(entry => entry is { InvalidStatus: 0, CommanderInfo: not null })
            .CommanderInfo!.CommanderId;
        var box = CommanderRetrainingScenarios.OpenRetraining(player, page, id);
        player.Click(box.Rows.Single(row => row.RetrainType == CommanderQuickRetrainType.Free).CostTypeToggle);
        player.Click(box.GetComponentsInChildren<Button>().Last());
        // Retraining has to stand at zero before the battle, so that any EXP found later was
        // earned in it.
        player.WaitUntil(
            () => Mine.GetCommanderInfo(Ship.ShipId) is { State: true, RetrainExp: 0 },
            5,
            "retraining aboard"
        );
        player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 5);
        player.Press(Key.Escape);
        // A page that is gone altogether passes too, not only one that has faded out.
        player.WaitUntil(
            () => UIManager.sInstance.GetPage<UICommanderPage>(UIPAGE_TYPE.COMMANDER) is not { FadedIn: true },
            5
        );

        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamFlag, HasCarriers: false));
        player.EnterBattle();
        player.WaitUntil(() => InGameHudManager.sInstance.IsBattleStarted, 10, "the HUD");
        player.Wait(2);
        var own = player.Room.Seats[0].Ship;
        // Whether a ship is afloat is asked inside the server call, just before the strike,
        // because the battle goes on and she may have been sunk meanwhile.
        foreach (var enemy in player.Room.Ships.FindAll(ship => ship.Side != own.Side))
            player.Server.Call(() =>
            {
                if (!enemy.IsAfloat)
                    return;
                player.Room.Strike(enemy, (uint)enemy.Life, own);
                player.Room.Sink(enemy, own);
            });
        player.WaitFor(Loc.Text("LOC_RESULT_TO_PORT"), 60);
        player.CloseLeagueScore();
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitFor<UIShipWarehouse>();
        // One battle may fill the bar completely and end the retraining, so State false is
        // accepted as well as EXP above zero.
        player.WaitUntil(
            () => Mine.GetCommanderInfoById(id) is { RetrainExp: > 0 } or { State: false },
            10,
            "retraining EXP"
        );

        page = CommanderPageScenarios.OpenPage(player);
        var card = page.CurrentShipCommanderItem!.GetComponentInChildren<UICommanderItem>()!;
        var commander = Mine.GetCommanderInfoById(id)!;
        // The bar is checked only while he is still retraining. The text must begin with his EXP
        // and a slash, whatever total follows.
        if (commander.State)
        {
            Assert.True(card.ExpSliderImage.FillAmount > 0);
            Assert.StartsWith(Util.ToThousand(commander.RetrainExp) + "/", card.ExpText.Value);
        }
        player.Picture("retraining grown");
    }
}
