using System.Diagnostics;
using SDL;

namespace Tidewake.Desktop;

/// <summary>Runs frames in real time.</summary>
public static class GameLoop
{
    /// <summary>Returns when the game quits, the window is closed or a stop is asked for.</summary>
    public static void Run(GameWindow window, CancellationToken stop)
    {
        var frameStart = Stopwatch.GetTimestamp();
        while (!Application.IsQuitting && !stop.IsCancellationRequested)
        {
            var lastStart = frameStart;
            frameStart = Stopwatch.GetTimestamp();
            window.PumpEvents();
            // A minimised game keeps up with its server; it only stops drawing.
            Graphics.DrawsFrames = !Application.IsPaused;
            FrameLoop.Step((float)Stopwatch.GetElapsedTime(lastStart, frameStart).TotalSeconds);
            if (Graphics.DrawsFrames)
                window.Present();
            var spare = ShortestFrame(window) - Stopwatch.GetElapsedTime(frameStart);
            if (spare <= TimeSpan.Zero)
                continue;
            // With time to spare the frame is shown now, not once the next one draws.
            window.ShowFrame();
            spare = ShortestFrame(window) - Stopwatch.GetElapsedTime(frameStart);
            if (spare > TimeSpan.Zero)
                SDL3.SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    // At the display's own rate a little is left over, so that it is the swap that sets the pace.
    private static TimeSpan ShortestFrame(GameWindow window)
    {
        var displayRate = window.RefreshRate;
        var isCapped = Application.TargetFrameRate > 0 && Application.TargetFrameRate < displayRate - 1;
        return TimeSpan.FromSeconds(isCapped ? 1.0 / Application.TargetFrameRate : 0.95 / displayRate);
    }
}
