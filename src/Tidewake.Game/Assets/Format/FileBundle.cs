/*
 * Serves assets out of a BundleFile, decoding each on first request and keeping it for later ones.
 * Both public Open methods go through the private one, which turns expected failures into null and
 * a reason. The constructor maps asset names to stored file names, LoadAsset follows that map, and
 * Close releases the file.
 */
namespace Tidewake.Game.Assets;

/// <summary>A bundle that was built into a file.</summary>
public sealed class FileBundle : AssetBundle
{
    private readonly BundleFile mFile;
    private readonly OrderedDictionary<string, string> mFileNames = [];
    private readonly Dictionary<string, EngineObject> mLoaded = [];

    private FileBundle(string name, BundleFile file)
    {
        Name = name;
        mFile = file;
        // Names lose case and extension, so A.png and a.txt both become a; the first one stored
        // wins.
        foreach (var fileName in file.FileNames)
            mFileNames.TryAdd(FileAssets.AssetName(fileName), fileName);
    }

    public override bool HoldsScenes => mFile.HoldsScenes;

    public override IReadOnlyList<string> AssetNames => mFileNames.Keys;

    /// <summary>Null, with the reason, when the file is missing or is no bundle.</summary>
    public static AssetBundle? Open(string path, out string error)
    {
        if (!File.Exists(path))
        {
            error = "no such file";
            return null;
        }
        // An update replaces bundle files while the old ones are still open.
        const FileShare share = FileShare.ReadWrite | FileShare.Delete;
        return Open(path, () => new FileStream(path, FileMode.Open, FileAccess.Read, share), out error);
    }

    public static AssetBundle? Open(string name, byte[] bytes, out string error) =>
        Open(name, () => new MemoryStream(bytes), out error);

    public override EngineObject? LoadAsset(string name)
    {
        name = name.ToLowerInvariant();
        // An unloaded bundle equals null, which stops a read from the closed stream.
        if (this == null || !mFileNames.TryGetValue(name, out var fileName))
            return null;
        // A cached asset that has since been destroyed equals null too, and is decoded again.
        if (mLoaded.GetValueOrDefault(name) is var loaded && loaded != null)
            return loaded;
        try
        {
            var asset = FileAssets.Decode(fileName, mFile.Read(fileName));
            return asset == null ? null : mLoaded[name] = asset;
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Error($"Bundle {Name} holds a damaged {fileName}: {e.Message}");
            return null;
        }
    }

    /// <summary>
    /// Without destroyLoaded, assets already handed out live on; just the cache forgets them.
    /// </summary>
    protected override void Close(bool destroyLoaded)
    {
        mFile.Dispose();
        if (destroyLoaded)
        {
            foreach (var asset in mLoaded.Values)
                DestroyImmediate(asset);
        }
        mLoaded.Clear();
    }

    /// <summary>
    /// The stream is opened inside the try, so a locked or forbidden file is reported like a
    /// damaged one. BundleFile disposes the stream itself if its table is bad.
    /// </summary>
    private static FileBundle? Open(string name, Func<Stream> open, out string error)
    {
        try
        {
            error = "";
            return new FileBundle(name, new BundleFile(open()));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            error = e.Message;
            return null;
        }
    }
}
