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

    /// <summary>Only the pixels are kept: the caller says how the picture is sampled.</summary>
    public static Texture Fetch(string name, Func<Texture> make)
    {
        var file = Path.Combine(Application.CachePath, "pictures", Edition, Uri.EscapeDataString(name) + ".png");
        if (Read(file) is { } kept)
            return kept;
        var made = make();
        var job = Outstanding.Begin();
        Task.Run(() =>
        {
            using (job)
                Write(file, made.EncodePng());
        });
        return made;
    }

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

    private static void Write(string file, byte[] content)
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
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A picture could not be kept: {failure.Message}");
        }
    }
}
