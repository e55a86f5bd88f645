using System.Diagnostics;
using System.Text;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// With <c>TIDEWAKE_TIMELINE=FILE</c>, writes a line a frame of the moments at which the device changed target,
/// flushed and swapped, each with the wall clock since the frame's first and, for the game's thread, the driver's
/// and each of the software renderer's shading threads, the time so far on a processor and ready for one (from the
/// system's accounts of each thread, in microseconds). Between two moments a thread that neither ran nor waited for
/// a processor slept: it had nothing to do, or waited for another thread. Off, each moment costs one test.
/// </summary>
internal static class ThreadTimeline
{
    private static readonly string? sPath = Environment.GetEnvironmentVariable("TIDEWAKE_TIMELINE")
        is { Length: > 0 } path
        ? path
        : null;

    public static readonly bool IsOn = sPath is not null && OperatingSystem.IsLinux();

    private static readonly StringBuilder sLine = new();
    private static readonly List<(int Id, string Name)> sThreads = [];
    private static long sFrameStart;
    private static int sThreadsFoundAt = -1;
    private static StreamWriter? sWriter;

    public static void Mark(string what)
    {
        if (!IsOn)
            return;
        if (sLine.Length == 0)
        {
            sFrameStart = Stopwatch.GetTimestamp();
            FindThreads();
            // The frame's start on the system's monotonic clock, in microseconds, to line it up with other records.
            sLine.Append(Time.FrameCount).Append(" @").Append(sFrameStart / (Stopwatch.Frequency / 1_000_000));
        }
        sLine.Append('\t').Append(what).Append(' ');
        sLine.Append(Stopwatch.GetElapsedTime(sFrameStart).TotalMicroseconds.ToString("0"));
        foreach (var (id, name) in sThreads)
        {
            var figures = Read(id);
            sLine
                .Append(' ')
                .Append(name)
                .Append('=')
                .Append(figures.Run / 1000)
                .Append('/')
                .Append(figures.Ready / 1000);
        }
    }

    public static void EndFrame()
    {
        if (!IsOn || sLine.Length == 0)
            return;
        sWriter ??= new StreamWriter(sPath!, append: false) { AutoFlush = false };
        sWriter.WriteLine(sLine.ToString());
        sLine.Clear();
        if (Time.FrameCount % 60 == 0)
            sWriter.Flush();
        // The next frame's line starts here, with the game's work on it.
        Mark("begin");
    }

    private static (long Run, long Ready) Read(int id)
    {
        try
        {
            var figures = File.ReadAllText($"/proc/self/task/{id}/schedstat").Split(' ');
            return (long.Parse(figures[0]), long.Parse(figures[1]));
        }
        catch (Exception exception) when (exception is IOException or FormatException or IndexOutOfRangeException)
        {
            return (0, 0);
        }
    }

    // The renderer starts its threads with the first context; they are looked for again every few hundred frames.
    private static void FindThreads()
    {
        if (sThreadsFoundAt >= 0 && Time.FrameCount - sThreadsFoundAt < 300)
            return;
        sThreadsFoundAt = Time.FrameCount;
        sThreads.Clear();
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var id = int.Parse(Path.GetFileName(folder));
                var name = File.ReadAllText(Path.Combine(folder, "comm")).Trim();
                if (id == Environment.ProcessId)
                    sThreads.Add((id, "game"));
                else if (name.Contains(":gl", StringComparison.Ordinal))
                    sThreads.Add((id, "driver"));
                else if (name.StartsWith("llvmpipe", StringComparison.Ordinal))
                    sThreads.Add((id, "s" + name["llvmpipe-".Length..]));
            }
            catch (Exception exception) when (exception is IOException or FormatException or ArgumentException)
            {
                // The thread ended while it was read.
            }
        }
    }
}
