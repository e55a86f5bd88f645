using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

public static class TrainingPlanScenarios
{
    // The jump that opens the board on the plan; a new captain is offered the new captains' plan of seven levels.
    private const int PlanJump = 60;
    private const int NewCaptainsLevels = 7;
    private const int Price = 1000;

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;
    private static TrainingPlanRuntimeDataManager Plan => PlayerDataManager.sInstance.TrainingPlanRuntimeData;

    [Scenario]
    public static void The_training_plan_is_bought_once_and_pays_each_level_reached_once(Player player)
    {
        player.SignIn();
        player.WaitUntil(() => Plan.FundInfo != null, 10, "the plan's state");
        var page = OpenPlan(player);
        Assert.Equal(NewCaptainsLevels, page.Rows.Count);
        Assert.Equal(TrainingPlanDataManager.sInstance.GetAllLevel().Count, page.Rows.Count);
        Assert.All(page.Rows, row => Assert.True(row.GrayAccept.SceneObject.ActiveSelf));
        Assert.Contains(Util.ToThousand(Price), page.GreenBtnText.Value);
        player.Picture("training plan");

        // Short of gold, the buy sends nothing: the shortage is told, and the board makes way.
        var gold = Me.Gold;
        Assert.True(gold < Price);
        player.Click(page.GreenBtn);
        player.Click("ConfirmButton");
        player.WaitFor<UICommonMessageBox>();
        player.Picture("short of gold");
        player.Click(Loc.Text("LOC_CANCEL"));
        player.Step(10);
        Assert.False(Plan.FundInfo!.Buy);
        Assert.Equal(gold, Me.Gold);
        CloseAnyPage(player);

        player.OnServer(account => player.Server.Feature<Wallet>().Grant(account, MONEY_TYPE.Gold, Price));
        player.WaitUntil(() => Me.Gold == gold + Price, 10, "the gold");
        page = OpenPlan(player);
        player.Click(page.GreenBtn);
        player.Click("ConfirmButton");
        player.WaitUntil(() => Plan.FundInfo!.Buy, 10, "the plan bought");
        player.WaitUntil(() => !page.GreenBtn.SceneObject.ActiveSelf, 10, "the buy button to go");
        Assert.Equal(gold, Me.Gold);
        // Bought, the first level is open to a captain who has reached it.
        var first = page.Rows[0];
        player.WaitUntil(() => first.Accept.SceneObject.ActiveSelf == (Me.Level >= 2), 10, "the first level's claim");
        player.Picture("bought");

        // Four levels reached: their rewards are claimed one by one, each once.
        player.OnServer(account => player.Server.Feature<Levels>().AddExp(account, 20_000));
        player.WaitUntil(() => Me.Level >= 8, 10, "the captain's levels");
        CloseAnyPage(player);
        player.WaitFor<UILevelUpTemplate>();
        player.Click(Loc.Text("LOC_OK"));
        page = OpenPlan(player);
        var levels = TrainingPlanDataManager.sInstance.GetAllLevel();
        var open = levels.Count(level => level <= Me.Level);
        Assert.InRange(open, 4, NewCaptainsLevels - 1);
        for (var i = 0; i < open; i++)
            Assert.True(page.Rows[i].Accept.SceneObject.ActiveSelf, $"level {levels[i]} claimable");
        Assert.True(page.Rows[open].GrayAccept.SceneObject.ActiveSelf);
        player.Picture("levels reached");
        for (var i = 0; i < open; i++)
        {
            var row = page.Rows[i];
            var before = Me.Gold;
            // The lower levels lie further down the list.
            if (i == 3)
            {
                player.Hover(page.Rows[0]);
                player.TurnWheel(-10);
                player.Wait(0.5f);
            }
            player.Click(row.Accept);
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, $"the reward of level {levels[i]}");
            player.WaitUntil(() => Me.Gold > before, 10, "the level's gold");
            if (i == 0)
                player.Picture("claimed");
            UIGetRewardBox.sInstance.OnClickOk();
            player.WaitUntil(() => row.Achieved.ActiveSelf, 10, "the claimed mark");
        }
        // More claims than the common plan has levels: the new captains' plan is not finished, and stays on the board.
        Assert.Equal(open, Plan.FundInfo!.Alread.Count);
        Assert.False(TrainingPlanDataManager.sInstance.IsFinishTrainingPlan());
        Assert.False(TrainingPlanDataManager.sInstance.IsHaveNewRewardCanReceive());
        player.Picture("all claimed so far");

        // A claim already made is refused and pays nothing.
        var kept = Me.Gold;
        Plan.OnSendGetFundRewardReq(levels[0], null);
        player.Step(10);
        Assert.Equal(kept, Me.Gold);
        Assert.False(UIGetRewardBox.sInstance.IsOpen);
    }

    private static UIActivityAnnounce OpenPlan(Player player)
    {
        UIManager.sInstance.JumpToPageById(PlanJump);
        var page = player.WaitFor<UIActivityAnnounce>();
        player.WaitUntil(
            () => page.Config?.ActivityType == UIRewardItem.TrainingPlanType && page.Rows.Count > 0,
            10,
            "the training plan's levels"
        );
        return page;
    }

    private static void CloseAnyPage(Player player)
    {
        if (UIAnnouncement.sInstance is { } board && board.AnnouncePrefab.ActiveInHierarchy)
            board.OnCloseAnnouncementClick();
        if (UIManager.sInstance.CurrentPage is ShopPanelManager)
            UIManager.sInstance.TopBar.OnReturnClick!.Invoke();
        player.WaitForHarbour();
    }
}
