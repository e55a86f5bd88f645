namespace Tidewake.Scenarios;

/// <summary>Random input raises no error, and never leaves the player without a control to press.</summary>
public static class MonkeyScenarios
{
    private const float LongestWaitSeconds = 60;

    [Scenario]
    public static void At_the_login_screen(Player player)
    {
        player.StartGame();
        Unleash(player, seed: 1, longRun: 20_000);
    }

    [Scenario]
    public static void In_the_harbour(Player player)
    {
        player.SignIn(Account.Veteran);
        Unleash(player, seed: 2, longRun: 40_000);
    }

    [Scenario]
    public static void In_battle(Player player)
    {
        player.SignIn(Account.Veteran);
        player.EnterBattle();
        Unleash(player, seed: 3, longRun: 40_000);
    }

    /// <summary>
    /// A screen without controls, such as the harbour with its interface hidden, is left by a tap or a key; the monkey
    /// goes on playing while it waits, and only a screen that nothing leads out of in time is a dead end.
    /// </summary>
    private static void AwaitAControl(Player player, Monkey monkey)
    {
        const int FramesBetweenActs = 15;

        var end = Time.UnscaledNow + LongestWaitSeconds;
        for (var frame = 1; !CurrentBattle.Exists && player.Controls().Count == 0; frame++)
        {
            if (Time.UnscaledNow > end)
                throw new ScenarioFailure($"Waited {LongestWaitSeconds} s in vain for any control.");
            if (frame % FramesBetweenActs == 0)
                monkey.Act();
            else
                player.Step();
        }
    }

    // The harness does not obey a wish to quit, so the monkey plays on after it.
    private static void Unleash(Player player, int seed, int longRun)
    {
        var monkey = new Monkey(player, seed);
        for (var act = 0; act < (player.IsLong ? longRun : longRun / 50); act++)
        {
            try
            {
                monkey.Act();
                if (act % 20 == 0)
                    AwaitAControl(player, monkey);
            }
            catch (ScenarioFailure failure)
            {
                throw new ScenarioFailure($"{failure.Message}\nAt act {act}, after:\n{monkey.Trail}");
            }
        }
    }
}
