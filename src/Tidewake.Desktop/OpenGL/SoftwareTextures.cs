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

    // The times so far that the renderer was known to have shaded every call queued before: each swap of the game's
    // waits until it has, and a frame handed to a presenter counts so once the next frame starts.
    private int mSettles;

    /// <summary>
    /// A mark of what the renderer has shaded so far, for a draw queued now that reads a store; a store is still read
    /// by such a draw until the renderer next settles (<see cref="IsStillRead"/>).
    /// </summary>
    public int ReadMark => mSettles;

    /// <summary>A mark that no draw has been queued at, for a store that none has read.</summary>
    public const int Unread = -1;

    /// <summary>
    /// Notes that the renderer has shaded every call queued so far: the swap that shows the frame before waits for
    /// it, the draws of the frame shown and the first draws of the next one among them. The change of a store that
    /// those draws read then waits for nothing, and is made in place.
    /// </summary>
    public void Settled() => mSettles++;

    /// <summary>Whether a draw queued at the mark (<see cref="ReadMark"/>) may not have been shaded yet.</summary>
    public bool IsStillRead(int mark) => mark == mSettles;

    /// <summary>Whether a picture's smaller levels are made in memory and sent through the ring, rather than drawn.</summary>
    public static bool SendsLevelsOf(Texture texture) =>
        texture.Width * texture.Height <= MostPixelsOfLevelsSent
        && !texture.IsHeldElsewhere
        && Mipmaps.CanMake(texture.Width, texture.Height);

    /// <summary>For the frame log: whether draws that may not have been shaded yet read a store.</summary>
    public string ReadWhen(int mark) => IsStillRead(mark) ? "read by draws still queued" : "unread";
}
