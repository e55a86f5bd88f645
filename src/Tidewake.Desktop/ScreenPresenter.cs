using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using Tidewake.Desktop.OpenGL;
using static SDL.SDL3;

namespace Tidewake.Desktop;

/// <summary>
/// Shows a software renderer's frames from a thread of its own. The renderer shades the calls of every context in one
/// queue, and a swap waits until all that is queued has been shaded: made by the game, it held the game and the
/// driver's thread until the frame before and whatever of the next one was queued already had been shaded, and the
/// renderer's threads then idled while the driver placed the rest. Here each frame is drawn into one of two targets
/// that stand in for the screen; once the next frame first draws, the game waits until the driver's thread has
/// placed the frame, and this thread copies it onto the window and swaps, waiting in the game's stead while the game
/// and the driver go on with the next frame in the other target. The game draws into a target again only once the
/// copy of the frame before it there has been queued, so that at most one frame waits to be shown.
/// </summary>
internal sealed unsafe class ScreenPresenter : IDisposable
{
    private readonly SDL_Window* mWindow;
    private readonly SDL_Window* mHidden;
    private readonly SDL_GLContextState* mContext;
    private readonly GlDevice mDevice;
    private readonly GL mGl;
    private readonly Thread mThread;
    private readonly Action mHandOver;
    private readonly RenderTexture?[] mTargets = new RenderTexture?[2];
    private readonly (uint Picture, int Width, int Height, nint Fence)[] mHanded = new (uint, int, int, nint)[2];
    private readonly object mLock = new();
    private string? mFailure;

    // Frames counted from 1: handed over by the game, copied onto the window (queued) and shown by this thread.
    private long mHandedCount;
    private long mCopiedCount;
    private long mShownCount;
    private double mLastSwapMilliseconds;
    private bool mStops;

    // The target that the frame draws into.
    private int mTurn;

    private ScreenPresenter(SDL_Window* window, SDL_Window* hidden, SDL_GLContextState* context, GlDevice device)
    {
        mWindow = window;
        mHidden = hidden;
        mContext = context;
        (mDevice, mGl) = (device, device.Gl);
        mHandOver = HandOver;
        mThread = new Thread(Show) { Name = "Screen presenter", IsBackground = true };
        mThread.Start();
        AimAt(0);
        device.ScreenDrawn = FollowScreen;
    }

    /// <summary>Set to 1, a software renderer's frames are shown by a presenter; otherwise the game swaps itself.</summary>
    public const string Switch = "TIDEWAKE_PRESENT_THREAD";

    /// <summary>
    /// A presenter for a software renderer that can draw a target as the screen is drawn, with a second context that
    /// shares the first one's pictures, where <see cref="Switch"/> asks for one; null otherwise, and the game then
    /// swaps itself. The game's context is current after, on the window or on a hidden one of its own.
    /// </summary>
    public static ScreenPresenter? For(SDL_Window* window, SDL_GLContextState* gameContext, GlDevice device)
    {
        if (
            Environment.GetEnvironmentVariable(Switch) != "1"
            || !device.IsSoftware
            || !device.TurnsRows
            || !OperatingSystem.IsLinux()
        )
            return null;
        // The game's context leaves the window to this one, whose swaps would otherwise change the window's buffers
        // under it: it draws only into targets, and is made current on a hidden window of its own.
        var hidden = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
        var context = hidden == null ? null : SDL_GL_CreateContext(window);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
        if (context == null || !SDL_GL_MakeCurrent(hidden, gameContext))
        {
            if (context != null)
                SDL_GL_DestroyContext(context);
            SDL_GL_MakeCurrent(window, gameContext);
            if (hidden != null)
                SDL_DestroyWindow(hidden);
            return null;
        }
        return new ScreenPresenter(window, hidden, context, device);
    }

    /// <summary>At the end of a frame: the frame is handed over as the next one first draws.</summary>
    public void FrameDrawn() => mDevice.PendingHandOver = mHandOver;

    /// <summary>Shows the frame drawn last now, and waits until every frame handed over has been shown.</summary>
    public void ShowAll()
    {
        mDevice.HandOverPending();
        lock (mLock)
        {
            while (mShownCount < mHandedCount && mFailure is null)
                Monitor.Wait(mLock);
        }
        ThrowOnFailure();
    }

    public void Dispose()
    {
        ShowAll();
        lock (mLock)
        {
            mStops = true;
            Monitor.PulseAll(mLock);
        }
        mThread.Join();
        SDL_GL_DestroyContext(mContext);
        (mDevice.ScreenStandIn, mDevice.ScreenDrawn) = (null, null);
        foreach (var target in mTargets)
            target?.Release();
    }

    /// <summary>After <see cref="Dispose"/>, with the game's context no longer current: the hidden window goes.</summary>
    public void Close() => SDL_DestroyWindow(mHidden);

    private void HandOver()
    {
        var target = mTargets[mTurn]!;
        var fence = mDevice.PlaceQueued();
        var start = Stopwatch.GetTimestamp();
        lock (mLock)
        {
            var number = mHandedCount + 1;
            mHanded[number & 1] = (GlTexture.Of(mDevice.State, target).Name, target.Width, target.Height, fence);
            mHandedCount = number;
            Monitor.PulseAll(mLock);
            // The other target is drawn into next; the copy of the frame that it last held goes first.
            while (mCopiedCount < number - 1 && mFailure is null)
                Monitor.Wait(mLock);
        }
        ThrowOnFailure();
        if (FrameLog.IsOn)
        {
            var waited = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            FrameLog.Note(
                $"screen free after {waited:0} ms, the frame before shown after {mLastSwapMilliseconds:0} ms"
            );
        }
        AimAt(1 - mTurn);
    }

    // The frame after draws into the target of the given turn, made anew at the screen's size where that changed.
    private void AimAt(int turn)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        if (mTargets[turn] is not { } target || (target.Width, target.Height) != (width, height))
        {
            if (mTargets[turn] is not null)
                WaitUntilShown();
            mTargets[turn]?.Release();
            target = mTargets[turn] = new RenderTexture(width, height, hasDepth: true, RenderTextureFormat.Screen)
            {
                Name = "screen",
                Filter = TextureFilter.Point,
            };
        }
        mDevice.ScreenStandIn = target;
        mTurn = turn;
    }

    // A frame that draws on the screen after the screen's size changed, with no frame handed over between, draws at
    // the new size too.
    private void FollowScreen()
    {
        if (mTargets[mTurn] is { } target && (target.Width, target.Height) != (Screen.Width, Screen.Height))
            AimAt(mTurn);
    }

    private void WaitUntilShown()
    {
        lock (mLock)
        {
            while (mShownCount < mHandedCount && mFailure is null)
                Monitor.Wait(mLock);
        }
    }

    private void ThrowOnFailure()
    {
        if (mFailure is { } failure)
            throw new DesktopException($"the frames could not be shown ({failure}).");
    }

    private void Show()
    {
        if (!SDL_GL_MakeCurrent(mWindow, mContext))
        {
            Fail(SDL_GetError() ?? "no context");
            return;
        }
        SDL_GL_SetSwapInterval(0);
        mGl.Disable(EnableCap.ScissorTest);
        mGl.Disable(EnableCap.Dither);
        // This context's own framebuffer, which reads the frame from its target's picture.
        var reader = mGl.GenFramebuffer();
        mGl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reader);
        while (true)
        {
            (uint Picture, int Width, int Height, nint Fence) frame;
            long number;
            lock (mLock)
            {
                while (mCopiedCount == mHandedCount && !mStops)
                    Monitor.Wait(mLock);
                if (mCopiedCount == mHandedCount)
                    break;
                number = mCopiedCount + 1;
                frame = mHanded[number & 1];
            }
            // The copy waits for the game's frame on the renderer's side, not on this thread: the renderer shades it
            // after every call queued before it, the frame's among them, which the game had placed before it handed
            // the frame over; waited for here, the game would draw the frame after next only once this one is shaded.
            mGl.WaitSync(frame.Fence, SyncBehaviorFlags.None, ulong.MaxValue);
            mGl.DeleteSync(frame.Fence);
            mGl.FramebufferTexture2D(
                FramebufferTarget.ReadFramebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                frame.Picture,
                0
            );
            // The target's rows run from the top down, the window's from the bottom up; as the renderer holds them,
            // both run from the top down, so that the copy turns nothing.
            mGl.BlitFramebuffer(
                0,
                frame.Height,
                frame.Width,
                0,
                0,
                0,
                frame.Width,
                frame.Height,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest
            );
            mGl.Flush();
            _ = mGl.GetError();
            lock (mLock)
            {
                mCopiedCount = number;
                Monitor.PulseAll(mLock);
            }
            var start = Stopwatch.GetTimestamp();
            SDL_GL_SwapWindow(mWindow);
            mLastSwapMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            lock (mLock)
            {
                mShownCount = number;
                Monitor.PulseAll(mLock);
            }
        }
        mGl.DeleteFramebuffer(reader);
        mGl.Finish();
        SDL_GL_MakeCurrent(mWindow, null);
    }

    private void Fail(string failure)
    {
        lock (mLock)
        {
            mFailure = failure;
            Monitor.PulseAll(mLock);
        }
    }
}
