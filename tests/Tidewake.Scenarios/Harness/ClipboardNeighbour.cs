/*
 * Speaks to the X display through the X library as a second client, able to play both sides of a
 * clipboard exchange. As owner it takes the selection with TakeClipboard and leaves requests
 * queued until AnswerWhatWasAsked replies to them. As requestor, Paste asks for the list of
 * formats and then for the text, with Ask stepping the game until the reply comes and Read
 * fetching it from the window's property. Both sides share one event buffer, which each XNextEvent
 * overwrites, so an event's fields must be read before the next is taken.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text;

namespace Tidewake.Scenarios;

/// <summary>
/// Another program on the game's X display that takes the clipboard and pastes from it, as a clipboard manager or an
/// editor does, through a connection of its own. It answers what it is asked only when the scenario lets it.
/// </summary>
public sealed class ClipboardNeighbour : IDisposable
{
    private const string X11 = "libX11.so.6";
    /// <summary>
    /// These numbers are the X protocol's own, for event types, property mode and the predefined
    /// ATOM type, and cannot be chosen freely.
    /// </summary>
    private const int SelectionRequest = 30;
    private const int SelectionNotify = 31;
    private const int PropModeReplace = 0;
    private const nint XaAtom = 4;

    // The X library's events are 24 longs; the fields of the selection events lie at these offsets.
    private const int EventSize = 24 * 8;
    /// <summary>
    /// Offsets in bytes, which hold where longs and pointers take eight.
    /// </summary>
    private const int RequestRequestor = 40;
    private const int RequestSelection = 48;
    private const int RequestTarget = 56;
    private const int RequestProperty = 64;
    private const int RequestTime = 72;
    /// <summary>
    /// A notify event has no owner field, so its fields lie eight bytes lower than a request's: the
    /// property is at 56, not 64.
    /// </summary>
    private const int NotifyProperty = 56;

    private static readonly TimeSpan sPatience = TimeSpan.FromSeconds(10);

    private readonly nint mDisplay;
    private readonly nint mWindow;
    private readonly nint mClipboard;
    private readonly nint mTargets;
    private readonly nint mText;
    private readonly nint mPasted;
    /// <summary>
    /// Unmanaged memory that lives as long as the object; Dispose frees it.
    /// </summary>
    private readonly nint mEvent = Marshal.AllocHGlobal(EventSize);

    public ClipboardNeighbour()
    {
        // A null name makes the library use the DISPLAY variable; it returns 0 when it cannot
        // connect.
        mDisplay = XOpenDisplay(null);
        if (mDisplay == 0)
            throw new ScenarioFailure("The clipboard's neighbour found no X display to open.");
        // Never mapped, so nothing shows: the window is there to own the selection and to receive
        // pasted data.
        mWindow = XCreateSimpleWindow(mDisplay, XDefaultRootWindow(mDisplay), 0, 0, 1, 1, 0, 0, 0);
        mClipboard = XInternAtom(mDisplay, "CLIPBOARD", false);
        mTargets = XInternAtom(mDisplay, "TARGETS", false);
        mText = XInternAtom(mDisplay, "UTF8_STRING", false);
        // The property on the own window in which the clipboard's owner is asked to put its data.
        mPasted = XInternAtom(mDisplay, "NEIGHBOUR_PASTE", false);
    }

    /// <summary>Takes the clipboard, with the display's answer that it has.</summary>
    public void TakeClipboard()
    {
        XSetSelectionOwner(mDisplay, mClipboard, mWindow, 0);
        // Waits until the display has handled the request, and keeps queued events because discard
        // is false.
        XSync(mDisplay, false);
    }

    /// <summary>Answers, now, whoever asked what the neighbour offers while it held the clipboard.</summary>
    public void AnswerWhatWasAsked()
    {
        // Brings in the requests that the display has already passed on, so that XPending counts
        // them.
        XSync(mDisplay, false);
        while (XPending(mDisplay) > 0)
        {
            XNextEvent(mDisplay, mEvent);
            // The event's type is its first int. Other kinds, such as the notice that the
            // selection is lost, are taken off the queue without an answer.
            if (Marshal.ReadInt32(mEvent) == SelectionRequest)
                Answer();
        }
    }

    /// <summary>Pastes as a program does: asks what the clipboard offers, then for its text, while the game plays.</summary>
    public string Paste(Player player)
    {
        // Atoms come as 32-bit items, which the library hands over as eight-byte longs: two
        // formats make 16 bytes, read at 0 and 8.
        var offered = Ask(player, mTargets, format: 32);
        if (!Enumerable.Range(0, offered.Length / 8).Any(item => BitConverter.ToInt64(offered, item * 8) == mText))
            throw new ScenarioFailure("The clipboard offers no text.");
        return Encoding.UTF8.GetString(Ask(player, mText, format: 8));
    }

    /// <summary>
    /// Asks for the clipboard in one format and returns the raw bytes. The game may itself be the
    /// owner and needs its steps to answer, so a blocking wait here would starve it.
    /// </summary>
    private byte[] Ask(Player player, nint target, int format)
    {
        XConvertSelection(mDisplay, mClipboard, target, mPasted, mWindow, 0);
        // Sends the buffered request without waiting for a reply.
        XFlush(mDisplay);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < sPatience; )
        {
            player.Step();
            while (XPending(mDisplay) > 0)
            {
                XNextEvent(mDisplay, mEvent);
                if (Marshal.ReadInt32(mEvent) != SelectionNotify)
                    continue;
                // A property of 0 is the owner's way to refuse the format.
                if (Marshal.ReadIntPtr(mEvent, NotifyProperty) == 0)
                    throw new ScenarioFailure($"The clipboard refused to give its {Name(target)}.");
                return Read(format);
            }
        }
        throw new ScenarioFailure($"The clipboard's owner never gave its {Name(target)}.");
    }

    private byte[] Read(int format)
    {
        // Reads from the start, up to 65536 units of four bytes, or 256 KB. Type 0 accepts any
        // type, and delete clears the property once it has been read to its end, ready for the
        // next request.
        XGetWindowProperty(
            mDisplay,
            mWindow,
            mPasted,
            0,
            1 << 16,
            true,
            0,
            out _,
            out var given,
            out var count,
            out _,
            out var data
        );
        try
        {
            // A property that does not exist comes back with format 0 and fails here too.
            if (given != format)
                throw new ScenarioFailure($"The clipboard gave {given}-bit items where {format}-bit ones were asked.");
            // The X library hands 32-bit items as longs.
            var bytes = new byte[(int)count * (format == 32 ? 8 : 1)];
            // The length depends on the format: three 32-bit items take 24 bytes, five 8-bit ones
            // take 5.
            Marshal.Copy(data, bytes, 0, bytes.Length);
            return bytes;
        }
        finally
        {
            // The library allocated this block, so it must go back through XFree, also when the
            // format was wrong.
            XFree(data);
        }
    }

    // Offers text, as it still would after it lost the clipboard.
    private void Answer()
    {
        // Relies on the shared buffer still holding the request just taken from the queue.
        var requestor = Marshal.ReadIntPtr(mEvent, RequestRequestor);
        var property = Marshal.ReadIntPtr(mEvent, RequestProperty);
        // Only the list of formats is given; a request for anything else, the text included, gets
        // the refusal that Ask also recognises.
        if (Marshal.ReadIntPtr(mEvent, RequestTarget) == mTargets)
            XChangeProperty(mDisplay, requestor, property, XaAtom, 32, PropModeReplace, [mTargets, mText], 2);
        else
            property = 0;
        // A second buffer, since the request's fields are still read while the reply is filled in.
        var notice = Marshal.AllocHGlobal(EventSize);
        try
        {
            // Fresh unmanaged memory holds leftovers, so the fields not set below must be cleared.
            Marshal.Copy(new byte[EventSize], 0, notice, EventSize);
            Marshal.WriteInt32(notice, SelectionNotify);
            // Selection, target and time are echoed from the request, by which the requestor can
            // match the reply to it.
            Marshal.WriteIntPtr(notice, 32, requestor);
            Marshal.WriteIntPtr(notice, 40, Marshal.ReadIntPtr(mEvent, RequestSelection));
            Marshal.WriteIntPtr(notice, 48, Marshal.ReadIntPtr(mEvent, RequestTarget));
            Marshal.WriteIntPtr(notice, 56, property);
            Marshal.WriteIntPtr(notice, 64, Marshal.ReadIntPtr(mEvent, RequestTime));
            // With an empty mask the event goes to the client that created the requestor's window.
            XSendEvent(mDisplay, requestor, false, 0, notice);
            XFlush(mDisplay);
        }
        finally
        {
            Marshal.FreeHGlobal(notice);
        }
    }

    private string Name(nint target) => target == mTargets ? "list of formats" : "text";

    public void Dispose()
    {
        // The window goes while its connection is still open; after XCloseDisplay the display
        // pointer may no longer be used.
        XDestroyWindow(mDisplay, mWindow);
        XCloseDisplay(mDisplay);
        Marshal.FreeHGlobal(mEvent);
    }

    /// <summary>
    /// In these imports nint carries pointers, window ids, atoms and times, which are all
    /// long-sized in the library.
    /// </summary>
    [DllImport(X11)]
    private static extern nint XOpenDisplay(string? name);

    [DllImport(X11)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(X11)]
    private static extern nint XCreateSimpleWindow(
        nint display,
        nint parent,
        int x,
        int y,
        uint width,
        uint height,
        uint borderWidth,
        nuint border,
        nuint background
    );

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(X11)]
    private static extern int XSetSelectionOwner(nint display, nint selection, nint owner, nint time);

    [DllImport(X11)]
    private static extern int XConvertSelection(
        nint display,
        nint selection,
        nint target,
        nint property,
        nint requestor,
        nint time
    );

    /// <summary>
    /// For format 32 the library expects an array of longs, hence nint[], and count is in items,
    /// not bytes.
    /// </summary>
    [DllImport(X11)]
    private static extern int XChangeProperty(
        nint display,
        nint window,
        nint property,
        nint type,
        int format,
        int mode,
        nint[] data,
        int count
    );

    /// <summary>
    /// Offset and length are in four-byte units whatever the format, while count is in items of the
    /// given format.
    /// </summary>
    [DllImport(X11)]
    private static extern int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        bool delete,
        nint type,
        out nint givenType,
        out int givenFormat,
        out nuint count,
        out nuint bytesAfter,
        out nint data
    );

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint happening);

    [DllImport(X11)]
    private static extern int XPending(nint display);

    [DllImport(X11)]
    private static extern int XNextEvent(nint display, nint happening);

    [DllImport(X11)]
    private static extern int XSync(nint display, bool discard);

    [DllImport(X11)]
    private static extern int XFlush(nint display);

    [DllImport(X11)]
    private static extern int XFree(nint data);

    [DllImport(X11)]
    private static extern int XDestroyWindow(nint display, nint window);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
