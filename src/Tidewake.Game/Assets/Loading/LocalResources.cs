namespace Tidewake.Game.Assets;

/// <summary>
/// What came with the game: a file under the content folder, else an asset that code builds.
/// Paths carry no extension and are compared in any letter case.
/// </summary>
public static class LocalResources
{
    private static readonly Dictionary<string, WeakReference<EngineObject>> sLoaded = [];
    private static Dictionary<string, string> sFiles = [];
    private static string? sIndexedFolder;

    static LocalResources() => FrameLoop.Resetting += () => sIndexedFolder = null;

    public static bool Exists(string path) => FindFile(path) != null || BuiltInAssets.Has(path);

    public static EngineObject? Load(string path)
    {
        if (FindFile(path) is not { } file)
            return BuiltInAssets.Load(path) as EngineObject;
        if (sLoaded.TryGetValue(file, out var known) && known.TryGetTarget(out var loaded) && loaded != null)
            return loaded;
        var asset = FileAssets.Decode(file, File.ReadAllBytes(file));
        if (asset != null)
            sLoaded[file] = new(asset);
        return asset;
    }

    private static string? FindFile(string path)
    {
        if (sIndexedFolder != Application.ContentPath)
            Index(Application.ContentPath);
        return sFiles.GetValueOrDefault(path.ToLowerInvariant());
    }

    private static void Index(string folder)
    {
        sIndexedFolder = folder;
        sLoaded.Clear();
        sFiles = [];
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
            sFiles.TryAdd(FileAssets.AssetName(Path.GetRelativePath(folder, file)), file);
    }
}
