using System.Globalization;
using Tidewake.Server.Players;
using Tidewake.Server.Ships;

namespace Tidewake.Scenarios;

public static class HarbourScenarios
{
    private static ShipPackage Ships => PlayerDataManager.sInstance.ShipPackage;
    private static PortInfoRuntimeData Ports => PlayerDataManager.sInstance.PortManager;
    private static List<UIShipPackageShipButton> Cards =>
        SceneObject.FindFirst<UIShipPackageShipButtonsPanel>()!.CurrentShipButtonList;
    private static List<UIShipPackageShipButton> CardsInView => Cards.FindAll(card => card.IsActiveAndEnabled);

    // Over the ship, below the event banners at 1280x720 and at 2520x1080 (the pointer counts from the window's bottom).
    private static Vector2 ClearOfPanels => new(Screen.Width * 0.45f, Screen.Height * 0.45f);

    // 300 by 60 pixels of a 1280x720 window, the same share of a window of any size.
    private static Vector2 Swipe => new(Screen.Width * -300f / 1280, Screen.Height * -60f / 720);

    /// <summary>
    /// The harbour comes up with the templates of its home's pages built, and the portraits of the account's commanders
    /// painted, so that a first click copies one rather than building it and draws the portraits at once, and lets
    /// them go for a battle, which opens none of them.
    /// </summary>
    [Scenario]
    public static void The_home_pages_templates_are_built_with_the_harbour_and_go_with_it(Player player)
    {
        player.SignIn(Scenarios.Account.Veteran);
        var portrait = PlayerDataManager
            .sInstance
            .CommanderManager
            .CurrentCommanderInfoList!
            .CommanderInfos[0]
            .BaseInfo!
            .IconPath;
        Assert.All([.. HomePageTemplates.Paths, portrait], path => Assert.Contains(path, Kept()));

        var made = EngineObject.MadeSoFar;
        player.Click(UIManager.sInstance.TopBar.TaskButtonHint!);
        player.WaitFor<UITask>();
        Assert.InRange(EngineObject.MadeSoFar - made, 1, TaskPageCopy);

        EveryPage.ReturnHome(player);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        player.WaitForBattle();
        Assert.All([.. HomePageTemplates.Paths, portrait], path => Assert.DoesNotContain(path, Kept()));
    }

    /// <summary>
    /// The stores, the tasks, the tech tree and the tech page, the mail box's list, the shop's bundles' rows, the
    /// leaderboards' list and the event hub with its panels start once behind the harbour's loading screen, so that their first clicks find their code
    /// looked up, and are gone before it lifts, each time the harbour loads: nothing of them stands in the harbour,
    /// and the stores opened then are the only ones, listing the goods that the server adds while they stand.
    /// </summary>
    [Scenario]
    public static void The_rehearsed_pages_are_gone_as_the_harbour_comes_up(Player player)
    {
        // The spare copies that the first openings take wait asleep beside them, and are no rehearsal.
        static IEnumerable<T> Rehearsed<T>()
            where T : Component =>
            SceneObject.FindAll<T>(includeInactive: true).Where(part => !UIPageSpares.Holds(part));
        static void NoneStands()
        {
            Assert.Empty(Rehearsed<PackagePanelManager>());
            Assert.Empty(Rehearsed<UITask>());
            Assert.Empty(Rehearsed<TechTreePanelManger>());
            Assert.Empty(Rehearsed<SingleNationTreePanelManager>());
            Assert.Empty(Rehearsed<TechTreeShipButtons>());
            Assert.Empty(Rehearsed<ShipTechSkillPage>());
            Assert.Empty(Rehearsed<UIEmailListView>());
            Assert.Empty(Rehearsed<LimitPurchaseItem>());
            Assert.Empty(Rehearsed<UIRankItem>());
            Assert.Empty(Rehearsed<EventHubPage>());
            Assert.Empty(Rehearsed<UIActivityGalleryPanel>());
            Assert.Empty(Rehearsed<UIExchangeDailyPanel>());
            Assert.Empty(Rehearsed<UIRoulettePanel>());
            Assert.Empty(Rehearsed<UICollectionTokenPanel>());
        }
        player.SignIn(Scenarios.Account.Veteran);
        NoneStands();
        // As after a battle, the harbour loads again, and so do its rehearsals.
        SceneManager.LoadLevel(GlobalDefine.INDOOR_SCENE_NAME);
        player.WaitForHarbour();
        NoneStands();

        player.Click("Stores");
        var page = player.WaitFor<PackagePanelManager>();
        player.WaitUntil(() => page.FadedIn, 5);
        Assert.Single(SceneObject.FindAll<PackagePanelManager>(includeInactive: true));
        const int Provision = 511;
        var held = PlayerDataManager.sInstance.ResourcePackage.GetItemNumByItemId(Provision);
        player.OnServer(account => player.Server.Feature<Inventory>().Add(account, Provision, 1));
        player.WaitUntil(
            () => PlayerDataManager.sInstance.ResourcePackage.GetItemNumByItemId(Provision) == held + 1,
            5
        );
    }

    // A copy of the tasks' page with its first tab's cards; its template alone is some 2,400 objects more.
    private const int TaskPageCopy = 2_000;

    private static HashSet<string> Kept() => BuiltInAssets.KeptPaths.ToHashSet(StringComparer.OrdinalIgnoreCase);

    [Scenario]
    public static void New_captain_looks_round_the_harbour(Player player)
    {
        player.SignIn();
        player.Picture("harbour", 2);
        Assert.True(ShipWareController.sInstance.GetShipModel()!.ActiveInHierarchy);
        // The daily crates come with a later level, which the level-up's list of what it opens names.
        var crates = SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.DailyContainer)!.Level;
        Assert.True(PlayerDataManager.sInstance.CurrentPlayerData.Level < crates);
        Assert.False(player.WaitFor<UIShipWarehouse>().HomeBox!.SceneObject.ActiveSelf, "The daily crates show early.");
        Assert.StartsWith(Loc.Text("LOC_SERVER_TIME") + " ", player.ReadsText("UIShipWarehouse.ServerTime"));

        Choose(player, Cards[2]);
        var camera = Camera.Main!.Transform;
        var (place, distance) = (camera.Position, camera.Position.Length());
        Assert.Null(EventSystem.HitTest(ClearOfPanels));
        player.Drag(ClearOfPanels, ClearOfPanels + Swipe);
        Assert.True(Vector3.Distance(place, camera.Position) > 1);
        player.TurnWheel(-6);
        Assert.True(camera.Position.Length() > distance + 1);
        player.Picture("orbited");

        // Behind a page's still backdrop the harbour is not drawn, and it is again from the frame that the page closes.
        player.DrawsEveryFrame = true;
        player.Click("Shop");
        player.WaitFor<ShopPanelManager>();
        player.Picture("shop");
        player.Step(2);
        Assert.True(Camera.Main!.IsCovered);
        player.Press(Key.Escape);
        player.WaitUntil(() => UIManager.sInstance.PageBufferCount == 1 && !Camera.Main.IsCovered, 2, "the harbour");
        player.DrawsEveryFrame = false;

        player.Click("Ports");
        player.Wait(1);
        Assert.IsType<UIShipWarehouse>(UIManager.sInstance.CurrentPage);

        player.OnServer(account => player.Server.Feature<Levels>().AddExp(account, 2000));
        var levelUp = player.WaitFor<UILevelUpTemplate>();
        player.Picture("level up", 1);
        player.Click(levelUp.GetComponentsInChildren<Button>()[^1]);
        player.WaitUntil(
            () =>
            {
                var open = OpenPopUps();
                Assert.True(open.Count <= 1, string.Join(", ", open));
                return open.Count == 0;
            },
            10
        );
        player.Press(Key.Escape);
        player.WaitFor<UICommonMessageBox>();
        Assert.Single(OpenPopUps());
        player.DrawsEveryFrame = true;
        player.Picture("quit");
        player.Step(2);
        Assert.False(Camera.Main.IsCovered);
        player.DrawsEveryFrame = false;
    }

    /// <summary>
    /// The harbour's clock reads the server's minute and turns with it, also after a stretch in which the game saw one
    /// frame, as a busy machine's long frames see little of the minute.
    /// </summary>
    [Scenario]
    public static void The_harbours_clock_turns_with_the_servers_minute(Player player)
    {
        player.SignIn();
        player.WaitFor<UIShipWarehouse>();
        string ServerMinute() =>
            Loc.Text("LOC_SERVER_TIME")
            + " "
            + player.Server.Now.ToOffset(player.Server.UtcOffset).ToString("HH:mm", CultureInfo.InvariantCulture);
        player.WaitUntil(() => player.ReadsText("UIShipWarehouse.ServerTime") == ServerMinute(), 2, "the clock");
        foreach (var span in new[] { TimeSpan.FromSeconds(61), TimeSpan.FromMinutes(7.5) })
        {
            player.JumpClock(span);
            player.WaitUntil(
                () => player.ReadsText("UIShipWarehouse.ServerTime") == ServerMinute(),
                2,
                $"the clock to read {ServerMinute()}"
            );
        }
        player.Picture("clock");
    }

    /// <summary>
    /// On a new captain's harbour each entry that his level has not opened yet, the league's among them, answers a click
    /// with the level that opens it, and opens nothing. The goods grid is one entry, which opens the goods page with its
    /// locked slots.
    /// </summary>
    [Scenario]
    public static void Each_entry_a_new_captain_has_not_reached_says_the_level_that_opens_it(Player player)
    {
        player.SignIn();
        var home = player.WaitFor<UIShipWarehouse>();
        player.WaitUntil(() => !home.IsPlayFadeAnim, 5, "the home page faded in");
        player.Wait(1);
        var level = PlayerDataManager.sInstance.CurrentPlayerData.Level;
        List<(Component Entry, int OpensAt)> locked =
        [
            .. SceneObject
                .FindAll<UISystemUnlockHelper>()
                .Where(gate =>
                    gate.IsActiveAndEnabled
                    && !gate.IsUnlock
                    && gate.LockType != UILockType.Hide
                    && gate.GetComponentInParent<UIShipGoodsCellGrid>() == null
                    && gate.UnlockData is { Level: > 0 and < 99 } row
                    && row.Level > level
                )
                .Select(gate => ((Component)gate, gate.UnlockData!.Level)),
            (
                player.WaitFor<UILeagueMainMenuInfo>().LeagueButton,
                SystemUnlockDataManager.sInstance.GetData(SystemUnlockType.League)!.Level
            ),
        ];
        Assert.True(locked.Count > 5, $"only {locked.Count} entries are locked for a new captain");
        Assert.True(level < locked[^1].OpensAt, "the league is open to a new captain");
        var pages = UIManager.sInstance.PageBufferCount;
        foreach (var (entry, opensAt) in locked)
        {
            player.Click(entry);
            var tip = Loc.Format("LOC_SYSTEM_UNLOCK", opensAt);
            player.WaitFor(tip, 2);
            Assert.Equal(pages, UIManager.sInstance.PageBufferCount);
            player.WaitUntilGone(tip, 3);
        }
    }

    /// <summary>The tip of a locked entry is read whole over the harbour, clear of the row of buttons above the strip.</summary>
    [Scenario]
    public static void Locked_entrys_tip_stands_clear_of_the_harbours_buttons(Player player)
    {
        player.SignIn();
        var home = player.WaitFor<UIShipWarehouse>();
        var gate = SceneObject
            .FindAll<UISystemUnlockHelper>()
            .First(gate =>
                gate.IsActiveAndEnabled
                && !gate.IsUnlock
                && gate.UnlockData is { Level: > 0 and < 99 }
                && gate.GetComponent<Button>() != null
            );
        var row = home.GetComponentInChildren<UIComparisonButton>()!.Transform.Parent!;
        foreach (var (width, height) in new[] { (1280, 720), (2520, 1080) })
        {
            player.Resize(width, height);
            player.Click(gate);
            var text = Loc.Format("LOC_SYSTEM_UNLOCK", gate.UnlockData!.Level);
            player.WaitFor(text);
            player.Wait(0.3f);
            player.Picture($"lock tip {width}");
            var tip = SceneObject.FindAll<UITipMessageBox>().Single(box => box.IsActiveAndEnabled).TipText;
            var box = ((RectTransform)tip.Transform.Parent!).ScreenRect;
            var buttons = ((RectTransform)row).ScreenRect;
            Assert.False(box.Overlaps(buttons), $"the tip {box} lies over the row {buttons} at {width}x{height}");
            Assert.True(
                new Rect(0, 0, Screen.Width, Screen.Height).Intersect(box) == box,
                $"the tip {box} leaves the screen"
            );
            player.Wait(1.2f);
        }
        player.Resize(1280, 720);

        // Over a box on the home it stays low, below the box's content.
        UICreateRolePanel.Show();
        var naming = player.WaitFor<UISubmitRoleName>();
        player.Wait(0.3f);
        UITipMessageBox.Show(Loc.Text("LOC_ModifyRoleSuccess", LOC_TYPE.l_error_code));
        player.Wait(0.3f);
        player.Picture("tip under a box");
        var saved = (
            (RectTransform)
                SceneObject.FindAll<UITipMessageBox>().Single(box => box.IsActiveAndEnabled).TipText.Transform.Parent!
        ).ScreenRect;
        Component[] content = [naming.NameLabel, .. naming.GetComponentsInChildren<ChooseCharacterButton>()];
        Assert.DoesNotContain(content, part => ((RectTransform)part.Transform).ScreenRect.Overlaps(saved));
    }

    /// <summary>
    /// At level 5, with the commanders' entry and the offer to win the first win again in the row of buttons over the
    /// ship strip, every label of the row, the first win's countdown and the server's clock among them, reads whole.
    /// </summary>
    [Scenario]
    public static void At_level_five_the_row_over_the_strip_reads_whole(Player player)
    {
        const int Level = 5;
        player.SignIn();
        player.EarnExpTo(Level);
        // The active ship has taken its first win, so that the row offers to win it again.
        player.OnServer(account =>
            player.Server.Feature<FirstWins>().TryTake(account, account.Get<Shipyard>().ActiveShipId)
        );
        player.WaitUntil(() => PlayerDataManager.sInstance.CurrentPlayerData.Level == Level, 10, "level 5");
        // As on a return from battle, the harbour loads again with the entry open.
        SceneManager.LoadLevel(GlobalDefine.INDOOR_SCENE_NAME);
        player.WaitForHarbour();
        var home = player.WaitFor<UIShipWarehouse>();
        player.WaitUntil(() => home.CommanderGameObject.ActiveInHierarchy, 10, "the commanders' entry");
        player.WaitFor("First win again");
        // The harbour's return brings the first purchase's offer over the row.
        player.Click(player.WaitFor<VelmFirstRechargeRewardPanel>().CloseButton);
        player.Wait(1);
        var row = home.ServerTime.GetComponentInParent<HorizontalLayoutGroup>()!.Transform.Parent!;
        var labels = row.GetComponentsInChildren<Text>().Where(text => text.IsActiveAndEnabled && text.Value != "");
        Assert.Contains(home.ServerTime, labels);
        Assert.All(labels, text => Assert.False(text.Layout.IsCut, text.Value));
        player.Picture("level five");
    }

    private static List<string> OpenPopUps() =>
        [
            .. SceneObject
                .FindAll<UIComponent>()
                .Where(box =>
                    box is UILevelUpTemplate or UICommonMessageBox or UIAchieveTitleTemplate or UINavalCollege
                    && box.IsActiveAndEnabled
                )
                .Select(box => box.SceneObject.Name),
        ];

    [Scenario]
    public static void Loading_screen_with_picture_tip_and_percentage_gives_way_to_the_harbour(Player player)
    {
        player.StartGame();
        var figures = new List<float>();
        LoadingScreen.OnLoadProgressChanged += figures.Add;
        player.PressStart();
        player.WaitUntil(() => LoadingScreen.IsLoadingLevel, 10, "the loading screen");
        var screen = LoadingScreen.sInstance;
        Assert.NotNull(screen.FrontImage.Texture);
        Assert.False(string.IsNullOrWhiteSpace(screen.GameHintText!.Value));
        Assert.Equal("0%", screen.ProgressBar!.LoadingProgressText!.Value);
        player.Picture("loading", settleSeconds: 0);
        var percentage = screen.ProgressBar.LoadingProgressText;
        player.WaitUntil(() => percentage.Value is not ("0%" or ""), 30, "the percentage to rise");
        Assert.Matches("^[1-9][0-9]?%$", percentage.Value);
        player.Picture("loading-on-the-way", settleSeconds: 0);
        player.WaitForHarbour();

        Assert.Equal(figures.Order(), figures);
        Assert.Contains(figures, figure => figure is > 0 and < 1);
        Assert.Equal(1, figures[^1]);
        Assert.True(ShipWareController.sInstance.GetShipModel()!.ActiveInHierarchy);
        foreach (var part in (string[])["UIShipWarehouse.ServerTime", "UITopBar.PlayerGoldText", "Battle", "Ports"])
            Assert.True(player.Sees(part), part);
        Assert.NotEmpty(CardsInView);
        player.Picture("harbour", 1);
    }

    [Scenario]
    public static void Veteran_filters_the_strip_and_finds_it_so_after_a_restart(Player player)
    {
        player.SignIn(Account.Veteran);
        if (player.Run == 1)
        {
            Assert.Equal(100, Cards.Count);
            Assert.All(Cards.Zip(Cards.Skip(1)), pair =>
                Assert.True(Ships.SortListByRules(pair.First.ShipData!, pair.Second.ShipData!) <= 0)
            );
            Choose(player, CardsInView[4]);
            player.Picture("harbour");
            player.Hover(CardsInView[4]);
            var leftmost = CardsInView[0];
            player.TurnWheel(-30);
            player.Wait(1);
            Assert.False(leftmost.IsActiveAndEnabled);
            Assert.InRange(CardsInView.Count, 1, 8);

            player.Click("UIShipSelect.FilterShow");
            player.Click("Battleship");
            player.Click("Add to favourites");
            player.WaitFor("Remove from favourites");
            player.WaitUntil(() => Cards[0].ShipData == Ships.CurrentActive, 2);
            player.Picture("filter");
            // The column of cards on the left stays whole beside the open filter.
            var harbour = UIManager.sInstance.GetPage<UIShipWarehouse>(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE)!;
            var filter = harbour.GetComponentInChildren<ChoseShipPanel>()!.RectTransform.ScreenRect;
            var column = harbour.bannerRoot.Transform;
            var cards = Enumerable
                .Range(0, column.ChildCount)
                .Select(column.GetChild)
                .Where(card => card.SceneObject.ActiveInHierarchy)
                .Select(card => ((RectTransform)card).ScreenRect)
                .ToList();
            Assert.Contains(cards, card => card.Width > 0);
            Assert.DoesNotContain(cards, card => card.Overlaps(filter));
            player.Press(Key.Escape);
            player.WaitUntilGone("Free berths");
            Assert.False(player.Sees<UICommonMessageBox>(box => box.ConfirmButton));
            player.Restart();
        }
        Assert.NotEmpty(Ships.GetShipSortDisableList());
        Assert.All(Cards, card =>
            Assert.Equal(
                card.ShipData!.CurrentLevelInfo.Type != (int)SHIPTYPE.RodazeRiro,
                card.ShipSortDisableBG.ActiveSelf
            )
        );
        Choose(player, CardsInView[4]);
        player.Picture("filtered");
        player.Resize(2560, 1080);
        player.Picture("wide");
    }

    [Scenario]
    public static void Details_follow_the_active_ship_and_agree_with_the_server(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("Details");
        foreach (var card in CardsInView[1..5])
        {
            Choose(player, card);
            var lines = player
                .WaitFor<ShipDetailInfoPanelManager>()
                .GetComponentsInChildren<ShipDetailInfoSingleAttr>();
            BattleShip ship = null!;
            player.OnServer(account => ship = player.Server.Feature<BattleShips>().Active(account)!);
            float Shown(ROLE_ATTR_E attribute) => lines.Single(line => line.mType == (int)attribute).AttributeNum;
            Assert.Equal(ship[ROLE_ATTR_E.AttrMaxLife], Shown(ROLE_ATTR_E.AttrMaxLife), 1f);
            Assert.Equal(ship[ROLE_ATTR_E.AttrConcealment] * 0.06f, Shown(ROLE_ATTR_E.AttrConcealment), 0.01f);
            Assert.DoesNotContain(lines, line => line.Num.Value == ShipDetailInfoSingleAttr.NoValue);
        }
        // The details stand where the event entries are, which give way until they close.
        Assert.False(player.Sees("NavalCollege"));
        player.Picture("details");
        player.Hover(player.WaitFor<ShipDetailInfoPanelManager>());
        player.TurnWheel(-6);
        player.Picture("weapons");
        player.Click("ShipDetailInfoPanelManager.DetailPanelCloseButton");
        player.WaitFor("Details");
        player.WaitFor("NavalCollege");
    }

    [Scenario]
    public static void Port_is_previewed_bought_and_moved_into(Player player)
    {
        player.SignIn(Account.Veteran);
        var gold = player.Reads("UITopBar.PlayerGoldText");
        var port = PortInfoDataManager.sInstance.GetPortInfo(2)!;
        player.Click("Ports");
        player.Click(PortInfoDataManager.sInstance.GetPortInfo(3)!.Name);
        player.Picture("locked", 2);
        player.Click(port.Name);
        player.Picture("for sale", 2);
        Assert.Equal((1, 2), (Ports.CurrPortId, Ports.CurrVisiblePortId));
        player.Click("UIPort.BuyPortGameObject");
        player.Click<UICommonMessageBox>(box => box.ConfirmButton);
        player.WaitFor("UIPort.UsePortGameObject");
        player.Picture("owned", 2);
        player.Click("UIPort.UsePortGameObject");
        player.WaitUntilGone("UIPort.UsePortGameObject");
        Assert.Equal(gold - port.Price, player.Reads("UITopBar.PlayerGoldText"));

        // A jump to the first port of the list selects nothing; one to a later port selects it.
        var ports = player.WaitFor<UIPort>();
        ports.SelectPortById(1);
        player.Wait(1);
        Assert.Equal(2, Ports.CurrVisiblePortId);
        ports.SelectPortById(3);
        player.WaitUntil(() => Ports.CurrVisiblePortId == 3);
        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.Picture("home", 2);
        Assert.Equal((2, 2), (Ports.CurrPortId, Ports.CurrVisiblePortId));

        UIPortPreview.Show(1, null);
        player.Picture("preview", 2);
        player.Press(Key.Escape);
        player.WaitUntil(() => Ports.CurrVisiblePortId == 2);

        // A page that closes while the preview stands over it, as its own timer or message may close it, takes the
        // preview with it, back to the harbour.
        player.Click("Ports");
        var page = player.WaitFor<UIPort>();
        UIPortPreview.Show(3, null);
        player.WaitUntil(() => UIManager.sInstance.CurrentPage is UIPortPreview { FadedIn: true });
        page.Close();
        player.WaitUntil(
            () => UIManager.sInstance.CurrentPage is UIShipWarehouse { FadedIn: true },
            what: "the harbour"
        );
        player.Click("Ports");
        player.WaitFor<UIPort>();
        Assert.Equal(2, UIManager.sInstance.PageBufferCount);
    }

    [Scenario]
    public static void Lent_ship_counts_down_and_leaves_the_strip(Player player)
    {
        const int Lent = 13006;
        const int LentForLonger = 11004;
        player.SignIn();
        var owned = Cards.Count;
        player.OnServer(account => player.Server.Feature<OwnedShips>().Grant(account, Lent, usableSeconds: 20));
        player.OnServer(account =>
            player.Server.Feature<OwnedShips>().Grant(account, LentForLonger, usableSeconds: 3610)
        );
        string TimeLeft() => Cards.Single(card => card.ShipData!.ShipId == LentForLonger).LimitShipTimeText.Value;
        var atFirst = TimeLeft();
        Choose(player, Cards.Single(card => card.ShipData!.ShipId == Lent));
        // Her time left takes no line of the first-win bonuses, which stay over the top shade clear of her picture.
        var lent = Cards.Single(card => card.ShipData!.ShipId == LentForLonger);
        Assert.True(lent.LimitShipTimeText.SceneObject.ActiveInHierarchy);
        var picture = lent.ShipIcon.RectTransform.ScreenRect;
        var lines = new[] { lent.BuffText, lent.ButtSilverText }.Where(line => line.SceneObject.ActiveInHierarchy);
        Assert.NotEmpty(lines);
        foreach (var box in lines.Select(line => line.RectTransform.ScreenRect))
        {
            var over = MathF.Min(box.YMax, picture.YMax) - MathF.Max(box.YMin, picture.YMin);
            Assert.True(over < 1, $"A first-win line at {box} runs {over} onto her picture at {picture}.");
        }
        var timeLeft = lent.LimitShipTimeText.RectTransform.ScreenRect;
        Assert.DoesNotContain(lines, line => line.RectTransform.ScreenRect.Overlaps(timeLeft));
        player.Picture("lent");
        player.WaitUntil(() => TimeLeft() != atFirst, 12);

        player.WaitUntil(() => Ships.CurrentActive is { ShipId: not Lent } && Cards.Count == owned + 1, 30);
        Assert.Equal(Ships.CurrentActive!.ShipId, ShipWareController.sInstance.ShipID);
        Assert.Single(Cards, card => card.IsLit);
    }

    [Scenario]
    public static void Ship_widgets_of_other_pages_are_filled_and_refilled(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click("Ports");
        var page = player.WaitFor<UIPort>();
        UIShipIntroductionPanel story = null!;
        UIShipItemSample line = null!;
        UIRoot.Create(
            () =>
                Area(
                    Embed<UIShipIntroductionPanel>().Bind(out story).At(Edge.TopLeft, 32, 112),
                    Embed<UIShipItemSample>().Bind(out line).At(Edge.Top, 0, 112)
                ),
            order: 50
        );
        UIShipInformationPanel ratings = null!;
        UIShipInformationPanel.CreatePanel(panel =>
            (ratings = panel).Transform.SetParent(page.Transform, keepWorldPose: false)
        );
        player.WaitUntil(() => ratings != null);
        UIManager.sInstance.TopBar.SetAromoryTipsBarShow(true);
        var (battleship, starter) = (Ships.GetShipData(13008), new ShipData(12001));
        story.Data = battleship.BaseInfo;
        var manySkills = story.GetComponentsInChildren<UIShipIntroductionSkillInfoPanel>().Length;
        story.Data = starter.BaseInfo;
        Assert.True(story.GetComponentsInChildren<UIShipIntroductionSkillInfoPanel>().Length < manySkills);

        story.Data = battleship.BaseInfo;
        line.SetShipInfo(battleship);
        ratings.CurrentShipData = starter;
        ratings.SetChangingReformValue(
            ShipDataManager.sInstance.GetShipReformInfo(starter.BaseInfo!.ReformConfig[0], 1, 1)
        );
        Assert.Contains(ratings.BarPanel.CurrentBarList, bar => bar.Change.IsActiveAndEnabled);
        player.Picture("widgets", 2);
        ratings.CurrentShipData = starter;
        Assert.DoesNotContain(ratings.BarPanel.CurrentBarList, bar => bar.Change.IsActiveAndEnabled);

        var strip = EngineObject.Instantiate(
            UIManager.sInstance.GetPage<UIShipWarehouse>(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE)!.ShipSelectTemplate,
            page.Transform
        );
        strip.ChooseGroup.InitChoosePanel(isTempt: true, new() { ChoseLevel = [5] });
        strip.Initialize(isStationSelect: false, isShipComparisonList: false);
        strip.SetVisible(true);
        var card = strip.ShipFactor.CurrentShipButtonList[1];
        player.Click(card);
        player.Picture("pop-up strip");
        Assert.NotSame(card.ShipData, Ships.CurrentActive);
        player.Click("UIShipSelect.ConfirmShip");
        player.WaitUntil(() => Ships.CurrentActive == card.ShipData, 5);
        strip.ChooseGroup.ResetChoosePanel();
    }

    private static void Choose(Player player, UIShipPackageShipButton card)
    {
        player.Click(card);
        player.WaitUntil(
            () => ShipWareController.sInstance.ShipID == card.ShipData!.ShipId && !UILoading.sInstance.IsDisplay,
            5
        );
        player.Wait(1.5f);
        Assert.Same(card, Cards.Single(other => other.IsLit));
    }
}
