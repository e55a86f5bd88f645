using Tidewake.Testing;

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

        PictureLikeness.EachDiffersInMoreThanItsTint([.. sBanners.Select(name => (name, pictures[name]))]);
    }

    private static Texture Photographed(Player player, string name)
    {
        var picture = BuiltInAssets.Load<Texture>(Symbol.TextureFolder + name)!;
        player.WaitUntil(() => picture.Pixels.Any(pixel => pixel.A > 0), 30, name);
        return picture;
    }
}
