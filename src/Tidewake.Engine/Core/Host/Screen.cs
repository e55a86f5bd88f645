namespace Tidewake.Engine.Core;

/// <summary>The window's drawing area in pixels, with its origin at the bottom left.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);
    public static float Aspect => (float)Width / Height;

    /// <summary>Keeps the screen saver away.</summary>
    public static bool StaysAwake { get; set; }

    /// <summary>
    /// Whether the host runs the threads that build and send a frame ahead of those that shade it, where it can: a
    /// frame whose work is bound by its shading asks it not to.
    /// </summary>
    public static bool KeepsFrameThreadsAhead { get; set; } = true;

    /// <summary>
    /// Counts the threads started that carry the game's questions to its server and the answers back, which the host
    /// runs ahead with the frame's own: it looks for them anew when the count moves.
    /// </summary>
    public static int LinkThreadsStarted => sLinkThreadsStarted;

    private static int sLinkThreadsStarted;

    public static void NoteLinkThreadStarted() => Interlocked.Increment(ref sLinkThreadsStarted);

    /// <summary>What the game has asked of the window. The host carries it out and clears it.</summary>
    public static (int Width, int Height, bool IsFullScreen)? Request { get; set; }

    /// <summary>For the host.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
