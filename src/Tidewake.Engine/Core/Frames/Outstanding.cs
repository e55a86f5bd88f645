namespace Tidewake.Engine.Core;

/// <summary>Counts the jobs on worker threads that the game waits for, so that a hand-stepped clock need not run ahead of them.</summary>
public sealed class Outstanding : IDisposable
{
    private static int sCount;

    private int mIsOpen = 1;

    private Outstanding() { }

    public static bool Any => Volatile.Read(ref sCount) > 0;

    /// <summary>Call it before the job is handed to its thread, and dispose of it once the result can be picked up.</summary>
    public static Outstanding Begin()
    {
        Interlocked.Increment(ref sCount);
        return new Outstanding();
    }

    public void Dispose()
    {
        if (Interlocked.Exchange(ref mIsOpen, 0) == 1)
            Interlocked.Decrement(ref sCount);
    }
}
