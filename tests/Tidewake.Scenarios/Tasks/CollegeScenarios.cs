namespace Tidewake.Scenarios;

public static class CollegeScenarios
{
    private const int FirstMilestone = 701;

    private static PlayerDataManager Account => PlayerDataManager.sInstance;
    private static TaskRuntimeData Tasks => Account.TaskDataManager;

    [Scenario]
    public static void The_college_opens_at_login_on_the_reached_milestone_and_pays_it_once(Player player)
    {
        player.ClosesNavalCollege = false;
        player.SignIn();
        var college = player.WaitFor<UINavalCollege>();
        var list = college.LevelListView;
        player.WaitUntil(() => list.VisibleItems.Length > 0, 10, "the milestones");
        var first = list.DataSource[0];
        Assert.True(first.IsSelected);
        Assert.Equal(FirstMilestone, first.TaskInfo.Id);
        AssertTenWholeMilestonesShow(list);
        player.WaitFor("Shop");
        player.WaitFor("Campaign");
        // What the first level opens stands whole in its list, none of it behind the list's lower edge.
        var opens = college
            .GetComponentsInChildren<UINavalCollegeLevelUnlockItem>()
            .Where(row => row.SceneObject.ActiveInHierarchy);
        var view = ((RectTransform)opens.First().Transform.Parent!.Parent!).ScreenRect;
        Assert.All(opens, row =>
        {
            var rect = ((RectTransform)row.Transform).ScreenRect;
            Assert.True(rect.YMin >= view.YMin - 0.5f && rect.YMax <= view.YMax + 0.5f, $"{rect} out of {view}");
        });
        var redPoint = SceneObject.FindFirst<UINavalCollegeButtonPoint>()!;
        Assert.True(redPoint.IsRedVisible);
        player.Picture("opened");

        var silver = Account.CurrentPlayerData.SliverNum;
        var box = list.GetCollgeLevelItem(first)!.boxReward;
        Assert.True(box.AvaGetRewardEffect.ActiveSelf);
        player.Click(box.GetRewardButton);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the reward pop-up");
        player.Picture("paid");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Tasks.IsTaskSubmit(FirstMilestone), 10, "the claim");
        Assert.True(box.GotRewardGameObject.ActiveSelf);
        Assert.False(box.AvaGetRewardEffect.ActiveSelf);
        Assert.True(Account.CurrentPlayerData.SliverNum > silver);
        var paid = Account.CurrentPlayerData.SliverNum;

        player.Click(list.GetCollgeLevelItem(list.DataSource[4])!);
        player.WaitUntil(() => list.DataSource[4].IsSelected && !first.IsSelected, 10, "the fifth milestone");
        player.Click("MoveRight");
        player.Wait(0.6f);
        player.Picture("moved right");

        var answers = new List<int>();
        Tasks.SendSubmitTaskRequset(FirstMilestone, answer => answers.Add(answer.Ret));
        player.WaitUntil(() => answers.Count == 1, 10, "the second claim's answer");
        Assert.NotEqual((int)TASK_OPT_RET_E.TorOk, answers[0]);
        Assert.Equal(paid, Account.CurrentPlayerData.SliverNum);
        Assert.Empty(Tasks.GetAvaGetRerwardNavalCollegeTask());
        player.Click("UINavalCollege.CloseButton");
        player.WaitUntil(() => college == null, 10, "the college to close");
        Assert.False(redPoint.IsRedVisible);
        player.Picture("harbour");

        player.Click("NavalCollege");
        college = player.WaitFor<UINavalCollege>();
        player.WaitUntil(() => college.LevelListView.VisibleItems.Length > 0, 10, "the milestones again");
        Assert.True(
            college
                .LevelListView.GetCollgeLevelItem(college.LevelListView.DataSource[0])!
                .boxReward.GotRewardGameObject.ActiveSelf
        );
        player.Picture("reopened");
    }

    // The scroll formulas centre the selected level among ten visible items: ten whole ones fit, and no sliver
    // of an eleventh shows at the edge.
    private static void AssertTenWholeMilestonesShow(UINavalCollegeLevelListView list)
    {
        var (item, gap, room) = (list.ItemSize.X, list.Spacing.X, list.Scroll.Viewport.Size.X);
        Assert.InRange(room, 10 * item + 9 * gap - 0.5f, 10 * (item + gap));
    }
}
