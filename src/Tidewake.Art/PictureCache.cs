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
    /// Only the pixels are kept: the caller says how the picture is sampled. The picture is its pixels' source, so that
    /// it need not hold them while nothing reads them.
    /// </summary>
    /// <param name="canBeMadeAgain">Whether the picture can be made again wherever its pixels are asked for, should its file be gone.</param>
    public static Texture Fetch(string name, Func<Texture> make, bool canBeMadeAgain = false)
    {
        var file = Path.Combine(Application.CachePath, "pictures", Edition, Uri.EscapeDataString(name) + ".png");
        var source = SourceOf(file, canBeMadeAgain ? make : null);
        if (Read(file) is { } kept)
        {
            kept.Source = source;
            return kept;
        }
        var made = make();
        // The worker reads a picture of its own over the same pixels: once the device holds the one made, it may
        // let go of them, and reads them back only on the device's thread.
        var written = new Texture(made.Width, made.Height, made.Pixels);
        var job = Outstanding.Begin();
        Task.Run(() =>
        {
            using (job)
            {
                if (Write(file, written.EncodePng()))
                    made.Source = source;
            }
        });
        return made;
    }

    // Of its own, so that it holds neither the picture nor its pixels.
    private static Func<Color32[]?> SourceOf(string file, Func<Texture>? make) =>
        () => Read(file)?.Pixels ?? make?.Invoke().Pixels;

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
