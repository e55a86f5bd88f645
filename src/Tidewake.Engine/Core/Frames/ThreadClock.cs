using System.Runtime.InteropServices;

namespace Tidewake.Engine.Core;

/// <summary>
/// The processor time that the calling thread has spent: on a loaded machine it leaves out the time that the thread
/// waited for a turn, which the wall clock counts.
/// </summary>
public static class ThreadClock
{
    private const int ThreadProcessorTime = 3;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux();

    /// <returns>Milliseconds since the thread started, or 0 where the system does not tell.</returns>
    public static double Milliseconds()
    {
        if (!IsAvailable || GetTime(ThreadProcessorTime, out var time) != 0)
            return 0;
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    /// <summary>The processor time of another thread of this process, by its system id; 0 where the system does not tell.</summary>
    public static double MillisecondsOf(int threadId)
    {
        // The clock of a thread's scheduled time, as the system numbers it for any thread of the process.
        var clock = (~threadId << 3) | 6;
        if (!IsAvailable || GetTime(clock, out var time) != 0)
            return 0;
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    /// <summary>The calling thread's id as the system numbers it.</summary>
    public static int SystemThreadId() => IsAvailable ? GetThreadId() : 0;

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int GetThreadId();

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);
}
