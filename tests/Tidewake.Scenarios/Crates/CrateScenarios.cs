/*
 * Follows crates on a running client: one scenario earns, opens and resets the daily ones, the
 * other previews the endless crate and its chances. Honour is handed to the server's DailyCrates
 * as a finished battle, and the client's box data shows when it has arrived. The daily scenario is
 * one chain in which the restart, the opening, the video and midnight each build on the state left
 * before.
 */
using Tidewake.Server.Activities;
using Tidewake.Server.Crates;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class CrateScenarios
{
    private static BoxRuntimeData Boxes => PlayerDataManager.sInstance.BoxDataManager;

    /// <summary>
    /// The honour given here is what moves the daily track; the other figures of the feat stay the
    /// same for each call.
    /// </summary>
    private static void Fight(Player player, uint honour) =>
        player.OnServer(account =>
            ((IBattleFeatListener)player.Server.Feature<DailyCrates>()).OnBattle(
                account,
                new BattleFeat(2001, ShipClass.Cruiser, HasWon: true, Damage: 0, Kills: 0, WasSunk: false)
                {
                    PrivateHonour = honour,
                }
            )
        );

    [Scenario]
    public static void Battles_earn_daily_crates_that_open_on_the_board(Player player)
    {
        player.SignIn(Account.Veteran);
        var widget = player.WaitFor<UIHomeBox>();
        // Only the first run fights, because a second 2500 would carry the track past the values
        // checked below.
        if (player.Run == 1)
        {
            // 500 and 2000 are reached, 5000 not yet.
            Fight(player, 2500);
            player.WaitUntil(() => Boxes.CurrBoxExpInfo is { BoxCount: 2 }, 10, "two crates");
            Assert.Equal("x2", widget.Count.Value);
            player.Picture("widget");
            player.Restart();
            widget = player.WaitFor<UIHomeBox>();
        }

        // Count and bar come back after a restart.
        player.WaitUntil(() => Boxes.CurrBoxExpInfo is { BoxCount: 2, CurrExp: 2500 }, 10, "the crates");
        // The bar shows the way from the last reached step to the next: 500 of 3000, about 0.167,
        // compared to three decimals.
        Assert.Equal((2500f - 2000) / (5000 - 2000), widget.ExpSlider.Value, 3);
        player.Click(widget);
        var board = player.WaitFor<UISelectBoxBoard>();
        player.Picture("selection board");
        var kind = board.BoxListParent.GetComponentsInChildren<UISelectBoxItem>()[1];
        var buttons = kind.GetComponentsInChildren<Button>();
        var open = buttons.First(button => button.SceneObject.Name == "OpenCrates");
        var more = buttons.Where(button => button != open).Last();
        player.Click(more);
        player.Click(more);
        // Both crates must be chosen, since the later wait expects none to be left.
        Assert.Equal("2", kind.DrawBoxCount!.Value);
        player.Click(open);
        var rewards = player.WaitFor<UIBoxRewardBoard>();
        player.Picture("crate opening");
        // Rewards may be laid out under either of two parents, so whichever fills first ends the
        // wait.
        player.WaitUntil(
            () => rewards.RewardsParent.ChildCount > 1 || rewards.ScrollTrans.ChildCount > 0,
            10,
            "rewards"
        );
        player.Wait(2);
        player.Picture("rewards in rows");
        player.Click(rewards.GetComponentsInChildren<Button>().First(button => button.SceneObject.Name == "Close"));
        // Nothing reassigns the variable; the comparison turns true once the board is destroyed.
        player.WaitUntil(() => rewards == null, 10, "the board to close");
        player.WaitUntil(() => Boxes.CurrBoxExpInfo is { BoxCount: 0 }, 10, "the crates opened");
        Assert.False(widget.Count.Transform.Parent!.SceneObject.ActiveSelf);
        player.Picture("crates opened");

        // Twice a day a video on the board pays reward 50.
        var silver = PlayerDataManager.sInstance.CurrentPlayerData.SliverNum;
        player.Click("Free crate");
        player.WaitFor(Loc.Format("LOC_VIDEO_TIMES_LEFT", 2, 2));
        player.Click(Loc.Text("LOC_VIDEO_WATCH"));
        // The half second beyond the video's length lets it finish before the close button is
        // sought.
        player.Wait(Tidewake.Device.RewardedVideos.Length + 0.5f);
        player.Click("CloseVideoButton");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the reward box");
        player.Picture("free crate by a video");
        Assert.Equal(silver + 3000, PlayerDataManager.sInstance.CurrentPlayerData.SliverNum);
        player.Click(Loc.Text("LOC_OK"));

        // The server's midnight starts the day's track again.
        player.JumpClockTo(player.Midnight(1).AddSeconds(5));
        player.WaitUntil(() => Boxes.CurrBoxExpInfo is { CurrExp: 0, Flag: 0 }, 10, "a new day's track");
        Assert.Equal(0f, widget.ExpSlider.Value);
        player.Picture("a new day");
    }

    [Scenario]
    public static void The_endless_crate_is_previewed_from_the_crate_catalogue_with_its_chances(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click(player.WaitFor<UIBattlePassEnter>());
        var page = player.WaitFor<UIBattlePass>();
        // An empty list would make the index below -1, so the levels must be there before
        // scrolling.
        player.WaitUntil(() => page.LevelListView.VisibleItems.Length > 0, 10, "the levels");
        // The endless crate sits at the end of the list, which has to be scrolled there before its
        // item can be found.
        page.LevelListView.ScrollTo(page.LevelListView.DataSource.Count - 1);
        // Without the advanced pass the endless crate is locked, and a tap previews it.
        player.Click(player.WaitFor<UIBattlePassInfiniteBox>());
        var preview = player.WaitFor<UICheckRewardsPanel>();
        player.Picture("endless crate preview");
        Assert.True(preview.InfoBtn.SceneObject.ActiveSelf);
        // The crate has one reward of several rows, all of which come in its one draw: one line, sure to come.
        player.Click(preview.InfoBtn);
        player.WaitFor(UIDropRateItem.FormatRate(100));
        // The window says what it lists once.
        var panel = player.WaitFor<UIDropRatePanel>();
        var row = Assert.Single(panel.Rows);
        Assert.Equal(UIDropRateItem.FormatRate(100), row.Rate.Value);
        // The four rewards of the one draw share a single row, one to each line of its name.
        Assert.Equal(4, row.Name.Value.Split('\n').Length);
        // Hidden texts are left out, so the title may exist elsewhere in the panel as long as it
        // is seen once.
        Assert.Single(panel.GetComponentsInChildren<Text>(), text =>
            text.SceneObject.ActiveInHierarchy && text.Value == Loc.Text("LOC_DROP_RATE_TITLE")
        );
        player.Picture("endless crate chances");
    }
}
