using Tidewake.Server.Activities;

namespace Tidewake.Scenarios;

public static class AnnouncementBoardScenarios
{
    private const int HarbourOffice = 10004;

    private static UIAnnouncement Board => UIAnnouncement.sInstance;
    private static AnnounceRuntimeData Announce => PlayerDataManager.sInstance.AnnounceData;

    [Scenario]
    public static void The_board_shows_the_servers_notices_and_the_marquee_its_announcements(Player player)
    {
        player.KeepsHarbourPopUpsAway = false;
        player.SignIn(Account.Veteran);
        player.WaitFor("AdClose");
        player.Click("AdClose");
        // The publisher's advertisement of the day comes on the captain's next return to the harbour's home page; its
        // address opens in the browser and ends the chain there.
        HarbourPopUpScenarios.VisitStores(player);
        player.WaitFor("From the Publisher");
        player.Click("AdvertSecond");

        // The calendar's late notice begins half a minute after noon, and the marquee tells of it.
        player.JumpClock(TimeSpan.FromSeconds(40));
        player.WaitFor(Loc.Format("LOC_SV_ACTIVITY_BEGUN", Loc.Text("LOC_SV_HARBOUR_NEWS")));
        player.Picture("marquee", 0.5f);
        // The strip stands clear of the cards on its left and the event entries on its right, so that a line leaves it
        // by fading out at its own end rather than under the card beside it.
        var strip = SceneObject.FindFirst<UIAnnounce>()!.AnnounceParent.ScreenRect;
        var cards = ((RectTransform)player.WaitFor<UIShipWarehouse>().bannerRoot.Transform).ScreenRect;
        var events = ((RectTransform)player.WaitFor<UIActivityHubEnter>().Transform).ScreenRect;
        var room = 32 * Screen.Height / 1080f;
        Assert.True(strip.XMin - cards.XMax >= room, $"The marquee at {strip} runs against the cards at {cards}.");
        Assert.True(events.XMin - strip.XMax >= room, $"The marquee at {strip} runs against the entries at {events}.");
        player.Click<UITopBar>(bar => bar.AnnounceUnlockHelper);
        player.WaitUntil(() => Board.AnnouncePrefab.ActiveInHierarchy, 5, "the board");
        player.Picture("board opened", 1);
        player.Click("Notices");
        player.Click("Harbour Office");
        player.WaitFor("The yards are open all week.");
        player.Picture("text notice", 1);
        player.Click("Fleet Review");
        player.WaitFor("Order of sailing");
        player.Picture("picture notice", 1.5f);
        player.Click("Order of sailing");
        Assert.Contains(new Uri("https://tidewake.example/fleet-review"), player.OpenedAddresses);
        Assert.True(Board.AnnouncePrefab.ActiveInHierarchy);
        player.Click("News");
        player.Click("Sailing Orders");
        player.WaitFor("Read the orders of the week.");
        player.Picture("full picture notice", 1.5f);
        player.Click("Events");
        player.Click(Loc.Text("LOC_SV_COMING_SOON"));
        player.WaitFor("Last Flag Afloat");
        player.Picture("preview cards", 1.5f);
        player.Click("Laurels of the Fleet");
        player.Click("UIModesShow.ModeHintBtn");
        player.WaitFor<UIGameModeHintBox>();
        player.Picture("modes that count", 1);
        player.Click("UIGameModeHintBox.CloseBtn");
        player.Click("First Purse");
        player.WaitFor("UIPictureAnnounce.OrangeButton");
        player.Picture("first recharge reward", 1.5f);
        player.Click("Notices");
        player.Click("Harbour Office");
        player.Click("Go to the shop");
        player.WaitUntil(() => !Board.AnnouncePrefab.ActiveInHierarchy, 5, "the board closed");
        player.WaitFor<ShopPanelManager>();

        // Away from the harbour's ship the strip runs in the top bar; now and then a captain's feat is told.
        player.JumpClock(TimeSpan.FromMinutes(10));
        // The idle screen that the long wait brought goes at a touch.
        player.MoveBy(new Vector2(8, 8));
        var marquee = UIManager.sInstance.AnnounceController;
        player.WaitUntil(() => marquee.AnnounceParent.SceneObject.ActiveInHierarchy, 20, "an announcement");
        player.Picture("marquee in the top bar", 1);
        AssertClearOfTheTopBar(marquee);

        // A page whose tabs stand in the top bar leaves the strip the room between them and the currencies.
        UIManager.sInstance.OpenPage<ShipAndWeaponUpgradePanel>(UIPAGE_TYPE.UPGRADE_PAGE, page =>
            page.CurrentShipData = PlayerDataManager.sInstance.ShipPackage.CurrentActive
        );
        var armoury = player.WaitFor<ShipAndWeaponUpgradePanel>();
        player.WaitUntil(() => armoury.FadedIn, 10, "the armoury");
        player.JumpClock(TimeSpan.FromMinutes(10));
        player.MoveBy(new Vector2(8, 8));
        player.WaitUntil(() => marquee.AnnounceParent.SceneObject.ActiveInHierarchy, 20, "another announcement");
        player.Picture("marquee beside the armoury's tabs", 1);
        AssertClearOfTheTopBar(marquee);
    }

    private static void AssertClearOfTheTopBar(UIAnnounce marquee)
    {
        var strip = marquee.AnnounceParent.ScreenRect;
        var bar = UIManager.sInstance.TopBar;
        foreach (var side in new[] { bar.LeftGroups, bar.RightGroups })
        foreach (var child in side.Transform.Children)
            if (child.SceneObject.ActiveInHierarchy && child is RectTransform part)
                Assert.False(strip.Overlaps(part.ScreenRect), $"the marquee covers {child.SceneObject.Name}");
    }

    [Scenario(IsLengthy = true)]
    public static void The_harbour_brings_its_pop_ups_one_at_a_time_and_the_board_once_a_day(Player player)
    {
        player.KeepsHarbourPopUpsAway = false;
        player.SignIn(Account.Veteran);
        if (player.Run == 1)
        {
            // The login advertisement comes first; its close runs the chain on.
            player.WaitFor("AdClose");
            player.Picture("login advertisement", 1);
            player.Click("AdClose");
            player.Wait(1);
            player.Restart();
        }
        if (player.Run == 2)
        {
            // The advertisement was today's; the publisher's follows it, and on the next return to the home page the
            // board opens by itself on the tag of a waiting reward.
            player.WaitFor("AdvertClose");
            player.Click("AdvertClose");
            HarbourPopUpScenarios.VisitStores(player);
            player.WaitUntil(() => Board.AnnouncePrefab.ActiveInHierarchy, 10, "the board");
            // A collected fleet's step comes before the ladders' steps.
            Assert.True(AnnCollectShipDataManager.sInstance.IsHaveRewardCanReceive(out var waiting));
            var selected = SceneObject.FindAll<UIAnnounceTag>().Single(tag => tag.GetComponent<Toggle>()!.IsOn);
            Assert.Equal((waiting!.ActivityType, waiting.ActivityId), (selected.ActiveType, selected.ActivityId));
            player.Picture("daily board", 1);
            player.Click("Notices");
            player.Click("Harbour Office");
            player.Click("CloseAnnouncement");
            player.Wait(2);
            player.Picture("after the board", 1);
            // Last seen at a login fifteen days ago: the next login is a return after a long absence.
            player.OnServer(account => account.Get<Absence>().LastSeen = player.Server.UtcSeconds - 15 * 86_400);
            player.Restart();
        }
        // The welcome of a captain back after a long absence comes first, by itself, and pays once.
        var data = PlayerDataManager.sInstance.CurrentPlayerData;
        var welcome = player.WaitFor<ReturnBackRewardPanel>(10);
        player.Wait(0.5f);
        player.Picture("welcome back", 1);
        var silver = data.SliverNum;
        player.Click("ReturnBackClaim");
        player.WaitUntil(() => UIGetRewardBox.sInstance.IsOpen, 10, "the welcome's reward");
        player.WaitUntil(() => welcome == null, 10, "the welcome to close");
        Assert.Equal(silver + 50_000, data.SliverNum);
        player.Click(Loc.Text("LOC_OK"));
        Assert.False(UIAdsManager.sInstance.CheckReturnBack());
        // The day's coffer, which waited behind its button on the board's arrival, comes after the welcome.
        player.WaitUntil(
            () => SceneObject.FindFirst<UICofferPanel>() is { SceneObject.ActiveSelf: true },
            10,
            "the coffer"
        );
        player.Press(Key.Escape);
        // Once a server day, restarts or not; the tag that was read stays read.
        player.Wait(3);
        Assert.False(Board.AnnouncePrefab.ActiveInHierarchy);
        Assert.False(UIAdsManager.sInstance.CheckAnounce());
        player.Click<UITopBar>(bar => bar.AnnounceUnlockHelper);
        player.Click("Notices");
        Assert.False(TagOf(HarbourOffice).GetComponent<UIAnnounceHint>()!.IsDisplay());
        player.Click("CloseAnnouncement");
        player.JumpClock(TimeSpan.FromDays(1));
        Assert.True(UIAdsManager.sInstance.CheckAnounce());
        player.WaitUntil(() => Board.AnnouncePrefab.ActiveInHierarchy, 5, "the next day's board");
    }

    private static UIAnnounceTag TagOf(int activityId) =>
        SceneObject.FindAll<UIAnnounceTag>().Single(tag => tag.ActivityId == activityId);
}
