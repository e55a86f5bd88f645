/*
 * Walks the ship collections from the harbour to a register of cruisers, a tier's reward, the
 * detail of a ship not owned and on to the tech tree, then opens another page of collections. The
 * account must own some of the five cruisers but not all, with two tiers reached and neither
 * claimed, since the later steps use an empty cell and the second tier's button. Silver read
 * before the claim is the base for checking that the tier pays just once.
 */
namespace Tidewake.Scenarios;

public static class CollectionScenarios
{
    private const int CruiserRegister = 1;
    private const int FirstTier = 1001;

    private static PlayerDataManager Account => PlayerDataManager.sInstance;
    private static ShipCollectionRuntimeData Collections => Account.ShipCollectionData;

    [Scenario]
    public static void Owned_ships_fill_their_cells_a_reached_tier_pays_once_and_a_missing_one_leads_to_the_tech_tree(
        Player player
    )
    {
        player.SignIn(Scenarios.Account.Veteran);
        player.WaitUntil(() => Collections.GetTotalCollectedCount(CruiserRegister) > 0, 10, "the collected cruisers");
        Assert.True(Collections.NeedShowRedPoint());
        player.Click("Collections");
        var types = player.WaitFor<UIShipCollectionTypePanel>();
        player.WaitFor("Harbour life");
        player.Picture("page types");
        player.Click("Warships");
        var page = player.WaitFor<UIShipCollectionPanel>();
        player.Click("Cruiser register");
        var content = player.WaitFor<UICollectionContent>();
        var cells = content.GetComponentsInChildren<ShipCollectionItem>();
        player.WaitUntil(() => cells.Length == 5, 10, "the five cruisers");
        Assert.Contains(cells, cell => cell.UserOwnObject.ActiveSelf);
        Assert.Contains(cells, cell => !cell.UserOwnObject.ActiveSelf);
        player.Picture("cruiser register");

        // Two tiers are reached; only the first one's Claim is amber, the next waits in a plain button.
        var (tier, next) = (content.RewardItems[0], content.RewardItems[1]);
        Assert.True(tier.CompleteObject.ActiveSelf && next.CompleteObject.ActiveSelf);
        Assert.Equal((true, false), (tier.FirstClaimObject.ActiveSelf, tier.LaterClaimObject.ActiveSelf));
        Assert.Equal((false, true), (next.FirstClaimObject.ActiveSelf, next.LaterClaimObject.ActiveSelf));
        var silver = Account.CurrentPlayerData.SliverNum;
        player.Click(tier.FirstClaimObject.GetComponent<Button>()!);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the tier's reward");
        player.Picture("tier paid");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => tier.ReceivedObject.ActiveSelf, 10, "the tier to be received");
        Assert.True(next.FirstClaimObject.ActiveSelf, "the next reached tier's Claim turns amber");
        Assert.True(Collections.IsRewardReceived(FirstTier));
        player.WaitUntil(() => Account.CurrentPlayerData.SliverNum == silver + 20_000, 10, "the silver");
        // The second claim goes out past the page, where the tier now carries its received mark.
        // Silver must still stand at one payment of 20,000 after the half second given for an
        // answer.
        NetworkManager.sInstance.Send(new ship_collect_reward_req { RewardId = FirstTier });
        player.Wait(0.5f);
        Assert.Equal(silver + 20_000, Account.CurrentPlayerData.SliverNum);
        player.Picture("tier received");

        // There is a cell to find, since the check on the loaded register required at least one
        // ship not owned.
        var missing = cells.First(cell => !cell.UserOwnObject.ActiveSelf);
        player.Click(missing);
        player.WaitUntil(() => page.PopupWindow.IsShown, 10, "the detail");
        Assert.True(page.PopupWindow.NotOwnedObject.ActiveSelf);
        player.Picture("missing ship");
        player.Click(page.PopupWindow.GoButton.GetComponent<Button>()!);
        player.WaitFor<TechTreePanelManger>();
        player.Picture("tech tree");

        UIManager.sInstance.OpenPage<UIShipCollectionPanel>(UIPAGE_TYPE.SHIP_COLLECTION, other => other.Init(2));
        player.Click("Harbour life");
        // Both a missing panel and one showing another collection fail the pattern, so the wait
        // lasts until collection 3 is on screen.
        player.WaitUntil(
            () =>
                SceneObject.FindFirst<UICollectionContent>() is { CollectionId: 3 } life
                && life.SceneObject.ActiveInHierarchy,
            10,
            "harbour life"
        );
        player.Picture("harbour life");
        player.Click("CollectionInfo");
        // The panel is looked up anew, as `page` was found before the tech tree and the second
        // opening.
        player.WaitUntil(
            () => SceneObject.FindFirst<UIShipCollectionPanel>()!.PopupWindow.IsShown,
            10,
            "the description"
        );
        player.Picture("description");
    }
}
