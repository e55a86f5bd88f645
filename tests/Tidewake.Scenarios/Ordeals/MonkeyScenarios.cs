namespace Tidewake.Scenarios;

/// <summary>Random input raises no error, and never leaves the player without a control to press.</summary>
public static class MonkeyScenarios
{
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
                    monkey.AwaitAControl();
            }
            catch (ScenarioFailure failure)
            {
                throw new ScenarioFailure($"{failure.Message}\nAt act {act}, after:\n{monkey.Trail}");
            }
        }
        Console.WriteLine($"Sent {monkey.Tally}.");
    }
}
