/*
 * Drives the game's pages, pop-ups, top bar, item boxes, accordion and settings through a scripted
 * player, and checks what is on screen along with the state of the managers behind it. Scenarios
 * sign in first, and most then open a SamplePage that poses as a real page type, so page handling
 * can be tested without the real page's content. Widgets under test are hung in that page's
 * content or tab slot, and callbacks write to local counters or lists that are compared at the
 * end. Back presses Escape and pauses, so that the check after it sees the result.
 */
using Tidewake.Server.Players;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Scenarios;

public static class ScreenScenarios
{
    /// <summary>
    /// Read afresh at each use, because a language switch replaces the manager; a copy kept in a
    /// local goes stale, which the language scenario relies on.
    /// </summary>
    private static UIManager Pages => UIManager.sInstance;

    [Scenario]
    public static void Back_closes_pop_ups_then_pages_then_asks_to_quit(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Picture("home");
        // The page takes TASK as its type once loaded, which is why the panel's name below reads
        // as the task page's title.
        var tasks = SamplePage.Open(player, UIPAGE_TYPE.TASK);
        var tabs = tasks
            .InstantiateTabBar()
            .AddToggles(
                "LOC_ADD_UP_REWARD",
                ["LOC_ADD_UP_REWARD", "LOC_ACCUMULATE_SIGN", "LOC_ARCHIVEMENT", "LOC_EXACCOUNT"]
            );
        tasks.TabBar!.PlayVisibleAnim(true);
        tabs[1].SetRemindPointActive(true);
        tabs[2].NewHint!.SetActive(true);
        tabs[3].SetDiscountImage(true);
        player.Click(Loc.Text("LOC_ARCHIVEMENT"));
        Assert.Equal(
            (Loc.Text("LOC_TASK"), true),
            (player.ReadsText("PanelName"), Pages.BackgroundImage!.IsActiveAndEnabled)
        );
        player.Picture("page");

        // The second page covers the first: the title changes and the first page's tabs must no
        // longer be seen.
        SamplePage.Open(player, UIPAGE_TYPE.EMAILPANEL);
        Assert.Equal(
            (player.Said("Mail"), false),
            (player.ReadsText("PanelName"), player.Sees(Loc.Text("LOC_ACCUMULATE_SIGN")))
        );
        // Both pop-ups write here, so the list tells which callbacks ran. The cost box has no
        // cancel callback: closing it with the back key must leave the list as it was.
        List<string> answers = [];
        var retraining = Loc.Text("LOC_COMMANDER_HELP_RETRAIN");
        UIMoneyCostMessageBox.Show(
            "LOC_COMMANDER_HELP_RETRAIN",
            "LOC_COMMANDER_SKILL_ACC_TR_CST",
            new() { [MONEY_TYPE.Gold] = 250, [MONEY_TYPE.Honor] = 900_000_000 },
            () => answers.Add("paid")
        );
        player.Picture("cost");
        UICommonMessageBox.ShowMessageBox(
            string.Join("\n", Enumerable.Repeat(Loc.Text("LOC_WIKI_BATTLESHIP_TEXT"), 12)),
            CommonMessageBox.ConfirmOkAndCancel,
            onCancel: () => answers.Add("cancelled")
        );
        player.Picture("long-message");

        // While the loading veil is up the back key must do nothing. Once it is hidden, the same
        // key closes the message box on top, and the cost box beneath must still be seen.
        UILoading.sInstance.Show();
        Back(player);
        Assert.Empty(answers);
        UILoading.sInstance.Hide();
        Back(player);
        Assert.True(player.Sees(retraining));
        Back(player);
        // Checked after both boxes are closed, so it also shows that "paid" was not added on the
        // way out.
        Assert.Equal(["cancelled"], answers);
        Assert.Equal((false, player.Said("Mail")), (player.Sees(retraining), player.ReadsText("PanelName")));
        // With no pop-up left, the key closes the mail page and uncovers the task page under it.
        Back(player);
        Assert.Equal(Loc.Text("LOC_TASK"), player.ReadsText("PanelName"));
        // The top bar's own button closes the last page. With neither page nor pop-up open, the
        // next back asks to quit, and one more takes the question away.
        player.Click<UITopBar>(bar => bar.ReturnButton);
        player.WaitUntilGone<UITopBar>(bar => bar.ReturnButton);
        player.Wait(0.2f);
        Back(player);
        player.WaitFor(Loc.Text("LOC_QUIT_GAME"));
        player.Picture("quit");
        Back(player);
        Assert.False(player.Sees(Loc.Text("LOC_QUIT_GAME")));
    }

    [Scenario]
    public static void Page_that_never_gets_ready_ends_in_a_tip_with_input_working(Player player)
    {
        player.SignIn();
        // Named before the page is opened, as the message is logged while the scenario is still
        // waiting further down.
        player.Expect("Open page time out ! TASK");
        // With getsReady false the page skips the base OnInitializeComplete, so its opening never
        // finishes. Both calls use the overload that does not wait; the waiting one looks for a
        // faded-in page and would get stuck here.
        SamplePage.Open(UIPAGE_TYPE.TASK, getsReady: false);
        SamplePage.Open(UIPAGE_TYPE.EMAILPANEL);
        player.Picture("veil", settleSeconds: 1);
        player.WaitFor("could not be opened", seconds: 62);
        player.Picture("tip", settleSeconds: 0.3f);
        // After the tip one page is left in the buffer, nothing counts as opening and the veil is
        // gone, so the stuck page has not blocked what follows.
        Assert.Equal((1, false, false), (Pages.PageBufferCount, Pages.IsOpeningPage, UILoading.sInstance.IsDisplay));

        // Three pages are stacked so that the jump has something to clear: afterwards the buffer
        // holds the harbour's page alone.
        foreach (var type in new[] { UIPAGE_TYPE.TASK, UIPAGE_TYPE.EMAILPANEL, UIPAGE_TYPE.RANK })
            SamplePage.Open(player, type);
        Pages.JumpToPageById(99);
        player.Wait(0.2f);
        Assert.Equal((1, UIPAGE_TYPE.SHIPWAREHOUSE_PAGE), (Pages.PageBufferCount, Pages.CurrentPage!.PageType));

        // Starting from an empty buffer makes the sample its sole entry, so one back must bring
        // the count to 0 and leave the blocking object switched off.
        Pages.ClearPageBuffer();
        SamplePage.Open(player, UIPAGE_TYPE.TASK);
        Back(player);
        Assert.Equal((0, false), (Pages.PageBufferCount, Pages.BlockObject.ActiveSelf));

        // A type whose template is missing is logged by its path, and opens nothing.
        var isOpened = false;
        var errors = player.Tolerating(() => Pages.OpenPage(UIPAGE_TYPE.GUIDE, _ => isOpened = true));
        Assert.Contains(errors, error =>
            error.Contains("Get page component failed at path: UI/Prefab/Page/GuidePanel")
        );
        // The callback must not run for a page that failed to load, and neither the opening state
        // nor the veil may stay behind.
        Assert.Equal((false, false, false), (isOpened, Pages.IsOpeningPage, UILoading.sInstance.IsDisplay));
    }

    [Scenario]
    public static void Top_bar_and_locked_features_follow_the_player(Player player)
    {
        player.SignIn();
        // Taken before the grant, so the check holds whatever amount the account starts with.
        var gold = player.Reads("PlayerGoldText");
        player.OnServer(account => player.Server.Feature<Wallet>().Grant(account, MONEY_TYPE.Gold, 1200));
        Assert.Equal(gold + 1200, player.Reads("PlayerGoldText"));
        Assert.Equal(PlayerDataManager.sInstance.CurrentPlayerData.Name, player.ReadsText("PlayerNameText"));
        // A day and half an hour shows as "1d 1h" however far the client's clock lags the server's: a begun hour counts whole.
        player.OnServer(account =>
            player.Server.Feature<Rewards>().Grant(account, new reward_detailed { ExaccountTime = { 88_200 } })
        );
        // The grant is in seconds: 88,200 less 86,400 for the day leaves 1,800, which is shown as
        // 1 hour.
        Assert.Equal($"{Util.NumToDay(1)} {Util.NumToHour(1)}", player.ReadsText("ExaccountDayLeftText"));
        player.Picture("top-bar");

        // One button for each way of locking: hidden, greyed and recoloured. They share one
        // counter, which must stay at 0 while the features are locked. The greyed button has no
        // click action of its own; its action is handed to the gate instead.
        var (page, clicks) = (SamplePage.Open(player, UIPAGE_TYPE.RANK), 0);
        page.Add(() =>
            Row(
                Button("Hidden", () => clicks++).Gated(SystemUnlockType.Friend, UILockType.Hide),
                Button("Greyed", null, Emphasis.Primary).Gated(SystemUnlockType.Task, UILockType.Grey, () => clicks++),
                Button("Recoloured", () => clicks++)
                    .Gated(SystemUnlockType.Refit, UILockType.Color)
                    .Bind(out Text caption)
                    .With<UISystemUnlockHelper>(gate => gate.TextColorChangeGraphics = [caption])
            )
        );
        player.Click("Recoloured");
        player.WaitFor(Loc.Format("LOC_SYSTEM_UNLOCK", 2));
        player.Click("Greyed");
        player.Picture("locked", settleSeconds: 0.3f);
        Assert.Equal((0, false), (clicks, player.Sees("Hidden")));
        // A jump by id to a locked page is refused with the same kind of tip, here naming 10 where
        // the refit button's tip named 2.
        Pages.JumpToPageById(80);
        player.WaitFor(Loc.Format("LOC_SYSTEM_UNLOCK", 10));

        // The page is not built again after this, so the three gates have to open by themselves
        // when the new attributes reach the client.
        player.OnServer(account => player.Server.Feature<Roles>().MakeVeteran(account));
        player.OnServer(account => player.Server.Feature<Roles>().PushAttributes(account));
        // A level gained in the harbour is announced over whatever page is open.
        player.WaitFor("You have reached a new level");
        // The back key closes the announcement, and nothing beneath it.
        player.Press(Key.Escape);
        player.WaitUntilGone("You have reached a new level");
        player.Wait(0.5f);
        Assert.False(player.Sees(Loc.Text("LOC_QUIT_GAME")), "The back key went past the announcement to the harbour.");
        // One click per button gives exactly 3, which also proves that the hidden button is back
        // and that the earlier clicks on locked buttons added nothing.
        Array.ForEach(["Hidden", "Greyed", "Recoloured"], target => player.Click(target));
        Assert.Equal(3, clicks);
    }

    [Scenario]
    public static void Item_boxes_show_every_kind_and_describe_it(Player player)
    {
        const int Day = 86400;
        player.SignIn(Account.Veteran);
        var page = SamplePage.Open(player, UIPAGE_TYPE.RESOURCESPACKAGE_PAGE);
        // Later checks pick boxes by position, so the order matters: the range fills 0 to 13, the
        // resources take 14 to 16, oil is 17, the two premium times are 22 and 23, and the boost
        // is last. Amounts in the range grow from 25 for kind 1 to 25 * 14 * 14 * 14 = 68,600 for
        // kind 14, to try short and long numbers.
        GameItemBase[] items =
        [
            .. Enumerable.Range(1, 14).Select(kind => new GameItemBase(0, (GameItemType)kind, 25 * kind * kind * kind)),
            new ResourceData(501, 12),
            new ResourceData(9101, 1),
            new ResourceData(601, 3),
            new(0, GameItemType.OIL, 40),
            new(1, GameItemType.PAINT, 1, shipUseableTime: 7200),
            new(0, GameItemType.VIP, 300),
            new(101, GameItemType.EQUIP, 1),
            new(1011, GameItemType.SKILL, 2),
            new(0, GameItemType.EXACCOUNT, 0, shipUseableTime: Day - 2),
            new(0, GameItemType.EXACCOUNT, 0, shipUseableTime: 7 * Day),
            new(100, GameItemType.COMMANDER, 1),
            new(2, GameItemType.PORT, 1),
            new(1, GameItemType.AVATAR_PORTRAIT, 1),
            new(0, GameItemType.BATTLE_PASS_BOOST, 2500),
        ];
        List<UIGameItemBox> boxes = [];
        // One box is made per item, in the items' order, and AddTo collects them as they are
        // built, so the Zip below pairs each box with its own item.
        page.Add(() => Grid(Cell.Item, [.. items.Select(_ => Embed<UIGameItemBox>().AddTo(boxes))]).Gap(48));
        var clicks = 0;
        foreach (var (box, item) in boxes.Zip(items))
        {
            box.SetGameItem(item);
            box.Name.SceneObject.SetActive(true);
            box.onClick = _ => clicks++;
        }
        player.WaitUntil(() => boxes.TrueForAll(box => box.IsInitialized));
        boxes[1].IsGot = true;
        boxes[2].IsFirstWinReward = true;
        boxes[3].SetItemRarity(0);
        boxes[3].PlayEffect();
        boxes[4].SetMiddleString(Loc.Text("LOC_STORE_CRATE_OWNED"));
        var hasPlayed = false;
        boxes[5].PlayResultGetRewradAnim(() => hasPlayed = true);
        player.Picture("kinds");
        // Two seconds short of a day is 86,398 seconds, which rounds up to 24 hours, while seven
        // days show as 7. The boost of 2500 is in hundredths of a percent, hence +25%.
        Assert.Equal(
            ("24", "7", "+25%", true),
            (boxes[22].ExAccountDay.Value, boxes[23].ExAccountDay.Value, boxes[^1].Num.Value, hasPlayed)
        );

        // The resource's expected name is read from its own box, so the description is held to
        // what the box shows.
        foreach (
            var (box, name) in new[]
            {
                (boxes[0], "Gold"),
                (boxes[23], "Premium account"),
                (boxes[14], boxes[14].Name.Value),
            }
        )
        {
            player.Click(box);
            Assert.True(player.SaysAs(name, player.ReadsText("UIGameItemDescBox.Name")), name);
            player.Picture("description");
            Back(player);
        }
        player.Click(boxes[17]);
        // Three clicks in the loop and one on the oil box make 4: the click callback runs whether
        // or not a description opens, and oil opens none.
        Assert.Equal((4, false), (clicks, player.Sees("UIGameItemDescBox.Name")));

        // First throws if no reward of this level is still locked, so the scenario needs an
        // account that has one.
        var locked = FleetRewardDataManager.sInstance.GetRewardListByFleetLevel(0).First(reward => !reward.IsUnLock);
        var description = UIGameItemDescBox.ShowFleetReward(locked, 0);
        player.Picture("locked-fleet-reward");
        Assert.Equal(description.LockColor, description.IconImage.Color);
        Back(player);
        player.Click(boxes[0]);
        // Read through the description shown for the locked reward: the same box is used again, so
        // the lock's tint must be undone for an ordinary item.
        Assert.Equal(Color.White, description.IconImage.Color);
        Back(player);

        // This box was marked as got earlier. It is given a resource and at once a plain item;
        // after the picture's half second neither the mark nor an icon from the resource may
        // remain.
        boxes[1].SetGameItem(items[14]);
        boxes[1].SetGameItem(items[0]);
        UIGotGameItemAnimation.sInstance.PlayAnimation(items[13..16]);
        player.Picture("got", settleSeconds: 0.5f);
        Assert.Equal((false, null), (boxes[1].IsGot, boxes[1].Icon.Texture));
    }

    [Scenario]
    public static void Accordion_opens_one_header_and_reports_its_tabs(Player player)
    {
        player.SignIn();
        var page = SamplePage.Open(player, UIPAGE_TYPE.BATTLE_WIKI_PANEL);
        var accordion = Pages.InstantiateCommonTemplate<UIAccordionTabBarTemplate>(
            UI_TEAMPLATE_TYPE.ACCORDION_TAB_BAR,
            page.TabBarSlot
        )!;
        // The sample's words are the naval manual's own, so that the page reads in the language shown.
        var (ships, weapons, modes, shells, torpedoes) = (
            Loc.Text("LOC_WIKI_SHIPS"),
            Loc.Text("LOC_WIKI_WEAPONS"),
            Loc.Text("LOC_WIKI_MODES"),
            Loc.Text("LOC_WIKI_SHELLS"),
            Loc.Text("LOC_WIKI_TORPEDOES")
        );
        Array.ForEach([ships, weapons, modes], header => accordion.AddHeader(header));
        // Only the weapons header gets items; the others stay bare, so both kinds of header are
        // clicked below.
        Array.ForEach([shells, torpedoes], item => accordion.AddHeaderItem(weapons, item));
        accordion.Refresh();
        List<string> heard = [];
        // Registered after Refresh, so the list holds just what the clicks cause.
        accordion.RegisterValueChangedCallback((name, on) => heard.Add((on ? "+" : "-") + name));
        var (aiming, damage) = (Loc.Text("LOC_WIKI_AIMING"), Loc.Text("LOC_WIKI_DAMAGE"));
        page.InstantiateTabBar(page.Content, isHorizontal: true).AddToggles(aiming, [aiming, damage]);

        foreach (var target in new[] { ships, ships, weapons, torpedoes })
        {
            player.Click(target);
            player.Wait(0.4f);
        }
        player.Picture("accordion");
        // A bare header reports itself: ships goes on, then off at the second click. Weapons
        // reports its first item, shells, instead of its own name, and choosing torpedoes turns
        // shells off before torpedoes goes on.
        Assert.Equal(["+" + ships, "-" + ships, "+" + shells, "-" + shells, "+" + torpedoes], heard);

        UIMultiCostMessageBox.Instance!.Show(
            Loc.Text("LOC_COMMANDER_HELP_RETRAIN"),
            Loc.Text("LOC_COMMANDER_SKILL_ACC_TR_CST"),
            new()
            {
                [Loc.Text("LOC_EXP")] = Util.ToThousand(1200),
                [Loc.Text("LOC_SILVER_GAIN")] = Util.ToThousand(40000),
            },
            () => heard.Clear()
        );
        // The list is still full here. Confirming runs the action that clears it, so an empty list
        // proves that OK reached the callback.
        player.Picture("costs");
        player.Click(Loc.Text("LOC_OK"));
        Assert.Empty(heard);
    }

    [Scenario]
    public static void Language_and_colour_theme_survive_a_restart(Player player)
    {
        var themes = ColorThemeManager.sInstance;
        player.SignIn();
        // The restart at the end runs this method again with a higher Run. That pass just checks
        // that the language and theme chosen in the first one were kept.
        if (player.Run > 1)
        {
            Assert.Equal((Switched(player), 1), (LocalizationManager.sInstance.CurrentLanguage, themes.SelectedTheme));
            return;
        }
        var (page, looks, modern) = (
            SamplePage.Open(player, UIPAGE_TYPE.TASK),
            Sprites(Glyph.Anchor, Glyph.Waves),
            themes.PlayerColor
        );
        Image picture = null!,
            marker = null!;
        page.Add(() => Icon().With<ColorThemeImage>(image => image.Sprites = looks).Bind(out picture));
        Pages.JumpToPageById(105);
        player.Click("Graphics");
        player.Click("Classic");
        player.Picture("graphics");
        // The picture was built before the theme changed and must have followed it to the second
        // sprite; the marker is built afterwards and must start in the new colour. The colour
        // saved in modern shows that the theme really differs.
        page.Add(() => Disc(Color.White).Themed(nameof(ColorTheme.PlayerColor)).Bind(out marker));
        Assert.Equal((looks[1], themes.PlayerColor), (picture.Sprite, marker.Color));
        Assert.NotEqual(modern, marker.Color);

        player.Click("Other");
        player.Click("SpecialBulletButton");
        Assert.False(PaintInfoDataManager.sInstance.GetSpecialBulletFunctionState());
        player.Picture("other");
        player.Click("LanguageBtn");
        player.Picture("languages");
        // The switch rebuilds the interface. Waiting for the old manager to be gone first keeps
        // the harbour check from looking at the old screens.
        var before = Pages;
        player.Click(UISelectLanguageTemplate.NameOf((int)Switched(player)));
        player.Click(Loc.Text("LOC_OK"));
        player.WaitUntil(() => before == null);
        player.WaitForHarbour();
        Assert.Equal(UIPAGE_TYPE.SHIPWAREHOUSE_PAGE, Pages.CurrentPage!.PageType);
        player.Restart();
    }

    // German, or French for a game that shows German from its start.
    private static E_LANGUAGE Switched(Player player) =>
        player.SpokenLanguage == E_LANGUAGE.DE ? E_LANGUAGE.FR : E_LANGUAGE.DE;

    /// <summary>
    /// Presses the back key and gives the game a moment to act on it, so callers can check straight
    /// away.
    /// </summary>
    private static void Back(Player player)
    {
        player.Press(Key.Escape);
        player.Wait(0.2f);
    }
}
