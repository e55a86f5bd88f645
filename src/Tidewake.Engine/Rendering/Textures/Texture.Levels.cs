namespace Tidewake.Engine.Rendering;

/// <summary>
/// A picture's smaller levels made by the worker that painted or read its pixels, for a device that sends levels made
/// in memory (<see cref="Mipmaps"/>): made in the frame that first draws the picture, they took the game's thread
/// 0.1-0.7 ms for each ship card of 512 x 256, two to five of which the tech tree's building frames draw first.
/// </summary>
public partial class Texture
{
    /// <summary>The largest picture whose levels are made ahead: the cards, portraits and icons of the pages.</summary>
    public const int MostPixelsOfLevelsMadeAhead = 512 * 512;

    // The levels made ahead and the version of the pixels that they were made from. A lock of their own: a worker keeps
    // them as it ends its painting, for which a reader of the pixels waits while it holds the other.
    private readonly Lock mLevelsLock = new();
    private Color32[][]? mLevels;
    private int mLevelsVersion;

    /// <summary>Whether the workers that paint or read a picture with mipmaps also make its smaller levels.</summary>
    public static bool MakesLevelsAhead { get; set; }

    /// <summary>
    /// The smaller levels of pixels that a worker has just painted or read for a picture of this size, where the device
    /// would make them in memory; null where it would not, or where the picture has no mipmaps.
    /// </summary>
    public Color32[][]? LevelsAheadOf(Color32[]? pixels) =>
        MakesLevelsAhead
        && HasMipmaps
        && pixels is { Length: > 0 }
        && pixels.Length == Width * Height
        && pixels.Length <= MostPixelsOfLevelsMadeAhead
        && Mipmaps.CanMake(Width, Height)
            ? Mipmaps.MakeAll(pixels, Width, Height)
            : null;

    /// <summary>
    /// Keeps levels made ahead from the pixels of the given version, until the device takes them or the pixels go;
    /// those of another version are dropped.
    /// </summary>
    public void KeepLevels(Color32[][]? levels, int version)
    {
        lock (mLevelsLock)
        {
            if (levels == null || Version != version || mIsGone)
                return;
            (mLevels, mLevelsVersion) = (levels, version);
        }
    }

    /// <summary>
    /// For the device, as it sends the picture's levels: those made ahead from its pixels as they stand, in the bands
    /// of <see cref="Mipmaps.MakeAll"/>, once, or null; levels made from pixels that have changed since are dropped.
    /// </summary>
    public Color32[][]? TakeLevelsMadeAhead()
    {
        lock (mLevelsLock)
        {
            var levels = mLevelsVersion == Version ? mLevels : null;
            mLevels = null;
            return levels;
        }
    }

    private void DropLevels()
    {
        lock (mLevelsLock)
            mLevels = null;
    }

    // What a worker paints or reads again, with its levels made there too, counted as read as it ends.
    private Color32[] WithLevelsAhead(Color32[] pixels, int version)
    {
        KeepLevels(LevelsAheadOf(pixels), version);
        LastRead = Time.UnscaledSeconds;
        return pixels;
    }
}
