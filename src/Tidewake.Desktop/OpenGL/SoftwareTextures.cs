using Texture = Tidewake.Engine.Rendering.Texture;

namespace Tidewake.Desktop.OpenGL;

/// <summary>
/// What a software renderer asks of the pictures' way to it, which a graphics card does not. It shades a frame's draws
/// on threads of its own while the game works out the next frame, and three things make the game wait for all of that:
/// a change to a store that draws still queued read, a draw that reads a store that the renderer drew into (as it does
/// each smaller level that it makes), and a call that takes pixels from the game's memory while its driver's thread
/// is behind. So a picture changed while it is read goes into a fresh store (<see cref="GlTexture"/> renews it), its
/// smaller levels are made in memory where it is small enough, and copied into a fresh store once drawn where it is not,
/// and new pictures and their changes go through a buffer that stays mapped (<see cref="Ring"/>).
/// </summary>
internal sealed class SoftwareTextures(GlUploadRing? ring, bool makesFixedStores)
{
    // Pictures up to this many pixels have their smaller levels made in memory: the ship cards, portraits and icons of
    // the pages, not the world's.
    private const int MostPixelsOfLevelsSent = 512 * 512;

    /// <summary>What new pictures and changes go through, when the driver can keep a buffer mapped.</summary>
    public GlUploadRing? Ring => ring;

    /// <summary>
    /// Whether the driver makes a store of fixed size (GL 4.2, or its extension), which it does on its own thread: a
    /// renewed picture's fresh store is made so where it can, and as a picture with no pixels where it cannot.
    /// </summary>
    public bool MakesFixedStores => makesFixedStores;

    /// <summary>Whether the frame last ended waits to be shown, its draws perhaps still queued or being shaded.</summary>
    public bool LastFrameIsUnshown { get; set; }

    /// <summary>Whether a draw queued in the given frame, by the count of frames ended, may not have been shaded yet.</summary>
    public bool IsStillRead(int frame) =>
        frame == GlTexture.FramesEnded || (frame == GlTexture.FramesEnded - 1 && LastFrameIsUnshown);

    /// <summary>Whether a picture's smaller levels are made in memory and sent through the ring, rather than drawn.</summary>
    public static bool SendsLevelsOf(Texture texture) =>
        texture.Width * texture.Height <= MostPixelsOfLevelsSent
        && !texture.IsHeldElsewhere
        && Mipmaps.CanMake(texture.Width, texture.Height);

    /// <summary>For the frame log: when draws last read a store, by the frame that they were queued in.</summary>
    public string ReadWhen(int frame) =>
        (GlTexture.FramesEnded - frame) switch
        {
            0 => "read by this frame's draws",
            1 when LastFrameIsUnshown => "read by the last frame, not shown",
            1 => "read by the last frame, shown",
            _ => "unread",
        };
}
