using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tidewake.Desktop;

/// <summary>
/// Keeps the game alive when it copies something again while another program has just taken the clipboard. SDL asks
/// every new owner what it offers, and takes the answer, should it come after the game's newer copy, for news that
/// this copy is gone: it lets go of the copy's formats while it still answers other programs' requests with them, and
/// the next request reads freed memory. The game never asks what the clipboard offers but when it pastes, which asks
/// the owner afresh, so SDL is told of no new owner at all.
/// </summary>
internal static unsafe class X11ClipboardOwners
{
    // The offset of XFixes's selection notice from the extension's first event.
    private const int SelectionNotify = 0;

    private static int sSelectionNotice = -1;

    /// <summary>Once the window is open; once a process. The X events pass <see cref="Passes"/> from then on.</summary>
    public static void Ignore(SDL_Window* window)
    {
        if (sSelectionNotice >= 0)
            return;
        var display = SDL_GetPointerProperty(SDL_GetWindowProperties(window), "SDL.window.x11.display", 0);
        if (
            display == 0
            || !NativeLibrary.TryLoad("libXfixes.so.3", out var library)
            || !NativeLibrary.TryGetExport(library, "XFixesQueryExtension", out var export)
        )
            return;
        int eventBase,
            errorBase;
        if (((delegate* unmanaged[Cdecl]<nint, int*, int*, int>)export)(display, &eventBase, &errorBase) == 0)
            return;
        sSelectionNotice = eventBase + SelectionNotify;
    }

    /// <summary>Whether SDL is to see an X event, which begins with its type.</summary>
    public static bool Passes(nint happening) => *(int*)happening != sSelectionNotice;
}
