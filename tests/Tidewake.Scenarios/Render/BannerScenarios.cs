namespace Tidewake.Scenarios;

public static class BannerScenarios
{
    /// <summary>Banners of modes, cards, events, offers and the pass, one of each kind of scene.</summary>
    private static readonly string[] sBanners =
    [
        "Scenery/random",
        "Scenery/co-op",
        "Scenery/campaign",
        "Scenery/GrandBattle",
        "Scenery/challenge_daily",
        "Scenery/challenge_weekly",
        "Scenery/fleet_harbour",
        "Activity/Notice/FleetReview",
        "Activity/Banner/AdmiralsChest",
        "Activity/Offer/CaptainsChest",
        "BattlePass/Season1/BattlePass_Enter",
    ];

    /// <summary>
    /// Each banner is a photograph of its own scene: set beside any other, its light and shade differ in more than a
    /// tint would change them, which a banner retinted does not.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Each_banner_is_a_picture_of_its_own_that_differs_from_the_others_in_more_than_its_tint(
        Player player
    )
    {
        player.StartGame();
        var pictures = sBanners.ToDictionary(name => name, name => Photographed(player, name));
        foreach (var (name, picture) in pictures)
            player.SavePicture(name.Replace('/', '_'), picture);

        var shades = pictures.ToDictionary(pair => pair.Key, pair => Shading(pair.Value));
        var first = pictures[sBanners[0]];
        var retinted = new Texture(first.Width, first.Height, [.. first.Pixels.Select(Retint)]);
        Assert.True(Likeness(shades[sBanners[0]], Shading(retinted)) > 0.97f, "a retinted banner reads as itself");
        foreach (
            var (one, other) in sBanners.SelectMany((one, i) => sBanners.Skip(i + 1).Select(other => (one, other)))
        )
        {
            var likeness = Likeness(shades[one], shades[other]);
            Assert.True(likeness < 0.8f, $"{one} and {other} differ in little but their tint ({likeness:F3})");
        }
    }

    private static Texture Photographed(Player player, string name)
    {
        var picture = BuiltInAssets.Load<Texture>(Symbol.TextureFolder + name)!;
        player.WaitUntil(() => picture.Pixels.Any(pixel => pixel.A > 0), 30, name);
        return picture;
    }

    private static Color32 Retint(Color32 pixel) =>
        new((byte)(pixel.R * 0.55f), (byte)Math.Min(255, pixel.G * 1.1f + 20), (byte)(pixel.B * 0.8f + 40), pixel.A);

    /// <summary>
    /// The light of each cell of a coarse grid over the picture, less the mean of its row, as far above or below the
    /// mean of all as it lies: every seascape is lighter in the sky than in the sea, and so is no likeness.
    /// </summary>
    private static float[] Shading(Texture picture)
    {
        const int Cells = 48;
        var light = new float[Cells * Cells];
        for (var y = 0; y < picture.Height; y++)
        for (var x = 0; x < picture.Width; x++)
        {
            var pixel = picture.Pixels[y * picture.Width + x];
            light[y * Cells / picture.Height * Cells + x * Cells / picture.Width] +=
                0.3f * pixel.R + 0.59f * pixel.G + 0.11f * pixel.B;
        }
        for (var row = 0; row < Cells; row++)
        {
            var cells = light.AsSpan(row * Cells, Cells);
            var level = 0f;
            foreach (var cell in cells)
                level += cell / Cells;
            foreach (ref var cell in cells)
                cell -= level;
        }
        var mean = light.Average();
        var spread = MathF.Sqrt(light.Select(cell => (cell - mean) * (cell - mean)).Average());
        return [.. light.Select(cell => (cell - mean) / spread)];
    }

    // The correlation of two shadings: 1 for the same light and shade, whatever the tint.
    private static float Likeness(float[] one, float[] other) => one.Zip(other, (a, b) => a * b).Sum() / one.Length;
}
