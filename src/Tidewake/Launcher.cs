using System.Diagnostics;
using System.Reflection;
using System.Runtime;
using Tidewake.Art.Icons;
using Tidewake.Art.Ships;
using Tidewake.Device;
using Tidewake.Game.Assets;
using Tidewake.Game.Core;

namespace Tidewake;

/// <summary>Wires the game, its art, the window and the server together.</summary>
internal static class Launcher
{
    private static string ServerFolder => Path.Combine(Application.DataPath, "server");

    public static void Play((int Width, int Height) size, Uri? server, CancellationToken stop)
    {
        NativeHeap.SharePools();
        Log.Written += PrintError;
        CompileAhead();
        var assets = Task.Run(RegisterAssets);
        var starting = Task.Run(() => server is null ? LocalServer.StartForGame(ServerFolder) : null);
        using var window = new GameWindow("Tidewake", size.Width, size.Height);
        using var sound = new SoundOutput();
        using var localServer = starting.GetAwaiter().GetResult();
        if (server is not null)
            LocalServer.UseOther(server);
        assets.GetAwaiter().GetResult();
        Scenes.Load(GlobalDefine.DOWNLOADOBB_SCENE_NAME);
        GameLoop.Run(window, stop);
        Application.ShutDown();
        if (AppRestarter.RequestedDelay is { } delay)
            StartAgain(delay);
    }

    /// <summary>Has a spare core compile the methods that the last run called, before this one gets to them.</summary>
    public static void CompileAhead()
    {
        ProfileOptimization.SetProfileRoot(
            Directory.CreateDirectory(Path.Combine(Application.DataPath, "cache")).FullName
        );
        ProfileOptimization.StartProfile("methods");
    }

    public static void RegisterAssets()
    {
        BuiltInAssets.Register(typeof(GlobalDefine).Assembly);
        BuiltInAssets.Register(Assembly.Load("Tidewake.Art"));
        IconAssets.PhotographsApart = Photographer.TakeApart;
        // A page's first opening copies dozens of component types that nothing copied before it.
        _ = Task.Run(() => Log.Guard(PrepareCopies));
        _ = IconAssets.ReadAhead([SplashScreen.SPLASH_BASE_PATH + 0, .. UIDownloadingSplashScreen.SlidePaths]);
        LoadingScreen.OnEndLoading -= IconAssets.ForgetReadAhead;
        LoadingScreen.OnEndLoading += IconAssets.ForgetReadAhead;
        LoadingScreen.OnEndLoading -= ShipPictures.LetGoOfScratch;
        LoadingScreen.OnEndLoading += ShipPictures.LetGoOfScratch;
    }

    // The pages' own types and the kit's, those of the settings' and the account's panels, and the engine's controls,
    // and not the battle's, which its loading copies anyway: each type worked out is held from then on, and all of them
    // held 20 MB more at the battle's peak.
    private static void PrepareCopies()
    {
        var game = typeof(GlobalDefine).Assembly;
        EngineObject.PrepareCopies(game, "Tidewake.Game.Lobby");
        EngineObject.PrepareCopies(game, "Tidewake.Game.UI");
        EngineObject.PrepareCopies(game, "Tidewake.Game.Account");
        EngineObject.PrepareCopies(game, "Tidewake.Game.Platform");
        EngineObject.PrepareCopies(game, "Tidewake.Game.Render");
        EngineObject.PrepareCopies(typeof(EngineObject).Assembly, "Tidewake.Engine.UI");
    }

    /// <param name="port">The first of the four ports to take; by default those that the data folder remembers.</param>
    public static void Serve(int? port, bool tutorialsDone, bool veterans, CancellationToken stop)
    {
        Log.Written += PrintError;
        using var server = LocalServer.Serve(ServerFolder, port, tutorialsDone, veterans);
        Console.WriteLine(
            $"Serving. Give each window a folder of its own: ./play --server {server.HttpUrl} --data DIR"
        );
        stop.WaitHandle.WaitOne();
    }

    private static void StartAgain(TimeSpan delay)
    {
        Thread.Sleep(delay);
        Process.Start(Path.Combine(AppContext.BaseDirectory, "Tidewake"), Environment.GetCommandLineArgs()[1..]);
    }

    internal static void PrintError(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Console.Error.WriteLine(entry);
    }
}
