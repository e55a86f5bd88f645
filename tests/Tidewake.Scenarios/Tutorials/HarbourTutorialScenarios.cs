namespace Tidewake.Scenarios;

/// <summary>The harbour's page tutorials and finger hints, as a new captain meets them on the way up.</summary>
public static class HarbourTutorialScenarios
{
    private const int FirstLessonSilver = 3000;

    private static PlayerData Me => PlayerDataManager.sInstance.CurrentPlayerData;
    private static UITopBar TopBar => UIManager.sInstance.TopBar;

    [Scenario]
    public static void A_lesson_dims_the_harbour_lifts_one_control_pays_once_and_a_training_offer_leads_to_its_school(
        Player player
    )
    {
        player.SkipsTutorials = false;
        player.SignIn();
        if (player.Run == 1)
        {
            Assert.False(TopBar.MatchFingerHint!.IsFingerShown);
            // A new level brings the harbour's page tutorials once its pop-ups are done.
            player.RaiseTo(2);
            var box = Speaking(player);
            // The name is coloured with its rank, in whichever order the language puts them.
            Assert.Matches(
                "<color=#F5A623>[^<]*" + System.Text.RegularExpressions.Regex.Escape(Me.Name) + "[^<]*</color>",
                box.DialogContent.Value
            );
            player.Picture("welcome");
            TapTheShade(player);
            player.WaitUntil(() => box.CurrentState == DialogState.WAITING, 10, "the second sentence");
            // Its coloured words are what the finger then points at, the kinds of battle, not the Battle button.
            var battleWord = TopBar.MatchButton.BattleButton.GetComponentInChildren<Text>()!.Value;
            Assert.Contains("</color>", box.DialogContent.Value);
            Assert.DoesNotContain($">{battleWord}</color>", box.DialogContent.Value);
            TapTheShade(player);

            var finger = player.WaitFor<TutorialFingerController>();
            player.WaitUntil(() => finger.Frame.SceneObject.ActiveInHierarchy, 10, "the finger");
            NodsClearOfItsWords(player, finger, TopBar.MatchButton.ModeButton);
            player.Picture("finger");
            // The shade keeps every other control from the click.
            Assert.Equal(
                [TopBar.MatchButton.ModeButton.Transform.Path],
                player.Controls().Select(control => control.Path)
            );
            player.Click(new Vector2(Screen.Width - 40, Screen.Height - 40));
            player.Wait(1);
            Assert.True(finger.SceneObject.ActiveSelf);
            var silver = Me.SliverNum;
            player.Click(TopBar.MatchButton.ModeButton);
            player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the lesson's reward");
            // The box says what the items were given for.
            Assert.Equal(Loc.Text("LOC_TUTORIAL_REWARD"), UIGetRewardBox.sInstance.RewardContent.Value);
            player.Picture("reward");
            player.Click(Loc.Text("LOC_OK"));
            player.WaitUntil(() => Me.SliverNum == silver + FirstLessonSilver, 10, "the silver paid");
            player.Press(Key.Escape);

            player.WaitUntil(() => TopBar.MatchFingerHint.IsFingerShown, 10, "the Battle button's finger");
            var battle = TopBar.MatchButton.BattleButton;
            var hint = battle.GetComponentsInChildren<UIFingerController>().Single().RectTransform.ScreenRect;
            Assert.True(
                hint.X > battle.RectTransform.ScreenRect.Center.X,
                "The Battle button's finger is to stand by its end, clear of its word."
            );
            player.Picture("battle finger");
            ReadTheWiki(player);
            player.Restart();
        }
        Assert.False(WikiNews.RedPointObj!.ActiveSelf);
        // The lesson done, a return to port at level 2 offers the gunnery school, not the lesson again; "Not now" counts
        // that offer as made, also over the harbour that a battle builds anew: a return at level 4 offers the torpedoes.
        player.Wait(1);
        if (SceneObject.FindFirst<DialogController>() == null)
            ComeHome(player);
        Asking(player);
        player.Picture("training offer");
        Assert.True(player.Sees(FirstBattleScenarios.Said("LOC_TUTORIAL_13_2")), "The gunnery school is not offered.");
        Assert.False(player.Sees(FirstBattleScenarios.Said($"LOC_TUTORIAL_{HarbourTutorials.FirstLessonId}_1")));
        player.Click(Loc.Text("LOC_TUTORIAL_NO"));
        player.Wait(2);
        Assert.DoesNotContain(SceneObject.FindAll<DialogController>(), box => box.SceneObject.ActiveInHierarchy);
        player.RaiseTo(4);
        player.EnterBattle();
        BattleManager.sInstance.ReturnToPort();
        player.WaitForHarbour();
        Asking(player);
        Assert.True(player.Sees(FirstBattleScenarios.Said("LOC_TUTORIAL_14_2")), "The torpedo school is not offered.");
        player.Click(Loc.Text("LOC_TUTORIAL_YES"));
        player.WaitUntil(
            () => LocalGuildLevelManager.sInstance != null && !LoadingScreen.IsLoadingLevel,
            60,
            "the gunnery school"
        );
        player.WaitUntil(() => LocalGuildLevelManager.sInstance.Steps[0]!.IsRunning, 10, "the first lesson");
        player.Wait(3);
        player.Picture("school");
        // The declined gunnery offer and the torpedo offer taken up are both made.
        Assert.True(PlayerDataManager.sInstance.TutorialDataManger.Contains(HarbourTutorials.Trainings[1].Tutorial));
        Assert.True(PlayerDataManager.sInstance.TutorialDataManger.Contains(HarbourTutorials.Trainings[0].Tutorial));
    }

    /// <summary>
    /// A new captain reads the harbour's first lesson, which takes him to the kinds of battle, and comes back: that return
    /// offers him the gunnery school, whichever ship he sails, before any battle of his own and ahead of the offers in
    /// port, which wait for a later return. Declined, it waits under Train, and five more returns to port, from pages and
    /// from battles, bring it not again.
    /// </summary>
    [Scenario]
    public static void A_new_captain_is_offered_the_gunnery_school_on_his_first_return_and_finds_it_again_declined(
        Player player
    )
    {
        player.SkipsTutorials = false;
        player.KeepsTriggeredOffersAway = false;
        player.SignIn();
        SaveStore.Delete(UIAdsManager.TriggerOfferSaveKey);
        player.RaiseTo(2);
        var lesson = Speaking(player);
        TapTheShade(player);
        player.WaitUntil(() => lesson.CurrentState == DialogState.WAITING, 10, "the second sentence");
        TapTheShade(player);
        var finger = player.WaitFor<TutorialFingerController>();
        player.WaitUntil(() => finger.Frame.SceneObject.ActiveInHierarchy, 10, "the finger");
        player.Click(TopBar.MatchButton.ModeButton);
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the lesson's reward");
        player.Click(Loc.Text("LOC_OK"));
        player.Press(Key.Escape);
        WaitForTheHomePage(player);

        var offer = FirstBattleScenarios.Said("LOC_TUTORIAL_13_2");
        Asking(player);
        Assert.True(player.Sees(offer), "The gunnery school is not offered on the first return.");
        Assert.False(UITriggerOfferPanel.Instance.IsShown, "The offers in port stand with the school's offer.");
        player.Picture("gunnery school on the first return");
        AnswerNotNow(player, HarbourTutorials.Trainings[0].Tutorial);
        TrainStands(player, SchoolScenarios.GunSchoolTask);

        // A ship left in a battle stays in it until it ends, so each battle is sailed in another.
        var ships = PlayerDataManager.sInstance.ShipPackage;
        var fresh = new Queue<int>(ships.OwnShipList.Where(id => id != ships.CurrentActive?.ShipId));
        var offersCame = 0;
        for (var visit = 0; visit < 5; visit++)
        {
            if (visit % 2 == 1)
            {
                player.EnterBattle(fresh.Dequeue());
                BattleManager.sInstance.ReturnToPort();
                player.WaitForHarbour();
            }
            else
                ComeHome(player);
            player.Wait(3);
            Assert.False(player.Sees(offer), $"The declined school came back at return {visit + 1}.");
            if (UITriggerOfferPanel.Instance.IsShown)
            {
                offersCame++;
                player.Picture($"offers in port at return {visit + 1}");
                player.Click(UITriggerOfferPanel.Instance.CloseBtn);
                player.WaitUntil(() => !UITriggerOfferPanel.Instance.IsShown, 5, "the offers to close");
            }
        }
        Assert.Equal(1, offersCame);
        TrainStands(player, SchoolScenarios.GunSchoolTask);
    }

    /// <summary>
    /// A captain who answers "Not now" to the gunnery school is not asked again, at returns to port nor after the game
    /// starts anew, and finds the school on the task page, whose Train button sails him into it.
    /// </summary>
    [Scenario]
    public static void A_school_declined_in_the_harbour_waits_on_the_task_page_and_is_started_from_there(Player player)
    {
        player.SkipsTutorials = false;
        player.SignIn();
        var offer = FirstBattleScenarios.Said("LOC_TUTORIAL_13_2");
        if (player.Run == 1)
        {
            AtLevelWithTheFirstLessonDone(player, 2);
            player.RaiseTo(3);
            player.Wait(1);
            if (SceneObject.FindFirst<DialogController>() == null)
                ComeHome(player);
            Asking(player);
            Assert.True(player.Sees(offer), "The gunnery school is not offered.");
            player.Picture("offer");
            AnswerNotNow(player, HarbourTutorials.Trainings[0].Tutorial);
            // It is not a nag: neither a return to the home page nor one from a battle brings it back.
            for (var visit = 0; visit < 3; visit++)
            {
                if (visit == 1)
                {
                    player.EnterBattle();
                    BattleManager.sInstance.ReturnToPort();
                    player.WaitForHarbour();
                }
                else
                    ComeHome(player);
                player.Wait(3);
                Assert.False(player.Sees(offer), "The declined offer came back.");
            }
            player.Restart();
        }
        player.Wait(3);
        Assert.False(player.Sees(offer), "The declined offer came back after a new start.");
        // It stays on the task page as the captain rises to level 5, the other schools offered and declined behind it.
        TrainStands(player, SchoolScenarios.GunSchoolTask);
        player.RaiseTo(4);
        Decline(player, HarbourTutorials.Trainings[1].Tutorial);
        TrainStands(player, SchoolScenarios.GunSchoolTask);
        player.RaiseTo(5);
        foreach (var (tutorial, _) in HarbourTutorials.Trainings[2..])
            Decline(player, tutorial);
        var level = SchoolScenarios.EnterByTask(player, SchoolScenarios.GunSchoolTask);
        Assert.Equal(LocalGuildLevelManager.GUILD_SCENE_TYPE.GUN_TUTORIAL, level.TutorialType);
        player.Wait(2);
        player.Picture("school from the task page");
    }

    /// <summary>
    /// A newcomer who answered "Not now" finds the declined school by the red points: the Task button and the task page's
    /// Achievements tab are marked while the school waits there, as they were not before the offer. Once he has seen
    /// that tab with its Train button, the points go and stay gone at the next homecoming, so a school he does not want
    /// is no standing call; its Train button still sails him into it.
    /// </summary>
    [Scenario]
    public static void A_declined_school_marks_the_way_to_its_train_button_until_he_has_seen_it_there(Player player)
    {
        player.SkipsTutorials = false;
        player.SignIn();
        AtLevelWithTheFirstLessonDone(player, 2);
        player.RaiseTo(2);
        // The Task button may stand for a login reward too: with the school seen, it is as it was before the offer, which
        // the home page makes as he comes back from the task page.
        var taskButtonBefore = TaskButtonMarked(player);
        Assert.False(AchievementsMarked(player, "before the offer"), "The achievements are marked with nothing there.");
        Decline(player, HarbourTutorials.Trainings[0].Tutorial);
        ComeHome(player);
        Assert.True(TaskButtonMarked(player), "Nothing on the Task button marks where the declined school went.");
        Assert.True(
            AchievementsMarked(player, "after Not now"),
            "Nothing on the task page marks where the declined school went."
        );
        SeesTheAchievements(player);
        Assert.True(
            TaskButtonMarked(player) == taskButtonBefore,
            "The Task button still calls him to a school he has seen waiting."
        );
        Assert.False(
            AchievementsMarked(player, "once seen"),
            "The Achievements tab still calls him to a school he has seen waiting."
        );
        ComeHome(player);
        Assert.True(TaskButtonMarked(player) == taskButtonBefore, "The point comes back at the next homecoming.");
        var level = SchoolScenarios.EnterByTask(player, SchoolScenarios.GunSchoolTask);
        Assert.Equal(LocalGuildLevelManager.GUILD_SCENE_TYPE.GUN_TUTORIAL, level.TutorialType);
    }

    private static bool TaskButtonMarked(Player player)
    {
        player.Wait(1);
        return TopBar.TaskButtonHint!.IsRedVisible;
    }

    // Whether the task page's Achievements tab shows its red point, the page opened from the top bar and shut again.
    private static bool AchievementsMarked(Player player, string when) => OnTheTaskPage(player, page =>
        {
            var isMarked = AchievementsHint(page).IsRedVisible;
            player.Picture($"task page {when}");
            return isMarked;
        });

    // He opens the Achievements tab and looks at what waits there, the declined school's Train button among it.
    private static void SeesTheAchievements(Player player) => OnTheTaskPage(player, page =>
        {
            player.Click("Achievements");
            SchoolScenarios.TrainingTask(player, page, SchoolScenarios.GunSchoolTask);
            player.Wait(1);
            player.Picture("achievements with the declined school");
            return true;
        });

    private static UITaskButtonHint AchievementsHint(UITask page) =>
        page.GetComponentsInChildren<UITaskButtonHint>().Single(hint => !hint.DisNewChallengeTask);

    private static T OnTheTaskPage<T>(Player player, Func<UITask, T> look)
    {
        player.Click(TopBar.TaskButtonHint!);
        var page = player.WaitFor<UITask>();
        player.Wait(1);
        var seen = look(page);
        player.Press(Key.Escape);
        player.WaitUntil(
            () => UIManager.sInstance.CurrentPage is { PageType: UIPAGE_TYPE.SHIPWAREHOUSE_PAGE, FadedIn: true },
            10,
            "the home page"
        );
        return seen;
    }

    /// <summary>The carrier school is offered once the captain comes to its level, the other schools behind him.</summary>
    [Scenario]
    public static void The_carrier_school_is_offered_at_its_level_and_taken_up_leads_to_it(Player player)
    {
        player.SkipsTutorials = false;
        player.SignIn();
        var tutorials = PlayerDataManager.sInstance.TutorialDataManger;
        var carrier = HarbourTutorials.Trainings[^1].Tutorial;
        var level = TutorialDataManager.sInstance.GetData(carrier)!.Level;
        // Within a new captain's first hour: the first battle and five more bring him to level 5.
        Assert.InRange(level, 2, 5);
        // The server knows his level before the schools behind him are reported; the client hears of it with the rise.
        player.OnServer(account => account.Get<Tidewake.Server.Players.Role>().Level = level);
        int[] behind =
        [
            HarbourTutorials.FirstLessonId,
            .. HarbourTutorials.Trainings[..^1].Select(each => each.Tutorial),
        ];
        foreach (var done in behind)
            tutorials.SendFinishTutorial(done, null);
        player.WaitUntil(() => behind.All(tutorials.Contains), 10, "the schools before it done");
        player.RaiseTo(level);
        player.Wait(1);
        if (SceneObject.FindFirst<DialogController>() == null)
            ComeHome(player);
        Asking(player);
        Assert.True(
            player.Sees(FirstBattleScenarios.Said($"LOC_TUTORIAL_{carrier}_2")),
            "The carrier school is not offered."
        );
        player.Picture("carrier offer");
        player.Click(Loc.Text("LOC_TUTORIAL_YES"));
        var school = SchoolScenarios.Opened(player);
        Assert.Equal(LocalGuildLevelManager.GUILD_SCENE_TYPE.CV_TUTORIAL, school.TutorialType);
    }

    [Scenario]
    public static void A_school_taken_up_in_the_harbour_and_left_unfinished_is_sailed_into_again_from_the_task_page(
        Player player
    )
    {
        player.SkipsTutorials = false;
        player.SignIn();
        // The harbour's first lesson is behind this captain, who comes to the gunnery school's level.
        AtLevelWithTheFirstLessonDone(player, 3);
        player.RaiseTo(3);
        player.Wait(1);
        if (SceneObject.FindFirst<DialogController>() == null)
            ComeHome(player);
        Asking(player);
        Assert.True(player.Sees(FirstBattleScenarios.Said("LOC_TUTORIAL_13_2")), "The gunnery school is not offered.");
        player.Click(Loc.Text("LOC_TUTORIAL_YES"));
        var level = SchoolScenarios.Opened(player);
        Assert.Equal(LocalGuildLevelManager.GUILD_SCENE_TYPE.GUN_TUTORIAL, level.TutorialType);
        SchoolScenarios.HandsTheHulkOver(player, level);

        // Back in port before she is sunk: the offer is used up, and the task page is the way back to the school.
        BattleManager.sInstance.ReturnToPort();
        player.WaitForHarbour();
        level = SchoolScenarios.EnterByTask(player, SchoolScenarios.GunSchoolTask);
        Assert.Equal(LocalGuildLevelManager.GUILD_SCENE_TYPE.GUN_TUTORIAL, level.TutorialType);
        player.Wait(2);
        player.Picture("school again");
    }

    /// <summary>
    /// A captain whom sign-in greets with the naval college and then a school's offer shuts the college and presses
    /// the Task button at once, as a quick hand does: the press opens the tasks, the offer coming up under it does
    /// not take it, and the offer is made once he is back in the harbour.
    /// </summary>
    [Scenario]
    public static void The_school_offer_after_the_college_at_sign_in_leaves_the_press_that_follows_to_the_harbour(
        Player player
    )
    {
        var college = SignInToTheCollegeAtLevelThree(player);
        player.Picture("college");
        var tasks = ((RectTransform)TopBar.TaskButtonHint!.Transform).ScreenRect.Center;
        player.Click("UINavalCollege.CloseButton");
        player.Click(tasks);
        var page = player.WaitFor<UITask>(5);
        player.Wait(1);
        Assert.DoesNotContain(SceneObject.FindAll<DialogController>(), box => box.SceneObject.ActiveInHierarchy);
        player.Picture("the press went to the tasks");
        player.Press(Key.Escape);
        player.WaitUntil(() => !page.SceneObject.ActiveInHierarchy, 10, "the tasks to close");

        Asking(player);
        Assert.True(player.Sees(FirstBattleScenarios.Said("LOC_TUTORIAL_13_2")), "The gunnery school is not offered.");
        player.Picture("offer after the tasks");
    }

    /// <summary>
    /// A level-3 captain whom sign-in greets with the naval college meets nothing more by himself on that arrival: the
    /// gunnery school's offer, due as well, is not made as he shuts the college but on his next return to the home
    /// page, alone.
    /// </summary>
    [Scenario]
    public static void The_school_offer_due_at_a_sign_in_that_opens_the_college_waits_for_his_next_arrival(
        Player player
    )
    {
        var college = SignInToTheCollegeAtLevelThree(player);
        player.Picture("the college at sign-in");
        player.Click("UINavalCollege.CloseButton");
        player.WaitUntil(() => !college.SceneObject.ActiveInHierarchy, 5, "the college to shut");
        for (var look = 0; look < 10; look++)
        {
            player.Wait(0.5f);
            Assert.False(
                SceneObject.FindAll<DialogController>().Any(box => box.SceneObject.ActiveInHierarchy),
                "The school's offer came up as the college was shut, in the same arrival."
            );
        }
        player.Picture("the harbour after the college");
        Assert.False(PlayerDataManager.sInstance.TutorialDataManger.Contains(HarbourTutorials.Trainings[0].Tutorial));

        ComeHome(player);
        Asking(player);
        Assert.True(player.Sees(FirstBattleScenarios.Said("LOC_TUTORIAL_13_2")), "The gunnery school is not offered.");
        Assert.DoesNotContain(SceneObject.FindAll<UINavalCollege>(), box => box.SceneObject.ActiveInHierarchy);
        player.Picture("the offer on the next arrival");
    }

    [Scenario]
    public static void The_task_buttons_finger_points_at_it_and_leaves_its_word_readable(Player player)
    {
        player.SignIn();
        player.RaiseTo(5);
        // The task list that a battle brings home puts the finger on the Task button.
        player.EnterBattle();
        BattleManager.sInstance.ReturnToPort();
        player.WaitForHarbour();
        var hint = TopBar.TaskPageFingerHint!;
        player.WaitUntil(() => hint.IsFingerShown, 60, "the Task button's finger");
        var button = hint.RectTransform;
        var word = button.GetComponentsInChildren<Text>().Single(text => text.Value == Loc.Text("LOC_TASK"));
        var finger = button.GetComponentsInChildren<UIFingerController>().Single();
        var covered = finger
            .GetComponentsInChildren<Graphic>()
            .Where(graphic => graphic.SceneObject.ActiveInHierarchy && graphic.Color.A > 0)
            .Where(graphic => graphic.RectTransform.ScreenRect.Overlaps(word.RectTransform.ScreenRect))
            .Select(graphic => graphic.SceneObject.Name);
        Assert.Empty(covered);
        player.Picture("task finger");
    }

    // Through a whole nod, the finger's hand stays off the words of the control that it points at, and off those of
    // its neighbours.
    private static void NodsClearOfItsWords(Player player, TutorialFingerController finger, Component control)
    {
        Assert.Contains(control.GetComponentsInChildren<Text>(), text => text.SceneObject.ActiveInHierarchy);
        var words = SceneObject
            .FindAll<Text>()
            .Where(text => text.SceneObject.ActiveInHierarchy && !string.IsNullOrWhiteSpace(text.Value))
            .ToList();
        var hand = finger.FingerIcon!.GetComponentsInChildren<Graphic>().Where(part => part is not Text).ToList();
        for (var frame = 0; frame < 60; frame++)
        {
            player.Step();
            foreach (var part in hand.Where(part => part.SceneObject.ActiveInHierarchy))
            foreach (var word in words)
                Assert.False(
                    part.RectTransform.ScreenRect.Overlaps(word.RectTransform.ScreenRect),
                    $"The finger at {part.RectTransform.ScreenRect} covers \"{word.Value}\" at {word.RectTransform.ScreenRect}."
                );
        }
    }

    private static RedPointControl WikiNews =>
        SceneObject.FindAll<RedPointControl>().First(news => news.BtnType == BUTTONTYPE.Wiki);

    // Red-pointed until first opened; a jump id opens it at its page.
    private static void ReadTheWiki(Player player)
    {
        Assert.True(WikiNews.RedPointObj!.ActiveSelf);
        player.Click("Wiki");
        var wiki = player.WaitFor<BattleWikiPanel>();
        player.WaitUntil(() => wiki.ShownEntry?.Name == "Wiki_Destroyer(Clone)", 10, "the first page");
        player.Picture("wiki destroyers");
        player.Click(Loc.Text("LOC_WIKI_WEAPONS"));
        player.Click(Loc.Text("LOC_WIKI_AIMING"));
        player.WaitUntil(() => wiki.ShownEntry?.Name == "Wiki_Aiming(Clone)", 10, "the aiming page");
        player.Picture("wiki");
        player.Click(TopBar.ReturnButton);
        player.WaitUntil(() => !WikiNews.RedPointObj.ActiveSelf, 10, "the wiki's red point gone");

        UIManager.sInstance.JumpToPageById(70);
        wiki = player.WaitFor<BattleWikiPanel>();
        player.WaitUntil(() => wiki.ShownEntry?.Name == "Wiki_Repair(Clone)", 10, "the page of jump 70");
        player.Picture("wiki jump");
        player.Click(TopBar.ReturnButton);
        player.WaitUntil(
            () => UIManager.sInstance.CurrentPage is { PageType: UIPAGE_TYPE.SHIPWAREHOUSE_PAGE },
            10,
            "the home page"
        );
    }

    // A captain of the given level on the server with the harbour's first lesson behind him; the client hears of
    // the level with the next rise.
    private static void AtLevelWithTheFirstLessonDone(Player player, int level)
    {
        player.OnServer(account => account.Get<Tidewake.Server.Players.Role>().Level = level);
        PlayerDataManager.sInstance.TutorialDataManger.SendFinishTutorial(HarbourTutorials.FirstLessonId, null);
        player.WaitUntil(
            () => PlayerDataManager.sInstance.TutorialDataManger.Contains(HarbourTutorials.FirstLessonId),
            10,
            "the lesson done"
        );
    }

    // A level-3 captain with the first lesson done signs in, and the naval college greets him with its milestones: on
    // the first run he is made so and signs in again, on the second he is one already.
    private static UINavalCollege SignInToTheCollegeAtLevelThree(Player player)
    {
        player.SkipsTutorials = false;
        player.ClosesNavalCollege = player.Run == 1;
        player.SignIn();
        if (player.Run == 1)
        {
            AtLevelWithTheFirstLessonDone(player, 3);
            player.Restart();
        }
        var college = player.WaitFor<UINavalCollege>();
        player.WaitUntil(() => college.LevelListView.VisibleItems.Length > 0, 10, "the milestones");
        player.Wait(1);
        return college;
    }

    private static DialogController Speaking(Player player)
    {
        var box = player.WaitFor<DialogController>();
        player.WaitUntil(() => box.CurrentState == DialogState.WAITING, 10, "the first sentence");
        return box;
    }

    private static DialogController Asking(Player player)
    {
        var offer = Speaking(player);
        TapTheShade(player);
        player.WaitUntil(
            () => offer.SelectGroup!.ActiveInHierarchy && offer.CurrentState == DialogState.WAITING,
            10,
            "the question"
        );
        return offer;
    }

    // The school's offer, brought by a return to the home page, answered "Not now".
    private static void Decline(Player player, int tutorial)
    {
        player.Wait(1);
        if (SceneObject.FindFirst<DialogController>() == null)
            ComeHome(player);
        Asking(player);
        Assert.True(player.Sees(FirstBattleScenarios.Said($"LOC_TUTORIAL_{tutorial}_2")), $"No offer of {tutorial}.");
        // The question tells where the school waits should he say "Not now": under the Task button's Achievements.
        var question = FirstBattleScenarios.Said($"LOC_TUTORIAL_{tutorial}_2");
        string[] way =
        [
            Loc.Text("LOC_TASK"),
            Loc.Text("LOC_ARCHIVEMENT"),
            Loc.Text("LOC_TASK_BUTTON_TRAIN", LOC_TYPE.l_task),
        ];
        Assert.All(way, word => Assert.Contains(word, question));
        player.Picture($"offer of {tutorial}");
        AnswerNotNow(player, tutorial);
    }

    // "Not now" to the school's offer that stands asked, and the offer counted as made.
    private static void AnswerNotNow(Player player, int tutorial)
    {
        player.Click(Loc.Text("LOC_TUTORIAL_NO"));
        player.WaitUntil(
            () => PlayerDataManager.sInstance.TutorialDataManger.Contains(tutorial),
            10,
            "the offer counted as made"
        );
    }

    // The task page lists the school's training among its achievements, with the button that sails into it.
    private static void TrainStands(Player player, int task)
    {
        player.Click(UIManager.sInstance.TopBar.TaskButtonHint!);
        var page = player.WaitFor<UITask>();
        player.Click("Achievements");
        var item = SchoolScenarios.TrainingTask(player, page, task);
        Assert.True(item.TaskOpenBtn.ActiveInHierarchy, $"No Train for the school at level {PlayerLevel}.");
        player.Picture($"train at level {PlayerLevel}");
        player.Press(Key.Escape);
        WaitForTheHomePage(player);
    }

    private static int PlayerLevel => PlayerDataManager.sInstance.CurrentPlayerData.Level;

    // Anywhere on the shade, away from the box and the lifted control.
    private static void TapTheShade(Player player) =>
        player.Click(new Vector2(Screen.Width / 2f, Screen.Height * 0.6f));

    // The harbour tries its page tutorials whenever the home page comes back.
    private static void ComeHome(Player player)
    {
        player.Click("Package");
        player.WaitUntil(
            () => UIManager.sInstance.CurrentPage is { PageType: not UIPAGE_TYPE.SHIPWAREHOUSE_PAGE, FadedIn: true },
            10,
            "the package page"
        );
        player.Click(TopBar.ReturnButton);
        WaitForTheHomePage(player);
    }

    /// <summary>Waits until the harbour's home page has faded in again.</summary>
    internal static void WaitForTheHomePage(Player player) =>
        player.WaitUntil(
            () => UIManager.sInstance.CurrentPage is { PageType: UIPAGE_TYPE.SHIPWAREHOUSE_PAGE, FadedIn: true },
            10,
            "the home page"
        );
}
