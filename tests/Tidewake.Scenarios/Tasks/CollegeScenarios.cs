namespace Tidewake.Scenarios;

public static class CollegeScenarios
{
    private const int FirstMilestone = 701;

    /// <summary>The level of a milestone that a promotion reaches.</summary>
    private const int PromotionMilestone = 3;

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
        // What the first level opens stands whole in its list, none of it behind the list's lower edge, and the
        // window ends where it does.
        player.WaitUntil(() => HugsWhatItOpens(college), 10, "what the first level opens, whole in the window");
        var ladder = ((RectTransform)list.Transform).ScreenRect;
        var redPoint = SceneObject.FindFirst<UINavalCollegeButtonPoint>()!;
        Assert.True(redPoint.IsRedVisible);
        player.Picture("opened");

        var silver = Account.CurrentPlayerData.SliverNum;
        var box = list.GetCollgeLevelItem(first)!.boxReward;
        Assert.True(box.AvaGetRewardEffect.ActiveSelf);
        player.Click(box.GetRewardButton);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the reward pop-up");
        player.WaitFor(Loc.Text("LOC_OK"));
        AssertEachRewardIsNamedAndCountedUnderItsPicture();
        player.Picture("paid");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => Tasks.IsTaskSubmit(FirstMilestone), 10, "the claim");
        Assert.True(box.GotRewardGameObject.ActiveSelf);
        Assert.False(box.AvaGetRewardEffect.ActiveSelf);
        Assert.True(Account.CurrentPlayerData.SliverNum > silver);
        var paid = Account.CurrentPlayerData.SliverNum;

        player.Click(list.GetCollgeLevelItem(list.DataSource[4])!);
        player.WaitUntil(() => list.DataSource[4].IsSelected && !first.IsSelected, 10, "the fifth milestone");
        player.WaitUntil(() => HugsWhatItOpens(college), 10, "the window to fit the fifth level's one feature");
        player.Click(list.GetCollgeLevelItem(list.DataSource[1])!);
        player.WaitFor(Loc.Text("LOC_NAVAL_ACADEMY_TITLE_friends", LOC_TYPE.l_task));
        player.WaitUntil(() => HugsWhatItOpens(college), 10, "the window to fit what the second level opens");
        player.Picture("second level");
        var twelfth = list.DataSource.First(level => level.TaskInfo.TargetAmount == 12);
        player.Click(list.GetCollgeLevelItem(twelfth)!);
        player.WaitUntil(
            () => EmptyMarkShows(college) && HugsWhatItOpens(college),
            10,
            "the twelfth level's empty note"
        );
        // The window grows and shrinks downward: the ladder stays where it was clicked.
        Assert.Equal(ladder, ((RectTransform)list.Transform).ScreenRect);
        player.Picture("nothing new");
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

    /// <summary>
    /// The college opens itself at a sign-in once for a milestone: left unclaimed, it waits behind the red point of its
    /// button at the next sign-in, and opens from there.
    /// </summary>
    [Scenario]
    public static void The_college_greets_a_captain_once_for_a_milestone_and_then_waits_behind_its_button(Player player)
    {
        player.ClosesNavalCollege = false;
        player.SignIn();
        if (player.Run == 1)
        {
            player.WaitFor<UINavalCollege>();
            player.Wait(1);
            player.Click("UINavalCollege.CloseButton");
            player.WaitUntil(() => SceneObject.FindFirst<UINavalCollege>() == null, 10, "the college to close");
            player.Restart();
        }
        player.WaitForHarbour();
        player.Wait(5);
        Assert.Null(SceneObject.FindFirst<UINavalCollege>());
        var redPoint = SceneObject.FindFirst<UINavalCollegeButtonPoint>()!;
        Assert.True(redPoint.IsRedVisible, "The unclaimed milestone shows no red point.");
        player.Picture("harbour without the college");
        player.Click("NavalCollege");
        var college = player.WaitFor<UINavalCollege>();
        player.WaitUntil(() => college.LevelListView.VisibleItems.Length > 0, 10, "the milestones");
        var first = college.LevelListView.DataSource[0];
        Assert.True(college.LevelListView.GetCollgeLevelItem(first)!.boxReward.AvaGetRewardEffect.ActiveSelf);
        player.Picture("opened from its button");
    }

    /// <summary>
    /// A promotion to a milestone opens the college after its panel; the captain leaves it unclaimed, and at his next
    /// sign-in it waits behind its button rather than open itself again for the level that it has shown.
    /// </summary>
    [Scenario]
    public static void The_college_that_a_promotion_opened_waits_behind_its_button_at_the_next_sign_in(Player player)
    {
        if (SignsInAndIsPromotedAtTheFirst(player))
        {
            // Not under the click that shut the promotion: a second click of the same hand finds no college.
            Assert.Null(SceneObject.FindFirst<UINavalCollege>());
            player.WaitFor<UINavalCollege>();
            Assert.True(Tasks.GetAvaGetRewardNavalCollegeLevel(PromotionMilestone));
            player.Picture("the college after the promotion");
            CloseTheCollege(player);
            player.Restart();
        }
        player.WaitForHarbour();
        player.Wait(5);
        Assert.Equal(PromotionMilestone, Account.CurrentPlayerData.Level);
        Assert.Null(SceneObject.FindFirst<UINavalCollege>());
        Assert.True(SceneObject.FindFirst<UINavalCollegeButtonPoint>()!.IsRedVisible);
        player.Picture("the next sign-in");
    }

    /// <summary>
    /// A captain who shuts the promotion and at once goes to another page is not followed there by the college: it
    /// greets him at his next sign-in instead.
    /// </summary>
    [Scenario]
    public static void A_captain_who_leaves_the_harbour_as_the_promotion_shuts_meets_the_college_at_his_next_sign_in(
        Player player
    )
    {
        if (SignsInAndIsPromotedAtTheFirst(player))
        {
            player.Click("Tech tree");
            player.Wait(3);
            Assert.IsNotType<UIShipWarehouse>(UIManager.sInstance.CurrentPage);
            Assert.Null(SceneObject.FindFirst<UINavalCollege>());
            player.Picture("the tech tree after the promotion");
            player.Restart();
        }
        player.WaitForHarbour();
        player.WaitFor<UINavalCollege>(20);
        player.Picture("the college at the next sign-in");
    }

    // Signs in with the college left to open by itself, and at the first sign-in shuts the college that greets the
    // captain and promotes him to the milestone: true at that sign-in alone. It acts, so each scenario calls it once.
    private static bool SignsInAndIsPromotedAtTheFirst(Player player)
    {
        player.ClosesNavalCollege = false;
        player.SignIn();
        if (player.Run != 1)
            return false;
        CloseTheCollege(player);
        player.PromoteTo(PromotionMilestone);
        return true;
    }

    private static void CloseTheCollege(Player player)
    {
        player.WaitFor<UINavalCollege>();
        player.Wait(1);
        player.Click("UINavalCollege.CloseButton");
        player.WaitUntil(() => SceneObject.FindFirst<UINavalCollege>() == null, 10, "the college to close");
    }

    // The pop-up tells what each reward is: its name under it, and a money's count under its coin rather than across
    // it. An item's own picture keeps its one size, centred or filling the box, with its count outlined at its foot.
    private static void AssertEachRewardIsNamedAndCountedUnderItsPicture()
    {
        var cells = UIGetRewardBox
            .sInstance.GetComponentsInChildren<UIGameItemBox>()
            .Where(cell => cell.SceneObject.ActiveInHierarchy)
            .ToList();
        Assert.NotEmpty(cells);
        Assert.All(cells, cell =>
        {
            Assert.True(cell.Name.SceneObject.ActiveInHierarchy && cell.Name.Value.Length > 0, cell.ToString());
            if (cell.Icon.Texture != null)
                return;
            var emblem = (RectTransform)cell.Icons[(int)cell.ItemType]!.Transform;
            var count = ((RectTransform)cell.NumGroup.Transform).ScreenRect;
            Assert.True(emblem.ScreenRect.YMin >= count.YMax - 0.5f, $"{cell.Name.Value} over its count");
        });
    }

    private static bool EmptyMarkShows(UINavalCollege college) => college.EmptyMark.ActiveInHierarchy;

    // The window ends a body's padding under the last thing that it shows: the rows the level opens, or the note
    // that it opens nothing. The rows stand whole inside their list.
    private static bool HugsWhatItOpens(UINavalCollege college)
    {
        var window = college.GetComponentsInChildren<RectTransform>().First(rect => rect.SceneObject.Name == "Window");
        var frame = window.ScreenRect;
        var scale = frame.Width / 1776;
        var rows = college
            .GetComponentsInChildren<UINavalCollegeLevelUnlockItem>()
            .Where(row => row.SceneObject.ActiveInHierarchy)
            .Select(row => ((RectTransform)row.Transform).ScreenRect)
            .ToList();
        if (rows.Count > 0)
        {
            var view = ((RectTransform)college.UnlockItemPrefab.Transform.Parent!.Parent!.Parent!).ScreenRect;
            if (rows.Any(rect => rect.YMin < view.YMin - 0.5f || rect.YMax > view.YMax + 0.5f))
                return false;
        }
        // Screen rectangles count up from the bottom.
        var last =
            rows.Count > 0 ? rows.Min(rect => rect.YMin) : ((RectTransform)college.EmptyMark.Transform).ScreenRect.YMin;
        return Math.Abs(last - frame.YMin - Theme.PanelPadding * scale) < 2;
    }

    // The scroll formulas centre the selected level among ten visible items: ten whole ones fit, and no sliver
    // of an eleventh shows at the edge.
    private static void AssertTenWholeMilestonesShow(UINavalCollegeLevelListView list)
    {
        var (item, gap, room) = (list.ItemSize.X, list.Spacing.X, list.Scroll.Viewport.Size.X);
        Assert.InRange(room, 10 * item + 9 * gap - 0.5f, 10 * (item + gap));
    }
}
