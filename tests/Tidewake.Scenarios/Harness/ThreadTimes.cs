namespace Tidewake.Scenarios;

/// <summary>
/// The processor time of the process's threads, told apart by what they do for a frame: the game's own thread, the
/// thread on which the driver takes the GL calls, and the software renderer's shading threads. Read from the system's
/// accounts of each thread, which only Linux keeps.
/// </summary>
internal sealed class ThreadTimes
{
    private readonly Dictionary<int, (Kind Kind, long Nanoseconds)> mThreads = [];

    private enum Kind
    {
        Game,
        Driver,
        Shading,
        Other,
    }

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && Directory.Exists("/proc/self/task");

    /// <summary>What each thread has spent so far.</summary>
    public static ThreadTimes Now()
    {
        var times = new ThreadTimes();
        if (!IsAvailable)
            return times;
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var id = int.Parse(Path.GetFileName(folder));
                var name = File.ReadAllText(Path.Combine(folder, "comm")).Trim();
                // The first of the figures is the time on a processor, in nanoseconds.
                var spent = long.Parse(File.ReadAllText(Path.Combine(folder, "schedstat")).Split(' ')[0]);
                times.mThreads[id] = (KindOf(id, name), spent);
            }
            catch (Exception exception) when (exception is IOException or FormatException)
            {
                // The thread ended while it was read.
            }
        }
        return times;
    }

    /// <summary>Milliseconds a frame of each kind of thread since <paramref name="before"/>, over that many frames.</summary>
    public (double Game, double Driver, double Shading) PerFrame(ThreadTimes before, int frames)
    {
        var sums = new double[4];
        foreach (var (id, (kind, spent)) in mThreads)
            sums[(int)kind] += spent - (before.mThreads.TryGetValue(id, out var earlier) ? earlier.Nanoseconds : 0);
        return (Of(Kind.Game), Of(Kind.Driver), Of(Kind.Shading));

        double Of(Kind kind) => sums[(int)kind] / 1e6 / Math.Max(1, frames);
    }

    // Mesa names the thread that takes a context's calls after the process, with ":gl" and a number, and those of its
    // software renderer "llvmpipe-" and a number.
    private static Kind KindOf(int id, string name) =>
        id == Environment.ProcessId ? Kind.Game
        : name.Contains(":gl", StringComparison.Ordinal) ? Kind.Driver
        : name.StartsWith("llvmpipe", StringComparison.Ordinal) ? Kind.Shading
        : Kind.Other;
}
