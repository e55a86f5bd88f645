namespace Tidewake.Desktop;

/// <summary>The C library's allocator, which the drivers, the sound and the database draw on.</summary>
public static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaLimit = -8;
    private const int Arenas = 1;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Left alone, Linux's allocator gives each thread that allocates at the same moment as another a pool of its
    /// own, up to eight for each core. The thread pool's workers come and go, each settles in a pool, and what a
    /// frame frees in one pool cannot serve a frame in another: the process grows battle after battle without
    /// holding more. One pool serves the window, the drivers and the workers alike: beside a second, the battle's
    /// peak held 6-16 MB more of pages freed in one pool and wanted in the other, and the frames took as long. Only
    /// before the ninth pool is made does the limit take, so call this first thing in the process. Even so, threads
    /// started before it, the runtime's among them, may have taken pools of their own by then (six in a benchmark's
    /// battle), whose free tops the allocator never hands back (a trim returns only the first pool's top): ./play and
    /// the scripts that run the game set the same limit in the environment, where it holds from the process's start.
    /// </summary>
    public static void SharePools()
    {
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)Libc.Find("mallopt");
        if (setOption != null)
            setOption(ArenaLimit, Arenas);
    }

    /// <summary>
    /// A software renderer allocates and frees megabytes in every frame. Left alone, Linux's allocator hands them
    /// back to the system each time, and faulting them in again can take longer than the drawing. A block of 4 MB or
    /// more, a large picture's or target's copy, is still mapped apart and handed back as it is freed: kept in the
    /// pool, such blocks left free pages at the battle's peak that no frame took again.
    /// </summary>
    internal static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)Libc.Find("mallopt");
        if (setOption == null)
            return;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }

    // Looked up once: a lookup allocates, and the trim comes amid frames too, as the device lets go of what it held.
    private static readonly delegate* unmanaged[Cdecl]<nuint, int> sTrim = (delegate* unmanaged[Cdecl]<nuint, int>)
        Libc.Find("malloc_trim");

    /// <summary>Hands back what is free now. For after a load, whose needs no frame will have again.</summary>
    internal static void ReleaseFreedMemory()
    {
        if (sTrim != null)
            sTrim(0);
    }
}
