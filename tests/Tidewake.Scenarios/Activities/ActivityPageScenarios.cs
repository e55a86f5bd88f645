using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class ActivityPageScenarios
{
    private const uint WinLadder = 701;
    private const int MusterRoll = 1101;
    private const int LineOfDuty = 4601;

    private static UIAnnouncement Board => UIAnnouncement.sInstance;

    [Scenario(IsLengthy = true)]
    public static void Ladder_rows_claim_once_and_stay_taken_after_a_restart(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Wait(2);
        if (player.Run == 1)
        {
            OpenBoard(player);
            player.Click("Muster Roll");
            player.WaitUntil(() => Board.ActivityAnnounce.Rows.Count == 3, 5, "the login rows");
            player.Picture("login ladder", 1);
            player.Click("Accept");
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the reward box");
            player.Picture("login reward", 1);
            player.Press(Key.Escape);
            // Three wins in a cruiser reach the first step: its box asks for one reward, and the claim pays that alone.
            player.OnServer(account =>
            {
                var activities = player.Server.Feature<Tidewake.Server.Activities.Activities>();
                activities.ProgressOf(account).Records[
                    Tidewake.Server.Activities.ActivityProgress.KeyOf((uint)ACTIVE_TYPE.WinAmount, WinLadder)
                ] = new active_user_info
                {
                    ActiveId = WinLadder,
                    ActiveType = (uint)ACTIVE_TYPE.WinAmount,
                    Amount = 3,
                };
                activities.PushUserData(account);
            });
            player.Click("Laurels of the Fleet");
            player.WaitUntil(
                () => Board.ActivityAnnounce.Rows is [{ Shown.Name: "Accept" }, ..],
                5,
                "the step reached"
            );
            player.Picture("win ladder", 1);
            var data = PlayerDataManager.sInstance.CurrentPlayerData;
            var (gold, silver) = (data.Gold, data.SliverNum);
            player.Click("Accept");
            var choice = player.WaitFor<UIMultiRewardsPanel>();
            player.WaitUntil(() => choice.Toggles.Count == 2, 5, "the box's rewards");
            player.Picture("win step's choice", 1);
            player.Click(choice.Toggles[1].ItemToogle);
            player.Click("ConfirmChoice");
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the win step's reward");
            Assert.Equal((gold + 30, silver), (data.Gold, data.SliverNum));
            player.Press(Key.Escape);
            player.WaitUntil(
                () => Board.ActivityAnnounce.Rows is [{ Shown.Name: "Achieved" }, ..],
                5,
                "the step taken"
            );
            player.Picture("win step taken", 1);
            // The step not reached yet leads to the choice of battle, as the page's go-to does.
            var next = Board.ActivityAnnounce.Rows[1];
            Assert.Equal(("JumptTo", "1"), (next.Shown?.Name, next.JumpTarget.Page));
            Assert.Equal(player.Said("To battle"), next.JumptToText.Value);
            AssertOneButtonEach();
            ClickTag(player, "Spend and Be Thanked");
            player.WaitFor("To the shop");
            AssertOneButtonEach();
            player.Picture("spending ladder", 1);
            player.Click("Steady Course");
            player.WaitFor(Loc.Format("LOC_PAY_TOTAL_DES_DAY", Util.NumToDay(3)));
            AssertOneButtonEach();
            player.Picture("recharge series", 1);
            ClickTag(player, "First Week Stores");
            player.WaitFor("Day 1");
            player.Picture("daily packages", 1);
            gold = data.Gold;
            player.Click("BuyPackage");
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the package's reward");
            player.Press(Key.Escape);
            player.WaitFor("Bought");
            Assert.Equal(gold - 100, data.Gold);
            player.Picture("daily package bought", 1);
            player.Restart();
        }
        if (player.Run == 2)
        {
            OpenBoard(player);
            ClickTag(player, "First Week Stores");
            player.WaitFor("Bought");
            player.Picture("daily package after restart", 1);
            // The first day's red point stays while a package that the player can pay for is left.
            var firstDay = SceneObject.FindAll<UIDailyOpenDayHint>().Single(hint => hint.SceneObject.Name == "0");
            Assert.True(firstDay.RedPoint.ActiveSelf);
            player.Click("BuyPackage");
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the second package's reward");
            player.Press(Key.Escape);
            player.WaitUntil(() => !firstDay.RedPoint.ActiveSelf, 5, "the day's red point to go");
            player.Picture("daily packages all bought", 1);
            ClickTag(player, "Muster Roll");
            player.WaitUntil(() => LoginRows is [{ Shown.Name: "Achieved" }, ..], 5, "the day taken");
            player.Picture("login ladder after restart", 1);

            // The roll's last day: the day due is signed for free, and the one after it may be bought for gold.
            // Seconds before its midnight, so that the client's clock has caught up when the new day's records come.
            var lastDay = AnnounceDataManager.sInstance.GetLoginDaily(MusterRoll)!.ConfigBase.EndTime + 1 - 86_400;
            player.JumpClock(TimeSpan.FromSeconds(lastDay - 3 - player.Server.Now.ToUnixTimeSeconds()));
            player.MoveBy(new Vector2(8, 8));
            player.Wait(5);
            ClickTag(player, "Laurels of the Fleet");
            ClickTag(player, "Muster Roll");
            player.WaitUntil(
                () => LoginRows is [{ Shown.Name: "Achieved" }, { Shown.Name: "Accept" }, { Shown.Name: "GrayAccept" }],
                5,
                "the last day's claim"
            );
            // A double click claims the day once: the second request is refused and pays nothing.
            var silverBefore = PlayerDataManager.sInstance.CurrentPlayerData.SliverNum;
            LoginRows[1].Accept.Press();
            LoginRows[1].Accept.Press();
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the day's reward");
            player.Wait(0.5f);
            Assert.Equal(silverBefore + 20_000, PlayerDataManager.sInstance.CurrentPlayerData.SliverNum);
            player.Press(Key.Escape);
            var bought = LoginRows[2];
            player.WaitUntil(() => bought.Shown?.Name == "Buy", 5, "the day to buy");
            Assert.Equal(20, bought.BuyPrice);
            Assert.Contains("20", bought.BuyPriceText!.Value);
            AssertOneButtonEach();
            player.Picture("login day to buy", 1);
            var data = PlayerDataManager.sInstance.CurrentPlayerData;
            var gold = data.Gold;
            // Short of the price, the button offers a top-up instead, and nothing is asked of the server.
            player.OnServer(account => player.Server.Feature<Wallet>().Charge(account, MONEY_TYPE.Gold, gold - 19));
            player.WaitUntil(() => data.Gold == 19, 5, "the gold spent");
            player.Click(bought.BuyButton!);
            player.WaitFor<UICommonMessageBox>(box => box.CancelButton);
            player.Picture("login day short of gold", 1);
            player.Click<UICommonMessageBox>(box => box.CancelButton);
            player.Wait(0.5f);
            Assert.Equal(("Buy", 19), (bought.Shown?.Name, data.Gold));
            player.OnServer(account => player.Server.Feature<Wallet>().Grant(account, MONEY_TYPE.Gold, gold - 19));
            player.WaitUntil(() => data.Gold == gold, 5, "the gold back");
            // Clicked twice before the answer: the second purchase is refused, and the day is paid once.
            bought.BuyButton!.Press();
            bought.BuyButton.Press();
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the bought day's reward");
            player.Wait(1);
            // The day's own reward is 50 gold.
            Assert.Equal(gold - 20 + 50, data.Gold);
            player.Press(Key.Escape);
            player.WaitUntil(() => bought.Shown?.Name == "Achieved", 5, "the bought day");
            player.Picture("login day bought", 1);
            player.Restart();
        }
        OpenBoard(player);
        ClickTag(player, "Muster Roll");
        player.WaitUntil(
            () => LoginRows.Count == 3 && LoginRows.All(row => row.Shown?.Name == "Achieved"),
            5,
            "every day taken"
        );
        player.Picture("login ladder all taken", 1);
        ClickTag(player, "Laurels of the Fleet");
        player.WaitUntil(
            () => Board.ActivityAnnounce.Rows is [{ Shown.Name: "Achieved" }, { Shown.Name: "JumptTo" }],
            5,
            "the step still taken"
        );
        // The ladder's go-to leaves the board for the choice of battle.
        player.Click("WinAmountGo");
        player.WaitUntil(() => !Board.AnnouncePrefab.ActiveInHierarchy, 5, "the board closed");
        player.WaitFor<UIJoinBattleBox>();
        player.Picture("win ladder's go-to", 1);
    }

    [Scenario(IsLengthy = true)]
    public static void Collection_task_line_and_mode_pages_show_their_steps_dates_and_windows(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Wait(2);
        // A lost random battle in a ship of tiers I to X counts for the task line's first task: three battles.
        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamBase, HasCarriers: false));
        player.EnterBattle();
        var room = player.Room;
        var own = room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        var enemy = room.Ships.First(ship => ship.Side != own.Side);
        player.Server.Call(() =>
        {
            foreach (var ship in room.Ships.Where(ship => ship.Side == own.Side && ship.IsAfloat))
            {
                room.Strike(ship, (uint)ship.Life, enemy);
                room.Sink(ship, enemy);
            }
        });
        player.WaitFor(Loc.Text("LOC_RESULT_TO_PORT"), 60);
        player.CloseLeagueScore();
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitFor<UIShipWarehouse>();
        OpenBoard(player);
        ClickTag(player, "Fleet Muster");
        player.WaitUntil(() => CollectShipPage?.Rows.Count > 0, 5, "the collection steps");
        player.Picture("collect ships", 1);
        var claimable = CollectShipPage!.Rows.First(row => row.GreenBtn.SceneObject.ActiveSelf);
        player.Click(claimable.GreenBtn);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 5, "the collection reward");
        player.Press(Key.Escape);
        player.WaitUntil(() => claimable.CommonText!.SceneObject.ActiveSelf, 5, "the step taken");
        player.Picture("collect ships claimed", 1);
        ClickTag(player, "Line of Duty");
        player.WaitUntil(() => TaskLinePage?.Nodes.Count > 0, 5, "the task line");
        var line = TaskLinePage!;
        player.WaitUntil(() => line.ProgressText.Value == "1/3", 5, "the battle counted");
        Assert.Equal(1 / 3f, line.ProgressImage.FillAmount, 3);
        Assert.True(line.LockObj.ActiveSelf == false && line.CompleteTaskButton.SceneObject.ActiveSelf);
        player.Picture("task line", 1);
        // The next task, still locked, shows its picture grey under the lock, and no way to finish it.
        player.Click(line.Nodes[1].ItemButton);
        player.WaitUntil(() => line.LockObj.ActiveSelf, 5, "the locked task");
        Assert.Same(line.Nodes[1].GreyMaterial, line.TaskBg.Material);
        Assert.False(line.CompleteTaskButton.SceneObject.ActiveSelf);
        player.Picture("locked task", 1);
        player.Click(line.Nodes[0].ItemButton);
        player.WaitUntil(
            () => !line.LockObj.ActiveSelf && line.CompleteTaskButton.SceneObject.ActiveSelf,
            5,
            "the task"
        );
        // Gold finishes the rest of the task at its price.
        var data = PlayerDataManager.sInstance.CurrentPlayerData;
        var gold = data.Gold;
        player.Click("FinishTask");
        player.Click<UICommonMessageBox>(box => box.ConfirmButton);
        player.WaitUntil(() => line.GetRewardButton.SceneObject.ActiveSelf, 5, "the task finished");
        Assert.Equal(gold - 50, data.Gold);
        Assert.Equal("3/3", line.ProgressText.Value);
        player.Picture("task line finished", 1);
        var silver = data.SliverNum;
        player.Click("ClaimTask");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the task's reward");
        Assert.Equal(silver + 20_000, data.SliverNum);
        player.Press(Key.Escape);
        player.WaitUntil(() => line.SelectedNode?.Index == 1, 5, "the next task");
        Assert.Equal("0/5", line.ProgressText.Value);
        // The box that claimed the task hid the board while it stood, and the board comes back as it was.
        Assert.True(Board.NewestActivityTab.GetComponent<Toggle>()!.IsOn);
        Assert.Same(Board.SelectedActivity, TagOn?.Config);
        player.Picture("next task", 1);
        ClickTag(player, "Share the Harbour");
        player.Click("Share");
        player.WaitFor("Send");
        player.Picture("share box", 1.5f);
        player.Click("Send");
        player.WaitUntil(
            () => SharePage?.RewardRow?.GreenBtn.SceneObject.ActiveSelf == true,
            10,
            "the shared picture's reward"
        );
        player.Picture("share", 1);
        // The board's longest names, such as the spending ladder's in German, keep clear of their tags' dots.
        foreach (var tag in SceneObject.FindAll<UIAnnounceTag>())
            if (tag.GetComponent<UIAnnounceHint>()?.RedPoint is { Enabled: true } dot)
                Assert.False(
                    tag.TagText.RectTransform.ScreenRect.Overlaps(dot.RectTransform.ScreenRect),
                    tag.TagText.Value
                );
        player.Click(SharePage!.RewardRow!.GreenBtn);
        player.WaitUntil(() => SharePage.RewardRow.CommonText!.SceneObject.ActiveSelf, 5, "the share reward taken");
        player.Picture("share claimed", 1);
        player.Press(Key.Escape);
        // The grand armada is open all day long: its page has no daily windows to list, and no empty row for them.
        foreach (
            var (tag, picture, hasWindows) in new[]
            {
                ("Last Flag Afloat", "battle royale", true),
                ("Grand Armada", "grand battle", false),
                ("Second Wind", "respawn", false),
                ("Encounter at the Shoals", "team skirmish", true),
                ("Ranked Season", "ranked season", true),
            }
        )
        {
            ClickTag(player, tag);
            player.Picture(picture, 1);
            Assert.Equal(hasWindows, player.Sees("Daily windows"));
        }
        // Ranked battles are open all day, and the ranked page says so in a window that ends at the day's end.
        Assert.True(player.Sees("00:00-23:59"));

        // The task line's last second passes with its page open: the page turns to its ended view by itself.
        ClickTag(player, "Line of Duty");
        player.WaitUntil(() => TaskLinePage == line && line.TimeObj.ActiveSelf, 5, "the running task line");
        var end = AnnounceDataManager.sInstance.GetTaskLineActivity(LineOfDuty)!.BaseConfig.EndTime;
        player.JumpClock(TimeSpan.FromSeconds(end - 3 - player.Server.Now.ToUnixTimeSeconds()));
        player.MoveBy(new Vector2(8, 8));
        Assert.True(line.TimeObj.ActiveSelf);
        player.WaitUntil(() => line.EndTimeObj.ActiveSelf, 10, "the ended view");
        Assert.False(line.TimeObj.ActiveSelf);
        Assert.False(line.GetRewardButton.SceneObject.ActiveSelf || line.CompleteTaskButton.SceneObject.ActiveSelf);
        player.Picture("task line ended", 1);
    }

    private static IReadOnlyList<UIRewardItem> LoginRows => Board.ActivityAnnounce.Rows;

    // Every row of a ladder shows one button or mark, and only one.
    private static void AssertOneButtonEach()
    {
        foreach (var row in Board.ActivityAnnounce.Rows)
        {
            SceneObject?[] shown =
            [
                row.Accept.SceneObject,
                row.Resign.SceneObject,
                row.Charge.SceneObject,
                row.GrayAccept.SceneObject,
                row.JumptTo.SceneObject,
                row.UnOpened.SceneObject,
                row.BuyButton?.SceneObject,
                row.Achieved,
            ];
            Assert.Single(shown, part => part != null && part.ActiveSelf);
        }
    }

    private static UIActivityDailyShare? SharePage =>
        Board
            .TemplateParent.GetComponentsInChildren<UIActivityDailyShare>()
            .FirstOrDefault(page => page.SceneObject.ActiveSelf);

    private static UIActivityTaskLine? TaskLinePage =>
        Board
            .TemplateParent.GetComponentsInChildren<UIActivityTaskLine>()
            .FirstOrDefault(page => page.SceneObject.ActiveSelf);

    private static UIAnnounceTag? TagOn =>
        Board
            .TagParent.GetComponentsInChildren<UIAnnounceTag>()
            .FirstOrDefault(tag => tag.GetComponent<Toggle>()!.IsOn);

    private static UIAnnouceCollectShip? CollectShipPage =>
        Board
            .TemplateParent.GetComponentsInChildren<UIAnnouceCollectShip>()
            .FirstOrDefault(page => page.SceneObject.ActiveSelf);

    // The tag list scrolls: from the top, the wheel brings the tags below the fold into view one by one.
    private static void ClickTag(Player player, string tag)
    {
        player.MoveTo(((RectTransform)Board.TagParent.Parent!).ScreenRect.Center);
        player.TurnWheel(20);
        for (var turn = 0; ; turn++)
        {
            player.Wait(0.3f);
            try
            {
                player.Click(tag, 0.5f);
                return;
            }
            catch (Exception) when (turn < 12)
            {
                player.TurnWheel(-1);
            }
        }
    }

    private static void OpenBoard(Player player)
    {
        if (player.Sees("AdClose"))
            player.Click("AdClose");
        player.Wait(1);
        // A ranked season that turned while the clock jumped tells of it at the next login.
        if (player.Sees(Loc.Text("LOC_LADDER_INHERIT_TITLE")))
        {
            player.Click(Loc.Text("LOC_OK"));
            player.Wait(1);
        }
        if (!Board.AnnouncePrefab.ActiveSelf)
            player.Click<UITopBar>(bar => bar.AnnounceUnlockHelper);
        player.WaitUntil(() => Board.AnnouncePrefab.ActiveInHierarchy, 5, "the board");
    }
}
