using Tidewake.Art.Icons;

namespace Tidewake.Scenarios;

public static class LoadingPictureScenarios
{
    private const int Pictures = 8;

    /// <summary>
    /// The loading screen's pictures that the cache lacks are photographed in a process of the game's own as the login
    /// shows, the two that the first load may show first, and each is in the cache by the time that the harbour has
    /// loaded: the first load showed one of them and picked another for the next.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void The_loading_screens_pictures_are_photographed_apart_the_first_load_s_two_first(Player player)
    {
        var cache = OwnCache(player);
        List<string> asked = [];
        IconAssets.PhotographsApart = names =>
        {
            if (names.Any(IsLoadingPicture))
                asked.AddRange(names);
            return Photographer.TakeApart(names);
        };
        player.SignIn();

        var (one, other) = LoadingScreen.FirstPictures;
        Assert.Equal(Pictures, asked.Count);
        Assert.Equal(new[] { PathOf(one), PathOf(other) }.Order(), asked.Take(2).Order());
        Assert.Equal(Pictures, Kept(cache));
        Assert.NotNull(LoadingScreen.sInstance.FrontImage.Texture);
    }

    /// <summary>
    /// A match's loading panel shows the ship cards and portraits of both sides while the battle loads; as the load
    /// ends it goes, and those of its pictures that the battle does not show hold no pixels from then on, rather than
    /// keeping them through the battle in the pixel cache.
    /// </summary>
    [Scenario]
    public static void A_match_s_loading_panel_lets_go_of_its_pictures_as_the_load_ends(Player player)
    {
        player.SignIn(Account.Veteran);
        player.Click(player.WaitFor<UIQuickMatchButtons>().BattleButton);
        var panel = player.WaitFor<GameMatchLoadingPanel>();
        HashSet<Texture> shown = [];
        player.WaitUntil(
            () =>
            {
                if (panel != null && panel.SceneObject.ActiveInHierarchy)
                    shown.UnionWith(PicturesOf(panel.GetComponentsInChildren<RawImage>()));
                return CurrentBattle.Avatar != null && !LoadingScreen.IsLoadingLevel;
            },
            60
        );
        Assert.True(shown.Count(picture => picture.Width * picture.Height >= 256 * 256) >= 2, "the ship cards shown");
        var stillShown = PicturesOf(SceneObject.FindAll<RawImage>()).ToHashSet();
        var held = shown.Where(picture => !stillShown.Contains(picture) && !picture.IsHeldElsewhere).ToList();
        Assert.True(held.Count == 0, $"still held: {string.Join(", ", held.Select(picture => picture.Name))}");

        static IEnumerable<Texture> PicturesOf(IEnumerable<RawImage> images) =>
            images
                .Where(image => image.SceneObject.ActiveInHierarchy)
                .Select(image => image.Texture)
                .OfType<Texture>()
                .Where(picture => picture.WhyHeld == "in the cache");
    }

    /// <summary>
    /// Where the photographer fails, the game photographs the loading screen's pictures itself as it shows them, and
    /// the harbour loads all the same.
    /// </summary>
    [Scenario(NeedsWindow = true)]
    public static void Where_the_photographer_fails_the_game_photographs_the_loading_screens_pictures_itself(
        Player player
    )
    {
        var cache = OwnCache(player);
        IconAssets.PhotographsApart = _ => Task.FromResult(false);
        player.SignIn();

        // The first load's picture, and the one that it picked for the next.
        Assert.InRange(Kept(cache), 1, 2);
        Assert.Equal(1920, LoadingScreen.sInstance.FrontImage.Texture?.Width);
    }

    // Of its own: the run's other games may have photographed the pictures in theirs.
    private static string OwnCache(Player player) => Application.CachePath = Path.Combine(player.Folder, "cache");

    private static bool IsLoadingPicture(string name) =>
        name.StartsWith(GlobalDefine.LOADINGSCREEN_BG_PATH, StringComparison.Ordinal);

    private static string PathOf(int number) => $"{GlobalDefine.LOADINGSCREEN_BG_PATH}{number:D2}";

    private static int Kept(string cache) =>
        Directory.Exists(Path.Combine(cache, "pictures"))
            ? Directory
                .EnumerateFiles(Path.Combine(cache, "pictures"), "Seascape*.png", SearchOption.AllDirectories)
                .Count()
            : 0;
}
