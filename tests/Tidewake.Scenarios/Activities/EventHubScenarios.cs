/*
 * Walks through the event hub as a player does: the entry that opens by level, the gallery, the
 * drop ranks and the token board. The first scenario plays twice. Its first run buys a chain of
 * nodes and ends by restarting, and its second run only checks that the board comes back on the
 * bought node. The second scenario stays within the gallery and checks that the chosen entry
 * survives a change of tabs. Tabs are found by their translated names, so both scenarios depend on
 * the hub's texts as well as on its panels.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class EventHubScenarios
{
    private const string TokenTab = "Harbour Tokens";
    private const int FirstToken = 6310;

    /// <summary>
    /// The player must not reach the hub's level by signing in, since the first run tests the
    /// closed entry before raising the level.
    /// </summary>
    [Scenario]
    public static void The_hub_shows_its_gallery_and_a_late_token_node_buys_its_chain(Player player)
    {
        player.SignIn();
        // Granted on the first run only: the purchase spends these tokens, and the second run has
        // nothing left to buy.
        if (player.Run == 1)
            player.OnServer(account => player.Server.Feature<Inventory>().Add(account, FirstToken, 7));
        // Held for the whole scenario and read again after the purchase, so the checks on gold and
        // silver rely on this same object being brought up to date.
        var data = PlayerDataManager.sInstance.CurrentPlayerData;
        // The second run begins after the restart at the end of the first. It returns early
        // because the steps below expect a closed entry and a board with nothing bought.
        if (player.Run == 2)
        {
            // The board comes back on the node last chosen, bought.
            player.Click(player.WaitFor<UIActivityHubEnter>());
            var reopened = player.WaitFor<EventHubPage>();
            player.WaitUntil(
                () => reopened.IsInitialized && reopened.TabBar?.GetToggle(player.Said(TokenTab)) != null,
                10,
                "the tabs"
            );
            player.Click(reopened.TabBar!.GetToggle(player.Said(TokenTab))!.toggle);
            var again = player.WaitFor<UICollectionTokenPanel>();
            // Node 4 is the one the first run clicked. A board that had forgotten it would not
            // settle on this number, and the wait would fail.
            player.WaitUntil(() => again.CurrentID == 4, 10, "the node last chosen");
            Assert.True(again.TextAcquired.ActiveSelf);
            player.Picture("board after a restart");
            return;
        }

        // The entry stays dim, as the naval college has it, until the level that opens the events.
        var opensAt = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Active)!.Level;
        var entry = player.WaitFor<UIActivityHubEnter>();
        Assert.True(data.Level < opensAt);
        Assert.False(entry.GetComponent<UISystemUnlockHelper>()!.IsUnlock);
        player.Click(entry);
        player.WaitFor(Loc.Format("LOC_SYSTEM_UNLOCK", opensAt));
        // The click on the closed entry must give only the message naming the level, without
        // opening the page behind it.
        Assert.Null(SceneObject.FindFirst<EventHubPage>());
        player.Picture("entry before its level");
        player.RaiseTo(opensAt);
        Assert.True(entry.GetComponent<UISystemUnlockHelper>()!.IsUnlock);

        player.Click(entry);
        var hub = player.WaitFor<EventHubPage>();
        // The page can be found before its first tab is filled, so both conditions are awaited
        // before any panel is read.
        player.WaitUntil(() => hub.IsInitialized && hub.ShownPanel != null, 10, "the hub's first tab");
        Assert.Equal(
            [.. new[] { "Event Hub", "Token Exchange", "Prize Wheel", TokenTab }.Select(player.Said)],
            hub.TabNames
        );
        var gallery = hub.PanelOf(player.Said("Event Hub"))!.GetComponent<UIActivityGalleryPanel>()!;
        Assert.Same(hub.ShownPanel, gallery.SceneObject);
        Assert.Equal(player.Said("Broadside Tally"), gallery.Items[0].Title.Value);
        player.Picture("gallery");

        player.Click("DropRanks");
        var ranks = player.WaitFor<UICheckRankTokenPanel>();
        // English has its own wording for the first rank; in other languages the panel's own
        // formatting supplies the expected text.
        Assert.Equal(
            LocalizationManager.sInstance.CurrentLanguage == E_LANGUAGE.EN ? "1st" : ranks.GetRankStr(1),
            ranks.Rows[0].Rank.Value
        );
        player.Picture("drop ranks");
        player.Click("CloseDropRanks");

        player.Click(hub.TabBar!.GetToggle(player.Said(TokenTab))!.toggle);
        var board = player.WaitFor<UICollectionTokenPanel>();
        // The nodes and the first selection are both awaited, as CurrentID is still 0 until a node
        // is selected.
        player.WaitUntil(() => board.NodeOf(6) != null && board.CurrentID != 0, 10, "the nodes");
        Assert.Equal(1u, board.CurrentID);
        // Each node's lock stands over it clear of every node and of the selection's frame.
        var nodes = Enumerable.Range(1, 6).Select(id => board.NodeOf((uint)id)!).ToArray();
        var frame = board.SelectTransform.ScreenRect;
        foreach (var tip in nodes.Select(node => node.HelpRawImage.RectTransform.ScreenRect))
        {
            Assert.False(tip.Overlaps(frame), $"a lock at {tip} lies on the selection's frame at {frame}");
            Assert.DoesNotContain(nodes, node => node.RectTransform.ScreenRect.Overlaps(tip));
        }
        player.Picture("token board");

        player.Click(board.NodeOf(4)!);
        // Buying node 4 also buys the nodes that lead to it: 1, then 2. Node 3 lies off that path,
        // so its effect must stay dark.
        Assert.Equal([1u, 2u, 4u], board.Chain.Select(task => task.token_task_id));
        Assert.True(board.NodeOf(2)!.IsEffectOn && !board.NodeOf(3)!.IsEffectOn);
        Assert.True(board.ChainTipText.ActiveSelf);
        player.Click("TokenPurchase");
        var cost = board.CostPopup;
        // The seven tokens granted do not pay for the whole chain, and the popup asks for 2 gold
        // to make up the rest. After the purchase no token is left and the gold is down by 2.
        Assert.Equal(2, cost.GoldRequire);
        player.Picture("token cost");

        // Noted before confirming, so that the later checks measure the purchase alone and not the
        // account's starting balance.
        var (gold, silver) = (data.Gold, data.SliverNum);
        player.Click("ConfirmTokenPurchase");
        // The reward box marks the point at which the purchase has gone through; the balances are
        // read only after it.
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the chain's rewards");
        player.Picture("chain bought", 1);
        Assert.Equal(gold - 2, data.Gold);
        Assert.Equal(silver + 70_000, data.SliverNum);
        Assert.Equal(0, PlayerDataManager.sInstance.ResourcePackage.GetItemNumByItemId(FirstToken));
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => board.TextAcquired.ActiveSelf, 10, "the node bought");
        Assert.False(cost.SceneObject.ActiveSelf);
        player.Picture("node bought");
        player.Restart();
    }

    [Scenario]
    public static void The_hubs_gallery_changes_its_entry_and_keeps_it_across_its_tabs(Player player)
    {
        player.SignIn();
        player.RaiseTo(SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.Active)!.Level);
        player.Click(player.WaitFor<UIActivityHubEnter>());
        var hub = player.WaitFor<EventHubPage>();
        player.WaitUntil(() => hub.IsInitialized && hub.ShownPanel != null, 10, "the hub's first tab");
        var gallery = hub.PanelOf(player.Said("Event Hub"))!.GetComponent<UIActivityGalleryPanel>()!;
        var (first, second) = (gallery.Items[0], gallery.Items[1]);
        // The gallery opens with its first entry chosen, so the scenario has to pick the second to
        // see a change.
        Assert.Same(first.ItemData, gallery.Selected);

        player.Click(second.ItemToggle);
        player.WaitUntil(() => gallery.Selected == second.ItemData, 5, "the second entry chosen");
        Assert.True(second.SelectBox.ActiveSelf);
        Assert.False(first.SelectBox.ActiveSelf);
        // The chosen entry's picture and title head its text.
        Assert.Same(second.BgImage.Texture, gallery.Banner.Texture);
        Assert.Equal(second.Title.Value, gallery.EntryTitle.Value);
        player.Picture("second entry");

        player.Click(hub.TabBar!.GetToggle(player.Said("Prize Wheel"))!.toggle);
        // Leaving the gallery must be seen first. Otherwise the wait for its return could pass at
        // once, while the gallery is still the panel shown.
        player.WaitUntil(() => hub.ShownPanel != gallery.SceneObject, 5, "the wheel");
        player.Click(hub.TabBar.GetToggle(player.Said("Event Hub"))!.toggle);
        player.WaitUntil(() => hub.ShownPanel == gallery.SceneObject, 5, "the gallery again");
        Assert.Same(second.ItemData, gallery.Selected);
        Assert.True(second.SelectBox.ActiveSelf);

        // Choosing the first entry again shows that the selection still answers after the tabs
        // were changed, and that the second entry's frame is cleared.
        player.Click(first.ItemToggle);
        player.WaitUntil(() => gallery.Selected == first.ItemData, 5, "the first entry chosen again");
        Assert.True(first.SelectBox.ActiveSelf);
        Assert.False(second.SelectBox.ActiveSelf);
        Assert.Same(first.BgImage.Texture, gallery.Banner.Texture);
        player.Picture("first entry again");
    }
}
