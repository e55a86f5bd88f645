/*
 * Plays the stores page from both ends: the server's inventory, wallet, paints and rewards are
 * changed directly, and the page is then expected to follow, while sales, box openings and fusions
 * are clicked and checked in the client's stock and money. The long scenario goes tab by tab on
 * one open page, and its counts carry over from step to step, so their order matters. The coupon
 * scenario measures texts on screen instead. Panel, Shown and Cell are the shared way from a tab
 * to its grid, to the ids on show and to one cell.
 */
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class StoresScenarios
{
    private const int Box = 701;
    private const int Provision = 511;
    private const int TierOne = 601;
    private const int TierTwo = 602;
    /// <summary>
    /// A paint's own number; in the stores it appears as item 14000 + 3, which is 14003.
    /// </summary>
    private const int Paint = 3;

    // Three coupons: a tenth off, 500 off and a quarter off, each for its own tiers.
    private const int CouponGift = 70501;

    private static ResourcePackage Stores => PlayerDataManager.sInstance.ResourcePackage;
    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;

    [Scenario]
    public static void The_stores_list_stacks_currencies_and_paints_and_open_a_box_sell_three_of_ten_and_fuse_blueprints(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        player.WaitFor("Stores");
        player.OnServer(account =>
        {
            var inventory = player.Server.Feature<Inventory>();
            // Brings the boxes to two: an account with none gets 2, one with a single box gets 1.
            inventory.Add(account, Box, 2 - inventory.Count(account, Box));
            // Brings the provisions down to ten: of 25 held, 15 are taken. The counts 7 and 12
            // further down rest on this ten.
            inventory.Take(account, Provision, inventory.Count(account, Provision) - 10);
            player.Server.Feature<Tidewake.Server.Ships.Paints>().Grant(account, Paint);
        });
        // The server's change reaches the client later, so the page is not opened before the
        // client's stock agrees.
        player.WaitUntil(
            () => Stores.GetItemNumByItemId(Provision) == 10 && Stores.GetItemNumByItemId(Box) == 2,
            5,
            $"the stacks ({Stores.GetItemNumByItemId(Provision)}, {Stores.GetItemNumByItemId(Box)})"
        );

        player.Click("Stores");
        var page = player.WaitFor<PackagePanelManager>();
        player.WaitUntil(() => page.FadedIn, 5);
        var all = Panel(page, TabType.All);
        player.WaitUntil(() => all.ButtonList.Count > 0, 5, "the grid");
        var shown = Shown(all);
        Assert.Contains(Provision, shown);
        // A currency is listed as an item numbered 13000 plus the value of its money type.
        Assert.Contains(13000 + (int)MONEY_TYPE.Silver, shown);
        Assert.Contains(13000 + (int)MONEY_TYPE.Gold, shown);
        player.Picture("all");

        // Money earned elsewhere, with no change to the stacks, shows in its cell and in the chosen item's panel.
        player.Click("Resources");
        var resources = Panel(page, TabType.ResourceOther);
        var silverCell = 13000 + (int)MONEY_TYPE.Silver;
        player.WaitUntil(() => Shown(resources).Contains(silverCell), 5, "the silver");
        player.Click(Cell(resources, silverCell));
        player.WaitUntil(() => resources.InfoPanel.SceneObject.ActiveInHierarchy, 5, "the silver described");
        // Worked out before the grant; read afterwards, the balance might already hold the 1,000
        // and the expected sum would be too high.
        var earned = Me.GetMoneyNum(MONEY_TYPE.Silver) + 1_000;
        player.OnServer(account => player.Server.Feature<Wallet>().Grant(account, MONEY_TYPE.Silver, 1_000));
        // The cell is looked up again at each poll, so the wait still holds if the grid is rebuilt
        // in the meantime.
        player.WaitUntil(
            () => Cell(resources, silverCell).Num.Value == Util.ToThousand(earned),
            5,
            $"the silver cell ({Cell(resources, silverCell).Num.Value})"
        );
        player.WaitUntil(() => resources.InfoPanel.Num.Value == Util.ToThousand(earned), 5, "the silver panel");
        // Money has no use in the stores, so its panel offers none.
        Assert.False(resources.InfoPanel.UseButton.ActiveSelf);
        player.Picture("currencies");

        player.Click("Paints");
        var paints = Panel(page, TabType.Paint);
        // The tab of everything has to be hidden too, which shows that the tabs replace each
        // other.
        player.WaitUntil(() => paints.SceneObject.ActiveSelf && !all.SceneObject.ActiveSelf, 5);
        player.Step(2);
        player.WaitUntil(() => Shown(paints).Count > 0, 5, "the paint");
        Assert.All(Shown(paints), id =>
            Assert.Equal((int)RESOURCE_TYPE.RtPaint, ItemInfoDataManager.sInstance.GetItemInfoData(id)!.Type)
        );
        Assert.Contains(14000 + Paint, Shown(paints));
        // A paint is told by the paint panel of the ship screens, not by the item panel.
        player.Click(Cell(paints, 14000 + Paint));
        player.WaitUntil(() => paints.PaintInfoPanel.SceneObject.ActiveInHierarchy, 5, "the paint panel");
        Assert.False(paints.InfoPanel.SceneObject.ActiveSelf);
        Assert.Equal(PaintInfoDataManager.sInstance.GetPaintInfoData(Paint)!.Name, paints.PaintInfoPanel.Name.Value);
        player.Picture("paints");

        player.Click("Consumables");
        var military = Panel(page, TabType.Military);
        player.WaitUntil(() => Shown(military).Contains(Provision), 5);
        player.Click(Cell(military, Provision));
        player.WaitUntil(() => military.InfoPanel.SellButton.ActiveInHierarchy, 5);
        // Read just before the sale, because the grant above has changed the silver since the page
        // was opened.
        var silver = Me.GetMoneyNum(MONEY_TYPE.Silver);
        player.Click(military.InfoPanel.SellButton.GetComponent<Button>()!);
        var chooser = military.InfoPanel.ChosePanel;
        player.WaitUntil(() => chooser.SceneObject.ActiveInHierarchy, 5);
        // The chooser starts at one, so two clicks on plus make three.
        player.Click(chooser.Plus);
        player.Click(chooser.Plus);
        Assert.Equal(3, chooser.CurrentCount);
        player.Picture("sell three");
        player.Click(chooser.SellConfirmButton);
        player.WaitUntil(() => Stores.GetItemNumByItemId(Provision) == 7, 5, "three sold");
        var price = ItemInfoDataManager.sInstance.GetItemInfoData(Provision)!.SellPrice;
        // The sale pays the item's price for each piece: at a price of 50, three bring 150.
        player.WaitUntil(() => Me.GetMoneyNum(MONEY_TYPE.Silver) == silver + 3 * price, 5, "the silver");
        // The stock in the data is already 7 here; this waits for the open panel to be redrawn
        // from it.
        player.WaitUntil(() => military.InfoPanel.Num.Value == "7", 5, "the stack shown again");
        // Five more from elsewhere, a crate say, and the panel tells of twelve as the grid does.
        player.OnServer(account => player.Server.Feature<Inventory>().Add(account, Provision, 5));
        // Seven left and five added make twelve. The grid is awaited first, so a failure in the
        // next wait points to the panel alone.
        player.WaitUntil(() => Cell(military, Provision).Num.Value == "12", 5, "the grown stack");
        player.WaitUntil(
            () => military.InfoPanel.Num.Value == "12",
            5,
            $"the grown stack described ({military.InfoPanel.Num.Value})"
        );

        player.Click("Boxes");
        var boxes = Panel(page, TabType.Box);
        player.WaitUntil(() => Shown(boxes).Contains(Box), 5, "the box");
        player.Click(Cell(boxes, Box));
        player.WaitUntil(() => boxes.InfoPanel.UseButton.ActiveInHierarchy, 5);
        player.Click(boxes.InfoPanel.UseButton.GetComponent<Button>()!);
        player.WaitUntil(() => Stores.GetItemNumByItemId(Box) == 1, 5, "a box used");
        player.Picture("box opened");
        player.Press(Key.Escape);
        player.Step(10);

        // With its last box gone the tab stays, and its list says that it is empty.
        Assert.False(boxes.NoItemHintObject is { ActiveSelf: true });
        // Notes the ids and counts of everything in the tab, as the opened box may have paid out
        // further boxes. ToList copies them before the server takes anything, because the client's
        // list shrinks as the stock does. A tab without a list counts as empty.
        var boxesHeld = (Stores.GetResourceShowTabList((int)TabType.Box) ?? [])
            .Select(grid => Stores.GetData(grid)!)
            .Select(stack => (stack.GameItemId, stack.Count))
            .ToList();
        player.OnServer(account =>
        {
            foreach (var (item, count) in boxesHeld)
                player.Server.Feature<Inventory>().Take(account, item, count);
        });
        player.WaitUntil(() => boxes.NoItemHintObject is { ActiveSelf: true }, 5, "the empty boxes");
        Assert.Empty(Shown(boxes));
        player.Picture("boxes empty");

        player.Click("Consumables");
        // The blueprints lie in the Consumables tab, so the panel found earlier serves again.
        var materials = military;
        // Both stocks are noted before the fusion, which is checked by difference: from 9 and 2 it
        // must come to 6 and 3. The account needs at least three of the first tier.
        var (ones, twos) = (Stores.GetItemNumByItemId(TierOne), Stores.GetItemNumByItemId(TierTwo));
        player.Click(Cell(materials, TierOne));
        player.WaitUntil(() => materials.InfoPanel.CraftButton.ActiveInHierarchy, 5);
        player.Click(materials.InfoPanel.CraftButton.GetComponent<Button>()!);
        var craft = player.WaitFor<ItemCraftPanel>();
        player.WaitUntil(() => craft.PanelObj.ActiveInHierarchy, 5);
        player.Click(craft.CraftToggles[0]);
        // Cells whose button is hidden are passed over, so the click goes to a cell of the second
        // tier that can be pressed.
        player.Click(
            craft
                .GetComponentsInChildren<ItemCraft>()
                .First(cell => cell.ItemId == TierTwo && cell.ItemButton.SceneObject.ActiveSelf)
        );
        player.Step(2);
        // One piece is the target, which fixes the cost checked below at three blueprints and 400
        // silver.
        Assert.Equal(1, craft.ExpectTargetNum);
        player.Picture("fusion");
        // Read anew, since the sale has raised the silver after the last reading.
        silver = Me.GetMoneyNum(MONEY_TYPE.Silver);
        player.Click(craft.CraftButton);
        player.WaitUntil(
            () => Stores.GetItemNumByItemId(TierOne) == ones - 3 && Stores.GetItemNumByItemId(TierTwo) == twos + 1,
            5,
            "three fused into one"
        );
        player.WaitUntil(() => Me.GetMoneyNum(MONEY_TYPE.Silver) == silver - 400, 5, "the price");
        // The panel shows its own copy of the stock, which has to be redrawn after the data has
        // changed.
        player.WaitUntil(() => craft.TargetItemStoreText.Value == (twos + 1).ToString(), 5, "the redrawn stock");
        player.Picture("fused");
        player.Press(Key.Escape);
        player.Step(10);
        player.Press(Key.Escape);
        player.WaitUntil(() => !craft.PanelObj.ActiveSelf, 5, "the workshop closed by Back");
    }

    /// <summary>
    /// Grants one gift that holds the three coupons, waits for them in the client's data, and then
    /// compares the screen areas that the texts of each visible cell take up.
    /// </summary>
    [Scenario]
    public static void A_coupons_cell_shows_its_discount_tiers_and_time_left_apart(Player player)
    {
        player.SignIn(Account.Veteran);
        player.WaitFor("Stores");
        player.OnServer(account => player.Server.Feature<Rewards>().Grant(account, CouponGift));
        player.WaitUntil(
            () => PlayerDataManager.sInstance.CouponDiscountDataManager.GetValidCouponDiscountList().Count == 3,
            10,
            "the gift's coupons"
        );
        player.Click("Stores");
        var page = player.WaitFor<PackagePanelManager>();
        player.WaitUntil(() => page.FadedIn, 5);
        // The tab's name is a text key, so it is translated before the click and works in
        // whichever language is played.
        player.Click(Loc.Text(PackagePanelManager.TabName(TabType.CouponDiscount)));
        var coupons = Panel(page, TabType.CouponDiscount);
        player.WaitUntil(() => Shown(coupons).Count == 3, 5, "the coupons");
        player.Step(2);
        foreach (var cell in coupons.ButtonList.Where(cell => cell.SceneObject.ActiveSelf))
        {
            var (discount, tiers, left) = (
                cell.CouponDiscountText!,
                cell.CouponShipLevelText!,
                cell.CouponLeftTimeText!
            );
            // The discount's plate, wide for an amount and its currency, stands clear of the texts beside it.
            var plate = ((RectTransform)discount.Transform.Parent!).ScreenRect;
            // The tiers text must have drawn something, or there would be nothing to keep clear of
            // and the check would prove nothing.
            var tiersInk = LanguageCheck.InkOnScreen(tiers);
            Assert.NotNull(tiersInk);
            Assert.False(plate.Overlaps(tiersInk.Value), $"{discount.Value} covers {tiers.Value}");
            // A cell that draws no time left cannot run into its neighbour, so it is not compared.
            if (LanguageCheck.InkOnScreen(left) is { } leftInk)
                Assert.False(leftInk.Overlaps(tiersInk.Value), $"{left.Value} runs into {tiers.Value}");
        }
        player.Picture("coupons");
    }

    /// <summary>
    /// The pages are kept under the same names that the tabs use as text keys, so TabName serves
    /// both to click a tab and to find its panel.
    /// </summary>
    internal static ItemPanelManager Panel(PackagePanelManager page, TabType tab) =>
        page.TogglePageDic[PackagePanelManager.TabName(tab)].GetComponent<ItemPanelManager>()!;

    /// <summary>
    /// Lists the item ids of the cells on show; hidden cells and cells without data are left out.
    /// The list is a copy of that moment, so a wait has to call this again at each poll.
    /// </summary>
    internal static List<int> Shown(ItemPanelManager panel) =>
        [
            .. panel
                .ButtonList.Where(cell => cell.SceneObject.ActiveSelf && cell.ItemData != null)
                .Select(cell => cell.ItemData!.GameItemId),
        ];

    /// <summary>
    /// Hidden cells are skipped, even if they still hold the item. First throws when none matches,
    /// so wait for the id to be on show before calling this outside a wait.
    /// </summary>
    internal static ItemButtonManager Cell(ItemPanelManager panel, int itemId) =>
        panel.ButtonList.First(cell => cell.SceneObject.ActiveSelf && cell.ItemData?.GameItemId == itemId);
}
