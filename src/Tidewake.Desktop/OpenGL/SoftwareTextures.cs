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

    /// <summary>
    /// How a change reaches a picture's copy, or null where it has none: in place, but on a software renderer while
    /// draws still queued read its store (<see cref="IsStillRead"/>), where it goes into a fresh store, sent whole
    /// where the whole picture changed and otherwise over a copy of the old store. A store of one fixed level takes no
    /// smaller levels: a picture that has come to have them is sent anew, whole, whatever the renderer.
    /// </summary>
    public static ChangeWay? WayOf(
        SoftwareTextures? software,
        bool isChanged,
        bool isWholeChanged,
        bool lacksRoomForLevels,
        int storeReadAt
    ) =>
        lacksRoomForLevels ? ChangeWay.RenewedWhole
        : !isChanged ? null
        : software?.IsStillRead(storeReadAt) != true ? ChangeWay.InPlace
        : isWholeChanged ? ChangeWay.RenewedWhole
        : ChangeWay.RenewedInParts;

    /// <summary>
    /// Whether the smaller levels that the device drew into a picture's store, at the given mark, are now copied into
    /// a fresh store (<see cref="ChangeWay.RenewedWithLevels"/>): once the renderer has shaded their drawing, as a copy
    /// sooner read levels yet to be drawn, black. Draws that read the store they were drawn in would wait for all that
    /// is queued.
    /// </summary>
    public static bool MovesLevels(SoftwareTextures? software, int? drawnAt) =>
        software != null && drawnAt is { } mark && !software.IsStillRead(mark);

    /// <summary>Whether a picture's smaller levels are made in memory and sent through the ring, rather than drawn.</summary>
    public static bool SendsLevelsOf(Texture texture) =>
        texture.Width * texture.Height <= MostPixelsOfLevelsSent
        && !texture.IsHeldElsewhere
        && Mipmaps.CanMake(texture.Width, texture.Height);

    /// <summary>For the frame log: whether draws that may not have been shaded yet read a store.</summary>
    public string ReadWhen(int mark) => IsStillRead(mark) ? "read by draws still queued" : "unread";
}

/// <summary>How a change, or the smaller levels that the device drew, reach a picture's copy (<see cref="GlTexture.Of"/>).</summary>
internal enum ChangeWay
{
    /// <summary>Sent into the store that it has.</summary>
    InPlace,

    /// <summary>A fresh store, the picture sent into it whole.</summary>
    RenewedWhole,

    /// <summary>A fresh store, made by a copy of the old one's first level on the device, the parts changed sent after.</summary>
    RenewedInParts,

    /// <summary>A fresh store, made by a copy on the device of every level that the device drew in the old one.</summary>
    RenewedWithLevels,
}
