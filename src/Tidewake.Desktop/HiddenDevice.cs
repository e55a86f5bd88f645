using SDL;
using Silk.NET.OpenGL;
using Tidewake.Desktop.OpenGL;
using static SDL.SDL3;

namespace Tidewake.Desktop;

/// <summary>
/// The graphics device of a window that is never shown, for a process that only draws into pictures. It is the
/// engine's device until disposed.
/// </summary>
public sealed unsafe class HiddenDevice : IDisposable
{
    private const int Side = 64;

    private readonly SDL_Window* mWindow;
    private readonly SDL_GLContextState* mContext;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public HiddenDevice()
    {
        mContext = GameWindow.OpenContext("", Side, Side, SDL_WindowFlags.SDL_WINDOW_HIDDEN, out mWindow);
        Graphics.Device = Device = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        if (Device.IsSoftware)
            NativeHeap.KeepFreedMemory();
    }

    public GlDevice Device { get; }

    /// <summary>
    /// Deletes what the device held of the objects destroyed since, as the end of a frame does, and hands the memory
    /// that they took back to the system.
    /// </summary>
    public void LetGo()
    {
        RenderTexture.EmptyPool();
        Device.EndFrame();
        Device.ReleaseKeptLayers();
        NativeHeap.ReleaseFreedMemory();
    }

    public void Dispose()
    {
        Graphics.Device = null;
        SDL_GL_DestroyContext(mContext);
        SDL_DestroyWindow(mWindow);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
