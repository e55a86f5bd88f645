using Tidewake.Server.Pass;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class BattlePassScenarios
{
    private static BattlePassDataManager Pass => PlayerDataManager.sInstance.BattlePassRuntimeData;

    private static void Fight(Player player, uint honour) =>
        player.OnServer(account =>
            ((IBattleFeatListener)player.Server.Feature<BattlePass>()).OnBattle(
                account,
                new BattleFeat(2001, ShipClass.Cruiser, HasWon: true, Damage: 0, Kills: 0, WasSunk: false)
                {
                    PrivateHonour = honour,
                }
            )
        );

    /// <summary>
    /// The current level's column stands whole in the strip, in its middle unless the strip's start or end holds it
    /// nearer an edge.
    /// </summary>
    private static void CurrentLevelStandsInView(Player player, UIBattlePass page)
    {
        var list = page.LevelListView;
        var level = (Pass.CurrentWarOrderInfo!.Level + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        UIBattlePassLevelItem? column = null;
        player.WaitUntil(
            () => (column = list.VisibleItems.FirstOrDefault(item => item.LevelText.Value == level)) != null,
            10,
            $"level {level} in the strip"
        );
        var (view, shown) = (list.Scroll.Viewport.ScreenRect, column!.RectTransform.ScreenRect);
        Assert.True(
            shown.XMin >= view.XMin - 1 && shown.XMax <= view.XMax + 1,
            $"level {level} stands at {shown.XMin}-{shown.XMax} in a strip of {view.XMin}-{view.XMax}"
        );
        var atAnEnd = list.Scroll.HorizontalNormalizedPosition is < 0.001f or > 0.999f;
        Assert.True(
            atAnEnd || MathF.Abs(shown.Center.X - view.Center.X) < shown.Width,
            $"level {level} stands at {shown.Center.X}, off the middle {view.Center.X} of the strip"
        );
    }

    /// <summary>A locked reward's lock stands in its corner: the reward's amount stays readable beside it.</summary>
    private static void LocksLeaveAmountsInSight(UIBattlePass page)
    {
        var locked = page.GetComponentsInChildren<UIBattlePassRewardItem>()
            .Where(cell => cell.LockMark.ActiveInHierarchy && cell.GameItem.Num.SceneObject.ActiveInHierarchy)
            .ToList();
        Assert.NotEmpty(locked);
        foreach (var cell in locked)
        {
            var amount = cell.GameItem.Num.RectTransform.ScreenRect;
            var lockIcon = cell.LockMark.GetComponentsInChildren<RectTransform>().Single(rect => rect.Name == "Icon");
            Assert.False(
                lockIcon.ScreenRect.Overlaps(amount),
                $"The lock covers the amount {cell.GameItem.Num.Value}."
            );
        }
    }

    [Scenario]
    public static void The_pass_fills_by_battle_pays_its_levels_and_sells_levels_for_gold(Player player)
    {
        player.SignIn(Account.Veteran);
        var banner = player.WaitFor<UIBattlePassEnter>();
        player.Picture("banner");

        if (player.Run == 1)
        {
            // Levels 0 to 3 need 1720; level 4 holds a choice of three.
            Fight(player, 2000);
            player.WaitUntil(() => Pass.CurrentWarOrderInfo?.Level == 4, 10, "level 5");
            player.Click(banner);
            var pass = player.WaitFor<UIBattlePass>();
            player.WaitFor("BattlePassCollectAll");
            player.Picture("page");
            CurrentLevelStandsInView(player, pass);
            LocksLeaveAmountsInSight(pass);

            var silver = PlayerDataManager.sInstance.CurrentPlayerData.SliverNum;
            player.Click("BattlePassCollectAll");
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the rewards");
            player.Picture("claimed all");
            player.Click(Loc.Text("LOC_OK"));
            var choice = player.WaitFor<UIBattlePassMultiRewardsChosenPanel>();
            player.Picture("choose one");
            player.Click(
                choice.ChoseToggleParent.GetComponentsInChildren<UIBattlePassMultiRewardToggleItem>()[2].ItemToogle
            );
            player.Click("BattlePassConfirmBox");
            // A second press in the moment before the panel goes is refused, and its veil goes with the answer,
            // however far the page's opening put the veil's deadline.
            player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 1, "the answer");
            player.Click("BattlePassConfirmBox");
            player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 1, "the refusal to lift the veil");
            player.WaitUntil(() => Pass.CurrentWarOrderInfo!.GetWarOrderRewardFlag(4) is { Free: true }, 10, "the box");
            player.WaitUntil(() => PlayerDataManager.sInstance.CurrentPlayerData.SliverNum > silver, 10, "the silver");
            player.Wait(1);
            player.Picture("box taken");

            player.Restart();
        }

        // The marks come back with the progress after a restart.
        player.Click(banner);
        var page = player.WaitFor<UIBattlePass>();
        player.WaitUntil(() => page.LevelListView.VisibleItems.Length > 0, 10, "the levels");
        Assert.True(Pass.CurrentWarOrderInfo!.GetWarOrderRewardFlag(4) is { Free: true, freeIndex: 2 });
        Assert.Contains(page.LevelListView.VisibleItems, item =>
            item.LevelText.Value == "5" && item.RegularReward.GotMark.ActiveSelf
        );
        player.Picture("after a restart");

        var gold = PlayerDataManager.sInstance.CurrentPlayerData.Gold;
        player.Click("BattlePassUpgrade");
        var purchase = player.WaitFor<UIBattlePassLvBuy>();
        player.Click("BattlePassMore");
        player.Click("BattlePassMore");
        player.WaitUntil(() => purchase.UpgradeCost == 150 + 160 + 170, 5, "the price of three levels");
        player.Picture("three levels");
        player.Click("BattlePassBuyLevels");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Pass.CurrentWarOrderInfo?.Level == 7, 10, "level 8");
        player.WaitUntil(() => PlayerDataManager.sInstance.CurrentPlayerData.Gold == gold - 480, 10, "the gold");
        player.Picture("levels bought");

        player.Click("BattlePassUnlock");
        var offers = player.WaitFor<UIBattlePassPurchasePage>();
        Assert.True(offers.TwoPackagesObject!.ActiveSelf && offers.PackageRewardContainer.ChildCount > 1);
        // The pass at its regular price shows that one price; the bundle shows its regular price struck out beside
        // the lower one.
        var (plain, bundle) = (
            offers.GetComponentsInChildren<UIBattlePassPackage>().Single(package => !package.IsAdvanced),
            offers.GetComponentsInChildren<UIBattlePassPackage>().Single(package => package.IsAdvanced)
        );
        player.WaitUntil(() => plain.PurchaseText.Value != "" && bundle.CurrentText.Value != "", 5, "the prices");
        Assert.False(plain.PriceObject!.ActiveSelf);
        Assert.NotEqual(bundle.OriginalText.Value, bundle.CurrentText.Value);
        Assert.Equal(bundle.OriginalText.RectTransform.Rect.Width, bundle.OriginalStrike.Rect.Width, 1f);
        player.Picture("offers");
        player.Click("BattlePassPurchaseClose");
        player.WaitUntil(() => !offers.SceneObject.ActiveSelf, 10, "the offers to close");

        player.OnServer(account =>
            player.Server.Feature<BattlePass>().OnPaid(account, (int)PassSeasonContent.PassProduct)
        );
        player.WaitUntil(
            () => UIBattlePassActivatedPopup.sInstance is { SceneObject.ActiveSelf: true },
            10,
            "the activation"
        );
        player.Picture("activated");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => !page.PurchaseInfiniteGameObject.ActiveSelf, 10, "the advanced track");
        player.Picture("advanced");

        // Level 9 is one battle before the milestone of level 10.
        Fight(player, 540);
        player.WaitUntil(() => Pass.CurrentWarOrderInfo?.Level == 8, 10, "level 9");
        Pass.IsCheckBattlePassMilestoneNotice = true;
        player.Press(Key.Escape);
        var notice = player.WaitFor<UIBattlePassMilestoneBox>();
        player.Picture("milestone notice");
        player.Click("BattlePassNoticeOff");
        Assert.True(notice.CloseNoticeObj.ActiveSelf);
        player.Press(Key.Escape);
        player.WaitUntil(() => notice == null, 10, "the notice to close");

        Preferences.DeleteKey(Pass.GetBattlePassMilestoneNoticeLevelKey());
        Pass.IsCheckBattlePassMilestoneNotice = true;
        Assert.False(Pass.IsShowBattlePassMilestoneNotice());
    }

    // A battle that the captain left early ends while he is home: the harbour's banner of the pass takes in what it
    // earned there and then, as the page of the pass would.
    [Scenario]
    public static void The_harbours_banner_of_the_pass_counts_a_battle_that_ends_while_the_captain_is_home(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        player.WaitFor<UIShipWarehouse>();
        var banner = player.WaitFor<UIBattlePassEnter>();
        player.Wait(1);
        var before = (banner.LevelText.Value, banner.ExpText.Value);
        Fight(player, 2000);
        player.WaitUntil(() => (banner.LevelText.Value, banner.ExpText.Value) != before, 10, "the banner's new count");
        player.Picture("banner after the battle");
    }

    [Scenario]
    public static void The_bundle_offer_lists_its_rewards_once_however_often_the_pass_is_told_again(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click(player.WaitFor<UIBattlePassEnter>());
        var page = player.WaitFor<UIBattlePass>();
        // A fresh pass opens on its first level, at the strip's start.
        CurrentLevelStandsInView(player, page);
        // A bundle that brings its boost alone lists a single box.
        Pass.WarOrderBoxConfig!.PackageReward!.Rewardids.Clear();
        player.Click("BattlePassUnlock");
        var offers = player.WaitFor<UIBattlePassPurchasePage>();
        offers.UpdateUI();
        offers.UpdateUI();
        Assert.Single(offers.PackageRewardContainer.GetComponentsInChildren<UIGameItemBox>());
    }

    [Scenario]
    public static void The_bundle_paid_in_the_store_opens_the_advanced_track_and_each_level_past_the_last_brings_a_crate(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        var banner = player.WaitFor<UIBattlePassEnter>();
        if (player.Run == 2)
        {
            // The activation is told once: the progress of a new sign-in does not tell it again.
            player.Wait(2);
            Assert.False(UIBattlePassActivatedPopup.sInstance is { SceneObject.ActiveSelf: true });
            Assert.True(Pass.CurrentWarOrderInfo is { Advanced: true, Level: 31 });
            Assert.Equal(1, Pass.CurrentWarOrderInfo!.GetInfiniteBoxNum(Pass.WarOrderBoxConfig!.MaxLevel));
            player.Picture("after a restart");
            return;
        }
        player.Click(banner);
        var page = player.WaitFor<UIBattlePass>();
        player.Click("BattlePassUnlock");
        var offers = player.WaitFor<UIBattlePassPurchasePage>();
        var bundle = offers.TwoPackagesObject!.GetComponentsInChildren<UIBattlePassPackage>().Single(p => p.IsAdvanced);
        player.WaitUntil(() => !bundle.PriceLoading.ActiveSelf, 30, "the bundle's price");
        player.Click(bundle.PurchaseButton);
        player.WaitUntil(
            () => UIBattlePassActivatedPopup.sInstance is { SceneObject.ActiveSelf: true },
            20,
            "the activation"
        );
        Assert.True(UIBattlePassActivatedPopup.sInstance!.AdvancedBattlePass.ActiveSelf);
        // The bundle adds ten levels and a boost of 10 %.
        Assert.True(Pass.CurrentWarOrderInfo is { Advanced: true, Level: 10, IncPercentExp: 1000 });
        player.Picture("bundle activated");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => !offers.SceneObject.ActiveSelf, 10, "the offers to close");

        // 14 820 take level 11 to the last, level 30; 1 000 and 1 050 make two endless levels past it.
        Fight(player, 16000);
        player.WaitUntil(() => Pass.CurrentWarOrderInfo?.Level == 31, 10, "two levels past the last");
        var season = Pass.WarOrderBoxConfig!;
        Assert.Equal(2, Pass.CurrentWarOrderInfo!.GetInfiniteBoxNum(season.MaxLevel));
        player.WaitUntil(
            () =>
                page.GetComponentsInChildren<UIBattlePassInfiniteBox>()
                    .Any(box => box.SceneObject.ActiveSelf && box.TextNum.Value == "x2"),
            10,
            "two endless crates"
        );
        // The level's number gives way to the endless levels' badge, which bears their mark.
        Assert.False(page.LevelText.SceneObject.ActiveSelf);
        Assert.True(page.NextLevelImagePremium.ActiveInHierarchy);
        Assert.Contains(page.NextLevelImagePremium.GetComponentsInChildren<IconImage>(), mark =>
            mark.Sprite?.Texture == ((Symbol)Glyph.Infinity).Sprite?.Texture
        );
        var endless = page.GetComponentsInChildren<UIBattlePassInfiniteBox>()
            .First(box => box.SceneObject.ActiveSelf && box.TextNum.Value == "x2");
        // Its card stands inside its level's column, where the free track's cell gives it room.
        var column = ((RectTransform)endless.GetComponentInParent<UIBattlePassLevelItem>()!.Transform).ScreenRect;
        var card = ((RectTransform)endless.Transform).ScreenRect;
        Assert.True(
            card.YMin >= column.YMin && card.YMax <= column.YMax,
            $"the endless crate {card} runs out of {column}"
        );
        player.Picture("endless crates");
        player.Click(endless.RewardButton);
        var board = player.WaitFor<UIBoxRewardBoard>();
        // The endless crate opens as a shop crate, in the season's own closed and open looks.
        Assert.True(board.FXObjects[(int)BoxType.SHOP_BOX].ActiveSelf);
        Assert.NotNull(board.BoxIcon[(int)BoxType.SHOP_BOX].Texture);
        player.WaitUntil(() => Pass.CurrentWarOrderInfo!.GetInfiniteBoxNum(season.MaxLevel) == 1, 10, "one crate less");
        Assert.True(Pass.CurrentWarOrderInfo!.GetWarOrderRewardFlag(30) is { Advanced: true });
        player.Wait(2);
        player.Picture("endless crate opened");
        player.Press(Key.Escape);
        player.WaitUntil(() => board == null, 10, "the board to close");

        // After the endless crate, claim-all opens its rewards as such, and the choose-one boxes follow.
        player.Click("BattlePassCollectAll");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the rewards");
        Assert.Null(SceneObject.FindFirst<UIBoxRewardBoard>());
        player.Wait(3);
        player.Picture("claimed all past the last");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitFor<UIBattlePassMultiRewardsChosenPanel>();
        player.Restart();
    }
}
