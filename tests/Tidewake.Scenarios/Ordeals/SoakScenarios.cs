namespace Tidewake.Scenarios;

/// <summary>Battle after battle over a bad link, in every class and on every map, leaks nothing and logs no error.</summary>
public static class SoakScenarios
{
    private const int Maps = 7;
    private const double Tolerance = 1.05;
    private const int LongRounds = 30;

    /// <summary>One of each class.</summary>
    internal static readonly int[] sShips = [12007, 11007, 13007, 14007, 15007];

    /// <summary>A ship of the tiers of the ladder and of the asymmetric battle's larger side.</summary>
    private const int TopTierShip = 12008;

    /// <summary>The school of shells, entered as its task enters it.</summary>
    private const int SchoolScene = 202;

    /// <summary>
    /// Every kind of battle that the server runs, in the order sailed. Random battles come often enough that every map
    /// is sailed.
    /// </summary>
    private static readonly (string Name, Action<Player, int> Enter)[] sVoyages =
    [
        ("a random battle for many flags", (player, round) => Random(player, round, GAME_MODE.GmTeamMultiFlag)),
        ("a co-op battle", (player, round) => Queue(player, round, GAME_MODE.GmTeamMachine, ShipOf(round))),
        ("a random battle for one flag", (player, round) => Random(player, round, GAME_MODE.GmTeamFlag)),
        ("a random battle for many flags", (player, round) => Random(player, round, GAME_MODE.GmTeamMultiFlag)),
        ("a ranked battle", (player, round) => Queue(player, round, GAME_MODE.GmRankBattle, TopTierShip)),
        ("a campaign stage", (player, _) => Campaign(player)),
        ("a respawn battle", (player, round) => Queue(player, round, GAME_MODE.GmReborn, ShipOf(round))),
        ("a grand battle", (player, round) => Queue(player, round, GAME_MODE.GmPvpGrandBattle, ShipOf(round))),
        ("a defend team battle", (player, _) => Defend(player)),
        ("an asymmetric battle", (player, round) => Asymmetric(player, round)),
        ("a school", (player, _) => School(player)),
    ];

    /// <summary>
    /// What the short form sails of <see cref="sVoyages"/>: a random battle, a defend battle whose links are cut, a
    /// random battle after which it counts, and a school.
    /// </summary>
    private static readonly int[] sShortVoyages = [0, 8, 2, 10];

    [Scenario(IsLengthy = true)]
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
        for (var round = 0; round < (player.IsLong ? LongRounds : sShortVoyages.Length); round++)
        {
            var (name, enter) = sVoyages[player.IsLong ? round % sVoyages.Length : sShortVoyages[round]];
            Console.WriteLine($"Battle {round + 1}: {name}.");
            battles.Add(Fight(player, round, enter, out var map));
            // The short form clicks the harbour's entries once.
            VisitEveryPage(player, withEntries: player.IsLong || round == 2);
            // The long form counts after every battle, so that a leak shows where it begins.
            if (round != 2 && !player.IsLong)
                continue;
            var census = Census.Take(player);
            Console.WriteLine($"After battle {round + 1}, {name} on {map}: {census}");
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

    private static int ShipOf(int round) => sShips[round % sShips.Length];

    /// <summary>A random battle of the mode, on the next map of the random battles.</summary>
    private static void Random(Player player, int round, GAME_MODE mode)
    {
        player.Arrange(new(Seed: round, Map: round % Maps + 1, mode));
        player.EnterBattle(ShipOf(round));
    }

    /// <summary>Joins the mode's queue with the ship, as the mode's page or card does.</summary>
    private static void Queue(Player player, int round, GAME_MODE mode, int ship)
    {
        player.Arrange(new(Seed: round));
        player.TakeShip(ship);
        if (mode is GAME_MODE.GmTeamMachine or GAME_MODE.GmReborn)
        {
            player.EnterBattle(ship, mode);
            return;
        }
        PlayerDataManager.sInstance.MatchManager.QuickMatch(mode);
        player.WaitForBattle();
    }

    private static void Asymmetric(Player player, int round)
    {
        IntoWindow(player, TimeSpan.FromHours(19), TimeSpan.FromHours(23));
        Queue(player, round, GAME_MODE.GmUnbalanced, TopTierShip);
    }

    /// <summary>The first stage that the campaign's page offers.</summary>
    private static void Campaign(Player player)
    {
        player.Arrange(new());
        // The first chapter's stages take the lowest tiers.
        var lowest = PlayerDataManager
            .sInstance.ShipPackage.OwnShipSortList.OrderBy(ship => ship.CurrentLevelInfo.DescLevel)
            .First();
        player.TakeShip(lowest.ShipId);
        UIManager.sInstance.OpenPage(UIPAGE_TYPE.PVE_STAGE_SELECT);
        var page = player.WaitFor<UIStageSelect>();
        player.Wait(1);
        player.WaitUntil(() => page.StartStage.Interactable, 10, "a stage to start");
        player.Click(page.StartStage);
        player.WaitForBattle();
    }

    /// <summary>A team of the defend event, filled with captains, in the event's evening window.</summary>
    private static void Defend(Player player)
    {
        player.Arrange(new());
        player.TakeShip(12006);
        IntoWindow(player, TimeSpan.FromHours(18), TimeSpan.FromHours(23));
        EventLobbyScenarios.OpenEventPage<UIDefendToTheDeathBattlePage>(player, modes => modes.DefendObj);
        player.Click("Create team");
        var page = player.WaitFor<UITeamPage>();
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        player.WaitUntil(() => teams.SelfInfo?.Ready == true, 10, "the leader, readied by the page");
        EventTeamScenarios.SailWithRecruitedCaptains(player, page);
    }

    /// <summary>
    /// A school, which the client plays alone, entered as its task enters it, after a queue that was left before its
    /// match: the refused match is the last that the game knows, and the school is left all the same.
    /// </summary>
    private static void School(Player player)
    {
        var matches = PlayerDataManager.sInstance.MatchManager;
        matches.QuickMatch(GAME_MODE.GmTeamRandom);
        matches.CancelQuickMatch();
        player.WaitUntil(() => matches.LastMatchInfo is { MatchResult: MATCH_RESULT.MrCancel }, 10, "the queue left");
        NetworkManager.sInstance.Send(new enter_tutorial_scene_req { SceneId = SchoolScene });
        player.WaitUntil(
            () => LocalGuildLevelManager.sInstance != null && !LoadingScreen.IsLoadingLevel,
            60,
            "the school"
        );
    }

    /// <summary>Moves the clock on to the day's window of an event, unless it stands well inside one.</summary>
    private static void IntoWindow(Player player, TimeSpan begin, TimeSpan end)
    {
        var local = player.Server.Now.ToOffset(player.Server.UtcOffset);
        if (local.TimeOfDay >= begin && local.TimeOfDay <= end - TimeSpan.FromMinutes(30))
            return;
        var opening = new DateTimeOffset(local.Date, local.Offset) + begin + TimeSpan.FromMinutes(5);
        player.JumpClockTo(opening > local ? opening : opening.AddDays(1));
        player.Wait(1);
    }

    /// <param name="map">The map's name and scene, or the school's level.</param>
    /// <returns>The battle's interface, which nothing may hold once the battle is left.</returns>
    private static WeakReference Fight(Player player, int round, Action<Player, int> enter, out string map)
    {
        const float Seconds = 70;

        CloseTheGreetings(player);
        enter(player, round);
        var hud = new WeakReference(player.WaitFor<InGameHudManager>());
        map = Scenes.ActiveName;
        if (LocalGuildLevelManager.sInstance is { } school && school != null)
        {
            // A school has no room on the server: the captain plays a while, and sails home.
            player.Wait(15);
            BattleManager.sInstance.ReturnToPort();
            player.WaitForHarbour();
            return hud;
        }
        map = $"{player.Room.Scene.name} (scene {player.Room.Scene.id}, {player.Room.Ships.Count} ships)";
        var captain = new Autopilot(player);
        captain.PlayFor(30);
        if (round % 2 == 1)
            player.Server.CutLinks();
        captain.PlayUntil(() => !player.IsLong && player.Room.Now > Seconds);
        LeaveTheBattle(player);
        // The pages that work on the active ship refuse one that is still at sea.
        WinTheLeftBattle(player);
        player.WaitUntil(
            () => !PlayerDataManager.sInstance.ShipPackage.IsCurrentActiveShipInBattle(),
            15,
            "the ship to be back from her battle"
        );
        // A team's battle leads back to the team's page; the team is left for the next battle.
        var teams = PlayerDataManager.sInstance.TeamDataMangaer;
        if (teams.IsInTeam)
        {
            player.WaitFor<UITeamPage>(30);
            // What the harbour announces after the battle comes over the team's page too, and takes the first OK.
            const int Tries = 3;
            for (var tries = 0; teams.IsInTeam && tries < Tries; tries++)
            {
                CloseTheGreetings(player);
                player.Click<UITopBar>(bar => bar.ReturnButton);
                player.Click(Loc.Text("LOC_OK"));
                for (var waited = 0f; teams.IsInTeam && waited < 10; waited += 0.5f)
                    player.Wait(0.5f);
            }
            Assert.False(teams.IsInTeam, "The team was not left.");
        }
        return hud;
    }

    /// <summary>
    /// Closes what the harbour puts over itself after a battle, as a player would, whichever lies on top first: a coffer
    /// that has filled, a title earned, a level gained, the personal challenge's progress; then the league's score of a
    /// battle whose result was read again from the harbour, and the ladder's of a ranked one.
    /// </summary>
    private static void CloseTheGreetings(Player player)
    {
        const int MostAtOnce = 6;

        for (var greeting = 0; greeting < MostAtOnce; greeting++)
        {
            Button[] closers =
            [
                .. SceneObject
                    .FindAll<UICofferPanel>()
                    .SelectMany(coffer => coffer.GetComponentsInChildren<Button>())
                    .Where(button => button.SceneObject.Name == "Close"),
                .. SceneObject.FindAll<UIAchieveTitleTemplate>().Select(title => title.Ok),
                .. SceneObject
                    .FindAll<UILevelUpTemplate>()
                    .SelectMany(level => level.GetComponentsInChildren<Button>()),
                .. SceneObject.FindAll<UIPersonalChallengeUpdatePopup>().Select(challenge => challenge.CloseBtn),
            ];
            if (closers.Length == 0)
                break;
            var reachable = player.Controls().Select(control => control.Path).ToHashSet();
            if (closers.FirstOrDefault(closer => reachable.Contains(closer.Transform.Path)) is { } top)
                player.Click(top);
            // The next one comes as the last one closes, or the first is still coming in.
            player.Wait(0.5f);
        }
        player.CloseLeagueScore();
        if (UILadderScoreChanged.sInstance is { } ladder && ladder != null && ladder.SceneObject.ActiveInHierarchy)
            player.Click("LadderScoreOk");
    }

    private static void LeaveTheBattle(Player player)
    {
        const int LongestSeconds = 90;

        if (!player.Room.IsOver)
        {
            BattleManager.sInstance.ReturnToPort();
            player.WaitForHarbour();
            return;
        }
        // A battle fought to its end shows its result, which each kind of battle leaves in its own way. One left before
        // its result came shows it again in the harbour, on a page of its own.
        static bool IsResultPage() => UIManager.sInstance.CurrentPage?.PageType == UIPAGE_TYPE.BATTLE_RESULT_PANEL;
        var resultSeconds = 0;
        for (var second = 0; !player.IsInHarbour || IsResultPage(); second++)
        {
            if (second == LongestSeconds)
                throw new ScenarioFailure($"The result led nowhere in {LongestSeconds} s.");
            // The league's score and the ladder's stand over the result, each with its OK.
            if (UILeaguePopup.sInstance is { } league && league != null && league.SceneObject.ActiveInHierarchy)
            {
                // Whichever of its pages it shows, its button leads on.
                var inside = league.Transform.Path + "/";
                if (
                    player.Controls().Find(control => control.Path.StartsWith(inside, StringComparison.Ordinal)) is
                    { Path: not null } button
                )
                    player.Click(button.Point);
            }
            else if (player.Sees("LadderScoreOk"))
                player.Click("LadderScoreOk");
            else if (player.IsInHarbour && IsResultPage() && player.Sees<UITopBar>(bar => bar.ReturnButton))
                player.Click<UITopBar>(bar => bar.ReturnButton);
            // The league's score comes a while after the result, and may come over the button as it is pressed: the
            // next pass presses the score's OK.
            else if (player.Sees(Loc.Text("LOC_RESULT_TO_PORT")) && ++resultSeconds > 1)
            {
                try
                {
                    player.Click(Loc.Text("LOC_RESULT_TO_PORT"), seconds: 3);
                }
                catch (ScenarioFailure) { }
            }
            else if (
                SceneObject.FindFirst<UIStageBattleResult>() is { SceneObject.ActiveInHierarchy: true }
                || SceneObject.FindFirst<PveCoopBattleResultPanel>() is { SceneObject.ActiveInHierarchy: true }
            )
                player.Press(Key.Escape);
            player.Wait(1);
        }
    }

    /// <param name="only">One mode for every round, over a link that is never cut.</param>
    internal static void Fight(Player player, int round, float seconds, GAME_MODE only)
    {
        while (player.Sees("You have reached a new level"))
            player.Click(Loc.Text("LOC_OK"));
        player.Arrange(new(Seed: round, Map: round % Maps + 1));
        player.EnterBattle(sShips[round % sShips.Length], only);
        player.WaitFor<InGameHudManager>();
        var captain = new Autopilot(player);
        captain.PlayFor(Math.Min(30, seconds));
        captain.PlayUntil(() => player.Room.Now > seconds);
        LeaveTheBattle(player);
    }

    /// <summary>A battle that was left before its end is won for its captains, so that they are free for the next.</summary>
    internal static void WinTheLeftBattle(Player player)
    {
        var (room, own) = (player.Room, player.Room.Seats.First(seat => seat.AccountId == player.UserId).Ship);
        player.Server.Call(() =>
        {
            room.Ships.FindAll(ship => ship.Side != own.Side && ship.IsAfloat)
                .ForEach(ship => room.Sink(ship, killer: null));
            // Those of a respawn battle come back: its referee ends it.
            room.Finish(BATTLE_OVER_TYPE.KillAll, own.Side);
        });
    }

    /// <summary>Every page by its type, then every entry of the harbour's home with the page or box it opens.</summary>
    private static void VisitEveryPage(Player player, bool withEntries)
    {
        EveryPage.Visit(player);
        if (withEntries)
            PageOpenings.OpenEach(player);
        EveryPage.ReturnHome(player);
    }

    private sealed record Census(long Megabytes, int Objects, int Handlers)
    {
        public static Census Take(Player player)
        {
            player.TakeShip(sShips[0]);
            player.Wait(10);
            // The pixel cache holds what the pages visited last read, within its budget: the count lets it all go,
            // so that the pages visited last weigh what those visited long ago do.
            PixelCache.LetGoOfAll();
            player.Step();
            return new(
                GC.GetTotalMemory(forceFullCollection: true) >> 20,
                SceneObject.FindAll<Transform>(includeInactive: true).Count,
                Listeners.Count
            );
        }
    }
}
