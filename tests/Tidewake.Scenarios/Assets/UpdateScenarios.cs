using Tidewake.Publisher;
using Tidewake.Server;
using Tidewake.Server.Content;

namespace Tidewake.Scenarios;

public static class UpdateScenarios
{
    [Scenario]
    public static void New_design_data_is_fetched_behind_the_slide_show(Player player)
    {
        new ReleasePublisher(player.Server.Options.DataFolder, Application.DataPath).PublishDesignData();
        player.StartGame();
        player.PressStart();

        player.WaitFor("Fetching the latest game data…");
        var updater = player.WaitFor<UIAssetDownload>().Updater;
        updater.PauseDownload();
        player.Picture("syncing");
        updater.ContinueDownload();
        player.WaitForHarbour();
        Assert.True(File.Exists(Path.Combine(Application.DataPath, AssetsUpdater.DESIGN_DATA_PATH)));
    }

    [Scenario]
    public static void Missing_expansion_file_is_downloaded_and_replaces_the_old_one(Player player)
    {
        using var server = StartServer(player);
        NetworkManager.UseServicesAt(server.HttpUrl);
        var published = Path.Combine(server.Feature<ContentHost>().Releases.Root, "res/obb/1", ICustomSdk.ObbFileName);
        AtomicFile.Write(published, BundleFile.Write([("notes.txt", new byte[100])]));
        AtomicFile.Write(Path.Combine(ICustomSdk.ObbDirPath, "main.0.obb"), []);

        Show<DownloadObb>();
        player.WaitUntil(() => ObbPathUtility.IsObbFileValid(ICustomSdk.ObbFilePath));
        player.Picture("downloaded", settleSeconds: 0.3f);
        player.WaitUntil(() => Scenes.IsLoading);
        Assert.Equal(
            Path.GetFileName(published),
            Path.GetFileName(Assert.Single(Directory.GetFiles(ICustomSdk.ObbDirPath)))
        );
    }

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
        using var untilBuilt = Dormancy.UntilBuilt();
        Kit.Embed<T>();
    }
}
