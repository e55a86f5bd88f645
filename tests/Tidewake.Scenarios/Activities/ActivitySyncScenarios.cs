/*
 * Checks that the client gets its activity calendar from the server, keeps it, and has a picture
 * for what it names. One scenario counts whole calendar answers over two runs, one follows the
 * loading theme's pictures from load to load, and one compares the server's picture names with
 * what can be painted. A restart begins the scenario again from its top, so locals start afresh
 * and player.Run tells which half to play.
 */
using Tidewake.Server.Activities;

namespace Tidewake.Scenarios;

public static class ActivitySyncScenarios
{
    private const int HarbourNews = (int)LateArrivals.HarbourNews;

    private static AnnounceRuntimeData Announce => PlayerDataManager.sInstance.AnnounceData;
    private static ActivityConfigData Calendar => AnnounceDataManager.sInstance.LocalConfigData;

    [Scenario(IsLengthy = true)]
    public static void The_calendar_is_fetched_once_topped_up_at_the_harbour_and_kept_over_a_restart(Player player)
    {
        // Only a whole answer counts: a top-up at the harbour is not a fetch of everything.
        var fetches = 0;
        player.StartGame();
        // The handler must stand before the sign-in, or the first run's answer could pass
        // uncounted.
        NetworkManager.sInstance.RegisterOnMessageReceived<active_config_rsp>(_ => fetches++);
        player.SignIn(Account.Veteran);
        if (player.Run == 1)
        {
            Assert.Equal(1, fetches);
            var version = Announce.GetConfigVersion();
            Assert.True(version >= 1);
            // The news must be missing here, or finding it later would prove nothing about the
            // top-up.
            Assert.DoesNotContain(Calendar.Notices, notice => notice.Config.ActivityId == HarbourNews);

            player.Wait(40);
            player.Click("Tech tree");
            player.Click<UITopBar>(bar => bar.ReturnButton);
            player.WaitUntil(
                () => Calendar.Notices.Exists(notice => notice.Config.ActivityId == HarbourNews),
                10,
                "the news"
            );
            player.WaitUntil(() => !UILoading.sInstance.IsDisplay, 5, "the overlay to go");
            // The news came while the count stayed at 1 and the version stood still, so it did not
            // arrive as a second whole calendar.
            Assert.Equal((1, version), (fetches, Announce.GetConfigVersion()));
            player.Picture("topped up", 1);
            player.Restart();
        }
        // This run's own count is zero, so the entries checked below cannot have come from a whole
        // answer in this run.
        Assert.Equal(0, fetches);
        Assert.Contains(Calendar.Notices, notice => notice.Config.ActivityId == HarbourNews);
        Assert.NotEmpty(Calendar.LoginDaily);
        Assert.NotNull(AnnounceDataManager.sInstance.GetRebornBattleActivity());
        var buttons = player.WaitFor<UIQuickMatchButtons>();
        player.Wait(1);
        player.Click(buttons.ModeButton);
        player.WaitFor<UIJoinBattleBox>();
        player.Wait(1);
        player.Picture("event cards after a restart");
    }

    [Scenario]
    public static void A_loading_theme_of_the_calendar_is_fetched_from_the_server_and_shown_on_the_next_load(
        Player player
    )
    {
        player.SignIn(Account.Veteran);
        var theme = AnnounceDataManager.sInstance.GetLoadingThemeData();
        Assert.NotNull(theme?.UrlList);
        // The wrap at the end, (shown + 1) % 3, relies on this count.
        Assert.Equal(3, theme.UrlList.Count);
        Assert.All(theme.UrlList, address => Assert.StartsWith("/pictures/LoadingTheme/", address));

        // Each harbour's loading screen that goes fetches the next picture, to stand in front at the next load: the
        // first harbour's fetched the first, which the game may read from its own photograph before the sign-in is
        // through, or download after. A battle's fetches the picture after it, and moves on no further.
        player.WaitUntil(() => LoadingScreen.LoadingThemeIndex == 1, 30, "the theme's first picture");
        var shown = LoadingScreen.LoadingThemeIndex;
        Texture? next = null;
        // Asks for the picture at index 1, the one due in front at the battle's load. The wait
        // below compares references, so it passes only when the screen holds this very texture.
        LocalCacheManager.sInstance.LoadImageFromCacheOrDownload(theme.UrlList[shown], picture => next = picture, 30);
        player.EnterBattle();
        player.WaitUntil(
            () => next != null && LoadingScreen.sInstance.FrontImage.Texture == next,
            30,
            "the theme's next picture"
        );
        LocalCacheManager.sInstance.ReleaseCachedTexture(theme.UrlList[shown]);
        // The index still being 1 shows that the battle's load did not advance it.
        Assert.Equal(shown, LoadingScreen.LoadingThemeIndex);
        var picture = LoadingScreen.sInstance.FrontImage.Texture;
        Assert.Equal((1920, 1080), (picture!.Width, picture.Height));

        BattleManager.sInstance.ReturnToPort();
        player.WaitUntil(() => LoadingScreen.IsLoadingLevel, 30, "the harbour's loading screen");
        Assert.Same(picture, LoadingScreen.sInstance.FrontImage.Texture);
        // No settling time, as the loading screen may be gone a moment later.
        player.Picture("loading theme", settleSeconds: 0);
        player.WaitForHarbour();
        // With shown at 1 this waits for index 2; from 2 it would wrap to 0.
        player.WaitUntil(() => LoadingScreen.LoadingThemeIndex == (shown + 1) % 3, 30, "the picture after");
    }

    [Scenario(IsLengthy = true)]
    public static void Every_picture_that_the_calendar_and_the_market_name_is_painted(Player player)
    {
        player.SignIn(Account.Veteran);
        var calendar = player.Server.Feature<ActivityCalendar>().Current;
        // The shop's crates, offers and store name their pictures, as the loading theme does.
        Assert.Contains("Crate/GunnersCrate_open", calendar.Pictures);
        Assert.Contains(calendar.Pictures, name => name.StartsWith("Offer/", StringComparison.Ordinal));
        // A null from PaintPng marks a name without a painting. The names are gathered first, so a
        // failure lists them together.
        var unpainted = calendar
            .Pictures.Concat(Tidewake.Server.Market.MarketContent.Pictures)
            .Where(name => Tidewake.Art.Icons.IconAssets.PaintPng("Activity/" + name) is null)
            .ToList();
        Assert.Empty(unpainted);
    }
}
