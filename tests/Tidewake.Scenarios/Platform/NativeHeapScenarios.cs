using System.Runtime.InteropServices;

namespace Tidewake.Scenarios;

public static class NativeHeapScenarios
{
    private const int Threads = 8;
    private const int Allocations = 2_000;

    /// <summary>
    /// Threads that allocate at the same moment share the C library's first pool: ./play, the scripts and the
    /// scenarios' runner limit the pools to one from the game process's start, before the runtime's own threads could
    /// take pools of their own.
    /// </summary>
    [Scenario]
    public static void Threads_that_allocate_at_once_share_one_pool(Player player)
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var start = new Barrier(Threads);
        var threads = Enumerable
            .Range(0, Threads)
            .Select(_ => new Thread(() =>
            {
                start.SignalAndWait();
                for (var i = 0; i < Allocations; i++)
                    Marshal.FreeHGlobal(Marshal.AllocHGlobal(256 << (i % 8)));
            }))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        Assert.Equal(0, MemoryLog.OtherPoolBlocks());
    }
}
