namespace Tidewake.Scenarios;

/// <summary>
/// The processor time of the process's threads, told apart by what they do for a frame: the game's own thread, the
/// thread on which the driver takes the GL calls, the software renderer's shading threads and the rest (workers, the
/// local server, the runtime's compiler and collector); and the time that each kind was ready to run but waited for
/// a processor. Read from the system's accounts of each thread, which only Linux keeps.
/// </summary>
internal sealed class ThreadTimes
{
    private readonly Dictionary<int, (Kind Kind, long Nanoseconds, long WaitNanoseconds)> mThreads = [];

    private enum Kind
    {
        Game,
        Driver,
        Shading,
        Other,
    }

    /// <summary>Milliseconds a frame of each kind of thread.</summary>
    public readonly record struct Kinds(double Game, double Driver, double Shading, double Other);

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
                // The time on a processor and the time spent ready in the queue for one, in nanoseconds.
                var figures = File.ReadAllText(Path.Combine(folder, "schedstat")).Split(' ');
                times.mThreads[id] = (KindOf(id, name), long.Parse(figures[0]), long.Parse(figures[1]));
            }
            catch (Exception exception) when (exception is IOException or FormatException)
            {
                // The thread ended while it was read.
            }
        }
        return times;
    }

    /// <summary>Milliseconds a frame on a processor of each kind of thread since <paramref name="before"/>, over that many frames.</summary>
    public Kinds PerFrame(ThreadTimes before, int frames) => Sum(before, frames, waits: false);

    /// <summary>
    /// Milliseconds a frame that each kind of thread was ready to run but waited for a processor, held by other
    /// threads of the process or of the machine.
    /// </summary>
    public Kinds WaitsPerFrame(ThreadTimes before, int frames) => Sum(before, frames, waits: true);

    private Kinds Sum(ThreadTimes before, int frames, bool waits)
    {
        var sums = new double[4];
        foreach (var (id, (kind, spent, waited)) in mThreads)
        {
            var earlier = before.mThreads.GetValueOrDefault(id);
            sums[(int)kind] += waits ? waited - earlier.WaitNanoseconds : spent - earlier.Nanoseconds;
        }
        return new(Of(Kind.Game), Of(Kind.Driver), Of(Kind.Shading), Of(Kind.Other));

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
