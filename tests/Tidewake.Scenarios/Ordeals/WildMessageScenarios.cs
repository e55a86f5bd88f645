using Google.Protobuf;
using Google.Protobuf.Reflection;

namespace Tidewake.Scenarios;

/// <summary>
/// Every message that the game listens to arrives empty, with wild values, with an entry of a list repeated and with
/// entries that lack their records. It may be refused and logged, but the game goes on.
/// </summary>
public static class WildMessageScenarios
{
    /// <summary>These rightly take the player out of the scene, whatever they hold, and so come last.</summary>
    private static readonly Type[] sDepartures = [typeof(role_pos_msg), typeof(battle_result), typeof(exit_game_req)];

    /// <summary>
    /// First the messages that only a page or box listens to are fed while it stands, each in turn, as the harbour's
    /// own messages may then sign the player out.
    /// </summary>
    [Scenario]
    public static void In_the_harbour(Player player)
    {
        BombardTheLoginScreen(player);
        player.SignIn(Account.Veteran);
        BombardEveryPage(player);
        Bombard(player);
        player.Wait(5);
        PlayOn(player);
    }

    [Scenario]
    public static void Order_to_sail_into_the_harbour_is_refused(Player player)
    {
        player.SignIn(Account.Veteran);
        var accountId = player.UserId;
        player.Server.Call(() => player.Server.SessionOf(accountId)?.Send(new role_pos_msg { SceneId = 1 }));
        player.Wait(5);
        Assert.True(player.IsInHarbour);
        PlayOn(player);
        // The nation choice of a new role listens to its own.
        var harbour = Listeners.Counts();
        SceneManager.LoadLevel(GlobalDefine.SELECT_NATION_SCENE_NAME);
        player.WaitFor<SelectCountryManager>();
        var feed = new Feed(player);
        feed.All(OwnOf(harbour), after: "the nation choice");
        feed.Report();
        PlayOn(player);
    }

    [Scenario]
    public static void In_battle(Player player)
    {
        player.SignIn(Account.Veteran);
        // The voice panel listens to the side's voices once it has joined the match channel.
        StandInVoiceEngine.Install();
        var harbour = Listeners.Counts();
        player.TakeShip(11007);
        PlayerDataManager.sInstance.SendSelectMode(GAME_MODE.GmTeamRandom);
        player.Wait(0.6f);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        // The match's loading panel stands for a few frames only: what it listens to comes all at once.
        player.WaitUntil(
            () => SceneObject.FindFirst<GameMatchLoadingPanel>() is { SceneObject.ActiveInHierarchy: true },
            60,
            "the match's loading panel"
        );
        var loading = new Feed(player);
        loading.AtOnce(OwnOf(harbour), after: "the match's loading panel");
        loading.Report();
        player.WaitForBattle();
        player.Wait(5);
        Assert.Contains(role_voice_status_list.Descriptor, Listeners.HandledTypes);
        Bombard(player);
        player.Wait(5);
        PlayOn(player);
    }

    /// <summary>
    /// What the login screen listens to arrives while it stands; the boxes that the wild answers open are then closed
    /// as a player would, with the back key, and the player comes in as ever.
    /// </summary>
    private static void BombardTheLoginScreen(Player player)
    {
        player.StartGame();
        player.WaitUntil(() => player.Sees("KorvathLogin.startPage"), what: "the start page");
        var feed = new Feed(player);
        feed.All(Listeners.HandledTypes, after: "the login screen");
        feed.Report();
        PlayOn(player);
        CloseBoxes(player);
    }

    /// <summary>
    /// Closes the message boxes and reward boxes that wild answers opened, as a player would, with the back key: a
    /// reward box stands over every window, so a page opened under one could not be pressed.
    /// </summary>
    private static void CloseBoxes(Player player) =>
        player.Tolerating(() =>
        {
            for (
                var press = 0;
                press < 10
                    && (
                        SceneObject.FindFirst<UICommonMessageBox>() != null || UIGetRewardBox.sInstance?.IsOpen == true
                    );
                press++
            )
            {
                player.Press(Key.Escape);
                player.Wait(1);
            }
        });

    private static void BombardEveryPage(Player player)
    {
        var (harbour, feed, fed) = (Listeners.Counts(), new Feed(player), 0);
        void FeedWhatItListensTo(string place)
        {
            var own = OwnOf(harbour);
            fed += own.Count;
            feed.All(own, after: place);
            CloseBoxes(player);
            // A wild word that a match has begun puts the player in the queue, as a true one would.
            if (UIQuickMatchCancelButton.sInstance is { } queue && queue != null && queue.Panel.ActiveInHierarchy)
                player.Tolerating(() =>
                {
                    if (queue.CancelButton.ActiveInHierarchy)
                        player.Click(queue.CancelButton.Transform);
                    player.WaitUntil(() => !queue.Panel.ActiveInHierarchy, 10, "the queue left");
                });
        }
        EveryPage.Visit(player, page =>
        {
            FeedWhatItListensTo(page.ToString());
            if (UIManager.sInstance.CurrentPage?.PageType != page)
                player.Tolerating(() => EveryPage.ReturnHome(player));
        });
        CloseBoxes(player);
        Assert.True(
            PageOpenings.OpenEach(player, FeedWhatItListensTo).Count > 0,
            $"No entry of the harbour could be pressed. The middle of the screen lies under {Player.LiesUnder(Screen.Size / 2)}."
        );
        EveryPage.ReturnHome(player);
        CloseBoxes(player);
        // Each tab of the shop listens to its own.
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHOPPANEL);
        var shop = player.WaitFor<ShopPanelManager>();
        player.WaitUntil(() => shop.TabBar is { } bar && bar.HasDefaultToggle(), 10, "a tab to be on");
        PageOpenings.WaitUntilStanding(player, () => UIManager.sInstance.CurrentPage is ShopPanelManager, 30);
        foreach (var tab in shop.TabBar!.GetComponentsInChildren<Toggle>())
        {
            if (UIManager.sInstance.CurrentPage?.PageType != UIPAGE_TYPE.SHOPPANEL)
                break;
            if (!tab.SceneObject.ActiveInHierarchy)
                continue;
            player.Click(tab);
            player.Wait(1);
            FeedWhatItListensTo($"the shop's tab {tab.Name}");
        }
        EveryPage.ReturnHome(player);
        foreach (var (place, open, close) in sInsidePages)
        {
            CloseBoxes(player);
            open(player);
            FeedWhatItListensTo(place);
            player.Tolerating(() => close(player));
            EveryPage.ReturnHome(player);
            // A box that is only hidden keeps its listeners, which the next place need not hear again.
            harbour = Listeners.Counts();
        }
        feed.Report();
        Assert.True(fed > 0, "no page listens to a message of its own");
    }

    /// <summary>Tabs and boxes that open from inside a page, each opened as its page opens it, and closed.</summary>
    private static readonly (string Place, Action<Player> Open, Action<Player> Close)[] sInsidePages =
    [
        ("the goods page's parts", OpenPartsOfTheGoodsPage, EveryPage.ReturnHome),
        ("the league's reward box", OpenLeagueRewards, _ => UILeaguePopup.sInstance?.PopupEnd()),
        ("the crafting box", OpenCrafting, _ => ItemCraftPanel.sInstance?.onEscape()),
        ("the shop's achievement store", OpenAchievementStore, EveryPage.ReturnHome),
        .. Enum.GetValues<ExchangeType>()
            .Where(type => type != ExchangeType.None)
            .Select(type =>
                (
                    $"the exchange's tab {type}",
                    (Action<Player>)(player => OpenExchange(player, type)),
                    (Action<Player>)(_ => UIGoldExchange.sInstance.OnClose())
                )
            ),
        // The clock moves on to each of the market's halls, so these come last.
        (
            "the black market's auctions",
            player => OpenBlackMarketAt(player, market => market.PreviewEndTime, page => page.AuctionUI),
            EveryPage.ReturnHome
        ),
        (
            "the black market's sales",
            player =>
                OpenBlackMarketAt(player, market => market.PurchaseList[0].EndPreviewTime, page => page.PurchaseUI),
            EveryPage.ReturnHome
        ),
    ];

    private static void OpenPartsOfTheGoodsPage(Player player)
    {
        UIManager.sInstance.OpenPage<UIShipGoodsPage>(UIPAGE_TYPE.SHIP_GOODS_PANEL, page =>
            page.SetSubPageType(ShipGoodsItemType.Parts)
        );
        player.WaitUntil(
            () => UIManager.sInstance.CurrentPage is UIShipGoodsPage { PartPanel.SceneObject.ActiveInHierarchy: true },
            10,
            "the parts of the goods page"
        );
    }

    // The harbour's league button opens it so; its listeners are there whether it has rewards to show or not.
    private static void OpenLeagueRewards(Player player)
    {
        UILeaguePopup.Show(null, isFromResultPage: false);
        player.Wait(1);
    }

    // An item's details on the stores page open it so, for the item that a recipe makes.
    private static void OpenCrafting(Player player)
    {
        ItemCraftPanel.Show(ItemCraftDataManager.sInstance.First().TargetItem);
        player.Wait(1);
    }

    // A panel of the shop without a tab of its own, shown in place of the tab that is on.
    private static void OpenAchievementStore(Player player)
    {
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.SHOPPANEL);
        var shop = player.WaitFor<ShopPanelManager>();
        PageOpenings.WaitUntilStanding(player, () => UIManager.sInstance.CurrentPage is ShopPanelManager, 30);
        shop.OnAchievementStoreToggle(true);
        player.WaitFor<UIAchievementStorePanel>();
    }

    // The market's halls open one after the other.
    private static void OpenBlackMarketAt(
        Player player,
        Func<ActivityConfigBlackMarket, int> moment,
        Func<UIBlackMarket, Component> hall
    )
    {
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.BLACK_MARKET);
        var page = player.WaitFor<UIBlackMarket>();
        var market = PlayerDataManager.sInstance.BlackMarketDataManager.CurrentMarketData!;
        if (MarketClock.Now < moment(market))
        {
            player.JumpClockTo(DateTimeOffset.FromUnixTimeSeconds(moment(market)));
            player.MoveBy(Vector2.One);
        }
        player.WaitUntil(() => hall(page).SceneObject.ActiveInHierarchy, 20, "the market's hall");
    }

    // The window opens on the private honour or the elite experience, whichever the player has more of to exchange;
    // the other is a click on its tab away.
    private static void OpenExchange(Player player, ExchangeType type)
    {
        var exchange = UIGoldExchange.sInstance;
        exchange.Show(type);
        player.Wait(1);
        CloseBoxes(player);
        if (!exchange.ExchangeToggles[(int)type].IsOn)
            player.Click(exchange.ExchangeToggles[(int)type]);
        player.Wait(1);
    }

    /// <summary>The types that more handlers listen to now than did at the count given.</summary>
    private static List<MessageDescriptor> OwnOf(Dictionary<string, int> before) =>
        [
            .. Listeners
                .Counts()
                .Where(type => type.Value > before.GetValueOrDefault(type.Key))
                .Select(type => Listeners.DescriptorOf(type.Key)),
        ];

    private static void Bombard(Player player)
    {
        var handled = Listeners.HandledTypes;
        var feed = new Feed(player);
        feed.All([
            .. handled.Where(type => !sDepartures.Contains(type.ClrType)),
            .. sDepartures.Select(DescriptorOf).Where(handled.Contains),
        ]);
        feed.Report();
        player.Expect("");
    }

    /// <summary>Sends each type empty and wild, and keeps what failed every frame after.</summary>
    private sealed class Feed(Player player)
    {
        private readonly WildMessage mWild = new(new Random(1 + player.Seed));
        private readonly List<string> mLasting = [];
        private int mTypes;
        private int mSent;
        private int mRefused;

        /// <summary>Each type in turn, a few frames after each message.</summary>
        public void All(IEnumerable<MessageDescriptor> types, string? after = null)
        {
            var deliver = DeliveryOf();
            foreach (var type in types)
            {
                mTypes++;
                foreach (var message in MessagesOf(type))
                {
                    var logged = player.Tolerating(() =>
                    {
                        deliver(message);
                        player.Step(3);
                    });
                    Count(logged, type, after);
                }
            }
        }

        /// <summary>Every message of every type in one frame, for a place that stands only a few frames.</summary>
        public void AtOnce(IEnumerable<MessageDescriptor> types, string after)
        {
            var deliver = DeliveryOf();
            var kinds = types.ToList();
            var sent = kinds.SelectMany(MessagesOf).ToList();
            var logged = player.Tolerating(() =>
            {
                sent.ForEach(deliver);
                player.Step();
            });
            (mTypes, mSent) = (mTypes + kinds.Count, mSent + sent.Count - 1);
            Count(logged, kinds.FirstOrDefault(), after);
        }

        private IMessage[] MessagesOf(MessageDescriptor type) =>
            [
                type.Parser.ParseFrom([]),
                .. Enum.GetValues<WildMessage.Lists>()
                    .SelectMany(lists =>
                        Enumerable.Range(0, player.IsLong ? 20 : 2).Select(_ => mWild.Of(type, lists))
                    ),
            ];

        // Before sign-in no session of the server is the game's: the messages come as over its link.
        private Action<IMessage> DeliveryOf()
        {
            var accountId = PlayerDataManager.sInstance?.CurrentPlayerData?.UserId ?? 0;
            return accountId == 0
                ? Listeners.Receive
                : message => player.Server.Call(() => player.Server.SessionOf(accountId)?.Send(message));
        }

        private void Count(List<string> logged, MessageDescriptor? type, string? after)
        {
            mSent++;
            if (logged.Count > 0)
                mRefused++;
            if (FailsEveryFrame(player) is { } error && !mLasting.Exists(known => known.EndsWith(error)))
                mLasting.Add($"After {type?.Name}{(after is null ? "" : $" on {after}")}: {error}");
        }

        public void Report()
        {
            Console.WriteLine(
                $"Sent {mSent} messages of {mTypes} kinds; {mRefused} of them were refused with an error logged."
            );
            Assert.True(mLasting.Count == 0, string.Join('\n', mLasting));
        }
    }

    /// <summary>Whatever came, the player is left with something to press, in the harbour or at sea.</summary>
    private static void PlayOn(Player player) =>
        player.Tolerating(new Monkey(player, seed: 4 + player.Seed).AwaitAControl);

    private static MessageDescriptor DescriptorOf(Type type) =>
        (MessageDescriptor)type.GetProperty(nameof(heart.Descriptor))!.GetValue(null)!;

    private static string? FailsEveryFrame(Player player) =>
        player.Tolerating(() => player.Step()).Intersect(player.Tolerating(() => player.Step())).FirstOrDefault();
}
