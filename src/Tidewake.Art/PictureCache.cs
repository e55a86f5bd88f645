using System.Collections.Concurrent;

namespace Tidewake.Art;

/// <summary>
/// Keeps the pictures that are slow to make in the cache folder, so that each is made only once, also by several
/// games at once.
/// </summary>
internal static class PictureCache
{
    private static readonly Lock sWriting = new();

    private const string DraftEnding = ".new";

    /// <summary>Far longer than writing a picture takes: a draft as old has no writer left.</summary>
    private static readonly TimeSpan DraftLife = TimeSpan.FromMinutes(10);

    private static bool sHasSweptDrafts;

    // Files being read on workers before anything asks for them.
    private static readonly ConcurrentDictionary<string, Task<Texture?>> sReadAhead = new();

    /// <summary>Changes whenever the generators or the content do.</summary>
    private static string Edition =>
        field ??= $"{typeof(PictureCache).Module.ModuleVersionId:N}-{LatestContentChange().Ticks:x}";

    /// <summary>
    /// Only the pixels are kept: the caller says how the picture is sampled. The picture knows its file as one way to
    /// its pixels again; being a cache that another game may empty, the file never alone lets it go of them.
    /// </summary>
    /// <param name="canBeMadeAgain">Whether making the picture again, at any time, gives the same pixels.</param>
    /// <param name="onDeviceThread">Whether it is made again on the graphics device's thread alone, rather than on any.</param>
    /// <param name="hasMipmaps">
    /// Whether it is sampled with mipmaps: set before any worker reads or makes its pixels, which makes their smaller
    /// levels as it ends, and so only if it knows by then.
    /// </param>
    /// <param name="size">
    /// Its size, known beforehand: it then stands at once, and a worker reads its pixels from the file or, for one made
    /// on any thread, makes it whole by the same code, so that the pixels are the same. One that is kept is read
    /// meanwhile, and drawn in the frame that asks for it, whose first draw of it waits for the reading; one that is
    /// not comes blank, and its pixels are set at the start of a later frame, so that the frame that asks for it does
    /// not wait for them. One made on the device's thread alone comes late only from its file.
    /// </param>
    public static Texture Fetch(
        string name,
        Func<Texture> make,
        bool canBeMadeAgain = false,
        bool onDeviceThread = false,
        (int Width, int Height)? size = null,
        bool hasMipmaps = false
    )
    {
        var file = FileOf(name);
        if (size is { } known && (!onDeviceThread || File.Exists(file)))
            return !onDeviceThread && File.Exists(file)
                ? FetchKept(file, known, make, canBeMadeAgain, hasMipmaps)
                : FetchLate(file, known, new Maker(make, canBeMadeAgain, onDeviceThread), hasMipmaps);
        var picture = sReadAhead.TryRemove(file, out var ahead) ? ahead.GetAwaiter().GetResult() : Read(file);
        if (picture == null)
        {
            picture = make();
            Keep(file, picture);
        }
        else
            picture.IsKeptIn(ReaderOf(file));
        picture.HasMipmaps |= hasMipmaps;
        if (canBeMadeAgain)
            picture.CanBeMadeBy(() => make().Pixels, onDeviceThread);
        return picture;
    }

    /// <summary>
    /// Makes the picture now and keeps it in the cache, where it is not kept yet, so that it is read later rather
    /// than made; it is not held meanwhile.
    /// </summary>
    public static void Prepare(string name, Func<Texture> make)
    {
        var file = FileOf(name);
        if (File.Exists(file))
            return;
        var picture = make();
        Keep(file, picture);
        EngineObject.DestroyImmediate(picture);
    }

    /// <summary>The file of a kept picture; null for one that is not kept.</summary>
    public static string? KeptFile(string name) => FileOf(name) is var file && File.Exists(file) ? file : null;

    /// <summary>
    /// Starts reading a kept picture on a worker, so that a fetch of it soon after finds it read, or waits for less
    /// than the reading; one that is not kept is left to its fetch.
    /// </summary>
    public static Task ReadAhead(string name)
    {
        var file = FileOf(name);
        return File.Exists(file) ? sReadAhead.GetOrAdd(file, _ => Task.Run(() => Read(file))) : Task.CompletedTask;
    }

    /// <summary>
    /// Lets go of the pictures read ahead that no fetch has taken, as when a downloaded picture stood in for one: each
    /// would otherwise be held for as long as the game runs.
    /// </summary>
    public static void ForgetReadAhead() => sReadAhead.Clear();

    private static string FileOf(string name) =>
        Path.Combine(Application.CachePath, "pictures", Edition, Uri.EscapeDataString(name) + ".png");

    // Should the file go or be spoilt before the worker reads it, the worker makes the picture, and it is kept again
    // as made: the picture, destroyed meanwhile, would give blank pixels.
    private static Texture FetchKept(
        string file,
        (int Width, int Height) size,
        Func<Texture> make,
        bool canBeMadeAgain,
        bool hasMipmaps
    )
    {
        var picture = Texture.Painted(
            size.Width,
            size.Height,
            () =>
            {
                if (
                    (sReadAhead.TryRemove(file, out var ahead) ? ahead.GetAwaiter().GetResult() : Read(file)) is
                    { } kept
                )
                    return kept.Pixels;
                var made = make();
                MainThread.Post(() => Keep(file, made));
                return made.Pixels;
            },
            hasMipmaps
        );
        picture.IsKeptIn(ReaderOf(file));
        if (canBeMadeAgain)
            picture.CanBeMadeBy(() => make().Pixels);
        return picture;
    }

    private static Texture FetchLate(string file, (int Width, int Height) size, Maker maker, bool hasMipmaps)
    {
        var picture = new Texture(size.Width, size.Height) { HasMipmaps = hasMipmaps };
        var job = Outstanding.Begin();
        Task.Run(() =>
        {
            using (job)
            {
                var (pixels, isKept) = ReadOrMake(file, maker);
                var levels = picture.LevelsAheadOf(pixels);
                MainThread.Post(() => Arrive(picture, (pixels, levels), file, isKept, maker));
            }
        });
        return picture;
    }

    // One made on the device's thread alone, whose file went meanwhile, is made when it arrives.
    private static (Color32[]? Pixels, bool IsKept) ReadOrMake(string file, Maker maker)
    {
        try
        {
            return Read(file) is { } kept ? (kept.Pixels, true)
                : maker.OnDeviceThread ? (null, false)
                : (maker.Make().Pixels, false);
        }
        catch (Exception failure)
        {
            Log.Error($"The picture {Path.GetFileNameWithoutExtension(file)} could not be made: {failure}");
            return (null, false);
        }
    }

    // A picture destroyed meanwhile is still kept in its file when it was made, for the next that asks. Setting the
    // pixels forgets the ways back to them, so these come after.
    private static void Arrive(
        Texture picture,
        (Color32[]? Pixels, Color32[][]? Levels) read,
        string file,
        bool isKept,
        Maker maker
    )
    {
        var pixels = read.Pixels;
        if (pixels == null && maker.OnDeviceThread && !picture.IsDestroyed)
            pixels = maker.Make().Pixels;
        if (pixels == null || pixels.Length != picture.Width * picture.Height)
            return;
        if (picture.IsDestroyed)
        {
            if (!isKept)
                Keep(file, new Texture(picture.Width, picture.Height, pixels));
            return;
        }
        picture.SetPixels(0, 0, picture.Width, picture.Height, pixels);
        picture.KeepLevels(read.Levels, picture.Version);
        if (isKept)
            picture.IsKeptIn(ReaderOf(file));
        else
            Keep(file, picture);
        if (maker.CanBeMadeAgain)
            picture.CanBeMadeBy(() => maker.Make().Pixels, maker.OnDeviceThread);
    }

    // The worker writes the pixels as made: the picture may let go of them or change meanwhile. They are encoded as
    // they are, with no texture made to carry them: a kept ship card arriving after its page's last node was built
    // made one, and that frame one more of the page's building.
    private static void Keep(string file, Texture made)
    {
        var (width, pixels, version) = (made.Width, made.Pixels, made.Version);
        var job = Outstanding.Begin();
        Task.Run(() =>
        {
            using (job)
                if (Write(file, Texture.EncodePng(width, pixels)))
                    made.IsKeptIn(ReaderOf(file), version);
        });
    }

    // Of its own, so that it holds neither the picture nor its pixels.
    private static Func<Color32[]?> ReaderOf(string file) => () => Read(file)?.Pixels;

    private static DateTime LatestContentChange() =>
        new DirectoryInfo(Application.ContentPath) is { Exists: true } content
            ? content
                .EnumerateFiles("*", SearchOption.AllDirectories)
                .Select(file => file.LastWriteTimeUtc)
                .DefaultIfEmpty()
                .Max()
            : default;

    private static Texture? Read(string file)
    {
        try
        {
            return File.Exists(file) ? Texture.Decode(File.ReadAllBytes(file)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool Write(string file, byte[] content)
    {
        var edition = new FileInfo(file).Directory!;
        try
        {
            lock (sWriting)
            {
                if (edition is { Exists: false, Parent: { Exists: true } editions })
                    foreach (var older in editions.EnumerateDirectories().Where(older => older.Name != edition.Name))
                        older.Delete(recursive: true);
                edition.Create();
                if (!sHasSweptDrafts)
                {
                    sHasSweptDrafts = true;
                    SweepDrafts(edition, DateTime.UtcNow - DraftLife);
                }
                // A draft of its own, for another game may be writing the same picture.
                var draft = $"{file}.{Environment.ProcessId}{DraftEnding}";
                File.WriteAllBytes(draft, content);
                File.Move(draft, file, overwrite: true);
            }
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A picture could not be kept: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// Deletes the drafts in the folder last written before the given moment: each was left by a game or a photographer
    /// that ended amid its writing, and nothing would ever rename or delete it.
    /// </summary>
    public static void SweepDrafts(DirectoryInfo folder, DateTime writtenBefore)
    {
        foreach (var draft in folder.EnumerateFiles("*" + DraftEnding))
        {
            try
            {
                if (draft.LastWriteTimeUtc < writtenBefore)
                    draft.Delete();
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException) { }
        }
    }

    private sealed record Maker(Func<Texture> Make, bool CanBeMadeAgain, bool OnDeviceThread);
}
