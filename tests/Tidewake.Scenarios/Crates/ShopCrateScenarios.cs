using Tidewake.Server.Activities;

namespace Tidewake.Scenarios;

public static class ShopCrateScenarios
{
    [Scenario]
    public static void The_crate_tab_draws_free_then_for_gold_and_the_board_draws_again(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("Shop");
        var shop = player.WaitFor<ShopPanelManager>();
        player.WaitUntil(() => shop.TabBar is { } bar && bar.HasDefaultToggle(), 10, "a tab to be on");
        player.Click(shop.TabBar!.GetToggle("LOC_STORE_CRATE")!.toggle);
        var tab = player.WaitFor<UIShopDrawBoxPanel>();
        player.WaitUntil(
            () =>
                tab.GetComponentsInChildren<UIShopDrawBoxItem>()
                    .FirstOrDefault(item => item.SelectBox.ActiveSelf)
                    ?.DrawBoxData.BaseInfo.ActivityId == CrateCalendar.GunnersCrate,
            10,
            "the gunner's crate"
        );
        Assert.Equal(Loc.Text("LOC_LIMIT_SHOP_FREE"), tab.Price.Value);
        player.Picture("crate tab");

        player.Click("CrateDraw");
        var board = player.WaitFor<UIBoxRewardBoard>();
        player.WaitUntil(() => board.BuyButtonGroup!.ActiveSelf, 15, "the draw-again buttons");
        player.Picture("free draw");
        var gold = PlayerDataManager.sInstance.CurrentPlayerData.Gold;
        Assert.Contains("50", board.Price.Value);

        player.Click(board.BuyBtn);
        player.Click("OK");
        player.WaitUntil(() => PlayerDataManager.sInstance.CurrentPlayerData.Gold == gold - 50, 10, "the gold");
        board = player.WaitFor<UIBoxRewardBoard>();
        player.WaitUntil(() => board.BuyButtonGroup!.ActiveSelf, 15, "the second board");
        player.Picture("paid draw");
        Assert.Contains("3", tab.GuaranteedRemainTime.Value);
        player.Click(board.GetComponentsInChildren<Button>().First(button => button.SceneObject.Name == "Close"));
        player.WaitUntil(() => board == null, 10, "the board to close");
        Assert.Null(UIShopDrawBoxPanel.GetCurrentBoxDataForRewardBoard());
        player.Picture("after the draws");
    }
}
