namespace Tidewake.Scenarios;

/// <summary>
/// Random input raises no error, and never leaves the player without a control to press. The long form sends 300,000
/// acts in all: at the login screen, in the harbour, on every page and in battle.
/// </summary>
public static class MonkeyScenarios
{
    /// <summary>The short form sends this share of each long run.</summary>
    private const int ShortShare = 50;

    [Scenario]
    public static void At_the_login_screen(Player player)
    {
        player.StartGame();
        Unleash(player, seed: 1, longRun: 30_000);
    }

    [Scenario(IsLengthy = true)]
    public static void In_the_harbour(Player player)
    {
        player.SignIn(Account.Veteran);
        Unleash(player, seed: 2, longRun: 80_000);
    }

    /// <summary>Each page is opened in turn, and the monkey plays on from it wherever it leads.</summary>
    [Scenario(IsLengthy = true)]
    public static void On_every_page(Player player)
    {
        const int LongRun = 80_000;

        player.SignIn(Account.Veteran);
        var pages = EveryPage.Types();
        for (var index = 0; index < pages.Count; index++)
        {
            BackToTheHarbour(player);
            UIManager.sInstance.OpenPage(pages[index]);
            PageOpenings.WaitUntilStanding(
                player,
                () => UIManager.sInstance.CurrentPage?.PageType == pages[index],
                longestFrames: 30
            );
            Unleash(player, seed: 100 + index, longRun: LongRun / pages.Count, pages[index].ToString());
        }
    }

    [Scenario(IsLengthy = true)]
    public static void In_battle(Player player)
    {
        player.SignIn(Account.Veteran);
        player.EnterBattle();
        Unleash(player, seed: 3, longRun: 110_000);
    }

    /// <summary>
    /// Ends a battle or school that the monkey has led to, once it has loaded, and closes whatever stands over the
    /// harbour. Anywhere else is a dead end.
    /// </summary>
    private static void BackToTheHarbour(Player player)
    {
        static bool IsAtSea() =>
            !LoadingScreen.IsLoadingLevel
            && BattleManager.sInstance is { } battles
            && battles != null
            && CurrentBattle.Avatar != null;

        player.WaitUntil(() => player.IsInHarbour || IsAtSea(), 60, "the harbour, or a battle to leave");
        if (!player.IsInHarbour)
        {
            BattleManager.sInstance.ReturnToPort();
            try
            {
                player.WaitForHarbour();
            }
            catch (ScenarioFailure failure)
            {
                throw new ScenarioFailure($"{failure.Message}\nThe place left: {Departure()}.");
            }
        }
        EveryPage.ReturnHome(player);
    }

    /// <summary>What holds the player at sea, for the report of a battle that is not left.</summary>
    private static string Departure() =>
        $"scene {Scenes.ActiveName}, loading {LoadingScreen.IsLoadingLevel} ({LoadingScreen.LoadingLevelName}), "
        + $"room {PlayerDataManager.sInstance.MatchManager.LastMatchInfo?.RoomId.ToString() ?? "none"}, "
        + $"school {LocalGuildLevelManager.sInstance != null}, tutorial {InGameTutorialManager.sInstance != null}, "
        + $"power saving {PowerSavingMode.sInstance?.IsEnabled == true}";

    /// <summary>
    /// What the game logs as an error when the player presses the missiles' trigger without a target in their reach:
    /// the press is refused, and the battle goes on.
    /// </summary>
    private static readonly string[] sRefusedPresses =
    [
        "舰对舰导弹必须要追踪目标才能发射",
        "敌舰在舰对舰导弹最小射程内，无法发射",
        "敌舰在舰对舰导弹最大射程外，无法发射",
    ];

    // The harness does not obey a wish to quit, so the monkey plays on after it.
    private static void Unleash(Player player, int seed, int longRun, string? start = null)
    {
        Array.ForEach(sRefusedPresses, player.Expect);
        var monkey = new Monkey(player, seed + player.Seed);
        for (var act = 0; act < (player.IsLong ? longRun : Math.Max(20, longRun / ShortShare)); act++)
        {
            try
            {
                monkey.Act();
                if (act % 20 == 0)
                    monkey.AwaitAControl();
            }
            catch (ScenarioFailure failure)
            {
                var from = start == null ? "" : $" from {start}";
                throw new ScenarioFailure($"{failure.Message}\nAt act {act}{from}, after:\n{monkey.Trail}");
            }
        }
        Console.WriteLine($"Sent {monkey.Tally}{(start == null ? "" : $" from {start}")}, seed {seed + player.Seed}.");
    }
}
