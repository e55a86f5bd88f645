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

    /// <summary>The frame of each click, as drawn: the page at the start of its fade-in over what lay beneath.</summary>
    [Scenario(OnlyByName = true, NeedsWindow = true)]
    public static void Clicks(Player player)
    {
        Benchmark.SignIn(player, sideSize: 7);
        player.Wait(2);
        // Drawn, but shown only as each picture is taken, so that the picture is of the frame as it was drawn.
        Graphics.DrawsFrames = true;
        PageOpenings.OpenEach(player, atClick: name => player.PictureAsDrawn(name + "-click"));
    }
}
