namespace Tidewake.Art;

/// <summary>Keeps the pictures that are slow to make in the data folder, so that each is made only once.</summary>
internal static class PictureCache
{
    private static readonly Lock sWriting = new();

    /// <summary>Changes whenever the generators or the content do.</summary>
    private static string Edition =>
        field ??= $"{typeof(PictureCache).Module.ModuleVersionId:N}-{LatestContentChange().Ticks:x}";

    /// <summary>Only the pixels are kept: the caller says how the picture is sampled.</summary>
    public static Texture Fetch(string name, Func<Texture> make)
    {
        var file = Path.Combine(
            Application.DataPath,
            "cache",
            "pictures",
            Edition,
            Uri.EscapeDataString(name) + ".png"
        );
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
                if (edition is { Exists: false, Parent: { Exists: true } olderEditions })
                    olderEditions.Delete(recursive: true);
                AtomicFile.Write(file, content);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A picture could not be kept: {failure.Message}");
        }
    }
}
