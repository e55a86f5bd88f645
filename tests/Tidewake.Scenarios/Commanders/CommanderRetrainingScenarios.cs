/*
 * Takes one commander through three retrainings for the active ship: for gold, which finishes at
 * once, for free, which leaves him aboard and still retraining, and for gold with an empty
 * balance, which ends in a prompt. The steps run in order on the same id, and each starts with the
 * ship empty, so a commander aboard is put ashore first. OpenRetraining prepares each step: it
 * changes the commander's ship on the server, pushes the list, waits for the client to follow and
 * opens the box. Results are read from the client's own managers.
 */
using Tidewake.Server.Commanders;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class CommanderRetrainingScenarios
{
    /// <summary>
    /// Looked up again at each use, so the waiting lambdas see the state after the latest push.
    /// </summary>
    private static CommanderRuntimeDataManager Mine => PlayerDataManager.sInstance.CommanderManager;
    private static ShipData Ship => PlayerDataManager.sInstance.ShipPackage.CurrentActive!;
    private static PlayerData Role => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void A_commander_trained_for_another_ship_retrains_for_gold_or_in_battles_and_a_shortage_asks_for_gold(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        var page = CommanderPageScenarios.OpenPage(player);
        // The later checks ask who is aboard this ship, so nobody else may be.
        if (page.CurrentShipCommanderItem != null)
            CommanderPageScenarios.Disembark(player, page);
        // The scenario needs an ordinary ship. A null TechTree matches neither pattern and passes
        // too.
        Assert.False(Ship.BaseInfo!.TechTree is { IsGoldShip: true } or { IsLimitedShip: true });
        var id = page
            .CommanderListView.DataSource.First(entry => entry is { InvalidStatus: 0, CommanderInfo: not null })
            .CommanderInfo!.CommanderId;

        var box = OpenRetraining(player, page, id);
        Assert.Equal(
            [
                CommanderQuickRetrainType.Exp,
                CommanderQuickRetrainType.Gold,
                CommanderQuickRetrainType.Silver,
                CommanderQuickRetrainType.Free,
            ],
            box.Rows.Select(row => row.RetrainType)
        );
        player.Picture("retraining box");
        var gold = box.Rows.Single(row => row.RetrainType == CommanderQuickRetrainType.Gold);
        player.Click(gold.CostTypeToggle);
        Assert.Equal(1, box.BaseInfo.RetrainExpProgressImage!.FillAmount);
        player.Picture("gold chosen");
        // Both are read before the click, because the payment changes the balance that the wait
        // below compares with.
        var (price, balance) = (gold.CostNum, Role.Gold);
        // The confirm button is found by position, as the last button in the box. A button added
        // after it would be clicked instead.
        player.Click(box.GetComponentsInChildren<Button>().Last());
        player.WaitFor<UIMoneyCostMessageBox>();
        player.Picture("gold price");
        player.Click(Loc.Text("LOC_OK"));
        // State false means that no retraining is left to do, in contrast to the free way below.
        player.WaitUntil(
            () => Mine.GetCommanderInfo(Ship.ShipId) is { State: false } aboard && aboard.CommanderId == id,
            5,
            "retrained aboard"
        );
        player.WaitUntil(() => Role.Gold == balance - price, 5, "the price paid");
        player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 5);
        player.Picture("retrained for gold");

        CommanderPageScenarios.Disembark(player, page);
        box = OpenRetraining(player, page, id);
        player.Click(box.Rows.Single(row => row.RetrainType == CommanderQuickRetrainType.Free).CostTypeToggle);
        player.Click(box.GetComponentsInChildren<Button>().Last());
        player.WaitUntil(() => Mine.GetCommanderInfo(Ship.ShipId) is { State: true }, 5, "retraining aboard");
        player.WaitUntil(() => !UILoading.sInstance.IsDisplay && page.CurrentShipCommanderItem != null, 5);
        var card = page.CurrentShipCommanderItem!.GetComponentInChildren<UICommanderItem>()!;
        Assert.Equal(GlobalDefine.COLOR_COMMANDER_3, card.LevelText.Color);
        Assert.StartsWith("0/", card.ExpText.Value);
        player.Picture("retraining in battles");

        CommanderPageScenarios.Disembark(player, page);
        // Charges the whole balance the client shows. The wait for zero comes before the box is
        // opened, so that it is opened with the shortage known.
        player.OnServer(account => player.Server.Feature<Wallet>().Charge(account, MONEY_TYPE.Gold, Role.Gold));
        player.WaitUntil(() => Role.Gold == 0, 5);
        box = OpenRetraining(player, page, id);
        player.Click(box.Rows.Single(row => row.RetrainType == CommanderQuickRetrainType.Gold).CostTypeToggle);
        Assert.True(box.RequiredRow.ActiveSelf);
        player.Picture("short of gold");
        player.Click(box.GetComponentsInChildren<Button>().Last());
        player.WaitFor<UICommonMessageBox>();
        // The prompt came instead of a retraining, so the ship is still as empty as Disembark left
        // it.
        Assert.Null(Mine.GetCommanderInfo(Ship.ShipId));
        player.Picture("gold prompt");
    }

    // The server is told that the commander was trained for another ship of the player's, as a career would leave him.
    public static UICommanderRetrainMessageBox OpenRetraining(Player player, UICommanderPage page, int commanderId)
    {
        // The account must own a second ship, or First throws.
        var other = PlayerDataManager.sInstance.ShipPackage.GetOwnList().First(ship => ship != Ship.ShipId);
        player.OnServer(account =>
        {
            account.Get<Barracks>().Find((uint)commanderId)!.Holdshipid = (uint)other;
            player.Server.Feature<Tidewake.Server.Commanders.Commanders>().PushList(account);
        });
        // The fight button leads to the retraining box once the client knows of the other ship, so
        // the click has to wait for the push.
        player.WaitUntil(() => Mine.GetCommanderInfoById(commanderId)?.HoldShipId == other, 5);
        player.Click(CommanderPageScenarios.Choose(player, page, commanderId).FightButton!.GetComponent<Button>()!);
        return player.WaitFor<UICommanderRetrainMessageBox>();
    }
}
