namespace Tidewake.Scenarios;

/// <summary>The README's pictures, taken at the benchmark's settings: <c>./dev pictures</c>.</summary>
public static class ReadmePictures
{
    // The fleets are in sight of each other, and the own ship is in open water, not yet by the island that it
    // passes in the benchmark's thick of battle.
    private const float FleetsInSightSeconds = 40;

    [Scenario(OnlyByName = true, NeedsWindow = true)]
    public static void Harbour(Player player)
    {
        // A veteran's own ship, chosen in the strip, where the benchmark takes one by a message.
        player.SignIn(Account.Veteran);
        player.Picture("harbour", settleSeconds: 2);
    }

    [Scenario(OnlyByName = true, NeedsWindow = true)]
    public static void Battle(Player player)
    {
        Benchmark.SignIn(player, sideSize: 7);
        Benchmark.EnterBattle(player);
        new Autopilot(player).PlayFor(FleetsInSightSeconds);
        player.Picture("battle");
    }
}
