using System.Diagnostics;
using System.Reflection;
using Tidewake.Art.Icons;
using Tidewake.Device;
using Tidewake.Game.Core;

namespace Tidewake;

/// <summary>
/// Photographs the banners that the local server hands out, and the loading screen's pictures, in a process of the
/// game's own, on a window that is never shown: the scenes that the photographs are taken of, the ships, the islands
/// and the harbours with their pictures on the device, and the targets that they are drawn into, peak at some tens of
/// megabytes, which go back to the system as the process ends instead of staying in the game's memory. The game waits
/// for the banners behind the harbour's loading screen, and for a loading picture as the loading screen shows it.
/// </summary>
internal static class Photographer
{
    /// <summary>Longer than the photographs of every banner take on a slow machine.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public const string Command = "photograph";

    private const int Abandoned = 3;

    /// <summary>Its end where a photograph could not be written to the cache.</summary>
    public const int NotKept = 4;

    private const string DiagnosticsPrefix = "TIDEWAKE_";

    /// <summary>Starts the process that photographs the given pictures.</summary>
    /// <returns>Once it has ended, whether it kept them all in the cache.</returns>
    public static Task<bool> TakeApart(IReadOnlyList<string> names)
    {
        var start = Launch([Command, "--cache", Application.CachePath, "--content", Application.ContentPath, .. names]);
        (start.RedirectStandardInput, start.RedirectStandardError) = (true, true);
        // The files that the game's diagnostics write are the game's: its frames are logged, not the photographer's.
        foreach (
            var setting in start
                .Environment.Keys.Where(key => key.StartsWith(DiagnosticsPrefix, StringComparison.Ordinal))
                .ToList()
        )
            start.Environment.Remove(setting);
        try
        {
            var process = Process.Start(start)!;
            return Task.Run(() =>
            {
                using (process)
                    return HasKept(process);
            });
        }
        catch (Exception problem) when (problem is System.ComponentModel.Win32Exception or IOException)
        {
            Log.Warning($"The photographer could not start: {problem.Message}");
            return Task.FromResult(false);
        }
    }

    /// <summary>The work of the process that <see cref="TakeApart"/> starts.</summary>
    /// <returns>The names whose photographs could not be kept, which the game must not take for taken.</returns>
    /// <exception cref="Desktop.DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static List<string> Run(string cache, string content, IReadOnlyList<string> names)
    {
        NativeHeap.SharePools();
        Log.Written += Launcher.PrintError;
        EndWithTheGame();
        (Application.CachePath, Application.ContentPath) = (cache, content);
        BuiltInAssets.Register(typeof(GlobalDefine).Assembly);
        BuiltInAssets.Register(Assembly.Load("Tidewake.Art"));
        using var device = new HiddenDevice();
        IconAssets.Photograph(names, device.LetGo);
        // Each is written to its file on a worker.
        while (Outstanding.Any)
            Thread.Sleep(10);
        return IconAssets.Unkept(names);
    }

    private static bool HasKept(Process process)
    {
        var told = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Log.Warning("The photographer did not finish in time.");
            return false;
        }
        if (process.ExitCode != 0)
            Log.Warning($"The photographer failed ({process.ExitCode}): {told.GetAwaiter().GetResult().Trim()}");
        return process.ExitCode == 0;
    }

    // Its input comes from the game and closes as the game's process ends, however it ends: so does this one then,
    // rather than going on to photograph for no one.
    private static void EndWithTheGame() =>
        new Thread(() =>
        {
            using var input = Console.OpenStandardInput();
            while (input.Read(new byte[1]) > 0) { }
            Environment.Exit(Abandoned);
        })
        {
            IsBackground = true,
            Name = "Game's end",
        }.Start();

    // This process's own program, however it was started: the game's host with the game's assembly, or the game's
    // own executable beside it.
    private static ProcessStartInfo Launch(IEnumerable<string> arguments)
    {
        var host = Environment.ProcessPath!;
        var start =
            Path.GetFileNameWithoutExtension(host) == "dotnet"
                ? new ProcessStartInfo(host) { ArgumentList = { typeof(Photographer).Assembly.Location } }
                : new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tidewake"));
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.UseShellExecute = false;
        return start;
    }
}
