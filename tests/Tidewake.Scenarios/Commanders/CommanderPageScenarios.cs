/*
 * Takes a commander through the commander page: refused for the wrong nation, assigned, still
 * aboard after a restart, put ashore, and last the recruitment row that leads to the shop. The
 * first run assigns him and restarts, and the run after it checks and undoes the assignment.
 * OpenPage, Choose and Disembark also serve the other commander scenarios. They return once the
 * page has caught up, so steps can follow one another directly.
 */
namespace Tidewake.Scenarios;

public static class CommanderPageScenarios
{
    private static CommanderRuntimeDataManager Commanders => PlayerDataManager.sInstance.CommanderManager;
    private static ShipData Ship => PlayerDataManager.sInstance.ShipPackage.CurrentActive!;

    [Scenario]
    public static void A_commander_of_the_ships_nation_is_assigned_stays_aboard_after_a_restart_and_disembarks(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        var page = OpenPage(player);
        // Only the first run assigns and ends in Restart. The later run meets the ship as the
        // first one left it.
        if (player.Run == 1)
        {
            // The assignment is to be tested from an empty slot, whatever the account starts with.
            if (page.CurrentShipCommanderItem != null)
                Disembark(player, page);
            Assert.True(page.NoCommanderObject.ActiveInHierarchy);
            Assert.Equal(UICommanderPage.CommanderListViewType.Barrack, page.CurrentListViewType);
            // The cards stand smaller so that two rows fit, and their names and captions read as a caption does.
            Assert.All(
                page.CommanderListView.VisibleItems.SelectMany(row => row.GetComponentsInChildren<Text>()),
                text => Assert.Null(LanguageCheck.LetterSizeOf(text))
            );
            player.Picture("barracks");

            // HasFlag is used because the status can combine several reasons, and the nation need
            // only be one of them.
            var unfit = page.CommanderListView.DataSource.First(entry =>
                entry.InvalidStatus.HasFlag(CommanderInvalidStatus.Nation)
            );
            var unfitRow = Choose(player, page, unfit.CommanderInfo!.CommanderId);
            // The row can be chosen all the same, but shows the invalid mark in place of the
            // button that assigns him.
            Assert.True(unfitRow.InvalidMark.ActiveSelf && !unfitRow.FightButton!.ActiveSelf);
            player.Picture("unfit");

            // A status of 0 means no reason against him, and a HoldShipId of 0 that no other ship
            // has him.
            var fit = page.CommanderListView.DataSource.First(entry =>
                entry is { InvalidStatus: 0, CommanderInfo.HoldShipId: 0 }
            );
            var id = fit.CommanderInfo!.CommanderId;
            player.Click(Choose(player, page, id).FightButton!.GetComponent<Button>()!);
            player.WaitUntil(
                () => Commanders.GetCommanderInfo(Ship.ShipId)?.CommanderId == id,
                5,
                "the commander aboard"
            );
            player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 5);
            // Read only after the loading cover is gone, when the slot has its new commander.
            var slot = page.CurrentShipCommanderItem!;
            Assert.True(
                slot.DisembarkButton!.ActiveSelf && slot.SkillButton!.ActiveSelf && !slot.FightButton!.ActiveSelf
            );
            // Once aboard he must have left the barracks list, so the lookup by id finds nothing.
            Assert.Null(page.CommanderListView.GetCommanderBarrackData(id));
            // His name reads whole over the lines of his ship.
            Assert.All(slot.GetComponentsInChildren<Text>(), text => Assert.False(text.Layout.IsCut, text.Value));
            player.Picture("assigned");

            player.Click(page.OtherShipCommanderToggle);
            player.WaitUntil(() => page.CurrentListViewType == UICommanderPage.CommanderListViewType.OtherShip, 5);
            // Entries without a commander are allowed here, but one with a commander must name the
            // ship he serves on.
            Assert.All(page.CommanderListView.DataSource, entry =>
                Assert.True(entry.CommanderInfo is null or { ShipId: > 0 })
            );
            player.Picture("other ships");
            player.Restart();
        }
        // The player's data and the page's slot are compared by id, so the restart must have kept
        // him in both.
        var aboard = Commanders.GetCommanderInfo(Ship.ShipId);
        Assert.NotNull(aboard);
        Assert.Equal(aboard.CommanderId, page.CurrentShipCommanderItem!.Data!.CommanderInfo!.CommanderId);
        player.Picture("after a restart");
        Disembark(player, page);
        // Disembarking must leave the barracks list showing, with him in it again.
        Assert.Equal(UICommanderPage.CommanderListViewType.Barrack, page.CurrentListViewType);
        Assert.NotNull(page.CommanderListView.GetCommanderBarrackData(aboard.CommanderId));
        player.Picture("disembarked");

        // The list ends with the running recruitment, which leads to the shop's crate tab with its card chosen.
        var list = page.CommanderListView;
        Assert.True(list.DataSource[^1].IsDrawCommanderItem);
        // The row is looked for among the visible items, so the list is scrolled to its last entry
        // and given two steps to lay it out.
        list.ScrollTo(list.DataSource.Count - 1);
        player.Step(2);
        var recruitment = Array.Find(list.VisibleItems, item => item.Data is { IsDrawCommanderItem: true })!;
        // SelectedGroup may be missing, which counts as not selected.
        Assert.False(recruitment.CardSlot.SceneObject.ActiveSelf || recruitment.SelectedGroup?.ActiveSelf == true);
        // The card's title reads whole in every language.
        Assert.All(recruitment.DrawCommanderGroup!.GetComponentsInChildren<Text>(), text =>
            Assert.False(text.Layout.IsCut)
        );
        player.Picture("recruitment row");
        // Its words keep a margin inside the card, in every language's length.
        var card = ((RectTransform)recruitment.DrawCommanderGroup!.Transform).ScreenRect;
        Assert.All(recruitment.DrawCommanderGroup!.GetComponentsInChildren<Text>(), text =>
            Assert.True(
                text.RectTransform.ScreenRect.XMin > card.XMin && text.RectTransform.ScreenRect.XMax < card.XMax
            )
        );
        player.Click(recruitment);
        var tab = player.WaitFor<UIShopDrawBoxPanel>(10);
        // Both the recruitment's panel and its bottom bar must be up, which shows that the card
        // was chosen and not just the tab opened.
        player.WaitUntil(
            () => tab.CommanderDraw!.SceneObject.ActiveInHierarchy && tab.DrawCommanderBottom!.ActiveSelf,
            10,
            "the recruitment in the crate tab"
        );
        player.Picture("recruitment in the shop");
    }

    /// <summary>
    /// Expects the harbour, where the Commanders button is, and returns only when the page has
    /// faded in and can be clicked.
    /// </summary>
    public static UICommanderPage OpenPage(Player player)
    {
        player.Click("Commanders");
        var page = player.WaitFor<UICommanderPage>();
        player.WaitUntil(() => page.FadedIn, 5);
        return page;
    }

    /// <summary>Brings a commander's row of the list into view and taps it.</summary>
    public static UICommanderBarrackItem Choose(Player player, UICommanderPage page, int commanderId)
    {
        var list = page.CommanderListView;
        // The index comes from the list's data, not from its visible rows, so a commander far down
        // is found too. He must be in the list now showing.
        list.ScrollTo(list.DataSource.ToList().FindIndex(entry => entry.CommanderInfo?.CommanderId == commanderId));
        // The scrolled row needs these steps to exist before it can be fetched and clicked.
        player.Step(2);
        var row = list.GetCommanderBarrackItem(commanderId)!;
        player.Click(row);
        player.WaitUntil(() => row.Data!.IsSelected, 5, "the commander chosen");
        return row;
    }

    /// <summary>
    /// Needs a commander in the slot, since the button belongs to his card. The message box has to
    /// be confirmed before he leaves.
    /// </summary>
    public static void Disembark(Player player, UICommanderPage page)
    {
        player.Click(page.CurrentShipCommanderItem!.DisembarkButton!.GetComponent<Button>()!);
        player.WaitFor<UICommanderDisembarkMessageBox>();
        player.Picture("disembark box");
        player.Click(Loc.Text("LOC_OK"));
        // The data changes first and the page follows, so both are waited for. Returning earlier
        // could leave the next click under the loading cover.
        player.WaitUntil(() => Commanders.GetCommanderInfo(Ship.ShipId) == null, 5, "nobody aboard");
        player.WaitUntil(() => page.NoCommanderObject.ActiveInHierarchy && !UILoading.sInstance.IsDisplay, 5);
    }
}
