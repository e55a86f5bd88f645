/*
 * Checks the commander cell on the harbour screen in both its states: empty, where a tap opens the
 * commander page, and filled, where the same tap opens the skills of the man aboard. The ship is
 * cleared first if need be, then a commander is assigned through CommanderPageScenarios, and Leave
 * returns to the harbour each time. One cell object is watched from start to end, so it has to
 * refresh itself when the commander changes.
 */
namespace Tidewake.Scenarios;

public static class CommanderCellScenarios
{
    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;
    private static ShipData Ship => PlayerDataManager.sInstance.ShipPackage.CurrentActive!;

    [Scenario]
    public static void The_harbours_commander_cell_shows_who_is_aboard_and_opens_his_skills_or_the_commander_page(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        // Until this list has arrived, a null from GetCommanderInfo would not mean that nobody is
        // aboard.
        player.WaitUntil(() => Commanders.CurrentCommanderInfoList != null, 10, "the commanders");
        var grid = Grid(player);
        // The account may come with a commander on this ship, and the cell must start out empty.
        if (Commanders.GetCommanderInfo(Ship.ShipId) != null)
        {
            var first = CommanderPageScenarios.OpenPage(player);
            CommanderPageScenarios.Disembark(player, first);
            Leave(player);
        }

        var cell = grid.CommanderCell!;
        player.WaitUntil(() => cell.blankObject.ActiveSelf && !cell.IconGameObject.ActiveSelf, 5, "an empty cell");
        Assert.False(cell.EffectTanhaoObj1!.ActiveSelf);
        player.Picture("nobody aboard");
        player.Click(grid.TouchArea!.GetComponent<Button>()!);
        var page = player.WaitFor<UICommanderPage>();
        player.WaitUntil(() => page.FadedIn && !UILoading.sInstance.IsDisplay, 5);
        // He must fit the ship, be on no other, and have SkillAvaLearnNum above zero, as the cell
        // is expected to show EffectTanhaoObj1 once he is aboard.
        var fit = page.CommanderListView.DataSource.First(entry =>
            entry is { InvalidStatus: 0, CommanderInfo: { HoldShipId: 0, SkillAvaLearnNum: > 0 } }
        );
        var id = fit.CommanderInfo!.CommanderId;
        player.Click(CommanderPageScenarios.Choose(player, page, id).FightButton!.GetComponent<Button>()!);
        // The assignment shows first in the player's data. The loading cover must then go before
        // Escape is pressed in Leave.
        player.WaitUntil(() => Commanders.GetCommanderInfo(Ship.ShipId)?.CommanderId == id, 5, "the commander aboard");
        player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 5);
        Leave(player);

        // The page is closed by now, and the cell found earlier must have changed over from blank
        // to icon.
        player.WaitUntil(() => cell.CommanderIcon!.SceneObject.ActiveSelf && !cell.blankObject.ActiveSelf, 5, "him");
        Assert.True(cell.Icon2!.SceneObject.ActiveSelf && cell.EffectTanhaoObj1.ActiveSelf);
        player.Picture("aboard");
        player.Click(grid.TouchArea!.GetComponent<Button>()!);
        var skills = player.WaitFor<UICommanderSkillPage>();
        player.WaitUntil(() => skills.FadedIn && !UILoading.sInstance.IsDisplay, 5);
        Assert.Equal(id, skills.CommanderInfo.CommanderId);
        player.Picture("his skills");

        // He commands the current ship, so his skills offer to put another aboard: the commander page, him in the slot.
        Assert.True(skills.SkillDetailInfo.ReAssignObject.ActiveSelf);
        player.Click(skills.SkillDetailInfo.ReAssignObject.GetComponent<Button>()!);
        var again = player.WaitFor<UICommanderPage>();
        player.WaitUntil(() => again.FadedIn && !UILoading.sInstance.IsDisplay, 5);
        // The slot must still hold him, as opening the page to reassign does not put him ashore.
        Assert.Equal(id, again.CurrentShipCommanderItem!.Data!.CommanderInfo!.CommanderId);
        player.Picture("reassign");
    }

    private static UIShipGoodsCellGrid Grid(Player player)
    {
        player.WaitFor<UIShipGoodsCellGrid>();
        // Several grids of this type can exist, so the home screen's one for commanders is picked
        // out. Its cell is waited for, since it may be filled in after the grid appears.
        var grid = SceneObject
            .FindAll<UIShipGoodsCellGrid>()
            .First(grid => grid.IsHome && grid.GoodsCellType == ShipGoodsItemType.Commander);
        player.WaitUntil(() => grid.CommanderCell != null, 5, "the commander cell");
        return grid;
    }

    /// <summary>
    /// Closes the commander page and returns only when the harbour is back, so the caller can tap
    /// there at once. A page that no longer exists counts as closed.
    /// </summary>
    private static void Leave(Player player)
    {
        player.Press(Key.Escape);
        player.WaitUntil(
            () => UIManager.sInstance.GetPage<UICommanderPage>(UIPAGE_TYPE.COMMANDER) is not { FadedIn: true },
            5
        );
        player.WaitFor<UIShipWarehouse>();
        player.Wait(0.5f);
    }
}
