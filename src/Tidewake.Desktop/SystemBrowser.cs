using System.Diagnostics;
using static SDL.SDL3;

namespace Tidewake.Desktop;

/// <summary>
/// Hands a web address to the system's browser. Where there is none, or the program that picks one finds none, the
/// game is told, so that it can give the player the address instead.
/// </summary>
public static class SystemBrowser
{
    // A browser that the opener starts and waits on is still running then; an opener that finds none has long ended.
    private static readonly TimeSpan sVerdict = TimeSpan.FromSeconds(10);

    public static void Open(Uri address)
    {
        if (!OperatingSystem.IsLinux())
        {
            if (!SDL_OpenURL(address.AbsoluteUri))
                WebAddress.ReportUnopened(address);
            return;
        }
        _ = Task.Run(() => OpenOnLinux(address));
    }

    private static async Task OpenOnLinux(Uri address)
    {
        if (FindOnPath("xdg-open") is not { } opener)
        {
            WebAddress.ReportUnopened(address);
            return;
        }
        var start = new ProcessStartInfo(opener, [address.AbsoluteUri])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            using var process = Process.Start(start)!;
            _ = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            using var patience = new CancellationTokenSource(sVerdict);
            await process.WaitForExitAsync(patience.Token);
            if (process.ExitCode != 0)
                WebAddress.ReportUnopened(address);
        }
        catch (OperationCanceledException) { }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException)
        {
            WebAddress.ReportUnopened(address);
        }
    }

    private static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);
}
