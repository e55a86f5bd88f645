namespace Tidewake.Art;

/// <summary>
/// Keeps the pictures that are slow to make in the cache folder, so that each is made only once, also by several
/// games at once.
/// </summary>
internal static class PictureCache
{
    private static readonly Lock sWriting = new();

    /// <summary>Changes whenever the generators or the content do.</summary>
    private static string Edition =>
        field ??= $"{typeof(PictureCache).Module.ModuleVersionId:N}-{LatestContentChange().Ticks:x}";

    /// <summary>
    /// Only the pixels are kept: the caller says how the picture is sampled. The picture knows its file as one way to
    /// its pixels again; being a cache that another game may empty, the file never alone lets it go of them.
    /// </summary>
    /// <param name="canBeMadeAgain">Whether making the picture again, at any time, gives the same pixels.</param>
    /// <param name="onDeviceThread">Whether it is made again on the graphics device's thread alone, rather than on any.</param>
    public static Texture Fetch(
        string name,
        Func<Texture> make,
        bool canBeMadeAgain = false,
        bool onDeviceThread = false
    )
    {
        var file = Path.Combine(Application.CachePath, "pictures", Edition, Uri.EscapeDataString(name) + ".png");
        var picture = Read(file);
        if (picture == null)
        {
            picture = make();
            Keep(file, picture);
        }
        else
            picture.IsKeptIn(ReaderOf(file));
        if (canBeMadeAgain)
            picture.CanBeMadeBy(() => make().Pixels, onDeviceThread);
        return picture;
    }

    // The worker writes the pixels as made: the picture may let go of them or change meanwhile.
    private static void Keep(string file, Texture made)
    {
        var written = new Texture(made.Width, made.Height, made.Pixels);
        var version = made.Version;
        var job = Outstanding.Begin();
        Task.Run(() =>
        {
            using (job)
                if (Write(file, written.EncodePng()))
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
                // A draft of its own, for another game may be writing the same picture.
                var draft = $"{file}.{Environment.ProcessId}.new";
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
}
