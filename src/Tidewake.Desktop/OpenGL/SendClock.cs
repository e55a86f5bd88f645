using System.Diagnostics;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// Times a send to the device for the frame log: the wall clock, and the processor time of the calling thread and of
/// the thread on which the driver takes the calls, so that a send that waited for the driver or its shading tells
/// itself apart from one that took long to copy.
/// </summary>
internal readonly struct SendClock
{
    private static int sDriverThread = -1;

    private readonly long mStart;
    private readonly double mGame;
    private readonly double mDriver;
    private readonly double mQueued;

    private SendClock(long start, double game, double driver, double queued) =>
        (mStart, mGame, mDriver, mQueued) = (start, game, driver, queued);

    public static SendClock Start() =>
        FrameLog.IsOn ? new SendClock(Stopwatch.GetTimestamp(), OfCaller(), OfDriver(), Queued()) : default;

    // Milliseconds that the calling thread has waited for a processor, ready to run.
    private static double Queued()
    {
        try
        {
            return long.Parse(File.ReadAllText("/proc/thread-self/schedstat").Split(' ')[1]) / 1e6;
        }
        catch (Exception exception) when (exception is IOException or FormatException or IndexOutOfRangeException)
        {
            return 0;
        }
    }

    /// <summary>The wait's note: wall milliseconds, then the game's and the driver's processor milliseconds.</summary>
    public string Took()
    {
        var wall = Stopwatch.GetElapsedTime(mStart).TotalMilliseconds;
        return $"in {wall:0.0} ms (game {OfCaller() - mGame:0.0}, driver {OfDriver() - mDriver:0.0}, ready {Queued() - mQueued:0.0})";
    }

    private static double OfCaller() => ThreadClock.Milliseconds();

    private static double OfDriver()
    {
        if (!ThreadClock.IsAvailable)
            return 0;
        if (sDriverThread < 0)
            sDriverThread = FindDriverThread();
        return sDriverThread > 0 ? ThreadClock.MillisecondsOf(sDriverThread) : 0;
    }

    private static int FindDriverThread()
    {
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                if (File.ReadAllText(Path.Combine(folder, "comm")).Contains(":gl", StringComparison.Ordinal))
                    return int.Parse(Path.GetFileName(folder));
            }
            catch (IOException) { }
        }
        return 0;
    }
}
