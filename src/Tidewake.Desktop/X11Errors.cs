using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tidewake.Desktop;

/// <summary>
/// Keeps the game alive when another program asks for what it put on the clipboard and closes its window before the
/// answer reaches it. The answer is written into that window, and the X library's own handler ends the process on the
/// error that the server then reports. Every other error goes to the handler that was there before.
/// </summary>
internal static unsafe class X11Errors
{
    private const byte BadWindow = 3;
    private const byte ChangeProperty = 18;
    private const byte SendEvent = 25;

    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> sPrevious;
    private static bool sHeld;

    /// <summary>After the video has started on X11, whose start sets a handler of its own; once a process.</summary>
    public static void Hold()
    {
        if (
            sHeld
            || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var export)
        )
            return;
        var setHandler = (delegate* unmanaged[Cdecl]<
            delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>,
            delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>>)export;
        sPrevious = setHandler(&Handle);
        sHeld = true;
    }

    // Answering a window that no longer exists.
    private static bool IsAnswerToAGoneWindow(byte errorCode, byte requestCode) =>
        errorCode == BadWindow && requestCode is ChangeProperty or SendEvent;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, ErrorEvent* error)
    {
        if (IsAnswerToAGoneWindow(error->ErrorCode, error->RequestCode))
        {
            Log.Warning($"The window 0x{error->ResourceId:x} closed before the clipboard's answer reached it.");
            return 0;
        }
        return sPrevious != null ? sPrevious(display, error) : 0;
    }

    // The X library's XErrorEvent.
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
