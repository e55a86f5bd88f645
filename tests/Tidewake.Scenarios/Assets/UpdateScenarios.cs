/*
 * Publishes new content into a server's data folder and checks that the game fetches it and puts
 * it to use. Most scenarios follow one order: write the files, publish them with ReleasePublisher,
 * then start the game or sign in, so that the release is already there when the game asks. The
 * package scenario also swaps the updater's hosts, from a dead one to a SlowContentHost, to see
 * the failure, the retry and the progress. The expansion file scenario does without the usual
 * start and shows the download component on its own, against a server it starts itself.
 */
using Tidewake.Publisher;
using Tidewake.Server;
using Tidewake.Server.Content;

namespace Tidewake.Scenarios;

public static class UpdateScenarios
{
    [Scenario]
    public static void New_design_data_is_fetched_behind_the_slide_show(Player player)
    {
        new ReleasePublisher(player.Server.Options.DataFolder).PublishDesignData();
        player.StartGame();
        player.PressStart();

        player.WaitFor("Fetching the latest game data…");
        var updater = player.WaitFor<UIAssetDownload>().Updater;
        // Paused so that the picture catches the slide show before the download can finish; the
        // harbour is reached only once it goes on.
        updater.PauseDownload();
        player.Picture("syncing");
        updater.ContinueDownload();
        player.WaitForHarbour();
        Assert.True(File.Exists(Path.Combine(Application.DataPath, AssetsUpdater.DESIGN_DATA_PATH)));
    }

    [Scenario(InRealTime = true)]
    public static void A_new_package_outlasts_a_dead_host_and_restarts_into_its_picture(Player player)
    {
        var source = Path.Combine(Application.DataPath, "release");
        // A generated gradient, unlike a plain colour, lets IsOf recognise this very picture on
        // the splash screen after the restart.
        var picture = Texture.Generate(192, 108, (u, v) => new Color(0.85f, 0.35f + 0.5f * v, 0.15f + 0.3f * u));
        AtomicFile.Write(Path.Combine(source, SplashScreen.SPLASH_BASE_PATH + "0.png"), picture.EncodePng());
        // 2 << 20 is 2,097,152 bytes, the "2.00MB" the panel must show. Random bytes hardly
        // compress, so the download keeps about that size, and the fixed seed makes each run
        // alike.
        var charts = new byte[2 << 20];
        new Random(7).NextBytes(charts);
        AtomicFile.Write(Path.Combine(source, "Release/Sea charts.bytes"), charts);
        new ReleasePublisher(player.Server.Options.DataFolder).PublishPackage(source);
        // Kept open until the scenario ends, since the retry downloads from it.
        using var slowLine = new SlowContentHost(new ContentStore(player.Server.Options.DataFolder));

        player.StartGame();
        player.PressStart();
        player.WaitFor("Update available");
        var panel = player.WaitFor<UIAssetDownload>();
        Assert.Contains(player.Texts(), text => text.EndsWith(Loc.Text("LOC_ASSET_BUNDLE_DOWNLOAD_DES") + "\n2.00MB"));
        player.Picture("size", settleSeconds: 0.3f);

        // Nothing is expected to listen on this port of the local machine, so the connection
        // fails. The hosts are replaced before OK is clicked, because that click starts the
        // download.
        panel.Updater.DOWNLOAD_HOSTS = ["127.0.0.1:1"];
        player.Expect("httpRequestCode:NetWorkError");
        player.Click(Loc.Text("LOC_OK"));
        player.WaitFor("The server cannot be reached. Check your connection and try again.");
        player.Picture("unreachable", settleSeconds: 0.3f);

        panel.Updater.DOWNLOAD_HOSTS = [slowLine.Authority];
        player.Click(Loc.Text("LOC_RETRY"));
        var shares = new SortedSet<float>();
        // Add returns false for a value already seen, so the count is taken only when the progress
        // moves. The wait ends at the third different share strictly between 0 and 1: after 0,
        // 0.1, 0.1, 0.2 and 0.3 it ends at 0.3.
        player.WaitUntil(() => shares.Add(panel.Progress.Value) && shares.Count(share => share is > 0 and < 1) == 3);
        player.Picture("downloading", settleSeconds: 0);

        // The restart passes through the splash scene, which takes the release's picture; signing out of the
        // platform then brings the login scene at once.
        player.WaitUntil(() =>
            SceneObject.FindFirst<SplashScreen>()?.Splash.Texture is { } shown && IsOf(shown, picture)
        );
        player.WaitFor<MainMenu>();
        player.Picture("restarted");
        player.PressStart();
        player.WaitForHarbour();
        // Reads the picture through the replacement lookup as well, which shows that the release
        // is still in place once the harbour is reached.
        Assert.True(IsOf(AssetsManager.LoadReplacement(SplashScreen.SPLASH_BASE_PATH + "0") as Texture, picture));
    }

    [Scenario]
    public static void A_new_script_bundle_alone_is_fetched_and_patches_the_harbour(Player player)
    {
        var scripts = Path.Combine(Application.DataPath, "scripts");
        // The script replaces one method of the harbour with a version that puts a mark before the
        // usual label, and takes the replacement away again when the scripts are destroyed.
        AtomicFile.Write(
            Path.Combine(scripts, "main.lua"),
            """
            local Lobby = CS.Tidewake.Game.Lobby
            patch.hotfix(Lobby.UIShipWarehouse, 'UpdateServerTime', function(self)
                self.ServerTime.Value = '[v2] ' .. self.mLocalServerTimeLoc
            end)
            function OnLuaDestroy() patch.hotfix(Lobby.UIShipWarehouse, 'UpdateServerTime') end
            """u8.ToArray()
        );
        new ReleasePublisher(player.Server.Options.DataFolder).PublishScripts(scripts);

        player.SignIn();
        // The patch marks the label with its version, a mark that reads alike in every language.
        player.WaitFor("[v2] " + Loc.Text("LOC_SERVER_TIME"));
        player.Picture("patched");
        Assert.True(File.Exists(Path.Combine(Application.DataPath, AssetsUpdater.LUA_PATH)));
    }

    [Scenario]
    public static void A_broken_script_bundle_still_lets_the_game_start(Player player)
    {
        var scripts = Path.Combine(Application.DataPath, "scripts");
        // The entry script is sound and only the module it requires is broken, so the error has to
        // come up through require and still name "harbour".
        AtomicFile.Write(Path.Combine(scripts, "main.lua"), "require('harbour')"u8.ToArray());
        AtomicFile.Write(Path.Combine(scripts, "harbour.lua"), "this is not Lua"u8.ToArray());
        new ReleasePublisher(player.Server.Options.DataFolder).PublishScripts(scripts);
        player.Expect("syntax error");

        // Signing in is itself the main check: it must succeed although the scripts failed to
        // load.
        player.SignIn();
        Assert.Contains(player.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("harbour"));
    }

    [Scenario]
    public static void Missing_expansion_file_is_downloaded_and_replaces_the_old_one(Player player)
    {
        using var server = StartServer(player);
        NetworkManager.UseServicesAt(server.HttpUrl);
        var published = Path.Combine(server.Feature<ContentHost>().Releases.Root, "res/obb/1", ICustomSdk.ObbFileName);
        AtomicFile.Write(published, BundleFile.Write([("notes.txt", new byte[100])]));
        // An empty file under an older name stands for the previous expansion. The last check
        // finds a single file in the folder, so this one must have been removed.
        AtomicFile.Write(Path.Combine(ICustomSdk.ObbDirPath, "main.0.obb"), []);

        Show<DownloadObb>();
        player.WaitUntil(() => ObbPathUtility.IsObbFileValid(ICustomSdk.ObbFilePath));
        player.Picture("downloaded", settleSeconds: 0.3f);
        // The component moves on to loading a scene when it is done, so the folder is examined
        // only after that.
        player.WaitUntil(() => Scenes.IsLoading);
        Assert.Equal(
            Path.GetFileName(published),
            Path.GetFileName(Assert.Single(Directory.GetFiles(ICustomSdk.ObbDirPath)))
        );
    }

    /// <summary>
    /// Compares pixels, since the loaded texture is a different object from the generated one. A
    /// missing texture gives false, which lets a wait call this before anything is shown.
    /// </summary>
    private static bool IsOf(Texture? texture, Texture picture) =>
        texture != null && texture.Pixels.AsSpan().SequenceEqual(picture.Pixels);

    /// <summary>
    /// The texts are initialised and awaited here, before the server is built, as the scenario that
    /// calls this does not start the game first.
    /// </summary>
    private static GameServer StartServer(Player player)
    {
        LocalizationManager.sInstance.Initialize();
        player.WaitUntil(() => LocalizationManager.sInstance.IsInitialized);
        return new GameServer(
            new ServerOptions(Application.DataPath, Design.Load(), Clock.Provider) { LogError = Log.Error }
        ).Start();
    }

    private static void Show<T>()
        where T : Component, new()
    {
        // Held across the embedding and released on return, so the dormancy covers the whole
        // building of the component.
        using var untilBuilt = Dormancy.UntilBuilt();
        Kit.Embed<T>();
    }
}
