using SDL;
using static SDL.SDL3;

namespace Tidewake.Desktop;

/// <summary>
/// Puts the threads that a frame waits for, the game's own and the driver's that takes its GL calls, ahead of the
/// software renderer's shading threads, one a core, which wake at every flush and take the core of a thread at work:
/// a page's click, built while the frame before it is still being shaded, waited for one, and so did the runtime's
/// compiler and the workers. The system may refuse, as it does a user without the right; the threads then run as
/// they were.
/// </summary>
internal static class FrameThreads
{
    // The niceness that the window's library gives a thread of high priority.
    private const int DriverNiceness = -10;

    // Mesa starts the driver's thread with the first context made current; it is looked for over the first frames.
    private const int FramesToFindTheDriver = 10;

    private static int sLookedFor;

    /// <summary>On the game's thread.</summary>
    public static void RaiseGame() => SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH);

    /// <summary>After a frame has been drawn, until the driver's thread has been found.</summary>
    public static void RaiseDriver()
    {
        if (!OperatingSystem.IsLinux() || sLookedFor >= FramesToFindTheDriver)
            return;
        sLookedFor++;
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                // Mesa names it after the process, with ":gl" and a number.
                if (!File.ReadAllText(Path.Combine(folder, "comm")).Contains(":gl", StringComparison.Ordinal))
                    continue;
                SDL_SetLinuxThreadPriority(long.Parse(Path.GetFileName(folder)), DriverNiceness);
                sLookedFor = FramesToFindTheDriver;
            }
            catch (Exception exception) when (exception is IOException or FormatException)
            {
                // The thread ended while it was read.
            }
        }
    }
}
