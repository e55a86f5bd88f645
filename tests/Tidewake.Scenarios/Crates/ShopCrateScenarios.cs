using Tidewake.Server.Activities;
using static Client.active_reward_rsp.Types;

namespace Tidewake.Scenarios;

public static class ShopCrateScenarios
{
    [Scenario]
    public static void The_crate_tab_draws_free_then_for_gold_and_the_board_draws_again(Player player)
    {
        player.SignIn(Account.Veteran);
        var shop = player.OpenShop();
        player.Click(shop.TabBar!.GetToggle("LOC_STORE_CRATE")!.toggle);
        var tab = player.WaitFor<UIShopDrawBoxPanel>();
        // The commander recruitment comes first and is chosen; its card has its own draw.
        player.WaitUntil(
            () => tab.CommanderDraw!.SceneObject.ActiveSelf && tab.DrawCommanderBottom!.ActiveSelf,
            10,
            "the recruitment"
        );
        Assert.Equal(0, tab.CommanderDraw!.Transform.SiblingIndex);
        // Its picture comes from the server like the crates', and the loading mark goes.
        player.WaitUntil(
            () => !tab.CommanderDraw.DownloadPicLoadingProgressObject.ActiveSelf,
            10,
            "the recruitment's picture"
        );
        Assert.False(tab.DrawBoxBottom.ActiveSelf);
        player.Picture("recruitment first");
        player.Click(
            tab.GetComponentsInChildren<UIShopDrawBoxItem>()
                .First(item => item.DrawBoxData.BaseInfo.ActivityId == CrateCalendar.GunnersCrate)
        );
        player.WaitUntil(
            () =>
                tab.GetComponentsInChildren<UIShopDrawBoxItem>()
                    .FirstOrDefault(item => item.SelectBox.ActiveSelf)
                    ?.DrawBoxData.BaseInfo.ActivityId == CrateCalendar.GunnersCrate,
            10,
            "the gunner's crate"
        );
        Assert.True(tab.DrawBoxBottom.ActiveSelf && !tab.DrawCommanderBottom!.ActiveSelf);
        // Each crate's card shows the picture that the server paints for it, its loading mark gone.
        foreach (var crate in tab.GetComponentsInChildren<UIShopDrawBoxItem>())
        {
            Assert.StartsWith("/pictures/Crate/", crate.DrawBoxData.MainUrl);
            player.WaitUntil(
                () => !crate.DownloadFx.ActiveSelf && crate.BoxImage.SceneObject.ActiveSelf,
                10,
                "the crate's pictures"
            );
        }
        Assert.Equal(Loc.Text("LOC_LIMIT_SHOP_FREE"), tab.Price.Value);
        player.Picture("crate tab");

        player.Click("CrateDraw");
        var board = player.WaitFor<UIBoxRewardBoard>();
        player.WaitUntil(() => board.BuyButtonGroup!.ActiveSelf, 15, "the draw-again buttons");
        player.Picture("free draw");
        var gold = PlayerDataManager.sInstance.CurrentPlayerData.Gold;
        Assert.Contains("50", board.Price.Value);

        player.Click(board.BuyBtn);
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => PlayerDataManager.sInstance.CurrentPlayerData.Gold == gold - 50, 10, "the gold");
        board = player.WaitFor<UIBoxRewardBoard>();
        player.WaitUntil(() => board.BuyButtonGroup!.ActiveSelf, 15, "the second board");
        player.Picture("paid draw");
        Assert.Contains("3", tab.GuaranteedRemainTime.Value);
        player.Click(board.GetComponentsInChildren<Button>().First(button => button.SceneObject.Name == "Close"));
        player.WaitUntil(() => board == null, 10, "the board to close");
        Assert.Null(UIShopDrawBoxPanel.GetCurrentBoxDataForRewardBoard());
        player.Picture("after the draws");

        // The server has counted the tally box's every draw, which the client has not heard: the draw is refused,
        // and the veil that the payment and the request raised goes with the refusal. The local server's answer may
        // come within the frame of the click that raised the veil, so it is the answer that the scenario waits for.
        player.OnServer(account =>
            player.Server.Feature<Activities>().ProgressOf(account).Get((uint)ACTIVE_TYPE.Box, TallyBox).Amount = 30
        );
        player.Click(
            tab.GetComponentsInChildren<UIShopDrawBoxItem>()
                .First(item => item.DrawBoxData.BaseInfo.ActivityId == TallyBox)
        );
        var answers = new List<(ERROR_CODE Result, bool IsVeiled)>();
        void Heard(active_reward_rsp answer) => answers.Add((answer.Result, UILoading.sInstance.IsDisplay));
        PlayerDataManager.sInstance.AnnounceData.OnGetRewardResponse += Heard;
        gold = PlayerDataManager.sInstance.CurrentPlayerData.Gold;
        player.Click("CrateDrawMulti");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => answers.Count > 0, 5, "the refused draw");
        player.Step();
        PlayerDataManager.sInstance.AnnounceData.OnGetRewardResponse -= Heard;
        Assert.Equal([(ERROR_CODE.TimesOut, false)], answers);
        Assert.False(UILoading.sInstance.IsDisplay);
        Assert.Null(SceneObject.FindFirst<UIBoxRewardBoard>());
        Assert.Equal(gold, PlayerDataManager.sInstance.CurrentPlayerData.Gold);
        player.Picture("refused draw");
    }

    private const uint TallyBox = 1601;
}
