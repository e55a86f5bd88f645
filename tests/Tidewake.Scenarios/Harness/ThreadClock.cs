using System.Runtime.InteropServices;

namespace Tidewake.Scenarios;

/// <summary>
/// The processor time that the calling thread has spent: on a loaded machine it leaves out the time that the thread
/// waited for a turn, which the wall clock counts.
/// </summary>
internal static class ThreadClock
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

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int GetTime(int clock, out TimeSpec time);
}
