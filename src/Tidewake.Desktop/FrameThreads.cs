using SDL;
using static SDL.SDL3;

namespace Tidewake.Desktop;

/// <summary>
/// Puts the threads that a frame waits for, the game's own and the driver's that takes its GL calls, ahead of the
/// software renderer's shading threads, one a core, which wake at every flush and take the core of a thread at work:
/// a page's click, built while the frame before it is still being shaded, waited for one, and so did the runtime's
/// compiler and the workers. They go level again while the game asks it (<see cref="Screen.KeepsFrameThreadsAhead"/>).
/// So do the threads that carry what the game asks to a server in this process and its answers back, for which the
/// frame of a click waits. The system may refuse, as it does a user without the right; the threads then run as they were.
/// </summary>
internal static unsafe class FrameThreads
{
    // The usual policy, with the flag that starts the threads that this one makes at the usual priority rather than at
    // its own: the workers, the warm-ups and the sockets' threads are no part of the frame.
    private const int UsualPolicyResetOnFork = 0x4000_0000;

    // The niceness that the window's library gives a thread of high priority, and the usual one.
    private const int NicenessAhead = -10;
    private const int NicenessLevel = 0;

    // Mesa starts the driver's thread with the first context made current; it is looked for over the first frames.
    private const int FramesToFindTheDriver = 10;

    // The threads through which what the game asks reaches the server in this process, and its answers come back: the
    // link's own (named after their classes), the runtime's socket engine, the server's readers of its links and its
    // logic. Left level, each woke behind the shading threads, and the answers to a page's first questions, for which
    // the frame of its click waits, came a frame or two after it.
    private static readonly string[] sAnswerThreads =
    [
        "SenderThread",
        "ReceiverThread",
        "KcpWorkThread",
        ".NET Sockets",
        "Server reader",
        "Server KCP",
        "Server logic",
    ];

    // The server's reader of a new link starts as the server takes the link in, which may be after the game's first
    // frame with it: the threads are looked for once more a little later.
    private const int FramesToLookAgain = 30;

    private static int sLookedFor;
    private static bool? sAnswersAhead;
    private static int sLinkThreadsSeen;
    private static int sFramesToLookAgain;
    private static long? sDriver;
    private static bool? sGameAhead;
    private static bool? sDriverAhead;
    private static bool? sIsUsersChoice;

    /// <summary>After each frame, on the game's thread.</summary>
    public static void Follow(bool ahead)
    {
        // A priority that the user started the game at stands.
        sIsUsersChoice ??= UsersNiceness() != NicenessLevel;
        if (sIsUsersChoice == true)
            return;
        if (sGameAhead != ahead)
        {
            sGameAhead = ahead;
            SDL_SetCurrentThreadPriority(
                ahead ? SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH : SDL_ThreadPriority.SDL_THREAD_PRIORITY_NORMAL
            );
            ResetOnFork();
        }
        if (FindDriver() is { } driver && sDriverAhead != ahead)
        {
            sDriverAhead = ahead;
            SDL_SetLinuxThreadPriority(driver, ahead ? NicenessAhead : NicenessLevel);
        }
        if (sAnswersAhead != ahead || (ahead && sLinkThreadsSeen != Screen.LinkThreadsStarted))
        {
            FollowAnswerThreads(ahead);
            sFramesToLookAgain = FramesToLookAgain;
        }
        else if (sFramesToLookAgain > 0 && --sFramesToLookAgain == 0)
            FollowAnswerThreads(ahead);
    }

    private static void FollowAnswerThreads(bool ahead)
    {
        (sAnswersAhead, sLinkThreadsSeen) = (ahead, Screen.LinkThreadsStarted);
        if (!OperatingSystem.IsLinux())
            return;
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                var name = File.ReadAllText(Path.Combine(folder, "comm")).TrimEnd('\n');
                if (Array.IndexOf(sAnswerThreads, name) >= 0)
                    SDL_SetLinuxThreadPriority(
                        long.Parse(Path.GetFileName(folder)),
                        ahead ? NicenessAhead : NicenessLevel
                    );
            }
            catch (Exception exception) when (exception is IOException or FormatException)
            {
                // The thread ended while it was read.
            }
        }
    }

    private static int UsersNiceness()
    {
        var getPriority = (delegate* unmanaged[Cdecl]<int, int, int>)(
            OperatingSystem.IsLinux() ? Libc.Find("getpriority") : 0
        );
        if (getPriority == null)
            return NicenessLevel;
        // The process's, as it was started.
        const int OfTheProcess = 0;
        return getPriority(OfTheProcess, 0);
    }

    private static void ResetOnFork()
    {
        var setScheduler = (delegate* unmanaged[Cdecl]<int, int, int*, int>)(
            OperatingSystem.IsLinux() ? Libc.Find("sched_setscheduler") : 0
        );
        if (setScheduler == null)
            return;
        // The calling thread, with a priority of 0, which is the only one of the usual policy.
        var priority = 0;
        _ = setScheduler(0, UsualPolicyResetOnFork, &priority);
    }

    private static long? FindDriver()
    {
        if (sDriver is not null || !OperatingSystem.IsLinux() || sLookedFor >= FramesToFindTheDriver)
            return sDriver;
        sLookedFor++;
        foreach (var folder in Directory.EnumerateDirectories("/proc/self/task"))
        {
            try
            {
                // Mesa names it after the process, with ":gl" and a number.
                if (File.ReadAllText(Path.Combine(folder, "comm")).Contains(":gl", StringComparison.Ordinal))
                    return sDriver = long.Parse(Path.GetFileName(folder));
            }
            catch (Exception exception) when (exception is IOException or FormatException)
            {
                // The thread ended while it was read.
            }
        }
        return null;
    }
}
