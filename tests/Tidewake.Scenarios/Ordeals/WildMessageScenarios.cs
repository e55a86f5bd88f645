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
    }

    [Scenario]
    public static void In_battle(Player player)
    {
        player.SignIn(Account.Veteran);
        player.EnterBattle(11007);
        player.Wait(5);
        Bombard(player);
        player.Wait(5);
        PlayOn(player);
    }

    private static void BombardEveryPage(Player player)
    {
        var (harbour, feed, fed) = (Listeners.Counts(), new Feed(player), 0);
        void FeedWhatItListensTo(string place)
        {
            var own = Listeners
                .Counts()
                .Where(type => type.Value > harbour.GetValueOrDefault(type.Key))
                .Select(type => Listeners.DescriptorOf(type.Key))
                .ToList();
            fed += own.Count;
            feed.All(own, after: place);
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
        Assert.NotEmpty(PageOpenings.OpenEach(player, FeedWhatItListensTo));
        EveryPage.ReturnHome(player);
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
        feed.Report();
        Assert.True(fed > 0, "no page listens to a message of its own");
    }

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

        public void All(IEnumerable<MessageDescriptor> types, string? after = null)
        {
            var accountId = player.UserId;
            foreach (var type in types)
            {
                IMessage[] messages =
                [
                    type.Parser.ParseFrom([]),
                    .. Enum.GetValues<WildMessage.Lists>()
                        .SelectMany(lists =>
                            Enumerable.Range(0, player.IsLong ? 20 : 2).Select(_ => mWild.Of(type, lists))
                        ),
                ];
                mTypes++;
                foreach (var message in messages)
                {
                    var logged = player.Tolerating(() =>
                    {
                        player.Server.Call(() => player.Server.SessionOf(accountId)?.Send(message));
                        player.Step(3);
                    });
                    mSent++;
                    if (logged.Count > 0)
                        mRefused++;
                    if (FailsEveryFrame(player) is { } error && !mLasting.Exists(known => known.EndsWith(error)))
                        mLasting.Add($"After {type.Name}{(after is null ? "" : $" on {after}")}: {error}");
                }
            }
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
