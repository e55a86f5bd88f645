namespace Tidewake.Scenarios;

/// <summary>The benchmark's openings as pictures: each page and box that the harbour's home opens, once it stands.</summary>
public static class OpeningPictures
{
    [Scenario(OnlyByName = true, NeedsWindow = true)]
    public static void Each(Player player)
    {
        Benchmark.SignIn(player, sideSize: 7);
        player.Wait(2);
        PageOpenings.OpenEach(player, name => player.Picture(name), mustStand: true);
    }
}
