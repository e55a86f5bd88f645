using Tidewake.Art.Icons;
using Tidewake.Game.Account;
using Tidewake.Game.Lobby;
using Tidewake.Server.Activities;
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
    /// Banners that the server hands out, by the names it gives them, for the event hub, the events, the notices and
    /// the bundles, and the backdrops of the black market and of a loading theme, and a picture to share: it paints
    /// them, having no device.
    /// </summary>
    private static readonly string[] sSent =
    [
        "Banner/EventHub",
        "Hub/BroadsideTally",
        "Notice/SailingOrders",
        "Preview/LastFlag",
        "Offer/AdmiralsChest",
        "Survey/NewModes_01",
        "Market/Hall",
        "LoadingTheme/FleetReview_01",
        "Share/Fleet_Line",
    ];

    private const string SharePictures = "Share/";

    /// <summary>
    /// Each banner is a photograph of its own scene: set beside any other, its light and shade differ in more than a
    /// tint would change them, which a banner retinted does not. Those that the server hands out are shown as the
    /// harbour's loading photographed them, and not as the server painted them.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Each_banner_is_a_picture_of_its_own_that_differs_from_the_others_in_more_than_its_tint(
        Player player
    )
    {
        // What is checked is how the photographs are shown, not how long the harbour waits for them: on a machine so
        // loaded that they take longer than its patience, it would show the server's paintings in their place.
        IconAssets.HarbourPatience = TimeSpan.FromMinutes(3);
        player.SignIn();
        var pictures = sBanners.ToDictionary(name => name, name => Photographed(player, name));
        var photographs = sSent.ToDictionary(name => name, Photograph);
        foreach (var name in sSent)
            pictures["Sent/" + name] = Handed(player, name);
        foreach (var (name, picture) in pictures)
            player.SavePicture(name.Replace('/', '_'), picture);

        foreach (var name in sSent)
        {
            var shown = pictures["Sent/" + name];
            var photographed = PictureLikeness.Between(shown, photographs[name]);
            Assert.True(
                photographed > PictureLikeness.RetintedLikeness,
                $"{name} is not shown as it was photographed ({photographed:F3})"
            );
            var painted = PictureLikeness.Between(shown, Texture.Decode(IconAssets.PaintPng("Activity/" + name)!)!);
            Assert.True(
                painted < PictureLikeness.MostLikeness,
                $"{name} shows as the server painted it ({painted:F3})"
            );
        }
        PictureLikeness.EachDiffersInMoreThanItsTint([.. pictures.Select(pair => (pair.Key, pair.Value))]);
    }

    /// <summary>
    /// Where the photographs could not be taken, the harbour loads all the same, and a page is handed the server's
    /// painting of a banner.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void A_banner_that_could_not_be_photographed_is_shown_as_the_server_painted_it(Player player)
    {
        // A cache of its own: the run's other games may have photographed it in theirs.
        Application.CachePath = Path.Combine(player.Folder, "cache");
        var name = sSent[0];
        var asked = 0;
        IconAssets.PhotographsApart = names =>
        {
            asked += names.Contains("Activity/" + name) ? 1 : 0;
            return Task.FromResult(false);
        };
        player.SignIn();
        Assert.Equal(1, asked);
        Assert.Null(IconAssets.KeptPhotograph("Activity/" + name));
        var painted = Texture.Decode(IconAssets.PaintPng("Activity/" + name)!)!;
        var likeness = PictureLikeness.Between(Handed(player, name), painted);
        Assert.True(
            likeness > PictureLikeness.RetintedLikeness,
            $"{name} is not the server's painting ({likeness:F3})"
        );
    }

    /// <summary>
    /// The process that photographs the banners ends in failure where the cache cannot keep a photograph, so that the
    /// game does not take the server's paintings for photographs taken.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void The_photographer_fails_where_the_cache_cannot_keep_its_photographs(Player player)
    {
        var cache = Application.CachePath;
        // The pictures' folder of this cache is a file, so that no picture can be written into it.
        Application.CachePath = Path.Combine(player.Folder, "cache");
        Directory.CreateDirectory(Application.CachePath);
        File.WriteAllText(Path.Combine(Application.CachePath, "pictures"), "");
        try
        {
            Assert.False(Photographer.TakeApart(["Activity/" + sSent[0]]).GetAwaiter().GetResult());
        }
        finally
        {
            Application.CachePath = cache;
        }
    }

    private static Texture Photographed(Player player, string name)
    {
        var picture = BuiltInAssets.Load<Texture>(Symbol.TextureFolder + name)!;
        player.WaitUntil(() => picture.Pixels.Any(pixel => pixel.A > 0), 30, name);
        return picture;
    }

    // What the picture cache hands a page for the address that the server gives a banner: the photograph that the
    // harbour's loading took of it, read from the game's own cache, in place of the server's painting.
    private static Texture Handed(Player player, string name)
    {
        var address = name.StartsWith(SharePictures, StringComparison.Ordinal)
            ? UIActivityDailyShare.SharePictureRoot + name[SharePictures.Length..] + ".png"
            : CalendarPictures.AddressOf(name);
        Texture? handed = null;
        LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(address, picture => handed = picture, 30);
        player.WaitUntil(() => handed != null, 30, address);
        var picture = new Texture(handed!.Width, handed.Height, [.. handed.Pixels]);
        LocalCacheManager.sInstance.ReleaseCachedTexture(address);
        return picture;
    }

    private static Texture Photograph(string name) =>
        IconAssets.KeptPhotograph("Activity/" + name) is { } file
            ? Texture.Decode(File.ReadAllBytes(file))!
            : throw new Xunit.Sdk.XunitException($"{name} was not photographed behind the harbour's loading screen");
}
