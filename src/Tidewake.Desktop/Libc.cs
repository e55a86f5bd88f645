using System.Runtime.InteropServices;

namespace Tidewake.Desktop;

/// <summary>The system's C library, whose functions the host calls where the system has them.</summary>
internal static class Libc
{
    /// <summary>The address of one of its functions; 0 where there is no such library or function.</summary>
    public static nint Find(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var library)
        && NativeLibrary.TryGetExport(library, function, out var export)
            ? export
            : 0;
}
