using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidewake.Desktop;

/// <summary>
/// Keeps the game alive through the X errors that the X library's own handlers end the process on, so that it closes
/// as it does when its window's close button is pressed, with all that it keeps saved:
/// - another program asks for what the game put on the clipboard and closes its window before the answer reaches it,
///   which is written into that window;
/// - the game's window is destroyed under it, by another program or by the session, and its next drawing is refused
///   (the end of the window is heard of as an event too, and ends the game);
/// - the connection to the display breaks, as it does when the session ends or the display server goes, from which
///   on every call of the X library returns at once.
/// Every other error goes to the handler that was there before.
/// </summary>
internal static unsafe class X11Errors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;
    private const byte ChangeProperty = 18;
    private const byte SendEvent = 25;
    private const int DestroyNotify = 17;

    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> sPrevious;
    private static bool sHeld;
    private static nuint sWindow;
    private static int sMainThread;

    // Time for the main thread to end the game by itself, when another one met the broken connection.
    private static readonly TimeSpan OtherThreadsPatience = TimeSpan.FromSeconds(5);
    private static int sLost;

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

    /// <summary>Once the window is open: its display's loss and the window's own end the game, and not the process.</summary>
    public static void Watch(SDL_Window* window)
    {
        sMainThread = Environment.CurrentManagedThreadId;
        var properties = SDL_GetWindowProperties(window);
        sWindow = (nuint)SDL_GetNumberProperty(properties, "SDL.window.x11.window", 0);
        var display = SDL_GetPointerProperty(properties, "SDL.window.x11.display", 0);
        SDL_SetX11EventHook(&Sift, 0);
        // Older X libraries have no say in what follows the loss of the display: they end the process.
        if (
            display == 0
            || !NativeLibrary.TryLoad("libX11.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setExit)
        )
            return;
        // The library's own handler of a broken connection ends the process itself; the exit is looked up before it.
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setHandler)(&ConnectionBroken);
        ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)setExit)(
            display,
            &CarryOn,
            0
        );
    }

    // SDL watches its window's structure, so the window's end comes as an event too, which SDL itself leaves be; a
    // window that draws nothing, as a minimised one, would otherwise never learn of it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Sift(nint userData, nint happening)
    {
        var notice = (DestroyNotice*)happening;
        if (notice->Type == DestroyNotify && sWindow != 0 && notice->Window == sWindow)
            Lose("The window was destroyed under the game.");
        return X11ClipboardOwners.Passes(happening);
    }

    /// <summary>Whether the window or its display has gone, so that nothing more can be shown.</summary>
    public static bool IsLost => Volatile.Read(ref sLost) != 0;

    // Answering a window that no longer exists.
    private static bool IsAnswerToAGoneWindow(byte errorCode, byte requestCode) =>
        errorCode == BadWindow && requestCode is ChangeProperty or SendEvent;

    // Once the window has gone, whatever was drawn into it or asked of it is refused too.
    private static bool IsAboutTheWindow(in ErrorEvent error) =>
        error.ErrorCode is BadWindow or BadDrawable && (IsLost || (sWindow != 0 && error.ResourceId == sWindow));

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Handle(nint display, ErrorEvent* error)
    {
        if (IsAnswerToAGoneWindow(error->ErrorCode, error->RequestCode))
        {
            Log.Warning($"The window 0x{error->ResourceId:x} closed before the clipboard's answer reached it.");
            return 0;
        }
        if (IsAboutTheWindow(*error))
        {
            Lose($"The window went from under the game (X error {error->ErrorCode} on 0x{error->ResourceId:x}).");
            return 0;
        }
        return sPrevious != null ? sPrevious(display, error) : 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int ConnectionBroken(nint display) => 0;

    // The call that met the broken connection would go on to wait for the display for good, once this returns: the
    // game ends here, as it does after its last frame, and the process with it.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void CarryOn(nint display, nint userData)
    {
        Lose("The connection to the display was lost.");
        if (Environment.CurrentManagedThreadId == sMainThread)
            Log.Guard(Application.ShutDown);
        else
            Thread.Sleep(OtherThreadsPatience);
        Environment.Exit(0);
    }

    private static void Lose(string why)
    {
        if (Interlocked.Exchange(ref sLost, 1) == 0)
            Log.Warning(why + " The game closes.");
        Application.Quit();
    }

    // The X library's XDestroyWindowEvent.
    [StructLayout(LayoutKind.Sequential)]
    private struct DestroyNotice
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Event;
        public nuint Window;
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
