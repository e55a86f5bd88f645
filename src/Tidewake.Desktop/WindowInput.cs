using SDL;
using Tidewake.Engine.Inputs;
using static SDL.SDL3;

namespace Tidewake.Desktop;

/// <summary>Hands the window's events to the engine, and the engine's wishes for typing and a captured pointer to the window.</summary>
internal sealed unsafe class WindowInput(SDL_Window* window)
{
    private readonly PointerHold mHold = new();
    private readonly PointerWatch mWatch = new();
    private bool mIsTyping;
    private bool mIsCaptured;

    // The window could not read the mouse's own motion, so the captured pointer is held by putting it back.
    private bool mIsHeldByHand;

    // The pointer has moved with no motion of the mouse's own, or has strayed towards the window's edge while captured, so
    // every capture holds it by putting it back.
    private bool mMovesWithoutMotion;

    /// <summary>Holds a captured pointer by putting it back even where the window can read the mouse's own motion.</summary>
    public bool HoldsByHand { get; set; }

    /// <summary>
    /// Whether an event is dated back by the time it waited in the window's queue. A host that steps the game's clock
    /// by hand, which stands still while the host waits for what it sent, turns this off: each event is then dated as
    /// it is handed on, on the clock that the game reads, and so never before the moment at which it was sent.
    /// </summary>
    public bool DatesEventsBack { get; set; } = true;

    public void ApplyRequests()
    {
        if (mIsTyping != Input.IsTyping)
        {
            mIsTyping = Input.IsTyping;
            _ = mIsTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
        }
        if (mIsCaptured != Input.IsPointerCaptured)
        {
            mIsCaptured = Input.IsPointerCaptured;
            if (!mIsCaptured)
                PutPointerBack();
            Capture(mIsCaptured);
        }
        // A captured pointer is put there when it is freed.
        if (Input.IsPointerPlaced && !mIsCaptured)
            PutPointerBack();
    }

    /// <returns>Whether it was an event of the keyboard or the mouse.</returns>
    public bool Handle(in SDL_Event happening)
    {
        // The window's events wait for the next frame: each keeps the time at which the player made it, reckoned back
        // from now by its wait on the wall's clock, which is the game's own unless the clock is stepped by hand.
        var at =
            happening.common.timestamp == 0 || !DatesEventsBack
                ? float.NaN
                : Time.RealSinceStartup - (SDL_GetTicksNS() - happening.common.timestamp) / 1e9f;
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happening.key.repeat:
                KeyLog.Read(KeyMap.Of(happening.key.scancode), isDown: true, isRepeat: true);
                Input.Feed(InputEvent.Repeat(KeyMap.Of(happening.key.scancode)) with { At = at });
                return true;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                FeedKey(KeyMap.Of(happening.key.scancode), happening.key.down, at);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                FeedMove(happening.button.x, happening.button.y, Vector2.Zero, at);
                FeedKey(KeyMap.Of(happening.button.Button), happening.button.down, at);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when mIsHeldByHand && mIsCaptured:
                HoldMove(happening.motion, at);
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                mWatch.NoteOwnMotion();
                FeedMove(
                    happening.motion.x,
                    happening.motion.y,
                    new Vector2(happening.motion.xrel, -happening.motion.yrel),
                    at
                );
                return true;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Feed(InputEvent.Wheel(new Vector2(happening.wheel.x, happening.wheel.y)) with { At = at });
                return true;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.Feed(InputEvent.Typed(happening.text.GetText() ?? "") with { At = at });
                return true;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetPaused(false);
                break;
        }
        return false;
    }

    /// <summary>
    /// Looks, after a pump's events, at the pointer that the window holds by reading the mouse's own motion: one that
    /// has moved with none, as a pen's, a virtual machine's or a remote desktop's does, is held by putting it back from
    /// then on, and its move turns the aim as the mouse's would have. So is one that has strayed so far that its next
    /// motion might take it to the window's edge or off it, where a motion made up from where the pointer goes stops,
    /// and the aim with it: it is taken back while that motion is still whole. A pointer held by putting it back counts
    /// the pumps that its putting back takes to come.
    /// </summary>
    public void WatchPointer()
    {
        mHold.Pumped();
        if (!mIsCaptured || mIsHeldByHand)
            return;
        float x,
            y;
        SDL_GetGlobalMouseState(&x, &y);
        if (mWatch.Look(new Vector2(x, y)) is not { } moved)
        {
            if (HasStrayed(new Vector2(x, y)))
            {
                mMovesWithoutMotion = true;
                SDL_SetWindowRelativeMouseMode(window, false);
                HoldByHand();
            }
            return;
        }
        mMovesWithoutMotion = true;
        SDL_SetWindowRelativeMouseMode(window, false);
        var middle = HoldByHand();
        FeedMove(middle.X, middle.Y, new Vector2(moved.X, -moved.Y), Time.RealSinceStartup);
    }

    /// <summary>
    /// Takes or frees the pointer. Where the window reads the mouse's own motion, the pointer is hidden and its motion
    /// comes however far it goes; where it cannot (an X server without raw input), or the pointer moves with no motion
    /// of its own, the pointer is hidden, kept in the window and put back in its middle as it strays, so that its motion
    /// never stops at an edge.
    /// </summary>
    private void Capture(bool isCaptured)
    {
        mHold.Forget();
        mWatch.Forget();
        if (isCaptured)
        {
            mIsHeldByHand = HoldsByHand || mMovesWithoutMotion || !SDL_SetWindowRelativeMouseMode(window, true);
            if (mIsHeldByHand)
                HoldByHand();
        }
        else if (mIsHeldByHand)
        {
            mIsHeldByHand = false;
            SDL_SetWindowMouseGrab(window, false);
            SDL_ShowCursor();
        }
        else
            SDL_SetWindowRelativeMouseMode(window, false);
    }

    private bool HasStrayed(Vector2 global)
    {
        int left,
            top,
            width,
            height;
        SDL_GetWindowPosition(window, &left, &top);
        SDL_GetWindowSize(window, &width, &height);
        return PointerHold.HasStrayed(global - new Vector2(left, top), new Vector2(width, height));
    }

    /// <returns>The window's middle, where the pointer is put, in the window's points.</returns>
    private Vector2 HoldByHand()
    {
        mIsHeldByHand = true;
        SDL_HideCursor();
        SDL_SetWindowMouseGrab(window, true);
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        var middle = mHold.PutAt(new Vector2(width, height) / 2);
        SDL_WarpMouseInWindow(window, middle.X, middle.Y);
        return middle;
    }

    private void HoldMove(in SDL_MouseMotionEvent motion, float at)
    {
        var position = new Vector2(motion.x, motion.y);
        if (mHold.IsPutBack(position))
            return;
        FeedMove(motion.x, motion.y, new Vector2(motion.xrel, -motion.yrel), at);
        int width,
            height;
        SDL_GetWindowSize(window, &width, &height);
        if (mHold.PutBack(position, new Vector2(width, height)) is { } middle)
            SDL_WarpMouseInWindow(window, middle.X, middle.Y);
    }

    private static void FeedKey(Key key, bool isDown, float at)
    {
        if (key == Key.None)
            return;
        KeyLog.Read(key, isDown, isRepeat: false);
        Input.Feed((isDown ? InputEvent.Down(key) : InputEvent.Up(key)) with { At = at });
    }

    // The window counts points from its top; the engine counts pixels from its bottom.
    private void FeedMove(float x, float y, Vector2 delta, float at)
    {
        var density = SDL_GetWindowPixelDensity(window);
        Input.Feed(
            InputEvent.Move(new Vector2(x * density, Screen.Height - y * density), delta * density) with
            {
                At = at,
            }
        );
    }

    private void PutPointerBack()
    {
        Input.OnPointerPlaced();
        var density = SDL_GetWindowPixelDensity(window);
        SDL_WarpMouseInWindow(
            window,
            Input.PointerPosition.X / density,
            (Screen.Height - Input.PointerPosition.Y) / density
        );
    }
}
