namespace Tidewake.Game.Assets;

/// <summary>
/// How much a download or an unpacking may make where its head states no size, so that a small download cannot
/// fill the disk or the memory. Both are settings, for a content host whose files are larger.
/// </summary>
[NoPatch]
public static class UnpackLimits
{
    /// <summary>Bytes that one archive or one download may write to the disk.</summary>
    public static long MostFileBytes { get; set; } = 4L << 30;

    /// <summary>Bytes that one body or one bundled file may take in memory.</summary>
    public static long MostMemoryBytes { get; set; } = 256L << 20;

    /// <summary>Refuses what has passed the stated size, or the ceiling when none is stated (a negative size).</summary>
    /// <exception cref="InvalidDataException">It has.</exception>
    public static void Check(long made, long stated, long ceiling, string what)
    {
        var most = stated >= 0 ? stated : ceiling;
        if (made > most)
            throw new InvalidDataException(
                $"{what} is longer than the {most} bytes {(stated >= 0 ? "it states" : "allowed")}."
            );
    }
}
