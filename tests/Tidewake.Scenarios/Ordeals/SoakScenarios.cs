namespace Tidewake.Scenarios;

/// <summary>Battle after battle over a bad link, in every class and on every map, leaks nothing and logs no error.</summary>
public static class SoakScenarios
{
    private const int Maps = 7;
    private const double Tolerance = 1.05;

    /// <summary>One of each class.</summary>
    private static readonly int[] sShips = [12007, 11007, 13007, 14007, 15007];

    private static readonly GAME_MODE[] sModes =
    [
        GAME_MODE.GmTeamMultiFlag,
        GAME_MODE.GmTeamFlag,
        GAME_MODE.GmTeamMachine,
    ];

    [Scenario]
    public static void Battles_in_a_row(Player player)
    {
        // The American regions connect by datagrams.
        player.StartGame();
        player.WaitFor("UIUserRules.AgreedButton");
        player.AcceptRules();
        player.Click("Europe");
        player.Click("North America");
        player.SignIn(Account.Veteran);
        Assert.True(NetworkManager.sInstance.CurrentServerInfo.UseKcp);
        player.Server.DatagramLoss = 0.005f;
        Array.ForEach(sShips, player.TakeShip);
        Census? settled = null;
        List<WeakReference> battles = [];
        for (var round = 0; round < (player.IsLong ? 20 : 4); round++)
        {
            battles.Add(Fight(player, round));
            // The pages that work on the active ship refuse one that is still at sea.
            WinTheLeftBattle(player);
            player.WaitUntil(
                () => !PlayerDataManager.sInstance.ShipPackage.IsCurrentActiveShipInBattle(),
                15,
                "the ship to be back from her battle"
            );
            VisitEveryPage(player);
            // The long form counts after every battle, so that a leak shows where it begins.
            if (round != 2 && !player.IsLong)
                continue;
            var census = Census.Take(player);
            Console.WriteLine($"After battle {round + 1} on map {round % Maps + 1}: {census}");
            Assert.True(!battles.Exists(battle => battle.IsAlive), "A past battle's interface is still held.");
            if (round == 2)
                settled = census;
        }

        var last = Census.Take(player);
        Console.WriteLine($"After the third battle: {settled}\nAfter the last: {last}");
        Assert.True(
            last.Megabytes <= settled!.Megabytes * Tolerance
                && last.Objects <= settled.Objects * Tolerance
                && last.Handlers <= settled.Handlers * Tolerance,
            "More than 5 % above the third battle's count."
        );
    }

    /// <summary>
    /// Seven battles drawn into a window, frame after frame as a player sees them, hold no more of the process's memory
    /// after the last than after the second: what the window's drawing makes (textures, meshes, targets) goes with
    /// its battle.
    /// </summary>
    [Scenario(NeedsWindow = true, OnlyByName = true)]
    public static void Windowed_battles_in_a_row(Player player) => WindowedBattles(player);

    /// <summary>The same on the clock of the wall, as the game plays in a window of its own.</summary>
    [Scenario(NeedsWindow = true, OnlyByName = true, InRealTime = true)]
    public static void Windowed_battles_in_a_row_in_real_time(Player player) => WindowedBattles(player);

    private static void WindowedBattles(Player player)
    {
        player.SignIn(Account.Veteran);
        Array.ForEach(sShips, player.TakeShip);
        player.DrawsEveryFrame = true;
        long? second = null;
        for (var round = 0; round < 7; round++)
        {
            // Short battles: the wall's clock runs on while a software renderer draws each frame.
            Fight(player, round, seconds: 12, GAME_MODE.GmTeamRandom);
            WinTheLeftBattle(player);
            player.TakeShip(sShips[0]);
            player.Wait(5);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            using var process = System.Diagnostics.Process.GetCurrentProcess();
            var (resident, managed) = (process.WorkingSet64 >> 20, GC.GetTotalMemory(forceFullCollection: true) >> 20);
            Console.WriteLine(
                $"After windowed battle {round + 1}: {resident} MB resident, {managed} MB managed, "
                    + $"{(Graphics.Device as Tidewake.Desktop.OpenGL.GlDevice)?.AssetCopies} GL objects, {process.Threads.Count} threads"
            );
            if (round == 1)
                second = resident;
        }
        using var last = System.Diagnostics.Process.GetCurrentProcess();
        Assert.True(
            (last.WorkingSet64 >> 20) <= second!.Value * Tolerance,
            "The process holds more than 5 % above what it held after the second battle."
        );
    }

    /// <param name="only">One mode for every round, over a link that is never cut.</param>
    /// <returns>The battle's interface, which nothing may hold once the battle is left.</returns>
    private static WeakReference Fight(Player player, int round, float seconds = 70, GAME_MODE? only = null)
    {
        // A level gained in the last battle is announced over the harbour, and waits for its OK.
        while (player.Sees("You have reached a new level"))
            player.Click("OK");
        var mode = only ?? sModes[round % sModes.Length];
        player.Arrange(new(Seed: round, Map: round % Maps + 1, only == null ? mode : null));
        player.EnterBattle(
            sShips[round % sShips.Length],
            mode == GAME_MODE.GmTeamMachine ? mode : GAME_MODE.GmTeamRandom
        );
        var hud = new WeakReference(player.WaitFor<InGameHudManager>());
        var captain = new Autopilot(player);
        captain.PlayFor(Math.Min(30, seconds));
        if (round % 2 == 1 && only == null)
            player.Server.CutLinks();
        captain.PlayUntil(() => !player.IsLong && player.Room.Now > seconds);
        if (player.Room.IsOver)
        {
            // A battle fought to its end goes back to port by itself, with its result on show.
            player.WaitFor("To port", 60);
            player.Click("To port");
        }
        else
            BattleManager.sInstance.ReturnToPort();
        player.WaitForHarbour();
        return hud;
    }

    /// <summary>A battle that was left before its end is won for its captains, so that they are free for the next.</summary>
    private static void WinTheLeftBattle(Player player)
    {
        var (room, own) = (player.Room, player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship);
        player.Server.Call(() =>
            room
                .Ships.FindAll(ship => ship.Side != own.Side && ship.IsAfloat)
                .ForEach(ship => room.Sink(ship, killer: null))
        );
    }

    // Opened with nothing to show, such as a room page outside a room, these go back to the harbour at once.
    private static readonly HashSet<UIPAGE_TYPE> sPagesThatLeaveWithoutTheirSubject = [UIPAGE_TYPE.CUSTOM_ROOM_PANEL];

    private static void VisitEveryPage(Player player)
    {
        foreach (
            var page in Enum.GetValues<UIPAGE_TYPE>()
                .Where(page => page != UIPAGE_TYPE.NONE && LocalResources.Exists(UIManager.GetPagePrefabPath(page)))
                // Some types name the template of a pop-up, such as the berths' offer, which opens as no page.
                .Where(page =>
                    (LocalResources.Load(UIManager.GetPagePrefabPath(page)) as SceneObject)?.GetComponent<UIPage>()
                        is not null
                )
        )
        {
            UIManager.sInstance.OpenPage(page);
            player.Wait(1);
            Assert.Equal(
                sPagesThatLeaveWithoutTheirSubject.Contains(page) ? UIPAGE_TYPE.SHIPWAREHOUSE_PAGE : page,
                UIManager.sInstance.CurrentPage?.PageType
            );
            UIManager.sInstance.ReturnToFirstPage();
            player.Wait(1);
        }
    }

    private sealed record Census(long Megabytes, int Objects, int Handlers)
    {
        public static Census Take(Player player)
        {
            player.TakeShip(sShips[0]);
            player.Wait(10);
            return new(
                GC.GetTotalMemory(forceFullCollection: true) >> 20,
                SceneObject.FindAll<Transform>(includeInactive: true).Count,
                Listeners.Count
            );
        }
    }
}
