using Tidewake.Server.Pass;
using Tidewake.Server.Players;

namespace Tidewake.Scenarios;

/// <summary>What the harbour puts in front of a captain as he comes back into port.</summary>
public static class HarbourPopUpScenarios
{
    private const int TorpedoSchoolTask = 301;

    private static bool IsCofferOpen => SceneObject.FindFirst<UICofferPanel>() is { SceneObject.ActiveSelf: true };

    [Scenario]
    public static void A_captain_back_from_a_school_meets_no_offers_and_they_wait_for_his_next_return(Player player)
    {
        player.SignIn(Account.Veteran);
        var level = SchoolScenarios.EnterByTask(player, TorpedoSchoolTask);
        // The coffer's day starts again, so that the harbour has it due on the way back.
        player.KeepsHarbourPopUpsAway = false;
        SaveStore.Delete(UIAdsManager.DailyKey(UIAdsManager.CofferKey));
        LeaveBattleByMenu(player);
        player.WaitForHarbour();
        Assert.Null(LocalGuildLevelManager.sInstance);
        Assert.True(UIAdsManager.IsBackFromSchool);

        player.Wait(3);
        player.Picture("back from the school");
        Assert.False(IsCofferOpen, "The coffer opened by itself as the captain came back from a school.");
        // Nor on the harbour's next showing, after a page of his own choosing.
        player.Click("Stores");
        var stores = player.WaitFor<PackagePanelManager>();
        player.Wait(1);
        player.Press(Key.Escape);
        player.WaitUntil(() => !stores.SceneObject.ActiveInHierarchy, 10, "the stores to close");
        player.Wait(3);
        Assert.False(IsCofferOpen, "The coffer opened by itself after a page, back from a school.");

        // It was due all along, and comes as the chain is asked for it.
        Assert.True(UIAdsManager.sInstance.CheckCoffer());
        player.WaitUntil(() => IsCofferOpen, 10, "the coffer");
    }

    [Scenario]
    public static void A_new_offer_stands_in_front_of_the_harbour_on_the_return_and_once_shut_one_battle_press_queues(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        player.EnterBattle();
        // An offer comes that the captain has not seen: the chain has it due on his return.
        SaveStore.Delete(UIAdsManager.TriggerOfferSaveKey);
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        var enemy = player.Room.Ships.First(ship => ship.Side != own.Side);
        foreach (var ally in player.Room.Ships.Where(ship => ship.Side == own.Side).ToList())
            ResultScenarios.Sink(player, ally, enemy);
        player.WaitFor(Loc.Text("LOC_RESULT_TO_PORT"), 60);
        // The league counts the battle over its result, a moment after the page comes.
        player.WaitUntil(
            () => UILeaguePopup.sInstance is { ScoreChangePanelObj.ActiveInHierarchy: true },
            20,
            "the league's score"
        );
        player.CloseLeagueScore();
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitForHarbour();

        // The offers stand in front of the harbour as it comes back; once they are shut, one press of Battle queues.
        var panel = UITriggerOfferPanel.Instance;
        player.WaitUntil(() => panel.IsShown, 10, "the new offer");
        player.Picture("offer on the return");
        player.Click(panel.CloseBtn);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitUntil(
            () => UIQuickMatchCancelButton.sInstance.GetCancelBtnShowState() || !player.IsInHarbour,
            20,
            "the queue"
        );
        player.Picture("queued");
    }

    [Scenario]
    public static void At_sign_in_one_pop_up_comes_none_takes_the_press_after_it_and_the_rest_wait_for_his_arrivals(
        Player player
    )
    {
        // As after the server's restart: the day's advertisements, the board, the offers and the coffer are all due.
        player.KeepsHarbourPopUpsAway = false;
        player.KeepsTriggeredOffersAway = false;
        player.SignIn(Account.Veteran);
        player.WaitUntil(() => ChainWindows().Count == 1, 10, "the first pop-up");
        var seen = new List<string>(ChainWindows());
        player.Picture("first pop-up");

        // The pop-up is shut by the back key and the task button pressed at once, as a quick hand does: the press
        // opens the tasks, it is not taken by the next pop-up coming up under it.
        var tasks = ((RectTransform)UIManager.sInstance.TopBar.TaskButtonHint!.Transform).ScreenRect.Center;
        player.Press(Key.Escape);
        player.Click(tasks);
        var page = player.WaitFor<UITask>(5);
        Assert.Empty(ChainWindows());
        player.Wait(1);
        Assert.Empty(ChainWindows());
        player.Picture("the press went to the tasks");
        player.Press(Key.Escape);
        player.WaitUntil(() => !page.SceneObject.ActiveInHierarchy, 10, "the tasks to close");

        // Back in the harbour from the tasks, the next comes alone; once it is shut the harbour stays clear, and each
        // later return to it brings the next, alone.
        while (true)
        {
            var end = Time.Now + 5;
            player.WaitUntil(() => ChainWindows().Count > 0 || Time.Now > end, 10, "a pop-up or none");
            if (ChainWindows().Count == 0)
                break;
            player.Wait(0.5f);
            var shown = ChainWindows();
            Assert.True(shown.Count == 1, $"At once: {string.Join(", ", shown)}.");
            Assert.DoesNotContain(shown[0], seen);
            seen.Add(shown[0]);
            player.Picture(shown[0]);
            player.Press(Key.Escape);
            Assert.Empty(ChainWindows());
            for (var look = 0; look < 10; look++)
            {
                player.Wait(0.5f);
                Assert.True(
                    ChainWindows().Count == 0,
                    $"{string.Join(", ", ChainWindows())} came up after {shown[0]} was shut, in one arrival."
                );
            }
            VisitStores(player);
        }
        Assert.Equal(
            [
                nameof(UIAdPage),
                nameof(UIKorvathAds),
                nameof(UIAnnouncement),
                nameof(UITriggerOfferPanel),
                nameof(UICofferPanel),
            ],
            seen
        );
    }

    /// <summary>
    /// A captain who shuts the first pop-up at sign-in and carries the pointer straight to the naval college's entry gets
    /// the college with his click: the next pop-up waits while his hand is on its way, rather than come up under it, and
    /// while the college stands, and comes alone once he has shut it.
    /// </summary>
    [Scenario]
    public static void A_hand_on_its_way_to_the_naval_college_gets_it_and_the_next_pop_up_comes_after(Player player)
    {
        player.ClosesNavalCollege = false;
        player.KeepsHarbourPopUpsAway = false;
        player.KeepsTriggeredOffersAway = false;
        player.SignIn(Account.Veteran);
        player.WaitUntil(() => ChainWindows().Count == 1, 10, "the first pop-up");
        var button = UIManager
            .sInstance.TopBar.GetComponentsInChildren<Button>()
            .Single(b => b.SceneObject.Name == "NavalCollege");
        var (from, entry) = (Input.PointerPosition, ((RectTransform)button.Transform).ScreenRect.Center);
        player.Press(Key.Escape);
        // His hand takes a second and a half to carry the pointer across the screen to the entry.
        for (var step = 1; step <= 6; step++)
        {
            player.MoveTo(Vector2.Lerp(from, entry, step / 6f));
            player.Wait(0.25f);
            Assert.Empty(ChainWindows());
        }
        player.Click(entry);
        player.WaitUntil(() => SceneObject.FindFirst<UINavalCollege>() != null, 5, "the naval college");
        for (var look = 0; look < 6; look++)
        {
            player.Wait(0.5f);
            Assert.True(
                ChainWindows().Count == 0,
                $"{string.Join(", ", ChainWindows())} came up with the naval college that he asked for."
            );
        }
        player.Picture("the naval college from its entry");
        player.Click("UINavalCollege.CloseButton");
        // What is due waits for his next arrival in the harbour, rather than come up as the college is shut.
        player.Wait(3);
        Assert.Empty(ChainWindows());
        VisitStores(player);
        player.WaitUntil(() => ChainWindows().Count > 0, 10, "the next pop-up");
        player.Wait(0.5f);
        Assert.Single(ChainWindows());
        player.Picture("the next pop-up after the college");
    }

    /// <summary>
    /// A pop-up that comes up by itself in the instant the captain clicks takes nothing from that click, nor from the Back
    /// key pressed with it, which he made before he could see it; a press once he has seen it shuts it.
    /// </summary>
    [Scenario]
    public static void A_press_made_as_a_pop_up_comes_up_by_itself_does_not_land_on_it(Player player)
    {
        player.SignIn(Account.Veteran);
        player.WaitForHarbour();
        // Where the coffer's close button lies, found on a first showing.
        SaveStore.Delete(UIAdsManager.DailyKey(UIAdsManager.CofferKey));
        Assert.True(UIAdsManager.sInstance.CheckCoffer());
        player.WaitUntil(() => IsCofferOpen, 10, "the coffer");
        var panel = SceneObject.FindFirst<UICofferPanel>()!;
        var close = player.PointOf(
            panel.GetComponentsInChildren<Button>().First(button => button.SceneObject.Name == "Close")
        );
        player.Click(close);
        player.WaitUntil(() => !IsCofferOpen, 5, "the coffer to close");
        player.Wait(2);

        // It comes again in the frame in which his click and his Back key, made a moment before, arrive.
        player.MoveTo(close);
        player.Wait(1);
        SaveStore.Delete(UIAdsManager.DailyKey(UIAdsManager.CofferKey));
        Assert.True(UIAdsManager.sInstance.CheckCoffer());
        for (var frame = 0; frame < 100 && !IsCofferOpen; frame++)
            player.Step();
        Assert.True(IsCofferOpen);
        Input.Feed(InputEvent.Down(Key.MouseLeft));
        Input.Feed(InputEvent.Up(Key.MouseLeft));
        Input.Feed(InputEvent.Down(Key.Escape));
        Input.Feed(InputEvent.Up(Key.Escape));
        player.Wait(1);
        Assert.True(IsCofferOpen, "The click made before the coffer could be seen shut it.");
        player.Picture("the coffer after the unseen click");
        player.Click(close);
        player.WaitUntil(() => !IsCofferOpen, 5, "the coffer to close at a seen click");
    }

    /// <summary>
    /// The offers in port come up by themselves in the frame in which a click on a ship card, made a moment before,
    /// arrives: the click chooses the ship, the offers give way to it, and, unseen, they come at his next arrival.
    /// </summary>
    [Scenario]
    public static void A_click_on_a_ship_card_made_as_the_offers_come_chooses_the_ship_and_the_offers_wait(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        player.WaitForHarbour();
        var cards = SceneObject.FindFirst<UIShipPackageShipButtonsPanel>()!.CurrentShipButtonList;
        var card = cards.First(each => each.IsActiveAndEnabled && each.ShipData != null && !each.IsActiveShip);
        var onTheCard = player.PointOf(card);
        player.MoveTo(onTheCard);
        player.Wait(1);
        SaveStore.Delete(UIAdsManager.TriggerOfferSaveKey);
        var panel = UITriggerOfferPanel.Instance;
        Assert.True(UIAdsManager.sInstance.CheckTriggerOffer());
        for (var frame = 0; frame < 100 && !panel.IsShown; frame++)
            player.Step();
        Assert.True(panel.IsShown);
        Input.Feed(InputEvent.Down(Key.MouseLeft));
        Input.Feed(InputEvent.Up(Key.MouseLeft));
        player.Wait(1);
        player.Picture("the card chosen, the offers given way");
        Assert.False(panel.IsShown, "The offers took the click made before they could be seen.");
        player.WaitUntil(() => card.IsActiveShip, 10, "the ship clicked to be chosen");
        Assert.False(SaveStore.Exists(UIAdsManager.TriggerOfferSaveKey), "The offers counted as seen.");

        // Once he can see them, a click is theirs.
        Assert.True(UIAdsManager.sInstance.CheckTriggerOffer());
        player.WaitUntil(() => panel.IsShown, 10, "the offers again");
        player.Wait(1);
        player.Click(onTheCard);
        player.Wait(1);
        Assert.True(panel.IsShown, "A click on the offers, seen, went through them.");
        player.Click(panel.CloseBtn);
        player.WaitUntil(() => !panel.IsShown, 5, "the offers to close");
    }

    /// <summary>
    /// A captain one battle short of level 6 wins it and goes back to port: the promotion stands in front of the harbour
    /// and the college that the level opens follows it as he shuts it, and nothing else comes by itself on that return.
    /// The publisher's notice and the pass's milestone, due as well, wait for his next arrivals, one on each.
    /// </summary>
    [Scenario]
    public static void A_promotion_won_in_battle_brings_its_box_alone_and_the_other_notices_wait_for_the_next_arrivals(
        Player player
    )
    {
        const int Promoted = 6;
        const int PassMilestone = 9;
        WinsTheBattleThatPromotesTo(player, Promoted);
        // The battle has brought his pass one level short of its milestone.
        player.OnServer(account =>
        {
            var pass = player.Server.Feature<BattlePass>();
            (pass.Progress(account).Level, pass.Progress(account).Exp) = (PassMilestone - 1, 0);
            ((IBattleFeatListener)pass).OnBattle(
                account,
                new BattleFeat(2001, ShipClass.Cruiser, HasWon: true, Damage: 0, Kills: 0, WasSunk: false)
                {
                    PrivateHonour = 1,
                }
            );
        });
        player.WaitUntil(
            () => PlayerDataManager.sInstance.BattlePassRuntimeData.CurrentWarOrderInfo?.Level == PassMilestone - 1,
            10,
            "the pass's level"
        );
        // The publisher's notice of the day has not been shown to him, as to a captain who has just reached its level.
        player.KeepsHarbourPopUpsAway = false;
        SaveStore.Delete(AnnKorvathAdDataManager.mShowAdIdentify);
        SaveStore.Delete(AnnKorvathAdDataManager.mShowAdIdentify + AnnKorvathAdDataManager.mTodayDateStr);
        player.Click(Loc.Text("LOC_RESULT_TO_PORT"));
        player.WaitForHarbour();
        Assert.Equal(Promoted, PlayerDataManager.sInstance.CurrentPlayerData.Level);

        var met = MeetsWhatComesByItself(player);
        Assert.Equal([nameof(UILevelUpTemplate), nameof(UINavalCollege)], met);

        // Each later arrival brings one of those that waited.
        var later = new List<string>();
        for (var arrival = 0; arrival < 3; arrival++)
        {
            VisitStores(player);
            var one = MeetsWhatComesByItself(player);
            Assert.True(one.Count <= 1, $"One arrival brought {string.Join(", ", one)}.");
            later.AddRange(one);
        }
        Assert.Equal([nameof(UIBattlePassMilestoneBox), nameof(UIKorvathAds)], later);
    }

    /// <summary>
    /// A captain one battle short of level 6 wins it, with it fills his coffer to its first level, and leaves the result
    /// by its Back button: the promotion and its college are the notice of that return, and the title and the coffer that
    /// the result's leaving offers wait for his next arrival in the harbour, rather than stand with the promotion.
    /// </summary>
    [Scenario]
    public static void A_promotion_left_by_the_results_back_comes_alone_and_its_title_and_coffer_wait_for_the_next_arrival(
        Player player
    )
    {
        const int Promoted = 6;
        WinsTheBattleThatPromotesTo(player, Promoted, atSea: () => CofferScenarios.FillToFirstLevel(player));
        // The top bar's return, which leaves the result as its Back does.
        player.Click(UIManager.sInstance.TopBar.ReturnButton);
        player.WaitForHarbour();
        Assert.Equal(Promoted, PlayerDataManager.sInstance.CurrentPlayerData.Level);

        var met = MeetsWhatComesByItself(player);
        Assert.Equal([nameof(UILevelUpTemplate), nameof(UINavalCollege)], met);
        // His next arrival brings them, the title first and the coffer as its box is put away, as the result's leaving
        // offers them when nothing else stands in front of the harbour.
        VisitStores(player);
        Assert.Equal([nameof(UIAchieveTitleTemplate), nameof(UICofferPanel)], MeetsWhatComesByItself(player));
        VisitStores(player);
        Assert.Empty(MeetsWhatComesByItself(player));
    }

    /// <summary>
    /// A new captain raised to one level short of the given one, his promotion's boxes shut, wins a battle that brings
    /// him to it and reads its result; what the server does for him at sea comes before the enemy is sunk.
    /// </summary>
    private static void WinsTheBattleThatPromotesTo(Player player, int level, Action? atSea = null)
    {
        player.SignIn(Account.New);
        player.RaiseTo(level - 1);
        player.Wait(2);
        player.ClosesNavalCollege = false;
        MeetsWhatComesByItself(player);
        player.OnServer(account =>
        {
            var role = Tidewake.Server.Players.Roles.Of(account);
            role.Exp =
                player.Server.Options.Design.Rows<levelup_info_raw>().First(row => row.level == role.Level).exp - 1;
            player.Server.Feature<Tidewake.Server.Players.Roles>().PushAttributes(account);
        });
        player.Arrange(new(Seed: 5, Mode: GAME_MODE.GmTeamMultiFlag, HasCarriers: false));
        player.EnterBattle();
        player.WaitUntil(() => InGameHudManager.sInstance.IsBattleStarted, 10, "the HUD");
        atSea?.Invoke();
        var own = player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship;
        foreach (var enemy in player.Room.Ships.FindAll(ship => ship.Side != own.Side))
            ResultScenarios.Sink(player, enemy, own);
        player.WaitFor(Loc.Text("LOC_RESULT_TO_PORT"), 60);
        player.CloseLeagueScore();
    }

    // Every box that comes up while the captain only shuts what stands in front of him, in the order they came, each
    // photographed; ends once none has come for five seconds.
    private static List<string> MeetsWhatComesByItself(Player player)
    {
        var met = new List<string>();
        while (true)
        {
            var end = Time.Now + 5;
            player.WaitUntil(() => Boxes().Count > 0 || Time.Now > end, 10, "a box or none");
            if (Boxes().Count == 0)
                return met;
            player.Wait(0.5f);
            var shown = Boxes();
            player.Picture($"{met.Count + 1} {string.Join(" and ", shown)}");
            Assert.True(shown.Count == 1, $"At once: {string.Join(", ", shown)}, after {string.Join(", ", met)}.");
            met.Add(shown[0]);
            if (shown[0] == nameof(UINavalCollege))
                player.Click("UINavalCollege.CloseButton");
            else if (shown[0] == nameof(UIAchieveTitleTemplate))
                while (SceneObject.FindAll<UIAchieveTitleTemplate>().Any(box => box.SceneObject.ActiveInHierarchy))
                    player.Click(Loc.Text("LOC_OK"));
            else
                player.Press(Key.Escape);
            player.WaitUntil(() => !Boxes().Contains(shown[0]), 5, $"{shown[0]} to shut");
        }
    }

    // The boxes that the harbour may open by itself: the promotion, the college, the titles, the pass's milestone and
    // the chain's notices.
    private static List<string> Boxes()
    {
        var open = new List<string>();
        if (SceneObject.FindAll<UILevelUpTemplate>().Any(box => box.SceneObject.ActiveInHierarchy))
            open.Add(nameof(UILevelUpTemplate));
        foreach (var box in SceneObject.FindAll<UINavalCollege>().Where(box => box.SceneObject.ActiveInHierarchy))
            open.Add(nameof(UINavalCollege));
        if (SceneObject.FindAll<UIAchieveTitleTemplate>().Any(box => box.SceneObject.ActiveInHierarchy))
            open.Add(nameof(UIAchieveTitleTemplate));
        if (SceneObject.FindAll<UIBattlePassMilestoneBox>().Any(box => box.SceneObject.ActiveInHierarchy))
            open.Add(nameof(UIBattlePassMilestoneBox));
        open.AddRange(ChainWindows());
        return open;
    }

    /// <summary>
    /// Goes to the stores and back, as a captain does between battles: the harbour's home page comes up again, and with
    /// it the next notice that is due.
    /// </summary>
    internal static void VisitStores(Player player)
    {
        player.Click("Stores");
        var stores = player.WaitFor<PackagePanelManager>();
        player.Wait(1);
        player.Press(Key.Escape);
        player.WaitUntil(() => !stores.SceneObject.ActiveInHierarchy, 10, "the stores to close");
    }

    // The windows of the harbour's chain that stand open.
    private static List<string> ChainWindows()
    {
        var open = new List<string>();
        if (SceneObject.FindAll<UIAdPage>().Any(page => page.SceneObject.ActiveInHierarchy))
            open.Add(nameof(UIAdPage));
        if (SceneObject.FindAll<UIKorvathAds>().Any(window => window.SceneObject.ActiveInHierarchy))
            open.Add(nameof(UIKorvathAds));
        if (UIAnnouncement.sInstance is { AnnouncePrefab.ActiveInHierarchy: true })
            open.Add(nameof(UIAnnouncement));
        if (SceneObject.FindFirst<UITriggerOfferPanel>() is { IsShown: true })
            open.Add(nameof(UITriggerOfferPanel));
        if (IsCofferOpen)
            open.Add(nameof(UICofferPanel));
        return open;
    }

    private static void LeaveBattleByMenu(Player player)
    {
        var hud = InGameHudManager.sInstance;
        player.WaitUntil(() => hud.GameSetBtn.SceneObject.ActiveInHierarchy, 10, "the menu button");
        for (var press = 0; press < 12 && !hud.GameSet.SceneObject.ActiveSelf; press++)
        {
            player.Press(Key.Escape);
            player.Wait(0.5f);
        }
        player.WaitUntil(() => hud.GameSet.SceneObject.ActiveSelf, 5, "the menu");
        player.Click(hud.GameSet.ReturnPortBtnObj.GetComponent<Button>()!);
        player.Click(Loc.Text("LOC_OK"));
    }
}
