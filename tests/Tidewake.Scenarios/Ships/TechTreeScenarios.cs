using Tidewake.Server.Players;
using TechTreePageType = Tidewake.Game.Lobby.TechTreePageType;

namespace Tidewake.Scenarios;

public static class TechTreeScenarios
{
    private const int ForeignCruiser = 12001;

    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;
    private static PlayerData Role => PlayerDataManager.sInstance.CurrentPlayerData;
    private static TechTreePanelManger Tree => (TechTreePanelManger)UIManager.sInstance.CurrentPage!;

    [Scenario]
    public static void New_captain_researches_and_buys_another_navys_first_cruiser(Player player)
    {
        player.SignIn();
        if (player.Run == 1)
        {
            OpenTree(player);
            Assert.Equal(Ships.CurrentActive!.BaseInfo!.TechTree!.NationId, Tree.CurrentNation);
            player.Picture("tech tree");
            ChooseNation(player, TechTreePageType.USA);
            var node = Node(ForeignCruiser);
            Assert.False(node.UserOwn.ActiveSelf);
            player.Click(node);
            var deal = player.WaitFor<ShipDealPanelManager>();
            player.WaitUntil(() => deal.FadedIn, 5, "the deal page");
            Assert.Equal(ForeignCruiser, ShipWareController.sInstance.ShipID);
            Assert.Equal(ShipDealPanelManager.ShipState.Rnd, deal.CurrentState);
            player.Picture("research");

            player.Click(deal.RndButton.GetComponent<Button>()!);
            player.WaitUntil(() => deal.CurrentState == ShipDealPanelManager.ShipState.Buy, 5, "the research");
            player.Picture("purchase");
            var silver = Role.SliverNum;
            player.Click(deal.BuyButton.GetComponent<Button>()!);
            player.WaitUntil(() => Ships.GetOwnShipData(ForeignCruiser) != null, 5, "the purchase");
            player.WaitUntil(() => UIManager.sInstance.CurrentPage is TechTreePanelManger or UIShipWarehouse, 5);
            Assert.Equal(silver - 2000, Role.SliverNum);
            player.Picture("bought");
            player.Restart();
        }
        Assert.NotNull(Ships.GetOwnShipData(ForeignCruiser));
        OpenTree(player);
        ChooseNation(player, TechTreePageType.USA);
        Assert.True(Node(ForeignCruiser).UserOwn.ActiveSelf);
        player.Picture("owned");
    }

    private static void OpenTree(Player player)
    {
        player.Click("Tech tree");
        player.WaitUntil(
            () => UIManager.sInstance.CurrentPage is TechTreePanelManger { FadedIn: true },
            10,
            "the tech tree"
        );
        player.WaitUntil(() => Tree.CurrentTree?.Buttons.Count > 0 && !UILoading.sInstance.IsDisplay, 10, "the nodes");
    }

    private static void ChooseNation(Player player, TechTreePageType nation)
    {
        var tab = Tree.NationButtonPanel.NationButtonList.Find(tab => tab.CurrentNationType == nation)!;
        player.Click(tab.ItemButton);
        player.WaitUntil(() => Tree.CurrentNation == (int)nation && Tree.CurrentTree?.Buttons.Count > 0, 10);
        player.Wait(1);
    }

    private static TechTreeShipButtons Node(int shipId) =>
        Tree.CurrentTree!.Buttons.First(node => node.CurrentTechData?.ShipId == shipId);
}
