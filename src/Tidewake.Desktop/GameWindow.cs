using SDL;
using Silk.NET.OpenGL;
using Tidewake.Desktop.OpenGL;
using Tidewake.Engine.Inputs;
using static SDL.SDL3;

namespace Tidewake.Desktop;

/// <summary>
/// The window with its graphics device. Once it is open, every frame of the engine draws into it: call
/// <see cref="PumpEvents"/> before a frame and <see cref="Present"/> after it, or leave both to <see cref="GameLoop"/>.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const int MinimumWidth = 640;
    public const int MinimumHeight = 360;

    private readonly SDL_Window* mWindow;
    private readonly SDL_GLContextState* mContext;
    private readonly WindowInput mInput;
    private string mPresentedScene = "";
    private readonly Action mSwap;
    private readonly ScreenPresenter? mPresenter;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public GameWindow(string title, int width, int height)
    {
        mContext = OpenContext(
            title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY,
            out mWindow
        );
        SDL_SetWindowMinimumSize(mWindow, MinimumWidth, MinimumHeight);
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            X11ClipboardOwners.Ignore(mWindow);
            X11Errors.Watch(mWindow);
        }
        Graphics.Device = Device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        SDL_GL_SetSwapInterval(Device.IsSoftware ? 0 : 1);
        if (Device.IsSoftware)
            NativeHeap.KeepFreedMemory();
        mSwap = Swap;
        mInput = new WindowInput(mWindow);
        MeasureScreen();
        mPresenter = ScreenPresenter.For(mWindow, mContext, Device);
        ConnectServices();
        FrameThreads.Follow(Screen.KeepsFrameThreadsAhead);
    }

    public GlDevice Device { get; }

    /// <summary>
    /// Holds the captured pointer as a window that cannot read the mouse's own motion does, by putting it back in the
    /// middle as it strays, for whoever must see that way work on a display that has raw input. It counts from the next
    /// capture.
    /// </summary>
    public bool HoldsPointerByHand
    {
        get => mInput.HoldsByHand;
        set => mInput.HoldsByHand = value;
    }

    /// <summary>
    /// Whether an event of the keyboard or the mouse is dated back by the time it waited in the window's queue; off, it
    /// is dated as it is handed on, on the clock that the game reads, as a host that steps that clock by hand needs.
    /// </summary>
    public bool DatesEventsBack
    {
        get => mInput.DatesEventsBack;
        set => mInput.DatesEventsBack = value;
    }

    /// <summary>Frames a second.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(mWindow));
            return mode != null && mode->refresh_rate > 0 ? mode->refresh_rate : 60f;
        }
    }

    /// <param name="takesInput">False for whoever plays the game by feeding input of their own: only the window's size and closing count.</param>
    /// <returns>How many events of the keyboard and the mouse were handed to the engine.</returns>
    public int PumpEvents(bool takesInput = true)
    {
        if (takesInput)
            mInput.ApplyRequests();
        ApplyScreenRequests();
        var fed = 0;
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                Application.Quit();
            else if (happening.Type is SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED)
                MeasureScreen();
            else if (takesInput && mInput.Handle(happening))
                fed++;
        }
        if (takesInput)
            mInput.WatchPointer();
        return fed;
    }

    private void ApplyScreenRequests()
    {
        if (Screen.StaysAwake == SDL_ScreenSaverEnabled())
            _ = Screen.StaysAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        if (Screen.Request is not var (width, height, isFullScreen))
            return;
        Screen.Request = null;
        SDL_SetWindowFullscreen(mWindow, isFullScreen);
        if (!isFullScreen)
            Resize(width, height);
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(mWindow, width, height);
        SDL_SyncWindow(mWindow);
        // The drawing buffer follows the window only at a swap: the presenter's next one, where there is one.
        Device.SwapPending();
        if (mPresenter is null)
            SDL_GL_SwapWindow(mWindow);
        else
            mPresenter.ShowAll();
        MeasureScreen();
    }

    /// <summary>Saves the frame that was just drawn; call it before <see cref="Present"/>.</summary>
    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Graphics.ReadPixels(null).EncodePng());
    }

    /// <summary>
    /// Shows the frame. A software renderer shows it only once the next frame starts drawing, on the screen or, where
    /// a thread of the window's shows the frames (<see cref="ScreenPresenter"/>), into anything, so that its threads
    /// shade what is left of this one while the game works out the next.
    /// </summary>
    public void Present()
    {
        Device.EndFrame();
        FrameThreads.Follow(Screen.KeepsFrameThreadsAhead);
        if (mPresenter is not null)
        {
            Device.StartLastShading();
            mPresenter.FrameDrawn();
        }
        else if (Device.IsSoftware)
        {
            Device.StartLastShading();
            Device.PendingSwap = mSwap;
            ThreadTimeline.Mark("end");
            ThreadTimeline.EndFrame();
        }
        else
            SDL_GL_SwapWindow(mWindow);
        if (mPresentedScene != Scenes.ActiveName)
        {
            // What the last scene kept and borrowed on the device goes before the freed memory is handed back.
            RenderTexture.EmptyPool();
            Device.ReleaseKeptLayers();
            Device.SceneShown();
        }
        if (Application.TakeFreedMemoryRequest() | mPresentedScene != Scenes.ActiveName)
            NativeHeap.ReleaseFreedMemory();
        mPresentedScene = Scenes.ActiveName;
    }

    /// <summary>Shows at once a frame that waits for the next one to start drawing.</summary>
    public void ShowFrame()
    {
        Device.SwapPending();
        mPresenter?.ShowAll();
    }

    public void Dispose()
    {
        Device.SwapPending();
        mPresenter?.Dispose();
        Graphics.Device = null;
        SDL_GL_DestroyContext(mContext);
        mPresenter?.Close();
        SDL_DestroyWindow(mWindow);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private void Swap() => SDL_GL_SwapWindow(mWindow);

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new DesktopException("there is no display to open a window on.");
        }
        if (SDL_GetCurrentVideoDriver() == "x11")
            X11Errors.Hold();
    }

    /// <summary>A window of OpenGL 3.3 with its context, made current on this thread.</summary>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    internal static SDL_GLContextState* OpenContext(
        string title,
        int width,
        int height,
        SDL_WindowFlags flags,
        out SDL_Window* window
    )
    {
        DriverThread.Ask();
        StartVideo();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        window = SDL_CreateWindow(title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | flags);
        var context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
            throw GiveUp("OpenGL 3.3 is not available on this display");
        return context;
    }

    private static DesktopException GiveUp(string problem)
    {
        var failure = new DesktopException($"{problem} ({SDL_GetError()}).");
        SDL_Quit();
        return failure;
    }

    private static void ConnectServices()
    {
        Clipboard.Connect(() => SDL_GetClipboardText() ?? "", text => SDL_SetClipboardText(text));
        WebAddress.Opener ??= SystemBrowser.Open;
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (count > 0 && PtrToStringUTF8(locales[0]->language) is { } language)
            Application.SystemLanguage = PtrToStringUTF8(locales[0]->country) is { } country
                ? $"{language}-{country}"
                : language;
        SDL_free(locales);
    }

    private void MeasureScreen()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(mWindow, &width, &height);
        Screen.Resize(width, height);
    }
}
