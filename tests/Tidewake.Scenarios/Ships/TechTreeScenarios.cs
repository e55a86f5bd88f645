/*
 * Covers the tech tree and the deal page behind its nodes: research and purchase of a ship, a
 * shortage of experience, a full harbour, a visiting ship, the help overlay and the glyphs
 * prepared for the first frames. The scenarios prepare the account on the server, wait for the
 * client to learn of it, and then work the pages by clicks. OpenDeal, ChooseNation and Node at the
 * end are the shared steps; the last two go through Tree and so need the tech tree to be the
 * current page.
 */
using Tidewake.Server.Players;
using Tidewake.Server.Ships;
using TechTreePageType = Tidewake.Game.Lobby.TechTreePageType;

namespace Tidewake.Scenarios;

public static class TechTreeScenarios
{
    private const int ForeignCruiser = 12001;

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;
    private static PlayerData Role => PlayerDataManager.sInstance.CurrentPlayerData;
    /// <summary>
    /// The cast throws while another page is current, so Tree is read after OpenTechTree and not
    /// kept over a change of page.
    /// </summary>
    private static TechTreePanelManger Tree => (TechTreePanelManger)UIManager.sInstance.CurrentPage!;

    [Scenario]
    public static void New_captain_researches_and_buys_another_navys_first_cruiser(Player player)
    {
        player.SignIn();
        if (player.Run == 1)
        {
            player.OpenTechTree();
            // The tree opens on the navy of the ship in command, so the cruiser's own navy has to
            // be chosen before her node can be found.
            Assert.Equal(Ships.CurrentActive!.BaseInfo!.TechTree!.NationId, Tree.CurrentNation);
            player.Picture("tech tree");
            ChooseNation(player, TechTreePageType.USA);
            var node = Node(ForeignCruiser);
            Assert.False(node.UserOwn.ActiveSelf);
            player.Click(node);
            var deal = player.WaitFor<ShipDealPanelManager>();
            player.WaitUntil(() => deal.FadedIn, 5, "the deal page");
            // Opening the deal page also puts the ship on show in the harbour.
            Assert.Equal(ForeignCruiser, ShipWareController.sInstance.ShipID);
            Assert.Equal(ShipDealPanelManager.ShipState.Rnd, deal.CurrentState);
            player.Picture("research");

            player.Click(deal.RndButton.GetComponent<Button>()!);
            // The research changes the state of the open page from Rnd to Buy, so the same deal
            // object serves for the purchase.
            player.WaitUntil(() => deal.CurrentState == ShipDealPanelManager.ShipState.Buy, 5, "the research");
            player.Picture("purchase");
            // Silver is noted after the research, so the 2,000 checked below are the price of the
            // ship alone.
            var silver = Role.SliverNum;
            player.Click(deal.BuyButton.GetComponent<Button>()!);
            player.WaitUntil(() => Ships.GetOwnShipData(ForeignCruiser) != null, 5, "the purchase");
            player.WaitUntil(() => UIManager.sInstance.CurrentPage is TechTreePanelManger or UIShipWarehouse, 5);
            Assert.Equal(silver - 2000, Role.SliverNum);
            player.Picture("bought");
            player.Restart();
        }
        Assert.NotNull(Ships.GetOwnShipData(ForeignCruiser));
        player.OpenTechTree();
        ChooseNation(player, TechTreePageType.USA);
        Assert.True(Node(ForeignCruiser).UserOwn.ActiveSelf);
        player.Picture("owned");
    }

    [Scenario]
    public static void Successor_is_researched_from_its_predecessors_experience_and_a_full_harbour_buys_a_berth(
        Player player
    )
    {
        player.SignIn();
        var starter = Ships.CurrentActive!.ShipId;
        // The starter's successor has the next id, and her UnlockExpPrice is the experience to be
        // gathered.
        var successor = starter + 1;
        var price = ShipDataManager.sInstance.GetShipTechTreeInfo(successor)!.UnlockExpPrice;
        // The starter is left exactly 500 short: for a price of 3,000 she gets 2,500. That gap is
        // what the page must name, in the lack text here and later in the box.
        player.OnServer(account => player.Server.Feature<OwnedShips>().AddHonour(account, starter, (uint)price - 500));
        player.WaitUntil(() => Ships.GetPrivateHonor(starter) == price - 500, 5, "the ship's experience");

        var deal = OpenDeal(player, successor);
        Assert.Equal(ShipDealPanelManager.ShipState.RndHonorLess, deal.CurrentState);
        Assert.True(deal.LackHyperText.SceneObject.ActiveSelf);
        Assert.Equal(
            $"<color=#FF422E>{Loc.Text("LOC_RND_REQUIRED")} 500</color> <quad class=\"privatehonor\">",
            deal.LackHyperText.Value
        );
        Assert.True(deal.ExchangeButton.ActiveSelf);
        player.Picture("short of experience");

        // This grant goes to the captain's common experience and not to the ship's own. The 800
        // cover the missing 500, so after the research 300 are left in common and the starter's
        // own stand at 0.
        player.OnServer(account => player.Server.Feature<Wallet>().Grant(account, MONEY_TYPE.Honor, 800));
        player.WaitUntil(() => deal.CurrentState == ShipDealPanelManager.ShipState.Rnd, 5, "enough experience");
        player.Click(deal.RndButton.GetComponent<Button>()!);
        player.WaitUntil(() => deal.BoxObj.ActiveSelf, 5, "the experience box");
        Assert.Equal("500", deal.BoxHonorText.Value);
        player.Picture("experience box");
        player.Click(deal.CanfirmBoxBtn);
        player.WaitUntil(() => Ships.IsShipUnclockContain(successor), 5, "the research");
        Assert.Equal(300, Role.Honor);
        Assert.Equal(0, Ships.GetPrivateHonor(starter));
        deal.OnCloseButtonClick();
        player.WaitUntil(() => UIManager.sInstance.CurrentPage is UIShipWarehouse, 5);

        // This ship is starter + 3, beyond the successor just researched, so she can be neither
        // researched nor bought yet, and a warning takes the place of both buttons.
        var unreachable = successor + 2;
        deal = OpenDeal(player, unreachable);
        Assert.Equal(ShipDealPanelManager.ShipState.DisableBuy, deal.CurrentState);
        Assert.True(deal.WarnText.SceneObject.ActiveSelf);
        Assert.False(deal.RndButton.ActiveSelf || deal.BuyButton.ActiveSelf);
        player.Picture("no predecessor");
        deal.OnCloseButtonClick();
        player.WaitUntil(() => UIManager.sInstance.CurrentPage is UIShipWarehouse, 5);

        // Making the slots equal to the ships owned leaves no berth free. The change is made on
        // the server, and the client learns of it by PushAttributes, so the push has to follow it.
        player.OnServer(account => Roles.Of(account).ShipSlots = account.Get<Shipyard>().Ships.Count);
        player.OnServer(account => player.Server.Feature<Roles>().PushAttributes(account));
        player.WaitUntil(() => Ships.FreeSlots == 0, 5);
        // The silver is granted so that the missing berth is what stands in the way of the
        // purchase.
        player.OnServer(account => player.Server.Feature<Wallet>().Grant(account, MONEY_TYPE.Silver, 100_000));
        deal = OpenDeal(player, successor);
        player.Click(deal.BuyButton.GetComponent<Button>()!);
        player.WaitFor("No free berth");
        player.Click<UICommonMessageBox>(box => box.ConfirmButton);
        var berths = player.WaitFor<ShipPortPanelManager>();
        player.Picture("berths");
        var gold = Role.Gold;
        // OnePortPrice lies inside the button that buys one berth, so the button is found among
        // its parents.
        player.Click(berths.OnePortPrice.GetComponentInParent<Button>()!);
        player.Click<UICommonMessageBox>(box => box.ConfirmButton);
        player.WaitUntil(() => Ships.FreeSlots == 1, 5, "the berth");
        Assert.Equal(gold - 100, Role.Gold);
        player.Wait(4);
        // The deal page opened before the berth was bought is used again: with a slot free, the
        // same button must now complete the purchase.
        player.Click(deal.BuyButton.GetComponent<Button>()!);
        player.WaitUntil(() => Ships.GetOwnShipData(successor) != null, 5, "the purchase");
    }

    [Scenario]
    public static void A_visiting_limited_ship_is_marked_in_the_tree_with_where_she_is_won(Player player)
    {
        // The id is taken from the server's calendar, so the scenario follows whichever ship is
        // set there as the visitor.
        const int visitor = (int)Tidewake.Server.Activities.ShopCalendar.VisitingShip;
        player.SignIn();
        player.OpenTechTree();
        Tree.SetTechTreePosition(visitor);
        player.WaitUntil(() => Tree.CurrentTree?.Buttons.Count > 0, 10, "the nodes");
        player.Wait(1);
        var node = Node(visitor);
        Assert.True(node.SceneObject.ActiveInHierarchy);
        Assert.Equal(("LOC_WARSHIP_VISIT_TIPS", false), (node.CurrentTechData!.Tips, node.CurrentTechData.FirstBuy));
        Assert.False(node.Price.SceneObject.ActiveSelf);
        player.Picture("visiting ship in the tree");
        // Scrolled to the last tiers, each tier's label still stands over the middle of its column.
        var labels = Tree.CurrentTree!.Title.SceneObject.GetComponentsInChildren<Text>(includeInactive: true);
        Assert.All(Tree.CurrentTree.Buttons.Where(shown => shown.SceneObject.ActiveInHierarchy), shown =>
        {
            var label = ((RectTransform)labels[shown.CurrentTechData!.Level - 1].Transform).ScreenRect.Center.X;
            var column = ((RectTransform)shown.Transform).ScreenRect.Center.X;
            // The centres may differ by less than 4 either way: 400 over 403 passes, 400 over 404
            // does not.
            Assert.True(Math.Abs(label - column) < 4, $"tier {shown.CurrentTechData.Level}: {label} over {column}");
        });

        player.Click(node);
        var deal = player.WaitFor<ShipDealPanelManager>();
        player.WaitUntil(() => deal.FadedIn, 5, "the deal page");
        // The node's data holds the text's key, while the page shows the text itself, so it is
        // looked up in the ship table before the comparison.
        var tip = Loc.Text("LOC_WARSHIP_VISIT_TIPS", LOC_TYPE.l_ShipInfo);
        player.WaitUntil(() => deal.WarnText.Value == tip, 5, "the visit's tip");
        Assert.True(deal.WarnText.SceneObject.ActiveInHierarchy);
        Assert.False(deal.BuySilver.ActiveSelf);
        player.Picture("visiting ship");

        // Quitting with the page open loads no ship into the harbour that goes with it.
        var harbour = ShipWareController.sInstance;
        Assert.Equal(visitor, harbour.ShipID);
        player.Finish();
        Assert.Equal(visitor, harbour.ShipID);
    }

    [Scenario]
    public static void The_help_opens_over_the_tree_and_the_back_key_hides_it_before_it_leaves_the_page(Player player)
    {
        player.SignIn();
        player.OpenTechTree();
        var tree = Tree.CurrentTree!;
        // The help button is the one button of the tree that does not lie under the ships' root.
        // Single fails if there is none or more than one, so a further button outside that root
        // would need a closer test here.
        var help = tree.GetComponentsInChildren<Button>().Single(button => !button.Transform.IsChildOf(tree.ShipRoot));
        player.Click(help);
        var overlay = player.WaitFor<TechTreeHelp>();
        player.WaitUntil(() => overlay.SceneObject.ActiveInHierarchy, 5, "the help");
        player.Picture("help");
        player.Click(overlay.GetComponentsInChildren<Button>().Single(button => button.Name == "Close"));
        player.WaitUntil(() => !overlay.SceneObject.ActiveInHierarchy, 5, "the help to close");

        player.Click(help);
        player.WaitUntil(() => overlay.SceneObject.ActiveInHierarchy, 5, "the help again");
        // Opening the help a second time must show the same overlay again and not add another.
        Assert.Single(SceneObject.FindAll<TechTreeHelp>());
        // The first press is taken by the help and leaves the tree as the current page; the second
        // one leaves the tree.
        player.Press(Key.Escape);
        player.Wait(0.5f);
        Assert.False(overlay.SceneObject.ActiveInHierarchy);
        Assert.IsType<TechTreePanelManger>(UIManager.sInstance.CurrentPage);
        player.Press(Key.Escape);
        player.WaitUntil(() => UIManager.sInstance.CurrentPage is not TechTreePanelManger, 5, "the harbour");
    }

    /// <summary>
    /// The tree that the harbour's button opens finds the glyphs of its tier labels and of its nodes' levels, names
    /// and costs in the atlas before its click, laid in as the harbour loaded, so that its first frames draw none of
    /// them; and those are what its nodes then show.
    /// </summary>
    [Scenario]
    public static void The_trees_labels_and_nodes_find_their_glyphs_laid_in_by_the_harbour(Player player)
    {
        player.SignIn();
        var nation = TechTreePanelManger.ShownFromTheHarbour;
        // The page's asset is read without opening the tree, so the fonts are examined as the
        // harbour left them. Opening it first could lay in the glyphs and hide a gap.
        var page = (SceneObject)AssetLoadTask.AssetLoad("UI/Prefab/Page/TechTreePanel")!;
        var panel = page.GetComponent<TechTreePanelManger>()!
            .TechTreePanel.GetComponent<SingleNationTreePanelManager>()!;
        var template = panel.ShipButton.GetComponent<TechTreeShipButtons>()!;
        var labels = panel.Title.SceneObject.GetComponentsInChildren<Text>(includeInactive: true);
        // The labels are numbered in single characters, with letters after 9: ten labels need
        // "123456789A". The string reaches 15 tiers, and a longer row of labels would make the
        // range throw.
        Assert.True(Holds(labels[0], "123456789ABCDEF"[..labels.Length]), "the tier labels' glyphs");
        var ships = ShipDataManager.sInstance;
        // What each node ought to show is gathered here by ship id, to be compared with the real
        // nodes once the tree is open.
        Dictionary<int, (string Name, string Level)> shown = [];
        foreach (var place in ships.GetShipDic().Values.Select(ship => ship.TechTree))
        {
            // Ships without a place in a tree, places with ship id 0 and those of other navies are
            // left out; the count of the rest must match the count of nodes.
            if (place is not { ShipId: not 0 } || place.NationId != (int)nation)
                continue;
            var card = ships.GetCurrentShipBaseLevelInfo(place.ShipId)!;
            shown[place.ShipId] = (card.Name, card.DescLevelStr);
            // Each string is tried against the template's text that will draw it, as the atlas is
            // asked by that text's own font, style and size.
            Assert.True(Holds(template.ShipName, card.Name), card.Name);
            Assert.True(Holds(template.ShipLevel, card.DescLevelStr), card.DescLevelStr);
            Assert.True(Holds(template.Price, Util.ToThousand(place.BuyPrice)), "the price of " + card.Name);
            Assert.True(Holds(template.ExpNum, Util.ToThousand(place.UnlockExpPrice)), "the research of " + card.Name);
        }
        // Without a single ship the loop above would have checked nothing and still passed.
        Assert.NotEmpty(shown);

        player.OpenTechTree();
        player.WaitUntil(() => !UILoading.sInstance.IsDisplay && Tree.CurrentTree!.Buttons.Count == shown.Count, 10);
        Assert.Equal((int)nation, Tree.CurrentNation);
        foreach (var node in Tree.CurrentTree!.Buttons)
            Assert.Equal(shown[node.CurrentTechData!.ShipId], (node.ShipName.Value, node.ShipLevel.Value));

        // The atlas is asked for these characters in one style and size, so glyphs laid in for
        // another size do not answer for this text.
        static bool Holds(Text text, string characters) =>
            text.Font.HoldsInAtlas(text.Style, text.FontSize, characters);
    }

    private static ShipDealPanelManager OpenDeal(Player player, int shipId)
    {
        Util.OpenShipDealPanel(shipId);
        var deal = player.WaitFor<ShipDealPanelManager>();
        // The ship's id is waited for together with the fade, because a page that has faded in
        // could still show the ship of an earlier call.
        player.WaitUntil(() => deal.FadedIn && deal.CurrentShipInfo?.FirstLevel?.ShipID == shipId, 5, "the deal page");
        return deal;
    }

    private static void ChooseNation(Player player, TechTreePageType nation)
    {
        var tab = Tree.NationButtonPanel.NationButtonList.Find(tab => tab.CurrentNationType == nation)!;
        player.Click(tab.ItemButton);
        // Both the navy and its nodes are waited for. While there is no tree, the count is null
        // and the comparison with 0 is false, so the wait goes on.
        player.WaitUntil(() => Tree.CurrentNation == (int)nation && Tree.CurrentTree?.Buttons.Count > 0, 10);
        player.Wait(1);
    }

    /// <summary>
    /// First throws when the navy on show has no node for the ship, so the right one has to be
    /// chosen beforehand.
    /// </summary>
    private static TechTreeShipButtons Node(int shipId) =>
        Tree.CurrentTree!.Buttons.First(node => node.CurrentTechData?.ShipId == shipId);
}
