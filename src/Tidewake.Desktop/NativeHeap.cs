using System.Runtime.InteropServices;

namespace Tidewake.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software renderer allocates and frees megabytes in every frame. Left alone, Linux's allocator hands them
    /// back to the system each time, and faulting them in again can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)
        )
            return;
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)export;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }
}
