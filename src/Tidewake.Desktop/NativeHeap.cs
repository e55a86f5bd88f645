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
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)Find("mallopt");
        if (setOption == null)
            return;
        setOption(TrimThreshold, 128 * Megabyte);
        setOption(MapThreshold, 32 * Megabyte);
    }

    /// <summary>Hands back what is free now. For after a load, whose needs no frame will have again.</summary>
    public static void ReleaseFreedMemory()
    {
        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)Find("malloc_trim");
        if (trim != null)
            trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var export)
            ? export
            : 0;
}
